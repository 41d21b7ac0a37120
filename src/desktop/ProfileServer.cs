using System.Data.Common;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;

namespace Tramello.Desktop;

/// <summary>The local server whose files lie in a profile folder. What keeps it from starting is turned into advice.</summary>
public static class ProfileServer
{
    /// <summary>The locks on the folders of the servers that this process runs, which last as long as the process.</summary>
    private static readonly List<FileStream> HeldFolders = [];

    /// <summary>Makes a server in this process the one that the client plays on, and shows the texts it sends.</summary>
    public static void Introduce(LocalServer server)
    {
        GameServer.Address = server.Address;
        server.Core.Get<PhoneService>().Outbox.Sent += sms => App.Post(() => SmsBanner.Show(sms.Number, sms.Code));
    }

    internal static LocalServer StartEmbedded(string profile, PlayerGroup newPlayers) => WithFiles(profile, folder =>
    {
        Hold(folder);
        return LocalServer.Start(new ServerOptions
        {
            Folder = folder, FallBackToFreePort = true, ReturnsMemoryAfterFloods = false, NewPlayerGroup = newPlayers,
        });
    });

    internal static LocalServer Start(
        string profile, IPAddress address, int port, PlayerGroup newPlayers, Func<ServerOptions, ServerOptions> setUp)
    {
        try
        {
            return WithFiles(profile, folder =>
            {
                Hold(folder);
                return LocalServer.Start(setUp(new() { Folder = folder, Address = address, Port = port, NewPlayerGroup = newPlayers }));
            });
        }
        catch (SocketException failure)
        {
            throw new StartupException(
                $"Cannot listen on {new IPEndPoint(address, port)}: {failure.Message}. Choose another --port or --listen.");
        }
    }

    internal static GiftCard IssueGiftCard(string profile, int credits) => WithFiles(profile, folder =>
    {
        using var store = new Store(folder);
        return new GiftCards(store).Issue(credits);
    });

    /// <summary>
    /// Keeps a second server off the folder: each would hand back the chips of the other's seated players when it starts.
    /// </summary>
    private static void Hold(string folder)
    {
        OwnerOnly.CreateFolder(folder);
        var held = Path.Combine(folder, "server.lock");
        try
        {
            lock (HeldFolders)
            {
                HeldFolders.Add(File.Open(held, FileMode.OpenOrCreate, FileAccess.Write));
            }

            OwnerOnly.Close(held);
        }
        catch (IOException)
        {
            throw new StartupException($"The server's files in {folder} are in use by another server. Stop that one, "
                + "play on it with --server and --pin, or choose another profile with --profile DIR.");
        }
    }

    private static T WithFiles<T>(string profile, Func<string, T> use)
    {
        var folder = Path.Combine(profile, "server");
        try
        {
            return use(folder);
        }
        catch (Exception failure)
            when (failure is DbException or IOException or UnauthorizedAccessException or CryptographicException)
        {
            throw new StartupException($"The server's files in {folder} cannot be used ({failure.Message.TrimEnd('.')}). "
                + "Restore them, or choose another profile with --profile DIR.");
        }
    }
}
