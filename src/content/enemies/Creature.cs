using static Quorvane.Content.CreatureClips;

namespace Quorvane.Content;

/// <summary>
/// What lives in the drains, in every match: it sleeps where its walk ends, wakes to a noise or a face, and punches
/// rather than kills. Shot down often enough it flees into the walls, and drops from a shaft in the ceiling later.
/// </summary>
public static class Creature
{
    // Its actions, besides the states' own.
    public const int Rake = 2;
    public const int Hammer = 3;

    private const string Snoring = "snore";

    public static MachineDefinition Machine { get; } =
        HunterMachine.Define(
            CreatureBody.Model.Name,
            CreatureGaits.Calm,
            CreatureGaits.Alert,
            CreatureGaits.Attacking,
            actions =>
            {
                actions.Passes(Ram, Bound);
                actions.Held(SleepCreature.Curled, Sleeping, enter: LieDown, exit: Wake);
                actions.OneShot(Rake, CreatureClips.Rake);
                actions.OneShot(Hammer, CreatureClips.Hammer);
                foreach (var (reaction, clip) in NewReactions())
                    actions.OneShot(reaction.Action, clip);
                actions.OneShot(WallScape.Crawl, IntoTheWall);
                actions.Final(Anim.Death, DeathCreature.Collapse, Collapse);
                actions.Final(Anim.Death, DeathCreature.Thrash, Thrash);
                actions.Held(RisingCreature.Watch, Watch, enter: Drop, exit: RiseFromWatch, trigger: Anim.Rising);
            }
        );

    /// <summary>A fresh set of its reactions to a stun, by the names that its stunned state asks for.</summary>
    private static (StunReaction Reaction, BodyClip Clip)[] NewReactions() =>
        [
            (new BackStunnedCreature { nameStunned = "back" }, ReelForward),
            (new RightStunnedCreature { nameStunned = "right" }, ReelRight),
            (new LeftStunnedCreature { nameStunned = "left" }, ReelLeft),
            (new AgonyStunnedCreature { nameStunned = StunnedCreature.Agony }, Agony),
        ];

    /// <summary>
    /// Lays it down in its nest. It patrols the round, flees into the <paramref name="boltHoles"/> and comes back at
    /// the <paramref name="drops"/>, in turn.
    /// </summary>
    public static Character Put(
        Stage stage,
        SceneObject nest,
        Round round,
        SceneObject[] boltHoles,
        SceneObject[] drops
    )
    {
        var it = new Character(stage, nest, CreatureBody.Model, Machine).Patrols(round).PassesObstacles();
        it.Sees(ahead: 6.5f, behind: 0.5f).Hears(16);
        it.Speaks(CreatureSounds.Voice).Treads(pitch: 0.65f).ChasesTo(CreatureSounds.Chase);
        var snore = it
            .Object.Child(Snoring, Vector3.Up * 0.5f)
            .Stirs(CreatureSounds.Snore, interval: 5, volume: 0.6f, reach: 11);
        it.Entered.Add(state => snore.Enabled = state == StateNames.Sleep);
        it.TakesShots(health: 80).life = 3;

        it.State(StateNames.Sleep, new SleepCreature(), first: true);
        it.State(StateNames.Idle, new IdleCreature());
        it.State(StateNames.Patrol, new PatrolCreature());
        it.State(StateNames.Listen, new ListenCreature { canModifierVisionRange = true, MaxRangeVision = 6 });
        Chase(it);
        Stun(it);
        Flee(it, boltHoles);
        it.State(StateNames.Death, new DeathCreature());
        Return(it, drops);
        it.Hub.CheckStates();
        return it;
    }

    /// <summary>Lets it loose in the drains, asleep in its nest in the lair.</summary>
    public static Character LetTheCreatureLoose(this Stage stage, Drains drains)
    {
        var nest = drains.MarkNest();
        var round = new Round();
        var way = nest.Root.Child("the creature's round");
        round.Through(drains.Round.Select(point => way.Child("waypoint", point)));
        return Put(stage, nest, round, [drains.MarkWallHole()], drains.MarkCeilingDrops());
    }

    private static void Chase(Character it)
    {
        var attack = it.State(
            StateNames.Attack,
            new AttackCreature { minDistanceToAttack = 1.3f, maxDistanceToPursuit = 1.9f }
        );
        attack.attackState.Add(
            it.Object.Add(
                new PunchCreature1
                {
                    nameAttack = "punch",
                    distance = new(2.3f, 0),
                    AvailableTime = 0.9f,
                    damageHit = it.Fists(CreatureClips.Blow),
                    Punch =
                    [
                        new()
                        {
                            animName = CreatureClips.Rake.Name,
                            idAnim = Rake,
                            timeDuration = CreatureClips.Rake.Length,
                        },
                        new()
                        {
                            animName = CreatureClips.Hammer.Name,
                            idAnim = Hammer,
                            timeDuration = CreatureClips.Hammer.Length,
                        },
                    ],
                }
            )
        );
    }

    private static void Stun(Character it)
    {
        var stunned = it.State(StateNames.Stunned, new StunnedCreature());
        stunned.stunnedState =
        [
            .. NewReactions()
                .Select(pair =>
                {
                    (pair.Reaction.animName, pair.Reaction.duracion) = (pair.Clip.Name, pair.Clip.Length);
                    return (StunnedController)it.Object.Add(pair.Reaction);
                }),
        ];
    }

    private static void Flee(Character it, SceneObject[] boltHoles)
    {
        it.Object.Add(new PosHelperNpc { speedPos = 2.5f, speedAngle = 3 });
        var wall = it.Object.Add(
            new WallScape
            {
                nameScape = "wall",
                animName = IntoTheWall.Name,
                // Out of sight well before the clip is over.
                duracion = IntoTheWall.Length - 0.5f,
            }
        );
        it.State(StateNames.Scape, new ScapeCreature { targets = boltHoles, scapeController = [wall] });
        var gone = it.State(StateNames.Disable, new DisableCreature { duracion = 40 });
        gone.StartEvt.Add(() => Show(it, false));
    }

    private static void Return(Character it, SceneObject[] drops)
    {
        var ceiling = it.Object.Add(
            new RisingCeling
            {
                idAnim = RisingCreature.Watch,
                pointStart = drops,
                animRising = Drop.Name,
                duracion = Drop.Length,
            }
        );
        ceiling.StartEvt.Add(() => Show(it, true));
        it.State(StateNames.Rising, new RisingCreature { risingStates = [ceiling], duracion = 1.2f });
    }

    /// <summary>Out of play it is neither seen, heard breathing, nor in the way of a shot.</summary>
    private static void Show(Character it, bool shown)
    {
        it.Renderer.Enabled = shown;
        foreach (var box in it.Object.AllInChildren<HitDamageEnemy>())
            box.Object.Get<SphereCollider>().Enabled = shown;
        // It comes back awake, so its snoring stays off.
        foreach (var sound in it.Object.AllInChildren<RandomSound>())
            sound.Enabled = shown && sound.Object.Name != Snoring;
    }
}
