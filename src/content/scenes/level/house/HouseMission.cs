/*
 * Wires up the escape from the house, all in the constructor: it puts locks, slots, items and
 * notes into the rooms through Stage, then links their events. The key serves the office lock, the
 * book in its gap slides the shelf, the fuses bring back the lamps and power the keypad, and the
 * keypad unlocks the front door. From then on, play runs through the handlers left on those
 * events. The house must be furnished beforehand, because Piece searches its rooms for the
 * furniture that items lie on.
 */
namespace Quorvane.Content;

/// <summary>
/// The way out of the house. A key opens the office, its ledger moves the library's shelf, and the strongroom behind
/// that holds enough of the fuses that the lamps and the front door's keypad need. The code is pinned by the fuses.
/// </summary>
public sealed class HouseMission
{
    /// <summary>Seconds into the match, by when everybody has woken up.</summary>
    private const float OpeningDelay = 7;

    private const string Shut = "shut";
    private const string Sliding = "sliding";

    /// <summary>
    /// Each key is a time followed by an offset. The shelf creeps 0.06 m in 0.4 s, runs on to 1.4 m
    /// and settles back to 1.38 m, which stays within the 1.5 m that the house keeps free for it.
    /// </summary>
    private static readonly MachineDefinition shelfMachine = MachineDefinition.Of(
        "sliding shelf",
        new Clip(Shut),
        new Clip(Sliding).Move(Clip.Itself, (0, 0, 0, 0), (0.4f, 0.06f, 0, 0), (2.55f, 1.4f, 0, 0), (2.7f, 1.38f, 0, 0))
    );

    private readonly Stage stage;
    private readonly House house;

    public HouseMission(Stage stage, House house)
    {
        (this.stage, this.house) = (stage, house);
        FrontDoor = stage.LockedDoor(house.FrontDoor, HouseTexts.FrontDoorIsDead);

        Lock = stage.PutLock(house.OfficeDoor);
        // Three possible places for one key. The dormitory's note names these rooms, so change the
        // two together.
        var key = stage.PutItem(
            ItemId.Key,
            InDrawer(house.Sickroom, Tables.Nightstand),
            OnTop(house.Kitchen, Tables.Workbench(2.6f), x: -0.3f),
            InDrawer(house.DiningRoom, Tables.Dresser)
        );

        BookGap = stage.PutBookGap(house.SlidingShelf);
        var shelf = house.SlidingShelf.Object.Add(new AnimationMachine(shelfMachine));
        BookGap.CompleteEvt!.Then(() => shelf.Play(Sliding)).Then(() => BookGap.Object.Sound(SlotSounds.ShelfSlide));
        var book = stage.PutItem(
            ItemId.Book,
            house.Desk.OnTop("item place", -0.36f, 0.22f, yaw: 20),
            house.Desk.Drawers[0].ItemPlace(),
            OnTop(house.Office, Storage.FilingCabinet)
        );

        FuseBox = stage.PutFuseBox(OnFloorBelow(house.MarkFuseBox()));
        Fuses = PutFuses();
        // Has to follow the line that sets FuseBox. It puts the lamps out at once and leaves it to
        // the box's event to bring them back.
        SwitchLampsOn(FuseBox.CompleteMision!);
        Keypad = stage.PutKeypad(OnFloorBelow(house.MarkKeypad()));
        Code = stage.PutCode(house.Cellar.Mark("door code", Side.North, 6.3f, up: 1.45f), Keypad);
        // Filling the box powers the keypad and changes the locked door's message, since the one
        // about dead fuses no longer holds. The door itself stays locked until the keypad's
        // CompleteEvt.
        FuseBox
            .CompleteMision!.Then(() => Keypad.SetEnergy(true))
            .Then(() => FrontDoor.MsmLock = BoardTexts.FrontDoorLocked);
        Keypad.CompleteEvt!.Then(FrontDoor.UnlockDoor);

        Serves(stage.Mission("office", HouseTexts.OfficeOpen).Step(Lock, ItemId.Key), Lock, key);
        Serves(stage.Mission("strongroom", HouseTexts.ShelfMoved).Step(BookGap, ItemId.Book), BookGap, book);
        var power = stage.Mission("house power", BoardTexts.FindTheCode).Step(FuseBox, ItemId.Fuse);
        Serves(power.Then(() => stage.PointTo(Code.Object)), FuseBox, Fuses);
        stage.Mission("door code", HouseTexts.LockGiven).Step(Keypad);
        var wayOut = stage.Mission("front door").Step("open", house.FrontDoor.Object);
        FrontDoor.Open.Add(() => wayOut.Finish("open"));
        LeaveNotes();
    }

    public llave Lock { get; }
    public PutBook BookGap { get; }

    /// <summary>The house has power from its <c>CompleteMision</c> on.</summary>
    public boxfuse FuseBox { get; }
    public ItemPickup[] Fuses { get; }
    public Door FrontDoor { get; }

    /// <summary>Works the front door's lock once the house has power.</summary>
    public PanelNumber Keypad { get; }

    /// <summary>The note by the fuse box that gives the keypad's code.</summary>
    public Password Code { get; }

    /// <summary>
    /// Compares names, so the prop passed in is just a search key, and the first of several like
    /// pieces wins, as with the office's two filing cabinets. First throws if the room has no such
    /// piece, which stops the constructor.
    /// </summary>
    private static Furnishing Piece(Interior room, Prop prop) =>
        room.Furniture.First(piece => piece.Prop.Name == prop.Name);

    private static SceneObject OnTop(Interior room, Prop prop, float x = 0, float z = 0.1f) =>
        Piece(room, prop).OnTop("item place", x, z, yaw: 55);

    private static SceneObject InDrawer(Interior room, Prop prop) => Piece(room, prop).Drawers[0].ItemPlace();

    /// <summary>
    /// Moves the mark itself and returns the same object. Both callers pass a mark made just for
    /// them at a height of 1.4, so nothing else is shifted.
    /// </summary>
    private static SceneObject OnFloorBelow(SceneObject mark)
    {
        mark.LocalPosition = mark.LocalPosition.Flat;
        return mark;
    }

    /// <summary>Six for four holders. Only three lie outside the strongroom, so it has to be opened.</summary>
    private ItemPickup[] PutFuses()
    {
        var table = Tables.Table(1.5f, 0.7f);
        // One row for each fuse, listing its possible places. Rows one to three stay inside the
        // strongroom and the rest outside it, which leaves a player one short of four without the
        // shelf. Moving a row outside would let the strongroom be skipped, and would belie the
        // counts in its note.
        SceneObject[][] places =
        [
            [OnTop(house.Strongroom, table, x: -0.45f)],
            [OnTop(house.Strongroom, Storage.Crate(0.7f)), OnTop(house.Strongroom, table, x: 0.05f)],
            [
                OnTop(house.Strongroom, table, x: -0.1f, z: -0.15f),
                OnTop(house.Strongroom, Storage.Crate(0.7f)),
                OnTop(house.Strongroom, Storage.FilingCabinet),
            ],
            [
                OnTop(house.Cellar, Tables.Workbench(2.2f)),
                OnTop(house.LampRoom, Tables.Workbench(1.9f)),
                OnTop(house.Kitchen, Tables.Counter),
            ],
            [
                InDrawer(house.Hall, Tables.Sideboard),
                OnTop(house.DiningRoom, Tables.Sideboard),
                InDrawer(house.Library, Tables.Nightstand),
            ],
            [
                OnTop(house.Sickroom, Tables.Counter),
                InDrawer(house.UpperCorridor, Tables.Dresser),
                InDrawer(house.Dormitory, Tables.Dresser),
            ],
        ];
        return [.. places.Select(choice => stage.PutItem(ItemId.Fuse, choice))];
    }

    /// <summary>Whoever picks up enough of those items to fill the slot is shown the way to it.</summary>
    private void Serves(Mission mission, MissionObject slot, params ItemPickup[] items)
    {
        foreach (var item in items)
        {
            // Replaces the whole list, so an item serves a single mission.
            item.MisionsId = [mission.Id];
            item.PickUpLocal = item.Object.Add(new Eventos()).Then(() => PointToIfReady(slot, item.idDataIv));
        }
    }

    private void PointToIfReady(MissionObject slot, int item)
    {
        // The box wants what it still lacks, any other slot just one. With four needed and one
        // already in, missing is 3: holding two fuses brings no pointer, holding three does. A
        // slot that is already complete gets none.
        int missing = slot is boxfuse box ? box.amountFuseNeeded - box.actualAmount : 1;
        if (!slot.executeMisionComplete && stage.Game.dataBaseIv.GetObjFromList(item)!.amount >= missing)
            stage.PointTo(slot.Object);
    }

    private void LeaveNotes()
    {
        var first = Piece(house.Dormitory, Tables.Table(1.2f, 0.7f)).OnTop("note place", -0.2f, 0.1f, yaw: 10);
        var note = stage.Note(first, HouseTexts.DormitoryNote, name: "lampman's note");
        var welcome = first.Add(new ShowMsm(HouseTexts.Opening));
        // Message and pointer both wait seven seconds from the start of the match. The note's own
        // event calls Detener on them, because a hint to look for the note has no use once it is
        // found.
        var opening = first
            .Add(new Eventos())
            .Then(() => welcome.Msm(6), OpeningDelay)
            .Then(() => stage.PointTo(note.Object), OpeningDelay);
        stage.MatchStart.Then(opening.Accion);
        note.evento.Add(opening.Detener);

        stage.Note(
            house.Sickroom.Mark("note place", Side.West, 7.3f, up: 1.5f),
            HouseTexts.SickroomNote,
            onWall: true,
            "night report"
        );
        stage.Note(
            house.Desk.OnTop("note place", 0.62f, 0.24f, yaw: -12),
            HouseTexts.OfficeNote,
            name: "director's letter"
        );
        stage.Note(
            house.Strongroom.Mark("note place", Side.West, 1.7f, up: 1.5f),
            HouseTexts.StrongroomNote,
            onWall: true,
            "last note"
        );
    }

    /// <summary>The old wiring catches at the third try.</summary>
    private void SwitchLampsOn(Eventos list)
    {
        var graphics = stage.Root.World.Graphics;
        graphics.LampsOn = false;
        list.Then(() =>
            stage.Game.sm.PlayClipAtPoint(
                FuseBox.Object.Position,
                0.8f,
                0,
                0,
                [MachineSounds.PowerOn],
                SoundManager.Global
            )
        );
        // Even positions switch the lamps on and odd ones off: on at 0.3, off at 0.38, on at 0.7,
        // off at 0.82, on at 1.1. Keep the number of moments odd, or the house ends up dark.
        foreach (var (i, moment) in new[] { 0.3f, 0.38f, 0.7f, 0.82f, 1.1f }.Index())
            list.Then(() => graphics.LampsOn = i % 2 == 0, after: moment);
    }
}
