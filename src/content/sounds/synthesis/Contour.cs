using System.Runtime.CompilerServices;

namespace Quorvane.Content;

/// <summary>A value over the length of a sound: one number, or several spaced evenly, as in <c>[0, 1, 0.3f, 0]</c>.</summary>
[CollectionBuilder(typeof(Contour), nameof(Of))]
public readonly struct Contour(float[] points)
{
    public static implicit operator Contour(float level) => new([level]);

    public static Contour Of(ReadOnlySpan<float> points) => new(points.ToArray());

    /// <summary>The value at a progress of 0..1.</summary>
    public float At(float progress)
    {
        float place = progress * (points.Length - 1);
        int index = (int)place;
        return index >= points.Length - 1
            ? points[^1]
            : points[index] + (points[index + 1] - points[index]) * (place - index);
    }

    public IEnumerator<float> GetEnumerator() => points.AsEnumerable().GetEnumerator();
}
