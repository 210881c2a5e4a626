namespace Quorvane.App;

/// <summary>A developer key that logs where the camera is, for bug reports and for naming views.</summary>
internal sealed class CameraLog : Component
{
    protected override void OnFrame()
    {
        if (World.Input.DeveloperPressed(Key.Tab) && World.Graphics.Camera?.Object is { } eye)
            Log.Info($"camera at {eye.Position.X:F2} {eye.Position.Y:F2} {eye.Position.Z:F2} yaw {eye.Forward.Yaw:F1}");
    }
}
