/*
 * Checks hunters in small sandbox scenes: what they see and hear, whom they chase, and how they
 * give up, search, kill and get stunned. Loose fills the scene, Move sets the hunter's pose on
 * each client, and Until runs the match until the clients agree on a state. Online tests put lag
 * between a client's claim or request and its effect elsewhere, so the order of blinding, moving
 * and waiting decides what is tested. Where one particular player must be chased, the hunter is
 * blinded on the other clients. The client at index 0 is the master.
 */
namespace Quorvane.Game.Tests;

/// <summary>The players start in a row at z = 0; unless a test says otherwise the hunter is far off with its back to them.</summary>
public sealed class HunterTests
{
    /// <summary>
    /// Out of sight even for a hunter turned towards the players: Hagwen already misses a player
    /// she faces at 12 m.
    /// </summary>
    private static readonly Vector3 Far = new(0, 0, 15);

    /// <summary>
    /// Returns the step that fills the scene. The extra scenery is added after the hunter has been
    /// placed, and without a given hunter it is Hagwen.
    /// </summary>
    private static Action<Sandbox> Loose(Vector3 at, float yaw = 0, Hunter? who = null, Action<Sandbox>? more = null) =>
        scene =>
        {
            (who ?? Hunters.Hagwen).Put(scene.Stage, scene.Root.Child("lair", at, yaw), new Round());
            more?.Invoke(scene);
        };

    private static AIController Hub(Client client) => client.Find<AIController>();

    private static string State(Client client) => Hub(client).actualState!.nameState;

    /// <summary>
    /// Looks at the selected state, which can be ahead of the running one that State reads, and
    /// waits until it matches on all clients at the same moment.
    /// </summary>
    private static void Until(Match match, string state, float within = 10) =>
        match.RunUntil(
            () => match.All(client => Hub(client).SelectedState!.nameState == state),
            within,
            $"all are in {state}"
        );

    /// <summary>
    /// Poses each client's own copy, so that they agree at once instead of waiting for the network
    /// to bring them together.
    /// </summary>
    private static void Move(Match match, Vector3 to, float yaw)
    {
        foreach (var client in match)
            Hub(client).Object.SetPose(to, Quaternion.Euler(0, yaw, 0));
    }

    private static void Wall(Sandbox scene, Vector3 min, Vector3 max) =>
        scene.Root.Solids("wall", Footings.Stone, new Bounds(min, max));

    /// <summary>A shut room north of the players, with its door at x = 0, z = 4.</summary>
    private static void RoomWithDoor(Sandbox scene)
    {
        // The room spans x from -4 to 4 and z from 4 to 12, so a door 4 m along its south side
        // lies at x = 0, z = 4.
        var building = new Building(scene.Root.Child("hut"), Materials.Brick);
        var doorway = building.Room("hut", at: (-4, 4), size: (8, 8), Finish.Plastered).Door(Side.South, 4);
        building.Raise();
        scene.Stage.Door(doorway).Shut();
    }

    [Theory]
    [InlineData(8, 180, 0, true)]
    [InlineData(12, 180, 0, false)]
    [InlineData(3, 0, 0, false)]
    [InlineData(1, 0, 0, true)]
    [InlineData(8, 180, 2.5f, false)]
    [InlineData(8, 180, 1.3f, true)]
    public void She_sees_far_ahead_hardly_behind_and_not_through_walls(float z, float yaw, float wall, bool seen)
    {
        // With a wall of 0 the slab ends at floor level and hides nothing. At 2.5 m it covers a
        // standing player, at 1.3 m it does not.
        using var match = Match.Offline(
            Loose(new(0, 0, z), yaw, more: scene => Wall(scene, new(-2, -0.1f, 1), new(2, wall, 1.2f)))
        );
        match.Run(0.3f);
        Assert.Equal(seen, Hub(match[0]).vision!.someOpponentVisible);
    }

    /// <summary>The player stands on a pillar just wide enough for them, so that nothing is between her eyes and them.</summary>
    [Theory]
    [InlineData(1.2f, true)]
    [InlineData(3.2f, false)]
    public void She_does_not_see_a_player_high_above_her_eyes_even_with_a_clear_line(float height, bool seen)
    {
        using var match = Match.Offline(
            Loose(new(0, 0, 5), yaw: 180, more: scene => Wall(scene, new(-0.3f, 0, -0.3f), new(0.3f, height, 0.3f)))
        );
        var eyes = Hub(match[0]).vision!;
        // Kept blind until the player stands on the pillar, so that a glimpse on the way there
        // cannot count as a sighting.
        eyes.EnemigoCiego(true);
        match[0].Player.BodyPosition = new(0, height + 0.1f, 0);
        match.Run(1);
        // Makes sure that the player has settled on top and not slid off; otherwise an unseen
        // player would prove nothing about height.
        Assert.InRange(match[0].Player.BodyPosition.Y, height - 0.05f, height + 0.05f);
        eyes.EnemigoCiego(false);
        match.Run(0.5f);
        Assert.Equal(seen, eyes.someOpponentVisible);
    }

    [Theory]
    [InlineData(25.5f, true)]
    [InlineData(26.5f, false)]
    public void She_hears_a_shot_as_far_as_her_range_and_no_farther(float distance, bool heard)
    {
        using var match = Match.Offline(Loose(new(0, 0, -12), yaw: 180));
        match.Run(0.5f);
        // Turned away and blinded as well, so that only the sound can change her state.
        Hub(match[0]).vision!.EnemigoCiego(true);
        // She stands at z = -12, so the shot is exactly the given distance away: 25.5 puts it at z
        // = 13.5, just within her range, and 26.5 at z = 14.5, just outside.
        ManageEvent.eventos.soundPos.Invoke(new SceneObject("shot") { Position = new(0, 0, distance - 12) });
        match.Run(0.2f);
        Assert.Equal(heard ? StateNames.Listen : StateNames.Idle, State(match[0]));
    }

    [Fact]
    public void Crouching_behind_cover_or_having_hidden_before_she_came_keeps_a_player_unseen()
    {
        // A wall of 1.3 m leaves a standing player visible, so it is the crouch that hides this
        // one.
        using var match = Match.Offline(Loose(Far, more: scene => Wall(scene, new(-2, 0, 1), new(2, 1.3f, 1.2f))));
        match[0].Play(bot => bot.Tap(Key.Control));
        match.Run(1);
        Move(match, new(0, 0, 6), 180);
        match.Run(1);
        Assert.False(Hub(match[0]).WithOwner());

        var eyes = Hub(match[0]).vision!;
        // The event is raised while the eyes are disabled, as when a player hides before she
        // appears. Once enabled, they must still know that she is blind to the player.
        eyes.Enabled = false;
        ManageEvent.eventos.BlindEnemy.Invoke(true);
        eyes.Enabled = true;
        // On this side no wall stands between them, so only the blindness keeps the player unseen.
        Move(match, new(0, 0, -3), 0);
        match.Run(1);
        Assert.False(Hub(match[0]).WithOwner());
        ManageEvent.eventos.BlindEnemy.Invoke(false);
        // The quick attack shows that she had a clear view all along.
        Until(match, StateNames.Attack, within: 0.5f);
    }

    [Fact]
    public void A_noise_in_range_brings_her_through_a_shut_door_on_every_client()
    {
        using var match = Match.Online(2, lag: 0.1f, Loose(new(2, 0, 10), more: RoomWithDoor));
        void Noise(Vector3 at)
        {
            foreach (var client in match)
            {
                Hub(client).vision!.EnemigoCiego(true);
                ManageEvent.eventos.soundPos.Invoke(new SceneObject("noise") { Position = at });
            }
        }

        // About 28 m from her place at (2, 0, 10), so beyond her hearing; the next noise is about
        // 14 m away.
        Noise(new(0, 1, -18));
        match.Run(0.5f);
        Assert.Equal(StateNames.Idle, State(match[0]));

        Noise(new(-5, 1, -2));
        // The door is claimed before it opens: bloqueado is already set while isOpen is still
        // false. After she has passed, it must be open and released on both clients.
        match.RunUntil(() => match[0].Find<Door>().bloqueado);
        Assert.False(match[0].Find<Door>().isOpen);
        match.RunUntil(() => match.All(client => client.Find<Listen>().endReach));
        Assert.All(match, client => Assert.True(client.Find<Door>() is { isOpen: true, bloqueado: false }));
        Assert.All(match, client => Assert.InRange(Hub(client).Object.Position.DistanceTo(new(-5, 0, -2)), 0, 1.6f));

        double arrived = match.Seconds;
        Until(match, StateNames.Idle);
        // Measured from her arrival, so the walk does not count, only the roughly six seconds she
        // listens at the spot.
        Assert.InRange(match.Seconds - arrived, 5.8, 6.5);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(1, false)]
    public void A_player_who_runs_round_a_corner_gets_away_and_one_who_walks_is_caught(int enemy, bool runs)
    {
        // A block to run round, with her 8 m behind.
        using var match = Match.Offline(
            Loose(Far, who: Hunters.All[enemy], more: scene => Wall(scene, new(1, 0, -14), new(16, 3, -3)))
        );
        match[0].Play(bot => bot.LookAt(new(0, 1.6f, -9)));
        Move(match, new(0, 0, 8), 180);
        Until(match, StateNames.Attack);
        // The flight is tied to the attack, so that the bot stops running once the chase has ended
        // either way.
        match[0].Begin(bot => bot.Unless(() => State(match[0]) != StateNames.Attack, Flee(bot)));
        match.RunUntil(() => State(match[0]) != StateNames.Attack, within: 20);
        Assert.Equal(runs ? StateNames.Idle : StateNames.Fatality, Hub(match[0]).SelectedState!.nameState);

        Func<Task> Flee(Bot bot) =>
            async () =>
            {
                bot.Keep(Key.W, true);
                // Shift is the only difference between the two cases; the route round the block is
                // the same.
                bot.Keep(Key.Shift, runs);
                // Steers afresh each frame and turns to the next corner within 1.2 m of the
                // current one. The last leg leads back past the block on its far side.
                foreach (var corner in (Vector3[])[new(0, 0, -15), new(17, 0, -15), new(17, 0, 15)])
                    for (; bot.Position.DistanceTo(corner) > 1.2f; await bot.Frame())
                        bot.Steer((corner - bot.Position).Flat);
            };
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_hunter_that_loses_sight_as_it_shrieks_still_runs_after_the_player_before_it_gives_up(int enemy)
    {
        // Seen from 8 m off, and blinded at once: the chase is given up when the shriek and the patience out of sight
        // are both spent, and by then it must have run some way.
        using var match = Match.Offline(Loose(new(0, 0, 8), yaw: 180, who: Hunters.All[enemy]));
        var hunter = Hub(match[0]);
        var start = hunter.Object.Position;
        Until(match, StateNames.Attack);
        // Until returns when the attack is selected; this waits until it is running, so that the
        // blinding falls into the shriek and not before it.
        match.RunUntil(() => State(match[0]) == StateNames.Attack);
        hunter.vision!.Ciego(true);
        match.RunUntil(() => State(match[0]) != StateNames.Attack, within: 10);
        Assert.Equal(StateNames.Idle, hunter.SelectedState!.nameState);
        Assert.True(
            hunter.Object.Position.DistanceTo(start) > 1,
            $"ran {hunter.Object.Position.DistanceTo(start):F2} m"
        );
    }

    [Fact]
    public void A_player_out_of_sight_by_the_time_the_claim_comes_back_is_given_up_at_once()
    {
        using var match = Match.Online(2, lag: 0.2f, Loose(Far));
        Hub(match[1]).vision!.EnemigoCiego(true);
        Move(match, new(0, 0, 8), 180);
        // Wait means that the claim is sent but not yet answered. Blinding her now makes the
        // answer arrive when the player is already out of sight.
        match.RunUntil(() => State(match[0]) == StateNames.Wait, within: 1);
        Hub(match[0]).vision!.EnemigoCiego(true);
        Until(match, StateNames.Attack, within: 1);
        double claimed = match.Seconds;
        Until(match, StateNames.Idle, within: 4);
        // Counted from the moment both clients have the attack selected, so the delay of the claim
        // itself is left out.
        Assert.InRange(match.Seconds - claimed, 0, 1);
    }

    [Fact]
    public void Of_two_sightings_at_once_the_first_to_reach_the_server_wins_and_only_that_player_hears_the_music()
    {
        using var match = Match.Online(2, lag: 0.02f, Loose(Far));
        // Both clients sight her at once, but the slower line makes the claim of client 0 reach
        // the server second.
        match[0].Line.Quality = new(Lag: 0.4);
        Move(match, new(0.7f, 0, 9), 180);
        match.Run(0.25f);
        // Client 0 must still be waiting here; if it had its answer already, the two claims would
        // not have competed.
        Assert.Equal(StateNames.Wait, State(match[0]));
        match.Run(1);

        Assert.All(
            match,
            client => Assert.Equal((StateNames.Attack, match[1].Nickname), (State(client), Hub(client).owner))
        );
        Assert.Equal([false, true], match.Select(client => Hub(client).IamControllingThis()));
        Assert.Equal([false, true], match.Select(client => client.Find<ChaseSound>().isPlaySound));
        match.RunUntil(() => Hub(match[0]).SelectedState is Fatality);
        // The losing player must not be held by a kill that is meant for the other one.
        Assert.False(match[0].Player.haciendo);
    }

    [Theory]
    [InlineData(0, StateNames.Attack)]
    [InlineData(2, StateNames.Attack)]
    [InlineData(2, StateNames.Fatality)]
    public void When_the_chased_player_leaves_she_is_free_again_for_the_others(int leaver, string during)
    {
        using var match = Match.Online(3, lag: 0.05f, Loose(Far));
        match.Run(0.2f);
        // Only the leaver can still be seen, so the leaver is the one she chases. With leaver 0
        // that player is also the master, whose part must pass to another client.
        foreach (var other in match.Where(client => client != match[leaver]))
            Hub(other).vision!.EnemigoCiego(true);
        Move(match, new(1.5f, 0, 9), 180);
        Until(match, during);

        match.Drop(match[leaver]);
        Until(match, StateNames.Idle, within: 20);
        // Both remaining clients must have dropped the owner; a name left behind would keep her
        // claimed by a player who is gone.
        Assert.All(match, client => Assert.True(Hub(client) is { owner: "", IsBusy: false }));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(0, true, false)]
    [InlineData(1, false, false)]
    public void Hagwen_idling_looks_into_a_locker_in_sight(int enemy, bool walledOff, bool searches)
    {
        using var match = Match.Offline(
            Loose(
                Far,
                who: Hunters.All[enemy],
                more: scene =>
                {
                    // The locker stands 3.5 m in front of her, while the player is 15 m behind her
                    // back, so nothing else draws her attention.
                    scene.Stage.Fit(scene.Root.Place(Hideouts.Locker, Far + new Vector3(0, 0, 3.5f), yaw: 180));
                    if (walledOff)
                        Wall(scene, Far + new Vector3(-2, 0, 1), Far + new Vector3(2, 3, 1.2f));
                }
            )
        );
        match.Run(0.5f);
        Assert.Equal(searches, Hub(match[0]).actualState is SearchHidePlace);
    }

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    public void Only_Hagwen_follows_a_player_into_hiding_and_only_if_she_saw_it(int enemy, bool inView, bool follows)
    {
        using var match = Match.Online(
            2,
            lag: 0.1f,
            Loose(
                new(0, 0, 19),
                who: Hunters.All[enemy],
                more: scene =>
                {
                    // The wall of the unseen case crosses her way at z = 3, between her at z = 19
                    // and the locker at z = -1.5.
                    scene.Stage.Fit(scene.Root.Place(Hideouts.Locker, new(1.5f, 0, -1.5f)));
                    if (!inView)
                        Wall(scene, new(-9, 0, 3), new(9, 3, 3.2f));
                }
            )
        );
        var locker = match[1].Find<HideObject>();
        match[1].Play(bot => bot.Approach(locker.Object));
        // The chase is started by hand, because at this distance, and in one case behind a wall,
        // she would not find the player by sight.
        Hub(match[1]).PlayerFound("", local: false);
        Until(match, StateNames.Attack);
        match[1].Begin(bot => bot.HideIn(locker));

        Until(match, follows ? StateNames.SearchHidePlace : StateNames.Idle);
        Assert.All(match, client => Assert.Equal(follows, client.Find<SearchHidePlace>().alertMode));
    }

    [Fact]
    public void A_change_that_left_with_the_master_is_not_waited_for()
    {
        using var match = Match.Online(2, lag: 0.05f, Loose(Far));
        // Asked for by the client that is not the master: it goes into Wait, while the master is
        // still idling a second later.
        Hub(match[1]).Request(StateNames.Listen, local: false, forceEnter: false, Far, 6f, false);
        match.Run(1);
        Assert.Equal([StateNames.Idle, StateNames.Wait], match.Select(State));

        match.Drop(match[0]);
        // After the drop the remaining client is match[0]. It has to leave Wait by itself, since
        // the master it waited for is gone.
        match.RunUntil(() => State(match[0]) == StateNames.Idle, within: 20);
    }

    [Fact]
    public void A_search_goes_on_when_the_master_leaves_before_it_has_signalled()
    {
        using var match = Match.Online(
            2,
            lag: 0.05f,
            Loose(
                Far,
                more: scene =>
                {
                    var cupboard = scene.Root.Child("cupboard", Far + new Vector3(4, 0, 0));
                    scene.Stage.HidePlaces.Add(cupboard.Add(new Cupboard { points = [new() { posCheck = cupboard }] }));
                }
            )
        );
        Hub(match[0]).Request(StateNames.SearchHidePlace, local: false, forceEnter: false, 1, false, 1);
        Until(match, StateNames.SearchHidePlace);
        // Moves only the master's copy, which now has 19 m to walk instead of 4, so the other
        // client's hunter reaches the cupboard first.
        Hub(match[0]).Object.Position = Far - new Vector3(15, 0, 0);
        match.RunUntil(() => match[1].Find<SearchHidePlace>().reachTarget);
        match.Run(0.3f);
        // Arriving is not enough: without the master's signal the second client must not search
        // yet.
        Assert.Equal(0, match[1].Find<Cupboard>().Searches);

        match.Drop(match[0]);
        Until(match, StateNames.Idle, within: 20);
        // Exactly one search: none would mean that it was lost with the master, two that it was
        // done again.
        Assert.Equal(1, match[0].Find<Cupboard>().Searches);
    }

    [Fact]
    public void Shots_from_two_players_add_up_to_one_stun_during_which_she_takes_no_more()
    {
        using var match = Match.Online(3, lag: 0.1f, Loose(Far));
        void Shoot(int player, float damage) => match[player].Find<HealthEnemy>().Damage(damage, Far, 0);
        Assert.Equal([match[0].Nickname], match[2].Find<HealthEnemy>().GetDamageListInOrder());

        // Neither shot is enough alone, but 30 + 80 = 110 exceeds her health of 100.
        Shoot(1, 30);
        Shoot(2, 80);
        Until(match, StateNames.Stunned, within: 1);
        double fell = match.Seconds;
        match.Run(4);
        Shoot(1, 500);
        // A head no higher than 1 m shows on each client that she is lying down.
        Assert.All(match, client => Assert.InRange(Hub(client).Object.Get<Rig>()[Bone.Head].Position.Y, 0, 1));

        Until(match, StateNames.Idle);
        Assert.InRange(match.Seconds - fell, 9, 9.5);
        Assert.All(
            match.Select(client => client.Find<HealthEnemy>()),
            health => Assert.True(health is { Health: 100, isHealing: false })
        );
        // Ordered by damage, 80 before 30. Had the 500 dealt during the stun been counted, the
        // other player would come first.
        Assert.Equal([match[2].Nickname, match[1].Nickname], match[0].Find<HealthEnemy>().GetDamageListInOrder());
    }

    [Fact]
    public void Bad_frames_leave_the_running_state_alone_and_unknown_places_end_in_idling()
    {
        using var match = Match.Online(2, lag: 0, Loose(Far));
        int Id(string state) => Hub(match[1]).GetState(-1, state)!.idState;
        // In turn: nothing at all, an unknown state, a Listen with too few values, two patrol
        // points that do not exist and a hiding place that does not exist. The ids are looked up
        // by name, so that the last four frames do reach a real state.
        object[][] frames =
        [
            [],
            [99, 0],
            [Id(StateNames.Listen), 1f],
            [Id(StateNames.Patrol), -1],
            [Id(StateNames.Patrol), 77],
            [Id(StateNames.SearchHidePlace), 77, false, 1],
        ];
        foreach (object[] frame in frames)
        {
            match[1].Find<AIMultiplayer>().pv.Call("SetStateRpc", TypeTarget.AllThroughServer, frame, 0);
            // Names an owner who is not in the match; she must not stay claimed by such a name.
            match[1].Find<AIMultiplayer>().SetOwner("Nobody300", local: false);
            match.Run(0.3f);
            Assert.All(match, client => Assert.True(client.Find<IdleSpirit>().isInit && !Hub(client).WithOwner()));
        }
    }

    [Fact]
    public void A_caught_player_is_let_go_when_the_masters_change_overtakes_the_kill()
    {
        using var match = Match.Online(2, lag: 0.2f, Loose(Far));
        Hub(match[0]).vision!.EnemigoCiego(true);
        Move(match, new(1.5f, 0, 1), 180);
        match.Run(0.3f);
        // The master forces idling while the other client's catch is still on its way, so the two
        // changes cross.
        Hub(match[0]).Request(StateNames.Idle, local: false, forceEnter: true, 3f);
        match.RunUntil(() => match[1].Player.haciendo, within: 1);
        // Blinded once the player is held, so that a second catch cannot hide whether the first
        // one was released.
        Hub(match[1]).vision!.EnemigoCiego(true);
        match.Run(2);
        Assert.True(match[1].Bot.IsFree && !match[1].Game.inputMobile.block);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_dead_are_not_caught(int enemy)
    {
        using var match = Match.Offline(Loose(new(0, 0, 4), 180, Hunters.All[enemy]));
        Until(match, StateNames.Attack);
        match[0].Game.ph.muerto = true;
        // Checks each of 180 frames, since a kill that is selected only briefly would be missed by
        // a look at the end.
        for (int frame = 0; frame < 180; frame++, match.Step())
            Assert.NotEqual(StateNames.Fatality, Hub(match[0]).SelectedState!.nameState);
    }

    [Fact]
    public void A_player_vaults_a_barrier_as_a_team_mate_sees_it_and_she_jumps_after()
    {
        using var match = Match.Online(
            2,
            lag: 0.1f,
            Loose(
                Far,
                more: scene =>
                {
                    // The two walls leave a gap of 1.6 m at x = 0, which the barrier fills, so the
                    // straight way leads over it.
                    Wall(scene, new(-20, 0, -3.2f), new(-0.8f, 3, -2.8f));
                    Wall(scene, new(0.8f, 0, -3.2f), new(20, 3, -2.8f));
                    scene.Stage.Barrier(scene.Root.Child("gap", new(0, 0, -3)));
                }
            )
        );
        match[0].Begin(bot => bot.WalkTo(new(0, 0, -6)));
        // Watched on the team mate's copy of the player, so the vault must have come across the
        // network and not just happened locally.
        match.RunUntil(() => match[1].CopyOf(match[0])!.anim.IsIn("vault"));
        match.Finish();
        match.Run(1);
        Assert.InRange(match[1].CopyOf(match[0])!.Object.Position.Z, -6.5f, -5.5f);

        // Leaves only the player beyond the barrier to be chased, so she has to jump to reach
        // them.
        Hub(match[1]).vision!.EnemigoCiego(true);
        Move(match, new(0, 0, 2), 180);
        match.RunUntil(() => match.All(client => Hub(client).anim.IsIn(JumpObstacle.Animation)));
        Until(match, StateNames.Fatality);
        // The barrier lies at z = -3 and the player near z = -6, so this range means that she has
        // crossed and caught up.
        Assert.All(match, client => Assert.InRange(Hub(client).Object.Position.Z, -5.5f, -3.9f));
    }

    [Fact]
    public void A_character_that_could_be_claimed_but_cannot_attack_is_refused()
    {
        using var match = Match.Offline(scene =>
        {
            var character = new Character(scene.Stage, scene.Root, HagwenBody.Model, Hunters.Hagwen.Machine);
            character.Object.Active = false;
            // Idling is the only state given to a machine that players can claim; without an
            // attack, CheckStates has to throw.
            character.State(StateNames.Idle, new IdleSpirit());
            Assert.Throws<InvalidOperationException>(character.Hub.CheckStates);
        });
    }

    /// <summary>
    /// Counts how often it is searched and ends each search at once, so that she goes back to
    /// idling without further play.
    /// </summary>
    private sealed class Cupboard : Hideplace
    {
        public int Searches { get; private set; }

        public override void Accion(AIController npcController, SearchHidePlace state, float lag) =>
            (Searches, state.finishSearch) = (Searches + 1, true);
    }
}
