namespace Quorvane.Engine;

/// <summary>Lines up the active children, downwards or to the right. Across the line each keeps its own anchoring.</summary>
public sealed class StackLayout : WidgetPart, IArranges
{
    public bool Horizontal { get; init; }
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>Where the line lies when there is room to spare: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; }

    /// <summary>Makes the widget exactly as long as its children.</summary>
    public bool FitsContent { get; set; }

    void IArranges.Arrange()
    {
        int axis = Horizontal ? 0 : 1;
        float length = -Spacing;
        for (int i = 0; i < Object.Children.Count; i++)
            if (Member(i) is { } child)
                length += child.Size[axis] + Spacing;
        length = MathF.Max(length, 0) + 2 * Padding;
        if (FitsContent)
            Widget.Size = Widget.Size.WithElement(axis, length);

        var rect = Widget.Rect;
        float along = Padding + (rect.Size[axis] - length) * Justify;
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Member(i) is not { } child)
                continue;
            float pivot = Horizontal ? rect.X + along - child.Rect.X : rect.Max.Y - along - child.Rect.Max.Y;
            child.Object.LocalPosition = child.Object.LocalPosition.WithElement(axis, pivot);
            along += child.Size[axis] + Spacing;
        }
    }

    private Widget? Member(int index) => Object.Children[index].Active ? Object.Children[index].Find<Widget>() : null;
}
