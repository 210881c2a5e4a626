/*
 * Checks routines, delayed calls and signals: when they run, what ends them and what they may do
 * to themselves while running. The routines Guarded and Quitting at the end write their progress
 * through a probe, and the diary then shows how far each one came. Frames last 1/60 s, on which
 * the counts of the waiting test rest.
 */
namespace Quorvane.Engine.Tests;

public sealed class RoutineTests : DiaryTests
{
    [Fact]
    public void Routines_start_at_once_and_stop_by_name_on_one_component_with_no_clean_up()
    {
        var (a, b) = (Started("a"), Started("b"));
        a.StartRoutine(Guarded(a));
        a.StartRoutine(Guarded(a));
        a.StartRoutine(a.NoteAfter(After.Frame, "other"));
        b.StartRoutine(Guarded(b));
        Expect("a.begun a.begun b.begun");
        // The name stops both copies on this component but neither its other routine nor the same
        // routine on b. The stopped copies write no "cleaned", so their finally block doesn't run.
        a.StopRoutine(nameof(Guarded));
        Test.Frames(3);
        ExpectEvents("a.other b.done b.cleaned");
    }

    [Fact]
    public void A_routine_that_stops_itself_runs_on_to_its_next_wait()
    {
        var probe = Started("a");
        // The routine stops itself inside StartRoutine, before its first wait. "stopped" is still
        // written, but nothing resumes it after the yield.
        probe.StartRoutine(Quitting(probe));
        Test.Frames(3);
        ExpectEvents("a.stopped");
    }

    [Fact]
    public void Routines_survive_disabling_but_not_deactivation()
    {
        var parent = new SceneObject("parent");
        var (a, b) = (Started("a"), Started("b", parent));
        a.StartRoutine(Guarded(a));
        b.StartRoutine(Guarded(b));
        a.Enabled = false;
        parent.Active = false;
        // Starting on an inactive object must do nothing, hence the single "b.begun". Making the
        // parent active again doesn't bring back the routine it ended.
        b.StartRoutine(Guarded(b));
        parent.Active = true;
        Test.Frames(3);
        ExpectEvents("a.begun b.begun a.disable b.disable b.enable a.done a.cleaned");
    }

    /// <summary>
    /// At 60 frames a second 0.2 s is 12 frames, and 0.21 s is 12.6, which rounds up to 13. A wait
    /// of 0 still takes one frame, and 1800 frames must not drift by even one through rounding.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.2f, 12)]
    [InlineData(0.21f, 13)]
    [InlineData(30, 1800)]
    public void A_wait_ends_in_the_first_frame_that_reaches_it(float seconds, int frames)
    {
        var probe = Started("a");
        probe.StartRoutine(probe.NoteAfter(After.Seconds(seconds), "due"));
        Test.Frames(frames - 1);
        ExpectEvents("");
        Test.Frames();
        ExpectEvents("a.due");
    }

    [Fact]
    public void A_part_of_a_routine_runs_inside_it_and_a_condition_holds_it_up()
    {
        var probe = Started("a");
        bool open = false;
        var part = probe.NoteAfter(After.When(() => open), "part");
        // The part is never started by itself; the outer routine runs it and goes on in the same
        // frame in which the part ends.
        probe.StartRoutine(probe.NoteAfter(After.Running(part), "whole"));
        Test.Frames(3);
        ExpectEvents("");
        open = true;
        Test.Frames();
        ExpectEvents("a.part a.whole");
    }

    [Fact]
    public void Delayed_calls_stack_and_end_when_cancelled_or_destroyed()
    {
        var (a, b, c) = (Started("a"), Started("b"), Started("c"));
        foreach (var probe in new[] { a, a, b, c })
            probe.CallLater(probe.Ring, 0.1f);
        // Cancelling goes by method name and by component, so a's two calls remain, and both ring.
        b.CancelCalls(nameof(Probe.Ring));
        c.DestroyComponent();
        Test.Run(1);
        ExpectEvents("c.disable c.destroy a.ring a.ring");
    }

    [Fact]
    public void A_signal_may_fire_again_and_change_its_listeners_while_it_fires()
    {
        Signal<int> signal = new();
        List<string> heard = [];
        signal.Add(Once);
        signal.Add(round => heard.Add($"always{round}"));
        signal.Invoke(1);
        // Once hears only round 1, as it removes itself before firing round 2. The listener it
        // adds hears round 2 but not the rest of round 1, which had begun before it was added.
        Assert.Equal(["once1", "always2", "late2", "always1"], heard);

        void Once(int round)
        {
            heard.Add($"once{round}");
            signal.Remove(Once);
            signal.Add(later => heard.Add($"late{later}"));
            signal.Invoke(2);
        }
    }

    /// <summary>
    /// The finally block makes the end visible: "cleaned" appears after a full run and is missing
    /// when the routine was stopped at its wait.
    /// </summary>
    private static Routine Guarded(Probe probe)
    {
        try
        {
            probe.Note("begun");
            yield return After.Frame;
            probe.Note("done");
        }
        finally
        {
            probe.Note("cleaned");
        }
    }

    private static Routine Quitting(Probe probe)
    {
        probe.StopRoutine(nameof(Quitting));
        probe.Note("stopped");
        yield return After.Frame;
        probe.Note("resumed");
    }
}
