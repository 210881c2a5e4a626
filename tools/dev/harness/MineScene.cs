namespace Quorvane.Dev;

/// <summary>The drains and the mine by themselves, with every way open and nothing living in them.</summary>
public static class MineScene
{
    public static SceneDefinition StartingIn(Func<Mine, Interior> start, Action<MineMission>? adjust = null) =>
        new(
            "underground",
            () =>
            {
                var (stage, drains, mine) = Dig();
                StartAt(stage, i => start(mine).Mark("start", 3.4f + i, 4));
                var mission = new MineMission(stage, drains, mine);
                mine.ShaftGate.StartsShut = false;
                adjust?.Invoke(mission);
                stage.BeginAtOnce();
            }
        );

    /// <summary>The drains and the mine under an empty estate, with no missions yet.</summary>
    internal static (Stage Stage, Drains Drains, Mine Mine) Dig()
    {
        var (stage, estate) = (new Stage(), new SceneObject("estate"));
        estate.Add<Atmosphere>();
        estate.Add<NavGround>();
        var drains = new Drains(estate);
        return (stage, drains, new Mine(estate, drains));
    }

    /// <summary>Where the four players begin.</summary>
    internal static void StartAt(Stage stage, Func<int, SceneObject> mark) =>
        stage.Points(PackPoints.Start, cinematic: 0, [.. Enumerable.Range(0, 4).Select(mark)]);
}
