namespace Quorvane.Content;

/// <summary>The places that a character patrols, in order.</summary>
public sealed class Round
{
    private readonly List<Waypoint> points = [];

    public IReadOnlyList<Waypoint> Points => points;

    /// <summary>Adds a stretch of places, reached at a walk.</summary>
    public Stretch Through(params IEnumerable<SceneObject> places)
    {
        int first = points.Count;
        foreach (var place in places)
            points.Add(new Waypoint(points.Count, place) { speed = 1, stopDistance = 0.8f });
        return new Stretch(points[first..]);
    }

    /// <summary>Characters kick even locked doors open, so whatever lies behind one must open with it.</summary>
    public sealed record Stretch(List<Waypoint> Points)
    {
        public Stretch OpensWith(Signal signal)
        {
            Allow(false);
            signal.Add(() => Allow(true));
            return this;
        }

        /// <summary>Leaves it out once the players have moved on.</summary>
        public Stretch ClosesWith(Signal signal)
        {
            signal.Add(() => Allow(false));
            return this;
        }

        private void Allow(bool open) => Points.ForEach(point => point.disponible = open);
    }
}
