namespace Quorvane.Engine;

/// <summary>
/// The rectangle of an interface object. The object's position is the rectangle's pivot; on a screen canvas world
/// positions are pixels, so the object may be moved, turned, scaled and re-parented like any other.
/// </summary>
public class Widget : Component
{
    private Anchoring anchoring;
    private SceneObject? laidOutIn;
    private Vector2 anchorPoint;

    private protected Widget() { }

    public Widget? Parent => Object.Parent?.Find<Widget>();
    public Canvas? Canvas => Object.FindInParents<Canvas>();

    /// <summary>Hides whatever of its descendants lies outside it, from the eye and from the pointer.</summary>
    public bool ClipsChildren { get; set; }

    public Anchoring Anchoring
    {
        get => anchoring with { Offset = Offset };
        set
        {
            anchoring = value;
            Offset = value.Offset;
            FollowAnchors();
        }
    }

    /// <summary>From the anchor to the pivot, in the parent's units.</summary>
    public Vector2 Offset
    {
        get
        {
            FollowAnchor();
            return Object.LocalPosition.AsVector2() - anchorPoint;
        }
        set
        {
            FollowAnchor();
            Object.LocalPosition = new Vector3(anchorPoint + value, Object.LocalPosition.Z);
        }
    }

    /// <summary>Width and height in the widget's own units.</summary>
    public Vector2 Size
    {
        get => AnchorSpan + anchoring.Extra;
        set
        {
            var extra = value - AnchorSpan;
            if (extra == anchoring.Extra)
                return;
            anchoring = anchoring with { Extra = extra };
            FollowAnchors();
        }
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-anchoring.Pivot * size, (Vector2.One - anchoring.Pivot) * size);
        }
    }

    /// <summary>The pivot in pixels: the object's position without its depth.</summary>
    public Vector2 ScreenPosition
    {
        get => Object.Position.AsVector2();
        set => Object.Position = new Vector3(value, 0);
    }

    /// <summary>The pixels covered, for a widget that is not turned.</summary>
    public Rect ScreenRect
    {
        get
        {
            var rect = Rect;
            Vector2 a = ToScreen(rect.Min),
                b = ToScreen(rect.Max);
            return Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Where to click it, with any pending layout done.</summary>
    public Vector2 ScreenCentre
    {
        get
        {
            World.Interface.Layout();
            return ToScreen(Rect.Centre);
        }
    }

    private Vector2 AnchorSpan =>
        anchoring.AnchorMin == anchoring.AnchorMax
            ? default
            : (Parent?.Size ?? default) * (anchoring.AnchorMax - anchoring.AnchorMin);

    /// <summary>Gives an existing object, such as a template's root, a rectangle.</summary>
    public static Widget On(SceneObject target, Anchoring anchoring)
    {
        var widget = target.Add(new Widget());
        target.Layer = Interface.Layer;
        widget.Anchoring = anchoring;
        return widget;
    }

    /// <summary>Makes a child widget. Later children are drawn over earlier ones.</summary>
    public Widget Child(string name, Anchoring anchoring) => On(new SceneObject(name, Object), anchoring);

    /// <summary>Adds a component to the widget's object.</summary>
    public T Add<T>(T component)
        where T : Component => Object.Add(component);

    /// <summary>Anchors and pivots the widget at one point, keeping its size and the position of its pivot.</summary>
    public void Reanchor(Vector2 anchor)
    {
        anchoring = new(anchor, anchor, anchor, default, Size);
        (laidOutIn, anchorPoint) = (Object.Parent, CurrentAnchorPoint());
        FollowAnchors();
    }

    public Vector2 ToScreen(Vector2 local) => Object.ToWorld(new Vector3(local, 0)).AsVector2();

    /// <summary>A screen point in the widget's own space.</summary>
    public Vector2 ToLocal(Vector2 screen) => Object.ToLocal(new Vector3(screen, 0)).AsVector2();

    public bool Contains(Vector2 screen) => Object.Scale.X * Object.Scale.Y != 0 && Rect.Contains(ToLocal(screen));

    /// <summary>Settles this widget and all that is active below it, children before whatever arranges them.</summary>
    internal void Layout()
    {
        FollowAnchor();
        for (int i = 0; i < Object.Children.Count; i++)
            if (Object.Children[i].Active)
                Object.Children[i].Find<Widget>()?.Layout();
        for (int i = 0; i < Object.Components.Count; i++)
            if (Object.Components[i] is IArranges arranger and Component { Enabled: true })
                arranger.Arrange();
    }

    private void FollowAnchors()
    {
        FollowAnchor();
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Find<Widget>()?.FollowAnchors();
    }

    // The object's position is the truth: it moves only by as much as its anchor has, and not at all for a new parent.
    private void FollowAnchor()
    {
        var now = CurrentAnchorPoint();
        if (now != anchorPoint && (laidOutIn == Object.Parent || laidOutIn is null))
            Object.LocalPosition += new Vector3(now - anchorPoint, 0);
        (laidOutIn, anchorPoint) = (Object.Parent, now);
    }

    private Vector2 CurrentAnchorPoint() =>
        Parent?.Rect.At(Vector2.Lerp(anchoring.AnchorMin, anchoring.AnchorMax, anchoring.Pivot)) ?? default;
}

/// <summary>A component on a widget's object that sizes or places widgets just before they are drawn or hit.</summary>
public interface IArranges
{
    void Arrange();
}

/// <summary>A component that needs a <see cref="Engine.Widget"/> on its object.</summary>
public abstract class WidgetPart : Component
{
    public Widget Widget => field ??= Object.Get<Widget>();
}
