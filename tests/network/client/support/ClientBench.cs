/*
 * Drives a client and a server in step, so that network tests can be repeated frame by frame. The
 * constructor starts the server, builds the client in the Loading scene, waits until it is ready
 * and moves on to Game. Run is the heart of it: before each frame Settle waits in real time for
 * the network to come to rest, and then clock and stage advance by the same step. Await and
 * RunUntil are built on Run, so their limits count virtual seconds.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
using Tramello.Engine;
using Tramello.Server;

namespace Korvani.GameNetwork.Tests;

/// <summary>A <see cref="GameServer"/> among empty scenes, and a real server, on one virtual clock.</summary>
internal sealed class ClientBench : IDisposable
{
    private const double FrameSeconds = 0.05;

    private readonly string folder = Directory.CreateTempSubdirectory("tramello-link-").FullName;

    public ClientBench()
    {
        // Port 0 lets the system pick a free port, so the address is known only once the server
        // runs. It must be set before the first Advance builds the client.
        StartServer(port: 0);
        GameServer.Address = Server.Address;
        Scene[] scenes = [new("Loading", BuildClient), new(GameServer.FirstScene, _ => Starts++), new("Game", _ => { })];
        Stage = new Stage(scenes, new Vector2(1280, 720), Time, seed: 1);
        Tramello.Engine.Log.Written += entry => Log.Add(entry.Text);
        Stage.Advance(0);
        RunUntil(() => Client.IsReady);
        Scenes.Load("Game");
        Run(FrameSeconds);
        // Drops the traffic of the setup, so that tests see their own requests only; Log is kept.
        Received.Clear();
    }

    public FakeTimeProvider Time { get; } = new();

    public Stage Stage { get; }

    public LocalServer Server { get; private set; } = null!;

    public Till Till { get; private set; } = null!;

    public GameServer Client { get; private set; } = null!;

    public List<string> Log { get; } = [];

    /// <summary>The id of every request that has reached the server, re-sent ones included.</summary>
    public List<int> Received { get; } = [];

    /// <summary>How often the first scene has been loaded.</summary>
    public int Starts { get; private set; }

    /// <summary>Replaces the local server's word on whether anything is on its way.</summary>
    public Func<LinkTally, bool>? PeerHasCaughtUp { get; set; }

    /// <summary>Sends a request from a routine of the active scene; the task holds what it fetched.</summary>
    public Task<Receipt?> Ask(Deposit request, float dawdleSeconds = 0)
    {
        var fetched = new TaskCompletionSource<Receipt?>();
        // The caller belongs to the active scene. If that scene is replaced before the reply is
        // fetched, the task never completes.
        Scenes.Root.Attach(new Caller()).Run(Routine());
        return fetched.Task;

        IEnumerator<Wait> Routine()
        {
            yield return Client.SendMessage(request);
            if (dawdleSeconds > 0)
            {
                yield return Wait.Seconds(dawdleSeconds);
            }

            fetched.SetResult(Client.GetReplyMessage<Receipt>());
        }
    }

    public Receipt? Await(Task<Receipt?> answer)
    {
        RunUntil(() => answer.IsCompleted);
        // The task is complete here, so Result does not block the thread that runs the frames.
        return answer.Result;
    }

    public void Settle()
    {
        // The limit is real time, since the virtual clock stands still while threads and sockets
        // finish their work.
        var isQuiet = SpinWait.SpinUntil(() => Client.IsQuiet(PeerHasCaughtUp ?? Server.HasCaughtUp), TimeSpan.FromSeconds(20));
        Assert.True(isQuiet, "The link never came to rest.");
    }

    public void Run(double seconds)
    {
        // Rounding absorbs floating-point error, so 4.7 s gives exactly 94 frames; less than half
        // a frame gives none.
        for (var frames = Math.Round(seconds / FrameSeconds); frames > 0; frames--)
        {
            Settle();
            Client.HoldStill(() =>
            {
                Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
                Stage.Advance(FrameSeconds);
            });
        }
    }

    public void RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        // The condition is tested before each frame, so one that already holds costs no time.
        for (var end = Clock.Now + limitSeconds; !condition(); Run(FrameSeconds))
        {
            Assert.True(Clock.Now < end, "Waited in vain.");
        }
    }

    public void StartServer(int port)
    {
        // A restart uses the same folder, and callers pass the old port so that the client finds
        // the server at the address it knows.
        Server = LocalServer.Start(new ServerOptions { Folder = folder, Port = port, Time = Time, FlushToDisk = false });
        Till = Server.Core.Run(() => new Till(Server.Core));
        Server.Faults.Chooser = id =>
        {
            // Returning null injects no fault; the chooser is used here only to record ids. A test
            // that sets its own loses that record.
            Received.Add((int)id);
            return null;
        };
    }

    /// <summary>Takes the server's place, with its certificate and port.</summary>
    public RogueServer ReplaceServer(byte[] script)
    {
        // Frees the port for the rogue. The Server property still holds the disposed server, whose
        // port is read here and again at the restart.
        Server.Dispose();
        return new RogueServer(Path.Combine(folder, "certificate.pfx"), Server.Port, script);
    }

    public void Dispose()
    {
        Stage.Dispose();
        Server.Dispose();
        // Comes last, after the server that works in this folder has been disposed.
        Directory.Delete(folder, recursive: true);
    }

    private void BuildClient(Node root)
    {
        var node = root.Child("Server");
        // Keeps the client alive when Loading gives way to the next scene.
        node.Persist();
        Client = node.Attach(new GameServer { TipsObj = node.Child("Tips") });
    }

    private sealed class Caller : Component;
}
