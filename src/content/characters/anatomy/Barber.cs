namespace Quorvane.Content;

/// <summary>Hair: a mass that hides the scalp, and locks over it that break its outline.</summary>
public static class Barber
{
    /// <summary>Locks lighter than this follow the clay round; heavier ones fall off its widest point.</summary>
    private const double Clinging = 0.5;

    /// <summary>Hair over the skull, down to a hairline this high above the eyes; the scalp below is stained to match.</summary>
    public static Clay HairCap(
        this Sculpture s,
        Clay head,
        Color color,
        double thickness,
        double hairline = 6.6,
        Stuff? stuff = null
    )
    {
        s.OnHead = true;
        s.In(Frames.Head, Binding.To(Bone.Head));
        float Bare(Vector3 p)
        {
            float edge =
                Maths.Lerp(-7, 1.8f, Maths.SmoothStep(-5.5f, -1.5f, p.Z))
                + ((float)hairline - 1.8f) * Maths.SmoothStep(2.5f, 6.5f, p.Z);
            return (edge - p.Y - p.X * p.X * 0.02f * Maths.SmoothStep(0, 5, p.Z) + Noise.At(p * 1.3f) * 0.7f) * 0.6f;
        }
        head.Where(Bare).Stain(color * 0.8f, 0.55, 0.95);
        var hair = s.Clay(stuff ?? Stuff.Hair, color, 0.42, 1100);
        hair.Egg((0, 3.1, -0.4), (7.3 + thickness, 8 + thickness, 9.5 + thickness))
            .Rough(0.18, Patterns.Lumps(0.9, 5, 5));
        hair.Egg((0, -2, -4), (5.4 + thickness, 5.5, 4 + thickness));
        hair.Where(p => -Bare(p)).Swell(-0.6 - thickness, 1.3);
        hair.Where(p => 0.5f - Bare(p)).Cut(0.4);
        return hair;
    }

    /// <summary>
    /// A lock that leaves its root in a direction, is pulled down by its weight (0..1) and slides over whatever clay
    /// it meets.
    /// </summary>
    public static void Lock(
        this Sculpture s,
        Color color,
        Spot root,
        Spot direction,
        double length,
        double width,
        double weight,
        params Clay[] over
    )
    {
        int steps = Math.Clamp((int)(length / 2.4), 2, 8);
        var beads = new Bead[steps + 1];
        var (at, heading) = (root.Vector, direction.Vector.Normalized);
        var shade = color * s.Rng.Range(0.9f, 1.35f);
        double lift = s.Rng.Range(0.15f, 0.4f);
        for (int i = 0; i <= steps; i++)
        {
            double share = i / (double)steps;
            beads[i] = new(at, width * (i == 0 ? 0.5 : 1.04 - share * share), shade * (float)(0.8 + 0.3 * share));
            // Short steps where the lock curves round the skull, long ones where it hangs.
            var next = at + heading * (float)(length / steps * (0.4 + 1.3 * share));
            bool clings = weight < Clinging || next.Y > 0;
            if (clings && over.Length > 0)
                next = over[0].Outside(next, lift, pull: 4);
            foreach (var clay in over)
                next = clay.Outside(next, clings ? lift : lift + 0.9);
            heading = (
                (next - at).Normalized
                + Vector3.Down * (float)weight
                + s.Rng.InUnitSphere * (float)(0.12 + weight * share * 0.3)
            ).Normalized;
            at = next;
        }
        s.Tube(Stuff.Hair, 3, beads, root, 0.3f);
    }

    /// <summary>Short locks all over a cap of hair, combed one way and lying on it.</summary>
    public static void Tousle(
        this Sculpture s,
        Clay hair,
        Color color,
        int count,
        double length,
        Func<Vector3, Spot> comb
    )
    {
        for (int i = 0; i < count; i++)
        {
            double yaw = i * 137.5 % 360 - 180;
            double lowest = 40 - 56 * Maths.SmoothStep(25, 150, (float)Math.Abs(yaw));
            var root = hair.Towards(yaw, 88 - (88 - lowest) * Math.Sqrt((i + 0.5) / count), -0.1);
            if (root.Vector.Length() is < 7 or > 13)
                continue;
            var outward = (root.Vector - new Vector3(0, 2, 0)).Normalized;
            s.Lock(color, root, comb(root).Vector.OnPlane(outward), length * s.Rng.Range(0.7f, 1.2f), 0.7, 0.2, hair);
        }
    }

    /// <summary>A full beard and moustache of short locks over a stained jaw.</summary>
    public static void Beard(this Sculpture s, Clay head, Color color, double length)
    {
        s.In(Frames.Head, s.Face);
        static float Shaven(Vector3 p)
        {
            float line = p.Y + 5.2f - 3.4f * Maths.SmoothStep(3, 7.5f, MathF.Abs(p.X));
            float lips = 1 - new Vector2(p.X / 2.7f, (p.Y + 7.2f) / 0.8f).Length();
            return MathF.Max(MathF.Max(line, lips), MathF.Max(0.8f - p.Z, -12.2f - p.Y));
        }
        head.Where(p => Shaven(p) + 0.9f).Swell(0.3, 1.3);
        head.Where(p => Shaven(p) + 0.3f)
            .Stain(color, 0.9, 0.95, p => 0.75f + 0.4f * Noise.At(p * new Vector3(3, 1, 3)));
        s.Both(() =>
        {
            for (double x = 0.2; x < 2.8; x += 0.3)
                s.Lock(
                    color * 1.1f,
                    head.Front(x, -5 - x * 0.25),
                    (0.2 + x * 0.15, -1, 0.2),
                    1.2 + length * 0.25,
                    0.28,
                    0.3,
                    head
                );
        });
        for (int i = 0; i < 140; i++)
        {
            var root = head.Towards(s.Rng.Range(-75f, 75f), s.Rng.Range(-66f, -24f), -0.03);
            if (Shaven(root) < -0.15f && (Math.Abs(root.X) > 2.8 || root.Y < -7))
                s.Lock(color * 1.1f, root, (root.X * -0.02, -1, 0.15), length, 0.2 + length * 0.06, 0.3, head);
        }
    }

    /// <summary>A plait along a curve.</summary>
    public static void Braid(this Clay hair, double radius, params Spot[] points)
    {
        var curve = Spot.Smooth(points, 5);
        for (int i = 1; i < curve.Length; i++)
        {
            double thickness = radius * (1 - 0.4 * i / curve.Length);
            Spot aside = (thickness * (i % 2 - 0.5), 0, 0);
            hair.Limb(curve[i - 1] + aside, curve[i] - aside * 0.4, thickness * 0.8, thickness * 0.7).Soft(0.2);
        }
    }
}
