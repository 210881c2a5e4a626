namespace Quorvane.Content;

/// <summary>
/// The way through the drains, once the cover is open: the switch room's lever cuts the cable lying in the flooded
/// tunnel, the valves in the pump room and in the lair let the cistern out, the cart is pushed off the way to the gate
/// room, and the hammer breaks the gate's padlock.
/// </summary>
public sealed class DrainsMission
{
    public DrainsMission(Stage stage, Drains drains)
    {
        (Gate, CisternWater) = (drains.PadlockGate, drains.CisternWater);
        var atLever = drains.MarkLever();
        Lever = stage.PutLever(atLever);
        atLever.View("drains-lever", new(0.9f, 1.65f, 2.1f), new(0, 1.2f, 0));
        var atCable = drains.MarkCable();
        Cable = stage.PutLiveCable(atCable, drains.Flood);
        atCable.View("drains-cable", new(1.8f, 1.5f, 4.2f), new(0, 0.3f, 1.6f));
        Lever.PalancaOff!.Then(() => Cable.Power(false));
        Lever.PalancaOn!.Then(() => Cable.Power(true));
        var power = stage.Mission("drains power", SwitchTexts.CableIsDead);
        power.Step(Lever.SubMisionID = "cut the cable", Lever.location = Lever.Object);
        Lever.MisionID = power.Id;

        var atValve = drains.MarkPumpValve();
        PumpValve = stage.PutValve(atValve);
        atValve.View("drains-valve", new(1, 1.6f, 2.2f), new(0, 0.9f, 0.2f));
        LairValve = stage.PutValve(drains.MarkLairValve());
        drains.CisternWater.StartsShut = true;
        var cistern = stage.Mission("cistern", SwitchTexts.CisternDrains).Step(PumpValve).Step(LairValve);
        drains.Cistern.Object.AfterAll(drains.CisternWater.Open, PumpValve.CompleteEvt!, LairValve.CompleteEvt!);

        var stop = drains.MarkCartStop();
        stop.LocalPosition += stop.Forward * SwitchProps.CartLength / 2;
        var atCart = drains.MarkCart();
        Cart = stage.PutCart(atCart, stop);
        atCart.View("drains-cart", new(0.9f, 1.7f, -3.4f), new(-0.1f, 0.7f, 0));
        var cart = stage.Mission("cart", SwitchTexts.CartIsAside).Step(Cart);

        drains.PadlockGate.StartsShut = true;
        var atLock = drains.MarkPadlock();
        atLock.LocalPosition = atLock.LocalPosition with { Y = 0 };
        Padlock = stage.PutPadlock(atLock);
        atLock.View("drains-padlock", new(0.5f, 1.6f, 1.7f), new(0, 1.1f, 0));
        Padlock.CompleteEvt!.Then(drains.PadlockGate.Open, after: 0.7f);
        var padlock = stage.Mission("padlock", SwitchTexts.GateIsOpen).Step(Padlock, ItemId.Hammer);
        WayOn = [power, cistern, cart, padlock];
        var shelves = drains.Shelves;
        stage.PutItem(
            ItemId.Hammer,
            shelves[2].OnTop("item place", 0.3f, 0.1f, yaw: 70),
            shelves[0].OnTop("item place", -0.2f, 0.1f, yaw: 20),
            shelves[4].OnTop("item place", 0.4f, 0, yaw: 100)
        );

        var atStarter = drains.MarkPumpStarter();
        Starter = stage.PutStarterButton(atStarter);
        atStarter.View("drains-starter", new(-0.6f, 0.3f, 1.6f), new(0, -0.3f, 0));
        var churn = Starter.Object.Child("churning");
        Starter.Execute.Add(() => churn.Sound(SwitchSounds.PumpChurns));
        Starter.Execute.Add(churn.Noise());
    }

    public Gateway Gate { get; }
    public Gateway CisternWater { get; }
    public palanca Lever { get; }
    public LiveCable Cable { get; }
    public Valvula PumpValve { get; }
    public Valvula LairValve { get; }
    public push Cart { get; }
    public Basement Padlock { get; }

    /// <summary>Runs the pump for a while, for everybody, and for whatever listens in the dark.</summary>
    public OnlyPickup Starter { get; }

    /// <summary>The drains' missions, in the order in which the way through them is opened.</summary>
    public Mission[] WayOn { get; }
}
