/*
 * Keeps the lists of components that wait to be started, called or destroyed in a world.
 * Component.Refresh registers a component once, on creation, and queues its start when it goes
 * live. Each pass, be it physics, frame or late frame, first runs the pending starts and then
 * calls its roster. Destruction requests only collect until RunDestruction carries them out.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Disable,
    Destroy,
}

/// <summary>Knows which components are owed which callback, and in what order.</summary>
internal sealed class Lifecycle(World world)
{
    /// <summary>The components that override one recurring callback, by order and then by age.</summary>
    private sealed class Roster(Callback callback)
    {
        private static readonly ConcurrentDictionary<(Type, Callback), bool> overridden = [];
        private readonly List<Component> members = [];
        /// <summary>
        /// Held back until the next CallAll, since a callback may create components while members
        /// is being enumerated.
        /// </summary>
        private readonly List<Component> newcomers = [];

        public void Offer(Component component)
        {
            if (overridden.GetOrAdd((component.GetType(), callback), Overrides))
                newcomers.Add(component);
        }

        public void CallAll()
        {
            members.RemoveAll(static member => !member.Exists);
            foreach (var newcomer in newcomers)
                InsertByOrder(members, newcomer, from: 0);
            newcomers.Clear();

            foreach (var member in members)
                if (member.IsLive && member.IsStarted)
                    member.Call(callback);
        }

        /// <summary>
        /// Relies on the enum name matching a protected method, as Frame matches OnFrame; the
        /// declaring type stays Component when no subclass overrides it.
        /// </summary>
        private static bool Overrides((Type Type, Callback Callback) key) =>
            key.Type.GetMethod($"On{key.Callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);
    }

    private readonly Roster physicsStep = new(Callback.PhysicsStep);
    private readonly Roster frame = new(Callback.Frame);
    private readonly Roster lateFrame = new(Callback.LateFrame);
    private readonly List<Component> unstarted = [];
    private readonly List<Component> doomedComponents = [];
    private readonly List<(SceneObject Object, double Time)> doomedObjects = [];
    private int started;

    public void Register(Component component)
    {
        physicsStep.Offer(component);
        frame.Offer(component);
        lateFrame.Offer(component);
    }

    /// <summary>
    /// Inserting no earlier than the cursor keeps started entries in place: with started at 2, a
    /// low-order newcomer lands at index 2 and starts next.
    /// </summary>
    public void QueueStart(Component component) => InsertByOrder(unstarted, component, from: started);

    public void RunStarts()
    {
        while (started < unstarted.Count)
            unstarted[started++].Start();
        unstarted.Clear();
        started = 0;
    }

    public void RunPhysicsStep() => Run(physicsStep);

    public void RunFrame() => Run(frame);

    public void RunLateFrame() => Run(lateFrame);

    public void DestroyLater(Component component) => doomedComponents.Add(component);

    public void DestroyLater(SceneObject doomed, float seconds) =>
        doomedObjects.Add((doomed, world.Time.Precise + seconds));

    public void RunDestruction()
    {
        // Indexed, so that requests added during the walk are handled in the same pass.
        for (int i = 0; i < doomedComponents.Count; i++)
            doomedComponents[i].Object.Remove(doomedComponents[i]);
        doomedComponents.Clear();

        for (int i = 0; i < doomedObjects.Count; i++)
            if (doomedObjects[i].Time <= world.Time.Precise)
                doomedObjects[i].Object.DestroyNow();
        // Entries not yet due stay, unless their object is already gone.
        doomedObjects.RemoveAll(static entry => !entry.Object.Exists);
    }

    private static void InsertByOrder(List<Component> list, Component component, int from)
    {
        // Searches from the end past higher orders only, so equals keep their arrival order: 0
        // inserted into 0, 0, 5 goes to index 2.
        int index = list.Count;
        while (index > from && list[index - 1].Order > component.Order)
            index--;
        list.Insert(index, component);
    }

    private void Run(Roster roster)
    {
        RunStarts();
        roster.CallAll();
    }
}
