/*
 * Runs the network thread as a state machine: each Pass takes the lock, asks NextStep for a move
 * and lets Enter do the new state's work. A new link goes from Connecting through WaitHello and
 * CheckSection to Idle, where the section check is the first message sent. Other requests then go
 * through SendingMessage and WaitFetchReply back to Idle, one at a time. Error drops the link and
 * retries, while Suspended and Exit end the thread; after a suspension GameServer calls
 * StartThreads for a new one.
 */
using static Korvani.GameNetwork.NetworkState;

namespace Korvani.GameNetwork;

internal sealed partial class Connection
{
    /// <summary>
    /// These three limits count engine time from BeginFrame, so they stand still while no frames
    /// run.
    /// </summary>
    private const double HelloSeconds = 2;
    private const double ReplySeconds = 3;
    private const double FetchSeconds = 1;

    /// <summary>Every change wakes the thread at once, so this only sets how late a time-out may be noticed.</summary>
    private static readonly TimeSpan RestBetweenPasses = TimeSpan.FromMilliseconds(5);

    private static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan StallLimit = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan PauseLimit = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan QuitLimit = TimeSpan.FromSeconds(1);

    private NetworkState curState;
    private double stateStart;
    private long networkUpdateTimer;
    private long lastFailure;
    private int failuresInARow;
    private Task<Messager?>? connecting;
    private Messager? messager;
    private LinkTally tally;
    /// <summary>
    /// The one request in flight, held from SendingMessage until Idle or DropLink clears it.
    /// </summary>
    private Message? pendingMessage;
    private bool gotHello;
    private bool hasFailed;
    private bool isCut;

    /// <summary>
    /// Passes are normally milliseconds apart, so a gap of over 2 s during a pause means that the
    /// thread itself stood still. The second test catches a pause of over five minutes in which it
    /// kept running.
    /// </summary>
    private bool HasSleptTooLong =>
        isPaused && (time.GetElapsedTime(networkUpdateTimer) > StallLimit || time.GetLocalNow() - pauseTimer > PauseLimit);

    /// <summary>
    /// The first failure in a row is retried at once, later ones half a second after the last.
    /// </summary>
    private bool MayRetry => failuresInARow == 1 || time.GetElapsedTime(lastFailure) >= RetryPause;

    private void NetworkUpdateTask()
    {
        NetworkState? entered;
        while ((entered = Pass()) is not (Suspended or Exit))
        {
            if (entered is null)
            {
                wake.WaitOne(RestBetweenPasses);
            }
            else if (entered is SendingMessage)
            {
                WritePending();
            }
        }
    }

    private NetworkState? Pass()
    {
        lock (gate)
        {
            var step = NextStep();
            // Set after NextStep, which must measure the gap since the previous pass.
            networkUpdateTimer = time.GetTimestamp();
            if (step?.Reason is { } reason)
            {
                log(reason);
            }

            if (step?.To is { } state)
            {
                Enter(state);
            }

            return step?.To;
        }
    }

    /// <summary>Where the thread goes next; null while it can only wait. The first line that fits decides.</summary>
    private Step? NextStep() => curState switch
    {
        Suspended or Exit => null,
        _ when isQuitting => new(Exit),
        _ when HasSleptTooLong => new(Suspended),
        _ when hasFailed => new(Error),
        Init => new(Connecting),
        Connecting when connecting is { IsCompleted: true } done => new(done.Result is null ? Error : WaitHello),
        WaitHello when gotHello => new(CheckSection),
        WaitHello when HasLasted(HelloSeconds) => new(Error),
        CheckSection => new(Idle),
        Idle when !messageList.IsEmpty => new(SendingMessage),
        SendingMessage when pendingMessage is { ReplyMessage: not null } answered =>
            new(answered.Id == NetMessageId.CheckSectionId ? CheckSectionReply : WaitFetchReply),
        SendingMessage when HasLasted(ReplySeconds) => new(Error, "SendWaitReply wait reply error"),
        WaitFetchReply when pendingMessage is { IsReleased: true } => new(Idle),
        WaitFetchReply when HasLasted(FetchSeconds) => new(Idle, $"WaitFetchReply timeout {(int)pendingMessage!.Id}"),
        CheckSectionReply => new(isReady ? Idle : Error),
        Error when isPaused => new(Suspended),
        Error when MayRetry => new(Connecting),
        _ => null,
    };

    private bool HasLasted(double seconds) => gameTime - stateStart > seconds;

    private void Enter(NetworkState state)
    {
        curState = state;
        stateStart = gameTime;
        switch (state)
        {
            case Connecting:
                // Runs as a task, so the lock is not held while connecting.
                connecting = Task.Run(() => NetConnector.ConnectAsync(server, log));
                connecting.ContinueWith(_ => wake.Set(), TaskScheduler.Default);
                break;
            case WaitHello:
                // NextStep comes here only when the attempt has completed with a link, so Result
                // neither blocks nor is null.
                Adopt(connecting!.Result!);
                break;
            case CheckSection:
                // Goes ahead of the queue, including a request that DropLink put back.
                messageList.PutFirst(new Message(new C2S_CheckSectionIdMsg(sectionCode)));
                break;
            case Idle:
                // After a fetch time-out this makes a late GetReplyMessage return null, because
                // Release finds the message already released.
                pendingMessage?.IsReleased = true;
                pendingMessage = null;
                break;
            case SendingMessage:
                pendingMessage = messageList.TakeFirst();
                // Any request postpones the heartbeat, which is sent only after more than 5 s
                // without one.
                heartbeatTimer = time.GetTimestamp();
                // Counted before WritePending writes it, so the tally that IsQuiet passes on
                // includes a write still to come.
                tally = tally with { Sent = tally.Sent + 1 };
                break;
            case WaitFetchReply:
                // Only a reply to an ordinary request ends the run here; a passed section check
                // does not.
                failuresInARow = 0;
                break;
            case CheckSectionReply:
                ConfirmSection(pendingMessage!.ReplyMessage!.Open<S2C_CheckSectionIdReplyMsg>());
                break;
            case Error:
                // Also clears hasFailed through DropLink, or the next pass would enter Error
                // again.
                NoteFailure();
                break;
            case Suspended or Exit:
                heartbeatCheck?.Dispose();
                DropLink();
                break;
        }
    }

    /// <summary>Writes outside the lock, so that a full socket cannot stall the main thread.</summary>
    private void WritePending()
    {
        if (messager is { } link && pendingMessage is { } request && !link.SendMessage(request.ClientMessage.ToString()))
        {
            Change(() => Fail("SendWaitReply send error"));
        }
    }

    private void ConfirmSection(S2C_CheckSectionIdReplyMsg? reply)
    {
        if (reply is null)
        {
            // Leaves isReady false, which NextStep turns into Error.
            return;
        }

        sectionCode = reply.SectionCode;
        log("section id:(hidden)");
        if (reply.NeedReInit)
        {
            // Requests queued until now are discarded. GameServer learns of needRestart from
            // BeginFrame and loads the first scene.
            messageList.Clear();
            needRestart = true;
        }

        heartbeatTimer = time.GetTimestamp();
        isReady = true;
    }

    private void NoteFailure()
    {
        log("enter network error");

        // A link that served well for a while has ended the run of failures, even if nothing was asked on it.
        var hasServed = isReady && pendingMessage is null && time.GetElapsedTime(lastFailure) >= RetryPause;
        // This failure counts as the first of a new run, so MayRetry allows a reconnect at once.
        failuresInARow = hasServed ? 1 : failuresInARow + 1;
        lastFailure = time.GetTimestamp();
        // Comes last, as it clears the isReady and pendingMessage that hasServed depends on.
        DropLink();
    }

    private readonly record struct Step(NetworkState To, string? Reason = null);
}
