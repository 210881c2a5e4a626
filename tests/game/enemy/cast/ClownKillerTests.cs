/*
 * Sets the clown and the killer on the players and checks their punches, their catch and what a
 * death or a stun does to an attack under way. Loose puts a hunter on the stage, if wished without
 * its catch so that punches are all it has, and Claim makes one player the chased one and waits
 * until the chase has begun on all clients. Some tests then let the hunter act for itself. Others
 * wire up a single attack by hand and ask it directly, inside the client's world.
 */
namespace Quorvane.Game.Tests;

/// <summary>The clown and the killer loose a few metres from the players, who start at the origin, and turned away from them.</summary>
public sealed class ClownKillerTests
{
    private static Action<Sandbox> Loose(Hunter hunter, float z = 3, bool catches = true) =>
        scene =>
        {
            var character = hunter.Put(scene.Stage, scene.Root.Child("lair", new(0, 0, z)), new Round());
            // Without this a badly hurt player could be caught and killed, which would spoil a
            // test about punches.
            if (!catches)
                character.Object.Get<AttackBoss>().attackState.RemoveAll(move => move is FatalityAttack);
        };

    private static void Claim(Match match, int player)
    {
        match[player].Find<AIController>().PlayerFound("", local: false);
        match.RunUntil(() => match.All(client => client.Find<AttackBoss>().isInit));
    }

    /// <summary>
    /// 90 + 10 stops at 95, while 40 + 34 = 74 stays below and counts in full. Wounds already at 97
    /// are left as they are, not brought down to 95.
    /// </summary>
    [Theory]
    [InlineData(90, 10, 95)]
    [InlineData(40, 34, 74)]
    [InlineData(95, 34, 95)]
    [InlineData(97, 10, 97)]
    public void A_punch_adds_at_most_what_is_left_to_95_wounds(float wounds, float damage, float after)
    {
        using var match = Match.Offline(Loose(Hunters.Clown, catches: false));
        Claim(match, 0);
        var punch = match[0].Find<PunchClownPlayer>();
        (punch.attackState, punch.StateAttack) = (match[0].Find<AttackBoss>(), match[0].Find<AttackBoss>());
        punch.StateAttack.ActualDistance = 1;
        match[0].Game.ph.heridas = wounds;
        using (match[0].World.Enter())
            punch.SetDamagePlayer(damage);
        Assert.Equal(after, match[0].Game.ph.heridas, 3);
        Assert.False(match[0].Game.ph.muerto);
    }

    [Theory]
    [MemberData(nameof(Punchers))]
    public void Punches_that_land_leave_the_player_hurt_but_alive(string name)
    {
        using var match = Match.Offline(Loose(Hunters.All.Single(hunter => hunter.Body.Name == name), catches: false));
        var health = match[0].Game.ph;
        health.heridas = 40;
        Claim(match, 0);
        match.RunUntil(() => health.heridas >= PunchAtChased.MostWounds, within: 20);
        // Six more seconds leave time for further punches, which must not push the wounds past the
        // limit.
        match.Run(6);
        Assert.Equal(PunchAtChased.MostWounds, health.heridas, 3);
        Assert.False(health.muerto);
    }

    /// <summary>
    /// The data carries names, and the tests look the hunter up by its body's name.
    /// </summary>
    public static TheoryData<string> Punchers => [ClownBody.Model.Name, KillerBody.Model.Name];

    /// <summary>
    /// The last value says whether the other player is struck: yes at 0.6 from the chased one, no
    /// at 3.
    /// </summary>
    public static TheoryData<string, float, bool> Swings =>
        new()
        {
            { ClownBody.Model.Name, 0.6f, true },
            { KillerBody.Model.Name, 0.6f, true },
            { KillerBody.Model.Name, 3, false },
        };

    [Theory]
    [MemberData(nameof(Swings))]
    public void A_swing_at_one_player_hurts_another_it_meets_and_nobody_out_of_reach(
        string name,
        float apart,
        bool reached
    )
    {
        var hunter = Hunters.All.Single(hunter => hunter.Body.Name == name);
        // Straight ahead of the second player, who stands 1.5 m from the first.
        using var match = Match.Online(
            2,
            lag: 0.05f,
            scene =>
            {
                var character = hunter.Put(scene.Stage, scene.Root.Child("lair", new(Sandbox.Spacing, 0, 4)), new());
                // Leaves the punches at the chased player alone, so no other attack can add to the
                // wounds.
                character.Object.Get<AttackBoss>().attackState.RemoveAll(move => move is not PunchAtChased);
            }
        );
        // The first player is moved beside the second, by the given distance, before the chase is
        // claimed.
        match[0].Player.Teleport(new(Sandbox.Spacing + apart, 0, 0), Quaternion.Identity);
        Claim(match, 1);
        var (chased, bystander) = (match[1].Game.ph, match[0].Game.ph);
        match.RunUntil(() => chased.heridas > 0, within: 20);
        // Lets the swing finish, so that the fist has passed the other player and a double hit on
        // the chased one would show.
        match.Run(1);
        // The chased player is hurt by the blow alone, not by the fist as well.
        float blow = hunter == Hunters.Clown ? ClownClips.Blow : KillerClips.Blow;
        Assert.Equal(blow, chased.heridas, 3);
        Assert.Equal(reached ? blow : 0, bystander.heridas, 3);
    }

    [Fact]
    public void A_swing_cut_short_by_a_stun_leaves_no_fist_armed()
    {
        using var match = Match.Offline(Loose(Hunters.Clown, catches: false));
        var fist = match[0].Find<AIController>().Object.FindChild(Character.RightFist)!.Get<SphereCollider>();
        Claim(match, 0);
        // The collider is on only while the fist can strike, so this waits for the middle of a
        // swing.
        match.RunUntil(() => fist.Enabled, within: 20);
        // The stun lands while the fist is armed, so the swing never reaches its own end.
        using (match[0].World.Enter())
            match[0].Find<HealthEnemy>().Damage(1000, Vector3.Zero, 0);
        match.Run(1);
        Assert.Equal(StateNames.Stunned, match[0].Find<AIController>().SelectedState?.nameState);
        Assert.False(fist.Enabled);
    }

    /// <summary>
    /// At a distance of 3 the wounds decide, and 80 is enough where 79 is not. At 1.05 the same 79
    /// is enough, because the player is close.
    /// </summary>
    [Theory]
    [InlineData(80, 3, true)]
    [InlineData(79, 3, false)]
    [InlineData(79, 1.05f, true)]
    public void The_killer_takes_hold_of_a_badly_hurt_player_from_afar_and_of_anyone_close(
        float wounds,
        float distance,
        bool arms
    )
    {
        using var match = Match.Offline(Loose(Hunters.Killer, z: 8));
        var chase = match[0].Find<AttackBoss>();
        var grasp = match[0].Find<FatalityKillerPlayer>();
        grasp.attackState = chase;
        chase.ActualDistance = distance;
        match[0].Game.ph.heridas = wounds;
        // Held to the end of the method, so the question below is asked inside the client's world.
        using var _ = match[0].World.Enter();
        Assert.Equal(arms, grasp.CanPlayAttack());
    }

    [Theory]
    [MemberData(nameof(Punchers))]
    public void A_caught_player_dies_by_the_hunters_own_kill_on_every_client(string name)
    {
        var hunter = Hunters.All.Single(hunter => hunter.Body.Name == name);
        using var match = Match.Online(2, lag: 0.1f, Loose(hunter));
        bool[] killed = new bool[2];
        Claim(match, 1);
        match.RunUntil(
            () =>
            {
                // Sightings are kept, because with lag the two clients need not show the kill in
                // the same step.
                for (int i = 0; i < 2; i++)
                    killed[i] |= match[i].Find<KillPlayer>().isKillingPlayer;
                return match[1].Game.ph.muerto && killed.All(seen => seen);
            },
            within: 30
        );
        // Exactly one kill may be running on each client, and the two must carry the same id.
        var kill = match[1].Find<KillPlayer>().fatalities.Single(kill => kill.isExecuting);
        Assert.Equal(
            kill.idFatality,
            match[0].Find<KillPlayer>().fatalities.Single(other => other.isExecuting).idFatality
        );
        Assert.False(match[0].Game.ph.muerto);
    }

    [Fact]
    public void A_player_who_dies_while_the_catch_is_armed_is_never_caught()
    {
        // Badly hurt, so that the killer arms his catch while still some way off.
        using var match = Match.Offline(Loose(Hunters.Killer, z: 6));
        var chase = match[0].Find<AttackBoss>();
        // Above the 80 at which the killer arms from afar, and short of death.
        match[0].Game.ph.heridas = 85;
        Claim(match, 0);
        match.RunUntil(() => chase.goToKill, within: 10);
        // The catch is armed but has not begun, so the death below comes in between.
        Assert.False(match[0].Find<KillPlayer>().isKillingPlayer);
        using (match[0].World.Enter())
            match[0].Game.ph.KillPlayer(playerHealth.DeathByWounds, 4.5f, simpleDeath: true);
        bool caught = false;
        // Looks at every step for six seconds, since even a brief kill or fatality state would be
        // a catch.
        for (double end = match.Seconds + 6; match.Seconds < end; match.Step())
            caught |= match[0].Find<KillPlayer>().isKillingPlayer || chase.AIController.SelectedState is Fatality;
        Assert.False(caught);
        Assert.Equal(StateNames.Idle, chase.AIController.SelectedState?.nameState);
    }
}
