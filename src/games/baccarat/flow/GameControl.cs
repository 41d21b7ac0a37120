/*
 * Runs one player's table as a state machine with a single hand-over point. Buttons, server
 * messages and CheckTimeout write NextGameState; OnFrame then copies it into CurrentGameState,
 * counts the entry and starts the routine that belongs to the state. Requests made within one
 * frame overwrite each other and the last one wins, which is why confirming a bet tests
 * IsChangePending first. While the player bets or waits, info updates keep infoUpdateTimeStamp
 * fresh, and during betting they also keep BetTimer in step with the server. The rules and roads
 * panels share Backdrop, which lets one of them be open at a time.
 */
namespace Korvani.Game.Baccarat;

/// <summary>
/// The player at a baccarat table. The server keeps the table's clock and deals; this follows the clock, takes stakes while
/// betting is open, fetches the cards at the stop, pays the hand itself and records it with the server. A state is entered
/// in the frame check after it is asked for, and its routine starts then; a routine that outlives its state takes its reply
/// and ends.
/// </summary>
public sealed partial class GameControl : Component
{
    /// <summary>
    /// Longest silence between info updates before CheckTimeout joins the round afresh; exactly 4
    /// seconds still passes.
    /// </summary>
    private const float InfoSilenceSeconds = 4;
    /// <summary>
    /// Compared with BetTimer.remainTime, which goes on falling below zero: -2 is still tolerated,
    /// -3 raises the error.
    /// </summary>
    private const int StopBetOverdue = -2;
    private const int LeastBettingTime = 2;
    private const int ListFrameRate = 30;
    private const int TableFrameRate = 15;

    private GameServer gameServer = null!;
    private BaccaratSimpleResult[] historyResults = [];
    private GameResult? currentGameResult;
    private HandPayout? payout;
    private DealerSelect? dealerSelect;
    private RulesPage? rulesPanel;
    private RoadPanel? roadPanel;
    private string errorMessage = "";
    /// <summary>
    /// Set on entering Betting or WaitNextGame and by each info update, but not on entering
    /// ConfirmedBet, so a silence goes on counting across a confirmation.
    /// </summary>
    private double infoUpdateTimeStamp;
    private int dealerSelectActiveListId = DealerSelect.SqueezeTab;
    private bool betConfirmed;
    private int unconfirmedCount;
    private bool isSubscribed;

    /// <summary>Counts the states entered, so that a routine can tell that its own has passed.</summary>
    private int entries;

    public required BetControl BetControl { get; init; }

    public required BetTimer BetTimer { get; init; }

    public required GameHistory GameHistory { get; init; }

    public required ShowGameResult ShowGameResult { get; init; }

    public required Template<DealerSelect> DealerSelectTemplate { get; init; }

    /// <summary>The parent of the table list.</summary>
    public required Node ListParent { get; init; }

    public required Template<RoadPanel> RoadPanelTemplate { get; init; }

    public required Template<RulesPage> RulesTemplate { get; init; }

    /// <summary>The parent of the tips, above the table and below the table list.</summary>
    public required Node TipsParent { get; init; }

    /// <summary>Dims the table behind the rules or the roads.</summary>
    public required Node Backdrop { get; init; }

    public required Template<Tip> StartStopTip { get; init; }

    /// <summary>By <see cref="WinType"/>.</summary>
    public required IReadOnlyList<Template<Tip>> WinTips { get; init; }

    public required Template<Tip> WinCreditTip { get; init; }

    /// <summary>Game info, the main spots, the points spots, the control panel and the history box.</summary>
    public required IReadOnlyList<Node> Groups { get; init; }

    public required Label PlayerCountText { get; init; }

    public required Label ConfirmedCountText { get; init; }

    public required Label SqueezeText { get; init; }

    public required Node WaitingPanel { get; init; }

    public required Label WaitingText { get; init; }

    public required Buttons Controls { get; init; }

    public required AudioChannel Audio { get; init; }

    public GameState CurrentGameState { get; private set; } = GameState.Init;

    public GameState NextGameState { get; private set; } = GameState.Init;

    public BaccaratDealerInfo? selectedDealer { get; private set; }

    public int ShownGameId { get; private set; }

    public bool ShowResultEnd { get; private set; } = true;

    private static GamePlayer Player => GlobalData.PlayerData;

    /// <summary>
    /// True from the moment a new state is asked for until the next OnFrame takes it over.
    /// </summary>
    private bool IsChangePending => NextGameState != CurrentGameState;

    public void OnConfirmBetBttonClicked()
    {
        // A stop message may already have asked for StopBet in this frame; without the pending
        // check, ConfirmedBet would overwrite it and the stop would be lost.
        if (CurrentGameState == GameState.Betting && !IsChangePending && BetControl.BetCredit > 0)
        {
            NextGameState = GameState.ConfirmedBet;
            BetControl.AllowBet = false;
        }
    }

    public void OnClearButtonClicked()
    {
        if (CurrentGameState != GameState.Betting || BetControl.BetCredit == 0)
        {
            ShowMessage("Baccarat.PleaseWait");
            return;
        }

        Click();
        BetControl.ClearAllBet();
    }

    public void OnRepeatUndoButtonClicked()
    {
        if (CurrentGameState != GameState.Betting)
        {
            ShowMessage("Baccarat.PleaseWait");
            return;
        }

        Click();
        // The same zero test picks the button's caption in BetControl.UpdateCreditNumbers, so the
        // two have to change together.
        if (BetControl.BetCredit == 0)
        {
            BetControl.RebetAll();
        }
        else
        {
            BetControl.UndoLastBet();
        }
    }

    public void OnCommissionBtnButtonClicked()
    {
        if (CurrentGameState != GameState.Betting)
        {
            ShowMessage("Baccarat.BetNextGame");
            return;
        }

        Click();
        // The flip comes first because the player data, the button's face, Banker's odds and the
        // message are all taken from the new value.
        BetControl.hasCommission = !BetControl.hasCommission;
        Player.BaccaratHasCommission = BetControl.hasCommission;
        BetControl.UpdateCommissionState();
        ShowMessage(BetControl.hasCommission ? "Baccarat.HasCommDesc" : "Baccarat.NoCommDesc");
    }

    public void OnChangeDealerClicked()
    {
        if (BetControl.BetCredit != 0)
        {
            ShowMessage("Baccarat.CanNotChangeTable");
            return;
        }

        App.TargetFrameRate = ListFrameRate;
        // The countdown stands still while the list is open; BetTimer.SetRemainTime enables it
        // again.
        BetTimer.Enabled = false;
        Click();
        NextGameState = GameState.SelectDealer;
    }

    public void OnSwichGameButtonClicked()
    {
        if (BetControl.BetCredit != 0)
        {
            ShowMessage("Baccarat.CanNotSwitchGame");
            return;
        }

        Click();
        // Ends the routines now running. ExitGame is not among them, as OnFrame starts it only
        // after SwichGame has been taken over.
        StopRoutines();
        NextGameState = GameState.SwichGame;
    }

    /// <summary>
    /// Toggles the rules. Passing false means the call is not a tap: it makes no click and gets
    /// past the guard during StopBet. As it toggles, such a call closes the panel only if one is
    /// open, and otherwise opens it.
    /// </summary>
    public void OnRuleButtonClicked(bool isPressed)
    {
        if (isPressed)
        {
            Click();
        }

        var isClosingForStop = !isPressed && CurrentGameState == GameState.StopBet;
        // Outside Betting the rules are refused only to a player with stakes down: with 50 staked
        // in ConfirmedBet the message appears, with nothing staked in WaitNextGame the panel
        // opens.
        if (CurrentGameState != GameState.Betting && BetControl.BetCredit != 0 && !isClosingForStop)
        {
            ShowMessage("Baccarat.BetNextGame");
            return;
        }

        if (rulesPanel is not null)
        {
            rulesPanel.Node.Destroy();
            rulesPanel = null;
            Backdrop.Active = false;
        }
        else if (!Backdrop.Active)
        {
            // An active Backdrop also tells OnRoutesButtonClicked that a panel is up, so whichever
            // opens first keeps the other from opening.
            Backdrop.Active = true;
            rulesPanel = RulesTemplate.Instantiate(Backdrop.Parent!);
            // Closing goes through the same toggle as a tap, so it clicks and meets the same
            // guard.
            rulesPanel.Close.Clicked += () => OnRuleButtonClicked(true);
        }
    }

    public void OnRoutesButtonClicked(bool isPressed)
    {
        if (isPressed)
        {
            Click();
        }

        // Stricter than the rules: stakes play no part, and outside Betting only a call with false
        // during StopBet gets through.
        if (CurrentGameState != GameState.Betting && !(!isPressed && CurrentGameState == GameState.StopBet))
        {
            ShowMessage("Baccarat.BetNextGame");
            return;
        }

        if (roadPanel is not null)
        {
            roadPanel.Node.Destroy();
            roadPanel = null;
            Backdrop.Active = false;
        }
        else if (!Backdrop.Active)
        {
            Backdrop.Active = true;
            roadPanel = RoadPanelTemplate.Instantiate(Backdrop.Parent!);
            roadPanel.ReturnButton.Clicked += () => OnRoutesButtonClicked(true);
            // Each opening makes a new panel, so the roads have to be drawn again from the results
            // held at that moment.
            roadPanel.Route.UpdateGameRoute(historyResults);
        }
    }

    protected override void OnCreate()
    {
        if (GlobalData.ServerOrBeginAfresh() is not { } server)
        {
            return;
        }

        gameServer = server;
        SetActive_UI(false);
        Controls.Confirm.Clicked += OnConfirmBetBttonClicked;
        Controls.Clear.Clicked += OnClearButtonClicked;
        Controls.RebetUndo.Clicked += OnRepeatUndoButtonClicked;
        Controls.Commission.Clicked += OnCommissionBtnButtonClicked;
        Controls.ChangeTable.Clicked += OnChangeDealerClicked;
        Controls.Lobby.Clicked += OnSwichGameButtonClicked;
        Controls.Rules.Clicked += () => OnRuleButtonClicked(true);
        Controls.Roads.Clicked += () => OnRoutesButtonClicked(true);
    }

    protected override void OnStart()
    {
        // Equal to CurrentGameState at the start, so OnFrame sees no entry for Init.
        NextGameState = GameState.Init;
        NewDealerSelect();
    }

    protected override void OnDestroy()
    {
        // False when the component goes before its first Init frame or never got a server;
        // gameServer may be unset then and must not be touched.
        if (isSubscribed)
        {
            gameServer.OnReceiveServerMessage -= OnReceiveServerMessage;
        }
    }

    protected override void OnFrame()
    {
        // Has to be worked out before CurrentGameState is overwritten, or no entry would be
        // noticed.
        var isEntered = NextGameState != CurrentGameState;
        if (isEntered)
        {
            CurrentGameState = NextGameState;
            entries++;
            Log.Info($"Baccarat state {CurrentGameState}");
        }

        switch (CurrentGameState)
        {
            // Carries no isEntered test, since Init is the starting value and is never seen as a
            // change. It still subscribes just once, because it asks for SelectDealer straight
            // away.
            case GameState.Init:
                gameServer.OnReceiveServerMessage += OnReceiveServerMessage;
                isSubscribed = true;
                selectedDealer = null;
                NextGameState = GameState.SelectDealer;
                break;
            case GameState.Betting or GameState.WaitNextGame when isEntered:
                // Gives the server the full silence allowance from here; time spent in earlier
                // states would otherwise count and could send the player straight back to
                // StartNewGame.
                infoUpdateTimeStamp = Clock.Now;
                if (Player.UseTestMode)
                {
                    BetControl.AutoBetInTest();
                }

                break;
            case GameState.ConfirmedBet when isEntered:
                Run(ConfirmedBet());
                break;
            // Reached from the second frame of these states on, as the arms above take the entry
            // frame.
            case GameState.Betting or GameState.WaitNextGame or GameState.ConfirmedBet:
                CheckTimeout();
                break;
            // The entry test keeps a routine from being started again on each frame. Of the states
            // left for this arm, SwichGame is the one that falls to the default and exits.
            case var state when isEntered:
                Run(state switch
                {
                    GameState.SelectDealer => SelectDealer(),
                    GameState.StartNewGame => StartNewGame(),
                    GameState.StopBet => StopBet(),
                    GameState.ShowResult => ShowResult(),
                    GameState.ShowError => HandleError(),
                    _ => ExitGame(),
                });
                break;
        }
    }

    private void CheckTimeout()
    {
        // Tested before the silence, so when both limits are passed the error wins over a quiet
        // rejoin.
        if (BetTimer.remainTime < StopBetOverdue)
        {
            // Says that waiting for the stop of betting timed out.
            errorMessage = "等待停止下注超時";
            NextGameState = GameState.ShowError;
        }
        else if (Clock.Now - infoUpdateTimeStamp > InfoSilenceSeconds)
        {
            NextGameState = GameState.StartNewGame;
        }
    }

    private void OnReceiveServerMessage(NetBaseMessage message)
    {
        // A message whose body GetMessage turns into null matches no arm and is dropped.
        switch (message.MessageId)
        {
            case NetMessageId.BaccaratStopBet when IGameMessage.GetMessage<S2C_BaccaratStopBetMsg>(message.MessageString) is { } stop:
                OnReceivedStopBet(stop);
                break;
            case NetMessageId.BaccaratInfoUpdate
                when IGameMessage.GetMessage<S2C_BaccaratInfoUpdateMsg>(message.MessageString) is { } info:
                OnReceivedInfoUpdate(info);
                break;
        }
    }

    private void OnReceivedStopBet(S2C_BaccaratStopBetMsg stop)
    {
        Log.Info("OnReceivedStopBet");
        // Stops for other tables are ignored, such as one arriving just after the player has
        // changed table.
        if (stop.DealerId != selectedDealer?.Id)
        {
            return;
        }

        // Stakes need not be confirmed to be played. The test reads the current state, so a stop
        // also replaces a ConfirmedBet that is still pending.
        if (CurrentGameState is GameState.Betting or GameState.ConfirmedBet)
        {
            ShownGameId = stop.ShownId;
            NextGameState = GameState.StopBet;
        }
        else if (CurrentGameState == GameState.WaitNextGame)
        {
            // The round that was joined too late has closed, so the player can try to join again.
            NextGameState = GameState.StartNewGame;
        }
    }

    private void OnReceivedInfoUpdate(S2C_BaccaratInfoUpdateMsg info)
    {
        // Must come before the state test: WaitNextGame leaves the method there, and without this
        // stamp it would time out after 4 seconds although updates arrive.
        infoUpdateTimeStamp = Clock.Now;
        UpdateUnconfirmed(info.UnconfirmedCount);
        if (CurrentGameState is not (GameState.Betting or GameState.ConfirmedBet))
        {
            return;
        }

        // Another id means the stop of the shown round never took effect here. Returning at once
        // keeps the new round's counts and clock off the old one.
        if (info.GameId != ShownGameId)
        {
            NextGameState = GameState.StartNewGame;
            ShownGameId = info.GameId;
            return;
        }

        PlayerCountText.Text = $"{info.TotalPlayerCount}";
        ConfirmedCountText.Text = $"{info.TotalPlayerCount - info.UnconfirmedCount}";
        // Differences of a second are left alone, because SetRemainTime also refills the bar and
        // would make it jump. With 14 shown, a server value of 13 changes nothing and 12 resets
        // the timer.
        if (Math.Abs(BetTimer.remainTime - info.RemainBetTime) >= 2)
        {
            Log.Info($"update bettime {info.RemainBetTime}");
            BetTimer.SetRemainTime(info.RemainBetTime);
        }
    }

    private void UpdateUnconfirmed(int count)
    {
        unconfirmedCount = count;
        WaitingText.Text = LocalizationManager.GetText("Baccarat.WaitOtherConfirm", unconfirmedCount);
    }

    /// <summary>Shows or hides the table; the spots stay while a hand is being shown on them.</summary>
    private void SetActive_UI(bool isShown)
    {
        // Relies on the order of Groups, where 1 and 2 are the two sets of spots. Hiding while
        // ShowResultEnd is false switches off 0, 3 and 4 only; it starts true, so the first hide
        // in OnCreate takes them all.
        foreach (var (group, index) in Groups.Select((group, index) => (group, index)))
        {
            var isBetArea = index is 1 or 2;
            if (isShown || !isBetArea || ShowResultEnd)
            {
                group.Active = isShown;
            }
        }
    }

    private void ShowMessage(string key) => Node.ShowToast(LocalizationManager.GetText(key));

    private void ShowStartStopBetTips(bool isStartBet)
    {
        // An open rules panel suppresses both the tip and its sound; open roads do not.
        if (rulesPanel is null)
        {
            StartStopTip.Instantiate(TipsParent).Show(LocalizationManager.GetText(isStartBet ? "Baccarat.PlaceBet" : "Baccarat.NoMoreBet"));
            Audio.PlayOneShot(isStartBet ? BaccaratSounds.StartBet : BaccaratSounds.StopBet);
        }
    }

    private void Click() => Audio.PlayOneShot(HouseSounds.Click);

    private void NewDealerSelect()
    {
        dealerSelect = DealerSelectTemplate.Instantiate(ListParent);
        // Each new list brings its own lobby button, so the handler has to be attached for every
        // instance.
        dealerSelect.LobbyButton.Clicked += OnSwichGameButtonClicked;
    }

    /// <summary>The buttons of the control panel.</summary>
    public sealed record Buttons(
        Button Confirm, Button Clear, Button RebetUndo, Button Commission, Button Roads, Button Rules, Button ChangeTable,
        Button Lobby);
}
