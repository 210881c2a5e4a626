namespace Quorvane.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
    Cancelled,
}

/// <summary>A finger during one frame, in screen pixels. A lifted finger is listed for one last frame.</summary>
public readonly record struct Touch(int Finger, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
