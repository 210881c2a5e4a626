/*
 * Checks hiding places from entry to exit: coming out freely, being dragged out by a hunter, dying
 * or disconnecting inside, and claims that cross on a slow line. Most tests furnish a match with
 * the shared hiding ground, put a player in with Hide, start a search from the first client, and
 * wait with UntilSearched. Every client has its own copy of a place, with its own owner and block
 * state, so the helpers look places up per client and the assertions run over all of them.
 * AssertOutAndFree is the common end state, in which the place can be used again and the hider can
 * move.
 */
using Quorvane.Rooms;
using static Quorvane.Dev.HidingGround;

namespace Quorvane.Game.Tests;

public sealed class HidingTests
{
    private static Match Room(int players = 2, float lag = 0.08f) => Match.Online(players, lag, Furnish);

    private static HideObject Place(Client client, string name) => client.Find<HideObject>(name);

    /// <summary>
    /// Play returns when the hider's own bot is done; the 0.8 seconds after it let the news arrive
    /// and play out on the other clients.
    /// </summary>
    private static void Hide(Match match, int player, string name)
    {
        var place = Place(match[player], name);
        match[player].Play(bot => bot.HideIn(place));
        match.Run(0.8f);
    }

    /// <summary>
    /// Distance from the viewer's copy of the hider to the viewer's exitPoint. Despite its name
    /// that point is where the hider stays while hidden: the result is near 0 inside and 0.7 to 1.5
    /// once out.
    /// </summary>
    private static float FromHiddenSpot(Client viewer, Client hider, string name) =>
        (viewer.CopyOf(hider)!.Object.Position - Place(viewer, name).exitPoint.Position).Length();

    /// <summary>
    /// Waits for the search to block the place on every client and then, unless over is false, for
    /// it to end everywhere. The first wait matters because before the search starts the end
    /// condition can already hold. A second call to await the end must come while the block is
    /// still up.
    /// </summary>
    private static void UntilSearched(Match match, string name, bool over = true)
    {
        match.RunUntil(() => match.All(client => Place(client, name).block), within: 20);
        if (over)
            match.RunUntil(() =>
                match.All(client => !Place(client, name).block && !client.Find<AIController>().IsSearching)
            );
    }

    /// <summary>
    /// Gives the exit one second to settle, then checks every client's copy of the place and of the
    /// hider. The car is looked up whatever the place, so the scene must contain one.
    /// </summary>
    private static void AssertOutAndFree(Match match, Client hider, string name)
    {
        match.Run(1);
        Assert.All(
            match,
            client =>
            {
                var place = Place(client, name);
                Assert.Equal(
                    ("", "", true, false, Layers.Usable),
                    (place.owner, place.hidePlace.owner, place.hidePlace.canInteract, place.block, place.Object.Layer)
                );
                Assert.True(place.col[0].Enabled);
                Assert.True(client.CopyOf(hider)!.IsInIdleState);
                Assert.InRange(FromHiddenSpot(client, hider, name), 0.7f, 1.5f);
                Assert.Empty(client.Find<CarStatus>().PlayerInCar);
            }
        );
        // These flags and the camera belong to the hider's own client, so they are not checked on
        // the copies.
        Assert.False(
            hider.Player.haciendo
                || hider.Player.forcePickup
                || hider.Game.View.bloqueado
                || hider.Game.View.useSecondCam
        );
        Assert.Equal(Vector3.Zero, hider.Game.View.moveCam.LocalPosition);
    }

    [Theory]
    [InlineData(Locker, "Move forward to get out.")]
    [InlineData(Bed, "Look to one side and move forward to crawl out.")]
    public void The_way_out_is_on_the_hiders_screen_for_as_long_as_they_can_take_it(string name, string wayOut)
    {
        using var match = Room();
        var hider = match[1];
        bool Told(Client client) =>
            client.World.Scenes.All<Label>().Any(label => label.IsLive && label.PlainText.Contains(wayOut));

        Hide(match, 1, name);
        match.RunUntil(() => Place(hider, name).IsSettled, within: 5);
        // Ten idle seconds show that the hint stays up and does not time out.
        match.Run(10);
        Assert.True(Told(hider));
        Assert.False(Told(match[0]));
        hider.Play(bot => bot.ComeOut());
        match.Run(0.5f);
        Assert.False(Told(hider));

        // Nor while a search holds the hider in, nor once it has dragged them out.
        match.Run(2);
        Hide(match, 1, name);
        match.RunUntil(() => Told(hider), within: 5);
        match[0].Search(name, side: 2);
        // Stops while the block is still up, so the hint is checked during the search and again
        // after it.
        UntilSearched(match, name, over: false);
        Assert.False(Told(hider));
        UntilSearched(match, name);
        Assert.False(Told(hider));
    }

    [Theory]
    [InlineData(Locker)]
    [InlineData(Barrel)]
    [InlineData(Bed)]
    [InlineData(Driver)]
    [InlineData(BesideDriver)]
    [InlineData(BehindDriver)]
    public void A_player_hides_and_comes_out_again_and_the_next_time_is_dragged_out(string name)
    {
        using var match = Room();
        var hider = match[1];
        List<bool> blinded = [];
        // Collects what the hider's client raises: true on going in and false on coming out. It is
        // compared before the second hiding adds more.
        hider.Find<ManageEvent>().BlindEnemy.Add(blinded.Add);

        Hide(match, 1, name);
        Assert.All(match, client => Assert.InRange(FromHiddenSpot(client, hider, name), 0, 0.12f));
        // The barrel may leave the hider turned by up to 35 degrees from the point's own
        // direction, the other places by only 3.
        Assert.InRange(
            hider.Player.Object.Rotation.AngleTo(Place(hider, name).exitPoint.Rotation),
            0,
            name == Barrel ? 35 : 3
        );
        // Of these places only the driver's seat sets forcePickup, and AssertOutAndFree expects it
        // cleared again.
        Assert.Equal(name == Driver, hider.Player.forcePickup);
        hider.Play(bot => bot.ComeOut());
        AssertOutAndFree(match, hider, name);
        Assert.Equal([true, false], blinded);

        Hide(match, 1, name);
        match[0].Search(name, side: 2);
        UntilSearched(match, name, over: false);
        // Pushing to get out is too late now.
        hider.Play(bot => bot.Hold(Key.W, 0.6f));
        match.RunUntil(() => match.All(client => Place(client, name).isExitByEnemy));
        // By now the hunter has the hider out in front of it, and the gap between the two must be
        // right on each client, not only where the search was started.
        match.Run(2.2f);
        Assert.All(
            match,
            client =>
                Assert.InRange(
                    client.Find<AIController>().Object.Position.DistanceTo(client.CopyOf(hider)!.Object.Position),
                    0.6f,
                    1.05f
                )
        );
        UntilSearched(match, name);
        AssertOutAndFree(match, hider, name);
    }

    /// <summary>
    /// The number is the shortest time the block may last; the check allows 0.6 more, so the locker
    /// has to reopen between 3.7 and 4.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(Locker, 3.7f)]
    [InlineData(Barrel, 3.1f)]
    [InlineData(Bed, 6)]
    [InlineData(BesideDriver, 3.1f)]
    public void An_empty_place_is_closed_to_players_for_as_long_as_it_is_searched(string name, float seconds)
    {
        using var match = Match.Offline(Furnish);
        var place = Place(match[0], name);
        match[0].Search(name);
        UntilSearched(match, name, over: false);
        double began = match.Seconds;
        // Calls the place directly, without a bot, to show that the place itself turns the player
        // away: nobody becomes owner and the player is not made busy.
        place.Interactuar();
        Assert.Equal(("", false), (place.owner, match[0].Player.haciendo));
        UntilSearched(match, name);
        Assert.InRange(match.Seconds - began, seconds, seconds + 0.6);
    }

    [Fact]
    public void Of_two_players_who_go_for_one_locker_the_second_is_left_free_and_cannot_turn_the_first_out()
    {
        using var match = Room();
        match.Each(bot => bot.Approach(bot.World.Scenes.All<taquilla>().Single().Object));
        // Both tap in the same step, so each client sends its claim before it can know of the
        // other's.
        match.Each(bot => bot.Tap(Key.E));
        match.Run(3);
        var loser = Assert.Single(match, client => !client.Player.haciendo);
        var locker = Place(loser, Locker);
        // Sends the request to leave, which is false where a claim is true, from the player who is
        // not inside. Every copy must go on naming the winner as owner.
        loser.Game.dataMultiplayerMine.PickUpWithData(
            locker.idPool,
            locker.idView,
            TypeTarget.AllThroughServer,
            [false]
        );
        match.Run(2);
        Assert.All(
            match,
            client => Assert.Equal(match.Single(other => other != loser).Nickname, Place(client, Locker).owner)
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_to_leave_and_a_search_that_cross_are_settled_alike_everywhere(bool leaveFirst)
    {
        using var match = Room();
        Hide(match, 1, Locker);
        var (locker, hunter) = (Place(match[1], Locker), match[0].Find<SearchHidePlace>());
        match[0].Search(Locker);
        match.RunUntil(() => hunter.reachTarget, within: 20);
        // Decides which message comes first. Either the search gets a head start of 0.05 seconds,
        // or the first client's line is slowed to 0.2 so that the leave request overtakes it.
        if (!leaveFirst)
            match.Run(0.05f);
        else
            match[0].Line.Quality = new LineQuality(0.2f);
        match[1]
            .Game.dataMultiplayerMine.PickUpWithData(
                locker.idPool,
                locker.idView,
                TypeTarget.AllThroughServer,
                [false]
            );
        match.Run(0.7f);
        // Exactly one of the two exits may be under way, and it must be the same one on every
        // client.
        Assert.All(
            match,
            client =>
                Assert.Equal(
                    (leaveFirst, !leaveFirst),
                    (Place(client, Locker).isExit, Place(client, Locker).isExitByEnemy)
                )
        );
        UntilSearched(match, Locker);
        AssertOutAndFree(match, match[1], Locker);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hider_who_leaves_the_room_during_a_search_leaves_the_seat_and_the_hunter_free(bool whileDragged)
    {
        using var match = Room();
        Hide(match, 1, Driver);
        // While the driver is in, only the driver's seat can be searched; when the car is empty
        // again, all four seats can.
        Assert.Equal(
            [true, false, false, false],
            match[0].Find<CarStatus>().DoorCarPlace.Select(place => place.CanSearch)
        );
        var seat = Place(match[0], Driver);
        // As if the driver were still climbing in, which the hunter waits for.
        seat.hidePlace.canInteract = whileDragged;
        match[0].Search(Driver);
        match.RunUntil(() => whileDragged ? seat.isExitByEnemy : seat.block, within: 20);
        match[1].World.Network.Disconnect();
        // The client disconnects first and is then taken out of the match, so later waits and
        // checks no longer include it.
        match.Drop(match[1]);
        match.RunUntil(() => seat.owner == "" && !seat.block && !match[0].Find<AIController>().IsSearching, within: 20);
        Assert.All(match[0].Find<CarStatus>().DoorCarPlace, place => Assert.True(place.CanSearch));
        // Getting into the same seat proves that it is free in practice, beyond what its fields
        // say.
        Hide(match, 0, Driver);
    }

    [Theory]
    [InlineData(Barrel)]
    [InlineData(Bed)]
    [InlineData(BesideDriver)]
    public void Late_messages_skip_to_the_end_of_getting_in_getting_out_and_being_found(string name)
    {
        using var match = Room();
        var (onlooker, hider) = (match[0], match[1]);
        var place = Place(hider, name);
        // News now reaches the onlooker a second late. When the owner's name arrives the place
        // must already count as settled, without playing the entry from its beginning.
        onlooker.Line.Quality = new LineQuality(1);
        // Begin leaves the bot running, so the onlooker's copy can be examined while the hider is
        // still on the way.
        hider.Begin(bot => bot.HideIn(place));
        match.RunUntil(() => Place(onlooker, name).owner != "", within: 20);
        Assert.True(Place(onlooker, name).IsSettled);
        match.Run(3);
        Assert.InRange(FromHiddenSpot(onlooker, hider, name), 0, 0.12f);
        hider.Begin(bot => bot.ComeOut());
        match.RunUntil(() => !Place(onlooker, name).IsSettled);
        Assert.Equal("", Place(onlooker, name).owner);
        match.Run(2.5f);
        AssertOutAndFree(match, hider, name);

        onlooker.Line.Quality = new LineQuality(0.08f);
        Hide(match, 1, name);
        // Now the hider is the one who hears late, by 3 seconds. Once the place is freed on that
        // client the player must be free in the same moment, with no drag left to play.
        hider.Line.Quality = new LineQuality(3);
        onlooker.Search(name);
        match.RunUntil(() => place.owner == "", within: 30);
        Assert.False(hider.Player.haciendo);
        hider.Line.Quality = new LineQuality(0.08f);
        match.Run(5);
        AssertOutAndFree(match, hider, name);
    }

    [Fact]
    public void A_claim_that_arrives_while_the_last_hider_is_still_climbing_out_is_accepted_by_all()
    {
        using var match = Room(players: 3);
        Hide(match, 0, Locker);
        match[0].Begin(bot => bot.ComeOut());
        // Every client must have seen the exit begin, so that the claim below arrives in the
        // middle of it.
        match.RunUntil(() => match.All(client => Place(client, Locker).isExit));
        var locker = Place(match[1], Locker);
        match[1]
            .Game.dataMultiplayerMine.PickUpWithData(locker.idPool, locker.idView, TypeTarget.AllThroughServer, [true]);
        match.Run(4);
        Assert.All(
            match,
            client =>
                Assert.Equal((match[1].Nickname, true), (Place(client, Locker).owner, Place(client, Locker).IsSettled))
        );
        // The new claim must not hold on to the player who was still climbing out.
        Assert.False(match[0].Player.haciendo);
    }

    [Fact]
    public void A_player_who_dies_in_hiding_frees_the_place_and_stays_dead()
    {
        using var match = Room();
        Hide(match, 1, Bed);
        match[1].Game.ph.forceDamage = true;
        match[1].Game.ph.DamagePlayer(1000);
        match.Run(3);
        Assert.All(match, client => Assert.Equal("", Place(client, Bed).owner));
        // Still busy, unlike after an ordinary exit: the place is freed, but the dead player is
        // not given back control.
        Assert.True(match[1].Player.haciendo);
        Assert.False(match[0].CopyOf(match[1])!.IsInIdleState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Getting_under_a_bed_from_either_side_keeps_the_eye_clear_of_the_blanket(float side)
    {
        using var match = Match.Offline(Furnish);
        var hider = match[0];
        var place = Place(hider, Bed);
        var bed = place.Object.Parent!;
        hider.Player.Teleport(bed.ToWorld(new(0.3f, 0, side * 1.8f)), Quaternion.Identity);
        // Above its hem the blanket fills the frame and the pillow's end of the bed.
        var (low, high) = (new Vector3(-1.075f, 0, -0.58f), new Vector3(1.075f, 0.8f, 0.58f));
        // Smallest distance from the eye to the box, taken only above a height of 0.45 in the
        // bed's own space. Clamping gives the nearest point of the box, so an eye at z 1.0 beside
        // the edge at 0.58 is 0.42 away, and an eye inside the box would be at 0.
        float nearest = float.PositiveInfinity;
        hider.Begin(bot => bot.Enter(place));
        for (float t = 0; t < 6 && !place.IsSettled; t += 1 / 60f)
        {
            match.Run(1 / 60f);
            var eye = bed.ToLocal(hider.Bot.Eye.Position);
            if (eye.Y > 0.45f)
                nearest = MathF.Min(nearest, eye.DistanceTo(Vector3.Clamp(eye, low, high)));
        }
        Assert.Equal(hider.Game.playerName, place.owner);
        // The upper bound also fails the test if no sample was taken, because nearest would still
        // be infinite.
        Assert.InRange(nearest, 0.3f, 2);
    }

    /// <summary>
    /// Headings are compared as angles on a circle: 120 stops at 90, 300 is the same as -60 and
    /// stops at 0, and -315 is the same as 45 and stays.
    /// </summary>
    [Theory]
    [InlineData(120, 90)]
    [InlineData(300, 0)]
    [InlineData(-315, 45)]
    public void A_barrel_turns_only_within_its_limits(float heading, float expected) =>
        Assert.Equal(expected, YawRanges.FixedAngle(heading, [new(0, 90)]));

    [Fact]
    public void Every_hiding_place_of_the_level_can_be_entered_and_left_and_has_room_for_a_hunter()
    {
        using var match = new Match(new(Level.Scene));
        match[0].Find<ManageAI>().enemies.Clear();
        var world = match[0].World;
        foreach (var place in world.Scenes.All<HideObject>().ToArray())
        {
            // Both the spot a hunter checks from and the one it finds from must lie within 0.3 of
            // walkable ground. A null posFind on any side fails here as well.
            foreach (var spot in place.hidePlace.points.SelectMany(side => new[] { side.posCheck, side.posFind! }))
                Assert.True(
                    world.Navigation.FindNearest(spot.Position, 0.3f, out _),
                    $"No hunter can stand at {spot.Path}, {spot.Position}."
                );
            // A car seat is entered from a point of its own; other places from where a hunter
            // would check their first side.
            match[0].Player.BodyPosition = place is CarSeat seat
                ? seat.enterPoint.Position
                : place.hidePlace.points[0].posCheck.Position;
            match[0]
                .Play(async bot =>
                {
                    await bot.HideIn(place);
                    await bot.ComeOut();
                });
            Assert.True(
                (match[0].Player.BodyPosition - place.exitPoint.Position).Length() is > 0.7f and < 1.5f,
                $"Stuck in {place.Object.Path}."
            );
        }
    }
}
