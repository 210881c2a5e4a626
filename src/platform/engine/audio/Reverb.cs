/*
 * Simulates a room's echoes one sample at a time. Next smears the input through the diffusers,
 * mixes it with the damped output of the delay lines, feeds that back and taps the lines for left
 * and right. Approach sets the decay, damping and level that Next uses, and the constructor calls
 * it once to start in a full space.
 */
namespace Quorvane.Engine;

/// <summary>Mono in, the stereo ringing of a space out: two diffusers, then eight delay lines that feed each other.</summary>
public sealed class Reverb
{
    private const int Lines = 8;
    private const float Diffusion = 0.6f;
    private static readonly float[] LineSeconds =
    [
        0.0233f,
        0.0297f,
        0.0371f,
        0.0411f,
        0.0479f,
        0.0563f,
        0.0677f,
        0.0797f,
    ];
    private static readonly float[] DiffuserSeconds = [0.0047f, 0.0113f];

    private readonly float[][] delays;
    private readonly int[] heads;
    private readonly float[] feedback = new float[Lines];
    private readonly float[] damped = new float[Lines];
    private Acoustics space;

    public Reverb(int rate, Acoustics? acoustics = null)
    {
        // The | 1 makes each length odd: 0.0233 s at 48000 Hz gives 1118, then 1119.
        delays = [.. LineSeconds.Concat(DiffuserSeconds).Select(seconds => new float[(int)(seconds * rate) | 1])];
        heads = new int[delays.Length];
        Approach(acoustics ?? Acoustics.SmallRoom, share: 1);
    }

    /// <summary>Goes a share of the way to sounding like another space.</summary>
    public void Approach(Acoustics other, float share)
    {
        space = new Acoustics(
            Maths.Lerp(space.Decay, other.Decay, share),
            Maths.Lerp(space.Wet, other.Wet, share),
            Maths.Lerp(space.Brightness, other.Brightness, share)
        );
        // Loses 60 dB over Decay seconds whatever the line's length: at 1 s, the 0.0797 s line
        // keeps about 0.577 per pass.
        for (int i = 0; i < Lines; i++)
            feedback[i] = MathF.Pow(0.001f, LineSeconds[i] / space.Decay);
    }

    public Vector2 Next(float input)
    {
        input += Mixer.Tiny;
        for (int i = Lines; i < delays.Length; i++)
        {
            // An all-pass: an impulse of 1 leaves as -0.6, then 0.64 one delay later, smeared
            // without colouring the spectrum.
            float delayed = delays[i][heads[i]];
            float fed = input + Diffusion * delayed;
            Push(i, fed);
            input = delayed - Diffusion * fed;
        }

        float sum = 0;
        for (int i = 0; i < Lines; i++)
            sum += damped[i] += (delays[i][heads[i]] * feedback[i] - damped[i]) * space.Brightness;
        // A Householder reflection, which keeps the lines' total energy, so only feedback and
        // damping make the sound die away.
        float reflected = input - sum * (2f / Lines);
        for (int i = 0; i < Lines; i++)
            Push(i, damped[(i + 3) % Lines] + reflected);

        var left = damped[0] - damped[2] + damped[5] - damped[7];
        var right = damped[1] - damped[3] + damped[4] - damped[6];
        return new Vector2(left, right) * (0.5f * space.Wet);
    }

    /// <summary>
    /// Overwrites the oldest sample, so callers read the head first.
    /// </summary>
    private void Push(int line, float value)
    {
        delays[line][heads[line]] = value;
        if (++heads[line] == delays[line].Length)
            heads[line] = 0;
    }
}
