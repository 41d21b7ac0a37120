using System.Net;
using Microsoft.Extensions.Time.Testing;

namespace Tramello.Server.Tests;

/// <summary>A real server in its own folder, on a clock that the test moves. Server code that throws fails the test.</summary>
public sealed class TestServer : IDisposable
{
    private static readonly TimeSpan HeartbeatPeriod = TimeSpan.FromSeconds(5);

    private readonly List<TestClient> clients = [];
    private readonly List<Exception> failures = [];
    private readonly Func<ServerOptions, ServerOptions> setUp;

    /// <param name="setUp">Changes the options of the server, for a test of a setting.</param>
    public TestServer(Func<ServerOptions, ServerOptions>? setUp = null)
    {
        this.setUp = setUp ?? (options => options);
        Server = Start();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tramello-server-").FullName;

    public FakeTimeProvider Time { get; } = new();

    public LocalServer Server { get; private set; }

    public ServerCore Core => Server.Core;

    public FaultSwitches Faults => Server.Faults;

    public List<string> Warnings { get; } = [];

    /// <summary>A client that has passed the section check.</summary>
    /// <param name="from">A loopback address other than the usual, to stand for another machine.</param>
    public TestClient Connect(IPAddress? from = null)
    {
        var client = new TestClient(Server.Address, from);
        client.CheckSection();
        clients.Add(client);
        return client;
    }

    /// <summary>A client signed in without the account messages, for tests of a game's service.</summary>
    public TestClient SignIn(long accountId, double credit)
    {
        var client = Connect();
        Core.Run(() => Core.Sections.SignIn(Core.Sections.WithCode(client.SectionCode), accountId));
        Faults.SetCredit(accountId, credit);
        return client;
    }

    public Money Balance(long accountId) => Core.Run(() => Core.Ledger.Balance(accountId));

    /// <summary>Moves the clock on, with heartbeats from the clients that are still connected.</summary>
    public void Advance(TimeSpan time)
    {
        for (var left = time; left > TimeSpan.Zero; left -= HeartbeatPeriod)
        {
            Time.Advance(left < HeartbeatPeriod ? left : HeartbeatPeriod);
            clients.ForEach(client => client.KeepAlive());
        }
    }

    /// <summary>Closes a client's link, and waits until the server has noticed.</summary>
    public void Disconnect(TestClient client)
    {
        client.Dispose();
        TestClient.WaitUntil(() => Core.Run(() => !Core.Sections.WithCode(client.SectionCode).IsConnected));
    }

    public void Restart()
    {
        Server.Dispose();
        Server = Start();
    }

    /// <summary>Takes the exceptions that server code has thrown, for a test that expects some.</summary>
    public List<Exception> TakeFailures()
    {
        List<Exception> taken = [.. failures];
        failures.Clear();
        return taken;
    }

    public void Dispose()
    {
        Server.Dispose();
        clients.ForEach(client => client.Dispose());
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(failures);
    }

    private LocalServer Start()
    {
        var server = LocalServer.Start(setUp(new() { Folder = Folder, Port = 0, Time = Time, Seed = 1, FlushToDisk = false }));
        server.Core.Log.Failed += failures.Add;
        server.Core.Log.Warned += Warnings.Add;
        return server;
    }
}
