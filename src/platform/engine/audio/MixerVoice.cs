/*
 * Renders one playing sound, from a clip or a live stream, into the mixer's blocks. Mix takes the
 * latest settings, resamples a block through ReadClip or ReadStream, low-passes it and adds it
 * under gliding gains; its result tells the mixer whether to keep the voice. There is no lock
 * here: Mixer holds its gate around Mix and around its writes to Settings and IsCut.
 */
namespace Quorvane.Engine;

internal readonly record struct VoiceSettings(
    float Left,
    float Right,
    float Reverb,
    float Cutoff,
    float Pitch,
    bool Loop,
    bool Held
);

/// <summary>A playback on the mixer's thread: resamples it, and glides to new settings so that no change clicks.</summary>
internal sealed class MixerVoice(PackedSound? samples, SoundStream? stream, double startSeconds)
{
    /// <summary>
    /// Share of the remaining gap closed per sample: the time constant is 288 samples, so a
    /// 256-frame block covers about 59% of a change.
    /// </summary>
    private const float Glide = 1 / (0.006f * Mixer.Rate);
    private const float Inaudible = 1e-4f;

    /// <summary>
    /// For a clip, the position in its own frames; for a stream, the fraction of the way from
    /// streamFrom to streamTo.
    /// </summary>
    private double cursor = samples is null ? 0 : startSeconds * samples.Rate;
    private Vector3 gains;
    private Vector2 filtered;
    private float streamFrom;
    private float streamTo;
    private bool begun;

    /// <summary>The two blocks of the clip unpacked last, which the four frames read at once never outrun.</summary>
    private readonly (int Block, short[] Data)[] unpacked = samples is null
        ? []
        :
        [
            (-1, new short[PackedSound.BlockFrames * samples.Channels]),
            (-1, new short[PackedSound.BlockFrames * samples.Channels]),
        ];
    private int older;

    /// <summary>
    /// Held until first steered, so it neither sounds nor moves on from its start.
    /// </summary>
    public VoiceSettings Settings { get; set; } = new() { Held = true };
    public bool IsCut { get; set; }

    /// <summary>Adds a block to the mix and to the reverb's input. False once there is nothing more to add.</summary>
    public bool Mix(Span<Vector2> mix, Span<float> reverb)
    {
        var settings = Settings;
        bool silenced = IsCut || settings.Held;
        var target = silenced ? Vector3.Zero : new Vector3(settings.Left, settings.Right, settings.Reverb);
        // A one-shot keeps its attack; a loop starts in mid-sound and has to be faded in.
        if (!begun && !settings.Loop)
            gains = target;
        begun |= !silenced;

        bool inaudible = MathF.Max(gains.Length(), target.Length()) < Inaudible;
        // Once faded out, a held voice stays with its cursor frozen, and a cut one leaves the
        // mixer.
        if (inaudible && silenced)
            return !IsCut;

        Span<Vector2> block = stackalloc Vector2[mix.Length];
        // A clip too quiet to hear skips unpacking but keeps time; a stream's samples are still
        // consumed.
        if (samples is null)
            ReadStream(stream!, block);
        else if (inaudible)
            cursor += Stride(samples) * mix.Length;
        else
            ReadClip(samples, block);

        float opening = 1 - MathF.Exp(-MathF.Tau * settings.Cutoff / Mixer.Rate);
        for (int i = 0; i < block.Length && !inaudible; i++)
        {
            gains += (target - gains) * Glide;
            filtered += (block[i] - filtered) * opening + new Vector2(Mixer.Tiny);
            mix[i] += filtered * new Vector2(gains.X, gains.Y);
            reverb[i] += (filtered.X + filtered.Y) * 0.5f * gains.Z;
        }

        if (samples is null)
            return true;
        if (settings.Loop)
            cursor %= samples.Frames;
        return cursor < samples.Frames;
    }

    private double Stride(PackedSound clip) => (double)Settings.Pitch * clip.Rate / Mixer.Rate;

    private void ReadClip(PackedSound clip, Span<Vector2> block)
    {
        double stride = Stride(clip);
        int frames = clip.Frames;
        bool loop = Settings.Loop;
        foreach (ref var frame in block)
        {
            int at = (int)cursor;
            float t = (float)(cursor - at);
            var (a, b, c, d) = (Frame(at - 1), Frame(at), Frame(at + 1), Frame(at + 2));
            // Catmull-Rom cubic: t = 0 gives b and t = 1 gives c, so neighbouring segments meet.
            frame = (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / 32768;
            cursor += stride;
        }

        Vector2 Frame(int index)
        {
            // As unsigned, -1 turns huge, so one test catches both ends. A loop wraps -1 to its
            // last frame.
            if ((uint)index >= frames)
            {
                if (!loop)
                    return Vector2.Zero;
                index = (index + frames) % frames;
            }
            var data = Unpacked(clip, index / PackedSound.BlockFrames);
            int at = index % PackedSound.BlockFrames;
            return clip.Channels == 1 ? new Vector2(data[at]) : new Vector2(data[2 * at], data[2 * at + 1]);
        }
    }

    private short[] Unpacked(PackedSound clip, int block)
    {
        if (unpacked[0].Block == block)
            return unpacked[0].Data;
        if (unpacked[1].Block == block)
            return unpacked[1].Data;
        // The slot unpacked longer ago is overwritten, so a returned array must be read before
        // further blocks are asked for.
        var data = unpacked[older].Data;
        clip.UnpackBlock(block, data);
        unpacked[older] = (block, data);
        older = 1 - older;
        return data;
    }

    private void ReadStream(SoundStream live, Span<Vector2> block)
    {
        double stride = (double)live.Rate / Mixer.Rate;
        // Whole source steps in this block: from cursor 0.5 at stride 0.5, 256 frames need 128
        // samples. Repeated addition may round differently, hence the bound on taken.
        Span<float> fresh = stackalloc float[(int)(cursor + stride * block.Length)];
        live.Read(fresh);
        int taken = 0;
        foreach (ref var frame in block)
        {
            for (cursor += stride; cursor >= 1 && taken < fresh.Length; cursor--)
                (streamFrom, streamTo) = (streamTo, fresh[taken++]);
            frame = new Vector2(Maths.Lerp(streamFrom, streamTo, (float)cursor));
        }
    }
}
