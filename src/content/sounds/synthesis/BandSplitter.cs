namespace Quorvane.Content;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is retuned.</summary>
internal struct BandSplitter
{
    private float warp;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hz, float q, int rate)
    {
        warp = MathF.Tan(MathF.PI * Maths.Clamp(hz / rate, 1e-4f, 0.47f));
        damping = 1 / q;
        scale = 1 / (1 + warp * (warp + damping));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float band = scale * (bandState + warp * (input + Wave.Tiny - lowState));
        float low = lowState + warp * band;
        bandState = 2 * band - bandState + Wave.Tiny;
        lowState = 2 * low - lowState;
        return (low, damping * band, input - damping * band - low);
    }
}

/// <summary>A smooth random drift in -1..1 that takes a new aim so many times a second.</summary>
internal struct Drift(Rng rng, float hz, int rate)
{
    private float from = rng.Signed;
    private float to = rng.Signed;
    private float progress;

    public float Next()
    {
        if ((progress += hz / rate) >= 1)
            (from, to, progress) = (to, rng.Signed, 0);
        return from + (to - from) * progress * progress * (3 - 2 * progress);
    }
}
