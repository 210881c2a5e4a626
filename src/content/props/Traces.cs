/*
 * Paints marks as textures on flat, see-through pictures. Splash, Smear, Hands, Claws, Days and
 * Threads each take a point of the picture, from 0 to 1, and return how much of it is covered.
 * Mark runs one of them over a bitmap and puts the result in the alpha of a single colour; OnFloor
 * and OnWall then lay that material flat or stand it up. Static fields are set in the order they
 * are written, so Blood has to stay above the props that pass it on.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>What has happened here: blood, scratches and cobwebs. They are see-through, so keep them few and small.</summary>
public static class Traces
{
    private static readonly Color Blood = new(0.27f, 0.045f, 0.035f);

    public static readonly Prop Pool = OnFloor(Mark("pool of blood", Blood, Splash, gloss: 0.9f), 1.5f, 1.5f);

    /// <summary>Something bleeding was dragged along +z.</summary>
    public static readonly Prop DragMarks = OnFloor(Mark("drag marks", Blood, Smear, gloss: 0.5f), 0.8f, 3.4f);

    public static readonly Prop Handprints = OnWall(Mark("handprints", Blood, Hands), 0.9f, 0.9f);
    public static readonly Prop ClawMarks = OnWall(Mark("claw marks", new(0.09f, 0.07f, 0.06f), Claws), 0.7f, 1);

    /// <summary>Somebody counted the days in chalk.</summary>
    public static readonly Prop Tally = OnWall(Mark("tally", new(0.85f, 0.83f, 0.76f), Days), 0.9f, 0.7f);

    private static readonly Material Web = Mark("cobweb", Color.Grey(0.8f), Threads) with { TwoSided = true };

    /// <summary>Spans a corner under the ceiling; its origin is 0.9 m below that corner, and it faces out of it.</summary>
    public static readonly Prop Cobweb = Prop.Trinket(
        "cobweb",
        new(1.3f, 0.9f, 0.7f),
        mesh => mesh.With(Web).At(0, 0.45f, 0.42f).Turned(pitch: 32).Picture(default, 1.3f, 1.06f)
    );

    /// <summary>
    /// Only A varies over the bitmap, and it replaces the alpha of the colour passed in. Cover may
    /// go over 1 where strokes overlap, which Clamp01 catches.
    /// </summary>
    private static Material Mark(string name, Color color, Func<Vector2, float> cover, float gloss = 0.1f) =>
        new(name)
        {
            Blending = Blending.Transparent,
            Gloss = gloss,
            Texture = new(name, () => Bitmap.Paint(256, 256, (u, v) => color with { A = Clamp01(cover(new(u, v))) }))
            {
                Repeats = false,
            },
        };

    /// <summary>
    /// Raised by 0.015 so that the picture does not share the floor's plane.
    /// </summary>
    private static Prop OnFloor(Material mark, float width, float length) =>
        Prop.Trinket(
            mark.Name,
            new(width, 0, length),
            mesh => mesh.With(mark).At(0, 0.015f, 0).Turned(180, -90).Picture(default, width, length)
        );

    private static Prop OnWall(Material mark, float width, float height) =>
        Prop.Trinket(
            mark.Name,
            new(width, height, 0),
            mesh => mesh.With(mark).Picture(new(0, height / 2, 0), width, height)
        );

    private static float Splash(Vector2 uv)
    {
        float radius = Vector2.Distance(uv, new(0.5f));
        // With its limits in falling order, SmoothStep fades out as the value grows. Noise moves
        // the pool's edge: 0.5 leaves it near radius 0.24, while 0.7 adds 0.1 and pulls it in to
        // about 0.14.
        float pool = SmoothStep(0.25f, 0.235f, radius + (Tiled(uv, 5, 5, 4, 1) - 0.5f) * 0.5f);
        // A drop needs noise above 0.58 + 0.6 * radius, so 0.64 at radius 0.1 but 0.82 at 0.4, and
        // drops thin out outwards.
        float drops = SmoothStep(0, 0.02f, Tiled(uv, 34, 34, 2, 2) - 0.58f - radius * 0.6f);
        return MathF.Max(pool, drops) * SmoothStep(0.5f, 0.45f, radius) * 0.92f;
    }

    private static float Smear(Vector2 uv)
    {
        float across = uv.X - 0.5f + 0.1f * MathF.Sin(uv.Y * 7);
        float streaks = Tiled(new(across, uv.Y), 26, 5, 4, 3, 0.7f);
        float body = SmoothStep(0.36f, 0.1f, MathF.Abs(across)) * SmoothStep(0, 0.1f, uv.Y) * SmoothStep(1, 0.5f, uv.Y);
        // Body lowers the bar for streaks: where it is 1, noise over about 0.22 shows; where it is
        // 0.2, only noise over about 0.6. The second factor clears what lies outside the body.
        return SmoothStep(0.62f, 0.85f, streaks * 0.9f + body * 0.42f) * SmoothStep(0, 0.2f, body) * 0.88f;
    }

    private static float Hands(Vector2 uv)
    {
        float cover = 0;
        foreach (
            var (x, y, lean) in (ReadOnlySpan<(float, float, float)>)
                [(0.25f, 0.68f, -0.3f), (0.58f, 0.76f, 0.15f), (0.76f, 0.45f, 0.4f)]
        )
        {
            Vector2 palm = new(x, y);
            cover += Stroke(uv, palm, palm - new Vector2(0, 0.025f), 0.048f);
            for (int finger = 0; finger < 5; finger++)
            {
                // Finger 0 is the thumb, swung 1.15 radians aside, and the others fan out 0.27
                // apart. Below, finger % 4 == 0 gives the thumb and the last finger the shorter
                // length.
                var (sin, cos) = MathF.SinCos(lean + (finger == 0 ? -1.15f : (finger - 2.3f) * 0.27f));
                Vector2 along = new(sin, cos);
                cover += Stroke(uv, palm + along * 0.06f, palm + along * (finger % 4 == 0 ? 0.11f : 0.145f), 0.012f);
                var drip = palm + new Vector2((finger - 2) * 0.018f, 0);
                cover += Stroke(uv, drip, drip - new Vector2(0, 0.38f * Hash(finger, (int)(x * 99))), 0.005f) * 0.7f;
            }
        }
        return MathF.Min(cover, 1) * SmoothStep(0.25f, 0.5f, Tiled(uv, 30, 20, 2, 4)) * 0.9f;
    }

    private static float Claws(Vector2 uv)
    {
        // Bending the point instead of the lines gives the four scratches a common curve. Their
        // radius follows v, 0.016 halfway up and shrinking towards top and bottom, so the tips
        // taper.
        var rough = uv + new Vector2(0.12f * MathF.Sin(uv.Y * 3) + 0.02f * Tiled(uv, 30, 30, 2, 5), 0);
        float cover = 0;
        for (int claw = 0; claw < 4; claw++)
            cover += Stroke(
                rough,
                new(0.5f + claw * 0.13f, 0.95f - Hash(claw) * 0.15f),
                new(0.2f + claw * 0.12f, 0.05f + Hash(claw, 1) * 0.2f),
                0.016f * float.SinPi(uv.Y)
            );
        return cover * 0.9f;
    }

    private static float Days(Vector2 uv)
    {
        var five = Wear.Cell(uv, 4, 4);
        var p = five.Inside;
        // Days go in fives, four uprights and a slash. Row 0 is unfinished: column 0 is a full
        // five, column 1 lacks its slash and the last two are empty, so 13 * 5 + 4 = 69 days are
        // shown.
        float cover = five.Row == 0 && five.Column > 0 ? 0 : Stroke(p, new(0.1f, 0.3f), new(0.88f, 0.7f), 0.025f);
        for (int day = 0; day < 4 && (five.Row > 0 || five.Column < 2); day++)
            cover += Stroke(
                p,
                new(0.2f + day * 0.17f, 0.1f + 0.15f * five.Luck(day)),
                new(0.17f + day * 0.17f + 0.12f * five.Luck(day + 4), 0.85f),
                0.025f
            );
        return MathF.Min(cover, 1) * (0.3f + 0.7f * Wear.Grit(uv));
    }

    private static float Threads(Vector2 uv)
    {
        // A triangle, point down, between two walls and the ceiling.
        var p = uv - new Vector2(0.5f, 0.72f);
        // The fraction of spoke is the position between two threads. Multiplied by the distance
        // from the hub and divided by 2.1, it turns from an angle back into a length, so threads
        // keep their width all the way out.
        float spoke = MathF.Atan2(p.X, p.Y) * 2.1f + Tiled(uv, 3, 3, 1, 6);
        float between = spoke - MathF.Floor(spoke);
        float radial = SmoothStep(0.004f, 0.001f, MathF.Min(between, 1 - between) * p.Length() / 2.1f);
        // Rings recur 24 times per unit along a thread but 27 times midway between two, so they
        // sag inwards there: the ring at 6.5 / 24 = 0.27 dips to 6.5 / 27 = 0.24.
        float spiral = SmoothStep(
            0.16f,
            0.04f,
            MathF.Abs(Repeat(p.Length() * (24 + 3 * float.SinPi(between)), 1) - 0.5f)
        );
        float intact = SmoothStep(0.4f, 0.55f, Tiled(uv, 5, 5, 3, 7));
        return (radial * 0.55f + spiral * intact * 0.4f + intact * 0.1f)
            * SmoothStep(0, 0.04f, uv.Y / 2 - MathF.Abs(p.X));
    }

    private static float Stroke(Vector2 point, Vector2 from, Vector2 to, float radius)
    {
        // t is the nearest place on the segment, held between its ends, which rounds the tips.
        // from and to must differ, because their squared distance is the divisor. A radius of
        // 0.012 is solid to 0.0072 and gone by 0.0138.
        float t = Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
        return SmoothStep(radius * 1.15f, radius * 0.6f, Vector2.Distance(point, Vector2.Lerp(from, to, t)));
    }
}
