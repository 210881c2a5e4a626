/*
 * Turns collider changes into enter and exit calls for trigger listeners. Changed queues a
 * collider, and Step compares the queue with the pairs known to be inside, collects departures and
 * arrivals, and only then tells listeners, exits first. What a listener changes is therefore
 * queued for the next step.
 */
namespace Quorvane.Engine;

/// <summary>Knows what is inside which trigger, and looks again only around colliders that changed.</summary>
internal sealed class TriggerWatch(Physics physics)
{
    /// <summary>
    /// The collider with the lower id comes first, so two colliders make the same pair whichever of
    /// them is found first.
    /// </summary>
    private readonly List<(Collider Older, Collider Newer)> inside = [];
    private readonly List<(Collider Older, Collider Newer)> arrivals = [];
    private readonly List<(Collider Older, Collider Newer)> departures = [];
    private readonly List<Collider> changed = [];
    private readonly List<Piece> near = [];

    public void Changed(Collider collider)
    {
        // The flag keeps a collider from being queued twice. A live, immobile solid starts no
        // search of its own, so it matters only while some pair might include it.
        if (
            collider.AwaitsTriggerCheck
            || (collider.IsLive && !collider.IsMobile && !collider.IsTrigger && inside.Count == 0)
        )
            return;
        collider.AwaitsTriggerCheck = true;
        changed.Add(collider);
    }

    public void Step()
    {
        // Must run before the flags are cleared below. Pairs that did not change skip the overlap
        // test but not CanReport, since layers can change without either collider moving.
        foreach (var pair in inside)
        {
            bool unchanged = !pair.Older.AwaitsTriggerCheck && !pair.Newer.AwaitsTriggerCheck;
            if (!CanReport(pair.Older, pair.Newer) || !(unchanged || Overlap(pair.Older, pair.Newer)))
                departures.Add(pair);
        }
        foreach (var collider in changed)
        {
            collider.AwaitsTriggerCheck = false;
            if (collider.IsMobile || collider.IsTrigger)
                FindArrivals(collider);
        }
        changed.Clear();

        foreach (var pair in departures)
        {
            // Removed only now, so a departing pair still counted as inside during the search and
            // cannot arrive in the same step.
            inside.Remove(pair);
            Tell(pair, static (listener, other) => listener.OnExited(other));
        }
        // An earlier listener may have switched either collider off.
        foreach (var pair in arrivals)
            if (CanReport(pair.Older, pair.Newer))
            {
                inside.Add(pair);
                Tell(pair, static (listener, other) => listener.OnEntered(other));
            }
        departures.Clear();
        arrivals.Clear();
    }

    private static bool Overlap(Collider one, Collider other)
    {
        // The cheap bounds test spares most exact ones.
        foreach (var a in one.Pieces)
        foreach (var b in other.Pieces)
            if (a.Bounds.Overlaps(b.Bounds) && a.Shape.Overlaps(b.Shape))
                return true;
        return false;
    }

    private static bool IsHeard(Collider collider) => collider.Object.Find<ITriggerListener>() is not null;

    private static void Tell((Collider Older, Collider Newer) pair, Action<ITriggerListener, Collider> call)
    {
        Listeners.Tell(pair.Older.Object, pair.Newer, call);
        Listeners.Tell(pair.Newer.Object, pair.Older, call);
    }

    private bool CanReport(Collider one, Collider other) =>
        (one.IsTrigger || other.IsTrigger)
        && (one.IsMobile || other.IsMobile)
        && one.IsLive
        && other.IsLive
        && one.Object != other.Object
        && physics.Meet(one, other);

    private void FindArrivals(Collider collider)
    {
        foreach (var piece in collider.Pieces)
        {
            physics.Index.Near(piece.Bounds, near);
            foreach (var neighbour in near)
            {
                // Pairs without a listener on either object are not tracked. The exact shape test
                // comes last because it costs the most.
                var other = neighbour.Collider;
                var pair = collider.Id < other.Id ? (collider, other) : (other, collider);
                if (
                    CanReport(collider, other)
                    && (IsHeard(collider) || IsHeard(other))
                    && !inside.Contains(pair)
                    && !arrivals.Contains(pair)
                    && piece.Shape.Overlaps(neighbour.Shape)
                )
                    arrivals.Add(pair);
            }
        }
    }
}
