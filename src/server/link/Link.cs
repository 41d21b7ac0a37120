using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Threading.Channels;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The server's end of one TLS connection. Sending only queues, so a slow client holds nobody up.</summary>
internal sealed class Link
{
    public const int MaxFrameBytes = 1024 * 1024;

    private const int MaxQueuedFrames = 4096;

    private static readonly TimeSpan SilenceLimit = TimeSpan.FromSeconds(30);

    private readonly Socket socket;
    private readonly int clientPort;
    private readonly ITimer silence;
    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(MaxQueuedFrames);
    private readonly IFrameBudget frameBudget;
    private volatile bool isClosed;
    private long sent;
    private long handled;

    public Link(Socket socket, TimeProvider time, FrameBudget frameBudget)
    {
        this.socket = socket;
        this.frameBudget = frameBudget.For(this);
        var client = (IPEndPoint)socket.RemoteEndPoint!;
        clientPort = client.Port;
        Origin = OriginOf(client.Address);
        silence = time.CreateTimer(_ => Close(), null, SilenceLimit, Timeout.InfiniteTimeSpan);
        Send(Frame.Greeting);
    }

    /// <summary>Null until the section check.</summary>
    public Section? Section { get; set; }

    public bool IsClosed => isClosed;

    /// <summary>Where the link comes from, as limits count it: the client's IPv4 address, or its IPv6 /64 network.</summary>
    public IPAddress Origin { get; }

    /// <summary>Hands each frame to <paramref name="receive"/>, once the one before is done, until the link closes.</summary>
    public async Task ServeAsync(SslStreamCertificateContext certificate, Func<string, Task> receive)
    {
        try
        {
            socket.NoDelay = true;
            await using var stream = new SslStream(new NetworkStream(socket));
            await stream.AuthenticateAsServerAsync(new SslServerAuthenticationOptions { ServerCertificateContext = certificate });
            _ = WriteAllAsync(stream);

            var frames = new FrameReader(stream, MaxFrameBytes, budget: frameBudget);
            while (await frames.ReadAsync() is { } text)
            {
                silence.Change(SilenceLimit, Timeout.InfiniteTimeSpan);
                await receive(text);
            }
        }
        catch (Exception failure) when (IsLinkFailure(failure))
        {
            // However a link breaks, the remedy is the same: the client opens another.
        }
        finally
        {
            // Here and not in Close: a virtual clock's timer breaks when one thread disposes of it as another changes it.
            silence.Dispose();
            Close();
        }
    }

    public void Send(string text)
    {
        sent++;
        if (!outbox.Writer.TryWrite(Frame.Encode(text)))
        {
            Close();
        }
    }

    public void CountHandled() => handled++;

    public bool Matches(LinkTally client) => !isClosed && client == new LinkTally(clientPort, Sent: handled, Received: sent);

    public void Close()
    {
        isClosed = true;
        outbox.Writer.TryComplete();
        socket.Dispose();
    }

    private static IPAddress OriginOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
        {
            return address.MapToIPv4();
        }

        if (address.AddressFamily != AddressFamily.InterNetworkV6)
        {
            return address;
        }

        var network = address.GetAddressBytes();
        Array.Clear(network, network.Length / 2, network.Length / 2);
        return new IPAddress(network);
    }

    private static bool IsLinkFailure(Exception failure) =>
        failure is IOException or SocketException or AuthenticationException or InvalidDataException or ObjectDisposedException;

    private async Task WriteAllAsync(Stream stream)
    {
        try
        {
            await foreach (var frame in outbox.Reader.ReadAllAsync())
            {
                await stream.WriteAsync(frame);
            }
        }
        catch (Exception failure) when (IsLinkFailure(failure))
        {
            Close();
        }
    }
}
