/*
 * Draws the car as a fixed Shell and separate props for what moves or comes off: wheels, doors,
 * bonnet, tailgate and filler cap. DrawShell builds the body, mirroring DrawWing and DrawQuarter
 * across the car, then adds the face, the bumpers, the engine and the cabin. Each separate prop
 * has its hub, hinge or seat at its own origin, so whoever places it can turn it there without an
 * offset. The constants tie the pieces together: a door, the gap it fills and the seat beside it
 * are worked out from the same few numbers, so a change to one moves several.
 */
namespace Quorvane.Content;

/// <summary>The company's old timber-sided estate car, in pieces. It stands on the origin with its nose to +z.</summary>
public static partial class CarBody
{
    public const float HalfWidth = 0.88f;
    public const float Nose = 2.32f;
    public const float Tail = -2.55f;
    public const float FrontAxle = 1.5f;
    public const float RearAxle = -1.76f;
    public const float WheelRadius = 0.32f;
    public const float HalfTrack = 0.76f;
    /// <summary>
    /// The top of both slabs of the underside, and the base of the engine bay's walls.
    /// </summary>
    public const float Floor = 0.3f;
    /// <summary>
    /// Where the glass ends and the roof begins; the tailgate hinges here too.
    /// </summary>
    public const float Eaves = 1.56f;

    // The seats, each with a door whose hinge is a fixed way ahead of it.
    public const float SeatX = 0.42f;
    /// <summary>
    /// The front hinge is at 0.1 + 0.72 = 0.82, and its door reaches back to -0.20. The rear hinge
    /// is at -0.98 + 0.72 = -0.26. The fixed pillar at -0.23 fills the 0.06 between them, so moving
    /// a seat means moving that pillar.
    /// </summary>
    public const float FrontSeat = 0.1f;
    public const float RearSeat = -0.98f;
    public const float HingeAhead = 0.72f;
    public const float DoorLength = 1.02f;

    /// <summary>
    /// The height where painted panels give way to glass, on the doors, the tailgate and the sides.
    /// </summary>
    private const float Belt = 1.02f;
    /// <summary>
    /// Leaves 0.09 round a wheel of WheelRadius.
    /// </summary>
    private const float ArchRadius = 0.41f;
    /// <summary>
    /// From its hinge at z 1 the bonnet reaches 2.24, a little short of Nose.
    /// </summary>
    private const float BonnetLength = 1.24f;
    private const float BonnetHalfWidth = 0.6f;
    private const uint Paint = 0x6F9C90;
    private const uint Cream = 0xE4DCC0;
    private const uint Hide = 0xA85E44;

    public static readonly Vector3 BonnetHinge = new(0, Belt, 1);
    public static readonly Vector3 BootHinge = new(0, Eaves, Tail + 0.08f);
    /// <summary>
    /// Stands 0.02 outside the body on the +x side. The cap is drawn facing +z, so it has to be
    /// turned to sit on it.
    /// </summary>
    public static readonly Vector3 FillerNeck = new(HalfWidth + 0.02f, 0.9f, -2.28f);
    public static readonly Vector3 BatteryTray = new(0.36f, 0.72f, 1.9f);
    /// <summary>
    /// The lamp on +x; DrawWing is mirrored, which gives the other one.
    /// </summary>
    public static readonly Vector3 Headlamp = new(0.72f, 0.86f, 2.26f);

    public static readonly Prop Shell = Prop.Trinket("car", new(2 * HalfWidth, 1.7f, Nose - Tail), DrawShell);

    /// <summary>On its hub, with its outer face to +x.</summary>
    public static readonly Prop Tyre = Prop.Trinket(
        "car wheel",
        new(0.22f, 2 * WheelRadius, 2 * WheelRadius),
        mesh =>
        {
            // Lathe spins its profile round the up axis. Turning up to +x lays that axis along the
            // axle, so each pair below is a radius and a distance outwards.
            var axle = mesh.Turned(Quaternion.FromTo(Vector3.Up, Vector3.Right));
            axle.With(Materials.Plain, 0x34322F)
                .Lathe(
                    22,
                    (0, -0.08f),
                    (0.27f, -0.1f),
                    (0.312f, -0.07f),
                    (WheelRadius, 0),
                    (0.312f, 0.07f),
                    (0.27f, 0.105f)
                );
            // Starts on the tyre's last point and ends on the painted rim's first one. These
            // shared points keep the wheel closed, so change them in pairs.
            axle.With(Materials.Plain, 0xC8C2B0).Lathe(22, (0.27f, 0.105f), (0.24f, 0.105f), (0.215f, 0.085f));
            axle.With(Materials.PaintedMetal, Paint)
                .Lathe(22, (0.215f, 0.085f), (0.205f, 0.1f), (0.19f, 0.06f), (0.13f, 0.06f));
            // Begins slightly wider than the rim's inner edge, 0.135 against 0.13, so no gap shows
            // round the hubcap.
            axle.Steel.Lathe(16, (0.135f, 0.06f), (0.13f, 0.09f), (0.08f, 0.122f), (0, 0.132f));
        }
    );

    /// <summary>On the end of the filler neck, facing +z.</summary>
    public static readonly Prop FillerCap = Prop.Trinket(
        "car filler cap",
        default,
        mesh =>
            mesh.Steel.Rod(default, Vector3.Forward * 0.03f, 0.048f, 12)
                .Box(new(0, 0, 0.035f), new(0.08f, 0.016f, 0.02f))
    );

    /// <summary>On its hinge at the windscreen; a negative pitch lifts it.</summary>
    public static readonly Prop Bonnet = Prop.Trinket(
        "car bonnet",
        default,
        mesh =>
        {
            // The two sheets run through v in opposite directions, so they face opposite ways: one
            // is the outside, the other the underside, 0.004 lower.
            mesh.With(Materials.PaintedMetal, Paint)
                .Sheet(12, 12, (u, v) => BonnetSkin(u, 1 - v))
                .Sheet(12, 12, (u, v) => BonnetSkin(u, v) + Vector3.Down * 0.004f);
            // Thirteen points give v from 0 to 1 in twelfths, so the trim follows the curve of the
            // skin down its middle.
            mesh.Steel.Tube(0.011f, [.. Enumerable.Range(0, 13).Select(step => BonnetSkin(0.5f, step / 12f))]);
            mesh.Steel.At(BonnetSkin(0.5f, 0.85f)).Scaled(0.4f, 0.7f, 2).Ball(new(0, 0.04f, 0), 0.04f);
        }
    );

    /// <summary>On its hinge under the roof; a positive pitch lifts it.</summary>
    public static readonly Prop Tailgate = Prop.Trinket(
        "car tailgate",
        default,
        mesh =>
        {
            // Moves the origin from the hinge down to the ground, so that the heights below are
            // those of the whole car.
            var gate = mesh.At(0, -Eaves, -0.05f);
            gate.With(Materials.PaintedMetal, Paint).Block(new(0, 0.52f, 0), new(1.56f, Belt - 0.52f, 0.07f), 0.02f);
            // Timbering faces +z, so it is turned round to face the rear.
            Timbering(gate.At(0, 0.78f, -0.035f).Turned(180), 1.5f, 0.44f);
            Window(gate.At(0, (Belt + Eaves) / 2, 0.02f).Turned(pitch: 5), 1.56f, Eaves - Belt);
            gate.With(Materials.Enamel, 0xE0C870).Box(new(0, 0.68f, -0.06f), new(0.44f, 0.12f, 0.01f), 0.003f);
            gate.Steel.Box(new(0, 0.93f, -0.08f), new(0.2f, 0.028f, 0.03f));
        }
    );

    /// <summary>A door on its hinge, reaching along -z. <paramref name="side"/> is 1 on the car's +x and -1 on the other.</summary>
    public static Prop Door(int side, bool front) =>
        Prop.Trinket(
            $"car door {side} {front}",
            default,
            mesh =>
            {
                // Drawn once with the outside to +x; a side of -1 mirrors it. The heights are the
                // car's own, so the hinge point is on the ground line, at HalfWidth across.
                var door = mesh.Scaled(side, 1, 1);
                const float Middle = -DoorLength / 2;
                door.With(Materials.PaintedMetal, Paint)
                    .Block(new(-0.03f, 0.34f, Middle), new(0.08f, Belt - 0.34f, DoorLength), 0.025f);
                Timbering(door.At(0.01f, 0.76f, Middle).Turned(90), DoorLength - 0.03f, 0.44f);
                door.Steel.Box(new(0.055f, 0.93f, -0.88f), new(0.02f, 0.024f, 0.15f))
                    .Ball(new(0.04f, 0.93f, -0.95f), 0.02f, 6);
                door.With(Materials.Leather, Hide)
                    .Block(new(-0.078f, 0.4f, Middle), new(0.02f, 0.56f, DoorLength - 0.08f))
                    .Box(new(-0.11f, 0.76f, -0.6f), new(0.06f, 0.05f, 0.34f), 0.02f);
                door.Steel.Rod(new(-0.1f, 0.88f, -0.3f), new(-0.1f, 0.86f, -0.42f), 0.009f, 6);

                // The corners go up the leading edge, back along the top and down the trailing
                // edge. A front door's upper corner is set back by 0.30 more, to follow the slope
                // of the windscreen pillar.
                Vector3[] light =
                [
                    Pillar(Belt, -0.02f),
                    Pillar(Eaves, front ? -0.32f : -0.02f),
                    Pillar(Eaves, 0.02f - DoorLength),
                    Pillar(Belt, 0.02f - DoorLength),
                ];
                // Three bars join the four corners; the bottom edge needs none, as the panel
                // closes it.
                for (int bar = 0; bar < 3; bar++)
                    door.With(Materials.PaintedMetal, Cream).Beam(light[bar], light[bar + 1], 0.04f, 0.04f);
                // A face shows from one side only, so the glass is laid twice, facing out and in.
                door.With(Materials.Glass).Face(Vector3.Right, light).Face(Vector3.Left, light);
                if (front)
                    door.Steel.Tube(0.007f, [new(0, Belt, -0.14f), new(0.1f, Belt + 0.08f, -0.12f)])
                        .Rod(new(0.12f, Belt + 0.11f, -0.13f), new(0.12f, Belt + 0.11f, -0.11f), 0.055f, 12);

                // Turns a distance from the car's middle into one from the hinge: at Belt it gives
                // 0.85 - 0.88 = -0.03.
                static Vector3 Pillar(float y, float z) => new(Flank(y) - HalfWidth, y, z);
            }
        );

    /// <summary>How far out the glass stands at a height: the cabin narrows towards the roof.</summary>
    private static float Flank(float y) => HalfWidth - 0.03f - (y - Belt) * 0.14f;

    /// <summary>
    /// A point of the bonnet measured from its hinge: u goes across from 0 to 1, and v from the
    /// hinge at 0 to the front edge at 1.
    /// </summary>
    private static Vector3 BonnetSkin(float u, float v)
    {
        float across = 2 * u - 1;
        // The first term slopes the bonnet evenly and the eighth power bends it only near the
        // front: the drop is about 0.025 at v = 0.5 but 0.15 at v = 1.
        float droop = 0.05f * v + 0.1f * MathF.Pow(v, 8);
        // The absolute value is needed, since a negative number to a fractional power is not a
        // number. The crown is 0.075 high in the middle and nothing at the edges. The front edge
        // is rounded in plan: 1.24 long in the middle, 1.19 at the sides.
        return new(
            across * BonnetHalfWidth,
            0.075f * (1 - MathF.Pow(MathF.Abs(across), 2.6f)) - droop,
            v * (BonnetLength - 0.05f * across * across)
        );
    }

    /// <summary>A pale frame round a dark panel, facing +z.</summary>
    private static void Timbering(MeshBuilder at, float width, float height)
    {
        // The panel is 0.02 short of the outline on each side, but the frame's bars are 0.06 wide
        // and cover its edge.
        at.Walnut.Box(default, new(width - 0.04f, height - 0.04f, 0.012f), 0);
        at.With(Materials.Planks, 0xFFE6B8).Frame(default, new(width, height, 0.045f), 0.06f, 0.012f);
    }

    /// <summary>
    /// Faces +z, as Timbering does. The glass ends 0.04 inside the outline, just under bars 0.045
    /// wide, so changing the bars means changing the glass.
    /// </summary>
    private static void Window(MeshBuilder at, float width, float height)
    {
        at.With(Materials.PaintedMetal, Cream).Frame(default, new(width, height, 0.045f), 0.045f);
        at.With(Materials.Glass).Box(default, new(width - 0.08f, height - 0.08f, 0.004f), 0);
    }

    /// <summary>
    /// Eleven points of a half circle from the tail side to the nose side, with z in X and height
    /// in Y. For the front axle they run from (1.09, 0.33) over (1.5, 0.74) to (1.91, 0.33). The
    /// outlines that splice them in rely on this order, or they would cross themselves.
    /// </summary>
    private static IEnumerable<Vector2> Arch(float axle) =>
        Enumerable
            .Range(0, 11)
            .Select(step => new Vector2(
                axle - ArchRadius * MathF.Cos(step * MathF.PI / 10),
                0.33f + ArchRadius * MathF.Sin(step * MathF.PI / 10)
            ));

    private static void DrawShell(MeshBuilder mesh)
    {
        var paint = mesh.With(Materials.PaintedMetal, Paint);
        // Whatever is drawn on side is placed for +x and repeated as its mirror image on -x.
        foreach (var side in paint.BothSides())
        {
            DrawWing(side);
            DrawQuarter(side);
            side.Shaded(0.6f).Block(new(0.82f, 0.24f, -0.22f), new(0.14f, 0.1f, 2.2f), 0.03f);
            side.Block(new(HalfWidth - 0.035f, 0.33f, -0.23f), new(0.07f, Belt - 0.33f, 0.06f));
            var pillars = side.With(Materials.PaintedMetal, Cream);
            pillars.Beam(new(Flank(Belt), Belt, -0.23f), new(Flank(Eaves), Eaves, -0.23f), 0.05f, 0.06f);
            // The pillar leans back from 0.86 to 0.54, along the edge of the windscreen.
            pillars.Beam(
                new(Flank(Belt) - 0.02f, Belt, 0.86f),
                new(Flank(Eaves) - 0.02f, Eaves + 0.02f, 0.54f),
                0.06f,
                0.06f,
                0.02f
            );
            side.Steel.Tube(
                0.012f,
                [
                    new(0.55f, 1.64f, -0.3f),
                    new(0.55f, 1.76f, -0.36f),
                    new(0.55f, 1.76f, -2.1f),
                    new(0.55f, 1.64f, -2.16f),
                ],
                0.05f
            );
        }
        // The slats are 1.1 long, so their ends rest on the rails at 0.55 either side.
        foreach (float z in (float[])[-0.6f, -1.23f, -1.86f])
            mesh.Oak.Box(new(0, 1.755f, z), new(1.1f, 0.018f, 0.06f));

        mesh.With(Materials.PaintedMetal, Cream)
            .Cushion(new(0, Eaves + 0.05f, -0.95f), new(1.68f, 0.15f, 3.2f), 0.25f, cuts: 6);
        paint.Box(new(0, Belt - 0.03f, 0.91f), new(1.7f, 0.2f, 0.2f), 0.06f);
        Vector3[] screen =
        [
            new(-0.8f, Belt + 0.05f, 0.85f),
            new(-0.74f, Eaves, 0.56f),
            new(0.74f, Eaves, 0.56f),
            new(0.8f, Belt + 0.05f, 0.85f),
        ];
        mesh.With(Materials.Glass).Face(Vector3.Forward, screen).Face(Vector3.Back, screen);
        foreach (float x in (float[])[-0.55f, 0.15f])
            mesh.Iron.Rod(new(x, Belt + 0.07f, 0.88f), new(x + 0.36f, Belt + 0.15f, 0.83f), 0.006f, 5);

        // The long slab is narrow enough to pass between the wheels. The wide one stops at z
        // -1.295 and 0.855, short of both wheel arches.
        mesh.Soot.Block(new(0, 0.22f, -0.12f), new(1.26f, Floor - 0.22f, 4.6f), 0)
            .Block(new(0, 0.25f, -0.22f), new(1.62f, Floor - 0.25f, 2.15f), 0);
        paint.Block(new(0, 0.36f, Tail + 0.04f), new(1.7f, 0.16f, 0.08f), 0.02f);
        DrawFace(mesh);
        Bumper(mesh.At(0, 0.42f, Nose));
        Bumper(mesh.At(0, 0.4f, Tail - 0.04f).Turned(180));
        mesh.With(Materials.Rust).Tube(0.028f, [new(-0.5f, 0.24f, -2), new(-0.5f, 0.22f, Tail - 0.1f)], sides: 8);
        mesh.Soot.Rod(FillerNeck - Vector3.Right * 0.03f, FillerNeck + Vector3.Right * 0.012f, 0.04f, 12);
        // Both draw in the car's coordinates, so they get the mesh itself, neither moved nor
        // turned.
        DrawEngine(mesh);
        DrawCabin(mesh);
    }

    private static void DrawWing(MeshBuilder side)
    {
        // Extrude takes a flat outline and gives it thickness. The turn of -90 lays the outline's
        // first axis along the car, so its pairs are z and height. A thickness of 0.28 round 0.74
        // fills the space from the bonnet's edge at 0.60 to HalfWidth.
        side.At(0.74f, 0, 0)
            .Turned(-90)
            .Extrude(
                0.28f,
                [
                    new(0.83f, 0.33f),
                    .. Arch(FrontAxle),
                    new(2.2f, 0.36f),
                    new(2.24f, 0.6f),
                    new(2.2f, 0.86f),
                    new(0.83f, 0.9f),
                ]
            );
        side.At(0.735f, 0.885f, 1.52f).Turned(pitch: 1.5f).Cushion(default, new(0.31f, 0.26f, 1.46f), 0.45f, cuts: 6);
        side.Tube(0.028f, [.. Arch(FrontAxle).Select(point => new Vector3(HalfWidth, point.Y, point.X))]);
        side.Steel.Rod(new(HalfWidth + 0.012f, 0.88f, 0.88f), new(HalfWidth + 0.005f, 0.87f, 2), 0.01f, 5);
        // Points the lathe's axis forward, so the second number of each pair is the distance ahead
        // of Headlamp, negative going back into the wing.
        var lamp = side.At(Headlamp).Turned(Quaternion.FromTo(Vector3.Up, Vector3.Forward));
        lamp.Lathe(16, (0.1f, -0.3f), (0.125f, -0.1f), (0.122f, -0.02f));
        lamp.Steel.Lathe(16, (0.124f, -0.03f), (0.124f, 0.01f), (0.1f, 0.02f));
        lamp.With(Materials.Enamel, 0xF4F0D8).Lathe(16, (0.1f, 0.012f), (0.07f, 0.035f), (0, 0.048f));
        side.With(Materials.Enamel, 0xE09030).Ball(new(0.74f, 0.62f, 2.235f), 0.04f);
    }

    private static void DrawQuarter(MeshBuilder side)
    {
        // The trailing edge of the rear door, -0.98 + 0.72 - 1.02 = -1.28, less 0.01 so that the
        // door does not rub.
        const float Front = RearSeat + HingeAhead - DoorLength - 0.01f;
        side.At(HalfWidth - 0.05f, 0, 0)
            .Turned(-90)
            .Extrude(
                0.1f,
                [new(Tail, 0.38f), .. Arch(RearAxle), new(Front, 0.33f), new(Front, Belt), new(Tail + 0.02f, Belt)]
            );
        side.Tube(0.028f, [.. Arch(RearAxle).Select(point => new Vector3(HalfWidth, point.Y, point.X))]);
        // A dark wall and a ledge above it close the wheel arch off from the cabin.
        side.Soot.Block(new(0.61f, Floor, RearAxle), new(0.03f, 0.48f, 0.92f), 0)
            .Block(new(0.69f, 0.77f, RearAxle), new(0.19f, 0.02f, 0.92f), 0);
        Timbering(side.At(HalfWidth, 0.895f, (Front + Tail) / 2).Turned(90), Front - Tail - 0.04f, 0.2f);
        // The pitch of 8 degrees matches Flank, which comes in by 0.14 for each unit of height, so
        // the window leans in line with the doors.
        Window(
            side.At(Flank((Belt + Eaves) / 2), (Belt + Eaves) / 2, (Front + Tail) / 2 + 0.02f).Turned(90, pitch: -8),
            Front - Tail - 0.04f,
            Eaves - Belt + 0.02f
        );
        side.Steel.Box(new(0.83f, 0.8f, Tail), new(0.1f, 0.24f, 0.04f), 0.02f);
        side.With(Materials.Enamel, 0xB02018).Box(new(0.83f, 0.8f, Tail - 0.02f), new(0.07f, 0.2f, 0.04f), 0.02f);
    }

    private static void DrawFace(MeshBuilder mesh)
    {
        mesh.With(Materials.PaintedMetal, Paint).Block(new(0, 0.36f, 2.17f), new(1.22f, 0.52f, 0.08f), 0.02f);
        mesh.Soot.Box(new(0, 0.69f, 2.212f), new(1.02f, 0.28f, 0.01f), 0);
        mesh.Steel.Frame(new(0, 0.69f, 2.225f), new(1.1f, 0.34f, 0.05f), 0.035f, 0.012f);
        // Thirteen bars reach 0.456 either side, inside the dark opening's 0.51.
        for (int bar = -6; bar <= 6; bar++)
            mesh.Steel.Box(new(bar * 0.076f, 0.69f, 2.23f), new(0.022f, 0.28f, 0.03f), 0);
        mesh.With(Materials.Enamel, 0xE0C870).Box(new(0, 0.38f, Nose + 0.06f), new(0.44f, 0.12f, 0.01f), 0.003f);
    }

    /// <summary>
    /// Built facing +z with its ends bent back by 0.3, so the rear one is turned by 180.
    /// </summary>
    private static void Bumper(MeshBuilder at)
    {
        // Stretching the height by half makes the round tube an oval, 0.12 tall and 0.08 deep.
        at.Steel.Scaled(1, 1.5f, 1)
            .Tube(0.04f, [new(-0.9f, 0, -0.3f), new(-0.88f, 0, 0), new(0.88f, 0, 0), new(0.9f, 0, -0.3f)], 0.18f, 8);
        foreach (var side in at.Steel.BothSides())
            side.Box(new(0.42f, 0.02f, 0.035f), new(0.06f, 0.22f, 0.07f), 0.025f);
    }
}
