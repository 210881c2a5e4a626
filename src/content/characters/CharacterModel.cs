namespace Quorvane.Content;

/// <summary>A body: its skeleton and its meshes. Declaring one is free; it is sculpted when a mesh is first drawn.</summary>
public sealed class CharacterModel
{
    private readonly Lazy<Kiln> kiln;

    public CharacterModel(string name, Proportions build, Action<Sculpture> sculpt)
    {
        Name = name;
        Skeleton = new(build);
        kiln = new(() => new(sculpt, Skeleton));
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }

    /// <summary>Sculpts the body now, on this thread, unless that is done or under way; its meshes are then quick to make.</summary>
    public void Sculpt() => _ = kiln.Value;

    // Each mesh is declared when first named, so the loading screen generates only those that a scene uses.
    public Mesh Mesh => field ??= Declare("whole", fired => fired.Fine);

    /// <summary>About a quarter of the triangles, for shadows and the distance.</summary>
    public Mesh CoarseMesh => field ??= Declare("coarse", fired => fired.Coarse);

    /// <summary>About a twenty-fifth of the triangles, for a figure far off.</summary>
    public Mesh FarMesh => field ??= Declare("far", fired => fired.Far);

    /// <summary>The body as its own player sees it, with nothing around the camera.</summary>
    public Mesh HeadlessMesh => field ??= Declare("headless", fired => fired.Fine.Where(part => !part.OnHead));

    /// <summary>What <see cref="HeadlessMesh"/> leaves out, where it lies in the bind pose.</summary>
    public Mesh HeadMesh => field ??= Declare("head", fired => fired.Fine.Where(part => part.OnHead));

    /// <summary>A renderer for the object that stands at the body's feet.</summary>
    public SkinnedRenderer Renderer(IBoneSource? bones, bool headless = false)
    {
        float size = Skeleton.Build.Height;
        return new()
        {
            Mesh = headless ? HeadlessMesh : Mesh,
            CoarseMesh = headless ? null : CoarseMesh,
            FarMesh = headless ? null : FarMesh,
            Bones = bones,
            Reach = new(new Vector3(-1.1f, -0.4f, -1.1f) * size, new Vector3(1.1f, 1.7f, 1.1f) * size),
        };
    }

    // Sculpting a body takes as long as a hundred plain textures.
    private Mesh Declare(string version, Func<Kiln, IEnumerable<Casting>> pick) =>
        new($"{Name}, {version}", () => Kiln.Assemble(pick(kiln.Value))) { Effort = 100 };
}
