/*
 * Closes the house from outside with roofs, an entrance canopy, trim, chimneys and two named
 * viewpoints. The constructor calls FinishOutside after the rooms are furnished and before
 * building.Raise. Roofs go to the shared building, while Stonework is handed to Object.Scenery as
 * a method that fills a mesh. Being static, it works from typed-out measures of the 24 by 19
 * ground plan, so a change to that plan in the constructor has to be repeated here.
 */
namespace Quorvane.Content;

public sealed partial class House
{
    private const float Eaves = Upstairs + Building.RoomHeight;

    private void FinishOutside()
    {
        building.Roof(at: (0, 0), size: (24, 19), ceiling: Eaves, rise: 6);
        building.Roof(at: (16.5f, -5), size: (7, 4.3f), ceiling: Building.RoomHeight, rise: 1);
        building.Roof(at: (1, -4), size: (4, 3.3f), ceiling: Building.RoomHeight, rise: 1);
        // The canopy runs from x 10.6 to 13.4, so its middle is 12. That is the front door's place
        // too: the hall starts at 8 and its door is 4 along.
        building.Roof(at: (10.6f, -2), size: (2.8f, 1.3f), ceiling: 2.9f, rise: 0.8f);
        foreach (float x in (float[])[10.5f, 13.5f])
            Object.Place(Joinery.Pillar(Materials.Concrete, 0.3f, 3.05f), new(x, 0, -2.1f));
        Object.Place(Lamps.Sconce, new(10.9f, 2, -0.31f), yaw: 180);
        Object.Place(Lamps.Lantern, new(13.4f, 0, -0.6f));
        Object.Place(Joinery.BoardedDoor, new(20, 0, -5.24f), yaw: 180);
        Object.Scenery("house stonework", Stonework);
        Object.View("house-front", new(5, 1.7f, -15), new(13, 4, 0));
        Object.View("house-back", new(33, 1.7f, 29), new(16, 4, 15));
    }

    private static void Stonework(MeshBuilder mesh)
    {
        var stone = mesh.With(Materials.Concrete);
        var middle = stone.At(12, 0, 9.5f);
        foreach (var side in Sides.All)
        {
            // The plan's half sizes, 9.5 and 12, each grow by 0.15 and the lengths by twice that,
            // which carries the trim out past the edge of the rooms.
            var (length, distance) = side.RunsAlongX ? (24.3f, 9.65f) : (19.3f, 12.15f);
            var wall = middle.Turned(side.Yaw).At(0, 0, distance);
            wall.Box(new(0, Upstairs + 0.25f, 0.03f), new(length + 0.2f, 0.2f, 0.14f), 0.02f);
            wall.With(Materials.Snow).Box(new(0, Upstairs + 0.37f, 0.04f), new(length + 0.2f, 0.07f, 0.13f), 0.03f);
            foreach (var end in wall.With(Materials.PaintedMetal, 0x687070).BothSides())
                end.At(length / 2 - 0.75f, 0, 0.16f)
                    .Tube(
                        0.055f,
                        [new(0, 0.1f, 0.15f), new(0, 0.3f, 0), new(0, Eaves - 0.4f, 0), new(0, Eaves + 0.15f, 0.25f)],
                        0.1f
                    );
        }
        foreach (var corner in middle.Corners(24.4f, 19.4f))
            for (int course = 0; course < 14; course++)
            {
                // Even and odd courses swap their long side, as in laid stone. Fourteen steps of
                // 0.5 reach 7 m, and a height of 0.48 leaves a joint of 0.02.
                Vector3 size = course % 2 == 0 ? new(0.6f, 0.48f, 0.3f) : new(0.3f, 0.48f, 0.6f);
                // Two thin facings, because a whole block would stand out into the room behind.
                corner.Block(new(-size.X / 2, course * 0.5f, -0.04f), size with { Z = 0.08f }, 0);
                corner.Block(new(-0.04f, course * 0.5f, -0.04f - size.Z / 2), new(0.08f, size.Y, size.Z - 0.08f), 0);
            }
        foreach (var (x, z) in new[] { (2.5f, 5f), (21.5f, 5f), (15f, 16f) })
        {
            var stack = mesh.With(Materials.Brick)
                .At(x, Eaves + 0.4f, z)
                .Block(default, new(1, 5, 1.5f), 0)
                .Block(new(0, 4.6f, 0), new(1.2f, 0.25f, 1.7f), 0);
            stack.With(Materials.Snow).Box(new(0, 5.03f, 0), new(1.1f, 0.16f, 1.6f), 0.07f);
            foreach (float pot in (float[])[-0.38f, 0.38f])
                stack.With(Materials.Rust).At(0, 5, pot).Lathe(8, (0.2f, 0), (0.15f, 0.6f), (0.19f, 0.7f), (0, 0.7f));
        }
    }
}
