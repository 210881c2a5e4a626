/*
 * Synthesises what is heard at death and at each revive, every clip being a mix of layers placed
 * by their start in seconds. RisingVoice makes the three utterances for one throat, and
 * HealthSounds holds one such voice per body type beside the moods that both share. Vitals pairs
 * them: Pulse with ComingTo, Return with Gasp, and Ringing with Coughing. The layers follow the
 * keys in ReviveClips, so a change of timing there has to be matched here.
 */
namespace Quorvane.Content;

/// <summary>What one of the two body types utters on coming back, in step with each revive's clip.</summary>
public sealed class RisingVoice(string name, Throat throat)
{
    /// <summary>
    /// Goes with FromTheFloor: the murmur at 1.3 s meets the head lifting at 1.4, the rustle at 2 s
    /// covers the push up to all fours at 2.4, and the effort at 3.5 s falls between one knee at
    /// 3.3 and the stoop at 4.2.
    /// </summary>
    public SoundClip ComingTo { get; } =
        Synth.Clip(
            $"{name}-coming-to",
            5.2f,
            s =>
                s.Add(s.Breathe(throat, 0.7f, "ea"), 0.6f, at: 0.3f)
                    .Add(
                        s.Say(throat with { Breath = 0.5f, Rasp = 0.5f }, 0.9f, "mrm", [0.9f, 1.15f, 0.8f]),
                        0.8f,
                        at: 1.3f
                    )
                    .Add(s.Rustle(1.6f), 0.25f, at: 2)
                    .Add(s.Say(throat with { Rasp = 0.45f }, 0.4f, "ra", [1.1f, 1.4f, 1]), at: 3.5f)
                    .Add(s.Breathe(throat, 0.8f, "ou"), 0.4f, at: 4.3f),
            level: 0.5f,
            Synth.Mellow
        );

    /// <summary>
    /// Goes with FromATrance: the cry starts at 0.35 s, just after the trembling key at 0.3, and is
    /// still sounding when the body jerks upright at 0.55.
    /// </summary>
    public SoundClip Gasp { get; } =
        Synth.Clip(
            $"{name}-gasp",
            1.8f,
            s =>
                s.Add(s.Say(throat with { Breath = 0.85f }, 0.45f, "aae", [1.5f, 2.2f, 2.4f]), at: 0.35f)
                    .Add(s.Breathe(throat, 0.7f, "ao").Throb(8, 0.5f), 0.5f, at: 1),
            level: 0.55f,
            Synth.Mellow
        );

    /// <summary>
    /// Goes with InTheCavern, whose three heaves fill 0.55 to 1.75 s at 0.4 s each. The coughs keep
    /// the same 0.4 s spacing and come 0.15 s into each heave; changing the number or pace of one
    /// needs the same change in the other.
    /// </summary>
    public SoundClip Coughing { get; } =
        Synth.Clip(
            $"{name}-coughing",
            5.2f,
            s =>
                s.AddAt(
                        [0.7f, 1.1f, 1.5f],
                        () =>
                            s.Say(throat with { Breath = 0.7f, Rasp = 0.8f }, s.Vary(0.24f), "ro", [1.5f, 0.9f])
                                .Drive(3)
                                .Decay(0.008f)
                    )
                    .Add(s.Breathe(throat, 0.6f, "ae"), 0.45f, at: 2.1f)
                    .Add(s.Say(throat with { Rasp = 0.5f }, 0.5f, "mra", [1, 1.35f, 0.95f]), 0.7f, at: 3.2f)
                    .Add(s.Breathe(throat, 0.7f, "ou"), 0.35f, at: 4.3f),
            level: 0.55f,
            Synth.Mellow
        );
}

/// <summary>What the dead and the rising hear.</summary>
public static class HealthSounds
{
    /// <summary>
    /// The names given here become the prefixes of the clip names, as in "male-gasp", which keeps
    /// the two sets apart.
    /// </summary>
    public static readonly RisingVoice Male = new("male", Throat.Man);
    public static readonly RisingVoice Female = new("female", Throat.Woman);

    /// <summary>
    /// Vitals plays it as the last step of the death cue, right after the death screen is told to
    /// show.
    /// </summary>
    public static readonly SoundClip Knell = Synth.Clip(
        "knell",
        4,
        s => s.Add(s.Strike(Resonance.Bell, 110, 3.8f, 0.45f)).Add(s.Thump(46, 0.9f), 0.7f),
        level: 0.6f,
        Synth.Dull
    );

    /// <summary>A heart that starts again.</summary>
    public static readonly SoundClip Pulse = Synth.Clip(
        "first-pulse",
        4,
        s =>
            s.AddAt([0.05f, 1.2f, 2.1f, 2.85f, 3.5f], () => s.Thump(58, 0.22f).Drive(2.5f))
                .AddAt([0.3f, 1.43f, 2.31f, 3.05f, 3.7f], () => s.Thump(72, 0.15f).Drive(2), 0.6f)
                .LowPass(400)
                .Shape([1, 0.9f, 0.3f]),
        level: 0.6f,
        Synth.Dull
    );

    /// <summary>Something breathed back into the body.</summary>
    public static readonly SoundClip Return = Synth.Clip(
        "soul-return",
        1.8f,
        s =>
            s.Add(s.Strike(Resonance.Glass, 440, 0.45f, 0.3f).Reversed(), 0.6f)
                .Add(s.Whoosh(0.55f, 700), 0.7f)
                .Add(s.Thump(52, 0.6f), at: 0.42f)
                .Add(s.Strike(Resonance.Glass, 311, 1.2f, 0.2f), 0.3f, at: 0.42f),
        level: 0.5f,
        Synth.Mellow
    );

    /// <summary>Ringing ears, and grit falling off the back.</summary>
    public static readonly SoundClip Ringing = Synth.Clip(
        "ringing-ears",
        4,
        s =>
            s.Add(s.Sine(3.6f, [2900, 2840]).Flutter(5, 0.3f).Shape([0, 1, 0.6f, 0.2f, 0]), 0.12f)
                .Add(s.Noise(3.8f).LowPass(130).Shape([0.3f, 1, 0.4f, 0]))
                .Add(s.Debris(1.2f, 16, Resonance.Stone, 900, 2600), 0.3f, at: 2.3f),
        level: 0.4f,
        Synth.Mellow
    );
}
