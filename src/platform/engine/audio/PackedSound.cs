using System.Numerics;

namespace Quorvane.Engine;

/// <summary>
/// 16-bit sound kept packed without loss, in blocks that unpack one at a time, so that only what is playing takes its
/// full room. Each channel of a block is foretold from its last few samples, and what the guess missed by is written in
/// as few bits as it needs.
/// </summary>
public sealed class PackedSound
{
    /// <summary>Frames of a block, each of which unpacks by itself.</summary>
    public const int BlockFrames = 4096;

    /// <summary>Misses written with one width.</summary>
    private const int StretchLength = 256;

    /// <summary>A miss whose high part would take more ones than this is written whole.</summary>
    private const int LongestRun = 32;

    private readonly byte[] bits;

    /// <summary>The byte at which each block begins.</summary>
    private readonly int[] starts;

    private PackedSound(byte[] bits, int[] starts, int rate, int channels, int frames)
    {
        (this.bits, this.starts, Rate, Channels, Frames) = (bits, starts, rate, channels, frames);
    }

    public int Rate { get; }
    public int Channels { get; }
    public int Frames { get; }
    public int Blocks => starts.Length;

    /// <summary>What it takes, packed.</summary>
    public long Bytes => bits.Length + starts.Length * sizeof(int);

    public static PackedSound Pack(Samples samples)
    {
        int channels = samples.Channels,
            frames = samples.Frames;
        var writer = new BitWriter(samples.Data.Length);
        var starts = new int[(frames + BlockFrames - 1) / BlockFrames];
        var channel = new int[BlockFrames];
        var misses = new int[BlockFrames];
        for (int block = 0; block < starts.Length; block++)
        {
            writer.Align();
            starts[block] = writer.Length;
            int first = block * BlockFrames,
                count = Math.Min(BlockFrames, frames - first);
            for (int c = 0; c < channels; c++)
            {
                for (int i = 0; i < count; i++)
                    channel[i] = samples.Data[(first + i) * channels + c];
                PackChannel(writer, channel.AsSpan(0, count), misses);
            }
        }
        return new PackedSound(writer.ToArray(), starts, samples.Rate, channels, frames);
    }

    /// <summary>The frames in a block: <see cref="BlockFrames"/> but for the last.</summary>
    public int FramesIn(int block) => Math.Min(BlockFrames, Frames - block * BlockFrames);

    /// <summary>Unpacks one block's frames, interleaved, into the start of a span of at least their number times the channels.</summary>
    public void UnpackBlock(int block, Span<short> into)
    {
        int count = FramesIn(block);
        if (into.Length < count * Channels)
            throw new ArgumentException($"{count * Channels} samples do not fit in {into.Length}.", nameof(into));
        var reader = new BitReader(bits, starts[block]);
        for (int c = 0; c < Channels; c++)
            UnpackChannel(ref reader, count, into, c, Channels);
    }

    public Samples Unpack()
    {
        var data = new short[Frames * Channels];
        for (int block = 0; block < Blocks; block++)
            UnpackBlock(block, data.AsSpan(block * BlockFrames * Channels));
        return new Samples(data, Rate, Channels);
    }

    private static void PackChannel(BitWriter writer, ReadOnlySpan<int> samples, int[] misses)
    {
        int order = BestOrder(samples);
        writer.Write((uint)order, 2);
        for (int i = 0; i < order; i++)
            writer.Write((ushort)samples[i], 16);
        int count = samples.Length - order;
        Miss(samples, order, misses);
        for (int from = 0; from < count; from += StretchLength)
            WriteStretch(writer, misses.AsSpan(from, Math.Min(StretchLength, count - from)));
    }

    /// <summary>
    /// The order of the guess, from none to the bend of the last three samples, that misses least: the misses of each
    /// order are the differences of the last order's.
    /// </summary>
    private static int BestOrder(ReadOnlySpan<int> samples)
    {
        Span<long> sums = stackalloc long[4];
        int x1 = 0,
            d1 = 0,
            d2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            int x = samples[i],
                e1 = x - x1,
                e2 = e1 - d1,
                e3 = e2 - d2;
            sums[0] += Math.Abs(x);
            if (i >= 1)
                sums[1] += Math.Abs(e1);
            if (i >= 2)
                sums[2] += Math.Abs(e2);
            if (i >= 3)
                sums[3] += Math.Abs(e3);
            (x1, d1, d2) = (x, e1, e2);
        }
        int order = 0;
        for (int candidate = 1; candidate <= 3 && candidate <= samples.Length; candidate++)
            if (sums[candidate] < sums[order])
                order = candidate;
        return order;
    }

    /// <summary>What the guess of that order misses each sample after the first few by, folded to be positive.</summary>
    private static void Miss(ReadOnlySpan<int> samples, int order, int[] misses)
    {
        int count = samples.Length - order;
        switch (order)
        {
            case 0:
                for (int i = 0; i < count; i++)
                    misses[i] = Folded(samples[i]);
                break;
            case 1:
                for (int i = 0; i < count; i++)
                    misses[i] = Folded(samples[i + 1] - samples[i]);
                break;
            case 2:
                for (int i = 0; i < count; i++)
                    misses[i] = Folded(samples[i + 2] - 2 * samples[i + 1] + samples[i]);
                break;
            default:
                for (int i = 0; i < count; i++)
                    misses[i] = Folded(samples[i + 3] - 3 * samples[i + 2] + 3 * samples[i + 1] - samples[i]);
                break;
        }
    }

    /// <summary>One width for the stretch, then each miss as its high part in ones and a zero, and its low part.</summary>
    private static void WriteStretch(BitWriter writer, ReadOnlySpan<int> stretch)
    {
        int width = Width(stretch);
        writer.Write((uint)width, 5);
        ulong low = (1UL << width) - 1;
        foreach (int miss in stretch)
        {
            uint value = (uint)miss,
                high = value >> width;
            if (high < LongestRun && high + 1 + width <= 56)
                // The ones, a zero and the low part, at once.
                writer.Write((((1UL << (int)high) - 1) << (width + 1)) | (value & low), (int)high + 1 + width);
            else if (high < LongestRun)
            {
                writer.Write(((1UL << (int)high) - 1) << 1, (int)high + 1);
                writer.Write(value & low, width);
            }
            else
            {
                writer.Write((1UL << LongestRun) - 1, LongestRun);
                writer.Write(value, 32);
            }
        }
    }

    private static void UnpackChannel(ref BitReader reader, int count, Span<short> into, int channel, int channels)
    {
        int order = (int)reader.Read(2);
        // The last three samples, newest first.
        int a = 0,
            b = 0,
            c = 0;
        for (int i = 0; i < order; i++)
        {
            short sample = (short)reader.Read(16);
            into[i * channels + channel] = sample;
            (c, b, a) = (b, a, sample);
        }
        for (int at = order; at < count; )
        {
            int width = (int)reader.Read(5),
                end = Math.Min(at + StretchLength, count);
            for (; at < end; at++)
            {
                int high = reader.Ones(LongestRun);
                uint value = high < LongestRun ? ((uint)high << width) | reader.Read(width) : reader.Read(32);
                int miss = (int)(value >> 1) ^ -(int)(value & 1);
                int guess = order switch
                {
                    0 => 0,
                    1 => a,
                    2 => 2 * a - b,
                    _ => 3 * a - 3 * b + c,
                };
                short sample = (short)(guess + miss);
                into[at * channels + channel] = sample;
                (c, b, a) = (b, a, sample);
            }
        }
    }

    /// <summary>Small misses either way to small numbers: 0, -1, 1, -2...</summary>
    private static int Folded(int miss) => (miss << 1) ^ (miss >> 31);

    /// <summary>The width of the low part that writes a stretch in the fewest bits, near that of its mean.</summary>
    private static int Width(ReadOnlySpan<int> misses)
    {
        long sum = 0;
        foreach (int miss in misses)
            sum += (uint)miss;
        int least = Math.Clamp(BitOperations.Log2((ulong)(sum / misses.Length)), 1, 29) - 1;
        // The high parts at three widths from the least on; a miss past the longest run costs about as much at each.
        long high0 = 0,
            high1 = 0,
            high2 = 0;
        foreach (int miss in misses)
        {
            uint high = Math.Min((uint)miss >> least, 4 * LongestRun);
            (high0, high1, high2) = (high0 + high, high1 + (high >> 1), high2 + (high >> 2));
        }
        long n = misses.Length;
        long cost0 = high0 + n * least,
            cost1 = high1 + n * (least + 1),
            cost2 = high2 + n * (least + 2);
        return cost0 <= cost1 && cost0 <= cost2 ? least
            : cost1 <= cost2 ? least + 1
            : least + 2;
    }

    private sealed class BitWriter(int capacity)
    {
        private byte[] bytes = new byte[Math.Max(16, capacity)];
        private ulong pending;
        private int pendingBits;

        public int Length { get; private set; }

        /// <summary>Writes the low <paramref name="count"/> bits of a value, up to 56 of them.</summary>
        public void Write(ulong value, int count)
        {
            if (count == 0)
                return;
            pending = (pending << count) | (value & ((1UL << count) - 1));
            pendingBits += count;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                if (Length == bytes.Length)
                    Array.Resize(ref bytes, bytes.Length * 2);
                bytes[Length++] = (byte)(pending >> pendingBits);
            }
        }

        public void Align()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
        }

        public byte[] ToArray()
        {
            Align();
            return bytes.AsSpan(0, Length).ToArray();
        }
    }

    private ref struct BitReader(byte[] bytes, int at)
    {
        private ulong pending;
        private int pendingBits;

        public uint Read(int count)
        {
            if (count == 0)
                return 0;
            Fill(count);
            pendingBits -= count;
            return (uint)(pending >> pendingBits) & (uint)((1UL << count) - 1);
        }

        /// <summary>Counts ones up to the first zero, which it takes too, or up to <paramref name="most"/>.</summary>
        public int Ones(int most)
        {
            int ones = 0;
            while (true)
            {
                Fill(1);
                // The pending bits, topmost first, shifted to the top of a word.
                ulong top = ~(pending << (64 - pendingBits));
                int run = Math.Min(BitOperations.LeadingZeroCount(top), pendingBits);
                if (ones + run >= most)
                {
                    pendingBits -= most - ones;
                    return most;
                }
                ones += run;
                pendingBits -= run;
                if (pendingBits > 0)
                {
                    pendingBits--;
                    return ones;
                }
            }
        }

        private void Fill(int count)
        {
            while (pendingBits < count || pendingBits <= 56 && at < bytes.Length)
            {
                pending = (pending << 8) | (at < bytes.Length ? bytes[at] : 0u);
                at++;
                pendingBits += 8;
                if (pendingBits > 56)
                    break;
            }
        }
    }
}
