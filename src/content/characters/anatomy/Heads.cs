/*
 * Builds a human head and neck from clay shapes, tubes and strands. Head works out the mouth line,
 * gets its clay from HeadClay, lays the neck, and then adds skull, eyes, nose, mouth, ears, age
 * lines and complexion. That order matters, because later steps use head.Front to find points on
 * the face that earlier steps have shaped. The steps share the sculpture's current frame and
 * binding, so those that rebind for eyes or teeth go back to s.Face before they end. Paired
 * features are written for one side, at positive X, and mirrored with s.Both.
 */
namespace Quorvane.Content;

/// <summary>A human head and neck, to be taken as it is or carved further.</summary>
public static class Heads
{
    public static readonly Color Gullet = Color.Hex(0x1c0607);
    public static readonly Color Gums = Color.Hex(0x54201f);
    public static readonly Color Blood = Color.Hex(0x42100e);

    /// <summary>
    /// The eye on the positive X side, in the head's frame; s.Both supplies the other one.
    /// </summary>
    private static readonly Spot EyeCentre = (3.2, 0, 7.2);

    /// <summary>Leaves the sculpture in the head's frame, with <see cref="Sculpture.OnHead"/> set.</summary>
    public static Clay Head(this Sculpture s, Features face)
    {
        float travel = face.Gape > 0 ? 0.32f : 0.55f;
        // The level -6.93 and the half width 2.35 * MouthWidth are repeated in Mouth, which carves
        // the lips there. Change them together, or the jaw will part somewhere other than at the
        // lips.
        var mouth = new MouthLine(-6.93 - face.Gape / 2, 2.35 * face.MouthWidth, face.Gape, face.Smile, travel);
        var head = s.HeadClay(face.Stuff, face.Skin, mouth, face.Triangles);
        // The neck and its two muscles follow the trunk; everything from the skull on is bound to
        // s.Face.
        s.Bind(Binding.Trunk);
        head.Limb((0, -5, -1.6), (0, -15.5, -2), 4.8 * face.Neck, 5.2 * face.Neck).Until((0, -19, 0), (0, -1, 0));
        s.Both(() => head.Limb((3.5 * face.Neck, -5, -1.2), (1.2, -17, 2.5 * face.Neck), 0.8, 0.6).Soft(1.2));
        s.Bind(s.Face);
        Skull(s, head, face);
        // An eyeless face gets neither socket nor lids, so the clay there stays whole for further
        // carving.
        if (!face.Eyeless)
            s.Both(() => Eye(s, head, face));
        Nose(s, head, face);
        Mouth(s, head, face);
        s.Both(() => Ear(head, face));
        if (face.Age > 0)
            Lines(s, head, face);
        s.Both(() => Complexion(s, head, face));
        return head;
    }

    /// <summary>Empty clay that is fine enough for a face, and spends its triangles in front.</summary>
    public static Clay HeadClay(
        this Sculpture s,
        Stuff stuff,
        Color color,
        MouthLine mouth,
        int triangles,
        double cell = 0.22
    )
    {
        (s.OnHead, s.Mouth) = (true, mouth);
        // OnHead and Mouth are set before s.Face is read here, and Teeth later reads s.Mouth to
        // bind the lower row.
        s.In(Frames.Head, s.Face);
        var head = s.Clay(stuff, color, cell, triangles);
        // The weight is 0.1 behind Z = 0 and rises to 1.1 at Z = 7. The band of Y from 148 to 156
        // gains 1 more; heights like that are measured in the body's frame, not the head's.
        head.Importance = p => 0.1f + Maths.SmoothStep(0, 7, p.Z) + (p.Y is > 148 and < 156 ? 1 : 0);
        return head;
    }

    /// <summary>
    /// Builds the front half of a ball from rings round the gaze. A ring of share w lies radius *
    /// sqrt(1 - w * w) ahead of the centre and is radius * w wide, which keeps it on the sphere: w
    /// = 0.8 sits 0.6 of the radius forward. The gaze may have any length but zero, as it is
    /// normalised.
    /// </summary>
    public static void Eyeball(this Sculpture s, Spot centre, double radius, Features face, Spot gaze)
    {
        Bead Ring(double width, Color color) =>
            new(centre + (Spot)gaze.Vector.Normalized * (radius * Math.Sqrt(1 - width * width)), radius * width, color);
        // The rings must narrow towards the front, so pupil + 0.02 has to stay below the 0.41
        // ring. That holds while Pupil is under about 1.86.
        var (pupil, dark) = (0.21 * face.Pupil, Color.Grey(0.02f));
        Bead[] white =
        [
            Ring(1, face.EyeWhite * new Color(0.9f, 0.6f, 0.55f)),
            Ring(0.8, face.EyeWhite),
            Ring(0.55, face.EyeWhite),
            Ring(0.49, face.Iris * 0.3f),
        ];
        s.Tube(Stuff.Enamel, 14, white);
        // Starting from the last white ring joins the two tubes without a gap. Rings only 0.02
        // apart, as at the pupil's rim, give a sharp change of colour.
        Bead[] iris =
        [
            white[^1],
            Ring(0.41, face.Iris * 0.7f),
            Ring(pupil + 0.02, face.Iris),
            Ring(pupil, dark),
            Ring(0.02, dark),
        ];
        s.Tube(face.Eyeshine ? Stuff.Ember : Stuff.Enamel, 14, iris);
    }

    /// <summary>A row of teeth round an arch whose front is at <paramref name="front"/>; a negative length hangs down.</summary>
    public static void Teeth(
        this Sculpture s,
        Spot front,
        Spot arch,
        int count,
        double length,
        double point,
        double ruin,
        Color color
    )
    {
        // Hanging teeth stay with the skull and standing ones follow the chin, so a sculpture
        // needs its Mouth set before a lower row is added.
        s.Bind(length < 0 ? Binding.To(Bone.Head) : Binding.Chin(s.Mouth));
        // A tooth is twice this across, or 2.64 * arch.X / count. On a round arch of 144 degrees
        // each has about 2.51 * arch.X / count of room, so neighbours just touch.
        double width = arch.X * 1.32 / count;
        for (int i = 0; i < count; i++)
        {
            // A ruin of 1 loses about one tooth in five, and 0 loses none. The random numbers come
            // from the sculpture's shared s.Rng, so a change in the count or in the draws here
            // also alters what is drawn later, such as the brow hairs.
            if (s.Rng.Chance((float)ruin * 0.2f))
                continue;
            // The middle of each of count equal slices of -1 to 1; eight teeth run from -0.875 to
            // 0.875, which the 72 degrees below turn into -63 to 63.
            double side = (i + 0.5) / count * 2 - 1;
            var root = (front + (0, arch.Y * side * side, -arch.Z)).Around(side * 72, arch.X, arch.Z);
            // Teeth shorten towards the sides: at 0.875 an unruined one keeps about 0.81 of its
            // length. The sign of length carries through, so the tip goes up or down with it.
            double reach = length * (1 + ruin * 0.4 * s.Rng.Signed) * (1 - 0.25 * side * side);
            var tip = root + (ruin * 0.25 * s.Rng.Signed, reach, ruin * 0.25 * s.Rng.Signed);
            var shade = color * (1 - (float)ruin * 0.5f * s.Rng.Value);
            // The first bead lies behind the root, which sinks the tooth into the gum. A point of
            // 0 leaves the tip 0.9 of the width, and 1 narrows it to 0.04.
            Bead[] tooth =
            [
                new(root.To(tip, -0.4), width * 0.8, Gums),
                new(root.To(tip, 0.1), width, shade * new Color(0.7f, 0.55f, 0.35f)),
                new(root.To(tip, 0.6), width * (1.05 - point * 0.4), shade),
                new(tip, width * (0.9 - point * 0.86), shade),
            ];
            s.Tube(Stuff.Enamel, 5, tooth, default(Spot).Around(side * 72, 1, 1), 0.6f);
        }
        s.Bind(s.Face);
    }

    /// <summary>
    /// An open jaw stretches the lower face without moving what is above it. With a Gape of 3 the
    /// large lower egg has its centre at -4.5 and a half height of 8.3, so its top stays at 3.8
    /// while its bottom falls from -9.8 to -12.8.
    /// </summary>
    private static void Skull(Sculpture s, Clay head, Features face)
    {
        double drop = face.Gape;
        head.Egg((0, 3.1, -0.7), (7.2, 7.9, 9.3));
        head.Egg((0, 4, 3.6), (5.6, 4.6, 4.7));
        head.Egg((0, -3 - drop / 2, 3), (6.1 + face.Cheeks * 0.4, 6.8 + drop / 2, 5.6));
        s.Both(() =>
        {
            head.Curve(
                    1.1,
                    1,
                    (4.9, -3, 0.6),
                    (4.2 * face.Jaw, -7.2 - drop * 0.6, 2),
                    (1.1 * face.Jaw, -9.6 - drop, 6.7)
                )
                .Soft(1.8);
            head.Egg((4.2, -2.3, 5.3), (1.6, 1.2, 1.9)).Soft(1.6);
            head.Curve(
                0.7 * face.Brow,
                0.5 * face.Brow,
                (1, 1.8 - face.Frown * 0.6, 8),
                (3.4, 2.1, 7.6),
                (5.1, 1.4, 5.8)
            );
            head.Ball((4.6, -5.4 - drop * 0.3, 6.4), 0.4).Swell(face.Cheeks, 3.2);
            // The temples are always slightly hollow and sink further only on a starved face:
            // Cheeks of -1 gives -0.8, and any positive value just -0.1.
            head.Ball((7, 2.4, 4.6), 0.3).Swell(Math.Min(face.Cheeks, 0) * 0.7 - 0.1, 2.8);
        });
        head.Egg((0, -9.6 - drop, 7.6), (1.7 * face.Jaw, 1.25, 1.35)).Soft(1.2);
        head.Egg((0, -6.6 - drop / 2, 6.9), (2.9 * face.MouthWidth, 2.6 + drop / 2, 2.5)).Soft(1.2);
    }

    private static void Eye(Sculpture s, Clay head, Features face)
    {
        var (size, open) = ((float)face.EyeSize, (float)face.EyeOpening);
        // A larger eye is set further back, so that it grows without bulging: the eyeball's front
        // is at Z 8.45 for size 1 and 8.5 for size 2.
        var centre = EyeCentre - (0, 0, 1.2 * (size - 1));
        head.Egg((2.9, 0.1, 9.7), (2 * size, 1.1 * size, 1.6)).Cut(1.2);
        // The ball of the lids is laid after the socket is cut, or the cut would take it away. At
        // 1.47 it encloses the 1.25 eyeball, which shows only through the opening between the
        // lids.
        head.Ball(centre, 1.47 * size).Soft(0.75);
        // A distance that is negative inside the opening, worked out at size 1 and scaled back at
        // the end. The gap narrows to nothing about 1.32 to either side; in the middle, fully
        // open, it runs from -0.45 to 0.39. Frown tilts it, lowering the inner corner.
        float Lids(Vector3 p)
        {
            p = (p - centre.Vector) / size;
            float arc = 1 - p.X * p.X / 1.75f;
            float y = p.Y - p.X * (0.06f + (float)face.Frown * 0.16f) + 0.06f;
            return MathF.Max(
                    MathF.Max(y - 0.45f * open * arc, -y - 0.39f * open * arc) * 0.75f,
                    MathF.Max(0.1f - p.Z, p.Z - 2.2f)
                ) * size;
        }
        head.Where(centre, 2.4 * size, Lids).Cut(0.14).Paint(face.Skin * new Color(0.8f, 0.5f, 0.48f));
        // Darkens a narrow band round the opening, kept to the upper lid by the limit on p.Y.
        head.Where(centre, 2.4 * size, p => MathF.Max(Lids(p) - 0.11f, -0.08f - p.Y))
            .Stain(face.Brows * 0.35f, 0.16, 0.9);
        Spot[] crease = [head.Front(2, 0.5), head.Front(3.2, 0.55 * size * open + 0.42), head.Front(4.6, 0.5)];
        head.Curve(0.02, 0.02, crease).Stain(face.Skin * 0.62f, 0.26, 0.7);
        // Only at size 1 is the centre exactly EyeCentre. An eye of any other size is fixed to the
        // head and does not turn with the eye bone.
        s.Bind(Binding.To(size == 1 ? Bone.RightEye : Bone.Head));
        s.Eyeball(centre, 1.25 * size, face, (0, -0.03, 1));
        s.Bind(s.Face);
    }

    private static void Nose(Sculpture s, Clay head, Features face)
    {
        // A Nose of zero or less leaves the face without bridge, tip or nostrils.
        if (face.Nose <= 0)
            return;
        Spot tip = (0, -2.9 - 0.55 * face.Nose, 8.7 + 1.55 * face.Nose);
        head.Limb((0, 0.7, 8), tip + (0, 0.4, -0.1), 0.48, 0.58).Soft(0.8);
        head.Limb((0, -1.4, 7.9), (0, -3.6, 8.7), 0.7, 1.05 * face.Nostrils).Soft(0.7);
        head.Ball(tip, 0.76 * Math.Sqrt(face.Nostrils)).Soft(0.45);
        head.Limb(tip + (0, -0.45, -0.2), (0, -4.5, 9.1), 0.28, 0.3).Soft(0.3);
        s.Both(() =>
        {
            head.Egg((1.05 * face.Nostrils, -3.85, 9.1), (0.6, 0.58, 0.8)).Soft(0.3);
            head.Egg((0.72 * face.Nostrils, -4.42, 9.45), (0.3, 0.3, 0.45)).Cut(0.2).Paint(face.Lips * 0.3f);
        });
        head.Ball(tip, 0.6).Stain(face.Lips, 1.6, 0.4);
    }

    private static void Mouth(Sculpture s, Clay head, Features face)
    {
        var (half, full, gape) = (2.35 * face.MouthWidth, face.LipFullness, face.Gape);
        // Share is the fraction of the half width from the middle. Smile grows with its square, so
        // the middle stays put and the corner gets the full rise.
        Spot OnLip(double share, double y, double lift) =>
            head.Front(half * share, y + face.Smile * share * share, lift);
        double corner = -6.9 - gape * 0.4;
        Spot[] upper = [OnLip(0.14, -6.55, -0.2), OnLip(0.56, -6.65 - gape * 0.06, -0.17), OnLip(1, corner, -0.16)];
        // Ending on the upper lip's last point makes the lips meet at the corner, which falls by
        // 0.4 of the gape while the middle of the lower lip falls by all of it.
        Spot[] lower = [OnLip(0.08, -7.32 - gape, -0.3), OnLip(0.52, -7.26 - gape * 0.9, -0.18), upper[^1]];

        s.Both(() =>
        {
            head.Curve(0.4 * full, 0.12, upper).Soft(0.3).Paint(face.Lips * 0.9f);
            head.Curve(0.5 * full, 0.12, lower).Soft(0.3).Paint(face.Lips);
        });
        head.Limb((0, -5, 9.5), (0, -5.9, 9.7), 0.05, 0.1).Swell(-0.08, 0.4);
        if (gape == 0)
        {
            // The lips are meshed a grid cell apart, or they would fuse and stretch like a web when the jaw drops.
            float Above(Vector3 p) => p.Y + 6.93f - (float)(face.Smile * p.X * p.X / (half * half));
            float Slit(Vector3 p)
            {
                float level = MathF.Abs(Above(p)) - 0.125f;
                return MathF.Max(level, MathF.Max(MathF.Abs(p.X) - (float)half * 0.92f, 6 - p.Z));
            }
            head.Where((0, -7, 8), 4, Slit).Cut(0.06).Paint(face.Lips * 0.55f);
            head.Egg((0, -7, 5.8), (2.5, 1.1, 2.9)).Cut(0.2).Paint(Gullet);
            // Closes the gap again after meshing. A point 0.125 above the line moves down by
            // 0.1125, and one below moves up likewise, so the lips almost touch without crossing.
            // The shift fades out with height and beyond the corners, and skips points behind Z =
            // 5.
            head.Press = point =>
            {
                var p = point - Frames.HeadCentre;
                float near =
                    Maths.SmoothStep(1.4f, 0.2f, MathF.Abs(Above(p))) * Maths.SmoothStep(3.6f, 2.4f, MathF.Abs(p.X));
                return p.Z < 5 ? point : point - Vector3.UnitY * Math.Clamp(Above(p) * 0.9f, -0.115f, 0.115f) * near;
            };
            var enamel = Color.Hex(0xd0c8b4);
            s.Teeth((0, -6.3, 8.6), (2, 0, 2.2), 8, -0.95, 0, 0, enamel);
            s.Teeth((0, -7.7, 8.3), (1.8, 0, 2), 8, 0.7, 0, 0, enamel);
            return;
        }
        // An oval, negative inside, of half height gape / 2. Its corners lie at -6.9 - 0.4 * gape,
        // matching the lips above: a gape of 3 opens from -6.9 to -9.9 in the middle, with corners
        // at -8.1. Gape must not be zero here, which the return above ensures. No teeth are added
        // to an open mouth; callers use Teeth.
        float Opening(Vector3 p)
        {
            float share = p.X / (float)half;
            float y =
                p.Y
                - (float)face.Smile * MathF.Min(share * share, 1.2f)
                + 6.9f
                + (float)gape * (0.5f - 0.1f * share * share);
            float oval =
                (new Vector2(share, y / (float)(gape / 2)).Length() - 1) * (float)Math.Min(half, gape / 2) * 0.8f;
            return MathF.Max(oval, 3.6f - p.Z);
        }
        Spot throat = (0, -7 - gape / 2, 7);
        head.Where(throat, 5 + Math.Max(half, gape), Opening).Cut(0.3).Paint(Gums);
        head.Where(throat, 5 + Math.Max(half, gape), p => MathF.Max(Opening(p) - 0.3f, p.Z - 6.4f + p.X * p.X * 0.1f))
            .Stain(Gullet * 0.5f, 1.2);
    }

    private static void Ear(Clay head, Features face)
    {
        Spot at = (7.05, -1.2, -0.5);
        head.Egg(at, (0.6, 2.7, 1.6)).Turn(at, -14, -22, -8).Soft(0.5).Paint(face.Skin.LerpTo(face.Lips, 0.35f));
        // The hollow must take the same turn as the shell, or it would cut through the ear's rim.
        head.Egg(at + (0.65, 0.35, 0.1), (0.5, 2, 1.1)).Turn(at, -14, -22, -8).Cut(0.25);
        head.Curve(0.22, 0.18, at + (0.2, 1.3, 0.3), at + (0.5, 0.8, -0.5), at + (0.35, -0.9, -0.3)).Soft(0.2);
        head.Ball(at + (0.2, -0.5, 0.55), 0.6).Cut(0.3).Paint(face.Skin.LerpTo(face.Lips, 0.6f) * 0.85f);
    }

    private static void Lines(Sculpture s, Clay head, Features face)
    {
        // Paths are all found on the unlined face before any is carved, so that one groove does
        // not shift the next.
        var lines = new List<(Spot[] Path, double Depth)>();
        void Line(double depth, params (double X, double Y)[] path) =>
            lines.Add(([.. path.Select(at => head.Front(at.X, at.Y))], depth));
        double corner = Math.Min(2.35 * face.MouthWidth, 4);
        Line(
            1.3,
            (1.7 * face.Nostrils, -3.4),
            (corner + 0.5, -5.2 + face.Smile * 0.7),
            (corner + 0.9, -7.4 + face.Smile)
        );
        Line(0.9, (1.8, -0.9), (3.2, -1.6 * face.EyeSize), (4.8, -1.1));
        if (face.Age > 0.4)
        {
            // Three lines across the forehead, at 3.6, 4.65 and 5.7.
            for (double y = 3.6; y < 6.5; y += 1.05)
                Line(0.8, (0, y - face.Frown * 0.5), (2.4, y + 0.25), (4.4, y - 0.15));
            Line(1, (0.5, 1.1), (0.75, 2.9));
            Line(0.7, (2.2, -1.9), (3.6, -2.7), (5.1, -2.2));
            Line(0.7, (5, 0.1), (5.9, 0.6));
            Line(0.7, (5, -0.4), (5.9, -1));
            Line(1, (4.7, -3.8), (4.5, -6), (3.5, -8.6 - face.Gape * 0.7));
        }
        s.Both(() =>
        {
            foreach (var (path, depth) in lines)
            {
                head.Curve(0.03, 0.01, path).Swell(-0.15 * depth * face.Age, 0.42);
                head.Curve(0.03, 0.01, path)
                    .Stain(face.Skin * new Color(0.5f, 0.42f, 0.4f), 0.32, 0.55 * depth * face.Age);
            }
        });
    }

    private static void Complexion(Sculpture s, Clay head, Features face)
    {
        head.Ball((4.3, -3.4, 7.2), 0.4).Stain(face.Lips, 2.8, 0.42);
        head.Egg((2.7, -0.3, 8), (1.4, 0.9, 1)).Stain(face.Skin * new Color(0.66f, 0.56f, 0.58f), 1, 0.35);
        if (face.Brow <= 0.5)
            return;
        // The inner end of the brow: 1.62 at rest, 0.92 for a Frown of 1 and 2.32 for a grief of
        // -1.
        double inner = 1.62 - face.Frown * 0.7;
        var brow = Spot.Smooth(
            [head.Front(1.25, inner), head.Front(2.6, inner / 2 + 1.15), head.Front(4.1, 2.05), head.Front(5.3, 1.35)],
            6
        );
        head.Curve(0.24 * face.Brow, 0.06, [.. brow.Where((_, i) => i % 3 == 0)]).Stain(face.Brows, 0.34, 0.8);
        // Each hair spans two steps of the smoothed brow, so the loop stops two short of the end.
        // Both ends share one stray, which shifts a hair without tilting it.
        for (int i = 0; i < brow.Length - 2; i++)
        {
            Spot stray = (0, s.Rng.Signed * 0.2 * face.Brow, 0.02);
            s.Strand(
                Stuff.Hair,
                face.Brows,
                0.055 * face.Brow,
                0.015,
                brow[i] + stray,
                brow[i + 2] + stray + (0, 0.12, 0.1 * face.Brow)
            );
        }
    }
}
