using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Korvani.GameNetwork.Tests;

/// <summary>Passes the pin check, then sends each caller the same bytes and says no more.</summary>
internal sealed class RogueServer : IDisposable
{
    private readonly TcpListener listener;
    private readonly List<SslStream> callers = [];

    public RogueServer(string certificateFile, int port, byte[] script)
    {
        listener = new TcpListener(IPAddress.Loopback, port);
        listener.Start();
        Task.Run(() => Serve(X509CertificateLoader.LoadPkcs12FromFile(certificateFile, null), script));
    }

    public int Calls => callers.Count;

    public void Dispose()
    {
        listener.Dispose();
        Array.ForEach([.. callers], caller => caller.Dispose());
    }

    // Ends with the exception that disposing of the listener causes.
    private async Task Serve(X509Certificate2 certificate, byte[] script)
    {
        while (true)
        {
            var caller = new SslStream(new NetworkStream(await listener.AcceptSocketAsync(), ownsSocket: true));
            callers.Add(caller);
            await caller.AuthenticateAsServerAsync(certificate);
            await caller.WriteAsync(script);
        }
    }
}
