namespace Quorvane.Content;

/// <summary>The creature: a wet, clicking throat far too big for it, and a chase of dripping pipes and a slow choir.</summary>
public static class CreatureSounds
{
    private static readonly Throat throat = new(120, Size: 1.35f, Rasp: 0.95f, Breath: 0.55f, Quaver: 0.09f);

    public static readonly CreatureVoice Voice = new("creature", throat, "uooaeu");

    /// <summary>Slow and rattling, so that a player can hear it asleep before they see it.</summary>
    public static readonly SoundClip[] Snore = Synth.Variants(
        "creature-snore",
        2,
        4.2f,
        s =>
            s.Add(s.Breathe(throat with { Breath = 0.9f }, 1.7f, "ur").Throb(19, 0.9f).LowPass(1400), 0.8f)
                .Add(s.Breathe(throat, 1.5f, "ai").HighPass(500).LowPass(3000), 0.45f, at: 2.2f),
        0.5f,
        Synth.Mellow
    );

    public static readonly SoundClip Chase = new ChaseMusic(BeatsPerMinute: 118)
    {
        Bass = "C2 C2 . C2 Db2 . C2 . | C2 C2 . G1 Ab1 . Bb1 B1",
        Drums = "C1 . C1 . . . G1 . | C1 . C1 . . G1 G1 .",
        Clatter = "G5 . . Db6 . . . . G5 . . . . . Ab5 . | G5 . . . . Db6 . . . . G5 . . . . .",
        ClatterOn = Instruments.Bell,
        Tune = "C4 - Db4 - | C4 - - - | Eb4 - Db4 - | C4 - B3 - | C4 - Db4 - | F4 - E4 - | Eb4 - Db4 - | C4 - - -",
        TuneOn = Instruments.Choir,
        Dread = "C5+Db5 G4+Ab4 F#5+G5 B4+C5",
    }.Declare("creature-chase");
}
