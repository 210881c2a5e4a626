namespace Quorvane.App;

/// <summary>
/// A developer key that logs where the camera is and where it looks, above the horizon for a negative pitch, for bug
/// reports and for naming views.
/// </summary>
internal sealed class CameraLog : Component
{
    protected override void OnFrame()
    {
        if (!World.Input.DeveloperPressed(Key.Tab) || World.Graphics.Camera?.Object is not { } eye)
            return;
        var (at, ahead) = (eye.Position, eye.Forward);
        float pitch = MathF.Atan2(-ahead.Y, ahead.Flat.Length()) * Maths.ToDegrees;
        Log.Info($"camera at {at.X:F2} {at.Y:F2} {at.Z:F2} yaw {ahead.Yaw:F1} pitch {pitch:F1}");
    }
}
