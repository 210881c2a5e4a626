/*
 * Builds a small scene of drains and mine with the creature let loose, and runs bots through it to
 * see when it wakes, strikes and gives up. Each test starts a match through InTheTunnel and waits
 * on conditions with RunUntil. The Scene builder writes the static drains field, from which the
 * tests take their coordinates, so a match must exist before that field is read.
 */
namespace Quorvane.Game.Tests;

/// <summary>The drains with the creature asleep in its lair, and players coming up the west tunnel towards it.</summary>
public sealed class LairTests
{
    private static Drains drains = null!;

    /// <summary>
    /// The order matters: Mine is given the drains, Fit needs the rooms of both, and the missions
    /// need the fitted stage. The four start marks lie at 0.8, 1.6, 2.4 and 3.2, one for each
    /// possible i.
    /// </summary>
    private static readonly SceneDefinition Scene = new(
        "lair",
        () =>
        {
            var (stage, estate) = (new Stage(), new SceneObject("estate"));
            estate.Add<Atmosphere>();
            estate.Add<NavGround>();
            drains = new Drains(estate);
            var mine = new Mine(estate, drains);
            stage.Fit([.. drains.Rooms, .. mine.Rooms]);
            stage.Points(
                PackPoints.Start,
                cinematic: 0,
                [.. Enumerable.Range(0, 4).Select(i => drains.WestTunnel.Mark("start", 0.8f + i * 0.8f, 3))]
            );
            _ = new DrainsMission(stage, drains);
            _ = new MineMission(stage, drains, mine);
            stage.LetTheCreatureLoose(drains);
            stage.BeginAtOnce();
        }
    );

    private static Match InTheTunnel(int players = 1) =>
        new(
            new MatchOptions(Scene)
            {
                Players = players,
                Online = players > 1,
                Lag = 0.1f,
            }
        );

    private static AIController Creature(Client client) => client.Find<AIController>("Creature");

    /// <summary>
    /// Both halves are needed: the sleeping state must have been initialised, and nobody may own
    /// the creature, since waking it gives it an owner.
    /// </summary>
    private static bool Asleep(Client client) => client.Find<SleepCreature>().isInit && !Creature(client).WithOwner();

    [Fact]
    public void A_player_who_keeps_to_the_far_side_of_the_lair_gets_to_the_valve_and_back_without_waking_it()
    {
        using var match = InTheTunnel();
        var player = match[0];
        match.RunUntil(() => Asleep(player), within: 5);
        var lair = drains.Lair;
        Vector3[] tiptoe = [lair.Point(6, 0.6f), lair.Point(11, 1.3f), lair.Point(11, 8.6f), lair.Point(9.6f, 9.2f)];
        player.Begin(async bot =>
        {
            // Four points out and three back, as Skip(1) drops the far point where the bot already
            // stands; the walk ends where it began.
            foreach (var step in tiptoe.Concat(tiptoe.Reverse().Skip(1)))
                await bot.WalkTo(step, run: false);
        });
        // Stops at whichever comes first, the end of the walk or the creature waking, so the two
        // asserts below tell a woken creature from a bot that ran out of time.
        match.RunUntil(() => player.IsIdle || !Asleep(player), within: 90);
        Assert.True(Asleep(player));
        Assert.True(player.IsIdle);
    }

    [Fact]
    public void One_who_walks_past_its_nest_wakes_it_is_struck_and_by_running_to_a_locker_down_the_tunnel_gets_away()
    {
        using var match = InTheTunnel(players: 2);
        var (careless, other) = (match[0], match[1]);
        match.RunUntil(() => match.All(Asleep), within: 5);
        careless.Begin(bot => bot.WalkTo(drains.Lair.Point(4.6f, 4.4f), run: false));
        // Waits until both clients name the same owner, so the chase is agreed over the network
        // and not just known to the player who caused it.
        match.RunUntil(() => match.All(client => Creature(client).owner == careless.Nickname), within: 30);
        match.RunUntil(() => careless.Game.ph.heridas > 0, within: 10);
        Assert.All(match, client => Assert.True(client.Find<AttackCreature>().isInit));

        // Picks the hiding place nearest to a point in the junction, from the careless player's
        // own world, because the bot acts on that client's objects.
        var locker = careless
            .World.Scenes.All<HideObject>()
            .MinBy(place => place.Object.Position.DistanceTo(drains.Junction.Point(6.6f, 0)))!;
        careless.Begin(bot => bot.HideIn(locker));
        match.RunUntil(() => match.All(client => client.Find<IdleCreature>().isInit), within: 40);
        Assert.False(careless.Game.ph.muerto);
        Assert.Equal(locker, careless.Bot.HidingPlace);
        Assert.Empty(match.Errors);
    }

    [Fact]
    public void Two_players_who_take_no_care_still_get_through_the_drains_to_the_gate_with_it_loose()
    {
        using var match = InTheTunnel(players: 2);
        new Playthrough(match, DrainsRoute.Errands).Run();
        // Leaves two seconds for the last messages to arrive, against a lag of 0.1, before the
        // clients' states are compared.
        match.Run(2);
        Assert.All(match, client => Assert.True(client.Find<Basement>().completeMision));
        Assert.Empty(SharedState.Differences(match));
        Assert.Empty(match.Errors);
    }
}
