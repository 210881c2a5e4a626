namespace Quorvane.Engine;

/// <summary>
/// Lets peers call this method by its name through the <see cref="NetView"/> on the same object. It may end in a
/// <see cref="MessageInfo"/> parameter. A call whose arguments do not fit is dropped with a warning.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RemoteAttribute : Attribute;

/// <summary>What an array parameter of a remote method must hold: exactly these types, in this order.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class HoldsAttribute(params Type[] types) : Attribute
{
    public IReadOnlyList<Type> Types => types;
}

/// <summary>The server's stamp on a message.</summary>
/// <param name="Timestamp">When it was sent, on the clock of <see cref="Network.Time"/>.</param>
/// <param name="Lag">How many seconds old it is now.</param>
public readonly record struct MessageInfo(RoomPlayer Sender, double Timestamp, float Lag, bool FromMaster);

/// <summary>Thrown while handling a peer's message to drop it with a warning: the fault is the peer's, not ours.</summary>
public sealed class BadMessageException(string reason) : Exception(reason);

/// <summary>Reads an object[] whose layout only its handler knows. Read all of it before changing anything.</summary>
public static class MessageValues
{
    /// <exception cref="BadMessageException">There is no such element, or it is of another type.</exception>
    public static T At<T>(this object?[] values, int index) =>
        index < values.Length && values[index] is T value
            ? value
            : throw new BadMessageException($"element {index} is no {typeof(T).Name}");

    /// <summary>Whether the array holds exactly these types, in this order.</summary>
    public static bool Holds(this Array values, params IReadOnlyList<Type> types)
    {
        if (values.Length != types.Count)
            return false;
        for (int i = 0; i < types.Count; i++)
            if (!types[i].IsInstanceOfType(values.GetValue(i)))
                return false;
        return true;
    }
}
