using Tramello.Engine;

namespace Korvani.GameNetwork;

/// <summary>
/// The client's one connection to the game server, which lives for the whole run. A routine asks the server like this:
/// <code>
/// yield return server.SendMessage(new C2S_RequestUserCreditMsg(0));
/// var reply = server.GetReplyMessage&lt;S2C_RequestUserCreditReplyMsg&gt;();
/// </code>
/// </summary>
public sealed class GameServer : Component
{
    /// <summary>The scene in which the client starts, and starts afresh when the server has forgotten it.</summary>
    public const string FirstScene = "CheckUpdate";

    // Escaped twice, a character takes at most seven bytes on the wire, so a line this long stays well within the megabyte
    // that a server takes in one frame. One that a server refuses would be sent again on every new link, ahead of every
    // request.
    private const int MaxLogLength = 64 * 1024;

    private readonly Connection connection = new(Address, Clock.Wall, Log.Info);
    private Message? lastAnswered;
    private bool hasStarted;

    /// <summary>
    /// What the server pushes, on the main thread and one a frame. Pushes during a pause are lost. Subscribers add and
    /// remove themselves; a game that wants every push for itself assigns its own handler, which replaces all others.
    /// </summary>
    public Action<NetBaseMessage>? OnReceiveServerMessage { get; set; }

    /// <summary>Set by the host before the first scene. Without a pin no server is trusted.</summary>
    public static ServerAddress Address { get; set; } = new("localhost", ServerAddress.DefaultPort, Pin: "");

    /// <summary>Shown while the connection is not ready; meanwhile the component's own node takes every touch.</summary>
    public required Node TipsObj { get; init; }

    /// <summary>Connected, greeted and confirmed. Constant within a frame, and false for at least one after every loss.</summary>
    public bool IsReady { get; private set; }

    protected override int FrameOrder => int.MinValue;

    /// <summary>
    /// Sends a request and waits for its reply, through any number of reconnects and without a time-out. Several routines may
    /// wait at once; their requests go out in order. If the routine is stopped, the request is still sent.
    /// </summary>
    public Wait SendMessage(IGameMessage request) => Wait.For(Exchange(request));

    /// <summary>The reply to the request that just ended, or null for a failure. Call it once, before the next wait.</summary>
    public T? GetReplyMessage<T>()
        where T : IGameMessage
    {
        var answered = lastAnswered;
        lastAnswered = null;
        if (answered is null || !connection.Release(answered))
        {
            Log.Info("GetReplyMessage error");
            return null;
        }

        return answered.ReplyMessage!.Open<T>();
    }

    /// <summary>Queues a line for the server's copy of the client log.</summary>
    public void SendLog(string text, LogKind kind)
    {
        var type = kind is LogKind.Error or LogKind.Exception ? LogType.Error : LogType.Info;
        connection.Send(new C2S_ClientLogMsg(type, text[..Math.Min(text.Length, MaxLogLength)]));
    }

    /// <summary>Whether nothing more can happen on the link until the next frame. A virtual clock waits for this.</summary>
    public bool IsQuiet(Func<LinkTally, bool> serverHasCaughtUp) => !IsLive || connection.IsQuiet(serverHasCaughtUp);

    /// <summary>Keeps the link's threads from acting during some work, so that a run does not depend on their timing.</summary>
    public void HoldStill(Action work) => connection.HoldStill(work);

    protected override void OnActivate()
    {
        ShowReadiness();

        // The link lives for the whole run: hiding and showing its node again must not start a second one.
        if (!hasStarted)
        {
            hasStarted = true;
            Scenes.Load(FirstScene);
            connection.StartThreads();
        }
    }

    protected override void OnFrame()
    {
        var news = connection.BeginFrame(Clock.Now);
        IsReady = news.IsReady;
        ShowReadiness();
        if (news.IsSuspended)
        {
            Log.Info("curState == NetworkState.Suspended");
            connection.StartThreads();
        }

        if (news.NeedRestart)
        {
            Scenes.Load(FirstScene);
        }

        if (news.Push is { } push)
        {
            Deliver(push);
        }
    }

    protected override void OnPause(bool paused) => connection.SetPaused(paused);

    protected override void OnDestroy() => connection.Quit();

    private IEnumerator<Wait> Exchange(IGameMessage request)
    {
        var message = connection.Send(request);
        try
        {
            // Never in the same frame, however fast the server is, so that a loop of requests cannot hold a frame up.
            do
            {
                yield return Wait.NextFrame;
            }
            while (message.ReplyMessage is null);

            lastAnswered = message;
        }
        finally
        {
            if (lastAnswered != message)
            {
                connection.Release(message);
            }
        }
    }

    private void ShowReadiness() => Node.TakesPointer = TipsObj.Active = !IsReady;

    private void Deliver(NetBaseMessage push)
    {
        if (OnReceiveServerMessage is { } subscribers)
        {
            subscribers(push);
        }
        else
        {
            Log.Info("OnReceiveServerMessage == null");
            Log.Info(push.ToString());
        }
    }
}
