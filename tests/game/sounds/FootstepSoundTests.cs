namespace Quorvane.Game.Tests;

public class FootstepSoundTests
{
    [Fact]
    public void A_walker_s_steps_sound_about_as_loud_on_every_ground_as_on_boards()
    {
        float boards = Loudness(FootstepSounds.Boards);
        var apart = FootstepSounds.Grounds.Select(ground => (ground.Name, Decibels: Loudness(ground) - boards));
        Assert.All(apart, ground => Assert.InRange(ground.Decibels, -6, 6));
    }

    /// <summary>
    /// The loudest 50 ms of a step, in decibels, in the band that the ear hears best and that a crunch or a splash
    /// fills: a knock and a crunch of the same peak are far apart there. Each filter is run twice to steepen it.
    /// </summary>
    private static float Loudness(GroundSounds ground) =>
        ground.Steps.Average(step =>
        {
            var samples = step.Unpack();
            float[] wave = new float[samples.Frames];
            for (int i = 0; i < wave.Length; i++)
                wave[i] = samples.Data[i * samples.Channels] / 32768f;
            for (int pass = 0; pass < 2; pass++)
                wave = LowPass(HighPass(wave, 400, samples.Rate), 5000, samples.Rate);
            int window = (int)(0.05f * samples.Rate);
            float sum = 0,
                loudest = 0;
            for (int i = 0; i < wave.Length; i++)
            {
                sum += wave[i] * wave[i] - (i >= window ? wave[i - window] * wave[i - window] : 0);
                loudest = MathF.Max(loudest, sum / window);
            }
            return 10 * MathF.Log10(loudest);
        });

    private static float[] HighPass(float[] wave, float hertz, int rate)
    {
        float keep = MathF.Exp(-2 * MathF.PI * hertz / rate);
        float[] passed = new float[wave.Length];
        for (int i = 1; i < wave.Length; i++)
            passed[i] = keep * (passed[i - 1] + wave[i] - wave[i - 1]);
        return passed;
    }

    private static float[] LowPass(float[] wave, float hertz, int rate)
    {
        float take = 1 - MathF.Exp(-2 * MathF.PI * hertz / rate);
        float[] passed = new float[wave.Length];
        for (int i = 1; i < wave.Length; i++)
            passed[i] = passed[i - 1] + take * (wave[i] - passed[i - 1]);
        return passed;
    }
}
