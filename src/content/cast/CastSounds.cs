namespace Quorvane.Content;

/// <summary>What the people who do not hunt the players say and do aloud.</summary>
public static class CastSounds
{
    /// <summary>An old man's voice, thin and hoarse from the cold.</summary>
    private static readonly Throat caretaker = new(108, Size: 1.05f, Rasp: 0.45f, Breath: 0.35f, Quaver: 0.05f);

    /// <summary>A younger man, frightened.</summary>
    private static readonly Throat stranger = Throat.Man with { Pitch = 135, Quaver = 0.03f };

    private static readonly Throat clown = new(150, Size: 1.15f, Rasp: 0.3f, Breath: 0.25f, Quaver: 0.06f);

    /// <summary>The caretaker grumbles at length, then trails off.</summary>
    public static readonly SoundClip[] CaretakerTalks = Synth.Variants(
        "caretaker talk",
        3,
        2.8f,
        s =>
            s.Add(s.Babble(caretaker, s.Vary(2.2f, 0.1f), 0.21f, "aeoumr", [1.05f, s.Vary(1.2f), 0.9f, 0.78f]))
                .Add(s.Breathe(caretaker, 0.35f, "ae"), 0.2f, at: 0.02f)
    );

    /// <summary>A grunt of recognition when he notices somebody.</summary>
    public static readonly SoundClip[] CaretakerNotices = Synth.Variants(
        "caretaker notices",
        2,
        1.1f,
        s =>
            s.Add(s.Say(caretaker, 0.55f, "mmr", [0.9f, s.Vary(1.15f), 0.85f]))
                .Add(s.Breathe(caretaker, 0.3f, "mm"), 0.3f, at: 0.5f)
    );

    /// <summary>A satisfied "there" as he hands something over, and the jingle of keys.</summary>
    public static readonly SoundClip CaretakerGives = Synth.Clip(
        "caretaker gives",
        1.8f,
        s =>
            s.Add(s.Say(caretaker, 0.7f, "eaer", [1.2f, 1.05f, 0.8f]), 0.9f)
                .AddAt([0.75f, 0.84f, 0.9f, 1.02f], () => s.Strike(Resonance.Tine, s.Vary(3200, 0.15f), 0.18f), 0.3f)
    );

    /// <summary>A gasp and a whimper, as he cowers.</summary>
    public static readonly SoundClip CaretakerCowers = Synth.Clip(
        "caretaker cowers",
        1.6f,
        s =>
            s.Add(s.Breathe(caretaker, 0.3f, "ao").HighPass(400), 0.8f)
                .Add(s.Say(caretaker with { Breath = 0.6f }, 0.9f, "uoi", [1.6f, 1.8f, 1.3f]), 0.6f, at: 0.35f)
    );

    /// <summary>A giggle that carries across the yard.</summary>
    public static readonly SoundClip ClownGiggles = Synth.Clip(
        "clown npc giggle",
        2.4f,
        s =>
            s.Add(s.Babble(clown, 1.6f, 0.11f, "iea", [1.8f, 2.2f, 1.6f], unevenness: 0.25f))
                .Add(s.Breathe(clown, 0.5f, "ie"), 0.25f, at: 1.7f)
    );

    /// <summary>A long sing-song hum while he waves.</summary>
    public static readonly SoundClip ClownHums = Synth.Clip(
        "clown npc hum",
        3.2f,
        s => s.Add(s.Say(clown, 2.8f, "mmoumm", [1.2f, 1.5f, 1.35f, 1.6f, 1.2f, 1.1f]).Throb(5, 0.2f))
    );

    /// <summary>A heavy blow on a window pane that holds, rattling in its frame.</summary>
    public static readonly SoundClip[] PaneStruck = Synth.Variants(
        "pane struck",
        2,
        1.4f,
        s =>
            s.Add(s.Thump(s.Vary(90), 0.35f), 0.9f)
                .Add(s.Strike(Resonance.Glass, s.Vary(1400, 0.1f), 0.45f, hardness: 0.8f), 0.6f)
                .Add(s.Creak(0.4f, [25, 12], Resonance.Wood, 400), 0.2f, at: 0.05f)
                .Add(s.Debris(0.5f, 6, Resonance.Glass, 2600, 5200), 0.15f, at: 0.04f)
    );

    /// <summary>The stranger's cry, cut short.</summary>
    public static readonly SoundClip StrangerCries = Synth.Clip(
        "stranger cries",
        1.7f,
        s =>
            s.Add(s.Say(stranger, 0.9f, "aae", [2, 2.6f, 2.3f, 1.5f]).Drive(1.5f), 0.9f)
                .Add(s.Breathe(stranger, 0.4f, "uo"), 0.35f, at: 0.95f)
    );

    /// <summary>The pick going in.</summary>
    public static readonly SoundClip PickStrikes = Synth.Clip(
        "pick strikes",
        1,
        s =>
            s.Add(s.Thump(70, 0.4f))
                .Add(s.Puff(0.25f, [700, 300], q: 0.9f), 0.45f, at: 0.01f)
                .Add(s.Strike(Resonance.Iron, 620, 0.2f), 0.12f)
    );

    /// <summary>A body dropping into snow.</summary>
    public static readonly SoundClip FallsInSnow = Synth.Clip(
        "falls in snow",
        1.2f,
        s => s.Add(s.Thump(55, 0.5f), 0.9f).Add(s.Rustle(0.5f, 900), 0.4f, at: 0.03f)
    );
}
