using Quorvane.Rooms;

namespace Quorvane.Engine;

/// <summary>A component whose state its view's owner sends to the others ten times a second.</summary>
public interface IStreamed
{
    /// <summary>The types of the values, in order. A frame that holds anything else is dropped unread.</summary>
    IReadOnlyList<Type> StreamLayout { get; }

    object[] WriteStream();

    void ReadStream(object[] values);
}

/// <summary>
/// Makes its object the same object on every client of a room. A view built with a scene is matched by the order of
/// building and anybody may call through it; one made by <see cref="Network.Instantiate"/> speaks only for its maker.
/// </summary>
public sealed class NetView : Component
{
    private RoomPlayer? creator;

    /// <summary>The component whose state is streamed, if any.</summary>
    public IStreamed? Observed { get; set; }

    /// <summary>Whether a scene view can be taken over with <see cref="RequestOwnership"/>.</summary>
    public bool AllowsOwnershipRequests { get; set; }

    /// <summary>Its maker; for a scene view whoever took it over, else the master. Outside a room, the local player.</summary>
    public RoomPlayer Owner => creator ?? Network.Room?.OwnerOfSceneView(Id.Number) ?? Network.LocalPlayer;

    public bool IsMine => Owner.IsLocal;

    /// <summary>True between <see cref="RequestOwnership"/> and the server's answer.</summary>
    public bool AwaitsOwnership { get; internal set; }

    public ViewId Id { get; private set; }

    private Network Network => World.Network;

    /// <summary>
    /// Calls the <see cref="RemoteAttribute"/> method of that name on this object's components. An array is one
    /// argument. Outside a room, a call whose target includes the sender runs at once and any other does nothing.
    /// </summary>
    public void Call(string method, TypeTarget target) => Network.Call(this, method, target, []);

    /// <inheritdoc cref="Call(string, TypeTarget)"/>
    public void Call(string method, TypeTarget target, object first) => Network.Call(this, method, target, [first]);

    /// <inheritdoc cref="Call(string, TypeTarget)"/>
    public void Call(string method, TypeTarget target, object first, object second) =>
        Network.Call(this, method, target, [first, second]);

    /// <inheritdoc cref="Call(string, TypeTarget)"/>
    public void Call(string method, TypeTarget target, object first, object second, object third) =>
        Network.Call(this, method, target, [first, second, third]);

    /// <inheritdoc cref="Call(string, TypeTarget)"/>
    public void Call(string method, TypeTarget target, object first, object second, object third, object fourth) =>
        Network.Call(this, method, target, [first, second, third, fourth]);

    /// <summary>A call whose arguments are known only while the game runs.</summary>
    public void CallWith(string method, TypeTarget target, object?[] arguments) =>
        Network.Call(this, method, target, arguments);

    /// <summary>Asks to own this scene view. The last to ask has it; when they leave it is the master's again.</summary>
    public void RequestOwnership()
    {
        if (!AllowsOwnershipRequests || creator is not null)
            throw new InvalidOperationException($"{this} allows no ownership requests.");
        AwaitsOwnership = Network.SendToRoom(new TakeView(Id.Number));
    }

    internal override void OnAttach() => Network.Views.Enlist(this);

    internal void Identify(ViewId id, RoomPlayer? maker) => (Id, creator) = (id, maker);
}
