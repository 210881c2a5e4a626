namespace Quorvane.Engine;

internal enum InputKind
{
    KeyDown,
    KeyUp,
    Text,
    MouseTo,
    MouseBy,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    TouchCancel,
    ReleaseAll,
}

internal readonly record struct InputEvent(
    InputKind Kind,
    Key Key = Key.None,
    Vector2 Point = default,
    int Finger = 0,
    string? Text = null
);

/// <summary>
/// Where the window, tests and bots put what the player does. Positions are screen pixels from the bottom left.
/// Events take effect in order from the next frame on, and a press always lasts a frame, however soon it is released.
/// </summary>
public sealed class InputFeed
{
    internal Queue<InputEvent> Events { get; } = [];

    /// <summary>Whether frames have taken up everything pushed so far.</summary>
    public bool IsIdle => Events.Count == 0;

    /// <summary>Pressing a held key again is the keyboard's auto-repeat, which only text fields notice.</summary>
    public void KeyDown(Key key) => Events.Enqueue(new(InputKind.KeyDown, key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputKind.KeyUp, key));

    /// <summary>Down in the next frame, up in the one after.</summary>
    public void Tap(Key key)
    {
        KeyDown(key);
        KeyUp(key);
    }

    public void Type(string text) => Events.Enqueue(new(InputKind.Text, Text: text));

    public void MoveMouseTo(Vector2 position) => Events.Enqueue(new(InputKind.MouseTo, Point: position));

    public void MoveMouseBy(Vector2 pixels) => Events.Enqueue(new(InputKind.MouseBy, Point: pixels));

    /// <summary>Takes two frames, like <see cref="Tap"/>.</summary>
    public void Click(Vector2 position)
    {
        MoveMouseTo(position);
        Tap(Key.MouseLeft);
    }

    /// <summary>Positive notches scroll up.</summary>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputKind.Wheel, Point: new(0, notches)));

    public void TouchDown(int finger, Vector2 at) =>
        Events.Enqueue(new(InputKind.TouchDown, Point: at, Finger: finger));

    public void TouchMove(int finger, Vector2 to) =>
        Events.Enqueue(new(InputKind.TouchMove, Point: to, Finger: finger));

    public void TouchUp(int finger) => Events.Enqueue(new(InputKind.TouchUp, Finger: finger));

    public void TouchCancel(int finger) => Events.Enqueue(new(InputKind.TouchCancel, Finger: finger));

    /// <summary>Lets go of every key, button and finger, as when the window loses the focus.</summary>
    public void ReleaseAll() => Events.Enqueue(new(InputKind.ReleaseAll));
}
