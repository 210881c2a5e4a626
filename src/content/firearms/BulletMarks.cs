/*
 * Builds a bullet mark for each group of surface tags, once, when the class is first used. Of
 * turns a name, two colours and a size into a painted material, a decal template and the
 * BulletHole that ties them to the tags. Paint works out each pixel from its distance and angle to
 * the centre.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>What a shot leaves on each kind of surface, for the moment before it fades from notice.</summary>
internal static class BulletMarks
{
    /// <summary>
    /// Untagged objects share the chipped mark, so a surface that nobody tagged still has one.
    /// </summary>
    public static BulletHole[] All { get; } =
    [
        Of(
            "chipped",
            [Footings.Stone, Footings.Tile, Footings.Gravel, SceneObject.Untagged],
            new(0.05f, 0.045f, 0.04f),
            new(0.34f, 0.32f, 0.3f),
            0.15f,
            splinters: false
        ),
        Of(
            "splintered",
            [Footings.Wood, Footings.Carpet],
            new(0.05f, 0.03f, 0.015f),
            new(0.8f, 0.6f, 0.36f),
            0.13f,
            true
        ),
        Of("dented", [Footings.Metal], new(0.08f, 0.08f, 0.09f), new(0.85f, 0.85f, 0.9f), 0.08f, splinters: false),
        Of("snow puff", [Footings.Snow], new(0.3f, 0.34f, 0.42f), new(0.75f, 0.8f, 0.88f), 0.2f, splinters: false),
        Of("blood", ["flesh"], new(0.24f, 0.03f, 0.02f), new(0.38f, 0.05f, 0.04f), 0.16f, splinters: true),
    ];

    private static BulletHole Of(string name, string[] tags, Color hole, Color rim, float size, bool splinters)
    {
        var material = new Material($"{name} bullet mark")
        {
            Blending = Blending.Transparent,
            Gloss = 0.15f,
            Texture = new(
                $"{name} bullet mark",
                () => Bitmap.Paint(64, 64, (u, v) => Paint(u, v, hole, rim, splinters))
            )
            {
                Repeats = false,
            },
        };
        var template = new Template(
            $"{name} mark",
            root => root.Add(new Decal { Material = material, Size = new(size) })
        );
        return new BulletHole(name, tags, template);
    }

    private static Color Paint(float u, float v, Color hole, Color rim, bool splinters)
    {
        var at = new Vector2(u - 0.5f, v - 0.5f) * 2;
        float angle = MathF.Atan2(at.Y, at.X);
        float ragged = Tiled(new(angle / MathF.Tau + 0.5f, 0.5f), 9, 1, 2, 3) * 0.35f;
        // The absolute sine peaks nine times in a turn, as 4.5 times a full circle is nine half
        // waves, so the spikes also meet where the angle wraps. The eighth power makes them thin.
        float streaks = splinters ? MathF.Pow(MathF.Abs(MathF.Sin(angle * 4.5f + ragged * 6)), 8) * 0.45f : 0;
        float distance = at.Length() - ragged * 0.4f;
        // The edges run from high to low, so this is 1 within 0.1 of the centre and 0 beyond 0.2.
        float core = SmoothStep(0.2f, 0.1f, distance);
        float ring = SmoothStep(0.8f + streaks, 0.2f, distance) * (0.55f + 0.45f * Tiled(new(u, v), 6, 6, 3, 7));
        var color = rim.LerpTo(hole, MathF.Max(core, SmoothStep(0.45f, 0.15f, distance) * 0.6f));
        return color with { A = Clamp01(core + ring * 0.9f) };
    }
}
