using Quorvane.Engine;
using Quorvane.Game;

namespace Quorvane.Content;

/// <summary>
/// Adds actions to the base layer of a character's machine. "accion" is a held level: an action starts from free
/// movement while it has the action's id, a one-shot plays to its end whatever happens to it, and a held pose leaves
/// when it changes. An action with a trigger starts from any state. A state is named after its clip unless told otherwise.
/// </summary>
public class ActionStates(MachineLayer layer)
{
    private const float EnterFade = 0.15f;
    private const float LeaveFade = 0.25f;

    private readonly List<MachineState> free = [];
    private readonly List<HeldPose> heldPoses = [];

    public MachineLayer Layer => layer;

    /// <summary>The state that every action returns to.</summary>
    public MachineState Home => layer.States[0];

    /// <summary>Plays once. If the id is still set at the end, the last pose is kept until it is not.</summary>
    public MachineState OneShot(
        int id,
        Clip clip,
        string? trigger = null,
        string tag = Anim.RootTag,
        string? name = null
    )
    {
        var state = Begin(id, trigger, layer.State(name ?? clip.Name, clip).Tagged(tag));
        state.To(Home, LeaveFade).AtEnd().Unless(Anim.Accion, id);
        return state;
    }

    /// <summary>Plays once, from any state, on a trigger alone.</summary>
    public MachineState OneShot(string trigger, Clip clip, string tag = Anim.RootTag)
    {
        var state = layer.State(clip.Name, clip).Tagged(tag);
        From(trigger, state);
        state.To(Home, LeaveFade).AtEnd();
        return state;
    }

    /// <summary>Plays once, from any state, on the id alone: getting up from the dead.</summary>
    public MachineState Interrupting(int id, Clip clip, float fade = 0)
    {
        var state = layer.State(clip.Name, clip).Tagged(Anim.RootTag);
        layer.AnyTo(state, fade).When(Anim.Accion, id);
        state.To(Home, LeaveFade).AtEnd().Unless(Anim.Accion, id);
        return state;
    }

    /// <summary>Plays from any state on a trigger, with an id or without, and stays in its last pose: a death.</summary>
    public MachineState Final(string trigger, int? id, Clip clip, string tag = Anim.RootTag)
    {
        var state = layer.State(clip.Name, clip).Tagged(tag);
        var way = From(trigger, state);
        if (id is not null)
            way.When(Anim.Accion, id.Value);
        return state;
    }

    /// <summary>Goes in, stays in <paramref name="loop"/> as long as the id is set, and comes out.</summary>
    public HeldPose Held(
        int id,
        Motion loop,
        Clip? enter = null,
        Clip? exit = null,
        string? trigger = null,
        string tag = Anim.RootTag
    )
    {
        var staying = layer.State($"{loop.Clips.First().Name} ({id})", loop);
        var entering = enter is null ? null : layer.State($"{enter.Name} ({id}, in)", enter).Tagged(tag);
        Begin(id, trigger, entering ?? staying);
        // Not before the very end: the loop's places are measured from where the whole path leaves the root.
        entering?.To(staying, EnterFade).After(1);
        heldPoses.Add(new HeldPose(this, id, staying, exit, tag));
        return heldPoses[^1];
    }

    /// <summary>Adds a state of free movement, from which actions can start. The first is <see cref="Home"/>.</summary>
    internal MachineState Free(string name, Motion motion)
    {
        free.Add(layer.State(name, motion));
        return free[^1];
    }

    /// <summary>Adds each held pose's ordinary way out, behind any special ones.</summary>
    internal void Complete() => heldPoses.ForEach(pose => pose.Complete());

    private Transition From(string trigger, MachineState state)
    {
        layer.Graph.MomentaryTriggers(trigger);
        return layer.AnyTo(state, EnterFade).On(trigger);
    }

    private MachineState Begin(int id, string? trigger, MachineState state)
    {
        if (trigger is not null)
            From(trigger, state).When(Anim.Accion, id);
        else
            foreach (var source in free)
                source.To(state, EnterFade).When(Anim.Accion, id).Urgent();
        return state;
    }

    public sealed class HeldPose(ActionStates actions, int id, MachineState loop, Clip? usualExit, string tag)
    {
        /// <summary>The state it stays in. It has no tag, so that the motion stream runs meanwhile.</summary>
        public MachineState Loop => loop;

        /// <summary>Adds another way out, taken when "accion" becomes <paramref name="exitId"/>.</summary>
        public HeldPose Exit(int exitId, Clip clip)
        {
            var leaving = Leaving(clip, $"out by {exitId}");
            loop.To(leaving, EnterFade).When(Anim.Accion, exitId).Urgent();
            leaving.To(actions.Home, LeaveFade).AtEnd().Unless(Anim.Accion, exitId);
            return this;
        }

        internal void Complete()
        {
            var leaving = usualExit is null ? null : Leaving(usualExit, "out");
            loop.To(leaving ?? actions.Home, leaving is null ? LeaveFade : EnterFade).Unless(Anim.Accion, id).Urgent();
            leaving?.To(actions.Home, LeaveFade).AtEnd();
        }

        private MachineState Leaving(Clip clip, string way) =>
            actions.Layer.State($"{clip.Name} ({id}, {way})", clip).Tagged(tag);
    }
}
