/*
 * Builds the sounds of a player's body: PlayerVoice for what comes from the throat, BodySounds for
 * cloth, blows and falls. Both voices run the same recipes and differ only in name prefix and
 * throat, so a change to a recipe alters both. Where a cry needs another quality of voice, a with
 * expression copies the throat, leaving the shared one as it was for the other recipes. Panting
 * and Hiding are loops whose last breath ends before the loop does; the rest are one-shots.
 */
namespace Quorvane.Content;

/// <summary>The voice of one of the two body types.</summary>
public sealed class PlayerVoice(string name, Throat throat)
{
    /// <summary>
    /// Shared by both voices. Hurt picks one for each take, so two of its four takes may use the
    /// same cry, and at least one cry goes unused in each voice.
    /// </summary>
    private static readonly string[] Cries = ["ar", "ra", "ea", "oar", "aam"];

    /// <summary>
    /// Rasp is raised from the throat's own value, so a rougher voice stays the rougher one in
    /// pain. The gasp starts at 0.33, under the tail of a cry of about 0.42 seconds, and ends at
    /// 0.73, inside the 0.8 second clip. Drive is applied before the gasp is added, so only the cry
    /// is distorted.
    /// </summary>
    public SoundClip[] Hurt { get; } =
        Synth.Variants(
            $"{name}-hurt",
            4,
            0.8f,
            s =>
                s.Add(
                        s.Say(
                                throat with
                                {
                                    Rasp = throat.Rasp + 0.25f,
                                },
                                s.Vary(0.42f, 0.25f),
                                s.Rng.Pick(Cries),
                                [1.4f, s.Vary(2.1f), 1.7f, 1.05f]
                            )
                            .Drive(2)
                    )
                    .Add(s.Breathe(throat, 0.4f, "ar"), 0.2f, at: 0.33f),
            rate: Synth.Mellow
        );

    /// <summary>
    /// Breath is set to 0.5 outright, making both voices equally breathy here, while the rest of
    /// the throat stays their own. The grunt enters 0.02 after the breath and the rustle, as effort
    /// follows movement.
    /// </summary>
    public SoundClip[] Jump { get; } =
        Synth.Variants(
            $"{name}-jump",
            3,
            0.45f,
            s =>
                s.Add(s.Say(throat with { Breath = 0.5f }, s.Vary(0.15f), "rm", [s.Vary(1.3f), 1.35f, 1]), at: 0.02f)
                    .Add(s.Breathe(throat, 0.22f, "ru"), 0.4f)
                    .Add(s.Rustle(0.35f), 0.3f),
            level: 0.45f,
            Synth.Mellow
        );

    /// <summary>
    /// A single clip, not a set of takes. The shape follows the drive so that the distortion
    /// doesn't flatten the fall to 0.2. The breath enters at 1.35, before the 1.6 second scream is
    /// over, and ends at 1.85, just inside the clip.
    /// </summary>
    public SoundClip Scream { get; } =
        Synth.Clip(
            $"{name}-scream",
            1.9f,
            s =>
                s.Add(
                        s.Say(
                                throat with
                                {
                                    Rasp = 0.5f,
                                    Quaver = 0.025f,
                                },
                                1.6f,
                                "eaaaor",
                                [1.8f, 3.1f, 3.2f, 3, 2.7f, 1.4f]
                            )
                            .Drive(3)
                            .Shape([1, 1, 0.8f, 0.2f])
                    )
                    .Add(s.Breathe(throat, 0.5f, "or"), 0.15f, at: 1.35f),
            rate: Synth.Mellow
        );

    /// <summary>Out of breath.</summary>
    public SoundClip Panting { get; } =
        Synth.Loop(
            $"{name}-panting",
            3.6f,
            s =>
                s.AddAt([0, 0.92f, 1.8f, 2.72f], () => s.Breathe(throat, s.Vary(0.36f), "re"), 0.55f)
                    .AddAt(
                        [0.38f, 1.3f, 2.2f, 3.1f],
                        () =>
                            s.Say(throat with { Breath = 0.85f }, s.Vary(0.45f), "ar", [1.15f, 0.9f])
                                .Shape([0.6f, 1, 0.4f, 0])
                    ),
            level: 0.45f
        );

    /// <summary>Trying not to be heard.</summary>
    public SoundClip Hiding { get; } =
        Synth.Loop(
            $"{name}-hiding",
            6,
            s =>
                s.AddAt([0, 3.1f], () => s.Breathe(throat, s.Vary(1), "mi").Throb(7, 0.4f), 0.6f)
                    .AddAt([1.3f, 4.3f], () => s.Breathe(throat, s.Vary(1.4f), "ou").Throb(6, 0.5f)),
            level: 0.25f
        );
}

/// <summary>What a player's own body sounds like.</summary>
public static class BodySounds
{
    /// <summary>
    /// Each instance holds its own full set of clips, named from the prefix given here, such as
    /// male-hurt.
    /// </summary>
    public static readonly PlayerVoice Male = new("male", Throat.Man);
    public static readonly PlayerVoice Female = new("female", Throat.Woman);

    /// <summary>
    /// The short creak runs from 0.1 to 0.25, inside the rustle of about 0.36, so that it is heard
    /// as part of the same movement.
    /// </summary>
    public static readonly SoundClip[] Crouch = Synth.Variants(
        "crouch",
        3,
        0.45f,
        s =>
            s.Add(s.Rustle(s.Vary(0.36f), s.Vary(1400)))
                .Add(s.Creak(0.15f, [60, 110], Resonance.Wood, s.Vary(600)), 0.2f, at: 0.1f),
        level: 0.25f
    );

    /// <summary>
    /// Three layers make one hit: a distorted thump for weight, a very short puff for the smack,
    /// and a crackle 0.015 later for grit. No level or rate is passed, so Synth's defaults apply.
    /// </summary>
    public static readonly SoundClip[] Blow = Synth.Variants(
        "body-blow",
        3,
        0.5f,
        s =>
            s.Add(s.Thump(s.Vary(75), 0.25f).Drive(2))
                .Add(s.Puff(0.07f, s.Vary(1200)), 0.6f)
                .Add(s.Crackle(0.14f, [1500, 100], 1900).Decay(), 0.35f, at: 0.015f)
    );

    /// <summary>
    /// The body lands in stages: a thump at once, another near 0.17 and a wooden knock near 0.33.
    /// The later times are drawn in the recipe, so the rhythm varies between takes. The rustle runs
    /// under them all for 0.7 seconds.
    /// </summary>
    public static readonly SoundClip[] Fall = Synth.Variants(
        "body-fall",
        2,
        0.9f,
        s =>
            s.AddAt([0, s.Vary(0.17f)], () => s.Thump(s.Vary(65), 0.3f))
                .Add(s.Strike(Resonance.Wood, 110, 0.2f, 0.4f), 0.5f, at: s.Vary(0.33f))
                .Add(s.Rustle(0.7f), 0.2f),
        rate: Synth.Mellow
    );
}
