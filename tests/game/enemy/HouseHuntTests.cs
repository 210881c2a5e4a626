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
        match.Run(Hunters.Grace - (float)match.Seconds - 1);
        Assert.DoesNotContain(choices, body => body.Active);
        match.RunUntil(() => choices[enemy].Active, within: 60);
        match.Run(0.1f);
        Assert.Single(choices, body => body.Active);

        var hunter = choices[enemy].Get<AIController>();
        hunter.vision!.EnemigoCiego(true);
        var unvisited = level.Round.Points.Where(point => point.disponible).ToHashSet();
        HashSet<string> played = [];
        match.RunUntil(
            () =>
            {
                played.Add(hunter.anim.State().Name);
                unvisited.RemoveWhere(point => point.point.Position.DistanceTo(hunter.Object.Position) < 1.5f);
                return unvisited.Count == 0;
            },
            within: 600
        );

        Assert.Superset(new HashSet<string> { DoorObstacle.Animation, JumpObstacle.Animation }, played);
        Assert.DoesNotContain(match[0].World.Scenes.All<Door>(), door => door is { IsLock: true, isOpen: true });
    }
}
