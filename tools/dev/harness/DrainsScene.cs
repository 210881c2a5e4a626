namespace Quorvane.Dev;

/// <summary>The drains and the mine by themselves, from the junction at the foot of the open cover, with nothing living in them.</summary>
public static class DrainsScene
{
    public static SceneDefinition FromTheJunction(Action<DrainsMission>? adjust = null) =>
        new(
            "drains",
            () =>
            {
                var (stage, estate) = (new Stage(), new SceneObject("estate"));
                estate.Add<Atmosphere>();
                estate.Add<NavGround>();
                var drains = new Drains(estate);
                var mine = new Mine(estate, drains);
                stage.Fit([.. drains.Rooms, .. mine.Rooms]);
                stage.Points(
                    PackPoints.Start,
                    cinematic: 0,
                    [.. Enumerable.Range(0, 4).Select(i => drains.Junction.Mark("start", 2.4f + i * 1.1f, 3))]
                );
                var mission = new DrainsMission(stage, drains);
                _ = new MineMission(stage, drains, mine);
                adjust?.Invoke(mission);
                stage.BeginAtOnce();
            }
        );
}
