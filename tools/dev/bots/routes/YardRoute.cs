/*
 * Builds the errands for the yard from generic helpers that turn a component type into an errand
 * whose test reads that component's completion flag. The long form of Use is the base on which the
 * short one, Pry, Fuel and the generator's fuses are built, while Work and Fit make their errands
 * directly. Components are looked up through the bot at each call, so an attempt made afresh sees
 * the world as it now is. Both the fuelling and the trade for the key get their cans from
 * FetchFuel, one can a call.
 */
namespace Quorvane.Dev;

/// <summary>From the open front door to the yard's power, and from there into the drains or away by car.</summary>
public static class YardRoute
{
    /// <summary>As far as the generator running.</summary>
    public static Errand[] ToPower { get; } =
    [
        Use<BreakWood>("chop the workshop open", ItemId.Axe),
        Use<BoxGenerator>("open the generator's cabinet", ItemId.Knife),
        Use("fit the generator's fuses", ItemId.Fuse, GeneratorFuses, FitFuses),
        Fuel<Generator>("fuel the generator"),
        Work<GeneratorOn>("start the generator"),
    ];

    public static Errand OpenTheDrains { get; } = Pry<CrowbarSewer>("pry the drains open");

    /// <summary>From the generator running to the road.</summary>
    public static Errand[] ByCar { get; } =
    [
        Pry<Crowbar>("pry the tool shed open"),
        Use<ChargerMision>("set the charger down", ItemId.Charger),
        Use<BatteryMision>("set the battery down", ItemId.FlatBattery),
        Fit<CableMision>("join the leads", ItemId.Cable, bot => The<ChargerMision>(bot)),
        Work<ChargerBatteryMision>("charge the battery"),
        Use<capo>("open the bonnet", ItemId.Knife),
        Fit<BatteryCar>("put the battery in", ItemId.ChargedBattery, bot => The<capo>(bot)),
        Pry<CrowbarCar>("pry the boot open"),
        Use<Wheel>("mount the wheel", ItemId.Wheel),
        Fuel<TankGas>("fuel the car"),
        Use<cutChain>("cut the gate's chain", ItemId.Pliers),
        // Whoever has the hose can fill the cans that he wants.
        new("trade cans for the car key", bot => The<Talking>(bot).giveTheObject, TradeForTheKey)
        {
            Suits = bot => bot.Holds(ItemId.Hose) > 0,
        },
        new("get the car key", bot => CarKey(bot).owner != "", bot => bot.Take(ItemId.CarKey)),
        new("drive away", bot => bot.Game.endGame, DriveAway) { ForEverybody = true },
    ];

    /// <summary>Brings one full can, from beside the drum or out of it.</summary>
    public static async Task FetchFuel(this Bot bot)
    {
        // A full can that already lies about is taken as it is; the hose and the drum are needed
        // only when there is none.
        if (!bot.Lying(ItemId.GasCan).Any())
        {
            if (bot.Holds(ItemId.Hose) == 0)
                await bot.Take(ItemId.Hose);
            await bot.UseWith(ItemId.EmptyCan, The<barril>(bot));
            // Filling leaves the full can lying in the world, not in the hand, so the bot must see
            // it there before it can take it.
            await bot.Until(() => bot.Lying(ItemId.GasCan).Any(), within: 5);
        }
        await bot.Take(ItemId.GasCan);
    }

    private static Task TradeForTheKey(Bot bot) => bot.Trade(The<Talking>(bot), bot.FetchFuel);

    /// <summary>
    /// The exact type is asked for because All also yields derived components: a search for Crowbar
    /// could otherwise return a CrowbarSewer or a CrowbarCar.
    /// </summary>
    private static T The<T>(Bot bot)
        where T : Component => bot.World.Scenes.All<T>().First(found => found.GetType() == typeof(T));

    private static ItemPickup CarKey(Bot bot) =>
        bot.World.Scenes.All<ItemPickup>().First(item => item.idDataIv == ItemId.CarKey);

    private static boxfuse GeneratorFuses(Bot bot) =>
        bot.World.Scenes.All<boxfuse>().First(box => box.typeBox == BoxFuseType.generador);

    private static Errand Use<T>(string name, int item, Func<Bot, T> target, Func<Bot, Task> attempt)
        where T : MissionObject =>
        new(name, bot => target(bot).executeMisionComplete, attempt) { Suits = bot => bot.Holds(item) > 0 };

    private static Errand Use<T>(string name, int item)
        where T : MissionObject => Use(name, item, The<T>, bot => bot.UseWith(item, The<T>(bot)));

    private static Errand Pry<T>(string name)
        where T : Crowbar => Use(name, ItemId.Crowbar, The<T>, bot => bot.Pry(The<T>(bot)));

    private static Errand Work<T>(string name)
        where T : TimedWork => new(name, bot => The<T>(bot).executeMisionComplete, bot => bot.Work(The<T>(bot)));

    /// <summary>
    /// The last argument of UseWith is a position taken from another object's helper point, as the
    /// battery is fitted from the bonnet's. These slots report completion by a flag of their own,
    /// executeCompleteMision, so Use cannot serve them.
    /// </summary>
    private static Errand Fit<T>(string name, int item, Func<Bot, ActionObject> beside)
        where T : InstantSlot =>
        new(
            name,
            bot => The<T>(bot).executeCompleteMision,
            bot => bot.UseWith(item, The<T>(bot).Object, beside(bot).posHelper.point.Position)
        )
        {
            Suits = bot => bot.Holds(item) > 0,
        };

    private static Errand Fuel<T>(string name)
        where T : FuelTank =>
        Use(
            name,
            ItemId.Hose,
            The<T>,
            async bot =>
            {
                var tank = The<T>(bot);
                // The cans held must cover what the tank lacks before any is poured. With 25 to a
                // can and 50 of 100 already in, the bot stops fetching at two cans, as 2 * 25 is
                // no longer below 50.
                while (bot.Holds(ItemId.GasCan) * tank.amountPerGasCan < tank.maxAmount - tank.actualAmount)
                    await bot.FetchFuel();
                while (!tank.isMisionComplete())
                    await bot.UseWith(ItemId.GasCan, tank);
            }
        );

    private static async Task FitFuses(Bot bot)
    {
        var box = GeneratorFuses(bot);
        // Counts the fuses already in the box, so an attempt made after an interruption fetches
        // only the rest.
        while (bot.Holds(ItemId.Fuse) < box.amountFuseNeeded - box.actualAmount)
            await bot.Take(ItemId.Fuse);
        while (!box.isMisionComplete())
            await bot.UseWith(ItemId.Fuse, box);
    }

    /// <summary>Whoever has the key drives, and the others take the seats in the order in which they joined.</summary>
    private static async Task DriveAway(Bot bot)
    {
        var key = CarKey(bot);
        // Each pass looks at everything again, so a bot already in its seat still notices when the
        // key is back in the world or the last player has got in.
        while (!bot.Game.endGame)
        {
            // A leaver's key goes back into the world.
            if (key.owner == "")
            {
                await bot.ComeOut();
                await bot.Take(key);
            }
            // Read after the attempt to take the key, since the bots all run this loop and only
            // the inventory tells who drives.
            bool drives = bot.Holds(ItemId.CarKey) > 0;
            if (bot.HidingPlace is null)
            {
                await bot.Deselect();
                await bot.HideIn(drives ? The<DoorCar>(bot) : FreeSeat(bot, key.owner));
            }
            // The key is turned only once as many are in the car as there are players, so that
            // nobody is left behind.
            if (drives && The<CarStatus>(bot).PlayerInCar.Count >= bot.Game.CantidadDeJugadores())
                await TurnKey(bot, The<Scape>(bot).Object);
            await bot.Wait(0.5f);
        }
    }

    private static DoorCarPassenger FreeSeat(Bot bot, string driver)
    {
        // The turn is the place of the bot's name among the sorted names without the driver's:
        // with Ann, Bo and Cy, and Bo driving, Ann gets 0 and Cy 1. The bots thus agree on
        // different seats without talking to each other.
        int turn = bot
            .Game.jugadores.Select(view => view.Owner.Nickname)
            .Where(name => name != driver)
            .Order()
            .ToList()
            .IndexOf(bot.Game.playerName);
        var seats = bot.World.Scenes.All<DoorCarPassenger>().ToArray();
        // Starts at the bot's own turn and wraps round, so a taken seat sends it on to the next:
        // with four seats and turn 2 it tries 2, 3, 0, 1. First throws if no seat is free.
        return seats.Skip(turn).Concat(seats).First(seat => seat.owner == "");
    }

    private static async Task TurnKey(Bot bot, SceneObject ignition)
    {
        // Steers a frame at a time until the aim rests on the ignition or the time is up. The key
        // is tapped either way, and a miss is made good by the next pass of DriveAway.
        for (float deadline = bot.Now + 3; bot.Now < deadline && bot.Player.AimedAt != ignition; await bot.Frame())
            bot.Steer(ignition.Position - bot.Eye.Position);
        bot.LetGo();
        await bot.Tap(Key.E);
    }
}
