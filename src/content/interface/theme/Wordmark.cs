/*
 * Draws a title word as a sprite by calling one method per letter. The letters table sets the
 * order; each method fills its shapes in its own space, where y runs down from 0 to 100, and
 * returns its width so that the loop can place the next letter. Bar, Serif and Stem are the shared
 * strokes. The drips are placed in sheet coordinates instead, so a change to a letter's width, to
 * Gap or to the order of letters means moving them by hand.
 */
using static Quorvane.Content.Palette;

namespace Quorvane.Content;

/// <summary>The game's name in chipped, bleeding capitals.</summary>
public static class Wordmark
{
    /// <summary>
    /// With the present widths the letters start at x 20, 122, 219, 324, 409, 490, 589 and 686. The
    /// last is 72 wide and ends at 758, which leaves 22 on the right against 20 on the left.
    /// </summary>
    public const float Width = 780;
    public const float Height = 190;

    private const float Thick = 14;
    private const float Thin = 4.5f;
    private const float Gap = 13;

    // Each letter is 100 tall and says how wide it is.
    private static readonly Func<Drawing, float>[] letters = [Q, U, O, R, V, A, N, E];

    /// <summary>
    /// Declared after the letters table because static initialisers run from top to bottom, so the
    /// table is filled before this one starts.
    /// </summary>
    public static readonly Sprite Sprite = Drawing.Sprite(
        "wordmark",
        Width,
        Height,
        2.2f,
        sheet =>
        {
            // Drawn before the word, so that the letters come over the drips' upper ends.
            sheet.Layer(Drips);
            sheet.Layer(word =>
            {
                word.Ink = Ink.Linear(0, 0, 0, 112, Ivory, Ivory, Ivory * 0.8f, Blood)
                    .Stained(Rust.Faded(0.7f), 0.42f, 16);
                float x = 20;
                foreach (var letter in letters)
                {
                    // Set before the letter is called, since the letter knows nothing of its
                    // place. The 24 puts the foot of a letter at y 124 on the sheet.
                    word.Transform = Matrix3x2.CreateTranslation(x, 24);
                    x += letter(word) + Gap;
                }
                word.Wear(0.4f, 5, seed: 3);
            });
            // Comes after both layers so that it surrounds the drips as well as the letters.
            sheet.Halo(Color.Black.Faded(0.85f), 12);
        }
    );

    private static void Drips(Drawing sheet)
    {
        // Each x lies under a low part of a letter: 455 is the point of the V, which starts at 409
        // and comes down at 44 to 47. The stroke starts at 121, three above the letters' feet, so
        // no gap shows. The longest drip ends at 124 + 47 = 171, well inside the height of 190.
        foreach (
            var (x, length) in new[]
            {
                (164, 26),
                (171, 11),
                (262, 17),
                (340, 38),
                (455, 47),
                (504, 14),
                (566, 24),
                (665, 33),
                (706, 12),
                (745, 21),
            }
        )
        {
            sheet.Stroke(
                Outline.Through([new(x, 121), new(x, 126 + length * 0.3f), new(x, 124 + length)]),
                3.4f,
                Blood,
                taperTo: 1.2f
            );
            sheet.Fill(Outline.Ellipse(x, 124 + length, 1.7f, 2.8f), Blood);
        }
    }

    private static void Bar(Drawing sheet, float topX, float bottomX, float width) =>
        sheet.Fill($"M{topX - width / 2} 0 H{topX + width / 2} L{bottomX + width / 2} 100 H{bottomX - width / 2} Z");

    private static void Serif(Drawing sheet, float x, bool atTop, float stem)
    {
        // The foot is outlined about x 0 at the bottom, reaching 10 past the stem on both sides,
        // then moved to x. For the top, y becomes 100 - y, so 87 to 100 turns into 13 to 0. A
        // Thick stem gets a serif 34 wide.
        float half = stem / 2;
        Outline foot = $"M{-half - 10} 100 V97.5 Q{-half} 97 {-half} 87 H{half} Q{half} 97 {half + 10} 97.5 V100 Z";
        sheet.Fill(foot.Map(point => new(point.X + x, atTop ? 100 - point.Y : point.Y)));
    }

    private static void Stem(Drawing sheet, float x, float width)
    {
        Bar(sheet, x, x, width);
        Serif(sheet, x, true, width);
        Serif(sheet, x, false, width);
    }

    private static float O(Drawing sheet)
    {
        // The outer ellipse runs from -2 to 102, a little past the other letters' height, as round
        // letters look small otherwise. Its sides are 46 - 30 = 16 thick before the inner ellipse
        // is tilted.
        sheet.Fill(Outline.Ellipse(46, 50, 46, 52) + Outline.Ellipse(46, 50, 30, 47.5f).Turned(-10, 46, 50));
        return 92;
    }

    private static float Q(Drawing sheet)
    {
        sheet.Fill("M40 99 L56 97 C80 112 104 140 168 136 C110 156 76 120 40 99");
        // The tail reaches x 168, far beyond the width returned, and so passes below the next
        // letter. Only 89 is reported, to keep that letter close.
        return O(sheet) - 3;
    }

    private static float U(Drawing sheet)
    {
        sheet.Fill(
            "M10 0 H24 V62 C24 86 34 95 48 95 C64 95 73 84 73 62 V0 H78 V62 C78 90 64 102 44 102 C22 102 10 90 10 64 Z"
        );
        Serif(sheet, 17, true, Thick);
        Serif(sheet, 75.5f, true, Thin);
        return 84;
    }

    private static float R(Drawing sheet)
    {
        Stem(sheet, 17, Thick);
        sheet.Fill("M20 0 H40 C78 0 78 54 38 54 H20 V50 H34 C60 50 60 4.5 34 4.5 H20 Z");
        sheet.Fill("M34 52 L49 50 C62 70 72 94 90 98 V100 H70 C58 92 48 70 34 52");
        return 72;
    }

    private static float V(Drawing sheet)
    {
        sheet.Fill("M9 0 H25 L51 80 L78 0 H83 L47 106 H44 Z");
        Serif(sheet, 18, true, Thick);
        Serif(sheet, 79, true, Thin);
        // Less than the 83 that the right arm reaches, so that the sloping side of the A tucks in
        // under it.
        return 68;
    }

    private static float A(Drawing sheet)
    {
        sheet.Fill("M45 -6 H48 L84 100 H68 L41 20 L15 100 H10 Z");
        sheet.Fill(Outline.Box(25, 62, 38, Thin));
        Serif(sheet, 14, false, Thin);
        Serif(sheet, 75, false, Thick);
        return 86;
    }

    private static float N(Drawing sheet)
    {
        Stem(sheet, 13, Thin);
        sheet.Fill("M4 0 H23 L74 76 V0 H78.5 V104 H75 L11 9 Z");
        Serif(sheet, 76, true, Thin);
        return 84;
    }

    private static float E(Drawing sheet)
    {
        Stem(sheet, 17, Thick);
        // The arms start at x 20, inside the stem's 10 to 24, so that the shapes overlap and leave
        // no seam.
        sheet.Fill("M20 0 H66 V21 H63.5 Q61 4.5 46 4.5 H20 Z");
        sheet.Fill("M20 46 H44 Q52 46 53 36 H55.5 V61 H53 Q52 50.5 44 50.5 H20 Z");
        sheet.Fill("M20 100 H68 L72 76 H69.5 Q64 95.5 46 95.5 H20 Z");
        return 72;
    }
}
