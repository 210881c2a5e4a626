namespace Quorvane.Content;

/// <summary>What tells one face from another. Numbers are factors on an ordinary face unless said otherwise.</summary>
public sealed record Features(Color Skin, Color Iris, Color Brows)
{
    public Stuff Stuff { get; init; } = Stuff.Skin;
    public Color Lips { get; init; } = Skin * new Color(0.88f, 0.7f, 0.73f);
    public Color EyeWhite { get; init; } = Color.Hex(0xc4bab0);
    public double Jaw { get; init; } = 1;
    public double Nose { get; init; } = 1;
    public double Nostrils { get; init; } = 1;
    public double Brow { get; init; } = 1;
    public double Neck { get; init; } = 1;
    public double LipFullness { get; init; } = 1;
    public double MouthWidth { get; init; } = 1;
    public double EyeSize { get; init; } = 1;
    public double EyeOpening { get; init; } = 1;
    public double Pupil { get; init; } = 1;

    /// <summary>Centimetres of flesh on the cheeks; negative is starved.</summary>
    public double Cheeks { get; init; }

    /// <summary>Centimetres by which the jaw hangs open.</summary>
    public double Gape { get; init; }

    /// <summary>Centimetres by which the corners of the mouth are raised.</summary>
    public double Smile { get; init; }

    /// <summary>Centimetres by which the inner ends of the brows are drawn down; negative is grief.</summary>
    public double Frown { get; init; }

    /// <summary>0 is smooth, 1 deeply lined.</summary>
    public double Age { get; init; }

    /// <summary>The irises shine in the dark.</summary>
    public bool Eyeshine { get; init; }

    public bool Eyeless { get; init; }

    public int Triangles { get; init; } = 6700;
}
