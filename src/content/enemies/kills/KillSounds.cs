using static Quorvane.Content.Instruments;

namespace Quorvane.Content;

/// <summary>What a kill sounds like close to: the victim hears the sting, everybody near hears the body.</summary>
public static class KillSounds
{
    /// <summary>For the victim alone, as the hands close: a slammed cluster over a heart that races and stops.</summary>
    public static readonly SoundClip Sting = Synth.Music(
        "sting-caught",
        4.5f,
        loop: false,
        s =>
            s.Play(Stabs, "C#4+D4+G#4+A4", 0.7f, 0.45f)
                .Play(Shiver, "D5+Eb5+A5", 3.2f, 0.18f)
                .Play(Drum, "F1", 1, 0.9f)
                .AddAt([0.5f, 0.95f, 1.35f, 1.7f, 2.0f, 2.28f], () => s.Thump(s.Vary(60), 0.2f).Drive(2.2f), 0.6f)
                .Add(s.Buzz(3, [110, 104, 55], 0.02f).LowPass([900, 200]).Fade(0.2f, 1.5f), 0.2f, at: 0.4f),
        level: 0.8f
    );

    /// <summary>A neck going: gristle, then one dry snap.</summary>
    public static readonly SoundClip[] Crack = Synth.Variants(
        "kill-crack",
        2,
        0.6f,
        s =>
            s.Add(s.Crackle(0.18f, [900, 300], 2400).Decay(), 0.5f)
                .Add(s.Strike(Resonance.Wood, s.Vary(420), 0.06f, 0.95f), 0.9f, at: s.Vary(0.2f))
                .Add(s.Thump(s.Vary(90), 0.12f), 0.4f, at: 0.2f),
        rate: Synth.Mellow
    );

    /// <summary>A point going in, and out again.</summary>
    public static readonly SoundClip[] Stab = Synth.Variants(
        "kill-stab",
        3,
        0.7f,
        s =>
            s.Add(s.Thump(s.Vary(70), 0.2f).Drive(2))
                .Add(s.Puff(0.12f, [s.Vary(700), 300], 1.5f), 0.55f, at: 0.01f)
                .Add(s.Scrape(0.22f, Resonance.Iron, s.Vary(1300)).LowPass(2500), 0.18f, at: 0.3f),
        rate: Synth.Mellow
    );

    /// <summary>Ribs giving under a hug: creaks that end in a crunch.</summary>
    public static readonly SoundClip[] Crush = Synth.Variants(
        "kill-crush",
        2,
        1.2f,
        s =>
            s.Add(s.Creak(0.7f, [14, 40], Resonance.Wood, s.Vary(260)), 0.4f)
                .Add(s.Crackle(0.3f, [1500, 200], 1700).Decay(), 0.6f, at: 0.75f)
                .Add(s.Thump(s.Vary(80), 0.2f), 0.5f, at: 0.8f),
        rate: Synth.Mellow
    );
}
