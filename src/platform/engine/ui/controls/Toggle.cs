namespace Quorvane.Engine;

/// <summary>A switch. Setting it from code fires <see cref="Changed"/> too, but only on a change.</summary>
public sealed class Toggle : Control, IArranges
{
    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Visual? Mark { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field != value)
                Changed.Invoke(field = value);
        }
    }

    void IArranges.Arrange() => Mark?.Enabled = IsOn;

    private protected override void Click()
    {
        IsOn = !IsOn;
        base.Click();
    }
}
