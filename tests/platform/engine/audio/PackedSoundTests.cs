/*
 * Packs generated sounds and checks that unpacking gives back exactly the same samples, whole or
 * one block at a time. Each row names a waveform, a frame count and a channel count, and the
 * random ones are seeded from the counts, so a failure can be repeated.
 */
namespace Quorvane.Engine.Tests;

public sealed class PackedSoundTests
{
    /// <summary>
    /// The counts sit at the edges: no frames, one frame, exactly one block, one frame more than a
    /// block, and a last block 7 frames short.
    /// </summary>
    public static TheoryData<string, int, int> Sounds =>
        new()
        {
            { "nothing", 0, 1 },
            { "one frame", 1, 2 },
            { "silence", 5000, 1 },
            { "tone", PackedSound.BlockFrames, 1 },
            { "tone", PackedSound.BlockFrames + 1, 2 },
            { "noise", 9000, 2 },
            { "extremes", 3 * PackedSound.BlockFrames - 7, 1 },
            { "spikes", 6000, 2 },
        };

    [Theory]
    [MemberData(nameof(Sounds))]
    public void A_sound_unpacks_to_every_sample_it_was_packed_from_whole_and_block_by_block(
        string kind,
        int frames,
        int channels
    )
    {
        var rng = new Random(frames * 7 + channels);
        var data = new short[frames * channels];
        // Samples are interleaved, so i counts through the channels. In the stereo tone the second
        // channel is inverted and half as loud, which tells swapped channels apart.
        for (int i = 0; i < data.Length; i++)
            data[i] = kind switch
            {
                "tone" => (short)(30000 * Math.Sin(i * 0.05) * (i % channels == 0 ? 1 : -0.5)),
                "noise" or "one frame" => (short)rng.Next(short.MinValue, short.MaxValue + 1),
                // Full swings every sample, where a guess from the last three is furthest out.
                "extremes" => (i / 2 % 3) switch
                {
                    0 => short.MinValue,
                    1 => short.MaxValue,
                    _ => (short)(i % 2 == 0 ? 0 : -1),
                },
                // Quiet, with a rare full swing that its neighbours' width cannot hold.
                "spikes" => (short)(i % 997 == 0 ? short.MinValue : rng.Next(-3, 4)),
                _ => 0,
            };
        var samples = new Samples(data, 22050, channels);

        var packed = PackedSound.Pack(samples);
        var unpacked = packed.Unpack();

        Assert.Equal((22050, channels, frames), (packed.Rate, packed.Channels, packed.Frames));
        Assert.Equal(data, unpacked.Data);
        Assert.Equal((22050, channels), (unpacked.Rate, unpacked.Channels));
        // An empty sound has no last block to unpack.
        if (frames == 0)
            return;
        int last = packed.Blocks - 1;
        var block = new short[PackedSound.BlockFrames * channels];
        packed.UnpackBlock(last, block);
        // With BlockFrames + 1 frames the last block is block 1 and holds a single frame, so only
        // the start of the buffer is compared.
        int start = last * PackedSound.BlockFrames * channels;
        Assert.Equal(data[start..], block[..(data.Length - start)]);
        // A buffer one sample too short for the block must be refused.
        Assert.Throws<ArgumentException>(() =>
            packed.UnpackBlock(last, new short[packed.FramesIn(last) * channels - 1])
        );
        // A raw sample takes 2 bytes, so fewer bytes than samples means that these packed to under
        // half size.
        if (kind is "silence" or "tone")
            Assert.True(packed.Bytes < data.Length, $"{kind} packs to {packed.Bytes} bytes.");
    }
}
