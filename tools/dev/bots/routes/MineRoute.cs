namespace Quorvane.Dev;

/// <summary>From the open shaft, with the power on, to the surface.</summary>
public static class MineRoute
{
    /// <summary>The picture and the tile board at the shaft head, which open its gate.</summary>
    public static Errand[] OpenTheShaft { get; } =
    [
        new("mend the picture", bot => ShaftHead(bot).Picture.executeMisionComplete, MendPicture)
        {
            Suits = bot => bot.Holds(ItemId.PicturePiece) > 0,
        },
        new(
            "slide the tiles",
            bot => ShaftHead(bot).Board.executeMisionComplete,
            bot => bot.SolveBoard(ShaftHead(bot).Board)
        ),
    ];

    public static Errand Descend { get; } =
        new("take the cage down", IsBelow, bot => bot.TakeElevator(down: true)) { ForEverybody = true };

    /// <summary>The air shaft must be open.</summary>
    public static Errand ClimbOut { get; } = Below(Starting.LeaveBy(MineMission.AirShaftExit));

    public static Errand RideTheTrain { get; } =
        Below(new("ride the ore train", bot => bot.Game.endGame, Ride) { ForEverybody = true });

    /// <summary>Has whoever is still above take the cage first.</summary>
    public static Errand Below(Errand errand) =>
        errand with
        {
            Attempt = async bot =>
            {
                await bot.TakeElevator(down: true);
                await errand.Attempt(bot);
            },
        };

    private static (Puzzle Picture, Jigsaw Board) ShaftHead(Bot bot) =>
        (bot.World.Scenes.All<Puzzle>().First(), bot.World.Scenes.All<Jigsaw>().First());

    private static async Task MendPicture(Bot bot)
    {
        var picture = ShaftHead(bot).Picture;
        if (bot.Holds(ItemId.PicturePiece) == 0)
            await bot.Take(ItemId.PicturePiece);
        await bot.UseWith(ItemId.PicturePiece, picture);
    }

    private static bool IsBelow(Bot bot) => bot.Position.Y < Mine.Floor + 1 && bot.Cage.amountParent == 0;

    private static async Task Ride(Bot bot)
    {
        await bot.BoardTrain();
        await bot.RideOut();
    }
}
