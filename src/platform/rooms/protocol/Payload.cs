/*
 * Turns a list of game values into MessagePack bytes and back. Encode and Decode each start a
 * recursive walk, Write and Read, which handle one value per call and descend into object arrays
 * with a growing depth. Vectors, rotations and int arrays have no MessagePack type of their own
 * here, so they travel as extensions holding their raw memory. The two walks mirror each other, so
 * a type added to one needs its counterpart in the other. Encode throws on what it cannot send,
 * while Decode answers malformed bytes with null.
 */
using System.Buffers;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using MessagePack;

namespace Quorvane.Rooms;

/// <summary>
/// The game's own values inside a message: null, bool, int, float, string, <see cref="Vector2"/>,
/// <see cref="Vector3"/>, <see cref="Quaternion"/>, int[] and object[]. Each arrives as the type it left as.
/// </summary>
public static class Payload
{
    /// <summary>
    /// The numeric values, 0 to 3, are the extension type codes in the packet, so reordering or
    /// inserting members changes what both ends read.
    /// </summary>
    private enum Extension : sbyte
    {
        Vector2,
        Vector3,
        Quaternion,
        Ints,
    }

    /// <exception cref="ArgumentException">A value is of a type that cannot travel, or is nested too deeply.</exception>
    public static byte[] Encode(object?[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        Write(ref writer, values, depth: 0);
        // The writer holds bytes back until flushed; without this the buffer would lack them when
        // it is copied.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <returns>Null unless the bytes are exactly one list of values.</returns>
    public static object?[]? Decode(byte[] bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            // A lone value or nil fails the pattern, and bytes left over after the list fail the
            // End check. An empty list passes, as an array of length zero.
            return Read(ref reader, depth: 0) is object?[] values && reader.End ? values : null;
        }
        catch (Exception exception)
            when (exception is MessagePackSerializationException or EndOfStreamException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>
    /// Length is tested first, so an overlong packet is refused without being decoded. Finiteness
    /// is not part of this test; IsFinite answers that on the decoded values.
    /// </summary>
    public static bool IsWellFormed(byte[]? bytes, int longest) =>
        bytes is not null && bytes.Length <= longest && Decode(bytes) is not null;

    /// <summary>False when a number at any depth is infinite or not a number.</summary>
    public static bool IsFinite(object? value) =>
        value switch
        {
            float number => float.IsFinite(number),
            Vector2 vector => Vector2.AllWhereAllBitsSet(Vector2.IsFinite(vector)),
            Vector3 vector => Vector3.AllWhereAllBitsSet(Vector3.IsFinite(vector)),
            Quaternion rotation => Vector4.AllWhereAllBitsSet(Vector4.IsFinite(rotation.AsVector4())),
            object?[] values => Array.TrueForAll(values, IsFinite),
            _ => true,
        };

    private static void Write(ref MessagePackWriter writer, object? value, int depth)
    {
        switch (value)
        {
            case null:
                writer.WriteNil();
                break;
            case bool flag:
                writer.Write(flag);
                break;
            case int number:
                writer.Write(number);
                break;
            case float number:
                writer.Write(number);
                break;
            case string text:
                writer.Write(text);
                break;
            case Vector2 vector:
                WriteExtension(ref writer, Extension.Vector2, [vector]);
                break;
            case Vector3 vector:
                WriteExtension(ref writer, Extension.Vector3, [vector]);
                break;
            case Quaternion rotation:
                WriteExtension(ref writer, Extension.Quaternion, [rotation]);
                break;
            case int[] numbers:
                WriteExtension<int>(ref writer, Extension.Ints, numbers);
                break;
            // The argument list is at depth 0, so with a nesting limit of 5 arrays may open at
            // depths 0 to 4. A sixth falls through to the exception, though a plain value at depth
            // 5 still goes out.
            case object?[] values when depth < Limits.Nesting:
                writer.WriteArrayHeader(values.Length);
                foreach (var element in values)
                    Write(ref writer, element, depth + 1);
                break;
            default:
                throw new ArgumentException($"A {value.GetType().Name} at depth {depth} cannot be sent.");
        }
    }

    /// <summary>
    /// The bytes are copied in the machine's own order: 8 for a Vector2, 12 for a Vector3, 16 for a
    /// Quaternion, 4 for each int.
    /// </summary>
    private static void WriteExtension<T>(ref MessagePackWriter writer, Extension kind, scoped ReadOnlySpan<T> values)
        where T : unmanaged =>
        writer.WriteExtensionFormat(new ExtensionResult((sbyte)kind, MemoryMarshal.AsBytes(values).ToArray()));

    private static object? Read(ref MessagePackReader reader, int depth)
    {
        switch (reader.NextMessagePackType)
        {
            case MessagePackType.Nil:
                reader.ReadNil();
                return null;
            case MessagePackType.Boolean:
                return reader.ReadBoolean();
            case MessagePackType.Integer:
                // An integer outside the range of int raises OverflowException, which Decode turns
                // into null.
                return reader.ReadInt32();
            case MessagePackType.Float:
                return reader.ReadSingle();
            case MessagePackType.String:
                return reader.ReadString();
            case MessagePackType.Extension:
                var extension = reader.ReadExtensionFormat();
                // The reader runs over one contiguous array, so the first span holds the whole
                // extension body.
                return ReadExtension((Extension)extension.TypeCode, extension.Data.FirstSpan);
            case MessagePackType.Array when depth < Limits.Nesting:
                var values = new object?[reader.ReadArrayHeader()];
                for (int i = 0; i < values.Length; i++)
                    values[i] = Read(ref reader, depth + 1);
                return values;
            default:
                throw NotAValue();
        }
    }

    /// <summary>
    /// An int array's length must divide by four: 12 bytes give three ints, 10 are refused, and
    /// none give an empty array. Unknown type codes are refused too.
    /// </summary>
    private static object ReadExtension(Extension kind, ReadOnlySpan<byte> bytes) =>
        kind switch
        {
            Extension.Vector2 => ReadExactly<Vector2>(bytes),
            Extension.Vector3 => ReadExactly<Vector3>(bytes),
            Extension.Quaternion => ReadExactly<Quaternion>(bytes),
            Extension.Ints when bytes.Length % sizeof(int) == 0 => MemoryMarshal.Cast<byte, int>(bytes).ToArray(),
            _ => throw NotAValue(),
        };

    /// <summary>
    /// The length is compared first because MemoryMarshal.Read ignores surplus bytes, and on too
    /// few throws an exception that Decode does not catch.
    /// </summary>
    private static T ReadExactly<T>(ReadOnlySpan<byte> bytes)
        where T : unmanaged => bytes.Length == Unsafe.SizeOf<T>() ? MemoryMarshal.Read<T>(bytes) : throw NotAValue();

    /// <summary>
    /// Uses an exception type that Decode catches, so a refusal at any depth ends as null there.
    /// </summary>
    private static MessagePackSerializationException NotAValue() => new("Not a payload value.");
}
