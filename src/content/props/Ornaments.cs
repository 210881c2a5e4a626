/*
 * Models furnishings and wall decorations, from fixed shapes and from sheets of cloth bent by a
 * function of u and v. Those made with Trinket let bodies pass, while the clock, screen, shrouded
 * figure and globe keep the default and are solid. In the cloth functions u runs across and v runs
 * from the hem at 0 to the top at 1. Where a random generator is used, its seed is fixed, so a
 * model comes out the same at each build, but adding or reordering a draw changes what follows it.
 * The methods that take parameters put them in the prop's name, since a mesh is shared by name.
 */
namespace Quorvane.Content;

/// <summary>What made the house a home: pictures, curtains, clocks and coats.</summary>
public static class Ornaments
{
    public static readonly Prop Clock = new(
        "long-case clock",
        new(0.6f, 2.3f, 0.4f),
        mesh =>
        {
            // Block measures up from its underside while Box is centred, so the hood from 1.62
            // overlaps the trunk, which ends at 1.65, and leaves no crack.
            mesh.Walnut.Block(default, new(0.6f, 0.5f, 0.4f), 0.025f)
                .Block(new(0, 0.5f, -0.02f), new(0.44f, 1.15f, 0.3f))
                .Block(new(0, 1.62f, 0), new(0.58f, 0.56f, 0.38f), 0.02f);
            mesh.Walnut.At(0, 2.17f, 0)
                .Extrude(0.42f, new(-0.33f, 0), new(0.33f, 0), new(0.33f, 0.04f), new(0, 0.17f), new(-0.33f, 0.04f));
            // The trunk's front is at z = 0.13. The dark panel stands out to 0.133 and the
            // pendulum rod starts at 0.135, so no two of these faces share a plane and flicker.
            mesh.Walnut.Frame(new(0, 1.06f, 0.135f), new(0.36f, 1, 0.03f), 0.04f)
                .Soot.Box(new(0, 1.06f, 0.13f), new(0.3f, 0.94f, 0.006f), 0);
            mesh.Brass.Box(new(0, 1.2f, 0.138f), new(0.012f, 0.66f, 0.006f), 0)
                .Rod(new(0, 0.82f, 0.133f), new(0, 0.82f, 0.145f), 0.08f, 12);
            // The hood is 0.38 deep, so z = 0.19 is its front face; dial parts are placed from
            // there.
            var dial = mesh.At(0, 1.9f, 0.19f);
            dial.China.Rod(default, new(0, 0, 0.008f), 0.2f, 16)
                .Brass.Turned(pitch: 90)
                .Ring(default, 0.21f, 0.016f, 16);
            for (int hour = 0; hour < 12; hour++)
                dial.Soot.Turned(roll: hour * 30).Box(new(0, 0.16f, 0.01f), new(0.012f, 0.045f, 0.002f), 0);
            // Turns add up along the chain: the short hand is at 95 degrees and the long one at 95
            // - 35 = 60. Their depths, 0.012 and 0.015, keep one in front of the other.
            dial.Soot.Turned(roll: 95)
                .Block(new(0, 0, 0.012f), new(0.016f, 0.1f, 0.003f), 0)
                .Turned(roll: -35)
                .Block(new(0, 0, 0.015f), new(0.01f, 0.16f, 0.003f), 0);
        }
    );

    /// <summary>A rail of pegs with work coats on it. Hang it 0.7 m up.</summary>
    public static readonly Prop Coats = Prop.Trinket(
        "coats",
        new(1.6f, 1.25f, 0.24f),
        mesh =>
        {
            mesh.Oak.Box(new(0, 1.15f, -0.105f), new(1.6f, 0.12f, 0.03f));
            // A cloth of 0 means an empty peg.
            uint[] cloths = [0x5A5E50, 0, 0x6A5644, 0x465060];
            for (int peg = 0; peg < cloths.Length; peg++)
            {
                // Pegs stand at x = -0.6, -0.2, 0.2 and 0.6. The coat is built in this same frame,
                // so it hangs from the peg.
                var hook = mesh
                    .Brass.At(peg * 0.4f - 0.6f, 1.14f, -0.09f)
                    .Tube(0.007f, [default, new(0, -0.01f, 0.08f), new(0, 0.05f, 0.1f)], 0.03f, 4);
                // A for loop has one variable that its lambdas share, so the copy gives each coat
                // a seed that stays put whenever the lambda runs.
                int seed = peg;
                if (cloths[peg] != 0)
                    hook.With(Materials.Fabric, cloths[peg]).Sheet(12, 6, (u, v) => Coat(u, v, seed));
            }
        }
    );

    public static readonly Prop NoticeBoard = Prop.Trinket(
        "notice board",
        new(1.3f, 0.9f, 0.04f),
        mesh =>
        {
            mesh.Oak.Frame(new(0, 0.45f, 0), new(1.3f, 0.9f, 0.04f), 0.05f)
                .With(Materials.Fabric, 0x5A6A50)
                .Box(new(0, 0.45f, -0.01f), new(1.2f, 0.8f, 0.01f), 0);
            var rng = new Rng(5);
            // Columns are 0.15 apart and alternate between two rows. Each sheet lies 1 mm in front
            // of the one before, so papers that overlap don't fight for the same depth.
            for (int sheet = 0; sheet < 7; sheet++)
                mesh.With(Materials.Paper)
                    .Shaded(rng.Range(0.75f, 1))
                    .At(sheet * 0.15f - 0.45f, 0.3f + sheet % 2 * 0.3f + rng.Signed * 0.05f, sheet * 0.001f)
                    .Turned(roll: rng.Signed * 9)
                    .Picture(default, 0.2f, 0.28f);
        }
    );

    /// <summary>A ward screen of three cloth panels.</summary>
    public static readonly Prop Screen = new(
        "screen",
        new(1.9f, 1.85f, 0.3f),
        mesh =>
        {
            for (int panel = -1; panel <= 1; panel++)
            {
                // Turning neighbours opposite ways makes a zigzag whose edges meet: half a panel
                // spans 0.33 * cos 22° = 0.306, and two of them nearly fill the spacing of 0.62.
                var frame = mesh.With(Materials.PaintedMetal).At(panel * 0.62f, 0, 0).Turned(panel == 0 ? 22 : -22);
                frame.Tube(
                    0.012f,
                    [new(-0.33f, 0, 0), new(-0.33f, 1.85f, 0), new(0.33f, 1.85f, 0), new(0.33f, 0, 0)],
                    0.06f,
                    5
                );
                frame
                    .With(Materials.Fabric, 0xD8E0D0)
                    .Sheet(14, 2, (u, v) => new((u - 0.5f) * 0.63f, 0.3f + v * 1.53f, 0.018f * MathF.Sin(u * 22 + v)));
            }
        }
    );

    /// <summary>Something tall under a dust sheet, that may or may not be a statue.</summary>
    public static readonly Prop Shrouded = new(
        "shrouded figure",
        new(0.7f, 1.9f, 0.6f),
        mesh =>
            mesh.With(Materials.Upholstery, 0xE8E4D8)
                .Sheet(
                    28,
                    16,
                    (u, v) =>
                    {
                        // The sine packs the rows closer together towards the top, where the head
                        // needs them to look round.
                        float y = 1.9f * float.SinPi(v / 2);
                        // Up to 1.76 the radius is a steady 0.12, then it closes as an ellipse to
                        // 0 at 1.9. The outer Max keeps rounding from giving a negative root,
                        // which would be NaN.
                        float head =
                            0.12f * MathF.Sqrt(MathF.Max(0, 1 - MathF.Pow(MathF.Max(0, y - 1.76f) / 0.14f, 2)));
                        // The edges run downwards: nothing above 1.66, full shoulders below 1.45.
                        // The body then widens to 0.22 at the floor.
                        float body = Maths.SmoothStep(1.66f, 1.45f, y) * (0.15f + 0.07f * (1 - v));
                        // The folds grow with the body, so the head stays smooth. Both waves make
                        // whole turns, 9 and 2, which lets the sheet close without a seam where u
                        // = 1 meets u = 0.
                        float folds =
                            1 + body * 0.7f * MathF.Sin(u * MathF.Tau * 9 + 2 * MathF.Sin(u * MathF.Tau * 2) + y);
                        var (sin, cos) = MathF.SinCos(u * MathF.Tau);
                        // The body is flatter in z than in x, and the last term leans the top 8 cm
                        // forward.
                        return new(cos * (head + body) * folds, y, sin * (head + body * 0.55f) * folds + v * v * 0.08f);
                    }
                )
    );

    public static readonly Prop Globe = new(
        "globe",
        new(0.6f, 1.15f, 0.6f),
        mesh =>
        {
            mesh.Walnut.Lathe(
                10,
                (0.25f, 0),
                (0.23f, 0.04f),
                (0.05f, 0.09f),
                (0.075f, 0.3f),
                (0.03f, 0.45f),
                (0.06f, 0.56f),
                (0, 0.58f)
            );
            // The ring's lowest point, 0.86 - 0.28 = 0.58, is where the stand ends, so the globe
            // rests on it.
            mesh.With(Materials.PaintedMetal, 0xB8C0A0)
                .Ball(new(0, 0.86f, 0), 0.25f, 14)
                .Brass.At(0, 0.86f, 0)
                .Turned(pitch: 90)
                .Ring(default, 0.28f, 0.01f, 18);
        }
    );

    /// <summary>A sagging line along x with rags pegged to it, which hang no lower than 0.75 m under its ends.</summary>
    public static Prop Washing(float length) =>
        Prop.Trinket(
            $"washing {length}",
            new(length, 0.75f, 0.1f),
            mesh =>
            {
                // A parabola that is 0.55 high in the middle and 0.55 + 0.8 / 4 = 0.75 at either
                // end, whatever the length.
                Vector3 Line(float x) => new(x, 0.55f + 0.8f * x * x / (length * length), 0);
                mesh.With(Materials.Plain, 0x988868)
                    .Tube(0.006f, [.. Enumerable.Range(-5, 11).Select(i => Line(i * length / 10))], sides: 3);
                var rng = new Rng(2);
                // The smallest step, 0.8, exceeds the widest rag, 0.7, so rags never overlap, and
                // the last ends at least 0.3 before the line does. A line of 1.6 or less gets
                // none.
                for (float x = 0.6f - length / 2; x < length / 2 - 1; x += rng.Range(0.8f, 1.6f))
                {
                    var (left, width, drop) = (x, rng.Range(0.3f, 0.7f), rng.Range(0.35f, 0.55f));
                    // At v = 1 the offset is zero, which pins the top edge to the sagging line; it
                    // grows to the full drop at v = 0.
                    mesh.With(Materials.Fabric, rng.Pick<uint>([0xE0DAC8, 0x98A0A8, 0xB8A488]))
                        .Sheet(
                            8,
                            2,
                            (u, v) =>
                                Line(left + u * width)
                                + new Vector3(0, drop * (1 + 0.1f * MathF.Sin(u * 5)), 0.04f * MathF.Sin(u * 14 + left))
                                    * (v - 1)
                        );
                }
            }
        );

    /// <summary>A stag's skull on a shield.</summary>
    public static readonly Prop Trophy = Prop.Trinket(
        "trophy",
        new(1, 1.1f, 0.4f),
        mesh =>
        {
            mesh.Walnut.At(0, 0, -0.18f)
                .Extrude(
                    0.04f,
                    new(0, 0),
                    new(0.2f, 0.2f),
                    new(0.22f, 0.52f),
                    new(0, 0.58f),
                    new(-0.22f, 0.52f),
                    new(-0.2f, 0.2f)
                );
            var bone = mesh.With(Materials.Plain, 0xD8CCB0);
            // Pitched 150 degrees, the profile runs down and forward: the muzzle, 0.4 along, ends
            // near y = 0.11, z = 0.08.
            bone.At(0, 0.46f, -0.12f)
                .Turned(pitch: 150)
                .Lathe(8, (0, -0.03f), (0.075f, 0.02f), (0.09f, 0.11f), (0.05f, 0.22f), (0.035f, 0.38f), (0, 0.4f));
            foreach (var side in bone.Shaded(0.8f).BothSides())
            {
                side.Soot.Ball(new(0.058f, 0.38f, -0.02f), 0.03f, 6);
                Vector3[] beam =
                [
                    new(0.04f, 0.46f, -0.1f),
                    new(0.24f, 0.6f, -0.05f),
                    new(0.42f, 0.82f, 0),
                    new(0.36f, 1.1f, 0.1f),
                ];
                side.Tube(0.016f, beam, 0.1f, 5);
                // Tines alternate between the middle of a segment and a point of the beam: 1 gives
                // halfway from point 0 to 1, 2 gives point 1, 3 halfway from 1 to 2. Tine 5 reads
                // beam[3], the last, so the limit depends on the number of points.
                for (int tine = 1; tine < 6; tine++)
                    side.At(beam[tine / 2].LerpTo(beam[tine / 2 + 1], tine % 2 * 0.5f))
                        .Turned(pitch: 35, roll: tine * 7)
                        .Lathe(4, (0.014f, -0.02f), (0, 0.2f));
            }
        }
    );

    /// <summary>Pans and ladles on a rail.</summary>
    public static readonly Prop Pans = Prop.Trinket(
        "pans",
        new(1.3f, 0.6f, 0.14f),
        mesh =>
        {
            mesh.Iron.Rod(new(-0.65f, 0.58f, -0.04f), new(0.65f, 0.58f, -0.04f), 0.01f, 5);
            // Taking the radius off 0.32 puts the top edge of each pan at the same height, just
            // over the foot of its handle at 0.31. The pitch turns the bottoms to face the room.
            foreach (
                var (x, radius) in new[]
                {
                    (-0.45f, 0.15f),
                    (-0.12f, 0.12f),
                    (0.14f, 0.09f),
                    (0.34f, 0.045f),
                    (0.5f, 0.06f),
                }
            )
                mesh.With(Materials.Metal, radius > 0.08f ? 0xD08860u : 0xA0A4A8u)
                    .Box(new(x, 0.45f, -0.04f), new(0.022f, 0.28f, 0.008f), 0)
                    .At(x, 0.32f - radius, -0.05f)
                    .Turned(pitch: 90)
                    .Lathe(10, (radius, 0), (radius * 0.88f, 0.07f), (0, 0.07f));
        }
    );

    public static Prop Portrait(float height, float askew = 0) =>
        Prop.Trinket(
            $"portrait {height} {askew}",
            new(height * 0.78f, height, 0.07f),
            mesh =>
            {
                // The origin moves to the centre first, so that askew tilts the picture about its
                // middle and not its foot.
                var middle = mesh.At(0, height / 2, 0).Turned(roll: askew);
                middle.Brass.Shaded(0.75f).Frame(default, new(height * 0.78f, height, 0.07f), 0.08f, 0.025f);
                // The picture is 0.06 smaller on each side and the frame 0.08 wide, so its edges
                // are hidden. A height of about 0.154 or less would leave it no width.
                middle.With(Materials.Portrait).Picture(default, height * 0.78f - 0.12f, height - 0.12f);
            }
        );

    /// <summary>A pair of heavy curtains, drawn back, for a window of the standard size. Hang it 0.5 m up.</summary>
    public static Prop Curtains(uint cloth) =>
        Prop.Trinket(
            $"curtains {cloth:x}",
            new(2.2f, 2.45f, 0.24f),
            mesh =>
            {
                mesh.Brass.Rod(new(-1.1f, 2.42f, 0.04f), new(1.1f, 2.42f, 0.04f), 0.016f, 6);
                foreach (var side in mesh.With(Materials.Fabric, cloth).BothSides())
                    side.Sheet(
                        18,
                        6,
                        (u, v) =>
                        {
                            // Shape of a tied curtain: 0.68 wide at the top, 0.3 at v = 0.3 where
                            // it is gathered, and 0.38 at the hem. The outer edge stays at x =
                            // 1.03.
                            float width =
                                0.3f + 0.38f * Maths.SmoothStep(0.3f, 1, v) + 0.08f * Maths.SmoothStep(0.3f, 0, v);
                            // The 18 matches the sheet's divisions in u, which gives each column
                            // of points its own hem height.
                            float hem = Noise.Hash((int)(u * 18), 3) * 0.1f;
                            return new(1.03f - u * width, hem + v * (2.42f - hem), 0.04f + 0.045f * MathF.Sin(u * 28));
                        }
                    );
            }
        );

    /// <summary>
    /// Half a loop of cloth, open towards the wall, with its origin on the peg. The width grows
    /// from 0.03 at the collar to about 0.21 at v = 0.72 and 0.23 at the hem. The seed varies folds
    /// and length; even a hash of 1 leaves the hem at 1.14 + 0.03 - 1.1 = 0.07, above the prop's
    /// underside.
    /// </summary>
    private static Vector3 Coat(float u, float v, int seed)
    {
        float width = 0.03f + 0.17f * Maths.SmoothStep(1, 0.72f, v) + 0.03f * (1 - v);
        float fold = 1 + 0.25f * MathF.Sin(u * 17 + seed * 2 + v * 2);
        return new(
            float.CosPi(u) * width,
            (v - 1) * (0.95f + 0.15f * Noise.Hash(seed)) + 0.03f,
            float.SinPi(u) * (0.08f + width * 0.3f) * fold - 0.02f
        );
    }
}
