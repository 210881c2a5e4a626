namespace Quorvane.Engine;

/// <summary>Sources that share a volume; see <see cref="Audio.SetGroupVolume"/>.</summary>
public enum SoundGroup
{
    Effects,
    Ambience,
    Music,
    Interface,
    Voice,
}
