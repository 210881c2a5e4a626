/*
 * Plays the drains section and checks its electrified water, its route to the gate and its
 * agreement between clients. The first two tests walk a bot into the cable's water by hand and
 * watch the hazard's flags together with the player's forced walking. The longer ones hand
 * DrainsRoute.Errands to a Playthrough and inspect the finished level.
 */
namespace Quorvane.Game.Tests;

public sealed class DrainsTests
{
    [Fact]
    public void The_cable_hurts_whoever_wades_in_until_the_lever_cuts_it_and_the_drains_are_played_through_to_the_gate()
    {
        // Filled in by the callback while the match is being built, so it may be read just after
        // the constructor returns.
        DrainsMission drains = null!;
        using var match = new Match(new(DrainsScene.FromTheJunction(mission => drains = mission)));
        var player = match[0];
        var hazard = drains.Cable.Hazard;
        var wounds = new List<float>();
        player.Play(async bot =>
        {
            await bot.UntilFree();
            var dry = bot.Position;
            // Stops walking as soon as the hazard starts, so the first reading is taken at the
            // edge of its effect.
            await bot.WalkTo(hazard.Object.Position, run: false, orUntil: () => hazard.ejecutando);
            // The wait sits in the loop's step, so wounds are read before each pause: at about 0,
            // 1 and 2 seconds.
            for (int second = 0; second < 3; second++, await bot.Wait(1))
                wounds.Add(bot.Game.ph.heridas);
            Assert.True(bot.Player.motor.forceToWalk);
            await bot.WalkTo(dry);
        });
        // At once on the way in, and then every second.
        Assert.Equal([10, 20, 30], wounds);
        Assert.False(player.Player.motor.forceToWalk || hazard.isShaking);

        new Playthrough(match, DrainsRoute.Errands).Run();
        match.Run(2);
        Assert.False(player.Player.motor.forceToWalk || player.Player.motor.empujar);
        Assert.True(drains.Gate.IsOpen && drains.CisternWater.IsOpen);
        Assert.True(drains.Cable.Hazard is { on: false, ejecutando: false });
    }

    [Fact]
    public void The_cable_lets_go_of_a_player_who_dies_in_its_water()
    {
        DrainsMission drains = null!;
        using var match = new Match(new(DrainsScene.FromTheJunction(mission => drains = mission)));
        var player = match[0];
        var hazard = drains.Cable.Hazard;
        player.Play(async bot =>
        {
            await bot.UntilFree();
            // A shock adds 10, so starting from 75 brings death after a few of them.
            bot.Game.ph.heridas = 75;
            await bot.WalkTo(hazard.Object.Position, run: false, orUntil: () => bot.Game.ph.muerto);
        });
        // Leaves time for another shock to fall due, so a hazard still running would show in the
        // flags.
        player.Play(bot => bot.Wait(1));

        Assert.True(player.Game.ph.muerto);
        Assert.False(hazard.ejecutando || hazard.isShaking || player.Player.motor.forceToWalk);
    }

    [Fact]
    public void Four_players_at_a_lag_come_through_the_drains_alike_with_the_cart_where_its_pusher_left_it()
    {
        using var match = new Match(
            new(DrainsScene.FromTheJunction())
            {
                Players = 4,
                Online = true,
                Lag = 0.15f,
            }
        );
        new Playthrough(match, DrainsRoute.Errands).Run();
        match.Run(2);

        // Client 0's cart is the yardstick. The others may differ by up to 0.3, as positions need
        // not match exactly.
        var pushed = match[0].Find<push>();
        foreach (var client in match)
        {
            var cart = client.Find<push>();
            Assert.True(cart.completePush && client.Find<Basement>().completeMision);
            Assert.All(cart.col, part => Assert.True(part!.Enabled));
            Assert.InRange(cart.Object.Position.DistanceTo(pushed.Object.Position), 0, 0.3f);
        }
        Assert.Empty(SharedState.Differences(match));
    }
}
