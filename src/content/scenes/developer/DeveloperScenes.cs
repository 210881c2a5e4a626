/*
 * Declares the developer scenes as a name, a line of key help and a furnishing action. Scene wraps
 * the action so that it runs only when the scene is built: Sandbox sets up floor, light and stage
 * first, then the help text is drawn, then the action adds its objects. Block, Maze and OnKey are
 * the shared parts for those actions.
 */
namespace Quorvane.Content;

/// <summary>Small scenes for trying things out: <c>./play.sh --dev --scene NAME</c>. Each says on the screen what its keys do.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// Used twice in All, as the name given to QuickRoom and as the name of a scene, so the two
    /// can't drift apart.
    /// </summary>
    private const string OnlineSandbox = "dev-room-inside";

    // Named only when a scene needs it: the list of scenes is read at start, and reading the materials declares every
    // one of their textures, which the opening screen would then wait for.
    private static Mesh Cube => field ??= Mesh.Box(Vector3.One, Materials.Planks);

    /// <summary>
    /// SceneList puts this array last, and scenes are also loaded by index, so additions here leave
    /// the indices of the game's own scenes alone.
    /// </summary>
    public static SceneDefinition[] All { get; } =
    [
        Scene(
            "dev-steering",
            "Hold N: the crate walks to the marker.",
            scene =>
            {
                // The agent is added before the component that receives it, and Maze puts up the
                // walls on the way to returning the marker.
                var walker = Block(scene, "walker", new Vector3(-4, 0, 8), 0.5f);
                walker.Add(new test(walker.Add<NavAgent>(), Maze(scene)));
            }
        ),
        Scene(
            "dev-path",
            "A: a path (red) and its jittered copy (cyan).",
            scene => Block(scene, "start", new Vector3(-4, 0, 8), 0.3f).Add(new TestPath(Maze(scene)))
        ),
        Scene(
            "dev-sight",
            "A: the marker moves to a spot that sees the crate.",
            scene => Block(scene, "watched", new Vector3(-1, 1, 8), 0.5f).Add(new testnavmehs(Maze(scene)))
        ),
        Scene("dev-cinematic", "C: the camera take-over of a revive.", scene => scene.Root.Add<cinematic>()),
        Scene("dev-pose", "C: store the pose.  B: bend the arm.  P: restore the pose.  N: enlarge the collider.", Arm),
        Infirmary.Scene,
        new(
            "dev-room",
            () =>
            {
                // Built without a Sandbox, so this scene has no floor, stage or key help.
                new SceneObject("settings").Add<SaveLoad>();
                new SceneObject("door").Add(new QuickRoom(OnlineSandbox));
            }
        ),
        Scene(
            OnlineSandbox,
            "A: ping.  C: a routine on everybody.  P: hold messages. See the log.",
            scene =>
            {
                scene.Root.Add(new testroom(scene.Root.Add<NetView>()));
                scene.Root.Add(new PlayersStatus(MatchTexts.Joined, MatchTexts.Left));
            }
        ),
    ];

    public static SceneDefinition Scene(string name, string keys, Action<Sandbox> furnish) =>
        Sandbox.Scene(
            name,
            scene =>
            {
                scene
                    .Stage.Hud.Canvas.Text("keys", Anchoring.At(Anchor.Top, 0, -76, 1100, 30), TextStyle.Message)
                    .Text = keys;
                furnish(scene);
            }
        );

    /// <summary>Binds a key to a command, through a button that nobody sees.</summary>
    public static void OnKey(this Sandbox scene, Key key, Action command)
    {
        // Needs the stage's HUD, so call it from a furnishing action, when the Sandbox is
        // complete.
        var button = scene.Stage.Hud.Canvas.Child($"key {key}", Anchoring.Sized(0, 0));
        button.Add(new Control()).Pressed.Add(_ => command());
        button.Add(new KeyPress(key));
    }

    /// <summary>
    /// The position is relative to the parent, or to the scene's root without one. Only the inner
    /// look is scaled and raised by half the size, so the block's origin lies at its foot and its
    /// children keep their own scale: the elbow sits 0.5 above the shoulder whatever the shoulder's
    /// size.
    /// </summary>
    public static SceneObject Block(Sandbox scene, string name, Vector3 at, float size, SceneObject? parent = null)
    {
        var block = (parent ?? scene.Root).Child(name, at);
        var look = block.Child("look", Vector3.Up * size / 2);
        look.LocalScale = new Vector3(size);
        look.Add(new MeshRenderer { Mesh = Cube });
        return block;
    }

    /// <summary>Two walls to walk round. Returns the marker behind them.</summary>
    private static SceneObject Maze(Sandbox scene)
    {
        // The walls span z 4.5 to 9.5 and 7 to 12, so the straight line from (-4, 8) to the marker
        // at (5, 9) crosses both.
        foreach (var centre in new Vector3[] { new(0, 0.6f, 7), new(2.5f, 0.6f, 9.5f) })
        {
            var wall = scene.Root.Child("wall", centre);
            wall.LocalScale = new Vector3(0.3f, 1.2f, 5);
            wall.Add(new MeshRenderer { Mesh = Cube });
            wall.Add(new BoxCollider { Size = Vector3.One });
        }
        return Block(scene, "marker", new Vector3(5, 0, 9), 0.25f);
    }

    private static void Arm(Sandbox scene)
    {
        // Each joint is a child of the one before, so turning the elbow carries the wrist along.
        // The keys bound below must match the help text in All.
        var shoulder = Block(scene, "shoulder", new Vector3(0, 0, 3), 0.4f);
        var elbow = Block(scene, "elbow", Vector3.Up * 0.5f, 0.3f, shoulder);
        Block(scene, "wrist", Vector3.Up * 0.4f, 0.2f, elbow);
        shoulder.Add(new BoxCollider { Size = new Vector3(0.4f) });
        var tool = shoulder.Add<PosBone>();
        scene.OnKey(Key.C, tool.Copy);
        scene.OnKey(Key.B, () => elbow.Rotate(0, 0, 25));
        scene.OnKey(Key.P, tool.Paste);
        scene.OnKey(Key.N, tool.Multiplicar);
    }
}
