/*
 * Turns a clip's key poses into a pose for a given moment. The constructor builds each key on the
 * one before it, settles feet and targets over the whole list, then flattens the poses into rows
 * of floats for a KeySpline. At reads that spline column by column, each with its own delay, and
 * lays steps, breath and tremor over the result. TakeSteps goes back to the settled poses for
 * this, and look points stay drawn in from the constructor until At lets them out.
 */
using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Fills in between key poses, and adds what an animator would: overlap, steps, breath and tremor.</summary>
internal sealed class KeyedPoses
{
    private const float BreathSeconds = 3.6f;
    private const float LongestStep = 0.75f;
    private const float LowestSteppingHips = 0.42f;

    private static readonly Vector3 headPlace = new(0, 1.5f, 0);

    // Movement starts in the hips and runs outwards, so the outer parts trail by a moment. Placed hands keep time.
    private static readonly ArmControls armLag = new()
    {
        Raise = 0.03f,
        Spread = 0.03f,
        Elbow = 0.06f,
        Wrist = new(0.08f),
        Shrug = new(0.02f),
        Fingers = new(0.02f, 0.02f, 0.05f, 0.02f),
    };
    /// <summary>
    /// Holds seconds, not a pose: At looks up a column's delay in the same column here. Static
    /// initialisers run from top to bottom, so this must stay below armLag.
    /// </summary>
    private static readonly Controls lag = new()
    {
        Bend = new(0.035f),
        Head = new(0.07f),
        LeftArm = armLag,
        RightArm = armLag,
    };

    private readonly List<Controls> poses = [];
    private readonly List<float> times = [];
    private readonly List<Arrival> arrivals = [];
    private readonly KeySpline spline;
    private readonly float length;
    private readonly bool loops;

    public KeyedPoses(Controls start, List<TimedKey> keys, float length, bool loops)
    {
        (this.length, this.loops) = (length, loops);
        // An empty list, or a first key later than 0, gets the start pose at time 0, so poses is
        // never empty below.
        if (keys is not [{ Time: 0 }, ..])
            Add(0, start, Arrival.Smooth);
        foreach (var key in keys)
            Add(key.Time, key.Pose(new PoseKey(poses.Count > 0 ? poses[^1] : start)).Controls, key.Arrival);
        // A loop closes on its first pose but keeps the root where the last key left it. This
        // comes before pinning, so that carried feet end up under that final root.
        if (loops && times[^1] < length)
            Add(length, poses[0] with { Root = poses[^1].Root, RootYaw = poses[^1].RootYaw }, Arrival.Smooth);

        // The span edits the list's own items, so nothing may be added from here on. Pinning waits
        // for all keys, because a key that inherits a carried foot and moves the root must take
        // the foot along.
        var all = CollectionsMarshal.AsSpan(poses);
        for (int i = 0; i < all.Length; i++)
        {
            PinFeet(ref all[i]);
            if (i > 0)
                Linger(ref all[i], all[i - 1]);
            if (i + 1 < all.Length)
                Anticipate(ref all[i], all[i + 1], all[Math.Max(i - 1, 0)]);
        }
        // This needs a loop of its own, since Linger and Anticipate mix the look points of
        // neighbours and need them all in plain metres.
        foreach (ref var pose in all)
            pose.LookPoint = DrawIn(pose.LookPoint);
        spline = new KeySpline([.. times], MemoryMarshal.Cast<Controls, float>(all).ToArray(), loops);
    }

    public Controls At(float time)
    {
        var (pose, lags) = (default(Controls), lag);
        var numbers = Controls.Numbers(ref pose);
        for (int column = 0; column < numbers.Length; column++)
        {
            float late = Delayed(time, Controls.Numbers(ref lags)[column]);
            int from = spline.SegmentAt(late);
            // The arrival belongs to the key being approached; after the last key there is none,
            // so that key's own is used.
            numbers[column] = spline.Evaluate(column, from, late, arrivals[Math.Min(from + 1, arrivals.Count - 1)]);
        }
        pose.LookPoint = LetOut(pose.LookPoint);
        TakeSteps(ref pose, time);
        AddLife(ref pose, time);
        return pose;
    }

    // Places to look at are interpolated inside a unit ball round the head. On a straight line from the horizon to
    // something near, the head would do all its turning at the last moment.
    private static Vector3 DrawIn(Vector3 place) => (place - headPlace) / (1 + place.DistanceTo(headPlace));

    /// <summary>
    /// Undoes DrawIn: 1 m away is stored as 0.5, and 0.5 / (1 - 0.5) gives 1 m again. The minimum
    /// of 0.001 keeps a length of 1 or more from dividing by zero or flipping the direction.
    /// </summary>
    private static Vector3 LetOut(Vector3 drawn) => headPlace + drawn / MathF.Max(1 - drawn.Length(), 0.001f);

    /// <summary>
    /// Turns feet carried by the root into places in the clip, using the root of their own key, so
    /// that between keys they stand still instead of sliding along with it.
    /// </summary>
    private static void PinFeet(ref Controls pose)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            ref var foot = ref Controls.Foot(ref pose, side);
            if (foot.Carried > 0)
                (foot.Sole, foot.Angles.Y) = (pose.RootPlacement * foot.Sole, foot.Angles.Y + pose.RootYaw);
            foot.Carried = 0;
        }
    }

    /// <summary>A target that is being let go of stays where it is meanwhile.</summary>
    private static void Linger(ref Controls pose, Controls previous)
    {
        if (pose.Looking == 0)
            pose.LookPoint = previous.LookPoint;
        for (int side = -1; side <= 1; side += 2)
        {
            ref var arm = ref Controls.Arm(ref pose, side);
            var gone = Controls.Arm(ref previous, side);
            if (arm.Reaching == 0)
                (arm.Target, arm.Carried) = (gone.Target, gone.Carried);
            if (arm.Aiming == 0)
                arm.Aim = gone.Aim;
        }
    }

    /// <summary>A target that is about to be taken up must be there already, not slide in from wherever it last was.</summary>
    private static void Anticipate(ref Controls pose, Controls next, Controls previous)
    {
        // If nothing was looked at before, this is the next point itself; after a full look it is
        // halfway between the two.
        if (pose.Looking == 0 && next.Looking > 0)
            pose.LookPoint = Vector3.Lerp(next.LookPoint, previous.LookPoint, previous.Looking / 2);
        for (int side = -1; side <= 1; side += 2)
        {
            ref var arm = ref Controls.Arm(ref pose, side);
            var (coming, gone) = (Controls.Arm(ref next, side), Controls.Arm(ref previous, side));
            if (arm.Reaching == 0 && coming.Reaching > 0)
                (arm.Target, arm.Carried) = (
                    Vector3.Lerp(coming.Target, gone.Target, gone.Reaching / 2),
                    coming.Carried
                );
            if (arm.Aiming == 0 && coming.Aiming > 0)
                arm.Aim = Vector3.Lerp(coming.Aim, gone.Aim, gone.Aiming / 2);
        }
    }

    private static bool Steps(FootControls from, FootControls to) =>
        MathF.Abs(from.Sole.Y) < 0.02f
        && MathF.Abs(to.Sole.Y) < 0.02f
        && (from.Sole.DistanceTo(to.Sole) > 0.04f || MathF.Abs(from.Angles.Y - to.Angles.Y) > 25);

    private void Add(float time, Controls pose, Arrival arrival)
    {
        times.Add(time);
        poses.Add(pose);
        arrivals.Add(arrival);
    }

    // The delay dies away towards the end of a one-shot, so that it finishes in its last pose.
    private float Delayed(float time, float delay) =>
        delay == 0 ? time
        : loops ? Maths.Repeat(time - delay, length)
        : time - delay * Maths.Clamp01((length - time) / 0.25f);

    private void TakeSteps(ref Controls pose, float time)
    {
        int key = spline.SegmentAt(time);
        if (key + 1 == poses.Count)
            return;
        var (from, to) = (poses[key], poses[key + 1]);
        if (MathF.Min(from.Hips.Y, to.Hips.Y) < LowestSteppingHips)
            return;

        var (leftWay, rightWay) = (to.LeftFoot.Sole - from.LeftFoot.Sole, to.RightFoot.Sole - from.RightFoot.Sole);
        // A way of 2 m gives 3 steps of 0.67 m each; turning on the spot still gives one.
        int count = Math.Max(1, (int)MathF.Ceiling(MathF.Max(leftWay.Length(), rightWay.Length()) / LongestStep));
        bool both = Steps(from.LeftFoot, to.LeftFoot) && Steps(from.RightFoot, to.RightFoot);
        // The foot on the side of the movement leads, seen from the root's heading. A turn of 90
        // degrees weighs as much as 1 m of the feet's summed travel.
        float rightwards = (from.RootPlacement.Rotation.Inverted * (leftWay + rightWay)).X;
        int leader = rightwards + (to.RootYaw - from.RootYaw) / 90 < 0 ? -1 : 1;
        float progress = Maths.InverseLerp(times[key], times[key + 1], time) * count;
        int done = (int)progress;

        for (int side = -1; side <= 1; side += 2)
        {
            var (start, end) = (Controls.Foot(ref from, side), Controls.Foot(ref to, side));
            if (!Steps(start, end))
                continue;
            // When both feet step, the leader swings from 0 to 0.52 of the step and the other from
            // 0.48 to 1. A lone foot takes the whole of it.
            float opens = both && side != leader ? 0.48f : 0;
            float swing = Maths.InverseLerp(opens, both ? opens + 0.52f : 1, progress - done);
            float way = (done + Maths.SmoothStep(0, 1, swing)) / count;
            float lift = MathF.Sin(swing * MathF.PI);
            // A stride of 0.25 m lifts the foot 6 cm; from 0.5 m on the lift stays at 9 cm.
            float height = MathF.Min(0.03f + 0.12f * start.Sole.DistanceTo(end.Sole) / count, 0.09f);
            ref var foot = ref Controls.Foot(ref pose, side);
            foot.Sole = Vector3.Lerp(start.Sole, end.Sole, way) + Vector3.Up * lift * height;
            foot.Angles = Vector3.Lerp(start.Angles, end.Angles, way) + new Vector3(14 * lift * (1 - swing), 0, 0);
            // The weight goes over the standing leg.
            pose.Hips.X -= side * lift * 0.02f;
        }
    }

    private void AddLife(ref Controls pose, float time)
    {
        // The head gets back the pitch that the back loses, so that breathing doesn't make the
        // face nod.
        float breath = Wave(time, BreathSeconds) * pose.Breath;
        pose.Bend.X -= 0.7f * breath;
        pose.Head.X += 0.7f * breath;
        pose.LeftArm.Shrug.X += 0.7f * breath;
        pose.RightArm.Shrug.X += 0.7f * breath;

        var tremor = new Vector3(Wave(time, 0.11f) + Wave(time, 0.29f), Wave(time, 0.17f), Wave(time, 0.13f));
        pose.Bend += tremor * pose.Tremble / 2;
        pose.Head -= new Vector3(tremor.Y, tremor.Z, tremor.X) * pose.Tremble / 4;
    }

    /// <summary>A sine of about that period; in a loop, one that fits a whole number of times.</summary>
    private float Wave(float time, float period) =>
        length == 0 ? 0
        : loops ? MathF.Sin(MathF.Tau * time / length * MathF.Max(1, MathF.Round(length / period)))
        : MathF.Sin(MathF.Tau * time / period);
}
