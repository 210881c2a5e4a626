using static Quorvane.Content.Resonance;

namespace Quorvane.Content;

/// <summary>The switch, the valves, the live cable, the cart, the breaking padlock, the pump's starter and the house's bell.</summary>
public static class SwitchSounds
{
    public static readonly SoundClip[] LeverThrown = Synth.Variants(
        "lever thrown",
        2,
        1.1f,
        s =>
            s.Add(s.Scrape(0.22f, Iron, s.Vary(700)), 0.35f)
                .Add(s.Strike(Sheet, s.Vary(180), 0.5f, 0.8f).Drive(2), 0.8f, at: 0.24f)
                .Add(s.Thump(70, 0.18f), 0.7f, at: 0.24f)
                .Add(s.Click(1400), 0.5f, at: 0.27f),
        level: 0.7f
    );

    /// <summary>The contacts part, and what was humming dies.</summary>
    public static readonly SoundClip PowerCut = Synth.Clip(
        "power cut",
        1.6f,
        s =>
            s.Add(s.Spark(0.25f), 0.7f)
                .Add(s.Buzz(1.2f, [100, 100, 40]).LowPass([900, 200]).Shape([1, 0.6f, 0]), 0.5f)
                .Add(s.Thump(55, 0.3f), 0.5f, at: 0.05f),
        level: 0.7f
    );

    public static readonly SoundClip ValveTurning = Synth.Clip(
        "valve turning",
        3.4f,
        s =>
            s.AddAt([0.45f, 1.25f, 2.05f], () => s.Creak(0.5f, [20, 90, 40], Iron, s.Vary(520)), 0.5f)
                .AddAt([0.5f, 1.3f, 2.1f], () => s.Scrape(0.4f, Iron, s.Vary(1900)), 0.25f)
                .Add(s.Noise(1.6f).BandPass([300, 900], 1.2f).Flutter(11, 0.6f).Fade(0.4f, 0.6f), 0.35f, at: 1.6f)
                .Add(s.Strike(Iron, 240, 0.6f, 0.5f), 0.5f, at: 2.7f)
    );

    /// <summary>The hum of a live cable, which rises and falls, with the odd crack of a spark.</summary>
    public static readonly SoundClip LiveHum = Synth.Loop(
        "live cable hum",
        3,
        s =>
            s.Bed(t => s.Buzz(t, 100).LowPass(1400).Throb([3, 5, 3], 0.3f), 0.35f)
                .Bed(t => s.Crackle(t, [8, 30, 8], 3200, 1.2f), 0.45f)
                .AddAt([0.4f, 1.7f, 2.3f], () => s.Spark(s.Vary(0.12f, 0.4f)), 0.6f),
        level: 0.6f
    );

    /// <summary>What a player hears of their own body in the water while the cable is live.</summary>
    public static readonly SoundClip Shocked = Synth.Clip(
        "shocked",
        0.9f,
        s =>
            s.Add(s.Spark(0.2f), 0.8f)
                .Add(s.Buzz(0.7f, [140, 160, 120]).Drive(2).LowPass(2200).Fade(0.01f, 0.3f), 0.5f),
        level: 0.7f
    );

    public static readonly SoundClip CartScrape = Synth.Loop(
        "cart scrape",
        2.2f,
        s =>
            s.Bed(t => s.Noise(t).LowPass(380).Flutter(3, 0.4f), 0.6f)
                .Bed(t => s.Creak(t, [14, 30, 14], Iron, 330), 0.3f)
                .AddAt([0.3f, 1.4f], () => s.Thump(s.Vary(80), 0.12f), 0.6f)
                .AddAt([0.7f, 1.8f], () => s.Strike(Iron, s.Vary(620), 0.2f, 0.5f), 0.3f),
        level: 0.7f
    );

    public static readonly SoundClip CartStops = Synth.Clip(
        "cart stops",
        1.2f,
        s =>
            s.Add(s.Strike(Sheet, 95, 0.8f, 0.7f).Drive(2), 0.8f)
                .Add(s.Thump(60, 0.3f), 0.8f)
                .Add(s.Debris(0.7f, 6, Stone, 300, 900), 0.4f, at: 0.1f),
        level: 0.8f
    );

    public static readonly SoundClip PadlockBreaks = Synth.Clip(
        "padlock breaks",
        1.6f,
        s =>
            s.Add(s.Strike(Iron, 760, 0.4f, 1).Drive(3), 0.9f)
                .Add(s.Debris(0.5f, 5, Iron, 1200, 3600), 0.5f, at: 0.04f)
                .AddAt([0.55f, 0.75f, 0.86f], () => s.Strike(Stone, s.Vary(900), 0.12f, 0.9f), 0.45f),
        level: 0.8f
    );

    /// <summary>An old electric bell behind a door: a rattle of the hammer on its gong.</summary>
    public static readonly SoundClip Doorbell = Synth.Clip(
        "doorbell",
        2.4f,
        s =>
            s.Scatter(26, 1.3f, () => s.Strike(Bell, s.Vary(1480, 0.01f), 0.5f, 0.7f), 0.22f)
                .Add(s.Buzz(1.3f, 50).LowPass(500).Fade(0.02f, 0.1f), 0.1f),
        level: 0.6f
    );

    public static readonly SoundClip StarterButton = Synth.Clip(
        "starter button",
        0.5f,
        s => s.Add(s.Click(700)).Add(s.Thump(90, 0.08f), 0.5f),
        level: 0.6f
    );

    /// <summary>A pump that is started dry: it catches, churns and labours, and runs down.</summary>
    public static readonly SoundClip PumpChurns = Synth.Clip(
        "pump churns",
        7,
        s =>
            s.Add(s.Buzz(6.4f, [20, 48, 52, 50, 30]).LowPass(420).Shape([0, 1, 1, 0.8f, 0]), 0.55f, at: 0.3f)
                .Add(s.Noise(6).LowPass([300, 900, 700, 200]).Flutter(6, 0.6f).Shape([0, 1, 0.7f, 0]), 0.4f, at: 0.6f)
                .AddAt([0.3f, 0.9f, 1.5f, 2.1f, 2.8f, 3.5f, 4.3f, 5.2f], () => s.Thump(s.Vary(58), 0.2f), 0.7f)
    );
}
