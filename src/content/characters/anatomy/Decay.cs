/*
 * Weathers bodies and clothes while they are being sculpted. Tatter, Soil, Bloody and Gash rework
 * clay that is already there, by cutting, staining or sinking it, while Stitch and Chain lay new
 * strands and tubes into the sculpture. Gash returns the line it followed, in the form that Stitch
 * takes, so a wound can be cut first and then sewn.
 */
namespace Quorvane.Content;

/// <summary>What years in the cold and the dark do to cloth and flesh.</summary>
public static class Decay
{
    public static readonly Color Soot = Color.Hex(0x16130f);
    public static readonly Color Rust = Color.Hex(0x6b3a1e);
    public static readonly Color Ivory = Color.Hex(0xbfaf88);
    public static readonly Color Bruise = Color.Hex(0x44303c);

    /// <summary>Tears a garment's lower edge into tongues that end around a height.</summary>
    public static void Tatter(this Clay garment, double y, double depth, double width)
    {
        var tongues = Patterns.Lumps(width, 200, width);
        float steepness = (float)(width / (width + depth));
        // The cut takes what lies where this is negative, below the ragged edge. The steeper the
        // tongues, the faster the value changes, so it is scaled down: width 2 and depth 6 give
        // 0.25.
        garment.Where((0, y, 0), 80, p => (p.Y - (float)y - (float)depth * tongues(p)) * steepness).Cut(0.3);
    }

    /// <summary>Mottles everything, with dirt that has run down.</summary>
    public static void Soil(this Clay clay, Color dirt, double strength, double size = 7)
    {
        clay.All().Stain(dirt, 1, strength * 0.7, Patterns.Blotches(size, 0.4, 0.25));
        // The runs go over the blotches at full strength; the default size of 7 gives them
        // measures of about 2.3 and 21.
        clay.All().Stain(dirt, 1, strength, Patterns.Runs(size / 3, size * 3, 0.25, 0.14));
    }

    /// <summary>Blood that is thick around a point and runs and spatters further out.</summary>
    public static void Bloody(this Clay clay, Spot at, double radius, double grain)
    {
        clay.Ball(at, radius * 0.3).Stain(Heads.Blood, radius * 0.8, 0.85);
        // With a radius of 5 this reaches 5 down from the point and narrows from 4 to 2.5, below a
        // core of 1.5.
        clay.Limb(at, at - (0, radius, 0), radius * 0.8, radius * 0.5)
            .Stain(Heads.Blood, radius, 1, Patterns.Runs(grain, grain * 6, 0.42, 0.05));
    }

    /// <summary>A wound or a crack along a line over the clay's front.</summary>
    public static Spot[] Gash(this Clay clay, Color color, double width, params (double X, double Y)[] path)
    {
        // The points are taken before the clay is sunk, so the returned line lies on the unwounded
        // surface.
        Spot[] line = [.. path.Select(at => clay.Front(at.X, at.Y))];
        for (int i = 1; i < line.Length; i++)
        {
            // Each span is narrower than the last: four points give 1, 0.825 and 0.65 of the
            // width.
            double from = width * (1 - 0.7 * (i - 1) / line.Length);
            clay.Limb(line[i - 1], line[i], from * 0.4, from * 0.3).Swell(-from, from + clay.Cell * 0.5);
            clay.Limb(line[i - 1], line[i], from * 0.6, from * 0.4).Stain(color, from * 0.6 + clay.Cell * 0.7);
        }
        return line;
    }

    /// <summary>Coarse stitches across a line.</summary>
    public static void Stitch(this Sculpture s, Spot[] line, Color thread, double length, int perSpan)
    {
        for (int i = 1; i < line.Length; i++)
        for (int k = 0; k < perSpan; k++)
        {
            // Stitches sit at the middle of equal shares, 0.25 and 0.75 for two, so none falls on
            // a corner that two spans share.
            var at = line[i - 1].To(line[i], (k + 0.5) / perSpan);
            Spot across =
                (Vector3.Cross(line[i] - line[i - 1], Vector3.Forward).Normalized + s.Rng.InUnitSphere * 0.3f)
                * (float)length
                / 2;
            // Both ends go back into the clay and the middle stands forward along Z, so this suits
            // lines on the front.
            Spot sunk = (0, 0, -length * 0.25);
            s.Strand(
                Stuff.Cloth,
                thread,
                length * 0.06,
                length * 0.06,
                at - across + sunk,
                at + (0, 0, length * 0.12),
                at + across + sunk
            );
        }
    }

    /// <summary>A chain of oval links along a curve.</summary>
    public static void Chain(this Sculpture s, double link, params Spot[] points)
    {
        var curve = Spot.Smooth(points, 24);
        var (from, turned) = (curve[0], false);
        foreach (var to in curve)
        {
            // Samples are skipped until one is a full link away, so a remainder shorter than a
            // link at the end gets none.
            if (from.Vector.DistanceTo(to) < link)
                continue;
            // The axis alternates between two nearly perpendicular ones, which turns each link
            // across its neighbour.
            Spot aside =
                Vector3.Cross(to - from, turned ? new(1, 0.1f, 0.3f) : new(-0.3f, 0.1f, 1)).Normalized
                * (float)link
                * 0.32f;
            // It starts and ends on one point to close the oval, and overshoots by 0.2 at both
            // ends so that neighbours interlock.
            Spot[] loop =
            [
                from.To(to, -0.2),
                from.To(to, 0.1) + aside,
                from.To(to, 0.9) + aside,
                from.To(to, 1.2),
                from.To(to, 0.9) - aside,
                from.To(to, 0.1) - aside,
                from.To(to, -0.2),
            ];
            s.Tube(Stuff.Iron, 3, [.. loop.Select(at => new Bead(at, link * 0.15, Rust))]);
            (from, turned) = (to, !turned);
        }
    }
}
