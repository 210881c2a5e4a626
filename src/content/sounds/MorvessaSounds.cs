namespace Quorvane.Content;

/// <summary>Morvessa: a young voice with the frost in it, and her wedding march gone into the minor.</summary>
public static class MorvessaSounds
{
    private const float Beat = 0.62f;
    private static readonly Throat throat = new(330, Size: 0.8f, Rasp: 0.15f, Breath: 0.55f, Quaver: 0.03f);

    public static readonly CreatureVoice Voice = new("morvessa", throat, "uoauim");

    /// <summary>What she hums wherever she goes, over a breath of cold air.</summary>
    public static readonly SoundClip Humming = Synth.Loop(
        "morvessa-humming",
        20 * Beat,
        s =>
            s.Play(Hum, "B3 E4 E4 E4 - . B3 F#4 D#4 E4 - . G4 F#4 E4 D#4 - - . .", Beat, 1)
                .Bed(t => s.Noise(t).BandPass(1900, 3).Flutter(2, 0.7f), 0.07f),
        level: 0.6f
    );

    public static readonly SoundClip Chase = new ChaseMusic(BeatsPerMinute: 132)
    {
        Bass = "E2 E2 B2 E2 C3 E2 B2 E2 | E2 E2 Bb2 E2 A2 G2 F2 D#2",
        Drums = "E1 . . E1 E1 . . . | E1 . . E1 E1 . B1 B1",
        Clatter = "E5 . . . . . B4 . . . . . F5 . . . | E5 . . . . . . . Bb4 . . . . . . .",
        ClatterOn = Instruments.Bell,
        Tune = "B3 E4 E4 E4 | - - . . | B3 F#4 D#4 E4 | - - . . | B3 E4 G4 Bb4 | - A4 G4 F4 | E4 - D#4 - | - - . .",
        TuneOn = Instruments.Choir,
        Dread = "B4+C5 E5+F5 B4+F5 D#5+E5",
    }.Declare("morvessa-chase");

    private static Wave Hum(Wave s, float hz, float seconds) =>
        s.Say(throat with { Pitch = hz, Breath = 0.25f }, seconds * 1.05f, "mum", [0.96f, 1, 1, 0.98f])
            .Fade(0.09f, 0.2f);
}
