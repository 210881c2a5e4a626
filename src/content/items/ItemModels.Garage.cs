/*
 * Declares the models of vehicle and generator items as a name, a size and a drawing routine for a
 * mesh builder. Can and Battery each serve two items that differ in colour and, for the cans, in
 * the cap; Coil gives the hose and the cable their loops. The shapes are built about the origin
 * and the size is written separately, so the two must be changed together: ItemModel rests an item
 * on the ground by its size, not by its mesh. Parts are sunk slightly into each other so that no
 * gaps show.
 */
namespace Quorvane.Content;

// What the car and the generators need.
public static partial class ItemModels
{
    public static readonly ItemModel GasCan = Can("gas can", 0xD83C2C, capped: true);
    public static readonly ItemModel EmptyCan = Can("empty can", 0x8C9C78, capped: false);
    public static readonly ItemModel FlatBattery = Battery("flat battery", 0xB04830);
    public static readonly ItemModel ChargedBattery = Battery("charged battery", 0x58D060);

    public static readonly ItemModel Wheel = new(
        "wheel",
        new(0.64f, 0.64f, 0.18f),
        mesh =>
        {
            // The profiles below are pairs of radius and height about the y axis. This turn lays
            // that axis along z, so that the wheel faces the viewer.
            var axle = mesh.Turned(pitch: 90);
            // The tyre. The dip to 0.31 at height 0 cuts a groove round the middle of the tread.
            // The widest radius, 0.32, is half the declared 0.64.
            axle.With(Materials.Plain, 0x3C3A38)
                .Lathe(
                    22,
                    (0.19f, -0.07f),
                    (0.25f, -0.09f),
                    (0.305f, -0.075f),
                    (0.32f, -0.05f),
                    (0.32f, -0.012f),
                    (0.31f, 0),
                    (0.32f, 0.012f),
                    (0.32f, 0.05f),
                    (0.305f, 0.075f),
                    (0.25f, 0.09f),
                    (0.19f, 0.07f)
                );
            // The rim goes out to 0.2, past the tyre's inner radius of 0.19, so the two overlap.
            // It starts and ends at radius 0, which closes the disc at the centre.
            axle.With(Materials.PaintedMetal, 0xD8D0B8)
                .Lathe(
                    22,
                    (0, -0.04f),
                    (0.17f, -0.04f),
                    (0.2f, -0.078f),
                    (0.2f, 0.078f),
                    (0.17f, 0.035f),
                    (0.11f, 0.06f),
                    (0, 0.06f)
                );
            axle.Steel.Lathe(14, (0.06f, 0.06f), (0.045f, 0.085f), (0, 0.092f));
            // Five nuts at 72 degrees make the full circle. They start at 0.055, just under the
            // rim's face at 0.06, so they look set into it.
            for (int nut = 0; nut < 5; nut++)
                axle.Turned(nut * 72).Iron.Rod(new(0.087f, 0.055f, 0), new(0.087f, 0.076f, 0), 0.012f, 6);
        }
    );

    public static readonly ItemModel Hose = new(
        "hose",
        new(0.3f, 0.32f, 0.07f),
        mesh =>
        {
            var coil = Coil(0.125f, turns: 3, depth: 0.045f);
            // The coil ends on the right at about (0.129, 0), and the added point lets the loose
            // end hang from there.
            mesh.With(Materials.Plain, 0x58A060).Tube(0.012f, [.. coil, new(0.13f, -0.11f, 0.025f)]);
            // Starts 0.01 above the end of the hose and is thicker than it, so it covers the cut
            // end. It goes down to -0.16, half the declared height.
            mesh.Brass.Rod(new(0.13f, -0.1f, 0.025f), new(0.132f, -0.16f, 0.025f), 0.016f);
        }
    );

    public static readonly ItemModel Cable = new(
        "cable",
        new(0.24f, 0.3f, 0.04f),
        mesh =>
        {
            // Pairs the two sides with the two colours, giving one red lead and one grey.
            foreach (var (side, colour) in mesh.BothSides().Zip<MeshBuilder, uint>([0xD03020, 0x585858]))
            {
                // Moves each lead off the centre line, so that the two coils do not lie exactly on
                // each other.
                var lead = side.With(Materials.Plain, colour).At(0.012f, 0.04f, 0);
                lead.Tube(0.006f, [.. Coil(0.09f, turns: 2, depth: 0.025f), new(0.07f, -0.11f, 0.012f)]);
                // The lead ends at y -0.11 and the clamp's arms begin at -0.15 + 0.05 = -0.1, so
                // they overlap it. From there the arms close to a point where the jaws begin.
                var clamp = lead.At(0.07f, -0.15f, 0.012f);
                clamp
                    .Beam(new(-0.016f, 0.05f, 0), default, 0.012f, 0.012f, 0.002f)
                    .Beam(new(0.016f, 0.05f, 0), default, 0.012f, 0.012f, 0.002f);
                // The inner point at -0.015 between the two tips at -0.04 makes the notch of the
                // open jaws.
                clamp.Brass.Extrude(
                    0.012f,
                    [
                        new(-0.012f, 0.004f),
                        new(-0.007f, -0.04f),
                        new(0, -0.015f),
                        new(0.007f, -0.04f),
                        new(0.012f, 0.004f),
                    ]
                );
            }
        }
    );

    public static readonly ItemModel Charger = new(
        "charger",
        new(0.28f, 0.24f, 0.18f),
        mesh =>
        {
            mesh.With(Materials.PaintedMetal, 0xE0B040).Box(new(0, -0.025f, 0), new(0.28f, 0.19f, 0.17f), 0.012f);
            mesh.Iron.Tube(
                0.008f,
                [new(-0.07f, 0.07f, 0), new(-0.07f, 0.11f, 0), new(0.07f, 0.11f, 0), new(0.07f, 0.07f, 0)],
                0.02f
            );
            // The front face of the case, at half its depth of 0.17, so that the fittings below
            // can count z from the surface.
            var front = mesh.At(0, -0.02f, 0.085f);
            front.Soot.Rod(new(-0.055f, 0, 0), new(-0.055f, 0, 0.006f), 0.058f, 16);
            // Narrower than the dark disc behind it by 0.008 and deeper by 0.002, so the dark one
            // shows as a ring round the dial. The needle lies at 0.009, just in front of both.
            front.China.Rod(new(-0.055f, 0, 0), new(-0.055f, 0, 0.008f), 0.05f, 16);
            front.Soot.Rod(new(-0.055f, -0.02f, 0.009f), new(-0.08f, 0.035f, 0.009f), 0.0025f, 4);
            front.Soot.Rod(new(0.075f, 0.03f, 0), new(0.075f, 0.03f, 0.02f), 0.022f, 10);
            front.With(Materials.Plain, 0xD03020).Rod(new(0.05f, -0.04f, 0), new(0.05f, -0.04f, 0.018f), 0.011f);
            front.Iron.Rod(new(0.1f, -0.04f, 0), new(0.1f, -0.04f, 0.018f), 0.011f);
        },
        lies: false
    );

    private static ItemModel Can(string name, uint colour, bool capped) =>
        new(
            name,
            new(0.3f, 0.42f, 0.14f),
            mesh =>
            {
                var paint = mesh.With(Materials.PaintedMetal, colour);
                paint.Box(new(0, -0.04f, 0), new(0.3f, 0.34f, 0.13f), 0.025f);
                paint.Tube(
                    0.012f,
                    [new(-0.12f, 0.12f, 0), new(-0.11f, 0.195f, 0), new(0.03f, 0.195f, 0), new(0.05f, 0.12f, 0)],
                    0.025f
                );
                // The two mirrored strips lean 40 degrees and cross in an X. At 0.14 deep they
                // pass right through the body of 0.13 and stand out 0.005 at front and back.
                foreach (var side in paint.Shaded(0.72f).At(0, -0.04f, 0).BothSides())
                    side.Turned(roll: 40).Box(default, new(0.022f, 0.3f, 0.14f), 0.006f);
                // The spout has a radius of 0.024. A cap of 0.03 covers its end, while the dark
                // rod of 0.018 used without a cap sits inside the rim and reads as an open mouth.
                paint.Rod(new(0.09f, 0.11f, 0), new(0.12f, 0.17f, 0), 0.024f);
                (capped ? mesh.Brass : mesh.Soot).Rod(
                    new(0.115f, 0.16f, 0),
                    new(0.126f, 0.182f, 0),
                    capped ? 0.03f : 0.018f
                );
            },
            lies: false
        );

    private static ItemModel Battery(string name, uint label) =>
        new(
            name,
            new(0.27f, 0.21f, 0.17f),
            mesh =>
            {
                // The second box is the lid, wider than the case by 0.005 on each side. It begins
                // below the case's top, which hides the join.
                mesh.With(Materials.Plain, 0x484848)
                    .Box(new(0, -0.02f, 0), new(0.26f, 0.17f, 0.16f))
                    .Box(new(0, 0.065f, 0), new(0.27f, 0.025f, 0.17f));
                var front = mesh.At(0, -0.02f, 0.08f);
                front.With(Materials.Plain, label).Box(default, new(0.19f, 0.11f, 0.003f), 0);
                // A lightning bolt, traced as one closed zigzag. It is thicker than the label, so
                // it shows in front of it.
                front.China.Extrude(
                    0.006f,
                    [
                        new(0.015f, 0.046f),
                        new(-0.026f, -0.006f),
                        new(-0.004f, -0.006f),
                        new(-0.015f, -0.046f),
                        new(0.026f, 0.008f),
                        new(0.004f, 0.008f),
                    ]
                );
                foreach (var side in mesh.BothSides())
                {
                    side.Steel.Rod(new(0.1f, 0.07f, 0.045f), new(0.1f, 0.105f, 0.045f), 0.013f);
                    // Caps at 0.02, 0.06 and 0.1 on each side make one even row of six, as the gap
                    // across the middle is also 0.04.
                    for (int cap = 0; cap < 3; cap++)
                        side.With(Materials.Plain, 0xD8B040)
                            .At(0.02f + cap * 0.04f, 0.075f, -0.03f)
                            .Rod(default, new(0, 0.012f, 0), 0.012f);
                }
            },
            lies: false
        );

    /// <summary>A loose spiral in the xy plane that starts and ends on the right, running clockwise.</summary>
    private static Vector3[] Coil(float radius, int turns, float depth) =>
        [
            .. Enumerable
                .Range(0, turns * 16 + 1)
                .Select(step =>
                {
                    // Sixteen steps make a turn, and the negative angle runs clockwise. The extra
                    // step in the range includes the end point: three turns give 49 points, the
                    // last back at angle 0.
                    var (sin, cos) = MathF.SinCos(-step * MathF.Tau / 16);
                    // The radius swings by up to 9 per cent with a period of about 23 steps. As
                    // that does not match the 16 of a turn, successive loops lie apart instead of
                    // stacking. At its widest the hose's coil is 0.136, which with the tube's
                    // 0.012 still fits half its width of 0.15.
                    float wide = radius * (1 + 0.09f * MathF.Sin(step * 0.27f));
                    // Goes from minus half the depth to plus half, so the coil is centred on z 0.
                    // The 16f keeps the division from being done in whole numbers.
                    return new Vector3(cos * wide, sin * wide, depth * (step / (turns * 16f) - 0.5f));
                }),
        ];
}
