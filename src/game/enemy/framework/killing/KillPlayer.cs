namespace Quorvane.Game;

/// <summary>Chooses among an enemy's kills and starts them.</summary>
public sealed class KillPlayer : EnemyComponent
{
    public readonly List<FatalityController> fatalities = [];

    /// <summary>Set and cleared by the kill that runs.</summary>
    public bool isKillingPlayer;

    /// <summary>The victim's controls, hidden from the catch until the revive.</summary>
    public HiddenButtons botones = new();

    /// <summary>What leaves a kill no room.</summary>
    public LayerMask layer = Layers.Ground;

    /// <summary>The id of the kill that suits; -1 if the enemy has none.</summary>
    public int SelectFatality(SceneObject npc, SceneObject player) =>
        (
            GetImportantFatality(npc, player)
            ?? GetFatalityController(TypeFatality.middle)
            ?? fatalities.FirstOrDefault()
        )?.idFatality
        ?? -1;

    /// <summary>Of those that can play: an important one, else one from the front, else any.</summary>
    public FatalityController? GetImportantFatality(SceneObject npc, SceneObject player)
    {
        var playable = fatalities.FindAll(kill => kill.CanPlayFatality(npc, player));
        return AnyOf(playable.FindAll(kill => kill.important))
            ?? AnyOf(playable.FindAll(kill => kill.typeFatality == TypeFatality.forward))
            ?? AnyOf(playable);
    }

    public FatalityController? GetFatalityController(TypeFatality type) =>
        AnyOf(fatalities.FindAll(kill => kill.typeFatality == type));

    public FatalityController? GetFatalityByID(int id) => fatalities.Find(kill => kill.idFatality == id);

    public void SetFatality(int idFatality, Fatality killState, float lag)
    {
        Log.Trace($"id del fatality {idFatality}");
        CancelFatality();
        if ((GetFatalityByID(idFatality) ?? fatalities.FirstOrDefault()) is not { } kill)
        {
            AIController.ReleasePlayer();
            killState.endFatality = true;
            return;
        }
        kill.EnterFatality(AIController.owner, killState, lag);
        if (isKillingPlayer && AIController.IamOwner())
            Ocultar();
    }

    public void CancelFatality()
    {
        if (!isKillingPlayer)
            return;
        foreach (var kill in fatalities)
            if (kill.isExecuting)
                kill.CancelFatality();
        isKillingPlayer = false;
        botones.Mostrar();
    }

    public bool IsPathAvailable(SceneObject start, SceneObject end) =>
        !World.Physics.CastLine(start.Position, end.Position, layer, out _, triggers: false);

    public void Ocultar() => botones.Ocultar();

    // For good, since the victim may be revived after the enemy has left the scene.
    protected override void OnCreate() => Events.PlayerIsRising.Add(botones.Mostrar);

    private FatalityController? AnyOf(List<FatalityController> kills) => kills.Count > 0 ? Rng.Pick(kills) : null;
}
