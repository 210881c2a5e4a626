/*
 * Works out colour, shine and height for metal, cloth, paper and pictures, one texture point at a
 * time. Many patterns start from a base Coat and lay stains, chips or cracks over it, masked by
 * noise sharpened with SmoothStep, so the order of the layers decides what hides what. Noise calls
 * that take a seed each get a different one, because masks with equal seeds and cell counts would
 * coincide. Cell counts are whole numbers, so the noise joins up where a texture repeats.
 */
using static Quorvane.Content.Noise;
using static Quorvane.Content.Wear;
using static Quorvane.Engine.Maths;

namespace Quorvane.Content;

/// <summary>What things are made of. Most are pale and neutral, so that a tint gives them their colour.</summary>
internal static class ObjectPatterns
{
    public static Coat Rust(Vector2 uv)
    {
        float scale = Tiled(uv, 12, 12, 5, 90, 0.7f);
        float grit = Grit(uv);
        var color = new Vector3(0.25f, 0.16f, 0.12f).LerpTo(new(0.48f, 0.26f, 0.13f), SmoothStep(0.35f, 0.7f, scale));
        // A grit of 0.5 leaves the colour as it is, since 0.7 + 0.3 = 1; less darkens it and more
        // brightens it.
        return new(color * (0.7f + 0.6f * grit), 0.05f, scale * 1.5f + grit * 0.5f);
    }

    /// <summary>Paint on steel. The lower <paramref name="intact"/> is, the more rust has come through.</summary>
    public static Coating PaintedMetal(float intact) =>
        uv =>
        {
            float dirt = Blotches(uv, 91);
            // Above zero the paint gives way. With intact at 0.57, brown staining begins where the
            // noise reaches 0.51, rust breaks through at 0.57 and covers fully at 0.6, so each
            // rust patch gets a stained rim.
            float rot = Tiled(uv, 6, 5, 6, 70, 0.68f) - intact;
            return new Coat(0.62f, 0.63f, 0.62f, 0.6f, 1.2f + dirt * 1.2f)
                .Shaded(0.75f + 0.45f * dirt)
                .Stained(new(0.42f, 0.3f, 0.18f), Streaks(uv, 71) * 0.45f + SmoothStep(-0.06f, 0, rot) * 0.3f)
                .Under(Rust(uv), SmoothStep(0, 0.03f, rot));
        };

    public static Coat Metal(Vector2 uv)
    {
        // Few cells across and many up stretch the noise into fine scratches along the first
        // coordinate.
        float brushing = Tiled(uv, 4, 90, 2, 92);
        float tarnish = SmoothStep(0.42f, 0.72f, Blotches(uv, 93));
        // Stained also pulls the gloss towards 0: full tarnish covers 0.65, so the shine drops
        // from 1 to 0.35 while the scratches keep their height.
        return new Coat(new Vector3(0.62f + 0.16f * brushing), 1, brushing * 0.1f).Stained(
            new(0.3f, 0.29f, 0.25f),
            tarnish * 0.65f
        );
    }

    /// <summary>
    /// The chips come last, so they cut through the stains too. Their narrow step, 0.74 to 0.755,
    /// gives a hard rim, and the surface drops by 0.6 inside it.
    /// </summary>
    public static Coat Enamel(Vector2 uv) =>
        new Coat(0.8f, 0.79f, 0.73f, 1)
            .Stained(
                new(0.45f, 0.33f, 0.18f),
                Streaks(uv, 94) * 0.35f + SmoothStep(0.5f, 0.8f, Blotches(uv, 95)) * 0.5f
            )
            .Under(new(0.14f, 0.12f, 0.11f, 0.1f, -0.6f), SmoothStep(0.74f, 0.755f, Tiled(uv, 12, 12, 4, 96)));

    public static Coat Plain(Vector2 uv) => new(new Vector3(0.68f + 0.3f * Blotches(uv, 97)), 0.35f, Grit(uv) * 0.08f);

    public static Coat Fabric(Vector2 uv)
    {
        // Two noises stretched in opposite directions cross like threads. Their sum averages 1,
        // which makes the mean brightness 0.76 before staining.
        float weave = Tiled(uv, 128, 24, 1, 98) + Tiled(uv, 24, 128, 1, 99);
        // Zero where the noise passes 0.5 and subtracted from the height, so the creases stand up
        // as sharp ridges along those lines.
        float creases = MathF.Abs(Tiled(uv, 3, 6, 3, 100) - 0.5f);
        return new Coat(new Vector3(0.62f + 0.14f * weave), 0, weave * 0.2f - creases * 7).Stained(
            new(0.4f, 0.33f, 0.22f),
            SmoothStep(0.52f, 0.7f, Blotches(uv, 101)) * 0.55f
        );
    }

    /// <summary>The striped cloth of a mattress.</summary>
    public static Coat Ticking(Vector2 uv) =>
        Fabric(uv)
            .Stained(new(0.28f, 0.32f, 0.38f), SmoothStep(0.2f, 0.6f, MathF.Sin(uv.X * MathF.Tau * 22)) * 0.55f)
            .Stained(new(0.33f, 0.2f, 0.11f), SmoothStep(0.58f, 0.62f, Tiled(uv, 3, 3, 5, 102)) * 0.6f);

    public static Coat Leather(Vector2 uv)
    {
        // The cap flattens the middle of each cell, leaving relief only near the joints.
        float grain = MathF.Min(Cells(uv, 48, 48, 103).Edge, 0.3f);
        float rubbed = SmoothStep(0.5f, 0.75f, Blotches(uv, 104));
        return new(new Vector3(0.55f + grain * 0.3f + rubbed * 0.25f), 0.5f - rubbed * 0.4f, grain + rubbed);
    }

    /// <summary>One typed sheet.</summary>
    public static Coat Paper(Vector2 uv)
    {
        var line = Cell(uv, 1, 26);
        // The square root favours long lines: a luck of 0 ends one at 0.55, 0.25 at 0.725 and 1 at
        // 0.9. Rows 3 to 22 of the 26 are typed, which leaves margins at both ends.
        bool typed = uv.X > 0.12f && uv.X < 0.55f + 0.35f * MathF.Sqrt(line.Luck(1)) && line.Row is > 2 and < 23;
        // A low hash leaves a gap between words, and a low luck blanks the whole row.
        bool letter = Hash((int)(uv.X * 44), line.Row) > 0.18f && line.Luck(2) > 0.15f && line.Inside.Y < 0.45f;
        float dirt = Blotches(uv, 105);
        return new Coat(0.78f, 0.74f, 0.62f, 0.05f, dirt * 4)
            .Stained(Damp, SmoothStep(0.5f, 0.8f, dirt) * 0.5f)
            .Stained(new(0.15f), typed && letter ? 0.3f + 0.6f * Grit(uv) : 0);
    }

    /// <summary>One whole rug: borders, a field of lozenges and a medallion.</summary>
    public static Coat Rug(Vector2 uv)
    {
        Vector3 red = new(0.42f, 0.14f, 0.12f);
        Vector3 navy = new(0.14f, 0.17f, 0.24f);
        Vector3 gold = new(0.58f, 0.47f, 0.3f);
        var fromMiddle = Vector2.Abs(uv - new Vector2(0.5f));
        float edge = 0.5f - MathF.Max(fromMiddle.X, fromMiddle.Y);
        var motif = Vector2.Abs(Cell(uv, 14, 14).Inside - new Vector2(0.5f));
        // The sum runs from 0 at the cell's middle to 1 at its corners, so bands 0 and 2 draw a
        // small lozenge with a ring around it.
        bool lozenge = (int)((motif.X + motif.Y) * 7) is 0 or 2;
        float medallion =
            fromMiddle.X + fromMiddle.Y + 0.012f * MathF.Sin(MathF.Atan2(fromMiddle.X, fromMiddle.Y) * 24);
        // The first match wins, so the order matters: the second arm takes the two gold lines, and
        // the third gets only what lies between them, 0.045 to 0.135. Medallion bands are 1/42
        // wide, every third one gold.
        var color = edge switch
        {
            < 0.03f => red * 0.7f,
            < 0.045f or > 0.135f and < 0.15f => gold,
            < 0.15f => lozenge ? gold * 0.8f : navy,
            _ when medallion < 0.24f => (int)(medallion * 42) % 3 == 0 ? gold : (lozenge ? red : navy),
            _ => lozenge ? red.LerpTo(gold, 0.35f) : red,
        };
        float pile = Tiled(uv, 200, 200, 1, 106);
        return new Coat(color * (0.8f + 0.4f * pile), 0, pile * 0.4f).Stained(
            new(0.3f, 0.26f, 0.21f),
            SmoothStep(0.45f, 0.72f, Blotches(uv, 107)) * 0.75f
        );
    }

    /// <summary>One whole oil painting: a director of the company, gone dark under his varnish.</summary>
    public static Coat Portrait(Vector2 uv)
    {
        // Shifts each point by at most 0.0125 either way, so the outlines waver like brushwork.
        var p = uv + new Vector2(Tiled(uv, 14, 14, 3, 108) - 0.5f, Tiled(uv, 14, 14, 3, 109) - 0.5f) * 0.025f;
        // Folds the picture about its middle, so one Oval set off to the side paints both eyes.
        float side = MathF.Abs(p.X - 0.5f);
        // The limits are reversed on purpose: cover is 1 up to 1 - soft of the radius and falls to
        // 0 at the rim.
        float Oval(float x, float y, float width, float height, float soft = 0.15f) =>
            SmoothStep(1, 1 - soft, new Vector2((side - x) / width, (p.Y - y) / height).Length());

        Vector3 shadow = new(0.09f, 0.07f, 0.06f);
        var skin = new Vector3(0.7f, 0.6f, 0.46f) * (0.55f + SmoothStep(0.62f, 0.42f, p.X) * 0.5f);
        // Painted from back to front: background, dark figure, shirt, face, features, then grime
        // and cracks. The stains wear the gloss down, so the varnish is set over the finished
        // picture at the end.
        return new Coat(new Vector3(0.3f, 0.27f, 0.17f) * (0.45f + Oval(0, 0.6f, 0.6f, 0.55f, 1)))
            .Stained(shadow, MathF.Max(Oval(0, 0.02f, 0.43f, 0.42f), Oval(0, 0.67f, 0.17f, 0.17f)))
            .Stained(new(0.62f, 0.6f, 0.52f), Oval(0, 0.38f, 0.075f, 0.13f))
            .Stained(shadow, Oval(0, 0.33f, 0.022f, 0.1f))
            .Stained(skin, Oval(0, 0.62f, 0.135f, 0.17f))
            .Stained(shadow, Oval(0.058f, 0.65f, 0.052f, 0.036f, 0.7f) + Oval(0, 0.535f, 0.07f, 0.014f, 0.6f))
            .Stained(shadow, 0.5f * (Oval(0.1f, 0.56f, 0.05f, 0.06f, 1) + Oval(0, 0.578f, 0.03f, 0.012f, 1)))
            .Stained(Grime, Streaks(uv, 110) * 0.5f)
            .Grooved(SmoothStep(0.06f, 0, Cells(uv, 22, 28, 111).Edge) * 0.3f) with
        {
            Gloss = 0.5f,
        };
    }

    /// <summary>One window pane from inside: the night, through frost that creeps in from the frame.</summary>
    public static Coat Frost(Vector2 uv)
    {
        float ferns = Tiled(uv, 22, 22, 3, 112, 0.8f);
        // The clear patch is centred above the middle, so frost reaches further up from the sill
        // than down from the top.
        var fromMiddle = Vector2.Abs(uv - new Vector2(0.5f, 0.56f));
        // Cubing instead of squaring gives a rounded square rather than a circle, so the frost
        // follows the frame.
        float outwards = MathF.Pow(MathF.Pow(fromMiddle.X, 3) + MathF.Pow(fromMiddle.Y, 3), 1 / 3f);
        float rime = SmoothStep(0.25f, 0.6f, outwards + (ferns - 0.5f) * 0.25f);
        // Height is multiplied by rime as well, which keeps the clear glass flat.
        return new(new Vector3(0.17f, 0.215f, 0.28f).LerpTo(new(0.34f, 0.4f, 0.47f), rime), 0.15f, ferns * rime * 0.4f);
    }
}
