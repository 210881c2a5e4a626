/*
 * Checks how a chasing enemy picks, times and interrupts its moves, and that the clients agree on
 * it. Brute builds the enemy with its back to the players, Face turns it so that the chase begins,
 * and the moves are mostly Probes that note when they start. Tests of the choice itself use Frozen
 * and then Choose, which asks for a move at a given path length. Tests of the natural rhythm use
 * SeenBySecond and let the enemy choose for itself.
 */
namespace Quorvane.Game.Tests;

/// <summary>A brute that chases with <see cref="AttackBoss"/> and some probing moves. The players start at the origin.</summary>
public sealed class AttackBossTests
{
    /// <summary>Stands the brute with its back to the players, who stay unseen until <see cref="Face"/>.</summary>
    private static Action<Sandbox> Brute(float z, float stopAt, Func<AttackController[]> moves) =>
        scene =>
        {
            // It sees 10 ahead but only 1.2 behind, so players at its back, 6 or 8 away, go
            // unnoticed until it is turned.
            var brute = new Character(
                scene.Stage,
                scene.Root.Child("lair", new(0, 0, z)),
                HagwenBody.Model,
                Hunters.Hagwen.Machine
            ).Sees(ahead: 10, behind: 1.2f);
            brute.State(StateNames.Idle, new IdleSpirit(), first: true);
            // The pursuit limit lies 0.3 beyond the stopping distance: a stopAt of 1.2 gives 1.5.
            var attack = brute.State(
                StateNames.Attack,
                new AttackBoss { minDistanceToAttack = stopAt, maxDistanceToPursuit = stopAt + 0.3f }
            );
            // The order is kept, because the earlier of two moves that both fit is the one played.
            foreach (var move in moves())
                attack.attackState.Add(brute.Object.Add(move));
            brute.State(StateNames.Fatality, new Fatality());
            // Kills is read for the effect of reading it, and the result is dropped.
            _ = brute.Kills;
            // The handler looks Began up when the event fires, so it does not matter that the
            // component is added on the next line.
            attack.StartEvnt.Add(() => attack.Object.Get<Began>().At = attack.World.Time.Now);
            brute.Object.Add<Began>();
        };

    /// <summary>
    /// With lasts at 0 the probe itself runs for 10 seconds while its duracion stays 0, so it is
    /// still playing when a test looks. The window is stored far end first: near 2 and far 4 become
    /// (4, 2).
    /// </summary>
    private static Probe Move(
        string name,
        float near,
        float far,
        float lasts = 0,
        float rests = 0,
        bool important = false
    ) =>
        new(name)
        {
            Holds = lasts == 0 ? 10 : null,
            nameAttack = name,
            distance = new(far, near),
            duracion = lasts,
            AvailableTime = rests,
            isImportant = important,
        };

    /// <summary>Lets only the second player be seen, and so chased.</summary>
    private static void SeenBySecond(Match match)
    {
        // Comes before the turn, or client 0 could see its own player and claim the brute first.
        match[0].Find<AIController>().vision!.EnemigoCiego(true);
        Face(match);
        match.RunUntil(() => match.All(client => Attack(client).isInit));
        Assert.All(match, client => Assert.Equal(match[1].Nickname, client.Find<AIController>().owner));
    }

    private static AttackBoss Attack(Client client) => client.Find<AttackBoss>();

    /// <summary>
    /// Gives an empty name when nothing plays, which is what the tests expect for a path outside
    /// all windows.
    /// </summary>
    private static string Playing(Client client) =>
        Attack(client).attackState.FirstOrDefault(move => move.isExecute)?.nameAttack ?? "";

    /// <summary>Turns the brute to the players, whom it then keeps in sight.</summary>
    private static void Face(Match match)
    {
        // Each client holds its own copy of the brute, so all copies are turned.
        foreach (var client in match)
            client.Find<AIController>().Object.Rotation = Quaternion.Euler(0, 180, 0);
    }

    /// <summary>Waits for the brute to see the player, and holds it there so that only the test chooses.</summary>
    private static void Frozen(Match match)
    {
        Face(match);
        match.RunUntil(() => match.All(client => Attack(client).isInit));
        foreach (var client in match)
            Attack(client).stopMove = true;
        // Moves are not available during the opening rest, so it is waited out with a tenth of a
        // second to spare.
        match.Run(TimedAttack.Opening + 0.1f);
    }

    /// <summary>Has every client choose at a path of that length, as each does on its own copy.</summary>
    private static string[] Choose(Match match, float path)
    {
        foreach (var client in match)
            Attack(client).PlayAttack(path);
        // Gives the chosen move a moment to start before it is read.
        match.Run(0.1f);
        return [.. match.Select(Playing)];
    }

    /// <summary>
    /// The windows 2 to 4 and 4 to 8 share the value 4, and there the near move wins because it is
    /// listed first. At 1.9 and 8.1 neither fits.
    /// </summary>
    [Theory]
    [InlineData(1.9f, "")]
    [InlineData(2, "near")]
    [InlineData(4, "near")]
    [InlineData(4.5f, "far")]
    [InlineData(8, "far")]
    [InlineData(8.1f, "")]
    public void A_move_starts_only_inside_its_window_ends_included_and_the_first_in_the_list_wins(
        float path,
        string move
    )
    {
        using var match = Match.Online(2, lag: 0.1f, Brute(8, 1.2f, () => [Move("near", 2, 4), Move("far", 4, 8)]));
        Frozen(match);
        Assert.Equal([move, move], Choose(match, path));
    }

    [Fact]
    public void Only_an_important_move_cuts_in_and_never_into_another_important_one()
    {
        using var match = Match.Online(
            2,
            lag: 0.1f,
            Brute(
                8,
                1.2f,
                () => [Move("roar", 0, 3, important: true), Move("punch", 0, 10), Move("howl", 0, 10, important: true)]
            )
        );
        Frozen(match);

        Assert.Equal(["punch", "punch"], Choose(match, 5));
        // At 2 the important roar is in range and replaces the punch. Back at 5 the howl would
        // fit, but the roar that is playing is important too and stays.
        Assert.Equal(["roar", "roar"], Choose(match, 2));
        Assert.All(match, client => Assert.Single(Attack(client).attackState, move => move.isExecute));
        Assert.Equal(["roar", "roar"], Choose(match, 5));
    }

    [Fact]
    public void Every_client_rests_its_moves_for_two_seconds_then_plays_them_in_turn_holding_the_others_back_meanwhile()
    {
        // The brute starts 6 away and may stop at 20, so both moves are in range from the outset
        // and time alone decides.
        using var match = Match.Online(
            2,
            lag: 0.1f,
            Brute(6, 20, () => [Move("punch", 0, 20, lasts: 1, rests: 1), Move("scare", 0, 20, lasts: 1, rests: 10)])
        );
        SeenBySecond(match);
        // Just long enough for the punch at 7; the scare rests for 10 seconds and cannot come
        // round again.
        match.Run(7.5f);

        Assert.All(
            match,
            client =>
            {
                // Starts are counted from when this client's own chase began, so lag between the
                // clients does not shift them.
                double began = client.Find<Began>().At;
                double[] Starts(string name) =>
                    [
                        .. Attack(client)
                            .attackState.Cast<Probe>()
                            .Single(move => move.nameAttack == name)
                            .Starts.Select(at => Math.Round(at - began, 1)),
                    ];
                // Without the hold, the punch would be back at 4.
                Assert.Equal([2, 5, 7], Starts("punch"));
                Assert.Equal([3], Starts("scare"));
            }
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_armed_catch_is_the_chased_players_alone_and_ends_in_a_kill_everywhere_unless_that_player_is_dead(
        bool dies
    )
    {
        // The catch reaches from 0 to 30, so distance never keeps it from being armed.
        using var match = Match.Online(
            2,
            lag: 0.1f,
            Brute(8, 1.2f, () => [new FatalityAttack { distance = new(30, 0) }])
        );
        SeenBySecond(match);
        match.RunUntil(() => Attack(match[1]).goToKill);
        Assert.False(Attack(match[0]).goToKill);
        // The death falls between the arming and the catch, which must then come to nothing.
        if (dies)
            match[1].Game.ph.KillPlayer(playerHealth.DeathByWounds, 0, simpleDeath: true);

        string end = dies ? StateNames.Idle : StateNames.Fatality;
        match.RunUntil(
            () => match.All(client => client.Find<AIController>().SelectedState!.nameState == end),
            within: 10,
            $"all are in {end}"
        );
    }

    private sealed class Began : Component
    {
        public float At;
    }

    private sealed class Probe(string name) : TimedAttack(name)
    {
        public readonly List<double> Starts = [];

        /// <summary>How long it plays, if not for as long as it holds the others back.</summary>
        public float? Holds { get; init; }

        protected override Routine Play() => IProbe();

        private Routine IProbe()
        {
            Starts.Add(Time.Now);
            // Without Holds the probe plays for its duracion, the same time for which it holds the
            // others back.
            yield return After.Seconds(Holds ?? duracion);
            EndAttackMode();
        }
    }
}
