/*
 * Renders the menu theme, the ending and the music and stings of a match from strings of notes.
 * Each Play call layers one part onto the piece's wave, given an instrument, the notes, the
 * seconds that one entry lasts and a gain. A dot or a dash takes up an entry's time as a note
 * does, a plus sign stacks notes into a chord, and a bar line takes no time. Counted that way, the
 * parts of a looped piece add up to the clip's length, which is worth checking after any edit.
 */
using static Quorvane.Content.Instruments;

namespace Quorvane.Content;

// One tune runs through the game, a miners' lullaby in D minor: whole in the menu, in scraps while the players
// wait, and turned to the major once they are out. Each piece has its own class, so a scene generates only its own.

public static class MenuMusic
{
    private const float Beat = 0.9f;

    /// <summary>
    /// The parts fill the same 48 beats, 43.2 s, so that they come round together. The music box
    /// has the first 24 beats and the piano answers from beat 24; the choir rests for four entries
    /// of 6 beats and so joins with the piano's tune.
    /// </summary>
    public static readonly SoundClip Theme = Synth.Music(
        "music-menu",
        48 * Beat,
        loop: true,
        s =>
            s.Play(
                    MusicBox,
                    "A5 . D6 | F6 . E6 | D6 . Bb5 | A5 . . | G5 . Bb5 | Eb6 . D6 | C#6 . E6 | A5 . .",
                    Beat,
                    0.5f
                )
                .Play(
                    Piano,
                    "A4 . D5 | F5 . G5 | F5 . D5 | Bb4 . . | G4 . Bb4 | A4 . C#5 | D5 . . | . . G#4",
                    Beat,
                    0.5f,
                    at: 24 * Beat
                )
                .Play(Piano, "D2+A2 D3 Bb1+F3 D2+A2 G2+D3 Eb2+Bb2 A1+E3 A2", 3 * Beat, 0.35f)
                .Play(Piano, "D2+A2 D3 Bb1+F3 G2+D3 Eb2+Bb2 A1+E3 D2+A2 D2", 3 * Beat, 0.35f, at: 24 * Beat)
                .Play(Strings, "D3+F3 D3+F3 Bb2+G3 A2+E3 D3+F3 D3+Bb3 C#3+G3 D3+F3", 6 * Beat, 0.14f)
                .Play(Choir, ". . . . A4 G4 E4 D4", 6 * Beat, 0.12f)
                .Play(Bell, "D3 D3", 24 * Beat, 0.25f)
                .Bed(t => s.Noise(t).BandPass([220, 420, 260, 520, 220], 4).LowPass(900).Flutter(0.4f), 0.1f),
        level: 0.7f
    );
}

public static class EndingMusic
{
    private const float Beat = 0.8f;

    /// <summary>
    /// The tune, the left hand and the strings each last 36 beats, 28.8 s, and the extra 4 s let
    /// the last chord ring. F turns to F sharp in the ninth bar, at 19.2 s, in the tune and the
    /// accompaniment alike. The music box enters at beat 35, over the held chord, and runs one beat
    /// past it.
    /// </summary>
    public static readonly SoundClip Theme = Synth.Music(
        "music-ending",
        36 * Beat + 4,
        loop: false,
        s =>
            s.Play(
                    Piano,
                    "A4 . D5 | F5 . E5 | D5 . Bb4 | A4 . . | Bb4 . D5 | G5 . F5 | E5 . C#5 | A4 . E5 | F#5 . E5 | D5 . B4 | A4 . C#5 | D5+F#4 - -",
                    Beat,
                    0.55f
                )
                .Play(
                    Piano,
                    "D2 A2 F3 | D2 A2 F3 | Bb1 F3 Bb3 | F2 C3 A3 | G2 D3 Bb3 | C2 G2 E3 | A1 E3 A3 | A1 E3 G3 | D2 A2 F#3 | G2 D3 B3 | A1 E3 G3 | D2+A2 - -",
                    Beat,
                    0.3f
                )
                .Play(Strings, "D3+A3 - D3+Bb3 C3+A3 D3+Bb3 E3+C4 E3+C#4 - F#3+D4 G3+D4 E3+C#4 F#3+D4", 3 * Beat, 0.16f)
                .Play(MusicBox, "A5 . D6 F#6", Beat / 2, 0.25f, at: 35 * Beat),
        level: 0.7f
    );
}

/// <summary>The music of a match, apart from the chases.</summary>
public static class MatchMusic
{
    /// <summary>
    /// Four string chords of 7 s, 28 piano entries of 1 s and a 7 s drum pattern played four times
    /// each make 28 s, the length of the loop.
    /// </summary>
    public static readonly SoundClip Waiting = Synth.Music(
        "music-waiting",
        28,
        loop: true,
        s =>
            s.Play(Strings, "D2+A2 D2+Bb2 D2+G2 D2+G#2", 7, 0.22f)
                .Play(Piano, ". A4 . D5 F5 . . . . E5 . . . . | . G4 . Bb4 Eb5 . . . . D5 . . C#5 .", 1, 0.4f)
                .Play(Drum, "A1 . . . . . .", 1, 0.2f, times: 4),
        level: 0.55f
    );

    /// <summary>Something is right there.</summary>
    public static readonly SoundClip[] Fright =
    [
        Synth.Music("sting-fright-1", 3, loop: false, s => Shock(s, "C#5+D5+G#5+A5+Eb6"), level: 0.9f),
        Synth.Music("sting-fright-2", 3, loop: false, s => Shock(s, "E5+F5+Bb5+B5+F6"), level: 0.9f),
    ];

    /// <summary>Something was there a moment ago.</summary>
    public static readonly SoundClip Unease = Synth.Music(
        "sting-unease",
        5,
        loop: false,
        s =>
            s.Play(Shiver, "A5+Bb5+Eb5", 3, 0.3f)
                .Add(Piano(s, Hertz("Eb2"), 0).Reversed().Fade(1, 0.02f), 0.6f)
                .Play(Piano, "D2+G#2", 1, 0.6f, at: 2.5f),
        level: 0.6f
    );

    /// <summary>
    /// The two buzzes start about a semitone apart, at 587 and 622 Hz, and slide down to 330 and
    /// 290 Hz. The second is mixed into the first before the filter and the fade, so both pass
    /// through them as one sound.
    /// </summary>
    public static readonly SoundClip Death = Synth.Music(
        "sting-death",
        5.5f,
        loop: false,
        s =>
            s.Play(Drum, "F1", 1, 1)
                .Play(Piano, "D1+Eb2+A2+D2", 3, 0.5f)
                .Play(Bell, "D3", 1, 0.5f)
                .Add(
                    s.Buzz(3.5f, [587, 540, 330], 0.01f)
                        .Add(s.Buzz(3.5f, [622, 520, 290], 0.01f))
                        .LowPass([3500, 600])
                        .Fade(0.1f, 2.5f),
                    0.25f
                )
    );

    /// <summary>
    /// Four piano notes of 0.2 s take 0.8 s, which is when the music box puts its high D on top.
    /// </summary>
    public static readonly SoundClip MissionDone = Synth.Music(
        "sting-mission",
        4,
        loop: false,
        s =>
            s.Play(Piano, "D3+A3 D4 E4 A4", 0.2f, 0.5f)
                .Play(Strings, "D3+A3", 2, 0.2f)
                .Play(MusicBox, "D6", 1, 0.3f, at: 0.8f),
        level: 0.55f
    );

    /// <summary>
    /// The thumps come in pairs 0.25 s apart, with 1.2 s from one pair to the next, like a
    /// heartbeat.
    /// </summary>
    public static readonly SoundClip Revive = Synth.Music(
        "sting-revive",
        4.5f,
        loop: false,
        s => s.Play(Choir, "D4+A4+E5", 2.6f, 0.3f).AddAt([0.6f, 0.85f, 1.8f, 2.05f], () => s.Thump(58, 0.25f), 0.7f),
        level: 0.6f
    );

    /// <summary>
    /// The caller's cluster is played twice, stabbed and then held longer and softer by Shiver,
    /// over brass, drum and anvil that are the same in each sting. Drive comes last so that it
    /// distorts the whole mix together.
    /// </summary>
    private static Wave Shock(Wave s, string cluster) =>
        s.Play(Stabs, cluster, 0.9f, 0.4f)
            .Play(Shiver, cluster, 1.4f, 0.14f)
            .Play(Brass, "D2+Eb2", 1.1f, 0.45f)
            .Play(Drum, "G1", 1, 1)
            .Play(Anvil, "F#3", 1, 0.5f)
            .Drive(1.5f);
}
