using System.Text;

namespace Korvani.GameNetwork;

/// <summary>Cuts a byte stream into the texts of its frames, however the bytes are split across reads.</summary>
public sealed class FrameReader(Stream stream, int maxTotal = Frame.MaxTotal, Action<string>? log = null)
{
    private const int ReadBufferSize = 16384;

    private readonly byte[] readBuffer = new byte[ReadBufferSize];
    private readonly byte[] header = new byte[Frame.LongHeaderSize];
    private Memory<byte> unread;

    /// <summary>The next frame's text, or null once the stream has ended.</summary>
    /// <exception cref="InvalidDataException">The frame is shorter than its own header, or longer than allowed.</exception>
    public async Task<string?> ReadAsync()
    {
        if (await ReadPayloadSizeAsync().ConfigureAwait(false) is not { } size)
        {
            return null;
        }

        var payload = new byte[size];
        return await FillAsync(payload).ConfigureAwait(false) ? Encoding.UTF8.GetString(payload) : null;
    }

    private async Task<int?> ReadPayloadSizeAsync()
    {
        if (!await FillAsync(header.AsMemory(..Frame.ShortHeaderSize)).ConfigureAwait(false))
        {
            return null;
        }

        var total = header[0] | (header[1] << 8);
        if (total != Frame.LongMarker)
        {
            return PayloadSize(total, Frame.ShortHeaderSize, "length error2");
        }

        if (!await FillAsync(header.AsMemory(Frame.ShortHeaderSize..)).ConfigureAwait(false))
        {
            return null;
        }

        total = header[2] | (header[3] << 8) | (header[4] << 16);
        log?.Invoke($"Receive Length 2-{total}");
        return PayloadSize(total, Frame.LongHeaderSize, "length error1");
    }

    private int PayloadSize(int total, int headerSize, string error) =>
        total >= headerSize && total <= maxTotal ? total - headerSize : throw new InvalidDataException(error);

    private async Task<bool> FillAsync(Memory<byte> target)
    {
        while (!target.IsEmpty)
        {
            if (unread.IsEmpty)
            {
                unread = readBuffer.AsMemory(0, await stream.ReadAsync(readBuffer).ConfigureAwait(false));
                if (unread.IsEmpty)
                {
                    return false;
                }
            }

            var count = Math.Min(unread.Length, target.Length);
            unread[..count].CopyTo(target);
            unread = unread[count..];
            target = target[count..];
        }

        return true;
    }
}
