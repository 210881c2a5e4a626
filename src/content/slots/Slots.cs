/*
 * Builds each slot in the same way: it places the prop, hides the finished item where it will end
 * up, and has SlotSite.Fit make the slot usable. The look is then driven by two events. The
 * startEvt steps are delayed to follow the user's clip, while CompleteEvt sets the end state
 * again, so the result is right even if the delayed steps have not run. Fit creates both events,
 * so handlers can only be added after it, and fuse boxes use putFuseEvt for their sound instead.
 */
using static Quorvane.Content.SlotClips;

namespace Quorvane.Content;

/// <summary>
/// Puts item slots into a scene. Unless said otherwise, a place is on the floor, on the face of a wall and looking out
/// of it, as <c>room.Mark(name, side, along)</c> is. Add what follows to the slot's <c>CompleteEvt</c>.
/// </summary>
public static class Slots
{
    private const string Moving = "moving";
    private const string Still = "still";

    private static readonly Phrase findKey = new(
        "Locked. Find the key, and select it in your bag.",
        "Cerrado. Busca la llave y selecciónala en tu bolsa.",
        "Заперто. Найдите ключ и выберите его в сумке.",
        "Trancado. Encontre a chave e selecione-a na bolsa."
    );
    private static readonly Phrase findBook = new(
        "One red volume is missing. Find it, and select it.",
        "Falta un tomo rojo. Búscalo y selecciónalo.",
        "Не хватает одного красного тома. Найдите и выберите его.",
        "Falta um volume vermelho. Encontre-o e selecione-o."
    );
    private static readonly Phrase findPiece = new(
        "The picture lacks a piece. Find it, and select it.",
        "Al cuadro le falta una pieza. Búscala y selecciónala.",
        "В картине не хватает фрагмента. Найдите и выберите его.",
        "Falta uma peça no quadro. Encontre-a e selecione-a."
    );
    private static readonly Phrase findKnife = new(
        "The lid is rusted shut. Select a knife to pry it.",
        "La tapa está oxidada. Selecciona un cuchillo para forzarla.",
        "Крышка приржавела. Выберите нож, чтобы поддеть её.",
        "A tampa enferrujou. Selecione uma faca para forçá-la."
    );
    private static readonly Phrase findWheel = new(
        "A wheel is missing. Find a spare, and select it.",
        "Falta una rueda. Busca la de repuesto y selecciónala.",
        "Не хватает колеса. Найдите запасное и выберите его.",
        "Falta uma roda. Encontre o estepe e selecione-o."
    );
    private static readonly Phrase findFuse = new(
        "Select a fuse to fit it. Still missing:",
        "Selecciona un fusible para ponerlo. Faltan:",
        "Выберите предохранитель, чтобы вставить его. Не хватает:",
        "Selecione um fusível para encaixá-lo. Faltam:"
    );

    /// <summary>
    /// Each entry is a time and three angles. The lid jerks to 22 degrees, swings past its end to
    /// 128 and settles at 120.
    /// </summary>
    private static readonly MachineDefinition lidMachine = Once(
        new Clip(Moving).Turn(Clip.Itself, (0, 0, 0, 0), (0.1f, 0, 22, 0), (0.6f, 0, 128, 0), (0.8f, 0, 120, 0))
    );

    // The wheel is in the user's hands until it meets the hub.
    private static readonly MachineDefinition wheelMachine = Once(
        new Clip(Moving)
            .Move(Clip.Itself, (0, 0, 0.42f, 0.32f), (0.35f, 0, 0.1f, 0.2f), (0.62f, 0, 0, 0))
            .Turn(Clip.Itself, (0, -25, 0, 12), (0.35f, -8, 0, 8), (0.62f, 0, 0, 0))
    );

    extension(Stage stage)
    {
        /// <summary>A lock that the key stays in.</summary>
        public llave PutLock(SceneObject place)
        {
            var body = place.Place(SlotProps.Lock, Vector3.Up * Keyhole.Height, movable: true).Object;
            // A child of the lock's body, so it is placed from the keyhole and not from the floor,
            // and it moves along with the lock.
            var key = Hidden(body, ItemModels.Key, new(0, 0, Keyhole.Proud + 0.03f), new(0, 90, -90));
            var slot = Keyhole.Fit(stage, place, "lock", new(0.3f, 0.34f, 0.12f), new llave { findKey = findKey });
            // KeyLetGo is also the time of the event in TurnKey that concerns the key in the hand,
            // so one key takes over from the other.
            slot.startEvt!.Then(() => body.Sound(SlotSounds.KeyTurn), after: 0.42f)
                .Then(() => key.Active = true, KeyLetGo);
            slot.CompleteEvt!.Then(() => key.Active = true);
            return slot;
        }

        /// <summary>Locks a door from the side that its doorway faces away from.</summary>
        public llave PutLock(Doorway doorway)
        {
            var door = stage.LockedDoor(doorway, findKey);
            // The place is a child of the leaf and swings with it. It lies 0.16 in from the edge
            // across from the leaf's origin: a doorway 0.9 wide gives z -0.74.
            var slot = stage.PutLock(
                doorway.Leaf!.Child("lock place", new(-0.035f, 0, 0.16f - doorway.Size.X), yaw: -90)
            );
            // Joins the handler that the other PutLock has already added, so completion both shows
            // the key and unlocks the door.
            slot.CompleteEvt!.Then(door.UnlockDoor);
            return slot;
        }

        /// <summary>The gap of a bookcase that was made with one.</summary>
        public PutBook PutBookGap(Furnishing bookcase)
        {
            // Half the depth forward is the bookcase's front, which serves as the face that
            // BookGap is measured from.
            var place = bookcase.Object.Child("gap", Vector3.Forward * bookcase.Prop.Size.Z / 2);
            // Storage.BookGap is a point in the bookcase's space, so the book is a child of the
            // bookcase and not of place. Only its height is replaced, by that of the site BookGap,
            // 0.15 higher, to agree with the hand.
            var book = Hidden(
                bookcase.Object,
                ItemModels.Book,
                Storage.BookGap with
                {
                    Y = BookGap.Height,
                },
                new(0, 90, 0)
            );
            book.LocalScale = new Vector3(BookScale);
            var slot = BookGap.Fit(
                stage,
                place,
                "book gap",
                new(0.5f, 0.4f, 0.2f),
                new PutBook { findBook = findBook }
            );
            slot.startEvt!.Then(() => book.Sound(SlotSounds.BookHome), after: 0.36f)
                .Then(() => book.Active = true, after: 0.6f);
            slot.CompleteEvt!.Then(() => book.Active = true);
            return slot;
        }

        /// <summary>A framed picture 0.66 m wide that lacks its middle piece.</summary>
        public Puzzle PutPicture(SceneObject place)
        {
            place.Place(SlotProps.Picture, Vector3.Up * PictureGap.Height);
            // The site's point is where the hand works, at 0.04; the piece itself goes back to
            // 0.034 to lie level with its neighbours.
            var piece = Hidden(place, ItemModels.PicturePiece, PictureGap.Point with { Z = 0.034f });
            var slot = PictureGap.Fit(
                stage,
                place,
                "picture",
                new(0.66f, 0.66f, 0.1f),
                new Puzzle
                {
                    findPiece = findPiece,
                    pos = [PictureGap.StandPoint(place), PictureGap.StandPoint(place, nearer: 0.01f)],
                }
            );
            slot.startEvt!.Then(() => piece.Sound(SlotSounds.PieceHome), after: 0.56f)
                .Then(() => piece.Active = true, after: 0.7f);
            slot.CompleteEvt!.Then(() => piece.Active = true);
            return slot;
        }

        /// <summary>A rusted cabinet that the knife opens. A generator's fuse box at the same place lies inside it.</summary>
        public BoxGenerator PutCabinet(SceneObject place)
        {
            var middle = Vector3.Up * CabinetCatch.Height;
            place.Place(SlotProps.Cabinet, middle);
            // Positive x is on the user's left, as the user faces the place. The hinge is at x
            // 0.21 and z 0.192, half the lid's thickness behind Proud, so the closed lid's front
            // is exactly at Proud.
            var hinge = middle + new Vector3(CabinetWidth / 2, 0, CabinetCatch.Proud - 0.008f);
            var lid = place
                .Place(SlotProps.CabinetLid, hinge, movable: true)
                .Object.Add(new AnimationMachine(lidMachine));
            var slot = CabinetCatch.Fit(
                stage,
                place,
                "cabinet",
                new(CabinetWidth + 0.1f, SlotProps.CabinetHeight + 0.1f, 0.1f),
                new BoxGenerator
                {
                    findItem = findKnife,
                    pointMale = CabinetCatch.StandPoint(place),
                    pointFemale = CabinetCatch.StandPoint(place, nearer: 0.02f),
                }
            );
            // The hinge gives way at 0.97 s, together with the strike in LidPried and just before
            // the hand's jerk at 1 s.
            slot.startEvt!.Then(() => slot.Object.Sound(SlotSounds.LidPried), after: 0.42f)
                .Then(() => Start(lid), after: 0.97f);
            // Both events may ask for the opening; Start lets only the first of them through.
            slot.CompleteEvt!.Then(() => Start(lid));
            return slot;
        }

        /// <summary>A box for four fuses, with conduits up to a ceiling of 3 m.</summary>
        public boxfuse PutFuseBox(SceneObject place) => stage.PutFuses(place, BoxFuseType.wall);

        /// <summary>A board for two fuses. With a cabinet round it, it is out of use until that is open.</summary>
        public boxfuse PutGeneratorFuseBox(SceneObject place, BoxGenerator? cabinet = null)
        {
            var box = stage.PutFuses(place, BoxFuseType.generador);
            // Without a cabinet the box works at once and its marker shows.
            box.block = cabinet is not null;
            box.icon.SetActive(!box.block);
            // Does nothing when there is no cabinet. Otherwise the box and its marker come into
            // use together, when the cabinet is complete.
            cabinet?.CompleteEvt!.Then(() => (box.block, box.icon!.Active) = (false, true));
            return box;
        }

        /// <summary>A jacked-up hub. The place is on the ground under the inner face of the missing wheel, which is 0.64 m tall.</summary>
        public Wheel PutHub(SceneObject place)
        {
            place.Place(SlotProps.BareHub, Vector3.Up * Hub.Height, movable: true);
            // Placed at its final position; the motion only adds offsets to it for a while.
            var wheel = Hidden(place, ItemModels.Wheel, Hub.Point);
            var motion = wheel.Add(new AnimationMachine(wheelMachine));
            var slot = Hub.Fit(
                stage,
                place,
                "hub",
                new(0.6f, 0.6f, 0.3f),
                new Wheel { items = [new(ItemId.Wheel, findWheel)] }
            );
            // The wheel is made active first, so that its machine is on an active object when it
            // is told to play.
            slot.startEvt!.Then(() => wheel.Active = true)
                .Then(() => Start(motion))
                .Then(() => wheel.Sound(SlotSounds.WheelOn), after: 0.6f);
            // Only shows the wheel. If the motion was never started, it simply sits on the hub, as
            // its own position is already the final one.
            slot.CompleteEvt!.Then(() => wheel.Active = true);
            return slot;
        }

        private boxfuse PutFuses(SceneObject place, BoxFuseType type)
        {
            var site = SiteOf(type);
            int count = Holders(type);
            // The board, the fuses and the clips each take their heights from the same site, so
            // they stay aligned for either type.
            place.Place(SlotProps.FuseBoard(type), Vector3.Up * site.Height);
            // The usable box grows with the board: 4 * 0.105 + 0.14 = 0.56 wide for the wall and
            // 0.35 for a generator.
            var box = site.Fit(
                stage,
                place,
                "fuse box",
                new(count * FusePitch + 0.14f, 0.42f, 0.1f),
                new boxfuse
                {
                    typeBox = type,
                    amountFuseNeeded = count,
                    findFuse = findFuse,
                    fuse =
                    [
                        .. Enumerable
                            .Range(0, count)
                            .Select(holder =>
                                Hidden(place, ItemModels.Fuse, site.Point with { X = -HolderOffset(type, holder) })
                            ),
                    ],
                }
            );
            // Runs for each fuse that is put in, not once for the box.
            box.putFuseEvt!.Then(() => box.Object.Sound(SlotSounds.FuseHome), after: 0.42f);
            return box;
        }
    }

    /// <summary>A machine for a prop that moves once, when <see cref="Start"/> tells it to.</summary>
    private static MachineDefinition Once(Clip motion) => MachineDefinition.Of("slot prop", new Clip(Still), motion);

    private static void Start(AnimationMachine prop)
    {
        // A machine that is already in Moving is left alone, or the call from CompleteEvt would
        // replay the motion that startEvt began.
        if (!prop.IsIn(Moving))
            prop.Play(Moving);
    }

    /// <summary>An item as it is seen once it is in its slot.</summary>
    private static SceneObject Hidden(SceneObject parent, ItemModel model, Vector3 at, Vector3 angles = default)
    {
        // The position and angles are in the parent's space, so the caller's choice of parent
        // decides what they are measured from.
        var fitted = parent.Child($"fitted {model.Name}", at);
        (fitted.LocalEulerAngles, fitted.Active) = (angles, false);
        fitted.Add(new MeshRenderer { Mesh = model.Mesh });
        return fitted;
    }
}
