/*
 * Runs a game client against a local server in one process, both working out of one temporary
 * folder, so that either can be stopped and started over the same data. RunFrame drives the
 * client; a headless one hands its work to TakeTurn, which lets the link come to rest before and
 * after it. Failures raised through events wait in a field until the next RunFrame throws them.
 * Unless the run is in real time, server and client share one virtual clock that outlives their
 * restarts.
 */
using System.Diagnostics;
using System.Numerics;
using System.Runtime.ExceptionServices;
using Korvani.GameNetwork;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;
using Tramello.Desktop;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>
/// The client and a server of its own in a throw-away folder, either of which can be restarted. An exception on either side
/// or a missing text fails the run.
/// </summary>
internal sealed class RigHost : IHost
{
    /// <summary>
    /// Note compares this with the start of a log entry, so it has to match the logged wording or
    /// missing texts go unnoticed.
    /// </summary>
    private const string MissingText = "dict text not found";

    private static readonly TimeSpan LongestExchange = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestSpin = TimeSpan.FromMilliseconds(2);
    private static readonly TimeSpan LoadingFrame = TimeSpan.FromMilliseconds(16);

    private readonly RigOptions options;
    private readonly FakeTimeProvider clock;
    private readonly List<Exchange> exchanges = [];
    private Profile profile;
    private IHost client;
    private SKSurface? canvas;
    private GameServer? connection;
    private volatile Exception? fault;

    public RigHost(RigOptions options)
    {
        this.options = options;
        clock = HeadlessHost.NewClock(options.Seed);
        // Port 0 lets the system pick a free port, which RestartServer then keeps. The profile has
        // to be open before StartClient, which builds the device from it.
        Server = StartServer(port: 0);
        profile = Profile.Open(Folder);
        client = StartClient();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tramello-rig-").FullName;

    public LocalServer Server { get; private set; }

    public HeadlessServices Services { get; } = new();

    public List<LogEntry> ClientLog { get; } = [];

    public List<string> ServerWarnings { get; } = [];

    public Stage Stage => client.Stage;

    public IReadOnlyList<Exchange> Exchanges
    {
        get
        {
            lock (exchanges)
            {
                return [.. exchanges];
            }
        }
    }

    public void RunFrame()
    {
        // Drawn frames keep to the wall clock while a scene's pictures are made, as the window's do, so that on a busy
        // machine the virtual clock does not run out before they are ready.
        if (canvas is not null && client.Stage.Renderer.IsLoading)
        {
            Thread.Sleep(LoadingFrame);
        }

        client.RunFrame();
        // Taking the failure also clears it, so it is thrown once, with its first stack trace
        // kept.
        if (Interlocked.Exchange(ref fault, null) is { } failure)
        {
            ExceptionDispatchInfo.Throw(failure);
        }
    }

    public void Post(InputEvent input) => client.Post(input);

    public void RestartClient()
    {
        StopClient();
        profile = Profile.Open(Folder);
        client = StartClient();
    }

    public void RestartServer(Action whileDown)
    {
        Server.Dispose();
        whileDown();
        // The disposed server is still in the property here and gives its port, so a client finds
        // the new one at the same address.
        Server = StartServer(Server.Port);
    }

    public void Dispose()
    {
        StopClient();
        Server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private LocalServer StartServer(int port)
    {
        var server = LocalServer.Start(new ServerOptions
        {
            Folder = Path.Combine(Folder, "server"),
            Port = port,
            Time = options.IsInRealTime ? TimeProvider.System : clock,
            Seed = options.Seed,
            NewPlayerGroup = options.NewPlayerGroup,
            BetTables = new() { BetSeconds = options.BetSeconds, TotalMaxBet = options.TableMaxBet },
            FlushToDisk = false,
        });
        server.Core.Log.Failed += failure => fault ??= failure;
        server.Core.Log.Warned += ServerWarnings.Add;
        server.Exchanged += exchange =>
        {
            lock (exchanges)
            {
                exchanges.Add(exchange);
            }
        };
        ProfileServer.Introduce(server);
        return server;
    }

    private IHost StartClient()
    {
        // Comes before the host is made, as StartHeadless subscribes to the screen installed here.
        Device.Install(DeviceSetup.InProfile(profile, Services) with
        {
            Platform = options.Platform,
            Language = options.Language,
            Screen = new DeviceScreen(options.Size.Width, options.Size.Height),
        });
        // A screen wins over a host factory, and headless is what is left when neither is set.
        var host = options.Screen is { } screen
            ? new RealWindow(screen, options.Size, options.Scenes, options.Seed)
            : options.Host?.Invoke() ?? StartHeadless();
        host.Stage.Faulted += failure => fault ??= failure;
        Log.Written += Note;
        return host;
    }

    private HeadlessHost StartHeadless()
    {
        var host = new HeadlessHost(options.Scenes, new Vector2(options.Size.Width, options.Size.Height), options.Seed, clock);
        var viewport = host.Stage.Viewport;
        // A turn swaps the sides: 540 by 960 becomes 960 by 540.
        Device.Screen.Turned += () => viewport.PixelSize = new Vector2(viewport.PixelSize.Y, viewport.PixelSize.X);
        host.Lockstep = TakeTurn;
        if (options.DrawsFrames)
        {
            canvas = SKSurface.Create(new SKImageInfo(options.Size.Width, options.Size.Height));
            host.Canvas = canvas.Canvas;
        }

        return host;
    }

    private void StopClient()
    {
        client.Dispose();
        canvas?.Dispose();
        profile.Dispose();
        // Forgetting the connection makes the next wait look for the new client's.
        connection = null;
    }

    private void Note(LogEntry entry)
    {
        ClientLog.Add(entry);
        if (entry.Text.StartsWith(MissingText, StringComparison.Ordinal))
        {
            fault ??= new InvalidDataException($"{entry.Text}\n{entry.StackTrace}");
        }
    }

    /// <summary>The main thread and the link take turns, so that a seed repeats a run exactly.</summary>
    private void TakeTurn(Action work)
    {
        // This wait also looks up the connection, so the check below sees a current one. One that
        // the work itself opens is found by the wait after it.
        WaitForQuietLink();
        if (connection is null)
        {
            work();
        }
        else
        {
            connection.HoldStill(work);
        }

        WaitForQuietLink();
    }

    /// <summary>Holds the virtual clock while anything is on its way, so that speed causes no time-outs.</summary>
    private void WaitForQuietLink()
    {
        connection = connection is { IsDestroyed: false } ? connection : Scenes.Find<GameServer>();
        // Measured in real time, because the virtual clock does not move during the wait and would
        // never reach the limit.
        var start = Stopwatch.GetTimestamp();
        // Without a connection this compares null with false, which is not equal, so the wait ends
        // at once.
        while (connection?.IsQuiet(Server.HasCaughtUp) == false)
        {
            var waited = Stopwatch.GetElapsedTime(start);
            if (waited > LongestExchange)
            {
                throw new TimeoutException("The link to the server never came to rest.");
            }

            // After 1 ms of waiting this only yields, which keeps short exchanges fast; after 5 ms
            // it sleeps, which spares the processor.
            Thread.Sleep(waited < LongestSpin ? 0 : 1);
        }
    }
}
