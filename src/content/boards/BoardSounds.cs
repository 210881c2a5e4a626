/*
 * Builds the effects of a door keypad and a sliding-tile board by layering synthesised clicks,
 * strikes, buzzes, tones and scrapes. Each recipe chains Add calls that give a part its loudness
 * and, through at, its start in seconds. The clips live in static readonly fields, so they are set
 * up once, when the class is initialised. Frequent actions get arrays of variants with pitches
 * passed through Vary, and the others are single clips.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The keypad's keys, its buzzer and its lock, and the tiles of the board.</summary>
public static class BoardSounds
{
    /// <summary>
    /// The lower click at 0.07 s follows the first like a key coming back up.
    /// </summary>
    public static readonly SoundClip[] KeyPress = Synth.Variants(
        "keypad key",
        3,
        0.3f,
        s =>
            s.Add(s.Click(s.Vary(2300)), 0.7f)
                .Add(s.Strike(Sheet, s.Vary(820), 0.04f), 0.35f, at: 0.004f)
                .Add(s.Click(s.Vary(1500)), 0.4f, at: 0.07f),
        level: 0.45f
    );

    /// <summary>
    /// The second buzz drops from 196 to 147 and starts at 0.28 s, after the 0.22 s first one has
    /// ended, so two separate falling notes are heard.
    /// </summary>
    public static readonly SoundClip Refused = Synth.Clip(
        "keypad refuses",
        0.8f,
        s =>
            s.Add(s.Buzz(0.22f, 196).LowPass(1800).Fade(0.01f, 0.05f), 0.6f)
                .Add(s.Buzz(0.3f, 147).LowPass(1500).Fade(0.01f, 0.12f), 0.6f, at: 0.28f)
                .Add(s.Click(900), 0.3f),
        level: 0.5f
    );

    /// <summary>
    /// Order tells the story: two rising tones, then from 0.42 s the click, iron strike, scrape and
    /// closing thump of the lock. The second tone enters at 0.14 s, just before the 0.16 s first
    /// one ends, so they join.
    /// </summary>
    public static readonly SoundClip Unlocked = Synth.Clip(
        "keypad unlocks",
        1.4f,
        s =>
            s.Add(s.Sine(0.16f, 880).Fade(0.01f, 0.08f), 0.3f)
                .Add(s.Sine(0.3f, 1320).Fade(0.01f, 0.2f), 0.3f, at: 0.14f)
                .Add(s.Click(600), 0.8f, at: 0.42f)
                .Add(s.Strike(Iron, 140, 0.35f), at: 0.45f)
                .Add(s.Scrape(0.3f, Iron, 700), 0.3f, at: 0.5f)
                .Add(s.Thump(70, 0.2f), 0.6f, at: 0.78f),
        level: 0.65f
    );

    public static readonly SoundClip Checking = Synth.Clip(
        "keypad checks",
        0.7f,
        s =>
            s.Add(s.Click(1800), 0.4f)
                .Add(s.Buzz(0.5f, 60).LowPass(500).Fade(0.05f, 0.1f), 0.25f, at: 0.05f)
                .Add(s.Click(1200), 0.3f, at: 0.3f),
        level: 0.35f
    );

    /// <summary>
    /// The knock at 0.23 s comes just after the 0.22 s scrape, as the tile reaches its stop.
    /// </summary>
    public static readonly SoundClip[] TileSlides = Synth.Variants(
        "tile slides",
        3,
        0.45f,
        s =>
            s.Add(s.Scrape(0.22f, Wood, s.Vary(700)).Fade(0.03f, 0.05f), 0.6f)
                .Add(s.Strike(Wood, s.Vary(260), 0.08f), at: 0.23f),
        level: 0.5f
    );

    public static readonly SoundClip BoardDone = Synth.Clip(
        "tile board done",
        1.6f,
        s =>
            s.Add(s.Strike(Wood, 220, 0.12f))
                .Add(s.Click(700), 0.6f, at: 0.3f)
                .Add(s.Creak(0.5f, [30, 80, 40], Iron, 500), 0.4f, at: 0.35f)
                .Add(s.Strike(Iron, 120, 0.5f), 0.7f, at: 0.85f),
        level: 0.6f
    );
}
