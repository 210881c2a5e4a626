namespace Quorvane.Content;

/// <summary>The flame, the glow and the lighter's sparks of the candle, on an avatar and in the first-person hand.</summary>
public static class CandleFlame
{
    /// <summary>Above the grip, where the wick stands.</summary>
    public static readonly Vector3 Wick = new(0, 0.105f, 0);

    public static readonly ParticleStyle Flame = new()
    {
        Shape = ParticleShape.Flame,
        Rate = 34,
        Life = 0.28f,
        Area = new(0.004f, 0.002f, 0.004f),
        Velocity = new(0, 0.09f, 0),
        Flutter = 0.01f,
        Size = (0.022f, 0.007f),
        Color = (new Color(1, 0.78f, 0.36f), new Color(1, 0.32f, 0.06f, 0)),
        Glow = 2.2f,
        FollowsEmitter = true,
    };

    private static readonly ParticleStyle shower = new()
    {
        Shape = ParticleShape.Dot,
        Burst = 14,
        Life = 0.18f,
        Area = new(0.005f, 0.002f, 0.005f),
        Velocity = new(0, 0.5f, 0.2f),
        Scatter = 0.9f,
        Acceleration = new(0, -2, 0),
        Size = (0.006f, 0.002f),
        Color = (new Color(1, 0.9f, 0.6f), new Color(1, 0.5f, 0.1f, 0)),
        Glow = 3,
    };

    /// <summary>Gives an avatar its candle's flame and lights. The lights hang where the candle is held.</summary>
    public static ManageCandle Fit(DataMultiplayer avatar, SceneObject candle)
    {
        var flame = AddFlame(candle);
        var pack = avatar.Object.Child("candle light", new(0.14f, 1.33f, 0.4f));
        return avatar.Object.Add(
            new ManageCandle
            {
                flame = flame,
                // The flicker's intensities are the candle's own; these colours make them a candle's brightness.
                luz = AddLight(pack, "candle light", Glow.Warm * 0.55f),
                luzSecundaria = AddLight(pack, "candle glow", Glow.Fire * 0.3f),
                packLight = pack,
                pos = flame.Object,
            }
        );
    }

    public static ParticleEmitter AddFlame(SceneObject candle) =>
        candle.Child("flame", Wick).Add(new ParticleEmitter { Style = Flame, PlayOnEnable = false });

    /// <summary>Where the candle's light is held: by the flame, a little towards the holder, so that the wax is lit too.</summary>
    public static SceneObject LightPoint(ParticleEmitter flame) => flame.Object.Child("light", new(0, 0.01f, -0.05f));

    /// <summary>Two glints at the lighter's wheel, each with its own rasp.</summary>
    public static Spark[] AddSparks(SceneObject lighter, Vector3 wheel) =>
        [
            .. HandheldSounds.LighterStrike.Select(
                (sound, i) =>
                {
                    var glint = lighter.Child($"spark {i + 1}", wheel);
                    glint.Add(
                        new ParticleEmitter { Style = shower with { Velocity = new(0.05f * (i - 1), 0.5f, 0.2f) } }
                    );
                    glint.Add(
                        new Light
                        {
                            Color = new Color(1, 0.8f, 0.5f),
                            Intensity = 1.5f,
                            Range = 2.5f,
                        }
                    );
                    glint.Active = false;
                    return new Spark(glint, sound);
                }
            ),
        ];

    private static Light AddLight(SceneObject pack, string name, Color colour)
    {
        var light = pack.Child(name)
            .Add(
                new Light
                {
                    Color = colour,
                    Range = 0,
                    Intensity = 0,
                    Flicker = 0.05f,
                }
            );
        light.Object.Active = false;
        return light;
    }
}
