/*
 * Fits out the yard's outbuildings, first the sheds and hut, then the workshop and garage. Each
 * block takes one room, cuts its arches, doors and windows, puts furniture against a side or at a
 * point on the floor, and ends with a named viewpoint. Positions are the room's own, so a building
 * can move without its contents being rewritten. The lean-to at the end belongs to no room and is
 * placed in the yard's coordinates.
 */
namespace Quorvane.Content;

public sealed partial class Yard
{
    private void FurnishSheds()
    {
        var room = Woodshed;
        room.Arch(Side.South, 3.5f, width: 3, height: 2.5f);
        room.Door(Side.East, 2.6f, DoorStyle.Planked);
        room.Line(Timber.Woodpile(2.6f, 1.9f), Side.North, 1.6f, 4.3f);
        room.Put(Timber.Woodpile(2.6f, 1.3f), Side.West, 2.3f);
        room.Put(Hideouts.Barrel, 6.15f, 0.85f, yaw: -60);
        room.Put(Lamps.Lantern, 0.55f, 2, up: 1.3f);
        room.Put(Traces.Pool, 3.5f, 2.2f);
        room.Put(Timber.Splits, 2.6f, 2.2f);
        room.Beams(Materials.Planks, 1.7f, 5.3f);
        room.Cobwebs(Side.North, Side.East);
        room.View(from: (5.4f, 0.9f), towards: (1.5f, 3.2f));

        // The same variable now stands for the next room, so a line moved across one of these
        // assignments lands in another building.
        room = ToolShed;
        room.Window(Side.East, 2, boarded: true);
        room.Put(Storage.Rack(1), Side.West, 2.7f);
        // What With adds is placed relative to the bench, so it goes along when the bench is
        // moved.
        room.Put(Tables.Workbench(2), Side.North, 2.9f).With(Lamps.Candles, 0.8f, -0.2f);
        room.Put(Junk.ToolBoard, Side.North, 2.9f, up: 1.2f);
        room.Put(Storage.Sacks, 3.6f, 0.8f, yaw: 10);
        room.Put(Clutter.Bucket, 2.7f, 0.5f);
        room.Cobwebs(Side.North, Side.West);
        room.View(from: (1.3f, 0.6f), towards: (3, 3.5f));

        room = Hut;
        room.Window(Side.East, 1.7f, clear: true);
        room.Window(Side.North, 3.6f);
        room.Put(Hideouts.Bed(1), Side.West, 4.4f);
        room.Put(Fittings.Stove, Side.West, 1.1f).With(Clutter.Kettle);
        room.Put(Tables.Dresser, Side.North, 2.1f).With(Lamps.Lantern, 0.35f).With(Clutter.Tins, -0.25f);
        room.Put(Seats.Chair, 2.5f, 0.9f, yaw: 70);
        // These candles are put at a point of the room and lifted by the table's height. HutTable
        // therefore has to be set before this method runs, and moving it means changing these
        // numbers too.
        room.Put(Lamps.Candles, 4.1f, 0.4f, up: HutTable.Prop.Size.Y);
        room.Put(Clutter.Rug(2, 2.6f), 3.2f, 3.1f, yaw: 8);
        room.Put(Clutter.Boots, 5.4f, 2.9f, yaw: -70);
        room.Put(Clutter.Bottles, 5.3f, 0.6f);
        room.Put(Ornaments.Trophy, Side.South, 3.6f, up: 1.7f);
        room.Put(Traces.Tally, Side.West, 4.3f, up: 1.2f);
        room.Put(Ornaments.Coats, Side.South, 1.9f, up: 0.8f);
        room.Beams(Materials.Planks, 2, 4);
        room.View(from: (5.2f, 2.9f), towards: (1, 3));
    }

    private void FurnishWorks()
    {
        var room = Workshop;
        room.Window(Side.East, 1.5f, boarded: true);
        room.Window(Side.South, 4);
        room.Window(Side.East, 6.5f);
        room.Put(Junk.ToolBoard, Side.West, 5.4f, up: 1.2f);
        room.Line(Hideouts.Locker, Side.South, 1, 1.85f);
        room.Put(Storage.Rack(2), Side.South, 6.3f);
        room.Put(Storage.Rack(0), Side.North, 1.9f);
        room.Put(Tables.Table(1.8f, 0.9f), 3.6f, 3.6f, yaw: 90)
            .With(Lamps.Lantern, 0.65f)
            .With(Clutter.Helmet, -0.6f, 0.2f);
        room.Put(Tables.Counter, Side.West, 2.8f);
        room.Put(Storage.Drum(0x607890), 7.3f, 7.3f);
        room.Put(Clutter.Papers(6, 1.2f), 5.4f, 3);
        room.Put(Traces.ClawMarks, Side.North, 6.7f, up: 1.3f);
        room.Beams(Materials.Rust, 2.6f, 5.4f);
        room.Cobwebs(Side.West, Side.North);
        room.View(from: (7, 2.4f), towards: (1.5f, 6));

        room = Garage;
        room.Arch(Side.South, 4.5f, width: 4.6f, height: 3);
        // DressCourts lays snowdrifts along the west side of every room but the garage, because of
        // this door. A west door in another building would need the same exception there.
        room.Door(Side.West, 6, DoorStyle.Steel);
        room.Window(Side.East, 7);
        room.Window(Side.West, 2.5f, boarded: true);
        room.Put(Junk.ToolBoard, Side.North, 2.2f, up: 1.2f);
        room.Put(Hideouts.Locker, Side.North, 7.9f);
        room.Put(Storage.Rack(1), Side.North, 6.2f);
        room.Put(Lamps.Emergency, Side.North, 4.4f, up: 2.5f);
        room.Put(Junk.Tyres, 8.3f, 0.8f);
        room.Put(Tables.Counter, Side.East, 4.4f).With(Lamps.Lantern, 0.75f);
        room.Put(Storage.Drum(0xA05040), 0.65f, 0.7f);
        room.Put(Clutter.Bucket, 0.6f, 1.5f);
        room.Beams(Materials.Rust, 2.2f, 6.8f);
        room.Cobwebs(Side.North, Side.East);
        room.View(from: (1.6f, 1.2f), towards: (6, 7));

        var leanTo = Object.Place(Timber.LeanTo, new(-13, 0, 2.9f)).Object;
        // The posts are solids in the lean-to's own space and follow it. Each is centred at 1.2
        // and 2.4 tall, so it runs from the ground to 2.4.
        foreach (float x in (float[])[-3.1f, 3.1f])
            leanTo.Solids("post", Footings.Wood, Bounds.Around(new(x, 1.2f, 1.5f), new(0.16f, 2.4f, 0.16f)));
        // This lamp is in yard coordinates, unlike the posts, and has to be moved by hand if the
        // lean-to is.
        Object.Place(Lamps.Emergency, new(-14.8f, 2.1f, 1.26f));
    }
}
