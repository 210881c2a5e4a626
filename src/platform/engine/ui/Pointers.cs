namespace Quorvane.Engine;

/// <summary>A press, drag or release, in screen pixels.</summary>
/// <param name="Id">-1 for the mouse. A finger's is its number on a touch device; on a desktop no pointer's is 0.</param>
/// <param name="Cancelled">A release that the player did not mean: the control was hidden, or the touch broke off.</param>
public readonly record struct PointerEvent(
    int Id,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    bool Cancelled = false
)
{
    public const int MouseId = -1;
}

/// <summary>The pointers that are down. Each belongs to the control it pressed until it is released.</summary>
internal sealed class Pointers(Interface owner)
{
    private record struct Grip(Control Control, PointerEvent Last, bool Dragging);

    private readonly Dictionary<int, Grip> grips = [];
    private Control? hovered;

    public void FollowMouseAndFingers()
    {
        var input = owner.World.Input;
        var mouse = input.MousePosition;
        if (input.Pressed(Key.MouseLeft))
            PressAt(PointerEvent.MouseId, mouse);
        Move(PointerEvent.MouseId, mouse);
        if (!input.Held(Key.MouseLeft))
            Release(PointerEvent.MouseId);

        for (int i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            int id = input.IsTouchDevice ? touch.Finger : touch.Finger + 1;
            if (touch.Phase == TouchPhase.Began)
                PressAt(id, touch.Position);
            Move(id, touch.Position);
            if (touch.IsOver)
                Release(id, touch.Phase == TouchPhase.Cancelled);
        }

        if (input.WheelNotches != 0 && owner.HitTest(mouse) is [var top, ..])
            top.Object.FindInParents<ScrollView>()?.TurnWheel(input.WheelNotches);
        if (input.MouseDelta != Vector2.Zero || input.Released(Key.MouseLeft))
            Hover(input.IsTouchDevice || input.CursorCaptured ? null : owner.ControlAt(mouse));
    }

    public void Press(int id, Vector2 position, Control control)
    {
        var press = new PointerEvent(id, position, Vector2.Zero, position);
        grips[id] = new(control, press, false);
        control.Press(press);
    }

    public void Move(int id, Vector2 position)
    {
        if (!grips.TryGetValue(id, out var grip))
            return;
        var (control, last, dragging) = grip;
        if (!control.IsLive)
        {
            Release(id, cancelled: true);
            return;
        }
        float slack = control.DragThreshold * (control.Widget.Canvas?.Scale ?? 1);
        if (position == last.Position || (!dragging && Vector2.Distance(position, last.PressPosition) < slack))
            return;

        // A drag that starts on a button in a list scrolls the list.
        if (!control.UsesDrag && control.Object.FindInParents<ScrollView>() is { IsLive: true } list)
        {
            Release(id, cancelled: true);
            Press(id, last.Position, control = list);
        }
        var drag = last with { Position = position, Delta = position - last.Position };
        grips[id] = new(control, drag, true);
        control.Drag(drag);
    }

    public void Release(int id, bool cancelled = false)
    {
        if (!grips.Remove(id, out var grip) || !grip.Control.Exists)
            return;
        var release = grip.Last with { Delta = Vector2.Zero, Cancelled = cancelled || !grip.Control.IsLive };
        grip.Control.Release(release, clicked: !release.Cancelled && IsOver(grip.Control, release.Position));
    }

    private bool IsOver(Control control, Vector2 point) =>
        control.Widget.Contains(point) || owner.ControlAt(point) == control;

    private void PressAt(int id, Vector2 position)
    {
        var control = owner.ControlAt(position);
        if (control != owner.FocusedField)
            owner.FocusedField?.EndEdit();
        if (control is { Usable: true })
            Press(id, position, control);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }
}
