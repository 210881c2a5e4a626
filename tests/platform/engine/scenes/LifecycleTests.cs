/*
 * Checks when components are created, enabled, started, disabled and destroyed, and in what order,
 * by comparing the diary that probes write. Hooks in a probe's On table let a test act from inside
 * a callback, where ordering mistakes would show. Expect and ExpectEvents empty the diary, so each
 * check covers only what happened since the last one.
 */
namespace Quorvane.Engine.Tests;

public sealed class LifecycleTests : DiaryTests
{
    [Fact]
    public void A_scene_is_built_whole_then_created_and_enabled_by_order_and_only_then_started()
    {
        Test.World.Scenes.Open(
            new SceneDefinition(
                "scene",
                () =>
                {
                    Probe.Make("rest", Diary);
                    Probe.Make("manager", Diary, order: -1);
                    Probe.Make("hub", Diary, order: -2);
                    // An inactive object gets no callback at all, not even its creation, whereas
                    // the disabled component below is created but neither enabled nor started.
                    Probe.Make("hidden", Diary).Object.Active = false;
                    Probe.Make("off", Diary).Enabled = false;
                    Diary.Add("scene.built");
                }
            )
        );
        Test.Frames();
        // Creation and enabling come in pairs, component by component in rising order (-2, -1, 0);
        // the starts follow only when every pair is done.
        ExpectEvents(
            "scene.built hub.create hub.enable manager.create manager.enable rest.create rest.enable off.create "
                + "hub.start manager.start rest.start"
        );
    }

    [Fact]
    public void An_object_made_in_a_frame_is_created_inside_the_call_and_started_before_its_first_frame()
    {
        var template = new Template("b", root => root.Add(new Probe("b", Diary)));
        var maker = Started("a");
        maker.On["frame"] = () =>
        {
            template.Instantiate(Vector3.One, Quaternion.Identity, prepare: _ => maker.Note("prepared"));
            maker.Note("made");
            // Besides ending the maker's own callbacks before its late phase, this keeps the hook
            // from making another object in the next frame.
            maker.Enabled = false;
        };
        Test.World.Step(0);
        Test.World.Step(0);
        // The new object is created and enabled before Instantiate returns, after the preparation.
        // It starts in the same frame and gets the late phase, but its first OnFrame comes in the
        // frame after.
        Expect("a.frame a.prepared b.create b.enable a.made a.disable b.start b.late b.frame b.late");
    }

    [Fact]
    public void Switches_call_back_at_once_and_only_on_a_real_change()
    {
        var parent = new SceneObject("parent");
        var probe = Started("a", parent);
        // Both are true already, so setting them again must call nothing.
        probe.Enabled = probe.Object.Active = true;
        Expect("");
        parent.Active = false;
        Expect("a.disable");
        Assert.True(probe.Object is { Active: true, ActiveInHierarchy: false });
        // Under an inactive parent the component isn't running, so switching it off and on changes
        // nothing that could be reported.
        probe.Enabled = false;
        probe.Enabled = true;
        Expect("");
        // Leaving the inactive parent makes the object active again. It is enabled without a
        // second start, since a component starts only once.
        probe.Object.SetParent(null);
        Test.Frames();
        ExpectEvents("a.enable");
    }

    [Fact]
    public void A_component_may_disable_itself_when_enabled_and_still_takes_messages()
    {
        var probe = new Probe("a", Diary);
        // The hook has to be in place before Add, because creation and enabling run inside that
        // call.
        probe.On["enable"] = () => probe.Enabled = false;
        new SceneObject("a").Add(probe);
        Test.Frames(3);
        Assert.True(probe.Object.Send(nameof(Probe.Ring)));
        Assert.False(probe.Object.Send("Unheard"));
        Expect("a.create a.enable a.disable a.ring");

        probe.On.Clear();
        // The start was held over while the component was disabled and comes now, after it is
        // enabled again.
        probe.Enabled = true;
        Test.Frames(3);
        ExpectEvents("a.enable a.start");
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_unless_asked_for_at_once()
    {
        var parent = Started("a");
        var child = Started("b", parent.Object);
        var other = Started("c");
        parent.Object.Destroy();
        // A second request must not lead to a second set of callbacks.
        parent.Object.Destroy();
        // This destroys the parent again from within its own destruction, which must neither
        // repeat callbacks nor upset the order.
        child.On["destroy"] = () => parent.Object.DestroyNow();
        Assert.True(child.Exists && child.Object.Exists);
        other.Object.DestroyNow();
        Expect("c.disable c.destroy");

        Test.Frames(2);
        // The whole family is disabled before any of it is destroyed, parent first both times.
        ExpectEvents("a.disable b.disable a.destroy b.destroy");
        Assert.False(child.Exists || child.Object.Exists || parent.Object.Exists || other.Exists);
        Assert.Empty(Test.World.Scenes.Roots);
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback_or_routine_and_is_logged()
    {
        var (faulty, sound) = (Started("a"), Started("b"));
        // The probe writes its entry before it runs the hook, so the failing callbacks still show
        // in the diary. One error each from frame, routine and ring makes the three in the log.
        faulty.On["frame"] = faulty.On["ring"] = faulty.On["routine"] = () => throw new InvalidOperationException();
        faulty.StartRoutine(faulty.NoteAfter(After.Frame, "routine"));
        faulty.CallLater(faulty.Ring, 0);
        sound.CallLater(sound.Ring, 0);
        Test.World.Step(0);
        Expect("a.frame b.frame a.routine a.ring b.ring a.late b.late");
        Assert.Equal(3, Test.World.Log.TakeErrors().Length);
    }

    [Fact]
    public void A_held_back_load_waits_unseen_and_then_replaces_all_but_what_outlives_the_scene()
    {
        // The new world becomes the current one, so the probes below are made in it and not in the
        // world of the base class.
        using var run = new TestWorld(new World(scenes: [new SceneDefinition("next", () => Probe.Make("new", Diary))]));
        Probe.Make("old", Diary);
        // The probe's object is a child of "holder". To outlive the scene it must leave that
        // parent, which goes with the old scene; that is why "kept" is among the roots at the end.
        Probe.Make("kept", Diary, new SceneObject("holder")).Object.OutliveScene();
        run.Frames();
        Diary.Clear();

        var load = run.World.Scenes.Load("next");
        load.AllowActivation = false;
        run.Frames(5);
        // A load that is held back stops at 0.9 and counts as unfinished, and the old scene gets
        // no sign of it.
        Assert.Equal((0.9f, false), (load.Progress, load.IsDone));
        ExpectEvents("");

        load.AllowActivation = true;
        run.Frames();
        Assert.True(load.IsDone);
        ExpectEvents("old.disable old.destroy new.create new.enable new.start");
        Assert.Equal(["kept", "new"], run.World.Scenes.Roots.Select(root => root.Name));
    }
}
