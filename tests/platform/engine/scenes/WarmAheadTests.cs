namespace Quorvane.Engine.Tests;

public sealed class WarmAheadTests : IDisposable
{
    private readonly ManualResetEventSlim done = new();
    private int startedOn;

    public void Dispose() => done.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_presented_world_does_the_work_in_the_background_after_the_first_frame_and_a_headless_one_never(
        bool presented
    )
    {
        var scene = Menu();
        using var run = new TestWorld(new World(scenes: [scene]) { IsPresented = presented });
        run.World.Scenes.Open(scene);
        run.Frames();
        Assert.False(done.IsSet);

        run.Frames();
        Assert.Equal(presented, done.Wait(presented ? 10_000 : 200, TestContext.Current.CancellationToken));
        if (presented)
            Assert.NotEqual(Environment.CurrentManagedThreadId, startedOn);
    }

    [Fact]
    public void A_scene_left_after_its_first_frame_starts_the_work_as_the_next_one_comes_in()
    {
        var scene = Menu();
        using var run = new TestWorld(new World(scenes: [scene]) { IsPresented = true });
        run.World.Scenes.Open(scene);
        run.Frames();
        Assert.False(done.IsSet);

        run.World.Scenes.Open(new SceneDefinition("level", () => new SceneObject("floor")));
        Assert.True(done.Wait(10_000, TestContext.Current.CancellationToken));
        Assert.NotEqual(Environment.CurrentManagedThreadId, startedOn);
    }

    private SceneDefinition Menu() =>
        new(
            "menu",
            () =>
                new SceneObject("menu").Add(
                    new WarmAhead(() =>
                    {
                        startedOn = Environment.CurrentManagedThreadId;
                        done.Set();
                    })
                )
        );
}
