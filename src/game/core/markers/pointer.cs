namespace Quorvane.Game;

/// <summary>The objective arrow: over its target with the distance, or at the screen's edge and turned towards it.</summary>
public class pointer : ScreenMarker
{
    /// <summary>The image points right, and angles run anticlockwise.</summary>
    private const float PointingDown = 270;
    private const float HiddenWithin = 1;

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

    private int metresShown = -1;

    public bool showPointer { get; private set; }
    public float dis { get; private set; }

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

    /// <summary>Lifts an edge arrow out of the corners that the thumbstick, the buttons and the bag take.</summary>
    public Vector2 KeepClearOfControls(Vector2 edge)
    {
        float scale = canvas.Scale;
        bool onSide = MathF.Abs(edge.X - ScreenSize.X / 2) >= ScreenSize.X / 2 - halfSize - 1;
        float lowest = halfSize + clearBelow * scale;
        if (onSide)
            lowest = MathF.Max(lowest, (edge.X < ScreenSize.X / 2 ? clearLeft : clearRight) * scale);
        return edge with { Y = MathF.Max(edge.Y, MathF.Min(lowest, ScreenSize.Y - halfSize)) };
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

        Place(target.Position);
        dis = cam.Object.Position.DistanceTo(target.Position);
        int metres = (int)MathF.Round(dis);
        if (metres != metresShown)
            (metresShown, texto.Text) = (metres, $"{metres}m");
        Show(dis > HiddenWithin);
        showPointer = target.Active && !(useDisToDesactive && dis < minDistance);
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
