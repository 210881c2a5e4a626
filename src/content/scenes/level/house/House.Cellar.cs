/*
 * Sets out the cellar passage, boiler room, stores and two stairwells with their openings,
 * furniture, lamps and traces of use. FurnishCellar hands each Interior to a static method that
 * works through calls on that room, and the two stairwells share one method and differ in lamp
 * colour. A piece is placed either by x and z on the room's floor or by a Side and a distance
 * along that wall. Haunt marks the hunter's waypoints in the same room coordinates, so check its
 * stops before moving bulky pieces.
 */
using static Quorvane.Content.Side;

namespace Quorvane.Content;

public sealed partial class House
{
    /// <summary>
    /// Keeps the two crate stacks and the lantern in one line across the passage. Haunt's stops at
    /// x 17 and x 9.5 lie on either side of it.
    /// </summary>
    private const float BarrierX = 13;

    private void FurnishCellar()
    {
        FurnishCellarPassage(CellarPassage);
        FurnishBoilerRoom(Cellar);
        FurnishStores(Stores);
        FurnishStairs(WestStairs, Glow.Warm);
        FurnishStairs(EastStairs, Glow.Cold);
    }

    private static void FurnishCellarPassage(Interior room)
    {
        Ribs(room, Materials.Stone, 4, 8.6f, 15.4f, 20);
        room.Hang(Fittings.Pipes(23.7f), 12, 0.6f, drop: 0.15f);
        var crate = Storage.Crate(0.55f);
        // The stacks sit 1.075 to either side of z 1.5, which leaves the middle of the passage
        // open between them.
        room.Put(crate, BarrierX, 0.425f).With(crate, yaw: 4);
        room.Put(crate, BarrierX, 2.575f).With(crate, yaw: -3);
        // Two crates of 0.55 make 1.1, the height at which the lantern rests on the second stack,
        // so change both numbers together.
        room.Put(Lamps.Lantern, BarrierX, 2.55f, up: 1.1f);
        room.Put(Hideouts.Barrel, South, 10.4f);
        room.Put(Storage.Drum(0x6C8CB0), 0.6f, 0.6f);
        room.Put(Storage.Drum(0xC06C54), 23.3f, 0.65f);
        room.Put(Storage.Sacks, South, 17.4f);
        room.Put(Joinery.BoardedDoor, South, 6.2f);
        room.Put(Lamps.Emergency, West, 1.5f, up: 2.1f);
        room.Put(Lamps.Emergency, East, 1.5f, up: 2.1f);
        Litter(room, 6, 11, 18);
        room.Put(Traces.DragMarks, 15.6f, 1.5f, -85);
        room.Hang(Lamps.Pendant(Glow.Cold, 1.4f), 7, 1.6f, drop: -0.1f);
        room.Hang(Lamps.Pendant(Glow.Warm, 1.4f), 17.4f, 1.6f, drop: -0.1f);
        room.View(from: (18.6f, 1.7f), towards: (6, 1.4f));
    }

    private static void FurnishBoilerRoom(Interior room)
    {
        room.Door(South, 2.4f, DoorStyle.Steel);
        room.Arch(East, 3, height: 2.5f);
        room.Put(Fittings.Boiler, 1.5f, 4.5f, 125);
        // Shares x 4.6 with the beam below and stops 0.22 short of the cellar's height to leave
        // room for it.
        room.Put(Joinery.Pillar(Materials.Brick, 0.55f, CellarHeight - 0.22f), 4.6f, 2.6f);
        room.Beams(Materials.Concrete, 4.6f);
        room.Hang(Fittings.Pipes(8.7f), 4.5f, 5.4f, drop: 0.15f);
        // The with expressions copy the lamp and its glow, so the dimmer light stays in this room
        // and Lamps.Emergency is unchanged elsewhere.
        room.Put(
            Lamps.Emergency with
            {
                Glow = Lamps.Emergency.Glow! with { Intensity = 0.9f },
            },
            North,
            6.3f,
            up: 2.1f
        );
        room.Put(Tables.Workbench(2.2f), South, 6.4f)
            .With(Clutter.Carton, 0.7f, yaw: 12)
            .With(Lamps.Lantern, -0.8f, -0.2f);
        room.Put(Hideouts.Locker, North, 7.9f);
        room.Put(Storage.Sacks, West, 2.2f);
        room.Put(Storage.Drum(0x8CA078), 3.4f, 5.4f);
        room.Put(Clutter.Bucket, 2.9f, 4.4f);
        room.Put(Clutter.Rubble(8), 6, 3.6f);
        room.Cobwebs(North, East);
        room.Hang(Lamps.Pendant(Glow.Cold), 6, 3.2f, drop: -0.1f);
        room.View(from: (6.6f, 3.6f), towards: (2, 5));
    }

    private static void FurnishStores(Interior room)
    {
        room.Door(South, 4.6f, DoorStyle.Planked);
        room.Beams(Materials.Planks, 1.4f, 2.8f, 4.2f, 5.6f);
        for (int i = 0; i < 3; i++)
            room.Put(Storage.Rack(4 + i), North, 1.4f + i * 1.8f);
        room.Put(Hideouts.Barrel, East, 3.9f);
        room.Put(Hideouts.Barrel, South, 1.4f);
        room.Put(Storage.Crate(0.9f), 3.3f, 3.1f, 14)
            .With(Lamps.Candles, 0.2f, 0.2f)
            .With(Clutter.Bottles, -0.2f, -0.2f);
        room.Put(Storage.Crate(0.8f), 6.35f, 0.7f, 4).With(Storage.Crate(0.55f), yaw: 25);
        room.Put(Storage.Sacks, East, 2.2f);
        room.Put(Clutter.Bottles, 2.6f, 0.5f);
        room.Cobwebs(North, East, South);
        room.Put(Traces.Tally, East, 2.4f, up: 1.1f);
        room.Hang(Lamps.Pendant(Glow.Warm, 1.6f), 3.5f, 3.1f, drop: -0.1f);
        room.View(from: (0.7f, 2.2f), towards: (5.4f, 4.4f));
    }

    private static void FurnishStairs(Interior room, Color lamps)
    {
        room.Stairwell(storeys: 2);
        // Two storeys have three landings, so the loop runs once more than the storey count, at
        // heights of 0, 1 and 2 storeys.
        for (int level = 0; level < 3; level++)
        {
            float up = level * Building.Storey;
            room.Arch(South, 2, height: 2.5f, up: up);
            room.Put(Lamps.Pendant(lamps, 1.3f), 2, 0.95f, up: up + 2.72f);
        }
        room.Put(Lamps.Emergency, North, 2, up: 3.9f);
        room.Window(North, 2, up: 1.5f * Building.Storey);
        room.View(from: (2.2f, 0.5f), towards: (1.8f, 5), up: Building.Storey, rise: -0.2f);
    }
}
