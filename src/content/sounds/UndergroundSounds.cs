/*
 * Declares the underground sounds as static fields, each a recipe that stacks generator layers on
 * the blank wave it is handed. Synth.Clip cuts a one-shot to its stated seconds and fades its last
 * 15 percent, while Synth.Loop folds what runs past the end back onto the start. The name must be
 * unique across the program, since declaring it twice throws, and it seeds the random numbers, so
 * renaming a clip changes how it sounds.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Water, gates, winding gear and the ore train.</summary>
public static class UndergroundSounds
{
    /// <summary>
    /// The slam at 1.1 seconds waits for the 1.1 second creak to end, so change those two numbers
    /// together.
    /// </summary>
    public static readonly SoundClip GateSwing = Synth.Clip(
        "gate-swing",
        1.9f,
        s => s.Add(s.Creak(1.1f, [30, 380, 140], Sheet, 260), 0.5f).Add(s.Strike(Sheet, 105, decay: 0.7f), at: 1.1f)
    );

    public static readonly SoundClip GateSlide = Synth.Clip(
        "gate-slide",
        1.5f,
        s =>
            s.Add(s.Debris(0.8f, 26, Sheet, 350, 1300), 0.5f)
                .Add(s.Creak(0.8f, [60, 220, 90], Sheet, 420), 0.3f)
                .Add(s.Strike(Sheet, 150, decay: 0.6f), at: 0.8f)
    );

    public static readonly SoundClip Draining = Synth.Clip(
        "draining",
        6,
        s =>
            s.Add(s.Strike(Sheet, 70, 1.2f), 0.7f)
                .Add(s.Noise(5.8f).LowPass([500, 1400, 900, 300]).Flutter(9, 0.5f).Shape([0, 1, 1, 0.6f, 0]), at: 0.1f)
                .AddAt([0.9f, 1.7f, 2.2f, 3.1f, 3.6f, 4.2f, 4.5f, 4.9f, 5.2f], () => s.Drip(s.Vary(190)), 0.6f)
    );

    /// <summary>
    /// Bed asks its layer for 3 seconds in this 2.5 second loop. The extra half second fades out
    /// over the opening, where the layer fades in, which hides the seam.
    /// </summary>
    public static readonly SoundClip Trickle = Synth.Loop(
        "trickle",
        2.5f,
        s =>
            s.Bed(t => s.Crackle(t, 260, 1900, 1.4f), 0.5f)
                .AddAt([0.1f, 0.32f, 0.7f, 0.85f, 1.2f, 1.55f, 1.7f, 2.1f], () => s.Drip(s.Vary(950)), 0.6f),
        level: 0.5f
    );

    /// <summary>
    /// The thumps are half a loop apart, so the one after 1.05 comes at 2.05, which is 0.05 of the
    /// next round, and the beat holds across the seam.
    /// </summary>
    public static readonly SoundClip PumpHum = Synth.Loop(
        "pump-hum",
        2,
        s =>
            s.Bed(t => s.Buzz(t, 50).LowPass(320), 0.5f)
                .AddAt([0.05f, 1.05f], () => s.Thump(62, 0.35f))
                .AddAt([0.45f, 1.45f], () => s.Puff(0.45f, 1300, attack: 0.1f), 0.25f),
        level: 0.6f
    );

    public static readonly SoundClip Button = Synth.Clip(
        "elevator-button",
        1.1f,
        s =>
            s.Add(s.Click(900))
                .Add(s.Thump(130, 0.1f), 0.6f)
                .AddAt([0.16f, 0.34f], () => s.Strike(Sheet, 1240, 0.6f, 0.9f), 0.6f),
        level: 0.6f
    );

    public static readonly SoundClip Winding = Synth.Loop(
        "winding",
        3,
        s =>
            s.Bed(t => s.Buzz(t, 74).LowPass(600), 0.5f)
                .Bed(t => s.Crackle(t, 38, 700, 3), 0.4f)
                .Add(s.Creak(1.1f, [40, 130, 60], Sheet, 190), 0.35f, at: 0.6f)
                .AddAt([0.1f, 1.6f], () => s.Strike(Sheet, s.Vary(130), 0.4f, 0.3f), 0.5f),
        level: 0.6f
    );

    /// <summary>
    /// The second half repeats the first 1.2 seconds later, so the rhythm stays even over the seam.
    /// The strikes share their times with the first pair of thumps in each half.
    /// </summary>
    public static readonly SoundClip Rolling = Synth.Loop(
        "train-rolling",
        2.4f,
        s =>
            s.Bed(t => s.Noise(t).LowPass(260), 0.7f)
                .Bed(t => s.Crackle(t, 70, 1100, 2), 0.2f)
                .AddAt([0.05f, 0.2f, 0.6f, 0.75f, 1.25f, 1.4f, 1.8f, 1.95f], () => s.Thump(s.Vary(85), 0.14f), 0.8f)
                .AddAt([0.05f, 0.2f, 1.25f, 1.4f], () => s.Strike(Sheet, s.Vary(310), 0.16f), 0.45f),
        level: 0.7f
    );

    /// <summary>
    /// The four pitches are evenly spaced, so each note slides up for a third of its length, holds,
    /// then sags.
    /// </summary>
    public static readonly SoundClip Horn = Synth.Clip(
        "train-horn",
        1.4f,
        s =>
            s.Add(s.Buzz(1.3f, [280, 311, 311, 300]).LowPass(1900, 2).Fade(0.06f, 0.3f))
                .Add(s.Buzz(1.3f, [340, 372, 372, 360]).LowPass(1900, 2).Fade(0.08f, 0.3f), 0.8f)
    );

    public static readonly SoundClip BeamPasses = Synth.Clip(
        "beam-passes",
        0.6f,
        s => s.Add(s.Whoosh(0.5f, 420)).Add(s.Thump(60, 0.3f), 0.5f, at: 0.1f)
    );

    public static readonly SoundClip RoofCracks = Synth.Clip(
        "roof-cracks",
        1.8f,
        s =>
            s.Add(s.Creak(1.2f, [18, 70, 30], Wood, 150), 0.7f)
                .Add(s.Crackle(1.7f, [30, 400, 120], 1700).Fade(0.1f, 0.5f), 0.6f)
    );

    /// <summary>
    /// Debris raises a random 0..1 to the power 1.8, so about half the pieces start within the
    /// first 0.37 of its 1.3 seconds.
    /// </summary>
    public static readonly SoundClip Rockfall = Synth.Clip(
        "rockfall",
        1.8f,
        s =>
            s.Add(s.Thump(52, 0.7f).Drive(3))
                .Add(s.Strike(Sheet, 95, 0.6f), 0.6f)
                .Add(s.Debris(1.3f, 30, Stone, 350, 2200), 0.7f, at: 0.03f)
    );

    /// <summary>What the rock does when nobody is near.</summary>
    public static readonly SoundClip[] Settling = Synth.Variants(
        "rock-settling",
        2,
        1.8f,
        s =>
            s.Add(s.Creak(1, [14, s.Vary(60), 20], Wood, s.Vary(120)), 0.7f)
                .Add(s.Debris(0.8f, 9, Stone, 700, 2600), 0.5f, at: 0.8f)
    );
}
