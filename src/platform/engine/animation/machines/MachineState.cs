namespace Quorvane.Engine;

public sealed class MachineState
{
    internal MachineState(MachineLayer layer, string name, Motion? motion) =>
        (Layer, Name, Motion) = (layer, name, motion);

    public MachineLayer Layer { get; }
    public string Name { get; }
    public Motion? Motion { get; }
    public string Tag { get; private set; } = "";

    internal float Speed { get; private set; } = 1;
    internal (int Slot, float AtEnd)? Scrub { get; private set; }
    internal List<Transition> Transitions { get; } = [];

    public MachineState Tagged(string tag)
    {
        Tag = tag;
        return this;
    }

    /// <summary>Lets a float, not time, say how far the motion has got: 0 is its start.</summary>
    public MachineState ScrubbedBy(string parameter, float atEnd = 1)
    {
        Scrub = (Layer.Graph.Slot(parameter, ParameterKind.Float), atEnd);
        return this;
    }

    /// <summary>Adds a transition. Of several that are due, the first added is taken.</summary>
    public Transition To(MachineState target, float fade = Transition.UsualFade)
    {
        Transitions.Add(new Transition(target, fade));
        return Transitions[^1];
    }

    public override string ToString() => Name;
}

/// <summary>A fade to another state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    public const float UsualFade = 0.15f;

    private readonly record struct Condition(int Slot, float Min, float Max, bool Inside, bool IsTrigger);

    private readonly List<Condition> conditions = [];
    private float? exitProgress;
    private bool endsWithMotion;

    internal Transition(MachineState target, float fade) => (Target, Fade) = (target, fade);

    internal MachineState Target { get; }
    internal float Fade { get; }
    internal bool IsUrgent { get; private set; }
    internal bool KeepsStep { get; private set; }
    internal bool MayRestart { get; private set; }
    internal int ConditionCount => conditions.Count;

    public Transition On(string trigger) => Add(trigger, ParameterKind.Trigger, 1, 1);

    public Transition When(string flag) => Add(flag, ParameterKind.Bool, 1, 1);

    public Transition Unless(string flag) => Add(flag, ParameterKind.Bool, 0, 0);

    public Transition When(string integer, int value) => Add(integer, ParameterKind.Int, value, value);

    public Transition Unless(string integer, int value) => Add(integer, ParameterKind.Int, value, value, inside: false);

    public Transition Above(string number, float limit) =>
        Add(number, ParameterKind.Float, float.MinValue, limit, inside: false);

    public Transition Below(string number, float limit) =>
        Add(number, ParameterKind.Float, limit, float.MaxValue, inside: false);

    /// <summary>Not before the fade would end together with the motion.</summary>
    public Transition AtEnd()
    {
        (exitProgress, endsWithMotion) = (1, true);
        return this;
    }

    /// <summary>Not before this share of the motion has played.</summary>
    public Transition After(float progress)
    {
        exitProgress = progress;
        return this;
    }

    /// <summary>May be taken while its source is still fading in, so that a brief request is not missed.</summary>
    public Transition Urgent()
    {
        IsUrgent = true;
        return this;
    }

    /// <summary>Starts the target as far on as the source has got, so that one gait takes over another's stride.</summary>
    public Transition InStep()
    {
        KeepsStep = true;
        return this;
    }

    /// <summary>Lets an any-state transition start its target afresh when that is already playing.</summary>
    public Transition Restarting()
    {
        MayRestart = true;
        return this;
    }

    internal bool IsDue(float[] values, float progress, float length)
    {
        if (exitProgress is { } exit && length > 0 && progress < exit - (endsWithMotion ? Fade / length : 0))
            return false;
        foreach (var (slot, min, max, inside, _) in conditions)
            if ((values[slot] >= min && values[slot] <= max) != inside)
                return false;
        return true;
    }

    internal void NoteTriggers(List<int> used)
    {
        foreach (var condition in conditions)
            if (condition.IsTrigger)
                used.Add(condition.Slot);
    }

    private Transition Add(string parameter, ParameterKind kind, float min, float max, bool inside = true)
    {
        conditions.Add(new(Target.Layer.Graph.Slot(parameter, kind), min, max, inside, kind == ParameterKind.Trigger));
        return this;
    }
}
