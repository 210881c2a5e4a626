/*
 * Follows matches from the waiting room through waking up to an exit or the car, as seen by every
 * client in the room. The tests drive bots or call Interactuar directly, run the match for a
 * while, and then look for words on live labels and at the game state. Those on the waiting room
 * build their options with Lobby and finish in AssertAllWakeOnceInTheirOwnBeds, which has to be
 * called before anyone has woken, because it counts only the wakings logged after it subscribes.
 * The two on the car share the scene that CarBay furnishes.
 */
using Quorvane.Rooms;

namespace Quorvane.Game.Tests;

public sealed class MatchFlowTests
{
    /// <summary>
    /// StaysInLobby keeps the clients in the waiting room, so that the test itself brings about the
    /// start.
    /// </summary>
    private static MatchOptions Lobby(int players, int enemy = 0) =>
        new(Level.Scene)
        {
            Online = true,
            Players = players,
            Enemy = enemy,
            Lag = 0.05f,
            StaysInLobby = true,
        };

    /// <summary>
    /// Matches part of a label's plain text, so a fragment such as "wait for Boris" is enough, and
    /// hidden labels do not count.
    /// </summary>
    private static bool Shows(Client client, string words) =>
        client.World.Scenes.All<Label>().Any(label => label.IsLive && label.PlainText.Contains(words));

    private static void AssertAllWakeOnceInTheirOwnBeds(Match match)
    {
        int[] starts = new int[match.Count];
        // One counter for each client, raised by every log entry that ends in "is up".
        foreach (var (index, client) in match.Index())
            client.World.Log.Written += entry => starts[index] += entry.Text.EndsWith("is up") ? 1 : 0;
        match.RunUntil(() => match.All(client => client.IsAwake), within: 10);
        // Waking has already happened by now; the extra seconds give a wrongly repeated start time
        // to show up as a count of 2.
        match.Run(7);

        Assert.All(starts, count => Assert.Equal(1, count));
        // As many distinct positions as players means that no two share a bed.
        Assert.Equal(match.Count, match.Select(client => client.Player.BodyPosition).Distinct().Count());
        foreach (var client in match)
        {
            Assert.True(client.Game is { startGame: 1, RoomIsOpen: false } && client.Bot.IsFree);
            Assert.True(client.Player.BodyPosition.Y > 3, "The dormitory is upstairs.");
            // Every client is checked against every other, since a copy can be misplaced on one
            // screen and right on the rest.
            foreach (var other in match.Where(other => other != client))
                Assert.True(
                    client.CopyOf(other) is { transmitirPos: true } copy
                        && copy.BodyPosition.DistanceTo(other.Player.BodyPosition) < 0.2f
                );
        }
    }

    [Fact]
    public void The_waiting_room_tells_who_comes_and_goes_and_starts_when_it_is_full()
    {
        using var match = new Match(Lobby(players: 1));
        Assert.True(Shows(match[0], "Waiting for other players"));
        var visitor = match.Join();
        match.Run(0.5f);
        Assert.True(Shows(match[0], "Boris has joined") && !Shows(match[0], "Waiting for other players"));
        visitor.World.Network.Disconnect();
        // Once dropped, the visitor is no longer among the clients that the later checks go
        // through.
        match.Drop(visitor);
        match.RunUntil(() => Shows(match[0], "Boris has left") && Shows(match[0], "Waiting for other players"));

        match.Join();
        match.Join();
        // The first client and two newcomers make three, and nothing may start yet; the fourth,
        // joined below, fills the room.
        match.Run(1);
        Assert.All(match, client => Assert.Equal(0, client.Game.startGame));
        Assert.Equal(3, match[0].Find<LobbyGame>().points.Count(place => place.PlayerOwner is { Exists: true }));
        match.Join();
        AssertAllWakeOnceInTheirOwnBeds(match);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_guest_can_start_early_from_either_waiting_room(int enemy)
    {
        // The enemy decides which waiting room is used, hence the two cases. Client 0 is the
        // master, so client 1 is the guest.
        using var match = new Match(Lobby(players: 2, enemy));
        match[1].Play(bot => bot.StartEarly());
        AssertAllWakeOnceInTheirOwnBeds(match);
    }

    [Fact]
    public void A_player_who_was_still_loading_when_the_master_started_alone_wakes_too()
    {
        using var match = new Match(Lobby(players: 1));
        match.Net.Quality = new LineQuality(Lag: 0.05);
        var late = match.Join();
        // Its avatar is still on the way to the master, who therefore sends no message.
        Assert.False(match[0].Game.HasCompany);
        // Called directly and not through a bot, so that no time passes between the check above
        // and the start.
        match[0].Find<StartGame>("standing").Interactuar();
        AssertAllWakeOnceInTheirOwnBeds(match);
        Assert.Equal(2, late.Game.gameStatus.score.Count);
    }

    [Fact]
    public void A_new_master_completes_a_start_that_the_old_one_left_undone()
    {
        using var match = new Match(Lobby(players: 3));
        var master = match[0];
        // With the master's connection paused, the guest's request to start goes unanswered, which
        // the 0 below confirms. Disconnecting the master then hands the unfinished start to one of
        // the two who remain.
        master.World.Network.Paused = true;
        match[1].Play(bot => bot.StartEarly());
        match.Run(0.3f);
        Assert.Equal(0, match[1].Game.startGame);
        master.World.Network.Disconnect();
        match.Drop(master);
        AssertAllWakeOnceInTheirOwnBeds(match);
    }

    [Fact]
    public void One_who_takes_an_exit_is_announced_hidden_and_scored_while_the_other_plays_on()
    {
        using var match = Match.Online(
            2,
            0.05f,
            scene => scene.Stage.PutExit(scene.Root.Child("here", new(0, 0, 2), 180), Ending.Road)
        );
        var (first, second) = (match[0], match[1]);
        second.Game.gameStatus.finish = MatchTexts.GotOut;
        first.Game.gameStatus.StartGame();
        first.Play(bot => bot.Use(Exits.Name));
        match.Run(0.5f);
        Assert.True(Shows(second, "Ana has escaped"));
        // The copy still exists on the other client; it is only inactive.
        Assert.False(second.CopyOf(first)!.Object.Active);
        // The score lists Ana first: she has finished and the other has not.
        Assert.Equal([true, false], second.Game.gameStatus.score.Select(entry => entry.termino));

        match.Run(4);
        Assert.True(Shows(first, "Still inside") && !Shows(first, "Connection lost"));
        // The world goes quiet behind the score list of the one who got out, and only there.
        Assert.Equal((Finale.Hushed, 1f), (first.World.Audio.Volume, second.World.Audio.Volume));
        // Being left alone must not end the match for the one who stays.
        Assert.True(second.Game is { endGame: false, HasCompany: false } && second.Bot.IsFree);
    }

    [Fact]
    public void The_car_waits_for_repairs_key_and_passengers_and_ends_the_match_once()
    {
        // Mission 7 exists only in this test. The refusals come in a fixed order: open missions
        // first, then the key, then players who are not yet seated.
        using var match = Match.Online(2, 0.05f, CarBay([new(7, Phrase.Same("no wheel"))]));
        var (driver, passenger) = (match[0], match[1]);
        int ends = 0;
        // Counts how often the match ends for the passenger, who is still there when the driver
        // has gone.
        passenger.Find<ManageEvent>().FinishGame.Add(() => ends++);

        Refused("no wheel");
        driver.Find<Scape>().MisionComplete(7);
        Refused("no key");
        driver.Play(bot => bot.Take(ItemId.CarKey));
        driver.Play(bot => bot.HideIn(bot.World.Scenes.All<DoorCar>().First()));
        Refused($"wait for {passenger.Nickname}");
        passenger.Play(bot => bot.HideIn(bot.World.Scenes.All<DoorCarPassenger>().First()));
        match.Run(0.5f);

        driver.Find<Scape>().Interactuar();
        match.Run(0.5f);
        // The driver leaves while the ending is under way. The passenger must still reach the
        // ending text, and the departure must not raise FinishGame a second time.
        driver.World.Network.Disconnect();
        match.Drop(driver);
        match.RunUntil(() => !passenger.Game.HasCompany && Shows(passenger, "You got out"));
        Assert.Equal(1, ends);

        // A refusal has two halves: the reason is shown to the driver, and the match has not
        // ended.
        void Refused(string why)
        {
            driver.Find<Scape>().Interactuar();
            Assert.True(Shows(driver, why) && !driver.Game.endGame, why);
        }
    }

    [Fact]
    public void Once_the_car_drives_off_its_driver_is_no_longer_told_how_to_get_out()
    {
        const string WayOut = "Move forward to get out.";
        // With no missions and no passenger to wait for, the key is all that the car needs.
        using var match = Match.Online(1, 0.05f, CarBay([]));
        var driver = match[0];
        driver.Play(bot => bot.Take(ItemId.CarKey));
        driver.Play(bot => bot.HideIn(bot.World.Scenes.All<DoorCar>().First()));
        // The hint has to be seen first, or its absence at the end would prove nothing.
        match.RunUntil(() => Shows(driver, WayOut), within: 4);

        driver.Find<Scape>().Interactuar();
        match.Run(0.3f);
        Assert.True(driver.Game.endGame);
        Assert.False(Shows(driver, WayOut));
    }

    /// <summary>A car in its bay, its key on a ledge by the players, waiting for the given missions.</summary>
    private static Action<Sandbox> CarBay(MisionToComplete?[] misions) =>
        scene =>
        {
            var car = new EstateCar(scene.Stage, scene.Root.Child("bay", new(0, 0, 6)));
            scene.Stage.PutItem(ItemId.CarKey, scene.Root.Child("ledge", new(0, 1, 1.5f)));
            // The texts are plain test phrases, which Refused can look for word for word.
            scene.Stage.Register(
                car.Ignition,
                new Scape
                {
                    carStatus = car.Status,
                    doorStatus = car.Driver,
                    misions = misions,
                    FindKey = Phrase.Same("no key"),
                    WaitOtherPlayers = Phrase.Same("wait for"),
                }
            );
        };
}
