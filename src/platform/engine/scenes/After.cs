namespace Quorvane.Engine;

/// <summary>What a routine yields: when it goes on. The default is the next frame.</summary>
public readonly struct After
{
    internal enum Moment
    {
        NextFrame,
        GameTime,
        RealTime,
        PhysicsStep,
        EndOfFrame,
        Condition,
        Nested,
    }

    internal Moment Kind { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Nested { get; private init; }

    public static After Frame => default;

    /// <summary>After this frame's late callbacks.</summary>
    public static After EndOfFrame => new() { Kind = Moment.EndOfFrame };

    public static After PhysicsStep => new() { Kind = Moment.PhysicsStep };

    /// <summary>After game time, which stands still at time scale 0. Never sooner than the next frame.</summary>
    public static After Seconds(float seconds) => new() { Kind = Moment.GameTime, Duration = seconds };

    public static After RealSeconds(float seconds) => new() { Kind = Moment.RealTime, Duration = seconds };

    /// <summary>At once if the condition holds, else in the first frame in which it does.</summary>
    public static After When(Func<bool> condition) => new() { Kind = Moment.Condition, Condition = condition };

    /// <summary>Runs another routine as a part of this one: it starts at once and is stopped with it.</summary>
    public static After Running(Routine part) => new() { Kind = Moment.Nested, Nested = part };
}
