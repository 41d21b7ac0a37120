using System.Text;

namespace Korvani.GameNetwork;

/// <summary>
/// Cuts a byte stream into the texts of its frames, however the bytes are split across reads. A frame takes memory as its
/// bytes come, not as its header announces, so a sender holds only what it has sent, and no more than the budget allows.
/// </summary>
public sealed class FrameReader(
    Stream stream, int maxTotal = Frame.MaxTotal, Action<string>? log = null, IFrameBudget? budget = null)
{
    private const int ReadBufferSize = 16384;

    /// <summary>Below the size from which arrays go to the large object heap, which is seldom compacted.</summary>
    private const int PieceSize = 64 * 1024;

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

        try
        {
            return await ReadPayloadAsync(size).ConfigureAwait(false) is { } payload ? Encoding.UTF8.GetString(payload) : null;
        }
        finally
        {
            budget?.ReturnAll();
        }
    }

    /// <summary>
    /// Gathers the payload in pieces that stay off the large object heap, and joins them once all have come, so that a frame
    /// that never ends holds its bytes and nothing more.
    /// </summary>
    private async Task<byte[]?> ReadPayloadAsync(int size)
    {
        var pieces = new List<byte[]>();
        for (var left = size; left > 0 || pieces.Count == 0; left -= pieces[^1].Length)
        {
            var length = Math.Min(left, PieceSize);
            if (budget?.TryTake(length) == false)
            {
                throw new InvalidDataException("frame budget");
            }

            var piece = new byte[length];
            if (!await FillAsync(piece).ConfigureAwait(false))
            {
                return null;
            }

            pieces.Add(piece);
        }

        if (pieces.Count == 1)
        {
            return pieces[0];
        }

        var payload = new byte[size];
        var at = 0;
        foreach (var piece in pieces)
        {
            piece.CopyTo(payload, at);
            at += piece.Length;
        }

        return payload;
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
