using static Quorvane.Content.Side;
using static Quorvane.Content.UndergroundMaterials;

namespace Quorvane.Content;

/// <summary>
/// The storm drains under the yard: a ring of tunnels through the creature's lair, with the pump room off it beyond the
/// flood, and the way on to the mine at the bottom of the cistern.
/// </summary>
public sealed partial class Drains
{
    public const float Floor = -6;
    public const float CisternFloor = Floor - CisternDepth;

    /// <summary>Rough walls hide coarse light, which is quicker to bake.</summary>
    internal const float BakeDetail = 0.42f;

    private const float CisternDepth = 2.4f;
    private const float FloodDepth = 0.25f;
    private const float TunnelHeight = DrainProps.Springing + DrainProps.VaultRise + 0.02f;

    /// <summary>How far the pump starter's box stands out from its wall, its button's face outermost.</summary>
    private const float StarterDepth = 0.105f;

    /// <summary>The hole in the yard's ground through which the stairs go down, northwards.</summary>
    public static readonly Bounds Footprint = new(new(35, -1, 7.85f), new(37, 0.2f, 12.35f));

    /// <summary>Holds all of the drains, and nothing else.</summary>
    public static readonly Bounds Extent = new(new(29, -9, 7), new(93, -1, 46));

    private static readonly Fog Damp = new(new Color(0.075f, 0.11f, 0.1f), 0.06f);
    private static readonly Finish Sodden = new(WetBrick, Materials.Concrete, WetBrick, Footings.Stone)
    {
        Dado = Slime,
        DadoHeight = 1.05f,
    };

    public Drains(SceneObject estate)
    {
        Building = new(estate.Child("drains"));
        Stairs = Room("drain stairs", (35, 7.85f), (2, 11.15f), height: 5.5f);
        Junction = Room("junction", (32, 19), (8, 6), height: 4.2f);
        SouthTunnel = Room("south tunnel", (40, 21), (18, 4));
        WestTunnel = Room("west tunnel", (34, 25), (4, 11));
        SwitchRoom = Room(
            "switch room",
            (38, 25),
            (8, 6),
            Finish.Bricked with
            {
                Dado = Materials.WhiteTile,
                DadoHeight = 1.5f,
            },
            height: 3.3f
        );
        Lair = Room("lair", (30, 36), (12, 10), height: 4.4f);
        NorthTunnel = Room("north tunnel", (42, 40), (16, 4));
        EastTunnel = Room("east tunnel", (58, 21), (4, 23));
        FloodedTunnel = Room(
            "flooded tunnel",
            (62, 22),
            (13, 4),
            Sodden with
            {
                Footing = Footings.Water,
            },
            Floor - FloodDepth,
            TunnelHeight + FloodDepth
        );
        PumpRoom = Room(
            "pump room",
            (75, 19),
            (10, 10),
            Sodden with
            {
                Dado = Materials.GreenTile,
                DadoHeight = 1.6f,
            },
            height: 4.4f
        );
        Cistern = Room("cistern", (62, 30), (14, 14), Sodden with { DadoHeight = CisternDepth }, CisternFloor, 6.6f);
        CartPassage = Room("cart passage", (76, 35), (14, 4), floor: CisternFloor);
        GateRoom = Room(
            "gate room",
            (79, 39),
            (6, 7),
            Sodden with
            {
                Wall = Materials.Stone,
                Floor = Materials.Earth,
            },
            CisternFloor,
            3.3f
        );

        Join();
        Cover = LayCover();
        CisternWater = FillCistern();
        Vector2 gate = new(1.6f, 2.45f);
        PadlockGate = GateRoom
            .Arch(North, 3, gate.X, gate.Y)
            .Object.Add(new Gateway(1.4f, UndergroundSounds.GateSwing))
            .Moving(DrainProps.Bars(gate), at: Vector3.Left * gate.X / 2, turn: Vector3.Up * 100)
            .Stopping(gate);
        Furnish();
        Ambience.Drains.Fill(Building.Object, Extent);
    }

    public IReadOnlyList<Interior> Rooms => Building.Rooms.Where(room => Extent.Contains(room.Point(1, 1, 1))).ToList();
    public Interior Stairs { get; }
    public Interior Junction { get; }
    public Interior SouthTunnel { get; }
    public Interior WestTunnel { get; }
    public Interior SwitchRoom { get; }
    public Interior Lair { get; }
    public Interior NorthTunnel { get; }
    public Interior EastTunnel { get; }

    /// <summary>Ankle deep from end to end, and the only way to the pump room.</summary>
    public Interior FloodedTunnel { get; }
    public Interior PumpRoom { get; }
    public Interior Cistern { get; }
    public Interior CartPassage { get; }
    public Interior GateRoom { get; }

    /// <summary>The iron flaps over the stairs. Its object is on the ground at the head of them, facing down them.</summary>
    public Gateway Cover { get; }

    /// <summary>Opening it lets the water out and lifts the sluice to the cart passage.</summary>
    public Gateway CisternWater { get; }

    /// <summary>Between the gate room, which it faces, and the mine.</summary>
    public Gateway PadlockGate { get; }

    /// <summary>The water of the flooded tunnel, and the air over it to above a jump, in the world's space.</summary>
    public Bounds Flood => FloodedTunnel.Volume.WorldBox.Between(Floor - FloodDepth, Floor + 1);

    /// <summary>Places on the ring of tunnels, in order round it, for whatever prowls there.</summary>
    public Vector3[] Round =>
        [
            Lair.Point(6, 5),
            NorthTunnel.Point(9, 2),
            EastTunnel.Point(2, 15),
            EastTunnel.Point(2, 3),
            SouthTunnel.Point(8, 2),
            WestTunnel.Point(2, 6),
        ];

    /// <summary>The mine shares a wall with the drains, so it adds its rooms to these and raises them all.</summary>
    internal Building Building { get; }

    // Places kept free. Each call makes an empty object there; one on a wall is on the floor and faces into the room.
    public SceneObject MarkLever() => SwitchRoom.Mark("lever", North, 4);

    /// <summary>On the wall halfway along the flood.</summary>
    public SceneObject MarkCable() => FloodedTunnel.Mark("cable", North, 5.5f, up: FloodDepth);

    public SceneObject MarkPumpValve() => PumpRoom.Mark("valve", East, 5);

    public SceneObject MarkLairValve() => Lair.Mark("valve", North, 9.6f);

    /// <summary>
    /// On the wall beside the pumps, at the height of a hand, and out from it by the depth of the starter's box, which
    /// sits behind its button.
    /// </summary>
    public SceneObject MarkPumpStarter()
    {
        var mark = PumpRoom.Mark("pump starter", North, 6.2f, up: 1.3f);
        mark.Position += mark.Forward * StarterDepth;
        return mark;
    }

    /// <summary>Where the cart stands across the way to the gate room, facing along its rails. It should be 2 m by 1.1.</summary>
    public SceneObject MarkCart() => CartPassage.Mark("cart", 6, CartRails, yaw: 90);

    public SceneObject MarkCartStop() => CartPassage.Mark("cart stop", 9.5f, CartRails, yaw: 90);

    /// <summary>At the gate's free edge, at the height of its lock rail.</summary>
    public SceneObject MarkPadlock() => PadlockGate.Object.Child("padlock", new(0.68f, 1.15f, 0.16f));

    public SceneObject MarkNest() => Lair.Mark("nest", 2.6f, 7.4f, yaw: 130);

    /// <summary>A metre before the hole in the lair's wall, facing it.</summary>
    public SceneObject MarkWallHole() => Lair.Mark("wall hole", 1.15f, 4, yaw: -90);

    /// <summary>On the floor under each broken grating. The lair's is 4.4 m up, the others 3.6.</summary>
    public SceneObject[] MarkCeilingDrops() =>
        [.. Drops.Select(drop => drop.Room.Mark("ceiling drop", drop.X, drop.Z))];

    private (Interior Room, float X, float Z)[] Drops => [(Lair, 6, 5), (EastTunnel, 2, 9.9f), (SouthTunnel, 9, 2)];

    private Interior Room(
        string name,
        (float, float) at,
        (float, float) size,
        Finish? finish = null,
        float floor = Floor,
        float height = TunnelHeight
    )
    {
        var room = Building.Room(name, at, size, finish ?? Sodden, floor, height);
        (room.Volume.Fog, room.Volume.Detail) = (Damp, BakeDetail);
        return room;
    }

    private void Join()
    {
        const float Wide = 2.8f;
        const float High = 2.5f;
        Junction.Arch(South, 4, 1.7f, High);
        Junction.Arch(East, 4, Wide, High);
        Junction.Arch(North, 4, Wide, High);
        SwitchRoom.Door(South, 5.6f, DoorStyle.Steel);
        SwitchRoom.Door(West, 3.6f, DoorStyle.Steel);
        Lair.Arch(South, 6, Wide, High);
        Lair.Arch(East, 6, Wide, High);
        EastTunnel.Arch(West, 2, Wide, High);
        EastTunnel.Arch(West, 21, Wide, High);
        EastTunnel.Arch(East, 3, Wide, High);
        EastTunnel.Arch(East, 11.5f, 1.8f, High);
        EastTunnel.Arch(East, 19, 1.8f, High);
        PumpRoom.Door(West, 5, DoorStyle.Steel);
        CartPassage.Arch(North, 6, 1.4f, 2.3f);
    }

    private Gateway LayCover()
    {
        var hole = Footprint.Widened(-Content.Building.HalfWall);
        Building.Pierce(new(hole.Between(-0.6f, 0), Passable: true));
        Stairs.Flight(new(1, 0, 9.15f), new(1, -Floor, 0.15f), 1.7f, closed: true);

        var head = Building.Object.Child("drain cover", new(hole.Center.X, 0, hole.Min.Z));
        var (half, length) = (hole.Size.X / 2, hole.Size.Z);
        Bounds well = new(new(-half, -0.5f, 0), new(half, 0.06f, length));
        var kerb = well.Widened(0.3f).Without([well.Between(-1, 1)]);
        head.Solids("kerb", Footings.Stone, kerb.Select(block => block.Between(-0.5f, 0)));
        head.Scenery(
            "drain kerb",
            mesh => kerb.ForEach(block => mesh.With(Materials.Stone).Box(block.Center, block.Size, 0.02f))
        );

        var cover = head.Add(new Gateway(1.1f, UndergroundSounds.GateSwing)).Stopping(well.Between(-0.1f, 0.1f));
        foreach (int side in (int[])[-1, 1])
            cover.Moving(
                Prop.Trinket(
                    $"drain flap {side}",
                    default,
                    mesh =>
                        mesh.At(-side * half / 2, 0, 0).Turned(pitch: 90).Add(DrainProps.Plate(new(half, length)).Model)
                ),
                at: new(side * half, 0.09f, 0),
                turn: Vector3.Forward * -side * 105
            );
        var portal = head.Child("portal", new(0, -0.2f, length / 2));
        portal.LocalRotation = Quaternion.Euler(90, 0, 0);
        portal.Add(new Portal { Size = new(hole.Size.X, length), Leaf = cover.Leaf });
        return cover;
    }

    private Gateway FillCistern()
    {
        const float Edge = 2.6f;
        const float Brim = CisternDepth - 0.3f;
        Cistern.Platform((0.15f, 0.15f), (Edge, 13.85f), CisternDepth);
        Cistern.Flight(new(6.4f, 0, 7), new(Edge, CisternDepth, 7), 1.8f, closed: true);
        foreach (var (end, stair) in ((float, float)[])[(0.15f, 6.1f), (13.85f, 7.9f)])
        {
            Cistern.Railing(new(Edge - 0.05f, CisternDepth, end), new(Edge - 0.05f, CisternDepth, stair));
            Cistern.Railing(new(6.4f, 0, stair), new(Edge, CisternDepth, stair));
        }

        Vector2 opening = new(1.8f, 2.45f);
        Cistern.Arch(East, 7, opening.X, opening.Y);
        var sluice = Prop.Trinket(
            "sluice",
            default,
            mesh => mesh.Turned(90).Add(DrainProps.Plate(opening + new Vector2(0.3f)).Model)
        );
        return Cistern
            .Mark("cistern water", 7, 7)
            .Add(new Gateway(6, UndergroundSounds.Draining))
            .Moving(DrainProps.Pool(13.7f, 13.7f), at: Vector3.Up * Brim, shift: Vector3.Down * Brim)
            .Moving(sluice, at: Vector3.Right * 6.8f, shift: Vector3.Up * opening.Y)
            .Stopping(new Bounds(new(Edge - 6.8f, 0, -0.9f), new(0, 6, 0.9f)));
    }
}
