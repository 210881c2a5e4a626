namespace Quorvane.Engine;

/// <summary>A world's time. It moves only when the world is stepped.</summary>
public sealed class Clock
{
    public const float PhysicsStep = 0.02f;
    public const float LongestFrame = 1 / 3f;

    private float frameDelta;
    private double unsimulated;

    /// <summary>Game seconds per real second; 0 pauses.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame, or the step's length inside a physics step.</summary>
    public float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public float RealDelta { get; private set; }
    public float Now => (float)Precise;
    public float RealNow => (float)RealPrecise;
    public double Precise { get; private set; }

    /// <summary>Seconds since the world began; neither the time scale nor the cap on a frame affects it.</summary>
    public double RealPrecise { get; private set; }

    public long FrameCount { get; private set; }
    public bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, 0..1.</summary>
    public float StepFraction => Maths.Clamp01((float)(unsimulated / PhysicsStep));

    internal void BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealPrecise += realSeconds;
        RealDelta = MathF.Min(realSeconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        Precise += frameDelta;
        unsimulated += frameDelta;
    }

    internal bool TakePhysicsStep()
    {
        InPhysicsStep = unsimulated >= PhysicsStep - 1e-7;
        if (InPhysicsStep)
            unsimulated -= PhysicsStep;
        return InPhysicsStep;
    }
}
