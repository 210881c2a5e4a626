namespace Quorvane.Engine;

/// <summary>How loudness falls from a source's minimum distance to silence at its maximum.</summary>
public enum Rolloff
{
    /// <summary>Halves as the distance doubles, and fades out over the last stretch.</summary>
    Natural,
    Linear,

    /// <summary>By <see cref="SoundSource.RolloffCurve"/>.</summary>
    Custom,
}

/// <summary>
/// Plays sound at its object. What is playing follows the world's real-time clock, never the speaker, so it is the
/// same in a headless world. Disabling a source stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private Playback? main;
    private int oneShots;

    /// <summary>What <see cref="Play"/> plays. Changing it takes effect at the next call.</summary>
    public SoundClip? Clip { get; set; }

    /// <summary>Live sound that <see cref="Play"/> plays, endlessly, in place of the clip.</summary>
    public SoundStream? Stream { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Mute { get; set; }

    /// <summary>Goes on while <see cref="Audio.Paused"/> is set, as a pause menu's clicks must.</summary>
    public bool IgnoresPause { get; set; }

    public SoundGroup Group { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Playback speed: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = Maths.Clamp(value, 0, 4);
    } = 1;

    /// <summary>0 is heard alike everywhere; 1 comes wholly from the object's place.</summary>
    public float SpatialBlend
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    /// <summary>Degrees the sound seems to fill: 0 is a point, 360 has no direction.</summary>
    public float Spread { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 30;
    public Rolloff Rolloff { get; set; }

    /// <summary>Loudness over distance / <see cref="MaxDistance"/>.</summary>
    public Curve? RolloffCurve { get; set; }

    /// <summary>Whether the clip or any one-shot is under way and this source is not paused.</summary>
    public bool IsPlaying => !IsPaused && (main is not null || oneShots > 0);

    public bool IsPaused { get; private set; }

    /// <summary>A share of the volume that a <see cref="SoundZone"/> controls.</summary>
    internal float Presence { get; set; } = 1;

    /// <summary>Starts the clip afresh.</summary>
    public void Play()
    {
        if (main is not null)
            World.Audio.Cut(main);
        IsPaused = false;
        if (CanPlay && (Stream is not null || Clip is not null))
            main = World.Audio.Begin(new Playback(this, Stream is null ? Clip : null, Stream, gain: 1, isMain: true));
    }

    /// <summary>Plays a clip once, over whatever else this source is playing.</summary>
    public void PlayOnce(SoundClip? clip, float volumeScale = 1)
    {
        if (!CanPlay || clip is null)
            return;
        oneShots++;
        World.Audio.Begin(new Playback(this, clip, null, volumeScale, isMain: false));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        if (IsPlaying)
            World.Audio.CutAll(this);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>The share of the volume that is left at a distance, before the spatial blend.</summary>
    public float Attenuation(float distance)
    {
        if (Rolloff == Rolloff.Custom && RolloffCurve is not null)
            return Maths.Clamp01(RolloffCurve.Evaluate(Maths.Clamp01(distance / MaxDistance)));
        if (distance <= MinDistance)
            return 1;
        if (distance >= MaxDistance)
            return 0;
        float along = (distance - MinDistance) / (MaxDistance - MinDistance);
        return Rolloff == Rolloff.Linear ? 1 - along : MinDistance / distance * (1 - along * along * along);
    }

    internal void Ended(Playback playback)
    {
        if (playback.IsMain)
            main = null;
        else
            oneShots--;
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    // Not IsLive: a neighbour's creation callback may come before this source's own.
    private bool CanPlay => Exists && Enabled && Object.ActiveInHierarchy;
}
