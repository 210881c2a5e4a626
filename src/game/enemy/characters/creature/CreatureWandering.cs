namespace Quorvane.Game;

/// <summary>The creature curled up asleep, where its last walk ended. A noise or a sighting wakes it.</summary>
public sealed class SleepCreature : HearingState
{
    /// <summary>The action of lying curled up.</summary>
    public const int Curled = 14;

    public Signal StartEvt => StartEvnt;

    public override bool Accepts(object[] parametros) => parametros is [_, int];

    public override void ExecuteState(object[] parametros, float lag)
    {
        canListen = false;
        SetAnimation(Curled);
        anim.Set(Anim.Attack, false);
        anim.Set(Anim.Scape, false);
        EnterUnclaimed();
        Begin();
    }

    public override void StopState()
    {
        SetAnimation(0);
        base.StopState();
    }

    protected override void OnFrame()
    {
        if (!StandOrPause())
            React();
    }
}

/// <summary>The creature standing about. It never looks round, and walks on to any waypoint of its round.</summary>
public sealed class IdleCreature : IdleState
{
    protected override string OtherMood => Anim.Scape;
    protected override bool PatrolsAtRandom => true;
    protected override bool LooksAround => false;
}

/// <summary>The creature walking to a waypoint, where it lies down to sleep.</summary>
public sealed class PatrolCreature : PatrolState
{
    public PatrolCreature() => waitsItsTurn = true;

    protected override void Arrive()
    {
        Log.Trace("llegamos");
        Request(StateNames.Sleep, 0);
    }
}

/// <summary>The creature hurrying to a noise, where it stands and listens before it gives up.</summary>
public sealed class ListenCreature : ListenState
{
    public ListenCreature() => waitsItsTurn = true;
}
