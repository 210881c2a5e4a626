/*
 * Gives a character its whole set of cries from a name, a throat and some vowels; the boss, the
 * clown and the creature each make one. The property initialisers pass their recipes through
 * Takes, which names the clips and sets the rate they share. Alert, Attack, Hurt and Death are
 * built on Howl, which doubles the voice with a larger one at 0.47 of its pitch: the clown's 260
 * gets 122.2 beneath it. Mutter and Laugh use Babble instead and keep to a single voice.
 */
namespace Quorvane.Content;

/// <summary>Everything a character utters, from one throat. <paramref name="vowels"/> are those it mutters in.</summary>
public sealed class CreatureVoice(string name, Throat throat, string vowels = "aeormu")
{
    /// <summary>
    /// Only this cry uses the constructor's vowels; the others spell out their own. The babble
    /// lasts about 1.8 of the 2.6 seconds, which leaves room for its length to vary.
    /// </summary>
    public SoundClip[] Mutter { get; } =
        Takes(
            name,
            "mutter",
            3,
            2.6f,
            0.5f,
            s => s.Babble(throat, s.Vary(1.8f), 0.24f, vowels, [1, s.Vary(1.15f), 0.8f])
        );

    /// <summary>
    /// The breath in rattles as deeply as the throat is raspy, 0.95 for the creature but 0.35 for
    /// the clown. The groan out starts at 0.9, just after the breath ends at 0.8, and has full rasp
    /// whatever the throat.
    /// </summary>
    public SoundClip[] Breath { get; } =
        Takes(
            name,
            "breath",
            2,
            2.2f,
            0.4f,
            s =>
                s.Add(s.Breathe(throat, 0.8f, "ri").Throb(31, throat.Rasp), 0.7f)
                    .Add(
                        s.Say(throat with { Breath = 0.6f, Rasp = 1 }, 1.2f, "aor", [0.45f, 0.3f])
                            .Shape([0.5f, 1, 0.5f, 0]),
                        at: 0.9f
                    )
        );

    /// <summary>Sniffing, and a questioning grunt.</summary>
    public SoundClip[] Search { get; } =
        Takes(
            name,
            "search",
            2,
            1.6f,
            0.5f,
            s =>
                s.AddAt([0, s.Vary(0.19f), s.Vary(0.4f)], () => s.Breathe(throat, 0.15f, "mi").HighPass(1200), 0.5f)
                    .Add(s.Say(throat, 0.65f, "mmr", [0.8f, 0.75f, s.Vary(1.3f)]), at: 0.8f)
        );

    /// <summary>It has seen somebody.</summary>
    public SoundClip[] Alert { get; } =
        Takes(
            name,
            "alert",
            2,
            1.8f,
            0.9f,
            s => Howl(s, throat, s.Vary(1.5f), "ieaaar", [1.3f, s.Vary(2.7f), 2.9f, 2.6f, 2.3f, 1.3f])
        );

    /// <summary>
    /// The length is drawn once and handed to Howl, so both of its voices and its closing fade, a
    /// quarter of that length, agree.
    /// </summary>
    public SoundClip[] Attack { get; } =
        Takes(
            name,
            "attack",
            3,
            0.8f,
            0.9f,
            s => Howl(s, throat, s.Vary(0.58f), "raae", [1.2f, s.Vary(2.1f), 1.9f, 1.1f])
        );

    /// <summary>
    /// The melody starts at its peak and only falls, where Attack climbs first, so the two short
    /// howls can be told apart.
    /// </summary>
    public SoundClip[] Hurt { get; } =
        Takes(name, "hurt", 2, 1, 0.85f, s => Howl(s, throat, s.Vary(0.75f), "eaou", [s.Vary(2.8f), 2.2f, 1.4f, 0.9f]));

    /// <summary>
    /// The fixed vowels give every character the same laugh, told apart by throat alone. Drive adds
    /// the roughness that Howl would otherwise bring.
    /// </summary>
    public SoundClip[] Laugh { get; } =
        Takes(
            name,
            "laugh",
            2,
            2.2f,
            0.75f,
            s =>
                s.Babble(throat, s.Vary(1.6f), 0.15f, "eea", [1.7f, s.Vary(2.3f), 1.7f, 1.1f], unevenness: 0.12f)
                    .Drive(2)
        );

    /// <summary>
    /// A set of one, so that callers can treat it like the other cries. The last breath starts at
    /// 1.9, while the 2.3 second howl is already fading, and ends at 2.9, inside the 3 second clip.
    /// </summary>
    public SoundClip[] Death { get; } =
        Takes(
            name,
            "death",
            1,
            3,
            0.85f,
            s =>
                s.Add(Howl(s, throat, 2.3f, "aaoorum", [2.2f, 2.6f, 1.8f, 1.1f, 0.6f, 0.3f]).Shape([1, 0.9f, 0.4f]))
                    .Add(s.Breathe(throat, 1, "ou").Throb(22), 0.2f, at: 1.9f)
        );

    /// <summary>
    /// Joins name and cry, so boss and hurt become boss-hurt. It is static, and handed all it
    /// needs, because a property initialiser can't call an instance method.
    /// </summary>
    private static SoundClip[] Takes(
        string name,
        string cry,
        int count,
        float seconds,
        float level,
        Func<Wave, Wave> recipe
    ) => Synth.Variants($"{name}-{cry}", count, seconds, recipe, level, Synth.Mellow);

    /// <summary>A cry with a second, larger voice under it, which no human throat could make.</summary>
    private static Wave Howl(Wave s, Throat throat, float seconds, string vowels, Contour melody) =>
        s.Blank(seconds)
            .Add(s.Say(throat, seconds, vowels, melody))
            .Add(
                s.Say(
                    throat with
                    {
                        Pitch = throat.Pitch * 0.47f,
                        Size = throat.Size * 1.3f,
                        Rasp = 0.9f,
                    },
                    seconds,
                    vowels,
                    melody
                ),
                0.5f
            )
            .Flutter(55, 0.5f * throat.Rasp)
            .Drive(3)
            .LowPass(6000)
            .Fade(0.03f, seconds * 0.25f);
}
