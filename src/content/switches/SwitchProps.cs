namespace Quorvane.Content;

/// <summary>The ironmongery of the drains' works: switch, valve, cable, cart, padlock, and the house's bell push.</summary>
public static class SwitchProps
{
    /// <summary>From the lever's pivot to the middle of its grip.</summary>
    public const float LeverLength = 0.32f;
    public const float ValveRadius = 0.21f;

    /// <summary>The cart's length, and the height of its push bar.</summary>
    public const float CartLength = 1.9f;
    public const float BarHeight = 1.02f;

    private const uint Grey = 0x7C8890;

    /// <summary>A steel switch box on the wall, with its warning plate. The handle is a part of its own.</summary>
    public static readonly Prop LeverBox = Prop.Trinket(
        "lever box",
        default,
        mesh =>
        {
            var steel = mesh.With(Materials.PaintedMetal, Grey);
            steel
                .Block(new(0, 0.95f, 0), new(0.42f, 0.62f, 0.16f), 0.015f)
                .Box(new(0, SwitchClips.LeverPivot.Y, 0.17f), new(0.08f, 0.3f, 0.03f), 0.006f);
            mesh.Soot.Box(new(0, SwitchClips.LeverPivot.Y + 0.05f, 0.162f), new(0.03f, 0.3f, 0.01f), 0);
            mesh.With(Materials.Enamel, 0xE8C020).Box(new(0, 1.5f, 0.162f), new(0.3f, 0.1f, 0.004f), 0.004f);
            mesh.Soot.At(0, 0, 0.163f)
                .Extrude(
                    0.006f,
                    new(-0.02f, 1.46f),
                    new(0.015f, 1.515f),
                    new(0, 1.515f),
                    new(0.02f, 1.545f),
                    new(-0.015f, 1.49f),
                    new(0, 1.49f)
                );
            mesh.Iron.Tube(
                0.03f,
                [new(0.12f, 1.57f, 0.02f), new(0.12f, 2.2f, 0.02f), new(0.12f, 3.2f, -0.05f)],
                sides: 6
            );
            foreach (var side in mesh.Brass.BothSides())
                side.Rod(new(0.17f, 0.7f, 0.08f), new(0.17f, 0.7f, 0.09f), 0.015f, 6);
        }
    );

    /// <summary>The lever about its pivot, pointing up.</summary>
    public static readonly Prop LeverHandle = Prop.Trinket(
        "lever handle",
        default,
        mesh =>
        {
            mesh.Iron.Rod(new(-0.045f, 0, 0), new(0.045f, 0, 0), 0.028f, 10)
                .Beam(Vector3.Zero, Vector3.Up * (LeverLength - 0.06f), 0.022f, 0.014f, 0);
            mesh.With(Materials.Enamel, 0xB02818)
                .Rod(Vector3.Up * (LeverLength - 0.07f), Vector3.Up * (LeverLength + 0.06f), 0.022f, 8);
        }
    );

    /// <summary>A pipe out of the wall with a hand wheel on its valve, whose face is at the valve's point.</summary>
    public static readonly Prop ValveBody = Prop.Trinket(
        "valve body",
        default,
        mesh =>
        {
            var at = SwitchClips.Handwheel.Point;
            var iron = mesh.With(Materials.Rust);
            iron.Tube(0.09f, [new(0, 0, -0.05f), new(0, at.Y, -0.05f), new(0, at.Y, at.Z - 0.3f)], sides: 10);
            iron.Tube(0.09f, [new(0, at.Y, -0.05f), new(0, 3.4f, -0.05f)], sides: 10);
            iron.At(0, at.Y, at.Z - 0.28f).Turned(pitch: 90).Lathe(12, (0.13f, 0), (0.13f, 0.04f), (0.1f, 0.05f));
            mesh.With(Materials.PaintedMetal, 0x4C6C88)
                .At(0, at.Y, at.Z - 0.18f)
                .Turned(pitch: 90)
                .Lathe(12, (0.05f, -0.06f), (0.14f, -0.02f), (0.14f, 0.08f), (0.06f, 0.12f), (0.03f, 0.16f));
            mesh.Brass.Rod(new(0, at.Y, at.Z - 0.04f), new(0, at.Y, at.Z - 0.12f), 0.02f, 8);
        }
    );

    /// <summary>The wheel about its axle, facing along z.</summary>
    public static readonly Prop ValveWheel = Prop.Trinket(
        "valve wheel",
        default,
        mesh =>
        {
            var red = mesh.With(Materials.PaintedMetal, 0xA83828);
            red.Turned(pitch: 90).Ring(default, ValveRadius, 0.018f);
            for (int spoke = 0; spoke < 5; spoke++)
            {
                var (sin, cos) = MathF.SinCos(spoke * MathF.Tau / 5);
                red.Beam(Vector3.Back * 0.02f, new Vector3(cos, sin, 0) * ValveRadius, 0.016f, 0.012f, 0);
            }
            red.Rod(Vector3.Back * 0.05f, Vector3.Forward * 0.02f, 0.035f, 10);
        }
    );

    /// <summary>A junction box whose cable hangs down the wall and lies along z in the water, its end stripped.</summary>
    public static Prop Cable(float length) =>
        Prop.Trinket(
            $"live cable {length}",
            default,
            mesh =>
            {
                mesh.With(Materials.PaintedMetal, 0x5C6C60).Block(new(0, 1.3f, 0.08f), new(0.34f, 0.4f, 0.16f), 0.02f);
                mesh.Soot.Tube(
                    0.022f,
                    [
                        new(0.08f, 1.3f, 0.18f),
                        new(0.1f, 0.9f, 0.22f),
                        new(0.05f, 0.1f, 0.3f),
                        new(0, -0.02f, 0.6f),
                        new(0.25f, -0.03f, length * 0.35f + 0.6f),
                        new(-0.15f, -0.03f, length * 0.7f + 0.6f),
                        new(0.05f, -0.02f, length + 0.6f),
                    ],
                    sides: 6
                );
                var copper = mesh.With(Materials.Metal, 0xC87838);
                foreach (float x in (float[])[-0.02f, 0.02f])
                    copper.Tube(
                        0.006f,
                        [new(0.05f, -0.02f, length + 0.6f), new(0.05f + x, 0, length + 0.7f)],
                        sides: 3
                    );
            }
        );

    /// <summary>A flat steel skip on four wheels, lying along z, with a push bar at its back end.</summary>
    public static readonly Prop Cart = new(
        "cart",
        new(1.1f, 1.1f, CartLength),
        mesh =>
        {
            mesh.Add(MineProps.Wheels(1.1f));
            var steel = mesh.With(Materials.PaintedMetal, 0x6C7C58);
            steel.Block(new(0, 0.42f, 0), new(1.0f, 0.08f, CartLength - 0.1f), 0.01f);
            foreach (var side in steel.BothSides())
                side.Block(new(0.47f, 0.5f, 0), new(0.06f, 0.5f, CartLength - 0.1f), 0.01f);
            foreach (float z in (float[])[-1, 1])
                steel.Block(new(0, 0.5f, z * (CartLength / 2 - 0.08f)), new(1, 0.5f, 0.06f), 0.01f);
            var iron = mesh.With(Materials.Rust);
            foreach (var side in iron.BothSides())
                side.Tube(
                    0.02f,
                    [new(0.44f, 0.95f, -CartLength / 2 + 0.05f), new(0.34f, BarHeight, -CartLength / 2 - 0.2f)],
                    sides: 6
                );
            iron.Rod(
                new(-0.36f, BarHeight, -CartLength / 2 - 0.2f),
                new(0.36f, BarHeight, -CartLength / 2 - 0.2f),
                0.022f,
                8
            );
            mesh.With(Materials.Rock, 0x685C50).Cushion(new(0, 0.95f, 0.1f), new(0.85f, 0.3f, 1.5f), 0.6f, 0.08f, 2);
            mesh.With(Materials.Planks).At(0.1f, 1.05f, -0.4f).Turned(20).Box(default, new(0.2f, 0.05f, 1.3f), 0.01f);
        }
    )
    {
        Footing = Footings.Metal,
    };

    /// <summary>A hasp across the gate's stiles, with a padlock hanging from its staple.</summary>
    public static readonly Prop Hasp = Prop.Trinket(
        "gate hasp",
        default,
        mesh =>
        {
            var at = SwitchClips.Padlock.Point;
            mesh.Iron.Box(at + new Vector3(-0.02f, 0.08f, -0.03f), new(0.3f, 0.05f, 0.012f), 0.004f)
                .Rod(at + new Vector3(0, 0.08f, -0.02f), at + new Vector3(0, 0.08f, 0.01f), 0.02f, 6);
        }
    );

    public static readonly Prop PadlockBody = Prop.Trinket(
        "padlock",
        default,
        model =>
        {
            // Big enough to be seen from the door of a dark room.
            var mesh = model.Scaled(1.5f);
            mesh.Brass.Box(new(0, -0.035f, 0), new(0.075f, 0.065f, 0.03f), 0.008f);
            mesh.With(Materials.Metal, 0xB0B4B8)
                .Tube(
                    0.007f,
                    [
                        new(-0.022f, 0, 0),
                        new(-0.022f, 0.04f, 0),
                        new(0, 0.058f, 0),
                        new(0.022f, 0.04f, 0),
                        new(0.022f, 0, 0),
                    ],
                    sides: 5
                );
            mesh.Soot.Box(new(0, -0.045f, 0.016f), new(0.008f, 0.02f, 0.002f), 0);
        }
    );

    /// <summary>A brass bell push on a wooden pattress, its button at the origin.</summary>
    public static readonly Prop BellPush = Prop.Trinket(
        "bell push",
        default,
        mesh =>
        {
            mesh.Oak.At(0, 0, -0.03f)
                .Turned(pitch: 90)
                .Lathe(14, (0.06f, 0), (0.06f, 0.018f), (0.05f, 0.026f), (0, 0.026f));
            mesh.Brass.At(0, 0, -0.004f)
                .Turned(pitch: 90)
                .Lathe(14, (0.034f, 0), (0.034f, 0.01f), (0.02f, 0.016f), (0, 0.016f));
            mesh.With(Materials.Enamel, 0xF0E8D8).Rod(new(0, 0, 0.012f), new(0, 0, 0.02f), 0.011f, 10);
        }
    );

    /// <summary>A cast-iron push button in a guard, for the pump's starter. Its button faces out at the origin.</summary>
    public static readonly Prop StarterButton = Prop.Trinket(
        "starter button",
        default,
        mesh =>
        {
            // Safety yellow, because the tiles around it are as green as the old paint was.
            mesh.With(Materials.PaintedMetal, 0xC8A232).Box(new(0, 0, -0.06f), new(0.16f, 0.22f, 0.08f), 0.012f);
            mesh.Iron.At(0, 0, -0.015f).Turned(pitch: 90).Ring(default, 0.045f, 0.01f);
            mesh.With(Materials.Enamel, 0x30A048).Rod(new(0, 0, -0.03f), new(0, 0, 0.005f), 0.032f, 12);
        }
    );
}
