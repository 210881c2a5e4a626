/*
 * Runs the developers' own scenes with scripted key presses and checks what can be seen from
 * outside: positions, log lines and the active scene. Open builds a match for a scene by name,
 * online when there is more than one player, and switches on the developer keys before play
 * starts. The log tests subscribe to a client's log first and then act, since they judge a routine
 * by the lines that it writes.
 */
namespace Quorvane.Game.Tests;

public sealed class DeveloperSceneTests
{
    /// <summary>
    /// One test case for each scene in the list, so a scene added there is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Sandboxes => [.. DeveloperScenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Sandboxes))]
    public void Every_key_can_be_pressed_without_an_error(string scene)
    {
        using var match = Open(scene);
        // There is no assertion: the test fails only if something throws while the ten keys are
        // held for half a second each and during the 8 s after, which give slower routines time to
        // finish.
        match[0]
            .Play(async bot =>
            {
                foreach (var key in new[] { Key.A, Key.C, Key.B, Key.P, Key.N, Key.P, Key.G, Key.K, Key.L, Key.U })
                    await bot.Hold(key, 0.5f);
                await bot.Wait(8);
            });
    }

    [Fact]
    public void The_steered_crate_finds_its_way_round_the_walls()
    {
        using var match = Open("dev-steering");
        match[0].Play(bot => bot.Hold(Key.N, 8));
        Assert.InRange(
            match[0].Find<test>().Object.Position.DistanceTo(match[0].World.Scenes.Find("marker")!.Position),
            0,
            1.1f
        );
    }

    [Fact]
    public void A_hidden_object_gives_up_the_search_for_a_spot_that_sees_it()
    {
        using var match = Open("dev-sight");
        List<string> log = [];
        match[0].World.Log.Written += entry => log.Add(entry.Text);
        var watched = match[0].Find<testnavmehs>();
        // Inside a wall, so that no spot of the mesh has a clear line to it.
        watched.Object.Position = new Vector3(0, 0.5f, 7);
        // When no spot is found the object's own position comes back, after 30 tries that each log
        // one line.
        Assert.Equal(watched.Object.Position, watched.FixPointNavMesh(5));
        Assert.Equal(Enumerable.Repeat("no vemos al npc", 30), log);

        // In the open the first draw that lands on the mesh is taken.
        log.Clear();
        watched.Object.Position = new Vector3(-4, 0.5f, 3);
        var spot = watched.FixPointNavMesh(5);
        Assert.Equal("no golpeo nada", log[^1]);
        Assert.InRange(spot.DistanceTo(watched.Object.Position), 0, 5.5f);
    }

    [Fact]
    public void A_call_that_was_held_back_too_long_skips_its_routine()
    {
        using var match = Open("dev-room-inside", players: 2);
        List<string> log = [];
        match[1].World.Log.Written += entry => log.Add(entry.Text);
        // The first P makes this client hold back what it receives and the second, 5 s later, lets
        // it through, so the other player's call arrives with a lag of about 5.
        match[1].Play(bot => bot.Tap(Key.P));
        match[0].Play(bot => bot.Tap(Key.C));
        match.Run(5);
        match[1].Play(bot => bot.Tap(Key.P));
        match.Run(4);

        // Matched by its beginning only, as the measured lag may have more digits. The next check
        // looks for a whole line that is equal.
        Assert.Contains(log, line => line.StartsWith("corutina ejecutida directa, lag 5"));
        Assert.DoesNotContain("corutina ejecutada", log);
    }

    [Fact]
    public void The_quick_room_tries_again_until_the_server_answers()
    {
        using var match = new Match(
            new MatchOptions(DeveloperScenes.All.Single(known => known.Name == "dev-room"))
            {
                Prepare = client =>
                {
                    client.Line.Reachable = false;
                    // The object must outlive the scene, or a scene change before the 5 s are up
                    // would remove it and the line would stay dead.
                    new SceneObject("cable").Add(new PluggedInLater(client.Line, seconds: 5)).Object.OutliveScene();
                },
            }
        );
        // Nothing is run in between, so building the match must itself have lasted until the room
        // was entered.
        Assert.Equal("dev-room-inside", match[0].World.Scenes.Active.Name);
    }

    private sealed class PluggedInLater(Rooms.MemoryLine line, float seconds) : Component
    {
        private float waited;

        protected override void OnFrame()
        {
            if ((waited += Time.Delta) > seconds)
                line.Reachable = true;
        }
    }

    private static Match Open(string scene, int players = 1) =>
        new(
            new MatchOptions(DeveloperScenes.All.Single(known => known.Name == scene))
            {
                Online = players > 1,
                Players = players,
                Prepare = client => client.World.Input.DeveloperKeys = true,
            }
        );
}
