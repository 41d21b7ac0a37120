using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class LinkTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task Only_the_exact_pin_connects_and_it_survives_a_restart()
    {
        var pin = server.Server.Pin;
        server.Restart();

        foreach (var wrong in new[] { pin.ToLowerInvariant(), new string('0', 40), "" })
        {
            Assert.Null(await NetConnector.ConnectAsync(server.Server.Address with { Pin = wrong }, _ => { }));
        }

        using var client = new TestClient(server.Server.Address with { Pin = pin });
        if (!OperatingSystem.IsWindows())
        {
            var mode = File.GetUnixFileMode(Path.Combine(server.Folder, "certificate.pfx"));
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);
        }
    }

    [Fact]
    public void A_taken_port_is_traded_for_a_free_one_only_on_request()
    {
        var options = new ServerOptions { Folder = Path.Combine(server.Folder, "second"), Port = server.Server.Port };

        Assert.Throws<SocketException>(() => LocalServer.Start(options));
        using var second = LocalServer.Start(options with { FallBackToFreePort = true });
        Assert.NotEqual(server.Server.Port, second.Port);
    }

    [Theory]
    [InlineData(9998, "{}", true)]
    [InlineData(11, "{}", false)]
    [InlineData(11, "{\"Platform\":\"text\"}", true)]
    [InlineData(3, "[", false)]
    [InlineData(2001, "{}", true)]
    public void An_unknown_early_unreadable_or_signed_out_request_is_answered_with_nothing(int id, string text, bool hasSection)
    {
        TillService.AddTo(server.Core);
        using var client = hasSection ? server.Connect() : new TestClient(server.Server.Address);

        var reply = client.SendFrame(new NetBaseMessage((NetMessageId)id, text).ToString());

        Assert.Equal(new NetBaseMessage((NetMessageId)(id + 1), "null"), reply);
    }

    [Fact]
    public void Refusals_on_link_after_link_are_logged_once_a_minute_for_their_machine()
    {
        var unknown = new NetBaseMessage((NetMessageId)9998, "{}").ToString();
        void Flood()
        {
            for (var i = 0; i < 20; i++)
            {
                var link = server.Connect(IPAddress.Parse("127.0.7.2"));
                Enumerable.Range(0, 5).ToList().ForEach(_ => link.SendFrame(unknown));
                server.Disconnect(link);
            }
        }

        Flood();
        server.Connect().SendFrame(unknown);
        server.Advance(TimeSpan.FromMinutes(1));
        Flood();

        var logged = File.ReadLines(Path.Combine(server.Folder, "server.log")).Where(line => line.Contains("Refused 9998"));
        Assert.Equal(["127.0.7.2", "127.0.0.1", "127.0.7.2"], logged.Select(line => line.Split(' ')[^3].TrimEnd(')', ':')));
    }

    [Fact]
    public void A_frame_that_is_no_envelope_or_too_large_closes_only_its_own_link()
    {
        var bystander = server.Connect();
        var huge = NetBaseMessage.Wrap(new C2S_ClientLogMsg(LogType.Info, new string('x', 1024 * 1024))).ToString();

        foreach (var text in new[] { "", "Hello", "null", "{}", "[1]", "{\"MessageId\":1,", "{\"MessageId\":\"\\ud800\"}", huge })
        {
            Assert.Null(server.Connect().SendFrame(text));
        }

        Assert.True(bystander.KeepAlive());
    }

    [Fact]
    public void Random_bytes_inside_or_outside_TLS_harm_nobody()
    {
        var bystander = server.Connect();
        var random = new Random(3);
        for (var i = 0; i < 60; i++)
        {
            using var socket = new TcpClient();
            socket.Connect(IPAddress.Loopback, server.Server.Port);
            using Stream stream = i % 2 == 0 ? socket.GetStream() : Secure(socket.GetStream());
            var noise = new byte[random.Next(1, 4000)];
            random.NextBytes(noise);
            stream.Write(noise);
        }

        Assert.True(bystander.KeepAlive());
        Assert.True(server.Connect().KeepAlive());
    }

    [Fact]
    public void A_link_is_closed_after_thirty_silent_seconds()
    {
        var client = server.Connect();

        server.Time.Advance(TimeSpan.FromSeconds(29));
        Assert.True(client.KeepAlive());
        server.Time.Advance(TimeSpan.FromSeconds(29));
        Assert.True(client.KeepAlive());
        server.Time.Advance(TimeSpan.FromSeconds(30));
        Assert.False(client.KeepAlive());
    }

    [Fact]
    public void The_client_log_stays_within_its_cap()
    {
        var client = server.Connect();
        for (var i = 0; i < 900; i++)
        {
            client.Send(new C2S_ClientLogMsg(LogType.Info, $"line {i} {new string('x', 5000)}"));
        }

        Assert.InRange(Directory.GetFiles(server.Folder, "client.log*").Sum(file => new FileInfo(file).Length), 1, 2_200_000);
        Assert.Contains("line 899", File.ReadAllText(Path.Combine(server.Folder, "client.log")));
    }

    [Fact]
    public void The_wire_tap_blanks_secrets()
    {
        List<string> lines = [];
        server.Server.Exchanged += exchange => lines.Add(exchange.ToString());

        var client = server.Connect();
        client.TrySend(new C2S_ChangePassowrdMsg("55501234", SMSCode: "secret", NewPassword: "secret"));

        Assert.StartsWith("{\"id\":119,\"request\":{\"MobileNumber\":\"55501234\"", lines[1]);
        Assert.DoesNotContain(lines, line => line.Contains("secret") || line.Contains(client.SectionCode));
    }

    private SslStream Secure(Stream stream)
    {
        var secure = new SslStream(
            stream, false, (_, certificate, _, _) => certificate?.GetCertHashString() == server.Server.Pin);
        secure.AuthenticateAsClient("localhost");
        return secure;
    }
}
