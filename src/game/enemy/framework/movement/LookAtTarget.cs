/*
 * Fades the weight of a LookIk up and down as the target changes. SetNewTarget starts IApplyIk,
 * which holds back while isUsingIk is set; where an old gaze must go first, IStopIk clears that
 * flag at the end of its fade. StopIK runs the fade-out alone.
 */
namespace Quorvane.Game;

/// <summary>Eases a character's gaze onto something and off it again. A time of 0 keeps the last one given.</summary>
public sealed class LookAtTarget : Component
{
    private static readonly Curve smooth = Curve.Eased((0, 0), (1, 1));

    public required LookIk control;
    public SceneObject? target;
    public bool isUsingIk;
    public float timeToApply = 1.3f;
    public float timeToStop = 1;
    public Curve EnterCurve = smooth;
    public Curve ExitCurve = smooth;

    public void SetNewTarget(SceneObject newTarget, float timeToApply, float timeToStop)
    {
        target = newTarget;
        if (timeToApply != 0)
            this.timeToApply = timeToApply;
        StopBlends(timeToStop);
        // Only a different target needs the fade-out first; for the same one the flag is cleared,
        // so the weight climbs again from where it stands.
        if (isUsingIk && control.Target != newTarget)
            StartRoutine(IStopIk());
        else
            isUsingIk = false;
        StartRoutine(IApplyIk());
    }

    public void StopIK(float timeToStop)
    {
        StopBlends(timeToStop);
        StartRoutine(IStopIk());
    }

    private void StopBlends(float timeToStop)
    {
        if (timeToStop != 0)
            this.timeToStop = timeToStop;
        StopRoutine(nameof(IApplyIk));
        StopRoutine(nameof(IStopIk));
    }

    private Routine IApplyIk()
    {
        do yield return After.Frame;
        while (isUsingIk);
        control.Target = target;
        isUsingIk = true;
        yield return Blend(1, timeToApply, EnterCurve);
    }

    private Routine IStopIk()
    {
        isUsingIk = control.Weight != 0;
        if (isUsingIk)
            yield return Blend(0, timeToStop, ExitCurve);
        isUsingIk = false;
    }

    private After Blend(float to, float seconds, Curve curve)
    {
        // Starting from the current weight keeps an interrupted blend from jumping: stopped at
        // 0.4, the gaze fades from 0.4 to 0.
        float from = control.Weight;
        return Ease.Over(seconds, t => control.Weight = t < 1 ? Maths.Lerp(from, to, curve.Evaluate(t)) : to);
    }
}
