namespace Quorvane.Content;

/// <summary>
/// Rooms that share walls. A room is laid out between the middles of its walls, so neighbours simply touch, and an
/// opening made from one room pierces whatever lies behind it. Describe the rooms, then call <see cref="Raise"/>.
/// </summary>
/// <param name="root">Its name must be unique in the game. It may stand anywhere, turned by right angles.</param>
/// <param name="facade">What the outside is made of; none for what lies underground.</param>
public sealed class Building(SceneObject root, Material? facade = null)
{
    /// <summary>Half the thickness of every wall and floor: each room brings its own half.</summary>
    public const float HalfWall = 0.15f;
    public const float RoomHeight = 3.3f;
    public const float Storey = RoomHeight + 2 * HalfWall;

    private readonly List<Interior> rooms = [];
    private readonly List<Cut> cuts = [];

    public SceneObject Object => root;
    public IReadOnlyList<Interior> Rooms => rooms;

    public Interior Room(
        string name,
        (float X, float Z) at,
        (float X, float Z) size,
        Finish finish,
        float floor = 0,
        float height = RoomHeight
    )
    {
        var room = new Interior(this, root.Child(name, new(at.X, floor, at.Z)), new(size.X, height, size.Z), finish);
        rooms.Add(room);
        return room;
    }

    /// <summary>A snowed-on hipped roof over a rectangle of rooms whose ceilings are at <paramref name="ceiling"/>.</summary>
    public void Roof((float X, float Z) at, (float X, float Z) size, float ceiling, float rise) =>
        root.Place(Joinery.Roof(size.X, size.Z, rise), new(at.X + size.X / 2, ceiling + HalfWall, at.Z + size.Z / 2));

    /// <summary>Builds the floors, walls and ceilings, now that every opening is known.</summary>
    public void Raise()
    {
        foreach (var room in rooms)
        {
            var origin = room.Object.LocalPosition;
            var reach = room.Plot.Grown(HalfWall);
            Cut[] own =
            [
                .. cuts.Where(cut => cut.Box.Overlaps(reach)).Select(cut => cut with { Box = cut.Box.Moved(-origin) }),
            ];
            var shell = new RoomShell(room.Air, room.Finish, own);
            room.Object.Scenery($"{root.Name} {room.Name}", shell.Draw);
            room.Object.Solids("floor", room.Finish.Footing, shell.Floor);
            room.Object.Solids("walls", Footings.Stone, shell.WallsAndCeiling);
            room.Object.Blockers(shell.Floor.Concat(shell.WallsAndCeiling));
        }
        if (facade is null)
            return;
        var outside = new Facade(facade, [.. rooms.Select(room => room.Plot)], [.. cuts]);
        root.Scenery($"{root.Name} facade", outside.Draw);
        root.Solids("outer walls", Footings.Stone, outside.Solids);
    }

    internal void Pierce(Cut cut) => cuts.Add(cut);
}

/// <summary>A hole through the whole thickness of a wall or a floor. Bodies are stopped at one that is not passable.</summary>
internal readonly record struct Cut(Bounds Box, bool Passable);
