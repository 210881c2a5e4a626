/*
 * Pairs each name with a build and a sculpting method that turns a Sculpture into a dressed
 * person. Each method works from the inside out: head and hair, then the coat or jumper, then what
 * lies on it, and last the hands, trousers and boots. The order matters, because clay applies its
 * shapes in the order they are laid, and because locks, a buckle and a scarf are placed by probing
 * clay that is already there. The Sculpture's frame, binding and OnHead flag are shared state,
 * picked up by whatever is laid or made after they are set.
 */
namespace Quorvane.Content;

/// <summary>The four people who wake in the dormitory. They share one skull, so every hat and mask fits them all.</summary>
public static class Survivors
{
    /// <summary>
    /// Static initializers run from top to bottom, so both builds must stand above the models that
    /// take them, and the models above All. Accessory.For also compares a wearer's build with Man
    /// to choose a fitting, so Man and Woman must stay unequal.
    /// </summary>
    public static Proportions Man { get; } = new(Shoulders: 1.05f, Head: 1.03f);
    public static Proportions Woman { get; } = new(Shoulders: 0.89f, Hips: 0.98f, Hands: 0.92f, Feet: 0.9f);

    /// <summary>A bearded driver in a mustard parka with a fleece-edged hood.</summary>
    public static CharacterModel Anton { get; } = new("Anton", Man, SculptAnton);

    /// <summary>A student in a blue quilted jacket.</summary>
    public static CharacterModel Idris { get; } = new("Idris", Man, SculptIdris);

    /// <summary>A surveyor with a red plait, in a long green coat and a scarf.</summary>
    public static CharacterModel Maren { get; } = new("Maren", Woman, SculptMaren);

    /// <summary>A climber with a black bob, in a patterned jumper and a red waistcoat.</summary>
    public static CharacterModel Suvi { get; } = new("Suvi", Woman, SculptSuvi);

    /// <summary>The men first, then the women.</summary>
    public static IReadOnlyList<CharacterModel> All { get; } = [Anton, Idris, Maren, Suvi];

    private static void SculptAnton(Sculpture s)
    {
        var (skin, brown, mustard) = (Color.Hex(0xba927a), Color.Hex(0x4d3522), Color.Hex(0x9c7a3c));
        var head = s.Head(
            new(skin, Color.Hex(0x4e626e), brown)
            {
                Jaw = 1.15,
                Brow = 1.25,
                Nose = 1.1,
                Age = 0.45,
                Neck = 1.06,
                Frown = 0.15,
            }
        );
        s.Beard(head, brown, 1.6);
        var hair = s.HairCap(head, brown, 0.5, 7);
        // The direction ignores the point it is given, so all the hair is combed one way: back, a
        // little down and a little to one side.
        s.Tousle(hair, brown, 90, 5, at => (0.4, -0.2, -1));

        var coat = s.Coat(
            new(Stuff.Cloth, mustard)
            {
                Ease = 2.8,
                Hem = 80,
                Triangles = 4800,
            }
        );
        s.Both(() => coat.Pocket(mustard * 0.94f, 10.5, 94, 5, 6));
        s.Both(() => coat.Pocket(mustard * 0.94f, 9, 129, 4.2, 4.6));
        // A slab only 0.6 high rings the waist; its negative swell draws the cloth in like a cord,
        // and the darker paint deepens the crease.
        coat.Box((0, 108, 0), (22, 0.3, 22), 0.2).Swell(-1, 2.2).Paint(mustard * 0.75f);
        s.Placket(coat, mustard, 80, 146, 6, Color.Hex(0x3a2a1c));
        coat.Egg((0, 143, -11.5), (10.5, 8.5, 5.5)).Rough(0.6, Patterns.Folds(4)).Soft(1);
        // The hem is at 80, so the mud covers about the lowest 4 cm. It is laid after the pockets
        // and folds because a stain tints only the colour built up before it.
        coat.Below(84).Stain(Tailoring.Mud, 30, 0.4, Patterns.Blotches(8, 0.5, 0.25));
        // The fleece stands up round the chin, so from the eyes it would fill the lower half of the view whenever the
        // player looks down. The first-person body leaves it out; the collar below still closes the neck.
        s.OnHead = true;
        // Clay copies OnHead once, when it is made. The flag must therefore be set before this
        // call, and the coat above keeps the value it was made with.
        var fur = s.Clay(Stuff.Fleece, Color.Hex(0xb5a890), 0.55, 900);
        // The roll thickens from 1.6 at the throat to 3 behind the neck, where its last point lies
        // at x = 0 so that the two sides meet.
        s.Both(() =>
            fur.Curve(1.6, 3, (3.5, 143.5, 9), (9.4, 149.4, 2), (8, 151.5, -8), (0, 150.5, -13))
                .Rough(0.7, Patterns.Lumps(1.1))
        );
        fur.All().Stain(Color.Hex(0x5e5242), 1, 0.6, Patterns.Blotches(0.9, 0.4, 0.25));
        s.Collar(Stuff.Knit, Color.Hex(0x39404a), 1.2, 3.5);
        s.BareHands(skin);
        s.Trousers(Color.Hex(0x3c4038), 1.5);
        s.Boots(Color.Hex(0x59391f), laces: Color.Hex(0xa08a5c));
    }

    private static void SculptIdris(Sculpture s)
    {
        var (skin, black, blue) = (Color.Hex(0x845a40), Color.Hex(0x1e1714), Color.Hex(0x2f5f8c));
        var head = s.Head(
            new(skin, Color.Hex(0x4a2c16), black)
            {
                Jaw = 1.05,
                Nose = 0.85,
                Nostrils = 1.25,
                LipFullness = 1.3,
                Brow = 1.1,
                Age = 0.2,
                Frown = -0.15,
            }
        );
        // A stain is skipped when distances are measured, so this chin beard is colour alone and
        // leaves the jaw's shape as it was.
        head.Egg((0, -10.5, 6), (4.6, 2, 3.6)).Stain(black, 1.4, 0.4);
        s.HairCap(head, black, 0.45, 6.8, Stuff.Fleece).Above(10).Swell(0.5, 2.5, p => 0.4f + Noise.At(p * 1.1f));

        var coat = s.Coat(
            new(Stuff.Cloth, blue)
            {
                Ease = 1.8,
                Hem = 92,
                Creasing = 0.4,
                Triangles = 7000,
            }
        );
        // One pattern drives both the padding and its shading, so the dark seams fall exactly
        // where the cloth swells least.
        var quilting = Patterns.Quilting(7.5);
        // Takes a function, not a shape, because a shape carries one effect: each call lays a
        // fresh copy of the region, the first to swell and the second to stain. The reversed
        // SmoothStep gives full shade where the quilting is 0, half at 0.225 and none from 0.45
        // up.
        void Quilt(Func<Shape> region)
        {
            region().Swell(1.5, 1.5, quilting);
            region().Stain(blue * 0.5f, 1.5, 0.8, p => Maths.SmoothStep(0.45f, 0, quilting(p)));
        }
        coat.Box((0, 146, 0), (30, 10.5, 30), 1).Stain(Color.Hex(0xa4a29a), 0.6);
        Quilt(() => coat.Box((0, 120, 0), (18, 25, 25), 1));
        s.Both(() =>
        {
            // A shape keeps the frame and binding in force when it is laid, so this comes before
            // the sleeve's region. From here on, y runs down the arm in negative numbers.
            s.In(Frames.Arm, Binding.Arm);
            Quilt(() => coat.Limb((0, -15, 0), (0, -42, 0), 7, 7));
        });
        s.Placket(coat, Color.Hex(0x23282e), 92, 147, 0, default);
        s.Collar(Stuff.Cloth, blue, 1.7, 4);
        s.BareHands(skin);
        s.Trousers(Color.Hex(0x756a54), 1.4);
        s.Boots(Color.Hex(0x2b2b2e), laces: Color.Hex(0xb44a26));
    }

    private static void SculptMaren(Sculpture s)
    {
        var (skin, red, green) = (Color.Hex(0xc8a28c), Color.Hex(0x6a3c26), Color.Hex(0x3c5142));
        var head = s.Head(Feminine(skin, Color.Hex(0x56643e), red * 0.8f) with { Nose = 0.88, Frown = -0.2 });
        head.Egg((0, -2.2, 8.5), (5, 1.2, 3)).Stain(red, 1, 0.3, Patterns.Blotches(0.3, 0.15));
        var hair = s.HairCap(head, red, 0.6, 6.2);
        // Hair in front of z = 2 parts at x = 1.5, a little off centre: a point at x = 3 is combed
        // towards +x and one at x = 1 towards -x. Further back there is no sideways pull.
        s.Tousle(hair, red, 95, 10, at => (at.Z > 2 ? MathF.Sign(at.X - 1.5f) * 1.4 : 0, -0.5, -1));
        for (int i = 0; i < 34; i++)
        {
            // Every third lock goes to the +x side: 12 of the 34 start at a yaw of 14 to 28 and
            // sweep that way, while the other 22 start between 0 and 14 and sweep across the brow.
            int side = i % 3 == 0 ? 1 : -1;
            s.Lock(
                red * 1.1f,
                hair.Towards(14 + side * s.Rng.Range(0f, 14f), s.Rng.Range(37f, 54f)),
                (side, -0.35, 0),
                s.Rng.Range(11f, 17f),
                s.Rng.Range(0.2f, 0.6f),
                0.12,
                head,
                hair
            );
        }
        // Must precede the braid, whose shapes take the current binding. Mane gives the head full
        // hold at a height of 158 and none at 138, so the top of the plait turns with the head
        // while its end rests with the chest.
        s.Bind(Binding.Mane);
        s.Clay(Stuff.Hair, red, 0.4, 900)
            .Braid(2.3, (1, -2, -9), (6.5, -9, -6.5), (10.5, -14, 1), (10, -22, 9.5), (9, -33, 13.6));

        var coat = s.Coat(
            new(Stuff.Cloth, green)
            {
                Ease = 1.2,
                Hem = 60,
                Bust = 1.8,
                Belly = -1,
            }
        );
        s.Both(() => coat.Pocket(green, 11.5, 90, 4.4, 5));
        s.Placket(coat, green, 60, 144, 7, Tailoring.Brass);
        coat.Box((0, 110, 0), (19, 1.8, 22), 0.2).Swell(0.5, 0.6).Paint(Color.Hex(0x3c2617));
        // Front probes the coat as it stands, so the buckle has to follow the belt's swell to sit
        // on the leather and not sink into it.
        s.Stud(Stuff.Iron, Tailoring.Brass, coat.Front(0, 110, 0.3), (0, 0, 1), 2.2);
        var cream = Color.Hex(0xb0a58c);
        var scarf = s.Collar(Stuff.Knit, cream, 2.2, 2);
        // The tail's lower points are found on the coat's front, so the coat must be finished
        // first. Within flattens the tube to a band 2.4 thick, centred on z = 14.4 up to y = 131
        // and leaning back above that: at y = 146 the centre is 14.4 - 15 * 0.42 = 8.1, close to
        // the neck.
        scarf
            .Curve(3.6, 3.9, (-3, 146, 7), coat.Front(-5, 136, 0.9), coat.Front(-6, 127, 0.9), coat.Front(-6.5, 116, 2))
            .Within(p => MathF.Abs(p.Z - 14.4f + MathF.Max(p.Y - 131, 0) * 0.42f) - 1.2f);
        scarf.Below(124).Stain(Color.Hex(0x8a3028), 0.5, 1, Patterns.Stripes((0, 1, 0), 4.5));
        s.BareHands(skin, 1);
        // The trousers stop at 72, which the coat hides because its hem hangs down to 60.
        s.Trousers(Color.Hex(0x2c2a30), 0, 30, top: 72);
        s.Boots(Color.Hex(0x4a2a1a), 38);
    }

    private static void SculptSuvi(Sculpture s)
    {
        var (skin, black, wool, red) = (
            Color.Hex(0xbc9676),
            Color.Hex(0x231d1e),
            Color.Hex(0xaea898),
            Color.Hex(0x86322c)
        );
        var head = s.Head(
            Feminine(skin, Color.Hex(0x3d2616), black) with
            {
                Nose = 0.72,
                Cheeks = 0.35,
                EyeOpening = 0.92,
                Frown = 0.1,
            }
        );
        var hair = s.HairCap(head, black, 0.7, 5);
        // Two planes trim the egg into a bob: the first cuts it off level at y = -8.5, the second
        // removes what lies in front of z = 3.4 and so frees the face.
        hair.Egg((0, -1.5, -1.6), (8.9, 10, 8.8))
            .Until((0, -8.5, 0), (0, -1, 0.1), 1)
            .Until((0, 0, 3.4), (0, -0.1, 1), 1.5)
            .Rough(0.25, Patterns.Lumps(0.9, 9, 0.9));
        // The end is exclusive, since yaw 180 would repeat -180; this makes 72 locks. Those from
        // -45 to 45, 19 in number, form the short fringe.
        for (int yaw = -180; yaw < 180; yaw += 5)
        {
            bool fringe = Math.Abs(yaw) < 48;
            s.Lock(
                black * 1.15f,
                hair.Towards(yaw, fringe ? 55 : 48),
                default(Spot).Around(yaw, 1, 1) - (0, 1, 0),
                (fringe ? 7.6 : 17) + s.Rng.Signed * 0.9,
                0.8,
                1.2,
                hair,
                head
            );
        }

        var jumper = s.Coat(
            new(Stuff.Knit, wool)
            {
                Ease = 1,
                Hem = 90,
                Bust = 1.2,
                Triangles = 4200,
            }
        );
        s.Both(() =>
        {
            s.In(Frames.Arm, Binding.Arm);
            foreach (double y in (ReadOnlySpan<double>)[-12, -18, -44])
                jumper.Box((0, y, 0), (7, y == -18 ? 0.6 : 1.3, 7), 0.2).Stain(Color.Hex(0x2d3a52), 0.5);
        });
        var vest = s.Clay(Stuff.Cloth, red, 0.7, 2400);
        vest.Loft(
            (97, 18.2, 13, 0),
            (111, 16.6, 12.6, 0.6),
            (128, 17.4, 14, 1.6),
            (140, 16.8, 11.8, -0.2),
            (147, 13.5, 8.4, -1.6),
            (150.5, 8, 6.5, -2)
        );
        // Laid before the armholes and neck are cut, so the quilting does not ripple their edges.
        vest.All().Swell(0.8, 1, Patterns.Quilting(8.5));
        s.Both(() => vest.Egg((20.5, 138, -0.6), (7.6, 13.5, 11)).Cut(1).Paint(red * 0.6f));
        // The cutter widens from 1 to 7 as it rises, which opens a V. Its tip reaches down to y =
        // 132, just where the placket below ends.
        vest.Limb((0, 133, 17), (0, 152, 5), 1, 7).Cut(0.8);
        s.Placket(vest, Color.Hex(0x2a2424), 97, 132, 0, default);
        s.Collar(Stuff.Knit, wool, 1.3, 4.5);
        s.BareHands(skin, 1);
        s.Trousers(Color.Hex(0x34465e), 0.9);
        s.Boots(Color.Hex(0x8a6a42), laces: red);
    }

    /// <summary>
    /// The shared starting point for both women. Callers override single values through with: Suvi,
    /// for one, replaces Cheeks 0.15 with 0.35 and EyeOpening 1.05 with 0.92.
    /// </summary>
    private static Features Feminine(Color skin, Color iris, Color brows) =>
        new(skin, iris, brows)
        {
            Jaw = 0.86,
            Brow = 0.75,
            Neck = 0.86,
            Nostrils = 0.9,
            LipFullness = 1.15,
            MouthWidth = 0.95,
            EyeOpening = 1.05,
            Cheeks = 0.15,
        };

    /// <summary>
    /// The nails are the wearer's own skin taken 70% of the way to pink, so they suit each
    /// complexion. The men use the default girth and the women pass 1.
    /// </summary>
    private static void BareHands(this Sculpture s, Color skin, double girth = 1.06) =>
        s.Hands(Stuff.Skin, skin, girth, nails: skin.LerpTo(Color.Hex(0xd8b4a8), 0.7f), triangles: 2000);
}
