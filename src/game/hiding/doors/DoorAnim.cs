/*
 * Maps a motion's name to its curves and length: SendAnim looks the name up in parametros and
 * hands what it finds to DoorCathAnim, which plays it.
 */
namespace Quorvane.Game;

/// <summary>One named motion of a door's leaf.</summary>
public sealed class DoorAnimParametros(string nameID, float duracion)
{
    public string nameID = nameID;
    public float duracion = duracion;
    public RotationShake[] RotationCurve = [];
    public TranslationShake[] TranslateCurve = [];

    public (RotationShake[] Rotations, TranslationShake[] Translations, float Seconds) GetParametros() =>
        (RotationCurve, TranslateCurve, duracion);
}

/// <summary>A door's motions by name.</summary>
public sealed class DoorAnim : Component
{
    public const string Close = "close";
    public const string OpenOut = "openout";
    public const string OpenIn = "openin";

    public DoorAnimParametros[] parametros = [];
    public required DoorCathAnim door;

    /// <summary>
    /// The first entry with the name wins. An empty or unknown name does nothing, so a motion
    /// already running carries on.
    /// </summary>
    public void SendAnim(string Name)
    {
        if (Name != "" && Array.Find(parametros, motion => motion.nameID == Name) is { } named)
            door.PlayAnimation(named.GetParametros());
    }
}
