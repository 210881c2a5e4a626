namespace Quorvane.Engine;

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point of the curve with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

    public IReadOnlyList<Key> Keys => keys;
    public float EndTime => keys.Length == 0 ? 0 : keys[^1].Time;

    /// <summary>Straight lines between the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Key(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>Comes to rest at every point.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(p => new Key(p.Time, p.Value))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (int i = 1; i < keys.Length; i++)
        {
            if (!(time < keys[i].Time))
                continue;
            var (a, b) = (keys[i - 1], keys[i]);
            float span = b.Time - a.Time;
            float t = (time - a.Time) / span;
            float bend = t * (1 - t) * span * ((1 - t) * a.SlopeOut - t * b.SlopeIn);
            return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + bend;
        }
        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to) =>
        from < 0 || to >= points.Length || points[to].Time == points[from].Time
            ? 0
            : (points[to].Value - points[from].Value) / (points[to].Time - points[from].Time);
}
