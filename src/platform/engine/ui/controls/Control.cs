namespace Quorvane.Engine;

/// <summary>
/// Takes the pointer events that land on its object's visual or on those below it. Drags and the release go to the
/// control that was pressed, wherever the pointer is by then. An object has one control.
/// </summary>
public class Control : WidgetPart
{
    private const float FeedbackRate = 14;

    private int pointersDown;
    private float glow;

    public Signal<PointerEvent> Pressed { get; } = new();
    public Signal<PointerEvent> Dragged { get; } = new();

    /// <summary>Follows every press, even when the control was hidden meanwhile; it is then marked as cancelled.</summary>
    public Signal<PointerEvent> Released { get; } = new();

    /// <summary>Released over the control.</summary>
    public Signal Clicked { get; } = new();

    /// <summary>An unusable control is dimmed and swallows presses.</summary>
    public bool Usable { get; set; } = true;

    /// <summary>How far, in canvas units, a pointer may stray before its press becomes a drag.</summary>
    public float DragThreshold { get; set; } = 8;

    /// <summary>A visual that shows only while the control is under the mouse, pressed or being typed in.</summary>
    public Visual? Highlight
    {
        get;
        set
        {
            field = value;
            value?.Tint = Color.Clear;
        }
    }

    public bool IsPressed => pointersDown > 0;
    public bool IsHovered { get; internal set; }

    internal virtual bool UsesDrag => Dragged.HasListeners;
    private protected virtual bool IsEngaged => IsPressed;

    /// <summary>The nearest live control on an object or above it.</summary>
    internal static Control? Above(SceneObject? node) =>
        node is null ? null
        : node.Find<Control>() is { IsLive: true } control ? control
        : Above(node.Parent);

    internal virtual void Press(PointerEvent pointer)
    {
        pointersDown++;
        Pressed.Invoke(pointer);
    }

    internal virtual void Drag(PointerEvent pointer) => Dragged.Invoke(pointer);

    internal void Release(PointerEvent pointer, bool clicked)
    {
        pointersDown--;
        Released.Invoke(pointer);
        if (clicked && Usable)
            Click();
    }

    private protected virtual void Click() => Clicked.Invoke();

    protected override void OnLateFrame()
    {
        if (Highlight is null)
            return;
        float wanted =
            !Usable ? 0
            : IsEngaged ? 1
            : IsHovered ? 0.6f
            : 0;
        glow = Maths.MoveTowards(glow, wanted, FeedbackRate * Time.RealDelta);
        Highlight.Tint = Color.White with { A = glow };
    }

    protected override void OnDisable()
    {
        (IsHovered, glow) = (false, 0);
        Highlight?.Tint = Color.Clear;
    }
}

/// <summary>A control that is there to be clicked.</summary>
public sealed class Button : Control
{
    /// <summary>The button's words, if it has any.</summary>
    public Label? Caption { get; set; }
}
