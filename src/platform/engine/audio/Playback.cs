namespace Quorvane.Engine;

/// <summary>One playing of a clip or a stream by a source.</summary>
public sealed class Playback
{
    internal Playback(SoundSource source, SoundClip? clip, SoundStream? stream, float gain, bool isMain) =>
        (Source, Clip, Stream, Gain, IsMain) = (source, clip, stream, gain, isMain);

    public SoundSource Source { get; }
    public SoundClip? Clip { get; }

    /// <summary>What the source's volume is multiplied by.</summary>
    public float Gain { get; }

    internal SoundStream? Stream { get; }
    internal bool IsMain { get; }
    internal bool Loops => IsMain && Source.Loop;
    internal double Seconds { get; set; }
    internal float? Muffle { get; set; }

    /// <summary>The mixer's side of it, in a world that is heard.</summary>
    internal MixerVoice? Voice { get; set; }
}
