/*
 * Cuts doors and windows into the upper rooms and fills them with furniture, lamps and traces. The
 * constructor calls FurnishUpperFloor after it has made the rooms, the office door, the vent and
 * the desk, and each room then goes to one method. Places are given in metres within the room, or
 * as a side and a distance along it. HouseMission later looks up several of these pieces by the
 * name of their prop, to lay items and notes on or in them, so removing one can make the mission
 * fail while it is being set up.
 */
using static Quorvane.Content.Side;

namespace Quorvane.Content;

public sealed partial class House
{
    // A bed stands with its head against a west or an east wall.
    private const float BedWest = 1.28f;
    /// <summary>
    /// Mirrors BedWest in a room 8 m wide: 8 - 1.28 = 6.72. Both therefore suit the dormitory and
    /// the sickroom, but no room of another width. Beds placed here also need a yaw of 180.
    /// </summary>
    private const float BedEast = 6.72f;

    private void FurnishUpperFloor()
    {
        FurnishDormitory(Dormitory);
        FurnishSickroom(Sickroom);
        FurnishUpperCorridor(UpperCorridor);
        FurnishWashroom(Washroom);
        FurnishOffice(Office);
    }

    private static void FurnishDormitory(Interior room)
    {
        room.Door(East, 8.85f);
        room.Door(North, 3.6f);
        room.Window(West, 3.9f, Linen);
        room.Window(South, 2.4f, boarded: true);
        room.Window(South, 5.6f, Linen, clear: true);
        room.Beams(Materials.Wood, 2.7f, 5.3f);
        room.Put(Hideouts.Bed(0), BedWest, 2.2f);
        room.Put(Hideouts.Bed(1), BedWest, 5.6f);
        room.Put(Hideouts.Bed(2), BedEast, 2.2f, 180);
        room.Put(Hideouts.Bed(3), BedEast, 5.6f, 180);
        room.Put(Tables.Nightstand, West, 3.9f).With(Lamps.Candles, 0.1f, -0.05f);
        room.Put(Tables.Nightstand, East, 3.9f).With(Lamps.DeskLamp, 0, -0.04f);
        room.Put(Ornaments.Portrait(0.8f, askew: 6), East, 3.9f, up: 1.6f);
        // The mission lays the first note at (-0.2, 0.1) on this table, which the bottles towards
        // the other end leave free. It looks the table up through the same Tables.Table(1.2f,
        // 0.7f), so change the size in both places.
        room.Put(Tables.Table(1.2f, 0.7f), South, 4).With(Clutter.Bottles, 0.4f, -0.1f);
        room.Put(Hideouts.Locker, West, 8.6f);
        room.Put(Tables.Dresser, North, 5.5f).With(Lamps.Lantern, 0.35f).With(Clutter.Books, -0.35f);
        room.Put(Ornaments.Coats, North, 1.8f, up: 0.75f);
        room.Put(Fittings.Radiator, South, 5.6f);
        room.Put(Storage.Trunk, East, 7.5f).With(Clutter.Helmet, 0.2f);
        room.Put(Clutter.Boots, 5.35f, 2.3f, -70);
        room.Put(Seats.Chair, 4, 1.1f, 170);
        room.Put(Clutter.Rug(1.8f, 2.8f), 4.2f, 6.6f, 6);
        room.Put(Clutter.Rubble(5), 2.4f, 7.8f);
        room.Put(Fittings.Stove, 4, 3.9f, 15);
        room.Put(Clutter.Kettle, 4.65f, 4.3f, 120);
        room.Hang(Ornaments.Washing(7.7f), 4, 4.7f, drop: 0.3f);
        room.Put(Traces.Handprints, West, 5.7f, up: 1.3f);
        room.Put(Traces.ClawMarks, East, 7.3f, up: 1.3f);
        room.Cobwebs(South, West, North);
        room.Put(Clutter.Papers(5, 0.7f), 5.4f, 7.4f);
        room.Hang(Lamps.Pendant(Glow.Warm), 4, 2);
        room.Hang(Lamps.Pendant(Glow.Warm, 1.8f), 4, 7.2f);
        room.View(from: (5, 7.6f), towards: (2.6f, 2));
    }

    private static void FurnishSickroom(Interior room)
    {
        room.Door(West, 8.85f, DoorStyle.Painted);
        room.Door(North, 4.4f, DoorStyle.Painted);
        room.Window(East, 4);
        room.Window(East, 8.2f, boarded: true);
        room.Window(South, 2.4f, Linen);
        room.Window(South, 5.6f, Linen);
        // Both beds keep to the east side. The revive points that TakeInTheDead marks in this room
        // have an x of 4.5 at most, so a large piece moved westward can end up where the dead come
        // to.
        room.Put(Hideouts.Bed(7), BedEast, 2.2f, 180);
        room.Put(Hideouts.Bed(11), BedEast, 5.9f, 180);
        // Its first drawer is one of the places for the office key, so the sickroom needs a
        // nightstand that has a drawer.
        room.Put(Tables.Nightstand, East, 4).With(Clutter.Jars);
        // Edge-on and two metres from the revive points: the dead come to looking down the ward, not into cloth.
        room.Put(Ornaments.Screen, 3.3f, 5.8f, 90);
        room.Put(Seats.Wheelchair, 1.5f, 1.7f, 35);
        room.Put(Tables.Counter, West, 5.6f).With(Clutter.Bottles, 0.6f).With(Lamps.Candles, -0.6f);
        room.Put(Fittings.Basin, West, 3.7f);
        room.Put(Cabinets.Medicine, West, 7.3f, up: 1.2f);
        room.Put(Hideouts.Locker, North, 6.8f);
        room.Put(Storage.FilingCabinet, North, 2.6f).With(Clutter.Carton);
        room.Put(Fittings.Radiator, South, 4);
        room.Put(Ornaments.Shrouded, 4, 0.85f);
        room.Put(Clutter.Bucket, 5.2f, 5.2f);
        room.Put(Clutter.Papers(14, 1.1f), 3.4f, 7.2f);
        room.Put(Clutter.Rubble(6), 2.2f, 3.6f);
        room.Put(Traces.Pool, 5.9f, 5, 20);
        room.Put(Traces.DragMarks, 4.9f, 7.4f, -18);
        room.Put(Traces.Handprints, East, 5.9f, up: 1.4f);
        room.Put(Seats.FallenChair, 4.9f, 3.4f, 40);
        room.Cobwebs(South, East);
        room.Hang(Lamps.Pendant(Glow.Cold), 4.8f, 2.8f);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.6f), 3.4f, 7.2f);
        room.View(from: (3.4f, 8), towards: (5.6f, 2));
    }

    /// <summary>
    /// Cuts no doorways, but its neighbours open on it. Counted along this corridor, they lie at
    /// 3.6 and 20.4 on the south side, and on the north at 5.6 and 11.2 (washroom), 8.5 (vent) and
    /// 15 (office). Furniture along the walls has to stay clear of these.
    /// </summary>
    private static void FurnishUpperCorridor(Interior room)
    {
        room.Window(West, 1.5f, RedVelvet);
        room.Window(East, 1.5f, RedVelvet);
        room.Beams(Materials.Wood, 4.8f, 9.6f, 14, 18.8f);
        // Turned by 90, each rug lies lengthwise: the first covers 3.7 to 8.3 and the next begins
        // at 9.7, which leaves 1.4 m of bare floor.
        foreach (float x in (float[])[6, 12, 18])
            room.Put(Clutter.Rug(1.3f, 4.6f), x, 1.5f, 90);
        room.Put(Tables.Dresser, South, 7.4f).With(Lamps.Candles, 0.3f);
        room.Put(Ornaments.Portrait(1), South, 7.4f, up: 1.5f);
        room.Put(Hideouts.Locker, South, 17);
        room.Put(Seats.Chair, North, 16.6f);
        room.Put(Ornaments.Portrait(1, askew: -7), North, 17.6f, up: 1.5f);
        room.Put(Ornaments.Portrait(1), North, 13, up: 1.5f);
        room.Put(Tables.Nightstand, North, 19.4f).With(Lamps.Candles);
        room.Put(Fittings.Radiator, West, 1.5f);
        room.Put(Ornaments.Shrouded, 23.2f, 0.7f, -70);
        room.Put(Lamps.Sconce, South, 5.4f, up: 2);
        room.Put(Lamps.Sconce, North, 9.6f, up: 2);
        room.Put(Lamps.Sconce, South, 14.6f, up: 2);
        room.Put(Lamps.Sconce, South, 18.8f, up: 2);
        Litter(room, 2.5f, 9, 20);
        room.Put(Traces.ClawMarks, South, 10, up: 1.4f);
        room.Put(Lamps.Lantern, 13.7f, 2.6f);
        room.View(from: (4.6f, 1.7f), towards: (16, 1.3f));
    }

    private static void FurnishWashroom(Interior room)
    {
        // The constructor has already cut the vent between these two doors, at 4.5, so the pieces
        // on the south wall stand to either side of it, at 3.2 and 5.7.
        room.Door(South, 1.6f, DoorStyle.Painted);
        room.Door(South, 7.2f, DoorStyle.Painted);
        room.Window(North, 4.5f);
        room.Line(Fittings.Stall, North, 0.8f, 1.9f, 3);
        room.Line(Fittings.Basin, East, 2.4f, 3.5f, 4.6f);
        room.Put(Fittings.Bath, 4.6f, 3.2f, 8);
        room.Put(Lamps.Candles, 5.5f, 2.55f);
        room.Put(Ornaments.Screen, 6.5f, 5.2f, 10);
        room.Put(Hideouts.Locker, West, 3);
        room.Put(Cabinets.Medicine, South, 3.2f, up: 1.2f);
        room.Put(Cabinets.LooseGrille, South, 5.7f);
        room.Put(Fittings.Radiator, North, 4.5f);
        room.Put(Clutter.Bucket, 3.2f, 3.7f);
        room.Put(Clutter.Rubble(7), 6.6f, 3.2f);
        room.Put(Traces.Pool, 4.4f, 2.5f);
        room.Put(Traces.Handprints, North, 7.9f, up: 0.6f);
        room.Hang(Fittings.Pipes(8.7f), 4.5f, 5.5f);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.7f), 2.6f, 3);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.7f), 6.8f, 3);
        room.View(from: (2, 1.5f), towards: (7, 4.4f), rise: -0.6f);
    }

    /// <summary>
    /// Not static like the other rooms' methods, because it reads Desk. The constructor must put
    /// the desk before it calls FurnishUpperFloor, or Desk would still be null here. It cuts the
    /// office's doorway as well, at 2 on the south side.
    /// </summary>
    private void FurnishOffice(Interior room)
    {
        room.Window(North, 2, GreenVelvet);
        room.Window(North, 4.9f, GreenVelvet);
        // These three leave two spots on the desk free for the mission: (-0.36, 0.22) for the
        // ledger and (0.62, 0.24) for the director's letter.
        Desk.With(Lamps.DeskLamp, -0.7f, -0.2f)
            .With(Clutter.Typewriter, 0.1f, 0.1f)
            .With(Clutter.Telephone, 0.7f, -0.15f, -20);
        room.Put(Seats.Chair, 3.45f, 5.45f, 160);
        room.Put(Seats.Armchair, 4.9f, 1.5f, -20);
        room.Put(Clutter.Rug(3, 4), 4.2f, 3, 90);
        room.Put(Storage.Bookcase(8), East, 2.6f);
        room.Put(Storage.Safe, East, 4.1f).With(Lamps.Candles);
        room.Line(Storage.FilingCabinet, West, 4.7f, 5.25f);
        room.Put(Hideouts.Locker, West, 3.2f);
        room.Put(Ornaments.NoticeBoard, South, 4.4f, up: 1.4f);
        room.Put(Ornaments.Portrait(0.8f), North, 3.45f, up: 1.6f);
        room.Put(Clutter.Papers(18, 1), 2.4f, 3.8f);
        room.Cobwebs(East);
        room.Hang(Lamps.Pendant(Glow.Warm, 1.8f), 3.2f, 2.6f);
        room.View(from: (2.2f, 1), towards: (5, 4.4f));
    }
}
