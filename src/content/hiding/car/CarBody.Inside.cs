/*
 * Draws the engine bay and the cabin into the car's shell. DrawShell calls DrawEngine and then
 * DrawCabin with its own mesh, so every position here is in the car's coordinates: the ground at
 * zero, the nose to +z. The public points are where the drawn wheel, lock and boot boards are, so
 * other code can place things by them.
 */
namespace Quorvane.Content;

// What is under the bonnet and in the cabin.
public static partial class CarBody
{
    /// <summary>
    /// The top of the boards: DrawCabin starts them 0.04 lower and makes them 0.04 thick.
    /// </summary>
    public const float BootFloor = 0.54f;

    /// <summary>
    /// Over the seat on -x, which makes that the driver's side.
    /// </summary>
    public static readonly Vector3 SteeringWheel = new(-SeatX, 0.99f, 0.5f);
    public static readonly Vector3 IgnitionLock = new(-0.16f, 0.93f, 0.645f);

    private static void DrawEngine(MeshBuilder mesh)
    {
        // Block stands on its point while Box is centred on it, so this wall rises from Floor to
        // 0.96.
        mesh.Soot.Block(new(0, Floor, 0.96f), new(1.6f, 0.66f, 0.04f), 0);
        foreach (var side in mesh.Soot.BothSides())
            side.Block(new(0.59f, Floor, 1.56f), new(0.02f, 0.56f, 1.2f), 0);
        mesh.Iron.Block(new(-0.08f, Floor, 1.48f), new(0.38f, 0.44f, 0.7f), 0.03f)
            .Block(new(0, 0.4f, 2.09f), new(0.8f, 0.44f, 0.06f));
        mesh.With(Materials.PaintedMetal, 0xA04030).Block(new(-0.08f, 0.74f, 1.48f), new(0.22f, 0.1f, 0.62f), 0.035f);
        mesh.Steel.Rod(new(-0.36f, 0.82f, 1.3f), new(-0.36f, 0.89f, 1.3f), 0.14f, 14)
            .Rod(new(0, 0.84f, 2.09f), new(0, 0.87f, 2.09f), 0.03f);
        var rubber = mesh.With(Materials.Plain, 0x2C2A28);
        rubber.Tube(0.024f, [new(-0.08f, 0.74f, 1.8f), new(-0.1f, 0.82f, 1.92f), new(-0.12f, 0.78f, 2.07f)], 0.08f);
        // The leads leave one point and fan out: their middles are 0.08 apart and their ends 0.14,
        // at z 1.26, 1.40, 1.54 and 1.68, each sunk just under the top edge of the iron block.
        for (int plug = 0; plug < 4; plug++)
            rubber.Tube(
                0.005f,
                [
                    new(0.2f, 0.8f, 1.2f),
                    new(0.19f, 0.84f, 1.26f + plug * 0.08f),
                    new(0.1f, 0.72f, 1.26f + plug * 0.14f),
                ],
                0.05f,
                4
            );

        // Local to BatteryTray, whose height is the tray's upper face: the plate is 0.02 thick and
        // centred 0.01 below it.
        var tray = mesh.At(BatteryTray);
        tray.With(Materials.Rust)
            .Box(new(0, -0.01f, 0), new(0.36f, 0.02f, 0.26f), 0)
            .Turned(pitch: 90)
            .Frame(default, new(0.37f, 0.27f, 0.04f), 0.012f, 0);
        foreach (var (x, colour) in new[] { (-0.1f, 0xC02820u), (0.1f, 0x303030u) })
        {
            tray.With(Materials.Plain, colour)
                .Tube(0.01f, [new(x - 0.1f, -0.1f, -0.4f), new(x, 0.14f, -0.26f), new(x, 0.12f, -0.13f)], 0.08f);
            // The ring's near edge, at -0.115 - 0.016, meets the end of the lead at -0.13.
            tray.Brass.Ring(new(x, 0.12f, -0.115f), 0.016f, 0.006f, 8);
        }
    }

    private static void DrawCabin(MeshBuilder mesh)
    {
        var hide = mesh.With(Materials.Leather, Hide);
        // Two rows, each mirrored across the car, give four seats.
        foreach (float z in (float[])[FrontSeat, RearSeat])
        foreach (var side in hide.At(0, 0, z).BothSides())
        {
            side.Cushion(new(SeatX, 0.41f, 0.1f), new(0.7f, 0.2f, 0.56f), 0.35f, 0.006f);
            // A negative pitch tips the top towards the tail, so the backrest reclines.
            var back = side.At(SeatX, 0.46f, -0.19f).Turned(pitch: -12);
            back.Cushion(new(0, 0.29f, -0.03f), new(0.7f, 0.62f, 0.13f), 0.3f);
            // Five pleats as wide as their spacing touch one another, and stand 0.02 proud of the
            // backrest.
            for (int pleat = -2; pleat <= 2; pleat++)
                back.Cushion(new(pleat * 0.11f, 0.29f, 0.025f), new(0.11f, 0.5f, 0.06f), 0.6f, cuts: 2);
        }
        mesh.With(Materials.Planks).Block(new(0, BootFloor - 0.04f, -1.94f), new(1.2f, 0.04f, 1.12f), 0);
        mesh.With(Materials.Upholstery, 0xC8BCA0).Box(new(0, Eaves - 0.022f, -0.95f), new(1.44f, 0.012f, 2.9f), 0);

        mesh.With(Materials.Leather, 0x4A4038).Box(new(0, 1.03f, 0.74f), new(1.6f, 0.05f, 0.24f), 0.022f);
        mesh.Walnut.Box(new(0, 0.92f, 0.75f), new(1.6f, 0.19f, 0.2f), 0.015f);
        // Just clear of the walnut's rear face, which is at 0.75 - 0.1 = 0.65, so the dials are
        // not buried in it.
        var fascia = mesh.At(0, 0.935f, 0.648f);
        foreach (
            var (x, radius) in new[]
            {
                (-SeatX, 0.062f),
                (-SeatX - 0.15f, 0.04f),
                (-SeatX + 0.14f, 0.04f),
                (0.06f, 0.035f),
            }
        )
        {
            var dial = fascia.At(x, 0, 0);
            dial.Steel.Turned(pitch: 90).Ring(default, radius, 0.006f);
            dial.With(Materials.Enamel, Cream).Rod(default, Vector3.Back * 0.003f, radius, 14);
            // Lies 0.002 in front of the dial's face, and scales with the radius so that it stays
            // within the rim.
            dial.Soot.Rod(new(0, 0, -0.005f), new(-radius * 0.6f, -radius * 0.5f, -0.005f), 0.002f, 4);
        }
        fascia
            .Steel.Frame(new(0.48f, -0.01f, 0), new(0.42f, 0.13f, 0.008f), 0.007f, 0)
            .Ball(new(0.48f, 0.03f, -0.005f), 0.011f, 6);
        mesh.Brass.Rod(IgnitionLock, IgnitionLock + Vector3.Back * 0.012f, 0.02f, 10)
            .Soot.Box(IgnitionLock + Vector3.Back * 0.012f, new(0.004f, 0.02f, 0.003f), 0);

        // The pitch tips the wheel's axis towards the driver, so the column, drawn down that axis,
        // runs forward into the dashboard.
        var wheel = mesh.At(SteeringWheel).Turned(pitch: -62);
        wheel.With(Materials.Enamel, Cream).Ring(default, 0.19f, 0.013f, 22).Rod(new(0, -0.05f, 0), default, 0.04f, 10);
        wheel.Iron.Rod(new(0, -0.5f, 0), new(0, -0.04f, 0), 0.02f);
        // The turns are 180, 300 and 420 degrees, so one spoke points down and two slant upwards.
        // They stop at 0.185, inside the rim's thickness round 0.19.
        for (int spoke = 0; spoke < 3; spoke++)
            wheel.Steel.Turned(180 + spoke * 120).Rod(new(0, -0.03f, 0), new(0, 0, 0.185f), 0.007f, 5);
        mesh.Steel.Rod(new(0, Floor, 0.55f), new(-0.02f, 0.7f, 0.4f), 0.008f, 6)
            .Soot.Ball(new(-0.02f, 0.71f, 0.4f), 0.026f);
        mesh.Steel.Rod(new(0, Eaves, 0.54f), new(0, Eaves - 0.08f, 0.53f), 0.006f, 5)
            .Box(new(0, Eaves - 0.1f, 0.52f), new(0.2f, 0.06f, 0.016f));
    }
}
