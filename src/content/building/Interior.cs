namespace Quorvane.Content;

/// <summary>
/// One room of a <see cref="Building"/>. Places in it are metres east and north of the south-west corner of its plot,
/// and up from its floor; a place along a wall is its x or its z, whichever way the wall runs.
/// </summary>
public sealed partial class Interior
{
    private const float EyeHeight = 1.62f;

    private readonly Building building;
    private readonly Vector3 size;
    private readonly List<Furnishing> furniture = [];

    internal Interior(Building building, SceneObject room, Vector3 size, Finish finish)
    {
        (this.building, Object, this.size, Finish) = (building, room, size, finish);
        Volume = room.Add(new RoomVolume { Box = Air });
    }

    public SceneObject Object { get; }
    public string Name => Object.Name;
    public Finish Finish { get; }
    public RoomVolume Volume { get; }

    /// <summary>From wall face to wall face, in the room's own space.</summary>
    public Bounds Air => new Bounds(Vector3.Zero, size).Widened(-Building.HalfWall);

    public IReadOnlyList<Furnishing> Furniture => furniture;
    public IEnumerable<SlidingDrawer> Drawers => furniture.SelectMany(piece => piece.Drawers);

    /// <summary>The room with its half of the walls and floors round it, in the building's space.</summary>
    internal Bounds Plot => Air.Grown(Building.HalfWall).Moved(Object.LocalPosition);

    /// <summary>The furniture of a kind, in the order it was put down.</summary>
    public Furnishing[] All(PropKind kind) => [.. furniture.Where(piece => piece.Prop.Kind == kind)];

    /// <summary>A place in the room as a point of the world.</summary>
    public Vector3 Point(float x, float z, float up = 0) => Object.ToWorld(new(x, up, z));

    /// <summary>A new empty object in the room.</summary>
    public SceneObject Mark(string name, float x, float z, float yaw = 0, float up = 0) =>
        Object.Child(name, new(x, up, z), yaw);

    /// <summary>A new empty object on the face of a wall, looking into the room.</summary>
    public SceneObject Mark(string name, Side side, float along, float up = 0) =>
        Object.Child(name, OnWall(side, along, up), side.Yaw);

    public Furnishing Put(Prop prop, float x, float z, float yaw = 0, float up = 0) =>
        Keep(Object.Place(prop, new(x, up, z), yaw));

    /// <summary>Stands a prop with its back to a wall, or hangs it there with its underside so far up.</summary>
    public Furnishing Put(Prop prop, Side side, float along, float up = 0, bool movable = false)
    {
        // What stands on the floor has to clear the skirting.
        float gap = prop.Solid ? 0.035f : 0.005f;
        return Keep(
            Object.Place(prop, OnWall(side, along, up) + side.Inwards * (prop.Size.Z / 2 + gap), side.Yaw, movable)
        );
    }

    /// <summary>Stands the same prop at several places along a wall.</summary>
    public void Line(Prop prop, Side side, params ReadOnlySpan<float> places)
    {
        foreach (float along in places)
            Put(prop, side, along);
    }

    /// <summary>Hangs a prop from the ceiling.</summary>
    public Furnishing Hang(Prop prop, float x, float z, float yaw = 0, float drop = 0) =>
        Put(prop, x, z, yaw, size.Y - prop.Size.Y - drop);

    /// <summary>Cobwebs under the ceiling, each in the corner at the left end of a wall as seen from inside.</summary>
    public void Cobwebs(params ReadOnlySpan<Side> sides)
    {
        foreach (var side in sides)
        {
            var outwards = Vector3.Cross(Vector3.Up, side.Inwards) - side.Inwards;
            var corner = Air.Center + outwards * Air.Size / 2;
            Hang(Traces.Cobweb, corner.X, corner.Z, (-outwards).Yaw);
        }
    }

    /// <summary>Beams under the ceiling, running north at each x.</summary>
    public void Beams(Material material, params ReadOnlySpan<float> places)
    {
        foreach (float x in places)
            Hang(Joinery.Beam(material, Air.Size.Z), x, size.Z / 2);
    }

    /// <summary>Runs something, on this client alone, whenever its player comes into the room.</summary>
    public void OnEntering(Action follows) => Object.Zone("entered", Air).Entered.Add(follows);

    /// <summary>Names a view from a standing player's eyes. It is called after the room, and <paramref name="detail"/> if given.</summary>
    public void View(
        (float X, float Z) from,
        (float X, float Z) towards,
        string? detail = null,
        float up = 0,
        float rise = -0.35f
    ) =>
        Object.View(
            (detail is null ? Name : $"{Name} {detail}").Replace(' ', '-'),
            new(from.X, up + EyeHeight, from.Z),
            new(towards.X, up + EyeHeight + rise, towards.Z)
        );

    private Vector3 OnWall(Side side, float along, float up)
    {
        var face = Air.Center - side.Inwards * Air.Size / 2;
        return side.RunsAlongX ? new(along, up, face.Z) : new(face.X, up, along);
    }

    private Furnishing Keep(Furnishing piece)
    {
        furniture.Add(piece);
        return piece;
    }
}
