using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>One machine that runs the whole game from its opening screen, for what happens outside a match.</summary>
public sealed class Visitor : IDisposable
{
    private readonly World.Scope outside = World.Remember();

    public Visitor(Action<World>? prepare = null, bool presented = false)
    {
        World = new World(scenes: SceneList.All) { IsPresented = presented };
        World.Enter();
        World.Network.Connector = Line = Net.NewLine();
        prepare?.Invoke(World);
        Bot = new Bot(World);
        World.Scenes.Load(0);
    }

    public MemoryNetwork Net { get; } = new(seed: 0);
    public MemoryLine Line { get; }
    public World World { get; }
    public Bot Bot { get; }

    /// <summary>Runs until a script has ended.</summary>
    public void Play(Func<Bot, Task> script)
    {
        for (Bot.Begin(script); !Bot.IsIdle; World.Step(Match.FrameTime))
        {
            Net.Advance(Match.FrameTime);
            Bot.Think();
            // Assets are generated in real time, which virtual time must not outrun.
            if (World.IsPresented && World.Scenes.Loading is { Progress: < SceneLoad.Ready })
                Thread.Sleep(TimeSpan.FromSeconds(Match.FrameTime));
        }
    }

    public bool Shows(Phrase words) => World.Scenes.All<Label>().Any(label => label.IsLive && label.Text == words.Now);

    public void Dispose()
    {
        World.Dispose();
        outside.Dispose();
        if (World.Log.Errors.Any())
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', World.Log.Errors.Take(5))}");
    }
}
