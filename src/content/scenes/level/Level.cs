namespace Quorvane.Content;

/// <summary>
/// The estate: one scene of several zones. Each zone is built in its own folder and kept here, so that whatever is
/// built after it can reach its rooms and furniture.
/// </summary>
public sealed class Level
{
    public const string SceneName = "Level";

    public static readonly SceneDefinition Scene = new(SceneName, () => _ = new Level());

    public Level()
    {
        Root.Add(new Atmosphere { Sky = new NightSky() });
        Root.Add<NavGround>();
        House = new House(Root);
        House.Settle();
        House.Fit(Stage);
        House.TakeInTheDead(Stage);
        House.Haunt(Stage, Round);
        Stage.PutHunters(House.MarkLair(), Round);
        Drains = new Drains(Root);
        Mine = new Mine(Root, Drains);
        Stage.Fit([.. Drains.Rooms, .. Mine.Rooms]);
        Stage.LetTheCreatureLoose(Drains);
        HouseMission = new HouseMission(Stage, House);
        Yard = new Yard(Root, Stage);
        YardMissions = new YardMissions(Stage, Yard, Drains);
        Armoury.Leave(Stage, House, Yard);
        Provisions.Leave(Stage, House, Yard);
        DrainsMission = new DrainsMission(Stage, Drains);
        var bell = House.MarkDoorbell();
        Stage.PutDoorbell(bell);
        bell.View("house-doorbell", new(0.5f, 0.2f, 1.4f), new(0, -0.1f, 0));
        MineMission = new MineMission(Stage, Drains, Mine);
        MineMission.Hoist.Powered = false;
        YardMissions.PowerOn.Then(() => MineMission.Hoist.Powered = true);
        // The car's repairs are declared first: without this a hint down in the drains leads back up to the tool shed.
        Drains.Stairs.OnEntering(() =>
        {
            foreach (var mission in (Mission[])[.. DrainsMission.WayOn, MineMission.ShaftHead.Mission])
                mission.Prioritise();
        });
        Yard.Haunt(Stage, Round, Stage.Door(House.FrontDoor).Open);
        HouseMission.FuseBox.CompleteMision!.Then(Yard.DoorLamp.LightOn, after: 1.1f);
        SetPieces.Put(Stage, House, Yard);

        Stage.OpenIn(House.Porch, House.Dormitory);
    }

    public Stage Stage { get; } = new();
    public SceneObject Root { get; } = new("estate");
    public House House { get; }
    public Yard Yard { get; }
    public YardMissions YardMissions { get; }

    /// <summary>The hunter's round, to which each zone above ground adds its stretch.</summary>
    public Round Round { get; } = new();
    public Drains Drains { get; }
    public DrainsMission DrainsMission { get; }
    public Mine Mine { get; }
    public MineMission MineMission { get; }
    public HouseMission HouseMission { get; }
}
