/*
 * Shapes hands, arms and legs from rounded limbs and eggs whose thickness grows with girth or
 * muscle. Hands makes and returns its own clay, while BareArm, BareLeg and BareShin add to a body
 * that the caller supplies. Each sets the frame and binding it needs and leaves the last one in
 * force, so callers must choose their own again before adding anything elsewhere. The arm and leg
 * methods make one side only, and mirroring is up to the caller.
 */
namespace Quorvane.Content;

/// <summary>Hands, bare arms and bare legs.</summary>
public static class Limbs
{
    /// <summary>A pair of hands. Claws are the centimetres by which the nails outgrow the fingers.</summary>
    public static Clay Hands(
        this Sculpture s,
        Stuff stuff,
        Color color,
        double girth = 1,
        double claws = 0,
        Color? nails = null,
        int triangles = 1300
    )
    {
        s.OnHead = false;
        // A budget above 1500 triangles also gets a finer grid, 0.2 instead of 0.3.
        var hand = s.Clay(stuff, color, triangles > 1500 ? 0.2 : 0.3, triangles);
        hand.Twinned = true;
        s.In(Frames.Hand, Binding.Arm);
        hand.Limb((0, 5, 0), (0, -1, 0), 3 * girth, 2.7 * girth).Squash((0, 0, 0), (0.8, 1, 1));
        hand.Box((0, -5.4, 0), (1.15 * girth, 4, 3.7), 1.1 * girth);
        hand.Egg((-0.9, -4.6, -2.2), (1.2 * girth, 3.2, 1.5)).Soft(1);
        hand.Egg((-1.1, -3.8, 2.2), (1.4 * girth, 2.8, 1.8)).Soft(1);
        var flushed = color * new Color(0.95f, 0.78f, 0.76f);
        // Steps through the fingers by their first bones. This relies on Bone listing three
        // consecutive bones for each finger, from thumb to little finger.
        for (var first = Bone.RightThumb1; first <= Bone.RightLittle1; first += 3)
        {
            // Joint positions are used in the body's frame, so the loop leaves the hand's frame;
            // it is set again afterwards for the lines of the palm.
            s.In(Frames.Body, Binding.Finger(first));
            bool thumb = first == Bone.RightThumb1;
            double radius =
                girth
                * (
                    thumb ? 1.15
                    : first == Bone.RightLittle1 ? 0.82
                    : 0.93
                );
            Spot[] joints =
            [
                Frames.Joint(first),
                Frames.Joint(first + 1),
                Frames.Joint(first + 2),
                Frames.Tip(first + 2),
            ];
            // The limb has a round end, so its last centre is held back from the fingertip. It
            // then passes the tip by only 0.14 of the radius, not 0.74.
            var tip = joints[3].Towards(joints[2], radius * 0.6);
            Spot back = thumb ? (0.6, 0.3, 0.72) : (0.7, 0.7, 0);
            hand.Limb(joints[0], joints[1], radius * 1.08, radius * 0.92).Soft(thumb ? 1.4 : 0.35);
            hand.Limb(joints[1], tip, radius * 0.92, radius * 0.74).Soft(0.15);
            // Knuckles shrink from 0.92 to 0.72 along a finger. The thumb skips its first joint,
            // which lies within the palm.
            for (int i = thumb ? 1 : 0; i < 3; i++)
                hand.Ball(joints[i] + back * (0.42 - i * 0.12), 0.92 - i * 0.1)
                    .Soft(0.3)
                    .Paint(color.LerpTo(flushed, 0.6f));
            if (!thumb)
                hand.Limb(joints[0] + back * girth, (Spot)Frames.Joint(Bone.RightHand) + back * 1.7, 0.1, 0.05)
                    .Swell(0.14 / girth, 0.6);
            // Nails come last in the loop, because without a colour the rest of the pass is
            // skipped.
            if (nails is not { } horn)
                continue;
            var bed = tip + back * (radius * 0.6);
            // At zero the nail is a painted swelling on the twinned clay. Otherwise it is a
            // separate strand, which s.Both has to mirror; negative distances carry it past the
            // fingertip.
            if (claws == 0)
                hand.Limb(bed, bed.Towards(joints[2] + back, 0.6), 0.46, 0.46).Swell(0.04, 0.15).Paint(horn);
            else
                s.Both(() =>
                    s.Strand(
                        Stuff.Enamel,
                        horn,
                        0.55,
                        0.04,
                        bed.Towards(joints[2], 0.9),
                        bed.Towards(joints[2] + back, -claws / 2),
                        tip.Towards(joints[2], -claws) - back * (claws * 0.2)
                    )
                );
        }
        s.In(Frames.Hand, Binding.Arm);
        hand.Curve(0.02, 0.02, OnPalm(-6.4, 3), OnPalm(-4.6, 0.6), OnPalm(-1.4, 0)).Stain(flushed * 0.7f, 0.35, 0.6);
        hand.Curve(0.02, 0.02, OnPalm(-8, 2), OnPalm(-7, -0.6), OnPalm(-6.6, -3)).Stain(flushed * 0.7f, 0.35, 0.6);
        return hand;

        // Finds the palm's surface by casting along X from -5, so it must be called while the
        // hand's frame is set.
        Spot OnPalm(double y, double z) => hand.Hit((-5, y, z), (1, 0, 0));
    }

    /// <summary>Adds a right arm with its bones and muscles showing, and leaves the sculpture in the arm's frame.</summary>
    public static void BareArm(this Sculpture s, Clay body, double muscle, double wrist = 2.2)
    {
        s.In(Frames.Arm, Binding.Arm);
        body.Egg((0.4, -3, 0), (3 + 2 * muscle, 7, 3.2 + 2 * muscle)).Soft(2.5);
        body.Limb((0, 0, 0), (0, -29, 0), 2.4 + muscle, 2 + muscle);
        body.Egg((0, -16, 0.8), (2 + 2 * muscle, 9, 2.3 + 2.4 * muscle));
        body.Egg((0, -29, -0.8), (3 + muscle * 0.6, 2.8, 3 + muscle * 0.6)).Soft(1);
        body.Egg((0.2, -37, 0.3), (2.2 + 1.6 * muscle, 8.5, 2.6 + 1.7 * muscle));
        // Two bones side by side, 2.24 apart at the elbow and 1.28 at the wrist, leave a groove
        // between them.
        foreach (double z in (ReadOnlySpan<double>)[-0.8, 0.8])
            body.Limb((0, -30, z * 1.4), (0, -52.5, z * 0.8), 1.6 + muscle, wrist * 0.85).Soft(0.8);
    }

    /// <summary>Adds a right leg and foot, and leaves the sculpture in the foot's frame.</summary>
    public static void BareLeg(this Sculpture s, Clay body, double muscle)
    {
        s.In(Frames.Leg, Binding.Leg);
        body.Limb((0, 0, 0), (0, -42, 0), 4.4 + 3 * muscle, 3 + 1.5 * muscle).Soft(3);
        body.Egg((0.3, -19, 1), (3.8 + 3.4 * muscle, 17, 4.4 + 3.6 * muscle));
        body.Egg((0, -42, 1.2), (3.9 + muscle, 4.4, 4 + muscle)).Soft(1.2);
        s.BareShin(body, muscle);
    }

    /// <summary>
    /// Adds the leg from the knee down, and leaves the sculpture in the foot's frame. It sets the
    /// leg's frame itself, so it also works without BareLeg, for instance below short trousers.
    /// </summary>
    public static void BareShin(this Sculpture s, Clay body, double muscle)
    {
        s.In(Frames.Leg, Binding.Leg);
        body.Limb((0, -42, 0.5), (0, -83, 0), 2.8 + muscle, 2.1 + muscle * 0.8);
        body.Egg((0, -56, -2), (2.8 + 2.2 * muscle, 11, 3 + 2.2 * muscle));
        s.In(Frames.Foot, Binding.Leg);
        body.Egg((0, 8, 0), (3.3 + muscle * 0.6, 1.8, 2.2)).Soft(1);
        body.Ball((0, 3, -2.6), 3);
        for (int toe = 0; toe < 5; toe++)
        {
            // Each toe is shorter and thinner than the last: the first is at X -3.4, reaches 19.5
            // and has a radius of 1.15; the fifth is at 4.2, reaches 15.98 and has 0.87.
            var (x, reach, radius) = (toe * 1.9 - 3.4, 19.5 - toe * toe * 0.22, 1.15 - toe * 0.07);
            body.Limb((x * 0.3, 6, 0.5), (x * 0.9, 1.8, reach - 6), 2, 1.6).Soft(1);
            body.Curve(radius, radius * 0.85, (x * 0.9, 2, reach - 6), (x * 1.1, 2.1, reach - 3), (x * 1.2, 0.9, reach))
                .Soft(0.3);
        }
    }
}
