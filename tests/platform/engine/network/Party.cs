/*
 * Supplies the simulated clients for the network tests. Party.Invite makes a world with a Diary in
 * it and connects; from there the Diary's callbacks lead the client on, from lobby to room, where
 * the master loads the level and the others follow through SyncScenes. The level's Spawner then
 * creates an avatar for each client. Diary and Puppet write to one list per world, which
 * Guest.Heard refers to, so a test reads a single ordered record of callbacks and calls.
 */
using Quorvane.Rooms;

namespace Quorvane.Engine.Tests;

/// <summary>Writes down what a client hears of its room.</summary>
public sealed class Diary : RoomListener
{
    public List<string> Entries { get; } = [];

    public override void OnConnectedToMaster() => Network.JoinLobby();

    public override void OnJoinedLobby() => Network.JoinRandomOrCreateRoom(new() { Properties = new() { ["G"] = 0 } });

    public override void OnJoinedRoom()
    {
        if (Network.IsMaster)
            Network.LoadScene(0);
    }

    public override void OnDisconnected(DisconnectCause cause) => Entries.Add($"disconnected {cause}");

    public override void OnJoinRoomFailed(RoomFailure failure) => Entries.Add($"refused {failure}");

    public override void OnLeftRoom() => Entries.Add("left");

    public override void OnPlayerLeft(RoomPlayer player) =>
        Entries.Add($"{player} left, master {Network.Room!.Master}");

    public override void OnMasterChanged(RoomPlayer master) => Entries.Add($"master {master}");

    /// <summary>
    /// Single throws unless exactly one property changed, so tests change one at a time.
    /// </summary>
    public override void OnRoomPropertiesChanged(PropertyTable changes) => Entries.Add($"room {changes.Single()}");

    public override void OnPlayerPropertiesChanged(RoomPlayer player, PropertyTable changes) =>
        Entries.Add($"{player} {changes.Single()}");
}

/// <summary>A networked thing that writes what it is told into its world's diary.</summary>
public sealed class Puppet : Component, IStreamed
{
    public object[] Streamed { get; set; } = [0f];
    public MessageInfo LastInfo { get; private set; }
    public IReadOnlyList<Type> StreamLayout => [typeof(float)];

    /// <summary>
    /// Needs exactly one diary in the world, which Invite provides and keeps through scene loads.
    /// </summary>
    private List<string> Entries => World.Scenes.All<Diary>().Single().Entries;

    public object[] WriteStream() => Streamed;

    public void ReadStream(object[] values) => Streamed = values;

    [Remote]
    public void Say(string text, MessageInfo info)
    {
        LastInfo = info;
        Entries.Add($"{info.Sender}: {text}");
    }

    [Remote]
    public void Use([Holds(typeof(int), typeof(int))] int[] address, object[] data) =>
        Entries.Add($"used {address[1]} {data.At<bool>(0)}");

    /// <summary>
    /// Has no Remote attribute; an entry from it would show that a call by name got through where
    /// it must not.
    /// </summary>
    public void NotRemote() => Entries.Add("not remote");
}

/// <summary>One client of a <see cref="Party"/>.</summary>
public sealed record Guest(World World, MemoryLine Line, List<string> Heard, List<string> Warnings)
{
    public Network Network => World.Network;
    public NetView Avatar => AvatarOf(this)!;

    /// <summary>
    /// Matches by nickname, so names in a party must differ. Gives null when the player has no
    /// avatar here and throws when there are two, as after a second Instantiate.
    /// </summary>
    public NetView? AvatarOf(Guest other) =>
        World
            .Scenes.All<NetView>()
            .SingleOrDefault(view =>
                view.Object.Name == "avatar" && view.Owner.Nickname == other.Network.LocalPlayer.Nickname
            );

    public NetView View(string name) => World.Scenes.All<NetView>().Single(view => view.Object.Name == name);
}

/// <summary>Worlds that meet in one room, in a scene with a crate, a sleeping enemy and an avatar each.</summary>
public sealed class Party(LineQuality quality = default) : IDisposable
{
    private static readonly Template avatar = new("avatar", root => root.Add<NetView>().Observed = root.Add<Puppet>());

    /// <summary>
    /// The fixed seed makes a poor line behave alike from run to run.
    /// </summary>
    public MemoryNetwork Net { get; } = new(seed: 1) { Quality = quality };
    public List<Guest> Guests { get; } = [];

    /// <summary>Starts a client on its way into the room.</summary>
    public Guest Invite(string name)
    {
        var world = new World(scenes: [new SceneDefinition("level", BuildLevel)]);
        // Makes the diary below land in this world and not in whichever was current before.
        using var _ = world.Enter();
        var diary = new SceneObject("diary").Add<Diary>();
        // The diary is made before the level loads and would otherwise go when it opens.
        diary.Object.OutliveScene();
        var guest = new Guest(world, Net.NewLine(), diary.Entries, []);
        // Takes entries of every severity, so an empty list means that nothing at all was logged.
        world.Log.Written += entry => guest.Warnings.Add(entry.Text);
        world.Network.Connector = guest.Line;
        world.Network.SyncScenes = true;
        world.Network.Connect("eu", name);
        Guests.Add(guest);
        return guest;
    }

    public Guest Join(string name)
    {
        var guest = Invite(name);
        // Gives the client simulated time to get through lobby, room and level; the other guests
        // live through the same 3 s.
        Run(3);
        return guest;
    }

    public void Run(float seconds)
    {
        // Rounds up to whole frames. The network advances first, so what falls due in a frame can
        // be handled by the worlds in that frame.
        for (int i = 0; i < seconds / TestWorld.FrameTime; i++)
        {
            Net.Advance(TestWorld.FrameTime);
            Guests.ForEach(guest => guest.World.Step(TestWorld.FrameTime));
        }
    }

    public void Dispose()
    {
        // Worlds go first, so errors logged while they shut down are caught by the check too.
        Guests.ForEach(guest => guest.World.Dispose());
        Assert.Empty(Guests.SelectMany(guest => guest.World.Log.Errors));
    }

    private static void BuildLevel()
    {
        new SceneObject("spawner").Add<Spawner>();
        var enemy = new SceneObject("enemy") { Active = false };
        enemy.Add<NetView>();
        enemy.Add<Puppet>();
        var crate = new SceneObject("crate");
        crate.Add(new NetView { AllowsOwnershipRequests = true, Observed = crate.Add<PositionStream>() });
    }

    private sealed class Spawner : Component
    {
        protected override void OnCreate()
        {
            // Must come before Instantiate, which finds the template by its name.
            World.Network.AddTemplates(avatar);
            World.Network.Instantiate("avatar", Vector3.UnitX * World.Network.LocalPlayer.Id, Quaternion.Identity);
        }
    }
}
