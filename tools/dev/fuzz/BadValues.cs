/*
 * Produces odd values and damaged packets from the one Random it is given, so the same seed and
 * order of calls give the same input again. Finite and FiniteValues keep to finite floats and no
 * nulls, to get past simple checks, while Value and Values may also give null, NaN and nested
 * lists. Damage and Noise work on raw bytes instead.
 */
using Quorvane.Rooms;

namespace Quorvane.Dev;

/// <summary>Makes the values and bytes that break careless readers.</summary>
public sealed class BadValues(Random random)
{
    /// <summary>
    /// Repeats weight the draw: 1 stands twice among ten entries and so comes up two times in ten.
    /// </summary>
    private static readonly int[] ints = [0, 1, 1, 2, 3, -1, 255, 256, int.MaxValue, int.MinValue];
    private static readonly float[] floats = [0, 1, -1, 1e30f, float.Epsilon, float.NaN, float.NegativeInfinity];
    /// <summary>
    /// The lone surrogate is not valid text by itself, and the last entry takes 300 bytes in UTF-8
    /// for its 100 characters.
    /// </summary>
    private static readonly string[] texts = ["", "G", "<color=#ff0000ff>", "a\nb", "\ud800", new('界', 100)];

    /// <summary>The headers that announce something long, and the one code that is never valid.</summary>
    private static readonly byte[] headers = [0xc6, 0xc9, 0xdb, 0xdd, 0xdf, 0xcf, 0xc1];

    private static readonly Type[] commonTypes =
    [
        typeof(bool),
        typeof(bool),
        typeof(int),
        typeof(int),
        typeof(float),
        typeof(string),
        typeof(Vector3),
    ];

    public int Int() => Pick(ints);

    public bool Bool() => random.Next(2) == 0;

    /// <summary>A whole number from the lowest up to, but not including, the highest.</summary>
    public int Range(int lowest, int highest) => random.Next(lowest, highest);

    public string Text() => Pick(texts);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A value of a type that no check on types or finiteness would stop.</summary>
    public object Finite(Type type) =>
        type.Name switch
        {
            nameof(Boolean) => Bool(),
            nameof(Int32) => Bool() ? random.Next(12) : Int(),
            nameof(Single) => FiniteFloat(),
            nameof(String) => Text(),
            nameof(Vector2) => new Vector2(FiniteFloat(), FiniteFloat()),
            nameof(Vector3) => new Vector3(FiniteFloat(), FiniteFloat(), FiniteFloat()),
            nameof(Quaternion) => new Quaternion(0, FiniteFloat(), 0, FiniteFloat()),
            _ when type == typeof(int[]) => Enumerable.Range(0, random.Next(4)).Select(_ => Int()).ToArray(),
            _ => FiniteValues(),
        };

    /// <summary>
    /// Gives one to five values, since the upper bound of Next is excluded.
    /// </summary>
    public object[] FiniteValues() =>
        [.. Enumerable.Range(0, random.Next(1, 6)).Select(_ => Finite(Pick(commonTypes)))];

    /// <summary>A list of values that can travel, of any length and types.</summary>
    public object?[] Values(int depth = 1) => [.. Enumerable.Range(0, random.Next(5)).Select(_ => Value(depth))];

    /// <summary>
    /// Below the nesting limit 9 and 10 can be drawn as well, and both give a nested list; at the
    /// limit the draw ends at 8, so the recursion stops.
    /// </summary>
    public object? Value(int depth = 1) =>
        random.Next(depth < Limits.Nesting ? 11 : 9) switch
        {
            0 => null,
            1 => Bool(),
            2 => Int(),
            3 => Pick(floats),
            4 => Text(),
            5 => new Vector2(Pick(floats), 0),
            6 => new Vector3(0, Pick(floats), 0),
            7 => new Quaternion(0, 0, 0, Pick(floats)),
            8 => Enumerable.Range(0, random.Next(4)).Select(_ => Int()).ToArray(),
            _ => Values(depth + 1),
        };

    /// <summary>A packet with one kind of damage.</summary>
    public byte[] Damage(byte[] packet)
    {
        // Repeated, this byte puts each list inside the one before, which tests how deep a reader
        // will follow.
        const byte ListOfOne = 0x91;
        const byte Nil = 0xc0;
        // Lies within the packet, so the packet must hold at least one byte for the cases that
        // read or replace the byte there.
        int at = random.Next(packet.Length);
        // Draws of 6 and 7 both flip a single bit, so that damage is twice as likely as any other.
        return random.Next(8) switch
        {
            0 => packet[..at],
            1 => [.. packet[..at], Nil, .. packet[(at + 1)..]],
            2 => [.. packet[..at], Pick(headers), 0x7f, 0xff, 0xff, 0xff, .. packet[at..]],
            3 => [.. packet[..at], .. Enumerable.Repeat(ListOfOne, random.Next(Limits.PacketBytes)), .. packet[at..]],
            4 => [.. packet[..at], .. Noise(random.Next(2 * Limits.PacketBytes))],
            5 => [.. packet[..at], (byte)(packet[at] + 1), .. packet[(at + 1)..], .. Noise(1)],
            _ => [.. packet[..at], (byte)(packet[at] ^ (1 << random.Next(8))), .. packet[(at + 1)..]],
        };
    }

    public byte[] Noise(int length)
    {
        byte[] bytes = new byte[length];
        random.NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Two of the seven floats are not finite; drawing one of them gives a random number from 0 up
    /// to 20 instead.
    /// </summary>
    private float FiniteFloat() =>
        Pick(floats) is var number && float.IsFinite(number) ? number : random.NextSingle() * 20;
}
