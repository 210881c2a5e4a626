namespace Quorvane.Content;

/// <summary>
/// Where the jaws part, in the head's frame. Travel is the share of the jaw bone's turn that the chin follows: a mouth
/// that is modelled wide open has little way left to go.
/// </summary>
public readonly record struct MouthLine(double Y, double HalfWidth, double Gape, double Smile, float Travel);

/// <summary>How a part of a body follows the skeleton. Layers of clothes with one binding bend alike.</summary>
public sealed class Binding
{
    private delegate void Rule(Vector3 point, float share, Span<float> weights);

    private readonly Rule rule;

    private Binding(Rule rule) => this.rule = rule;

    public static Binding Trunk { get; } =
        Chain(Bone.Hips, (Bone.Spine, 10), (Bone.Chest, 11), (Bone.Neck, 5), (Bone.Head, 4));

    /// <summary>For collars and humps, which rise beside the neck without turning with it.</summary>
    public static Binding Torso { get; } = Chain(Bone.Hips, (Bone.Spine, 10), (Bone.Chest, 11));

    public static Binding Arm { get; } =
        Chain(
            Bone.Chest,
            (Bone.RightShoulder, 11),
            (Bone.RightUpperArm, 7),
            (Bone.RightForearm, 5),
            (Bone.RightWrist, 11),
            (Bone.RightHand, 2.2f)
        );

    public static Binding Leg { get; } =
        Chain(Bone.Hips, (Bone.RightThigh, 10), (Bone.RightShin, 7), (Bone.RightFoot, 3.5f), (Bone.RightToes, 3));

    /// <summary>Cloth that hangs from the waist and is carried by both legs.</summary>
    public static Binding Skirt { get; } = Hanging(follow: 0.97f, parting: 10);

    /// <summary>A skirt with no legs to show, which only stirs as they move.</summary>
    public static Binding Gown { get; } = Hanging(follow: 0.4f, parting: 30);

    /// <summary>Long hair and veils: on the head above, on the shoulders below.</summary>
    public static Binding Mane { get; } =
        new(
            (point, share, weights) =>
            {
                float head = Maths.SmoothStep(138, 158, point.Y);
                weights[(int)Bone.Head] += share * head;
                Torso.Add(point, share * (1 - head), weights);
            }
        );

    /// <summary>The head, with everything under the mouth and before the ears on the jaw.</summary>
    public static Binding Face(MouthLine mouth) =>
        new(
            (point, share, weights) =>
            {
                var p = point - Frames.HeadCentre;
                float across = MathF.Abs(p.X) / (float)mouth.HalfWidth;
                float parting = (float)(mouth.Y + mouth.Smile * MathF.Min(across * across, 1));
                float soft = 0.08f + (float)mouth.Gape * 0.25f + 2.4f * Maths.SmoothStep(0.4f, 2, across);
                float jaw = Maths.SmoothStep(soft, -soft, p.Y - parting) * Maths.SmoothStep(-2, 4, p.Z) * mouth.Travel;
                weights[(int)Bone.Jaw] += share * jaw;
                weights[(int)Bone.Head] += share * (1 - jaw);
            }
        );

    /// <summary>What sits on the lower jaw and must not bend: teeth, the tongue.</summary>
    public static Binding Chin(MouthLine mouth) => Face(mouth with { Y = 100 });

    /// <summary>Fixed to one bone, or to its twin on the other side of the body.</summary>
    public static Binding To(Bone bone) => Chain(bone);

    public static Binding Finger(Bone first) =>
        Chain(Bone.RightHand, (first, 1.3f), (first + 1, 0.7f), (first + 2, 0.6f));

    internal void Add(Vector3 point, float share, Span<float> weights) => rule(point, share, weights);

    private static Binding Hanging(float follow, float parting) =>
        new(
            (point, share, weights) =>
            {
                float legs = share * follow * Maths.SmoothStep(104, 76, point.Y);
                float shins = 0.55f * Maths.SmoothStep(58, 22, point.Y);
                float right = Maths.SmoothStep(-parting, parting, point.X);
                Torso.Add(point, share - legs, weights);
                weights[(int)Bone.RightThigh] += legs * right * (1 - shins);
                weights[(int)Bone.RightShin] += legs * right * shins;
                weights[(int)Bone.LeftThigh] += legs * (1 - right) * (1 - shins);
                weights[(int)Bone.LeftShin] += legs * (1 - right) * shins;
            }
        );

    /// <summary>Hands a point on from bone to bone across each joint, over the given centimetres either side.</summary>
    private static Binding Chain(Bone root, params (Bone Bone, float Blend)[] links)
    {
        var joints = Array.ConvertAll(
            links,
            link =>
            {
                var at = Frames.Joint(link.Bone);
                return (link.Bone, link.Blend, At: at, Along: (Frames.Tip(link.Bone) - at).Normalized);
            }
        );
        return new(
            (point, share, weights) =>
            {
                var right = point with { X = MathF.Abs(point.X) };
                var bone = root;
                foreach (var joint in joints)
                {
                    // A foot points forward, but the boot hands over to it going down.
                    var along = joint.Bone == Bone.RightFoot ? new Vector3(0, -0.9f, 0.45f) : joint.Along;
                    float past = Maths.SmoothStep(-joint.Blend, joint.Blend, Vector3.Dot(right - joint.At, along));
                    weights[(int)bone.OnSide(point.X)] += share * (1 - past);
                    (bone, share) = (joint.Bone, share * past);
                }
                weights[(int)bone.OnSide(point.X)] += share;
            }
        );
    }
}
