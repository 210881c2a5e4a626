using System.Runtime.CompilerServices;

namespace Quorvane.Dev;

/// <summary>A script asked a bot for something it could not do in time.</summary>
public sealed class BotStuckException(string message) : Exception(message);

/// <summary>
/// A player made of code. It may look at the whole world, but acts on it only through keys and the mouse. Its
/// scripts are async methods, resumed between frames on the thread that steps the world.
/// </summary>
public sealed partial class Bot(World world)
{
    private readonly Turns turns = new();
    private readonly List<Task> scripts = [];
    private TaskCompletionSource? nextFrame;
    private Func<bool>? giveUp;

    public World World => world;
    public ManageGame Game => ManageGame.mg;
    public controlador Player => Game.Player;
    public InputFeed Feed => world.Input.Feed;
    public bool IsIdle => scripts.Count == 0;

    /// <summary>Seconds since the world began, pauses included.</summary>
    public float Now => world.Time.RealNow;

    public void Begin(Func<Bot, Task> script)
    {
        scripts.Add(Deferred());

        async Task Deferred()
        {
            await new Turns.Next(turns);
            await script(this);
        }
    }

    /// <summary>Lets the scripts run up to their next wait. One that has failed throws here.</summary>
    public void Think()
    {
        if (IsIdle)
            return;
        using (world.Enter())
        {
            var waiting = nextFrame;
            nextFrame = null;
            turns.Take(() => waiting?.SetResult());
        }
        foreach (var ended in scripts.Where(script => script.IsCompleted).ToArray())
        {
            scripts.Remove(ended);
            ended.GetAwaiter().GetResult();
        }
    }

    public async Task Frame()
    {
        await (nextFrame ??= new TaskCompletionSource()).Task;
        if (giveUp?.Invoke() == true)
            throw new OperationCanceledException();
    }

    /// <summary>Runs a script until it ends or a condition cuts it short, and says whether it ended by itself.</summary>
    public async Task<bool> Unless(Func<bool> condition, Func<Task> script)
    {
        var outer = giveUp;
        giveUp = () => condition() || outer?.Invoke() == true;
        try
        {
            await script();
            return true;
        }
        catch (OperationCanceledException) when (outer?.Invoke() != true)
        {
            LetGo();
            return false;
        }
        finally
        {
            giveUp = outer;
        }
    }

    /// <summary>Releases every key and button.</summary>
    public void LetGo()
    {
        held.Clear();
        Feed.ReleaseAll();
    }

    public async Task Wait(float seconds)
    {
        for (float end = Now + seconds; Now < end; )
            await Frame();
    }

    public async Task Until(
        Func<bool> condition,
        float within = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (float deadline = Now + within; !condition(); await Frame())
            if (Now > deadline)
                throw Stuck($"waited {within} s for {what}");
    }

    public async Task Tap(Key key)
    {
        Feed.Tap(key);
        await Until(() => Feed.IsIdle);
    }

    public async Task Hold(Key key, float seconds)
    {
        Feed.KeyDown(key);
        await Wait(seconds);
        Feed.KeyUp(key);
        await Frame();
    }

    /// <summary>Clicks something on the screen, once it is there.</summary>
    public async Task Click(Widget widget)
    {
        await Until(() => widget.IsLive, what: $"{widget} to show");
        Keep(Key.MouseLeft, false);
        Feed.Click(widget.ScreenCentre);
        await Until(() => Feed.IsIdle);
    }

    public BotStuckException Stuck(string why) =>
        new(ManageGame.IfPresent is { } game ? $"{game.playerName} at {game.jugador.Position:F1} {why}" : why);

    /// <summary>Keeps a script's continuations on the stepping thread and in a fixed order.</summary>
    private sealed class Turns : SynchronizationContext
    {
        private readonly Queue<(SendOrPostCallback Run, object? State)> queued = [];

        public override void Post(SendOrPostCallback run, object? state) => queued.Enqueue((run, state));

        public void Take(Action first)
        {
            var outer = Current;
            SetSynchronizationContext(this);
            try
            {
                first();
                while (queued.TryDequeue(out var turn))
                    turn.Run(turn.State);
            }
            finally
            {
                SetSynchronizationContext(outer);
            }
        }

        /// <summary>Awaiting it moves a method into these turns.</summary>
        public readonly struct Next(Turns turns) : INotifyCompletion
        {
            public bool IsCompleted => false;

            public Next GetAwaiter() => this;

            public void OnCompleted(Action continuation) => turns.Post(_ => continuation(), null);

            public void GetResult() { }
        }
    }
}
