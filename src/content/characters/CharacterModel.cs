namespace Quorvane.Content;

/// <summary>A body: its skeleton and its meshes. Declaring one is free; it is sculpted when a mesh is first drawn.</summary>
public sealed class CharacterModel
{
    public CharacterModel(string name, Proportions build, Action<Sculpture> sculpt)
    {
        Name = name;
        Skeleton = new(build);
        var kiln = new Lazy<Kiln>(() => new(sculpt, Skeleton));
        Mesh = new(name, () => Kiln.Assemble(kiln.Value.Fine));
        CoarseMesh = new($"{name}, coarse", () => Kiln.Assemble(kiln.Value.Coarse));
        HeadlessMesh = new($"{name}, headless", () => Kiln.Assemble(kiln.Value.Fine.Where(part => !part.OnHead)));
        HeadMesh = new($"{name}, head", () => Kiln.Assemble(kiln.Value.Fine.Where(part => part.OnHead)));
    }

    public string Name { get; }
    public Skeleton Skeleton { get; }
    public Mesh Mesh { get; }

    /// <summary>A fifth of the triangles, for shadows and the distance.</summary>
    public Mesh CoarseMesh { get; }

    /// <summary>The body as its own player sees it, with nothing around the camera.</summary>
    public Mesh HeadlessMesh { get; }

    /// <summary>What <see cref="HeadlessMesh"/> leaves out, where it lies in the bind pose.</summary>
    public Mesh HeadMesh { get; }

    /// <summary>A renderer for the object that stands at the body's feet.</summary>
    public SkinnedRenderer Renderer(IBoneSource? bones, bool headless = false)
    {
        float size = Skeleton.Build.Height;
        return new()
        {
            Mesh = headless ? HeadlessMesh : Mesh,
            CoarseMesh = headless ? null : CoarseMesh,
            Bones = bones,
            Reach = new(new Vector3(-1.1f, -0.4f, -1.1f) * size, new Vector3(1.1f, 1.7f, 1.1f) * size),
        };
    }
}
