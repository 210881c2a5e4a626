namespace Quorvane.Game;

/// <summary>A character's footsteps, by the ground under it. They are how a hidden player knows where it is.</summary>
public sealed class EnemySteps : Component
{
    /// <summary>Two gaits in a blend both report the same step.</summary>
    private const float ShortestStride = 0.2f;

    public required SoundSource source;

    /// <summary>The first also serves for ground that none names.</summary>
    public required StepSettings[] StepSounds;

    private float quietUntil;

    /// <summary>An animation event: 0 for a walking step, anything else for a running one.</summary>
    public void PlayStep(int value)
    {
        if (Time.Now < quietUntil)
            return;
        quietUntil = Time.Now + ShortestStride;
        source.PlayOnce(Rng.Pick(Underfoot().audios), value == 0 ? 0.65f : 1);
    }

    private StepSettings Underfoot()
    {
        var down = new Ray(Object.Position + Vector3.Up * 0.3f, Vector3.Down);
        if (World.Physics.CastRay(down, 1, Layers.Ground, out var hit, triggers: false))
            foreach (var ground in StepSounds)
                if (ground.tags.Contains(hit.Object.Tag))
                    return ground;
        return StepSounds[0];
    }
}
