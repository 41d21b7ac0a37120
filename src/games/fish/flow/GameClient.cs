/*
 * Carries the room's traffic to and from GameServer. Each request runs as a routine that sends one
 * message, waits, then reads the typed reply; pushes come in through OnReceiveServerMessage and
 * leave as events. Starting waits for the link, fetches the credit, begins the entry and then lets
 * OnFrame watch the link; OnPause and OnFrame call the same Enter when play resumes or the link
 * returns. Place and seat are kept in GameRunningData, written from the entry reply and sent with
 * the next entry, and isHadEnterGame holds back work that needs them.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>
/// The room's link to the server: it enters and enters again after a pause or a lost link, fetches the kept cards and the
/// room's settings, sends the main seat's requests, and turns the server's pushes into events. It decides nothing.
/// </summary>
public sealed class GameClient : Component
{
    private const float EnterDelay = 0.5f;
    /// <summary>
    /// Gives the listeners of EvtRecoverGame a moment to act before the enter request reads the
    /// credit and goes out.
    /// </summary>
    private const float RecoverDelay = 0.2f;

    /// <summary>
    /// Shared by all entries, so that a new one can stop the one still under way.
    /// </summary>
    private static readonly RoutineKey Entering = new();

    private GameServer? server;
    private GameRunningData gameRunningData = null!;
    private GamePlayer player = null!;

    // The link is watched from the first entry on: until then the start waits out a lost link by itself.
    private bool isWatchingLink;

    /// <summary>
    /// Set once the entry reply has been handed out in full, and reset by an exit reply. A pause or
    /// a lost link leaves it as it is.
    /// </summary>
    public bool isHadEnterGame { get; private set; }

    /// <summary>Kill and card reports still waiting for their replies.</summary>
    public int PendingReports { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>
    /// Starts true, so the first watched frame with a ready server sees no change and does not
    /// enter a second time.
    /// </summary>
    public bool isNetConnected { get; private set; } = true;

    /// <summary>
    /// Arguments: who sits there, pool, seat, credit, background, remaining time of the fish group.
    /// The last two are 0 for other players.
    /// </summary>
    public event Action<PlayerType, int, int, float, int, int>? EvtInitPlayer;

    /// <summary>
    /// Arguments: seat, direction, bullet value, remaining credit.
    /// </summary>
    public event Action<int, float, int, float>? EvtOtherFire;

    /// <summary>
    /// Arguments: pool, fish id, random seed.
    /// </summary>
    public event Action<int, int, int>? EvtInitFish;

    /// <summary>
    /// Arguments: pool, seat, fish id, added credit, remaining credit.
    /// </summary>
    public event Action<int, int, int, float, float>? EvtOtherKilledFish;

    public event Action? EvtExitGame;

    public event Action? EvtRecoverGame;

    public event Action<int, int>? EvtOtherExitGame;

    public event Action<int, int, int>? EvtOtherFreezeFish;

    /// <summary>
    /// Arguments: pool, group, first fish id, fish count, time limit, random seed, background.
    /// </summary>
    public event Action<int, int, int, int, int, int, int>? EvtNewFishGroupInit;

    public event Action<int, int, int, int, float>? EvtLockFishFire;

    /// <summary>
    /// Arguments: remaining locks, remaining freezes, free games left, their bullet value and their
    /// multiplier.
    /// </summary>
    public event Action<int, int, int, int, int>? EvtGetGameData;

    public void RequestStartFire(int poolId, int locationId, float dirction, int bulletValue, float remainCredit, uint gameData)
    {
        // Without a server or link the shot is dropped, not queued for later.
        if (server is not null && isNetConnected)
        {
            Run(SendFireRequest(poolId, locationId, dirction, bulletValue, remainCredit, gameData));
        }
    }

    public void RequestLockFishFire(int poolId, int locationId, int lockedFishId, int bulletValue, float remainCredit, uint gameData)
    {
        if (server is not null && isNetConnected)
        {
            Run(SendLockFishRequest(poolId, locationId, lockedFishId, bulletValue, remainCredit, gameData));
        }
    }

    /// <summary>
    /// When the link is down the report is dropped and neither callback runs, so a caller must not
    /// count on getting one of them.
    /// </summary>
    public void RequestFishKilled(C2S_FishingSelfKillFishMsg kill, Action? onKilled = null, Action? onRefused = null)
    {
        if (server is not null && isNetConnected)
        {
            Run(SendFishKilledRequest(kill, onKilled, onRefused));
        }
    }

    public void RequestFreezeFish(int poolId, int locationId, int freezeTime, Action onFrozen, Action? onRefused = null)
    {
        if (server is not null && isNetConnected)
        {
            Run(SendFreezeFishRequest(poolId, locationId, freezeTime, onFrozen, onRefused));
        }
    }

    /// <summary>
    /// A routine can also yield on this directly to wait for the verdict. That way skips the link
    /// check of RequestFishKilled, so the server must exist.
    /// </summary>
    public IEnumerator<Wait> SendFishKilledRequest(C2S_FishingSelfKillFishMsg kill, Action? onKilled = null, Action? onRefused = null)
    {
        PendingReports++;
        yield return server!.SendMessage(kill);
        PendingReports--;
        // A missing reply matches neither case: the count goes down, but the kill is neither
        // confirmed nor refused.
        switch (server.GetReplyMessage<S2C_FishingSelfKillFishReplyMsg>())
        {
            case { Result: true }:
                onKilled?.Invoke();
                break;
            case { Result: false }:
                onRefused?.Invoke();
                break;
        }
    }

    public IEnumerator<Wait> SendExitGameRequest(int poolId, int locationId, float credit)
    {
        Log.Info("SendExitGameRequest:" + poolId);
        yield return server!.SendMessage(new C2S_FishingExitGameMsg(poolId, locationId, credit));
        // Any reply ends the entered state, even one whose Result is false; without a reply the
        // seat still counts as entered.
        if (server.GetReplyMessage<S2C_FishingExitGameReplyMsg>() is { } reply)
        {
            isHadEnterGame = false;
            Log.Info("Exit Game :" + reply.Result);
        }
        else
        {
            Log.Info("Exit Failed");
        }
    }

    protected override void OnCreate()
    {
        server = Scenes.Find<GameServer>();
        // Without a server the Loading scene takes over. The field stays null, and the lifecycle
        // methods below check it before doing anything.
        if (server is null)
        {
            Scenes.Load("Loading");
            return;
        }

        player = GlobalData.PlayerData;
        server.OnReceiveServerMessage = OnReceiveServerMessage;
    }

    protected override void OnStart()
    {
        if (server is not null)
        {
            gameRunningData = Scenes.Require<GameRunningData>();
            Run(Starting());
        }
    }

    protected override void OnDestroy()
    {
        // Clears the handler only while it is still this client's own, so that one set by another
        // object since then stays in place.
        if (server?.OnReceiveServerMessage == OnReceiveServerMessage)
        {
            server.OnReceiveServerMessage = null;
        }
    }

    protected override void OnPause(bool paused)
    {
        // A repeated notice of the same state is ignored, so a pause raises one exit and a resume
        // starts one entry.
        if (server is null || paused == isPaused)
        {
            return;
        }

        PrintLog.Log($"pause {isPaused} -> {paused}");
        if (paused)
        {
            // Raised before the flag is set, so listeners still see isPaused as false.
            EvtExitGame?.Invoke();
            isPaused = true;
        }
        else
        {
            Enter();
            isPaused = false;
        }
    }

    protected override void OnFrame()
    {
        if (server is null)
        {
            return;
        }

        if (Input.Typed.Any(typed => typed is InputEvent.TextEntered { Text: "t" or "T" }))
        {
            PrintLog.isDebug = !PrintLog.isDebug;
        }

        if (!isWatchingLink)
        {
            return;
        }

        // isNetConnected holds the state last acted on, so each branch runs once per change of the
        // link and not on each frame.
        if (server.IsReady && !isNetConnected)
        {
            Enter();
            isNetConnected = true;
        }
        else if (!server.IsReady && isNetConnected)
        {
            EvtExitGame?.Invoke();
            isNetConnected = false;
        }
    }

    private IEnumerator<Wait> Starting()
    {
        yield return Wait.Until(() => server!.IsReady);
        yield return server!.SendMessage(new C2S_RequestUserCreditMsg(0));
        // With no reply the credit the player already has stays and is sent with the entry.
        if (server.GetReplyMessage<S2C_RequestUserCreditReplyMsg>() is { } credit)
        {
            player.Credit = credit.ServerCredit;
            Log.Info("credit:" + credit.ServerCredit.ToString(CultureInfo.InvariantCulture));
        }

        if (player.UseTestMode)
        {
            gameRunningData.testMode = 1;
        }

        Enter();
        isWatchingLink = true;
        // Run once from here, not on later entries; it waits by itself until the entry begun above
        // has gone through.
        Run(GetGameData());
    }

    private void Enter()
    {
        // A resume and a regained link can come close together. Stopping the earlier entry first
        // keeps two of them from running side by side.
        Stop(Entering);
        Run(SendEnterGameRequest(), Entering);
    }

    private IEnumerator<Wait> SendEnterGameRequest()
    {
        yield return Wait.Seconds(EnterDelay);
        // The link may drop during the delay, so readiness is checked here, after it.
        yield return Wait.Until(() => server!.IsReady);
        EvtRecoverGame?.Invoke();
        yield return Wait.Seconds(RecoverDelay);
        // Read after the waits, so the server gets the credit as it stands now and not as it was
        // when the entry began.
        var credit = player.Credit;
        Log.Info($"SendEnterGameRequest:{credit};{gameRunningData.lastSeatID};{gameRunningData.AlgorithmVerNo}");
        // The last place and seat go along with the request, but the reply decides which ones hold
        // from here on.
        yield return server!.SendMessage(new C2S_FishingEnterGameMsg(
            gameRunningData.lastPlaceID, gameRunningData.lastSeatID, credit, gameRunningData.AlgorithmVerNo));
        if (server.GetReplyMessage<S2C_FishingEnterGameReplyMsg>() is not { } reply)
        {
            yield break;
        }

        (gameRunningData.lastPlaceID, gameRunningData.lastSeatID) = (reply.PoolId, reply.LocationId);
        EvtInitPlayer?.Invoke(PlayerType.Main, reply.PoolId, reply.LocationId, player.Credit, reply.BackgroundId, reply.FishGroupRemainTime);
        if (reply.LocationsCredit is { } credits)
        {
            for (var i = 0; i < credits.Length; i++)
            {
                // The index is the seat number, and a negative credit marks a seat to skip.
                // Credits of -1, 50 and 0 announce seats 1 and 2, since a player with nothing left
                // still sits there.
                if (credits[i] >= 0)
                {
                    EvtInitPlayer?.Invoke(PlayerType.Other, reply.PoolId, i, credits[i], 0, 0);
                    PrintLog.Log($"Init Other:{reply.PoolId}loc:{i};{credits[i]}");
                }
            }
        }
        else
        {
            Log.Info("Get other credit null");
        }

        // Comes last, so that players waiting in InitOtherPlayer are announced after the main seat
        // and those of the reply.
        isHadEnterGame = true;
    }

    private IEnumerator<Wait> GetGameData()
    {
        // The request names place and seat, which are settled once the entry reply has arrived.
        yield return Wait.Until(() => server!.IsReady && isHadEnterGame);
        yield return server!.SendMessage(new C2S_FishingGetGameDataMsg(gameRunningData.lastPlaceID, gameRunningData.lastSeatID));
        if (server.GetReplyMessage<S2C_FishingGetGameDataReplyMsg>() is not { } reply)
        {
            yield break;
        }

        // The data code is unpacked only on a good result; otherwise EvtGetGameData is not raised.
        if (reply.Result)
        {
            var data = new FishGameData(reply.DataCode);
            EvtGetGameData?.Invoke(data.RemainLock, data.RemainFrozen, data.FreeGameRemainCount, data.FreeGameBulletValue, data.FreeGameMultiplier);
            Log.Info($"{data.RemainLock};{data.RemainFrozen};{data.FreeGameRemainCount}");
        }
        else
        {
            Log.Info("GetGameData:" + reply.Result);
        }

        // The settings hold whatever the result says.
        GameRunningData.RtpSetting = reply.RTPSetting;
        gameRunningData.MaxBulletScore = reply.MaxBulletValue;
        gameRunningData.MaxWinCard = reply.FeatureCardMinCredit;
        gameRunningData.ScoreForBuyCard = reply.FeatureCardPrice;
        Log.Info($"{reply.RTPSetting};{reply.MaxBulletValue};{reply.FeatureCardMinCredit};{reply.FeatureCardPrice}");
    }

    private IEnumerator<Wait> InitOtherPlayer(int pool, int location, float credit)
    {
        // A player may come in while this client's own entry is still under way; the announcement
        // then waits for it.
        yield return Wait.Until(() => isHadEnterGame);
        EvtInitPlayer?.Invoke(PlayerType.Other, pool, location, credit, 0, 0);
    }

    private IEnumerator<Wait> SendFireRequest(int poolId, int locationId, float direction, int value, float credit, uint gameData)
    {
        yield return server!.SendMessage(new C2S_FishingSelfFireMsg(poolId, locationId, direction, value, credit, gameData));
        // The reply's content is not used: a shot is neither confirmed nor taken back here.
        server.GetReplyMessage<S2C_FishingSelfFireReplyMsg>();
    }

    private IEnumerator<Wait> SendLockFishRequest(int poolId, int locationId, int fishId, int value, float credit, uint gameData)
    {
        yield return server!.SendMessage(new C2S_FishingSelfLockFireMsg(poolId, locationId, fishId, value, credit, gameData));
        server.GetReplyMessage<S2C_FishingSelfLockFireReplyMsg>();
    }

    private IEnumerator<Wait> SendFreezeFishRequest(int poolId, int locationId, int freezeTime, Action onFrozen, Action? onRefused)
    {
        yield return server!.SendMessage(new C2S_FishingSelfFreezeMsg(poolId, locationId, freezeTime));
        // Without a reply neither callback runs, as with a kill report.
        if (server.GetReplyMessage<S2C_FishingSelfFreezeReplyMsg>() is { } reply)
        {
            PrintLog.Log("SendFreezeFishRequest:" + reply.Result);
            (reply.Result ? onFrozen : onRefused)?.Invoke();
        }
    }

    private void OnReceiveServerMessage(NetBaseMessage message)
    {
        // A message that does not open as its expected type fails its case's condition and is
        // passed over.
        switch (message.MessageId)
        {
            case NetMessageId.FishingOtherFire when message.Open<S2C_FishOtherFireMsg>() is { } fire:
                PrintLog.Log($"FishingOtherFireFish:{fire.PoolId};{fire.BulletValue};{fire.RemainCredit}");
                Raise(() => EvtOtherFire?.Invoke(fire.LocationId, fire.Direction, fire.BulletValue, fire.RemainCredit));
                break;
            case NetMessageId.FishingOtherKillFish when message.Open<S2C_FishOtherKillFishMsg>() is { } kill:
                PrintLog.Log($"FishingOtherKillFish:{kill.PoolId};{kill.FishId}");
                Raise(() => EvtOtherKilledFish?.Invoke(kill.PoolId, kill.LocationId, kill.FishId, kill.AddedCredit, kill.RemainCredit));
                break;
            case NetMessageId.FishingOhterEnterGame when message.Open<S2C_FishOtherEnterGameMsg>() is { } entered:
                Log.Info($"FishingOhterEnterGame:{entered.Credit};{entered.LocationId};{entered.PoolId}");
                // Goes around Raise, so a player who enters during a pause is still announced.
                Run(InitOtherPlayer(entered.PoolId, entered.LocationId, entered.Credit));
                break;
            case NetMessageId.FishingNewFish when message.Open<S2C_FishNewFishMsg>() is { } fish:
                PrintLog.Log($"FishingNewFish:{fish.PoolId};{fish.FishId};{fish.RandomSeed}");
                Raise(() => EvtInitFish?.Invoke(fish.PoolId, fish.FishId, fish.RandomSeed));
                break;
            case NetMessageId.FishingNewFishGroup when message.Open<S2C_FishNewFishGroupMsg>() is { } tide:
                Log.Info($"FishingNewFishGroup:{tide.PoolId};{tide.GroupId};{tide.FishCount}");
                Raise(() => EvtNewFishGroupInit?.Invoke(
                    tide.PoolId, tide.GroupId, tide.FishStartId, tide.FishCount, tide.TimeLimit, tide.RandomSeed, tide.BackgroundId));
                break;
            case NetMessageId.FishingOtherExitGame when message.Open<S2C_FishOtherExitGameMsg>() is { } left:
                // Raised even while paused, unlike the shots, kills, fish and freezes.
                EvtOtherExitGame?.Invoke(left.PoolId, left.LocationId);
                break;
            case NetMessageId.FishingOtherLockFire when message.Open<S2C_FishOtherLockFireMsg>() is { } locked:
                Raise(() => EvtLockFishFire?.Invoke(locked.PoolId, locked.LocationId, locked.LockedFishId, locked.BulletValue, locked.RemainCredit));
                break;
            case NetMessageId.FishingOtherFreeze when message.Open<S2C_FishOtherFreezeMsg>() is { } freeze:
                Raise(() => EvtOtherFreezeFish?.Invoke(freeze.PoolId, freeze.LocationId, freeze.FreezeTime));
                break;
        }
    }

    private void Raise(Action raise)
    {
        // Pushes that come during a pause are dropped, not kept for later; the resume enters again
        // and announces the seats from the new reply.
        if (!isPaused)
        {
            raise();
        }
    }
}
