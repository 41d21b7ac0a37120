using System.Buffers.Binary;
using System.Text;

namespace Korvani.GameNetwork;

/// <summary>
/// The wire format: a little-endian total length that counts its own header, then UTF-8 text. The short header is two
/// bytes of length; the long one is the marker FF FF and three.
/// </summary>
public static class Frame
{
    /// <summary>The text of the first frame that a server sends on a link.</summary>
    public const string Greeting = "Hello";

    public const int MaxTotal = 0xFFFFFF;

    internal const int ShortHeaderSize = 2;
    internal const int LongHeaderSize = 5;
    internal const ushort LongMarker = 0xFFFF;

    private const int MaxShortPayload = 2000;

    public static byte[] Encode(string text)
    {
        var payloadSize = Encoding.UTF8.GetByteCount(text);
        var headerSize = payloadSize > MaxShortPayload ? LongHeaderSize : ShortHeaderSize;
        var total = headerSize + payloadSize;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(total, MaxTotal, nameof(text));

        var frame = new byte[total];
        if (headerSize == ShortHeaderSize)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(frame, (ushort)total);
        }
        else
        {
            BinaryPrimitives.WriteUInt16LittleEndian(frame, LongMarker);

            // The fourth byte written is zero, and the payload takes its place.
            BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(ShortHeaderSize), total);
        }

        Encoding.UTF8.GetBytes(text, frame.AsSpan(headerSize));
        return frame;
    }
}
