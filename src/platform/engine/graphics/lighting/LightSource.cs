namespace Quorvane.Engine;

/// <summary>A point or spot light at one moment, in the terms that the baker and the shaders share.</summary>
/// <param name="Power">Linear colour at the source.</param>
/// <param name="Cone">Scale and offset that turn the cosine of the angle off the axis into 0 at the rim and 1 on the axis.</param>
public readonly record struct LightSource(Vector3 Position, Vector3 Direction, Vector3 Power, float Range, Vector2 Cone)
{
    public static readonly Vector2 AllRound = new(0, 1);

    private const float PointGain = 0.8f;
    private const float SpotGain = 1.25f;

    /// <summary>How sharply light falls off within its range. A reflector carries further.</summary>
    private const float PointFalloff = 30;
    private const float SpotFalloff = 14;

    public bool IsSpot => Cone.X != 0;

    public static LightSource Of(Light light)
    {
        bool spot = light.Shape == LightShape.Spot;
        float rim = MathF.Cos(Math.Clamp(light.SpotAngle, 1, 170) * Maths.ToRadians / 2);
        return new LightSource(
            light.Object.Position,
            light.Object.Forward,
            light.Color.Linear * light.Intensity * (spot ? SpotGain : PointGain),
            light.Range,
            spot ? new Vector2(1, -rim) / (1 - rim) : AllRound
        );
    }

    /// <summary>The light that arrives at a point, shadows aside, and the direction it comes from.</summary>
    public Vector3 Arriving(Vector3 point, out Vector3 toward)
    {
        toward = Position - point;
        float squared = toward.LengthSquared() + 1e-6f;
        float spent = squared / (Range * Range);
        if (spent >= 1)
            return Vector3.Zero;
        toward /= MathF.Sqrt(squared);
        float cone = Maths.Clamp01(Cone.Y - Vector3.Dot(toward, Direction) * Cone.X);
        return Power * (cone * (2 - cone) * (1 - spent) / (1 + (IsSpot ? SpotFalloff : PointFalloff) * spent));
    }

    public bool Reaches(in Bounds box)
    {
        if (box.ClosestPoint(Position).DistanceTo(Position) >= Range)
            return false;
        return !IsSpot
            || Vector3.Dot(box.Center - Position, Direction) + Vector3.Dot(box.Size / 2, Vector3.Abs(Direction)) > 0;
    }
}
