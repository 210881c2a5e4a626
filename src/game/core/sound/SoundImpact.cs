namespace Quorvane.Game;

/// <summary>What a bullet sounds like on surfaces with one of these tags.</summary>
public sealed class SoundImpact
{
    public string name = "";
    public string[] tags = [];
    public SoundClip[] soundPack = [];
    public float volumen = 1;
}
