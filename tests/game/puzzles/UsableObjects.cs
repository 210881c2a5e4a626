namespace Quorvane.Game.Tests;

/// <summary>One kind of object, as <see cref="UsableObjectTests"/> tries it.</summary>
/// <param name="Put">Builds it at a place on the floor, ready to be used.</param>
/// <param name="Items">What the user carries. The last is selected.</param>
public sealed record UsableObject(Func<Stage, SceneObject, PickupObj> Put, params int[] Items)
{
    /// <summary>Sees a use through, from the press of the button.</summary>
    public Func<Bot, PickupObj, Task> Finish { get; init; } =
        (bot, thing) =>
            thing switch
            {
                Crowbar => bot.TapUntilFree(),
                TimedWork work => bot.PlayTiming(work.puzzle),
                _ => bot.UntilFree(),
            };

    /// <summary>How many uses have taken effect.</summary>
    public Func<PickupObj, int> Uses { get; init; } =
        thing =>
            thing is MissionObject { executeMisionComplete: true } or InstantSlot { executeCompleteMision: true }
                ? 1
                : 0;

    /// <summary>A use takes the selected item.</summary>
    public bool UsesItemUp { get; init; }

    /// <summary>It is free again after one use.</summary>
    public bool Repeats { get; init; }

    /// <summary>A user who leaves in the middle leaves it free, not done. By default so for open-ended work.</summary>
    public bool? FreedByLeaver { get; init; }
}

/// <summary>Add a row for each new kind.</summary>
public static class UsableObjects
{
    private const int Cans = 2;

    public static IReadOnlyDictionary<string, UsableObject> All { get; } =
        new Dictionary<string, UsableObject>
        {
            ["lock"] = Slot((stage, at) => stage.PutLock(at), ItemId.Key),
            ["picture"] = Slot((stage, at) => stage.PutPicture(at), ItemId.PicturePiece),
            ["hub"] = Slot((stage, at) => stage.PutHub(at), ItemId.Wheel),
            ["cabinet"] = new((stage, at) => stage.PutCabinet(at), ItemId.Knife),
            ["fuse box"] = Slot((stage, at) => stage.PutFuseBox(at), ItemId.Fuse) with
            {
                Uses = box => ((boxfuse)box).actualAmount,
                Repeats = true,
            },
            ["boards"] = new((stage, at) => stage.PutBoards(at), ItemId.Axe),
            ["chain"] = new((stage, at) => stage.PutChain(at), ItemId.Pliers),
            ["hasp"] = new((stage, at) => stage.PutHasp(at), ItemId.Crowbar),
            ["drain lever"] = new((stage, at) => stage.PutCoverLever(at, at.Add(new Gateway(1))), ItemId.Crowbar),
            ["generator tank"] = Tank((stage, at) => stage.PutGenerator(at).Tank),
            ["starter cord"] = new((stage, at) => Ready(stage.PutGenerator(at).Cord)),
            ["fuel drum"] = Slot((stage, at) => stage.PutFuelDrum(at, Cans), ItemId.Hose, ItemId.EmptyCan) with
            {
                // Counted by the cans that appear, so a charge without its can is caught.
                Uses = drum => drum.World.Scenes.All<ManageJerryCan>().Single().jerryCans.Count(can => can.obj.Active),
                Repeats = true,
            },
            ["charger"] = Slot((stage, at) => new ChargingBench(stage, at).ChargerSlot, ItemId.Charger),
            ["flat battery"] = Slot((stage, at) => new ChargingBench(stage, at).BatterySlot, ItemId.FlatBattery),
            ["leads"] = Slot((stage, at) => Ready(new ChargingBench(stage, at).Cable), ItemId.Cable),
            ["charger knob"] = new((stage, at) => Powered(Ready(new ChargingBench(stage, at).Crank))),
            ["bonnet"] = new((stage, at) => Car(stage, at, 0).Bonnet, ItemId.Knife),
            ["battery tray"] = Slot((stage, at) => Ready(Car(stage, at, 0).Battery), ItemId.ChargedBattery),
            ["boot"] = new((stage, at) => Car(stage, at, 180).Boot, ItemId.Crowbar),
            ["car tank"] = Tank((stage, at) => stage.PutFiller(at)),
            ["lever"] = new((stage, at) => stage.PutLever(at))
            {
                Uses = lever => ((palanca)lever).executeMisionComplete ? 1 : 0,
            },
            ["valve"] = new((stage, at) => stage.PutValve(at)),
            ["padlock"] = new((stage, at) => stage.PutPadlock(at), ItemId.Hammer),
            ["cart"] = new((stage, at) => stage.PutCart(at, at.Child("stop", Vector3.Forward * 1.6f)))
            {
                Finish = (bot, _) => bot.LeanOn(),
                FreedByLeaver = true,
            },
        };

    private static UsableObject Slot(Func<Stage, SceneObject, PickupObj> put, params int[] items) =>
        new(put, items) { UsesItemUp = true };

    private static UsableObject Tank(Func<Stage, SceneObject, PickupObj> put) =>
        Slot(put, ItemId.GasCan) with
        {
            Uses = thing => ((FuelTank)thing).actualAmount / ((FuelTank)thing).amountPerGasCan,
            Repeats = true,
        };

    private static CarRepairs Car(Stage stage, SceneObject at, float yaw) =>
        new(stage, new EstateCar(stage, at.Child("car", Vector3.Back * 2.4f, yaw)));

    /// <summary>Skips the steps that come before it, and takes whatever else is there out of the use ray's way.</summary>
    private static T Ready<T>(T thing)
        where T : PickupObj
    {
        foreach (
            var target in thing.Object.Root.AllInChildren<BoxCollider>().Where(box => box.Object.Layer == Layers.Usable)
        )
            target.Enabled = target.Object == thing.Object;
        return thing;
    }

    private static ChargerBatteryMision Powered(ChargerBatteryMision crank)
    {
        crank.SetEnergy(true);
        return crank;
    }
}
