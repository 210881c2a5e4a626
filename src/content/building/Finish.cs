namespace Quorvane.Content;

/// <summary>The tags of colliders, by which steps and shots pick their sound.</summary>
public static class Footings
{
    public const string Wood = "wood";
    public const string Stone = "stone";
    public const string Tile = "tile";
    public const string Carpet = "carpet";
    public const string Snow = "snow";
    public const string Gravel = "gravel";
    public const string Metal = "metal";
    public const string Water = "water";
}

/// <summary>What the inside of a room is made of. Derive others with <c>with</c>.</summary>
public sealed record Finish(Material Wall, Material Floor, Material Ceiling, string Footing)
{
    public static readonly Finish Plastered = new(
        Materials.Plaster,
        Materials.Floorboards,
        Materials.Whitewash,
        Footings.Wood
    )
    {
        Trim = Materials.Wood,
    };
    public static readonly Finish Papered = Plastered with { Wall = Materials.StripedWallpaper };
    public static readonly Finish Panelled = Plastered with
    {
        Wall = Materials.GreenWallpaper,
        Floor = Materials.Parquet,
        Dado = Materials.Panelling,
    };
    public static readonly Finish Tiled = Plastered with
    {
        Floor = Materials.Chequer,
        Footing = Footings.Tile,
        Dado = Materials.GreenTile,
        DadoHeight = 1.3f,
    };
    public static readonly Finish Bricked = new(
        Materials.Brick,
        Materials.Concrete,
        Materials.Concrete,
        Footings.Stone
    );
    public static readonly Finish Boarded = new(
        Materials.Planks,
        Materials.Floorboards,
        Materials.Planks,
        Footings.Wood
    );
    public static readonly Finish Hewn = new(Materials.Rock, Materials.Earth, Materials.Rock, Footings.Gravel)
    {
        Rugged = true,
    };

    /// <summary>What covers the lower part of the walls.</summary>
    public Material? Dado { get; init; }
    public float DadoHeight { get; init; } = Materials.PanelHeight;

    /// <summary>Walls and roof are uneven rock.</summary>
    public bool Rugged { get; init; }

    /// <summary>Skirting, dado rail and cornice; a rough room has none.</summary>
    public Material? Trim { get; init; }
}

/// <summary>A wall of a room. North is +z and east is +x.</summary>
public enum Side
{
    South,
    West,
    North,
    East,
}

public static class Sides
{
    public static readonly Side[] All = [Side.South, Side.West, Side.North, Side.East];

    extension(Side side)
    {
        /// <summary>The heading of something that stands with its back to this wall.</summary>
        public float Yaw => (int)side * 90;

        public bool RunsAlongX => side is Side.South or Side.North;

        public Vector3 Inwards =>
            side switch
            {
                Side.South => Vector3.Forward,
                Side.West => Vector3.Right,
                Side.North => Vector3.Back,
                _ => Vector3.Left,
            };
    }
}
