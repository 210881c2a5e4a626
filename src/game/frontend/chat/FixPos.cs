namespace Quorvane.Game;

/// <summary>Moves a panel wholly onto the screen when it is shown.</summary>
public sealed class FixPos(Canvas canvas) : Component
{
    protected override void OnEnable()
    {
        var panel = Object.Get<Widget>();
        var half = panel.Size * canvas.Scale / 2;
        panel.ScreenPosition = Vector2.Max(Vector2.Min(panel.ScreenPosition, World.Input.ScreenSize - half), half);
    }
}
