/*
 * Takes a baccarat table through its rounds with coroutines: choose a dealer, open a game, bet,
 * fetch and book the result, show it, start over. A routine names its successor by setting
 * NextGameState and then ends. A server exchange is a yielded SendMessage followed by
 * GetReplyMessage, and where the answer is needed a null one leads to ShowError. Because the state
 * can change during a wait, most routines copy entries at the start and leave NextGameState alone
 * if it differs later. StopBet hands its work to ShowResult through currentGameResult and payout,
 * and HandleError shows the text left in errorMessage.
 */
namespace Korvani.Game.Baccarat;

// The routine of each state, and the server exchanges on the way.
public sealed partial class GameControl
{
    private const float StopTipSeconds = 1;
    private const float WinTipSeconds = 1;
    /// <summary>
    /// The drop from one credit tip to the next, see ShowWinCredit.
    /// </summary>
    private const float CreditTipStep = 80;
    private const float AfterCreditTips = 0.5f;
    private const float ResultPause = 3;
    private const float CreditRetrySeconds = 2;

    /// <summary>
    /// Leaves the current table if there is one, then shows the dealer list and serves its requests
    /// for history until a dealer is picked. Only a pick leads on to StartNewGame.
    /// </summary>
    private IEnumerator<Wait> SelectDealer()
    {
        var entry = entries;
        if (selectedDealer is { } left)
        {
            yield return gameServer.SendMessage(new C2S_BaccaratLeaveTableMsg(left.Id));
            // The answer is not looked at: whatever it says, the table counts as left.
            gameServer.GetReplyMessage<S2C_BaccaratLeaveTableReplyMsg>();

            // Once left, a failure below leads back to the list, not to the old table behind it.
            selectedDealer = null;
        }

        if (dealerSelect is null || dealerSelect.IsDestroyed)
        {
            NewDealerSelect();
        }

        dealerSelect!.Node.Active = true;
        yield return gameServer.SendMessage(new C2S_BaccaratGetDealerListMsg());
        var list = gameServer.GetReplyMessage<S2C_BaccaratGetDealerListReplyMsg>();
        App.TargetFrameRate = ListFrameRate;
        if (entry != entries)
        {
            yield break;
        }

        // A missing reply and a reply without a list end alike. The frame rate set for the list
        // has to be put back here, since this path never reaches the end of the routine.
        if (list?.DealerInfoList is not { } tables)
        {
            errorMessage = "獲取荷官失敗";
            NextGameState = GameState.ShowError;
            App.TargetFrameRate = TableFrameRate;
            yield break;
        }

        var select = dealerSelect;
        select.Init(tables, dealerSelectActiveListId);
        SetActive_UI(false);
        // Polls the panel once a frame. A RequestingDealerRouteId of -1 means that no history is
        // wanted; any other value is the table to fetch it for.
        while (!select.isDone)
        {
            if (select.RequestingDealerRouteId == -1)
            {
                yield return Wait.NextFrame;
                continue;
            }

            var previewed = select.RequestingDealerRouteId;
            dealerSelectActiveListId = select.ActiveListId;
            yield return gameServer.SendMessage(new C2S_BaccaratGetHistoryMsg(previewed, IsSelected: false));
            var history = gameServer.GetReplyMessage<S2C_BaccaratGetHistoryReplyMsg>();
            if (entry != entries)
            {
                yield break;
            }

            // A dealer picked while the history was under way makes the preview pointless, so this
            // comes before the null check: a failed preview must not spoil a finished choice.
            if (select.isDone)
            {
                break;
            }

            if (history?.ResultCodes is not { } codes)
            {
                Log.Info("I-SelectDealer-msg: no history");
                NextGameState = GameState.ShowError;
                errorMessage = "獲取歷史紀錄出錯";
                yield break;
            }

            historyResults = [.. codes.Select(code => new BaccaratSimpleResult(code))];
            select.UpdateSelectedRoute(historyResults);
            // Clears the request only if it is still the one just answered. If table 3 was asked
            // for and the panel switched to 5 during the wait, 5 stays and the next pass fetches
            // it.
            if (select.RequestingDealerRouteId == previewed)
            {
                select.RequestingDealerRouteId = -1;
            }
        }

        SetActive_UI(true);
        yield return Wait.EndOfFrame;
        BetControl.hasCommission = Player.BaccaratHasCommission;
        selectedDealer = select.SelectedDealer;
        BetControl.Init(selectedDealer!);
        UpdateSquezeInfo();
        NextGameState = GameState.StartNewGame;
        App.TargetFrameRate = TableFrameRate;
    }

    /// <summary>
    /// Needs selectedDealer to be set, so SelectDealer calls it only after the pick.
    /// </summary>
    private void UpdateSquezeInfo() =>
        SqueezeText.Text = LocalizationManager.GetText(selectedDealer!.CanSqueeze ? "Baccarat.SqueezeYes" : "Baccarat.SqueezeNo");

    private IEnumerator<Wait> StartNewGame()
    {
        var entry = entries;
        BetControl.UpdatePlayerCredit(Player.Credit);
        BetControl.AllowBet = true;
        // Every game starts unconfirmed, so the first ConfirmedBet asks the server to confirm
        // rather than to withdraw.
        betConfirmed = false;
        WaitingPanel.Active = false;
        yield return gameServer.SendMessage(new C2S_BaccaratGetHistoryMsg(selectedDealer!.Id, IsSelected: true));
        var history = gameServer.GetReplyMessage<S2C_BaccaratGetHistoryReplyMsg>();
        if (entry != entries)
        {
            yield break;
        }

        if (history?.ResultCodes is not { } codes)
        {
            Log.Info($"I-StartNewGame-msg[{CurrentGameState}]: no history");
            NextGameState = GameState.ShowError;
            errorMessage = "獲取歷史紀錄出錯";
            yield break;
        }

        // StopBet books the stakes under this id, so it has to be taken from the reply before
        // betting opens.
        ShownGameId = history.CurrentShownId;
        historyResults = [.. codes.Select(code => new BaccaratSimpleResult(code))];
        GameHistory.UpdateHistoryData(historyResults);
        BetTimer.SetRemainTime(history.RemainTime);
        // Joining late is normal: with less than LeastBettingTime left the game is sat out.
        // Exactly that much still opens the betting.
        if (history.RemainTime >= LeastBettingTime)
        {
            ShowStartStopBetTips(true);
            NextGameState = GameState.Betting;
        }
        else
        {
            NextGameState = GameState.WaitNextGame;
        }
    }

    /// <summary>
    /// Switches the confirmation over: it sends the opposite of betConfirmed and flips the field
    /// only once the server agrees. A refusal or a missing reply leaves the field as it was and
    /// returns to Betting.
    /// </summary>
    private IEnumerator<Wait> ConfirmedBet()
    {
        var entry = entries;
        yield return gameServer.SendMessage(new C2S_BaccaratBetConfirmMsg(selectedDealer!.Id, IsConfirmed: !betConfirmed));
        var reply = gameServer.GetReplyMessage<S2C_BaccaratBetConfirmReplyMsg>();

        // A stop that came meanwhile has closed the stakes for good.
        if (entry != entries || IsChangePending)
        {
            yield break;
        }

        if (reply is { Result: true })
        {
            betConfirmed = !betConfirmed;
            Log.Info($"unconfirmed: {reply.UnconfirmedCount}");
            if (betConfirmed && reply.UnconfirmedCount >= 1)
            {
                WaitingPanel.Active = true;
                UpdateUnconfirmed(reply.UnconfirmedCount);
            }
        }
        else
        {
            Log.Info("betconfirm change fail");
            NextGameState = GameState.Betting;
        }
    }

    private IEnumerator<Wait> StopBet()
    {
        var entry = entries;
        if (roadPanel is not null)
        {
            OnRoutesButtonClicked(false);
        }

        // With nothing staked the rules panel is left alone, and ShowResult then skips the win tip
        // and its sound while the panel is there.
        if (rulesPanel is not null && BetControl.BetCredit != 0)
        {
            OnRuleButtonClicked(false);
        }

        WaitingPanel.Active = false;
        BetTimer.SetRemainTime(1);
        ShowStartStopBetTips(false);
        Log.Info($"get result {selectedDealer!.Id}");
        yield return Wait.Seconds(StopTipSeconds);
        yield return gameServer.SendMessage(new C2S_BaccaratGetLastResultMsg(selectedDealer.Id));
        var cards = gameServer.GetReplyMessage<S2C_BaccaratGetLastResulReplyMsg>();
        if (entry != entries)
        {
            yield break;
        }

        // Both hands must come as exactly three entries. Failing here is still cheap, as no credit
        // has moved yet.
        if (cards is not { Result: true, PlayerCards.Length: 3, BankerCards.Length: 3 })
        {
            errorMessage = "獲取遊戲結果出錯";
            NextGameState = GameState.ShowError;
            yield break;
        }

        currentGameResult = new GameResult(cards.PlayerCards, cards.BankerCards);
        payout = BetControl.StopBetAndCalWin(currentGameResult);
        // The stake comes off and TotalWin is added in full: 1000 with 100 staked and 200 won
        // gives 1100. This happens before the server has booked it, because the message below
        // carries the new credit; if booking fails, HandleError takes over the server's figure.
        Player.Credit = Money.Round(Player.Credit - payout.TotalBet + payout.TotalWin);
        Log.Info($"send bet info {ShownGameId}");
        yield return gameServer.SendMessage(new C2S_BaccaratSubmitBetInfoMsg(
            ShownGameId, selectedDealer.Id, payout.TotalBet, payout.TotalWin, payout.BetCodes, Player.Credit, BetControl.hasCommission));
        var booked = gameServer.GetReplyMessage<S2C_BaccaratSubmitBetInfoReplyMsg>();
        if (entry != entries)
        {
            yield break;
        }

        if (booked is not { Result: true })
        {
            errorMessage = "提交下注出錯";
            NextGameState = GameState.ShowError;
        }
        else
        {
            NextGameState = GameState.ShowResult;
        }
    }

    private IEnumerator<Wait> ShowResult()
    {
        // StopBet must have filled both fields. The locals keep this hand through the waits below,
        // whatever happens to the fields.
        var (hand, paid) = (currentGameResult!, payout!);
        ShowResultEnd = false;
        var canSqueeze = selectedDealer!.CanSqueeze;
        // A side is squeezed only if the table allows it and the player has a stake on that very
        // side.
        ShowGameResult.StartShowResult(
            hand,
            canSqueeze && BetControl.GetSpotBetCredit(BetSpotType.Player) > 0,
            canSqueeze && BetControl.GetSpotBetCredit(BetSpotType.Banker) > 0);
        while (!ShowGameResult.IsDone)
        {
            // A change of state ends the show early, so nothing below may run for it.
            if (CurrentGameState != GameState.ShowResult)
            {
                ShowGameResult.Stop();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        if (rulesPanel is null)
        {
            // Indexed by the value of WinType, so the order of WinTips has to match that enum.
            WinTips[(int)hand.Win].Instantiate(TipsParent).Show();
            Audio.PlayOneShot(hand.Win switch
            {
                WinType.Player => BaccaratSounds.PlayerWin,
                WinType.Banker => BaccaratSounds.BankerWin,
                _ => BaccaratSounds.TieWin,
            });
        }

        yield return Wait.Seconds(WinTipSeconds);
        yield return Wait.For(BetControl.ShowBetResult(paid));
        ShowWinCredit(paid);
        yield return Wait.Seconds(AfterCreditTips);
        yield return Wait.Seconds(ResultPause);
        currentGameResult = null;
        // The waits above may have outlasted the state, and a next state chosen elsewhere must not
        // be overwritten. A credit of 40 at a ScoreMinBet of 50 leads back to the dealer list;
        // exactly 50 plays on.
        if (CurrentGameState == GameState.ShowResult)
        {
            NextGameState = Player.Credit < selectedDealer.ScoreMinBet ? GameState.SelectDealer : GameState.StartNewGame;
        }

        ShowResultEnd = true;
    }

    /// <summary>
    /// Shows one tip for each kind of win that paid, stacked downwards without gaps: if only
    /// BaccaratWin and ScoreWin paid, they stand at 0 and 80 below the prefab's place.
    /// </summary>
    private void ShowWinCredit(HandPayout paid)
    {
        if (paid.TotalWin == 0)
        {
            return;
        }

        var place = 0f;
        foreach (var (key, amount) in (ReadOnlySpan<(string, float)>)
            [("Baccarat.BaccaratWin", paid.BaccaratWin), ("Baccarat.PairWin", paid.PairWin), ("Baccarat.ScoreWin", paid.ScoreWin)])
        {
            if (amount != 0)
            {
                var tip = WinCreditTip.Instantiate(TipsParent).Show(LocalizationManager.GetText(key), Tip.CreditSeconds);
                tip.Amount!.Text = Money.Text(amount);
                tip.Node.Y -= place;
                place += CreditTipStep;
            }
        }
    }

    private IEnumerator<Wait> HandleError()
    {
        var entry = entries;
        Log.Info(errorMessage);
        Node.ShowToast(errorMessage);
        BetControl.ClearAllBet();
        // Asks again every CreditRetrySeconds, without limit, until a reply comes, since play
        // should not go on with a credit that the server does not share. Where the two differ, the
        // server's figure wins.
        while (true)
        {
            Log.Info("send request server credit msg");
            yield return gameServer.SendMessage(new C2S_RequestUserCreditMsg(Player.Credit));
            if (gameServer.GetReplyMessage<S2C_RequestUserCreditReplyMsg>() is { } reply)
            {
                if (reply.ServerCredit != Player.Credit)
                {
                    Log.Info($"ServerCredit: {reply.ServerCredit} playerCredit: {Player.Credit}");
                    Player.Credit = reply.ServerCredit;
                }

                break;
            }

            yield return Wait.Seconds(CreditRetrySeconds);
        }

        if (entry == entries)
        {
            // SelectDealer clears selectedDealer before it can fail, so its errors reopen the
            // list, while errors at a table start a new game there.
            NextGameState = selectedDealer is null ? GameState.SelectDealer : GameState.StartNewGame;
        }
    }

    /// <summary>
    /// Leaves the table before going to the lobby, and waits for that exchange to end; the reply's
    /// content does not matter.
    /// </summary>
    private IEnumerator<Wait> ExitGame()
    {
        if (selectedDealer is { } table)
        {
            yield return gameServer.SendMessage(new C2S_BaccaratLeaveTableMsg(table.Id));
            gameServer.GetReplyMessage<S2C_BaccaratLeaveTableReplyMsg>();
        }

        Controls.Lobby.Node.Get<SwitchGameBtn>()!.BackToSelectGame();
    }
}
