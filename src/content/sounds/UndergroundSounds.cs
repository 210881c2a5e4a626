namespace Quorvane.Content;

/// <summary>Water, gates and winding gear in the drains and the mine.</summary>
public static class UndergroundSounds
{
    public static readonly SoundClip GateSwing = Synth.Clip(
        "gate swing",
        1.9f,
        s =>
            s.Add(s.Creak(1.1f, [30, 380, 140], Resonance.Sheet, 260), 0.5f)
                .Add(s.Strike(Resonance.Sheet, 105, decay: 0.7f), at: 1.1f)
    );

    public static readonly SoundClip GateSlide = Synth.Clip(
        "gate slide",
        1.5f,
        s =>
            s.Add(s.Debris(0.8f, 26, Resonance.Sheet, 350, 1300), 0.5f)
                .Add(s.Creak(0.8f, [60, 220, 90], Resonance.Sheet, 420), 0.3f)
                .Add(s.Strike(Resonance.Sheet, 150, decay: 0.6f), at: 0.8f)
    );

    public static readonly SoundClip Draining = GateSlide;
    public static readonly SoundClip Trickle = AmbientSounds.DrippingTap;
    public static readonly SoundClip PumpHum = AmbientSounds.LampHum;
}
