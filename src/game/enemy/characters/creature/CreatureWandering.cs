namespace Quorvane.Game;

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
