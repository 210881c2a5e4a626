/*
 * Synthesises the clips of a generator, a dial, electrics and a padlock, most as single clips and
 * the running motor as a loop. The engine sounds rest on Piston, which places one thud after
 * another at a rate that may change over time, and the three starting sounds open with Cord, the
 * pull of the starter. Both helpers return waves of their own, which the recipes then shape and
 * mix in.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The generator, dials, wiring and locks.</summary>
public static class MachineSounds
{
    public static readonly SoundClip CordPull = Synth.Clip(
        "cord-pull",
        0.9f,
        s => s.Add(Cord(s), 0.8f).Add(s.Piston(0.6f, [9, 17, 8]).Shape([0.3f, 1, 0]), 0.7f, at: 0.12f)
    );

    /// <summary>
    /// The firing rate climbs from 14 to 17 a second and sinks to 3, so the gaps widen from about
    /// 0.07 to 0.33 s as the engine dies. The driven thump at 0.85 s falls within that slowing.
    /// </summary>
    public static readonly SoundClip CordFail = Synth.Clip(
        "cord-fail",
        1.6f,
        s =>
            s.Add(Cord(s), 0.6f)
                .Add(s.Piston(1.1f, [14, 17, 8, 3]).Flutter(7, 0.8f), at: 0.15f)
                .Add(s.Thump(70, 0.25f).Drive(4), 0.9f, at: 0.85f)
                .Add(s.Puff(0.5f, 1600, attack: 0.03f), 0.2f, at: 0.9f)
    );

    /// <summary>
    /// The rate overshoots to 33 and settles on 25 firings a second, the rate of MotorRunning, and
    /// the shape ends at 0.4, not at silence. Change the last rate here together with the loop's,
    /// or the two will no longer match.
    /// </summary>
    public static readonly SoundClip MotorStart = Synth.Clip(
        "motor-start",
        2.6f,
        s =>
            s.Add(Cord(s), 0.6f).Add(s.Piston(2.4f, [8, 12, 24, 33, 27, 25]).Shape([0.5f, 1, 1, 0.8f, 0.4f]), at: 0.15f)
    );

    /// <summary>
    /// Three seconds hold 75 firings at 25 a second and 300 cycles of the 100 Hz hum. Keep both
    /// counts whole when changing the length or the rates, or the seam of the loop will be heard.
    /// </summary>
    public static readonly SoundClip MotorRunning = Synth.Loop(
        "motor-running",
        3,
        s => s.Add(s.Piston(3, 25)).Bed(t => s.Buzz(t, 100).LowPass(700), 0.12f),
        level: 0.6f
    );

    public static readonly SoundClip GeneratorGrip = Synth.Clip(
        "generator-grip",
        0.8f,
        s =>
            s.Add(s.Rustle(0.4f), 0.4f)
                .Add(s.Strike(Sheet, 210, 0.35f, 0.5f), at: 0.15f)
                .AddAt([0.36f, 0.43f], () => s.Click(1000), 0.6f),
        level: 0.5f
    );

    public static readonly SoundClip Dial = Synth.Clip(
        "dial",
        0.18f,
        s =>
            s.Add(s.Click(2100), 0.5f).Add(s.Click(1250), at: 0.035f).Add(s.Strike(Wood, 420, 0.05f), 0.4f, at: 0.035f),
        level: 0.45f
    );

    public static readonly SoundClip ShortCircuit = Synth.Clip(
        "short-circuit",
        1.1f,
        s =>
            s.Add(s.Puff(0.05f, 2600))
                .Add(s.Thump(110, 0.12f), 0.6f)
                .Add(s.Spark(0.6f), 0.8f)
                .Add(s.Buzz(0.8f, [100, 80, 35]).LowPass([1200, 200]).Fade(0.05f, 0.6f), 0.3f, at: 0.25f)
    );

    /// <summary>
    /// The hum climbs from 45 to 100 Hz while its filter opens; ShortCircuit does the reverse,
    /// sinking from 100 to 35 Hz as the filter closes.
    /// </summary>
    public static readonly SoundClip PowerOn = Synth.Clip(
        "power-on",
        1.6f,
        s =>
            s.Add(s.Strike(Sheet, 160, 0.3f, 0.8f))
                .Add(s.Spark(0.14f), 0.4f, at: 0.03f)
                .Add(
                    s.Buzz(1.4f, [45, 92, 100, 100, 100]).LowPass([200, 1500, 700], 2).Fade(0.25f, 0.7f),
                    0.5f,
                    at: 0.1f
                ),
        level: 0.7f
    );

    public static readonly SoundClip PadlockHit = Synth.Clip(
        "padlock-hit",
        1,
        s =>
            s.Add(s.Strike(Iron, 740, 0.6f, 1).Drive(2))
                .Add(s.Thump(130, 0.12f), 0.6f)
                .Add(s.Debris(0.5f, 14, Iron, 1100, 2900), 0.4f, at: 0.04f)
    );

    public static readonly SoundClip PadlockMiss = Synth.Clip(
        "padlock-miss",
        0.7f,
        s =>
            s.Add(s.Strike(Sheet, 140, 0.3f, 0.55f))
                .Add(s.Scrape(0.2f, Iron, 1500), 0.35f, at: 0.02f)
                .Add(s.Debris(0.25f, 4, Iron, 1000, 2000), 0.2f, at: 0.08f),
        level: 0.65f
    );

    /// <summary>A one-cylinder engine: each firing is a thud with a rattle of tin.</summary>
    public static Wave Piston(this Wave s, float seconds, Contour firingsPerSecond)
    {
        // The extra 0.15 s holds the tail of the last firing. The rate is read at the elapsed
        // share of the time, from 0 to just under 1, and must be positive, as a negative one would
        // step backwards and never finish. Stopping 0.01 s early keeps rounding from adding a
        // firing at the very end: 3 s at 25 a second gives firings from 0 to 2.96 s.
        var wave = s.Blank(seconds + 0.15f);
        for (float at = 0; at < seconds - 0.01f; at += 1 / firingsPerSecond.At(at / seconds))
            wave.Add(s.Thump(s.Vary(82, 0.05f), 0.08f).Drive(3), s.Vary(1, 0.2f), at)
                .Add(s.Puff(0.04f, 750), s.Vary(0.6f, 0.3f), at)
                .Add(s.Click(1150), 0.14f, at + 0.017f);
        // The loop drops what Add returns, which works because Add changes this wave in place.
        return wave;
    }

    private static Wave Cord(Wave s) =>
        s.Blank(0.75f)
            .Add(s.Creak(0.36f, [40, 170, 230], Iron, 650))
            .Add(s.Whoosh(0.36f, 2200), 0.6f)
            .Add(s.Creak(0.25f, [90, 35], Iron, 1100), 0.35f, at: 0.42f);
}
