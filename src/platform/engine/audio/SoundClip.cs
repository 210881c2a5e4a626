namespace Quorvane.Engine;

/// <summary>16-bit sound; two channels are interleaved, left first.</summary>
public sealed record Samples(short[] Data, int Rate, int Channels = 1)
{
    public int Frames => Data.Length / Channels;
}

/// <summary>
/// A sound. Its length is declared, so that the game can time things by it without synthesising it. It is kept packed,
/// and a playback unpacks it a block at a time.
/// </summary>
public sealed class SoundClip : Asset<PackedSound>
{
    /// <param name="slowness">How much slower than usual the recipe is, for ordering the work of a load.</param>
    public SoundClip(string name, float length, Func<Samples> recipe, float slowness = 1)
        : base(name, () => PackedSound.Pack(recipe()))
    {
        Length = length;
        // Some six seconds of sound take about as long to make as a texture.
        Effort = length / 6 * slowness;
    }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>Whether the end was made to run into the beginning.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>The whole sound unpacked, generated first if need be.</summary>
    public Samples Unpack() => Value.Unpack();

    public static SoundClip Silence(string name, float length) =>
        new(name, length, () => new Samples(new short[(int)(length * 8000) + 1], 8000));
}
