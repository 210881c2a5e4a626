namespace Quorvane.Content;

/// <summary>
/// Puts together a character that the game steers. It begins as a body that can wait and walk, and each call gives it
/// one more ability. Build it in the scene's own function, so that every client's copy has the same address.
/// </summary>
public sealed partial class Character
{
    private readonly SceneObject markers;

    /// <summary>Stands a body at a place. It does not become the place's child.</summary>
    public Character(Stage stage, SceneObject place, CharacterModel body, MachineDefinition machine)
    {
        (Stage, Body) = (stage, body);
        Object = new SceneObject(body.Name, place.Root) { Layer = Layers.Enemy };
        Object.SetPose(place.Position, place.Rotation);
        markers = place.Root.Child($"{body.Name}'s markers");

        Object.Add<NotBaked>();
        Rig = Object.Add(new Rig(body.Skeleton));
        Renderer = Object.Add(body.Renderer(Rig));
        Hub = Object.Add(
            new AIController
            {
                anim = Object.Add(new AnimationMachine(machine)),
                target = markers.Child("target"),
                manageHidePlace = stage.HidePlaces,
            }
        );
        Object.Add<NetView>();
        Object.Add<AIMultiplayer>();
        Object.Add<NavAgent>();
        Object.Add<NavMeshController>();
        Object.Add<SetPositionNpc>();
        Object.Add(new LookAtTarget { control = Object.Add<LookIk>() });
        State(StateNames.Wait, new Wait());
    }

    public Stage Stage { get; }
    public CharacterModel Body { get; }
    public SceneObject Object { get; }
    public Rig Rig { get; }
    public SkinnedRenderer Renderer { get; }
    public AIController Hub { get; }

    /// <summary>Its choice of kills, made when first asked for.</summary>
    public KillPlayer Kills => field ??= Object.Add(new KillPlayer { botones = new(Stage.Hud.Buttons) });

    /// <summary>Adds a state under a name of <see cref="StateNames"/>. The character begins in the <paramref name="first"/>.</summary>
    public T State<T>(string name, T state, bool first = false)
        where T : StateController
    {
        (state.idState, state.nameState, state.UseForBeging) = (Hub.states.Length, name, first);
        Hub.states = [.. Hub.states, Object.Add(state)];
        state.StartEvnt.Add(() => Entered.Invoke(name));
        return state;
    }

    /// <summary>Fired with the name of each state that begins.</summary>
    public Signal<string> Entered { get; } = new();

    /// <summary>Adds a kill on a child of its own, where its <see cref="PosHelper"/> can go too, and gives it an id.</summary>
    public T Kill<T>(string name, T kill)
        where T : FatalityController
    {
        Kills.fatalities.Add(Object.Child(name).Add(kill));
        kill.idFatality = Kills.fatalities.Count;
        return kill;
    }

    /// <summary>Sees so many metres ahead and behind, and about half their sum to either side.</summary>
    public Character Sees(float ahead, float behind)
    {
        Object.Add(
            new Vision
            {
                Distance = (ahead + behind) / 2,
                centerSphere = new(0, 1, (ahead - behind) / 2),
                OpponentLayer = LayerMask.Of(Layers.Player),
                TagsOpponent = [Tags.Player],
                LayersToHit = Layers.Ground | LayerMask.Of(Layers.Player),
                HeightRayOrigin = 1.6f,
                limitDown = 2.2f,
                limitUp = 1.4f,
            }
        );
        return this;
    }

    public Character Hears(float range)
    {
        Object.Add(
            new CanListen
            {
                MaxRange = range,
                layerGround = Layers.Ground,
                posSound = markers.Child("noise"),
            }
        );
        return this;
    }

    /// <summary>The round may still grow afterwards.</summary>
    public Character Patrols(Round round)
    {
        Object.Add(new Waypoints { waypoints = round.Points });
        return this;
    }

    /// <summary>Kicks doors and jumps barriers. Its machine needs <see cref="Passages.Passes"/>.</summary>
    public Character PassesObstacles()
    {
        Object.Add(
            new ObstacleCheck
            {
                obstacleTags = [Tags.Obstacle],
                obstacleLayers = LayerMask.Of(Layers.EnemyObstacle),
                obstacleGroundLayers = LayerMask.Of(Layers.EnemyFloor),
                startDetectGround = Object.Child("above the floor", Vector3.Up * 0.6f),
                endDetectGround = Object.Child("below the floor", Vector3.Down * 0.6f),
            }
        );
        Object.Shakes(ShakePresets.Jolt(Passages.KickShake, degrees: 1.6f).From(Object, near: 3, far: 9));
        Hub.obstacles = [Object.Add<DoorObstacle>(), Object.Add<JumpObstacle>()];
        return this;
    }

    /// <summary>Searches a hiding place that it sees someone enter, and every so many seconds one that is merely near.</summary>
    public Character Searches(float every)
    {
        Object.Add(
            new HidePlaceCheck
            {
                useThis = true,
                RandomizeCheck = true,
                timeToWaitBeforeCheck = every,
                distance = 4.5f,
                centerSphere = new(0, 1, 1),
                hidePlaceLayer = LayerMask.Of(Layers.HidePlace),
                tagHidePlace = [Tags.HidePlace],
                LayersToHit = Layers.Ground,
                HeightRayOrigin = 1.6f,
                limitDown = 1.7f,
            }
        );
        State(StateNames.SearchHidePlace, new SearchHidePlace());
        return this;
    }

    /// <summary>Gives it health, and hit boxes for a body of its height. A shot in the head counts double.</summary>
    public HealthEnemy TakesShots(float health)
    {
        var made = Object.Add(new HealthEnemy { Health = health });
        float size = Body.Skeleton.Build.Height / Proportions.StandardHeight;
        HitBox(Bone.Head, new Vector3(0, 0.08f, 0.02f) * size, 0.15f * size).intensifyDamage = 2;
        HitBox(Bone.Chest, new Vector3(0, 0.06f, 0) * size, 0.22f * size);
        HitBox(Bone.Hips, new Vector3(0, 0.05f, 0) * size, 0.24f * size);
        HitBox(Bone.Hips, new Vector3(0, -0.42f, 0) * size, 0.27f * size).intensifyDamage = 0.7f;
        return made;
    }

    /// <summary>One more ball on a bone that takes shots.</summary>
    public HitDamageEnemy HitBox(Bone bone, Vector3 offset, float radius)
    {
        var box = Rig.Attach(bone).Child("hit box", offset);
        (box.Tag, box.Layer) = ("flesh", Layers.EnemyHitbox);
        box.Add(new SphereCollider { Radius = radius });
        return box.Add(new HitDamageEnemy { enemyHealth = Object.Get<HealthEnemy>() });
    }
}
