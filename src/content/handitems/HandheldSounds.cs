using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The bottle, the bandage, the candle with its lighter, and the camera.</summary>
public static class HandheldSounds
{
    /// <summary>A bottle taken out of a pocket: glass knocks on a button, liquid slops.</summary>
    public static readonly SoundClip[] BottleOut = Synth.Variants(
        "bottle out",
        2,
        0.5f,
        s =>
            s.Add(s.Rustle(0.3f, 1500), 0.5f)
                .Add(s.Strike(Glass, s.Vary(1450), 0.05f, 0.5f), 0.45f, at: s.Vary(0.14f))
                .Add(s.Puff(0.18f, [380, 620, 300], q: 3).Flutter(14), 0.25f, at: 0.18f),
        level: 0.4f
    );

    /// <summary>The arm swung and the bottle let go.</summary>
    public static readonly SoundClip[] BottleThrow = Synth.Variants(
        "bottle throw",
        2,
        0.55f,
        s =>
            s.Add(s.Rustle(0.25f, 1300), 0.5f)
                .Add(s.Whoosh(0.42f, s.Vary(700)), 1, at: 0.06f)
                .Add(s.Puff(0.2f, [300, 520, 260], q: 3).Flutter(11), 0.2f, at: 0.12f),
        level: 0.5f
    );

    /// <summary>A roll of gauze torn open and wound tight round an arm.</summary>
    public static readonly SoundClip Bandaging = Synth.Clip(
        "bandaging",
        1.6f,
        s =>
            s.Add(s.Crackle(0.22f, [2600, 4000, 900], 3400, 0.6f).Fade(0.01f, 0.05f), 0.8f)
                .Add(s.Rustle(0.5f, 2300), 0.7f, at: 0.2f)
                .Add(s.Rustle(0.42f, 2000), 0.6f, at: 0.62f)
                .Add(s.Rustle(0.38f, 2500), 0.55f, at: 1.0f)
                .Add(s.Scrape(0.3f, Wood, 900).HighPass(1200), 0.25f, at: 1.25f),
        level: 0.5f
    );

    /// <summary>The lighter's wheel dragged over the flint: a rasp and a shower of sparks.</summary>
    public static readonly SoundClip[] LighterStrike = Synth.Variants(
        "lighter strike",
        3,
        0.3f,
        s =>
            s.Add(s.Scrape(0.07f, Iron, s.Vary(2600)), 0.8f)
                .Add(s.Click(s.Vary(3300)), 0.5f, at: 0.005f)
                .Add(s.Crackle(0.12f, [5000, 1500, 0], 6200, 0.9f).Fade(0.002f, 0.06f), 1, at: 0.03f),
        level: 0.45f
    );

    /// <summary>The wick catching: a soft breath of flame.</summary>
    public static readonly SoundClip CandleCatch = Synth.Clip(
        "candle catch",
        0.8f,
        s =>
            s.Add(s.Puff(0.5f, [180, 420, 240], q: 0.6f, attack: 0.03f), 0.8f)
                .Add(s.Crackle(0.6f, [60, 20, 0], 2200, 0.7f), 0.3f, at: 0.08f),
        level: 0.35f
    );

    /// <summary>The camera's little motor running the lens out, and the screen's whine.</summary>
    public static readonly SoundClip CameraUp = Synth.Clip(
        "camera up",
        0.7f,
        s =>
            s.Add(s.Click(1900), 0.6f)
                .Add(s.Buzz(0.38f, [320, 460, 400], 0.01f).LowPass(1800).Fade(0.04f, 0.08f), 0.35f, at: 0.05f)
                .Add(s.Sine(0.5f, [7800, 8400]).Fade(0.08f, 0.2f), 0.06f, at: 0.15f)
                .Add(s.Click(2600), 0.45f, at: 0.44f),
        level: 0.4f
    );

    public static readonly SoundClip CameraDown = Synth.Clip(
        "camera down",
        0.6f,
        s =>
            s.Add(s.Click(2300), 0.5f)
                .Add(s.Buzz(0.34f, [420, 330, 260], 0.01f).LowPass(1600).Fade(0.04f, 0.1f), 0.35f, at: 0.04f)
                .Add(s.Click(1500), 0.55f, at: 0.4f),
        level: 0.4f
    );

    /// <summary>
    /// Infrared lamp coming up: a relay, then a rising charge whine. The whine stays low and dies away, because a bare
    /// tone high up pierces headphones.
    /// </summary>
    public static readonly SoundClip VisionOn = Synth.Clip(
        "night vision on",
        0.9f,
        s =>
            s.Add(s.Click(1200), 0.7f)
                .Add(s.Sine(0.75f, [1500, 3300, 3900]).Fade(0.05f, 0.5f), 0.1f, at: 0.04f)
                .Add(s.Buzz(0.7f, [750, 1650, 1950], 0.004f).LowPass(2400).Fade(0.08f, 0.5f), 0.05f, at: 0.06f)
                .Add(s.Noise(0.6f).BandPass(4200, 3).Fade(0.1f, 0.4f), 0.04f, at: 0.1f),
        level: 0.35f
    );

    public static readonly SoundClip VisionOff = Synth.Clip(
        "night vision off",
        0.6f,
        s => s.Add(s.Click(1000), 0.7f).Add(s.Sine(0.45f, [3400, 2000, 1200]).Fade(0.01f, 0.35f), 0.1f, at: 0.02f),
        level: 0.35f
    );

    /// <summary>The battery door slid open, the old cell out, a new one snapped in, the door shut.</summary>
    public static readonly SoundClip BatteryChange = Synth.Clip(
        "camera battery change",
        1.4f,
        s =>
            s.Add(s.Scrape(0.12f, Wood, 1800), 0.5f)
                .Add(s.Click(2100), 0.6f, at: 0.12f)
                .Add(s.Strike(Iron, 1700, 0.05f, 0.5f), 0.35f, at: 0.45f)
                .Add(s.Rustle(0.2f, 1600), 0.3f, at: 0.55f)
                .Add(s.Click(2800), 0.7f, at: 0.85f)
                .Add(s.Scrape(0.1f, Wood, 2000), 0.45f, at: 1.05f)
                .Add(s.Click(1700), 0.6f, at: 1.17f),
        level: 0.45f
    );
}
