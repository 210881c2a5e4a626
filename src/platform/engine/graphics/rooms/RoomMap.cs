namespace Quorvane.Engine;

/// <summary>Some of a scene's rooms. Beyond 128 rooms share a place, which only ever draws too much.</summary>
public readonly record struct RoomSet(UInt128 Bits)
{
    public static readonly RoomSet All = new(UInt128.MaxValue);

    public static RoomSet Of(int room) => new(UInt128.One << room);

    public bool Has(int room) => Overlaps(Of(room));

    public bool Overlaps(RoomSet other) => (Bits & other.Bits) != 0;

    public static RoomSet operator |(RoomSet a, RoomSet b) => new(a.Bits | b.Bits);
}

internal readonly record struct RoomShape(Bounds Box, bool Outdoors, float Detail, Fog? Fog);

/// <summary>A portal in the world's space. <paramref name="Right"/> and <paramref name="Up"/> reach from its centre to its edges.</summary>
internal readonly record struct Opening(Vector3 Center, Vector3 Right, Vector3 Up, bool HasLeaf)
{
    /// <summary>Half the thickness of the thickest wall that an opening is expected to pierce.</summary>
    public const float Depth = 0.45f;

    public int Front { get; init; }
    public int Back { get; init; }
    public Vector3 Normal => Vector3.Cross(Right, Up).Normalized;

    /// <summary>The passage through the wall.</summary>
    public Bounds Passage { get; } =
        Bounds
            .Around(
                Center,
                2 * (Vector3.Abs(Right) + Vector3.Abs(Up) + Vector3.Abs(Vector3.Cross(Right, Up).Normalized) * Depth)
            )
            .Grown(0.08f);

    public RoomSet Rooms => RoomSet.Of(Front) | RoomSet.Of(Back);

    /// <summary>The four corners, in order round the edge.</summary>
    public Vector3 Corner(int index) => Center + (index is 0 or 1 ? -Right : Right) + (index is 1 or 2 ? Up : -Up);
}

/// <summary>Which room a place belongs to, and how the rooms are joined.</summary>
internal sealed class RoomMap
{
    /// <summary>How far beyond its box a niche or a window seat still counts as part of a room.</summary>
    private const float NicheDepth = 0.6f;

    /// <param name="rooms">At least one.</param>
    public RoomMap(IEnumerable<RoomShape> rooms, IEnumerable<Opening> openings)
    {
        // Smallest first, so that the first box to hold a point is the innermost.
        Rooms =
        [
            .. rooms.OrderBy(room => room.Outdoors).ThenBy(room => room.Box.Size.X * room.Box.Size.Y * room.Box.Size.Z),
        ];
        Openings =
        [
            .. openings.Select(opening => opening with { Front = Beside(opening, 1), Back = Beside(opening, -1) }),
        ];
        OpeningsOf =
        [
            .. Rooms.Select(
                (_, room) =>
                    Enumerable
                        .Range(0, Openings.Length)
                        .Where(i => Openings[i].Front == room || Openings[i].Back == room)
                        .ToArray()
            ),
        ];
    }

    public RoomShape[] Rooms { get; }
    public Opening[] Openings { get; }
    public int[][] OpeningsOf { get; }

    /// <summary>The innermost room whose box holds the point, or -1.</summary>
    public int Holding(Vector3 point)
    {
        for (int room = 0; room < Rooms.Length; room++)
            if (Rooms[room].Box.Contains(point))
                return room;
        return -1;
    }

    public bool IsIndoors(int room) => room >= 0 && !Rooms[room].Outdoors;

    /// <summary>
    /// The room from which a point is seen. <paramref name="facing"/> is the normal of the surface it lies on, which
    /// tells the back of a niche from the outside of the wall; zero for a point in the air.
    /// </summary>
    public int Locate(Vector3 point, Vector3 facing = default)
    {
        int holder = Holding(point);
        if (IsIndoors(holder))
            return holder;

        int nearest = Nearest(point, RoomSet.All, outdoors: false);
        if (nearest < 0)
            return holder >= 0 ? holder : Nearest(point, RoomSet.All, outdoors: true);
        var outward = point - Rooms[nearest].Box.ClosestPoint(point);
        float distance = outward.Length();
        if (distance < NicheDepth)
        {
            bool facesIn = Vector3.Dot(facing, outward) < -0.5f * distance;
            if (facesIn || (distance < 0.2f && Vector3.Dot(facing, outward) < 0.5f * distance))
                return nearest;
            foreach (int index in OpeningsOf[nearest])
                if (Openings[index] is var opening && opening.Passage.Contains(point))
                    return Vector3.Dot(point - opening.Center, opening.Normal) > 0 ? opening.Front : opening.Back;
        }
        if (holder >= 0)
            return holder;

        // Roofs and far hills belong to the open air; the outside of a tunnel does not.
        int open = Nearest(point, RoomSet.All, outdoors: true);
        return open >= 0 && point.Y > Rooms[open].Box.Min.Y && distance >= NicheDepth ? open : nearest;
    }

    /// <summary>Of a few rooms, the one that a point is in or nearest to.</summary>
    public int LocateAmong(Vector3 point, RoomSet rooms)
    {
        int inner = Nearest(point, rooms, outdoors: false);
        int outer = Nearest(point, rooms, outdoors: true);
        return outer < 0 || (inner >= 0 && Distance(inner, point) <= Distance(outer, point) + 0.1f) ? inner : outer;
    }

    /// <summary>The rooms in which some of a loose object may be seen.</summary>
    public RoomSet Touching(Bounds box)
    {
        int home = Locate(box.Center);
        var rooms = RoomSet.Of(home);
        foreach (int index in OpeningsOf[home])
            if (Openings[index].Passage.Overlaps(box))
                rooms |= Openings[index].Rooms;
        for (int room = 0; room < Rooms.Length; room++)
            if (Rooms[room].Box.Overlaps(box) && (IsIndoors(room) || !IsIndoors(home)))
                rooms |= RoomSet.Of(room);
        return rooms;
    }

    /// <summary>A room and those that its light can get to through a few doorless openings, though never out of one window and in at another.</summary>
    public RoomSet OpenTo(int room, int steps = 2)
    {
        var rooms = RoomSet.Of(room);
        foreach (var opening in OpeningsOf[room].Select(index => Openings[index]).Where(opening => !opening.HasLeaf))
        {
            int beyond = opening.Front == room ? opening.Back : opening.Front;
            rooms |= steps > 1 && IsIndoors(beyond) ? OpenTo(beyond, steps - 1) : RoomSet.Of(beyond);
        }
        return rooms;
    }

    public float Distance(int room, Vector3 point) => Rooms[room].Box.ClosestPoint(point).DistanceTo(point);

    private int Nearest(Vector3 point, RoomSet among, bool outdoors)
    {
        (int Room, float Distance) best = (-1, float.MaxValue);
        for (int room = 0; room < Rooms.Length; room++)
            if (
                Rooms[room].Outdoors == outdoors
                && Distance(room, point) is var distance
                && distance < best.Distance
                && among.Has(room)
            )
                best = (room, distance);
        return best.Room;
    }

    private int Beside(Opening opening, float side)
    {
        var point = opening.Center + opening.Normal * side * (Opening.Depth + 0.05f);
        int holder = Holding(point);
        return holder >= 0 ? holder : LocateAmong(point, RoomSet.All);
    }
}
