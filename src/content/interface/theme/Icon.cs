using static Quorvane.Content.Palette;

namespace Quorvane.Content;

/// <summary>A symbol drawn in 100 by 100 units, and the pictures made from it.</summary>
public sealed class Icon(string name, Action<Drawing> draw)
{
    private const float SizeOnDisc = 0.62f;

    /// <summary>Exactly as drawn.</summary>
    public Sprite Bare => field ??= Drawing.Sprite($"bare {name}", draw);

    /// <summary>A little worn and with a dark edge; white unless it chooses its own inks.</summary>
    public Sprite Plain =>
        field ??= Drawing.Sprite(
            name,
            sheet =>
            {
                draw(sheet);
                sheet.Wear(0.2f);
                sheet.Halo(Color.Black.Faded(0.5f), 3);
            }
        );

    /// <summary>On the round plate of an on-screen control.</summary>
    public Sprite Disc => field ??= OnDisc("disc", Ivory, Iron);

    /// <summary>The same control, switched on.</summary>
    public Sprite LitDisc => field ??= OnDisc("lit disc", Brass.LerpTo(Color.White, 0.3f), Rust);

    private Sprite OnDisc(string kind, Color paint, Color plate) =>
        Drawing.Sprite(
            $"{name} {kind}",
            sheet =>
            {
                int seed = name.Sum(letter => letter) % 97;
                sheet.Fill(Outline.Circle(50, 50, 47), Ink.Radial(50, 42, 56, plate.Faded(0.78f), Soot.Faded(0.88f)));
                sheet.Layer(rim =>
                {
                    rim.Stroke(Outline.Circle(50, 50, 46), 2, paint.Faded(0.85f));
                    rim.Stroke(Outline.Circle(50, 50, 42), 0.6f, paint.Faded(0.4f));
                    rim.Wear(0.58f, 4, seed);
                });
                sheet.Layer(symbol =>
                {
                    symbol.Ink = Ink.Linear(0, 0, 0, 100, paint, paint, paint * 0.8f);
                    symbol.Transform = Matrix3x2.CreateScale(SizeOnDisc, new Vector2(50));
                    draw(symbol);
                    symbol.Wear(0.27f, 3, seed);
                });
            },
            256
        );
}
