using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>
/// One player's machine in a <see cref="Match"/>. Reaching for its world, or for anything in it, makes that world the
/// current one, so that the game's statics answer for the client last spoken to.
/// </summary>
public sealed class Client
{
    private static readonly string[] names = ["Ana", "Boris", "Clara", "Davi", "Eva", "Fyodor"];

    private readonly Match match;
    private readonly World world;
    private readonly string planned;

    internal Client(Match match, int number)
    {
        this.match = match;
        var options = match.Options;
        Number = number;
        planned = options.Online ? $"{names[number % names.Length]}{300 + number}" : "unknow";
        Line = match.Net.NewLine();
        var first = options.FromOpening ? SceneList.All[0] : options.Scene;
        world = new World(options.Seed * 16 + number, [first, .. SceneList.All.Skip(1)])
        {
            IsPresented = options.Presented,
        };
        Bot = new Bot(World);
        world.Network.Connector = match.ConnectorOver(Line);
        // The manager or the room's maker draws the layout; it is read only once the scene starts.
        world.Scenes.Loaded.Add(_ => ManageGame.IfPresent?.randomIndex = options.Layout);
        if (options.FromOpening)
        {
            options.Prepare?.Invoke(this);
            world.Scenes.Load(0);
            Begin(bot => bot.ClickIntoMatch(options, names[number % names.Length], number));
            return;
        }

        var store = new SceneObject("settings").Add<SaveLoad>();
        store.PlayerId = Avatars.All[number % Avatars.All.Length].Name;
        store.SetObject("enemy", "enemy", TypeData.NotHashtable, options.Enemy, CustomizeObjs.Enemy);
        SaveLoad.multijugador = options.Online;
        options.Prepare?.Invoke(this);

        if (options.Online)
        {
            store.Object.Add(new Doorman(options));
            world.Network.SyncScenes = true;
            world.Network.Connect("eu", Nickname);
            return;
        }
        world.Scenes.Open(options.Scene);
    }

    public int Number { get; }

    /// <summary>The menu draws its own suffix.</summary>
    public string Nickname => world.Network.LocalPlayer.Nickname is { Length: > 0 } given ? given : planned;

    /// <summary>Its way to the server; change its quality to delay this client alone.</summary>
    public MemoryLine Line { get; }

    public Bot Bot { get; }

    public World World
    {
        get
        {
            world.Enter();
            return world;
        }
    }

    public ManageGame Game => Inside(() => ManageGame.mg);
    public controlador Player => Game.Player;
    public bool IsInMatch => Inside(() => ManageGame.IfPresent is not null);
    public bool IsAwake => Game.gameStatus.PlayerIsUp;
    public bool IsIdle => Bot.IsIdle;

    /// <summary>This client's copy of another's avatar.</summary>
    public controlador? CopyOf(Client other) => Game.AvatarOf(other.Nickname);

    /// <summary>The first component of a type, active or not, on an object of that name if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : Component =>
        World.Scenes.All<T>().FirstOrDefault(found => name is null || found.Object.Name == name)
        ?? throw new InvalidOperationException($"There is no {typeof(T).Name} {name}.");

    /// <summary>Starts a script, which goes on as the match runs.</summary>
    public void Begin(Func<Bot, Task> script) => Bot.Begin(script);

    /// <summary>Runs the match until a script has ended.</summary>
    public void Play(Func<Bot, Task> script, float within = 600)
    {
        Begin(script);
        match.RunUntil(() => IsIdle, within);
    }

    public override string ToString() => Nickname;

    internal void Step(float seconds)
    {
        Bot.Think();
        world.Step(seconds);
        // Assets are generated in real time, which virtual time must not outrun.
        if (world.IsPresented && world.Scenes.Loading is { Progress: < SceneLoad.Ready })
        {
            Parallel.ForEach(Asset.Cold(), asset => asset.Warm());
            Thread.Sleep(TimeSpan.FromSeconds(seconds));
        }
    }

    private T Inside<T>(Func<T> read)
    {
        world.Enter();
        return read();
    }

    /// <summary>Does what the online menu would: joins the match's room, or makes it and loads the scene.</summary>
    private sealed class Doorman(MatchOptions options) : RoomListener
    {
        public override void OnConnectedToMaster() => Network.JoinLobby();

        public override void OnJoinedLobby() =>
            Network.JoinRandomOrCreateRoom(
                new RoomOptions
                {
                    Properties = new()
                    {
                        [Properties.Started] = 0,
                        [Properties.Layout] = options.Layout,
                        [Properties.Enemy] = options.Enemy,
                    },
                }
            );

        public override void OnJoinedRoom()
        {
            if (Network.IsMaster)
                Network.LoadScene(0);
        }
    }
}
