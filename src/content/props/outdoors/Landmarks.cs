/*
 * Draws the yard's large props in code, each from a name and a function that fills the mesh
 * builder it is handed. Four are fixed fields, while Dock and Track make a prop to the measures
 * given and put those in its name. At, Turned and BothSides give a frame to draw in, so a part
 * moves with the frame it is drawn from. Wheel serves the headframe, the memorial and the wagon,
 * whose hub frames set its place and lean.
 */
namespace Quorvane.Content;

/// <summary>The large things by which a player finds the way about the yard.</summary>
public static class Landmarks
{
    /// <summary>The winding tower over the shaft. Its wheels turn in the xy plane.</summary>
    public static readonly Prop Headframe = Prop.Trinket(
        "headframe",
        default,
        mesh =>
        {
            // The lamp's Glow, set outside this function, can't use the constant and holds 17.2
            // outright. That is Deck + 0.7, so a new height must be carried there by hand.
            const float Deck = 16.5f;
            var steel = mesh.With(Materials.Rust, 0x908884);
            // A point on a corner post at height y, with x as -1 or 1 for the corner. The posts
            // lean inwards: 2.6 from the middle on the ground, 2.6 - 16.5 * 0.06 = 1.61 at the
            // deck.
            static Vector3 Leg(float x, float y) => new(x * (2.6f - y * 0.06f), y, 2.6f - y * 0.06f);
            for (int side = 0; side < 4; side++)
            {
                var face = steel.Turned(side * 90).Beam(Leg(1, 0), Leg(1, Deck), 0.34f, 0.34f, 0);
                // Four panels of 4.125. Stopping at Deck - 1 keeps rounding in the sum from adding
                // a fifth above the deck.
                for (float y = 0; y < Deck - 1; y += Deck / 4)
                    face.Beam(Leg(-1, y), Leg(1, y + Deck / 4), 0.14f, 0.14f, 0)
                        .Beam(Leg(1, y), Leg(-1, y + Deck / 4), 0.14f, 0.14f, 0)
                        .Beam(Leg(-1, y + Deck / 4), Leg(1, y + Deck / 4), 0.2f, 0.2f, 0);
            }
            steel.Block(new(0, Deck, 0), new(5.4f, 0.3f, 4.2f), 0);
            Drifts.Lid(mesh.At(0, Deck + 0.3f, 0), 5.4f, 4.2f);
            foreach (float z in (float[])[-1, 1])
            {
                Wheel(steel.At(0, Deck + 2.3f, z * 0.8f), 2.2f);
                // The long stay passes x = 6.9 at a height of 8, where the level brace meets it.
                // The first rope starts (1.4, 1.7) from the hub, a distance of 2.2 and so on the
                // rim, and ends inside the brick house.
                steel
                    .Beam(new(1.5f, Deck, z * 1.5f), new(12, 0, z * 3), 0.36f, 0.36f, 0)
                    .Beam(new(2.1f, 8, z * 2.1f), new(6.9f, 8, z * 2.3f), 0.18f, 0.18f, 0)
                    .Tube(0.04f, [new(1.4f, Deck + 4, z * 0.8f), new(17, 4, z * 0.8f)], sides: 3)
                    .Tube(0.04f, [new(-2.2f, Deck + 2.3f, z * 0.8f), new(-2.2f, 0, z * 0.8f)], sides: 3);
            }
            mesh.With(Materials.Brick)
                .Block(new(19, 0, 0), new(8, 5.5f, 7), 0)
                .At(22, 0, 5)
                .Lathe(8, (1.1f, 0), (0.7f, 17));
            mesh.With(Materials.Snow)
                .At(19, 5.5f, 0)
                .Turned(90)
                .Extrude(8.4f, new(-3.8f, 0), new(3.8f, 0), new(0, 2.4f));
            mesh.With(Materials.Flame, 0xFF4830).Ball(new(-2.6f, Deck + 0.7f, 2), 0.2f, 6);
        }
    ) with
    {
        Glow = new(new(-2.6f, 17.2f, 2), Glow.Red, 5, 10, LightSets.Both) { Radius = 0.3f },
    };

    /// <summary>Half a winding wheel on a plinth, for those who did not come up.</summary>
    public static readonly Prop Memorial = new(
        "memorial",
        new(4.2f, 2, 1.6f),
        mesh =>
        {
            mesh.With(Materials.Stone)
                .Block(default, new(4.2f, 0.5f, 1.6f), 0.03f)
                .Block(new(0, 0.5f, 0), new(3.7f, 1.1f, 0.9f), 0.03f);
            Drifts.Cap(mesh.At(0, 1.6f, 0), 3.7f, 0.94f);
            // The whole wheel is built, but its hub is only 0.5 above the stone's top, so the
            // blocks hide the lower part.
            Wheel(mesh.With(Materials.Rust).At(0, 2.1f, 0), 1.75f);
            foreach (float yaw in (float[])[0, 180])
            {
                var face = mesh.Turned(yaw);
                face.Brass.Box(new(0, 1.1f, 0.46f), new(1.3f, 0.7f, 0.03f));
                for (int line = 0; line < 14; line++)
                    face.Soot.Picture(
                        new(line % 2 * 0.6f - 0.3f, 1.34f - line / 2 * 0.08f, 0.478f),
                        0.3f + 0.2f * Noise.Hash(line),
                        0.025f
                    );
                foreach (var end in face.BothSides())
                    Drifts.Lid(end.At(1.5f, 0.5f, 0.63f), 1.2f, 0.36f);
                Drifts.Bank(face.At(0, 0, 0.78f), 4.6f, 0.3f);
            }
        }
    )
    {
        Footing = Footings.Stone,
    };

    /// <summary>A tank on stilts. Only its legs stop anybody, and those are the caller's to add.</summary>
    public static readonly Prop WaterTower = Prop.Trinket(
        "water tower",
        default,
        mesh =>
        {
            var wood = mesh.With(Materials.Planks);
            for (int side = 0; side < 4; side++)
                wood.Turned(side * 90)
                    .Beam(new(1.3f, 0, 1.3f), new(1.1f, 5, 1.1f), 0.22f, 0.22f, 0)
                    .Beam(new(-1.2f, 2.6f, 1.25f), new(1.1f, 4.9f, 1.15f), 0.06f, 0.14f, 0)
                    .Beam(new(1.2f, 2.6f, 1.25f), new(-1.1f, 4.9f, 1.15f), 0.06f, 0.14f, 0);
            mesh.With(Materials.Rust).Lathe(12, (0, 4.9f), (1.7f, 5), (1.7f, 7.4f), (1.9f, 7.4f));
            mesh.With(Materials.Snow).Lathe(12, (1.9f, 7.4f), (1.85f, 7.6f), (0, 8.5f));
            // Cubing the hash keeps most icicles short and a few long: 0.5 gives a length of 0.49,
            // and 1 gives 1.8.
            for (int icicle = 0; icicle < 18; icicle++)
                mesh.With(Materials.Snow)
                    .Turned(icicle * 20)
                    .At(0, 5.05f, 1.66f)
                    .Lathe(3, (0, -0.3f - 1.5f * MathF.Pow(Noise.Hash(icicle), 3)), (0.06f, 0));
        }
    );

    /// <summary>A flat wagon, down on one broken wheel, with its shafts to the front.</summary>
    public static readonly Prop Wagon = new(
        "wagon",
        new(1.9f, 1.4f, 3.2f),
        mesh =>
        {
            // The chain hands back the tilted frame, so whatever is drawn from bed leans with it.
            // The wheels are drawn from mesh and keep to the level ground.
            var bed = mesh.With(Materials.Planks)
                .At(0, 0.8f, 0)
                .Turned(pitch: 6, roll: 4)
                .Box(default, new(1.5f, 0.1f, 3.1f), 0);
            foreach (var side in bed.BothSides())
                side.Box(new(0.74f, 0.3f, 0), new(0.05f, 0.5f, 3.1f), 0)
                    .Beam(new(0.45f, 0, 1.5f), new(0.4f, -0.42f, 3), 0.07f, 0.07f, 0);
            bed.Box(new(0, 0.3f, -1.53f), new(1.5f, 0.5f, 0.05f), 0);
            bed.With(Materials.Snow).Cushion(new(0, 0.3f, -0.05f), new(1.44f, 0.62f, 2.9f), 0.5f, 0.08f, cuts: 3);
            foreach (var (x, z, radius) in new[] { (-0.86f, -0.9f, 0.62f), (0.86f, -0.9f, 0.62f), (0.86f, 1f, 0.48f) })
                Wheel(mesh.With(Materials.Planks).At(x, radius - 0.04f, z).Turned(90), radius);
            Wheel(mesh.With(Materials.Planks).At(-1, 0.22f, 1).Turned(90, 60), 0.48f);
        }
    );

    /// <summary>A stone bank of some size, to load from. Its front is a ledge, marked by a worn yellow edge.</summary>
    public static Prop Dock(Vector3 size) =>
        new(
            $"dock {size.X} {size.Y} {size.Z}",
            size,
            mesh =>
            {
                // The stone stops 0.02 short of the full height, so that its top doesn't share a
                // plane with the snow at size.Y.
                mesh.With(Materials.Stone).Block(default, size - new Vector3(0, 0.02f, 0), 0);
                mesh.With(Materials.Snow).SideOf(Bounds.Around(Vector3.Up * size.Y / 2, size), Vector3.Up);
                mesh.With(Materials.PaintedMetal, 0xF0C040)
                    .Box(new(0, size.Y - 0.07f, size.Z / 2 - 0.1f), new(4, 0.16f, 0.24f));
                foreach (var side in mesh.BothSides())
                {
                    // What is left of the front on either side of the yellow edge, which covers x
                    // from -2 to 2. A width of 10 leaves 3, centred on 3.5; the width must be over
                    // 4 for anything to remain.
                    float rest = size.X / 2 - 2;
                    Drifts.Cap(side.At(2 + rest / 2, size.Y, size.Z / 2 - 0.2f), rest, 0.6f);
                    Drifts.Cap(side.At(size.X / 2 - 0.2f, size.Y, 0).Turned(90), size.Z, 0.6f);
                    Drifts.Bank(side.At(2 + rest / 2, 0, size.Z / 2), rest, 0.5f);
                    Drifts.Bank(side.At(size.X / 2, 0, 0).Turned(90), size.Z, 0.5f);
                }
            }
        )
        {
            Footing = Footings.Snow,
        };

    /// <summary>Narrow rails along z, half buried.</summary>
    public static Prop Track(float length) =>
        Prop.Trinket(
            $"yard track {length}",
            default,
            mesh =>
            {
                foreach (var side in mesh.With(Materials.Rust).BothSides())
                    side.Block(new(0.36f, 0, 0), new(0.05f, 0.07f, length), 0);
                // One sleeper to every 0.8, less those with a low hash. The hash takes only the
                // index, so tracks of different lengths have the same gaps, counted from the -z
                // end.
                for (int i = 0; i < length / 0.8f; i++)
                    if (Noise.Hash(i, 6) > 0.3f)
                        mesh.With(Materials.Planks)
                            .Block(new(0, 0, i * 0.8f - length / 2 + 0.2f), new(1.2f, 0.025f, 0.16f), 0);
            }
        );

    private static void Wheel(MeshBuilder hub, float radius)
    {
        float rim = 0.025f + radius * 0.035f;
        // Lathe spins its profile about y, so the pitch lays the ring's axis along z. The last
        // point repeats the first to close the inner face.
        hub.Turned(pitch: 90)
            .Lathe(
                18,
                (radius - 2 * rim, -rim),
                (radius, -rim),
                (radius, rim),
                (radius - 2 * rim, rim),
                (radius - 2 * rim, -rim)
            );
        hub.Rod(new(0, 0, -2 * rim), new(0, 0, 2 * rim), radius * 0.14f, 6);
        // Spokes end at radius - rim, halfway into a ring 2 * rim deep, so that they meet it
        // without a gap.
        for (int spoke = 0; spoke < 12; spoke++)
            hub.Turned(roll: spoke * 30).Lathe(3, (rim * 0.6f, 0), (rim * 0.5f, radius - rim));
    }
}
