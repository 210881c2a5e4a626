namespace Quorvane.Engine;

/// <summary>Keeps its object's moves on the navigation mesh, and can walk it to a destination by itself.</summary>
public sealed class NavAgent : Component
{
    private readonly NavPath path = new();

    /// <summary>How much room the character takes. Its distance from walls is the mesh's, not this.</summary>
    public float Radius { get; set; } = 0.35f;

    /// <summary>Metres per second on the way to <see cref="Destination"/>.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>Degrees per second on the way to <see cref="Destination"/>.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Where the agent walks by itself. Null again once it is there, or as near as it can get.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Moves at once, sliding along the edge of the mesh and following its height. A disabled agent stays.</summary>
    public void Move(Vector3 displacement)
    {
        if (IsLive)
            Object.Position = World.Navigation.Slide(Object.Position, displacement);
    }

    protected override void OnFrame()
    {
        if (Destination is not { } destination)
            return;
        World.Navigation.FindPath(Object.Position, destination, path);
        float stride = Speed * Time.Delta;
        for (int i = 1; i < path.Corners.Length; i++)
        {
            var leg = (path.Corners[i] - Object.Position).Flat;
            Move(leg.ClampLength(stride));
            if (leg.Length() > stride)
            {
                Object.Rotation = Object.Rotation.RotateTowards(Quaternion.LookAlong(leg), TurnSpeed * Time.Delta);
                return;
            }
            stride -= leg.Length();
        }
        Destination = null;
    }
}
