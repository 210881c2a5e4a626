using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The handling of the guns: drawing, the dry click, magazines, shells and the pump.</summary>
internal static class FirearmSounds
{
    /// <summary>Out of a pocket or off a shoulder: cloth, then steel settling in the hand.</summary>
    public static readonly SoundClip[] Draw = Synth.Variants(
        "gun drawn",
        2,
        0.5f,
        s =>
            s.Add(s.Rustle(0.3f, 1500), 0.7f)
                .Add(s.Strike(Iron, s.Vary(900), 0.06f, 0.5f), 0.35f, at: 0.22f)
                .Add(s.Click(2400), 0.3f, at: 0.3f),
        level: 0.35f
    );

    public static readonly SoundClip[] PutAway = Synth.Variants(
        "gun put away",
        2,
        0.5f,
        s => s.Add(s.Click(2000), 0.3f).Add(s.Rustle(0.35f, 1300), 0.75f, at: 0.05f),
        level: 0.32f
    );

    /// <summary>The hammer falls on nothing.</summary>
    public static readonly SoundClip[] DryFire = Synth.Variants(
        "dry fire",
        2,
        0.25f,
        s => s.Add(s.Click(3100)).Add(s.Strike(Iron, s.Vary(1400), 0.05f, 0.8f), 0.5f, at: 0.004f),
        level: 0.45f
    );

    /// <summary>The magazine out, a fresh one in, and the slide let go.</summary>
    public static readonly SoundClip[] PistolReload = Synth.Variants(
        "pistol reload",
        2,
        1.5f,
        s =>
            s.Add(s.Click(1700), 0.6f, at: 0.2f)
                .Add(s.Strike(Iron, s.Vary(650), 0.08f, 0.4f), 0.35f, at: 0.32f)
                .Add(s.Rustle(0.25f, 1600), 0.35f, at: 0.35f)
                .Add(s.Scrape(0.07f, Iron, s.Vary(1900)), 0.45f, at: 0.72f)
                .Add(s.Click(1300), 0.8f, at: 0.8f)
                .Add(s.Scrape(0.09f, Iron, s.Vary(2300)), 0.45f, at: 1.06f)
                .Add(s.Strike(Iron, s.Vary(1100), 0.07f, 0.85f), 0.7f, at: 1.18f)
                .Add(s.Click(2100), 0.5f, at: 1.19f),
        level: 0.5f
    );

    /// <summary>The shotgun is turned over to the loading port.</summary>
    public static readonly SoundClip[] ShotgunReloadStart = Synth.Variants(
        "shotgun turned",
        2,
        0.4f,
        s => s.Add(s.Rustle(0.3f, 1200), 0.8f).Add(s.Strike(Wood, s.Vary(420), 0.05f, 0.4f), 0.3f, at: 0.2f),
        level: 0.3f
    );

    /// <summary>A shell pushed home past the spring.</summary>
    public static readonly SoundClip[] ShellIn = Synth.Variants(
        "shell in",
        3,
        0.3f,
        s =>
            s.Add(s.Scrape(0.06f, Iron, s.Vary(1500)), 0.5f)
                .Add(s.Click(s.Vary(1100)), 0.8f, at: 0.06f)
                .Add(s.Strike(Iron, s.Vary(520), 0.05f, 0.6f), 0.3f, at: 0.065f),
        level: 0.45f
    );

    /// <summary>The pump back and forward.</summary>
    public static readonly SoundClip[] Pump = Synth.Variants(
        "pump",
        2,
        0.55f,
        s =>
            s.Add(s.Scrape(0.09f, Iron, s.Vary(800)), 0.6f)
                .Add(s.Strike(Iron, s.Vary(700), 0.09f, 0.8f), 0.8f, at: 0.1f)
                .Add(s.Scrape(0.08f, Iron, s.Vary(950)), 0.5f, at: 0.24f)
                .Add(s.Strike(Iron, s.Vary(880), 0.1f, 0.9f), 1, at: 0.33f),
        level: 0.6f
    );
}
