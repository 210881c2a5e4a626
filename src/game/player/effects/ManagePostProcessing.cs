/*
 * Switches five picture effects on and off and plays a lens bulge when the player is hurt. The
 * setters write straight to the effect, while the night vision pair saves all five switches as one
 * tuple and puts them back later. The bulge runs as a routine, and its own switch is not in that
 * tuple, so it can still play while the others are suspended.
 */
namespace Quorvane.Game;

/// <summary>Drives the screen effects of the camera on the same object.</summary>
public sealed class ManagePostProcessing : Component
{
    public required PostEffect effect;

    private float amountDistortion;
    private bool restingDistortion;
    private (bool, bool, bool, bool, bool)? suspended;

    private (bool, bool, bool, bool, bool) Switches
    {
        get => (effect.ChromaticAberration, effect.ImageFiltering, effect.ColorLookUp, effect.Bloom, effect.Blur);
        set =>
            (effect.ChromaticAberration, effect.ImageFiltering, effect.ColorLookUp, effect.Bloom, effect.Blur) = value;
    }

    /// <summary>Bulges the lens, holds it, and lets it go.</summary>
    public void HurtPlayer(
        float amountReach,
        float timeToReachDis,
        float timeToReachOrigen,
        float timeToWaitInDistortion
    )
    {
        // Read only when no bulge runs: during one the switch is already true, and a second hit
        // would record that as the resting state.
        if (!IsRunning(nameof(ApplyDistortion)))
            restingDistortion = effect.Distortion;
        RestartRoutine(
            ApplyDistortion(Maths.Clamp01(amountReach), timeToReachDis, timeToReachOrigen, timeToWaitInDistortion)
        );
    }

    public void Bloom(bool on) => effect.Bloom = on;

    public void Lut(bool on) => effect.ColorLookUp = on;

    public void Chromatic(bool on) => effect.ChromaticAberration = on;

    /// <summary>Leaves the picture to the night vision.</summary>
    public void DisableVisualEffects()
    {
        // A second call keeps the first saved set, where it would otherwise save the all-false
        // one.
        suspended ??= Switches;
        Switches = default;
    }

    /// <summary>Brings back what was on before.</summary>
    public void EnableVisualEffects() => (Switches, suspended) = (suspended ?? Switches, null);

    protected override void OnCreate() => amountDistortion = effect.DistortionAmount;

    private Routine ApplyDistortion(float amount, float rise, float fall, float hold)
    {
        effect.Distortion = true;
        // Starts from the present amount, so a hit during an earlier bulge goes on without a jump.
        yield return Ease.Between(effect.DistortionAmount, amount, rise, value => effect.DistortionAmount = value);
        if (hold > 0)
            yield return After.Seconds(hold);
        yield return Ease.Between(amount, amountDistortion, fall, value => effect.DistortionAmount = value);
        effect.Distortion = restingDistortion;
    }
}
