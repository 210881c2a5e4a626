/*
 * Makes the step, jump, landing and bullet-hit clips of each ground from one recipe per ground. A
 * GroundSounds takes that recipe as its contact function and uses it at several pitches: 1 and
 * 1.25 for a step, 1.3 for a jump, 0.8 and 0.95 for a landing, 2.2 for a bullet. FootstepSounds
 * supplies the grounds, gathers them in Grounds and turns them into StepSettings for walkers. A
 * contact has to build on s.Blank, since Add writes into the wave it is called on and the caller
 * mixes the result in with a gain and time of its own.
 */
using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>What a ground sounds like under a boot and under a bullet. The first tag names it.</summary>
/// <param name="loudness">
/// Scales the peak of the boot's sounds. A dense crunch or splash sounds far louder than a knock of the same peak, and
/// the steps of one walker should not jump in loudness as the ground changes under them.
/// </param>
public sealed class GroundSounds(string[] tags, Func<Wave, float, Wave> contact, float loudness = 1)
{
    /// <summary>
    /// The first tag also goes into the clip names, such as step-wood, so tags needs at least one
    /// entry: the property initialisers read tags[0], and an empty array would throw during
    /// construction.
    /// </summary>
    public string Name => tags[0];
    public string[] Tags => tags;

    /// <summary>The heel, then the sole.</summary>
    public SoundClip[] Steps { get; } =
        Synth.Variants(
            $"step-{tags[0]}",
            5,
            0.45f,
            s =>
                s.Add(contact(s, 1))
                    .Add(contact(s, 1.25f), s.Vary(0.45f, 0.3f), at: s.Vary(0.085f, 0.25f))
                    .Add(s.Rustle(0.25f), 0.04f),
            level: 0.55f * loudness
        );

    /// <summary>A boot scuffing off.</summary>
    public SoundClip[] Jumps { get; } =
        Synth.Variants(
            $"jump-{tags[0]}",
            2,
            0.4f,
            s =>
                s.Add(contact(s, 1.3f), 0.7f)
                    .Add(s.Puff(0.16f, [900, 2200], attack: 0.03f), 0.3f)
                    .Add(s.Rustle(0.3f), 0.3f, at: 0.04f),
            level: 0.5f * loudness
        );

    /// <summary>
    /// Two contacts about 35 ms apart, both below the heel's pitch: the 125 Hz strike of Boards
    /// drops to about 100 and then 119 Hz. The 62 Hz thump does not follow the ground, so the body
    /// weighs the same on each.
    /// </summary>
    public SoundClip[] Landings { get; } =
        Synth.Variants(
            $"land-{tags[0]}",
            2,
            0.6f,
            s =>
                s.Add(contact(s, 0.8f))
                    .Add(contact(s, 0.95f), 0.8f, at: s.Vary(0.035f))
                    .Add(s.Thump(62, 0.25f), 0.8f)
                    .Add(s.Rustle(0.35f), 0.15f, at: 0.03f),
            level: 0.8f * loudness
        );

    /// <summary>
    /// Pitch 2.2 lifts the contact well above a boot's: the 125 Hz strike of Boards becomes about
    /// 275 Hz. No level is passed, so loudness has no effect on bullet hits.
    /// </summary>
    public SoundClip[] BulletHits { get; } =
        Synth.Variants(
            $"bullet-{tags[0]}",
            2,
            0.55f,
            s =>
                s.Add(contact(s, 2.2f).Drive(3))
                    .Add(s.Puff(0.04f, 3200))
                    .Add(s.Crackle(0.4f, [700, 120, 10], 3000).Shape([1, 0.3f, 0]), 0.3f, at: 0.03f)
        );
}

/// <summary>The grounds of the estate. Each is one contact of a boot, given how much higher than a heel's it sounds.</summary>
public static class FootstepSounds
{
    /// <summary>
    /// The creak is built at each contact, but its gain is 0 about seven times in ten. A step makes
    /// two contacts, so about half of the steps creak: 1 - 0.7 × 0.7 = 0.51. The word wood must
    /// stay first, as it names the ground.
    /// </summary>
    public static readonly GroundSounds Boards = new(
        ["wood", SceneObject.Untagged],
        (s, pitch) =>
            s.Blank(0.4f)
                .Add(s.Strike(Wood, s.Vary(125 * pitch), 0.17f, 0.55f))
                .Add(s.Strike(Wood, s.Vary(340 * pitch), 0.08f, 0.65f), 0.5f)
                .Add(s.Thump(s.Vary(80), 0.11f), 0.4f)
                .Add(s.Puff(0.06f, 1700 * pitch), 0.14f)
                .Add(
                    s.Creak(0.22f, [s.Vary(70, 0.4f), s.Vary(170, 0.4f)], Wood, s.Vary(420)),
                    s.Rng.Chance(0.3f) ? 0.14f : 0,
                    at: 0.07f
                )
    );

    /// <summary>
    /// Only the puff follows the pitch. The thump and the crackle stay where they are, so heel and
    /// sole differ less here than on Boards.
    /// </summary>
    public static readonly GroundSounds Flagstones = new(
        ["stone", "concrete", "rock", "brick"],
        (s, pitch) =>
            s.Blank(0.3f)
                .Add(s.Thump(s.Vary(105), 0.07f), 0.8f)
                .Add(s.Puff(0.06f, s.Vary(850 * pitch)))
                .Add(s.Crackle(0.14f, [2500, 300], 3400).Decay(0.005f), 0.35f)
    );

    /// <summary>
    /// The strike alone carries the pitch, about 680 Hz for a heel and 850 Hz for a sole.
    /// </summary>
    public static readonly GroundSounds Tiles = new(
        ["tile"],
        (s, pitch) =>
            s.Blank(0.3f)
                .Add(s.Strike(Stone, s.Vary(680 * pitch), 0.055f, 0.8f))
                .Add(s.Thump(s.Vary(120), 0.06f), 0.7f)
                .Add(s.Puff(0.07f, 2800), 0.2f)
    );

    public static readonly GroundSounds Carpet = new(
        ["carpet", "cloth"],
        (s, pitch) =>
            s.Blank(0.3f)
                .Add(s.Thump(s.Vary(85 * pitch), 0.13f))
                .Add(s.Puff(0.14f, s.Vary(600), attack: 0.012f).LowPass(2200), 0.3f)
    );

    /// <summary>
    /// The crunch is shaped to swell before it dies, and the thump fades in over 0.015 s, so the
    /// foot sinks in instead of knocking. Loudness 0.4 brings the level of a step from 0.55 down to
    /// 0.22.
    /// </summary>
    public static readonly GroundSounds Snow = new(
        ["snow"],
        (s, pitch) =>
            s.Blank(0.35f)
                .Add(
                    s.Crackle(0.25f, [900, 2600, 700, 150], s.Vary(1400 * pitch))
                        .LowPass(5000)
                        .Flutter(60)
                        .Shape([0.2f, 1, 0.7f, 0.25f, 0])
                )
                .Add(s.Creak(0.16f, [s.Vary(190), 80], Stone, s.Vary(520)), 0.35f, at: 0.03f)
                .Add(s.Thump(75, 0.14f).Fade(0.015f, 0), 0.5f),
        loudness: 0.4f
    );

    public static readonly GroundSounds Gravel = new(
        ["gravel", "dirt"],
        (s, pitch) =>
            s.Blank(0.35f)
                .Add(s.Crackle(0.26f, [3000, 900, 100], s.Vary(2200 * pitch), 0.5f).Decay(0.012f))
                .Add(s.Debris(0.16f, 7, Stone, 900, 2600, 0.025f), 0.55f)
                .Add(s.Thump(s.Vary(90), 0.09f), 0.6f)
    );

    public static readonly GroundSounds Plate = new(
        ["metal"],
        (s, pitch) =>
            s.Blank(0.45f)
                .Add(s.Strike(Sheet, s.Vary(150 * pitch), 0.36f, 0.65f))
                .Add(s.Thump(s.Vary(90), 0.09f), 0.6f)
                .Add(s.Strike(Sheet, s.Vary(430 * pitch), 0.25f, 0.85f), 0.45f)
                .Add(s.Click(1100), 0.2f, at: s.Vary(0.03f))
    );

    /// <summary>
    /// Pitch moves the drip only; splash and thump are the same for heel and sole.
    /// </summary>
    public static readonly GroundSounds Water = new(
        ["water"],
        (s, pitch) =>
            s.Blank(0.45f)
                .Add(s.Splash(s.Vary(0.33f)))
                .Add(s.Drip(s.Vary(210 * pitch)), 0.4f, at: 0.02f)
                .Add(s.Thump(85, 0.1f), 0.35f),
        loudness: 0.45f
    );

    /// <summary>
    /// Must stay below the grounds it lists: static fields are initialised in the order they are
    /// written, so a ground declared further down would go in as null. OnEachGround and SoundRig
    /// both read this array, so a new ground has to be added here to reach walkers and bullet
    /// impacts.
    /// </summary>
    public static readonly GroundSounds[] Grounds = [Boards, Flagstones, Tiles, Carpet, Snow, Gravel, Plate, Water];

    /// <summary>A walker's steps on each ground, fresh for every walker.</summary>
    public static StepSettings[] OnEachGround() =>
        [.. Grounds.Select(ground => new StepSettings(ground.Name, ground.Tags, ground.Steps))];
}
