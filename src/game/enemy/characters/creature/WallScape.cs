namespace Quorvane.Game;

/// <summary>A way for a fleeing character to get out of sight. Enabling it starts it; it tells its state when it is done.</summary>
public abstract class ScapeController : EnemyComponent
{
    public string nameScape = "";
    public bool isExecute;
    public bool isInit;
    public StateController? scapeState;

    /// <summary>Seconds from the start of its animation to its end.</summary>
    public float duracion;

    protected ScapeController() => Enabled = false;

    public virtual void EnterScapeMode() { }

    public virtual void EndScapeMode() { }

    public virtual void CancelScapeMode() { }

    protected override void OnEnable() => EnterScapeMode();

    protected override void OnDisable() => isExecute = isInit = false;
}

/// <summary>Into the hole in the wall: the creature is brought square to the hole and crawls in.</summary>
public sealed class WallScape : ScapeController
{
    /// <summary>The action of crawling into the wall.</summary>
    public const int Crawl = 10;

    public string animName = "";
    public PosHelperNpc? posHelperNpc;
    public ScapeCreature? scape;

    public override void EnterScapeMode()
    {
        scape = scapeState as ScapeCreature;
        isExecute = isInit = AIController.useRoot = AIController.useRootRotation = true;
        RestartRoutine(IPlayScape());
    }

    public override void EndScapeMode()
    {
        StopRoutine(nameof(IPlayScape));
        SetAnimation(0);
        isExecute = isInit = false;
        posHelperNpc?.StopPosition(AIController.Object);
        scape?.endState = true;
        Enabled = false;
    }

    public override void CancelScapeMode()
    {
        if (isInit)
            EndScapeMode();
    }

    /// <summary>Walks and turns the creature onto the bolt-hole's spot.</summary>
    public void Posicionar()
    {
        posHelperNpc ??= AIController.Object.Find<PosHelperNpc>();
        if (posHelperNpc is null || scape?.actualTarget is not { } hole)
            return;
        posHelperNpc.point = hole;
        posHelperNpc.PosicionarNpc(AIController.Object);
    }

    private Routine IPlayScape()
    {
        yield return After.Frame;
        SetAnimation(Crawl);
        Posicionar();
        yield return Playing(animName);
        SetAnimation(0);
        yield return After.Seconds(duracion);
        EndScapeMode();
    }
}
