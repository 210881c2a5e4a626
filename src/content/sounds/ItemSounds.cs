/*
 * Synthesises pickups, paper, shots, breakages and swings as arrays of variants, each from a
 * recipe that layers short sounds at chosen gains and times. Pistol and Shotgun share Report,
 * which multiplies its lengths by weight and divides the pitch of its thud by it, so weight must
 * be above zero. Drive and Echo come last in Report because they are meant for the whole mix, not
 * for one layer.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>Things picked up, fired and thrown.</summary>
public static class ItemSounds
{
    public static readonly SoundClip[] Pickup = Synth.Variants(
        "pickup",
        3,
        0.45f,
        s =>
            s.Add(s.Strike(Wood, s.Vary(340, 0.25f), 0.07f), 0.7f)
                .Add(s.Rustle(0.3f, 2200), 0.7f, at: 0.03f)
                .Add(s.Debris(0.15f, 3, Iron, 1500, 3000), 0.35f, at: 0.1f),
        level: 0.45f
    );

    public static readonly SoundClip[] Paper = Synth.Variants(
        "paper",
        2,
        0.55f,
        s =>
            s.Add(s.Crackle(0.45f, [300, 2200, 500, 1500, 50], s.Vary(3600), 0.5f).Flutter(20).Fade(0.03f, 0.15f))
                .Add(s.Rustle(0.45f, 2600), 0.5f),
        level: 0.35f
    );

    public static readonly SoundClip[] Aim = Synth.Variants(
        "aim",
        2,
        0.4f,
        s =>
            s.Add(s.Rustle(0.28f), 0.6f)
                .Add(s.Click(1200), 0.6f, at: s.Vary(0.13f))
                .Add(s.Click(2000), at: s.Vary(0.21f)),
        level: 0.35f
    );

    /// <summary>
    /// The iron debris waits until 0.5 s, when the 0.26 s blast is over, since at a gain of 0.05 it
    /// would be lost beneath it.
    /// </summary>
    public static readonly SoundClip[] Pistol = Synth.Variants(
        "pistol",
        3,
        1.1f,
        s =>
            s.Add(Report(s, weight: 1))
                .Add(s.Click(1500), 0.15f, at: 0.07f)
                .Add(s.Debris(0.25f, 3, Iron, 3100, 3500, 0.12f), 0.05f, at: 0.5f),
        level: 0.92f
    );

    /// <summary>
    /// Weight 1.9 turns the pistol's thud of about 120 Hz and 0.2 s into one of about 63 Hz and
    /// 0.38 s, and stretches the blast from 0.26 to 0.49 s. The level equals the pistol's, so the
    /// gun sounds bigger by depth and length, not by its peak.
    /// </summary>
    public static readonly SoundClip[] Shotgun = Synth.Variants(
        "shotgun",
        2,
        1.7f,
        s => s.Add(Report(s, weight: 1.9f)),
        level: 0.92f
    );

    public static readonly SoundClip[] Bottle = Synth.Variants(
        "bottle",
        3,
        1.1f,
        s =>
            s.Add(s.Strike(Glass, s.Vary(900), 0.09f, 1), 0.8f)
                .Add(s.Thump(170, 0.06f), 0.5f)
                .Add(s.Puff(0.25f, 5200).Flutter(150), 0.8f, at: 0.004f)
                .Add(s.Debris(0.75f, 40, Glass, 1900, 6200, 0.13f), 0.8f, at: 0.01f)
    );

    /// <summary>
    /// The second strike, softer and about 0.18 s later, is the brick's bounce.
    /// </summary>
    public static readonly SoundClip[] Brick = Synth.Variants(
        "brick",
        2,
        0.8f,
        s =>
            s.Add(s.Strike(Stone, s.Vary(420), 0.08f, 0.75f))
                .Add(s.Thump(105, 0.13f), 0.8f)
                .Add(s.Strike(Stone, s.Vary(520), 0.06f, 0.7f), 0.45f, at: s.Vary(0.18f))
                .Add(s.Debris(0.45f, 12, Stone, 1000, 3200, 0.025f), 0.22f, at: 0.02f)
    );

    public static readonly SoundClip[] Swing = Synth.Variants(
        "swing",
        2,
        0.4f,
        s => s.Add(s.Whoosh(0.35f, s.Vary(950))).Add(s.Rustle(0.3f), 0.2f),
        level: 0.5f
    );

    /// <summary>A gunshot: the crack, the blast, the chest-deep thud and the walls' answer.</summary>
    private static Wave Report(Wave s, float weight) =>
        s.Blank(0.45f * weight)
            .Add(s.Puff(0.03f, 3500, 0.4f, attack: 0))
            .Add(s.Noise(0.26f * weight).LowPass([7000, s.Vary(1700), 700, 300]).Decay())
            .Add(s.Thump(s.Vary(120) / weight, 0.2f * weight), 0.8f)
            .Drive(4)
            .Echo(0.85f * weight, 0.3f, 0.4f);
}
