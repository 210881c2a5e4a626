/*
 * Synthesises the sounds of the slots and the gun bench as layers, each starting at its own time
 * within the clip. Sound plays them at an object's position, read at the moment of the call, and
 * needs ManageGame.mg to be there. The times here only make sense together with the delays in
 * Slots and the key times in SlotClips: delay plus layer start should meet the moment when the
 * hand does the thing heard.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Things being put where they belong.</summary>
public static class SlotSounds
{
    /// <summary>
    /// PutLock starts this at 0.42 s, so the bolt's click and knock come at 0.87 and 0.89 s, as the
    /// hand finishes its turn at 0.92 s.
    /// </summary>
    public static readonly SoundClip KeyTurn = Synth.Clip(
        "key turn",
        0.9f,
        s =>
            s.Add(s.Debris(0.12f, 5, Iron, 2200, 4200), 0.4f)
                .Add(s.Scrape(0.28f, Iron, 1300), 0.35f, at: 0.16f)
                .Add(s.Click(1100), at: 0.45f)
                .Add(s.Strike(Wood, 190, 0.12f), 0.8f, at: 0.47f),
        level: 0.6f
    );

    /// <summary>
    /// Starts at 0.36 s, which puts the knock at 0.58 s, when the hand is deepest in the gap.
    /// </summary>
    public static readonly SoundClip BookHome = Synth.Clip(
        "book home",
        0.9f,
        s =>
            s.Add(s.Scrape(0.22f, Wood, 520), 0.4f)
                .Add(s.Strike(Wood, 170, 0.09f, 0.3f), at: 0.22f)
                .Add(s.Click(700), 0.8f, at: 0.5f)
                .Add(s.Strike(Iron, 310, 0.2f), 0.5f, at: 0.56f),
        level: 0.6f
    );

    /// <summary>
    /// The thump comes at 2.55 s, as the 2.6 s scrape dies away, and the debris follows it.
    /// </summary>
    public static readonly SoundClip ShelfSlide = Synth.Clip(
        "shelf slide",
        3.4f,
        s =>
            s.Add(s.Scrape(2.6f, Stone, 140).Fade(0.3f, 0.3f))
                .Add(s.Creak(2.5f, [9, 16, 14, 8], Iron, 620), 0.4f)
                .Add(s.Creak(0.9f, [40, 130, 60], Wood, 210), 0.35f, at: 0.3f)
                .Add(s.Thump(62, 0.4f), at: 2.55f)
                .Add(s.Debris(0.5f, 7, Stone, 900, 2600), 0.15f, at: 2.6f),
        level: 0.75f
    );

    /// <summary>
    /// Vary is applied to the glass and the click, so the variants differ in those alone. The click
    /// falls at 0.42 + 0.06 = 0.48 s, when the fuse goes in.
    /// </summary>
    public static readonly SoundClip[] FuseHome = Synth.Variants(
        "fuse home",
        2,
        0.5f,
        s =>
            s.Add(s.Strike(Glass, s.Vary(1900), 0.05f), 0.4f)
                .Add(s.Click(s.Vary(1300)), at: 0.06f)
                .Add(s.Strike(Sheet, 240, 0.15f), 0.4f, at: 0.06f)
                .Add(s.Spark(0.2f), 0.35f, at: 0.12f),
        level: 0.55f
    );

    /// <summary>
    /// The loud strike comes at 0.42 + 0.55 = 0.97 s, exactly when Slots sets the lid moving.
    /// </summary>
    public static readonly SoundClip LidPried = Synth.Clip(
        "lid pried",
        1.5f,
        s =>
            s.Add(s.Scrape(0.2f, Iron, 1700), 0.35f)
                .Add(s.Creak(0.4f, [25, 90, 260], Sheet, 340), 0.5f, at: 0.15f)
                .Add(s.Strike(Sheet, 190, 0.4f), at: 0.55f)
                .Add(s.Creak(0.5f, [420, 640, 300], Iron, 900), 0.25f, at: 0.7f),
        level: 0.65f
    );

    /// <summary>
    /// The knock falls at 0.56 + 0.1 = 0.66 s, when the hand presses the piece in.
    /// </summary>
    public static readonly SoundClip PieceHome = Synth.Clip(
        "piece home",
        0.7f,
        s =>
            s.Add(s.Scrape(0.1f, Wood, 900), 0.3f)
                .Add(s.Strike(Wood, 420, 0.07f), at: 0.1f)
                .Add(s.Creak(0.25f, [22, 30], Iron, 1100), 0.4f, at: 0.25f),
        level: 0.55f
    );

    /// <summary>
    /// Starts at 0.6 s as the wheel meets the hub; the creaks at 0.85 and 1.2 s go with the
    /// twisting hand.
    /// </summary>
    public static readonly SoundClip WheelOn = Synth.Clip(
        "wheel on",
        1.2f,
        s =>
            s.Add(s.Thump(85, 0.18f))
                .Add(s.Strike(Sheet, 150, 0.3f), 0.7f)
                .Add(s.Creak(0.25f, [26, 34], Iron, 1500), 0.45f, at: 0.25f)
                .Add(s.Creak(0.25f, [30, 22], Iron, 1400), 0.45f, at: 0.6f),
        level: 0.65f
    );

    public static readonly SoundClip[] PartFitted = Synth.Variants(
        "part fitted",
        2,
        0.6f,
        s =>
            s.Add(s.Strike(Wood, s.Vary(230), 0.08f), 0.7f)
                .Add(s.Scrape(0.14f, Iron, 1200), 0.4f, at: 0.08f)
                .Add(s.Click(s.Vary(1400)), at: 0.24f),
        level: 0.55f
    );

    public static readonly SoundClip Taping = Synth.Clip(
        "taping",
        0.9f,
        s =>
            s.Add(s.Crackle(0.3f, [300, 1400, 900], 1700, 1.5f))
                .Add(s.Crackle(0.3f, [400, 1600, 700], 2000, 1.5f), at: 0.38f)
                .Add(s.Puff(0.05f, 2600), 0.7f, at: 0.7f),
        level: 0.5f
    );

    /// <summary>Plays one of some clips where an object is.</summary>
    internal static void Sound(this SceneObject place, params SoundClip[] clips) =>
        ManageGame.mg.sm.PlayClipAtPoint(place.Position, 1, 2, 14, clips, SoundManager.Local);
}
