namespace Quorvane.Engine;

/// <summary>The root of a tree of widgets, over the whole screen or on a plane in the world.</summary>
public sealed class Canvas : Widget
{
    /// <summary>A screen canvas is at least this large in its own units; one side grows with the window's shape.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    private Canvas() { }

    public bool IsOnScreen { get; private init; }

    /// <summary>Canvases of a higher depth are drawn over, and take the pointer before, those of a lower one.</summary>
    public int Depth { get; private init; }

    /// <summary>Pixels per unit on the screen, metres per unit in the world.</summary>
    public float Scale => Object.Scale.X;

    /// <summary>Makes a canvas over the screen. Its parent, if any, must be neither turned nor scaled.</summary>
    public static Canvas OnScreen(string name, int depth = 0, SceneObject? parent = null)
    {
        var canvas = new SceneObject(name, parent) { Layer = Interface.Layer }.Add(
            new Canvas { IsOnScreen = true, Depth = depth }
        );
        canvas.FitScreen();
        return canvas;
    }

    /// <summary>Makes a canvas that reads rightly for somebody looking along its object's forward. It takes no pointer.</summary>
    public static Canvas InWorld(string name, SceneObject? parent, Vector2 size, float metresPerUnit)
    {
        var canvas = new SceneObject(name, parent) { LocalScale = new(metresPerUnit) }.Add(new Canvas());
        canvas.Anchoring = Anchoring.Sized(size.X, size.Y);
        return canvas;
    }

    internal void FitScreen()
    {
        if (!IsOnScreen)
            return;
        var screen = Vector2.Max(World.Input.ScreenSize, Vector2.One);
        float scale = MathF.Min(screen.X / DesignSize.X, screen.Y / DesignSize.Y);
        if (Size != screen / scale)
            Anchoring = Anchoring.Sized(screen.X / scale, screen.Y / scale);
        Object.LocalScale = new Vector3(scale);
        ScreenPosition = screen / 2;
    }

    // Widgets read their place on the screen as they are enabled, so the canvas must fit by then.
    protected internal override int Order => int.MinValue;

    protected override void OnEnable()
    {
        FitScreen();
        World.Interface.Add(this);
    }

    protected override void OnDisable() => World.Interface.Remove(this);
}
