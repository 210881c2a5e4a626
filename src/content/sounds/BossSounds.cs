using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The boss: many drowned men calling through one throat, and a dirge that the pit shaft rings with.</summary>
public static class BossSounds
{
    public static readonly CreatureVoice Voice = new(
        "boss",
        new Throat(78, Size: 1.6f, Rasp: 0.8f, Breath: 0.35f, Quaver: 0.05f),
        "ouaom"
    );

    public static readonly SoundClip Chase = new ChaseMusic(BeatsPerMinute: 96)
    {
        Bass = "C2 C2 . C2 G1 . C2 . | C2 C2 . Db2 C2 . G1 Ab1",
        Drums = "C1 . . . C1 . C1 . | C1 . . . C1 C1 . G1",
        Clatter = "C4 . . . . . . . G3 . . . . . . . | C4 . . . . . . . Db4 . . . Db4 . . .",
        ClatterOn = Instruments.Anvil,
        Tune = "G3 - Ab3 - | G3 - - - | F3 - Eb3 - | D3 - - - | G3 - Ab3 - | B3 - C4 - | Ab3 - G3 - | - - . .",
        TuneOn = Instruments.Choir,
        Dread = "C4+Db4 G4+Ab4 C4+Gb4 B3+C4",
    }.Declare("boss-chase");

    /// <summary>A fist on the rock floor.</summary>
    public static readonly SoundClip[] Slam = Synth.Variants(
        "boss-slam",
        2,
        1.4f,
        s =>
            s.Add(s.Thump(s.Vary(38), 0.7f), 0.9f)
                .Add(s.Strike(Stone, s.Vary(120), 0.35f, 0.9f), 0.6f)
                .Add(s.Debris(0.9f, 14, Stone, 500, 2200), 0.25f, at: 0.05f)
    );

    /// <summary>A sac bursting: a wet thud and the spray after it.</summary>
    public static readonly SoundClip[] Burst = Synth.Variants(
        "boss-burst",
        2,
        1.3f,
        s =>
            s.Add(s.Thump(s.Vary(70), 0.25f), 0.8f)
                .Add(s.Splash(0.9f).LowPass([2600, 900]), 0.7f, at: 0.02f)
                .Add(s.Crackle(0.5f, [600, 80], 1500).Fade(0.005f, 0.3f), 0.3f, at: 0.05f)
    );

    /// <summary>The venom leaving its mouth, and where it lands.</summary>
    public static readonly SoundClip[] Spit = Synth.Variants(
        "boss-spit",
        2,
        0.8f,
        s =>
            s.Add(s.Puff(0.35f, [900, 400], 1.2f), 0.6f)
                .Add(s.Splash(0.5f).BandPass([1800, 700], 1.5f), 0.5f, at: 0.05f)
    );

    public static readonly SoundClip[] Splat = Synth.Variants(
        "venom-splat",
        3,
        1.2f,
        s =>
            s.Add(s.Splash(0.8f).LowPass([3200, 1100]), 0.8f)
                .Add(s.Thump(s.Vary(95), 0.2f), 0.5f)
                .Add(s.Crackle(0.9f, [400, 60], 2400).Fade(0.01f, 0.5f), 0.3f, at: 0.1f)
    );

    /// <summary>Rock and water shifting as it heaves itself out of the pit.</summary>
    public static readonly SoundClip Upheaval = Synth.Clip(
        "boss-upheaval",
        5,
        s =>
            s.Add(s.Noise(4.6f).LowPass([120, 320, 200, 90]).Shape([0, 1, 0.8f, 0.3f, 0]), 0.7f)
                .Add(s.Splash(1.6f).LowPass(1400), 0.5f, at: 0.6f)
                .Add(s.Debris(3, 30, Stone, 300, 1800), 0.3f, at: 0.8f)
                .Add(s.Thump(32, 1), 0.8f, at: 2.4f)
    );

    /// <summary>The whole weight of it going down.</summary>
    public static readonly SoundClip Collapse = Synth.Clip(
        "boss-collapse",
        3,
        s =>
            s.Add(s.Thump(30, 1.4f), 1)
                .Add(s.Splash(1.2f).LowPass([1800, 500]), 0.45f, at: 0.05f)
                .Add(s.Debris(2, 20, Stone, 300, 1600), 0.3f, at: 0.1f)
    );
}
