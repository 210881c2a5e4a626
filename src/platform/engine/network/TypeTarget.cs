namespace Quorvane.Engine;

/// <summary>Who runs a remote call. A buffered call also reaches players who join later.</summary>
public enum TypeTarget
{
    /// <summary>The sender at once, inside the call; the others when it arrives.</summary>
    All,
    Others,

    /// <summary>At once when the sender is the master itself.</summary>
    Master,
    AllBuffered,
    OthersBuffered,

    /// <summary>Everybody, the sender too, later and in one order.</summary>
    AllThroughServer,
    AllBufferedThroughServer,
}
