/*
 * Turns hold'em network traffic into routines and events for the lobby and the table. A request
 * method sends its message, yields, then fetches the reply by its type, and a missing reply shows
 * up as null. Pushes come in through OnReceiveServerMessage, which either raises an event at once
 * or starts a routine that asks the server for more. texasTable, tableInfo and player are shared
 * with the callers and can change while a routine waits, so code after a yield has to reckon with
 * new values. OnCreate must have found a server before any request is run.
 */
namespace Korvani.Game.Holdem;

/// <summary>
/// The one voice of the hold'em scene towards the server: it sends every hold'em request, receives every hold'em push and
/// keeps the current table's record and the listed tables, and passes all of it on by events. It decides nothing about a
/// hand; the server does.
/// </summary>
public sealed class TexasGlobalData : Component
{
    private const int SceneFrameRate = 30;

    /// <summary>
    /// Key for the routine that accepts a starting hand; the push handler stops what runs under it
    /// before it starts the next.
    /// </summary>
    private static readonly RoutineKey Acceptance = new();
    /// <summary>
    /// Key for routines that hold a hand's data, so that a failed sit-down can drop them before the
    /// table is left.
    /// </summary>
    private static readonly RoutineKey HeldHandData = new();

    /// <summary>The current table, held in place so that callers change it through this field.</summary>
    public TexasTable texasTable = new();

    /// <summary>
    /// tableIndex is a place in tableInfo, or -1 for a table that was just created; locID is the
    /// seat that the lobby then stores as mainLocID.
    /// </summary>
    public delegate void HandleUpdateInitTable(int tableIndex, long tableID, int locID);

    /// <summary>
    /// Null until a list has come and also when the server lists no tables. Table indices passed by
    /// the lobby count in this array's order, which is the reverse of the reply's.
    /// </summary>
    public TxHoldemTableInfo[]? tableInfo;
    public int[]? smallBlindList;
    public int[]? maxBuyInMulitplyList;
    /// <summary>
    /// True while the next refused start may show a toast. A refusal clears it and an accepted
    /// start sets it again, so a run of refusals shows one toast.
    /// </summary>
    public bool isShowStartFailMsg = true;
    /// <summary>
    /// Works the same way for hand data that comes without a usable game id; a positive id sets it
    /// again.
    /// </summary>
    public bool isShowGetIDFailMsg = true;

    public GeneralCmdHandler? OnReadyStartGameReceived;
    public GeneralCmdHandler? OnTablePlayerInfoUpdated;
    public GeneralHandler<S2C_TxHoldemStartGameDataMsg>? OnStartGameDataMsgReceived;
    public GeneralHandler<S2C_TxHoldemOtherFinishThinkMsg>? OnOtherFinishThinking;
    public GeneralHandler<S2C_TxHoldemStartThinkingMsg>? OnStartThinkingMsgReceived;
    public GeneralHandler<int>? OnOpenOneCommonCardReceived;
    public GeneralHandler<TxHoldemWinerInfo[]>? OnGameOverMsgReceived;
    public GeneralHandler<bool>? OnReadyStartGame;
    public GeneralCmdHandler? OnUpdateTableList;
    public HandleUpdateInitTable? OnUpdateInitTable;

    /// <summary>
    /// Stays null when OnCreate finds no server, so Server may be used only after OnCreate has
    /// succeeded.
    /// </summary>
    private GameServer? server;

    /// <summary>Where the toasts go: the "Tip" layer beside this component.</summary>
    public required Node tipTransform { get; init; }

    public GamePlayer player = null!;

    /// <summary>Whether the last table-state request was answered with a state.</summary>
    public bool LastStateArrived { get; private set; }

    public GameServer Server => server!;

    public int GetPlayerCredit() => (int)player.Credit;

    public void ShowMessage(string msg) => tipTransform.ShowToast(msg);

    protected override void OnCreate()
    {
        // Without a server nothing is subscribed and player stays unset; OnDestroy then has
        // nothing to undo.
        if (GlobalData.ServerOrBeginAfresh() is not { } found)
        {
            return;
        }

        server = found;
        player = GlobalData.PlayerData;
        server.OnReceiveServerMessage += OnReceiveServerMessage;
        Run(GetPlayerConfig());
    }

    protected override void OnStart()
    {
        // Replaces the whole record, seat and empty places included, so read the field anew
        // instead of keeping a reference from before the start.
        texasTable = new TexasTable();
        App.TargetFrameRate = SceneFrameRate;
    }

    protected override void OnDestroy()
    {
        // The pattern also fails on null, which covers a scene that never found its server as well
        // as a server destroyed before this component.
        if (server is { IsDestroyed: false })
        {
            server.OnReceiveServerMessage -= OnReceiveServerMessage;
        }
    }

    public IEnumerator<Wait> GetPlayerConfig()
    {
        yield return Server.SendMessage(new C2S_TxHoldemGetConfigListMsg());
        // Without a reply both lists keep what they had, which is null at first.
        if (Server.GetReplyMessage<S2C_TxHoldemGetConfigListReplyMsg>() is { } reply)
        {
            (smallBlindList, maxBuyInMulitplyList) = (reply.SmallBlindList, reply.MaxBuyInMulitplyList);
        }
    }

    public IEnumerator<Wait> UpdatePlayerCredit()
    {
        yield return Server.SendMessage(new C2S_RequestUserCreditMsg(0));
        if (Server.GetReplyMessage<S2C_RequestUserCreditReplyMsg>() is { } reply)
        {
            player.Credit = reply.ServerCredit;
        }
    }

    public IEnumerator<Wait> RequestTableList(int baseScore, int thinkTime)
    {
        yield return Server.SendMessage(new C2S_TxHoldemGetTableListMsg(baseScore, thinkTime));
        // No reply keeps the former list, while a reply with no tables clears it to null below.
        if (Server.GetReplyMessage<S2C_TxHoldemGetTableListReplyMsg>() is not { } reply)
        {
            yield break;
        }

        // A reply of tables A, B, C is stored as C, B, A, so index 0 is the last one the server
        // named.
        tableInfo = reply.TableInfos is { Length: > 0 } listed ? [.. listed.Reverse()] : null;
    }

    public IEnumerator<Wait> RequestCreateTable(int smallBlind, int maxBuyIn, int thinkTime, int maxPlayerCount)
    {
        // With a small blind of 10 and a maximum of 1000 the creator brings (1000 + 200) / 2 =
        // 600.
        var createrBuyIn = MiddleBuyIn(maxBuyIn, smallBlind);
        yield return Server.SendMessage(new C2S_TxHoldemCreateTableMsg(smallBlind, maxBuyIn, thinkTime, maxPlayerCount, createrBuyIn));
        // A missing reply and an id of 0 both count as a failed creation.
        var tableId = Server.GetReplyMessage<S2C_TxHoldemCreateTableReplyMsg>()?.TableId ?? 0;
        Log.Info($"Create table: {tableId}");
        if (tableId == 0)
        {
            ShowMessage("創建失敗，請重新創建");
            yield break;
        }

        ShowMessage("創建成功");
        // The new table is not in tableInfo, so its settings go into the record here, before the
        // lobby is told to enter.
        texasTable.InitTableInfo(new TxHoldemTableInfo(tableId, smallBlind, maxBuyIn, thinkTime, maxPlayerCount), isSetID: true);
        OnUpdateInitTable?.Invoke(-1, tableId, 0);
    }

    public IEnumerator<Wait> RequestEnterTable(int tableIndex)
    {
        // tableInfo must be loaded and the index must lie inside it. The id is taken before the
        // wait, so a list that changes meanwhile cannot alter which table is joined.
        var tableId = tableInfo![tableIndex].Id;
        yield return Server.SendMessage(new C2S_TxHoldemJoinTableMsg(tableId));
        if (Server.GetReplyMessage<S2C_TxHoldemJoinTableReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (reply.Result)
        {
            ShowMessage("成功進入桌子");
            // Joining alone assigns no seat, so the seat already in the record is passed on.
            OnUpdateInitTable?.Invoke(tableIndex, tableId, texasTable.mainLocID);
        }
        else
        {
            ShowMessage("進入桌子失敗");
        }
    }

    public IEnumerator<Wait> RequestEnterTableAndSitDown(long tableIndex)
    {
        var tableId = tableInfo![tableIndex].Id;
        yield return Server.SendMessage(new C2S_TxHoldemJoinTableMsg(tableId));
        if (Server.GetReplyMessage<S2C_TxHoldemJoinTableReplyMsg>() is not { Result: true })
        {
            yield break;
        }

        // Set only by the success callback below. It stays false when there is no free seat, too
        // little credit, no reply or a refusal, and in those cases the joined table is left again.
        var isSeated = false;
        if (texasTable.emptyLocList.Count == 0)
        {
            Log.Info("Location Full");
        }
        else
        {
            // The amount comes from the record and not from the tableInfo entry, so texasTable
            // must already hold this table's limits.
            var buyIn = MiddleBuyIn(texasTable.MaxBuyIn, texasTable.SmallBlind);
            // Location -1 names no seat; the one in the server's reply is used. Giving a callback
            // also keeps RequestSitDown from asking for the table state, which the lobby does
            // itself on entering.
            yield return Wait.For(RequestSitDown(tableId, buyIn, -1, false, () =>
            {
                isSeated = true;
                texasTable.Id = tableId;
                OnUpdateInitTable?.Invoke((int)tableIndex, tableId, texasTable.mainLocID);
            }));
        }

        if (!isSeated)
        {
            // A joined table would keep sending its hands to a player who stays in the lobby.
            Stop(HeldHandData);
            yield return Server.SendMessage(new C2S_TxHoldemLeaveTableMsg(tableId));
            Server.GetReplyMessage<S2C_TxHoldemLeaveTableReplyMsg>();
        }
    }

    /// <summary>The buy-in panel's request for the seat that it was opened for.</summary>
    public IEnumerator<Wait> RequestSitDown(int locID, int carryScore, bool isAutoAdd)
    {
        // Without a yield of its own this method checks the seat at the call, not at the routine's
        // first step. A seat that is not free gives an empty routine, so the caller can run or
        // await the result either way.
        if (!texasTable.emptyLocList.Contains(locID))
        {
            Log.Info($"RequestSitDown locID Error:{locID}");
            return Enumerable.Empty<Wait>().GetEnumerator();
        }

        return RequestSitDown(texasTable.Id, carryScore, locID, isAutoAdd, null);
    }

    public IEnumerator<Wait> RequestSitDown(long tableID, int buyIn, int locID, bool isAutoAdd, GeneralCmdHandler? OnSitDownSuccess)
    {
        // Too little credit ends the routine with no message and without the callback, so a caller
        // has to notice for itself that no seat was taken.
        if (player.Credit < buyIn)
        {
            yield break;
        }

        yield return Server.SendMessage(new C2S_TxHoldemSitDownMsg(tableID, buyIn, locID, isAutoAdd));
        if (Server.GetReplyMessage<S2C_TxHoldemSitDownReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (reply.Result)
        {
            texasTable.mainLocID = reply.Location;
            // The seat is stored first because the callback reads mainLocID. Without a callback
            // the table state is fetched here, so that the new seat shows.
            if (OnSitDownSuccess is not null)
            {
                OnSitDownSuccess();
            }
            else
            {
                Run(RequestGameInfo(tableID, -1));
            }
        }
        else
        {
            // Back to no seat, which also keeps a waiting RequestStartGame from accepting a hand.
            texasTable.mainLocID = -1;
            ShowMessage("請重新選擇座位");
        }
    }

    public IEnumerator<Wait> RequestStandUp(GeneralCmdHandler? OnStandUpSuccess)
    {
        yield return Server.SendMessage(new C2S_TxHoldemStandUpMsg(texasTable.Id, texasTable.mainLocID));
        if (Server.GetReplyMessage<S2C_TxHoldemStandUpReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (reply.Result)
        {
            // mainLocID is not cleared here, so the callback can still read the seat that was
            // given up.
            OnStandUpSuccess?.Invoke();
            Run(RequestGameInfo(texasTable.Id, -1));
        }
        else
        {
            ShowMessage("站起桌子失敗");
        }
    }

    public IEnumerator<Wait> RequestLeaveRoom(GeneralCmdHandler? OnLeaveSuccess)
    {
        yield return Server.SendMessage(new C2S_TxHoldemLeaveTableMsg(texasTable.Id));
        // Here a missing reply is reported as a failure, unlike in RequestStandUp, which ends
        // silently.
        if (Server.GetReplyMessage<S2C_TxHoldemLeaveTableReplyMsg>() is { Result: true })
        {
            ShowMessage("離開房間");
            OnLeaveSuccess?.Invoke();
        }
        else
        {
            ShowMessage("離開房間失敗");
        }
    }

    /// <summary>The table-state request; tableIndex names a listed table whose settings come along, or is -1.</summary>
    public IEnumerator<Wait> RequestGameInfo(long tableID, int tableIndex)
    {
        if (tableID <= 0)
        {
            yield break;
        }

        // Cleared before the waits, so that a caller who awaits this routine reads false after a
        // refusal or a missing reply.
        LastStateArrived = false;
        yield return Wait.Until(() => Server.IsReady);
        yield return Server.SendMessage(new C2S_TxHoldemGetTableStateMsg(tableID));
        // Either failure asks the lobby for a new list, since the table may no longer exist.
        if (Server.GetReplyMessage<S2C_TxHoldemGetTableStateReplyMsg>() is not { Result: true } reply)
        {
            OnUpdateTableList?.Invoke();
            ShowMessage("桌子列表已更新,請重新選擇…");
            yield break;
        }

        // The bounds are checked after the wait because the list may have become shorter; -1
        // leaves the settings in the record as they are.
        if (tableInfo is not null && tableIndex >= 0 && tableIndex < tableInfo.Length)
        {
            texasTable.InitTableInfo(tableInfo[tableIndex], isSetID: false);
        }

        texasTable.Update(reply.PlayerInfos, reply.CommonCards, reply.SmallBlindLocationId, reply.PoolCredit,
            reply.ThinkingLocation, reply.RemainThinkTime);
        // Set before the event, so that a listener already reads true.
        LastStateArrived = true;
        OnTablePlayerInfoUpdated?.Invoke();
    }

    /// <summary>Accepts a starting hand once the player has a seat.</summary>
    public IEnumerator<Wait> RequestStartGame(long gameID)
    {
        // An offer may come before the sit-down reply, so it waits here until a seat is stored.
        yield return Wait.Until(() => texasTable.mainLocID != -1);
        Log.Info($"RequestStartGame :T{texasTable.Id},L{texasTable.mainLocID},G{gameID}");
        // A game id of 4294967301, which is 2^32 + 5, is sent as 5.
        yield return Server.SendMessage(new C2S_TxHoldemAcceptStartGameMsg(texasTable.Id, texasTable.mainLocID, LowBits(gameID)));
        if (Server.GetReplyMessage<S2C_TxHoldemAcceptStartGameReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (reply.Result)
        {
            isShowStartFailMsg = true;
            OnReadyStartGame?.Invoke(true);
            yield break;
        }

        // Only the toast is held back on repeated refusals; the event below is raised every time.
        if (isShowStartFailMsg)
        {
            ShowMessage("請求開局失敗,請等待……");
        }

        isShowStartFailMsg = false;
        OnReadyStartGame?.Invoke(false);
    }

    /// <summary>Holds a hand's data until the table controller listens.</summary>
    public IEnumerator<Wait> WaitGameflowInit(S2C_TxHoldemStartGameDataMsg sMsg)
    {
        // Raising the event with no listener would lose the hand, so this looks again each frame.
        // With a listener in place the loop is skipped and the data goes straight on.
        while (OnStartGameDataMsgReceived is null)
        {
            yield return Wait.NextFrame;
        }

        OnStartGameDataMsgReceived(sMsg);
    }

    /// <summary>The low 32 bits of a game id, for the two requests whose field is that wide.</summary>
    public static int LowBits(long gameId) => unchecked((int)gameId);

    /// <summary>The middle of a table's buy-in range, whose lower end is 20 small blinds.</summary>
    public static int MiddleBuyIn(int maxBuyIn, int smallBlind) => (maxBuyIn + 20 * smallBlind) / 2;

    public void OnReceiveServerMessage(NetBaseMessage? baseMsg)
    {
        if (baseMsg is null)
        {
            return;
        }

        var text = baseMsg.MessageString;
        // A push whose text gives no message, or whose guard on the id fails, matches no case and
        // is dropped.
        switch (baseMsg.MessageId)
        {
            case NetMessageId.TxHoldemStartGame when IGameMessage.GetMessage<S2C_TxHoldemStartGameMsg>(text) is { GameId: not 0 } start:
                OnReadyStartGameReceived?.Invoke();
                // Only the newest offer is worth accepting once a seat is had.
                Stop(Acceptance);
                Run(RequestStartGame(start.GameId), Acceptance);
                break;
            case NetMessageId.TxHoldemStartGameData when IGameMessage.GetMessage<S2C_TxHoldemStartGameDataMsg>(text) is { } data:
                OnStartGameData(data);
                break;
            // The push only signals a change; the full state is then requested for the recorded
            // table.
            case NetMessageId.TxHoldemTableStateUpdated:
                Run(RequestGameInfo(texasTable.Id, -1));
                break;
            case NetMessageId.TxHoldemStartThinking
                when IGameMessage.GetMessage<S2C_TxHoldemStartThinkingMsg>(text) is { GameId: not 0 } thinking:
                OnStartThinkingMsgReceived?.Invoke(thinking);
                break;
            case NetMessageId.TxHoldemOtherFinishThink when IGameMessage.GetMessage<S2C_TxHoldemOtherFinishThinkMsg>(text) is { } other:
                OnOtherFinishThinking?.Invoke(other);
                break;
            case NetMessageId.TxHoldemOpenOneCommonCard when IGameMessage.GetMessage<S2C_TxHoldemOpenCommonCard>(text) is { } open:
                texasTable.CommonCards = open.CommonCards;
                // Cards are open up to the first 0. For 12, 25, 38, 0, 0 the event comes with 1, 2
                // and 3, and a fourth card later brings 1 to 4, so listeners must put up with
                // numbers they have already had.
                for (var n = 1; n <= open.CommonCards.Length && open.CommonCards[n - 1] != 0; n++)
                {
                    OnOpenOneCommonCardReceived?.Invoke(n);
                }

                break;
            case NetMessageId.TxHoldemGameOver when IGameMessage.GetMessage<S2C_TxHoldemGameOver>(text) is { } over:
                OnGameOverMsgReceived?.Invoke(over.WinerInfoList);
                break;
        }
    }

    private void OnStartGameData(S2C_TxHoldemStartGameDataMsg data)
    {
        // An id of zero or below means that no hand begins, so listeners hear false and no data is
        // held.
        if (data.GameId <= 0)
        {
            OnReadyStartGame?.Invoke(false);
            if (isShowGetIDFailMsg)
            {
                ShowMessage("人數不夠開局，請稍等");
                isShowGetIDFailMsg = false;
            }

            return;
        }

        Log.Info($"StartGameData: {data.GameId}");
        // Runs as a routine because the table may still be loading when the data comes.
        Run(WaitGameflowInit(data), HeldHandData);
        isShowGetIDFailMsg = true;
    }
}
