namespace Quorvane.Engine;

/// <summary>
/// A clip for the humanoid skeleton, written as key poses and fitted to each body as it plays. It begins standing at
/// ease unless it has a key at 0 or starts from another clip; a looping one is led back to its first pose.
/// </summary>
public sealed class BodyClip : Clip
{
    private const float FramesPerSecond = 60;

    private readonly List<TimedKey> keys = [];
    private readonly Lazy<Controls[]> frames;
    private BodyClip? predecessor;

    /// <param name="name">What its state and its contact sheet are called.</param>
    /// <param name="length">Needed only if the clip goes on after its last key, as a loop does.</param>
    public BodyClip(string name, float length = 0)
        : base(name, length) =>
        frames = new(() => Bake(new KeyedPoses(predecessor?.LastPose ?? Controls.Rest, keys, Length, Loops).At));

    internal BodyClip(string name, float length, Func<float, Controls> poseAt)
        : base(name, length) => frames = new(() => Bake(poseAt));

    /// <summary>Where the root ends up, from where it began.</summary>
    public Placement Travel => frames.Value[^1].RootPlacement;

    private Controls LastPose => keys.Count == 0 && predecessor is null ? frames.Value[^1].Rebased() : LastKey();

    /// <summary>Adds a key pose. Keys are written in the order of their times.</summary>
    public BodyClip Key(float time, Func<PoseKey, PoseKey> pose, Arrival arrival = Arrival.Smooth)
    {
        if (keys.Count > 0 && time <= keys[^1].Time)
            throw new ArgumentException($"The key at {time} s of \"{Name}\" is out of order.");
        keys.Add(new TimedKey(time, pose, arrival));
        Extend(time);
        return this;
    }

    /// <summary>Stays in the last pose until a time.</summary>
    public BodyClip Hold(float until) => Key(until, pose => pose);

    /// <summary>Goes to one pose and on to another, several times over, between the last key and a time.</summary>
    public BodyClip Repeat(int times, float until, Func<PoseKey, PoseKey> there, Func<PoseKey, PoseKey> back)
    {
        float start = keys.Count > 0 ? keys[^1].Time : 0;
        for (int i = 1; i <= 2 * times; i++)
            Key(Maths.Lerp(start, until, i / (2f * times)), i % 2 == 1 ? there : back);
        return this;
    }

    /// <summary>Begins in the pose in which another clip ends. Places are then measured from where that left the root.</summary>
    public BodyClip From(BodyClip before)
    {
        predecessor = before;
        return this;
    }

    /// <summary>The same with left and right exchanged. Events and tracks are kept as they are.</summary>
    public BodyClip Mirrored(string name)
    {
        var mirrored = new BodyClip(name, Length, time => At(time).Mirrored()) { Loops = Loops, IsStride = IsStride };
        mirrored.Events.AddRange(Events);
        mirrored.Tracks.AddRange(Tracks);
        return mirrored;
    }

    /// <summary>The poses and the root path backwards, without events or tracks: getting out as one got in.</summary>
    public BodyClip Reversed(string name, float? length = null) =>
        new(name, length ?? Length, time => At(Length * (1 - time / (length ?? Length))).From(frames.Value[^1]));

    /// <summary>The same without events or tracks, to be played where they have nothing to work on.</summary>
    public BodyClip PosesOnly() => new(Name, Length, At) { Loops = Loops, IsStride = IsStride };

    internal BodyPose Sample(Skeleton skeleton, float time) => PoseFitting.Fit(At(time), skeleton);

    /// <summary>The root's move, in its own space at the first time, and its turn; times count through the loops.</summary>
    internal (Vector3 Move, float Turn) RootMotion(double from, double to)
    {
        from = Math.Max(from, 0);
        var (start, end) = (RootAt(Wrap(from)), RootAt(Wrap(to)));
        int laps = Loops && Length > 0 ? (int)(to / Length) - (int)(from / Length) : 0;
        for (int lap = 0; lap < laps; lap++)
            end = (Travel * end.Position, end.Yaw + frames.Value[^1].RootYaw);
        return (Quaternion.Euler(0, -start.Yaw, 0) * (end.Position - start.Position), end.Yaw - start.Yaw);
    }

    private Controls LastKey()
    {
        var pose = predecessor?.LastPose ?? Controls.Rest;
        // A loop ends as it begins.
        foreach (var key in Loops ? keys.Where(key => key.Time == 0) : keys)
            pose = key.Pose(new PoseKey(pose)).Controls;
        return pose.Rebased();
    }

    private (Vector3 Position, float Yaw) RootAt(float time)
    {
        var (index, share) = Locate(time);
        ref readonly var a = ref frames.Value[index];
        ref readonly var b = ref frames.Value[index + 1];
        return (Vector3.Lerp(a.Root, b.Root, share), Maths.Lerp(a.RootYaw, b.RootYaw, share));
    }

    private Controls At(float time)
    {
        var (index, share) = Locate(time);
        return Controls.Lerp(frames.Value[index], frames.Value[index + 1], share);
    }

    private (int Index, float Share) Locate(float time)
    {
        int steps = frames.Value.Length - 1;
        float frame = Maths.Clamp01(time / Length) * steps;
        int index = Math.Min((int)frame, steps - 1);
        return (index, frame - index);
    }

    private Controls[] Bake(Func<float, Controls> poseAt)
    {
        int steps = Math.Max(1, (int)MathF.Ceiling(Length * FramesPerSecond));
        return [.. Enumerable.Range(0, steps + 1).Select(step => poseAt(Length * step / steps))];
    }
}

internal readonly record struct TimedKey(float Time, Func<PoseKey, PoseKey> Pose, Arrival Arrival);
