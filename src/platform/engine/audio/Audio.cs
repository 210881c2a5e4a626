namespace Quorvane.Engine;

/// <summary>A world's sound: what is playing, where it is heard from, and how loud.</summary>
public sealed class Audio(World world)
{
    private const float OpenCutoff = 20000;
    private const float FarCutoff = 2500;
    private const float MuffledGain = 0.6f;
    private const float MuffledDullness = 1.3f;
    private const float MuffleSeconds = 0.25f;

    /// <summary>What lies this near a source is taken for the thing that makes the sound, not for a wall.</summary>
    private const float SourceClearance = 0.7f;

    private static readonly LayerMask Walls = LayerMask.Of(0);

    private readonly List<Playback> playing = [];
    private readonly float[] groupVolumes = [.. Enum.GetValues<SoundGroup>().Select(_ => 1f)];
    private Quaternion listenerRotation = Quaternion.Identity;

    /// <summary>Raised whenever a source starts something.</summary>
    public event Action<Playback>? Started;

    /// <summary>The listener's volume, over everything.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>Holds every source where it is, those started meanwhile too. The time scale does not.</summary>
    public bool Paused { get; set; }

    /// <summary>Where the sound goes; none in a world that nobody hears.</summary>
    public Mixer? Mixer { get; set; }

    /// <summary>Where speech comes from; none in a world without one.</summary>
    public IMicrophone? Microphone { get; set; }

    public IReadOnlyList<Playback> Playing => playing;
    public Vector3 ListenerPosition { get; private set; }

    /// <summary>The zone the listener is in.</summary>
    public SoundZone? Zone { get; private set; }

    internal List<SoundListener> Listeners { get; } = [];
    internal List<SoundZone> Zones { get; } = [];

    public float GroupVolume(SoundGroup group) => groupVolumes[(int)group];

    public void SetGroupVolume(SoundGroup group, float volume) => groupVolumes[(int)group] = Maths.Clamp01(volume);

    internal Playback Begin(Playback playback)
    {
        playing.Add(playback);
        Started?.Invoke(playback);
        return playback;
    }

    internal void Cut(Playback playback) => End(playing.IndexOf(playback), ringOut: false);

    internal void CutAll(SoundSource source)
    {
        for (int i = playing.Count - 1; i >= 0; i--)
            if (playing[i].Source == source)
                End(i, ringOut: false);
    }

    internal void Update()
    {
        float seconds = world.Time.RealDelta;
        FollowListener(seconds);
        for (int i = playing.Count - 1; i >= 0; i--)
        {
            var playback = playing[i];
            var source = playback.Source;
            bool held = source.IsPaused || (Paused && !source.IgnoresPause);
            if (Mixer is not null)
                Mixer.Steer(playback.Voice ??= Mixer.Add(playback), Hear(playback, held));
            if (held || playback.Clip is not { } clip)
                continue;

            playback.Seconds += seconds * source.Pitch;
            if (playback.Seconds < clip.Length)
                continue;
            if (playback.Loops && clip.Length > 0)
                playback.Seconds %= clip.Length;
            else
                End(i, ringOut: true);
        }
    }

    private void End(int index, bool ringOut)
    {
        var playback = playing[index];
        playing.RemoveAt(index);
        playback.Source.Ended(playback);
        if (playback.Voice is { } voice)
            Mixer?.Release(voice, ringOut);
    }

    private void FollowListener(float seconds)
    {
        if (Listeners.Count > 0)
            (ListenerPosition, listenerRotation) = (Listeners[^1].Object.Position, Listeners[^1].Object.Rotation);

        SoundZone? entered = null;
        foreach (var zone in Zones)
            if ((entered is null || zone.Priority > entered.Priority) && zone.Contains(ListenerPosition))
                entered = zone;
        // In a gap between boxes, such as a doorway, the last zone carries on.
        Zone = entered ?? (Zone is { IsLive: true } ? Zone : null);
        foreach (var zone in Zones)
            zone.Fade(zone == Zone, seconds);
        Mixer?.SetRoom(Zone?.Acoustics ?? Acoustics.SmallRoom);
    }

    private VoiceSettings Hear(Playback playback, bool held)
    {
        var source = playback.Source;
        float gain = source.Mute ? 0 : source.Volume * source.Presence * playback.Gain;
        gain *= GroupVolume(source.Group) * Volume;

        float blend = source.SpatialBlend;
        var offset = listenerRotation.Inverted * (source.Object.Position - ListenerPosition);
        if (!float.IsFinite(offset.LengthSquared()))
            (offset, gain) = (Vector3.Zero, 0);
        float distance = offset.Length();
        float attenuation = Maths.Lerp(1, source.Attenuation(distance), blend);

        float muffle = blend > 0 && gain * attenuation > 0 ? blend * Muffle(playback, distance) : 0;
        gain *= Maths.Lerp(1, MuffledGain, muffle);

        // A sound at the listener's own head has no side; one behind, far off or beyond a wall is duller.
        var direction = offset.Normalized * (blend * Maths.Clamp01(distance / 0.7f));
        float pan = 0.85f * direction.X * Maths.Clamp01(1 - source.Spread / 360);
        float dullness = 0.45f * MathF.Max(-direction.Z, 0) + blend * Maths.Clamp01((distance - 3) / 25);
        dullness += MuffledDullness * muffle;
        return new VoiceSettings(
            Left: gain * attenuation * MathF.Sqrt(1 - pan),
            Right: gain * attenuation * MathF.Sqrt(1 + pan),
            // The room's answer falls off more slowly than the sound itself, which is how ears judge distance.
            Reverb: gain * blend * MathF.Sqrt(attenuation),
            Cutoff: OpenCutoff * MathF.Pow(FarCutoff / OpenCutoff, dullness),
            source.Pitch,
            playback.Loops,
            held
        );
    }

    /// <summary>How far a sound is shut away behind a wall, 0..1. It changes gradually, as when one passes a doorway.</summary>
    private float Muffle(Playback playback, float distance)
    {
        var ray = new Ray(ListenerPosition, playback.Source.Object.Position - ListenerPosition);
        bool hidden =
            distance > SourceClearance
            && world.Physics.CastRay(ray, distance - SourceClearance, Walls, out _, triggers: false);
        float target = hidden ? 1 : 0;
        playback.Muffle = Maths.MoveTowards(playback.Muffle ?? target, target, world.Time.RealDelta / MuffleSeconds);
        return playback.Muffle.Value;
    }
}
