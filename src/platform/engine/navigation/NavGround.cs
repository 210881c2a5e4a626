using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Gives its scene a navigation mesh, baked from the colliders as they stand when the scene begins: all but triggers,
/// those with a body and those under a <see cref="NotBaked"/>. Scenes that are built alike share one bake.
/// </summary>
public sealed class NavGround : Component
{
    private static readonly ConcurrentDictionary<(NavBuild Build, int Count, int Hash), Asset<NavMesh>> bakes = [];

    public LayerMask Layers { get; init; } = LayerMask.Of(0);
    public NavBuild Build { get; init; } = new();

    internal Asset<NavMesh> Bake { get; private set; } = null!;

    // After the colliders, and before anything can move them or ask for a path.
    protected internal override int Order => int.MinValue + 1;

    protected override void OnCreate()
    {
        List<Piece> pieces = [];
        World.Physics.Index.Near(new Bounds(new Vector3(-1e6f), new Vector3(1e6f)), pieces);
        pieces.RemoveAll(piece => !IsBaked(piece.Collider));
        HashCode hash = default;
        foreach (var piece in pieces)
            hash.Add((piece.Shape.Center, piece.Shape.Rotation, piece.Shape.Half, piece.Bounds));

        Bake = bakes.GetOrAdd(
            (Build, pieces.Count, hash.ToHashCode()),
            key => Declare(key.Build, [.. pieces.Select(piece => piece.Shape)])
        );
        if (World.IsPresented)
            _ = Task.Run(Bake.Warm);
    }

    protected override void OnEnable() => World.Navigation.Ground = this;

    protected override void OnDisable()
    {
        if (World.Navigation.Ground == this)
            World.Navigation.Ground = null;
    }

    private static Asset<NavMesh> Declare(NavBuild build, Convex[] shapes) =>
        new("navigation mesh", () => new NavBaker(build).Bake(shapes));

    private bool IsBaked(Collider collider) =>
        Layers.Has(collider.Object.Layer)
        && !collider.IsTrigger
        && collider.Body is null
        && collider.Object.FindInParents<NotBaked>() is null;
}

/// <summary>Leaves the colliders on and below its object out of the navigation mesh: doors, barriers, characters.</summary>
public sealed class NotBaked : Component;
