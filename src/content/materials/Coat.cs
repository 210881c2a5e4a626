namespace Quorvane.Content;

/// <summary>One point of a surface: its colour as seen on a screen, its shine, and its height in millimetres or so.</summary>
public readonly record struct Coat(Vector3 Color, float Gloss = 0, float Height = 0)
{
    public Coat(float red, float green, float blue, float gloss = 0, float height = 0)
        : this(new Vector3(red, green, blue), gloss, height) { }

    /// <summary>Lays another layer over this one.</summary>
    public Coat Under(Coat top, float cover) =>
        new(Color.LerpTo(top.Color, cover), Maths.Lerp(Gloss, top.Gloss, cover), Maths.Lerp(Height, top.Height, cover));

    /// <summary>Dulls and discolours the surface without changing its relief.</summary>
    public Coat Stained(Vector3 stain, float amount) => Under(new(stain, 0, Height), amount);

    public Coat Shaded(float gain) => this with { Color = Color * gain };

    public Coat Raised(float by) => this with { Height = Height + by };

    /// <summary>Cuts a dark groove: a crack, a joint, a scratch.</summary>
    public Coat Grooved(float amount, float depth = 0.5f) => Shaded(1 - amount * 0.65f).Raised(-amount * depth);
}

/// <summary>Describes a surface that repeats when either coordinate grows by one. The second coordinate runs up.</summary>
public delegate Coat Coating(Vector2 uv);
