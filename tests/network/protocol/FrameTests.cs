/*
 * Checks how text is framed for the wire, first byte for byte and then through a reader and a
 * whole link. Trickle hands the encoded frames to FrameReader in small random pieces, which must
 * not change what is read. Broken streams go to a Messager, whose log lines and single disconnect
 * are then compared.
 */
namespace Korvani.GameNetwork.Tests;

public sealed class FrameTests
{
    [Fact]
    public void The_greeting_has_its_fixed_bytes() =>
        Assert.Equal("070048656C6C6F", Convert.ToHexString(Frame.Encode(Frame.Greeting)));

    /// <summary>
    /// The length is little-endian and counts its own header: 2000 + 2 = 0x07D2, written D2 07.
    /// Above 2000 bytes, FF FF comes first and three length bytes follow, so 2001 + 5 = 2006
    /// becomes D6 07 00.
    /// </summary>
    [Theory]
    [InlineData(2000, "D20778", 2002)]
    [InlineData(2001, "FFFFD6070078", 2006)]
    [InlineData(70000, "FFFF75110178", 70005)]
    public void The_long_header_begins_above_2000_bytes(int payloadSize, string start, int total)
    {
        var frame = Frame.Encode(new string('x', payloadSize));

        Assert.StartsWith(start, Convert.ToHexString(frame));
        Assert.Equal(total, frame.Length);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(2500)]
    [InlineData(100_000)]
    public async Task Any_split_across_reads_gives_the_same_frames(int largestRead)
    {
        // 667 characters of three UTF-8 bytes make 2001 bytes, one more than the short header
        // takes.
        string[] texts = ["Hello", "", "a", new('龍', 667), "สวัสดี", new('x', 2000), new('y', 70000), new('龍', 30_000), "", "end"];
        var frames = new FrameReader(new Trickle([.. texts.SelectMany(Frame.Encode)], largestRead));

        foreach (var text in texts)
        {
            Assert.Equal(text, await frames.ReadAsync());
        }

        // The end of the stream reads as null, an empty frame as "".
        Assert.Null(await frames.ReadAsync());
    }

    /// <summary>
    /// Length 1 cannot cover a two-byte header, nor 4 a five-byte one. 03 00 21 is a sound frame,
    /// but the handler throws on it. 09 00 promises seven bytes and gets three, which logs nothing.
    /// </summary>
    [Theory]
    [InlineData("0100", "length error2", "close 3")]
    [InlineData("FFFF040000", "Receive Length 2-4", "length error1", "close 3")]
    [InlineData("030021", "FinshCommand error")]
    [InlineData("0900414243")]
    public async Task A_bad_or_unfinished_stream_is_logged_and_closes_once(string bytes, params string[] expected)
    {
        List<string> log = [];
        var closed = new TaskCompletionSource();
        var link = new Messager(new MemoryStream(Convert.FromHexString(bytes)), log.Add);
        link.OnRecieveMsg += text => throw new FormatException(text);
        link.OnDisconnect += closed.SetResult;

        link.Listen();
        await closed.Task.WaitAsync(TimeSpan.FromSeconds(20));
        link.Close();

        Assert.False(link.SendMessage("late"));
        Assert.Equal([.. expected, "not send"], log);
    }

    private sealed class Trickle(byte[] bytes, int largestRead) : MemoryStream(bytes)
    {
        private readonly Random random = new(largestRead);

        /// <summary>
        /// At least one byte is asked for, because a read of zero would mean the end of the stream.
        /// </summary>
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            base.ReadAsync(buffer[..Math.Min(buffer.Length, random.Next(1, largestRead + 1))], cancellationToken);
    }
}
