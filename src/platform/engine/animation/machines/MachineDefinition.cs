namespace Quorvane.Engine;

public enum ParameterKind
{
    Float,
    Int,
    Bool,
    Trigger,
}

/// <summary>The parameters, layers and states that machines of one kind share. It is put together on first use.</summary>
public sealed class MachineDefinition(string name, Action<MachineGraph> describe)
{
    private readonly Lazy<MachineGraph> graph = new(() =>
    {
        var built = new MachineGraph();
        describe(built);
        return built;
    });

    public string Name => name;
    public MachineGraph Graph => graph.Value;

    /// <summary>A machine with one state for each clip, named after it, that starts in the first.</summary>
    public static MachineDefinition Of(string name, params Clip[] clips) =>
        new(name, graph => Array.ForEach(clips, clip => graph.Base.State(clip.Name, clip)));
}

/// <summary>
/// What a <see cref="MachineDefinition"/> is described with. A parameter that a transition or a blend reads is
/// declared by that; only the others need declaring.
/// </summary>
public sealed class MachineGraph
{
    private readonly Dictionary<string, (int Slot, ParameterKind Kind)> parameters = [];
    private readonly List<MachineLayer> layers = [];

    internal MachineGraph() => Layer("base", BodyParts.All, weight: 1);

    public MachineLayer Base => layers[0];
    public IReadOnlyList<MachineLayer> Layers => layers;

    internal Dictionary<string, (int Slot, ParameterKind Kind)> Parameters => parameters;
    internal List<int> MomentarySlots { get; } = [];
    internal List<(int Slot, float Value)> InitialValues { get; } = [];

    /// <summary>Adds a layer that overrides some parts of the body. Its empty states override nothing.</summary>
    public MachineLayer Layer(string name, BodyParts mask, float weight = 0)
    {
        layers.Add(new MachineLayer(this, name, mask, weight));
        return layers[^1];
    }

    public MachineGraph Floats(params ReadOnlySpan<string> names) => Declare(ParameterKind.Float, names);

    public MachineGraph Ints(params ReadOnlySpan<string> names) => Declare(ParameterKind.Int, names);

    /// <summary>Declares an int that does not start at 0.</summary>
    public MachineGraph Int(string name, int initial) => Declare(ParameterKind.Int, name, initial);

    public MachineGraph Bool(string name, bool initial) => Declare(ParameterKind.Bool, name, initial ? 1 : 0);

    public MachineGraph Bools(params ReadOnlySpan<string> names) => Declare(ParameterKind.Bool, names);

    /// <summary>Declares triggers that stay set until a transition uses them.</summary>
    public MachineGraph Triggers(params ReadOnlySpan<string> names) => Declare(ParameterKind.Trigger, names);

    /// <summary>Declares triggers that are used up in their frame, so that a stray one cannot spoil a later action.</summary>
    public MachineGraph MomentaryTriggers(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            MomentarySlots.Add(Slot(name, ParameterKind.Trigger));
        return this;
    }

    internal int Slot(string name, ParameterKind kind)
    {
        if (!parameters.TryGetValue(name, out var parameter))
            parameters[name] = parameter = (parameters.Count, kind);
        return parameter.Kind == kind
            ? parameter.Slot
            : throw new InvalidOperationException($"\"{name}\" is used both as {parameter.Kind} and as {kind}.");
    }

    private MachineGraph Declare(ParameterKind kind, string name, float initial)
    {
        InitialValues.Add((Slot(name, kind), initial));
        return this;
    }

    private MachineGraph Declare(ParameterKind kind, ReadOnlySpan<string> names)
    {
        foreach (string name in names)
            Slot(name, kind);
        return this;
    }
}

/// <summary>A set of states of which one plays at a time, beginning with the first.</summary>
public sealed class MachineLayer
{
    private readonly List<MachineState> states = [];

    internal MachineLayer(MachineGraph graph, string name, BodyParts mask, float weight) =>
        (Graph, Name, Mask, Weight) = (graph, name, mask, weight);

    public MachineGraph Graph { get; }
    public string Name { get; }
    public BodyParts Mask { get; }
    public float Weight { get; }
    public IReadOnlyList<MachineState> States => states;

    internal List<Transition> AnyStateTransitions { get; } = [];

    public MachineState this[string name] =>
        Find(name) ?? throw new InvalidOperationException($"Layer \"{Name}\" has no state \"{name}\".");

    /// <summary>Adds a state. One without a motion leaves everything at rest.</summary>
    public MachineState State(string name, Motion? motion = null)
    {
        if (Find(name) is not null)
            throw new InvalidOperationException($"Layer \"{Name}\" has two states called \"{name}\".");
        motion?.Declare(Graph);
        states.Add(new MachineState(this, name, motion));
        return states[^1];
    }

    /// <summary>
    /// Adds a transition out of every other state. It comes before the states' own and cuts into a running fade; of
    /// several that are due, the one with the most conditions is taken.
    /// </summary>
    public Transition AnyTo(MachineState target, float fade = Transition.UsualFade)
    {
        AnyStateTransitions.Add(new Transition(target, fade));
        return AnyStateTransitions[^1];
    }

    public MachineState? Find(string name)
    {
        foreach (var state in states)
            if (state.Name == name)
                return state;
        return null;
    }
}
