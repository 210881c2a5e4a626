/*
 * Encodes requests and replies with MessagePack and decodes them under one set of options.
 * Decoding yields null for a packet that does not parse, has bytes left over or fails its
 * message's own IsWellFormed, so callers handle a single kind of failure.
 */
using MessagePack;

namespace Quorvane.Rooms;

/// <summary>Turns messages into packets and back.</summary>
public static class Wire
{
    private const int DeepestMessage = 16;

    /// <summary>
    /// A packet nested deeper than the limit fails as a serialization error, which Decode turns
    /// into null.
    /// </summary>
    private static readonly MessagePackSerializerOptions options = MessagePackSerializerOptions.Standard.WithSecurity(
        MessagePackSecurity.UntrustedData.WithMaximumObjectGraphDepth(DeepestMessage)
    );

    /// <summary>
    /// The parameter has the base type on purpose: the serializer writes the union number only
    /// then, and decoding needs it.
    /// </summary>
    public static byte[] Encode(Request request) => MessagePackSerializer.Serialize(request, options);

    public static byte[] Encode(Reply reply) => MessagePackSerializer.Serialize(reply, options);

    /// <returns>Null unless the packet is exactly one well-formed request.</returns>
    public static Request? DecodeRequest(ReadOnlyMemory<byte> packet) =>
        Decode<Request>(packet) is { } request && request.IsWellFormed() ? request : null;

    /// <returns>Null unless the packet is exactly one well-formed reply.</returns>
    public static Reply? DecodeReply(ReadOnlyMemory<byte> packet) =>
        Decode<Reply>(packet) is { } reply && reply.IsWellFormed() ? reply : null;

    private static T? Decode<T>(ReadOnlyMemory<byte> packet)
        where T : class
    {
        try
        {
            var message = MessagePackSerializer.Deserialize<T>(packet, options, out int read);
            // Deserialize stops after one message, so trailing bytes show only in the count it
            // read.
            return read == packet.Length ? message : null;
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
    }
}
