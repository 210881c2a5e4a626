using System.Collections.Concurrent;

namespace Quorvane.Content;

/// <summary>What a player may do with a prop, once the level has given it its behaviour.</summary>
public enum PropKind
{
    Scenery,

    /// <summary>Has a top on which things can be left.</summary>
    Table,
    Bed,
    Locker,
    Barrel,

    /// <summary>Has a door that reaches along +x from its hinge.</summary>
    Cabinet,
}

/// <summary>
/// A thing that stands in the level. Its origin is the middle of its underside and its front faces +z. Props are cheap
/// to describe; all of one name share one mesh, so the name must tell apart whatever changes the model.
/// </summary>
public sealed record Prop(string Name, Vector3 Size, Action<MeshBuilder> Model)
{
    private static readonly ConcurrentDictionary<string, Mesh> meshes = [];

    public PropKind Kind { get; init; }

    /// <summary>Whether a box of its size stops bodies.</summary>
    public bool Solid { get; init; } = true;

    /// <summary>The tag of its collider, which decides the sound of a step on it.</summary>
    public string Footing { get; init; } = Footings.Wood;

    /// <summary>Parts that slide out along their +z.</summary>
    public MovingPart[] Drawers { get; init; } = [];

    /// <summary>A door or a lid, with its origin on the hinge.</summary>
    public MovingPart? Leaf { get; init; }

    public Glow? Glow { get; init; }

    public Mesh Mesh => meshes.GetOrAdd(Name, MeshBuilder.Declare, Model);

    /// <summary>Something small or out of the way, that stops nobody.</summary>
    public static Prop Trinket(string name, Vector3 size, Action<MeshBuilder> model) =>
        new(name, size, model) { Solid = false };
}

/// <summary>A part of a prop that gets an object of its own, so that it can move.</summary>
public sealed record MovingPart(Prop Prop, Vector3 At, float Yaw = 0);

/// <summary>The light that a prop sheds from a point of its own.</summary>
public sealed record Glow(Vector3 At, Color Color, float Intensity, float Range, LightSets Sets = LightSets.LampsOn)
{
    public static readonly Color Warm = new(1, 0.86f, 0.66f);
    public static readonly Color Cold = new(0.72f, 0.92f, 0.95f);
    public static readonly Color Red = new(1, 0.36f, 0.26f);
    public static readonly Color Fire = new(1, 0.7f, 0.42f);
    public static readonly Color Moon = new(0.56f, 0.7f, 0.95f);

    public float Halo { get; init; } = 1;

    /// <summary>Nothing this close to the light casts a shadow.</summary>
    public float Radius { get; init; } = 0.15f;
}
