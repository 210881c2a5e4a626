/*
 * Sets up the repair points of one car and links them, so that opening a lid frees what lies under
 * it. The constructor fits the bonnet before the battery tray because the tray hooks onto the
 * bonnet's completion list. After that the event lists drive everything: completing the bonnet
 * makes the tray usable, and completing the boot lifts its lid, cuts back the car's solid body and
 * shows the spare wheel.
 */
using static Quorvane.Content.Fixtures;

namespace Quorvane.Content;

/// <summary>What has to be done to the car: a battery under the bonnet, the wheel from the boot, and fuel.</summary>
public sealed class CarRepairs
{
    /// <summary>How far the boot reaches in from the tailgate.</summary>
    private const float BootDepth = 1;

    private static readonly MachineDefinition bonnetRises = Once(clip =>
        clip.Turn(
            Clip.Itself,
            (0, 0, 0, 0),
            (0.5f, -26, 0, 0),
            (0.9f, EstateCar.BonnetOpen - 3, 0, 0),
            (1.1f, EstateCar.BonnetOpen, 0, 0)
        )
    );
    private static readonly MachineDefinition bootRises = Once(clip =>
        clip.Turn(Clip.Itself, (0, 0, 0, 0), (0.3f, 9, 0, 0), (0.7f, 16, 0, 0), (1.9f, EstateCar.BootOpen, 0, 0))
    );

    private readonly Stage stage;
    private readonly EstateCar car;

    public CarRepairs(Stage stage, EstateCar car)
    {
        (this.stage, this.car) = (stage, car);
        Bonnet = FitBonnet();
        Battery = FitBatteryTray();
        Boot = FitBoot();
        Hub = stage.PutHub(car.Hub);
        Tank = stage.PutFiller(car.Object.Child("filler place", CarBody.FillerNeck.Flat, yaw: 90));
        Tank.PullGasLocal!.Then(() => car.FillerCap.Active = false);
        Tank.CompleteEvt!.Then(() => car.FillerCap.Active = true);
    }

    public capo Bonnet { get; }
    public BatteryCar Battery { get; }
    public CrowbarCar Boot { get; }
    public Wheel Hub { get; }
    public TankGas Tank { get; }

    private capo FitBonnet()
    {
        var nose = car.Object.Child("bonnet place", Vector3.Forward * CarBody.Nose);
        var bonnet = ToolClips.BonnetCatch.Fit(
            stage,
            nose,
            "bonnet",
            new(1, 0.4f, 0.5f),
            new capo { findItem = RepairTexts.FindKnife }
        );
        var lift = car.Bonnet.Moves(bonnetRises, RepairSounds.Hinge);
        bonnet
            .startEvt!.Then(() => bonnet.Object.Sound(RepairSounds.CatchWorked), 0.9f)
            .Then(lift, ToolClips.BonnetLifted);
        // The lift hangs on both lists, so the bonnet opens even if completion comes without the
        // start. Moves lets it run once, so the second call does nothing.
        bonnet.CompleteEvt!.Then(lift);
        return bonnet;
    }

    private BatteryCar FitBatteryTray()
    {
        var middle = Vector3.Up * 0.105f;
        var tray = stage.Usable(
            car.BatteryBay,
            "battery tray",
            middle,
            new(0.5f, 0.35f, 0.5f),
            new BatteryCar { items = [new(ItemId.ChargedBattery, RepairTexts.FindChargedBattery)] }
        );
        tray.icon = car.BatteryBay.UseMarker(middle * 2);
        // Withheld switches the tray's collider off now and returns the action that switches it
        // on, so the tray cannot be used under a shut bonnet. It takes the icon as it is here, so
        // the icon must be set first.
        Bonnet.CompleteEvt!.Then(tray.Object.Withheld(tray.icon));
        var fitted = car.BatteryBay.Fitted(ItemModels.ChargedBattery, middle);
        tray.Complete = tray
            .Object.Sounding(0, RepairSounds.SetDown)
            .Then(() => fitted.Active = true)
            .Then(() => fitted.Sound(RepairSounds.Clamped), 0.3f);
        return tray;
    }

    private CrowbarCar FitBoot()
    {
        var tail = car.Object.Child("boot place", Vector3.Forward * CarBody.Tail, yaw: 180);
        var boot = stage.Pried(ToolClips.BootCatch, tail, "boot", new(1.1f, 0.6f, 0.2f), new CrowbarCar());
        var spare = stage.PutItem(ItemId.Wheel, car.BootFloor).Object;
        spare.Active = false;
        // The space under the boot floor gets its own solid from the start, since HollowOutBoot
        // later draws the body's box away from there.
        car.Object.Solids(
            "under the boot",
            Footings.Metal,
            new Bounds(
                new(-CarBody.HalfWidth, 0, CarBody.Tail),
                new(CarBody.HalfWidth, CarBody.BootFloor, CarBody.Tail + BootDepth)
            )
        );
        boot.CompleteEvt!.Then(car.Boot.Moves(bootRises, RepairSounds.Hinge))
            .Then(HollowOutBoot)
            .Then(() => spare.Active = true);
        return boot;
    }

    // An item inside a solid cannot be seen, and so cannot be taken.
    private void HollowOutBoot()
    {
        // Taking 1 off the length and moving the centre forward by 0.5 leaves the front face where
        // it was and brings the rear face in: a box from -2 to 2 becomes one from -1 to 2. A
        // further run would take off another 1, so this belongs in a step that happens once.
        car.Bulk.Size -= Vector3.Forward * BootDepth;
        car.Bulk.Center += Vector3.Forward * BootDepth / 2;
    }
}
