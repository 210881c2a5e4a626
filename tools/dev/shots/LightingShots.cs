/*
 * Builds a small scene in code and photographs it from one viewpoint indoors and one outdoors,
 * changing one thing or a few for each shot. Every shot opens its own world from the same
 * definition, so the lamps, effects and lightning that one shot sets can't leak into the next.
 * Take opens the world, aims the studio's camera, applies the shot's change and captures, in that
 * order. The hut's measurements depend on one another: walls, portals and glass share edges that
 * have to be moved together.
 */
namespace Quorvane.Dev;

/// <summary>A hut in the snow that holds one of everything the renderer can do.</summary>
public sealed class LightingShots : IShotSource
{
    private static readonly SceneDefinition scene = new("lighting", Build);
    /// <summary>
    /// Eye and target both lie within the room's box of -3 to 3, looking from the back wall towards
    /// the doorway side.
    /// </summary>
    private static readonly Vantage inside = new(new(-2.2f, 1.6f, -2.4f), new(0.8f, 1.1f, 2));
    /// <summary>
    /// Stands beyond the doorway wall and looks back, so the front, the outer lamp and the beacon
    /// are on the near side.
    /// </summary>
    private static readonly Vantage outside = new(new(7, 1.7f, 11), new(0, 3, 0));
    private static readonly BodyClip stooping = new BodyClip("stooping").Key(0.1f, HagwenGaits.Stooped).Hold(1);

    public IEnumerable<Shot> Shots() =>
        [
            Take("lamps-on", inside, world => world.Graphics.LampsOn = true),
            Take("lamps-off", inside),
            Take("flashlight", inside with { Flashlight = true }),
            Take("outdoors", outside, world => world.Graphics.LampsOn = true),
            Take("lightning", outside, world => world.Scenes.Find("lightning")!.Get<Light>().Intensity = 1.5f),
            Take(
                "night-vision",
                inside,
                world =>
                    Lens(world)
                        .Add(
                            new NightVision
                            {
                                LightRange = 25,
                                Luminance = 0.85f,
                                ExtraEffects = true,
                            }
                        )
            ),
            Take(
                "hurt",
                inside with
                {
                    Flashlight = true,
                },
                world =>
                    Lens(world)
                        .Add(
                            new PostEffect
                            {
                                Distortion = true,
                                DistortionAmount = 0.8f,
                                ChromaticAberration = true,
                                ChromaticAmount = 1,
                                Blur = true,
                                BlurAmount = 0.5f,
                            }
                        )
            ),
        ];

    /// <summary>
    /// The hut builds no camera of its own, so this relies on Take having aimed the studio's camera
    /// first. Effects added here end with the shot's world.
    /// </summary>
    private static SceneObject Lens(World world) => world.Graphics.Camera!.Object;

    private static Shot Take(string name, Vantage view, Action<World>? arrange = null) =>
        new(
            $"lighting-{name}",
            studio =>
            {
                // The studio has already played one frame when this returns, and it disposes the
                // world once the shot is over.
                var world = studio.Open(scene);
                Studio.Aim(world, view);
                // Runs after the aiming, because Lens needs a camera, and before the capture. No
                // frame is stepped in between, so a change has to show without one.
                arrange?.Invoke(world);
                return studio.Capture(world);
            }
        );

    /// <summary>
    /// Runs when the scene is opened. All the parts hang from the one root object.
    /// </summary>
    private static void Build()
    {
        var root = new SceneObject("hut");
        Raise(root);
        Light(root);
        Storm(root);
    }

    /// <summary>
    /// The size is the whole extent, not half: a wall 3 high centred at 1.5 stands from 0 to 3.
    /// Blocks are static unless the caller says otherwise.
    /// </summary>
    private static void Block(
        SceneObject root,
        Material material,
        Vector3 center,
        Vector3 size,
        float yaw = 0,
        bool fixedInPlace = true
    ) =>
        root.Child("block", center, yaw)
            .Add(new MeshRenderer { Mesh = Mesh.Box(size, material), Static = fixedInPlace });

    /// <summary>A hut with a doorway, a glazed window, a table, two crates, a puddle and a figure, out in the snow.</summary>
    private static void Raise(SceneObject root)
    {
        root.Add(new Atmosphere { Sky = new NightSky { Moon = new Vector3(-0.5f, 0.5f, -0.7f).Normalized } });
        // The room's box follows the inner faces of the walls, and the outdoor volume below
        // encloses it with space to spare.
        root.Add(new RoomVolume { Box = new(new(-3, 0, -3), new(3, 3, 3)) });
        root.Add(new RoomVolume { Box = new(new(-25, -0.1f, -25), new(25, 8, 25)), Outdoors = true });
        // Fills the gap in the front wall exactly: x from -0.6 to 0.6 and y from 0 to 2.2. Move
        // the brick around it and this must follow.
        root.Child("doorway", new(0, 1.1f, 3.1f)).Add(new Portal { Size = new(1.2f, 2.2f) });
        // Turned by 90 so that its width of 2 runs along z, from -1 to 1, with y from 1 to 2.2,
        // the same opening as the glass.
        root.Child("window", new(-3.1f, 1.6f, 0), 90).Add(new Portal { Size = new(2, 1.2f) });

        // The top of the snow is at -0.05, just under the planks' top at 0, so the two surfaces
        // don't coincide indoors.
        Block(root, Materials.Snow, new(0, -0.15f, 0), new(120, 0.2f, 120));
        Block(root, Materials.Planks, new(0, -0.1f, 0), new(6.4f, 0.2f, 6.4f));
        Block(root, Materials.Concrete, new(0, 3.1f, 0), new(7, 0.2f, 7));
        Block(root, Materials.Brick, new(0, 1.5f, -3.1f), new(6.4f, 3, 0.2f));
        Block(root, Materials.Brick, new(3.1f, 1.5f, 0), new(0.2f, 3, 6));
        // The lintel, from 2.2 to 3, closes the wall above the doorway.
        Block(root, Materials.Brick, new(0, 2.6f, 3.1f), new(1.2f, 0.8f, 0.2f));
        Block(root, Materials.Glass, new(-3.1f, 1.6f, 0), new(0.01f, 1.2f, 2));
        // Mirrored pairs: the front wall beside the doorway, the side wall before and behind the
        // window, the brick under and over the window, and the table's two supports.
        foreach (float side in new[] { -1, 1 })
        {
            // For side 1 this covers x from 0.6 to 3.2, which leaves the 1.2 wide doorway between
            // the pair.
            Block(root, Materials.Brick, new(side * 1.9f, 1.5f, 3.1f), new(2.6f, 3, 0.2f));
            Block(root, Materials.Brick, new(-3.1f, 1.5f, side * 2), new(0.2f, 3, 2));
            // Here the side means below or above. At -1 the centre is 0.5 and the height 1, so it
            // covers 0 to 1; at 1 they are 2.6 and 0.8, so it covers 2.2 to 3.
            Block(root, Materials.Brick, new(-3.1f, 1.55f + side * 1.05f, 0), new(0.2f, 0.9f - side * 0.1f, 2));
            Block(root, Materials.Wood, new(1.6f, 0.37f, side * 0.7f), new(0.7f, 0.74f, 0.06f));
        }
        // Rests on the supports, whose tops are at 0.74, and puts the table's surface at 0.8.
        Block(root, Materials.Wood, new(1.6f, 0.77f, 0), new(0.9f, 0.06f, 1.7f));
        Block(root, Materials.Rust, new(-1.4f, 0.4f, 1.6f), new(0.8f), 20);
        // Sits on the larger crate, whose top is at 0.8, and is the one block here that isn't
        // static.
        Block(root, Materials.Rust, new(-1.3f, 1, 1.6f), new(0.4f), 50, fixedInPlace: false);
        // The puddle is a thin slab from 0.005 to 0.015, raised a little so that it doesn't share
        // a plane with the floor.
        Block(
            root,
            Material.Plain with
            {
                Color = new(0.1f, 0.14f, 0.12f, 0.8f),
                Blending = Blending.Transparent,
                Gloss = 1,
                Ripples = 1,
            },
            new(-0.6f, 0.01f, 0),
            new(1.4f, 0.01f, 1.4f)
        );
        // Stooped as she walks, for a figure in its bind pose reads as nothing that hunts.
        var figure = root.Child("figure", new(0.3f, 0, 1.5f), 200);
        // The renderer is made from this rig, so the rig has to come first.
        var rig = figure.Add(new Rig(HagwenBody.Model.Skeleton));
        figure.Add(HagwenBody.Model.Renderer(rig));
        figure.Add(new AnimationMachine(MachineDefinition.Of("stooping", stooping)));
    }

    /// <summary>Two baked lamps, a live candle, a flare outside and a decal on the wall.</summary>
    private static void Light(SceneObject root)
    {
        var warm = new Color(1, 0.82f, 0.58f);
        // The first lamp hangs inside, the second outside the front wall, whose outer face is at z
        // 3.2.
        foreach (var at in new Vector3[] { new(0.4f, 2.5f, 0), new(1.4f, 2.5f, 3.6f) })
        {
            // A small glowing cube at the light's own position, to give the lamp a visible source.
            Block(root, Material.Plain with { Color = warm, Glow = 12, GlowsWithLamps = true }, at, new(0.07f));
            root.Child("lamp", at)
                .Add(
                    new Light
                    {
                        Color = warm,
                        Intensity = 2.5f,
                        Baked = LightSets.LampsOn,
                    }
                );
        }
        // Stands just above the table. Its light names no baked set, unlike the lamps.
        var candle = root.Child("candle", new(1.6f, 0.9f, 0.3f));
        candle.Add(
            new Light
            {
                Color = new(1, 0.65f, 0.35f),
                Intensity = 0.8f,
                Range = 3,
            }
        );
        candle.Add(
            new ParticleEmitter
            {
                Style = new()
                {
                    Shape = ParticleShape.Flame,
                    Rate = 20,
                    Life = 0.3f,
                    Velocity = new(0, 0.12f, 0),
                    Size = (0.06f, 0.03f),
                    Glow = 4,
                    Color = (warm, new(1, 0.4f, 0.1f)),
                    Prewarm = true,
                },
            }
        );
        // Above the roof, whose top is at 3.2, so the hut doesn't swallow it.
        root.Child("beacon", new(3.4f, 3.5f, 3.4f)).Add(new LensFlare { Color = new(1, 0.3f, 0.2f), Size = 2 });
        // At x 3, which is the inner face of the side wall, and turned to lie flat against it.
        root.Child("stain", new(3, 1.6f, 1.2f), -90)
            .Add(
                new Decal
                {
                    Size = new(0.5f),
                    Material = Material.Plain with
                    {
                        Color = new(0.9f, 0.9f, 0.8f, 0.5f),
                        Blending = Blending.Transparent,
                    },
                }
            );
    }

    /// <summary>Snow that falls only outdoors, and the lightning's light, dark until a flash.</summary>
    private static void Storm(SceneObject root)
    {
        // Flakes fall 1.3 a second for 6 seconds, 7.8 in all, enough to reach the ground from a
        // height of 6. The prewarming matters because only one frame is played before the picture,
        // in which a rate of 400 would yield about 7 flakes.
        root.Child("snow", new(3, 6, 5))
            .Add(
                new ParticleEmitter
                {
                    Style = new()
                    {
                        Rate = 400,
                        Life = 6,
                        Area = new(20, 2, 20),
                        Velocity = new(0.6f, -1.3f, 0),
                        Flutter = 0.4f,
                        Size = (0.06f, 0.06f),
                        OnlyOutdoors = true,
                        Prewarm = true,
                    },
                }
            );
        // The lightning shot finds this object by its name and raises the intensity from 0, so a
        // rename has to be made in both places.
        var lightning = root.Child("lightning");
        lightning.EulerAngles = new Vector3(40, 250, 0);
        lightning.Add(
            new Light
            {
                Shape = LightShape.Directional,
                Color = new(0.8f, 0.87f, 1),
                Intensity = 0,
            }
        );
    }
}
