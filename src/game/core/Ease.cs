namespace Quorvane.Game;

/// <summary>Linear changes over time, as routines.</summary>
public static class Ease
{
    /// <summary>Applies the progress 0..1 once a frame, beginning with 0 and ending with exactly 1.</summary>
    public static After Over(float seconds, Action<float> apply) => After.Running(Run(seconds, apply));

    public static After Between(float from, float to, float seconds, Action<float> apply) =>
        Over(seconds, t => apply(Maths.Lerp(from, to, t)));

    private static Routine Run(float seconds, Action<float> apply)
    {
        var time = World.Current.Time;
        for (float elapsed = 0; elapsed < seconds; )
        {
            apply(elapsed / seconds);
            elapsed += time.Delta;
            yield return After.Frame;
        }
        apply(1);
    }
}
