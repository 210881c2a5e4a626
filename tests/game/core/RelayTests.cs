/*
 * Checks that an action shared by several clients gets one owner, runs to its end once on each of
 * them and then lets go. Most tests furnish a scene with one Switch, have bots use it and compare
 * what each client's Switch noted in Seen: "acted" for the user, "replayed" for an onlooker,
 * "skipped" for a client that the claim reached too late, and "done" from the completion list. How
 * long each Run lasts decides which phase of the action is examined. The last two tests leave the
 * use of a switch aside and cover a shared trigger volume and an object pool.
 */
using Quorvane.Rooms;

namespace Quorvane.Game.Tests;

public sealed class RelayTests
{
    /// <summary>The least that a mission object can be: a second of standing still.</summary>
    private sealed class Switch : MissionObject
    {
        public readonly List<string> Seen = [];

        /// <summary>
        /// A claim older than this many seconds goes to LagAction instead of IActionClone: the 1.2
        /// s line used below is over the limit, while lags of 0.05 and 0.1 s are replayed.
        /// </summary>
        protected override float LagLimit => 0.9f;

        protected override Routine IAction(object[] datos)
        {
            Seen.Add($"acted {owner}");
            yield return After.Running(IApproach(pitch: 15, offset: -0.15f));
            // This second keeps the action open long enough to be examined or cut off half way:
            // one test looks for the busy player after 0.5 s, another drops the user after 0.4 s.
            yield return After.Seconds(1);
            yield return After.Running(IStepBack(pitch: 15));
        }

        protected override Routine IActionClone(object[] datos)
        {
            Seen.Add($"replayed {owner}");
            yield return After.Running(IApproachClone());
        }

        protected override void LagAction(object[] datos)
        {
            // Noted before the base call, so that "skipped" stands ahead of "done" even if the
            // base completes the action at once.
            Seen.Add($"skipped {owner}");
            base.LagAction(datos);
        }
    }

    private static readonly Vector3 StandPoint = new(0.75f, 0, 0.8f);

    private static void OneSwitch(Sandbox scene)
    {
        var used = scene.Stage.Usable(
            scene.Root,
            "switch",
            new Vector3(0.75f, 1.4f, 1.5f),
            new Vector3(0.4f),
            new Switch()
        );
        used.Object.Add(new PosHelper { point = scene.Root.Child("stand", StandPoint, yaw: 350) });
        used.CompleteEvt = used.Object.Add(new Eventos()).Then(() => used.Seen.Add("done"));
    }

    [Fact]
    public void Offline_a_use_places_the_player_completes_once_and_gives_control_back()
    {
        using var match = Match.Offline(OneSwitch);
        match[0].Play(bot => bot.Use("switch"));
        match.Run(3);

        Assert.Equal(["acted unknow", "done"], match[0].Find<Switch>().Seen);
        Assert.True(match[0].Player.Object.Position.DistanceTo(StandPoint) < 0.03f);
        Assert.Equal(350, match[0].Player.Object.EulerAngles.Y, 0.5f);
        Assert.False(match[0].Player.haciendo || match[0].Game.View.bloqueado || match[0].Game.joystick.bloqueado);
    }

    [Fact]
    public void Of_two_players_who_press_at_once_the_same_one_wins_everywhere_and_the_other_is_let_go()
    {
        using var match = Match.Online(players: 2, lag: 0.1f, OneSwitch);
        match.Each(bot => bot.Approach(bot.World.Scenes.Find("switch")!));
        match.Each(bot => bot.Tap(Key.E));
        match.Run(0.5f);

        // By now the claims have crossed the 0.1 s line, but the winner still has its second of
        // standing to finish, so exactly one client may be busy.
        var winner = Assert.Single(match, client => client.Player.haciendo);
        Assert.All(match, client => Assert.Equal(winner.Nickname, client.Find<Switch>().owner));

        match.Run(3);
        // Whole lists are compared, so a second completion or a replay of the loser's claim would
        // fail as well as a missing note.
        Assert.All(
            match,
            client =>
                Assert.Equal(
                    [$"{(client == winner ? "acted" : "replayed")} {winner}", "done"],
                    client.Find<Switch>().Seen
                )
        );
        Assert.DoesNotContain(match, client => client.Player.haciendo);
    }

    [Fact]
    public void A_late_claim_is_skipped_to_its_end_and_holds_until_the_closing_message()
    {
        using var match = Match.Online(players: 2, furnish: OneSwitch);
        match[1].Line.Quality = new LineQuality(Lag: 1.2f);
        match[0].Play(bot => bot.Use("switch"));
        // Stops at the first note, while the claim is still held; after a longer fixed run the
        // owner could already have been cleared.
        match.RunUntil(() => match[1].Find<Switch>().Seen.Count > 0);
        Assert.Equal(match[0].Nickname, match[1].Find<Switch>().owner);

        match.Run(4);
        Assert.Equal([$"skipped {match[0]}", "done"], match[1].Find<Switch>().Seen);
        Assert.Equal("", match[1].Find<Switch>().owner);
    }

    [Fact]
    public void A_user_who_leaves_in_the_middle_completes_the_step_for_those_who_stay()
    {
        using var match = Match.Online(players: 3, lag: 0.05f, OneSwitch);
        var leaver = match[0];
        leaver.Play(bot => bot.Use("switch"));
        match.Run(0.4f);
        match.Drop(leaver);
        match.Run(1);

        // The user left after 0.4 s, before its own one-second wait could end, so the "done" seen
        // here comes from its departure. The leaver noted "acted", so this holds only because Drop
        // takes it out of the match.
        Assert.All(match, client => Assert.Equal([$"replayed {leaver}", "done"], client.Find<Switch>().Seen));
        Assert.All(match, client => Assert.Equal(2, client.Game.CantidadDeJugadores()));
    }

    [Fact]
    public void Malformed_payloads_and_a_strangers_closing_message_change_nothing()
    {
        using var match = Match.Online(players: 2, furnish: OneSwitch);
        // Sent by match[1] to the others, so match[0] is the one that must ignore them. They vary
        // in length, type and value: nothing at all, a number or text in place of a bool, a second
        // element that is an int or NaN, and a lone false.
        object[][] payloads =
        [
            [],
            [1],
            [true, 2],
            ["true"],
            [true, float.NaN],
            [false],
        ];
        foreach (var datos in payloads)
            match[1]
                .Game.dataMultiplayerMine.PickUpWithData(0, match[1].Find<Switch>().idView, TypeTarget.Others, datos);
        match[1].Game.dataMultiplayerMine.PickUpWithData(7, 99, TypeTarget.Others, [true]);
        match.Run(1);

        Assert.Empty(match[0].Find<Switch>().Seen);
    }

    [Fact]
    public void A_volume_that_everybody_walks_through_goes_off_once_each_way_on_every_client()
    {
        List<string> fired = [];
        using var match = Match.Online(
            players: 2,
            lag: 0.1f,
            scene =>
            {
                // The box spans z 1.5 to 2.5 and x -4 to 4, wide enough for players who walk
                // forward side by side to pass through it.
                var volume = scene.Root.Child("volume", new Vector3(0, 1, 2));
                volume.Add(new BoxCollider { Size = new Vector3(8, 2, 1), IsTrigger = true });
                var trigger = scene.Stage.Register(
                    volume,
                    new TriggersMultiplayer { typeTrigger = TypeCollision.both }
                );
                // The name is read when the event fires, so it tells which client's game raised
                // it.
                trigger.EnterEvent.Add(() => fired.Add($"{ManageGame.mg.playerName} in"));
                trigger.ExitEvent.Add(() => fired.Add($"{ManageGame.mg.playerName} out"));
            }
        );
        match.Each(bot => bot.Hold(Key.W, 3));

        // Two players cross, yet each client notes one "in" and one "out", not two. The list is
        // sorted because the order among clients is not part of the rule.
        Assert.Equal(["Ana300 in", "Ana300 out", "Boris301 in", "Boris301 out"], fired.Order());
    }

    [Theory]
    [InlineData(false, new[] { true, false, false, true })]
    [InlineData(true, new[] { true, true, false, true })]
    public void A_zone_keeps_as_many_of_a_pools_objects_as_the_mode_asks_for(bool online, bool[] active)
    {
        var scene = Sandbox.Scene(
            "pool",
            sandbox =>
            {
                var pool = new TypeObjectPool
                {
                    idPool = 5,
                    idDataObj = 2,
                    zonas = [new(idZone: 0, ObjOnline: 2, ObjOffline: 1)],
                };
                sandbox.Stage.Game.mobj.objetos.Add(pool);
                // The last item is forced and comes on top of the zone's number: offline 1 gives
                // items 0 and 3, online 2 gives items 0, 1 and 3.
                for (int i = 0; i < 4; i++)
                    pool.Add(sandbox.Root.Child("item").Add(new Switch { forceToBeActive = i == 3 }));
            }
        );
        using var match = new Match(new MatchOptions(scene) { Online = online });

        Assert.Equal(active, match[0].World.Scenes.All<Switch>().Select(item => item.Object.Active));
    }
}
