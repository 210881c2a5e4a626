/*
 * Keeps a short list of running states and shifts their weights so that the newest takes over
 * while the rest fade. In each frame AnimationMachine calls TakeDueTransition on its layers and
 * then Advance; Reset must have filled the list before either. Runs that drop out go to a spare
 * stack and are used again.
 */
namespace Quorvane.Engine;

/// <summary>One layer of one machine: the state that plays, and those that are fading out under it.</summary>
internal sealed class LayerPlayer(MachineLayer layer, AnimationMachine machine)
{
    private const int MostAtOnce = 4;

    private readonly Stack<StateRun> spare = new(MostAtOnce);
    private float fadeLength;
    private float faded;

    public MachineLayer Layer => layer;
    public float Weight { get; set; }

    /// <summary>Oldest first.</summary>
    public List<StateRun> Playing { get; } = new(MostAtOnce);

    public bool InTransition => Playing.Count > 1;
    public StateRun Current => Playing[InTransition ? ^2 : ^1];
    public StateRun Newest => Playing[^1];

    public void Reset()
    {
        Weight = layer.Weight;
        Enter(layer.States[0], fade: 0);
    }

    public void Enter(MachineState state, float fade, float progress = 0)
    {
        // Leaves room for the new run within the cap; without a fade nothing older stays.
        DropAllBut(fade > 0 ? MostAtOnce - 1 : 0);
        float total = 0;
        foreach (var older in Playing)
            total += older.Weight;
        // Scales the remaining weights to add up to 1, since a run may just have been dropped: 0.6
        // and 0.2 become 0.75 and 0.25.
        foreach (var older in Playing)
            older.WeightBeforeFade = total > 0 ? older.Weight / total : 1f / Playing.Count;

        var run = spare.TryPop(out var unused) ? unused : new StateRun();
        run.Begin(state, machine, progress);
        run.Weight = Playing.Count == 0 ? 1 : 0;
        Playing.Add(run);
        (fadeLength, faded) = (fade, 0);
    }

    public void TakeDueTransition(List<int> usedTriggers)
    {
        if ((DueFromAnyState() ?? DueFromNewest()) is not { } transition)
            return;
        transition.NoteTriggers(usedTriggers);
        Enter(transition.Target, transition.Fade, transition.KeepsStep ? Newest.Progress % 1 : 0);
    }

    public void Advance(float delta, List<ClipEvent> due)
    {
        foreach (var run in Playing)
        {
            run.Advance(machine, delta);
            run.CollectEvents(due);
        }
        if (!InTransition)
            return;

        faded += delta;
        // The weights keep adding up to 1: halfway, old shares of 0.75 and 0.25 stand at 0.375 and
        // 0.125 beside the newest's 0.5.
        float arrived = Maths.SmoothStep(0, fadeLength, faded);
        foreach (var run in Playing)
            run.Weight = run == Newest ? arrived : run.WeightBeforeFade * (1 - arrived);
        if (faded >= fadeLength)
            DropAllBut(1);
    }

    private Transition? DueFromAnyState()
    {
        // Ties go to the first added, and starting from -1 lets one without conditions win. If the
        // best leads to the state already playing and may not restart it, no runner-up is tried.
        Transition? best = null;
        foreach (var transition in layer.AnyStateTransitions)
            if (IsDue(transition) && transition.ConditionCount > (best?.ConditionCount ?? -1))
                best = transition;
        return best is not null && (best.Target != Newest.State || best.MayRestart) ? best : null;
    }

    private Transition? DueFromNewest()
    {
        foreach (var transition in Newest.State.Transitions)
            if ((transition.IsUrgent || !InTransition) && IsDue(transition))
                return transition;
        return null;
    }

    private bool IsDue(Transition transition) => transition.IsDue(machine.Values, Newest.Progress, Newest.Length);

    private void DropAllBut(int newest)
    {
        while (Playing.Count > newest)
        {
            spare.Push(Playing[0]);
            Playing.RemoveAt(0);
        }
    }
}
