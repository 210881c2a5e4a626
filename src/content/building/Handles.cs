namespace Quorvane.Content;

/// <summary>A prop that stands in a scene. The object is at the middle of its underside and faces its front.</summary>
public sealed record Furnishing(SceneObject Object, Prop Prop)
{
    /// <summary>The door or lid, on its hinge and shut at no rotation.</summary>
    public SceneObject? Leaf { get; init; }
    public SlidingDrawer[] Drawers { get; init; } = [];

    /// <summary>A new empty object on the top, so far to the prop's right and front of the middle.</summary>
    public SceneObject OnTop(string name, float x = 0, float z = 0, float yaw = 0) =>
        Object.Child(name, new(x, Prop.Size.Y, z), yaw);

    /// <summary>Leaves something on the top.</summary>
    public Furnishing With(Prop prop, float x = 0, float z = 0, float yaw = 0)
    {
        Object.Place(prop, new(x, Prop.Size.Y, z), yaw);
        return this;
    }
}

/// <summary>A drawer, with no collider yet. Its object is at the middle of its underside and slides out along its local z.</summary>
public sealed record SlidingDrawer(SceneObject Object, Vector3 Size)
{
    public float ShutZ { get; } = Object.LocalPosition.Z;
    public float OpenZ => ShutZ + Size.Z * 0.8f;
    public Bounds Box => Bounds.Around(Vector3.Up * Size.Y / 2, Size + Vector3.Forward * 0.06f);

    /// <summary>A new empty object lying in the drawer.</summary>
    public SceneObject Inside(string name) => Object.Child(name, new(0, 0.014f, Size.Z * 0.12f));
}

/// <summary>A way through a wall. The object is in the middle of the threshold and faces into the room that made it.</summary>
public sealed record Doorway(SceneObject Object, Vector2 Size)
{
    public string Name => Object.Name;

    /// <summary>
    /// The door, if there is one, with no collider yet. It stands on its hinge, is shut at a local yaw of 0 and then
    /// reaches along its own -z, so a positive yaw swings it away from whoever is on its +x side, which is the room's.
    /// </summary>
    public SceneObject? Leaf { get; init; }
    public DoorStyle Style { get; init; }

    /// <summary>The door's bulk in its own space.</summary>
    public Bounds LeafBox => new(new(-0.04f, 0, -Size.X), new(0.04f, Size.Y, 0));

    /// <summary>The world point on the floor so many metres into the room; negative for the other side.</summary>
    public Vector3 Approach(float metres) => Object.ToWorld(Vector3.Forward * metres);
}
