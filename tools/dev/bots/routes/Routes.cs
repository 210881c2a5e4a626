namespace Quorvane.Dev;

/// <summary>
/// One stretch of a route. It is done when every client says so. An attempt may be cut short at any point by a death
/// or a lost connection and is then made afresh, so it must fetch what it needs and skip what is there already.
/// </summary>
public sealed record Errand(string Name, Func<Bot, bool> IsDone, Func<Bot, Task> Attempt)
{
    /// <summary>Everybody does it, each until it is done for them. Otherwise one does, and the rest tag along.</summary>
    public bool ForEverybody { get; init; }

    /// <summary>Who should do it if there is such a player, as the one who carries the tool. Otherwise they take turns.</summary>
    public Func<Bot, bool>? Suits { get; init; }

    /// <summary>The others stay where they are meanwhile.</summary>
    public bool OthersWait { get; init; }
}

/// <summary>The ways through the level.</summary>
public static class Routes
{
    public static IReadOnlyDictionary<string, Errand[]> All { get; } =
        new Dictionary<string, Errand[]>
        {
            ["house"] = HouseRoute.Errands,
            ["car"] = [.. ToYardPower, .. YardRoute.ByCar],
            ["mine"] =
            [
                .. HouseRoute.Errands,
                BossRoute.TakeThePistol,
                .. YardRoute.ToPower,
                YardRoute.OpenTheDrains,
                .. DrainsRoute.Errands,
                .. MineRoute.OpenTheShaft,
                MineRoute.Descend,
                BossRoute.SlayTheBoss,
                MineRoute.ClimbOut,
            ],
            ["train"] = [.. ToPitBottom, MineRoute.RideTheTrain],
        };

    private static Errand[] ToYardPower => [.. HouseRoute.Errands, .. YardRoute.ToPower];

    private static Errand[] ToPitBottom =>
        [.. ToYardPower, YardRoute.OpenTheDrains, .. DrainsRoute.Errands, .. MineRoute.OpenTheShaft, MineRoute.Descend];
}
