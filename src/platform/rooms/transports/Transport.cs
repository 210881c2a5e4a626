namespace Quorvane.Rooms;

public enum Delivery
{
    /// <summary>Arrives, and in order with every other reliable packet.</summary>
    Reliable,

    /// <summary>May be lost, but never arrives after a later one.</summary>
    Sequenced,
    Unreliable,
}

/// <summary>The way to a server.</summary>
public interface IConnector
{
    /// <summary>Never blocks or throws: a server that cannot be reached ends the link with that cause.</summary>
    ILink Open();
}

/// <summary>A packet, and the time on its link's clock at which it came in.</summary>
public readonly record struct Arrival(byte[] Packet, double Time);

/// <summary>A client's end of a connection. It stays alive by itself, however long nobody reads it.</summary>
public interface ILink : IDisposable
{
    /// <summary>Seconds on this end's own clock.</summary>
    double Now { get; }

    /// <summary>Why the link ended. Set only once every packet that came before has been taken.</summary>
    DisconnectCause? Ended { get; }

    /// <summary>
    /// May be called before the connection stands, and from any thread, though never from two at once: speech goes out
    /// from the microphone's. A <see cref="MemoryNetwork"/>'s links, in virtual time, are all used from one thread.
    /// </summary>
    void Send(byte[] packet, Delivery delivery);

    bool TryReceive(out Arrival arrival);
}

/// <summary>The server's end of a connection.</summary>
public interface IPeer
{
    /// <summary>Who it is, for the log.</summary>
    string Address { get; }

    /// <summary>Reliable packets that wait to be sent.</summary>
    int Backlog { get; }

    void Send(byte[] packet, Delivery delivery);

    void Close(DisconnectCause cause);
}
