namespace Quorvane.Dev;

/// <summary>The drains and the mine by themselves, with every way open and nothing living in them.</summary>
public static class MineScene
{
    public static SceneDefinition StartingIn(Func<Mine, Interior> start, Action<MineMission>? adjust = null) =>
        new(
            "underground",
            () =>
            {
                var (stage, estate) = (new Stage(), new SceneObject("estate"));
                estate.Add<Atmosphere>();
                estate.Add<NavGround>();
                var drains = new Drains(estate);
                var mine = new Mine(estate, drains);
                stage.Points(
                    PackPoints.Start,
                    cinematic: 0,
                    [.. Enumerable.Range(0, 4).Select(i => start(mine).Mark("start", 3.4f + i, 4))]
                );
                var mission = new MineMission(stage, drains, mine);
                mine.ShaftGate.StartsShut = false;
                adjust?.Invoke(mission);
                stage.BeginAtOnce();
            }
        );
}
