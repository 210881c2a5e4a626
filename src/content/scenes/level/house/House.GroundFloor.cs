/*
 * Furnishes the ground floor, from the porch and the two-storey hall to the library, strongroom,
 * dining room, corridor, lamp room and kitchen. FurnishGroundFloor passes each Interior to its own
 * static method, which adds openings, furniture, lamps and views through calls on that room.
 * Pieces go by floor x and z or by a Side and a distance along it, with heights given separately
 * as up. Ribs and Litter turn a list of x positions into repeated dressing for long passages, and
 * the cellar passage uses them too. Haunt's waypoints lie in the same coordinates, so the floor
 * around them matters when furniture moves.
 */
using static Quorvane.Content.Side;

namespace Quorvane.Content;

public sealed partial class House
{
    /// <summary>
    /// Used by the windows of both the hall and the dining room, so a new value changes the two
    /// rooms together.
    /// </summary>
    private const uint RedVelvet = 0x8C3C38;
    private const uint GreenVelvet = 0x566A50;
    private const uint Linen = 0xB8B4A0;

    private void FurnishGroundFloor()
    {
        FurnishPorch(Porch);
        FurnishHall(Hall);
        FurnishLibrary(Library);
        FurnishStrongroom(Strongroom);
        FurnishDiningRoom(DiningRoom);
        FurnishCorridor(Corridor);
        FurnishLampRoom(LampRoom);
        FurnishKitchen(Kitchen);
    }

    private static void FurnishPorch(Interior room)
    {
        // Boarded doors go in through Put, as furniture does, whereas the other rooms make their
        // openings with Door and Arch.
        room.Put(Joinery.BoardedDoor, South, 3.5f);
        room.Put(Joinery.BoardedDoor, North, 5.4f);
        room.Window(South, 1.4f);
        room.Window(South, 5.6f);
        room.Window(West, 2.5f, clear: true);
        room.Window(East, 2.5f, boarded: true);
        room.Beams(Materials.Wood, 1.75f, 3.5f, 5.25f);
        room.Put(Seats.Bench, North, 1.4f);
        room.Put(Ornaments.NoticeBoard, North, 1.4f, up: 1.4f);
        room.Put(Tables.Table(1.1f, 0.6f), North, 3.4f).With(Lamps.Lantern, 0.2f).With(Clutter.Helmet, -0.25f, yaw: 30);
        room.Put(Ornaments.Portrait(1), North, 3.4f, up: 1.5f);
        room.Put(Seats.Bench, East, 2.5f);
        room.Put(Storage.Trunk, South, 5.7f).With(Lamps.Candles, 0.2f);
        room.Put(Fittings.Radiator, South, 1.4f);
        room.Put(Clutter.Boots, 2.5f, 0.5f, 20);
        room.Put(Clutter.Rug(2.4f, 3.4f), 3.5f, 2.5f, 88);
        room.Hang(Lamps.Pendant(Glow.Warm), 2.6f, 2.5f);
        room.View(from: (0.8f, 0.9f), towards: (5, 4));
    }

    private static void FurnishHall(Interior room)
    {
        // The z at which the stairs end and the upper floor begins. The platform, the flight and
        // the railings all take it from here, so the stair top and the gallery edge stay joined
        // when it changes.
        const float Gallery = 7.8f;
        room.Platform((0.15f, Gallery), (7.85f, 9.85f), Upstairs);
        // Centred on x 4 with a width of 2.3, the flight spans x 2.85 to 5.15. The railings at 2.9
        // and 5.1 therefore stand 0.05 inside its edges, and a new width needs new railing
        // positions.
        room.Flight(new(4, 0, 2.7f), new(4, Upstairs, Gallery), 2.3f, closed: true);
        // Each pair holds one side's stair edge and the x near the wall beside it. The first
        // railing climbs with the flight, and the second runs along the gallery from the wall to
        // the stair, which leaves the gap between x 2.9 and 5.1 open for people coming up.
        foreach (var (stair, wall) in new[] { (2.9f, 0.2f), (5.1f, 7.8f) })
        {
            room.Railing(new(stair, 0, 2.7f), new(stair, Upstairs, Gallery));
            room.Railing(new(wall, Upstairs, Gallery + 0.06f), new(stair, Upstairs, Gallery + 0.06f));
        }
        room.Arch(North, 1.6f);
        room.Arch(North, 6.4f);
        room.Arch(North, 4, up: Upstairs);
        room.Window(South, 1.6f, RedVelvet, clear: true);
        room.Window(South, 6.7f, RedVelvet);
        // The cast is needed because a bare collection expression has no type of its own for
        // foreach to loop over.
        foreach (float x in (float[])[1.6f, 4, 6.4f])
            room.Window(South, x, up: Upstairs);
        room.Beams(Materials.Wood, 1.3f, 3.1f, 4.9f, 6.7f);
        room.Hang(Lamps.Chandelier, 4, 3.2f);

        // The ticking comes from a child object 1.7 above the clock's own origin, not from its
        // foot.
        room.Put(Ornaments.Clock, West, 6.6f)
            .Object.Child("works", new(0, 1.7f, 0))
            .Emits(AmbientSounds.ClockTick, 0.5f, reach: 13);
        room.Put(Tables.Sideboard, East, 5.4f).With(Lamps.Candles, 0.6f).With(Clutter.Telephone, -0.6f, yaw: 15);
        room.Put(Ornaments.Portrait(1.3f), East, 5.4f, up: 1.5f);
        room.Put(Ornaments.Coats, West, 4.9f, up: 0.75f);
        room.Put(Clutter.Boots, 0.45f, 4.7f, 80);
        room.Put(Ornaments.Shrouded, 0.65f, 0.75f, 50);
        room.Put(Hideouts.Locker, North, 4);
        room.Put(Ornaments.Portrait(1.9f), West, 4, up: 3.7f);
        room.Put(Ornaments.Portrait(1.9f, askew: 4), East, 4, up: 3.7f);
        // Heights in the hall count from the lower floor, so whatever belongs to the gallery has
        // to add Upstairs itself, as the portrait on the next line does with its extra 1.3.
        room.Put(Tables.Nightstand, North, 6.4f, up: Upstairs).With(Lamps.Lantern);
        room.Put(Ornaments.Portrait(1.1f), North, 1.6f, up: Upstairs + 1.3f);
        room.Put(Lamps.Sconce, West, 8.8f, up: 2.1f);
        room.Put(Lamps.Sconce, East, 7, up: 2.1f);
        room.Put(Lamps.Sconce, West, 1.1f, up: 2.1f);
        room.Put(Lamps.Sconce, South, 2.95f, up: 2.1f);
        room.Put(Clutter.Rug(2, 3.2f), 4, 1.4f, 90);
        room.Put(Clutter.Rubble(1), 6.4f, 4);
        room.Put(Traces.DragMarks, 1.6f, 7.6f, 5);
        room.Put(Ornaments.Trophy, South, 4, up: 2.9f);
        room.Put(Lamps.Lantern, 2.55f, 2.6f);
        room.Put(Clutter.Papers(7, 0.8f), 1.6f, 6);
        room.View(from: (1.5f, 0.8f), towards: (4.8f, 6), rise: 0.7f);
        room.View(from: (6.4f, 8.6f), towards: (3, 1), "gallery", Upstairs, rise: -2.6f);
    }

    private static void FurnishLibrary(Interior room)
    {
        room.Door(East, 2.6f);
        room.Door(North, 6.2f);
        room.Window(West, 2, GreenVelvet);
        room.Window(West, 8, GreenVelvet);
        room.Window(South, 6.6f, boarded: true);
        room.Beams(Materials.Wood, 2, 4, 6);
        room.Put(Storage.Bookcase(1), South, 1.45f);
        // Places cases at 1.3, 2.8 and 4.3 on the north wall and at 4.9, 6.4 and 7.9 on the east
        // wall, which keeps them away from the doors at north 6.2 and east 2.6. With the case on
        // the south wall, the numbers passed to Bookcase run from 1 to 7 without a repeat.
        for (int i = 0; i < 3; i++)
        {
            room.Put(Storage.Bookcase(2 + i), North, 1.3f + i * 1.5f);
            room.Put(Storage.Bookcase(5 + i), East, 4.9f + i * 1.5f);
        }

        room.Put(Fittings.Fireplace, West, 5);
        // Placed by x and z instead of by Side, so that it hangs 0.53 out into the room, above the
        // fireplace at the same z of 5. Its yaw must then be given by hand.
        room.Put(Ornaments.Portrait(1.2f), 0.53f, 5, 90, up: 1.65f);
        room.Put(Clutter.Rug(3.2f, 4.4f), 3, 5);
        room.Put(Seats.Sofa, 3.7f, 5, -90);
        room.Put(Seats.Armchair, 2, 6.9f, 200);
        room.Put(Tables.Table(2, 0.8f), 4.6f, 5, 90)
            .With(Lamps.DeskLamp, 0.7f)
            .With(Clutter.Books, -0.65f, yaw: 20)
            .With(Clutter.Papers(3, 0.12f), 0.2f);
        room.Put(Tables.Nightstand, West, 3.45f).With(Clutter.Bottles);
        room.Put(Ornaments.Globe, 7.3f, 0.75f);
        room.Cobwebs(North, South, West);
        room.Put(Seats.FallenChair, 5.7f, 7.2f, 130);
        room.Put(Clutter.Books, 6.9f, 5.2f, 40);
        room.Put(Clutter.Books, 2.6f, 9, 100);
        room.Put(Clutter.Papers(12, 0.9f), 6, 6);
        room.Put(Lamps.Candles, 2.05f, 0.85f);
        room.Hang(Lamps.Pendant(Glow.Warm), 5, 2.2f);
        room.Hang(Lamps.Pendant(Glow.Warm, 1.8f), 5, 7.8f);
        room.View(from: (6.4f, 1.6f), towards: (2, 7));
        // The room's second view carries a name, and it looks towards the south wall, where the
        // single bookcase stands.
        room.View(from: (6, 7.4f), towards: (2.6f, 0), "shelf");
    }

    private static void FurnishStrongroom(Interior room)
    {
        room.Put(Storage.Safe, South, 0.9f).With(Lamps.Candles);
        room.Put(Tables.Table(1.5f, 0.7f), South, 2.7f).With(Clutter.Books, 0.5f);
        room.Line(Storage.FilingCabinet, East, 1.9f, 2.45f);
        room.Put(Storage.Crate(0.7f), West, 2.6f);
        room.Put(Clutter.Papers(16, 0.9f), 2, 2);
        room.Put(Traces.Tally, South, 2.7f, up: 1.3f);
        room.Cobwebs(South, West);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.4f), 2, 2);
        room.View(from: (2.2f, 3.7f), towards: (1.8f, 0), rise: -0.7f);
    }

    private static void FurnishDiningRoom(Interior room)
    {
        room.Door(West, 2.6f);
        room.Door(North, 1.8f);
        room.Window(East, 2, RedVelvet, clear: true);
        room.Window(East, 8, RedVelvet);
        room.Beams(Materials.Wood, 2, 6);
        room.Put(Clutter.Rug(3.8f, 6), 4.2f, 5);
        // The table is turned by 90 degrees, so its length runs along the room's z and offsets
        // along it line up with the chairs' z positions below. The variable is kept so that the
        // loop can go on laying places.
        var table = room.Put(Tables.Table(4.2f, 1.3f), 4.2f, 5, 90)
            .With(Lamps.Candles, 0.7f)
            .With(Lamps.Candles, -0.9f, yaw: 70)
            .With(Clutter.Bottles, -0.1f, 0.05f);
        // Each pass seats two people opposite each other, at z 3.6, 5 and 6.4. The table is 1.3
        // wide, so settings 0.44 from its middle lie 0.21 inside the edge, and the far one is
        // turned by 180 to face its chair.
        foreach (float along in (float[])[-1.4f, 0, 1.4f])
        {
            table.With(Clutter.PlaceSetting, along, 0.44f).With(Clutter.PlaceSetting, along, -0.44f, 180);
            room.Put(Seats.Chair, 3.45f, 5 + along, 90 + along * 7);
            // Only the last pass has along above 0: its chair lies fallen at x 5.7 with a yaw of
            // -70.4, while the others stand at x 4.98. Scaling the yaw by along keeps the middle
            // chair square and skews the outer ones.
            room.Put(
                along > 0 ? Seats.FallenChair : Seats.Chair,
                along > 0 ? 5.7f : 4.98f,
                5 + along,
                -90 + along * 14
            );
        }
        room.Put(Seats.Chair, 4.2f, 7.3f, 175);
        // The copy has no glow, so this hearth is dark while the library's, made from the same
        // Fireplace value, keeps its own.
        room.Put(Fittings.Fireplace with { Glow = null }, East, 5);
        room.Put(Ornaments.Trophy, 7.3f, 5, -90, up: 1.75f);
        room.Cobwebs(North, East);
        room.Put(Tables.Sideboard, North, 5.2f).With(Clutter.Jars, 0.6f).With(Clutter.Kettle, -0.6f);
        room.Put(Ornaments.Portrait(1.1f), North, 5.2f, up: 1.45f);
        room.Put(Storage.Wardrobe, West, 6.6f);
        room.Put(Tables.Dresser, South, 4.2f).With(Lamps.DeskLamp, 0.35f);
        room.Put(Ornaments.Portrait(1), South, 2.4f, up: 1.5f);
        room.Put(Ornaments.Portrait(1, askew: 9), South, 6, up: 1.5f);
        room.Put(Ornaments.Shrouded, 7.1f, 9.2f, 220);
        room.Put(Clutter.Rubble(2), 1.7f, 5);
        room.Put(Lamps.Sconce, North, 3.5f, up: 2);
        // Hangs over the middle of the table at 4.2, 5, so move the two together. The changed
        // intensity belongs to this copy and leaves the hall's chandelier as it was.
        room.Put(Lamps.Chandelier with { Glow = Lamps.Chandelier.Glow! with { Intensity = 2.2f } }, 4.2f, 5, up: 2.2f);
        room.View(from: (1.5f, 1.2f), towards: (5.2f, 6.5f));
    }

    private static void FurnishCorridor(Interior room)
    {
        room.Window(West, 1.5f, boarded: true);
        room.Put(Lamps.Emergency, East, 1.5f, up: 2.3f);
        room.Put(Joinery.BoardedDoor, South, 21.6f);
        // Every x listed gets a pier on both long walls, so furniture along the walls has to fit
        // into the bays between. The lockers at 14 and 14.82, for example, stand between the piers
        // at 12.75 and 16.2.
        Ribs(room, Materials.Plaster, 4.2f, 8, 12.75f, 16.2f, 20);
        room.Hang(Fittings.Pipes(23.7f), 12, 2.4f, drop: 0.2f);
        room.Line(Hideouts.Locker, North, 14, 14.82f);
        room.Put(Seats.Bench, South, 2.4f);
        room.Put(Ornaments.NoticeBoard, South, 2.4f, up: 1.45f);
        room.Put(Fittings.Radiator, North, 9.6f);
        room.Put(Storage.Drum(0xC06C54), 11.9f, 0.55f).With(Lamps.Lantern);
        room.Put(Traces.DragMarks, 19.8f, 1.7f, 80);
        room.Put(Traces.Pool, 17.8f, 1.3f);
        room.Put(Traces.Handprints, North, 19.25f, up: 1.35f);
        room.Put(Traces.ClawMarks, North, 9.8f, up: 1.5f);
        room.Put(Tables.Nightstand, North, 3.5f).With(Lamps.Candles);
        room.Put(Storage.Crate(0.7f), 23.3f, 0.65f, 12).With(Storage.Crate(0.45f), yaw: 30);
        room.Put(Clutter.Bucket, 4.9f, 2.55f);
        room.Cobwebs(West, East);
        Litter(room, 5, 10.5f, 15, 19.5f);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.6f), 3, 1.4f);
        room.Hang(Lamps.Pendant(Glow.Warm), 10, 1.4f);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.6f), 17.5f, 1.4f);
        room.View(from: (8.4f, 1.7f), towards: (20, 1.6f));
    }

    private static void FurnishLampRoom(Interior room)
    {
        room.Door(South, 2.4f, DoorStyle.Painted);
        room.Window(North, 4.4f, boarded: true);
        // The lockers are spaced 0.82 apart, as in the corridor, to form one row.
        room.Line(Hideouts.Locker, West, 2.6f, 3.42f, 4.24f);
        room.Put(Seats.Bench, 2.9f, 3.5f, 86).With(Clutter.Helmet, 0.5f, yaw: 60);
        room.Put(Ornaments.Coats, North, 2.2f, up: 0.75f);
        room.Put(Tables.Workbench(1.9f), North, 4.7f).With(Lamps.Lantern, -0.6f).With(Clutter.Helmet, 0.65f, yaw: -20);
        room.Put(Storage.Rack(1), South, 4.8f);
        room.Put(Clutter.Boots, 1.9f, 5.5f, 170);
        room.Put(Clutter.Boots, 2.5f, 5.55f, 200);
        room.Put(Clutter.Rubble(3), 4, 2.4f);
        room.Cobwebs(North);
        room.Hang(Fittings.Pipes(5.7f), 3, 5.3f);
        room.Hang(Lamps.Pendant(Glow.Cold), 3, 3);
        room.View(from: (5.2f, 1.6f), towards: (1.2f, 4.6f));
    }

    private static void FurnishKitchen(Interior room)
    {
        room.Door(South, 1.6f, DoorStyle.Painted);
        room.Door(South, 7.8f, DoorStyle.Painted);
        room.Door(West, 3.2f, DoorStyle.Painted);
        room.Window(North, 2, Linen, clear: true);
        room.Window(North, 8.3f);
        room.Beams(Materials.Planks, 3.4f, 6.6f);
        room.Put(Fittings.Range, North, 5).With(Clutter.Pot, 0.3f, 0.1f).With(Clutter.Kettle, -0.3f, 0.1f, 40);
        // The dripping is attached to a point on top of the sink, so it moves with the sink.
        room.Put(Fittings.KitchenSink, North, 8.3f).OnTop("tap").Emits(AmbientSounds.DrippingTap, 0.5f, reach: 8);
        room.Put(Tables.Counter, North, 2).With(Clutter.Jars, 0.6f, -0.1f).With(Clutter.Pot, -0.7f);
        room.Put(Tables.Workbench(2.6f), 5, 2.9f)
            .With(Lamps.Candles, -0.9f, 0.1f)
            .With(Clutter.Tins, 0.9f, -0.1f)
            .With(Clutter.PlaceSetting, 0.4f, 0.2f);
        // The two racks fill the stretch of south wall between the doors at 1.6 and 7.8.
        room.Put(Storage.Rack(2), South, 3.9f);
        room.Put(Storage.Rack(3), South, 5.65f);
        room.Put(Fittings.Icebox, East, 4.2f);
        room.Put(Hideouts.Barrel, East, 2.6f);
        room.Put(Storage.Sacks, 9.25f, 0.8f, 80);
        room.Put(Clutter.Bucket, 6.8f, 5.4f);
        room.Put(Clutter.Rubble(4), 7.4f, 3.4f);
        room.Put(Ornaments.Pans, North, 6.7f, up: 1.6f);
        room.Put(Traces.Pool, 4.2f, 1.9f, 70);
        room.Cobwebs(East);
        room.Hang(Lamps.Pendant(Glow.Warm), 2.6f, 3);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.8f), 7.4f, 3);
        room.View(from: (1.2f, 1.7f), towards: (7, 4.6f));
    }

    /// <summary>Piers and beams that break a long corridor into bays.</summary>
    private static void Ribs(Interior corridor, Material material, params ReadOnlySpan<float> places)
    {
        // The height comes from the corridor's own air space, less 0.22 for the beam overhead, so
        // the same code serves passages of different heights. One pier is described once and
        // reused at every place.
        var pier = Joinery.Pillar(material, 0.3f, corridor.Air.Size.Y - 0.22f);
        corridor.Beams(material, places);
        foreach (float x in places)
        {
            // Min.Z and Max.Z are taken as the two long walls, so the corridor must run along x.
            corridor.Put(pier, x, corridor.Air.Min.Z);
            corridor.Put(pier, x, corridor.Air.Max.Z);
        }
    }

    /// <summary>
    /// Scatters rubble and papers near each place. Everything is worked out from x, so the same
    /// list gives the same arrangement, and moving a place also changes how its litter looks.
    /// </summary>
    private static void Litter(Interior corridor, params ReadOnlySpan<float> places)
    {
        foreach (float x in places)
        {
            // The cast drops the fraction: 10.5 becomes 10, which gives Rubble(2), while the yaw
            // still uses the full value, 525 degrees. Places should not be negative, since the
            // remainder would then be negative as well.
            corridor.Put(Clutter.Rubble((int)x % 4), x, 1 + Noise.Hash((int)x), x * 50);
            // Papers land 1.7 further along than the place itself, so the last place needs that
            // much room before the end wall; 19.5 puts them at 21.2.
            corridor.Put(Clutter.Papers(4, 0.7f), x + 1.7f, 1.5f, x * 80);
        }
    }
}
