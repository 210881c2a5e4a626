namespace Quorvane.Content;

/// <summary>The killer: a deep voice muffled by the hood, his bottles hissing, and a chase like a pit shift beaten on iron.</summary>
public static class KillerSounds
{
    public static readonly CreatureVoice Voice = new(
        "killer",
        new Throat(78, Size: 1.35f, Rasp: 0.7f, Breath: 0.45f, Quaver: 0.015f),
        "uouoam"
    );

    /// <summary>Breathing through the respirator: a slow hiss in and a rattle out.</summary>
    public static readonly SoundClip Respirator = Synth.Loop(
        "killer-respirator",
        4.4f,
        s =>
            s.Add(s.Noise(1.5f).BandPass(1400, 2).Fade(0.6f, 0.5f), 0.25f, at: 0.2f)
                .Add(s.Noise(1.8f).BandPass(500, 1.5f).Flutter(11, 0.6f).Fade(0.3f, 0.9f), 0.3f, at: 2.1f)
                .LowPass(3000),
        level: 0.5f
    );

    public static readonly SoundClip Chase = new ChaseMusic(BeatsPerMinute: 112)
    {
        Bass = "E1 . E1 . F1 . E1 . | E1 . E1 . Bb1 . A1 .",
        Drums = "E1 . E1 . . E1 . . | E1 . E1 . E1 . B1 .",
        Clatter = "E3 . . . . . . . E3 . . . F3 . . .",
        ClatterOn = Instruments.Anvil,
        Tune = "E3 - - - | F3 - E3 - | G3 - - - | Bb3 - A3 -",
        TuneOn = Instruments.Brass,
        Dread = "E4+F4 Bb4+B4 E4+F4 A4+Bb4",
    }.Declare("killer-chase");
}
