/*
 * Unpacks every clip of the catalogue and lists what is wrong with its length, level, centring and
 * ends. The clips are checked in parallel, and the faults of all of them are gathered first, so
 * one failure names every bad clip.
 */
using System.Collections.Concurrent;

namespace Quorvane.Game.Tests;

public class SoundLibraryTests
{
    [Fact]
    public void Every_clip_is_audible_unclipped_centred_and_free_of_clicks_at_its_ends()
    {
        var clips = Synth.Catalogue();
        // An empty catalogue would yield no faults and pass, so a known clip must be in it.
        Assert.Contains(AmbientSounds.Wind, clips);
        ConcurrentBag<string> faults = [];
        Parallel.ForEach(
            clips,
            clip =>
            {
                foreach (string fault in Faults(clip))
                    faults.Add($"{clip.Name}: {fault}");
            }
        );
        // Parallel work adds faults in varying order; sorting keeps the message stable.
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    private static IEnumerable<string> Faults(SoundClip clip)
    {
        var samples = clip.Unpack();
        // The clip states its length apart from its samples, and the two may differ by 2 ms.
        if (MathF.Abs((float)samples.Frames / samples.Rate - clip.Length) > 0.002f)
            yield return "is not as long as it says";

        for (int channel = 0; channel < samples.Channels; channel++)
        {
            float[] wave = new float[samples.Frames];
            for (int i = 0; i < wave.Length; i++)
                wave[i] = samples.Data[i * samples.Channels + channel] / 32768f;

            float peak = MathF.Max(wave.Max(), -wave.Min());
            if (peak is < 0.05f or > 0.95f)
                yield return $"peaks at {peak}";
            if (MathF.Abs(wave.Average()) > 0.003f)
                yield return $"is off centre by {wave.Average()}";

            // A loop may start and end away from zero, as long as the two meet. The slices need at
            // least 400 frames and throw on a shorter loop.
            if (clip.IsSeamless)
            {
                // The step across the seam must be no larger than those that the sound takes on either side of it.
                float usual = MathF.Max(LargestStep(wave[..400]), LargestStep(wave[^400..]));
                if (MathF.Abs(wave[0] - wave[^1]) > 1.3f * usual + 0.001f)
                    yield return "clicks at its seam";
            }
            else if (MathF.Abs(wave[0]) > 0.002f || MathF.Abs(wave[^1]) > 0.002f)
                yield return "clicks at an end";
        }
    }

    private static float LargestStep(float[] wave) => wave.Zip(wave.Skip(1), (a, b) => MathF.Abs(a - b)).Max();
}
