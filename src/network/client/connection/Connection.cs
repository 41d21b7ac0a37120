namespace Korvani.GameNetwork;

/// <summary>
/// Keeps one link to the server alive and pairs each request with its reply, whatever happens to the link. This half is what
/// the main thread calls; the network thread's states and the link's handlers are in the other. One lock guards it all.
/// </summary>
internal sealed partial class Connection(ServerAddress server, TimeProvider time, Action<string> log)
{
    private static readonly TimeSpan HeartbeatCheckPeriod = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan HeartbeatAfter = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly AutoResetEvent wake = new(false);
    private readonly MessageList messageList = new();
    private readonly Queue<NetBaseMessage> serverMessages = [];

    private Thread? networkUpdateThread;
    private ITimer? heartbeatCheck;
    private string sectionCode = "";
    private bool isReady;
    private bool wasLost;
    private bool needRestart;
    private bool isPaused;
    private bool isQuitting;
    private double gameTime;
    private DateTimeOffset pauseTimer;
    private long heartbeatTimer;

    /// <summary>Starts, or after a suspension starts again; the request that was in flight goes out first.</summary>
    public void StartThreads()
    {
        lock (gate)
        {
            log("start threads");
            DropLink();
            curState = NetworkState.Init;
            networkUpdateTimer = time.GetTimestamp();
            heartbeatCheck = time.CreateTimer(_ => HeartbeatTask(), null, HeartbeatCheckPeriod, HeartbeatCheckPeriod);
            networkUpdateThread = new Thread(NetworkUpdateTask) { Name = "Network", IsBackground = true };
            networkUpdateThread.Start();
        }
    }

    /// <summary>Gives the connection the engine's time, by which its states time out, and takes this frame's news.</summary>
    public ConnectionNews BeginFrame(double engineTime)
    {
        lock (gate)
        {
            gameTime = engineTime;
            serverMessages.TryDequeue(out var push);

            // A link mended between two frames still counts as down for one: shared tables must notice, and catch up.
            var isSuspended = curState == NetworkState.Suspended && !isPaused;
            var news = new ConnectionNews(isReady && !wasLost, isSuspended, needRestart, push);
            wasLost = false;
            needRestart = false;
            return news;
        }
    }

    public Message Send(IGameMessage request)
    {
        var message = new Message(request);
        Change(() => messageList.Append(message));
        return message;
    }

    /// <summary>Lets the next request go out once this one is answered. False when that had happened already.</summary>
    public bool Release(Message message)
    {
        var wasHeld = false;
        Change(() => (wasHeld, message.IsReleased) = (!message.IsReleased, true));
        return wasHeld;
    }

    public void SetPaused(bool paused) => Change(() =>
    {
        log($"{paused} {TimeOnly.FromDateTime(pauseTimer.DateTime):HH:mm:ss}");
        pauseTimer = time.GetLocalNow();
        isPaused = paused;
    });

    /// <summary>Closes the link and waits for the network thread to end.</summary>
    public void Quit()
    {
        Change(() => isQuitting = true);
        networkUpdateThread?.Join(QuitLimit);
        Change(DropLink);
    }

    /// <inheritdoc cref="GameServer.IsQuiet"/>
    public bool IsQuiet(Func<LinkTally, bool> serverHasCaughtUp)
    {
        LinkTally counted;
        lock (gate)
        {
            if (NextStep() is not null || curState == NetworkState.Connecting)
            {
                wake.Set();
                return false;
            }

            if (messager is null || isCut)
            {
                return true;
            }

            counted = tally;
        }

        return serverHasCaughtUp(counted);
    }

    /// <inheritdoc cref="GameServer.HoldStill"/>
    public void HoldStill(Action work)
    {
        lock (gate)
        {
            work();
        }
    }

    private void HeartbeatTask()
    {
        lock (gate)
        {
            if (isReady && time.GetElapsedTime(heartbeatTimer) > HeartbeatAfter)
            {
                heartbeatTimer = time.GetTimestamp();
                Send(new C2S_HeartBeatMsg(sectionCode));
            }
        }
    }

    /// <summary>Makes a change that the network thread should act on at once.</summary>
    private void Change(Action change)
    {
        lock (gate)
        {
            change();
        }

        wake.Set();
    }
}
