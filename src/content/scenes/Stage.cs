namespace Quorvane.Content;

/// <summary>
/// What every match is played with, whatever its scenery: hub, manager, camera, controls, sound and the register of
/// usable objects. The level builds one first, and so does every test and developer scene.
/// </summary>
public sealed class Stage
{
    private const int UsablePool = 0;

    private readonly TypeObjectPool usables = new()
    {
        name = "usable objects",
        idPool = UsablePool,
        type = TypeObject.Important,
    };

    public Stage()
    {
        RunLong.Build();
        Root.Add<ManageEvent>();
        Root.Add<LayerRules>();
        Game = Root.Add(new ManageGame { jugadoresClone = Avatars.All, objGameMode = [Online, Offline] });
        Game.mt = Root.Add<Metodos>();
        Game.cr = Root.Add<ControlRising>();
        Game.posicionar = Root.Add<Posicionar>();
        Game.mobj = Root.Add(new ManageObjects { objetos = [usables] });
        Game.MainCamara = Camera.View.Object;
        Game.lb = Camera.LookBack;
        Game.sm = SoundRig.Build(Camera.Eye, Root);
        MatchStart = Root.Child("match start").Add(new Eventos());
        Hud = new Hud(Game);
        this.AddRoomChat();
        HidePlaces = Root.Add<ManageHidePlace>();

        Game.dataBaseIv = ItemCatalogue.NewDatabase();
        Game.iv = InventoryGrid.Build(Hud, Camera.Eye);

        Game.botonEvent = WorkWidgets.TapToFill();
        Guidance = new Guidance(this);
        Game.nm = Reading.Reader(Game);
        Game.dialog = Reading.Dialog();

        Game.mpp = Camera.Effects;
        Game.ph = Vitals.Build(this);
        Torch.Fit(Camera, Game.sm);
        Viewfinder.Fit(Camera, Hud);

        Finale = new Finale(this);
    }

    public SceneObject Root { get; } = new("match");
    public CameraRig Camera { get; } = new();
    public ManageGame Game { get; }
    public Hud Hud { get; }
    public Guidance Guidance { get; }

    /// <summary>The timing ring, which whatever needs one shares: a player works one thing at a time.</summary>
    public puzzleGenerator Ring => field ??= WorkWidgets.Ring();
    public Finale Finale { get; }
    public ManageHidePlace HidePlaces { get; }
    public ObjGameMode Online { get; } = new(online: true);
    public ObjGameMode Offline { get; } = new(online: false);

    /// <summary>Runs on every client when the match starts.</summary>
    public Eventos MatchStart { get; }

    /// <summary>Does something in the scene's first frame, when all of it is built and the room's choices are known.</summary>
    public void AtStart(Action action) => Root.Add(new Eventos { ExecuteInStart = true }).Then(action);

    /// <summary>Adds a networked component to an object and gives it an address. It hears of players who leave.</summary>
    public T Register<T>(SceneObject on, T component)
        where T : PickupObj => usables.Add(on.Add(component));

    /// <summary>Makes a box that the use ray finds, with the component that the use button calls.</summary>
    public T Usable<T>(SceneObject parent, string name, Vector3 centre, Vector3 size, T component)
        where T : PickupObj
    {
        var target = parent.Child(name, centre);
        (target.Tag, target.Layer) = (Tags.Pickup, Layers.Usable);
        target.Add(new BoxCollider { Size = size, IsTrigger = true });
        return Register(target, component);
    }

    /// <summary>Names a place where players appear, with one mark for each slot.</summary>
    public PackPoints Points(string name, int cinematic, params SceneObject[] marks)
    {
        var pack = new PackPoints(name, Game.cr.packPoints.Count)
        {
            points =
            [
                .. Game.cr.points.Zip(
                    marks,
                    (slot, mark) => mark.Add(new RisingPoint { idPoint = slot.idPoint, idRinsingCinematic = cinematic })
                ),
            ],
        };
        Game.cr.packPoints.Add(pack);
        return pack;
    }

    /// <summary>For a scene without a waiting room: the match starts, and the players may move, in the first frame.</summary>
    public void BeginAtOnce()
    {
        Root.Add<LobbyGameGhost>();
        MatchStart.ExecuteInStart = true;
    }
}
