/*
 * Links the table record in gmData with what is seen and played. Server messages arrive through
 * the callbacks set in OnCreate: player updates rebuild the seat views, while the others pass
 * cards, turns and results on to the table and gameflow. InitPlayer must run before InitTableInfo,
 * which relies on isMainPlayerInTable, and RefreshTableInfo comes last because it compares against
 * the fresh seat count. After a pause or a lost link, two flags are set and the game info is
 * requested again, so that the next player update does the full rebuild.
 */
using PlayerAction = Korvani.Game.Holdem.TexasPoker.Action;

namespace Korvani.Game.Holdem;

/// <summary>
/// The table the player is at: it turns the table record into seat views, keeps the hand state machine supplied, runs the
/// buy-in, stands seats up, sends the own action, and rebuilds everything after a pause or a lost link.
/// </summary>
public sealed partial class GameControl : Component
{
    public const int Seats = 9;

    /// <summary>
    /// Keeps the link watcher single: the running one is stopped under this key before another
    /// starts.
    /// </summary>
    private static readonly RoutineKey NetWatch = new();

    /// <summary>
    /// Indexed by seat number, like the record's PlayerInfos; null where no view stands.
    /// </summary>
    public readonly TexasPlayer?[] gamePlayerAll = new TexasPlayer?[Seats];
    public CarringScore? carryingScore;
    public TexasMainPlayer? mainPlayer;
    public bool isMainPlayerInTable;
    /// <summary>
    /// The id of the own turn, sent back with the answer; 0 once the server has accepted it.
    /// </summary>
    public int currThinkMsgID;
    public int selectLocID = -1;
    /// <summary>
    /// True while the own seat, short of chips, stays greyed until the hand ends; a later stand-up
    /// clears it and so cancels the new buy-in offer.
    /// </summary>
    public bool isDelayStandUp;
    public bool isPaused;
    /// <summary>
    /// Set when the game info is requested again, and used up by the next player update or by
    /// OnStart.
    /// </summary>
    public bool isNeedResetTable;
    /// <summary>
    /// Occupied seats as InitPlayer last counted them.
    /// </summary>
    public int totalCount;
    public bool isNetConnected;
    /// <summary>
    /// While true, player updates may rebuild the list of who is in the hand; it turns false once
    /// two or more are in.
    /// </summary>
    public bool isNewStartGame = true;

    public delegate void Event_OtherDoActionHandle(TxHoldemThinkAction action, int credit);

    public Event_OtherDoActionHandle? OnOtherPlayerDoActionFinished;
    public GeneralCmdHandler? OnExitRoom;

    /// <summary>
    /// True only if this component set the callbacks, so that OnDestroy clears nothing it did not
    /// install.
    /// </summary>
    private bool isInstalled;

    public required Template<CarringScore> Template_CarryingScore { get; init; }

    public required Template<TexasPlayer> Template_PlayerObj { get; init; }

    /// <summary>The child "Player" that holds the seat views.</summary>
    public required Node PlayerParent { get; init; }

    /// <summary>Where the buy-in dialog and the toasts open.</summary>
    public required Node tipTransform { get; init; }

    public required Table table { get; init; }

    public required TexasGameflow gameflow { get; init; }

    public required SoundManager soundManager { get; init; }

    public TexasGlobalData gmData => field ??= Scenes.Require<TexasGlobalData>();

    /// <summary>
    /// Returned by reference, so that writes such as mainLocID = -1 land in gmData's own record and
    /// not in a copy.
    /// </summary>
    private ref TexasTable texasTable => ref gmData.texasTable;

    public void ShowMessage(string text) => tipTransform.ShowToast(text);

    protected override void OnCreate()
    {
        if (gmData.Server is null)
        {
            return;
        }

        gmData.OnTablePlayerInfoUpdated = UpdatePlayerInfo;
        gmData.OnStartGameDataMsgReceived = ReceiveGameStartDataMsg;
        gmData.OnStartThinkingMsgReceived = ReceiveStartThinkingMsg;
        gmData.OnOpenOneCommonCardReceived = ReceiveOpenOneCommonCard;
        gmData.OnGameOverMsgReceived = ReceiveGameOverMsg;
        gmData.OnOtherFinishThinking = ReceiveOtherFinishThinking;
        gmData.OnReadyStartGame = PlayerReadyStartGame;
        gmData.OnReadyStartGameReceived = OnReadyStartGameReceived;
        isInstalled = true;
    }

    protected override void OnStart()
    {
        table.OnClickSitDownIcon += InitCarryingScore;
        table.OnConfrimLeaveRoom += ConfirmExitRoom;
        InitPlayer();
        InitTableInfo();
        if (isNeedResetTable)
        {
            isNeedResetTable = false;
            RefreshTableInfo();
        }

        CheckServerConnectState();
    }

    protected override void OnDestroy()
    {
        // The buy-in dialog stands among the scene's tips, and would outlive the table that it seats the player at.
        OnExitTableClick();
        if (!isInstalled)
        {
            return;
        }

        gmData.OnTablePlayerInfoUpdated = null;
        gmData.OnStartGameDataMsgReceived = null;
        gmData.OnStartThinkingMsgReceived = null;
        gmData.OnOpenOneCommonCardReceived = null;
        gmData.OnGameOverMsgReceived = null;
        gmData.OnOtherFinishThinking = null;
        gmData.OnReadyStartGame = null;
        gmData.OnReadyStartGameReceived = null;
    }

    protected override void OnPause(bool paused)
    {
        Log.Info($"Pause {isPaused} -> {paused}");
        if (paused == isPaused)
        {
            return;
        }

        // Only the return from a pause asks for the game again; going into one is just recorded.
        if (!paused)
        {
            ReconnectSetPlayerAndTable();
        }

        isPaused = paused;
    }

    public void CheckServerConnectState()
    {
        if (gmData.Server.IsReady)
        {
            isNetConnected = true;
            Stop(NetWatch);
            Run(CheckNetReconnect(), NetWatch);
        }
    }

    private IEnumerator<Wait> CheckNetReconnect()
    {
        // Acts on changes of the link, not on its state: a loss is noted once, and the return is
        // handled once.
        while (true)
        {
            var isReady = gmData.Server.IsReady;
            if (isNetConnected && !isReady)
            {
                isNetConnected = false;
            }
            else if (isReady && !isNetConnected)
            {
                isNetConnected = true;
                // Without a seat, or with the own player already standing, there is nothing to
                // resume, so the room is left and the watch ends.
                if (texasTable.mainLocID == -1 || mainPlayer?.player is { isStandUp: true })
                {
                    OnExitRoom?.Invoke();
                    yield break;
                }

                ReconnectSetPlayerAndTable();
            }

            yield return Wait.NextFrame;
        }
    }

    private void ReconnectSetPlayerAndTable()
    {
        (isNewStartGame, isNeedResetTable) = (true, true);
        // The hand's players are dropped first; with both flags set, the answer's player update
        // fills the list anew and then resets the table.
        gameflow.ClearPlayerInfo();
        Run(gmData.RequestGameInfo(texasTable.Id, -1));
    }

    public void ConfirmExitRoom() => OnExitRoom?.Invoke();

    private void UpdatePlayerInfo()
    {
        InitPlayer();
        InitTableInfo();
        if (isNeedResetTable)
        {
            isNeedResetTable = false;
            RefreshTableInfo();
        }
    }

    /// <summary>Makes a view for each occupied seat, replaces one whose player changed, and stands up those now empty.</summary>
    private void InitPlayer()
    {
        totalCount = 0;
        var all = gameflow.allPlayerList;
        all.Clear();
        var isCreated = false;
        // A missing array counts as no seats, so the loop is skipped.
        var infos = texasTable.PlayerInfos ?? [];
        for (var seat = 0; seat < infos.Length && seat < Seats; seat++)
        {
            var info = infos[seat];
            if (info.CurrentState is TxHoldemLocationState.NoPlayer or TxHoldemLocationState.FoldedAndLeave)
            {
                if (gamePlayerAll[seat] is { isStandUp: false } leaving)
                {
                    // Marked before the routine starts, because the view stays in its slot while
                    // it leaves; a further update would otherwise stand it up again.
                    leaving.isStandUp = true;
                    gameflow.gamePlayerList.Remove(leaving);
                    Run(PlayerStandUpAction(seat));
                }

                continue;
            }

            totalCount++;
            // A view still on its way out also gives way at once when its seat is taken again,
            // even under the same name.
            if (gamePlayerAll[seat] is { } existing && (existing.mPlayer.Name != info.Name || existing.isStandUp))
            {
                Log.Info($"Destroy player:True;{info.Name}");
                Forget(seat, existing);
            }

            var view = gamePlayerAll[seat];
            var isNew = view is null;
            if (view is null)
            {
                view = Template_PlayerObj.Instantiate(PlayerParent);
                (view.mPlayer, view.gameControl, view.gameflow) = (new mPlayerInfo(seat), this, gameflow);
                // Compared after Forget may have set mainLocID to -1, so a stranger who takes over
                // the own seat does not get the own-turn controls.
                view.isMainPlayer = seat == texasTable.mainLocID;
                if (view.isMainPlayer)
                {
                    mainPlayer = view.Node.Attach(new TexasMainPlayer
                    {
                        gameButton = table.buttonControl, player = view, gameControl = this, soundManager = soundManager, gameflow = gameflow,
                    });
                }
            }

            view.UpdatePlayerInfo(info);
            if (isNew)
            {
                view.seatID = seat;
                view.StartSitDown();
                table.SetTableSitIconState(seat, false);
                isCreated = true;
            }

            gamePlayerAll[seat] = view;
            all.Add(view);
        }

        // Seats need laying out again only when a view was added.
        if (isCreated)
        {
            UpdatePlayerPos();
        }

        // Comes last, since it filters the list of all players filled above by the states just
        // stored in the views.
        UpdateGamePlayerList();
    }

    /// <summary>Drops a seat view at once, with the own-turn component when it is the own seat.</summary>
    private void Forget(int seat, TexasPlayer view)
    {
        // After an own stand-up mainPlayer is already null, so a mainLocID set since then by
        // sitting down again in the same seat is kept.
        if (seat == texasTable.mainLocID && mainPlayer is not null)
        {
            texasTable.mainLocID = -1;
            mainPlayer.Remove();
            (isMainPlayerInTable, mainPlayer) = (false, null);
        }

        gameflow.gamePlayerList.Remove(view);
        view.Node.Destroy();
        gamePlayerAll[seat] = null;
    }

    private void UpdatePlayerPos()
    {
        var all = gameflow.allPlayerList;
        // With no own seat the table uses its plain layout; otherwise the seats are arranged
        // around the own one.
        if (texasTable.mainLocID == -1)
        {
            table.InitTablePlayerPos(all);
        }
        else
        {
            table.UpdatePlayer(texasTable.mainLocID, texasTable.MaxPlayerCount, texasTable.emptyLocList.Count, all, texasTable.PlayerInfos ?? []);
        }

        foreach (var view in gamePlayerAll.OfType<TexasPlayer>().Where(view => !view.IsDestroyed))
        {
            if (view.seatID >= 0 && view.seatID < table.childPos.Count)
            {
                // Views take the world position of their seat's marker, and the chips are reset
                // after the move.
                view.Node.WorldPosition = table.childPos[view.seatID].WorldPosition;
            }

            view.ResetPokerChipPos();
        }
    }

    private void UpdateGamePlayerList()
    {
        // Once a hand has its players the list is frozen, so someone who sits down in the middle
        // of it is not dealt in; the next start or a reconnect opens it again.
        if (!isNewStartGame)
        {
            return;
        }

        var hand = gameflow.gamePlayerList;
        hand.Clear();
        foreach (var view in gameflow.allPlayerList)
        {
            var state = view.mPlayer.currentState;
            // The range relies on the order of the enum's members. A seat that is only ready to
            // start counts as playing once it has paid an ante.
            if (state is >= TxHoldemLocationState.WaitOthers and <= TxHoldemLocationState.LastCall
                || (state == TxHoldemLocationState.ReadyToStart && view.mPlayer.bottomAnte > 0))
            {
                hand.Add(view);
                if (view.mPlayer.ID == texasTable.mainLocID)
                {
                    isMainPlayerInTable = true;
                }
            }
        }

        // With one player or none the flag stays set, and the next update tries again.
        if (hand.Count > 1)
        {
            isNewStartGame = false;
        }
    }

    /// <summary>A watcher catches up with the running hand from the open common cards.</summary>
    private void InitTableInfo()
    {
        // Someone in the hand follows it through the dealing messages, and catching up here would
        // disturb that.
        if (isMainPlayerInTable)
        {
            return;
        }

        table.dealPokerIndex = OpenCards();
        gameflow.UpdateObserverGameState(table.dealPokerIndex);
    }

    private int OpenCards()
    {
        // Counts up to the first 0: three cards followed by two zeros give 3. No open card, or no
        // array, gives -1, the value for nothing dealt.
        var open = (texasTable.CommonCards ?? []).TakeWhile(card => card != 0).Count();
        return open == 0 ? -1 : open;
    }

    /// <summary>After a lost link: a hand still running is resumed at its street, otherwise the next one is awaited.</summary>
    private void RefreshTableInfo()
    {
        var between = 0;
        var infos = texasTable.PlayerInfos ?? [];
        for (var seat = 0; seat < infos.Length && seat < Seats; seat++)
        {
            // These states take no part in the running hand; their views go back to waiting.
            if (infos[seat].CurrentState is TxHoldemLocationState.WaitStart or TxHoldemLocationState.ReadyToStart or TxHoldemLocationState.Folded)
            {
                Log.Info($"seat {seat}: {infos[seat].CurrentState}");
                if (gamePlayerAll[seat] is { } view)
                {
                    view.DoPlayerAction(PlayerAction.WaitStart, 0);
                    between++;
                }
            }
        }

        // No hand is running if every occupied seat is between hands. With 4 seats taken and 4
        // waiting the deal is -1; with 3 waiting, play resumes at the open cards.
        var isWaitStart = between == totalCount;
        var deal = isWaitStart ? -1 : OpenCards();
        table.dealPokerIndex = deal;
        Log.Info($"reset Table:{table.dealPokerIndex}");
        table.ResetTableState(deal);
        gameflow.ResetGameState(deal, isWaitStart);
        CheckServerConnectState();
    }

    private void ReceiveGameStartDataMsg(S2C_TxHoldemStartGameDataMsg msg)
    {
        gameflow.ReceiveStartGameID(msg.GameId, msg.SmallBlindLoction, msg.CardIds);
        // Lets the next player update collect the players of the new hand.
        isNewStartGame = true;
    }

    private void ReceiveStartThinkingMsg(S2C_TxHoldemStartThinkingMsg msg)
    {
        // The gameflow hears of every seat's turn, but only the own turn's id is kept for the
        // answer.
        gameflow.ReceiveThinkLocID(msg.LocationId);
        if (msg.LocationId == texasTable.mainLocID)
        {
            currThinkMsgID = msg.ThinkId;
        }
    }

    private void ReceiveOpenOneCommonCard(int count)
    {
        // The count is stored before the flag that announces it, so whoever reacts to the flag
        // finds the new number.
        table.dealPokerIndex = count;
        gameflow.hasDealNewCard = true;
    }

    private void ReceiveGameOverMsg(TxHoldemWinerInfo[] winners) => (gameflow.winPlayerInfo, gameflow.hasGameOver) = (winners, true);

    private void ReceiveOtherFinishThinking(S2C_TxHoldemOtherFinishThinkMsg msg) =>
        OnOtherPlayerDoActionFinished?.Invoke(msg.Action, msg.ActionValue);

    private void PlayerReadyStartGame(bool isReady)
    {
        // The seat is checked first, because -1 would index outside the array.
        if (texasTable.mainLocID >= 0 && gamePlayerAll[texasTable.mainLocID] is { } own)
        {
            own.hasReadyStartGame = isReady;
        }
    }

    private void OnReadyStartGameReceived() => table.UpdateShowTableStandBtn(true);

    /// <summary>Sends the own action of the running turn; the callback hears whether the server took it.</summary>
    public IEnumerator<Wait> RequestSelfFinsihThink(TxHoldemThinkAction action, int actionValue, GeneralHandler<bool> OnReceiveThinkFinish)
    {
        yield return gmData.Server.SendMessage(new C2S_TxHoldemFinishThinkingMsg(
            texasTable.Id, texasTable.mainLocID, TexasGlobalData.LowBits(gameflow.gameID), action, actionValue, currThinkMsgID));
        // Without a reply the callback is not called and the turn id is kept.
        if (gmData.Server.GetReplyMessage<S2C_TxHoldemFinishThinkingReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (!reply.Result)
        {
            // The turn goes on, and the player's next try must carry the same turn.
            Log.Info($"finish Think:{reply.Result}");
        }
        else
        {
            currThinkMsgID = 0;
        }

        // Runs after the turn id is settled, so the callback already sees 0 for an accepted
        // action.
        OnReceiveThinkFinish(reply.Result);
    }
}
