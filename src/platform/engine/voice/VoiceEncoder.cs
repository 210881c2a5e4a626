using System.Collections.Concurrent;
using Concentus;
using Concentus.Enums;

namespace Quorvane.Engine;

/// <summary>Cuts speech into numbered Opus frames. It works on the microphone's thread, as the codec allocates heavily.</summary>
public sealed class VoiceEncoder
{
    public const int FrameSamples = Mixer.Rate / 50;

    /// <summary>A game that has stalled must not send stale speech when it wakes.</summary>
    private const int LongestBacklog = 25;

    private readonly IOpusEncoder codec;
    private readonly ConcurrentQueue<(int Number, byte[] Sound)> frames = [];
    private readonly float[] gathered = new float[FrameSamples];
    private int gatheredCount;
    private int nextNumber;

    public VoiceEncoder()
    {
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        codec = OpusCodecFactory.CreateEncoder(Mixer.Rate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        // Each frame carries a rough copy of the one before, which stands in if that is lost.
        (codec.Bitrate, codec.Complexity, codec.UseInbandFEC, codec.PacketLossPercent) = (24_000, 4, true, 10);
    }

    public void Write(ReadOnlySpan<float> samples)
    {
        Span<byte> packed = stackalloc byte[Rooms.Limits.FrameBytes];
        foreach (float sample in samples)
        {
            gathered[gatheredCount++] = float.IsFinite(sample) ? Maths.Clamp(sample, -1, 1) : 0;
            if (gatheredCount < FrameSamples)
                continue;
            gatheredCount = 0;
            frames.Enqueue(
                (nextNumber++, packed[..codec.Encode(gathered, FrameSamples, packed, packed.Length)].ToArray())
            );
            if (frames.Count > LongestBacklog)
                frames.TryDequeue(out _);
        }
    }

    public bool TryTake(out (int Number, byte[] Sound) frame) => frames.TryDequeue(out frame);
}
