/*
 * Gives the scene tests a component that records its callbacks and a base class that owns the
 * world and the diary they are written to. Every callback of a Probe goes through Note, which
 * writes the entry and then runs the hook of the same name, if there is one. Tests usually obtain
 * a probe from Started, act on it, and check the diary with Expect or ExpectEvents.
 */
namespace Quorvane.Engine.Tests;

/// <summary>Writes its callbacks into a diary, as "name.callback", and runs whatever a test hangs on them.</summary>
internal sealed class Probe(string name, List<string> diary, int order = 0) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override int Order => order;

    public static Probe Make(string name, List<string> diary, SceneObject? parent = null, int order = 0) =>
        new SceneObject(name, parent).Add(new Probe(name, diary, order));

    /// <summary>
    /// The entry is written before the hook runs, so it stands even if the hook throws, and
    /// whatever the hook causes comes after it.
    /// </summary>
    public void Note(string what)
    {
        diary.Add($"{name}.{what}");
        On.GetValueOrDefault(what)?.Invoke();
    }

    public void Ring() => Note("ring");

    /// <summary>
    /// An iterator: nothing happens until the routine is started. It can also be handed to
    /// After.Running as part of another routine.
    /// </summary>
    public Routine NoteAfter(After wait, string what)
    {
        yield return wait;
        Note(what);
    }

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnPhysicsStep() => Note("step");

    protected override void OnFrame() => Note("frame");

    protected override void OnLateFrame() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");
}

/// <summary>A world, and a diary for its probes.</summary>
public abstract class DiaryTests : IDisposable
{
    protected TestWorld Test { get; } = new();
    protected List<string> Diary { get; } = [];

    public void Dispose() => Test.Dispose();

    /// <summary>
    /// A step of no length gets creation, enabling and start over without a physics step. Clearing
    /// afterwards drops the entries of other probes too, so call this before anything that is to be
    /// checked.
    /// </summary>
    private protected Probe Started(string name, SceneObject? parent = null, int order = 0)
    {
        var probe = Probe.Make(name, Diary, parent, order);
        Test.World.Step(0);
        Diary.Clear();
        return probe;
    }

    /// <summary>Checks and empties the diary.</summary>
    protected void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(' ', Diary));
        Diary.Clear();
    }

    /// <summary>As <see cref="Expect"/>, without the callbacks that every frame brings.</summary>
    protected void ExpectEvents(string entries)
    {
        // The part after the dot decides, so an entry must contain one; without it the index would
        // be out of range.
        Diary.RemoveAll(entry => entry.Split('.')[1] is "step" or "frame" or "late");
        Expect(entries);
    }
}
