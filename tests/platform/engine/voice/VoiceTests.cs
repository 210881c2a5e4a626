/*
 * Sends a synthetic vowel through VoiceEncoder and VoiceStream and checks that playback has
 * neither long gaps nor lasting delay. Each pass of a loop stands for one frame of time: a frame
 * of sound is written, encoded frames are taken and perhaps delivered, and one frame is read back.
 * The tests play the network between encoder and stream themselves, by dropping, delaying,
 * garbling or holding back frames.
 */
namespace Quorvane.Engine.Tests;

public sealed class VoiceTests
{
    private const int Frame = VoiceEncoder.FrameSamples;

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.1f, 2, 0)]
    [InlineData(0, 0, 0.05f)]
    public void Speech_comes_through_loss_jitter_and_corruption_without_a_long_gap(
        float loss,
        int jitterFrames,
        float corruption
    )
    {
        var rng = new Rng(3);
        var encoder = new VoiceEncoder();
        var stream = new VoiceStream();
        List<(int Due, int Number, byte[] Sound)> underWay = [];
        List<bool> audible = [];
        float[] heard = new float[Frame];

        for (int now = 0; now < 750; now++)
        {
            encoder.Write(Vowel(now));
            while (encoder.TryTake(out var frame))
            {
                // A corrupted frame keeps its number and length but has its bytes replaced at
                // random, so it still reaches the decoder.
                byte[] sound = rng.Chance(corruption)
                    ? [.. frame.Sound.Select(_ => (byte)rng.Range(0, 256))]
                    : frame.Sound;
                // The delay is drawn per frame, so frames can overtake one another: with a jitter
                // of 2, one made at 10 may arrive at 12, after one made at 11.
                if (!rng.Chance(loss))
                    underWay.Add((now + rng.Range(0, jitterFrames + 1), frame.Number, sound));
            }
            foreach (var arrived in underWay.Where(frame => frame.Due == now))
                stream.Receive(arrived.Number, arrived.Sound);

            stream.Read(heard);
            Assert.All(heard, sample => Assert.True(float.IsFinite(sample)));
            audible.Add(heard.Max() > 0.02f);
        }

        // The first read must still be silent, as the stream holds sound back before it starts,
        // and speech has to be heard by the seventh.
        Assert.InRange(audible.IndexOf(true), 1, 6);
        // Silent frames become x and audible ones spaces, so the longest piece after splitting is
        // the longest gap: on, off, off, on gives 2. The lead-in before the first sound is
        // skipped. Five silent frames in a row are the most allowed.
        int longestGap = string.Concat(audible.SkipWhile(on => !on).Select(on => on ? ' ' : 'x'))
            .Split(' ')
            .Max(gap => gap.Length);
        Assert.InRange(longestGap * 20, 0, 100);
    }

    [Fact]
    public void A_burst_after_a_stall_leaves_no_lasting_delay()
    {
        var encoder = new VoiceEncoder();
        var stream = new VoiceStream();
        float[] heard = new float[Frame];
        for (int now = 0; now < 100; now++)
        {
            encoder.Write(Vowel(now));
            // From 10 to 22 nothing is taken and the encoder stores its frames; at 23 those
            // thirteen frames arrive in one burst with the current one.
            while (now is < 10 or > 22 && encoder.TryTake(out var frame))
                stream.Receive(frame.Number, frame.Sound);
            stream.Read(heard);
        }

        // What still plays when the speaker stops is the delay, and the fading guess after it.
        encoder.Write(new float[Frame * 5]);
        while (encoder.TryTake(out var frame))
            stream.Receive(frame.Number, frame.Sound);
        for (int frames = 0; frames < 6; frames++)
            stream.Read(heard);
        // The buffer holds just the sixth read, so earlier ones may still carry the end of the
        // vowel.
        Assert.True(heard.Max() < 0.02f);
    }

    /// <summary>
    /// Samples are numbered from the start of the speech, not of the frame, so the waves run on
    /// without a jump from one frame to the next. The peak stays under 0.3, well above the 0.02
    /// taken as audible.
    /// </summary>
    private static float[] Vowel(int frame) =>
        [
            .. Enumerable
                .Range(frame * Frame, Frame)
                .Select(i =>
                    0.2 * Math.Sin(i * Math.Tau * 180 / Mixer.Rate) + 0.1 * Math.Sin(i * Math.Tau * 720 / Mixer.Rate)
                )
                .Select(sample => (float)sample),
        ];
}
