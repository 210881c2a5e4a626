/*
 * Fights the boss on an open stage and checks its stuns, its reactions, its death and the venom it
 * throws. Pit places it 9 from the origin, Until waits for all clients to be in one state, and
 * Stun deals exactly the damage of one stun from a chosen client. Reaction and Burst then read
 * what a client shows. After a stun the tests run on for 0.2 seconds, so that the reaction is
 * playing before Reaction asks for it.
 */
namespace Quorvane.Game.Tests;

/// <summary>The boss in the open, facing the players, who start at the origin.</summary>
public sealed class BossTests
{
    /// <summary>
    /// The default of 180 turns the boss towards the players.
    /// </summary>
    private static Action<Sandbox> Pit(float yaw = 180) =>
        scene => _ = new Boss(scene.Stage, scene.Root.Child("pit", new(0, 0, 9), yaw), new Round());

    private static AIController Hub(Client client) => client.Find<AIController>();

    /// <summary>
    /// A client with no selected state yet counts as not being in the state.
    /// </summary>
    private static bool AllIn(Match match, string state) =>
        match.All(client => Hub(client).SelectedState?.nameState == state);

    private static void Until(Match match, string state, float within = 12) =>
        match.RunUntil(() => AllIn(match, state), within, $"all are in {state}");

    /// <summary>Hurts it as much as a stun takes, from one player's client.</summary>
    private static void Stun(Client shooter) => shooter.Find<HealthEnemy>().Damage(Boss.Health, Vector3.Zero, 0);

    /// <summary>
    /// Throws unless exactly one reaction is playing, so it also checks that two never overlap.
    /// </summary>
    private static string Reaction(Client client) =>
        client.Find<StunnedBoss>().stunnedState.Single(reaction => reaction.isExecute).nameStunned;

    /// <summary>
    /// Keeps the order of the balls in the list, so comparing with 1, 2, 3 tests the order as well
    /// as the count.
    /// </summary>
    private static int[] Burst(Client client) =>
        [.. client.Find<StunnedBoss>().balls.Where(ball => ball.wasExplote).Select(ball => ball.idBall)];

    [Fact]
    public void Its_five_sacs_burst_one_a_stun_in_order_the_third_stun_drives_it_wild_and_the_fifth_kills_it_everywhere()
    {
        using var match = Match.Online(2, lag: 0.1f, Pit());
        Until(match, StateNames.Attack);
        List<string> reactions = [];
        for (int stun = 1; stun <= 5; stun++)
        {
            Stun(match[1]);
            Until(match, StateNames.Stunned, within: 2);
            match.Run(0.2f);
            // All clients must show one and the same reaction, whichever it is; the sequence is
            // checked at the end.
            Assert.Equal([Reaction(match[0])], match.Select(Reaction).Distinct());
            reactions.Add(Reaction(match[0]));
            // After the third stun, for instance, sacs 1, 2 and 3 have burst and 5 - 3 = 2 lives
            // are left.
            Assert.All(match, client => Assert.Equal(Enumerable.Range(1, stun), Burst(client)));
            Assert.All(match, client => Assert.Equal(5 - stun, client.Find<HealthEnemy>().life));
            // The next stun needs the boss back on the attack, but after the fifth it goes to its
            // death instead.
            if (stun < 5)
                Until(match, StateNames.Attack, within: 6);
        }
        Until(match, StateNames.Death, within: 6);

        Assert.Equal(["front", "front", "crazy", "front", "front"], reactions);
        // Stays for another 8 seconds to show that death is final and the boss does not get up
        // again.
        match.Run(8);
        Assert.True(AllIn(match, StateNames.Death));
        Assert.All(match, client => Assert.True(Hub(client).anim.IsIn(BossClips.Death.Name)));
    }

    /// <summary>The player stands at the origin, and the boss turns it this way or that.</summary>
    [Theory]
    [InlineData(180, "front")]
    [InlineData(0, "back")]
    [InlineData(-90, "right")]
    [InlineData(90, "left")]
    public void A_stun_plays_the_reaction_to_the_side_on_which_the_worst_offender_stands(float yaw, string reaction)
    {
        // The boss stands at 9 and the player at the origin, so yaw 180 puts the player before its
        // face and yaw 0 behind its back.
        using var match = Match.Offline(Pit(yaw));
        Until(match, StateNames.Idle);
        Stun(match[0]);
        Until(match, StateNames.Stunned, within: 1);
        match.Run(0.2f);
        Assert.Equal(reaction, Reaction(match[0]));
    }

    [Fact]
    public void Without_the_reaction_for_its_side_it_plays_another_and_still_comes_round()
    {
        using var match = Match.Offline(Pit());
        var stun = match[0].Find<StunnedBoss>();
        // The boss faces the player, so the front reaction is the one it would choose, and that is
        // the one removed.
        stun.stunnedState = [.. stun.stunnedState.Where(reaction => reaction.nameStunned != "front")];
        Until(match, StateNames.Attack);
        Stun(match[0]);
        Until(match, StateNames.Stunned, within: 1);
        match.Run(0.2f);
        // With no match for the side, the first name in Reactions is played.
        Assert.Equal(StunnedBoss.Reactions[0], Reaction(match[0]));
        Until(match, StateNames.Attack, within: 6);
    }

    [Fact]
    public void A_gob_that_lands_against_two_things_at_once_bursts_once()
    {
        // At a player's feet it meets the floor and the player's legs in the same step.
        Stage? stage = null;
        // The setup hands out the stage, which is needed below to make a gob without any boss.
        using var match = Match.Offline(scene => stage = scene.Stage);
        match.Run(0.5f);
        var feet = match[0].Player.BodyPosition;
        // Close enough to the feet, 0.35 aside and 0.1 up, to touch floor and legs together.
        var gob = Venom.Gob(stage!).Instantiate(feet + new Vector3(0.35f, 0.1f, 0), Quaternion.Identity);
        var venom = gob.Get<ThrowVenom>();
        int bursts = 0;
        // Counts each firing of the event, so a second burst would show as 2.
        venom.ExploteEvent!.Then(() => bursts++);
        match.Run(0.5f);
        Assert.Equal(1, bursts);
        Assert.Equal(Venom.SplashDamage, match[0].Game.ph.heridas, 1);
    }

    [Fact]
    public void Every_client_throws_its_own_gob_at_the_chased_player_and_it_burns_only_whom_it_lands_by()
    {
        using var match = Match.Online(2, lag: 0.1f, Pit());
        // Client 0's enemy is blinded and its player moved 7 aside, so the second player is the
        // one chased and the first is out of the splash.
        match[0].Find<AIController>().vision!.EnemigoCiego(true);
        match[0].Player.BodyPosition = new(-7, 0, 0);
        Until(match, StateNames.Attack);
        Assert.All(match, client => Assert.Equal(match[1].Nickname, Hub(client).owner));
        foreach (var client in match)
            client.Find<AttackBoss>().minDistanceToAttack = 20;

        bool[] aimed = [false, false];
        bool[] thrown = [false, false];
        match.RunUntil(
            () =>
            {
                for (int i = 0; i < match.Count; i++)
                {
                    // Aiming and flight are brief and differ in time between the clients, so each
                    // sighting is kept until both have been seen.
                    aimed[i] |= match[i].Find<AttackBoss>().stopMove;
                    thrown[i] |= match[i].World.Scenes.All<ThrowVenom>().Any();
                }
                return match[1].Game.ph.heridas > 0;
            },
            within: 15,
            "the chased player is burnt"
        );
        Assert.Equal([true, true], aimed);
        Assert.Equal([true, true], thrown);
        // Exactly one splash: the gob thrown on the other client adds nothing to the chased
        // player's wounds.
        Assert.Equal(Venom.SplashDamage, match[1].Game.ph.heridas, 1);
        Assert.Equal(0, match[0].Game.ph.heridas);
        // The gob that burst is gone at once, long before it would have run out of time.
        match.Run(0.1f);
        Assert.Empty(match[1].World.Scenes.All<ThrowVenom>());
    }
}
