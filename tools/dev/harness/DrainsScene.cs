namespace Quorvane.Dev;

/// <summary>The drains and the mine by themselves, from the junction at the foot of the open cover, with nothing living in them.</summary>
public static class DrainsScene
{
    public static SceneDefinition FromTheJunction(Action<DrainsMission>? adjust = null) =>
        new(
            "drains",
            () =>
            {
                var (stage, drains, mine) = MineScene.Dig();
                stage.Fit([.. drains.Rooms, .. mine.Rooms]);
                MineScene.StartAt(stage, i => drains.Junction.Mark("start", 2.4f + i * 1.1f, 3));
                var mission = new DrainsMission(stage, drains);
                _ = new MineMission(stage, drains, mine);
                adjust?.Invoke(mission);
                stage.BeginAtOnce();
            }
        );
}
