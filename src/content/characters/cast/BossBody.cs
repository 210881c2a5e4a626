/*
 * Models the boss in clay and makes the loose venom meshes that go with it. Sculpt builds the
 * head, then the body clay, and hands that clay to Dead and Wreckage, which look up points on its
 * surface to place faces, ore and chain. SacPlaces is the shared link: Body digs a crater at each
 * entry, while Sac turns the same entry into a mesh and an offset in bone space. Static members
 * initialise in the order they are written, so SacPlaces and Model must stay above Sacs.
 */
namespace Quorvane.Content;

/// <summary>A sac of venom on the boss: a mesh about its own centre, and where it sits in a bone's space.</summary>
public sealed record VenomSac(Bone Bone, Vector3 Offset, float Radius, Mesh Mesh);

/// <summary>
/// The night shift that the roof came down on, grown into one body with the ore and the timbers. Their faces look out
/// of its chest. Five sacs of venom keep it alive; each sits in a crater that shows once the sac has burst.
/// </summary>
public static class BossBody
{
    private static readonly Color Meat = Color.Hex(0x7c6860);
    private static readonly Color Sallow = Color.Hex(0x988e7c);
    private static readonly Color Ore = Color.Hex(0x3c3a3c);
    private static readonly Color Venom = Color.Hex(0x8cb83c);

    /// <summary>
    /// Centres and radii are in the coordinates of the unstretched body, with x positive on its
    /// right-hand side. Sacs keeps this order, so moving a row changes which sac an index means.
    /// </summary>
    private static readonly (Bone Bone, Spot At, double Radius)[] SacPlaces =
    [
        (Bone.Spine, (3, 108, 15.5), 7.5),
        (Bone.Chest, (-14, 155, 0), 7),
        (Bone.Chest, (5, 136, -22), 8),
        (Bone.RightUpperArm, (29.5, 138, 4), 6),
        (Bone.LeftThigh, (-13.5, 70, 8), 5.6),
    ];

    public static CharacterModel Model { get; } =
        new(
            "Boss",
            new(
                2.9f,
                Shoulders: 1.45f,
                Hips: 1.25f,
                Arms: 1.25f,
                Legs: 0.8f,
                Neck: 0.6f,
                Head: 1.15f,
                Hands: 1.8f,
                Feet: 1.15f
            ),
            Sculpt
        );

    /// <summary>Belly, left shoulder, back, right arm, left thigh.</summary>
    public static IReadOnlyList<VenomSac> Sacs { get; } =
        Array.ConvertAll(SacPlaces, place => Sac(place.Bone, place.At, place.Radius));

    /// <summary>The gob that it throws, about 30 cm across.</summary>
    public static Mesh Gob { get; } = Blister(15);

    /// <summary>Where a gob has burst: a flat splash about 70 cm across, facing along z.</summary>
    public static Mesh Puddle { get; } =
        Sculpture.Rigid(
            "venom puddle",
            s =>
            {
                var splash = s.Clay(Stuff.Pus, Venom * 0.8f, 0.8, 900);
                splash.Blend = 2;
                splash.Egg((0, 0, 0), (26, 24, 1.2));
                // Nine drops go round the splash 40 degrees apart, give or take 12, so neighbours
                // lie 16 to 64 degrees apart: ragged, but with no bare side.
                for (int i = 0; i < 9; i++)
                {
                    var outward = Quaternion.Euler(0, 0, i * 40 + s.Rng.Range(-12f, 12f)) * Vector3.UnitX;
                    float reach = s.Rng.Range(24f, 36f);
                    splash.Ball((Spot)(outward * reach), s.Rng.Range(3f, 6f)).Stain(Venom * 0.6f, 3);
                }
                splash.All().Stain(Color.Hex(0x2a3410), 1, 0.5, Patterns.Blotches(6, 0.5));
            }
        );

    private static VenomSac Sac(Bone bone, Spot at, double radius)
    {
        // The mesh and the reported radius grow alike, so they agree: the belly's 7.5 becomes
        // 17.25. Body digs its crater with the ungrown radius, because the body is still to be
        // stretched.
        const double Growth = 2.3;
        // Stretch carries the point to where the model's proportions put it. The inverted bind
        // pose then expresses it relative to the bone, so the sac can follow the bone.
        var position = Vector3.Transform(at, Frames.Stretch(bone, Model.Skeleton));
        return new(
            bone,
            Model.Skeleton.Bind(bone).Inverted * position,
            (float)(radius * Growth) / Spot.PerMetre,
            Blister(radius * Growth)
        );
    }

    /// <summary>
    /// The clay's third argument, the blend and the vein size all scale with the radius, so a gob
    /// of 15 and a sac of 17.25 keep the same look.
    /// </summary>
    private static Mesh Blister(double radius) =>
        Sculpture.Rigid(
            "venom sac",
            s =>
            {
                var sac = s.Clay(Stuff.Pus, Color.Hex(0x2a1814), radius / 24, 1300);
                sac.Blend = radius * 0.08;
                sac.Ball((0, 0, 0), radius * 0.8);
                for (int i = 0; i < 16; i++)
                {
                    // The sine of the pitch climbs by 1/8 a step from -0.94 to 0.935, which
                    // spreads the blisters evenly over the sphere, and the turn of 137.5 degrees
                    // keeps them from lining up. The 16 and the 8 belong together: one more step
                    // would ask for Asin(1.06), which is not a number.
                    var outward =
                        Quaternion.Euler(MathF.Asin(i / 8f - 0.94f) * Maths.ToDegrees, i * 137.5f, 0) * Vector3.Forward;
                    double size = radius * s.Rng.Range(0.28f, 0.66f);
                    // The bigger a blister, the deeper it sits. With radius 15 and size 7.5 its
                    // centre is 7.95 out and its far side 15.45, so big and small ones end near
                    // the same outer surface.
                    var at = (Spot)outward * (radius * 0.98 - size * 0.9);
                    sac.Ball(at, size);
                    sac.Ball(at + (Spot)outward * size, size * 0.2)
                        .Stain(Venom * s.Rng.Range(0.4f, 0.85f), size * 0.95);
                }
                var veins = Patterns.Lumps(radius / 4);
                // SmoothStep gets its edges in falling order, so the stain is full where the noise
                // crosses zero and gone at 0.2. That draws thin lines, not patches.
                sac.All().Stain(Heads.Blood, 1, 0.6, p => Maths.SmoothStep(0.2f, 0, MathF.Abs(veins(p))));
            }
        );

    private static void Sculpt(Sculpture s)
    {
        // The head has to come before Body, which clears OnHead; nothing in this class sets it
        // again.
        Head(s);
        var body = Body(s);
        Dead(s, body, -9.5, 132, 18, 0.9f);
        Dead(s, body, 10.5, 128, -24, 0.82f);
        Dead(s, body, -11, 112, -12, 0.68f);
        Wreckage(s, body);
        s.Hands(Stuff.Flesh, Meat, 1.2, claws: 2.6, nails: Decay.Soot)
            .Below(-9)
            .Stain(Ore, 9, 0.9, Patterns.Blotches(3, 0.7));
    }

    private static void Head(Sculpture s)
    {
        var head = s.HeadClay(Stuff.Flesh, Meat, new(-9.8, 5.2, Gape: 8, Smile: 0, Travel: 0.2f), 4200, 0.27);
        head.Egg((0, 2, 2), (6.8, 6.6, 9));
        head.Egg((0, -3.6, 7), (6, 3.6, 5.6));
        s.Both(() =>
        {
            head.Curve(2, 2.2, (6, -2, 1), (6.8, -10, 5), (2, -15, 11.4)).Soft(2);
            head.Limb((0.8, 1.3, 10.6), (5.6, 3.6, 8), 1.4, 1.2).Soft(1).Paint(Sallow);
            head.Limb((4.6, -2.2, 9.6), (7, -1, 4), 1.3, 1).Soft(1).Paint(Sallow);
            head.Limb((0.7, -3, 12.6), (0.3, -1.2, 11.6), 0.7, 0.35).Cut(0.3).Paint(Heads.Gullet);
        });
        head.Egg((0, -10, 4), (6, 6.5, 6)).Soft(2);
        foreach (
            var (x, y, size) in (ReadOnlySpan<(double, double, double)>)
                [(3.1, -0.1, 1.05), (-3.1, -0.1, 1.2), (-4.9, -3.9, 0.7), (2, 4.6, 0.75), (-1.6, 5.6, 0.5)]
        )
        {
            // The eyeball is set back by 0.9 of its size, so a tenth of it stands proud of the old
            // surface: size 1.2 puts the centre 1.08 in and the front 0.12 out. The eyes differ in
            // place and size, so Both cannot make them.
            var at = head.Front(x, y);
            head.Ball(at + (0, 0, 0.3), size * 1.25).Cut(0.6).Paint(Heads.Gullet);
            head.Ball(at, size).Stain(Decay.Soot, 1.5, 0.8);
            s.Eyeball(
                at - (0, 0, size * 0.9),
                size,
                new(Meat, Venom * 0.7f, Ore)
                {
                    EyeWhite = Color.Hex(0x38380f),
                    Eyeshine = true,
                    Pupil = 0.6,
                },
                (0, -0.1, 1)
            );
        }
        head.Egg((0, -9.8, 11), (5.2, 4, 8.4)).Cut(0.8).Paint(Heads.Gums);
        head.Ball((0, -9.6, 3.5), 2.5).Stain(Heads.Gullet, 4);
        head.Soil(Decay.Soot, 0.6, 3);
        head.Limb((0, -14, 12), (0, -17, 11), 3.5, 3).Stain(Venom * 0.45f, 1.5, 0.9, Patterns.Runs(0.6, 6, 0.3));
        s.Teeth((0, -6.1, 11.2), (4.8, -0.6, 5), 10, -2.3, 0.9, 1.3, Decay.Ivory * 0.85f);
        s.Teeth((0, -13.6, 12.6), (5.2, 1.8, 5), 9, 3.2, 0.9, 1.2, Decay.Ivory * 0.85f);
        // The tongue is bound to the chin so that it moves with the jaw. The head binding set
        // after it keeps the helmet off the jaw.
        s.Bind(Binding.Chin(s.Mouth));
        s.Clay(Stuff.Flesh, Color.Hex(0x3c4420), 0.35, 200)
            .Curve(2.4, 1.2, (0, -11.5, 3), (0.4, -11.4, 7), (1, -12.6, 10.4))
            .Rough(0.25, Patterns.Lumps(1));

        s.Bind(Binding.To(Bone.Head));
        var helmet = s.Clay(Stuff.Iron, Decay.Rust, 0.4, 400);
        Spot crown = (3, 6, 0);
        helmet.Egg(crown, (6.6, 5.6, 8)).Until(crown, (0, -1, 0)).Turn(crown, -10, 0, -28);
        // The brim repeats the bowl's pivot and angles; change them together or the two come
        // apart.
        helmet.Egg(crown, (8.8, 0.7, 10.4)).Turn(crown, -10, 0, -28).Soft(1);
        helmet.Soil(Decay.Soot, 0.8, 3);
    }

    private static Clay Body(Sculpture s)
    {
        s.OnHead = false;
        s.In(Frames.Body, Binding.Torso);
        var body = s.Clay(Stuff.Flesh, Meat, 0.85, 8000);
        body.Blend = 3;
        body.Loft(
            (86, 10, 8, 0),
            (97, 15, 11.5, 0),
            (110, 15, 12, 1.5),
            (128, 18.5, 14, 0.5),
            (143, 17, 11, -2),
            (153, 8, 7, -3)
        );
        body.Egg((0, 147, -11), (18, 19, 13));
        body.Egg((1, 106, 7), (12, 11, 9.5));
        s.Both(() =>
        {
            s.Bind(Binding.Arm);
            body.Limb((5, 153, -5), (17, 145, -1), 6, 7);
            s.BareArm(body, 1.7, 2.8);
            s.BareLeg(body, 1.7);
        });
        body.All().Swell(0.9, 1, Patterns.Lumps(4.5));
        var sinew = Patterns.Lumps(3, 11, 3);
        // This is 1 along the lines where the noise crosses zero and falls to 0 at 0.25. The
        // groove and the blood both use it, which keeps the colour in the grooves.
        float Furrows(Vector3 p) => Maths.SmoothStep(0.25f, 0, MathF.Abs(sinew(p)));
        body.All().Stain(Sallow, 1, 0.7, Patterns.Blotches(9, 0.4, 0.2));
        body.All().Swell(-0.6, 1, Furrows);
        body.All().Stain(Heads.Blood * 0.7f, 1, 0.6, Furrows);
        body.Soil(Decay.Soot, 0.6, 10);
        body.Below(70).Stain(Ore * 0.8f, 40, 0.8, Patterns.Runs(4, 12, 0.7, 0.2));
        body.Egg((0, 154, 11), (6.5, 6, 10)).Cut(1).Paint(Heads.Gullet);
        body.Below(20).Stain(Ore * 0.7f, 50, 0.95);
        foreach (var (_, at, radius) in SacPlaces)
        {
            // The flesh is raised before the hole is cut, so the hole goes through the swelling
            // and leaves a lip. For a radius of 7.5 the raised ball is 6.75 and the hole 6.375.
            body.Ball(at, radius * 0.9).Swell(2, 3.5);
            body.Ball(at, radius).Stain(Color.Hex(0x39401a), 6, 0.9);
            body.Ball(at, radius * 0.85).Cut(1).Paint(Heads.Gullet);
        }
        return body;
    }

    /// <summary>A miner's face, pressing out of the flesh.</summary>
    private static void Dead(Sculpture s, Clay body, double x, double y, float tilt, float size)
    {
        // The frame is set anew because the face before leaves its own small, turned frame behind,
        // while x and y are measured on the body.
        s.In(Frames.Body, Binding.Torso);
        var at = body.Front(x, y, -1.2);
        body.Ball(at, 8 * size).Stain(Heads.Blood * 0.7f, 3, 0.9);
        // The body is stretched sideways afterwards, so the face starts narrow.
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Euler(0, (float)x * 2, tilt));
        // The matrices apply from left to right: shrink, turn, squeeze, move. Squeezing after the
        // turn works along the body's axes, the ones stretched later, and not along the face's.
        // The yaw is twice x, so a face at 10.5 turns 21 degrees to suit the curve of the chest.
        s.In(
            Matrix4x4.CreateScale(size)
                * turn
                * Matrix4x4.CreateScale(0.78f, 1, 0.78f)
                * Matrix4x4.CreateTranslation(at),
            Binding.Torso
        );
        var face = s.Clay(Stuff.Hide, Sallow, 0.25, 800);
        face.Egg((0, 2.5, 0), (6.6, 7, 7));
        face.Egg((0, -5, 2), (4.6, 8.5, 5));
        face.Limb((0, 1, 6.6), (0, -2.6, 8), 0.5, 0.95).Soft(0.8);
        s.Both(() =>
        {
            face.Limb((1, 2.8, 6.4), (4.6, 1.4, 5), 0.9, 0.7).Soft(1);
            face.Ball((4, -2.2, 4.6), 1.4).Soft(1);
            face.Egg((2.7, 0.2, 6.6), (1.6, 1.3, 2.2)).Cut(0.7).Paint(Color.Black);
        });
        face.Egg((0, -7.6, 6.6), (1.9, 3.1, 3.6)).Cut(0.6).Paint(Heads.Gullet * 0.5f);
        for (int tooth = -2; tooth <= 2; tooth++)
            face.Limb((tooth * 0.65, -4.8, 6.3), (tooth * 0.65, -5.9, 6.3), 0.32, 0.3).Soft(0.05).Paint(Decay.Ivory);
        face.Soil(Decay.Soot, 0.5, 4);
    }

    private static void Wreckage(Sculpture s, Clay body)
    {
        s.In(Frames.Body, Binding.Torso);
        var ore = s.Clay(Stuff.Stone, Ore, 0.75, 2200);
        // Picks random points along a line, jitters them by up to the spread and brings them to
        // the body's surface. Points are read in the current frame, so the s.In before a call
        // decides which part is covered.
        void Crust(Spot from, Spot to, double spread, int count)
        {
            for (int i = 0; i < count; i++)
            {
                var at = body.Outside(from.To(to, s.Rng.Value) + (Spot)s.Rng.InUnitSphere * spread, 0, 8);
                double size = s.Rng.Range(2f, 3.6f);
                ore.Box(at, (size, size * s.Rng.Range(1f, 2.1f), size * 0.8), 0.3)
                    .Turn(at, s.Rng.Signed * 60, s.Rng.Signed * 180, s.Rng.Signed * 60)
                    .Soft(0.3)
                    .Paint(Ore * s.Rng.Range(0.8f, 1.7f));
            }
        }
        Crust((13, 157, -6), (0, 160, -16), 7, 13);
        // There is no Both here, so the ore is not mirrored onto the other arm and leg.
        s.In(Frames.Arm, Binding.Arm);
        Crust((3, -28, 0), (1, -50, 0), 6, 18);
        Crust((7, 0, -2), (7, -6, -3), 4, 5);
        s.In(Frames.Leg, Binding.Leg);
        Crust((3, -46, 3), (2, -72, 1), 5, 7);

        s.In(Frames.Body, Binding.Torso);
        var timber = s.Clay(Stuff.Stone, Color.Hex(0x6a4e32), 0.6, 600);
        // The Within test trims the beam's ends by noise that varies only across the grain: noise
        // of 0.5 cuts a half length of 24 back to 21, which leaves splinters. It measures along
        // the upright beam, so it comes before Turn, and the factor 0.4 tempers the steep slope
        // that the noise adds.
        foreach (
            var (at, pitch, roll, half) in (ReadOnlySpan<(Spot, double, double, double)>)
                [((13, 166, -16), -18, -24, 24), ((-9, 168, -19), -26, 17, 19), ((1, 175, -21), -10, 80, 21)]
        )
            timber
                .Box(at, (2, half, 2), 0.3)
                .Within(p =>
                    (MathF.Abs(p.Y - (float)at.Y) - (float)half + 6 * Noise.At(p * new Vector3(0.9f, 0, 0.9f))) * 0.4f
                )
                .Turn(at, pitch, 0, roll)
                .Soft(0.2);
        timber.Soil(Decay.Soot, 0.7, 4);
        // These points are a rough path from the right shoulder to the left hip; Outside brings
        // them onto the finished body.
        s.Chain(
            4,
            [
                .. ((Spot[])[(14, 152, 6), (3, 140, 13), (0, 122, 14), (-8, 100, 13), (-17, 96, 0)]).Select(at =>
                    body.Outside(at, 1, 6)
                ),
            ]
        );
    }
}
