/*
 * Shapes a heavy, hooded figure and, as a separate rigid mesh, the pick he carries. Sculpt runs
 * the parts in an order they depend on: Hood leaves the binding on the head bone and Helmet uses
 * it without setting its own, then the coat is made and handed to Apron and Bottles, which read
 * points off its surface to place straps and hose. Bottles likewise starts in the torso binding
 * that Apron leaves. SculptPick shares nothing with these steps and works around its own origin.
 */
namespace Quorvane.Content;

/// <summary>
/// The one man of the rescue brigade who came back up: a slab of shoulders in a stitched smoke hood, still breathing
/// from his bottles. One eyepiece is broken.
/// </summary>
public static class KillerBody
{
    private static readonly Color Canvas = Color.Hex(0x4c4e40);
    private static readonly Color Tan = Color.Hex(0xb89e78);
    private static readonly Color Rubber = Color.Hex(0x242322);
    private static readonly Color Skin = Color.Hex(0x8a6e5c);

    /// <summary>
    /// The colours are declared above, since static initialisers run from top to bottom and Sculpt
    /// reads them.
    /// </summary>
    public static CharacterModel Model { get; } =
        new(
            "Killer",
            new(
                1.98f,
                Shoulders: 1.34f,
                Hips: 1.14f,
                Arms: 1.05f,
                Legs: 0.97f,
                Neck: 0.75f,
                Head: 1.04f,
                Hands: 1.25f,
                Feet: 1.08f
            ),
            Sculpt
        );

    /// <summary>His pick, for a grip socket: the fist at the origin, the haft up y, the point forward.</summary>
    public static Mesh Pick { get; } = Sculpture.Rigid("killer's pick", SculptPick);

    private static void Sculpt(Sculpture s)
    {
        Hood(s);
        Helmet(s);
        var coat = s.Coat(
            new(Stuff.Cloth, Canvas)
            {
                Ease = 2,
                Hem = 90,
                Belly = 2,
                Sleeve = 27,
                Creasing = 1.3,
                Triangles = 3200,
            }
        );
        // The shoulders are thickened before Apron and Bottles measure the coat, so that straps
        // and hose lie on the finished surface and not inside it.
        s.Both(() => coat.Limb((3, 150, -4), (15, 143, -2), 5.4, 5.6).Soft(3));
        coat.Soil(Decay.Soot, 0.7);
        Apron(s, coat);
        Bottles(s, coat);

        var arm = s.Clay(Stuff.Hide, Skin, 0.55, 550);
        arm.Twinned = true;
        s.BareArm(arm, 1, 2.6);
        // The upper arm is removed above y = -23 while the sleeve is set to 27, which leaves some
        // skin inside the cuff so that no gap opens there.
        arm.Above(-23).Cut(1);
        arm.Soil(Decay.Soot, 0.6, 4);
        arm.Bloody((3, -44, 2), 6, 1.2);
        var glove = s.Hands(Stuff.Leather, Rubber * 1.4f, 1.2);
        // The flared cuff would end in a dome; the plane at y = 8 slices it flat.
        glove.Limb((0, 0, 0), (0, 8, 0), 3.3, 4.6).Until((0, 8, 0), (0, 1, 0)).Soft(0.5);
        s.Trousers(Color.Hex(0x33322e), 1.8, 28, 96);
        s.Boots(Rubber * 1.3f, 33).Soil(Tailoring.Mud, 0.8);
    }

    private static void Hood(Sculpture s)
    {
        var hood = s.HeadClay(Stuff.Sacking, Tan, mouth: default, 3400, 0.3);
        // The skirt of the hood is bound to the trunk so that it stays on the shoulders when the
        // head turns. The binding goes back to the head bone straight after, for the face and for
        // Helmet.
        s.Bind(Binding.Trunk);
        hood.Limb((0, -5, -1), (0, -15, -1.5), 6.8, 9).Rough(0.6, Patterns.Pleats(11)).Until((0, -19, 0), (0, -1, 0));
        s.Bind(Binding.To(Bone.Head));
        hood.Egg((0, 2, 0), (8, 9.4, 9.8)).Soft(2);
        hood.Egg((0, -5, 3.6), (6.2, 7, 6)).Rough(0.3, Patterns.Folds(2.2)).Soft(2);
        hood.Limb((0, -3, 7), (0, -7.4, 11), 2.4, 3).Soft(2);
        s.Both(() =>
        {
            hood.Limb((1, 2, 9), (6, 3.8, 6.4), 1, 0.9).Soft(1);
            // The paint follows the cut so that the walls of the eye hole come out sooty.
            hood.Ball((3.6, -0.2, 9.8), 2.5).Cut(0.5).Paint(Decay.Soot);
            hood.Limb((3.6, -0.5, 8), (4, -6, 8), 2.8, 0.6).Stain(Decay.Soot, 1.6, 0.8, Patterns.Runs(0.7, 6, 0.8));
        });
        s.Stitch(hood.Gash(Decay.Soot, 0.25, (0.3, 6), (-0.2, 2.6), (0.2, -1), (0, -3.6)), Decay.Ivory, 1.5, 3);
        s.Stitch(hood.Gash(Decay.Soot, 0.25, (-6.6, -3), (-5, -6), (-4.6, -9)), Decay.Ivory, 1.5, 3);
        hood.Soil(Decay.Soot, 0.6, 3.5);
        hood.Bloody((-4, -3.5, 8), 2.6, 0.7);

        var metal = s.Clay(Stuff.Iron, Tailoring.Brass, 0.2, 1700);
        s.Both(() =>
        {
            Spot eye = (3.6, -0.2, 8.7);
            metal.Ring(eye, 2.55, 2.55, 0.42, 1.1).Turn(eye, 90, 16).Soft(0.2);
            // Six bolts, at 0 to 300 degrees. They are laid out flat in a circle of radius 2.6,
            // raised 0.9 along the ring's axis, then rotated by the same 90 and 16 degrees as the
            // ring above. Both pairs of angles have to change together or the bolts leave the rim.
            for (int bolt = 0; bolt < 360; bolt += 60)
                metal
                    .Ball(
                        eye + (Spot)(Quaternion.Euler(90, 16, 0) * ((Spot)(0, 0.9, 0)).Around(bolt, 2.6, 2.6).Vector),
                        0.33
                    )
                    .Soft(0.1)
                    .Paint(Tailoring.Steel);
        });
        Spot snout = (0, -8.4, 12.8);
        metal
            .Limb(snout - (0, -1, 2), snout, 3.1, 3.2)
            .Until(snout + (0, -0.5, 1), (0, -0.5, 1))
            .Soft(0.2)
            .Paint(Tailoring.Steel * 0.8f);
        // The slots shorten away from the middle, with sizes 2.4, 2.1 and 1.2, to follow the round
        // face. The turn of 27 degrees matches the plane that cut that face, whose direction (0,
        // -0.5, 1) leans about 26.6 degrees.
        for (int slot = -2; slot <= 2; slot++)
            metal
                .Box(snout + (slot * 1.02, -0.5, 1), (0.3, 2.4 - slot * slot * 0.3, 0.9), 0.2)
                .Turn(snout + (0, -0.5, 1), 27)
                .Cut(0.1)
                .Paint(Color.Black);
        metal.Soil(Decay.Rust * 0.7f, 0.8, 2);
        // Placed outside s.Both, so the lens and its glow appear on the +x side alone and the
        // other eyepiece stays open.
        s.Stud(Stuff.Enamel, Color.Hex(0x1a0806), (3.6, -0.2, 8.5), (0.28, 0, 1), 2.3);
        s.Stud(Stuff.Ember, Color.Hex(0xc42a12), (3.7, -0.2, 9.4), (0.28, 0, 1), 0.36);

        // Behind the broken glass, a burnt socket and an eye with no lids.
        var socket = s.Clay(Stuff.Flesh, Heads.Gums, 0.2, 240);
        socket.Egg((-3.5, -0.2, 7), (2.6, 2.6, 1.1)).Rough(0.15, Patterns.Lumps(0.6));
        s.Eyeball(
            (-3.5, -0.2, 7.7),
            1.4,
            new(Skin, Color.Hex(0x9db0b4), Rubber) { Pupil = 0.55, EyeWhite = Color.Hex(0xd8bca4) },
            (0.05, 0, 1)
        );
        // Each x and y is an offset from the eyepiece's centre, and the shard tapers from there to
        // 0.45 of that offset. For (-1.8, 1.4) the root is 2.3 from the centre, just inside the
        // ring's 2.55. The 0.28 slope in z follows the tilt of the ring.
        foreach (var (x, y) in (ReadOnlySpan<(double, double)>)[(-1.8, 1.4), (0.4, -2.3), (1.9, 1.2)])
            s.Strand(
                Stuff.Enamel,
                Color.Hex(0x3c4a48),
                0.6,
                0.03,
                (-3.6 + x, y - 0.2, 9 + x * 0.28),
                (-3.6 + x * 0.45, y * 0.45, 9.3)
            );
    }

    private static void Helmet(Sculpture s)
    {
        // No frame or binding is chosen here: the helmet takes the head binding that Hood ended
        // with, so Hood has to run first.
        var helmet = s.Clay(Stuff.Iron, Color.Hex(0x4a4640), 0.4, 800);
        helmet.Egg((0, 4.6, -0.4), (9.2, 9, 10.8)).Until((0, 4.4, 0), (0, -1, 0));
        helmet.Egg((0, 4.6, -1.2), (12.6, 0.8, 15)).Turn((0, 4.6, 0), -4).Soft(1.2);
        helmet.Egg((0, 6, -0.6), (0.9, 9, 11.2)).Until((0, 5, 0), (0, -1, 0)).Soft(0.6);
        // The negative swell pushes the surface inwards, which makes a dent.
        helmet.Ball((7.6, 11.6, 5), 2.6).Swell(-0.9, 1.6);
        helmet
            .Limb((0, 8.8, 8), (0, 8.8, 12), 1.8, 2.7)
            .Until((0, 0, 12.2), (0, 0, 1))
            .Soft(0.3)
            .Paint(Tailoring.Brass);
        helmet.Soil(Decay.Rust, 0.8, 3);
        // The three beads shrink from 2.1 to 0.3 while their colour brightens, giving a lamp with
        // a dark edge and a hot centre. The first sits 0.2 behind the bracket's flat face, so no
        // gap shows.
        s.Tube(
            Stuff.Ember,
            14,
            [
                new((0, 8.8, 12), 2.1, Color.Hex(0x3a1c08)),
                new((0, 8.8, 12.5), 1.1, Color.Hex(0x8a5420)),
                new((0, 8.8, 12.7), 0.3, Color.Hex(0xffd8a0)),
            ]
        );
    }

    private static void Apron(Sculpture s, Clay coat)
    {
        s.In(Frames.Body, Binding.Skirt);
        var apron = s.Clay(Stuff.Leather, Color.Hex(0x523c2c), 0.7, 1700);
        // Each row is a height, a half-width, a half-depth and a shift in z. Hollowing comes
        // before the trim, so that what remains is a sheet and not a closed shell. The trim keeps
        // the front, z above -1, with a half-width of 10 from y = 124 up, 17 at y = 113 and 24
        // from 102 down, which is wider than the loft and so cuts nothing there.
        apron
            .Loft(
                (44, 21, 15, 1),
                (80, 20.4, 16, 1),
                (98, 20, 15.6, 0.8),
                (111, 18.6, 15, 1.6),
                (128, 18.6, 14.2, 0.6),
                (137, 17, 12.4, -0.2)
            )
            .Rough(0.4, Patterns.Pleats(10))
            .Hollow(2.6)
            .Within(p => MathF.Max(-1 - p.Z, MathF.Abs(p.X) - 10 - 14 * Maths.SmoothStep(124, 102, p.Y)) * 0.7f);
        // The belt is a shape of its own and escapes the trim above, so it runs right round the
        // waist.
        apron.Ring((0, 104, 1), 19, 14.8, 0.9, 4).Soft(0.2).Paint(Rubber);
        apron.Soil(Decay.Soot, 0.5);
        apron.Bloody((-4, 118, 16), 8, 1.6);
        apron.Bloody((7, 84, 16), 10, 1.8);
        apron.Tatter(48, 4, 6);
        s.Chain(3.6, (-18, 103, 9), (-13, 90, 16.5), (-4, 92, 18.6), (1, 103, 17.6));
        // The chain stays with the skirt, while the shoulder straps from here on follow the torso.
        s.Bind(Binding.Torso);
        s.Both(() =>
        {
            // The strap starts on the bib at x = 8, which has to stay within the half-width of 10
            // left by the trim. It then climbs over the shoulder and down the back, lifted 0.4 off
            // the coat.
            s.Strap(
                Stuff.Leather,
                Rubber,
                3.6,
                (0, 0, 1),
                apron.Front(8, 132),
                coat.Front(9, 143, 0.4),
                (10, 153, -2),
                coat.Back(9, 143, 0.4)
            );
            s.Stud(Stuff.Iron, Tailoring.Brass, apron.Front(8, 133, 0.6), (0, 0, 1), 1.2);
        });
    }

    private static void Bottles(Sculpture s, Clay coat)
    {
        var bottles = s.Clay(Stuff.Iron, Color.Hex(0x64301f), 0.8, 450);
        // With this set, one bottle described at positive x serves for the pair, so no s.Both is
        // needed.
        bottles.Twinned = true;
        bottles.Limb((7.5, 112, -18), (9, 154, -17), 5.6, 5.6);
        bottles.Limb((9, 158, -17), (9.2, 165, -17), 1.5, 1.3).Soft(0.5).Paint(Tailoring.Brass);
        bottles.Ring((9.2, 166, -17), 2.6, 2.6, 0.75).Soft(0.3).Paint(Tailoring.Steel);
        foreach (double y in (ReadOnlySpan<double>)[120, 144])
            bottles.Ring((7.5 + (y - 112) / 28, y, -17.5), 5.5, 5.5, 0.7, 2).Soft(0.2).Paint(Rubber);
        bottles.Soil(Decay.Soot, 0.7, 5);
        // The hose joins the mask, which follows the head, to the bottles, which follow the torso,
        // so it takes a binding different from both.
        s.Bind(Binding.Mane);
        s.Both(() =>
        {
            var hose = Spot.Smooth(
                [(2, 155, 12), (7, 146, 16), coat.Front(14, 143, 2.4), (16, 152, 0), (13, 158, -11), (9, 161, -17)],
                9
            );
            s.Tube(
                Stuff.Leather,
                6,
                [.. hose.Select((at, i) => new Bead(at, 1.3 + i % 2 * 0.45, Rubber * (1 + i % 2 * 0.7f)))]
            );
        });
    }

    private static void SculptPick(Sculpture s)
    {
        var haft = s.Clay(Stuff.Leather, Color.Hex(0x5c4228), 0.6, 200);
        haft.Limb((0, -14, 0), (0, 68, 0), 1.7, 2.1);
        haft.Bloody((0, 58, 0), 9, 1);
        var iron = s.Clay(Stuff.Iron, Tailoring.Steel * 0.8f, 0.4, 500);
        iron.Box((0, 63, 0), (2.7, 3.6, 3.6), 1);
        // Both curves start 2 from the centre, inside the head block, so they join it without a
        // seam. The front one narrows to a sharp 0.3; the rear one is shorter and ends blunter at
        // 0.6.
        iron.Curve(2.4, 0.3, (0, 63, 2), (0, 62, 16), (0, 55, 31));
        iron.Curve(2.2, 0.6, (0, 63, -2), (0, 62, -12), (0, 58, -22));
        iron.Soil(Decay.Rust, 0.8, 3);
        iron.Bloody((0, 57, 28), 9, 1);
    }
}
