namespace Quorvane.Engine;

/// <summary>A window onto a taller child, moved by dragging and by the wheel.</summary>
public sealed class ScrollView : Control, IArranges
{
    private const float UnitsPerNotch = 48;
    private const float ShortestThumb = 24;

    private float scrolled;
    private float range;

    /// <summary>A child placed as a <see cref="Anchoring.Row"/>.</summary>
    public required Widget Content { get; init; }

    /// <summary>A child anchored at the top, which shows what part is in view.</summary>
    public Visual? Thumb { get; set; }

    /// <summary>Stays at the bottom as the content grows, unless the player has scrolled away: for a chat.</summary>
    public bool FollowsEnd { get; set; }

    /// <summary>Canvas units from the top.</summary>
    public float Scrolled
    {
        get => scrolled;
        set => scrolled = Maths.Clamp(value, 0, range);
    }

    internal override bool UsesDrag => true;

    void IArranges.Arrange()
    {
        Widget.ClipsChildren = true;
        float height = Widget.Size.Y;
        bool follow = FollowsEnd && scrolled >= range - 1;
        range = MathF.Max(0, Content.Size.Y - height);
        Scrolled = follow ? range : scrolled;
        Content.Offset = Content.Offset with { Y = scrolled };

        Thumb?.Enabled = range > 0;
        if (Thumb is not { Enabled: true, Widget: var thumb })
            return;
        thumb.Size = thumb.Size with { Y = MathF.Max(ShortestThumb, height * height / Content.Size.Y) };
        thumb.Offset = thumb.Offset with { Y = (thumb.Size.Y - height) * scrolled / range };
    }

    internal void TurnWheel(float notches) => Scrolled -= notches * UnitsPerNotch;

    internal override void Drag(PointerEvent pointer)
    {
        Scrolled += pointer.Delta.Y / Object.Scale.Y;
        base.Drag(pointer);
    }
}
