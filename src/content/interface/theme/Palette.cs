namespace Quorvane.Content;

/// <summary>The interface's colours: ivory on soot, with blood for what matters.</summary>
public static class Palette
{
    public static readonly Color Ivory = Color.Hex(0xE8DEC8);

    /// <summary>Quiet text.</summary>
    public static readonly Color Ash = Color.Hex(0xA39C8C);
    public static readonly Color Iron = Color.Hex(0x1B1E1E);
    public static readonly Color Soot = Color.Hex(0x070808);
    public static readonly Color Rust = Color.Hex(0x4A2615);
    public static readonly Color Blood = Color.Hex(0x9C1C16);

    /// <summary>A red that is legible as text.</summary>
    public static readonly Color Alarm = Color.Hex(0xE2503F);
    public static readonly Color Brass = Color.Hex(0xDDB166);
    public static readonly Color Paper = Color.Hex(0xCDBF9C);

    /// <summary>Writing on <see cref="Paper"/>.</summary>
    public static readonly Color Sepia = Color.Hex(0x261B12);

    public static Color Faded(this Color color, float alpha) => color with { A = color.A * alpha };
}
