namespace Quorvane.Dev;

/// <summary>
/// Where the commands keep light bakes between starts: in the user's folder, as the game does, unless
/// <see cref="Variable"/> names another folder, or is "none" for a store in memory only, so that every start bakes.
/// </summary>
public static class Bakes
{
    public const string Variable = "QUORVANE_BAKES";

    public static SceneryStore Chosen() =>
        Environment.GetEnvironmentVariable(Variable) switch
        {
            null or "" => SceneryStore.InUserFolder(),
            "none" => new SceneryStore(),
            var folder => new SceneryStore(folder),
        };

    /// <summary>Where the bakes of this run came from, for a report.</summary>
    public static object Figures(SceneryStore store) =>
        new
        {
            folder = store.Folder ?? "none",
            read = store.Read,
            baked = store.Baked,
        };
}
