namespace Quorvane.Game;

/// <summary>Fades its object's lens flare, which starts unseen. Speeds are brightness per second.</summary>
public sealed class flare : Component
{
    public LensFlare Flare => field ??= Object.Get<LensFlare>();

    /// <summary>The brightness that the scene gave the flare.</summary>
    public float amount { get; private set; }

    public void Aparecer(float vel) => RestartRoutine(Fade(amount, vel));

    public void Desaparecer(float vel) => RestartRoutine(Fade(0, vel));

    protected override void OnCreate() => (amount, Flare.Brightness) = (Flare.Brightness, 0);

    private Routine Fade(float target, float vel)
    {
        while (Flare.Brightness != target)
        {
            float step = MathF.Abs(vel) * Time.Delta;
            Flare.Brightness = Math.Clamp(target, Flare.Brightness - step, Flare.Brightness + step);
            yield return After.Frame;
        }
    }
}
