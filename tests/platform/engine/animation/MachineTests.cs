/*
 * Drives a small state machine through triggers, fades, events and a damped float, and checks its
 * states and the lid that its clips move. The chest goes from shut to opening on "lift", on to
 * open by itself, and back to shut on "slam". The definition is shared by the tests, while the
 * constructor makes a fresh box, lid, ear and machine for each. The numbers expected follow from
 * the clip times and from the lid's rest height of 1.
 */
namespace Quorvane.Engine.Tests;

public sealed class MachineTests : IDisposable
{
    private static readonly MachineDefinition chest = new(
        "chest",
        graph =>
        {
            graph.Floats("fill").MomentaryTriggers("slam");
            var shut = graph.Base.State("shut");
            var opening = graph
                .Base.State(
                    "opening",
                    new Clip("opening").Move("lid", (0, 0, 0, 0), (1, 0, 2, 0)).Event(0.5f, "Creak", 3)
                )
                .Tagged("busy");
            var open = graph.Base.State(
                "open",
                new Clip("open", 1).Looping().Move("lid", (0, 0, 2, 0)).Event(0, "Creak", 1)
            );
            shut.To(opening, 0.2f).On("lift");
            opening.To(open, 0).AtEnd();
            // This applies from whichever state is current, so a "slam" left waiting would also
            // cut an opening short.
            graph.Base.AnyTo(shut, 0.1f).On("slam");
        }
    );

    private readonly TestWorld test = new();
    private readonly SceneObject lid;
    private readonly AnimationMachine machine;
    private readonly Ear ear;

    public MachineTests()
    {
        var box = new SceneObject("chest");
        // Clips find the lid by this name and move it from its rest pose: 1 at rest plus the
        // clip's 2 gives the 3 that is expected when open.
        lid = box.Child("lid", new Vector3(0, 1, 0));
        (ear, machine) = (box.Add<Ear>(), box.Add(new AnimationMachine(chest)));
    }

    public void Dispose() => test.Dispose();

    [Fact]
    public void The_source_stays_current_through_a_fade_and_tracks_and_events_follow_the_states()
    {
        // A disabled component must still receive events, as the sounds heard below show.
        ear.Enabled = false;
        machine.Trigger("lift");
        // Half of the 0.2 s fade has passed, so shut is still current and the tag of opening
        // doesn't count yet.
        test.Run(0.1f);
        Assert.True(machine.IsIn("shut") && machine.InTransition() && !machine.HasTag("busy"));
        test.Run(0.2f);
        Assert.True(machine.IsIn("opening") && !machine.InTransition() && machine.HasTag("busy"));

        // 2.6 s after the trigger, opening has creaked once with 3 and the looping 1 s clip has
        // begun twice with 1 each.
        test.Run(2.3f);
        Assert.Equal([3, 1, 1], ear.Heard);
        Assert.Equal(3, lid.LocalPosition.Y, 0.001f);

        machine.Trigger("slam");
        // The shut state has no track for the lid, so the lid falls back to its rest height.
        test.Run(0.2f);
        Assert.Equal(1, lid.LocalPosition.Y, 0.001f);
    }

    [Fact]
    public void A_trigger_waits_for_its_transition_but_a_stray_momentary_one_is_gone()
    {
        machine.Play("open");
        // Open has no transition on "lift", so the trigger stays set for the whole second and
        // fires once shut is current.
        machine.Trigger("lift");
        test.Run(1);
        machine.Play("shut");
        test.Run(0.3f);
        Assert.True(machine.IsIn("opening"));

        machine.Play("shut");
        machine.Trigger("slam");
        // One frame uses up the stray "slam". Had it stayed, it would have thrown the opening back
        // to shut.
        test.Frames();
        machine.Trigger("lift");
        test.Run(0.5f);
        Assert.True(machine.IsIn("opening"));
    }

    [Fact]
    public void A_damped_float_arrives_exactly_and_deactivation_resets_everything()
    {
        machine.Trigger("lift");
        for (int frame = 0; frame < 120; frame++)
        {
            test.Frames();
            machine.Damp("fill", 1.2f, 0.2f);
            // Frame 11 is the twelfth step, 0.2 s in, when the value should be between half and
            // three quarters of 1.2.
            if (frame == 11)
                Assert.InRange(machine.Float("fill"), 0.6f, 0.9f);
        }
        // Compared without tolerance, so the damping must land on its target and not just creep
        // towards it.
        Assert.Equal(1.2f, machine.Float("fill"));

        machine.Object.Active = false;
        machine.Object.Active = true;
        test.Frames();
        Assert.Equal(("shut", 0, 1), (machine.State().Name, machine.Float("fill"), lid.LocalPosition.Y));
    }

    [Fact]
    public void What_a_machine_lacks_is_named_in_an_error()
    {
        machine.Set("weight", 1f);
        machine.Set("fill", true);
        machine.Play("ajar");
        // The errors have to be taken out of the log, because TestWorld fails a test that leaves
        // any there.
        Assert.Collection(
            test.World.Log.TakeErrors(),
            error => Assert.Contains("\"weight\"", error),
            error => Assert.Contains("\"fill\"", error),
            error => Assert.Contains("\"ajar\"", error)
        );
    }

    private sealed class Ear : Component
    {
        public List<int> Heard { get; } = [];

        /// <summary>
        /// The clips' events name this method and pass it their number, so renaming it would leave
        /// Heard empty.
        /// </summary>
        public void Creak(int loudness) => Heard.Add(loudness);
    }
}
