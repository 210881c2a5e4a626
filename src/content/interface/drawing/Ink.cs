namespace Quorvane.Content;

/// <summary>A colour for every point of a <see cref="Drawing"/>. A plain colour converts to one.</summary>
public sealed class Ink(Func<Vector2, Color> colorAt)
{
    /// <summary>Takes away what was drawn before.</summary>
    public static readonly Ink Eraser = Color.White;

    public static implicit operator Ink(Color color) => new(_ => color);

    /// <summary>Evenly spaced colours from one point to another.</summary>
    public static Ink Linear(float fromX, float fromY, float toX, float toY, params Color[] stops)
    {
        Vector2 from = new(fromX, fromY),
            along = new Vector2(toX, toY) - from;
        return new(point => Blend(stops, Vector2.Dot(point - from, along) / along.LengthSquared()));
    }

    public static Ink Radial(float x, float y, float radius, params Color[] stops) =>
        new(point => Blend(stops, Vector2.Distance(point, new(x, y)) / radius));

    public Color At(Vector2 point) => colorAt(point);

    /// <summary>With blotches of another colour, about <paramref name="size"/> units across: rust, dirt, blood.</summary>
    public Ink Stained(Color stain, float amount, float size = 12, int seed = 0) =>
        new(point =>
        {
            float noise = Noise.Layered(new Vector3(point / size, seed * 7.3f), 4, 0.6f);
            var color = At(point);
            return color.LerpTo(
                stain with
                {
                    A = color.A,
                },
                stain.A * Maths.SmoothStep(0.72f - amount * 0.45f, 0.9f - amount * 0.45f, noise)
            );
        });

    private static Color Blend(Color[] stops, float t)
    {
        float place = Maths.Clamp01(t) * (stops.Length - 1);
        int index = Math.Min((int)place, stops.Length - 2);
        return stops[index].LerpTo(stops[index + 1], place - index);
    }
}
