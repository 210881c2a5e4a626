namespace Quorvane.Engine;

/// <summary>
/// The listeners of an event. A firing reaches those that listened when it began, in the order they came; it may
/// fire the event again, and listeners may come and go meanwhile.
/// </summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    protected TListener[] Listeners { get; private set; } = [];

    public bool HasListeners => Listeners.Length > 0;

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void Clear() => Listeners = [];
}

/// <summary>An event without a payload.</summary>
public class Signal : SignalBase<Action>
{
    public Signal(params ReadOnlySpan<Action> listeners)
    {
        foreach (var listener in listeners)
            Add(listener);
    }

    public void Invoke()
    {
        foreach (var listener in Listeners)
            listener();
    }
}

public class Signal<T> : SignalBase<Action<T>>
{
    public void Invoke(T value)
    {
        foreach (var listener in Listeners)
            listener(value);
    }
}

public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in Listeners)
            listener(first, second);
    }
}

public class Signal<T1, T2, T3> : SignalBase<Action<T1, T2, T3>>
{
    public void Invoke(T1 first, T2 second, T3 third)
    {
        foreach (var listener in Listeners)
            listener(first, second, third);
    }
}
