namespace Quorvane.Content;

/// <summary>Hagwen: a cracked old voice, and a chase that rattles like bones under the lullaby played too fast.</summary>
public static class HagwenSounds
{
    public static readonly CreatureVoice Voice = new(
        "hagwen",
        new Throat(205, Size: 0.88f, Rasp: 0.6f, Breath: 0.3f, Quaver: 0.04f),
        "eeiamr"
    );

    public static readonly SoundClip Chase = new ChaseMusic(BeatsPerMinute: 148)
    {
        Bass = "D2 D2 D3 D2 D2 Eb3 D2 D3 | D2 D2 D3 D2 G#2 A2 Eb2 C#2",
        Clatter = "A4 . D5 D5 . A4 . D5 A4 . D5 . F5 D5 A4 .",
        ClatterOn = Instruments.Sticks,
        Tune = "A3 - D4 - F4 - Eb4 - | D4 - Bb3 - G#3 - - - | A3 - D4 - F4 - G#4 - | A4 - Eb4 - C#4 - - -",
    }.Declare("hagwen-chase");
}
