namespace Quorvane.Engine;

/// <summary>One of a few options. Setting it from code clamps, and fires only on a change.</summary>
public sealed class Dropdown : Control, IArranges
{
    private Widget? overlay;

    public Signal<int> Changed { get; } = new();

    /// <summary>The options' texts; the caption follows any change to them.</summary>
    public List<string> Options { get; init; } = [];

    public Label? Caption { get; set; }

    /// <summary>Dresses one row of the open list, given its widget, its text and whether it is the chosen one.</summary>
    public Action<Button, string, bool>? DressRow { get; set; }

    public int Value
    {
        get;
        set
        {
            int clamped = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            if (field != clamped)
                Changed.Invoke(field = clamped);
        }
    }

    /// <summary>The text of the chosen option.</summary>
    public string Chosen => Value < Options.Count ? Options[Value] : "";

    /// <summary>The rows of the list while it is open.</summary>
    public IReadOnlyList<Button> Rows { get; private set; } = [];

    private protected override bool IsEngaged => IsPressed || overlay is not null;

    void IArranges.Arrange() => Caption?.Text = Chosen;

    private protected override void Click()
    {
        Open();
        base.Click();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Open()
    {
        Close();
        var canvas = Widget.Canvas!;
        overlay = canvas.Child($"{Object.Name} list", Anchoring.Fill());
        overlay.Add(new Picture { Color = Color.Clear, IsModal = true });
        overlay.Add(new Button()).Clicked.Add(Close);
        overlay.Add(new KeyPress(Key.Escape));

        // The list hangs below the control, and is pushed up where the screen ends.
        var size = Widget.ScreenRect.Size / canvas.Scale;
        var corner = Widget.ScreenRect.Min / canvas.Scale;
        float top = MathF.Max(corner.Y, size.Y * Options.Count);
        Rows =
        [
            .. Options.Select(
                (text, index) =>
                {
                    var place = Anchoring.At(Anchor.BottomLeft, corner.X, top - size.Y * (index + 1), size.X, size.Y);
                    var row = overlay.Child(text, place).Add(new Button());
                    row.Clicked.Add(() => Choose(index));
                    if (DressRow is null)
                        row.Widget.Add(new Label { Text = text });
                    DressRow?.Invoke(row, text, index == Value);
                    return row;
                }
            ),
        ];
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close()
    {
        overlay?.Object.Active = false;
        overlay?.Object.Destroy();
        (overlay, Rows) = (null, []);
    }
}
