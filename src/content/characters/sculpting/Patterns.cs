namespace Quorvane.Content;

/// <summary>Patterns to swell, roughen and stain with. Sizes are centimetres.</summary>
public static class Patterns
{
    /// <summary>Lumps in -1..1, of a size along each axis.</summary>
    public static Pattern Lumps(double x, double y, double z)
    {
        var scale = Vector3.One / new Vector3((float)x, (float)y, (float)z);
        return p => Noise.At(p * scale) * 2 - 1;
    }

    public static Pattern Lumps(double size) => Lumps(size, size, size);

    /// <summary>Creases that run round a limb or a waist, in -1..1.</summary>
    public static Pattern Folds(double spacing)
    {
        float scale = 1 / (float)spacing;
        return p =>
            1
            - 3.4f
                * MathF.Abs(
                    Noise.At(new Vector3(p.X * 0.3f, p.Y + p.Z * 0.35f + p.X * 0.2f, p.Z * 0.3f) * scale) - 0.5f
                );
    }

    /// <summary>Pleats that hang round the upright axis, in -1..1.</summary>
    public static Pattern Pleats(int count) =>
        p => MathF.Sin(MathF.Atan2(p.X, p.Z) * count + 7 * Noise.At(p * new Vector3(0.09f, 0.02f, 0.09f)));

    /// <summary>Patches in 0..1 that cover about a share of the surface.</summary>
    public static Pattern Blotches(double size, double share, double edge = 0.12) => Runs(size, size, share, edge);

    /// <summary>Patches drawn out downwards, as by something that ran.</summary>
    public static Pattern Runs(double width, double length, double share, double edge = 0.08)
    {
        var scale = Vector3.One / new Vector3((float)width, (float)length, (float)width);
        var (level, half) = (0.75f - (float)share / 2, (float)edge);
        return p => Maths.SmoothStep(level - half, level + half, Noise.Layered(p * scale, 2));
    }

    /// <summary>Level ridges in 0..1 with sharp valleys between them: quilting, ribs, a bellows.</summary>
    public static Pattern Quilting(double spacing) => p => MathF.Abs(MathF.Sin(p.Y * MathF.PI / (float)spacing));

    /// <summary>Equal bands of 0 and 1 along a direction.</summary>
    public static Pattern Stripes(Spot direction, double spacing) =>
        p => Maths.Clamp01(0.5f + 3 * MathF.Sin(Vector3.Dot(p, direction) * MathF.Tau / (float)spacing));
}
