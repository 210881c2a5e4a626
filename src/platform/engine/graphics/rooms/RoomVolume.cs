namespace Quorvane.Engine;

/// <summary>
/// The air of one room, as a box from wall face to wall face. Whatever lies in it is drawn only when the camera is
/// in the room or sees it through portals. Where boxes nest the smallest wins, so a yard may enclose its sheds; boxes
/// that touch or partly overlap with no wall between them need a <see cref="Portal"/> like any others.
/// </summary>
public sealed class RoomVolume : Component
{
    /// <summary>In the object's own space, which may be turned only by right angles.</summary>
    public Bounds Box { get; set; }

    /// <summary>Under the sky: it is drawn, and snow and lightning reach here.</summary>
    public bool Outdoors { get; set; }

    /// <summary>Takes over from the scene's fog while the camera is here.</summary>
    public Fog? Fog { get; set; }

    /// <summary>Metres between the points at which light is baked; 0 picks one to suit the room's size.</summary>
    public float Detail { get; set; }

    public Bounds WorldBox => Box.Transformed(Object.Matrix);
}

/// <summary>
/// An opening through which one room is seen from another: a doorway, a window, a stairwell. It is a rectangle about
/// the object's position in its xy plane, and joins the rooms found just ahead of it and just behind it.
/// </summary>
public sealed class Portal : Component
{
    public Vector2 Size { get; set; } = new(1, 2.1f);

    /// <summary>A solid door or hatch. While it rests in <see cref="ShutRotation"/>, nothing is drawn beyond it.</summary>
    public SceneObject? Leaf { get; set; }

    /// <summary>The leaf's local rotation when shut.</summary>
    public Quaternion ShutRotation { get; set; } = Quaternion.Identity;

    public bool IsShut => Leaf is { ActiveInHierarchy: true } && Leaf.LocalRotation.AngleTo(ShutRotation) < 0.2f;
}
