namespace Quorvane.Game;

/// <summary>A light whose intensity follows a curve from the moment it is switched on: a flash that dies away.</summary>
public sealed class LightCurves : GameComponent
{
    public Curve LightCurve = Curve.Eased((0, 0), (1, 1));

    /// <summary>How long the curve takes, in seconds.</summary>
    public float GraphTimeMultiplier = 1;
    public float GraphIntensityMultiplier = 1;

    private Light lightSource = null!;
    private float startTime;

    protected override void OnCreate()
    {
        lightSource = Object.Get<Light>();
        lightSource.Intensity = LightCurve.Evaluate(0);
    }

    protected override void OnEnable() => startTime = Time.Now;

    protected override void OnFrame()
    {
        float elapsed = Time.Now - startTime;
        if (elapsed <= GraphTimeMultiplier)
            lightSource.Intensity = LightCurve.Evaluate(elapsed / GraphTimeMultiplier) * GraphIntensityMultiplier;
    }
}

/// <summary>Turns its object by a random whole number of degrees about the chosen axes when it is switched on.</summary>
public sealed class RandomRotation : GameComponent
{
    public bool RotateX;
    public bool RotateY;
    public bool RotateZ = true;

    protected override void OnEnable()
    {
        var angles = Object.LocalEulerAngles;
        Object.LocalEulerAngles = new Vector3(
            RotateX ? Rng.Range(0, 360) : angles.X,
            RotateY ? Rng.Range(0, 360) : angles.Y,
            RotateZ ? Rng.Range(0, 360) : angles.Z
        );
    }
}
