using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>One static model where it stands.</summary>
internal sealed record StaticModel(Mesh Mesh, Matrix4x4 Matrix, Material? Material, Color Tint, bool CastsShadow);

/// <summary>Everything that a bake depends on, copied out of a scene so that other threads can work on it.</summary>
internal sealed class SceneryPlan
{
    public SceneryPlan(IEnumerable<SceneObject> objects)
    {
        objects = objects as IReadOnlyCollection<SceneObject> ?? [.. objects];
        foreach (
            var component in objects
                .Where(StartsActive)
                .SelectMany(node => node.Components)
                .Where(component => component.Enabled)
        )
        {
            var node = component.Object;
            switch (component)
            {
                case MeshRenderer { Static: true, Mesh: { } mesh } renderer:
                    renderer.IsMerged = true;
                    Pieces.Add(
                        new StaticModel(mesh, node.Matrix, renderer.Material, renderer.Tint, renderer.CastsShadow)
                    );
                    break;
                case Light { Baked: not LightSets.None, Shape: not LightShape.Directional } light:
                    light.IsInBake = true;
                    Lamps.Add(new BakedLamp(LightSource.Of(light), light.Radius, light.Baked));
                    break;
                case RoomVolume room:
                    Rooms.Add(new RoomShape(room.WorldBox, room.Outdoors, room.Detail, room.Fog));
                    break;
                case Portal portal:
                    Portals.Add(portal);
                    Openings.Add(
                        new Opening(
                            node.Position,
                            node.Right * portal.Size.X / 2,
                            node.Up * portal.Size.Y / 2,
                            portal.Leaf is not null
                        )
                    );
                    break;
                case Atmosphere atmosphere:
                    Sky = atmosphere.Sky;
                    break;
            }
        }
        foreach (var renderer in objects.SelectMany(node => node.Components).OfType<Renderer>())
            if (!renderer.IsMerged && renderer.Mesh is { } mesh)
                Loose.Add(mesh);
    }

    public List<StaticModel> Pieces { get; } = [];

    /// <summary>The models that the scene draws as they are, rather than in its bake.</summary>
    public HashSet<Mesh> Loose { get; } = [];
    public List<BakedLamp> Lamps { get; } = [];
    public List<RoomShape> Rooms { get; } = [];
    public List<Opening> Openings { get; } = [];
    public NightSky? Sky { get; }

    /// <summary>The scene's own portals, in the order of <see cref="Openings"/>. Not for the baker's threads.</summary>
    public List<Portal> Portals { get; } = [];

    public bool IsEmpty => Pieces.Count == 0 && Lamps.Count == 0 && Rooms.Count == 0;

    /// <summary>Equal for two builds of the same scene, so that the second can reuse the first one's bake.</summary>
    public int Fingerprint()
    {
        var hash = new HashCode();
        foreach (var piece in Pieces)
        {
            hash.Add((piece.Matrix, piece.Tint, piece.CastsShadow));
            foreach (var part in piece.Mesh.Value.Parts)
            {
                var material = piece.Material ?? part.Material;
                hash.Add((material with { Texture = null }, material.Texture?.Name));
                hash.AddBytes(MemoryMarshal.AsBytes(part.Vertices.AsSpan()));
            }
        }
        Lamps.ForEach(lamp => hash.Add(lamp));
        Rooms.ForEach(room => hash.Add(room));
        Openings.ForEach(opening => hash.Add(opening));
        hash.Add(Sky);
        return hash.ToHashCode();
    }

    private static bool StartsActive(SceneObject node) =>
        node.Exists && node.Active && (node.Parent is null || StartsActive(node.Parent));
}
