namespace Quorvane.Engine;

/// <summary>One line that the player types. While it has the focus the game sees no keys.</summary>
public sealed class TextField : Control, IArranges
{
    private const float BlinkSeconds = 1;

    private int caret;
    private float lastEdit;

    public Signal<string> Changed { get; } = new();

    /// <summary>The field lost the focus: by Enter, which then reads as held, by Escape or by a press elsewhere.</summary>
    public Signal<string> EditEnded { get; } = new();

    public int MaxLength { get; init; } = 200;

    /// <summary>Shows the text. It fills a parent that clips it, and slides to keep the caret in view.</summary>
    public Label? Display { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>A child of <see cref="Display"/>, anchored at its left.</summary>
    public Visual? Caret { get; set; }

    public string Text
    {
        get;
        set
        {
            string line = Markup.OneLine(value.Length > MaxLength ? value[..MaxLength] : value);
            if (line == field)
                return;
            caret = Math.Clamp(caret, 0, line.Length);
            Changed.Invoke(field = line);
        }
    } = "";

    public bool HasFocus => World.Interface.FocusedField == this;

    private protected override bool IsEngaged => HasFocus;

    public void Focus()
    {
        if (HasFocus || !IsLive)
            return;
        bool unheard = World.Interface.FocusedField is null && !World.Input.TypedTaken;
        World.Interface.FocusedField?.EndEdit();
        World.Interface.FocusedField = this;
        (caret, lastEdit) = (Text.Length, Time.RealNow);
        // Letters typed in the frame of the press or key that brings the focus, which no field has taken yet.
        if (unheard)
        {
            World.Input.TypedTaken = true;
            TakeKeys([.. World.Input.Typed.Where(typed => typed.Text is not null)]);
        }
    }

    public void EndEdit()
    {
        if (!HasFocus)
            return;
        World.Interface.FocusedField = null;
        EditEnded.Invoke(Text);
    }

    void IArranges.Arrange()
    {
        Placeholder?.Enabled = Text.Length == 0;
        if (Display is null)
            return;
        (Display.Text, Display.IsLiteral, Display.Align) = (Text, true, Anchor.Left);
        float x = HasFocus ? Display.OffsetOf(caret) : 0;
        float caretWidth = Caret?.Widget.Size.X ?? 0;
        Display.Widget.Offset = new(MathF.Min(0, Display.Widget.Size.X - caretWidth - x), 0);
        Caret?.Widget.Offset = new(x, 0);
        Caret?.Enabled = HasFocus && (Time.RealNow - lastEdit) % BlinkSeconds < BlinkSeconds / 2;
    }

    internal override void Press(PointerEvent pointer)
    {
        Focus();
        if (Display is not null && pointer.Id < KeyFinger.FirstId)
        {
            float x = Display.Widget.ToLocal(pointer.Position).X - Display.Widget.Rect.X;
            caret = Enumerable.Range(0, Text.Length + 1).MinBy(index => MathF.Abs(Display.OffsetOf(index) - x));
        }
        base.Press(pointer);
    }

    internal void TakeKeys(List<InputEvent> typed)
    {
        for (int i = 0; i < typed.Count && HasFocus; i++)
        {
            lastEdit = Time.RealNow;
            if (typed[i].Text is { } text)
                Insert(text);
            else
                Edit(typed[i].Key);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            World.Interface.FocusedField = null;
    }

    private void Insert(string text)
    {
        // Letters are single UTF-16 units here, and the font has nothing beyond them.
        text = string.Concat(text.Where(letter => !char.IsSurrogate(letter)).Take(MaxLength - Text.Length));
        string longer = Text.Insert(caret, text);
        caret += text.Length;
        Text = longer;
    }

    private void Edit(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            EndEdit();
        else if (key == Key.Backspace && caret > 0)
            Text = Text.Remove(--caret, 1);
        else if (key == Key.Delete && caret < Text.Length)
            Text = Text.Remove(caret, 1);
        else
            caret = key switch
            {
                Key.Left => Math.Max(0, caret - 1),
                Key.Right => Math.Min(Text.Length, caret + 1),
                Key.Home => 0,
                Key.End => Text.Length,
                _ => caret,
            };
    }
}
