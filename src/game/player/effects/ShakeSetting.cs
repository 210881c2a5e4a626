namespace Quorvane.Game;

public enum ShakeMode
{
    Important,

    /// <summary>Gives way to a continuous shake that is already running.</summary>
    NotImportant,
}

/// <summary>Weakens a shake from full strength at one distance from its source to nothing at another.</summary>
public sealed record DistanceSetting(
    bool useDistance = false,
    float MinDistance = 0,
    float MaxDistance = 0,
    SceneObject? pos = null
);

public sealed record UsingFade(float fadeInDuracion = 0.5f);

/// <summary>One shake. It has at most one curve for each axis, and no curve's maximum is 0.</summary>
public sealed class Parametros
{
    public required string nameId;

    /// <summary>Seconds for one pass of the curves.</summary>
    public float duracion;
    public RotationShake[] RotationCurve = [];
    public TranslationShake[] TranslateCurve = [];
    public DistanceSetting UsingDistance = new();
    public UsingFade usingFade = new();

    /// <summary>Which <see cref="ShakeCamera"/> plays it.</summary>
    public int idCameraShake;
    public ShakeMode shakeMode;

    public object[] GetParametros() =>
        [RotationCurve, TranslateCurve, UsingDistance, duracion, usingFade.fadeInDuracion, shakeMode];
}

/// <summary>The camera shakes that an object can cause, by name.</summary>
public sealed class ShakeSetting : GameComponent
{
    public readonly List<Parametros> shakeMod = [];

    public void SendEvent(string Name)
    {
        if (Find(Name) is { } preset)
            Events.shake.Invoke(preset.GetParametros(), preset.idCameraShake);
    }

    public int GetIdByName(string Name) => Find(Name)?.idCameraShake ?? -1;

    private Parametros? Find(string name) => name == "" ? null : shakeMod.Find(preset => preset.nameId == name);
}
