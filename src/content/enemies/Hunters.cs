/*
 * Defines the four hunters that a match can choose from and puts them into a stage. A Hunter here
 * is a recipe: its Actions add clips to an animation machine that is built once, on first use,
 * while its Abilities run at every Put to give a new Character its senses, sounds and states.
 * Clown and Killer chase with an AttackBoss, whose list of attacks Moves fills and whose swing
 * clips Swings adds to the machine. PutHunters builds a body for every entry of All, switches it
 * off and enters it in a ManageAI, which activates one after the head start.
 */
namespace Quorvane.Content;

/// <summary>
/// Static initialisers run from top to bottom, so All has to stay below the hunters it lists; above
/// them it would hold nulls.
/// </summary>
public static class Hunters
{
    /// <summary>The seconds that the players have to themselves after the match starts.</summary>
    public const float Grace = 35;

    /// <summary>The faster of the two, and she knows every hiding place and looks into them.</summary>
    public static Hunter Hagwen { get; } =
        new(HagwenBody.Model, HagwenGaits.Calm, HagwenGaits.Alert, HagwenGaits.Attacking)
        {
            Actions = actions =>
                actions
                    .Passes(HagwenClips.Kick, HagwenClips.Scramble)
                    .LooksAround(HagwenClips.Sniff)
                    .Shrieks(HagwenClips.Shriek)
                    .Collapses(HagwenClips.Fall, HagwenClips.Down, HagwenClips.GetUp),
            Abilities = her =>
            {
                // Sees turns the two distances into a sphere: radius (10 + 1.2) / 2 = 5.6, centre
                // (10 - 1.2) / 2 = 4.4 ahead, so it spans 10 in front to 1.2 behind. Searches also
                // adds a state, which therefore takes its id before the three below.
                her.Sees(ahead: 10, behind: 1.2f).Hears(26).Searches(every: 50);
                her.Speaks(HagwenSounds.Voice).Treads(pitch: 0.8f).ChasesTo(HagwenSounds.Chase);
                // The constructor has already added Wait without the first mark, so it is this
                // mark that makes her begin idle.
                her.State(StateNames.Idle, new IdleSpirit(), first: true);
                her.State(StateNames.Patrol, new PatrolSpirit());
                // The name matters as much as the type: entering a state called Attack sets off
                // the alert cry, the chase music and, through Hunter.Put, the startle clip.
                her.State(
                    StateNames.Attack,
                    new AttackSpirit { minDistanceToAttack = 1.2f, maxDistanceToPursuit = 1.5f }
                );
            },
        };

    /// <summary>Slower, but she sees farther, gives up later and has no footsteps: only her humming gives her away.</summary>
    public static Hunter Morvessa { get; } =
        new(MorvessaBody.Model, MorvessaClips.Calm, MorvessaClips.Wailing, MorvessaClips.Wailing)
        {
            Actions = actions =>
                actions
                    .Passes(MorvessaClips.Blast, MorvessaClips.Soar)
                    .LooksAround(MorvessaClips.Weep)
                    .Shrieks(MorvessaClips.Shriek)
                    .Collapses(MorvessaClips.Fall, MorvessaClips.Down, MorvessaClips.Rise),
            Abilities = her =>
            {
                her.Sees(ahead: 12, behind: 1.5f).Hears(40).Searches(every: 70);
                // Without Treads she gets no EnemySteps and no sound source at her feet.
                her.Speaks(MorvessaSounds.Voice).ChasesTo(MorvessaSounds.Chase);
                // A child of her object, so the sound moves with her, 1.7 above her origin.
                her.Object.Child("humming", Vector3.Up * 1.7f).Emits(MorvessaSounds.Humming, volume: 0.7f, reach: 20);
                her.State(StateNames.Idle, new IdleMorvessa(), first: true);
                her.State(StateNames.Patrol, new PatrolMorvessa());
                her.State(
                    StateNames.Attack,
                    new attackMorvessa
                    {
                        minDistanceToAttack = 1.2f,
                        maxDistanceToPursuit = 1.5f,
                        timeAfterInvisible = 2.6f,
                    }
                );
            },
        };

    /// <summary>Slow to turn and quick to laugh. He swings at whoever he runs down, and then takes hold.</summary>
    public static Hunter Clown { get; } =
        new(ClownBody.Model, ClownGaits.Calm, ClownGaits.Alert, ClownGaits.Attacking)
        {
            Kills = KillSet.Own,
            Health = 120,
            Actions = actions =>
                actions
                    .Passes(ClownClips.Kick, ClownClips.Tumble)
                    .LooksAround(ClownClips.Peer)
                    .Shrieks(ClownClips.Cackle)
                    .Collapses(ClownClips.Fall, ClownClips.Down, ClownClips.GetUp)
                    .Swings(PunchClownPlayer.Action, ClownClips.Swing, "punch")
                    .ClownKills(),
            Abilities = him =>
            {
                him.Sees(ahead: 11, behind: 1.4f).Hears(30).Searches(every: 60);
                him.Speaks(ClownSounds.Voice).Treads(pitch: 1.1f).ChasesTo(ClownSounds.Chase);
                him.Object.Add<RisingClown>();
                him.Object.Add<EventByAnim>();
                him.State(StateNames.Idle, new IdleSpirit(), first: true);
                him.State(StateNames.Patrol, new PatrolSpirit());
                // Kept in a variable because the attacks are added to this same state below.
                var chase = him.State(
                    StateNames.Attack,
                    new AttackBoss { minDistanceToAttack = 1.1f, maxDistanceToPursuit = 1.4f }
                );
                // The punch comes before the catch, so it has priority. Fists makes the two hit
                // boxes here, switched off, and hands them to the punch, whose clip must switch
                // them on.
                chase.Moves(
                    him,
                    new PunchClownPlayer
                    {
                        nameAttack = "punch",
                        distance = new(2.4f, 0.6f),
                        AvailableTime = 2.5f,
                        duracion = 1.4f,
                        maxDistancetoUseRoot = 1.6f,
                        damageHit = him.Fists(ClownClips.Blow),
                    },
                    new FatalityAttack { nameAttack = "catch", distance = new(1.3f, 0) }
                );
                him.KillsWith(new Fatality1Clown(), TypeFatality.forward, 1.05f, 0.7f, 1.2f, 1.7f, 2.2f, 3.1f);
                him.KillsWith(new Fatality2Clown(), TypeFatality.back, 0.75f, 0.7f, 1.6f, 2.2f);
                him.KillsWith(new Fatality3Clown(), TypeFatality.middle, 1.0f, 0.65f);
            },
        };

    /// <summary>Slower than any of them, but he never gives up a chase he can see, and the pick reaches.</summary>
    public static Hunter Killer { get; } =
        new(KillerBody.Model, KillerGaits.Calm, KillerGaits.Alert, KillerGaits.Attacking)
        {
            Kills = KillSet.Own,
            Health = 160,
            Actions = actions =>
                actions
                    .Passes(KillerClips.Kick, KillerClips.Stride)
                    .LooksAround(KillerClips.Survey)
                    .Shrieks(KillerClips.Roar)
                    .Collapses(KillerClips.Fall, KillerClips.Down, KillerClips.GetUp)
                    .Swings(PunchKillerPlayer.Action, KillerClips.Sweep, "scream")
                    .KillerKills(),
            Abilities = him =>
            {
                // The sphere of sight has radius (13 + 1) / 2 = 7 and its centre 6 ahead.
                him.Sees(ahead: 13, behind: 1).Hears(24).Searches(every: 45);
                him.Speaks(KillerSounds.Voice).Treads(pitch: 0.65f).ChasesTo(KillerSounds.Chase);
                him.Object.Add<EventByAnim>();
                // Only a mesh is added to the grip, with no collider. The hit boxes are the fists'
                // own spheres of radius 0.3, so a longer pick would not reach farther.
                him.Rig.Attach(Socket.RightGrip).Child("pick").Add(new MeshRenderer { Mesh = KillerBody.Pick });
                him.Object.Child("bottles", Vector3.Up * 1.5f).Emits(KillerSounds.Respirator, volume: 0.6f, reach: 12);
                him.State(StateNames.Idle, new IdleSpirit(), first: true);
                him.State(StateNames.Patrol, new PatrolSpirit());
                // His settings as the brigade's notes give them; the chase itself is the boss's.
                var notes = him.Object.Add(
                    new AttackKiller
                    {
                        minDistanceToAttack = 1.2f,
                        maxDistanceToPursuit = 1.5f,
                        timeAfterInvisible = 3,
                    }
                );
                // The three values are copied once, here, so changing the notes afterwards does
                // not alter the chase. Only this component goes through State and so gets an id, a
                // name and the call that fires Entered.
                var chase = him.State(
                    StateNames.Attack,
                    new AttackBoss
                    {
                        minDistanceToAttack = notes.minDistanceToAttack,
                        maxDistanceToPursuit = notes.maxDistanceToPursuit,
                        timeAfterInvisible = notes.timeAfterInvisible,
                    }
                );
                // The attack is named "pick" although Swings names its machine state "scream"; the
                // two names are separate.
                chase.Moves(
                    him,
                    new PunchKillerPlayer
                    {
                        nameAttack = "pick",
                        distance = new(2.3f, 0.7f),
                        AvailableTime = 2,
                        duracion = 0.6f,
                        maxDistancetoUseRoot = 1.8f,
                        damageHit = him.Fists(KillerClips.Blow),
                    },
                    new FatalityKillerPlayer { nameAttack = "catch", distance = new(4, 0) }
                );
                him.KillsWith(new Fatality1(), TypeFatality.forward, 1.1f, 1.4f, 2.4f);
                him.KillsWith(new Fatality3(), TypeFatality.back, 0.8f, 1.9f);
                him.KillsWith(new Fatality2(), TypeFatality.middle, 1.1f, 0.5f, 1.6f, 2.6f, 3.1f);
                him.KillsWith(new Fatality4(), TypeFatality.middle, 1.1f, 1.4f, 2.4f);
            },
        };

    /// <summary>By the ids that the menu and the room use.</summary>
    public static IReadOnlyList<Hunter> All { get; } = [Hagwen, Morvessa, Clown, Killer];

    /// <summary>Gives a chase its moves, in the order of their priority.</summary>
    private static void Moves(this AttackBoss chase, Character character, params AttackController[] moves)
    {
        // Each move must be a component of the character as well as an entry in the list, and the
        // list keeps the order of the arguments.
        foreach (var move in moves)
            chase.attackState.Add(character.Object.Add(move));
    }

    /// <summary>
    /// Adds a swing as a one-shot under the action id that its attack class declares, in a machine
    /// state named by the caller rather than after the clip.
    /// </summary>
    private static ActionStates Swings(this ActionStates actions, int id, BodyClip swing, string state)
    {
        actions.OneShot(id, swing, name: state);
        return actions;
    }

    /// <summary>Puts every hunter in the lair, and lets the chosen one loose once the players have had their head start.</summary>
    public static ManageAI PutHunters(this Stage stage, SceneObject lair, Round round)
    {
        var choice = stage.Root.Add<ManageAI>();
        foreach (var hunter in All)
        {
            // Put finishes the whole character before the next line switches it off. All of them
            // share the lair's pose and the same round.
            var body = hunter.Put(stage, lair, round).Object;
            body.Active = false;
            // The count is read before the add, so ids follow the order of All: Hagwen 0, Morvessa
            // 1, Clown 2, Killer 3. Reordering All would change which hunter an id picks.
            choice.enemies.Add(new CustomizeEnemy(choice.enemies.Count, body));
        }
        stage.MatchStart.Then(choice.SetActiveEnemy, Grace).Then(Warn, Grace);
        return choice;

        // A local function, so the game's sound manager is looked up when the warning plays, not
        // while the scene is built.
        void Warn() =>
            stage.Game.sm.PlayClipAtPoint(Vector3.Zero, 0.6f, 0, 0, [MatchMusic.Unease], SoundManager.Effects);
    }
}
