/*
 * Fills the rooms of the drains with lamps, litter, hiding places, sounds and viewpoints. The
 * constructor calls Furnish once, after the rooms, arches and gates exist, and Furnish goes
 * through the rooms before it dresses the open arches and hangs the broken gratings. Places are in
 * metres from a room's own corner, or along one of its walls. Vaulted and Leak are shared by
 * several rooms, and the benches and crates that may carry an item are gathered in shelves on the
 * way.
 */
using static Quorvane.Content.DrainProps;
using static Quorvane.Content.Side;

namespace Quorvane.Content;

public sealed partial class Drains
{
    /// <summary>
    /// The rails laid here and the marks for the cart and its stop all use this, so the cart stays
    /// on its track.
    /// </summary>
    private const float CartRails = 3.2f;
    /// <summary>
    /// Below the springing of the vault at 2.55 m, so that a lamp hangs on the upright wall and not
    /// in the curve.
    /// </summary>
    private const float LampHeight = 2.1f;

    private static readonly Prop ColdLamp = Bulkhead(new(0.7f, 0.95f, 0.88f));
    private static readonly Prop AmberLamp = Bulkhead(new(1, 0.78f, 0.48f));
    /// <summary>
    /// Falling from 1.08 m at 9 m/s², a drop needs about 0.49 s to reach the floor, so a life of
    /// 0.55 s just covers it. At 14 a second some eight are in the air at once.
    /// </summary>
    private static readonly ParticleStyle Dribble = new()
    {
        Shape = ParticleShape.Streak,
        Rate = 14,
        Life = 0.55f,
        Area = new(0.12f, 0, 0.02f),
        Velocity = new(0, 0, 0.35f),
        Acceleration = new(0, -9, 0),
        Size = (0.014f, 0.01f),
        Color = (new(0.75f, 0.9f, 0.85f, 0.7f), new(0.75f, 0.9f, 0.85f, 0.4f)),
    };

    /// <summary>
    /// Filled in the order in which Furnish calls the rooms, so changing those calls changes the
    /// order others see.
    /// </summary>
    private readonly List<Furnishing> shelves = [];

    /// <summary>Benches and crates with room on top for something to be found: in the switch room, the lair, the pump room, the cistern's bottom and the gate room.</summary>
    public IReadOnlyList<Furnishing> Shelves => shelves;

    private void Furnish()
    {
        FurnishJunction(Junction);
        FurnishTunnels();
        FurnishSwitchRoom(SwitchRoom);
        FurnishLair(Lair);
        FurnishPumpRoom(PumpRoom);
        FurnishCistern(Cistern);
        FurnishWayOn();
        // Doorways that have a leaf are passed over. The arches have to be made before this runs,
        // as later ones get no stonework.
        foreach (var arch in Rooms.SelectMany(room => room.Doorways).Where(doorway => doorway.Leaf is null))
            arch.Object.Place(Quoins(arch.Size));
        // The places come from Drops, which MarkCeilingDrops uses too. The tunnels' gratings hang
        // 0.1 m lower because a vault fills the space under their ceiling, and the lair has none.
        foreach (var (room, x, z) in Drops)
            room.Hang(BrokenGrating, x, z, drop: room == Lair ? 0 : 0.1f);
    }

    /// <summary>
    /// The vault has a fixed width, so the room must be about 4 m across. The height given moves
    /// the vault alone; the gutter stays on the floor.
    /// </summary>
    private static void Vaulted(Interior room, bool gutter = true, float up = 0)
    {
        var (middle, size) = (room.Air.Center, room.Air.Size);
        // Vault and gutter are built along z, so a room that is longer in x needs them turned by
        // 90: the south tunnel, 18 by 4, is turned, and the west tunnel, 4 by 11, is not.
        var (length, yaw) = size.X > size.Z ? (size.X, 90) : (size.Z, 0);
        room.Put(Vault(length), middle.X, middle.Z, yaw, up);
        if (!gutter)
            return;
        room.Put(Gutter(length), middle.X, middle.Z, yaw);
        // The gutter is only a picture of water. This thin slab, as wide as its 1.4 m, is what
        // makes steps there sound and count as water.
        room.Mark("gutter", middle.X, middle.Z, yaw)
            .Solids("water", Footings.Water, Bounds.Around(default, new(1.4f, 0.02f, length)))
            .Add<NotBaked>();
    }

    private static void Leak(Interior room, Side side, float along)
    {
        // The height of 1 m is fixed by the outfall's mesh, whose puddle has to reach the floor.
        var outfall = room.Put(Outfall, side, along, up: 1).Object;
        var mouth = outfall.Child("dribble", new(0, 0.08f, 0.16f));
        mouth.Add(new ParticleEmitter { Style = Dribble });
        mouth.Emits(UndergroundSounds.Trickle, volume: 0.3f, reach: 9);
        // The mesh is centred on its origin, so half its length under the lip makes it run from
        // 0.08 down to -0.985, the puddle's height.
        var thread = outfall.Child("trickle", TrickleFrom + Vector3.Down * TrickleLength / 2);
        thread.Add(new MeshRenderer { Mesh = Trickle, CastsShadow = false });
        // Has to equal the number of frames painted on the sheet, or the strips would show parts
        // of two at once.
        thread.Add(new AnimatedTextureUVs { uvAnimationTilex = TrickleFrames });
    }

    private void FurnishJunction(Interior room)
    {
        Stairs.Put(AmberLamp, West, 6.6f, up: 3.7f);
        Stairs.Put(Traces.Handprints, East, 9.4f, up: 1);
        // Under the cover, which is shut at first: above it the view saw nothing else.
        Stairs.View(from: (1, 4.7f), towards: (1, 9), up: 3.05f, rise: -3.2f);

        room.Beams(Materials.Concrete, 2, 6);
        room.Hang(Fittings.Pipes(7.7f), 4, 0.7f, drop: 0.4f);
        // The north arch takes up 2.6 to 5.4 m of this wall, so the lamp hangs beyond it.
        room.Put(ColdLamp, North, 6.4f, up: 2.6f);
        room.Put(Hideouts.Locker, South, 6.6f);
        room.Put(Storage.Crate(0.8f), 0.7f, 5.2f, 8).With(Lamps.Lantern).With(Clutter.Helmet, 0.24f, 0.2f);
        room.Put(Storage.Drum(0x6C8CB0), 1.7f, 5.4f);
        room.Put(Clutter.Rubble(3), 1.4f, 1);
        Leak(room, West, 2.6f);
        room.Cobwebs(South, West);
        // The east side, between and beside the arches, clear of the ways through them.
        room.Put(Storage.Drum(0xC06C54), 7.4f, 5.5f);
        room.Put(Toadstools(3, 1.1f), 6.5f, 5.6f);
        room.Put(Storage.Crate(0.6f), 7.45f, 1.2f, -12);
        room.Put(Clutter.Rubble(2), 6.6f, 0.6f);
        room.Put(Bones(3), 5.8f, 2.4f, 130);
        room.Cobwebs(North, East);
        room.View(from: (2.6f, 1), towards: (6.5f, 5));
    }

    private void FurnishTunnels()
    {
        // The flooded tunnel is left out and vaulted further down, since its floor is lower and it
        // needs no gutter.
        foreach (var tunnel in (Interior[])[SouthTunnel, WestTunnel, NorthTunnel, EastTunnel])
            Vaulted(tunnel);

        SouthTunnel.Put(AmberLamp, North, 5.2f, LampHeight);
        SouthTunnel.Put(ColdLamp, South, 13.4f, LampHeight);
        SouthTunnel.Put(Hideouts.Barrel, North, 11.4f);
        SouthTunnel.Put(Clutter.Rubble(5), 8.4f, 0.8f);
        SouthTunnel.Put(Traces.ClawMarks, South, 9.4f, up: 1.2f);
        Leak(SouthTunnel, South, 6.6f);
        SouthTunnel.View(from: (1, 1.5f), towards: (17, 2.2f), rise: 0);

        WestTunnel.Put(Lamps.Emergency, West, 7.4f, LampHeight);
        WestTunnel.Put(Traces.DragMarks, 3.3f, 8.6f);
        WestTunnel.Put(Bones(1), 0.9f, 9.4f);

        NorthTunnel.Put(Toadstools(1), 2.4f, 0.6f);
        NorthTunnel.Put(AmberLamp, North, 10, LampHeight);
        NorthTunnel.Put(Hideouts.Barrel, South, 5.6f);
        NorthTunnel.Put(Traces.ClawMarks, North, 4, up: 1.2f);
        Leak(NorthTunnel, North, 7.4f);

        EastTunnel.Put(Lamps.Emergency, East, 5.2f, LampHeight);
        EastTunnel.Put(ColdLamp, West, 12.8f, LampHeight);
        EastTunnel.Put(AmberLamp, North, 2, LampHeight);
        EastTunnel.Put(Hideouts.Locker, West, 7.6f);
        EastTunnel.Put(Storage.Drum(0xC06C54), 3.4f, 15.4f);
        Leak(EastTunnel, West, 16);
        EastTunnel.View(from: (1.7f, 1.2f), towards: (2.3f, 20), rise: 0);

        // This floor lies FloodDepth lower than the others and the room is as much higher, so the
        // vault is raised by the same amount to line up with its neighbours. The lamps below are
        // raised likewise.
        Vaulted(FloodedTunnel, gutter: false, up: FloodDepth);
        // The surface lies about 0.19 m over this floor, a little under the floors next door, so
        // the water stays within the tunnel.
        FloodedTunnel.Put(Pool(3.7f, 12.7f), 6.5f, 2, 90, FloodDepth - 0.06f);
        FloodedTunnel.Put(ColdLamp, South, 3.4f, LampHeight + FloodDepth);
        FloodedTunnel.Put(AmberLamp, East, 3.2f, LampHeight + FloodDepth);
        FloodedTunnel.Put(Storage.Drum(0x8CA078), 8.6f, 0.6f, up: -0.2f);
        FloodedTunnel.Put(Traces.Handprints, North, 7.4f, up: 0.7f);
        FloodedTunnel.View(from: (0.3f, 1.6f), towards: (12, 2.3f), up: FloodDepth, rise: -1);
    }

    private void FurnishSwitchRoom(Interior room)
    {
        // The cabinets are 1.1 m wide, and those at 2.6 and 5.4 leave 1.7 m between them for the
        // lever that MarkLever puts at 4, under the lamp.
        room.Line(Switchgear, North, 1.4f, 2.6f, 5.4f, 6.6f);
        room.Put(AmberLamp, North, 4, up: 2.5f);
        room.Put(Lamps.Emergency, East, 3, up: 2.4f);
        shelves.Add(
            room.Put(Tables.Workbench(2), South, 2.4f).With(Clutter.Tins, 0.75f).With(Lamps.Candles, -0.8f, -0.2f)
        );
        room.Put(Hideouts.Locker, East, 2);
        room.Put(Seats.FallenChair, 3.4f, 2, 40);
        room.Put(Clutter.Papers(7, 1.2f), 4.4f, 3);
        room.Beams(Materials.Concrete, 2.7f, 5.3f);
        room.View(from: (6.4f, 1.2f), towards: (2.6f, 5.6f));
    }

    private void FurnishLair(Interior room)
    {
        // The pillars are 4.2 m high in a room of 4.4 and stand in two rows, at x = 4 and 8, where
        // the beams cross.
        foreach (float x in (float[])[4, 8])
        foreach (float z in (float[])[3.3f, 6.7f])
            room.Put(Joinery.Pillar(UndergroundMaterials.WetBrick, 0.7f, 4.2f), x, z);
        room.Beams(Materials.Stone, 4, 8);
        // MarkWallHole stands before this same place, 4 m along the wall, so the two have to move
        // together.
        room.Put(Burrow, West, 4);
        room.Put(Traces.ClawMarks, West, 5.5f, up: 1);
        room.Put(Traces.ClawMarks, North, 3, up: 1.5f);
        room.Put(Traces.Pool, 3.2f, 5.2f);
        room.Put(Traces.DragMarks, 5.6f, 2.2f, -20);
        foreach (
            var (variant, x, z) in ((int, float, float)[])
                [(1, 1.4f, 8.4f), (2, 3, 8.9f), (3, 1.2f, 6.6f), (2, 6.4f, 7.6f), (3, 9.6f, 2.6f)]
        )
            room.Put(Bones(variant), x, z, x * 40);
        room.Put(Toadstools(2, 1.7f), 0.9f, 9.1f);
        room.Put(Toadstools(3, 1.3f), 1, 1.2f);
        room.Put(Toadstools(1), 8.7f, 3.9f);
        room.Put(Lamps.Emergency, North, 9.6f, up: 2.5f);
        room.Put(Hideouts.Barrel, East, 1.6f);
        // Moonlight without a lamp, set just under the broken grating that Drops puts at (6, 5).
        room.Object.Shine(new(new(6, 3.6f, 5), Glow.Moon, 2.4f, 10, LightSets.Both) { Halo = 0 });
        shelves.Add(room.Put(Storage.Crate(0.9f), 5.6f, 9.2f, 12));
        room.Put(Ornaments.Washing(3.3f), 6, 6.7f, up: 2.4f);
        room.Cobwebs(North, West, South);
        room.View(from: (9.6f, 5.2f), towards: (1, 5.6f));
    }

    private void FurnishPumpRoom(Interior room)
    {
        // The pumps lie along x, with 2.7 m between their plinths, which keeps a straight way from
        // the door to the valve on the far wall. Only this one hums.
        room.Put(Pump, 5.2f, 2.9f, 90).Object.Emits(UndergroundSounds.PumpHum, volume: 0.4f, reach: 14);
        room.Put(Pump, 5.2f, 7.1f, 90);
        room.Beams(Materials.Rust, 2.5f, 7.5f);
        room.Hang(Fittings.Pipes(9.7f), 9.3f, 5, yaw: 90, drop: 0.5f);
        room.Put(AmberLamp, East, 5, up: 2.7f);
        room.Put(ColdLamp, North, 3, up: 2.8f);
        room.Put(ColdLamp, South, 3, up: 2.8f);
        room.Put(Switchgear, East, 8);
        room.Put(AmberLamp, West, 6.6f, up: 2.6f);
        // One on either side of the door, which is at 5.
        room.Line(Hideouts.Locker, West, 1.6f, 8.4f);
        shelves.Add(room.Put(Tables.Workbench(2.2f), South, 8.2f).With(Clutter.Bottles, 0.8f));
        room.Put(Storage.Drum(0xC06C54), 7.4f, 9.3f);
        room.Put(Clutter.Bucket, 3, 3.9f);
        room.View(from: (1.2f, 5.4f), towards: (8, 3.8f));
    }

    private void FurnishCistern(Interior room)
    {
        foreach (float x in (float[])[6.4f, 10.4f])
        foreach (float z in (float[])[3.6f, 10.4f])
            room.Put(Joinery.Pillar(UndergroundMaterials.WetBrick, 0.9f, 6.4f), x, z);
        // The last two beams lie over the pillars, and the first over the edge of the entrance
        // platform.
        room.Beams(Materials.Stone, 2.6f, 6.4f, 10.4f);
        // A film of water a centimetre deep, so the floor still counts as wet once the cistern has
        // been emptied.
        room.Object.Solids("dregs", Footings.Water, room.Air.Between(-0.1f, 0.01f)).Add<NotBaked>();
        var flood = Bulkhead(new(0.7f, 0.95f, 0.88f), 4.4f);
        room.Put(flood, North, 8.4f, up: 4.2f);
        room.Put(flood, South, 8.4f, up: 4.2f);
        room.Put(AmberLamp, West, 7, up: 4.6f);
        // The two lamps hang 1.6 m to either side of the middle of the sluice's arch, at 7.
        room.Put(Lamps.Emergency, East, 5.4f, up: 3);
        room.Put(Lamps.Emergency, East, 8.6f, up: 3);
        room.Hang(Fittings.Pipes(13.7f), 7, 13.2f, drop: 1);
        room.Put(Bones(2), 9, 5.4f);
        room.Put(Toadstools(2, 1.3f), 7.3f, 9.6f);
        // Stands on the bottom, under some 2.1 m of water until CisternWater is opened.
        shelves.Add(room.Put(Storage.Crate(0.9f), 11.8f, 11.6f, 25));
        room.Put(Storage.Drum(0x6C8CB0), 12.6f, 1.6f);
        // Seen from the platform at the entrance, which is CisternDepth above this room's floor.
        room.View(from: (1.2f, 3), towards: (12, 8), up: CisternDepth, rise: -1.6f);
    }

    private void FurnishWayOn()
    {
        Vaulted(CartPassage, gutter: false);
        CartPassage.Put(MineProps.Rails(11), 7.5f, CartRails, 90);
        CartPassage.Put(AmberLamp, South, 5, LampHeight);
        CartPassage.Put(Toadstools(3), 12.6f, 0.8f);
        CartPassage.Put(MineProps.Rockfall(1), 13.4f, 2.4f, 90);
        CartPassage.Put(Hideouts.Barrel, South, 9.6f);
        CartPassage.View(from: (0.8f, 1.4f), towards: (9, 2.8f));

        // The arch from the passage and the gate both lie at x = 3, so a straight lane runs
        // through the room, and what stands on the floor keeps to its sides.
        GateRoom.Beams(Materials.Planks, 1.5f, 4.5f);
        shelves.Add(GateRoom.Put(Tables.Workbench(2), West, 3.6f).With(Lamps.Lantern, 0.8f, -0.2f));
        GateRoom.Put(Hideouts.Locker, East, 2.6f);
        GateRoom.Put(Ornaments.Coats, East, 4.8f, up: 0.7f);
        GateRoom.Put(Lamps.Emergency, North, 4.5f, up: 2.3f);
        // What the watchmen left in the corners, clear of the way from the passage to the gate.
        GateRoom.Put(Storage.Crate(0.7f), 5.2f, 6.3f, 18);
        GateRoom.Put(Storage.Drum(0x7C6048), 0.6f, 6.4f);
        GateRoom.Put(Clutter.Bucket, 4.7f, 0.9f);
        GateRoom.Put(Toadstools(2, 1.2f), 0.7f, 0.8f);
        GateRoom.Put(Bones(1), 4.6f, 5.8f, 70);
        GateRoom.Cobwebs(North, West);
        GateRoom.View(from: (3.6f, 0.8f), towards: (2.6f, 7));
    }
}
