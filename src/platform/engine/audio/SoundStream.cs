namespace Quorvane.Engine;

/// <summary>Live mono sound, such as another player's voice, which the mixer draws from on its own thread.</summary>
public abstract class SoundStream
{
    public virtual int Rate => Mixer.Rate;

    /// <summary>Fills the span, with silence where there is nothing to play.</summary>
    public abstract void Read(Span<float> samples);
}
