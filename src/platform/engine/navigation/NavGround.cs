using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Gives its scene a navigation mesh, baked from the colliders as they stand when the scene begins: all but triggers,
/// those with a body and those under a <see cref="NotBaked"/>. Scenes that are built alike share one bake, which a
/// presented scene starts while it loads.
/// </summary>
public sealed class NavGround : Component
{
    private static readonly Bounds everywhere = new(new Vector3(-1e6f), new Vector3(1e6f));
    private static readonly ConcurrentDictionary<(NavBuild Build, int Count, int Hash), Baking> bakes = [];

    public LayerMask Layers { get; init; } = LayerMask.Of(0);
    public NavBuild Build { get; init; } = new();

    private Baking? foreseen;

    internal Asset<NavMesh> Bake { get; private set; } = null!;

    // After the colliders, and before anything can move them or ask for a path.
    protected internal override int Order => int.MinValue + 1;

    /// <summary>
    /// Starts baking, for each ground among a scene's objects before they wake, the mesh it will ask for once they
    /// have: from the colliders that waking them will file, in the order in which it will file them. The ground
    /// itself still finds its colliders in the index, and takes this bake only if they are the same.
    /// </summary>
    internal static void Foresee(List<SceneObject> built, bool start)
    {
        var woken = SceneObject.WakeOrder(built);
        var colliders = woken
            .OfType<Collider>()
            .Where(collider => collider is { Enabled: true, Exists: true })
            .ToList();
        foreach (var ground in woken.OfType<NavGround>())
        {
            if (!ground.Exists)
                continue;
            ground.foreseen = Find(
                ground.Build,
                [
                    .. from collider in colliders
                    where ground.IsBaked(collider)
                    from index in Enumerable.Range(0, collider.PieceCount)
                    let piece = ColliderIndex.Placed(collider, index)
                    where piece.Bounds.Overlaps(everywhere)
                    select piece,
                ]
            );
            if (start)
                ground.foreseen.Mesh.WarmInBackground();
        }
    }

    protected override void OnCreate()
    {
        List<Piece> pieces = [];
        World.Physics.Index.Near(everywhere, pieces);
        var baking = Find(
            Build,
            [.. pieces.Where(piece => IsBaked(piece.Collider)).Select(piece => (piece.Shape, piece.Bounds))]
        );
        Bake = baking.Mesh;
        if (foreseen is not null && foreseen != baking)
            Log.Warning($"{this} was foreseen with other colliders than it has, and bakes its mesh again.");
        foreseen = null;
        if (World.IsPresented)
            Bake.WarmInBackground();
    }

    protected override void OnEnable() => World.Navigation.Ground = this;

    protected override void OnDisable()
    {
        if (World.Navigation.Ground == this)
            World.Navigation.Ground = null;
    }

    private static Baking Find(NavBuild build, (Convex Shape, Bounds Bounds)[] pieces)
    {
        HashCode hash = default;
        foreach (var (shape, bounds) in pieces)
            hash.Add((shape.Center, shape.Rotation, shape.Half, bounds));
        Convex[] shapes = [.. pieces.Select(piece => piece.Shape)];
        var baking = bakes.GetOrAdd((build, pieces.Length, hash.ToHashCode()), _ => new Baking(build, shapes));
        // Two different scenes that only hash alike must not share a mesh.
        return baking.Bakes(shapes) ? baking : new Baking(build, shapes);
    }

    private bool IsBaked(Collider collider) =>
        Layers.Has(collider.Object.Layer)
        && !collider.IsTrigger
        && collider.Body is null
        && collider.Object.FindInParents<NotBaked>() is null;

    private sealed class Baking(NavBuild build, Convex[] shapes)
    {
        public Asset<NavMesh> Mesh { get; } = new("navigation mesh", () => new NavBaker(build).Bake(shapes));

        public bool Bakes(Convex[] others) =>
            others.Length == shapes.Length && shapes.Zip(others).All(pair => pair.First.SameAs(pair.Second));
    }
}

/// <summary>Leaves the colliders on and below its object out of the navigation mesh: doors, barriers, characters.</summary>
public sealed class NotBaked : Component;
