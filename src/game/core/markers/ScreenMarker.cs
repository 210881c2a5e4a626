namespace Quorvane.Game;

/// <summary>Something on the screen that follows a point of the world. Its first child is the part that moves.</summary>
public abstract class ScreenMarker : GameComponent, IArranges
{
    /// <summary>
    /// Pixels, at the interface's scale, by which a marker floats over a target in view. A lift in metres would carry
    /// the name of a team-mate at arm's length half-way up the screen, among the top buttons.
    /// </summary>
    private const float Lift = 14;

    public Canvas canvas = null!;
    public Camera cam = null!;
    public SceneObject? target;
    public required Label texto;

    /// <summary>The marker is drawn only while this shows: the controls, which a death, a kill or a cut-scene takes away.</summary>
    public SceneObject? shownWith;

    protected override int Order => CallOrder.Markers;
    protected Widget pointerRectTransform => field ??= Object.Children[0].Get<Widget>();
    protected Vector2 ScreenSize => World.Input.ScreenSize;

    private Vector2 placedFor;

    public void PointerTarget(SceneObject? tar) => target = tar;

    /// <summary>Puts the parts that show over or towards the target, for the screen as it is now.</summary>
    protected abstract void Replace();

    // A picture of another shape than the screen, drawn from the same frame, lays the canvas out anew. A point's place
    // then moves with the lens's shape and not with the canvas, so the marker is put again for the new screen.
    void IArranges.Arrange()
    {
        if (ScreenSize != placedFor && pointerRectTransform.Object.Active)
            Replace();
    }

    protected void Show(bool shown) => pointerRectTransform.Object.Active = texto.Object.Active = shown;

    /// <summary>A point of the world in pixels, and whether that is on the screen and ahead.</summary>
    protected bool Project(Vector3 point, out Vector2 pixel)
    {
        placedFor = ScreenSize;
        var seen = cam.WorldToViewport(point);
        bool behind = seen.Z < 0;
        pixel = new Vector2(seen.X, seen.Y) * ScreenSize * (behind ? -1 : 1);
        bool inView = !behind && seen is { X: >= 0 and <= 1, Y: >= 0 and <= 1 };
        if (inView)
            pixel.Y += Lift * canvas.Scale;
        return inView;
    }
}
