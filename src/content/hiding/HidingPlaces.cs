/*
 * Turns a piece of furniture into a hiding place with two sides: a HideObject that players use and
 * a SearchedPlace that hunters check. Locker, Barrel and Bed lay out the points where people
 * stand, lie and are dragged to, then pass both sides to Hideout. Hideout puts them on two boxes
 * of the same size, creates their cue lists and registers the searched side with the stage. Cues
 * added by a caller, such as the crawling of a bed, must therefore come after Hideout.
 */
namespace Quorvane.Content;

/// <summary>Makes lockers, barrels and beds work, for players and for hunters. Each needs two metres of floor before it.</summary>
public static class HidingPlaces
{
    /// <summary>How far to either side of its front a barrel can be entered, left and searched.</summary>
    private const float BarrelArc = 30;

    internal static readonly Phrase WayOut = new(
        "Move forward to get out.",
        "Avanza para salir.",
        "Двигайтесь вперёд, чтобы выбраться.",
        "Avance para sair."
    );

    private static readonly Phrase WayOutOfBed = new(
        "Look to one side and move forward to crawl out.",
        "Mira hacia un lado y avanza para salir.",
        "Посмотрите в сторону и двигайтесь вперёд, чтобы вылезти.",
        "Olhe para um lado e avance para sair."
    );

    extension(Stage stage)
    {
        public taquilla Locker(Furnishing locker)
        {
            var frame = locker.Object;
            // Forward points out of the front, so whoever stands before the locker is turned by
            // 180 degrees to face it, while whoever is inside looks out.
            var (inside, before) = (
                frame.Child("inside"),
                frame.Child("before", Vector3.Forward * LockerClips.StandOff, yaw: 180)
            );
            var hideout = new taquilla
            {
                enterPoint = before,
                exitPoint = inside,
                findPlayer = inside,
                endExitPoint = frame.Child("outside", Vector3.Forward * 0.75f),
                partsAnim = frame.Add(new AnimationMachine(LockerClips.DoorMachine)),
                enterSnd = HidingSounds.LockerIn,
                exitSnd = HidingSounds.LockerOut,
                openSnd = HidingSounds.LockerWrenched,
                closeSnd = DoorSounds.CloseMetal[0],
            };
            // A hunter checks and drags out from the very spot where the player enters, so the one
            // stretch of free floor serves both.
            var side = new PosCheckPlace
            {
                posCheck = frame.Child("check", before.LocalPosition, yaw: 180),
                posFind = before,
            };
            return stage.Hideout(locker, hideout, new LockerPlace { locker = hideout, points = [side] }, WayOut);
        }

        public BarrelHide Barrel(Furnishing barrel)
        {
            var frame = barrel.Object;
            // Points hung from the pivot turn with it, and so does the lid; those hung from the
            // frame, such as inside, outside and check, stay where they are.
            var root = frame.Child("pivot");
            // The furnishing must come with a leaf, since it serves as the lid and there is no
            // fallback.
            barrel.Leaf!.SetParent(root);
            // Angles run from 0 to 360, so an arc across the front has to be split in two: 0 to 30
            // and 330 to 360. A bearing of -20 counts as 340 and falls in the second. Player and
            // hunter share this one list.
            List<Vector2> arcs = [new(0, BarrelArc), new(360 - BarrelArc, 360)];
            var hideout = new BarrelHide
            {
                root = root,
                AnglesLimit = arcs,
                enterPoint = root.Child("before", Vector3.Forward * BarrelClips.StandOff, yaw: 180),
                exitPoint = frame.Child("inside"),
                posPlayerFind = root.Child("found"),
                endExitPoint = frame.Child("outside", Vector3.Forward * 0.85f),
                partsAnim = frame.Add(new AnimationMachine(BarrelClips.LidMachine)),
            };
            var side = new PosCheckPlace
            {
                posCheck = frame.Child("check", Vector3.Forward * Hauling.Distance, yaw: 180),
                posFind = root.Child("find", Vector3.Forward * Hauling.Distance, yaw: 180),
                posFinR = hideout.enterPoint,
            };
            // The place gets the same pivot as the hideout, so a turn made for one side holds for
            // the other.
            var place = new BarrelPlace
            {
                barrel = hideout,
                root = root,
                AnglesLimit = arcs,
                points = [side],
                CheckEvt = frame.Add(new Eventos()).Then(() => hideout.partsAnim.Play(HideObject.Check)),
            };
            return stage.Hideout(barrel, hideout, place, WayOut);
        }

        /// <summary>A bed whose long sides are open, unless one of them is said to be against something.</summary>
        public bed Bed(Furnishing piece, bool front = true, bool back = true)
        {
            var frame = piece.Object;
            var hideout = new bed
            {
                enterPointR = frame.Child("front", Vector3.Forward * BedClips.StandOff, yaw: 180),
                enterPointL = frame.Child("back", Vector3.Back * BedClips.StandOff),
                exitPoint = frame.Child("under", yaw: 90),
                // The head of a bed is against a wall, so everybody lies facing its foot, with the front on their left.
                useFRight = false,
                useBLeft = false,
                exitBLeft = front,
                exitBRight = back,
            };
            // Only open sides get a search point. With front false, just the back remains, with
            // idPos 2, and the player cannot leave by the front either; with both false the list
            // is empty.
            var place = new BedPlace
            {
                bed = hideout,
                points =
                [
                    .. new[] { (Open: front, Way: 1), (Open: back, Way: -1) }
                        .Where(side => side.Open)
                        .Select(side => BedSide(frame, side.Way)),
                ],
            };
            // Has to run before the loop below, which adds to the enter, exit and clone lists that
            // are created in here.
            stage.Hideout(piece, hideout, place, WayOutOfBed);
            // The list for CheckEvt is created inside the array itself, so the hunter's search
            // gets the same crawling sound as the four climbs.
            foreach (
                var climb in new[]
                {
                    hideout.enter,
                    hideout.exit,
                    hideout.enterClone,
                    hideout.exitClone,
                    place.CheckEvt = frame.Add(new Eventos()),
                }
            )
                climb!.Then(() => HidingSounds.Crawl.PlayAt(frame));
            return hideout;
        }

        /// <summary>Joins the two sides of a hiding place on a box of <paramref name="frame"/>, and gives them their sounds.</summary>
        internal T Hideout<T>(
            SceneObject frame,
            Bounds box,
            Collider solid,
            T hideout,
            SearchedPlace place,
            Phrase wayOut
        )
            where T : HideObject
        {
            // The player's box. The cue lists and the PosHelper hang on it, and the helper takes
            // exitPoint, so the caller must have set that before.
            var target = stage.Usable(frame, "hiding place", box.Center, box.Size, hideout).Object;
            target.Add(
                new PosHelper
                {
                    point = hideout.exitPoint,
                    speedPos = 4.5f,
                    speedAngle = 4.5f,
                }
            );
            (hideout.col, hideout.hidePlace, hideout.botones) = ([solid], place, new(stage.Hud.Buttons));
            (hideout.enterClone, hideout.exit, hideout.exitClone) = (List(), List(), List());
            // Shown while the hider is settled, and gone once the match is over, as when the car drives off with its riders.
            frame.Add(new WayOutHint(hideout, wayOut));
            // Only entering has a step of its own, the hider's breath 1.5 s later; the other three
            // lists start empty for the caller to fill.
            hideout.enter = List().Then(() => Utter(Voice.Hiding, 0.35f), after: 1.5f);

            // The hunters' box is a separate object because it needs its own tag and layer.
            var marker = frame.Child("searched place", box.Center);
            (marker.Tag, marker.Layer) = (Tags.HidePlace, Layers.HidePlace);
            marker.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
            marker.Add(new PosHelperNpc { speedPos = 3.5f, speedAngle = 3.5f });
            // The caller makes the place without an object; it is attached here, and the stage's
            // list is how it becomes known as a place to search.
            stage.HidePlaces.Add(marker.Add(place)).stopDistance = 0.5f;
            // The blow and both screams wait for the same Hauling.Seized, so that they land
            // together; change that delay for all three.
            place.localStart = List()
                .Then(() => Utter(BodySounds.Blow[0], 0.8f), Hauling.Seized)
                .Then(() => Utter(BodySounds.Fall[0], 0.7f), after: 3.05f);
            place.maleVoice = List().Then(() => Utter(BodySounds.Male.Scream, 0.7f), Hauling.Seized);
            place.femaleVoice = List().Then(() => Utter(BodySounds.Female.Scream, 0.7f), Hauling.Seized);
            return hideout;

            // Each call makes a new list on the player's box, so the cues stay independent of one
            // another.
            Eventos List() => target.Add(new Eventos());
        }

        // Works out the box from the size of the prop, for furniture that stands with its origin
        // on the floor: the centre is raised by half the height, so a piece 2 m tall gets it at 1
        // m.
        private T Hideout<T>(Furnishing piece, T hideout, SearchedPlace place, Phrase wayOut)
            where T : HideObject
        {
            var size = piece.Prop.Size;
            // Proud of the furniture, but not into a neighbour in a row.
            var box = Bounds.Around(Vector3.Up * size.Y / 2, size + new Vector3(0, 0.04f, 0.04f));
            // The furniture's own box collider goes in as the solid one and ends up in
            // hideout.col, so the piece must have one.
            return stage.Hideout(piece.Object, box, piece.Object.Get<BoxCollider>(), hideout, place, wayOut);
        }
    }

    /// <summary>
    /// Read anew each time a cue plays, because the lists are filled while the level is built and
    /// the player is looked up only when the sound is due.
    /// </summary>
    private static PlayerVoice Voice =>
        ManageGame.mg.Player.genero == Genero.Male ? BodySounds.Male : BodySounds.Female;

    private static void Utter(SoundClip sound, float volume) =>
        ManageGame.mg.sm.PlayClipAtPoint(Vector3.Zero, volume, 0, 0, null, SoundManager.Global, sound);

    /// <param name="way">1 for the front and -1 for the back.</param>
    private static PosCheckPlace BedSide(SceneObject frame, int way)
    {
        // The hunter's left is along the bed's +x from the front, and along -x from the back.
        return new PosCheckPlace
        {
            idPos = way > 0 ? 1 : 2,
            typePos = way > 0 ? TypePos.forward : TypePos.backward,
            posCheck = Beside(0.3f),
            posFind = Beside(way * BedClips.HunterAlong),
            posFinR = Beside(-way * BedClips.HunterAlong),
            posPlayerFind = frame.Child("found", yaw: way * 90),
            posPlayerFindR = frame.Child("found", yaw: way * -90),
            posEndPlayerFind = frame.Child("outside", new(-0.2f, 0, way * 0.9f)),
        };

        // Turns the hunter towards the bed from either side. Along the bed, posFind is at
        // +HunterAlong in front and -HunterAlong at the back, which is the hunter's left both
        // times, and posFinR is the mirror image; posCheck stays at 0.3 on both sides.
        SceneObject Beside(float x) =>
            frame.Child("beside", new(x, 0, way * BedClips.HunterOff), yaw: way > 0 ? 180 : 0);
    }
}
