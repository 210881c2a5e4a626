namespace Quorvane.Content;

/// <summary>The raw layers that sounds are made of. Each gives a new wave and leaves the one it is called on alone.</summary>
public static class Generators
{
    public static Wave Noise(this Wave s, float seconds)
    {
        var wave = s.Blank(seconds);
        foreach (ref float sample in wave.Data.AsSpan())
            sample = s.Rng.Signed;
        return wave;
    }

    public static Wave Sine(this Wave s, float seconds, Contour hz)
    {
        var wave = s.Blank(seconds);
        float phase = 0;
        for (int i = 0; i < wave.Data.Length; i++)
        {
            wave.Data[i] = MathF.Sin(MathF.Tau * phase);
            phase += hz.At((float)i / wave.Data.Length) / s.Rate;
            phase -= (int)phase;
        }
        return wave;
    }

    /// <summary>A sawtooth, for strings, motors and mains hum. Its pitch wanders by the share <paramref name="waver"/>.</summary>
    public static Wave Buzz(this Wave s, float seconds, Contour hz, float waver = 0.003f)
    {
        var wave = s.Blank(seconds);
        var drift = new Drift(s.Rng, 9, s.Rate);
        float phase = s.Rng.Value * 0.99f;
        for (int i = 0; i < wave.Data.Length; i++)
        {
            float step = hz.At((float)i / wave.Data.Length) * (1 + waver * drift.Next()) / s.Rate;
            wave.Data[i] = Sawtooth(phase, step);
            phase += step;
            phase -= (int)phase;
        }
        return wave;
    }

    /// <summary>A burst of noise around a frequency: a scuff, a slap, a crack.</summary>
    public static Wave Puff(this Wave s, float seconds, Contour hz, float q = 0.7f, float attack = 0.001f) =>
        s.Noise(seconds).BandPass(hz, q).Decay(attack);

    /// <summary>The dull weight of a blow.</summary>
    public static Wave Thump(this Wave s, float hz, float seconds) =>
        s.Blank(seconds)
            .Add(s.Sine(seconds, [hz * 1.5f, hz, hz * 0.85f, hz * 0.8f, hz * 0.75f]).Decay(0.002f))
            .Add(s.Noise(seconds * 0.7f).LowPass(hz * 4).Decay(0.002f), 0.7f);

    /// <summary>A body struck once. A hardness of 0 is a felt mallet, 1 a steel hammer.</summary>
    public static Wave Strike(this Wave s, Resonance body, float hz, float decay, float hardness = 0.6f)
    {
        var blow = s.Noise(0.006f).Decay(0);
        blow.Data[0] += 4;
        var ring = blow.LowPass(300 * MathF.Pow(40, hardness), 0.5f).Through(body, hz, decay);
        return s.Blank(ring.Seconds).Add(ring).Add(s.Puff(0.02f, hz * 4), 0.35f * hardness);
    }

    /// <summary>A small catch or switch.</summary>
    public static Wave Click(this Wave s, float hz = 1800) => s.Strike(Resonance.Iron, s.Vary(hz), 0.045f, 0.9f);

    /// <summary>Stick and slip: under about 40 slips a second it ticks, near 100 it groans, above 400 it squeals.</summary>
    public static Wave Creak(this Wave s, float seconds, Contour slipsPerSecond, Resonance body, float hz)
    {
        var slips = s.Blank(seconds);
        var drift = new Drift(s.Rng, 14, s.Rate);
        float strain = 0;
        float grip = 1;
        for (int i = 0; i < slips.Data.Length - 1; i++)
        {
            float step = slipsPerSecond.At((float)i / slips.Data.Length) * (1 + 0.09f * drift.Next()) / s.Rate;
            if ((strain += step) < grip)
                continue;
            strain -= grip;
            float force = s.Rng.Range(0.6f, 1f);
            float early = Maths.Clamp01(strain / step);
            slips.Data[i] += force * early;
            slips.Data[i + 1] += force * (1 - early);
            grip = s.Vary(1, 0.025f);
        }
        return slips.Flutter(11, 0.6f).Fade(seconds * 0.2f, seconds * 0.3f).Through(body, hz, 0.06f).HighPass(hz);
    }

    /// <summary>Countless tiny breakings: snow, gravel, paper, sparks.</summary>
    public static Wave Crackle(this Wave s, float seconds, Contour grainsPerSecond, float hz, float q = 0.8f)
    {
        var wave = s.Blank(seconds);
        for (int i = 0; i < wave.Data.Length; i++)
            if (s.Rng.Value * s.Rate < grainsPerSecond.At((float)i / wave.Data.Length))
                wave.Data[i] = s.Rng.Signed * s.Rng.Value;
        return wave.BandPass(hz, q).Drive(1.5f);
    }

    /// <summary>Pieces that fall and settle, each ringing between the two frequencies: shards, rubble, chain links.</summary>
    public static Wave Debris(
        this Wave s,
        float seconds,
        int pieces,
        Resonance body,
        float lowHz,
        float highHz,
        float decay = 0.08f
    )
    {
        var wave = s.Blank(seconds + decay * 1.5f);
        for (int i = 0; i < pieces; i++)
        {
            float when = MathF.Pow(s.Rng.Value, 1.8f);
            var piece = s.Strike(body, s.Rng.Range(lowHz, highHz), s.Vary(decay, 0.4f), 0.9f);
            wave.Add(piece, s.Rng.Range(0.25f, 1f) * (1 - 0.85f * when), when * seconds);
        }
        return wave;
    }

    /// <summary>One thing dragged over another.</summary>
    public static Wave Scrape(this Wave s, float seconds, Resonance body, float hz) =>
        s.Noise(seconds)
            .Flutter(70, 0.85f)
            .Flutter(9, 0.5f)
            .Fade(seconds * 0.25f, seconds * 0.3f)
            .Through(body, hz, 0.035f);

    /// <summary>Clothes moving.</summary>
    public static Wave Rustle(this Wave s, float seconds, float hz = 1800) =>
        s.Noise(seconds)
            .BandPass([hz * 0.6f, hz, hz * 0.7f], 0.6f)
            .LowPass(hz * 3)
            .Flutter(45)
            .Shape([0, 1, 0.6f, 0.25f, 0]);

    /// <summary>Something swung through the air.</summary>
    public static Wave Whoosh(this Wave s, float seconds, float hz = 900) =>
        s.Noise(seconds)
            .BandPass([hz * 0.3f, hz * 0.5f, hz, hz * 0.4f], 2)
            .LowPass(hz * 3)
            .Shape([0, 0.15f, 0.5f, 1, 0.3f, 0]);

    /// <summary>A drop or a bubble, whose note rises as it closes.</summary>
    public static Wave Drip(this Wave s, float hz) => s.Sine(s.Vary(0.07f, 0.3f), [hz, hz * 1.25f, hz * 2]).Decay();

    public static Wave Splash(this Wave s, float seconds) =>
        s.Blank(seconds + 0.1f)
            .Add(s.Puff(seconds, [900, 2600, 3400], attack: 0.015f).Flutter(60))
            .Scatter((int)(seconds * 50), seconds, () => s.Drip(s.Rng.Range(400f, 2200f)), 0.4f)
            .Shape([1, 0.8f, 0.3f, 0]);

    /// <summary>Electricity jumping a gap.</summary>
    public static Wave Spark(this Wave s, float seconds) =>
        s.Blank(seconds)
            .Add(s.Buzz(seconds, 100, 0.02f).HighPass(400).Drive(5).Flutter(35, 1), 0.7f)
            .Add(s.Crackle(seconds, 900, 4500).Flutter(22, 1))
            .Fade(0.002f, seconds * 0.4f);

    /// <summary>One sample of a sawtooth with its corner rounded, so that it does not alias.</summary>
    internal static float Sawtooth(float phase, float step)
    {
        float value = 2 * phase - 1;
        if (phase < step)
            return value + (1 - phase / step) * (1 - phase / step);
        float into = 1 + (phase - 1) / step;
        return into > 0 ? value - into * into : value;
    }
}
