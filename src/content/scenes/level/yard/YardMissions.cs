/*
 * Builds the yard's chain of tasks on top of a finished Yard. The constructor puts each device
 * into the stage, then declares a mission whose steps name the device and the items it takes, and
 * links completion events to their effects. Its order matters: the generator and drum come before
 * DeclarePower, the chain before DeclareCar, and DeclareCar and the car key before DeclareTrade.
 * After construction the work is done by events, and other code reads the devices through the
 * properties.
 */
namespace Quorvane.Content;

/// <summary>
/// What there is to do in the yard. The axe opens the workshop, whose tools start the generator and open the tool shed.
/// From there one way out is the car, and the other the drains.
/// </summary>
public sealed class YardMissions
{
    /// <summary>The generator and the car take two each, and the caretaker may be handed more than he asks for.</summary>
    private const int CansInTheDrum = 10;

    private readonly Stage stage;
    private readonly Yard yard;
    /// <summary>
    /// Created without steps in DeclareCar and given its only step in DeclareTrade, so it is null
    /// before the first of these.
    /// </summary>
    private Mission keyMission = null!;

    /// <summary>
    /// Needs a Yard whose constructor has ended, since it uses the doors, benches, gate and car
    /// made there.
    /// </summary>
    public YardMissions(Stage stage, Yard yard, Drains drains)
    {
        (this.stage, this.yard) = (stage, yard);
        Boards = stage.PutBoards(yard.WorkshopDoor);
        stage.Mission("workshop", YardTexts.WorkshopOpen).Step(Boards, ItemId.Axe);

        // DeclarePower reads both of these, and the PowerOn property reads Generator, so they are
        // set first.
        Drum = stage.PutFuelDrum(yard.MarkFuelBarrel(), CansInTheDrum);
        Generator = stage.PutGenerator(yard.MarkGenerator());
        DeclarePower();

        ShedHasp = stage.PutHasp(yard.ToolShedDoor);
        stage.Mission("tool shed", YardTexts.ShedOpen).Step(ShedHasp, ItemId.Crowbar);

        // Half the depth of the bench top brings the charging place to its edge, and 0.35 moves it
        // off the middle.
        Bench = new ChargingBench(
            stage,
            yard.ChargerBench.Object.Child("charging", new(0.35f, 0, yard.ChargerBench.Prop.Size.Z / 2))
        );
        // The generator's own event sets off the separate yard.PowerOn, which lights the lamps,
        // and then gives the crank its energy. The battery can therefore not be charged on the
        // strength of the charger and cable alone.
        PowerOn.Then(yard.PowerOn.Accion).Then(() => Bench.Crank.SetEnergy(true));
        DeclareCharging();

        Repairs = new CarRepairs(stage, yard.Car);
        // The mark is made at chain height, 1.2. Flattening it leaves the 0.06 towards the yard
        // and puts the chain's origin on the ground.
        var atChain = yard.Gate.MarkChain();
        atChain.LocalPosition = atChain.LocalPosition.Flat;
        Chain = stage.PutChain(atChain);
        // Cutting the chain is what opens the gate. The sound is played from the chain's place,
        // between the leaves.
        Chain.CompleteEvt!.Then(yard.Gate.Open).Then(() => atChain.Sound(UndergroundSounds.GateSwing));
        Escape = DeclareCar();

        DrainLever = stage.PutCoverLever(
            drains.Cover.Object.Child("lever place", new(1.5f, 0, -0.5f), yaw: 180),
            drains.Cover
        );
        stage.Mission("drain cover", YardTexts.DrainsOpen).Step(DrainLever, ItemId.Crowbar);

        PutItems();
        // Must come before DeclareTrade, which hands CarKey to the caretaker. Caretaker means the
        // type here, as the property is still null.
        CarKey = stage.PutItem(ItemId.CarKey, Caretaker.KeyPlace(yard));
        Caretaker = DeclareTrade();
    }

    /// <summary>Runs on every client when the generator has been started.</summary>
    public Eventos PowerOn => Generator.Cord.CompleteEvt!;

    public BreakWood Boards { get; }
    public barril Drum { get; }
    public GeneratorSet Generator { get; }
    public Crowbar ShedHasp { get; }
    public ChargingBench Bench { get; }
    public CarRepairs Repairs { get; }
    public cutChain Chain { get; }
    public Scape Escape { get; }
    public ItemPickup CarKey { get; }

    /// <summary>He has the car key, and gives it for petrol.</summary>
    public Caretaker Caretaker { get; private set; } = null!;
    public CrowbarSewer DrainLever { get; }

    /// <summary>
    /// Matches by name, so a newly made Prop serves as the key. It returns the first match and
    /// throws if the room has none, so a change to the workshop's or tool shed's furniture must
    /// keep the pieces PutItems asks for.
    /// </summary>
    private static Furnishing Piece(Interior room, Prop prop) =>
        room.Furniture.First(piece => piece.Prop.Name == prop.Name);

    /// <summary>
    /// Fuses and fuel are separate missions that can be done in either order. Only when both the
    /// fuse box and the tank are complete does AllowStart run, and the cord is the last step.
    /// </summary>
    private void DeclarePower()
    {
        const string Siphon = "siphon";
        var wall = yard.MarkGeneratorBox();
        wall.LocalPosition = wall.LocalPosition.Flat;
        var cabinet = stage.PutCabinet(wall);
        var fuses = stage.PutGeneratorFuseBox(wall, cabinet);
        wall.AfterAll(Generator.AllowStart, fuses.CompleteEvt!, Generator.Tank.CompleteEvt!);

        stage.Mission("generator fuses", YardTexts.FusesIn).Step(cabinet, ItemId.Knife).Step(fuses, ItemId.Fuse);
        var fuel = stage
            .Mission("generator fuel", YardTexts.GeneratorFuelled)
            .Step(Siphon, Drum.location = Drum.Object, ItemId.Hose, ItemId.EmptyCan)
            .Makes(ItemId.GasCan, Drum.CanCharge)
            .Step(Generator.Tank, ItemId.GasCan);
        // The drum reports its own step only when it is dry, and one can shows how it is done.
        (Drum.MisionID, Drum.SubMisionID) = (fuel.Id, Siphon);
        // Ends the siphoning step when the drum runs dry, should it still be open.
        Drum.CompleteEvt!.Then(() => fuel.Finish(Siphon));
        stage.Mission("yard power", YardTexts.PowerIsOn).Step(Generator.Cord);
    }

    /// <summary>
    /// The caretaker needs the mission's id to be made, and the mission needs his trade for its
    /// step. Making the mission first, empty, breaks that circle.
    /// </summary>
    private Caretaker DeclareTrade()
    {
        var caretaker = Caretaker.InTheYard(stage, yard, CarKey, keyMission.Id);
        keyMission.Step(caretaker.Trade.SubMisionId, caretaker.Trade.Object, ItemId.GasCan);
        return caretaker;
    }

    /// <summary>
    /// The crank takes no item, but it has to be given energy by PowerOn.
    /// </summary>
    private void DeclareCharging()
    {
        stage
            .Mission("battery", YardTexts.BatteryCharged)
            .Step(Bench.ChargerSlot, ItemId.Charger)
            .Step(Bench.BatterySlot, ItemId.FlatBattery)
            .Step(Bench.Cable, ItemId.Cable)
            .Step(Bench.Crank);
    }

    /// <summary>
    /// The place of a need in the array is its id: battery 0, wheel 1, fuel 2, gate 3. Chain must
    /// be set already, as the gate's step uses it.
    /// </summary>
    private Scape DeclareCar()
    {
        (Mission Mission, Phrase Lack)[] needs =
        [
            (
                stage
                    .Mission("car battery", YardTexts.BatteryIn)
                    .Step(Repairs.Bonnet, ItemId.Knife)
                    .Step(Repairs.Battery, ItemId.ChargedBattery),
                YardTexts.NoBattery
            ),
            (
                stage
                    .Mission("car wheel", YardTexts.WheelOn)
                    .Step(Repairs.Boot, ItemId.Crowbar)
                    .Step(Repairs.Hub, ItemId.Wheel),
                YardTexts.NoWheel
            ),
            (stage.Mission("car fuel", YardTexts.CarFuelled).Step(Repairs.Tank, ItemId.GasCan), YardTexts.NoFuel),
            (stage.Mission("gate", YardTexts.GateOpen).Step(Chain, ItemId.Pliers), YardTexts.GateIsShut),
        ];
        var car = yard.Car;
        var escape = stage.Usable(
            car.Ignition,
            "ignition lock",
            default,
            new(0.24f, 0.24f, 0.1f),
            new Scape
            {
                carStatus = car.Status,
                doorStatus = car.Driver,
                misions = [.. needs.Select((need, id) => new MisionToComplete(id, need.Lack))],
                FindKey = YardTexts.NoKey,
                WaitOtherPlayers = YardTexts.WaitFor,
                icon = car.Ignition.UseMarker(Vector3.Forward * 0.06f),
            }
        );
        escape.Object.Tag = Tags.ForcePickup;
        // Numbers the same array in the same order as misions above, so finishing the wheel
        // reports 1 and clears NoWheel. Reordering needs is harmless, but the two numberings must
        // agree.
        foreach (var (id, need) in needs.Index())
            need.Mission.Then(() => escape.MisionComplete(id));

        // The key comes from the caretaker, so a hint once the car is ready leads to him before the ignition.
        keyMission = stage.Mission("car key", CastTexts.KeyTraded);
        // The assignments inside the call give the lock and the mission step the same name and
        // place. The mission's id exists only afterwards, so it is set below.
        var drive = stage
            .Mission("drive away")
            .Step(escape.SubMisionID = "ignition", escape.location = escape.Object, ItemId.CarKey);
        escape.MisionID = drive.Id;
        drive.Then(
            stage
                .Root.Add(new Getaway(car, Headlamps(car), car.Hub.FindChild($"fitted {ItemModels.Wheel.Name}")!))
                .Begin
        );
        stage.EndsWith(Ending.Car, () => escape.owner != "", Getaway.Seconds);
        return escape;
    }

    /// <summary>
    /// One light stands for the pair: X = 0 puts it on the car's centre line, 0.15 ahead of the
    /// nose. It starts inactive and is handed to Getaway.
    /// </summary>
    private static SceneObject Headlamps(EstateCar car)
    {
        var lamps = car.Object.Child("headlamps", CarBody.Headlamp with { X = 0, Z = CarBody.Nose + 0.15f });
        lamps.Active = false;
        lamps.Add(
            new Light
            {
                Shape = LightShape.Spot,
                Color = Glow.Warm,
                Intensity = 6,
                Range = 30,
                SpotAngle = 75,
                Halo = 0.5f,
            }
        );
        return lamps;
    }

    /// <summary>
    /// Items must lie outside the lock they open. The axe is never in the workshop, and the crowbar
    /// is in the workshop, not in the tool shed it pries open.
    /// </summary>
    private void PutItems()
    {
        stage.PutItem(ItemId.Axe, On(yard.ChoppingBlock), On(yard.RepairBench), On(yard.HutTable, 0.3f, 0.1f));
        stage.PutItem(
            ItemId.FlatBattery,
            On(yard.RepairBench, -0.7f),
            yard.Woodshed.Mark("item place", 1.7f, 3.4f),
            yard.Hut.Mark("item place", 4.9f, 5.3f)
        );
        stage.PutItem(ItemId.EmptyCan, yard.Garage.Mark("item place", 8.2f, 2.1f, yaw: 70)).reactiveAfterPickup = true;

        var table = Piece(yard.Workshop, Tables.Table(1.8f, 0.9f));
        var counter = Piece(yard.Workshop, Tables.Counter);
        Deal(
            [ItemId.Knife, ItemId.Crowbar, ItemId.Hose, ItemId.Fuse, ItemId.Fuse, ItemId.Fuse],
            On(table, -0.15f, 0.22f),
            On(counter, -0.55f, 0.1f),
            On(Piece(yard.Workshop, Storage.Drum(0x607890))),
            On(table, 0.2f, -0.22f),
            On(counter, 0.55f, 0.1f),
            On(yard.ChargerBench, -0.85f, 0.2f)
        );
        var bench = Piece(yard.ToolShed, Tables.Workbench(2));
        Deal(
            [ItemId.Pliers, ItemId.Charger, ItemId.Cable],
            On(bench, -0.6f, 0.15f),
            On(bench, 0.2f, 0.15f),
            yard.ToolShed.Mark("item place", 3.8f, 2, yaw: -90)
        );

        static SceneObject On(Furnishing piece, float x = 0, float z = 0) => piece.OnTop("item place", x, z, yaw: 80);
    }

    /// <summary>Gives each item one of the places, and another in each layout.</summary>
    private void Deal(int[] items, params SceneObject[] places)
    {
        // Moves two places on per layout. With six places the knife, item 0, goes to places 0, 2,
        // 4 and then 0 again; with three, the pliers go to 0, 2, 1. The shift is equal for all
        // items in a layout, so no two share a place while there are at least as many places as
        // items.
        foreach (var (first, item) in items.Index())
            stage.PutItem(
                item,
                [
                    .. Enumerable
                        .Range(0, ManageGame.Layouts)
                        .Select(layout => places[(first + 2 * layout) % places.Length]),
                ]
            );
    }
}
