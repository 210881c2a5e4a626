namespace Quorvane.Engine;

/// <summary>A behaviour or a property of a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool destroyed;
    private Action? stopListening;

    /// <summary>The object this component was added to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public World World => Object.World;

    /// <summary>False once the component or its object has been destroyed.</summary>
    public bool Exists => !destroyed;

    /// <summary>The component's own switch. A disabled component still takes calls, contacts and animation events.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool HasScheduled { get; set; }

    /// <summary>Components with a lower order are created, started and called first. Must not change.</summary>
    protected internal virtual int Order => 0;

    protected Clock Time => World.Time;
    protected Rng Rng => World.Rng;
    protected Log Log => World.Log;

    /// <summary>Runs a routine at once, up to its first wait. Its name is that of the method that made it.</summary>
    public void StartRoutine(Routine routine)
    {
        if (Exists && Object.ActiveInHierarchy)
            World.Scheduler.Start(this, routine);
    }

    /// <summary>Stops every routine of this one's name, then starts it.</summary>
    public void RestartRoutine(Routine routine)
    {
        StopRoutine(Scheduler.NameOf(routine));
        StartRoutine(routine);
    }

    /// <summary>Stops every routine of that name, with no clean-up. One that stops itself runs on to its next wait.</summary>
    public void StopRoutine(string name) => World.Scheduler.Stop(this, name, calls: false);

    public void StopAllRoutines() => World.Scheduler.Stop(this, null, calls: false);

    public bool IsRunning(string routineName) => World.Scheduler.IsPending(this, routineName, calls: false);

    /// <summary>Calls a method after some game time. Calls stack, and unlike routines they outlast deactivation.</summary>
    public void CallLater(Action method, float seconds) => World.Scheduler.CallLater(this, method, seconds);

    /// <summary>Cancels the delayed calls of one method, or all of this component's.</summary>
    public void CancelCalls(string? methodName = null) => World.Scheduler.Stop(this, methodName, calls: true);

    /// <summary>Removes this component from its object at the end of the frame.</summary>
    public void DestroyComponent() => World.Lifecycle.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on {Object?.Path}";

    /// <summary>Listens to an event until this component is next disabled.</summary>
    protected void Listen<TListener>(SignalBase<TListener> signal, TListener listener)
        where TListener : Delegate
    {
        signal.Add(listener);
        stopListening += () => signal.Remove(listener);
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>When added to its object, active or not, and so in the order in which a scene is built.</summary>
    internal virtual void OnAttach() { }

    /// <summary>Makes whichever of the creation, enable and disable callbacks the present state calls for.</summary>
    internal void Refresh()
    {
        if (!IsCreated)
        {
            if (destroyed || !Object.ActiveInHierarchy)
                return;
            IsCreated = true;
            World.Lifecycle.Register(this);
            Call(Callback.Create);
        }

        bool live = enabled && !destroyed && Object.ActiveInHierarchy;
        if (live == IsLive)
            return;
        IsLive = live;
        if (!live)
        {
            stopListening?.Invoke();
            stopListening = null;
        }
        if (live && !IsStarted)
            World.Lifecycle.QueueStart(this);
        Call(live ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (!IsLive || IsStarted)
            return;
        IsStarted = true;
        Call(Callback.Start);
    }

    internal void Dismantle()
    {
        if (destroyed)
            return;
        destroyed = true;
        Refresh();
        if (IsCreated)
            Call(Callback.Destroy);
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
            }
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception, this);
        }
    }
}
