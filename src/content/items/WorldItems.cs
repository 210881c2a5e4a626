namespace Quorvane.Content;

/// <summary>Puts items into a scene.</summary>
public static class WorldItems
{
    /// <summary>Each kind has a pool of its own in the register, numbered from here by its id.</summary>
    private const int FirstPool = 100;

    /// <summary>Things smaller than this lie about a little larger than life, or nobody would find them in the dark.</summary>
    private const float NoticeableSize = 0.22f;

    /// <summary>However small an item, the use ray finds a box this big.</summary>
    private static readonly Vector3 smallestTarget = new(0.26f, 0.24f, 0.26f);

    private static readonly string[] surfaces =
    [
        SceneObject.Untagged,
        .. FootstepSounds.Grounds.SelectMany(ground => ground.Tags),
    ];

    private static readonly SoundClip[] landing = Synth.Variants(
        "item landing",
        3,
        0.5f,
        s =>
            s.Add(s.Thump(s.Vary(120), 0.1f), 0.7f)
                .Add(s.Strike(Resonance.Wood, s.Vary(280, 0.25f), 0.09f))
                .Add(s.Strike(Resonance.Wood, s.Vary(390, 0.25f), 0.06f), 0.45f, at: s.Vary(0.13f))
                .Add(s.Debris(0.2f, 3, Resonance.Iron, 900, 2200), 0.3f, at: 0.12f),
        level: 0.55f
    );

    extension(Stage stage)
    {
        /// <summary>Leaves an item at one place, or at one of several, which the match's layout chooses.</summary>
        public ItemPickup PutItem(int id, params SceneObject[] places)
        {
            var kind = ItemCatalogue.Of(id);
            float enlarged = Maths.Clamp(NoticeableSize / kind.Model.Size.Length(), 1, 1.5f);
            var size = kind.Model.RestingSize * enlarged;
            var root = stage.Root.Child(kind.Name, places[0].Position);
            (root.Tag, root.Layer) = (Tags.Pickup, Layers.Usable);
            var target = Vector3.Max(size, smallestTarget);
            root.Add(
                new BoxCollider
                {
                    Center = Vector3.Up * size.Y / 2,
                    Size = target,
                    IsTrigger = true,
                }
            );
            root.Add<OnlyInSight>();

            var look = root.Child("look");
            kind.Model.RestOn(look.Child("enlarged")).Parent!.LocalScale = new Vector3(enlarged);

            var hull = root.Child("hull");
            hull.Layer = Layers.Loose;
            var pickup = root.Add(
                new ItemPickup
                {
                    idDataIv = id,
                    amount = kind.Units,
                    type = kind.Type,
                    pos = places,
                    hull = hull.Add(
                        new BoxCollider
                        {
                            Center = Vector3.Up * size.Y / 2,
                            Size = Vector3.Max(size, new Vector3(0.03f)),
                            Enabled = false,
                        }
                    ),
                    body = root.Add(new RigidBody { Enabled = false }),
                    growth = root.Add(new SetScale { obj = look }),
                    throwForce = 2.4f,
                    throwUpwardForce = 1,
                    soundImpact = landing,
                    volImpact = 0.7f,
                    minDistance = 1.5f,
                    tags = surfaces,
                }
            );
            root.Add(new LostProperty(pickup));

            var glint = root.Child("glint", Vector3.Up * (size.Y + 0.04f));
            glint.Add(
                new Glint(
                    glint.Add(
                        new LensFlare
                        {
                            Color = Glow.Warm,
                            Size = 0.34f,
                            Brightness = 0,
                        }
                    )
                )
            );
            return stage.PoolOf(kind).Add(pickup);
        }

        /// <summary>Brings those items back for a player who has run out of their kinds, from the match's start on.</summary>
        public ManageAmmo Resupply(Vector2 secondsBetween, params ItemPickup[] ammunition)
        {
            var respawner = stage.Register(
                stage.Root.Child("resupply"),
                new ManageAmmo
                {
                    Ammo = ammunition,
                    items = [.. ammunition.Select(box => box.idDataIv).Distinct().Select(id => new ItemNeeded(id))],
                    TimeToWait = secondsBetween,
                }
            );
            stage.MatchStart.Then(() => respawner.StopAll(false));
            return respawner;
        }

        // Every pool is important, so that nothing leaves the match with a player.
        private TypeObjectPool PoolOf(ItemKind kind)
        {
            var pools = stage.Game.mobj.objetos;
            if (pools.Find(pool => pool.idDataObj == kind.Id) is { } known)
                return known;
            pools.Add(
                new()
                {
                    name = kind.Name,
                    idPool = FirstPool + kind.Id,
                    idDataObj = kind.Id,
                    type = TypeObject.Important,
                }
            );
            return pools[^1];
        }
    }

    /// <summary>A place for an item in a drawer, which carries it in and out.</summary>
    public static SceneObject ItemPlace(this SlidingDrawer drawer)
    {
        var place = drawer.Inside("item place");
        // In the middle, where the drawer's front hides it neither from the eye nor from the flashlight.
        place.LocalPosition = place.LocalPosition with
        {
            Z = 0,
        };
        place.LocalEulerAngles = new(0, 70, 0);
        place.Add(new SetParent { useParent = true });
        return place;
    }
}
