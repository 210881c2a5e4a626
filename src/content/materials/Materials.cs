namespace Quorvane.Content;

/// <summary>
/// The game's surfaces, for texture coordinates in metres. Those without a colour in their name or nature are pale,
/// to be tinted; a tint can only darken.
/// </summary>
public static class Materials
{
    private const int Fine = 512;
    private const int Coarse = 256;

    // A pattern's heights are in units of this many texture widths.
    private const float ReliefScale = 0.003f;

    public static readonly Material Plaster = Layered(
        "plaster",
        2.6f,
        WallPatterns.Plaster(new(0.64f, 0.63f, 0.54f), 0.565f, 0.55f)
    );
    public static readonly Material Whitewash = Layered(
        "whitewash",
        3.2f,
        WallPatterns.Plaster(new(0.66f, 0.65f, 0.6f), 0.64f, 0.08f)
    );
    public static readonly Material GreenWallpaper = Layered(
        "green wallpaper",
        2.4f,
        WallPatterns.Damask(new(0.27f, 0.35f, 0.29f), new(0.47f, 0.5f, 0.37f))
    );
    public static readonly Material RedWallpaper = Layered(
        "red wallpaper",
        2.4f,
        WallPatterns.Damask(new(0.4f, 0.19f, 0.17f), new(0.55f, 0.38f, 0.26f))
    );
    public static readonly Material StripedWallpaper = Layered(
        "striped wallpaper",
        2.4f,
        WallPatterns.Stripes(new(0.6f, 0.56f, 0.45f), new(0.36f, 0.4f, 0.38f))
    );
    public static readonly Material GreenTile = Layered(
        "green tile",
        1.95f,
        WallPatterns.Tiles(12, 12, new(0.36f, 0.49f, 0.45f), new(0.35f, 0.47f, 0.45f))
    );
    public static readonly Material WhiteTile = Layered(
        "white tile",
        2,
        WallPatterns.Tiles(8, 16, new(0.68f, 0.68f, 0.62f), new(0.65f, 0.66f, 0.62f), 0.5f)
    );
    public static readonly Material Chequer = Layered(
        "chequer",
        2.8f,
        WallPatterns.Tiles(8, 8, new(0.58f, 0.55f, 0.47f), new(0.21f, 0.18f, 0.16f))
    );
    public static readonly Material QuarryTile = Layered(
        "quarry tile",
        2.5f,
        WallPatterns.Tiles(10, 10, new(0.46f, 0.29f, 0.22f), new(0.4f, 0.28f, 0.23f))
    );

    /// <summary>As high as one repeat of <see cref="Panelling"/>.</summary>
    public const float PanelHeight = 1.2f;

    public static readonly Material Panelling = Layered("panelling", PanelHeight, WoodPatterns.Panelling);
    public static readonly Material Wood = Layered("wood", 1.1f, WoodPatterns.Polished);
    public static readonly Material PaintedWood = Layered("painted wood", 1.3f, WoodPatterns.Painted);
    public static readonly Material Planks = Layered(
        "planks",
        1.3f,
        WoodPatterns.Boards(8, 1, new(0.5f, 0.42f, 0.32f), 0.08f)
    );
    public static readonly Material Floorboards = Layered(
        "floorboards",
        2.4f,
        WoodPatterns.Boards(14, 1, new(0.46f, 0.36f, 0.26f), 0.35f)
    );
    public static readonly Material Parquet = Layered("parquet", 2, WoodPatterns.Parquet);

    public static readonly Material Brick = Layered("brick", 2.1f, StonePatterns.Brick);
    public static readonly Material Stone = Layered("stone", 2.6f, StonePatterns.Blocks);
    public static readonly Material Concrete = Layered("concrete", 3, StonePatterns.Concrete);
    public static readonly Material Rock = Layered("rock", 4, StonePatterns.Rock);
    public static readonly Material Earth = Layered("earth", 2.5f, StonePatterns.Earth);
    public static readonly Material Snow = Layered("snow", 4, StonePatterns.Snow);
    public static readonly Material Slates = Layered("slates", 4, StonePatterns.Slates, Coarse);

    public static readonly Material Rust = Layered("rust", 0.8f, ObjectPatterns.Rust, Coarse);
    public static readonly Material PaintedMetal = Layered("painted metal", 1.2f, ObjectPatterns.PaintedMetal(0.57f));
    public static readonly Material Metal = Layered("metal", 0.5f, ObjectPatterns.Metal, Coarse) with { Metal = 0.8f };
    public static readonly Material Enamel = Layered("enamel", 0.9f, ObjectPatterns.Enamel, Coarse);

    /// <summary>Rubber, wax, bakelite, bone: anything without a grain of its own.</summary>
    public static readonly Material Plain = Layered("dull", 0.5f, ObjectPatterns.Plain, 64);
    public static readonly Material Fabric = Layered("fabric", 0.9f, ObjectPatterns.Fabric, Coarse) with
    {
        TwoSided = true,
    };

    /// <summary><see cref="Fabric"/> with something in it or under it, so that no light comes through.</summary>
    public static readonly Material Upholstery = Fabric with { Name = "upholstery", TwoSided = false };
    public static readonly Material Ticking = Layered("ticking", 1.1f, ObjectPatterns.Ticking, Coarse);
    public static readonly Material Leather = Layered("leather", 0.5f, ObjectPatterns.Leather, Coarse);

    // These four are whole pictures, for MeshBuilder.Picture.
    public static readonly Material Paper = Layered("paper", 1, ObjectPatterns.Paper, 128);
    public static readonly Material Rug = Layered("rug", 1, ObjectPatterns.Rug);
    public static readonly Material Portrait = Layered("portrait", 1, ObjectPatterns.Portrait, Coarse);
    public static readonly Material FrostedPane = Layered("frosted pane", 1, ObjectPatterns.Frost, 128) with
    {
        Glow = 1,
    };

    /// <summary>Bottles and mirrors: dark and shiny, but not see-through, which is dear to draw.</summary>
    public static readonly Material DarkGlass = new("dark glass") { Gloss = 1 };
    public static readonly Material Glass = new("glass")
    {
        Gloss = 0.4f,
        Color = new(0.2f, 0.25f, 0.3f, 0.14f),
        Blending = Blending.Transparent,
    };
    public static readonly Material Bulb = new("bulb")
    {
        Gloss = 1,
        Glow = 12,
        GlowsWithLamps = true,
    };
    public static readonly Material Lampshade = new("lampshade")
    {
        Glow = 1.2f,
        GlowsWithLamps = true,
        TwoSided = true,
    };

    /// <summary>Flames, embers and whatever else shines without the mains.</summary>
    public static readonly Material Flame = new("flame") { Glow = 9 };

    /// <summary>A material from a pattern that repeats every so many metres.</summary>
    public static Material Layered(string name, float metres, Coating pattern, int pixels = Fine) =>
        new(name)
        {
            Tiling = 1 / metres,
            Texture = new(name, () => Bitmap.Surface(pixels, (u, v) => ToTexel(pattern(new(u, v))))),
        };

    /// <summary>Whether the texture should run along a piece rather than upwards.</summary>
    internal static bool HasGrain(Material material) =>
        material.Texture == Wood.Texture
        || material.Texture == PaintedWood.Texture
        || material.Texture == Planks.Texture;

    private static Texel ToTexel(Coat coat) =>
        new(Color.From(new(coat.Color, 1)), coat.Height * ReliefScale, coat.Gloss);
}
