namespace Quorvane.Game;

/// <summary>
/// Hides an object from the use ray, which passes through walls, while something solid stands between it and the
/// local player's eyes.
/// </summary>
public sealed class OnlyInSight : GameComponent
{
    private const float Range = 5;

    /// <summary>What a thing lies on or is fixed to hides nothing, if it is this near.</summary>
    private const float Slack = 0.35f;

    /// <summary>The top of a chest is nearer than that to what lies in its shut drawer.</summary>
    private const float SlackInDrawer = 0.02f;

    private Collider target = null!;

    protected override void OnCreate() => target = Object.Get<Collider>();

    protected override void OnLateFrame()
    {
        var eye = View.Eye.Position;
        target.Enabled = Vector3.DistanceSquared(eye, Object.Position) < Range * Range && IsSeenFrom(eye);
    }

    private bool IsSeenFrom(Vector3 eye)
    {
        bool inDrawer = Object.Parent?.Find<SetParent>() is { useParent: true };
        var point = inDrawer ? Object.Position + Vector3.Up * 0.04f : target.Bounds.Center;
        return !World.Physics.CastLine(eye, point, Layers.Ground, out var hit, triggers: false)
            || hit.Point.DistanceTo(point) < (inDrawer ? SlackInDrawer : Slack);
    }
}
