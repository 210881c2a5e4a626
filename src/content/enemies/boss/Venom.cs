namespace Quorvane.Content;

/// <summary>The boss's venom: the gob it spits, the spray of a bursting sac, and the stain either leaves.</summary>
public static class Venom
{
    /// <summary>What a fist does to a bystander.</summary>
    public const float PunchDamage = 30;

    /// <summary>What a gob does to whoever it lands by.</summary>
    public const float SplashDamage = 22;

    private const float GobRadius = 0.15f;
    private const float GobLife = 6;

    private static readonly Color Bile = new(0.45f, 0.62f, 0.16f);

    public static readonly ParticleStyle Spatter = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 40,
        Life = 1.1f,
        Area = new(0.2f, 0.2f, 0.2f),
        Velocity = new(0, 0.6f, 1.4f),
        Scatter = 2.6f,
        Acceleration = new(0, -6, 0),
        Drag = 0.6f,
        Size = (0.12f, 0.35f),
        Color = (new(0.5f, 0.68f, 0.18f, 0.9f), new(0.3f, 0.42f, 0.1f, 0)),
    };

    /// <summary>A sac bursting, out of the crater it leaves.</summary>
    public static Template Spray { get; } =
        new(
            "venom spray",
            root =>
            {
                root.Add(new ParticleEmitter { Style = Spatter });
                root.Add(
                    new Light
                    {
                        Intensity = 0.6f,
                        Range = 3,
                        Color = Bile,
                        Halo = 0,
                    }
                );
            }
        );

    /// <summary>What is left on the rock, for a while.</summary>
    public static Template Stain { get; } =
        new("venom stain", root => root.Child("puddle").Add(new MeshRenderer { Mesh = BossBody.Puddle }));

    /// <summary>A gob in flight. It bursts on whatever it meets and burns whoever is near.</summary>
    public static Template Gob(Stage stage) =>
        new(
            "venom gob",
            root =>
            {
                root.Add(new MeshRenderer { Mesh = BossBody.Gob });
                root.Add(new SphereCollider { Radius = GobRadius });
                root.Add(new RigidBody { Mass = 1 });
                root.Add(
                    new Light
                    {
                        Intensity = 0.4f,
                        Range = 2.5f,
                        Color = Bile,
                        Halo = 0,
                    }
                );
                var shakes = root.Shakes(ShakePresets.Jolt("explote", degrees: 0.9f).From(root, near: 1.5f, far: 7));
                var burst = root.Add(new Eventos());
                var venom = root.Add(
                    new ThrowVenom
                    {
                        ExploteEvent = burst,
                        ss = shakes,
                        BallHole = Stain,
                    }
                );
                var splash = root.Add(new VenomSplash { venom = venom, damage = SplashDamage });
                burst
                    .Then(splash.Burst)
                    .Then(() =>
                        stage.Game.sm.PlayClipAtPoint(root.Position, 1, 3, 20, BossSounds.Splat, SoundManager.Local)
                    )
                    .Then(() => Spray.Instantiate(root.Position, Quaternion.Identity).Destroy(2))
                    .Then(root.Add(new destroy(root)).Ejecutar);
                root.Destroy(GobLife);
            }
        );
}
