using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quorvane.Content;

/// <summary>
/// Declares clips, which belong in static fields. It finishes every one: no offset, no click at an end or a seam,
/// and a peak of exactly <c>level</c>. A clip's name seeds its random numbers, so it always sounds the same.
/// </summary>
public static class Synth
{
    /// <summary>Sample rates: for crisp things, for voices and music, and for rumbles.</summary>
    public const int Crisp = 32000;
    public const int Mellow = 22050;
    public const int Dull = 12000;

    private const float DefaultLevel = 0.8f;
    private const float LoopTail = 5;
    private const float BedOverlap = 0.5f;

    private static readonly Acoustics Hall = new(Decay: 3, Wet: 0.7f, Brightness: 0.6f);
    private static readonly ConcurrentDictionary<string, SoundClip> declared = [];

    public static SoundClip Clip(
        string name,
        float seconds,
        Func<Wave, Wave> recipe,
        float level = DefaultLevel,
        int rate = Crisp
    ) => Declare(name, seconds, seamless: false, rate, recipe, wave => Quantise(level, Trim(wave, seconds)));

    /// <summary>The same recipe with other random numbers each time.</summary>
    public static SoundClip[] Variants(
        string name,
        int count,
        float seconds,
        Func<Wave, Wave> recipe,
        float level = DefaultLevel,
        int rate = Crisp
    ) => [.. Enumerable.Range(1, count).Select(number => Clip($"{name}-{number}", seconds, recipe, level, rate))];

    /// <summary>
    /// A loop: what rings past its end comes round to its start. Lay steady layers with <see cref="Bed"/>. A
    /// <paramref name="wide"/> one is stereo, each ear hearing another half of it, which suits weather and room tone.
    /// </summary>
    public static SoundClip Loop(
        string name,
        float seconds,
        Func<Wave, Wave> recipe,
        float level = DefaultLevel,
        int rate = Mellow,
        bool wide = false
    ) =>
        Declare(
            name,
            seconds,
            seamless: true,
            rate,
            recipe,
            wave =>
            {
                var loop = Wrap(wave, seconds);
                return wide ? Quantise(level, loop, HalfTurned(loop)) : Quantise(level, loop);
            }
        );

    /// <summary>A piece in stereo, played in a hall.</summary>
    public static SoundClip Music(
        string name,
        float seconds,
        bool loop,
        Func<Wave, Wave> recipe,
        float level = DefaultLevel
    ) =>
        Declare(
            name,
            seconds,
            loop,
            Mellow,
            recipe,
            wave => Quantise(level, [.. InHall(wave).Select(side => loop ? Wrap(side, seconds) : Trim(side, seconds))]),
            // Many voices and a hall's echo make music slower to make than other sounds.
            slowness: 3
        );

    /// <summary>Lays a steady layer under the whole of a loop. <paramref name="layer"/> is told how many seconds to make.</summary>
    public static Wave Bed(this Wave s, Func<float, Wave> layer, float gain = 1) =>
        s.Add(layer(s.Seconds - LoopTail + BedOverlap).Fade(BedOverlap, BedOverlap), gain);

    /// <summary>Every clip of the game, by name.</summary>
    public static SoundClip[] Catalogue()
    {
        foreach (var type in typeof(Synth).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters))
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return [.. declared.Values.OrderBy(clip => clip.Name, StringComparer.Ordinal)];
    }

    private static SoundClip Declare(
        string name,
        float seconds,
        bool seamless,
        int rate,
        Func<Wave, Wave> recipe,
        Func<Wave, Samples> finish,
        float slowness = 1
    )
    {
        var clip = new SoundClip(name, seconds, Make, slowness) { IsSeamless = seamless };
        return declared.TryAdd(name, clip)
            ? clip
            : throw new InvalidOperationException($"The sound \"{name}\" is declared twice.");

        Samples Make()
        {
            var rng = new Rng(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
            return finish(recipe(new Wave(seconds + (seamless ? LoopTail : 0), rate, rng)).HighPass(28));
        }
    }

    private static Wave Trim(Wave wave, float seconds)
    {
        var trimmed = wave.Blank(seconds);
        Array.Copy(wave.Data, trimmed.Data, Math.Min(wave.Data.Length, trimmed.Data.Length));
        return trimmed.Fade(0.0007f, seconds * 0.15f);
    }

    private static Wave Wrap(Wave wave, float seconds)
    {
        var loop = wave.Blank(seconds);
        float[] data = wave.Fade(0.002f, 0.5f).Data;
        for (int i = 0; i < data.Length; i++)
            loop.Data[i % loop.Data.Length] += data[i];
        return loop;
    }

    private static Wave HalfTurned(Wave loop)
    {
        var turned = loop.Blank(loop.Seconds + 1);
        for (int i = 0; i < turned.Data.Length; i++)
            turned.Data[i] = loop.Data[(i + loop.Data.Length / 2) % loop.Data.Length];
        return turned;
    }

    private static Wave[] InHall(Wave wave)
    {
        var reverb = new Reverb(wave.Rate, Hall);
        var (left, right) = (wave.Blank(wave.Seconds + 1), wave.Blank(wave.Seconds + 1));
        for (int i = 0; i < left.Data.Length; i++)
        {
            float dry = i < wave.Data.Length ? wave.Data[i] : 0;
            var wet = reverb.Next(dry);
            (left.Data[i], right.Data[i]) = (dry + wet.X, dry + wet.Y);
        }
        return [left, right];
    }

    /// <summary>The first channel sets the length.</summary>
    private static Samples Quantise(float level, params Wave[] channels)
    {
        float scale = level * short.MaxValue / MathF.Max(channels.Max(channel => channel.Peak), 1e-9f);
        int frames = channels[0].Data.Length;
        short[] data = new short[frames * channels.Length];
        for (int channel = 0; channel < channels.Length; channel++)
        for (int i = 0; i < frames; i++)
            data[i * channels.Length + channel] = (short)MathF.Round(channels[channel].Data[i] * scale);
        return new Samples(data, channels[0].Rate, channels.Length);
    }
}
