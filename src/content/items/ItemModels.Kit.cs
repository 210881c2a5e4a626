/*
 * Builds the firearms, their ammunition and other hand items from simple solids. Each field gives
 * ItemModel a name, a size and a function that draws on the mesh it is handed. The gun's stock,
 * action and barrel are models of their own; ShotgunParts pairs each with an offset, and Shotgun
 * draws them through it, so a change to a part changes the whole gun. Static fields are set in
 * textual order, so ShotgunParts has to stay below those three. Sizes are written by hand, and
 * WorldItems scales pickups by them, so keep them in step with the drawing.
 */
namespace Quorvane.Content;

// The hand items and what they use up. Firearms point along +x.
public static partial class ItemModels
{
    public static readonly ItemModel GunStock = new(
        "gun stock",
        new(0.36f, 0.14f, 0.04f),
        mesh =>
        {
            // The outline is in x and y, counter-clockwise as seen from +z, and the first number
            // is the thickness along z.
            mesh.Oak.Extrude(
                0.038f,
                [
                    new(-0.17f, -0.07f),
                    new(0.04f, 0),
                    new(0.07f, -0.025f),
                    new(0.11f, 0.015f),
                    new(0.18f, 0.03f),
                    new(0.18f, 0.07f),
                    new(0.08f, 0.055f),
                    new(0.03f, 0.06f),
                    new(-0.17f, 0.045f),
                ]
            );
            // The butt plate spans x -0.18 to -0.168, lapping the wood's end at -0.17, and is
            // 0.002 proud of each side.
            mesh.Iron.Box(new(-0.174f, -0.012f, 0), new(0.012f, 0.12f, 0.042f), 0.004f);
        },
        iconRoll: -25
    );

    public static readonly ItemModel GunAction = new(
        "gun action",
        new(0.18f, 0.1f, 0.04f),
        mesh =>
        {
            mesh.With(Materials.Metal, 0x9098A0).Box(new(0, 0.02f, 0), new(0.18f, 0.058f, 0.038f));
            // At 0.04 deep against the body's 0.038, the dark patch shows on both sides.
            mesh.Soot.Box(new(0.03f, 0.028f, 0), new(0.07f, 0.02f, 0.04f), 0.002f);
            // Both ends start at y -0.005, above the body's underside at -0.009, so the guard
            // grows out of the metal.
            mesh.Steel.Tube(
                0.003f,
                [new(-0.08f, -0.005f, 0), new(-0.075f, -0.045f, 0), new(-0.02f, -0.045f, 0), new(-0.01f, -0.005f, 0)],
                0.015f
            );
            mesh.Brass.Tube(0.004f, [new(-0.05f, -0.005f, 0), new(-0.056f, -0.022f, 0), new(-0.046f, -0.035f, 0)]);
        },
        iconRoll: -15
    );

    public static readonly ItemModel GunBarrel = new(
        "gun barrel",
        new(0.5f, 0.07f, 0.045f),
        mesh =>
        {
            var steel = mesh.With(Materials.Metal, 0x9098A0);
            // The upper barrel runs the full 0.5; the tube below it stops 0.08 short of the
            // muzzle.
            steel
                .Rod(new(-0.25f, 0.018f, 0), new(0.25f, 0.018f, 0), 0.013f, 10)
                .Rod(new(-0.25f, -0.01f, 0), new(0.17f, -0.01f, 0), 0.011f);
            mesh.Brass.Ball(new(0.235f, 0.033f, 0), 0.004f);
            mesh.Oak.Rod(new(-0.15f, -0.012f, 0), new(0.03f, -0.012f, 0), 0.021f, 10);
            // Eight grip ribs start at x -0.13 to 0.01. The next would be near 0.03, well past the
            // limit, so rounding in the float sum can't change the count.
            for (float x = -0.13f; x < 0.02f; x += 0.02f)
                mesh.Walnut.Rod(new(x, -0.012f, 0), new(x + 0.008f, -0.012f, 0), 0.023f, 10);
        },
        iconRoll: -40
    );

    /// <summary>Where each part lies in the whole shotgun.</summary>
    public static readonly (ItemModel Part, Vector3 At)[] ShotgunParts =
    [
        (GunStock, new(-0.33f, -0.03f, 0)),
        (GunAction, new(-0.07f, 0, 0)),
        (GunBarrel, new(0.26f, 0.015f, 0)),
    ];

    public static readonly ItemModel Shotgun = new(
        "shotgun",
        new(1.02f, 0.2f, 0.045f),
        mesh =>
        {
            // Each part keeps its own coordinates and is only shifted. In x they cover -0.51 to
            // -0.15, -0.16 to 0.02 and 0.01 to 0.51, so neighbours overlap by 0.01 and the whole
            // is 1.02 long.
            foreach (var (part, at) in ShotgunParts)
                mesh.At(at).Add(part.Draw);
        },
        iconRoll: -40
    );

    public static readonly ItemModel Pistol = new(
        "pistol",
        new(0.21f, 0.14f, 0.032f),
        mesh =>
        {
            var steel = mesh.With(Materials.Metal, 0x9098A0);
            steel
                .Box(new(0.005f, 0.05f, 0), new(0.19f, 0.03f, 0.026f), 0.005f)
                .Box(new(-0.005f, 0.028f, 0), new(0.15f, 0.018f, 0.022f), 0.003f);
            steel
                .Box(new(0.09f, 0.068f, 0), new(0.008f, 0.008f, 0.004f), 0)
                .Box(new(-0.094f, 0.058f, 0), new(0.016f, 0.014f, 0.008f), 0.002f);
            steel.Tube(0.003f, [new(0.012f, 0.022f, 0), new(0.008f, -0.008f, 0), new(-0.042f, -0.008f, 0)], 0.012f);
            // The muzzle rod ends at x 0.106, 0.006 beyond the slide, or it would be buried in it.
            mesh.Iron.Rod(new(0.09f, 0.05f, 0), new(0.106f, 0.05f, 0), 0.008f)
                .Rod(new(-0.018f, 0.02f, 0), new(-0.014f, 0.002f, 0), 0.003f);
            // Moving before turning tilts the grip about its own middle and not about the
            // pistol's.
            mesh.Oak.At(-0.066f, -0.02f, 0).Turned(roll: -13).Box(default, new(0.046f, 0.1f, 0.031f));
        },
        iconRoll: -12
    );

    public static readonly ItemModel Shells = new(
        "shells",
        new(0.11f, 0.1f, 0.06f),
        mesh =>
        {
            mesh.With(Materials.Paper, 0x88A878).Box(new(0, -0.028f, 0), new(0.11f, 0.044f, 0.06f), 0.002f);
            for (int i = 0; i < 8; i++)
            {
                // Two rows of four: shell 5 has 5 % 4 = 1, so x is -0.013, and it is in the back
                // row at z -0.014. The step of 0.026 just clears the caps, which are 0.024 across.
                var shell = mesh.At(-0.039f + i % 4 * 0.026f, 0, i < 4 ? 0.014f : -0.014f);
                // The lower end is sunk below the box's top at y -0.006, so the box needs no
                // hollow.
                shell.With(Materials.Plain, 0xD83028).Rod(new(0, -0.02f, 0), new(0, 0.032f, 0), 0.011f);
                shell.Brass.Rod(new(0, 0.03f, 0), new(0, 0.048f, 0), 0.012f);
            }
        },
        lies: false
    );

    public static readonly ItemModel Bullets = new(
        "bullets",
        new(0.1f, 0.07f, 0.05f),
        mesh =>
        {
            mesh.With(Materials.Paper, 0x6888B8).Box(new(0, -0.018f, 0), new(0.1f, 0.034f, 0.05f), 0.002f);
            // The label is 0.002 deeper than the box, so one strip shows on both front and back.
            mesh.With(Materials.Paper).Box(new(0, -0.018f, 0), new(0.06f, 0.016f, 0.052f), 0);
            // Two rows of five: round 7 has 7 % 5 = 2, so it stands at x 0 in the back row. The
            // profile is open at the bottom, which is hidden inside the box, and closes at radius
            // 0 at the tip.
            for (int i = 0; i < 10; i++)
                mesh.Brass.At(-0.036f + i % 5 * 0.018f, 0, i < 5 ? 0.011f : -0.011f)
                    .Lathe(6, (0.007f, -0.005f), (0.007f, 0.02f), (0.0045f, 0.03f), (0, 0.035f));
        },
        lies: false
    );

    public static readonly ItemModel Bottle = new(
        "bottle",
        new(0.08f, 0.28f, 0.08f),
        mesh =>
        {
            // Pairs are radius and height, from bottom to top. Starting and ending at radius 0
            // closes both ends.
            mesh.With(Materials.DarkGlass, 0x3C7844)
                .Lathe(
                    12,
                    (0, -0.14f),
                    (0.038f, -0.138f),
                    (0.038f, 0.02f),
                    (0.03f, 0.048f),
                    (0.014f, 0.075f),
                    (0.013f, 0.125f),
                    (0.016f, 0.128f),
                    (0.016f, 0.14f),
                    (0, 0.14f)
                );
            // The label is only 0.001 wider than the glass, so it keeps to the straight part below
            // y 0.02 and has the same 12 sides.
            mesh.With(Materials.Paper).Rod(new(0, -0.085f, 0), new(0, -0.01f, 0), 0.039f, 12);
        },
        lies: false,
        iconRoll: 30
    );

    public static readonly ItemModel Bandage = new(
        "bandage",
        new(0.12f, 0.09f, 0.065f),
        mesh =>
        {
            // The flat box is the loose end: it starts under the roll's axis at x -0.025 and
            // leaves along its back, near z -0.03.
            mesh.With(Materials.Plain)
                .Rod(new(-0.025f, -0.045f, 0), new(-0.025f, 0.045f, 0), 0.032f, 14)
                .Box(new(0.02f, 0, -0.03f), new(0.09f, 0.088f, 0.003f), 0);
            // The bars' backs are at z 0.027, about where the round surface lies under the ends of
            // the crossbar, so these don't float.
            mesh.With(Materials.Plain, 0x388858)
                .Box(new(-0.025f, 0, 0.03f), new(0.034f, 0.012f, 0.006f), 0)
                .Box(new(-0.025f, 0, 0.03f), new(0.012f, 0.034f, 0.006f), 0);
        },
        iconRoll: 20
    );

    public static readonly ItemModel Candle = new(
        "candle",
        new(0.04f, 0.19f, 0.04f),
        mesh =>
        {
            var wax = mesh.With(Materials.Plain, 0xFFF0C8);
            // The last point is lower than the rim, 0.07 against 0.076, which hollows the top
            // around the wick.
            wax.Lathe(10, (0, -0.095f), (0.019f, -0.095f), (0.017f, 0.072f), (0.012f, 0.076f), (0, 0.07f));
            wax.Rod(new(0.008f, 0.07f, 0.015f), new(0.008f, 0.025f, 0.016f), 0.004f)
                .Ball(new(0.008f, 0.024f, 0.016f), 0.0055f);
            mesh.Iron.Rod(new(0, 0.07f, 0), new(0.003f, 0.094f, 0), 0.0018f, 4);
        },
        iconRoll: 30
    );

    public static readonly ItemModel Lighter = new(
        "lighter",
        new(0.07f, 0.07f, 0.016f),
        mesh =>
        {
            mesh.Brass.Box(new(0.012f, -0.012f, 0), new(0.04f, 0.044f, 0.015f), 0.003f);
            // The origin is moved to the hinge and the box is set off from it, so the turn swings
            // the lid open about its corner. With no roll it would sit squarely on the case, over
            // the same x range of -0.008 to 0.032.
            mesh.Brass.At(-0.006f, 0.008f, 0)
                .Turned(roll: 125)
                .Box(new(0.018f, 0.01f, 0), new(0.04f, 0.024f, 0.015f), 0.003f);
            mesh.Steel.Box(new(0.01f, 0.02f, 0), new(0.018f, 0.02f, 0.011f), 0.002f);
            mesh.Iron.Rod(new(0.025f, 0.022f, -0.003f), new(0.025f, 0.022f, 0.003f), 0.006f);
        },
        iconRoll: 10
    );

    public static readonly ItemModel Camera = new(
        "camera",
        new(0.22f, 0.13f, 0.08f),
        mesh =>
        {
            mesh.With(Materials.Plain, 0x70747C).Box(new(-0.02f, -0.015f, 0), new(0.15f, 0.1f, 0.07f), 0.012f);
            mesh.Iron.Rod(new(0.05f, -0.005f, 0), new(0.105f, -0.005f, 0), 0.033f, 14)
                .Rod(new(-0.11f, 0.048f, 0), new(0.01f, 0.048f, 0), 0.015f);
            mesh.Steel.Rod(new(0.078f, -0.005f, 0), new(0.088f, -0.005f, 0), 0.035f, 14);
            // The glass ends 0.002 beyond the lens tube, and its smaller radius leaves a rim of
            // iron.
            mesh.With(Materials.DarkGlass, 0x48B070).Rod(new(0.1f, -0.005f, 0), new(0.107f, -0.005f, 0), 0.026f, 14);
            mesh.Soot.Box(new(-0.025f, -0.015f, 0.036f), new(0.1f, 0.062f, 0.008f), 0.003f);
            mesh.With(Materials.Plain, 0xF03020).Ball(new(0.04f, 0.022f, 0.034f), 0.006f);
        },
        lies: false
    );

    public static readonly ItemModel CameraBattery = new(
        "camera battery",
        new(0.04f, 0.08f, 0.04f),
        mesh =>
        {
            mesh.With(Materials.Plain, 0x38A0A0).Rod(new(0, -0.037f, 0), new(0, 0.034f, 0), 0.019f, 12);
            mesh.China.Rod(new(0, -0.006f, 0), new(0, 0.012f, 0), 0.0194f, 12);
            // The steel is thinner but longer than the casing, so only 0.002 shows at each end.
            // The contact starts at the centre, and just its last 0.005 sticks out.
            mesh.Steel.Rod(new(0, -0.039f, 0), new(0, 0.036f, 0), 0.017f, 12).Rod(default, new(0, 0.041f, 0), 0.006f);
        },
        iconRoll: 30
    );
}
