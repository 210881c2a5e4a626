namespace Quorvane.Game;

/// <summary>The hand-held light. It leads the view into a turn, and its contact fails now and then.</summary>
public sealed class flashlight : GameComponent
{
    private const float SwayDegrees = 13;
    private const float SwaySpeed = 3;
    private const float BlinkDelay = 0.5f;

    public readonly Signal On = new();
    public readonly Signal Off = new();
    public required Light light;
    public required cam Camara;
    public float blinkInterval = 1;

    /// <summary>When the next flicker begins, and when the present one ends.</summary>
    private float timer;
    private float blinkTimer;
    private float OriginalRangeLight;
    private Quaternion originalRotation;

    public bool isOn { get; private set; }

    public void FlashLight(bool b)
    {
        if (b)
            PlanFlicker();
        (b ? On : Off).Invoke();
        isOn = b;
    }

    protected override void OnCreate() => (OriginalRangeLight, originalRotation) = (light.Range, Object.LocalRotation);

    protected override void OnEnable() => Listen(Events.FlashLight, FlashLight);

    protected override void OnFrame()
    {
        if (!isOn)
            return;
        Sway();
        if (Time.Now > timer)
        {
            blinkTimer = Time.Now + blinkInterval;
            PlanFlicker();
        }
        // While the game stands still the calls would only pile up.
        if (Time.Now >= blinkTimer)
            light.Range = OriginalRangeLight;
        else if (Time.Delta > 0)
            CallLater(Blink, BlinkDelay);
    }

    private void PlanFlicker() => timer = Time.Now + Rng.Range(15, 35);

    private void Blink() => light.Range = Rng.Range(0, OriginalRangeLight);

    private void Sway()
    {
        var look = new Vector2(Camara.x, Camara.y).ClampLength(1) * SwayDegrees;
        var targetRotation = originalRotation * Quaternion.Euler(-look.Y, look.X, 0);
        Object.LocalRotation = Object.LocalRotation.SlerpTo(targetRotation, SwaySpeed * Time.Delta);
    }
}
