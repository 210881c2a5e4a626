namespace Quorvane.Content;

/// <summary>Flat outlines that do not cross themselves.</summary>
internal static class Polygon
{
    /// <summary>Positive for an outline that runs anticlockwise.</summary>
    public static float Area(ReadOnlySpan<Vector2> outline)
    {
        float twice = 0;
        for (int i = 2; i < outline.Length; i++)
            twice += Vector2.Cross(outline[i - 1] - outline[0], outline[i] - outline[0]);
        return twice / 2;
    }

    /// <summary>Cuts off one ear after another.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        float turn = MathF.Sign(Area(outline));
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        bool Inside(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) * turn >= 0;

        for (int at = 0, misses = 0; left.Count > 2; at++)
        {
            var (a, b, c) = (left[at % left.Count], left[(at + 1) % left.Count], left[(at + 2) % left.Count]);
            bool ear =
                Inside(a, b, c)
                && !left.Any(p => p != a && p != b && p != c && Inside(a, b, p) && Inside(b, c, p) && Inside(c, a, p));
            // A degenerate outline may have no ear at all; it still has to come to an end.
            if (!ear && misses++ < left.Count)
                continue;
            misses = 0;
            left.Remove(b);
            yield return (a, b, c);
        }
    }
}
