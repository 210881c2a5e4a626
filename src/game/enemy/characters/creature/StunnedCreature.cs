namespace Quorvane.Game;

/// <summary>
/// The creature's "stunned": it reels from the side it was hurt from, which costs it a life. With lives left it goes
/// for whoever hurt it most; with none it flees.
/// </summary>
public sealed class StunnedCreature : StunState
{
    public const string Agony = "agony";

    /// <summary>The reactions it asks for by side: 1 front, 2 back, 3 right, 4 left; the last life may take agony.</summary>
    public static readonly string[] Reactions = [Agony, "front", "back", "right", "left"];

    private const int Ahead = 1;
    private const int Back = 2;
    private const int RightSide = 3;
    private const int LeftSide = 4;

    /// <summary>The chance that the last life goes in agony rather than by side.</summary>
    private const float AgonyChance = 0.65f;

    private string? topDamager;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        checkToChase = playStunned = false;
        EnterUnclaimed();
        anim.Set(Anim.Attack, false);
        anim.Set(Anim.Scape, true);
        SetAnimation(0);
        AIController.useRootRotation = true;
        Begin();
    }

    /// <summary>The reaction for a side, or agony for the last life. A missing one gives way to another.</summary>
    public StunnedController? GetStunnedState(int direccion)
    {
        var health = AIController.healtEnemy;
        string name = health is { life: 0 } && Rng.Value > 1 - AgonyChance ? Agony : Reactions[direccion];
        return Array.Find(stunnedState, reaction => reaction?.nameStunned == name)
            ?? Array.Find(stunnedState, reaction => reaction is not null && reaction.nameStunned != Agony)
            ?? Array.Find(stunnedState, reaction => reaction is not null);
    }

    public void PlayStunned(int direccion)
    {
        if (AIController.healtEnemy is { } health)
            health.life--;
        StopStunned();
        timeCatch = Time.Now + timeStunned;
        if (GetStunnedState(direccion) is not { } reaction)
            return;
        timeCatch = Time.Now + reaction.duracion;
        reaction.stunnedState = this;
        reaction.Enabled = true;
    }

    protected override void OnFrame()
    {
        EaseLocomotion(0);
        if (!isInit || AIController.IsBusy)
            return;
        if (!playStunned)
        {
            playStunned = true;
            PlayStunned(Side());
        }
        AIController.healtEnemy?.isHealing = true;
        if (checkToChase || Time.Now <= timeCatch)
            return;
        checkToChase = true;
        if (AIController.healtEnemy is { life: <= 0 })
            Flee();
        else if (topDamager is { } name)
            AIController.PlayerFound(name, local: false);
        else
            RequestIdle(2, 5);
    }

    /// <summary>The side of the top damager; with nobody to blame it counts as from the front.</summary>
    private int Side()
    {
        var ranking = AIController.healtEnemy?.GetDamageListInOrder() ?? [];
        var avatar = GetThePlayer(ranking, out string name);
        topDamager = avatar is null ? null : name;
        if (avatar is null)
            return Ahead;
        AIController.GetDirection(avatar, out float dotForwardBack, out float dotLeftRight);
        int side = dotLeftRight >= 0 ? RightSide : LeftSide;
        bool inFront = dotForwardBack > 0 && MathF.Abs(dotLeftRight) < MathF.Abs(dotForwardBack);
        bool beside = MathF.Abs(dotForwardBack) < MathF.Abs(dotLeftRight);
        return inFront || beside ? side : Back;
    }

    private void Flee()
    {
        if (AIController.GetState(-1, StateNames.Scape)?.GetScript() is not ScapeCreature scape)
            return;
        AIController.Request(StateNames.Scape, local: false, forceEnter: true, Rng.Range(0, scape.targets.Length));
    }
}
