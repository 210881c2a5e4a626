/*
 * Sends and receives what belongs to views: creations, remote calls and streamed state.
 * Instantiate and Call encode their values and send them at once, while Flush streams the local
 * player's views at a fixed pace. Arriving messages come from the inbox to the Receive overloads,
 * which check view, sender and values before acting. A failed check throws BadMessageException,
 * which Guard turns into a warning, so one bad message costs only itself.
 */
using Quorvane.Rooms;

namespace Quorvane.Engine;

// What travels through views: creations, remote calls and the stream. Every value from a peer is checked here.
public sealed partial class Network
{
    /// <summary>Seconds between two frames of the stream.</summary>
    public const float StreamTick = 0.1f;

    /// <summary>
    /// With this many calls waiting, the next one is dropped with a warning.
    /// </summary>
    private const int MostEarlyCalls = 256;

    private readonly Dictionary<string, Template> templates = [];

    // Calls for a scene view that this client has yet to activate for the first time, as the sender already has.
    private readonly List<(NetView View, Call Call, MessageInfo Info)> earlyCalls = [];
    /// <summary>
    /// Counts this client's creations in the current room from 1, and ForgetRoom sets it back to 0.
    /// Every client makes the object with the same maker and number, which is how later messages
    /// find it.
    /// </summary>
    private int lastMadeNumber;
    private double nextStreamTime;

    /// <summary>Names the templates that players may create. Each needs a <see cref="NetView"/> on its root.</summary>
    public void AddTemplates(params IEnumerable<Template> added)
    {
        foreach (var template in added)
            templates[template.Name] = template;
    }

    /// <summary>Makes an object here at once, and on every client that is or will be in the room, until we leave.</summary>
    public SceneObject Instantiate(string templateName, Vector3 position, Quaternion rotation)
    {
        // An unknown name throws here, before a number is used up or anything is sent.
        var template = templates[templateName];
        // Sent first, so that it comes before whatever the new object says as it wakes.
        SendToRoom(new Spawn(++lastMadeNumber, templateName, Payload.Encode([position, rotation])));
        return Views.Make(template, position, rotation, LocalPlayer, lastMadeNumber);
    }

    internal void Call(NetView view, string method, TypeTarget target, object?[] arguments)
    {
        if (view.Id.Creator != ViewId.Scene && !view.IsMine)
            throw new InvalidOperationException($"{view} speaks only for {view.Owner}, who did not call {method}.");

        // All and AllBuffered go to the others only, because the sender runs them itself below.
        // The ThroughServer targets come back to the sender, in the server's order.
        var audience = target switch
        {
            TypeTarget.Master => Audience.Master,
            TypeTarget.AllThroughServer or TypeTarget.AllBufferedThroughServer => Audience.Everyone,
            _ => Audience.Others,
        };
        bool buffered =
            target is TypeTarget.AllBuffered or TypeTarget.OthersBuffered or TypeTarget.AllBufferedThroughServer;
        var call = new Call(view.Id, method, audience, buffered, Payload.Encode(arguments));
        // A call that is too long does not run here either, so the clients stay alike.
        if (call.Arguments.Length > Limits.CallBytes)
        {
            world.Log.Warning($"{view} did not send {method}: it is too long.");
            return;
        }

        // A master's call to the master is not sent but run below. Outside a room nothing is sent,
        // so targets that include the sender run here, and those for others do nothing.
        bool sent = Views.Find(view.Id) == view && !(target == TypeTarget.Master && IsMaster) && SendToRoom(call);
        if (target is TypeTarget.All or TypeTarget.AllBuffered || (!sent && audience != Audience.Others))
            Run(view, call, Stamp(LocalPlayer, Time, IsMaster));
    }

    internal void Flush()
    {
        SendUnsent();
        double now = world.Time.RealPrecise;
        if (!InRoom || IsHolding || now < nextStreamTime)
            return;
        // Due at 10.00 and run at 10.03, the next frame is due at 10.10, which keeps the pace. Run
        // at 10.25, it is due at 10.35, so missed frames are not made up in a burst.
        nextStreamTime = (now - nextStreamTime < StreamTick ? nextStreamTime : now) + StreamTick;
        Stream(Views.Made);
        Stream(Views.OfScene);
    }

    private static object?[] Unpack(byte[] bytes)
    {
        if (Payload.Decode(bytes) is not { } values || !Payload.IsFinite(values))
            throw new BadMessageException("it holds a number that is not finite");
        // Turning by anything else would stretch what it turns, or fill it with numbers that are not finite.
        if (!AreRotations(values))
            throw new BadMessageException("it holds a rotation that is not one");
        return values;
    }

    /// <summary>
    /// Looks into nested arrays too. The tolerance leaves room for rounding, and a length that is
    /// not a number fails the range.
    /// </summary>
    private static bool AreRotations(object? value) =>
        value switch
        {
            Quaternion rotation => rotation.Length() is >= 0.9f and <= 1.1f,
            object?[] values => Array.TrueForAll(values, AreRotations),
            _ => true,
        };

    private void Stream(IReadOnlyList<NetView> views)
    {
        // Each view has its own Guard, so a WriteStream that throws costs only that view's frame.
        for (int i = 0; i < views.Count; i++)
            if (
                views[i] is
                { IsLive: true, IsMine: true, Observed: { } source and not Component { Exists: false } } view
            )
                Guard(view, () => SendToRoom(new StreamFrame(view.Id, Payload.Encode(source.WriteStream()))));
    }

    private void Receive(StreamFrame frame, RoomPlayer sender)
    {
        // Frames from a former owner can arrive after a view changed hands, so they are dropped
        // without a warning. While a request for ownership is pending, nobody's frames are
        // applied.
        if (
            Views.Find(frame.View) is not { IsLive: true, AwaitsOwnership: false } view
            || view.Owner != sender
            || view.Observed is not ({ } target and not Component { Exists: false })
        )
            return;
        Guard(
            view,
            () =>
            {
                var values = Unpack(frame.Values);
                // Count and types are settled here, and null fits no type, so ReadStream may cast
                // its values without checking.
                if (!values.Holds(target.StreamLayout))
                    throw new BadMessageException($"the stream from {sender} has the wrong values");
                target.ReadStream(values!);
            }
        );
    }

    private void Receive(Spawn spawn, RoomPlayer sender)
    {
        if (!templates.TryGetValue(spawn.Template, out var template))
            throw new BadMessageException("there is no such template");
        // Matches exactly two values, in the order in which Instantiate encodes them.
        if (Unpack(spawn.Pose) is not [Vector3 position, Quaternion rotation])
            throw new BadMessageException("it holds no pose");
        Views.Make(template, position, rotation, sender, spawn.Number);
    }

    private void Receive(Call call, MessageInfo info)
    {
        var view = Views.Find(call.View);
        // The view may have been created since its earlier calls were put aside. They must run
        // before this one to keep the sender's order.
        RunEarlyCalls();
        if (view is { IsCreated: true })
            Run(view, call, info);
        else if (view is not null && earlyCalls.Count < MostEarlyCalls)
            earlyCalls.Add((view, call, info));
        else
            world.Log.Warning($"Dropped {call.Method} from {info.Sender}: its object is not here.");
    }

    private void RunEarlyCalls()
    {
        // Searches from the front after each call, which keeps the order and allows for handlers
        // that create or destroy views or leave the room, which empties the list.
        while (earlyCalls.FindIndex(static early => early.View.IsCreated || !early.View.Exists) is >= 0 and var index)
        {
            var (view, call, info) = earlyCalls[index];
            earlyCalls.RemoveAt(index);
            // Stamped again so that the lag includes the wait: sent at 20.0 and run at 21.5, it is
            // 1.5.
            if (view.Exists)
                Run(view, call, Stamp(info.Sender, info.Timestamp, info.FromMaster));
        }
    }

    private void Run(NetView view, Call call, MessageInfo info) =>
        Guard(
            $"{view.Object} ({call.Method} from {info.Sender})",
            () =>
            {
                // An object made or woken earlier in this delivery has started before it is spoken to.
                if (!info.Sender.IsLocal)
                    world.Lifecycle.RunStarts();
                // Local calls are decoded from their bytes as well, so they pass the same checks
                // as a peer's.
                var arguments = Unpack(call.Arguments);
                // The list is complete before the first method runs, so a method that changes the
                // object's components does not disturb the loop.
                var receivers = view
                    .Object.Components.Select(component =>
                        (component, method: RemoteMethod.Of(component.GetType()).GetValueOrDefault(call.Method))
                    )
                    .Where(receiver => receiver.method?.Accepts(arguments) == true)
                    .ToList();
                if (receivers.Count == 0)
                    throw new BadMessageException("no remote method of that name takes these arguments");
                foreach (var (component, method) in receivers)
                    method!.Invoke(component, arguments, info);
            }
        );

    private void HandOver(Room room, int number, RoomPlayer taker)
    {
        if (Views.Find(new ViewId(ViewId.Scene, number)) is not { AllowsOwnershipRequests: true } view)
            return;
        room.ViewOwners[number] = taker.Id;
        // Only our own request, coming back from the server, ends the wait. If another player's
        // arrives first, the flag stays set until ours follows and takes the view.
        view.AwaitsOwnership &= !taker.IsLocal;
    }
}
