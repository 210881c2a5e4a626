namespace Quorvane.Game;

/// <summary>The drag on the right half of the screen that turns the view, by a finger or by the left mouse button.</summary>
internal sealed class LookInput
{
    private const float Margin = 50;
    private static readonly string[] SeeThroughTags = [SceneObject.Untagged];

    /// <summary>The frame's movement, in hundredths of the screen's width.</summary>
    public Vector2 Value;

    private int? toqueId;

    /// <summary>From where the drag began. Summed up, because a captured cursor stays where it is.</summary>
    private Vector2 travelled;

    public void Drop() => (toqueId, Value) = (null, Vector2.Zero);

    public void Read(Input input, Metodos hits, bool mayYaw, bool mayPitch)
    {
        var moved = input.IsTouchDevice ? FollowFinger(input, hits) : FollowMouse(input, hits);
        if (toqueId is null)
            return;

        // A press that barely moves is a tap. Once it is a drag it stays one, so the view cannot drift at its origin.
        float AmountBeforeMove = input.ScreenWidth * 0.1f / 21;
        if (MathF.Max(MathF.Abs(travelled.X), MathF.Abs(travelled.Y)) <= AmountBeforeMove)
            travelled += moved;
        if (MathF.Max(MathF.Abs(travelled.X), MathF.Abs(travelled.Y)) > AmountBeforeMove)
            Value = new Vector2(mayYaw ? moved.X : 0, mayPitch ? moved.Y : 0) / input.ScreenWidth * 100;
    }

    private Vector2 FollowFinger(Input input, Metodos hits)
    {
        for (int i = 0; i < input.Touches.Count; i++)
        {
            var touch = input.Touches[i];
            if (toqueId is null && touch.Phase == TouchPhase.Began)
                TryBegin(touch.Finger, touch.Position, input, hits);
            if (touch.Finger == toqueId && !touch.IsOver)
                return touch.Delta;
        }
        Drop();
        return Vector2.Zero;
    }

    private Vector2 FollowMouse(Input input, Metodos hits)
    {
        if (input.Pressed(Key.MouseLeft))
            TryBegin(PointerEvent.MouseId, input.MousePosition, input, hits);
        else if (!input.Held(Key.MouseLeft))
            Drop();
        else if (toqueId is not null)
        {
            input.CursorCaptured = true;
            return input.MouseDelta;
        }
        return Vector2.Zero;
    }

    private void TryBegin(int pointer, Vector2 at, Input input, Metodos hits)
    {
        bool inTouchArea =
            at.X >= input.ScreenWidth / 2 + Margin
            && at.X < input.ScreenWidth - Margin
            && at.Y >= Margin
            && at.Y < input.ScreenHeight - Margin;
        if (inTouchArea && !hits.IsOverUI(at, SeeThroughTags))
            (toqueId, travelled) = (pointer, Vector2.Zero);
    }
}
