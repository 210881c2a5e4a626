using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>Turns what a world plays into stereo. The world steers it once a frame; a speaker's thread renders it.</summary>
public sealed class Mixer
{
    public const int Rate = 48000;
    public const int Channels = 2;

    /// <summary>Fed into every recursive filter: as one decays into denormal numbers it gets very slow.</summary>
    internal const float Tiny = 1e-18f;

    private const int BlockFrames = 256;
    private const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.25f * Rate);

    private readonly Lock gate = new();
    private readonly List<MixerVoice> voices = [];
    private readonly Reverb reverb = new(Rate);
    private Acoustics room = Acoustics.SmallRoom;
    private float limiterGain = 1;

    /// <summary>Fills a buffer with the next stretch of sound, interleaved, left first.</summary>
    public void Render(Span<float> output)
    {
        var frames = MemoryMarshal.Cast<float, Vector2>(output);
        for (int at = 0; at < frames.Length; at += BlockFrames)
            lock (gate)
                RenderBlock(frames.Slice(at, Math.Min(BlockFrames, frames.Length - at)));
    }

    internal MixerVoice Add(Playback playback)
    {
        var voice = new MixerVoice(playback.Clip?.Value, playback.Stream, playback.Seconds);
        lock (gate)
            voices.Add(voice);
        return voice;
    }

    internal void Steer(MixerVoice voice, VoiceSettings settings)
    {
        lock (gate)
            voice.Settings = settings;
    }

    /// <summary>The speaker runs a little behind the world, so a sound that ended by itself is left to finish.</summary>
    internal void Release(MixerVoice voice, bool ringOut)
    {
        lock (gate)
            voice.IsCut = !ringOut;
    }

    internal void SetRoom(Acoustics acoustics)
    {
        lock (gate)
            room = acoustics;
    }

    private void RenderBlock(Span<Vector2> mix)
    {
        mix.Clear();
        Span<float> send = stackalloc float[mix.Length];
        for (int i = voices.Count - 1; i >= 0; i--)
            if (!voices[i].Mix(mix, send))
                voices.RemoveAt(i);

        reverb.Approach(room, share: mix.Length / (0.5f * Rate));
        for (int i = 0; i < mix.Length; i++)
        {
            var frame = mix[i] + reverb.Next(send[i]);
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            mix[i] = frame * limiterGain;
        }
    }
}
