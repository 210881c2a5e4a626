using Microsoft.Extensions.Logging;
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// Attackers send the server senseless and damaged packets. Some of them share a room with a real client, which must
/// outlive whatever is passed on, and next door a healthy room must not miss a word.
/// </summary>
public sealed class ServerFuzzer : IFuzzer
{
    private const int Attackers = 8;
    private const float Turn = 0.01f;
    private const string VictimRoom = "victim";

    public FuzzResult Run(int count, int seed)
    {
        var bad = new BadValues(new Random(seed));
        using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole().SetMinimumLevel(LogLevel.Error));
        var network = new MemoryNetwork(seed, logging.CreateLogger("server"));
        var healthy = new HealthyRoom(network.NewLine());
        using var victim = NewVictim(network);
        var attackers = new ILink?[Attackers];
        int dropped = 0;

        for (int tried = 0; tried < count; tried++)
        {
            ref var attacker = ref attackers[tried % Attackers];
            while (attacker?.TryReceive(out _) == true) { }
            if (attacker is not { Ended: null })
            {
                dropped += attacker is null ? 0 : 1;
                attacker = NewAttacker(network, bad, $"attacker {tried}");
            }
            byte[] packet = Wire.Encode(AnyRequest(bad));
            attacker.Send(bad.Bool() ? bad.Damage(packet) : packet, Delivery.Reliable);

            if (tried % Attackers < Attackers - 1)
                continue;
            healthy.Talk();
            network.Advance(Turn);
            victim.Step(Turn);
        }

        network.Advance(Turn);
        int missed = healthy.Missed();
        foreach (string error in victim.Log.Errors)
            Console.WriteLine(error);
        Console.WriteLine(
            $"server: {dropped} attackers dropped, {network.Server.Faults} faults; healthy room: {healthy.Said} words said, "
                + $"{missed} missed; victim: {victim.Log.ErrorCount} errors, in its room: {victim.Network.InRoom}"
        );
        return new(count, network.Server.Faults + missed + victim.Log.ErrorCount + (victim.Network.InRoom ? 0 : 1));
    }

    private static World NewVictim(MemoryNetwork network)
    {
        static void Build(SceneObject root) =>
            root.Add(new NetView { AllowsOwnershipRequests = true, Observed = root.Add<PositionStream>() })
                .Object.Add<Target>();

        var world = new World();
        world.Scenes.Open(new SceneDefinition("scene", () => Build(new SceneObject("crate"))));
        world.Network.AddTemplates(new Template("avatar", Build));
        world.Network.Connector = network.NewLine();
        world.Network.Connect("eu", "victim");
        network.Advance(Turn);
        world.Step(Turn);
        world.Network.CreateRoom(VictimRoom, new RoomOptions());
        network.Advance(Turn);
        world.Step(Turn);
        return world;
    }

    /// <summary>A connection at any stage: silent so far, in the chat, in the lobby, or in a room.</summary>
    private static ILink NewAttacker(MemoryNetwork network, BadValues bad, string name)
    {
        var hello = new Hello(Limits.ProtocolVersion, "eu", name, 0);
        var avatar = new Spawn(1, "avatar", Payload.Encode([Vector3.Zero, Quaternion.Identity]));
        Request[][] openings =
        [
            [],
            [hello with { Region = null }, new Subscribe("G", 0, -1)],
            [hello],
            [hello, new JoinAnyRoom(new RoomSetup(0, true, [])), avatar],
            [hello, new JoinRoom(VictimRoom), avatar],
            [hello, new JoinRoom(VictimRoom), new TakeView(1)],
        ];
        var link = network.NewLine().Open();
        foreach (var request in bad.Pick(openings))
            link.Send(Wire.Encode(request), Delivery.Reliable);
        return link;
    }

    private static Request AnyRequest(BadValues bad)
    {
        Dictionary<string, int> table = new() { [bad.Text()] = bad.Int() };
        var setup = new RoomSetup(bad.Int(), bad.Bool(), table);
        var view = bad.Bool() ? new ViewId(ViewId.Scene, 1) : new ViewId(bad.Int(), bad.Int());
        byte[] values = Payload.Encode(bad.Bool() ? bad.Values() : [bad.Value()]);
        var call = new Call(view, nameof(Target.Take), bad.Pick(Enum.GetValues<Audience>()), bad.Bool(), values);
        return bad.Pick<Request>([
            new Hello(bad.Int(), bad.Text(), bad.Text(), double.NaN),
            new Goodbye(),
            new Ping(double.PositiveInfinity),
            new EnterLobby(),
            new CreateRoom(bad.Text(), setup),
            new JoinRoom(bad.Text()),
            new JoinAnyRoom(setup),
            new LeaveRoom(),
            new SetRoomProperties(table),
            new SetPlayerProperties(table),
            new SetOpen(bad.Bool()),
            new SetScene(bad.Int()),
            new Spawn(bad.Int(), "avatar", Payload.Encode([bad.Value(), bad.Value()])),
            call,
            call,
            call with
            {
                Method = bad.Text(),
            },
            new TakeView(bad.Int()),
            new StreamFrame(view, values),
            new VoiceFrame(bad.Int(), values),
            new Subscribe(bad.Text(), bad.Int(), bad.Int()),
            new Publish(bad.Text(), bad.Text()),
            new SetStatus(bad.Int()),
        ]);
    }

    /// <summary>Logs an error if anything unsound gets past the checks.</summary>
    private sealed class Target : Component
    {
        [Remote]
        public void Take(object[] values)
        {
            if (!Payload.IsFinite(values))
                Log.Error("A number that is not finite reached a handler.");
        }

        protected override void OnLateFrame()
        {
            if (!Payload.IsFinite(new object[] { Object.Position, Object.Rotation }))
                Log.Error("A peer has moved an object out of space.");
        }
    }
}
