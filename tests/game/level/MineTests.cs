/*
 * Plays the mine's cage, its buttons, the boss's pit and the ore train with one to four bots,
 * mostly over a lagging connection. Underground builds each match in a chosen room and can adjust
 * the mission while the scene is being built. Tests drive the bots with Begin, which leaves them
 * running while the match is stepped, or with Play, which sees an action through. Many then
 * compare what the different clients hold, so time has to pass for messages to arrive before such
 * a check.
 */
namespace Quorvane.Game.Tests;

public sealed class MineTests
{
    [Fact]
    public void Four_riders_stay_in_the_cage_on_every_client_although_all_of_them_press_its_button()
    {
        using var match = Underground(players: 4, mine => mine.ShaftHead);
        foreach (var client in match)
            client.Begin(bot => bot.TakeElevator(down: true));

        // Waits until the cage is on its way on every client; before that, a lagging client would
        // still show the riders in a cage at rest.
        match.RunUntil(() => match.All(client => client.Bot.Cage.actualTime > 0.2f), within: 40);
        // Samples the ride every quarter of a second, as a rider who slipped out and was put back
        // at the bottom would go unnoticed in a check at the end.
        for (; match[0].Bot.Cage.isMoving; match.Run(0.25f))
            foreach (var client in match)
            {
                var cage = client.Find<elevator>();
                Assert.Equal(match[0].Bot.Cage.Players, cage.Players);
                // Heights are taken relative to the cage of the client being looked at. Cages may
                // be at different depths on different clients at the same moment, so world heights
                // would not compare.
                Assert.All(
                    match,
                    rider => Assert.InRange(cage.Object.ToLocal(client.CopyOf(rider)!.Object.Position).Y, -0.15f, 0.15f)
                );
            }
        match.Finish(within: 20);
        match.Run(2);

        foreach (var client in match)
        {
            Assert.Empty(client.Find<elevator>().Players);
            Assert.True(client.Game.pistas.mision.ThisMisionIsComplete("descent"));
            // Compares each copy with the position its own player reports, and allows 0.3 for the
            // two not agreeing exactly.
            Assert.All(
                match,
                other => Assert.True(client.CopyOf(other)!.Object.Position.DistanceTo(other.Player.BodyPosition) < 0.3f)
            );
        }
        Assert.Empty(SharedState.Differences(match));
    }

    [Fact]
    public void A_rider_killed_in_the_air_in_the_moving_cage_falls_back_into_it_and_rides_it_down_on_every_client()
    {
        using var match = Underground(players: 2, mine => mine.ShaftHead);
        var (dead, other) = (match[0], match[1]);
        foreach (var client in match)
            client.Begin(bot => bot.TakeElevator(down: true));
        match.RunUntil(() => match.All(client => client.Bot.Cage.actualTime > 0.3f), within: 40);
        // Off the floor, as in a jump, when the blow lands.
        dead.Player.BodyPosition += Vector3.Up * 0.4f;
        match.Step();
        dead.Game.ph.DamagePlayer(100);
        match.RunUntil(() => match.All(client => !client.Bot.Cage.isMoving), within: 30);
        match.Run(1);

        var cage = dead.Bot.Cage.Object;
        // Zero is the cage floor, so both the dead player's own client and the other one must show
        // the body lying on it, give or take 0.1.
        Assert.Equal(0, cage.ToLocal(dead.Player.BodyPosition).Y, 0.1f);
        Assert.Equal(0, cage.ToLocal(other.CopyOf(dead)!.Object.Position).Y, 0.1f);
        // The dead player's view has to stay inside the cage as well, between the floor and 1.8
        // above it.
        Assert.InRange(cage.ToLocal(dead.Bot.Eye.Position).Y, 0, 1.8f);
        Assert.True(dead.Game.ph.muerto);
    }

    [Fact]
    public void A_latecomer_calls_the_cage_from_either_end_even_after_its_last_rider_left_the_match_in_it()
    {
        using var match = Underground(players: 3, mine => mine.ShaftHead);
        // The clients are held by reference here, so late stays the same player whatever index it
        // has after the drop.
        var (leaver, late) = (match[0], match[1]);
        leaver.Begin(bot => bot.TakeElevator(down: true));
        // Once the inside button has an owner on the other client, the leaver's press has gone out
        // and the ride is taken up by a player who is about to vanish.
        match.RunUntil(() => late.Find<BotonIn>().owner != "", within: 40);
        match.Drop(leaver);

        // The way into the empty shaft is barred.
        late.Play(async bot =>
        {
            await bot.WalkTo(bot.Cage.origin.Position + Vector3.Back * 3);
            await bot.LookAt(bot.Cage.origin.Position + Vector3.Up * 1.6f);
            await bot.Hold(Key.W, 2);
        });
        // After two seconds of walking at the shaft the player is still at the top level, so the
        // barrier held and nobody fell in.
        Assert.Equal(Mine.Top, late.Player.BodyPosition.Y, 0.1f);

        // The four rides need the cage at alternate ends. After the first ride down it must come
        // back up for the second player, and after the first ride up it must go down again, so it
        // is called from both ends.
        late.Play(bot => bot.TakeElevator(down: true), within: 90);
        match[1].Play(bot => bot.TakeElevator(down: true), within: 90);
        late.Play(bot => bot.TakeElevator(down: false), within: 90);
        match[1].Play(bot => bot.TakeElevator(down: false), within: 90);
        Assert.All(match, client => Assert.Equal(Mine.Top, client.Player.BodyPosition.Y, 0.1f));
        Assert.Empty(SharedState.Differences(match));
    }

    [Fact]
    public void The_buttons_refuse_without_power_and_when_there_is_nothing_to_order()
    {
        // Filled in by the adjust callback, which runs as the scene is built and cuts the power in
        // the same expression; the line after the match relies on it being set.
        Hoist hoist = null!;
        using var match = Underground(
            players: 1,
            mine => mine.ShaftHead,
            mission => (hoist = mission.Hoist).Powered = false
        );
        var cage = hoist.Elevator;

        // The upper button answers that the cage is here even without power, so that answer takes
        // precedence over the one about power.
        Assert.Contains(MineTexts.CageIsHere.Ing, Press(hoist.Above));
        Assert.Contains(MineTexts.NoPower.Ing, Press(hoist.Below));
        Assert.Contains(MineTexts.NoPower.Ing, Press(hoist.Inside));
        Assert.False(cage.isMoving);

        hoist.Powered = true;
        // Started directly and not by a button, so that the next press meets a cage already in
        // motion.
        cage.StartElevator();
        Assert.Contains(MineTexts.CageIsMoving.Ing, Press(hoist.Inside));

        // The cage comes home, and resets the buttons, in the middle of this press.
        match[0].Play(bot => bot.Approach(hoist.Above.Object));
        // Lets the descent finish, then sends the cage home. actualTime falls towards zero on the
        // way back, so waiting for less than 0.03 places the tap just before arrival.
        match.RunUntil(() => !cage.isMoving, within: 20);
        cage.ResetElevator();
        match.RunUntil(() => cage.actualTime < 0.03f, within: 20);
        match[0].Play(bot => bot.Tap(Key.E));
        Assert.Contains(MineTexts.CageIsComing.Ing, Press(hoist.Above));
        match.Run(3);
        Assert.True(match[0].Bot.IsFree);
        // The press that was overtaken must leave nothing behind: no owner, no action under way
        // and no order for the cage to go down.
        Assert.Equal(("", false, false), (hoist.Above.owner, hoist.Above.isExecute, cage.goToTarget));

        // Presses the button and returns the text of every label in the world straight afterwards,
        // so the asserts look for the expected answer among them.
        string[] Press(ElevatorButton button)
        {
            var world = match[0].World;
            button.Interactuar();
            return [.. world.Scenes.All<Label>().Select(label => label.Text)];
        }
    }

    [Fact]
    public void Nobody_comes_back_where_the_boss_can_walk_to_them()
    {
        Boss boss = null!;
        using var match = Underground(players: 1, mine => mine.PitBottom, mission => boss = mission.Boss);
        var world = match[0].World;
        var lair = boss.Character.Object.Position;
        var path = new NavPath();

        var packs = match[0].Game.cr.packPoints.Where(pack => pack.idPack != PackPoints.Start).ToArray();
        // Without this, an empty list of packs would let the loops below pass without checking a
        // single point.
        Assert.NotEmpty(packs);
        foreach (var pack in packs)
        foreach (var point in pack.points)
            Assert.False(
                world.Navigation.FindPath(lair, point.point.Position, path),
                $"The boss walks to the {pack.idPack}'s revive point at {point.point.Position}."
            );
        // As it does to where it is meant to go.
        Assert.True(world.Navigation.FindPath(lair, match[0].Player.BodyPosition, path));
    }

    [Fact]
    public void The_train_waits_for_everybody_who_is_still_in_the_match_and_the_ride_ends_it_once_for_all()
    {
        using var match = Underground(players: 3, mine => mine.LoadingBay);
        // One counter per remaining player, so that an ending raised twice for one and not at all
        // for the other cannot pass as two.
        int[] finishes = [0, 0];
        foreach (int i in (int[])[0, 1])
        {
            match[i].Play(bot => bot.BoardTrain());
            // The value is discarded. The read comes first so that the static ManageEvent.eventos
            // on the next line is that of this client's world.
            _ = match[i].World;
            ManageEvent.eventos.FinishGame.Add(() => finishes[i]++);
        }
        // With two of three aboard, three seconds of waiting must not set the train off; dropping
        // the third player is what releases it.
        match.Run(3);
        Assert.All(match, client => Assert.False(client.Find<Pasajeros>().StopAll));

        match.Drop(match[2]);
        match.RunUntil(() => match.All(client => client.Find<TrainRide>().IsUnderWay), within: 30);
        match.Each(bot => bot.RideOut());
        match.Run(1);

        Assert.Equal([1, 1], finishes);
        Assert.All(match, client => Assert.Equal(0, client.Game.ph.heridas));
    }

    [Fact]
    public void Alone_the_train_leaves_only_with_the_player_who_dies_of_ignoring_the_warnings_and_revives_aboard()
    {
        using var match = Underground(players: 1, mine => mine.LoadingBay);
        var (client, passengers) = (match[0], match[0].Find<Pasajeros>());
        // A count of -1 reported before anybody has boarded must not be taken for a full train.
        passengers.IntValue(-1, client.Game.playerName);
        Assert.False(passengers.StopAll);

        client.Play(bot => bot.BoardTrain());
        // The bot does nothing during the ride, and must die of that before RideSeconds have
        // passed.
        match.RunUntil(() => client.Game.ph.muerto, within: OreTrain.RideSeconds);
        client.Play(bot => bot.Revive());
        client.Play(async bot =>
        {
            // Turns to the side and walks for two seconds after reviving, to see that the player
            // is held aboard: the sideways offset from the train must stay between -1 and 1.
            await bot.LookAt(bot.Eye.Position + Vector3.Left);
            await bot.Hold(Key.W, 2);
        });
        Assert.InRange(client.Bot.Train.Object.ToLocal(client.Player.BodyPosition).X, -1, 1);
    }

    [Fact]
    public void Whoever_steps_off_while_the_last_boarding_is_on_its_way_is_not_left_behind()
    {
        using var match = Underground(players: 2, mine => mine.LoadingBay);
        var platform = match[0].Player.BodyPosition;
        match[0].Play(bot => bot.BoardTrain());
        match[1].Begin(bot => bot.BoardTrain());
        match.RunUntil(() => match[1].Find<Pasajeros>().amountParent == 1);
        // Waits 0.1, less than the lag of 0.15, so news of the second boarding is still under way
        // when the first player is put back on the platform.
        match.Run(0.1f);
        match[0].Player.BodyPosition = platform;
        match.Run(3);

        Assert.All(match, client => Assert.True(client.Bot.Train.IsUnderWay));
        Assert.Equal(1, match[0].Find<Pasajeros>().amountParent);
    }

    /// <summary>
    /// A match with one player runs offline, so the lag matters only from two players up. The start
    /// function picks the room, and adjust changes the mission before play begins.
    /// </summary>
    private static Match Underground(int players, Func<Mine, Interior> start, Action<MineMission>? adjust = null) =>
        new(
            new MatchOptions(MineScene.StartingIn(start, adjust))
            {
                Players = players,
                Online = players > 1,
                Lag = 0.15f,
            }
        );
}
