using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The game server that stands in for the operator's: it listens from <see cref="Start"/> until disposed.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly SslStreamCertificateContext certificate;
    private readonly Dispatcher dispatcher;
    private readonly List<Link> links = [];
    private readonly Dictionary<IPAddress, int> linksByAddress = [];
    private readonly FrameBudget frameBudget;
    private readonly MemoryReturn? memoryReturn;

    private LocalServer(ServerOptions options, TcpListener listener)
    {
        this.listener = listener;
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
        options.Links.Check();
        Core = new ServerCore(options);
        memoryReturn = options.ReturnsMemoryAfterFloods ? new MemoryReturn(Core.Time) : null;
        frameBudget = new FrameBudget(options.Links.UnfinishedFrameBytes, CutForFrames);
        certificate = ServerCertificate.LoadOrCreate(options.Folder);
        Faults = new FaultSwitches(Core, CutLinks);
        dispatcher = new Dispatcher(Core, Faults, exchange => Exchanged?.Invoke(exchange));
        Core.Run(() => Services.AddAll(Core));
    }

    /// <summary>Each request with its reply, a re-sent one only once. Raised on a server thread, one at a time.</summary>
    public event Action<Exchange>? Exchanged;

    public IPEndPoint EndPoint { get; }

    public int Port => EndPoint.Port;

    public string Pin => certificate.TargetCertificate.GetCertHashString();

    /// <summary>Where a client on this machine finds the server.</summary>
    public ServerAddress Address => new("localhost", Port, Pin);

    /// <summary>The services, ledger and sections. From outside, use them within <see cref="ServerCore.Run"/>.</summary>
    public ServerCore Core { get; }

    public FaultSwitches Faults { get; }

    /// <exception cref="SocketException">The port cannot be had.</exception>
    public static LocalServer Start(ServerOptions options)
    {
        var server = new LocalServer(options, Listen(options));
        _ = Task.Run(server.AcceptAllAsync);
        return server;
    }

    /// <summary>Whether every frame that a client has sent is dealt with, and every frame sent to it has arrived.</summary>
    public bool HasCaughtUp(LinkTally client) => Core.Turns.Take(() => links.Exists(link => link.Matches(client)));

    public void Dispose()
    {
        Core.Turns.Take(() =>
        {
            Core.Stop();
            listener.Dispose();
            CutLinks();
            memoryReturn?.Dispose();
        });
    }

    private static TcpListener Listen(ServerOptions options)
    {
        var listener = new TcpListener(options.Address, options.Port);
        try
        {
            listener.Start();
            return listener;
        }
        catch (SocketException taken)
            when (taken.SocketErrorCode == SocketError.AddressAlreadyInUse && options.FallBackToFreePort)
        {
            return Listen(options with { Port = 0 });
        }
    }

    private async Task AcceptAllAsync()
    {
        while (!Core.IsStopped)
        {
            try
            {
                _ = ServeAsync(await listener.AcceptSocketAsync());
            }
            catch (Exception failure) when (failure is SocketException or InvalidOperationException)
            {
                // Either the caller hung up before it was accepted, or the listener is closed and the loop ends.
            }
        }
    }

    private async Task ServeAsync(Socket socket)
    {
        var link = new Link(socket, Core.Time, frameBudget);
        if (!Core.Turns.Take(() => Admit(link)))
        {
            // Served all the same, closed, so that it lets go of its clock as every link does.
            link.Close();
        }

        await Task.Run(() => link.ServeAsync(certificate, text => dispatcher.ReceiveAsync(link, text)));
        Core.Turns.Take(() =>
        {
            if (links.Remove(link) && --linksByAddress[link.Origin] == 0)
            {
                linksByAddress.Remove(link.Origin);
            }

            Core.Guard(() => Core.Sections.Detach(link));
            memoryReturn?.NoteClosed();
        });
    }

    private bool Admit(Link link)
    {
        var held = linksByAddress.GetValueOrDefault(link.Origin);
        if (held >= Core.Options.Links.PerAddress)
        {
            Core.Refusals.Note(link.Origin, nameof(Admit), $"Refused links from {link.Origin}, which holds {held} already");
            return false;
        }

        linksByAddress[link.Origin] = held + 1;
        links.Add(link);
        return true;
    }

    private void CutForFrames(Link link)
    {
        link.Close();
        Core.Turns.Take(() => Core.Refusals.Note(
            link.Origin, nameof(CutForFrames), $"Closed links from {link.Origin} whose unfinished frames held too much"));
    }

    private void CutLinks() => links.ForEach(link => link.Close());
}
