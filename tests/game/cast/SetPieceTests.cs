/*
 * Runs the scripted scenes of the clown and the killers, and checks on which client each one
 * plays, how often a patrol pauses and how a staged kill unfolds. The first test opens the level
 * with two online clients, moves their players apart and compares the same character in both
 * worlds. The other two build a small offline stage inside the set-up callback, where states are
 * linked to each other by reference and captured in locals. The test body then steps the match
 * until a state is reached, so the expected places and times depend on the marks laid in that
 * callback.
 */
namespace Quorvane.Game.Tests;

public sealed class SetPieceTests
{
    [Fact]
    public void Each_scene_plays_for_the_player_who_comes_by_and_for_nobody_else()
    {
        Level level = null!;
        using var match = new Match(
            new(new SceneDefinition(Level.SceneName, () => level = new Level())) { Online = true, Players = 2 }
        );
        match.WakeEverybody();
        foreach (var client in match)
            client.Find<ManageAI>().enemies.Clear();
        var (hall, dining) = (match[0], match[1]);
        // Looks a component up in one client's own world. Single throws unless there is exactly
        // one, so a missing or doubled set piece fails here and not in a later assertion.
        T In<T>(Client client)
            where T : Component => client.World.Scenes.All<T>().Single();

        // The players are sent to different places at once, and one step later each client must
        // have only its own scene active. Checking both clients for both scenes shows that a scene
        // is switched on per client and not for the whole match.
        hall.Player.Teleport(new(9.6f, 0, 1.5f), Quaternion.Identity);
        dining.Player.Teleport(new(20, 0, 3), Quaternion.Identity);
        match.Run(1);
        Assert.True(In<StateClownNpcScare>(hall).AIController.Object.Active);
        Assert.False(In<StateClownNpcScare>(dining).AIController.Object.Active);
        Assert.True(In<HiGlassKillerNpc>(dining).AIController.Object.Active);
        Assert.False(In<HiGlassKillerNpc>(hall).AIController.Object.Active);

        // The clown greets whoever watches: on each screen he looks into that screen's camera.
        dining.Player.Teleport(new(12, 0, 3), Quaternion.Identity);
        // The clients are waited for one after the other, but RunUntil steps the shared match, so
        // the second wait starts from wherever the first one ended.
        foreach (var client in match)
        {
            var hello = In<StateClownNpcHello>(client);
            match.RunUntil(() => hello.Enabled, within: 40);
            Assert.Same(client.Game.MainCamara, hello.AIController.lookAtTaget!.target);
        }
        match.RunUntil(() => match.All(client => !In<StateClownNpcHello>(client).AIController.Object.Active), 40);

        // The window killer strikes and goes; the murder begins only for the player in the forecourt.
        Assert.False(In<HiGlassKillerNpc>(dining).AIController.Object.Active);
        hall.Player.Teleport(new(9, 0, -26), Quaternion.Identity);
        match.Run(1);
        Assert.True(In<KillPlayerNpc>(hall).AIController.Object.Active);
        Assert.False(In<KillPlayerNpc>(dining).AIController.Object.Active);
        // The victim's death state is awaited on the hall's client only. The dining client is
        // checked after the scene has run its whole length there, so a late start on the wrong
        // screen would show as well.
        match.RunUntil(() => In<DieNpc>(hall).Enabled, within: 30);
        match.RunUntil(() => !In<KillPlayerNpc>(hall).AIController.Object.Active, within: 60);
        Assert.False(In<DieNpc>(dining).Enabled);
        Assert.Empty(match.TakeErrors());
    }

    /// <summary>
    /// Each row gives the stops, the stares and the pauses expected. With 5 stops and 3 stares the
    /// stares run out first, giving 3; with 2 stops and 3 stares the round ends first, giving 2;
    /// with 2 stops and no stares one pause is still expected.
    /// </summary>
    public static TheoryData<int, int, int> Routes =>
        new()
        {
            { 5, 3, 3 },
            { 2, 3, 2 },
            { 2, 0, 1 },
        };

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_killer_pauses_once_for_each_of_his_stares_as_far_as_his_round_goes_and_leaves(
        int stops,
        int stares,
        int paused
    )
    {
        List<Vector3> pauses = [];
        PatrolKillerNpc round = null!;
        using var match = Match.Offline(scene =>
        {
            var killer = SetPieces.Scripted(
                scene.Stage,
                scene.Root.Child("from", new(-6, 0, 6)),
                KillerBody.Model,
                SetPieces.KillerMachine
            );
            var marks = new Round();
            // The stops lie 2.5 apart along x at z = 8: five of them stand at -4, -1.5, 1, 3.5 and
            // 6. The assertion at the end rebuilds the same positions from the index, so both
            // formulas must change together.
            marks.Through(Enumerable.Range(0, stops).Select(i => scene.Root.Child("stop", new(-4 + 2.5f * i, 0, 8))));
            killer.Patrols(marks);
            round = killer.State(
                StateNames.Patrol,
                new PatrolKillerNpc
                {
                    idIdleAnim =
                    [
                        .. KillerNpcClips.Pauses.Take(stares),
                        .. stares > 2 ? [KillerNpcClips.Stare] : (int[])[],
                    ],
                },
                first: true
            );
            killer.State(StateNames.Leave, new LeaveKillerNpc { target = scene.Root.Child("away", new(8, 0, 14)) });
        });
        match.RunUntil(
            () =>
            {
                // The idle flag stays up for many frames, so a pause is recorded only when he is
                // more than 1 away from the last one recorded. That is below the 2.5 between
                // stops, so neighbouring stops still count as two.
                if (round.isIdleStatePlay && (pauses.Count == 0 || pauses[^1].DistanceTo(round.Object.Position) > 1))
                    pauses.Add(round.Object.Position);
                return round.AIController.actualState?.nameState == StateNames.Leave;
            },
            within: 60
        );
        Assert.Equal(paused, pauses.Count);
        // The pauses are matched to the stops by index, which also checks their order: the second
        // pause must lie within 2.2 of x = -1.5.
        foreach (var (i, at) in pauses.Index())
            Assert.InRange(at.DistanceTo(new(-4 + 2.5f * i, 0, 8)), 0, 2.2f);
    }

    [Fact]
    public void A_victim_who_arrives_first_starts_the_kill_and_the_killer_takes_his_place_behind_him()
    {
        KillPlayerNpc kill = null!;
        PatrolNpc victim = null!;
        SceneObject behind = null!;
        bool patrolling = false;
        using var match = Match.Offline(scene =>
        {
            // The victim has 1 to walk, from z = 6 to z = 7, and may stop 0.3 short, while the
            // killer starts nearly 9 from his place. These distances make the victim arrive first,
            // which the test relies on.
            var stage = scene.Stage;
            var stranger = SetPieces.Scripted(
                stage,
                scene.Root.Child("near", new(0, 0, 6)),
                StrangerBody.Model,
                SetPieces.StrangerMachine
            );
            var falls = scene.Root.Child("falls", new(0, 0, 7));
            behind = scene.Root.Child("behind", new(0, 0, 6.05f));
            var way = new Round();
            way.Through(scene.Root.Child("start", new(0, 0, 6)), falls);
            stranger.Patrols(way);
            victim = stranger.State("walking", new PatrolNpc { killerPos = behind, stopDistance = 0.3f }, first: true);
            stranger.State(StateNames.Die, new DieNpc());
            var killer = SetPieces.Scripted(
                stage,
                scene.Root.Child("far", new(-8, 0, 10)),
                KillerBody.Model,
                SetPieces.KillerMachine
            );
            kill = killer.State(
                "stalking",
                new KillPlayerNpc
                {
                    playerNpc = victim,
                    target = behind,
                    animNameKill = KillerNpcClips.KillState,
                },
                first: true
            );
            // The two states refer to each other. The killer's state takes the victim in its
            // initialiser, so the link back can be set only once that state exists.
            victim.killer = kill;
            var away = new Round();
            away.Through(scene.Root.Child("stop", new(-3, 0, 8)));
            killer.Patrols(away);
            killer.State(StateNames.Patrol, new PatrolKillerNpc()).startEvnt.Add(() => patrolling = true);
            killer.State(StateNames.Leave, new LeaveKillerNpc { target = scene.Root.Child("away", new(8, 0, 14)) });
        });
        match.RunUntil(() => kill.isKilling, within: 10);
        Assert.True(victim.AIController.Object.Find<DieNpc>()!.Enabled);
        // The kill has begun while the killer is still within 3 of his starting mark, which proves
        // that the victim's arrival started it and not his own.
        Assert.True(kill.AIController.Object.Position.DistanceTo(new(-8, 0, 10)) < 3);

        match.RunUntil(() => kill.AIController.anim.IsIn(KillerNpcClips.KillState), within: 10);
        // The clock is read just before KillPlayer is called, so the 12 to 13.5 seconds until the
        // patrol begins leave out the killer's walk to his place.
        float struck = match.Seconds is var now ? (float)now : 0;
        kill.KillPlayer();
        match.RunUntil(() => patrolling, within: 20);
        Assert.InRange((float)match.Seconds - struck, 12, 13.5f);
        Assert.InRange(kill.Object.Position.Flat.DistanceTo(behind.Position.Flat), 0, 0.35f);
    }
}
