using Concentus;

namespace Quorvane.Engine;

/// <summary>
/// One speaker as the mixer hears them. Frames wait in a short cushion against jitter and are decoded in order; a lost
/// or corrupt one is rebuilt from its successor or made up from what came before.
/// </summary>
public sealed class VoiceStream : SoundStream
{
    // All in frames of 20 ms.
    private const int Cushion = 3;
    private const int LongestBacklog = 16;
    private const int LongestGuess = 6;
    private const int TrimInterval = 25;

    private readonly SortedList<long, byte[]> waiting = [];
    private readonly float[] decoded = new float[VoiceEncoder.FrameSamples];
    private IOpusDecoder? codec;
    private int played = VoiceEncoder.FrameSamples;

    /// <summary>The frame to play next; none between two stretches of speech.</summary>
    private long? next;
    private int waited;
    private int guessed;
    private int leastBacklog = int.MaxValue;
    private int sinceTrim;

    public void Receive(int number, byte[] sound)
    {
        lock (waiting)
        {
            if (number < next)
                return;
            waiting[number] = sound;
            if (waiting.Count > LongestBacklog)
                waiting.RemoveAt(0);
        }
    }

    public override void Read(Span<float> samples)
    {
        foreach (ref float sample in samples)
        {
            if (played == decoded.Length)
            {
                Decode();
                played = 0;
            }
            sample = decoded[played++];
        }
    }

    private void Decode()
    {
        (byte[]? Sound, bool IsSuccessor)? due;
        lock (waiting)
            due = TakeDue();
        if (due is not var (sound, isSuccessor))
        {
            Array.Clear(decoded);
            return;
        }

        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        codec ??= OpusCodecFactory.CreateDecoder(Mixer.Rate, 1);
        try
        {
            int count = codec.Decode(sound, decoded, decoded.Length, isSuccessor);
            decoded.AsSpan(count).Clear();
        }
        catch (Exception)
        {
            // The bytes are a peer's, and the codec answers bad ones with exceptions of many kinds.
            codec.ResetState();
            Array.Clear(decoded);
        }
    }

    /// <summary>What to decode now: a frame, its successor, no sound for a guess, or nothing at all for silence.</summary>
    private (byte[]? Sound, bool IsSuccessor)? TakeDue()
    {
        if (next is null)
        {
            if (waiting.Count == 0 || ++waited < Cushion)
                return null;
            (next, waited) = (waiting.Keys[0], 0);
        }

        if (waiting.Count == 0)
        {
            // Late, or the speaker has stopped. Not moving on lets the cushion grow to what the line needs.
            leastBacklog = 0;
            if (++guessed > LongestGuess)
                (next, guessed) = (null, 0);
            return (null, false);
        }

        guessed = 0;
        TrimBacklog();
        if (waiting.Keys[0] - next > LongestGuess)
            next = waiting.Keys[0];
        long number = next++.Value;
        if (waiting.Remove(number, out byte[]? sound))
            return (sound, false);
        return waiting.TryGetValue(number + 1, out sound) ? (sound, true) : (null, false);
    }

    /// <summary>Gives back delay that the line has not needed for half a second.</summary>
    private void TrimBacklog()
    {
        leastBacklog = Math.Min(leastBacklog, waiting.Count);
        if (++sinceTrim < TrimInterval)
            return;
        if (leastBacklog > Cushion - 1)
        {
            for (int spare = leastBacklog - (Cushion - 1); spare > 0; spare--)
                waiting.RemoveAt(0);
            next = waiting.Keys[0];
        }
        (sinceTrim, leastBacklog) = (0, int.MaxValue);
    }
}
