/*
 * Plays the creature's states against one or two simulated players: sleeping, listening, chasing,
 * attacking, being stunned, fleeing, dying and coming back through the ceiling. Den builds the
 * scene, Hub finds a client's AIController, and State, Until and Through follow the name of its
 * selected state while the match runs. Many tests blind the creature first, since otherwise the
 * sight of a player would send it off to attack. In online matches the checks go over the clients
 * one by one, because each has its own copy of the creature that must agree with the others.
 */
namespace Quorvane.Game.Tests;

/// <summary>The players start in a row at z = 0; the creature sleeps 14 m off with its back to them.</summary>
public sealed class CreatureTests
{
    private static readonly Vector3 Nest = new(0, 0, 14);
    private static readonly Vector3 BoltHole = new(0, 0, 19);
    private static readonly Vector3[] Drops = [new(2, 0, 6), new(-7, 0, 7), new(0, 0, 9)];

    /// <summary>
    /// Waypoints alternate between x 8 and -8 at z 12, so two make a round trip and one leaves
    /// nowhere to go. There is a single bolt-hole and three drops, taken in the order of Drops.
    /// </summary>
    private static Action<Sandbox> Den(int waypoints = 2, Vector3? boltHole = null) =>
        scene =>
        {
            var round = new Round();
            round.Through(
                Enumerable
                    .Range(0, waypoints)
                    .Select(i => scene.Root.Child("waypoint", new(i % 2 == 0 ? 8 : -8, 0, 12)))
            );
            var drops = Drops.Select(at => scene.Root.Child("drop", at, yaw: 180)).ToArray();
            var hole = scene.Root.Child("bolt-hole", boltHole ?? BoltHole);
            var creature = Creature.Put(scene.Stage, scene.Root.Child("nest", Nest), round, [hole], drops);
            // Fixes how long the creature stays away, which the limits on waiting for Rising rely
            // on.
            creature.Object.Get<DisableCreature>().duracion = 4;
        };

    private static AIController Hub(Client client) => client.Find<AIController>();

    private static string State(Client client) => Hub(client).SelectedState?.nameState ?? "";

    /// <summary>
    /// All clients must be in the state in the same frame, so the time allowed has to include the
    /// lag between them.
    /// </summary>
    private static void Until(Match match, string state, float within = 10) =>
        match.RunUntil(() => match.All(client => State(client) == state), within, $"all are in {state}");

    private static void Move(Match match, Vector3 to, float yaw)
    {
        // Set on each client directly, so the new pose does not depend on a message that the lag
        // would delay.
        foreach (var client in match)
            Hub(client).Object.SetPose(to, Quaternion.Euler(0, yaw, 0));
    }

    /// <summary>
    /// The hit is reported on one player's client only; that the others follow is what the callers
    /// check.
    /// </summary>
    private static void Shoot(Match match, int player, float damage) =>
        match[player].Find<HealthEnemy>().Damage(damage, Vector3.Zero, 0);

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    public void It_wakes_chases_is_shot_down_flees_into_the_wall_and_drops_from_the_ceiling_on_every_client(float lag)
    {
        using var match = Match.Online(2, lag, Den());
        Until(match, StateNames.Sleep);
        match.Run(2);
        Assert.All(match, client => Assert.True(client.Find<SleepCreature>().isInit));

        // Turned to face them, it wakes; each stun it comes back for whoever hurt it most.
        Move(match, new(2, 0, 6), 180);
        Until(match, StateNames.Attack);
        Assert.All(match, client => Assert.Contains(Hub(client).owner, match.Select(player => player.Nickname)));
        for (int lives = 3; lives > 0; lives--)
        {
            Until(match, StateNames.Attack, within: 15);
            // More than the 80 that a full Health holds, so each shot takes exactly one life: 3
            // becomes 2, then 1, then 0.
            Shoot(match, 1, 100);
            Until(match, StateNames.Stunned, within: 2);
            Assert.All(match, client => Assert.Equal(lives - 1, client.Find<HealthEnemy>().life));
            if (lives > 1)
            {
                Until(match, StateNames.Attack, within: 8);
                // Only player 1 has shot, so it must be the target on both clients, whoever was
                // chased at first.
                Assert.All(match, client => Assert.Equal(match[1].Nickname, Hub(client).owner));
            }
        }

        // The third shot took the last life, so after this stun it flees instead of attacking
        // again.
        Until(match, StateNames.Scape, within: 8);
        match.RunUntil(() => match.All(client => client.Find<WallScape>().isExecute), within: 15);
        Assert.All(match, client => Assert.InRange(Hub(client).Object.Position.DistanceTo(BoltHole), 0, 1.2f));
        Until(match, StateNames.Disable, within: 6);
        Assert.All(match, client => Assert.False(Hub(client).Object.Get<SkinnedRenderer>().Enabled));
        Assert.All(
            match,
            client =>
            {
                // While it is away it must be neither hit nor heard: no sphere collider and no
                // random sound may still be enabled on it or its children.
                Assert.DoesNotContain(Hub(client).Object.AllInChildren<SphereCollider>(), box => box.Enabled);
                Assert.DoesNotContain(Hub(client).Object.AllInChildren<RandomSound>(), sound => sound.Enabled);
            }
        );

        Until(match, StateNames.Rising, within: 6);
        Assert.All(
            match,
            client =>
            {
                Assert.True(Hub(client).Object.Get<SkinnedRenderer>().Enabled);
                Assert.All(
                    Hub(client).Object.AllInChildren<HitDamageEnemy>(),
                    box => Assert.True(box.Object.Get<SphereCollider>().Enabled)
                );
                // The first return uses the first drop, with lives and health filled up again.
                Assert.InRange(Hub(client).Object.Position.DistanceTo(Drops[0]), 0, 0.3f);
                Assert.True(client.Find<HealthEnemy>() is { life: 3, Health: 80, isRising: true });
            }
        );
        // Crouched under the shaft, it sees the players, and after a moment goes for them again.
        Until(match, StateNames.Attack, within: 6);
        Assert.Empty(match.Errors);
    }

    [Fact]
    public void A_peer_that_names_a_bolt_hole_or_a_way_back_that_is_not_there_is_ignored()
    {
        using var match = Match.Online(2, lag: 0, Den());
        Until(match, StateNames.Sleep);
        int Id(string state) => Hub(match[1]).GetState(-1, state)!.idState;
        // The den has one bolt-hole, so for Scape 1 and -1 point to none, and 0f is a float where
        // an int belongs; the last two frames carry text and a bool.
        object[][] frames =
        [
            [Id(StateNames.Scape), 1],
            [Id(StateNames.Scape), -1],
            [Id(StateNames.Scape), 0f],
            [Id(StateNames.Rising), 1],
            [Id(StateNames.Rising), -3],
            [Id(StateNames.Stunned), "0"],
            [Id(StateNames.Death), true],
        ];
        foreach (object[] frame in frames)
        {
            // Sent to all through the server, so the sender's own copy has to refuse the frame as
            // well.
            match[1].Find<AIMultiplayer>().pv.Call("SetStateRpc", TypeTarget.AllThroughServer, frame, 0);
            match.Run(0.3f);
            Assert.All(match, client => Assert.Equal(StateNames.Sleep, State(client)));
        }
    }

    private static void Noise(Vector3 at) =>
        ManageEvent.eventos.soundPos.Invoke(new SceneObject("noise") { Position = at });

    /// <summary>The states that it goes through until one of them, in order, without repeats.</summary>
    private static List<string> Through(Match match, string last, float within)
    {
        List<string> seen = [State(match[0])];
        match.RunUntil(
            () =>
            {
                // Each change is added once, and Wait is left out because it only comes between
                // the states of interest.
                if (State(match[0]) is var now && now != seen[^1] && now != StateNames.Wait)
                    seen.Add(now);
                // Asking for a second entry lets a path end in the state where it began, as from
                // Sleep back to Sleep; otherwise the wait would be over at once.
                return now == last && seen.Count > 1;
            },
            within,
            $"it is in {last}"
        );
        return seen;
    }

    [Fact]
    public void A_noise_wakes_it_and_it_walks_to_it_waits_gives_up_and_goes_back_to_sleep_at_a_waypoint()
    {
        using var match = Match.Offline(Den());
        match.Run(1);
        Hub(match[0]).vision!.EnemigoCiego(true);
        Noise(new(-4, 1, 9));
        Assert.Equal(
            [StateNames.Sleep, StateNames.Listen, StateNames.Idle, StateNames.Patrol, StateNames.Sleep],
            Through(match, StateNames.Sleep, within: 40)
        );
        var at = Hub(match[0]).Object.Position;
        // Either waypoint will do, so the nearer one is measured.
        Assert.InRange(MathF.Min(at.DistanceTo(new(8, 0, 12)), at.DistanceTo(new(-8, 0, 12))), 0, 1);
    }

    /// <summary>
    /// A time of 0 means that it stands there without end, even with two waypoints. With 1 s it
    /// still stays if there is only one waypoint, and walks if there are two.
    /// </summary>
    [Theory]
    [InlineData(0f, 2, false)]
    [InlineData(1f, 1, false)]
    [InlineData(1f, 2, true)]
    public void Standing_about_it_walks_on_only_when_its_time_is_up_and_it_has_somewhere_to_go(
        float seconds,
        int waypoints,
        bool walks
    )
    {
        using var match = Match.Offline(Den(waypoints));
        Hub(match[0]).vision!.EnemigoCiego(true);
        Hub(match[0]).Request(StateNames.Idle, local: true, forceEnter: true, seconds);
        match.Run(6);
        // Sleep counts too, since within 6 s it may already have reached the waypoint and lain
        // down.
        Assert.Equal(walks, match[0].Find<PatrolCreature>().isInit || match[0].Find<SleepCreature>().isInit);
        Assert.Empty(match.Errors);
    }

    [Fact]
    public void Shot_down_as_it_reaches_a_waypoint_it_reels_instead_of_lying_down()
    {
        using var match = Match.Offline(Den());
        Hub(match[0]).vision!.EnemigoCiego(true);
        Hub(match[0]).Request(StateNames.Patrol, local: true, forceEnter: true, 0);
        var waypoint = new Vector3(8, 0, 12);
        // Close enough that arrival, which would lead to Sleep, and the shot fall almost together;
        // the first state after Patrol shows which of them won.
        match.RunUntil(() => Hub(match[0]).Object.Position.DistanceTo(waypoint) < 1.2f, within: 20);
        match[0].Find<HealthEnemy>().Damage(100, Vector3.Zero, 0);
        match.RunUntil(() => State(match[0]) != StateNames.Patrol, within: 3);
        Assert.Equal(StateNames.Stunned, State(match[0]));
    }

    [Theory]
    [InlineData("start", 2.29f, true)]
    [InlineData("start", 2.3f, false)]
    [InlineData("land", 0, true)]
    [InlineData("land", 0.01f, false)]
    public void Its_blow_starts_short_of_its_reach_and_lands_within_a_little_more_than_its_stop(
        string step,
        float path,
        bool does
    )
    {
        using var match = Match.Offline(Den());
        Hub(match[0]).PlayerFound("", local: true);
        match.Run(0.1f);
        var (attack, punch) = (match[0].Find<AttackCreature>(), match[0].Find<PunchCreature1>());
        if (step == "start")
        {
            // No frame runs between setting the distance and the check, so the controller cannot
            // measure it afresh. The limit itself is excluded: 2.29 starts a blow, 2.3 does not.
            attack.ActualDistance = path;
            Assert.Equal(does, punch.CanPlayAttack());
            return;
        }
        // Measured from the farthest that a blow lands.
        attack.ActualDistance = attack.minDistanceToAttack * 1.4f + path;
        punch.SetDamagePlayer(CreatureClips.Blow);
        Assert.Equal(does ? CreatureClips.Blow : 0, match[0].Game.ph.heridas);
    }

    [Fact]
    public void Its_blow_at_one_player_hurts_another_its_claws_meet()
    {
        using var match = Match.Online(2, lag: 0.05f, Den());
        Until(match, StateNames.Sleep);
        // Places player 0 beside player 1, 0.6 m away, so that a blow aimed at player 1 can reach
        // both.
        match[0].Player.Teleport(new(Sandbox.Spacing - 0.6f, 0, 0), Quaternion.Identity);
        Move(match, new(Sandbox.Spacing, 0, 3), 180);
        Hub(match[1]).PlayerFound("", local: false);
        var (chased, bystander) = (match[1].Game.ph, match[0].Game.ph);
        match.RunUntil(() => chased.heridas > 0, within: 15);
        // Leaves time for the blow to reach the other client over the lagging line, yet each may
        // have been hurt only once.
        match.Run(0.5f);
        Assert.Equal(CreatureClips.Blow, chased.heridas, 3);
        Assert.Equal(CreatureClips.Blow, bystander.heridas, 3);
    }

    [Fact]
    public void It_swings_at_no_one_behind_bars_however_near()
    {
        using var match = Match.Offline(scene =>
        {
            Den()(scene);
            // The bars fill z 1.4 to 1.6 between the player at z 0 and the creature at 2.8, and
            // are 80 m wide, so it cannot walk round them in time.
            scene.Root.Solids("bars", Footings.Metal, new Bounds(new(-40, 0, 1.4f), new(40, 3, 1.6f)));
        });
        var (player, attack) = (match[0], match[0].Find<AttackCreature>());
        Move(match, new(0, 0, 2.8f), 180);
        Hub(player).PlayerFound("", local: true);
        bool swung = false;
        match.RunUntil(
            () =>
            {
                // Gathered on every check, because a short swing could be over again by the time
                // it gives up and goes to Idle.
                swung |= attack.isPlayAttack;
                return State(player) == StateNames.Idle;
            },
            within: 6
        );

        Assert.False(swung);
        Assert.Equal(0, player.Game.ph.heridas);
    }

    /// <summary>
    /// Turned by 180, its own x axis points to world -x. Standing at x 0.5 it has x = 0 on its
    /// right and reels left; at -0.5 it is the other way round. Dead ahead counts as "right", and
    /// with its back turned the answer is "back".
    /// </summary>
    [Theory]
    [InlineData(0, 180, "right")]
    [InlineData(0.5f, 180, "left")]
    [InlineData(-0.5f, 180, "right")]
    [InlineData(0, 0, "back")]
    public void It_reels_away_from_the_side_it_was_shot_from(float across, float yaw, string reaction)
    {
        using var match = Match.Offline(Den());
        Hub(match[0]).vision!.EnemigoCiego(true);
        Move(match, new(across, 0, 4), yaw);
        match[0].Find<HealthEnemy>().Damage(100, Vector3.Zero, 0);
        Until(match, StateNames.Stunned, within: 1);
        match.Run(0.1f);
        var playing = match[0].World.Scenes.All<StunnedController>().Single(played => played.isExecute);
        Assert.Equal(reaction, playing.nameStunned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_nowhere_to_flee_or_shot_down_again_on_the_way_it_dies_and_is_gone_for_a_while(bool shotAgain)
    {
        // A hole 40 m below the floor cannot be reached, so the case without a second shot goes
        // from the stun straight to Death.
        using var match = Match.Offline(Den(boltHole: shotAgain ? null : new Vector3(0, -40, 19)));
        Hub(match[0]).vision!.EnemigoCiego(true);
        // With one life left a single shot is enough to make it flee or die.
        match[0].Find<HealthEnemy>().life = 1;
        match[0].Find<HealthEnemy>().Damage(100, Vector3.Zero, 0);
        Until(match, shotAgain ? StateNames.Scape : StateNames.Death, within: 8);
        if (shotAgain)
        {
            match.Run(0.5f);
            match[0].Find<HealthEnemy>().Damage(100, Vector3.Zero, 0);
            Until(match, StateNames.Death, within: 1);
        }
        double died = match.Seconds;
        Until(match, StateNames.Disable, within: 6);
        Assert.InRange(match.Seconds - died, 4.9, 5.2);
        Until(match, StateNames.Rising, within: 5);
    }

    [Fact]
    public void It_comes_down_each_shaft_in_turn_deaf_while_it_drops_and_goes_for_a_noise_only_after_a_moment()
    {
        using var match = Match.Offline(Den());
        var (hub, rising) = (Hub(match[0]), match[0].Find<RisingCreature>());
        hub.vision!.EnemigoCiego(true);
        // The fourth round expects the first shaft again, so the turn starts over after the last.
        foreach (int drop in (int[])[0, 1, 2, 0])
        {
            hub.Request(StateNames.Rising, local: true, forceEnter: true, 0);
            // Checked before any frame runs: entering the state must itself put the creature at
            // the shaft.
            Assert.InRange(hub.Object.Position.DistanceTo(Drops[drop]), 0, 0.3f);
            Noise(new(-4, 1, 9));
            match.RunUntil(() => !rising.isPlayRising, within: 3);
            Assert.False(rising.canListen);
        }

        Noise(new(-4, 1, 9));
        double heard = match.Seconds;
        match.RunUntil(() => State(match[0]) == StateNames.Listen, within: 3);
        // No other noise is made after the drop, so this one must be kept until the moment of rest
        // is over and then acted on, not lost.
        Assert.InRange(match.Seconds - heard, rising.duracion, rising.duracion + 0.1f);
    }
}
