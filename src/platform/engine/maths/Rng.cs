namespace Quorvane.Engine;

/// <summary>Seeded random numbers (SplitMix64), the same on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95;

    /// <summary>A number in 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    /// <summary>A number in -1..1.</summary>
    public float Signed => Value * 2 - 1;

    public Vector3 InUnitSphere
    {
        get
        {
            Vector3 point;
            do point = new Vector3(Signed, Signed, Signed);
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="top"/>; min for an empty range.</summary>
    public int Range(int min, int top) => top <= min ? min : (int)(min + (long)(Next() % (ulong)((long)top - min)));

    /// <summary>A number between the two, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
