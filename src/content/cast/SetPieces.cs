namespace Quorvane.Content;

/// <summary>
/// Scenes that each player sees by themselves, the first time they come by: the clown greeting the house from the
/// forecourt, the killer striking at the dining room's window, and the killer murdering a stranger behind the south
/// railings. Nothing of them travels between clients.
/// </summary>
public static class SetPieces
{
    private static readonly MachineDefinition clownMachine = HunterMachine.Define(
        "clown npc",
        ClownNpcClips.Gaits,
        actions: ClownNpcClips.AddTo
    );

    private static readonly MachineDefinition killerMachine = HunterMachine.Define(
        "killer npc",
        KillerNpcClips.Gaits,
        actions: KillerNpcClips.AddTo
    );

    private static readonly MachineDefinition strangerMachine = HunterMachine.Define(
        "stranger",
        StrangerClips.Gaits,
        actions: StrangerClips.AddTo
    );

    public static MachineDefinition KillerMachine => killerMachine;
    public static MachineDefinition StrangerMachine => strangerMachine;

    public static void Put(Stage stage, House house, Yard yard)
    {
        Greeting(stage, house, yard);
        AtTheWindow(stage, house, yard);
        Murder(stage, yard);
    }

    /// <summary>He giggles out of the dark, strolls up, waves at the windows for a while, and strolls off.</summary>
    public static Character Greeting(Stage stage, House house, Yard yard)
    {
        var (from, at, to) = yard.MarkClownWalk() switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new InvalidOperationException("the clown's walk has three places"),
        };
        // He comes straight up the forecourt, so that he arrives facing the windows he greets.
        var below = from.Root.Child("clown's start", new(at.Position.X, 0, from.Position.Z), yaw: 0);
        var clown = Scripted(stage, below, ClownBody.Model, clownMachine);
        // Candles from the fair, which light his face at the window and are hidden behind his back on the way.
        var candles = clown.Rig.Attach(Socket.LeftGrip).Child("candles", new(0, 0.04f, 0));
        candles.Add(new MeshRenderer { Mesh = Lamps.Candles.Mesh });
        candles
            .Child("flames", Vector3.Up * 0.22f)
            .Add(
                new Light
                {
                    Color = Glow.Fire,
                    Intensity = 2.6f,
                    Range = 6,
                    Halo = 0.7f,
                }
            );
        var scare = clown.State("scare", new StateClownNpcScare(), first: true);
        clown.State(StateNames.Patrol, new StateClownNpcPatrol { target = at, speed = 1 });
        clown.State(StateNames.Hello, new StateClownNpcHello());
        clown
            .State(StateNames.Leave, new StateClownNpcLeave { target = to, speed = 1 })
            .endEvnt.Add(() => clown.Object.Active = false);
        scare.startEvnt.Add(() => clown.Object.Sound(CastSounds.ClownGiggles));
        // Not from the porch, where everybody waits for the match to begin.
        LetLooseWhenSeen([clown], InView(house.Hall));
        return clown;
    }

    /// <summary>He is at the glass when the player comes in, hammers at it, looks in, and goes.</summary>
    public static Character AtTheWindow(Stage stage, House house, Yard yard)
    {
        var (_, window, retreat) = yard.MarkKillerAtWindow() switch
        {
            [var a, var b, var c] => (a, b, c),
            _ => throw new InvalidOperationException("the killer's window has three places"),
        };
        var killer = Armed(
            Scripted(
                stage,
                window.Root.Child("killer's start", window.Position - window.Forward * 0.4f, window.EulerAngles.Y),
                KillerBody.Model,
                killerMachine
            )
        );
        killer.State(
            "strike",
            new HiGlassKillerNpc
            {
                posHit = window,
                duracion = KillerNpcClips.StrikeSeconds,
                animNameHit = KillerNpcClips.StrikeState,
                setPositionNpc = killer.Object.Get<SetPositionNpc>(),
            },
            first: true
        );
        killer
            .State(StateNames.Leave, new LeaveKillerNpc { target = retreat, speed = 1 })
            .EndEvnt.Add(() => killer.Object.Active = false);
        LetLooseWhenSeen([killer], InView(house.DiningRoom));
        return killer;
    }

    /// <summary>A stranger walks up to the railings; the killer comes up behind him, kills him, stares at the player, and goes.</summary>
    public static (Character Killer, Character Victim) Murder(Stage stage, Yard yard)
    {
        var marks = yard.MarkMurder();
        var (from, falls, stops, to) = (marks[0], marks[1], marks[2..^1], marks[^1]);
        // He walks up to the railings to look at the house, and the killer comes at his back.
        var strangerStart = yard.Object.Child("stranger's start", new(16, 0, -41), yaw: -42);
        var heading = Quaternion.Euler(0, -42, 0) * Vector3.Forward;
        var behind = falls.Root.Child("behind the stranger", falls.Position - heading * 0.95f, yaw: -42);

        var stranger = Scripted(stage, strangerStart, StrangerBody.Model, strangerMachine);
        var strangerRound = new Round();
        strangerRound.Through(strangerStart, falls);
        stranger.Patrols(strangerRound);
        var killer = Armed(Scripted(stage, from, KillerBody.Model, killerMachine));
        var killerRound = new Round();
        killerRound.Through(stops);
        killer.Patrols(killerRound);

        var walking = stranger.State(
            "walking",
            new PatrolNpc
            {
                killerPos = behind,
                speed = 1,
                stopDistance = 0.3f,
            },
            first: true
        );
        stranger.State(StateNames.Die, new DieNpc());
        var kill = killer.State(
            "stalking",
            new KillPlayerNpc
            {
                playerNpc = walking,
                target = behind,
                lookAtIK = stranger.Object.Child("stranger's head", Vector3.Up * 1.6f),
                animNameKill = KillerNpcClips.KillState,
                setPositionNpc = killer.Object.Get<SetPositionNpc>(),
            },
            first: true
        );
        walking.killer = kill;
        killer.State(
            StateNames.Patrol,
            new PatrolKillerNpc
            {
                idIdleAnim = KillerNpcClips.Pauses,
                setPositionNpc = killer.Object.Get<SetPositionNpc>(),
            }
        );
        killer
            .State(StateNames.Leave, new LeaveKillerNpc { target = to, speed = 1 })
            .EndEvnt.Add(() => killer.Object.Active = false);

        var forecourt = new Bounds(new(-3, 0.2f, -30), new(29, 2.4f, -12));
        LetLooseWhenSeen([stranger, killer], (yard.Object, forecourt));
        return (killer, stranger);
    }

    /// <summary>A character that plays its scene on this client alone, and is not there until it is let loose.</summary>
    public static Character Scripted(Stage stage, SceneObject place, CharacterModel body, MachineDefinition machine)
    {
        var character = new Character(stage, place, body, machine).Treads(
            pitch: body.Skeleton.Build.Height > 1.9f ? 0.75f : 0.9f
        );
        character.Hub.ForceLocalExecute = true;
        return character;
    }

    /// <summary>His pick, and a lantern in his other hand, so that he is seen through glass and railings at night.</summary>
    public static Character Armed(Character killer)
    {
        killer.Rig.Attach(Socket.RightGrip).Child("pick").Add(new MeshRenderer { Mesh = KillerBody.Pick });
        var lantern = killer.Rig.Attach(Socket.LeftGrip).Child("lantern", new(0, -0.05f, 0));
        lantern.LocalEulerAngles = new(90, 0, 0);
        var hanging = lantern.Child("hanging", Vector3.Down * 0.42f);
        hanging.Add(new MeshRenderer { Mesh = Lamps.Lantern.Mesh });
        hanging
            .Child("flame", Vector3.Up * 0.2f)
            .Add(
                new Light
                {
                    Color = Glow.Fire,
                    Intensity = 3,
                    Range = 9,
                    Halo = 0.8f,
                }
            );
        return killer;
    }

    private static (SceneObject, Bounds) InView(Interior room) => (room.Object, room.Air.Between(0.2f, 2.4f));

    /// <summary>
    /// Lets the characters loose, once, when this client's own player first comes into one of the places. Anybody's
    /// avatar trips a zone, so the zone asks where the local one is.
    /// </summary>
    private static void LetLooseWhenSeen(Character[] characters, params (SceneObject In, Bounds Box)[] places)
    {
        bool loose = false;
        foreach (var (parent, box) in places)
        {
            var zone = parent.Zone($"{characters[0].Object.Name} in view", box);
            zone.Entered.Add(() =>
            {
                if (loose || ManageGame.IfPresent?.jugador is not { Exists: true } player)
                    return;
                if (!box.Transformed(parent.Matrix).Contains(player.Position + Vector3.Up))
                    return;
                loose = true;
                foreach (var character in characters)
                    character.Object.Active = true;
            });
        }
        foreach (var character in characters)
            character.Object.Active = false;
    }
}
