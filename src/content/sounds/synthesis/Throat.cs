namespace Quorvane.Content;

/// <summary>Somebody's voice.</summary>
/// <param name="Pitch">The speaking pitch in hertz.</param>
/// <param name="Size">The length of the throat: 1 is a man's, 0.85 a woman's, 1.5 a beast's.</param>
/// <param name="Rasp">0 is clear, 1 a growl.</param>
/// <param name="Breath">0 is all tone, 1 a whisper.</param>
/// <param name="Quaver">The share by which the pitch shakes.</param>
public sealed record Throat(float Pitch, float Size = 1, float Rasp = 0.1f, float Breath = 0.15f, float Quaver = 0.01f)
{
    public static readonly Throat Man = new(120, Rasp: 0.25f, Breath: 0.2f);
    public static readonly Throat Woman = new(225, Size: 0.85f, Rasp: 0.12f, Breath: 0.25f);
}

/// <summary>Wordless speech: a glottis played through four moving formants.</summary>
public static class Vocals
{
    private const int Formants = 4;
    private const float QuaverHz = 6.2f;
    private static readonly Vector4 Bandwidths = new(110, 130, 190, 280);

    // Neighbouring formants are added in opposite phase, or they would cancel in the valley between them.
    private static readonly Vector4 Strengths = new(1, -0.9f, 0.6f, -0.35f);

    /// <summary>
    /// Glides through <paramref name="vowels"/>: a, e, i, o, u, the grunt r and the hum m. <paramref name="melody"/>
    /// is in multiples of the throat's pitch.
    /// </summary>
    public static Wave Say(this Wave s, Throat throat, float seconds, string vowels, Contour melody)
    {
        var wave = Glottis(s, throat, seconds, melody);
        Vector4[] shapes = [.. vowels.Select(vowel => FormantsOf(vowel) * s.Vary(1, 0.03f) / throat.Size)];
        Span<BandSplitter> filters = stackalloc BandSplitter[Formants];
        float[] data = wave.Data;
        for (int i = 0; i < data.Length; i++)
        {
            if (i % (4 * Wave.TuningStride) == 0)
            {
                float place = (float)i / data.Length * (shapes.Length - 1);
                var hz = Vector4.Lerp(shapes[(int)place], shapes[(int)MathF.Ceiling(place)], place % 1);
                for (int f = 0; f < Formants; f++)
                    filters[f].Tune(hz[f], hz[f] / (Bandwidths[f] * (1 + throat.Breath)), s.Rate);
            }
            float input = data[i];
            data[i] = 0;
            for (int f = 0; f < Formants; f++)
                data[i] += filters[f].Next(input).Band * Strengths[f];
        }
        return wave.LowPass(5000 / throat.Size).Fade(MathF.Min(0.025f, seconds * 0.2f), seconds * 0.3f);
    }

    /// <summary>Air alone through the same throat.</summary>
    public static Wave Breathe(this Wave s, Throat throat, float seconds, string vowels) =>
        s.Say(throat with { Breath = 0.96f }, seconds, vowels, 0.7f).Shape([0, 0.8f, 1, 0.6f, 0.25f, 0]);

    /// <summary>A run of syllables drawn from <paramref name="vowels"/>: muttering when slow and uneven, laughter when quick.</summary>
    public static Wave Babble(
        this Wave s,
        Throat throat,
        float seconds,
        float syllable,
        string vowels,
        Contour melody,
        float unevenness = 0.4f
    )
    {
        var wave = s.Blank(seconds + 2 * syllable);
        for (float at = 0; at < seconds; )
        {
            float length = s.Vary(syllable, unevenness);
            float pitch = s.Vary(melody.At(at / seconds), unevenness * 0.3f);
            string sound = $"{vowels[s.Rng.Range(0, vowels.Length)]}{vowels[s.Rng.Range(0, vowels.Length)]}";
            float loudness = s.Vary(1 - 0.5f * at / seconds, unevenness);
            wave.Add(s.Breathe(throat, length * 0.5f, sound), 0.25f * loudness, at);
            wave.Add(
                s.Say(throat, length * 0.8f, sound, [pitch * 0.95f, pitch * 1.06f, pitch * 0.85f]),
                loudness,
                at + length * 0.2f
            );
            at += length;
        }
        return wave;
    }

    private static Wave Glottis(Wave s, Throat throat, float seconds, Contour melody)
    {
        var wave = s.Blank(seconds);
        var drift = new Drift(s.Rng, 17, s.Rate);
        float phase = 0;
        float jitter = 1;
        float strength = 1;
        bool odd = false;
        for (int i = 0; i < wave.Data.Length; i++)
        {
            float shake = 4 * Maths.PingPong(QuaverHz * i / s.Rate, 0.5f) - 1;
            float bend = 1 + throat.Quaver * shake + (0.008f + 0.04f * throat.Rasp) * drift.Next();
            float step = throat.Pitch * melody.At((float)i / wave.Data.Length) * bend * jitter / s.Rate;
            float air = s.Rng.Signed * (1 + (1 - throat.Breath) * (1 - 2 * phase));
            wave.Data[i] =
                Generators.Sawtooth(phase, step) * strength * (1 - throat.Breath) + air * throat.Breath * 0.6f;
            if ((phase += step) < 1)
                continue;
            // A rough voice beats unevenly, and every other beat is weak.
            phase -= 1;
            odd = !odd;
            jitter = s.Vary(1, 0.004f + 0.08f * throat.Rasp * throat.Rasp);
            strength = 1 - throat.Rasp * (odd ? 0.6f + 0.4f * s.Rng.Value : 0.4f * s.Rng.Value);
        }
        return wave;
    }

    private static Vector4 FormantsOf(char vowel) =>
        vowel switch
        {
            'a' => new(760, 1180, 2500, 3500),
            'e' => new(530, 1840, 2480, 3500),
            'i' => new(300, 2250, 3000, 3700),
            'o' => new(520, 860, 2410, 3300),
            'u' => new(320, 800, 2240, 3200),
            'r' => new(560, 1300, 2300, 3300),
            'm' => new(240, 1000, 2200, 3200),
            _ => throw new ArgumentException($"'{vowel}' is not a vowel that a throat knows."),
        };
}
