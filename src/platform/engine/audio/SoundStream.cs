namespace Quorvane.Engine;

/// <summary>Live mono sound, such as another player's voice: any thread writes it, the mixer drains it.</summary>
public sealed class SoundStream(int rate = Mixer.Rate)
{
    private const float CushionSeconds = 0.06f;
    private const float LongestBacklogSeconds = 0.4f;

    private readonly Queue<float> waiting = new();
    private bool flowing;

    public int Rate => rate;

    /// <summary>Appends samples in -1..1. The oldest are dropped when nobody drains them, so delay cannot build up.</summary>
    public void Write(ReadOnlySpan<float> samples)
    {
        lock (waiting)
        {
            foreach (float sample in samples)
                waiting.Enqueue(float.IsFinite(sample) ? Maths.Clamp(sample, -1, 1) : 0);
            if (waiting.Count > rate * LongestBacklogSeconds)
                while (waiting.Count > 2 * rate * CushionSeconds)
                    waiting.Dequeue();
        }
    }

    /// <summary>Fills the span. Once it has run dry it gives silence until a cushion against jitter has gathered.</summary>
    public void Read(Span<float> samples)
    {
        lock (waiting)
        {
            flowing |= waiting.Count >= rate * CushionSeconds;
            foreach (ref float sample in samples)
            {
                flowing &= waiting.Count > 0;
                sample = flowing ? waiting.Dequeue() : 0;
            }
        }
    }
}
