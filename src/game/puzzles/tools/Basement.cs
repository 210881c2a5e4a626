namespace Quorvane.Game;

/// <summary>A padlocked door, whose lock is broken with the hammer in a run of well-timed blows.</summary>
public sealed class Basement : TimedWork
{
    /// <summary>The avatar's actions: raising the hammer, a blow that glances off, one that tells, and the two ways to leave.</summary>
    public const int Aim = 53;
    public const int Glance = 54;
    public const int Blow = 55;
    public const int GiveUp = 56;
    public const int Break = 57;

    /// <summary>Where a male user stands, and where a female one does.</summary>
    public SceneObject[] pos = [];
    public int MaxHit = 3;
    public Phrase findHammer = Phrase.None;

    public Eventos? EnterBasement;
    public Eventos? ExitNoMisionComplete;
    public Eventos? ExitMisionComplete;
    public Eventos? ExitMisionCompleteClone;
    public Eventos? HitPadlock;
    public Eventos? FailHitPadlock;

    /// <summary>Runs when the local player is revived while the padlock still holds.</summary>
    public readonly Signal PlayerIsRising = new();

    public bool completeMision => executeMisionComplete;

    protected override int Needed => MaxHit;
    protected override int EnterAccion => Aim;

    public void RisingPlayer()
    {
        if (!completeMision)
            PlayerIsRising.Invoke();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Events.PlayerIsRising, RisingPlayer);
    }

    protected override bool MayStart()
    {
        if (Game.iv.HasInHand(ItemId.Hammer))
            return true;
        Game.ShowText(findHammer, 3);
        return false;
    }

    protected override SceneObject PointFor(controlador avatar) =>
        pos.Length == 2 ? pos[avatar.genero == Genero.Female ? 1 : 0] : base.PointFor(avatar);

    protected override void TakePose(controlador avatar)
    {
        base.TakePose(avatar);
        if (avatar.IsClone() || !Game.ph.muerto)
            avatar.Hands.ShowInHand(HandModel.Hammer, true);
    }

    protected override Routine IEnter()
    {
        yield return After.Running(IApproach(pitch: 13, offset: null));
        TakePose(LocalPlayer);
        EnterBasement?.Accion();
        yield return After.Seconds(1.2f);
    }

    protected override Routine IHit()
    {
        PlayForAll(Blow);
        HitPadlock?.Accion();
        yield return After.Running(IRecover(0.3f, 0.5f));
    }

    protected override Routine IMiss()
    {
        FailHitPadlock?.Accion();
        PlayForAll(Glance);
        yield return After.Running(IRecover(0.4f, 0.6f));
    }

    protected override Routine IExit()
    {
        (Succeeded ? ExitMisionComplete : ExitNoMisionComplete)?.Accion();
        yield return After.Running(IPutAway(LocalPlayer));
        yield return After.Running(IStandUp(25));
    }

    protected override Routine IExitClone(controlador avatar)
    {
        if (Succeeded)
            ExitMisionCompleteClone?.Accion();
        yield return After.Running(IPutAway(avatar));
        yield return After.Seconds(0.2f);
    }

    protected override void LetGo(controlador avatar)
    {
        avatar.Hands.ShowInHand(HandModel.Hammer, false);
        base.LetGo(avatar);
    }

    /// <summary>The same on the user's client and on a copy, which may go at any wait.</summary>
    private Routine IPutAway(controlador avatar)
    {
        if (Succeeded)
        {
            Pose(avatar, Break);
            yield return After.Seconds(1);
            Hide(avatar);
            yield return After.Seconds(0.5f);
            Pose(avatar, 0);
            yield return After.Seconds(2.7f);
        }
        else
        {
            yield return After.Running(IPlay(avatar, GiveUp, 0.6f, 0.3f));
            Hide(avatar);
        }
    }

    private static void Hide(controlador avatar)
    {
        if (avatar.Exists)
            avatar.Hands.ShowInHand(HandModel.Hammer, false);
    }

    private Routine IRecover(float faded, float rest)
    {
        yield return After.Seconds(0.2f);
        HideWidget();
        yield return After.Seconds(faded);
        PlayForAll(0);
        yield return After.Seconds(rest);
    }
}
