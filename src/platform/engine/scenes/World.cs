namespace Quorvane.Engine;

/// <summary>
/// One run of the game: its scenes, clock, random numbers, input and connections. It needs no window, and several
/// can be stepped in turn on one thread or side by side on many.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;
    private static int localSlots;

    private object?[] locals = [];

    public World(int seed = 0, IReadOnlyList<SceneDefinition>? scenes = null)
    {
        Rng = new Rng(seed);
        Scenes = new SceneManager(this, scenes ?? []);
        Lifecycle = new Lifecycle(this);
        Scheduler = new Scheduler(this);

        Input = new Input(this);

        Physics = new Physics();

        Network = new Network(this);

        Interface = new Interface(this);

        Animation = new Animation(this);

        Graphics = new Graphics(this);

        Audio = new Audio(this);
    }

    /// <summary>The world being stepped on this thread.</summary>
    public static World Current =>
        current ?? throw new InvalidOperationException("No world is entered on this thread.");

    public Clock Time { get; } = new();
    public Log Log { get; } = new();
    public Rng Rng { get; }
    public SceneManager Scenes { get; }
    public Preferences Preferences { get; init; } = new();
    public Services Services { get; } = new();

    public Input Input { get; }

    public Physics Physics { get; }

    public Navigation Navigation { get; } = new();

    public Network Network { get; }

    public Interface Interface { get; }

    public Animation Animation { get; }

    public Graphics Graphics { get; }

    public Audio Audio { get; }

    /// <summary>Where the light bakes of the scenes that it loads are kept and looked for.</summary>
    public SceneryStore Bakes { get; init; } = SceneryStore.Shared;

    /// <summary>Whether somebody sees or hears this world. Only then does loading a scene generate its assets.</summary>
    public bool IsPresented { get; init; }

    /// <summary>Frames per second that the host should not exceed; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    public bool QuitRequested { get; private set; }

    internal Lifecycle Lifecycle { get; }
    internal Scheduler Scheduler { get; }

    public void Quit() => QuitRequested = true;

    /// <summary>Makes the world that is current now, or none, current again when the result is disposed.</summary>
    public static Scope Remember() => new(current);

    /// <summary>Makes this the current world until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = Remember();
        current = this;
        return scope;
    }

    /// <summary>Runs one frame that lasted <paramref name="realSeconds"/>. Drawing it is up to the host.</summary>
    public void Step(float realSeconds)
    {
        using var _ = Enter();
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Scenes.AdvanceLoad();
        Lifecycle.RunStarts();

        while (Time.TakePhysicsStep())
        {
            Physics.BeginStep();
            Lifecycle.RunPhysicsStep();
            Physics.Step();
            Scheduler.ResumeAfterPhysicsStep();
        }
        Physics.Interpolate(Time.StepFraction);

        Network.Deliver();

        Interface.DispatchPointerEvents();

        Lifecycle.RunFrame();
        Scheduler.ResumeFrame();

        Animation.Advance();

        Lifecycle.RunLateFrame();
        Scheduler.ResumeEndOfFrame();
        Lifecycle.RunDestruction();

        Network.Flush();

        Audio.Update();
    }

    public void Dispose()
    {
        using var _ = Enter();
        Scenes.Clear();
        Physics.Solver.Dispose();
        Network.Close();
    }

    internal static int NewLocalSlot() => Interlocked.Increment(ref localSlots) - 1;

    internal object? Local(int slot) => slot < locals.Length ? locals[slot] : null;

    internal object SetLocal(int slot, object cell)
    {
        if (slot >= locals.Length)
            Array.Resize(ref locals, slot + 16);
        return locals[slot] = cell;
    }

    public readonly struct Scope(World? outer) : IDisposable
    {
        public void Dispose() => current = outer;
    }
}
