namespace Quorvane.Content;

/// <summary>The clown: a breathy falsetto that giggles at everything, and a fairground waltz played on a broken organ.</summary>
public static class ClownSounds
{
    public static readonly CreatureVoice Voice = new(
        "clown",
        new Throat(260, Size: 1.15f, Rasp: 0.35f, Breath: 0.4f, Quaver: 0.06f),
        "iieaeo"
    );

    // The waltz's tune is squeezed into the chase's four beats, so it limps along against the drums.
    public static readonly SoundClip Chase = new ChaseMusic(BeatsPerMinute: 140)
    {
        Bass = "C2 . G2 G2 C2 . G2 G2 | Db2 . Ab2 Ab2 C2 . G2 F#2",
        Drums = "C1 . . C1 . . C1 . | C1 . . C1 . C1 G1 G1",
        Clatter = "G5 . . . E5 . . . G5 . F#5 . . . . .",
        ClatterOn = Instruments.MusicBox,
        Tune = "G4 E4 G4 C5 | - B4 Bb4 G4 | Db5 C5 - - | G4 E4 G4 F#5 | - E5 Eb5 C5 | Ab4 G4 - - | . . . . | . . . .",
        TuneOn = Instruments.MusicBox,
        Dread = "C5+Db5 F#4+G4 B4+C5 E5+F5",
    }.Declare("clown-chase");
}
