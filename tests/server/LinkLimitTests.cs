using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

/// <summary>Links that each send all but the last byte of a large frame, from one address or from many.</summary>
[Collection(nameof(LinkLimitTests))]
[CollectionDefinition(nameof(LinkLimitTests), DisableParallelization = true)]
public sealed class LinkLimitTests
{
    private const int Megabyte = 1024 * 1024;

    private static readonly byte[] Filler = [.. Enumerable.Repeat((byte)'x', Megabyte)];

    [Fact]
    public void One_address_holds_only_its_share_of_links_and_the_players_already_in_play_go_on()
    {
        using var server = new TestServer();
        var player = server.Connect();
        var before = Heap();

        var attack = Attack(server, Enumerable.Repeat("127.0.0.1", 60), frameBytes: Megabyte / 2);

        Assert.Equal(new LinkLimits().PerAddress - 1, attack.Count);
        Assert.InRange(Heap() - before, long.MinValue, 15 * Megabyte); // a collection may free more than the attack holds
        Assert.True(player.KeepAlive());

        Close(attack);
        WaitForHeap(before);
        TestClient.WaitUntil(() => Connects(server));
        Assert.True(player.KeepAlive());
    }

    [Fact]
    public void Unfinished_frames_from_many_addresses_hold_no_more_than_the_budget_and_a_players_large_frame_goes_through()
    {
        using var server = new TestServer(options => options with { Links = new() { UnfinishedFrameBytes = 4 * Megabyte } });
        var player = server.Connect();
        var largeFrame = new C2S_ClientLogMsg(LogType.Info, new string('y', 600_000));

        // The buffers that reading so large a request takes are pooled, and stay.
        player.Send(largeFrame);
        var before = Heap();

        var attack = Attack(server, Enumerable.Range(2, 40).Select(host => $"127.0.3.{host}"), frameBytes: Megabyte);

        Assert.InRange(Heap() - before, long.MinValue, 12 * Megabyte);
        TestClient.WaitUntil(() => attack.Count(link => IsCut(link.Socket)) >= 36);
        Assert.True(player.KeepAlive());
        File.Delete(Path.Combine(server.Folder, "client.log"));
        player.Send(largeFrame);
        Assert.True(File.Exists(Path.Combine(server.Folder, "client.log")));
        Assert.True(player.KeepAlive()); // the section lets go of the large request that it kept

        Close(attack);
        WaitForHeap(before, slack: 6 * Megabyte);
        Assert.True(player.KeepAlive());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Once_a_flood_of_links_has_closed_the_process_gives_back_the_memory_that_they_took(bool isTrickleAfter)
    {
        using var server = new TestServer();
        var player = server.Connect();
        MemoryReturn.Return();
        var before = PrivateMemory();

        // Eight machines at their limit, and as many links again that they refuse.
        var attack = Attack(server, Enumerable.Range(0, 256).Select(link => $"127.0.4.{2 + (link % 8)}"), frameBytes: Megabyte);
        var during = PrivateMemory();
        Close(attack);

        // The memory comes back a while after the last link closes, so the clock moves on until it has. A link closed every
        // four seconds would keep the quiet after the flood from ever coming, and may put the return off only for a while.
        for (var second = 0; PrivateMemory() - before > 20 * Megabyte; second++)
        {
            Assert.True(
                second < 50,
                $"{(PrivateMemory() - before) / 1e6:F1} MB stay taken of the {(during - before) / 1e6:F1} MB that the flood took.");
            if (isTrickleAfter && second % 4 == 0)
            {
                server.Disconnect(server.Connect(IPAddress.Parse("127.0.4.20")));
            }

            server.Advance(TimeSpan.FromSeconds(1));
            Thread.Sleep(100);
        }

        Assert.True(player.KeepAlive());
    }

    [Fact]
    public void Links_sending_the_largest_requests_over_and_over_hold_up_no_other_player()
    {
        using var server = new TestServer();
        var player = TestPlayer.Guest(server);

        // Nearly a megabyte: a roulette start that stakes on every spot eighty thousand times over.
        var start = new C2S_RouletteStartSpinMsg([.. Enumerable.Range(0, 80_000).Select(i => new RouletteBetInfo(i % 38, 1).Code)]);
        var attackers = Enumerable.Range(0, 16).Select(_ => TestPlayer.Guest(server, from: IPAddress.Parse("127.0.8.2"))).ToList();
        var (p50, p99) = player.CreditWaitsBeside(attackers, attacker => attacker.Client.Send(start));
        Assert.True(p50 < 50 && p99 < 200, $"A player's credit took p50 {p50:F1} ms, p99 {p99:F1} ms beside the large requests.");
    }

    /// <summary>The memory that the process holds of its own, not counting the files that it maps.</summary>
    private static long PrivateMemory() =>
        1024 * long.Parse(File.ReadLines("/proc/self/status").Single(line => line.StartsWith("RssAnon:", StringComparison.Ordinal))
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture);

    private static long Heap() => GC.GetTotalMemory(forceFullCollection: true);

    /// <summary>Once the server has seen the links close, the heap is back within a little of where it was.</summary>
    private static void WaitForHeap(long before, int slack = 2 * Megabyte)
    {
        for (var tries = 0; Heap() - before > slack; tries++)
        {
            Assert.True(tries < 50, $"The heap stays {(Heap() - before) / 1e6:F1} MB larger.");
            Thread.Sleep(100);
        }
    }

    private static bool Connects(TestServer server)
    {
        try
        {
            return server.Connect().KeepAlive();
        }
        catch (IOException)
        {
            // Refused at the handshake: the server has not yet seen every link close.
            return false;
        }
    }

    /// <summary>
    /// The links that passed the handshake, each having sent all but the last byte of a frame, by then read by the server.
    /// </summary>
    private static List<(SslStream Stream, Socket Socket)> Attack(TestServer server, IEnumerable<string> from, int frameBytes)
    {
        List<(SslStream, Socket)> links = [];
        foreach (var address in from)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
            socket.Connect(IPAddress.Loopback, server.Server.Port);
            var pin = server.Server.Pin;
            var link = new SslStream(
                new NetworkStream(socket, ownsSocket: true),
                leaveInnerStreamOpen: false,
                (_, certificate, _, _) => certificate?.GetCertHashString() == pin);
            try
            {
                link.AuthenticateAsClient("localhost");
                link.ReadExactly(new byte[Frame.Encode(Frame.Greeting).Length]);
                link.Write([0xFF, 0xFF, (byte)frameBytes, (byte)(frameBytes >> 8), (byte)(frameBytes >> 16)]);
                link.Write(Filler.AsSpan(0, frameBytes - 6));
                links.Add((link, socket));
            }
            catch (Exception failure) when (failure is IOException or System.Security.Authentication.AuthenticationException)
            {
                link.Dispose();
            }
        }

        // The server reads the bytes of the last links a moment after they were sent.
        Thread.Sleep(500);
        return links;
    }

    /// <summary>Whether the server has closed the link: it reads as ended, with nothing left to read.</summary>
    private static bool IsCut(Socket socket) => socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0;

    private static void Close(List<(SslStream Stream, Socket Socket)> links) => links.ForEach(link => link.Stream.Dispose());
}
