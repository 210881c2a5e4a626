namespace Quorvane.Content;

public sealed partial class Interior
{
    /// <summary>Wide and high enough for the tallest hunter.</summary>
    public static readonly Vector2 DoorSize = new(1.3f, 2.45f);

    private const float Wall = 2 * Building.HalfWall;
    private const float SillHeight = 1;

    private readonly List<Doorway> doorways = [];

    /// <summary>The doors and arches that were made from this room.</summary>
    public IReadOnlyList<Doorway> Doorways => doorways;

    /// <summary>A framed doorway with a door in it, which stands open into the room unless <paramref name="shut"/>.</summary>
    public Doorway Door(Side side, float along, DoorStyle style = DoorStyle.Panelled, float up = 0, bool shut = false)
    {
        var frame = Frame(side, along, up, DoorSize, Joinery.Casing(DoorSize, style), passable: true);
        var hinge = frame.Child("hinge", Vector3.Left * DoorSize.X / 2, yaw: -90);
        var leaf = hinge.Place(Joinery.DoorLeaf(DoorSize, style), yaw: shut ? 0 : -90, movable: true).Object;
        Look(frame, DoorSize).Leaf = leaf;
        return Keep(new Doorway(frame, DoorSize) { Leaf = leaf, Style = style });
    }

    /// <summary>A doorway without a door. As wide and high as a room's air, it joins two rooms into one.</summary>
    public Doorway Arch(Side side, float along, float width = 1.8f, float height = 2.6f, float up = 0)
    {
        Vector2 opening = new(width, height);
        var lining = Finish.Trim is null
            ? Joinery.Lining(opening, Finish)
            : Joinery.Casing(opening, DoorStyle.Panelled);
        var frame = Frame(side, along, up, opening, lining, passable: true);
        Look(frame, opening);
        return Keep(new Doorway(frame, opening));
    }

    /// <summary>A low, bare hole to crawl through.</summary>
    public Doorway Crawlway(Side side, float along, float width = 1, float height = 1.25f)
    {
        Vector2 opening = new(width, height);
        var frame = Frame(
            side,
            along,
            0,
            opening,
            Joinery.Lining(opening, Finish with { Wall = Materials.Rust }),
            passable: true
        );
        Look(frame, opening);
        return new Doorway(frame, opening);
    }

    /// <summary>
    /// A window that nobody can pass. A frosted one only lets the night glow in; a <paramref name="clear"/> one shows
    /// what is outside, which then has to be drawn.
    /// </summary>
    public SceneObject Window(
        Side side,
        float along,
        uint? curtains = null,
        bool clear = false,
        bool boarded = false,
        float up = 0
    )
    {
        var frame = Frame(side, along, up + SillHeight, Joinery.WindowSize, Joinery.Window(clear), passable: false);
        var night = frame.Shine(
            new(new(0, 1.2f, 0.3f), Glow.Moon, boarded ? 0.9f : 1.45f, 9, LightSets.Both) { Halo = 0, Radius = 0.3f }
        );
        (night.Shape, night.SpotAngle, night.Object.LocalEulerAngles) = (LightShape.Spot, 150, new(35, 0, 0));
        if (clear)
            Look(frame, Joinery.WindowSize);
        if (boarded)
            Put(Joinery.Boards(Joinery.WindowSize), side, along, up + SillHeight);
        if (curtains is { } cloth)
            Put(Ornaments.Curtains(cloth), side, along, up + 0.5f);
        return frame;
    }

    private static Portal Look(SceneObject frame, Vector2 opening) =>
        frame.Child("portal", Vector3.Up * opening.Y / 2).Add(new Portal { Size = opening });

    private SceneObject Frame(Side side, float along, float up, Vector2 opening, Prop lining, bool passable)
    {
        var foot = OnWall(side, along, up) - side.Inwards * Building.HalfWall;
        Vector3 bulk = side.RunsAlongX ? new(opening.X, opening.Y, Wall) : new(Wall, opening.Y, opening.X);
        building.Pierce(new(Bounds.Around(Object.LocalPosition + foot + Vector3.Up * opening.Y / 2, bulk), passable));
        var frame = Object.Place(lining, foot, side.Yaw).Object;
        frame.Name = FormattableString.Invariant($"{Name} {side} {along} {up}");
        return frame;
    }

    private Doorway Keep(Doorway doorway)
    {
        doorways.Add(doorway);
        return doorway;
    }
}
