namespace Quorvane.Game;

/// <summary>The local angle or coordinate that a curve drives.</summary>
public enum TypeCurve
{
    RotationX,
    RotationY,
    RotationZ,
    PositionX,
    PositionY,
    PositionZ,
}

/// <summary>A turn about one axis over a time of 0..1.</summary>
public sealed class RotationShake
{
    public TypeCurve typeCurve;
    public required Curve curve;
    public float MaxAngle;
    public bool RandomizeSing;

    public float GetMaxAngle() => MaxAngle *= RandomizeSing && World.Current.Rng.Range(0, 2) == 0 ? -1 : 1;
}

/// <summary>A move along one axis over a time of 0..1.</summary>
public sealed class TranslationShake
{
    public TypeCurve typeCurve;
    public required Curve curve;
    public float MaxTranslation;
    public bool RandomizeSing;

    public float GetMaxTranslation() => MaxTranslation *= RandomizeSing && World.Current.Rng.Range(0, 2) == 0 ? -1 : 1;
}
