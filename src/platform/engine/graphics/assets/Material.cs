namespace Quorvane.Engine;

public enum Blending
{
    Solid,

    /// <summary>Solid with holes where alpha is under a half: wire mesh, leaves, torn cloth.</summary>
    Cutout,

    /// <summary>See-through by alpha, keeping its highlights: glass, water, stains, cobwebs.</summary>
    Transparent,

    /// <summary>Adds its colour times alpha to what is behind, unlit: flames, bolts, shafts of light.</summary>
    Additive,
}

/// <summary>
/// How a surface looks. Materials are shared between worlds and never change; what varies while the game runs is
/// set on the <see cref="Renderer"/>. Derive one from another with <c>with</c>.
/// </summary>
public sealed record Material(string Name)
{
    public static Material Plain { get; } = new("plain");

    public Texture? Texture { get; init; }

    /// <summary>Multiplies the texture and the vertex colours.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Repeats of the texture per unit of the mesh's texture coordinates.</summary>
    public float Tiling { get; init; } = 1;

    /// <summary>0 is chalk, 1 is wet glass. A texture with relief brings its own gloss instead.</summary>
    public float Gloss { get; init; } = 0.2f;

    /// <summary>0..1: how far highlights take the surface's colour and strength.</summary>
    public float Metal { get; init; }

    /// <summary>Light that the surface gives off, as a multiple of its colour. Above 1 it blooms; a bulb is about 12.</summary>
    public float Glow { get; init; }

    /// <summary>The surface glows only while <see cref="Graphics.LampsOn"/>.</summary>
    public bool GlowsWithLamps { get; init; }

    public Blending Blending { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>Shows its colour as it is, whatever the light.</summary>
    public bool Unlit { get; init; }

    /// <summary>For what belongs to the sky.</summary>
    public bool IgnoresFog { get; init; }

    /// <summary>Texture widths per second by which the texture drifts.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>0..1: the strength of moving ripples on a level surface of water.</summary>
    public float Ripples { get; init; }

    public bool IsSeeThrough => Blending >= Blending.Transparent;
}
