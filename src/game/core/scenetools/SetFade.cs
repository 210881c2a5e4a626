/*
 * StartToReachAmount notes the target and the present alpha, then restarts ReachAmount, which
 * writes each eased value through SetAlpha. The duration has to be set first, as FadeTo does.
 */
namespace Quorvane.Game;

/// <summary>Fades a picture, or else a label, or else a group. One faded out is switched off.</summary>
public sealed class SetFade : Component
{
    public readonly BaseReachAmount fadeReach = new();
    public Picture? fade;
    public Label? text;
    public WidgetGroup? cg;

    /// <summary>
    /// The group's alpha is used only when this is null, that is, with neither picture nor label.
    /// </summary>
    private Visual? Faded => (Visual?)fade ?? text;

    public void TimeToReach(float amount) => fadeReach.timeToReach = amount;

    public void StartToReachAmount(float amount)
    {
        // A request made while the object is inactive is dropped, not kept for later.
        if (!Object.ActiveInHierarchy)
            return;
        fadeReach.amountToReach = amount;
        // Starting from the present alpha lets a fade that interrupts another go on without a
        // jump.
        fadeReach.amount = Faded?.Alpha ?? cg?.Alpha ?? 0;
        RestartRoutine(ReachAmount());
    }

    public void FadeTo(float alpha, float seconds)
    {
        TimeToReach(seconds);
        StartToReachAmount(alpha);
    }

    public void SetAlpha(float a)
    {
        if (Faded is { } visual)
            visual.Alpha = a;
        else
            cg?.Alpha = a;
    }

    private Routine ReachAmount()
    {
        if (fadeReach.amount == fadeReach.amountToReach)
            yield break;
        // Switched on first, or a fade up from 0 would not be seen. Afterwards a fade to 0.5
        // leaves it on and one to 0 switches it off.
        SwitchVisuals(true);
        yield return Ease.Between(
            fadeReach.amount,
            fadeReach.amountToReach,
            fadeReach.timeToReach,
            a => SetAlpha(fadeReach.amount = a)
        );
        SwitchVisuals(fadeReach.amount > 0);
    }

    /// <summary>
    /// Acts on the picture and the label; a group only has its alpha changed.
    /// </summary>
    private void SwitchVisuals(bool on)
    {
        fade?.Enabled = on;
        text?.Enabled = on;
    }
}
