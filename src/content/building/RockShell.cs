namespace Quorvane.Content;

/// <summary>
/// Draws a room as if hacked out of rock: every face is cut along one grid and bent by one field, so they stay joined.
/// Bodies still meet the plain box, so the rock comes in only above head height, and lies flat round each opening.
/// </summary>
internal sealed class RockShell(Bounds air, Finish finish, Bounds[] holes)
{
    private const float HeadHeight = 1.9f;
    private const float DeepestRounding = 2.6f;

    /// <summary>Metres from an opening over which the rock grows uneven. Any fewer, and it folds over itself.</summary>
    private const float Easing = 1.8f;

    private readonly float rounding = MathF.Min(
        DeepestRounding,
        MathF.Min((air.Size.Y - HeadHeight) * 0.3f, MathF.Min(air.Size.X, air.Size.Z) * 0.17f)
    );

    public void Draw(MeshBuilder mesh)
    {
        float[][] lines = [Lines(0), Lines(1), Lines(2)];
        foreach (var inwards in Sides.All.Select(side => side.Inwards).Append(Vector3.Up).Append(Vector3.Down))
        {
            var pen = mesh.With(
                inwards.Y > 0 ? finish.Floor
                : inwards.Y < 0 ? finish.Ceiling
                : finish.Wall
            );
            foreach (var piece in air.Skin(-inwards, Building.HalfWall).Without(holes))
                pen.Warped(piece, inwards, lines, Bend);
        }
    }

    private float[] Lines(int axis)
    {
        float spacing = air.Size.X > 16 || air.Size.Y > 12 ? 1.15f : 0.75f;
        float[] edges =
        [
            .. holes
                .SelectMany(hole => (float[])[hole.Min[axis], hole.Max[axis]])
                .Select(edge => Maths.Clamp(edge, air.Min[axis], air.Max[axis]))
                .Concat([air.Min[axis], air.Max[axis]])
                .DistinctBy(edge => MathF.Round(edge, 3))
                .Order(),
        ];
        return
        [
            .. edges
                .Zip(edges.Skip(1))
                .SelectMany(span =>
                {
                    int steps = (int)MathF.Ceiling((span.Second - span.First) / spacing);
                    return Enumerable
                        .Range(0, steps)
                        .Select(i => Maths.Lerp(span.First, span.Second, i / (float)steps));
                }),
            edges[^1],
        ];
    }

    private Vector3 Bend(Vector3 point)
    {
        float clear = holes.Aggregate(
            Easing,
            (least, hole) => MathF.Min(least, hole.ClosestPoint(point).DistanceTo(point))
        );
        var toWall = air.Size / 2 - Vector3.Abs(point - air.Center);
        var inwards = Vector3.Clamp((air.Center - point) * 10, -Vector3.One, Vector3.One);
        float Near(float distance) => MathF.Pow(Maths.Clamp(1 - distance / (rounding * 2.6f), 0, 1), 2);

        float height = MathF.Max(0, point.Y - HeadHeight) / (air.Max.Y - HeadHeight);
        float crag = Maths.Clamp(
            (Noise.Layered(point * new Vector3(0.9f, 1.3f, 0.9f) + air.Size, 2) - 0.5f) * 3.4f,
            -1,
            1
        );
        float swell = Noise.At(point * 0.3f + air.Size) * rounding * 0.6f;
        float bulge = crag * 0.2f - 0.05f + height * (height * rounding + swell + crag * rounding * 0.2f);
        float sag =
            MathF.Max(Near(toWall.X), Near(toWall.Z)) * rounding + swell * 0.6f + crag * (0.14f + rounding * 0.15f);
        Vector3 shift = new(inwards.X * Near(toWall.X) * bulge, -height * sag, inwards.Z * Near(toWall.Z) * bulge);
        return point + shift * (clear / Easing);
    }
}
