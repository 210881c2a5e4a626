namespace Quorvane.Engine.Tests;

/// <summary>A world with an empty screen canvas, one unit to the pixel.</summary>
public abstract class ScreenTest : IDisposable
{
    private readonly TestWorld test = new();

    protected ScreenTest() => Canvas = Canvas.OnScreen("screen");

    protected Canvas Canvas { get; }
    protected World World => test.World;
    protected InputFeed Feed => World.Input.Feed;

    public void Dispose() => test.Dispose();

    protected static T Put<T>(Widget parent, Anchoring place, T control)
        where T : Component
    {
        var widget = parent.Child(typeof(T).Name, place);
        widget.Add(new Picture());
        return widget.Add(control);
    }

    /// <summary>A control whose lower left corner is at a point of the screen.</summary>
    protected T Put<T>(T control, float x = 100, float y = 100)
        where T : Component => Put(Canvas, Anchoring.At(Anchor.BottomLeft, x, y, 200, 40), control);

    /// <summary>Runs frames until all input has been taken up.</summary>
    protected void Settle()
    {
        do test.Frames();
        while (!Feed.IsIdle);
    }

    protected void Click(WidgetPart part)
    {
        Feed.Click(part.Widget.ScreenCentre);
        Settle();
    }

    protected void Drag(Vector2 from, Vector2 to)
    {
        Feed.MoveMouseTo(from);
        Feed.KeyDown(Key.MouseLeft);
        Feed.MoveMouseTo(to);
        Feed.KeyUp(Key.MouseLeft);
        Settle();
    }
}
