namespace Quorvane.Engine;

/// <summary>How a movement arrives at a key.</summary>
public enum Arrival
{
    /// <summary>Flows through the key if the movement goes on, and comes to rest if it does not.</summary>
    Smooth,

    /// <summary>At an even speed.</summary>
    Steady,

    /// <summary>Gathers speed and hits the key: a blow, a fall.</summary>
    Strike,

    /// <summary>Starts at full speed and dies away: a flinch, a yank.</summary>
    Snap,

    /// <summary>Swings a little past the key and settles back.</summary>
    Overshoot,
}

/// <summary>Cubic curves through rows of numbers, one row for each key. A smooth curve never overshoots its keys.</summary>
internal readonly struct KeySpline(float[] times, float[] rows, bool loops)
{
    private readonly int width = rows.Length / times.Length;

    /// <summary>The last key at or before a time, or else the first.</summary>
    public int SegmentAt(float time)
    {
        int key = 0;
        while (key + 1 < times.Length && times[key + 1] <= time)
            key++;
        return key;
    }

    public float Evaluate(int column, int from, float time, Arrival arrival = Arrival.Smooth)
    {
        float start = rows[from * width + column];
        float rise = from + 1 < times.Length ? rows[(from + 1) * width + column] - start : 0;
        if (rise == 0)
            return start;
        float span = times[from + 1] - times[from];
        float t = Maths.Clamp01((time - times[from]) / span);
        var (leave, arrive) = arrival switch
        {
            Arrival.Steady => (rise, rise),
            Arrival.Strike => (0, 2.4f * rise),
            Arrival.Snap => (2.7f * rise, 0),
            Arrival.Overshoot => (1.5f * rise, -1.2f * rise),
            _ => (Slope(column, from) * span, Slope(column, from + 1) * span),
        };
        return start + rise * t * t * (3 - 2 * t) + t * (1 - t) * ((1 - t) * leave - t * arrive);
    }

    private float Slope(int column, int key)
    {
        int last = times.Length - 1;
        if (!loops && (key == 0 || key == last))
            return 0;
        float before = Rate(column, key == 0 ? last - 1 : key - 1);
        float after = Rate(column, key == last ? 0 : key);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Rate(int column, int from) =>
        (rows[(from + 1) * width + column] - rows[from * width + column])
        / MathF.Max(times[from + 1] - times[from], 1e-4f);
}
