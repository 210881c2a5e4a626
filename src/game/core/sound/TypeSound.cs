namespace Quorvane.Game;

/// <summary>Which of the sound manager's templates plays a sound.</summary>
public enum TypeSound
{
    Local,
    Global,
}

public static class TypeSoundTemplates
{
    public static string Template(this TypeSound type) =>
        type == TypeSound.Global ? SoundManager.Global : SoundManager.Local;
}
