namespace Quorvane.Engine;

/// <summary>The keys, mouse and fingers of this frame. Positions are screen pixels from the bottom left.</summary>
public sealed class Input(World world)
{
    private const float AxisPerPixel = 0.1f;
    private const int KeyCount = (int)Key.MouseRight + 1;

    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] changed = new bool[KeyCount];
    private readonly List<Touch> touches = [];
    private bool typedThisFrame;
    private int? fingerAsMouse;

    // A window takes a frame to capture its cursor, and goes on reporting positions until then.
    private Vector2 driftWhileCaptured;

    public InputFeed Feed { get; } = new();

    /// <summary>In pixels. The host sets it.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    public int ScreenWidth => (int)ScreenSize.X;
    public int ScreenHeight => (int)ScreenSize.Y;

    /// <summary>The game runs as on a phone: the left mouse button is finger 0, and keys press no controls.</summary>
    public bool IsTouchDevice { get; set; }

    /// <summary>Whether <see cref="DeveloperPressed"/> and <see cref="DeveloperHeld"/> see any keys.</summary>
    public bool DeveloperKeys { get; set; }

    /// <summary>Hides the cursor and holds it in place. It ends by itself when the left button is released.</summary>
    public bool CursorCaptured
    {
        get;
        set => (field, driftWhileCaptured) = (value, value ? driftWhileCaptured : default);
    }

    public Vector2 MousePosition { get; private set; }

    /// <summary>Pixels moved this frame, also while the cursor is captured.</summary>
    public Vector2 MouseDelta { get; private set; }

    /// <summary>This frame's movement at 0.1 per pixel.</summary>
    public Vector2 MouseAxis => MouseDelta * AxisPerPixel;

    public float WheelNotches { get; private set; }
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether a text field has the keyboard. The game then sees mouse buttons but no keys.</summary>
    public bool IsTyping => world.Interface.FocusedField is not null;

    /// <summary>This frame's text and key presses, repeats included, in order.</summary>
    internal List<InputEvent> Typed { get; } = [];

    /// <summary>A field has had this frame's text and keys.</summary>
    internal bool TypedTaken { get; set; }

    public bool Held(Key key) => held[(int)key] && (IsMouse(key) || !IsTyping);

    /// <summary>Went down this frame. The key that ends a field's editing is not pressed a second time for the game.</summary>
    public bool Pressed(Key key) => changed[(int)key] && Held(key) && (IsMouse(key) || !typedThisFrame);

    public bool Released(Key key) => changed[(int)key] && !held[(int)key] && (IsMouse(key) || !IsTyping);

    public bool DeveloperPressed(Key key) => DeveloperKeys && Pressed(key);

    public bool DeveloperHeld(Key key) => DeveloperKeys && Held(key);

    internal void BeginFrame()
    {
        Array.Clear(changed);
        Typed.Clear();
        TypedTaken = false;
        typedThisFrame = IsTyping;
        (MouseDelta, WheelNotches) = (Vector2.Zero, 0);
        touches.RemoveAll(static touch => touch.IsOver);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };

        while (Feed.Events.TryPeek(out var next) && TryApply(next))
            Feed.Events.Dequeue();
        CursorCaptured &= held[(int)Key.MouseLeft];
    }

    private static bool IsMouse(Key key) => key >= Key.MouseLeft;

    /// <returns>False when the event would hide an earlier one of this frame, and so has to wait for the next.</returns>
    private bool TryApply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown or InputKind.KeyUp when input.Key == Key.MouseLeft && IsTouchDevice:
                var kind = input.Kind == InputKind.KeyDown ? InputKind.TouchDown : InputKind.TouchUp;
                return TryTouch(new(kind, Point: MousePosition));
            case InputKind.KeyDown:
                if (!TrySet(input.Key, true))
                    return false;
                Typed.Add(input);
                return true;
            case InputKind.KeyUp when input.Key == Key.MouseLeft && MouseDelta != Vector2.Zero:
                return false;
            case InputKind.KeyUp:
                return TrySet(input.Key, false);
            case InputKind.Text:
                Typed.Add(input);
                return true;
            case InputKind.MouseTo:
                return TryMoveMouse(input.Point - MousePosition - driftWhileCaptured);
            case InputKind.MouseBy:
                return TryMoveMouse(input.Point);
            case InputKind.Wheel:
                WheelNotches += input.Point.Y;
                return true;
            case InputKind.ReleaseAll:
                return TryReleaseAll();
            default:
                return TryTouch(input);
        }
    }

    private bool TrySet(Key key, bool down)
    {
        if (held[(int)key] == down)
            return true;
        if (changed[(int)key])
            return false;
        (held[(int)key], changed[(int)key]) = (down, true);
        return true;
    }

    private bool TryMoveMouse(Vector2 by)
    {
        if (changed[(int)Key.MouseLeft])
            return false;
        if (IsTouchDevice && !TryTouch(new(InputKind.TouchMove, Point: MousePosition + by)))
            return false;
        MouseDelta += by;
        if (CursorCaptured)
            driftWhileCaptured += by;
        else
            MousePosition += by;
        return true;
    }

    private bool TryTouch(InputEvent input)
    {
        if (input.Finger == fingerAsMouse)
            return TryFingerAsMouse(input);

        int index = touches.Count - 1;
        while (index >= 0 && touches[index].Finger != input.Finger)
            index--;
        if (index < 0)
            return input.Kind != InputKind.TouchDown || TryBeginTouch(input);

        var touch = touches[index];
        if (touch.Phase == TouchPhase.Began || touch.IsOver)
            return false;
        touches[index] = input.Kind switch
        {
            InputKind.TouchUp => touch with { Phase = TouchPhase.Ended },
            InputKind.TouchCancel => touch with { Phase = TouchPhase.Cancelled },
            _ => new(touch.Finger, TouchPhase.Moved, input.Point, touch.Delta + input.Point - touch.Position),
        };
        return true;
    }

    private bool TryBeginTouch(InputEvent input)
    {
        // A desktop game looks around by mouse, so there a finger that lands beside every control stands in for it.
        if (IsTouchDevice || held[(int)Key.MouseLeft] || world.Interface.ControlAt(input.Point) is not null)
        {
            touches.Add(new(input.Finger, TouchPhase.Began, input.Point, Vector2.Zero));
            return true;
        }
        if (!TrySet(Key.MouseLeft, true))
            return false;
        (fingerAsMouse, MousePosition) = (input.Finger, input.Point);
        return true;
    }

    private bool TryFingerAsMouse(InputEvent input)
    {
        if (changed[(int)Key.MouseLeft])
            return false;
        if (input.Kind is InputKind.TouchUp or InputKind.TouchCancel)
        {
            fingerAsMouse = null;
            return TrySet(Key.MouseLeft, false);
        }
        MouseDelta += input.Point - MousePosition;
        MousePosition = input.Point;
        return true;
    }

    private bool TryReleaseAll()
    {
        bool done = true;
        fingerAsMouse = null;
        for (int key = 0; key < KeyCount; key++)
            done &= TrySet((Key)key, false);
        for (int i = 0; i < touches.Count; i++)
            done &= touches[i].IsOver || TryTouch(new(InputKind.TouchCancel, Finger: touches[i].Finger));
        return done;
    }
}
