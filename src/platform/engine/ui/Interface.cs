namespace Quorvane.Engine;

/// <summary>A world's canvases, and the way from the mouse, fingers and keys to the controls on them.</summary>
public sealed class Interface
{
    /// <summary>The layer of every widget.</summary>
    public const int Layer = 5;

    private readonly List<Canvas> canvases = [];
    private readonly List<Visual> hits = [];

    public Interface(World world)
    {
        World = world;
        Pointers = new Pointers(this);
    }

    public World World { get; }

    /// <summary>The active canvases, lowest first.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public TextField? FocusedField { get; internal set; }

    internal Pointers Pointers { get; }
    internal List<KeyFinger> KeyFingers { get; } = [];

    /// <summary>The visuals that take the pointer at a screen point, topmost first. The next hit test reuses the list.</summary>
    public IReadOnlyList<Visual> HitTest(Vector2 point)
    {
        Layout();
        hits.Clear();
        for (int i = canvases.Count - 1; i >= 0; i--)
            if (canvases[i].IsOnScreen)
                Collect(canvases[i].Object, point);
        return hits;
    }

    /// <summary>The control that a press at a screen point would go to.</summary>
    public Control? ControlAt(Vector2 point) => HitTest(point) is [var top, ..] ? Control.Above(top.Object) : null;

    /// <summary>Settles stacks, fitted texts and scrolling. Drawing and hit tests do so themselves.</summary>
    public void Layout()
    {
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            canvas.Layout();
        }
    }

    internal void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.Depth <= canvas.Depth) + 1, canvas);

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);

    internal void DispatchPointerEvents()
    {
        foreach (var canvas in canvases)
            canvas.FitScreen();
        try
        {
            if (FocusedField is { } field)
            {
                World.Input.TypedTaken = true;
                field.TakeKeys(World.Input.Typed);
            }
            Pointers.FollowMouseAndFingers();
            KeyFinger.DriveAll(this);
        }
        catch (Exception exception)
        {
            World.Log.Exception(exception, this);
        }
    }

    private void Collect(SceneObject node, Vector2 point)
    {
        if (node.Find<WidgetGroup>() is { TakesPointer: false })
            return;
        if (node.Find<Widget>() is not { ClipsChildren: true } frame || frame.Contains(point))
            for (int i = node.Children.Count - 1; i >= 0; i--)
                if (node.Children[i].Active && node.Children[i].Find<Canvas>() is null)
                    Collect(node.Children[i], point);
        if (node.Find<Visual>() is { IsLive: true, TakesPointer: true } visual && visual.Widget.Contains(point))
            hits.Add(visual);
    }
}
