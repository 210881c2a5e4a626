namespace Quorvane.Content;

/// <summary>Arms a character's fists (<see cref="Character.Fists"/>) while a clip swings them.</summary>
public static class FistBlows
{
    /// <summary>From this long before the blow lands.</summary>
    private const float Before = 0.2f;

    /// <summary>To this long after.</summary>
    private const float After = 0.15f;

    /// <summary>
    /// The fist hurts whoever it meets for a moment about the time it lands. It disarms itself on a timer, so that a
    /// swing cut short by a stun or a kill leaves no fist armed.
    /// </summary>
    public static BodyClip Reaches(this BodyClip clip, float time, bool right) =>
        clip.Event(
            time - Before,
            body =>
            {
                if (body.FindChild(right ? Character.RightFist : Character.LeftFist)?.Find<Collider>() is not { } reach)
                    return;
                reach.Enabled = true;
                reach.CancelCalls();
                reach.CallLater(() => reach.Enabled = false, Before + After);
            }
        );
}
