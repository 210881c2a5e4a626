/*
 * Models the caretaker by passing Sculpt to his CharacterModel. Sculpt calls Clothes first, which
 * builds the coat with its rope belt, lantern and collar and returns the coat clay, because the
 * long beard is laid against both head and coat. Bindings are set on the shared Sculpture and hold
 * for the strokes that follow, so moving a block can tie a part to the wrong bone.
 */
namespace Quorvane.Content;

/// <summary>The old man who stayed on without wages: small and round-backed, blind in one eye, in a coat made for somebody larger.</summary>
public static class CaretakerBody
{
    private static readonly Color Skin = Color.Hex(0xb49884);
    private static readonly Color White = Color.Hex(0xb8b4a8);
    private static readonly Color Tweed = Color.Hex(0x5a4c3c);

    public static CharacterModel Model { get; } =
        new(
            "Caretaker",
            new(
                1.64f,
                Shoulders: 1.02f,
                Hips: 1.08f,
                Arms: 1.04f,
                Legs: 0.9f,
                Neck: 0.7f,
                Head: 1.12f,
                Hands: 1.15f,
                Feet: 1.1f
            ),
            Sculpt
        );

    private static void Sculpt(Sculpture s)
    {
        var coat = Clothes(s);
        var head = s.Head(
            new(Skin, Color.Hex(0x6c7468), White)
            {
                Age = 1.35,
                Cheeks = -0.4,
                Nose = 1.35,
                Nostrils = 1.3,
                Brow = 1.7,
                Frown = 0.5,
                EyeOpening = 0.95,
                LipFullness = 0.7,
                Smile = -0.3,
                EyeWhite = Color.Hex(0xc8b898),
            }
        );
        head.Ball((0, -3.6, 11), 1).Stain(Color.Hex(0xa4605a), 2.2, 0.4);
        head.Soil(Color.Hex(0x6c5444), 0.35, 2);
        head.Gash(Color.Hex(0x8a5450), 0.2, (-2.4, 4), (-3.2, 1.4), (-3.7, -1.4), (-4.4, -3.4));
        // The blind eye has a pale iris and a pupil shrunk to 0.01. The gash passes x -3.45 at eye
        // height, so the scar crosses this eye and the two should move together.
        s.Eyeball((-3.2, 0, 7.22), 1.28, new(Skin, Color.Hex(0xa4acb0), White) { Pupil = 0.01 }, (-0.2, 0.08, 1));
        s.Beard(head, White * 0.9f, 2.4);
        s.Bind(Binding.Mane);
        for (int i = 0; i < 44; i++)
        {
            // Locks root under the chin and are longest in the middle: 17 at x 0 but 9 at x 4,
            // before the random part.
            var root = head.Towards(s.Rng.Range(-48f, 48f), s.Rng.Range(-58f, -46f));
            s.Lock(
                White,
                root,
                (-root.X * 0.03, -1, 0.4),
                17 - Math.Abs(root.X) * 2 + s.Rng.Signed * 3,
                0.7,
                0.9,
                head,
                coat
            );
        }
        s.Bind(Binding.To(Bone.Head));
        // Yaw 0 is the face, so 84 to 276 runs round the back of the head from side to side and
        // leaves the front bare.
        for (int yaw = 84; yaw <= 276; yaw += 6)
            s.Lock(White, head.Towards(yaw, 24), (0, -1, 0), s.Rng.Range(7f, 13f), 0.6, 0.6, head);
        s.FlatCap(Color.Hex(0x46443c), -0.6);
        // The test is negative above -12, which selects the hand but not the fingertips, so the
        // swelling and paint make a fingerless glove.
        s.Hands(Stuff.Hide, Skin, 0.95, nails: Decay.Ivory)
            .Where(p => -12 - p.Y)
            .Swell(0.2, 0.3)
            .Paint(Color.Hex(0x3e4238));
        s.Trousers(Color.Hex(0x38383c), 1.4, 28, 66);
        s.Boots(Color.Hex(0x2c3a2e), 33).Soil(Tailoring.Mud, 0.8);
    }

    private static Clay Clothes(Sculpture s)
    {
        var coat = s.Coat(
            new(Stuff.Sacking, Tweed)
            {
                Ease = 2.6,
                Hem = 52,
                Belly = 2.5,
                Creasing = 1.5,
                Triangles = 4200,
            }
        );
        coat.Egg((0, 140, -8), (14, 13, 10)).Soft(5);
        s.Both(() => coat.Pocket(Tweed * 0.9f, 12, 88, 5, 6));
        coat.Pocket(Color.Hex(0x4c5660), -9, 124, 4, 4);
        // The 52 repeats the coat's Hem, so the front edging ends where the coat does.
        s.Placket(coat, Tweed, 52, 140, 5, Decay.Ivory * 0.7f);
        // The waist is drawn in before the rope is laid, so the rope's 19 points, 20 degrees apart
        // with the last on the first, land in the crease.
        coat.Box((0, 106, 0), (22, 0.4, 24), 0.2).Swell(-1.2, 3);
        coat.Soil(Decay.Soot, 0.5);
        coat.Tatter(54, 2.5, 4);
        s.Strand(
            Stuff.Sacking,
            Color.Hex(0xa08c5c),
            0.8,
            0.8,
            [.. Enumerable.Range(0, 19).Select(i => coat.Outside(((Spot)(0, 106, 1)).Around(i * 20, 18, 15), 0.4, 5))]
        );

        s.Bind(Binding.To(Bone.Hips));
        // The lantern is stacked around this point: base from -7 to -3, glow from -3 to 3, hood
        // from 3 to 10. The bars stand at 3.3, outside the glow's 2.8 and within the 3.6 of the
        // metal.
        Spot lamp = (-17, 89, 15);
        s.Strand(Stuff.Iron, Tailoring.Steel, 0.25, 0.25, lamp + (0, 9, 0), (-14, 106, 12));
        s.Tube(
            Stuff.Iron,
            10,
            [new(lamp - (0, 7, 0), 4, Tailoring.Brass), new(lamp - (0, 3, 0), 3.6, Tailoring.Brass)]
        );
        s.Tube(
            Stuff.Ember,
            10,
            [new(lamp - (0, 3, 0), 2.8, Color.Hex(0xe8a048)), new(lamp + (0, 3, 0), 2.8, Color.Hex(0x8a4a1c))]
        );
        s.Tube(
            Stuff.Iron,
            10,
            [
                new(lamp + (0, 3, 0), 3.6, Tailoring.Brass),
                new(lamp + (0, 8, 0), 2.6, Decay.Soot * 3),
                new(lamp + (0, 10, 0), 0.8, Tailoring.Brass),
            ]
        );
        for (int bar = 0; bar < 360; bar += 72)
            s.Strand(
                Stuff.Iron,
                Decay.Soot,
                0.25,
                0.25,
                lamp.Around(bar, 3.3, 3.3) - (0, 3, 0),
                lamp.Around(bar, 3.3, 3.3) + (0, 3, 0)
            );
        s.Collar(Stuff.Knit, Color.Hex(0x5c2c28), 2.2, 2);
        return coat;
    }
}
