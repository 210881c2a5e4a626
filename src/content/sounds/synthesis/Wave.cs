namespace Quorvane.Content;

/// <summary>
/// A mono sound being made. A recipe is handed an empty one, makes layers with its generators and adds them.
/// Treatments change a wave in place and return it, so that they chain.
/// </summary>
public sealed class Wave(float seconds, int rate, Rng rng)
{
    /// <summary>Keeps recursive filters out of the denormal numbers, which are very slow.</summary>
    internal const float Tiny = 1e-18f;

    /// <summary>How many samples a moving filter keeps one tuning.</summary>
    internal const int TuningStride = 16;

    public float[] Data { get; private set; } = new float[Math.Max(1, (int)(seconds * rate))];
    public int Rate => rate;
    public float Seconds => (float)Data.Length / rate;
    public Rng Rng => rng;

    public float Peak
    {
        get
        {
            float peak = 0;
            foreach (float sample in Data)
                if (MathF.Abs(sample) > peak)
                    peak = MathF.Abs(sample);
            return peak;
        }
    }

    /// <summary>An empty layer.</summary>
    public Wave Blank(float length) => new(length, rate, rng);

    /// <summary>A value off by up to a share of itself: what makes one variant differ from the next.</summary>
    public float Vary(float value, float share = 0.12f) => value * (1 + share * rng.Signed);

    /// <summary>Mixes in a layer so that its peak is <paramref name="gain"/>. What does not fit is dropped.</summary>
    public Wave Add(Wave layer, float gain = 1, float at = 0)
    {
        int start = Math.Clamp((int)(at * rate), 0, Data.Length);
        float scale = gain / MathF.Max(layer.Peak, 1e-9f);
        var (from, to) = (layer.Data, Data);
        int count = Math.Min(from.Length, to.Length - start);
        for (int i = 0; i < count; i++)
            to[start + i] += from[i] * scale;
        return this;
    }

    /// <summary>Adds a fresh layer at each of the times.</summary>
    public Wave AddAt(ReadOnlySpan<float> times, Func<Wave> layer, float gain = 1)
    {
        foreach (float time in times)
            Add(layer(), gain * rng.Range(0.7f, 1f), time);
        return this;
    }

    /// <summary>Adds fresh layers at uneven times and strengths over the first <paramref name="span"/> seconds.</summary>
    public Wave Scatter(int count, float span, Func<Wave> layer, float gain = 1)
    {
        for (int i = 0; i < count; i++)
            Add(layer(), gain * rng.Range(0.3f, 1f), (i + rng.Value) / count * span);
        return this;
    }

    public Wave LowPass(Contour hz, float q = 0.7f) => Filter(hz, q, low: 1, band: 0, high: 0);

    public Wave BandPass(Contour hz, float q = 1) => Filter(hz, q, low: 0, band: 1, high: 0);

    public Wave HighPass(Contour hz, float q = 0.7f) => Filter(hz, q, low: 0, band: 0, high: 1);

    /// <summary>Multiplies one band by <paramref name="gain"/> and leaves the rest.</summary>
    public Wave Boost(Contour hz, float gain, float q = 2) => Filter(hz, q, low: 1, band: gain, high: 1);

    /// <summary>Gives it a loudness over time.</summary>
    public Wave Shape(Contour loudness)
    {
        for (int i = 0; i < Data.Length; i++)
            Data[i] *= loudness.At((float)i / Data.Length);
        return this;
    }

    /// <summary>A quick rise, then a natural dying away that is over at the wave's end.</summary>
    public Wave Decay(float attack = 0.001f)
    {
        float level = 1;
        float keep = MathF.Pow(0.004f, 1f / Data.Length);
        for (int i = 0; i < Data.Length; i++)
            Data[i] *= level *= keep;
        return Fade(attack, Seconds * 0.2f);
    }

    /// <summary>Fades both ends, at equal power so that two overlapping fades stay level.</summary>
    public Wave Fade(float rise, float fall)
    {
        int rising = Math.Min((int)(rise * rate), Data.Length);
        int falling = Math.Min((int)(fall * rate), Data.Length);
        for (int i = 0; i < rising; i++)
            Data[i] *= MathF.Sin(MathF.PI / 2 * i / rising);
        for (int i = 0; i < falling; i++)
            Data[^(i + 1)] *= MathF.Sin(MathF.PI / 2 * i / falling);
        return this;
    }

    /// <summary>Makes the loudness wander: slowly for gusts, fast for grit.</summary>
    public Wave Flutter(float hz, float depth = 0.7f)
    {
        var drift = new Drift(rng, hz, rate);
        foreach (ref float sample in Data.AsSpan())
        {
            float level = 0.5f + 0.5f * drift.Next();
            sample *= 1 - depth + depth * level * level;
        }
        return this;
    }

    /// <summary>Makes the loudness beat evenly, like an engine or a bowed tremolo.</summary>
    public Wave Throb(Contour hz, float depth = 0.7f)
    {
        float phase = 0;
        for (int i = 0; i < Data.Length; i++)
        {
            phase += hz.At((float)i / Data.Length) / rate;
            phase -= (int)phase;
            float swell = 4 * phase * (1 - phase);
            Data[i] *= 1 - depth + depth * swell * swell;
        }
        return this;
    }

    /// <summary>Saturates softly: 1 thickens, 5 tears.</summary>
    public Wave Drive(float amount)
    {
        float scale = amount / MathF.Max(Peak, 1e-9f);
        foreach (ref float sample in Data.AsSpan())
            sample = sample * scale / MathF.Sqrt(1 + sample * scale * sample * scale);
        return this;
    }

    public Wave Reversed()
    {
        Array.Reverse(Data);
        return this;
    }

    /// <summary>Lets it ring in a space, growing by the tail. The mixer adds the room the player is in by itself.</summary>
    public Wave Echo(float decay, float wet = 0.4f, float brightness = 0.5f)
    {
        var reverb = new Reverb(rate, new Acoustics(decay, wet, brightness));
        Lengthen(decay * 0.8f);
        foreach (ref float sample in Data.AsSpan())
            sample += reverb.Next(sample).X;
        return this;
    }

    /// <summary>Plays it into a body whose lowest mode is at <paramref name="hz"/> and rings for <paramref name="decay"/> seconds.</summary>
    public Wave Through(Resonance body, float hz, float decay)
    {
        float[] input = Data;
        Data = new float[input.Length + (int)(decay * rate)];
        float[] output = Data;
        foreach (float ratio in body.Ratios)
        {
            float modeHz = hz * ratio * (ratio == 1 ? 1 : Vary(1, body.Irregularity));
            if (modeHz > 0.45f * rate)
                continue;
            float modeFrames = decay * rate * MathF.Min(1, MathF.Pow(ratio, -body.Damping));
            double radius = Math.Pow(0.001, 1 / modeFrames);
            var (sin, cos) = Math.SinCos(Math.Tau * modeHz / rate);
            double gain = sin * MathF.Pow(ratio, -body.Tilt) * rng.Range(0.6f, 1f);
            double pull = 2 * radius * cos;
            double drag = radius * radius;
            double last = 0;
            double before = 0;
            int end = Math.Min(output.Length, input.Length + (int)(1.3f * modeFrames));
            for (int i = 0; i < end; i++)
            {
                (last, before) = ((i < input.Length ? input[i] * gain : 0) - drag * before + pull * last, last);
                output[i] += (float)last;
            }
        }
        return Fade(0, decay * 0.2f);
    }

    private void Lengthen(float extra)
    {
        float[] longer = new float[Data.Length + (int)(extra * rate)];
        Data.CopyTo(longer, 0);
        Data = longer;
    }

    private Wave Filter(Contour hz, float q, float low, float band, float high)
    {
        var filter = new BandSplitter();
        float[] data = Data;
        float tuned = -1;
        for (int i = 0; i < data.Length; i++)
        {
            if (i % TuningStride == 0 && hz.At((float)i / data.Length) is var wanted && wanted != tuned)
                filter.Tune(tuned = wanted, q, rate);
            var parts = filter.Next(data[i]);
            data[i] = parts.Low * low + parts.Band * band + parts.High * high;
        }
        return this;
    }
}
