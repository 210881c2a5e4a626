namespace Quorvane.Engine;

/// <summary>
/// Plays a <see cref="MachineDefinition"/> on its object: on the <see cref="Rig"/> there or below, and on the named
/// children that its clips have tracks for. Deactivating the object resets it; disabling it only pauses it.
/// </summary>
public sealed class AnimationMachine : Component
{
    private const float CloseEnough = 1e-3f;

    private readonly MachineGraph graph;
    private readonly LayerPlayer[] layers;
    private readonly List<int> usedTriggers = [];
    private readonly List<ClipEvent> dueEvents = [];
    private readonly TrackMixer tracks = new();

    public AnimationMachine(MachineDefinition definition)
    {
        Definition = definition;
        graph = definition.Graph;
        Values = new float[graph.Parameters.Count];
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(layer, this))];
        Reset();
    }

    public MachineDefinition Definition { get; }

    /// <summary>Fires every frame with the base layer's displacement in the world and its turn.</summary>
    public Signal<Vector3, Quaternion> RootMoved { get; } = new();

    /// <summary>Moves the object by the root motion, for a character that has no controller to do so.</summary>
    public bool AppliesRootMotion { get; set; }

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UsesRealTime { get; set; }

    public int LayerCount => layers.Length;

    internal float[] Values { get; }

    public float Float(string name) => Read(name, ParameterKind.Float);

    public int Int(string name) => (int)Read(name, ParameterKind.Int);

    public bool Bool(string name) => Read(name, ParameterKind.Bool) != 0;

    public void Set(string name, float value) => Write(name, ParameterKind.Float, value);

    /// <summary>Sets an int, or a float to a whole number.</summary>
    public void Set(string name, int value) =>
        Write(name, Has(name, ParameterKind.Float) ? ParameterKind.Float : ParameterKind.Int, value);

    public void Set(string name, bool value) => Write(name, ParameterKind.Bool, value ? 1 : 0);

    /// <summary>Moves a float one frame's worth towards a target, which it reaches exactly in the end.</summary>
    public void Damp(string name, float target, float dampTime)
    {
        float value = Maths.Lerp(Float(name), target, Time.Delta / (dampTime + Time.Delta));
        Set(name, MathF.Abs(target - value) < CloseEnough ? target : value);
    }

    public void Trigger(string name) => Write(name, ParameterKind.Trigger, 1);

    public bool Has(string parameter, ParameterKind kind) =>
        graph.Parameters.TryGetValue(parameter, out var found) && found.Kind == kind;

    public bool HasState(string name, int layer = 0) => graph.Layers[layer].Find(name) is not null;

    /// <summary>The current state. During a transition that is still the source.</summary>
    public MachineState State(int layer = 0) => layers[layer].Current.State;

    public bool IsIn(string state, int layer = 0) => Look(state, layer) == State(layer);

    public bool HasTag(string tag, int layer = 0) => State(layer).Tag == tag;

    public bool InTransition(int layer = 0) => layers[layer].InTransition;

    /// <summary>How much of the current state's motion has played: 1 at its end, and counting on.</summary>
    public float Progress(int layer = 0) => layers[layer].Current.Progress;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state, int layer = 0, float fade = 0)
    {
        if (Look(state, layer) is { } found)
            layers[layer].Enter(found, fade);
    }

    public float LayerWeight(int layer) => layers[layer].Weight;

    public void SetLayerWeight(int layer, float weight) => layers[layer].Weight = Maths.Clamp01(weight);

    protected override void OnCreate()
    {
        World.Animation.Add(this);
        if (graph.Layers.Any(layer => layer.States.Any(state => state.Motion?.Clips.First() is BodyClip)))
            Object.FindInChildren<Rig>()?.Machine = this;
    }

    protected override void OnDisable()
    {
        if (!Object.ActiveInHierarchy)
            Reset();
    }

    internal void Advance(float delta)
    {
        // Every layer sees a trigger before it is used up.
        foreach (var layer in layers)
            layer.TakeDueTransition(usedTriggers);
        foreach (int slot in usedTriggers)
            Values[slot] = 0;
        foreach (int slot in graph.MomentarySlots)
            Values[slot] = 0;
        usedTriggers.Clear();

        dueEvents.Clear();
        foreach (var layer in layers)
            layer.Advance(delta, dueEvents);
        tracks.Apply(Object, layers);
        MoveRoot();
        foreach (var due in dueEvents)
            due.Fire(Object);
    }

    /// <summary>Lays the layers over <paramref name="pose"/>.</summary>
    internal void Sample(Skeleton skeleton, ref BodyPose pose)
    {
        foreach (var layer in layers)
        {
            if (layer.Weight <= 2 * CloseEnough)
                continue;
            BodyPose mixed = default;
            float total = 0;
            foreach (var run in layer.Playing)
            foreach (var (clip, share) in run.Clips)
            {
                float weight = share * run.Weight;
                if (clip is not BodyClip body || weight <= 0)
                    continue;
                total += weight;
                mixed.Mix(body.Sample(skeleton, run.TimeIn(clip)), weight / total, BodyParts.All);
            }
            if (total > 0)
                pose.Mix(mixed, total * layer.Weight, layer.Layer.Mask);
        }
    }

    private void Reset()
    {
        Array.Clear(Values);
        foreach (var (slot, value) in graph.InitialValues)
            Values[slot] = value;
        foreach (var layer in layers)
            layer.Reset();
    }

    private void MoveRoot()
    {
        if (!RootMoved.HasListeners && !AppliesRootMotion)
            return;
        var (move, turn) = (Vector3.Zero, 0f);
        foreach (var run in layers[0].Playing)
        {
            var part = run.TakeRootMotion(run == layers[0].Current);
            (move, turn) = (move + part.Move, turn + part.Turn);
        }
        var (displacement, rotation) = (Object.Rotation * (move * Object.Scale), Quaternion.Euler(0, turn, 0));
        if (AppliesRootMotion)
            Object.SetPose(Object.Position + displacement, Object.Rotation * rotation);
        RootMoved.Invoke(displacement, rotation);
    }

    private MachineState? Look(string state, int layer)
    {
        var found = graph.Layers[layer].Find(state);
        if (found is null)
            Log.Error($"Machine \"{Definition.Name}\" on {Object.Path} has no state \"{state}\" in layer {layer}.");
        return found;
    }

    private float Read(string name, ParameterKind kind) => Slot(name, kind) is { } slot ? Values[slot] : 0;

    private void Write(string name, ParameterKind kind, float value)
    {
        if (Slot(name, kind) is { } slot)
            Values[slot] = value;
    }

    private int? Slot(string name, ParameterKind kind)
    {
        if (graph.Parameters.TryGetValue(name, out var found) && found.Kind == kind)
            return found.Slot;
        Log.Error($"Machine \"{Definition.Name}\" on {Object.Path} has no {kind} parameter \"{name}\".");
        return null;
    }
}
