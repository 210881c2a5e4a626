/*
 * Photographs the character models singly, in rows and through their own eyes, along with the
 * accessories they wear. Most shots go through Pose, which opens a fresh world, stands one body in
 * it and lets the pose settle before the camera is placed from the rig. LineUp puts the whole cast
 * into one world, and InCorridor borrows the studio's shared level, so it has to clear up after
 * itself. Stand is the common step that assembles a body, and Orbit places the camera for the
 * close views. Distances scale with the body, so tall and short ones fill their frames alike.
 */
namespace Quorvane.Dev;

/// <summary>Each of the cast in the studio and by flashlight, the cosmetics, and the survivors from their own eyes.</summary>
public sealed class PortraitShots : IShotSource
{
    private static readonly BodyClip standing = new BodyClip("standing").Key(1, k => k.Rest());
    private static readonly BodyClip stooping = new BodyClip("stooping").Key(0.1f, HagwenGaits.Stooped).Hold(1);
    /// <summary>
    /// Worn only in the first-person pictures that look slightly down, where the hands should be in
    /// view.
    /// </summary>
    private static readonly BodyClip handsUp = new BodyClip("hands up")
        .Key(0.1f, k => k.Both.Hand(0.11f, 1.5f, 0.34f).Aim(-25, -10, palmDown: 70))
        .Hold(1);

    private static readonly BodyClip screaming = new BodyClip("screaming").Key(0.1f, k => k.Jaw(1)).Hold(1);
    /// <summary>
    /// Each clip becomes one row of the in-motion sheet, captioned with the clip's name.
    /// </summary>
    private static readonly BodyClip[] straining =
    [
        new BodyClip("crouching").Key(0.1f, AvatarStances.Crouched).Hold(1),
        new BodyClip("reaching")
            .Key(0.1f, k => k.Head(-15, 40).Right.Hand(0.25f, 2, 0.15f).Left.Hand(-0.15f, 1.4f, 0.6f))
            .Hold(1),
        Gait.Run.Clip("running"),
    ];

    /// <summary>
    /// The order of Bodies.All matters here, because the flashlight sheet leaves out its first
    /// three. The first-person sheet shows all survivors at a pitch of 22, then all again at 72.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        [
            .. Bodies.All.Select(body => new Shot(
                $"portrait-{body.Name.ToLowerInvariant()}",
                studio => Portrait(studio, body)
            )),
            new("portrait-cast", studio => LineUp(studio, standing, yaw: 0)),
            // The meshes for the distance, seen close, to judge what they leave out.
            new(
                "portrait-afar",
                studio =>
                    ContactSheet.Of(
                        1,
                        [
                            ("coarse", LineUp(studio, standing, yaw: 20, body => body.CoarseMesh)),
                            ("far", LineUp(studio, standing, yaw: 20, body => body.FarMesh)),
                        ]
                    )
            ),
            new(
                "portrait-screams",
                studio => ContactSheet.Of(6, Bodies.All.Select(body => (body.Name, Scream(studio, body))))
            ),
            new(
                "portrait-in-motion",
                studio => ContactSheet.Of(1, straining.Select(pose => (pose.Name, LineUp(studio, pose, yaw: 40))))
            ),
            new(
                "portrait-by-flashlight",
                studio => ContactSheet.Of(4, Bodies.All.Skip(3).Select(body => (body.Name, InCorridor(studio, body))))
            ),
            new(
                "portrait-first-person",
                studio =>
                    ContactSheet.Of(
                        4,
                        ((float[])[22, 72]).SelectMany(pitch =>
                            Survivors.All.Select(body => (body.Name, FromOwnEyes(studio, body, pitch)))
                        )
                    )
            ),
            new(
                "portrait-wardrobe",
                studio => ContactSheet.Of(6, Wardrobe.All.Select(item => (item.Name, Modelled(studio, item))))
            ),
        ];

    private static Bitmap Portrait(Studio studio, CharacterModel body)
    {
        var (world, rig) = Pose(studio, body, standing);
        float height = body.Skeleton.Build.Height;
        var middle = Vector3.Up * height * 0.55f;
        // The eyes sit high in the face, so the aim drops by 1.5% of the height: 0.027 for a body
        // 1.8 tall.
        var face = rig[Socket.Eyes].Position + Vector3.Down * 0.015f * height;
        // All four pictures are taken in the one posed world, with only the camera moving.
        Bitmap From(Vector3 target, float yaw, float distance) =>
            studio.Capture(world, Orbit(target, yaw, distance), 470, 720);
        // The full-length views back off by 2.35 heights, or 4.23 for a body 1.8 tall. The face
        // views also scale with the head, so a big head isn't cropped.
        return ContactSheet.Of(
            4,
            [
                (body.Name, From(middle, -18, height * 2.35f)),
                ("", From(middle, 140, height * 2.35f)),
                ("", From(face, 0, height * 0.4f * body.Skeleton.Build.Head)),
                ("", From(face, -42, height * 0.44f * body.Skeleton.Build.Head)),
            ]
        );
    }

    private static Bitmap Scream(Studio studio, CharacterModel body)
    {
        var (world, rig) = Pose(studio, body, screaming);
        // Height times head proportion gives a measure of the head, which sets both the drop from
        // the eyes and the distance.
        float size = body.Skeleton.Build.Height * body.Skeleton.Build.Head;
        return studio.Capture(
            world,
            Orbit(rig[Socket.Eyes].Position + Vector3.Down * 0.03f * size, -20, size * 0.4f),
            310,
            460
        );
    }

    /// <summary>
    /// Without a mesh function each body keeps its normal mesh. With one, the chosen mesh takes
    /// that place, and the coarse and far meshes are cleared so that distance can't swap it.
    /// </summary>
    private static Bitmap LineUp(Studio studio, BodyClip pose, float yaw, Func<CharacterModel, Mesh>? mesh = null)
    {
        var world = studio.Open(() =>
        {
            Studio.AddLights();
            // The row starts here and runs towards negative x.
            float x = 4.8f;
            foreach (var body in Bodies.All)
            {
                // Half the width a body is given. If height times shoulders were 2, room would be
                // 0.44: the first body stands at 4.36 and the next one's space starts at 3.92.
                float room = body.Skeleton.Build.Height * body.Skeleton.Build.Shoulders * 0.22f;
                var rig = Stand(body, pose);
                (rig.Object.Position, rig.Object.EulerAngles) = (new(x - room, 0, 0), new(0, yaw, 0));
                // From this far off the coarse mesh would be drawn.
                var renderer = rig.Object.Get<SkinnedRenderer>();
                (renderer.Mesh, renderer.CoarseMesh, renderer.FarMesh) = (
                    mesh?.Invoke(body) ?? renderer.Mesh,
                    null,
                    null
                );
                x -= 2 * room;
            }
        });
        // 18 frames, enough to pass the keys at 0.1 seconds.
        Studio.Run(world, 0.3f);
        // A narrow view from 14 away flattens the perspective, so the bodies at the ends are less
        // distorted.
        return studio.Capture(world, new Vantage(new(0, 1.6f, 14), new(0, 1.6f, 0), FieldOfView: 14.5f), 1920, 640);
    }

    private static Bitmap InCorridor(Studio studio, CharacterModel body)
    {
        var world = studio.Shared(Level.Scene);
        world.Graphics.LampsOn = false;
        // The world stays entered until the method ends, so the figure is created in the level and
        // not in some other world.
        using var _ = world.Enter();
        var figure = Stand(body, stooping).Object;
        (figure.Position, figure.EulerAngles) = (new(8, 0, 11.5f), new(0, -90, 0));
        Studio.Run(world, 0.5f);
        float height = body.Skeleton.Build.Height;
        // The camera stands 0.85 heights from the figure and aims at two thirds of its height: for
        // 1.8 that is x 6.47, looking at y 1.19.
        var picture = studio.Capture(
            world,
            new Vantage(new(8 - height * 0.85f, 1.6f, 11.4f), new(8, height * 0.66f, 11.5f), Flashlight: true),
            470,
            560
        );
        // The shared level outlives this picture, so a figure left active would stand in the same
        // spot as the next body. It may be hidden only after the capture.
        figure.Active = false;
        return picture;
    }

    private static Bitmap FromOwnEyes(Studio studio, CharacterModel body, float pitch)
    {
        // A pitch of 22 gets the raised hands and 72 the plain stance, looking down the body. The
        // head is left off because the camera sits at the eyes, inside it.
        var (world, rig) = Pose(studio, body, pitch < 45 ? handsUp : standing, headless: true);
        var eyes = rig[Socket.Eyes].Position;
        return studio.Capture(
            world,
            new Vantage(eyes, eyes + Quaternion.Euler(pitch, 0, 0) * Vector3.Forward),
            480,
            360
        );
    }

    private static Bitmap Modelled(Studio studio, Accessory item)
    {
        // The remainder spreads the items over the survivors and keeps the index in range: with
        // four survivors, id 6 goes to index 2.
        var body = Survivors.All[item.Id % Survivors.All.Count];
        var (world, rig) = Pose(studio, body, standing);
        // The item is added once the body has settled, and is fitted to that body and driven by
        // its rig.
        using (world.Enter())
            rig.Object.Child(item.Name).Add(item.For(body).Renderer(rig));
        // Aims at the part of the body the pack is worn on: the feet, the back seen from behind,
        // or else the head.
        var view = item.Pack switch
        {
            AccessoryPack.Sneakers => Orbit(new(0, 0.14f, 0.05f), -40, 1.1f),
            AccessoryPack.Backpacks => Orbit(new(0, 1.28f, -0.1f), 150, 1.7f),
            _ => Orbit(new(0, 1.66f, 0), -25, 0.85f),
        };
        return studio.Capture(world, view, 310, 360);
    }

    /// <summary>
    /// Yaw is measured from the body's front: 0 looks it in the face and 180 would be directly
    /// behind. The eye stays level with the target.
    /// </summary>
    private static Vantage Orbit(Vector3 target, float yaw, float distance) =>
        new(target + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * distance, target, FieldOfView: 30);

    private static (World, Rig) Pose(Studio studio, CharacterModel body, BodyClip pose, bool headless = false)
    {
        // Filled in by the build function, which has run by the time Open returns.
        Rig rig = null!;
        var world = studio.Open(() =>
        {
            Studio.AddLights();
            rig = Stand(body, pose, headless);
        });
        // 30 frames, well past the 0.1 second keys, so that the rig's sockets are read in the
        // final pose.
        Studio.Run(world, 0.5f);
        return (world, rig);
    }

    /// <summary>
    /// Must be called while a scene is being built or its world is entered, as it creates a new
    /// root object.
    /// </summary>
    private static Rig Stand(CharacterModel body, BodyClip pose, bool headless = false)
    {
        var root = new SceneObject(body.Name);
        var rig = root.Add(new Rig(body.Skeleton));
        root.Add(body.Renderer(rig, headless));
        root.Add(new AnimationMachine(MachineDefinition.Of("portrait", pose)));
        // The killer's pick and the boss's sacs are separate meshes, so they are hung on the rig
        // and follow its bones.
        if (body == KillerBody.Model)
            rig.Attach(Socket.RightGrip).Child("pick").Add(new MeshRenderer { Mesh = KillerBody.Pick });
        if (body == BossBody.Model)
            foreach (var sac in BossBody.Sacs)
                rig.Attach(sac.Bone).Child("sac", sac.Offset).Add(new MeshRenderer { Mesh = sac.Mesh });
        return rig;
    }
}
