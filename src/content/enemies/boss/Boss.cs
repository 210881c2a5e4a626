/*
 * Assembles the boss from a Character, its states, attacks, sacs and sounds. The constructor does
 * the wiring: it puts the body on a shared animation machine, registers the states, then lets the
 * helpers hang components on the body and hand them to the attack and stun states. Shots feed a
 * health component that is tied to the stun state, and that state holds the sacs and the
 * reactions. Behaviour and animation meet through clip names and action values, so a clip an
 * attack or reaction names must also be added to the machine.
 */
namespace Quorvane.Content;

/// <summary>
/// The boss of the cavern. It lies in the pit until somebody comes in, rises, and hunts whoever hurts it most. Five
/// sacs of venom keep it alive, and each stun bursts one; when the last is gone it dies.
/// </summary>
public sealed class Boss
{
    /// <summary>
    /// Key of the scream's shake: Moves registers a jolt under it and the scream's event sends the
    /// same string. Slam is used likewise in Blows.
    /// </summary>
    public const string Roar = "boss roar";
    public const string Slam = "boss slam";

    /// <summary>The damage that stuns it, each time.</summary>
    public const float Health = 30;

    /// <summary>Its "accion" while it kills.</summary>
    public const int KillAction = 4;

    /// <summary>In the head's space, for a body of standard height; clear of the head's own hit box.</summary>
    private static readonly Vector3 MouthOffset = new(0, -0.06f, 0.33f);

    /// <summary>
    /// The order matters: the fists must exist before Blows, Moves and Reactions share them, and
    /// Attack and Stun before their lists are filled. CheckStates comes last, once the states are
    /// registered and filled.
    /// </summary>
    public Boss(Stage stage, SceneObject place, Round round)
    {
        Character = new Character(stage, place, BossBody.Model, Machine).Sees(ahead: 16, behind: 3).Hears(34);
        Character.Patrols(round).Speaks(BossSounds.Voice).Treads(pitch: 0.5f).ChasesTo(BossSounds.Chase);
        var hub = Character.Hub;
        var health = Character.TakesShots(Health);

        Rising = Character.State(StateNames.Rising, new RisingBoss { waitBeforeExecute = 1.2f, duracion = 6 }, true);
        // Buried is added to the machine without an action, so it is played by name.
        Rising.evento.Add(() => hub.anim.Play(BossClips.Buried.Name));
        Character.State(StateNames.Idle, new IdleBoss());
        Character.State(StateNames.Patrol, new PatrolBoss());
        Character.State(StateNames.Listen, new Listen());
        Attack = Character.State(
            StateNames.Attack,
            new AttackBoss
            {
                minDistanceToAttack = 1.5f,
                maxDistanceToPursuit = 1.9f,
                timeAfterInvisible = 3,
            }
        );
        Stun = Character.State(StateNames.Stunned, new StunnedBoss());
        Death = Character.State(StateNames.Death, new DeathBoss { time = 4.5f });
        Character.State(StateNames.Fatality, new Fatality());
        // Its shakes of the victim, by the seconds of its clip.
        Character.Beheads(reach: 1.1f, KillAction, 0.6f, 1.5f, 2.2f, 2.9f, 3.6f);

        // One pair of fists serves both the punch and the crazy reaction, so a change to this
        // damage reaches both.
        var fists = Character.Fists(Venom.PunchDamage);
        Blows(Character, fists);
        Moves(stage, Character, Attack, fists);
        // Ids count from 1: the sac at index 0 gets id 1, the one at index 4 gets id 5.
        Stun.balls = [.. BossBody.Sacs.Select((sac, i) => Sac(Character, sac, i + 1))];
        Stun.stunnedState = Reactions(Character, fists);
        // The health component gets the very instance that holds the sacs and reactions, not a
        // second stun state.
        health.StateStunned = Stun;
        hub.CheckStates();
    }

    /// <summary>What it runs in, and how it gets round its cavern.</summary>
    public static MachineDefinition Machine =>
        LazyInitializer.EnsureInitialized(
            ref field,
            () =>
                HunterMachine.Define(
                    BossBody.Model.Name,
                    BossGaits.Calm,
                    BossGaits.Attacking,
                    BossGaits.Attacking,
                    actions =>
                    {
                        // This callback runs when the machine is first asked for; later bosses get
                        // the same finished machine, so nothing belonging to a single boss may go
                        // in here.
                        actions.Layer.State(BossClips.Buried.Name, BossClips.Buried);
                        actions.OneShot(Anim.Rising, BossClips.Rise);
                        actions.LooksAround(BossClips.Brood);
                        actions.OneShot(PunchPlayer.Action, BossClips.Punch);
                        actions.OneShot(ScareAttack.Action, BossClips.Scream);
                        actions.OneShot(ThrowBall.Action, BossClips.Spit);
                        // Only the action and the clip are used here. The reaction objects made
                        // along with them are dropped, and Reactions makes new ones for the body.
                        foreach (var (reaction, clip) in ReactionClips)
                            actions.OneShot(reaction.Action, clip);
                        // Beheads receives the same KillAction as the kill's idAnimFatality. If
                        // the two differed, the kill would ask for an action that has no kill clip
                        // here.
                        Kills.Play(actions, KillAction, BossClips.Kill);
                        actions.Final(Anim.Death, null, BossClips.Death);
                    }
                )
        );

    public Character Character { get; }
    public RisingBoss Rising { get; }
    public AttackBoss Attack { get; }
    public StunnedBoss Stun { get; }
    public DeathBoss Death { get; }

    /// <summary>The reactions, each with the clip it plays; "left" is "right" mirrored.</summary>
    private static (StunReaction Reaction, BodyClip Clip)[] ReactionClips =>
        [
            (new crazyStunned { nameStunned = StunnedBoss.Reactions[0], duracion = 4.2f }, BossClips.Crazy),
            (new FrontStunned { nameStunned = StunnedBoss.Reactions[1], duracion = 3 }, BossClips.StunFront),
            (new BackStunned { nameStunned = StunnedBoss.Reactions[2], duracion = 3 }, BossClips.StunBack),
            (new RightStunned { nameStunned = StunnedBoss.Reactions[3], duracion = 3 }, BossClips.StunRight),
            (new LeftStunned { nameStunned = StunnedBoss.Reactions[4], duracion = 3 }, BossClips.StunLeft),
        ];

    /// <summary>
    /// ReactionClips builds new objects at each read, so two bosses do not share components. The
    /// spread runs the query once, which adds each reaction to the body once, in the order of
    /// StunnedBoss.Reactions from 0 to 4.
    /// </summary>
    private static StunnedController[] Reactions(Character boss, SceneObject[] fists) =>
        [
            .. ReactionClips.Select(pair =>
            {
                pair.Reaction.animName = pair.Clip.Name;
                if (pair.Reaction is crazyStunned crazy)
                    crazy.damageHit = fists;
                return (StunnedController)boss.Object.Add(pair.Reaction);
            }),
        ];

    private static void Moves(Stage stage, Character boss, AttackBoss attack, SceneObject[] fists)
    {
        var shakes = boss.Object.Shakes(ShakePresets.Jolt(Roar, degrees: 2.2f, seconds: 1.6f).From(boss.Object, 4, 18));
        var scream = new ScareAttack
        {
            nameAttack = "scream",
            animName = BossClips.Scream.Name,
            distance = new(12, 5),
            duracion = 2.2f,
            AvailableTime = 16,
            fuerzaAnim = 1,
        };
        scream.evento.Add(() => shakes.SendEvent(Roar));
        // The offset grows with the body so that the gob still starts clear of a larger head: with
        // a Height of 1.5, 0.33 ahead becomes 0.495.
        var mouth = boss.Rig.Attach(Bone.Head).Child("mouth", MouthOffset * BossBody.Model.Skeleton.Build.Height);
        // Distances are written far end first. The catch covers 0 to 2.4 m and the punch takes
        // over from there to 4.2 m; the scream covers 5 to 12 m and the venom 4.5 to 16 m, so a
        // player 8 m away is in range of both.
        AttackController[] moves =
        [
            new FatalityAttack { nameAttack = "catch", distance = new(2.4f, 0) },
            new PunchPlayer
            {
                nameAttack = "punch",
                animName = BossClips.Punch.Name,
                distance = new(4.2f, 2.4f),
                duracion = 1.2f,
                AvailableTime = 3,
                damageHit = fists,
                maxDistancetoUseRoot = 2.4f,
            },
            scream,
            new ThrowBall
            {
                nameAttack = "venom",
                animName = BossClips.Spit.Name,
                distance = new(16, 4.5f),
                duracion = 0.9f,
                AvailableTime = 5,
                ball = Venom.Gob(stage),
                posInstance = mouth,
                // Fast and nearly flat, so that from 4 to 16 m it lands within a metre of where the player stood.
                throwForce = 1.5f,
                throwUpwardForce = 0.1f,
            },
        ];
        foreach (var move in moves)
            boss.Object.Add(move);
        // The list holds the same instances that were just added to the body, in the order written
        // above.
        attack.attackState.AddRange(moves);
    }

    /// <summary>Each blow that lands rings on the rock and shakes whoever is near.</summary>
    private static void Blows(Character boss, SceneObject[] fists)
    {
        var shakes = boss.Object.Shakes(ShakePresets.Jolt(Slam, degrees: 1.2f).From(boss.Object, near: 3, far: 11));
        // Gives one fist its own events. The position is read when the blow lands, not now, so the
        // sound comes from where the fist is then; without a running game the sound is skipped.
        Eventos Landing(SceneObject fist) =>
            fist.Add(new Eventos())
                .Then(() =>
                    ManageGame.IfPresent?.sm.PlayClipAtPoint(
                        fist.Position,
                        1,
                        4,
                        24,
                        BossSounds.Slam,
                        SoundManager.Local
                    )
                )
                .Then(() => shakes.SendEvent(Slam));
        // Relies on Fists returning the left fist first; swapped, each landing would sound from
        // the wrong hand.
        boss.Object.Add(new TriggerAnimation { hitLeft = Landing(fists[0]), hitRight = Landing(fists[1]) });
    }

    /// <summary>
    /// Builds one sac: a fixed place on the bone, the visible mesh as a child of it, and a hit box.
    /// Keeping the mesh apart from the place leaves a position for the spray and the sound that
    /// does not depend on the mesh.
    /// </summary>
    private static BallDamage Sac(Character boss, VenomSac sac, int id)
    {
        var bone = boss.Rig.Attach(sac.Bone);
        var place = bone.Child($"sac {id}", sac.Offset);
        var shown = place.Child("venom sac");
        shown.Add(new MeshRenderer { Mesh = sac.Mesh });
        // The hit box is a tenth smaller than the sac, so a radius of 0.2 gives 0.18. It shares
        // its id with the BallDamage below, which pairs a hit with its sac.
        var hit = boss.HitBox(sac.Bone, sac.Offset, sac.Radius * 0.9f);
        (hit.idDamage, hit.intensifyDamage) = (id, 1.5f);
        var ball = new BallDamage
        {
            ball = shown,
            posRef = place,
            idBall = id,
            particle = Venom.Spray,
        };
        ball.evento.Add(() =>
            ManageGame.IfPresent?.sm.PlayClipAtPoint(place.Position, 1, 4, 30, BossSounds.Burst, SoundManager.Local)
        );
        // The result is not added to an object here; it reaches the game through Stun.balls.
        return ball;
    }
}
