namespace Quorvane.Engine;

/// <summary>Something drawn in a widget's rectangle.</summary>
public abstract class Visual : WidgetPart
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether hit tests find it, however faint it is. A control's own visual does unless told otherwise.</summary>
    public bool TakesPointer
    {
        get => takesPointer ?? (IsModal || Object.Find<Control>() is not null);
        set => takesPointer = value;
    }

    /// <summary>The backdrop of a menu: the controls under it are out of reach for their keys too.</summary>
    public bool IsModal { get; set; }

    /// <summary>A control's hover and press feedback, kept apart from the colour that the game sets.</summary>
    internal Color Tint { get; set; } = Color.White;

    private bool? takesPointer;

    internal abstract void Draw(DrawList list, Color color);
}
