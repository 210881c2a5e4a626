/*
 * Checks what happens within a frame and how game time drives it: the order of phases, the number
 * of physics steps, a stopped clock, memory use and values kept per world. Probes write their
 * callbacks into the diary inherited from DiaryTests, and a test steps the world and compares the
 * entries.
 */
namespace Quorvane.Engine.Tests;

public sealed class FrameTests : DiaryTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // The marker has been started already, while the camera is only made, so its start falls
        // into the measured frame. The camera's lower order puts it first within each phase,
        // although it was made later.
        var marker = Started("marker", order: 1);
        var camera = Probe.Make("camera", Diary);
        marker.StartRoutine(marker.NoteAfter(After.EndOfFrame, "end"));
        marker.CallLater(marker.Ring, 0);
        camera.StartRoutine(camera.NoteAfter(After.Frame, "routine"));
        camera.StartRoutine(camera.NoteAfter(After.PhysicsStep, "stepped"));
        marker.Object.Destroy();
        Diary.Clear();

        // 0.04 s holds two physics steps; the routine that waits for a step resumes between them.
        // The marker's destruction, asked for beforehand, comes last of all.
        Test.World.Step(0.04f);

        Expect(
            "camera.start camera.step marker.step camera.stepped camera.step marker.step camera.frame marker.frame "
                + "marker.ring camera.routine camera.late marker.late marker.end marker.disable marker.destroy"
        );
    }

    /// <summary>
    /// The first two rows are 10 seconds, or 500 steps of 0.02 s. In the third, each frame of 5
    /// seconds counts as a third of a second, so three frames give 1 second and 50 steps.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 1440, 500)]
    [InlineData(1 / 60f, 600, 500)]
    [InlineData(5, 3, 50)]
    public void Physics_steps_follow_game_time_and_a_long_frame_is_capped(float frameTime, int frames, int steps)
    {
        var probe = Started("a");
        probe.On["step"] = () => Assert.Equal(0.02f, Test.World.Time.Delta);
        probe.On["frame"] = () => Assert.Equal(MathF.Min(frameTime, 1 / 3f), Test.World.Time.Delta);
        for (int i = 0; i < frames; i++)
            Test.World.Step(frameTime);
        Assert.Equal(steps, Diary.Count(entry => entry == "a.step"));
    }

    [Fact]
    public void At_time_scale_zero_frames_and_real_waits_go_on_while_the_rest_stands_still()
    {
        var probe = Started("a");
        Test.World.Time.Scale = 0;
        // The scaled wait, the delayed call and the timed destruction stand still at scale 0.
        // Their times of 0.1, 0.2 and 0.3 set the order in which they come due once time runs
        // again.
        probe.StartRoutine(probe.NoteAfter(After.Seconds(0.1f), "waited"));
        probe.StartRoutine(probe.NoteAfter(After.RealSeconds(0.5f), "real"));
        probe.CallLater(probe.Ring, 0.2f);
        probe.Object.Destroy(0.3f);
        Test.Frames();
        Expect("a.frame a.late");
        Assert.Equal(0, Test.World.Time.Delta);
        Test.Run(1);
        ExpectEvents("a.real");

        Test.World.Time.Scale = 1;
        Test.Run(1);
        ExpectEvents("a.waited a.ring a.disable a.destroy");
    }

    [Fact]
    public void An_idle_frame_allocates_nothing()
    {
        // A few frames go first so that one-time allocations aren't measured.
        Test.Frames(5);
        Assert.Equal(0, Blocks.BytesAllocatedBy(() => Test.Frames(10)));
    }

    [Fact]
    public void Each_world_has_its_own_statics()
    {
        WorldLocal<int> score = new(() => 7);
        score.Value++;
        // The inner world is current until it is disposed, so it makes its own 7; after that the
        // outer world's 8 is seen again.
        using (new TestWorld())
            Assert.Equal(7, score.Value);
        Assert.Equal(8, score.Value);
    }
}
