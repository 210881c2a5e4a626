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

    /// <summary>The materials that the pieces are drawn with, each once, in the order of the pieces and their parts.</summary>
    public Material[] Materials() =>
        [
            .. Pieces
                .SelectMany(piece => piece.Mesh.Value.Parts.Select(part => piece.Material ?? part.Material))
                .Distinct(),
        ];

    /// <summary>
    /// A SHA-256 of everything the bake reads, and of the code that bakes, so equal for two builds of the same scene in
    /// any process of the same build, and different whenever the bake could come out otherwise.
    /// </summary>
    public byte[] Key(Material[] materials)
    {
        var key = new BakeKey();
        key.Add(SceneryFile.Version);
        key.Add(typeof(SceneryPlan).Assembly.ManifestModule.ModuleVersionId);
        key.Add(RuntimeInformation.FrameworkDescription);
        key.Add(RuntimeInformation.ProcessArchitecture.ToString());
        key.Add(materials.Length);
        foreach (var material in materials)
            key.Add(material);
        // A model is hashed once however often it stands.
        var digestOf = Pieces
            .Select(piece => piece.Mesh)
            .Distinct()
            .ToDictionary(mesh => mesh, mesh => BakeKey.Of(mesh.Value));
        var numbers = materials
            .Select((material, i) => (material, i))
            .ToDictionary(entry => entry.material, entry => entry.i);
        key.Add(Pieces.Count);
        foreach (var piece in Pieces)
        {
            key.Add(digestOf[piece.Mesh]);
            key.Add(piece.Matrix);
            key.Add(piece.Tint);
            key.Add(piece.CastsShadow);
            // What each part is drawn and lit with, whether its own material or the piece's.
            foreach (var part in piece.Mesh.Value.Parts)
                key.Add(numbers[piece.Material ?? part.Material]);
        }
        key.Add(Lamps.Count);
        foreach (var lamp in Lamps)
        {
            key.Add(lamp.Source);
            key.Add(lamp.Radius);
            key.Add((int)lamp.Sets);
        }
        key.Add(Rooms.Count);
        foreach (var room in Rooms)
        {
            key.Add(room.Box);
            key.Add(room.Outdoors);
            key.Add(room.Detail);
            key.Add(room.Fog is not null);
            key.Add(room.Fog ?? default);
        }
        key.Add(Openings.Count);
        foreach (var opening in Openings)
        {
            key.Add(opening.Center);
            key.Add(opening.Right);
            key.Add(opening.Up);
            key.Add(opening.HasLeaf);
        }
        key.Add(Sky is not null);
        if (Sky is not null)
            key.Add(Sky);
        return key.Finish();
    }

    private static bool StartsActive(SceneObject node) =>
        node.Exists && node.Active && (node.Parent is null || StartsActive(node.Parent));
}
