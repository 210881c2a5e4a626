using System.Runtime.InteropServices;

namespace Quorvane.Engine;

public enum ParticleShape
{
    /// <summary>A soft dot: snow, dust, embers, a glow.</summary>
    Dot,

    /// <summary>A ragged puff: smoke, steam, spray.</summary>
    Puff,

    /// <summary>An upright tongue of fire.</summary>
    Flame,

    /// <summary>Drawn out along its motion: sparks, drips.</summary>
    Streak,
}

/// <summary>How an emitter's particles are born, move and look. Shared between worlds; derive with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public ParticleShape Shape { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the moment it starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds; each particle gets 70 to 100% of it.</summary>
    public float Life { get; init; } = 1;

    /// <summary>The box about the emitter in which particles are born.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the emitter's own space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Up to this much speed is added in a random direction.</summary>
    public float Scatter { get; init; }

    /// <summary>Gravity or wind, in the world's space.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    /// <summary>Metres a second of aimless wandering.</summary>
    public float Flutter { get; init; }

    /// <summary>Width in metres at birth and at death.</summary>
    public (float Start, float End) Size { get; init; } = (0.1f, 0.1f);
    public (Color Start, Color End) Color { get; init; } = (Engine.Color.White, Engine.Color.White);

    /// <summary>Above 0 the particles give this much light and are added to the picture; at 0 they are lit like anything else.</summary>
    public float Glow { get; init; }

    /// <summary>Particles move with the emitter, as a carried flame does.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>Particles are not shown under a roof.</summary>
    public bool OnlyOutdoors { get; init; }

    /// <summary>It starts as if it had been playing for a while.</summary>
    public bool Prewarm { get; init; }
}

internal record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life, float Seed);

/// <summary>Gives off particles. They are only for show: a world that nobody sees never makes any.</summary>
public sealed class ParticleEmitter : Component
{
    private const int MostParticles = 4000;
    private const float PrewarmStep = 0.1f;

    private readonly List<Particle> particles = [];

    // Not the world's numbers: a match must run the same whether or not it is watched.
    private Rng? chance;
    private float owed;

    public ParticleStyle Style { get; set; } = new();
    public bool PlayOnEnable { get; set; } = true;
    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    internal Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    internal Bounds Bounds { get; private set; }

    public void Play()
    {
        if (IsPlaying && Style.Rate > 0)
            return;
        IsPlaying = true;
        Emit(Style.Burst);
        for (float time = 0; Style.Prewarm && World.IsPresented && time < Style.Life; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    /// <summary>No more are born; those in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        if (!World.IsPresented)
            return;
        chance ??= new Rng(
            (int)World.Time.FrameCount * 31 + (int)Vector3.Dot(Object.Position, new Vector3(73, 179, 283))
        );
        for (int i = 0; i < count && particles.Count < MostParticles; i++)
        {
            var position = new Vector3(chance.Signed, chance.Signed, chance.Signed) * Style.Area / 2;
            var velocity = Object.Rotation * Style.Velocity + chance.InUnitSphere * Style.Scatter;
            position = Object.Rotation * position + (Style.FollowsEmitter ? Vector3.Zero : Object.Position);
            particles.Add(new Particle(position, velocity, 0, Style.Life * chance.Range(0.7f, 1f), chance.Value));
        }
    }

    protected override void OnEnable()
    {
        World.Graphics.Emitters.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        World.Graphics.Emitters.Remove(this);
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (World.IsPresented)
            Advance(Time.Delta);
    }

    private void Advance(float seconds)
    {
        owed += IsPlaying ? Style.Rate * seconds : 0;
        Emit((int)owed);
        owed %= 1;

        var bounds = Bounds.Empty;
        float kept = MathF.Exp(-Style.Drag * seconds);
        var all = Particles;
        int alive = 0;
        foreach (var before in all)
        {
            var particle = before with { Age = before.Age + seconds };
            if (particle.Age >= particle.Life)
                continue;
            particle.Velocity = (particle.Velocity + Style.Acceleration * seconds) * kept;
            var wander =
                Style.Flutter == 0
                    ? Vector3.Zero
                    : Vector3.Sin(new Vector3(1.7f, 1.1f, 2.3f) * (particle.Age + particle.Seed * 40));
            particle.Position += (particle.Velocity + wander * Style.Flutter) * seconds;
            bounds = bounds.Including(particle.Position);
            all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
        Bounds = bounds;
    }
}
