namespace Quorvane.Content;

/// <summary>Makes doors, cabinets, drawers and vents work.</summary>
public static class Openings
{
    public static readonly Phrase Locked = new("It's locked.", "Está cerrada con llave.", "Заперто.", "Está trancada.");

    // Each comes to rest well before its end, because a motion's last frame is not played.
    private static readonly Curve SwingOut = Swing(1);
    private static readonly Curve SwingIn = Swing(-1);
    private static readonly Curve SwingShut = new(new(0, 1), new(0.55f, 0));
    private static readonly Curve Pull = new(new(0, 0), new(0.35f, 0.6f, 1.6f, 1.6f), new(1, 1));
    private static readonly Curve Shove = new(new(0, 0), new(1, 1, SlopeIn: 1.5f));

    extension(Stage stage)
    {
        /// <summary>Makes every door, drawer and hiding place of some rooms work that does not yet.</summary>
        public void Fit(params IEnumerable<Interior> rooms)
        {
            foreach (var room in rooms)
            {
                foreach (var doorway in room.Doorways.Where(doorway => doorway.Leaf is not null))
                    stage.Door(doorway);
                foreach (var piece in room.Furniture)
                    stage.Fit(piece, room);
            }
        }

        /// <summary>Makes a piece of furniture work, whatever it is.</summary>
        public void Fit(Furnishing piece) => stage.Fit(piece, room: null);

        // The room tells which sides of a bed are against a wall.
        private void Fit(Furnishing piece, Interior? room)
        {
            foreach (var drawer in piece.Drawers)
                stage.Drawer(drawer);
            if (piece.Object.FindInChildren<HideObject>() is not null)
                return;
            _ = piece.Prop.Kind switch
            {
                PropKind.Cabinet => stage.Cabinet(piece),
                PropKind.Locker => stage.Locker(piece),
                PropKind.Barrel => stage.Barrel(piece),
                PropKind.Bed => stage.Bed(piece, front: IsOpen(1), back: IsOpen(-1)),
                _ => (PickupObj?)null,
            };

            bool IsOpen(int way) =>
                room?.Air.Contains(
                    room.Object.ToLocal(piece.Object.ToWorld(new(0, 1, way * (BedClips.HunterOff + 0.15f))))
                )
                ?? true;
        }

        /// <summary>The working door of a doorway, made on the first call. Its id is the doorway's name.</summary>
        public Door Door(Doorway doorway)
        {
            var leaf = doorway.Leaf ?? throw new ArgumentException($"{doorway.Name} has no door.");
            if (leaf.Find<Door>() is { } made)
                return made;
            bool steel = doorway.Style == DoorStyle.Steel;
            var door = stage.Hinge(
                leaf,
                doorway.LeafBox.Grown(0.01f),
                doorway.Name,
                openAngle: -90,
                seconds: steel ? 1.5f : 1.2f
            );
            door.typeDoorMaterial = steel ? TypeDoorMaterial.Metal : TypeDoorMaterial.Wood;
            door.isOpen = leaf.LocalRotation.AngleTo(Quaternion.Identity) > 1;
            door.Open.Add(() => door.OpenSound(0.8f));
            door.Close.Add(() => door.CloseSound(0.9f));
            door.Block.Add(() => door.BlockSound(0.9f));
            leaf.Solids("panel", steel ? Footings.Metal : Footings.Wood, doorway.LeafBox).Add<NotBaked>();
            doorway.Mark(door);
            return door;
        }

        /// <summary>Shuts and locks a doorway's door, until its <see cref="Game.Door.UnlockDoor"/>.</summary>
        public Door LockedDoor(Doorway doorway, Phrase? message = null)
        {
            var door = stage.Door(doorway).Shut();
            (door.IsLock, door.MsmLock) = (true, message ?? Locked);
            return door;
        }

        /// <summary>The working door of a cabinet, made on the first call. What is behind it is out of reach while it is shut.</summary>
        public Door Cabinet(Furnishing cabinet)
        {
            var leaf = cabinet.Leaf!;
            if (leaf.Find<Door>() is { } made)
                return made;
            // Thicker than the door, as the targets of the things behind it are larger than they are.
            Bounds box = new(Vector3.Zero, cabinet.Prop.Leaf!.Prop.Size + Vector3.Forward * 0.08f);
            var door = stage.Hinge(leaf, box, id: "", openAngle: -110, seconds: 0.8f);
            door.typeDoor = TypeDoor.OneSide;
            door.Open.Add(() => door.OpenSoundLite(0.7f));
            door.Close.Add(() => door.CloseSoundLite(0.7f));

            var (half, top) = (cabinet.Prop.Size / 2, cabinet.Prop.Size.Y);
            cabinet.Object.Blockers(
                new(new(-half.X, 0, -half.Z), new(-half.X + 0.01f, top, half.Z)),
                new(new(half.X - 0.01f, 0, -half.Z), new(half.X, top, half.Z)),
                new(new(-half.X, 0, -half.Z), new(half.X, 0.01f, half.Z))
            );
            return door;
        }

        /// <summary>A working drawer, made on the first call. What lies in it is out of reach while it is shut.</summary>
        public Drawer Drawer(SlidingDrawer sliding)
        {
            var (part, box) = (sliding.Object, sliding.Box);
            if (part.Find<Drawer>() is { } made)
                return made;
            Target(part, new(box.Min with { Z = box.Max.Z - 0.04f }, box.Max));
            var shut = box.Moved(part.LocalPosition).Grown(0.01f);
            part.Parent!.Blockers(shut with { Max = shut.Max with { Z = shut.Max.Z - 0.04f } });

            var drawer = stage.Register(
                part,
                new Drawer
                {
                    drawer = part,
                    closePos = sliding.ShutZ,
                    openPos = sliding.OpenZ,
                    openCurve = Pull,
                    closeCurve = Shove,
                    timeOpen = 0.5f,
                    timeClose = 0.35f,
                }
            );
            drawer.Open.Add(() => drawer.OpenSound(0.7f));
            drawer.Close.Add(() => drawer.CloseSound(0.7f));
            return drawer;
        }

        /// <summary>Makes a crawlway a vent, in which one can neither stand up nor use anything.</summary>
        public ventilacion Vent(Doorway crawlway)
        {
            var duct = crawlway.Object.Child("vent", Vector3.Up * crawlway.Size.Y / 2);
            duct.Layer = Layers.Volume;
            // Thinner than the wall, so that nobody who stands against it counts as inside.
            duct.Add(new BoxCollider { Size = new(crawlway.Size * 0.8f, Building.HalfWall), IsTrigger = true });
            var (trigger, vent) = (duct.Add<TriggerInOutEvent>(), duct.Add<ventilacion>());
            trigger.Entered.Add(vent.enterVentilacion);
            trigger.Exited.Add(vent.exitVentilacion);
            vent.enterVentilation.Add(() => stage.Game.inputMobile.blockCrouch = true);
            vent.exitVentilation.Add(() => stage.Game.inputMobile.blockCrouch = false);
            return vent;
        }

        private Door Hinge(SceneObject leaf, Bounds box, string id, float openAngle, float seconds)
        {
            Target(leaf, box);
            var motions = new DoorAnim
            {
                door = leaf.Add(new DoorCathAnim { door = leaf }),
                parametros =
                [
                    Motion(DoorAnim.OpenOut, SwingOut),
                    Motion(DoorAnim.OpenIn, SwingIn),
                    Motion(DoorAnim.Close, SwingShut),
                ],
            };
            return stage.Register(
                leaf,
                new Door
                {
                    door = leaf,
                    doorAnim = leaf.Add(motions),
                    idDoor = id,
                    openAngle = openAngle,
                }
            );

            DoorAnimParametros Motion(string name, Curve swing) =>
                new(name, seconds)
                {
                    RotationCurve =
                    [
                        new()
                        {
                            typeCurve = TypeCurve.RotationY,
                            curve = swing,
                            MaxAngle = MathF.Abs(openAngle),
                        },
                    ],
                };
        }
    }

    /// <summary>Has a door begin the match shut.</summary>
    public static Door Shut(this Door door)
    {
        (door.isOpen, door.door.LocalRotation) = (false, Quaternion.Identity);
        return door;
    }

    /// <summary>Brisk at first, since a kick plays the same motion as a hand.</summary>
    private static Curve Swing(float way) =>
        new(new(0, 0), new(0.18f, 0.6f * way, 3 * way, 3 * way), new(0.55f, 1.02f * way), new(0.8f, way));

    private static void Target(SceneObject part, Bounds box)
    {
        (part.Tag, part.Layer) = (Tags.Pickup, Layers.Usable);
        part.Add(
            new BoxCollider
            {
                Center = box.Center,
                Size = box.Size,
                IsTrigger = true,
            }
        );
    }
}
