namespace Quorvane.Game.Tests;

/// <summary>The players start in a row at z = 0; the creature sleeps 14 m off with its back to them.</summary>
public sealed class CreatureTests
{
    private static readonly Vector3 Nest = new(0, 0, 14);
    private static readonly Vector3 BoltHole = new(0, 0, 19);
    private static readonly Vector3[] Drops = [new(2, 0, 6), new(-7, 0, 7), new(0, 0, 9)];

    private static Action<Sandbox> Den(int waypoints = 2, Vector3? boltHole = null) =>
        scene =>
        {
            var round = new Round();
            round.Through(Enumerable.Range(0, waypoints).Select(i => scene.Root.Child("waypoint", new(i % 2 == 0 ? 8 : -8, 0, 12))));
            var drops = Drops.Select(at => scene.Root.Child("drop", at, yaw: 180)).ToArray();
            var hole = scene.Root.Child("bolt-hole", boltHole ?? BoltHole);
            var creature = Creature.Put(scene.Stage, scene.Root.Child("nest", Nest), round, [hole], drops);
            creature.Object.Get<DisableCreature>().duracion = 4;
        };

    private static AIController Hub(Client client) => client.Find<AIController>();

    private static string State(Client client) => Hub(client).SelectedState?.nameState ?? "";

    private static void Until(Match match, string state, float within = 10) =>
        match.RunUntil(() => match.All(client => State(client) == state), within, $"all are in {state}");

    private static void Move(Match match, Vector3 to, float yaw)
    {
        foreach (var client in match)
            Hub(client).Object.SetPose(to, Quaternion.Euler(0, yaw, 0));
    }

    private static void Shoot(Match match, int player, float damage) =>
        match[player].Find<HealthEnemy>().Damage(damage, Vector3.Zero, 0);

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.4f)]
    public void It_wakes_chases_is_shot_down_flees_into_the_wall_and_drops_from_the_ceiling_on_every_client(float lag)
    {
        using var match = Match.Online(2, lag, Den());
        Until(match, StateNames.Sleep);
        match.Run(2);
        Assert.All(match, client => Assert.True(client.Find<SleepCreature>().isInit));

        // Turned to face them, it wakes; each stun it comes back for whoever hurt it most.
        Move(match, new(2, 0, 6), 180);
        Until(match, StateNames.Attack);
        Assert.All(match, client => Assert.Contains(Hub(client).owner, match.Select(player => player.Nickname)));
        for (int lives = 3; lives > 0; lives--)
        {
            Until(match, StateNames.Attack, within: 15);
            Shoot(match, 1, 100);
            Until(match, StateNames.Stunned, within: 2);
            Assert.All(match, client => Assert.Equal(lives - 1, client.Find<HealthEnemy>().life));
            if (lives > 1)
            {
                Until(match, StateNames.Attack, within: 8);
                Assert.All(match, client => Assert.Equal(match[1].Nickname, Hub(client).owner));
            }
        }

        Until(match, StateNames.Scape, within: 8);
        match.RunUntil(() => match.All(client => client.Find<WallScape>().isExecute), within: 15);
        Assert.All(match, client => Assert.InRange(Hub(client).Object.Position.DistanceTo(BoltHole), 0, 1.2f));
        Until(match, StateNames.Disable, within: 6);
        Assert.All(match, client => Assert.False(Hub(client).Object.Get<SkinnedRenderer>().Enabled));

        Until(match, StateNames.Rising, within: 6);
        Assert.All(
            match,
            client =>
            {
                Assert.True(Hub(client).Object.Get<SkinnedRenderer>().Enabled);
                Assert.InRange(Hub(client).Object.Position.DistanceTo(Drops[0]), 0, 0.3f);
                Assert.True(client.Find<HealthEnemy>() is { life: 3, Health: 80, isRising: true });
            }
        );
        // Crouched under the shaft, it sees the players, and after a moment goes for them again.
        Until(match, StateNames.Attack, within: 6);
        Assert.Empty(match.Errors);
    }

    [Fact]
    public void A_peer_that_names_a_bolt_hole_or_a_way_back_that_is_not_there_is_ignored()
    {
        using var match = Match.Online(2, lag: 0, Den());
        Until(match, StateNames.Sleep);
        int Id(string state) => Hub(match[1]).GetState(-1, state)!.idState;
        object[][] frames =
        [
            [Id(StateNames.Scape), 1],
            [Id(StateNames.Scape), -1],
            [Id(StateNames.Scape), 0f],
            [Id(StateNames.Rising), 1],
            [Id(StateNames.Rising), -3],
            [Id(StateNames.Stunned), "0"],
            [Id(StateNames.Death), true],
        ];
        foreach (object[] frame in frames)
        {
            match[1].Find<AIMultiplayer>().pv.Call("SetStateRpc", TypeTarget.AllThroughServer, frame, 0);
            match.Run(0.3f);
            Assert.All(match, client => Assert.Equal(StateNames.Sleep, State(client)));
        }
    }
}
