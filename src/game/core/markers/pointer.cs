namespace Quorvane.Game;

/// <summary>The objective arrow: over its target with the distance, or at the screen's edge and turned towards it.</summary>
public class pointer : ScreenMarker
{
    /// <summary>The image points right, and angles run anticlockwise.</summary>
    private const float PointingDown = 270;
    private const float HiddenWithin = 1;

    /// <summary>Metres above a target in view at which the arrow stands.</summary>
    private const float Raise = 0.2f;

    // A target this far above or below the player's middle is on another storey, and the arrow shows the way to it.
    private const float Storey = 1.6f;
    private const float Middle = 1;
    private const float Climbing = 0.8f;
    private const float Sampling = 0.5f;
    private const float AheadAtLeast = 1.5f;
    private const float ReplanEvery = 0.5f;
    private const float EyeHeight = 1.2f;

    // Canvas units: how far an edge arrow keeps from a control, and the steps in which it looks for a clear place.
    private const float ControlMargin = 20;
    private const float ClearanceStep = 4;

    private readonly NavPath way = new();
    private float replanAt = float.NegativeInfinity;

    public bool useRotation = true;

    /// <summary>The arrow goes out for good within <see cref="minDistance"/>.</summary>
    public bool useDisToDesactive;
    public float minDistance = 5;
    public float howMuchDownTextDis = 1.3f;

    /// <summary>
    /// Canvas units from the bottom that an arrow at the screen's edge keeps above: along the bottom, and up the left
    /// and the right side, where the controls are.
    /// </summary>
    public float clearBelow,
        clearLeft,
        clearRight;

    /// <summary>
    /// The controls and the bag, which an arrow at the screen's edge moves up or down its side to keep clear of,
    /// whenever they show.
    /// </summary>
    public Widget[] keepClearOf = [];

    /// <summary>The team-mates' names, which an edge arrow also keeps clear of while they show.</summary>
    public PointerManage? names;

    private int metresShown = -1;

    public bool showPointer { get; private set; }
    public float dis { get; private set; }

    /// <summary>Where the arrow points: at its target, or for one on another storey at the near end of the stairs that lead there.</summary>
    public Vector3 aimedAt { get; private set; }

    /// <summary>Pixels between an edge arrow and the edge.</summary>
    public float halfSize => 2 * pointerRectTransform.Size.X * canvas.Scale;

    public static float CalculateAngle(float a, float y1, float b, float y2) =>
        MathF.Atan((y2 - y1) / (b - a)) * Maths.ToDegrees + (b - a < 0 ? 180 : 0);

    public void StartTargetPointer()
    {
        showPointer = target is { Exists: true, Active: true };
        if (showPointer)
            Show(true);
    }

    public void StopTargetPointer() => showPointer = false;

    public void CheckPointer(SceneObject location)
    {
        if (target?.Find<Location>() is { } aimedAt && location.Find<Location>()?.idLocation == aimedAt.idLocation)
            showPointer = false;
    }

    /// <summary>Where the line from the centre to a screen point runs just inside the screen's edge.</summary>
    public Vector2 ProjectToEdge(float x, float y)
    {
        var centre = ScreenSize / 2;
        var away = new Vector2(x, y) - centre;
        var room = centre - new Vector2(halfSize);
        bool leavesUpOrDown = MathF.Abs(away.Y / away.X) > centre.Y / centre.X;
        return centre + away * (leavesUpOrDown ? room.Y / MathF.Abs(away.Y) : room.X / MathF.Abs(away.X));
    }

    /// <summary>
    /// Lifts an edge arrow out of the corners that the thumbstick, the buttons and the bag take, and then moves it up
    /// or down to the nearest height at which neither it nor its distance touches any of <see cref="keepClearOf"/>.
    /// </summary>
    public Vector2 KeepClearOfControls(Vector2 edge)
    {
        float scale = canvas.Scale;
        bool onSide = MathF.Abs(edge.X - ScreenSize.X / 2) >= ScreenSize.X / 2 - halfSize - 1;
        float lowest = halfSize + clearBelow * scale;
        if (onSide)
            lowest = MathF.Max(lowest, (edge.X < ScreenSize.X / 2 ? clearLeft : clearRight) * scale);
        float highest = ScreenSize.Y - halfSize;
        lowest = MathF.Min(lowest, highest);
        var placed = edge with { Y = MathF.Max(edge.Y, lowest) };
        float step = ClearanceStep * scale;
        for (float shift = 0; shift <= highest - lowest; shift += step)
        {
            if (Fits(placed.Y + shift))
                return placed with { Y = placed.Y + shift };
            if (Fits(placed.Y - shift))
                return placed with { Y = placed.Y - shift };
        }
        return placed;

        bool Fits(float y) => y >= lowest && y <= highest && IsClear(placed with { Y = y });
    }

    /// <summary>Whether the arrow, turned any way, and its distance would touch none of the controls that show.</summary>
    private bool IsClear(Vector2 at)
    {
        float scale = canvas.Scale;
        float margin = ControlMargin * scale;
        var arrowSize = pointerRectTransform.Size;
        float reach = MathF.Max(arrowSize.X, arrowSize.Y) * scale / 2 + margin;
        var arrow = Rect.Between(at - new Vector2(reach), at + new Vector2(reach));
        var label = texto.Widget.Size * scale / 2 + new Vector2(margin);
        var under = at - new Vector2(0, halfSize / howMuchDownTextDis);
        var distance = Rect.Between(under - label, under + label);
        foreach (var control in keepClearOf)
        {
            if (!Shows(control))
                continue;
            var rect = control.ScreenRect;
            if (Overlap(rect, arrow) || Overlap(rect, distance))
                return false;
        }
        foreach (var tag in names?.pointers ?? [])
        {
            if (!tag.texto.IsLive)
                continue;
            var rect = tag.texto.Widget.ScreenRect;
            if (Overlap(rect, arrow) || Overlap(rect, distance))
                return false;
        }
        return true;
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    /// <summary>Active, and not faded out as the bag's spare row is while it is empty.</summary>
    private static bool Shows(Widget widget)
    {
        if (!widget.Object.ActiveInHierarchy)
            return false;
        for (var node = widget.Object; node is not null; node = node.Parent)
            if (node.Find<WidgetGroup>() is { Alpha: <= 0 })
                return false;
        return true;
    }

    protected override void OnEnable() => Listen(Events.CancelPointer, CheckPointer);

    protected override void OnLateFrame()
    {
        if (!showPointer || target is not { Exists: true })
        {
            showPointer = false;
            Show(false);
            return;
        }

        Place(aimedAt = Way(target.Position));
        dis = cam.Object.Position.DistanceTo(target.Position);
        int metres = (int)MathF.Round(dis);
        if (metres != metresShown)
            (metresShown, texto.Text) = (metres, $"{metres}m");
        Show(dis > HiddenWithin && shownWith?.ActiveInHierarchy != false);
        showPointer = target.Active && !(useDisToDesactive && dis < minDistance);
    }

    /// <summary>
    /// Seen from another storey a target lies in the floor or the ceiling, so the arrow leads along the walk there to
    /// the first place where it climbs or drops: the foot or the head of the stairs, and then on up or down them.
    /// </summary>
    private Vector3 Way(Vector3 goal)
    {
        if (ManageGame.mg?.Player is not { Exists: true } player)
            return goal;
        var feet = player.BodyPosition;
        if (MathF.Abs(goal.Y - feet.Y - Middle) < Storey)
            return goal;
        if (Time.Now >= replanAt)
        {
            replanAt = Time.Now + ReplanEvery;
            World.Navigation.FindPath(feet, goal, way);
        }
        var corners = way.Corners;
        for (int i = 1; i < corners.Length; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            int samples = Math.Max(1, (int)MathF.Ceiling(from.DistanceTo(to) / Sampling));
            for (int k = 1; k <= samples; k++)
                if (
                    World.Navigation.FindNearest(from.LerpTo(to, (float)k / samples), Climbing * 2, out var floor)
                    && MathF.Abs(floor.Y - feet.Y) >= Climbing
                    && floor.Flat.DistanceTo(feet.Flat) >= AheadAtLeast
                )
                    return floor + Vector3.Up * EyeHeight;
        }
        return goal;
    }

    protected override void Replace() => Place(aimedAt);

    /// <summary>
    /// The point a little above a target in view, where the arrow stands unless the few pixels that lift every marker
    /// are more. Within reach of a thing on a table those few pixels left the arrow and its distance lying over the very
    /// thing they pointed at.
    /// </summary>
    private Vector2 RaisedOver(Vector3 point, Vector2 pixel)
    {
        var above = cam.WorldToViewport(point + cam.Object.Up * Raise);
        return above.Z > 0 ? pixel with { Y = MathF.Max(pixel.Y, above.Y * ScreenSize.Y) } : pixel;
    }

    /// <summary>
    /// Keeps the arrow over a target at the very side of the view, and its distance under it, whole on the screen, where
    /// they were cut in half.
    /// </summary>
    private Vector2 KeepOnScreen(Vector2 pixel)
    {
        float scale = canvas.Scale;
        var arrowSize = pointerRectTransform.Size;
        float reach = MathF.Max(arrowSize.X, arrowSize.Y) * scale / 2;
        var label = texto.Widget.Size * scale / 2;
        float drop = halfSize / howMuchDownTextDis;
        float side = MathF.Max(reach, label.X);
        var low = new Vector2(side, MathF.Max(reach, drop + label.Y));
        var high = ScreenSize - new Vector2(side, reach);
        return high.X < low.X || high.Y < low.Y ? pixel : Vector2.Clamp(pixel, low, high);
    }

    private void Place(Vector3 point)
    {
        float angle = PointingDown;
        if (!Project(point, out var pixel))
        {
            if (useRotation)
                angle = CalculateAngle(ScreenSize.X / 2, ScreenSize.Y / 2, pixel.X, pixel.Y);
            pixel = KeepClearOfControls(ProjectToEdge(pixel.X, pixel.Y));
        }
        else
            pixel = KeepOnScreen(RaisedOver(point, pixel));
        // A target exactly beside the lens has no place on the screen.
        if (!float.IsFinite(pixel.X + pixel.Y + angle))
            return;
        pointerRectTransform.ScreenPosition = pixel;
        pointerRectTransform.Object.LocalEulerAngles = new Vector3(0, 0, angle);
        texto.Widget.ScreenPosition = pixel - new Vector2(0, halfSize / howMuchDownTextDis);
    }
}

/// <summary>A second arrow, which the scene drives by itself and no hint moves.</summary>
public sealed class newPointer : pointer;
