/*
 * Plays whole matches in the full level to check how a hunter behaves on its round. One class
 * waits out the grace period, then lets a blinded hunter walk until it has come near each
 * available point; the other kills and revives the player and checks that the hunter keeps its
 * distance. Both take the level from the scene factory, which assigns the local variable, so level
 * can be read only once the match has built its scene.
 */
namespace Quorvane.Game.Tests;

public sealed class HouseHuntTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_chosen_hunter_comes_after_the_grace_and_walks_its_whole_round_leaving_locked_doors_alone(int enemy)
    {
        Level level = null!;
        using var match = new Match(
            new MatchOptions(new SceneDefinition("level", () => level = new Level())) { Enemy = enemy }
        );
        var choices = match[0].Find<ManageAI>().enemies.Select(choice => choice.enemy[0]).ToArray();
        // Stops one second short of the grace, less the time the match has already used, so that a
        // hunter who comes early is caught out.
        match.Run(Hunters.Grace - (float)match.Seconds - 1);
        Assert.DoesNotContain(choices, body => body.Active);
        match.RunUntil(() => choices[enemy].Active, within: 60);
        match.Run(0.1f);
        Assert.Single(choices, body => body.Active);

        var hunter = choices[enemy].Get<AIController>();
        // Blinded so that no chase pulls the hunter off its round.
        hunter.vision!.EnemigoCiego(true);
        var unvisited = level.Round.Points.Where(point => point.disponible).ToHashSet();
        HashSet<string> played = [];
        match.RunUntil(
            () =>
            {
                played.Add(hunter.anim.State().Name);
                // A point is ticked off once the hunter has been within 1.5 m of it, in any order.
                unvisited.RemoveWhere(point => point.point.Position.DistanceTo(hunter.Object.Position) < 1.5f);
                return unvisited.Count == 0;
            },
            within: 600
        );

        // Walking the whole round must have led through a door and over a barrier, so both
        // animations have to turn up among those played.
        Assert.Superset(new HashSet<string> { DoorObstacle.Animation, JumpObstacle.Animation }, played);
        Assert.DoesNotContain(match[0].World.Scenes.All<Door>(), door => door is { IsLock: true, isOpen: true });
    }
}

public sealed class SickroomTests
{
    /// <summary>The round leaves the sickroom alone, so only a noise or a chase brings the hunter this near.</summary>
    private const float Near = 6;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_player_who_comes_to_and_lies_low_is_left_alone_for_two_minutes(int enemy)
    {
        Level level = null!;
        using var match = new Match(
            new MatchOptions(new SceneDefinition(Level.SceneName, () => level = new Level()))
            {
                Enemy = enemy,
                Seed = 3,
            }
        );
        var hunter = match[0].Find<ManageAI>().enemies[enemy].enemy[0];
        var (player, health) = (match[0].Player.Object, match[0].Game.ph);
        match[0].Play(bot => bot.UntilFree(within: 60));
        match.RunUntil(() => hunter.Active, within: 120);
        health.forceDamage = true;

        // Coming to at different points of the round.
        foreach (float dead in (float[])[4 + 7 * enemy, 23])
        {
            health.DamagePlayer(100);
            // The first wait is 4, 11, 18 or 25 seconds for enemies 0 to 3, the second 23 for each
            // of them.
            match.Run(dead);
            match[0].Begin(bot => bot.Revive());
            match.RunUntil(() => !health.muerto, within: 60);
            var ward = level.House.Sickroom;
            Assert.True(ward.Air.Contains(ward.Object.ToLocal(player.Position)));
            for (double end = match.Seconds + 120; match.Seconds < end; match.Step())
            {
                var (from, to) = (player.Position, hunter.Position);
                // Near also needs the same floor: a hunter 2 m or more above or below does not
                // count, however close it is on the plan.
                bool near = MathF.Abs(from.Y - to.Y) < 2 && from.Flat.DistanceTo(to.Flat) < Near;
                Assert.False(near, $"The hunter came within {Near} m at {to}, {end - match.Seconds:0} s early.");
            }
        }
    }
}
