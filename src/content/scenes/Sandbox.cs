namespace Quorvane.Content;

/// <summary>A bare lit floor with a match on it, for trying one thing out. The players start in a row, facing +z.</summary>
public sealed class Sandbox
{
    /// <summary>Metres between the players; the first stands at the origin.</summary>
    public const float Spacing = 1.5f;

    private static readonly Vector3 Size = new(40, 1, 40);

    // Named when a sandbox is built, not when the list of scenes is read at start (see DeveloperScenes).
    private static Mesh Floor => field ??= Mesh.Box(Size, Materials.Concrete);

    private Sandbox()
    {
        Root.Add(new Atmosphere { Ambient = Color.Grey(0.5f) });
        Root.Child("lamp", new Vector3(1, 4, -1))
            .Add(
                new Light
                {
                    Intensity = 4,
                    Range = 25,
                    Halo = 0,
                }
            );
        var ground = Root.Child("floor", new Vector3(0, -Size.Y / 2, 0));
        ground.Tag = Footings.Stone;
        ground.Add(new BoxCollider { Size = Size });
        ground.Add(new MeshRenderer { Mesh = Floor });
        Root.Add<NavGround>();

        Stage.Points(
            PackPoints.Start,
            cinematic: 0,
            [.. Enumerable.Range(0, 4).Select(i => Root.Child("start", new Vector3(i * Spacing, 0, 0)))]
        );
        Stage.BeginAtOnce();
    }

    public Stage Stage { get; } = new();
    public SceneObject Root { get; } = new("sandbox");

    public static SceneDefinition Scene(string name, Action<Sandbox>? furnish) =>
        new(
            name,
            () =>
            {
                var sandbox = new Sandbox();
                furnish?.Invoke(sandbox);
            }
        );
}
