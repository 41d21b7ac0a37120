using System.Net.Security;
using System.Net.Sockets;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Desktop;

/// <summary>
/// Looks once at a named server's certificate before the window opens. The client would otherwise try a wrong pin for
/// ever behind its connecting spinner, with nothing to say why.
/// </summary>
internal static class PinCheck
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <exception cref="StartupException">The server shows a certificate with another digest.</exception>
    public static void Confirm(ServerAddress server)
    {
        var shown = ShownPin(server, out var failure);
        if (shown is null)
        {
            // It may come up later, and the client keeps trying; the player only learns why it waits.
            Console.Error.WriteLine($"{server.Host}:{server.Port} cannot be reached yet ({failure}). The game keeps trying.");
        }
        else if (shown != server.Pin)
        {
            throw new StartupException($"The server at {server.Host}:{server.Port} has the pin {shown}, not {server.Pin}. "
                + "Check the pin that its serve command printed.");
        }
    }

    /// <summary>The digest of the certificate that the server presents, or null with the reason it could not be read.</summary>
    private static string? ShownPin(ServerAddress server, out string failure)
    {
        string? shown = null;
        failure = "";
        try
        {
            using var limit = new CancellationTokenSource(Patience);
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.ConnectAsync(server.Host, server.Port, limit.Token).AsTask().GetAwaiter().GetResult();
            using var stream = new SslStream(new NetworkStream(socket));
            var options = new SslClientAuthenticationOptions
            {
                TargetHost = server.Host,
                RemoteCertificateValidationCallback = (_, certificate, _, _) =>
                {
                    shown = certificate?.GetCertHashString();
                    return shown == server.Pin;
                },
            };
            stream.AuthenticateAsClientAsync(options, limit.Token).GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is SocketException or IOException or OperationCanceledException
            or System.Security.Authentication.AuthenticationException)
        {
            failure = error is OperationCanceledException ? "no answer" : error.Message.TrimEnd('.');
        }

        return shown;
    }
}
