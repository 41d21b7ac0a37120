using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography.X509Certificates;

namespace Korvani.GameNetwork;

/// <summary>Opens the TLS link to a game server, which is trusted by its pinned certificate alone.</summary>
public static class NetConnector
{
    private static readonly TimeSpan ConnectLimit = TimeSpan.FromSeconds(10);

    /// <summary>The open link, not yet listening, or null after logging why there is none.</summary>
    public static async Task<Messager?> ConnectAsync(ServerAddress server, Action<string> log)
    {
        Socket? socket = null;
        try
        {
            // Dual-mode where the system has IPv6, else IPv4.
            socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
            using var limit = new CancellationTokenSource(ConnectLimit);
            await socket.ConnectAsync(server.Host, server.Port, limit.Token).ConfigureAwait(false);

            var stream = new SslStream(new NetworkStream(socket, ownsSocket: true));
            await stream.AuthenticateAsClientAsync(PinnedTo(server), limit.Token).ConfigureAwait(false);
            return new Messager(stream, log) { LocalPort = ((IPEndPoint)socket.LocalEndPoint!).Port };
        }
        catch (Exception failure)
        {
            log(failure.Message);
            socket?.Dispose();
            return null;
        }
    }

    private static SslClientAuthenticationOptions PinnedTo(ServerAddress server) => new()
    {
        TargetHost = server.Host,
        RemoteCertificateValidationCallback = (_, certificate, _, _) => certificate?.GetCertHashString() == server.Pin,

        // The chain's verdict is not used, so no time is spent on loading the system's roots or on fetching anything.
        CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            RevocationMode = X509RevocationMode.NoCheck,
            DisableCertificateDownloads = true,
        },
    };
}
