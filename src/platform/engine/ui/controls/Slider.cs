namespace Quorvane.Engine;

/// <summary>A value along its widget's width. Setting it from code clamps, and fires only on a change.</summary>
public sealed class Slider : Control, IArranges
{
    public Slider(float min = 0, float max = 1)
    {
        (Min, Max, DragThreshold) = (min, max, 0);
        Value = min;
    }

    public Signal<float> Changed { get; } = new();
    public float Min { get; }
    public float Max { get; }

    /// <summary>Filled as far as the value.</summary>
    public Picture? Bar { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public Widget? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            float clamped = float.IsNaN(value) ? Min : Maths.Clamp(value, Min, Max);
            if (field != clamped)
                Changed.Invoke(field = clamped);
        }
    }

    internal override bool UsesDrag => true;

    void IArranges.Arrange()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Bar?.Fill = share;
        Handle?.Anchoring = Anchoring.Around(new(share, 0.5f), 0, 0, Handle.Size.X, Handle.Size.Y);
    }

    internal override void Press(PointerEvent pointer)
    {
        base.Press(pointer);
        MoveTo(pointer.Position);
    }

    internal override void Drag(PointerEvent pointer)
    {
        MoveTo(pointer.Position);
        base.Drag(pointer);
    }

    private void MoveTo(Vector2 screen) =>
        Value = Maths.Lerp(Min, Max, Maths.InverseLerp(Widget.Rect.X, Widget.Rect.Max.X, Widget.ToLocal(screen).X));
}
