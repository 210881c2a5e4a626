/*
 * Runs two separate fades, one for range and one for intensity, each with a BaseReachAmount that
 * holds its duration, its target and the value last applied. The duration is set before the fade
 * starts, and the fade begins from the light's present value, so a new call carries on from
 * wherever the last one got to. The original values can be restored only once OnStart has read
 * them.
 */
namespace Quorvane.Game;

/// <summary>Eases the range and intensity of its object's light, which starts dark.</summary>
public sealed class lightControl : Component
{
    public readonly BaseReachAmount LightRange = new();
    public readonly BaseReachAmount LightIntensity = new();

    public Light luz => field ??= Object.Get<Light>();
    public float originalRange { get; private set; }
    public float originalIntensity { get; private set; }

    public void SetRangeLight(float amount, float time)
    {
        TimeToReachRange(time);
        StartToReachRange(amount);
    }

    public void SetOriginalRange(float time) => SetRangeLight(originalRange, time);

    public void TimeToReachRange(float time) => LightRange.timeToReach = time;

    public void StartToReachRange(float amount)
    {
        LightRange.amountToReach = amount;
        RestartRoutine(SetRange());
    }

    public void SetIntensityLight(float amount, float time)
    {
        TimeToReachIntensity(time);
        StartToReachIntensity(amount);
    }

    public void SetOriginalIntensity(float time) => SetIntensityLight(originalIntensity, time);

    public void TimeToReachIntensity(float time) => LightIntensity.timeToReach = time;

    public void StartToReachIntensity(float amount)
    {
        LightIntensity.amountToReach = amount;
        RestartRoutine(SetIntensity());
    }

    protected override void OnStart()
    {
        (originalRange, originalIntensity) = (luz.Range, luz.Intensity);
        // Comes after the originals are saved, or 0 would be the range to restore. The intensity
        // is left as it was.
        luz.Range = 0;
    }

    /// <summary>
    /// The duration is read once, here, but the target at every step. From 0 to 8, t = 0.25 gives
    /// 2; at the end the exact target is written.
    /// </summary>
    private static After Reach(BaseReachAmount reach, float start, Action<float> apply) =>
        Ease.Over(
            reach.timeToReach,
            t => apply(reach.amount = t < 1 ? Maths.Lerp(start, reach.amountToReach, t) : reach.amountToReach)
        );

    private Routine SetRange()
    {
        yield return Reach(LightRange, luz.Range, range => luz.Range = range);
    }

    private Routine SetIntensity()
    {
        yield return Reach(LightIntensity, luz.Intensity, intensity => luz.Intensity = intensity);
    }
}
