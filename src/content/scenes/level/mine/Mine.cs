/*
 * Lays out the mine's rooms, joins them with arches, and builds the fence at the shaft head and
 * the grille to the air shaft. The rooms go into the building that the drains already use, and the
 * constructor raises it only after the arches, gates and furnishings are in place. Below the shaft
 * the way runs in a ring from the pit bottom through drift, cavern, crosscut, loading bay and
 * haulage. Hoist and BossCavern build on the landings, gates, marks and points exposed here.
 */
using static Quorvane.Content.Side;

namespace Quorvane.Content;

/// <summary>
/// The mine: the shaft head beyond the drains, and at the foot of the shaft a ring of workings through the cavern and
/// the ore train's loading bay.
/// </summary>
public sealed partial class Mine
{
    /// <summary>
    /// The drop from the shaft head to the workings. Hoist uses it as the cage's travel, so the
    /// cage floor stops level at both ends.
    /// </summary>
    public const float Depth = 18;
    public const float Top = Drains.CisternFloor;
    public const float Floor = Top - Depth;

    public static readonly Vector2 ShaftOpening = new(2.4f, 2.6f);
    public static readonly Vector2 BayOpening = new(7, 3);

    /// <summary>Everything at the foot of the shaft.</summary>
    public static readonly Bounds Workings = new(new(55, Floor - 1, 58), new(106, Floor + 10, 115));

    private const float DriftHeight = 4.4f;
    private const float CavernHeight = 9;
    private const float AirShaftHeight = 16;

    private static readonly Fog Dust = new(new Color(0.1f, 0.085f, 0.07f), 0.05f);

    private readonly Building building;

    public Mine(SceneObject estate, Drains drains)
    {
        building = drains.Building;
        Object = estate.Child("mine");
        ShaftHead = Room(
            "shaft head",
            (75, 46),
            (14, 12),
            5.4f,
            Top,
            Finish.Hewn with
            {
                Floor = Materials.Floorboards,
                Footing = Footings.Wood,
            }
        );
        // The floor is sunk by 0.3 to take the cage, whose planks reach 0.2 below its origin. The
        // ceiling comes to Floor - 0.3 + 22.6, which is 4.3 above Top.
        Shaft = Room("shaft", (80, 58), (4, 4), Depth + 4.6f, Floor - 0.3f, Finish.Hewn with { Rugged = false });
        // Rooms that touch share an edge in these numbers: the pit bottom ends at z 62 + 8 = 70,
        // where the drift begins, and the drift ends at 82, where the cavern begins. Moving or
        // resizing one means shifting its neighbours and the offsets of their arches.
        PitBottom = Room("pit bottom", (76, 62), (12, 8), 4.8f);
        Drift = Room("drift", (76, 70), (4.4f, 12), DriftHeight);
        Cavern = Room("cavern", (58, 82), (26, 24), CavernHeight);
        AirShaft = Room("air shaft", (68, 106), (6, 7), AirShaftHeight);
        Crosscut = Room("crosscut", (84, 84), (8, 4.4f), DriftHeight);
        LoadingBay = Room("loading bay", (92, 63), (8, 26), 5);
        Haulage = Room("haulage", (88, 64), (4, 4.4f), DriftHeight);
        // Has to follow the call to Room, which gives each room the brown dust. The cavern's fog
        // is thinner, 0.036 against 0.05.
        Cavern.Volume.Fog = new(new Color(0.07f, 0.105f, 0.11f), 0.036f);

        // Wide and high enough for what lives in the cavern.
        const float Wide = 3.2f;
        const float High = 3.6f;
        foreach (
            var (room, side) in ((Interior, Side)[])
                [(Drift, South), (Drift, North), (Crosscut, West), (Crosscut, East), (Haulage, West), (Haulage, East)]
        )
            Timbered(room.Arch(side, 2.2f, Wide, High));
        // Both landings and the middle of the shaft share one x: 75 + 7, 76 + 6 and 80 + 2 are all
        // 82. They are at opposite ends of the cage, so a rider boards on one side and leaves by
        // the other.
        TopLanding = ShaftHead.Arch(North, 7, ShaftOpening.X, ShaftOpening.Y);
        BottomLanding = PitBottom.Arch(South, 6, ShaftOpening.X, ShaftOpening.Y);
        Bay = LoadingBay.Arch(East, 13, BayOpening.X, BayOpening.Y);
        ShaftGate = FenceShaft();

        Vector2 grille = new(2, 2.6f);
        var mouth = Cavern.Arch(North, 13, grille.X, grille.Y);
        Timbered(mouth);
        // The leaf is placed by its left edge, so the turn of 100 degrees swings it like a door
        // about that side.
        AirShaftGate = mouth
            .Object.Add(new Gateway(1.6f, UndergroundSounds.GateSwing))
            .Moving(DrainProps.Bars(grille), at: Vector3.Left * grille.X / 2, turn: Vector3.Up * 100)
            .Stopping(grille);

        // Needs the landings and the bay from above, and must come before the building is raised.
        Furnish();
        building.Raise();
        Ambience.Mine.Fill(Object, Workings, ShaftHead.Plot, Shaft.Plot);
    }

    public SceneObject Object { get; }
    /// <summary>
    /// Builds a new array on each read, as Round does, so keep the result when going through it
    /// more than once.
    /// </summary>
    public IReadOnlyList<Interior> Rooms =>
        [ShaftHead, Shaft, PitBottom, Drift, Cavern, AirShaft, Crosscut, LoadingBay, Haulage];
    public Interior ShaftHead { get; }
    public Interior Shaft { get; }
    public Interior PitBottom { get; }
    public Interior Drift { get; }
    public Interior Cavern { get; }
    public Interior AirShaft { get; }
    public Interior Crosscut { get; }
    public Interior LoadingBay { get; }
    public Interior Haulage { get; }

    /// <summary>The ways into the shaft, each facing out of it.</summary>
    public Doorway TopLanding { get; }
    public Doorway BottomLanding { get; }

    /// <summary>Where the train is boarded. It faces into the loading bay.</summary>
    public Doorway Bay { get; }

    /// <summary>In the fence round the top landing.</summary>
    public Gateway ShaftGate { get; }

    /// <summary>Between the cavern and the air shaft.</summary>
    public Gateway AirShaftGate { get; }

    /// <summary>Places in the cavern, in order round it.</summary>
    public Vector3[] Round => [Cavern.Point(13, 4), Cavern.Point(4, 12), Cavern.Point(13, 20), Cavern.Point(22, 12)];

    // Places kept free, on a flat board wall at floor level and facing into the room. Each call makes an empty object.
    public SceneObject MarkPicture() => ShaftHead.Mark("picture", BoardWallFace, 4.4f, yaw: 90);

    public SceneObject MarkTileBoard() => ShaftHead.Mark("tile board", BoardWallFace, 6.4f, yaw: 90);

    /// <summary>The pit in the middle of the cavern, facing the drift.</summary>
    public SceneObject MarkBossPit() => Cavern.Mark("boss pit", 13, 12, yaw: 150);

    /// <summary>
    /// Frames an opening with two posts and a lintel. The posts cut into it by 0.05 on each side
    /// and the lintel by 0.05 at the top, which covers its edges; for a width of 3.2 the lintel is
    /// 4.1 long.
    /// </summary>
    private static void Timbered(Doorway way) =>
        way.Object.Place(
            Prop.Trinket(
                $"portal timbers {way.Size}",
                default,
                mesh =>
                {
                    var timber = mesh.With(Materials.Planks, 0xA89888)
                        .Block(Vector3.Up * (way.Size.Y - 0.05f), new(way.Size.X + 0.9f, 0.34f, 0.56f), 0);
                    foreach (var side in timber.BothSides())
                        side.Block(Vector3.Right * (way.Size.X / 2 + 0.1f), new(0.3f, way.Size.Y, 0.5f), 0);
                }
            )
        );

    private Interior Room(
        string name,
        (float, float) at,
        (float, float) size,
        float height,
        float floor = Floor,
        Finish? finish = null
    )
    {
        var room = building.Room(name, at, size, finish ?? Finish.Hewn, floor, height);
        (room.Volume.Fog, room.Volume.Detail) = (Dust, Drains.BakeDetail);
        return room;
    }

    /// <summary>
    /// Fences off the top landing with a front 6 wide and two sides that run back 3 to the north
    /// wall. The mark is turned by 180, so the fence's negative z points at the shaft.
    /// </summary>
    private Gateway FenceShaft()
    {
        const float Reach = 3;
        Vector2 panel = new(2, 2.8f);
        var fence = ShaftHead.Mark("shaft gate", 7, 12 - Reach, yaw: 180);
        foreach (int side in (int[])[-1, 1])
        {
            // Bars start at their left edge, hence the - 1: side 1 spans 1 to 3 and side -1 spans
            // -3 to -1. That leaves the gap from -1 to 1 for the gate.
            fence.Place(DrainProps.Bars(panel), new(side * 2 - 1, 0, 0));
            fence.Place(DrainProps.Bars(panel with { X = Reach }), new(side * 3, 0, 0), yaw: 90);
            Bounds[] panels =
            [
                Bounds.Around(new(side * 2, panel.Y / 2, 0), new(panel, 0.1f)),
                Bounds.Around(new(side * 3, panel.Y / 2, -Reach / 2), new(0.1f, panel.Y, Reach)),
            ];
            fence.Solids("fence", Footings.Metal, panels);
            fence.Blockers(panels);
        }
        // The leaf sits 0.08 out from the fence, so it can slide past the right-hand panel. It
        // moves 1.9 of its 2, leaving 0.1 in the gap.
        var gate = fence
            .Add(new Gateway(1.8f, UndergroundSounds.GateSlide))
            .Moving(DrainProps.Bars(panel), at: new(-1, 0, 0.08f), shift: Vector3.Right * 1.9f)
            .Stopping(panel);
        gate.Leaf.Blockers(new Bounds(Vector3.Zero, new(panel, 0.05f)));
        return gate;
    }
}
