namespace Quorvane.Engine;

/// <summary>One run of a state: its clips, their weights and how far they have got.</summary>
internal sealed class StateRun
{
    private const float LeastStrideForEvents = 0.1f;
    private const float RootCatchUp = 2;

    private double seconds;
    private double progress;
    private (double Seconds, double Progress) before;
    private double rootProgress;
    private bool isFresh;

    public MachineState State { get; private set; } = null!;
    public List<(Clip Clip, float Weight)> Clips { get; } = new(8);

    /// <summary>This run's part in its layer's pose.</summary>
    public float Weight { get; set; }

    /// <summary>The weight it had when the newest fade began.</summary>
    public float WeightBeforeFade { get; set; }

    /// <summary>1 at the end of the motion; it goes on counting.</summary>
    public float Progress => (float)progress;

    /// <summary>Seconds that one pass takes at the present blend.</summary>
    public float Length { get; private set; }

    public void Begin(MachineState state, AnimationMachine machine, float start)
    {
        (State, seconds, progress, rootProgress, before, isFresh) = (state, 0, start, start, default, true);
        Weigh(machine);
    }

    public void Advance(AnimationMachine machine, float delta)
    {
        Weigh(machine);
        // Starting from just before the start lets an event there fire.
        before = isFresh ? (-1e-9, progress - 1e-9) : (seconds, progress);
        isFresh = false;
        seconds += delta * State.Speed;
        if (State.Scrub is { } scrub)
            progress = Maths.Clamp01(machine.Values[scrub.Slot] / scrub.AtEnd);
        else
            progress = Length > 0 ? progress + delta / Length : 1;
    }

    public float TimeIn(Clip clip) => clip.Wrap(Elapsed(clip, seconds, progress));

    public void CollectEvents(List<ClipEvent> due)
    {
        // Of the gaits in a blend only the strongest speaks, or every step would sound several times.
        (Clip? Clip, float Weight) stride = (null, LeastStrideForEvents);
        foreach (var (clip, weight) in Clips)
        {
            if (clip.IsStride && weight > stride.Weight)
                stride = (clip, weight);
            else if (!clip.IsStride && weight >= 0.5f)
                Collect(clip, due);
        }
        if (stride.Clip is not null)
            Collect(stride.Clip, due);
    }

    /// <summary>
    /// The root's move and turn this frame. The game goes by the current state's tag, which during a fade is still
    /// the source's, so a one-shot holds its path back until it is current and then catches up: it ends where written.
    /// </summary>
    public (Vector3 Move, float Turn) TakeRootMotion(bool isCurrent)
    {
        double rootBefore = rootProgress;
        if (isCurrent)
            rootProgress = Math.Min(progress, rootProgress + Math.Abs(progress - before.Progress) * RootCatchUp);

        (Vector3 Move, float Turn) total = default;
        foreach (var (clip, weight) in Clips)
        {
            if (clip is not BodyClip body)
                continue;
            var (move, turn) = clip.Loops
                ? body.RootMotion(Elapsed(clip, before.Seconds, before.Progress), Elapsed(clip, seconds, progress))
                : body.RootMotion(rootBefore * clip.Length, rootProgress * clip.Length);
            float share = clip.Loops ? weight * Weight : weight;
            total = (total.Move + move * share, total.Turn + turn * share);
        }
        return total;
    }

    // Gaits and one-shots keep in step with each other; an idle loop blended with them keeps its own time.
    private bool KeepsOwnTime(Clip clip) => clip.Loops && !clip.IsStride && State.Scrub is null;

    private double Elapsed(Clip clip, double atSeconds, double atProgress) =>
        KeepsOwnTime(clip) ? atSeconds : atProgress * clip.Length;

    private void Collect(Clip clip, List<ClipEvent> due) =>
        clip.CollectEvents(Elapsed(clip, before.Seconds, before.Progress), Elapsed(clip, seconds, progress), due);

    private void Weigh(AnimationMachine machine)
    {
        Clips.Clear();
        State.Motion?.Gather(machine, 1, Clips);
        Vector2 inStep = default;
        Vector2 all = default;
        foreach (var (clip, weight) in Clips)
        {
            var part = new Vector2(clip.Length, 1) * weight;
            all += part;
            inStep += KeepsOwnTime(clip) ? Vector2.Zero : part;
        }
        var sum = inStep.Y > 0 ? inStep : all;
        Length = sum.Y > 0 ? sum.X / sum.Y / State.Speed : 0;
    }
}
