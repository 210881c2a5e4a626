namespace Quorvane.Engine;

/// <summary>Shows a mesh at its object's pose.</summary>
public abstract class Renderer : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>When set, every part of the mesh is drawn with it.</summary>
    public Material? Material { get; set; }

    /// <summary>Multiplies the colour and opacity of every material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Multiplies the glow of every material, and the whole of an additive one.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>On an additive material, only the part with v up to this shows: a bolt that grows.</summary>
    public float Reveal { get; set; } = 1;

    public Vector2 UvScale { get; set; } = Vector2.One;
    public Vector2 UvOffset { get; set; }
    public bool CastsShadow { get; set; } = true;

    internal bool IsMerged { get; set; }
    internal Whereabouts? Whereabouts { get; set; }
    internal virtual Matrix4x4 Matrix => Object.Matrix;

    protected override void OnEnable()
    {
        if (!IsMerged)
            World.Graphics.Renderers.Add(this);
    }

    protected override void OnDisable() => World.Graphics.Renderers.Remove(this);
}

/// <summary>A rigid model.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>
    /// Scenery that never moves, hides or changes. It is merged into its room when the scene loads, gets baked light
    /// and casts baked shadows. Anything else is lit by the probes of the room it is in.
    /// </summary>
    public bool Static { get; set; }
}

/// <summary>Where a skinned model gets its pose. It is asked only when the model is drawn, so posing can wait until then.</summary>
public interface IBoneSource
{
    /// <summary>For each bone, the matrix from the mesh's rest pose to the present pose, both in the renderer's own space.</summary>
    ReadOnlySpan<Matrix4x4> SkinMatrices();
}

/// <summary>A model bent by bones.</summary>
public sealed class SkinnedRenderer : Renderer
{
    public const int MaxBones = 72;

    /// <summary>Without one the model stands in its rest pose.</summary>
    public IBoneSource? Bones { get; set; }

    /// <summary>The same figure in few triangles, for shadows, for the distance and for the lowest quality.</summary>
    public Mesh? CoarseMesh { get; set; }

    /// <summary>Fewer triangles still, for a figure far off; without one the coarse mesh serves.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>A box in the renderer's own space that holds every pose.</summary>
    public Bounds Reach { get; set; } = new(new Vector3(-1.8f, -0.6f, -1.8f), new Vector3(1.8f, 3, 1.8f));
}
