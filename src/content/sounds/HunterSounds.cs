/*
 * Synthesises two sets of clips, a door kicked in and a gust of cloth, by layering strikes, noise
 * and debris onto the wave that Synth.Variants hands each recipe.
 */
namespace Quorvane.Content;

/// <summary>What hunters do to the things in their way.</summary>
public static class HunterSounds
{
    /// <summary>A door burst open, and its splinters.</summary>
    public static readonly SoundClip[] Kick = Synth.Variants(
        "door-kick",
        2,
        1.2f,
        s =>
            s.Add(s.Thump(52, 0.45f), 0.9f)
                .Add(s.Strike(Resonance.Wood, s.Vary(82), 0.5f, 0.8f))
                .Add(s.Strike(Resonance.Wood, s.Vary(310), 0.2f, 1), 0.8f, at: 0.01f)
                .Add(s.Crackle(0.25f, [900, 120], 2200).Fade(0.005f, 0.15f), 0.5f, at: 0.02f)
                .Add(s.Debris(0.6f, 9, Resonance.Wood, 700, 2400), 0.2f, at: 0.25f)
                .Drive(1.8f)
    );

    /// <summary>
    /// The rustle starts at 0.1 s and lasts 0.9 s, so it ends inside the whoosh's 1.1 s.
    /// </summary>
    public static readonly SoundClip[] Gust = Synth.Variants(
        "gown-gust",
        2,
        1.2f,
        s => s.Add(s.Whoosh(1.1f, s.Vary(420))).Add(s.Rustle(0.9f, 1400), 0.45f, at: 0.1f),
        level: 0.6f
    );
}
