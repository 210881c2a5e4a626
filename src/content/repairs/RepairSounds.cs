/*
 * Makes the sounds of breaking in, fuelling and driving off by layering synthesised noises at set
 * times within each clip. Sounds that may be heard often are made in several variants, where Vary
 * keeps the takes from being alike. Some of the times are tied to routines and clips elsewhere:
 * the siphon and the drive-off must keep step with what is seen.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Tools at work, fuel and the car.</summary>
public static class RepairSounds
{
    /// <summary>
    /// The blade lands at 0.18 s, just before the 0.2 s swing has died away, so strike and thump
    /// share that time. Splintering and falling bits follow.
    /// </summary>
    public static readonly SoundClip[] Chop = Synth.Variants(
        "axe into boards",
        3,
        1.2f,
        s =>
            s.Add(s.Whoosh(0.2f, 700), 0.3f)
                .Add(s.Strike(Wood, s.Vary(150), 0.16f, 1).Drive(3), at: 0.18f)
                .Add(s.Thump(78, 0.2f), 0.7f, at: 0.18f)
                .Add(s.Crackle(0.3f, [1500, 300, 40], 1900), 0.6f, at: 0.2f)
                .Add(s.Debris(0.45f, 5, Wood, 200, 520), 0.45f, at: 0.65f)
    );

    public static readonly SoundClip ChainCut = Synth.Clip(
        "chain cut",
        2,
        s =>
            s.Add(s.Creak(0.6f, [18, 60, 140], Iron, 1300), 0.3f)
                .Add(s.Strike(Iron, 1250, 0.3f, 1).Drive(2), at: 0.65f)
                .Add(s.Debris(0.9f, 34, Iron, 900, 2800), 0.6f, at: 0.72f)
                .Add(s.Thump(95, 0.12f), 0.4f, at: 1.2f),
        level: 0.75f
    );

    /// <summary>
    /// Three scrapes of the knife come before the catch gives at 1.2 s, and the bonnet springs 0.02
    /// s later.
    /// </summary>
    public static readonly SoundClip CatchWorked = Synth.Clip(
        "bonnet catch",
        1.7f,
        s =>
            s.AddAt([0, 0.4f, 0.8f], () => s.Scrape(0.28f, Iron, s.Vary(1600)), 0.4f)
                .Add(s.Click(800), at: 1.2f)
                .Add(s.Strike(Sheet, 130, 0.3f), 0.8f, at: 1.22f),
        level: 0.6f
    );

    /// <summary>
    /// The knock comes at 0.9 s, exactly as the creak ends, like a lid that meets its stop.
    /// </summary>
    public static readonly SoundClip[] Hinge = Synth.Variants(
        "car hinge",
        2,
        1.4f,
        s =>
            s.Add(s.Creak(0.9f, [60, 330, 520, 180], Sheet, s.Vary(380)), 0.7f)
                .Add(s.Strike(Sheet, 120, 0.35f, 0.4f), at: 0.9f),
        level: 0.6f
    );

    public static readonly SoundClip BarSet = Synth.Clip(
        "bar set",
        0.6f,
        s => s.Add(s.Scrape(0.14f, Iron, 1100), 0.4f).Add(s.Strike(Iron, 560, 0.25f, 0.9f), at: 0.12f),
        level: 0.6f
    );

    public static readonly SoundClip[] Strain = Synth.Variants(
        "bar strain",
        4,
        0.5f,
        s => s.Add(s.Creak(0.42f, [30, s.Vary(120, 0.4f), 50], Iron, s.Vary(420, 0.2f)).Fade(0.05f, 0.15f)),
        level: 0.4f
    );

    /// <summary>
    /// The creak lasts 0.58 s and the strike falls at its end. Change one and the other has to
    /// move.
    /// </summary>
    public static readonly SoundClip Burst = Synth.Clip(
        "catch burst",
        1.6f,
        s =>
            s.Add(s.Creak(0.58f, [60, 200, 520], Iron, 520), 0.5f)
                .Add(s.Strike(Sheet, 210, 0.4f, 1).Drive(3), at: 0.58f)
                .Add(s.Thump(90, 0.15f), 0.6f, at: 0.58f)
                .Add(s.Debris(0.6f, 7, Iron, 1200, 3400), 0.35f, at: 0.8f)
    );

    /// <summary>
    /// Used both for filling a tank and for the can at the drum. The noise fades out by 2.3 s,
    /// inside the clip's 2.4.
    /// </summary>
    public static readonly SoundClip Pouring = Synth.Clip(
        "fuel pouring",
        2.4f,
        s =>
            s.Add(s.Noise(2.3f).BandPass([700, 1100], 1.5f).Flutter(14).Fade(0.2f, 0.5f), 0.35f)
                .AddAt([0.1f, 0.36f, 0.6f, 0.82f, 1.08f, 1.3f, 1.55f, 1.86f], () => s.Drip(s.Vary(210, 0.25f)))
                .Scatter(16, 2, () => s.Drip(s.Vary(620, 0.4f)), 0.25f),
        level: 0.55f
    );

    public static readonly SoundClip MaleSiphon = Siphon("male", Throat.Man);
    public static readonly SoundClip FemaleSiphon = Siphon("female", Throat.Woman);

    public static readonly SoundClip[] SetDown = Synth.Variants(
        "weight on a bench",
        2,
        0.6f,
        s =>
            s.Add(s.Thump(s.Vary(95), 0.14f))
                .Add(s.Strike(Wood, s.Vary(170), 0.1f), 0.8f)
                .Add(s.Debris(0.25f, 4, Iron, 1400, 3000), 0.2f, at: 0.03f),
        level: 0.6f
    );

    /// <summary>
    /// Two clamps, one for each lead; the spark follows the second by 0.03 s.
    /// </summary>
    public static readonly SoundClip Clamped = Synth.Clip(
        "leads clamped",
        0.8f,
        s => s.AddAt([0, 0.3f], () => s.Strike(Iron, s.Vary(1500), 0.07f, 1)).Add(s.Spark(0.2f), 0.5f, at: 0.33f),
        level: 0.55f
    );

    /// <summary>
    /// Timed to Getaway: the motor comes in at 0.85 s, under the last of the starter and just
    /// before the headlamps at 0.9, and the gravel begins at 1.8 s, when the car moves off.
    /// </summary>
    public static readonly SoundClip DriveOff = Synth.Clip(
        "car drives off",
        7,
        s =>
            s.Add(s.Buzz(1, [70, 95, 90]).Throb(7, 0.9f).LowPass(1400).Fade(0.03f, 0.1f), 0.5f)
                .Add(s.Piston(6, [20, 48, 34, 46, 60, 72, 52, 64]).LowPass(900).Fade(0.05f, 1.5f), at: 0.85f)
                .Add(s.Crackle(5, [40, 500, 900], 900).Fade(0.6f, 1.5f), 0.2f, at: 1.8f),
        level: 0.8f
    );

    /// <summary>
    /// Three breaths in, then the mouthful is spat out at 1.85 s, splashes and brings on coughing.
    /// Fuelling starts the clip 1.85 s before Mouthful so that the spit falls on that moment; if it
    /// moves here, that number must change too.
    /// </summary>
    private static SoundClip Siphon(string body, Throat throat) =>
        Synth.Clip(
            $"{body} siphon",
            3.3f,
            s =>
                s.AddAt([0, 0.6f, 1.2f], () => s.Breathe(throat, 0.4f, "u"), 0.35f)
                    .Scatter(9, 1.7f, () => s.Drip(s.Vary(330, 0.3f)), 0.2f)
                    .Add(s.Puff(0.18f, [1200, 2600]), 0.8f, at: 1.85f)
                    .Add(s.Splash(0.4f), 0.4f, at: 2.05f)
                    .AddAt(
                        [2.2f, 2.5f, 2.85f],
                        () => s.Say(throat with { Rasp = 0.8f, Breath = 0.7f }, 0.22f, "ar", [1.4f, 0.9f]).Decay(0.01f)
                    ),
            level: 0.6f
        );
}
