/*
 * Mixes the noises of hiding places from synthesised parts and plays them in the world. Each
 * recipe layers strikes, clicks, creaks and the like onto a wave, at start times counted from the
 * beginning of the sound. The three locker sounds share Unlatch, and two of them end with Shut.
 * Sounding ties a sound to a moment of a Clip, whose event hands over the source, and PlayAt then
 * sends the sound to the game's sound manager from that source's position.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Lockers, lids, car doors and clothes.</summary>
public static class HidingSounds
{
    /// <summary>
    /// Shut comes in at 1.38 on a blank of 0.6, so it runs to 1.98 and fits in the 2.1 given here.
    /// Moving it later calls for a longer sound.
    /// </summary>
    public static readonly SoundClip LockerIn = Synth.Clip(
        "locker-in",
        2.1f,
        s =>
            s.Add(Unlatch(s), at: 0.26f)
                .Add(s.Strike(Sheet, 95, 0.35f, 0.4f), 0.6f, at: 0.85f)
                .Add(Shut(s), 0.7f, at: 1.38f),
        level: 0.6f
    );

    public static readonly SoundClip LockerOut = Synth.Clip(
        "locker-out",
        2,
        s =>
            s.Add(Unlatch(s), at: 0.12f)
                .Add(s.Strike(Sheet, 90, 0.3f, 0.4f), 0.4f, at: 0.55f)
                .Add(Shut(s), 0.8f, at: 1.33f),
        level: 0.6f
    );

    /// <summary>
    /// The strike and the thump share the start 0.58 so that they land as one blow. There is no
    /// Shut, as the door is not closed again.
    /// </summary>
    public static readonly SoundClip LockerWrenched = Synth.Clip(
        "locker-wrenched",
        1.7f,
        s =>
            s.Add(Unlatch(s), 0.8f, at: 0.3f)
                .Add(s.Strike(Sheet, 120, 1, 0.95f), at: 0.58f)
                .Add(s.Thump(62, 0.3f), 0.4f, at: 0.58f)
    );

    public static readonly SoundClip LidLifts = Synth.Clip(
        "lid-lifts",
        0.7f,
        s => s.Add(s.Scrape(0.12f, Wood, 260), 0.6f).Add(s.Creak(0.35f, [60, 240, 150], Wood, 280), 0.7f, at: 0.06f),
        level: 0.5f
    );

    public static readonly SoundClip LidFalls = Synth.Clip(
        "lid-falls",
        0.8f,
        s =>
            s.Add(s.Strike(Wood, 120, 0.35f, 0.6f))
                .Add(s.Thump(82, 0.4f), 0.6f)
                .Add(s.Strike(Wood, 150, 0.15f), 0.35f, at: 0.11f),
        level: 0.65f
    );

    public static readonly SoundClip CarDoorOpens = Synth.Clip(
        "car-door-opens",
        0.8f,
        s =>
            s.Add(s.Click(900))
                .Add(s.Strike(Iron, 310, 0.12f, 0.6f), at: 0.05f)
                .Add(s.Creak(0.4f, [40, 170, 90], Sheet, 190), 0.5f, at: 0.14f),
        level: 0.55f
    );

    public static readonly SoundClip CarDoorShuts = Synth.Clip(
        "car-door-shuts",
        0.7f,
        s => s.Add(s.Thump(64, 0.28f)).Add(s.Strike(Sheet, 105, 0.22f, 0.45f), 0.7f).Add(s.Click(1100), 0.5f, at: 0.03f)
    );

    public static readonly SoundClip Rustle = Synth.Clip(
        "hiding-rustle",
        0.6f,
        s => s.Add(s.Whoosh(0.35f, 1400), 0.6f).Add(s.Whoosh(0.3f, 2100), 0.4f, at: 0.18f),
        level: 0.25f
    );

    public static readonly SoundClip Crawl = Synth.Clip(
        "hiding-crawl",
        1.4f,
        s =>
            s.Add(s.Whoosh(0.4f, 1300), 0.5f)
                .Add(s.Strike(Wood, 85, 0.16f, 0.3f), 0.7f, at: 0.4f)
                .Add(s.Scrape(0.55f, Wood, 140).LowPass(1600), 0.6f, at: 0.6f)
                .Add(s.Whoosh(0.5f, 1800), 0.4f, at: 0.65f),
        level: 0.4f
    );

    /// <summary>Has a clip make a sound where its machine is.</summary>
    internal static Clip Sounding(this Clip clip, float time, SoundClip sound) =>
        clip.Event(time, source => sound.PlayAt(source));

    /// <summary>
    /// Without a game present the whole call is skipped, so the source's position is not even read.
    /// </summary>
    internal static void PlayAt(this SoundClip sound, SceneObject source) =>
        ManageGame.IfPresent?.sm.PlayClipAtPoint(
            source.Position + Vector3.Up,
            0.8f,
            3,
            10,
            null,
            SoundManager.Local,
            sound
        );

    /// <summary>
    /// Built on its own blank, not on the caller's wave, so that one offset and one gain move the
    /// whole group. In LockerIn it is added at 0.26, which puts its creak at 0.26 + 0.07 = 0.33.
    /// </summary>
    private static Wave Unlatch(Wave s) =>
        s.Blank(0.6f)
            .Add(s.Click(1200))
            .Add(s.Strike(Sheet, 240, 0.25f, 0.7f), 0.6f, at: 0.02f)
            .Add(s.Creak(0.3f, [180, 720, 480], Sheet, 360), 0.45f, at: 0.07f);

    private static Wave Shut(Wave s) =>
        s.Blank(0.6f).Add(s.Strike(Sheet, 150, 0.5f, 0.6f)).Add(s.Click(1300), 0.6f, at: 0.04f);
}
