namespace Quorvane.Game;

/// <summary>
/// Returns a dropped item to its place if it lands where nobody could pick it up: down a shaft, over a wall or out of
/// the world. Where a dropped thing lies is each client's own affair, so no message is needed.
/// </summary>
public sealed class LostProperty(ItemPickup item) : Component
{
    private const float SettlingTime = 5;

    /// <summary>From the floor that a player can stand on.</summary>
    private const float Reach = 1.8f;

    protected override void OnEnable() => Listen(item.Dropped, from => RestartRoutine(IWatch(from)));

    private Routine IWatch(Vector3 thrownFrom)
    {
        yield return After.Seconds(SettlingTime);
        if (item.body.Enabled && !CanBeReached(thrownFrom))
            item.PutBack();
    }

    private bool CanBeReached(Vector3 thrownFrom)
    {
        // A rider's floor is no part of the navigation mesh, but what still lies at the thrower's feet is not lost.
        if (Object.Position.DistanceTo(thrownFrom) < Reach && item.body.IsResting)
            return true;
        var navigation = World.Navigation;
        var path = new NavPath();
        return navigation.FindNearest(Object.Position, Reach, out var beside)
            && navigation.FindNearest(thrownFrom + Vector3.Down, Reach, out var start)
            && navigation.FindPath(start, beside, path)
            && path.IsComplete;
    }
}
