namespace Quorvane.Engine.Tests;

/// <summary>A headless world, entered for the length of a test. Disposing it fails the test on any logged error.</summary>
public sealed class TestWorld : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly World.Scope scope;

    public TestWorld(World? world = null)
    {
        World = world ?? new World();
        scope = World.Enter();
    }

    public World World { get; }

    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++)
            World.Step(FrameTime);
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public void Dispose()
    {
        World.Dispose();
        scope.Dispose();
        Assert.True(World.Log.ErrorCount == 0, string.Join('\n', World.Log.Errors));
    }
}
