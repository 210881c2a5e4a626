/*
 * Builds the errands that take the bots through the house, each pairing a test on a mission object
 * with an attempt that acts on it. Both look the object up through the bot they are given, so the
 * arrays hold nothing of a particular match.
 */
namespace Quorvane.Dev;

/// <summary>From the dormitory to the open front door.</summary>
public static class HouseRoute
{
    /// <summary>As far as the lamps coming on.</summary>
    public static Errand[] ToPower { get; } =
    [
        Fill<llave>("unlock the office", ItemId.Key),
        Fill<PutBook>("shelve the ledger", ItemId.Book),
        new("fit the fuses", bot => FuseBox(bot).executeMisionComplete, FitFuses)
        {
            Suits = bot => bot.Holds(ItemId.Fuse) > 0,
        },
    ];

    /// <summary>
    /// Must stay below ToPower: static initialisers run in textual order, and spreading an array
    /// that is still null would throw.
    /// </summary>
    public static Errand[] Errands { get; } =
    [
        .. ToPower,
        new("type the door code", bot => Keypad(bot).executeMisionComplete, bot => bot.TypeCode(Keypad(bot))),
        new("open the front door", bot => FrontDoor(bot).isOpen, OpenFrontDoor),
    ];

    private static T InHouse<T>(Bot bot)
        where T : Component => bot.World.Scenes.Find("house")!.FindInChildren<T>()!;

    private static boxfuse FuseBox(Bot bot) =>
        bot.World.Scenes.All<boxfuse>().First(box => box.typeBox == BoxFuseType.wall);

    private static PanelNumber Keypad(Bot bot) => InHouse<PanelNumber>(bot);

    /// <summary>
    /// Told from other doors by its lock message, of which either text will do.
    /// </summary>
    private static Door FrontDoor(Bot bot) =>
        bot
            .World.Scenes.All<Door>()
            .First(door => door.MsmLock == HouseTexts.FrontDoorIsDead || door.MsmLock == BoardTexts.FrontDoorLocked);

    private static Errand Fill<T>(string name, int item)
        where T : ItemSlot =>
        new(name, bot => InHouse<T>(bot).executeMisionComplete, bot => bot.UseWith(item, InHouse<T>(bot)))
        {
            Suits = bot => bot.Holds(item) > 0,
        };

    private static async Task FitFuses(Bot bot)
    {
        var box = FuseBox(bot);
        var house = bot.World.Scenes.Find("house")!;
        // Only the shortfall is fetched, so a repeated attempt takes no more than it needs: with 4
        // needed, 1 fitted and 2 held, one more is taken.
        while (bot.Holds(ItemId.Fuse) < box.amountFuseNeeded - box.actualAmount)
            await bot.Take(
                bot.Lying(ItemId.Fuse).FirstOrDefault(fuse => fuse.pos[0].IsWithin(house))
                    ?? throw bot.Stuck("finds no fuse in the house")
            );
        while (!box.isMisionComplete())
            await bot.UseWith(ItemId.Fuse, box);
    }

    private static Task OpenFrontDoor(Bot bot) => bot.Use(FrontDoor(bot).Object);
}
