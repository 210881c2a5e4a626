/*
 * Opens a scene holding a WarmAhead and checks when and where its work runs: on another thread
 * after the first frame if the world is presented, and not at all if it is headless.
 */
namespace Quorvane.Engine.Tests;

[Collection(WarmsEveryAsset.Collection)]
public sealed class WarmAheadTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_presented_world_does_the_work_in_the_background_after_the_first_frame_and_a_headless_one_never(
        bool presented
    )
    {
        using var done = new ManualResetEventSlim();
        int startedOn = 0;
        var scene = new SceneDefinition(
            "menu",
            () =>
                new SceneObject("menu").Add(
                    new WarmAhead(() =>
                    {
                        // Written before the event is set, so the test thread sees the value once
                        // its wait succeeds.
                        startedOn = Environment.CurrentManagedThreadId;
                        done.Set();
                    })
                )
        );
        using var run = new TestWorld(new World(scenes: [scene]) { IsPresented = presented });
        run.World.Scenes.Open(scene);
        run.Frames();
        Assert.False(done.IsSet);

        run.Frames();
        // A presented world gets up to ten seconds and returns as soon as the work is done; a
        // headless one is watched for 200 milliseconds to show that nothing starts.
        Assert.Equal(presented, done.Wait(presented ? 10_000 : 200, TestContext.Current.CancellationToken));
        if (presented)
            Assert.NotEqual(Environment.CurrentManagedThreadId, startedOn);
    }
}
