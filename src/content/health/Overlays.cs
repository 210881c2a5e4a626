/*
 * Paints two sprites in code, which Vitals stretches over the whole screen at zero opacity. Blood
 * is built up in layers: a soaked rim, then thirteen splashes around the border, each with its
 * drops, streaks and one long run. The random numbers come from a fixed seed, so the picture is
 * the same each time.
 */
namespace Quorvane.Content;

/// <summary>Pictures over the whole view. Both leave its middle clear: the wounded must still see where to run.</summary>
internal static class Overlays
{
    /// <summary>
    /// Both colours must stay above Blood, as static fields are initialised from the top down and
    /// its painting reads them.
    /// </summary>
    private static readonly Color Fresh = Color.Hex(0x8E0C08);
    private static readonly Color Clotted = Color.Hex(0x2E0203);

    public static readonly Sprite Blood = Drawing.Sprite("blood", 160, 90, pixelsPerUnit: 6, Spatter);

    public static readonly Sprite Relief = Drawing.Sprite(
        "relief",
        sheet => sheet.Wash(Ink.Radial(50, 50, 70, Pale(0.04f), Pale(0.08f), Pale(0.2f), Pale(0.5f))),
        128
    );

    private static Color Pale(float alpha) => Color.Hex(0xC4ECC8).Faded(alpha);

    private static void Spatter(Drawing sheet)
    {
        sheet.Wash(new Ink(Soaked));
        // The radius of 92 just covers the corners, which lie about 91.8 from the middle of a 160
        // by 90 sheet.
        var wet = Ink.Radial(80, 45, 92, Fresh.Faded(0.5f), Fresh.Faded(0.85f), Fresh, Clotted)
            .Stained(Clotted, 0.45f, 5);
        var chance = new Rng(11);
        for (int splash = 0; splash < 13; splash++)
        {
            // Steps of 2.4 radians, about 137.5 degrees, keep successive splashes far apart and
            // spread all thirteen around the rim.
            float bearing = splash * 2.4f;
            var outwards = new Vector2(MathF.Cos(bearing), MathF.Sin(bearing));
            // Dividing by the larger component moves the point from a circle onto a square, which
            // the next line stretches to the sheet. Bearing 0 gives (1, 0), so x lands between
            // 144.6 and 157.5.
            outwards /= MathF.Max(MathF.Abs(outwards.X), MathF.Abs(outwards.Y));
            var centre = new Vector2(80, 45) + outwards * new Vector2(76, 42) * chance.Range(0.85f, 1.02f);
            Splash(sheet, wet, centre, chance.Range(2.5f, 6f), chance);
        }
    }

    private static void Splash(Drawing sheet, Ink wet, Vector2 centre, float size, Rng chance)
    {
        for (int drop = 0; drop < 44; drop++)
        {
            // Squaring crowds the drops towards the centre: half of them fall within a quarter of
            // the full reach.
            float far = MathF.Pow(chance.Value, 2);
            var at = Outline.Polar(centre.X, centre.Y, far * size * 4, chance.Range(0f, 360f));
            // Drops shrink steeply with distance, from a factor of 0.64 at the centre to 0.04 at
            // the far end.
            float radius = size * chance.Range(0.3f, 1f) * (0.04f + 0.6f * MathF.Pow(1 - far, 7));
            sheet.Fill(Outline.Circle(at.X, at.Y, radius), wet);
            if (drop % 6 == 0)
                sheet.Stroke(Outline.Through([centre, centre.LerpTo(at, 0.6f)]), size * 0.3f, wet, taperTo: 0.15f);
        }
        // y grows downwards on the sheet, so the added length makes the blood run down.
        var end = centre + new Vector2(chance.Signed * 0.5f, size * chance.Range(2f, 4.5f));
        sheet.Stroke(Outline.Through([centre, end]), size * 0.22f, wet, taperTo: 0.45f);
        sheet.Fill(Outline.Ellipse(end.X, end.Y, 0.5f, 0.8f), wet);
    }

    private static Color Soaked(Vector2 point)
    {
        // 0 in the middle, 1 at the middle of each side and about 1.41 in the corners, so the
        // opacity stays at 0.1 up to 0.4 and nears 0.98 only towards the corners.
        float edge = ((point - new Vector2(80, 45)) / new Vector2(80, 45)).Length();
        return Fresh.LerpTo(Clotted, edge * 0.7f).Faded(0.1f + 0.88f * Maths.SmoothStep(0.4f, 1.35f, edge));
    }
}
