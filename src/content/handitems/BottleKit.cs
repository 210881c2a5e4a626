namespace Quorvane.Content;

/// <summary>The thrown bottle and what is left of it when it breaks.</summary>
public static class BottleKit
{
    private static readonly ParticleStyle shards = new()
    {
        Shape = ParticleShape.Streak,
        Burst = 60,
        Life = 1.1f,
        Area = new(0.05f, 0.05f, 0.05f),
        Velocity = new(0, 1.6f, 0.9f),
        Scatter = 1,
        Acceleration = new(0, -9.8f, 0),
        Drag = 0.4f,
        Size = (0.08f, 0.04f),
        Color = (new Color(0.55f, 0.9f, 0.6f, 1), new Color(0.3f, 0.55f, 0.35f, 0)),
        Glow = 2,
    };

    private static readonly ParticleStyle glints = shards with
    {
        Shape = ParticleShape.Dot,
        Burst = 30,
        Life = 1.6f,
        Velocity = new(0, 1.1f, 0.6f),
        Size = (0.05f, 0.02f),
        Color = (new Color(0.85f, 1, 0.9f), new Color(0.6f, 0.8f, 0.7f, 0)),
        Glow = 1.2f,
    };

    private static readonly ParticleStyle spray = new()
    {
        Shape = ParticleShape.Puff,
        Burst = 10,
        Life = 0.6f,
        Area = new(0.06f, 0.04f, 0.06f),
        Velocity = new(0, 0.6f, 0.5f),
        Scatter = 0.8f,
        Acceleration = new(0, -3, 0),
        Drag = 1.5f,
        Size = (0.08f, 0.3f),
        Color = (new Color(0.6f, 0.5f, 0.34f, 0.6f), new Color(0.45f, 0.4f, 0.3f, 0)),
    };

    /// <summary>Shards, glints and a splash of what was left in it, thrown back off the surface it struck.</summary>
    public static readonly Template Broken = new(
        "broken bottle",
        root =>
        {
            root.Add(new ParticleEmitter { Style = shards });
            root.Child("glints").Add(new ParticleEmitter { Style = glints });
            root.Child("splash").Add(new ParticleEmitter { Style = spray });
        }
    );

    /// <summary>A bottle in flight. Its glass passes through players and breaks on anything else.</summary>
    public static readonly Template Flying = new(
        "thrown bottle",
        root =>
        {
            root.Layer = Layers.Loose;
            root.Child("look", new(0, 0, 0)).Add(new MeshRenderer { Mesh = ItemModels.Bottle.Mesh });
            root.Add(new CapsuleCollider { Radius = 0.038f, Height = 0.28f });
            root.Add(new RigidBody { Mass = 0.45f });
            root.Add(new HitThrow { particulas = Broken });
        }
    );
}
