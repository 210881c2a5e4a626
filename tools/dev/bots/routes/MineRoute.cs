namespace Quorvane.Dev;

/// <summary>From the open shaft, with the power on, to the surface.</summary>
public static class MineRoute
{
    public static Errand Descend { get; } =
        new("take the cage down", IsBelow, bot => bot.TakeElevator(down: true)) { ForEverybody = true };

    public static Errand RideTheTrain { get; } =
        new("ride the ore train", bot => bot.Train.Object.Get<Resistir>().end, Ride) { ForEverybody = true };

    private static bool IsBelow(Bot bot) => bot.Position.Y < Mine.Floor + 1 && bot.Cage.amountParent == 0;

    private static async Task Ride(Bot bot)
    {
        await bot.TakeElevator(down: true);
        await bot.BoardTrain();
        await bot.RideOut();
    }
}
