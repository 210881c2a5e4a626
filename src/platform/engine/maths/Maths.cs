namespace Quorvane.Engine;

/// <summary>Scalar helpers. Angles are degrees; interpolation clamps to 0..1 and takes the short arc.</summary>
public static class Maths
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    /// <summary>Clamps to 0..1. NaN, which is what no time over no duration gives, counts as finished.</summary>
    public static float Clamp01(float value) => value < 1 ? MathF.Max(value, 0) : 1;

    /// <summary>Clamps without throwing when the limits are the wrong way round.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);

    public static float Lerp(float from, float to, float t) => t < 1 ? from + (to - from) * MathF.Max(t, 0) : to;

    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/> and an S-curve between them.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        float t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(1, to - from) * maxStep;

    /// <summary>Wraps into 0..length, the top left out.</summary>
    public static float Repeat(float value, float length)
    {
        float rest = value % length;
        if (rest < 0)
            rest += length;
        return rest < length ? rest : 0;
    }

    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, 2 * length) - length);

    /// <summary>The shortest signed turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float turn = Repeat(to - from, 360);
        return turn > 180 ? turn - 360 : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>A critically damped spring that arrives in about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float from, float to, ref float velocity, float smoothTime, float deltaTime)
    {
        float stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-stiffness * deltaTime);
        float offset = from - to;
        float push = (velocity + stiffness * offset) * deltaTime;
        velocity = (velocity - stiffness * push) * decay;
        return to + (offset + push) * decay;
    }
}
