/*
 * Plays a hand of hold'em as a chain of state routines, from waiting and dealing through the
 * betting streets to the end by folds or by showdown. Each routine finishes by setting
 * nextPlayingState, which OnStep reads to start the next one, so a path that leaves it unset stops
 * the hand there. The streets share PlayerStartCall, which turns changes of currThinkLocID into
 * seat turns. Other waits open when smallBlindLoc or winPlayerInfo is filled from outside the
 * routines, and both are emptied again so that the next hand cannot run on old values.
 */
using GameState = Korvani.Game.Holdem.TexasPoker.GameState;
using PlayerAction = Korvani.Game.Holdem.TexasPoker.Action;

namespace Korvani.Game.Holdem;

// The routine of each state, which reads as the story of that part of the hand.
public sealed partial class TexasGameflow
{
    private const float FoldOverPause = 0.5f;
    private const float RiverOverPause = 1;
    private const float Breath = 0.5f;

    /// <summary>The largest bet in front of a seat of a resumed hand, which its first betting round must meet.</summary>
    private int resumedMaxBet;

    /// <summary>
    /// Readies the seats, then holds the flow until a small blind is known. The flags are reset
    /// before the wait, so a table state that arrives during it can still be taken by
    /// UpdateObserverGameState.
    /// </summary>
    private IEnumerator<Wait> WaitStart()
    {
        if (isNetReset)
        {
            foreach (var seat in allPlayerList)
            {
                // A seat that the table reports as folded keeps its isFold, since the resumed hand
                // goes on with that seat out.
                if (seat.mPlayer.currentState != TxHoldemLocationState.Folded)
                {
                    seat.isFold = false;
                }

                seat.ResetCountDownState();
            }
        }
        else
        {
            ClearPlayerInfo();
        }

        // ResetGameState makes isFirstGame true for a hand that goes on, so its seats stay listed
        // here. After a finished hand the flag is false and the list is emptied for the new one.
        if (!isFirstGame)
        {
            gamePlayerList.Clear();
        }

        (hasGetTableState, isFirstGame, gameControl.isNewStartGame) = (false, false, true);
        yield return Wait.Until(() => smallBlindLoc != -1 && texasTable.smallBlindLoc != -1);
        nextPlayingState = GameState.GameStart;
    }

    /// <summary>
    /// Order matters here: the banker and the blind labels are worked out from smallBlindLoc, and
    /// the labels also from isNetReset and currOpenPokerIndex, so these are reset only after
    /// CheckPlayerBetAction has run.
    /// </summary>
    private IEnumerator<Wait> GameStart()
    {
        yield return Wait.Until(() => gamePlayerList.Count >= 2);
        (gameControl.isNewStartGame, winPlayerInfo, hasGameOver, isFoldOver) = (false, null, false, false);
        if (gamePlayerList.Find(seat => seat.mPlayer.ID == FindBankerLoc()) is { } banker)
        {
            OnShowBankerIcon?.Invoke(banker.bankerPos);
        }

        // A watcher has no seat of their own, so mainPlayer becomes null and PlayerStartCall then
        // treats each turn as another player's.
        mainPlayer = gameControl.isMainPlayerInTable ? gameControl.mainPlayer : null;
        mainPlayer?.player.selfCards = selfCardIds;
        foreach (var seat in gamePlayerList)
        {
            seat.hasStartPlayed = true;
            seat.StartDealCard(seat.mPlayer.ID == texasTable.mainLocID);
        }

        currMaxBetScore = 0;
        CheckPlayerBetAction();
        // With -1 back in place, the next WaitStart holds until another hand is announced.
        smallBlindLoc = -1;
        if (!gameControl.isMainPlayerInTable || isNetReset)
        {
            isNetReset = false;
            // A folded seat counts as 0, so its bet is not one to be met: with 200, a folded 400
            // and 300, the result is 300. A missing player list gives 0.
            resumedMaxBet = texasTable.PlayerInfos?.Max(info => info.CurrentState == TxHoldemLocationState.Folded ? 0 : (int)info.CurrentAnte) ?? 0;
            nextPlayingState = ResumeStreet(currOpenPokerIndex);
            currOpenPokerIndex = -1;
        }
        else
        {
            nextPlayingState = GameState.Preflop;
        }
    }

    /// <summary>Shows the forced bets of a new hand, or rebuilds the labels of a watched or resumed one.</summary>
    private void CheckPlayerBetAction()
    {
        var present = gamePlayerList.Where(seat => !seat.IsDestroyed).ToList();
        if (gameControl.isMainPlayerInTable && !isNetReset)
        {
            var bigBlind = FindBigBlindLoc();
            // A seat that already has a bet is passed over, so its forced bet is not put in a
            // second time.
            foreach (var seat in present.Where(seat => seat.mPlayer.bottomAnte > 0 && seat.mPlayer.currBetScore == 0))
            {
                var action = seat.mPlayer.ID == smallBlindLoc ? PlayerAction.SmallBlind
                    : seat.mPlayer.ID == bigBlind ? PlayerAction.BigBlind : PlayerAction.BottomAnte;
                seat.DoPlayerAction(action, seat.mPlayer.bottomAnte);
            }

            return;
        }

        foreach (var seat in present)
        {
            if (CaughtUpAction(seat) is { } action)
            {
                seat.ShowCaughtUpBet(action, seat.mPlayer.currBetScoreShow);
            }
        }
    }

    /// <summary>
    /// Guesses the label from the seat's state and the bet in front of it, as the action itself is
    /// not at hand; null shows none. The order of the cases matters. With blinds of 50 and 100 and
    /// no open cards, 50 from the small blind seat is SmallBlind, 100 is BigBlind or, from another
    /// seat, BottomAnte, and 250 is Raise. Once cards are open, a bet above zero from a waiting or
    /// thinking seat is Raise.
    /// </summary>
    private PlayerAction? CaughtUpAction(TexasPlayer seat)
    {
        var shown = seat.mPlayer.currBetScoreShow;
        return seat.mPlayer.currentState switch
        {
            TxHoldemLocationState.Folded => PlayerAction.Fold,
            TxHoldemLocationState.AllIn => PlayerAction.AllIn,
            TxHoldemLocationState.LastCall => PlayerAction.Call,
            TxHoldemLocationState.WaitOthers or TxHoldemLocationState.Thinking when shown == 0 => null,
            TxHoldemLocationState.WaitOthers or TxHoldemLocationState.Thinking when currOpenPokerIndex != -1 => PlayerAction.Raise,
            TxHoldemLocationState.WaitOthers or TxHoldemLocationState.Thinking when seat.mPlayer.ID == smallBlindLoc
                && shown == texasTable.SmallBlind => PlayerAction.SmallBlind,
            TxHoldemLocationState.WaitOthers or TxHoldemLocationState.Thinking when shown == texasTable.bigBlind =>
                seat.mPlayer.ID == FindBigBlindLoc() ? PlayerAction.BigBlind : PlayerAction.BottomAnte,
            TxHoldemLocationState.WaitOthers or TxHoldemLocationState.Thinking => PlayerAction.Raise,
            _ => null,
        };
    }

    private IEnumerator<Wait> Preflop()
    {
        // The big blind is the bet to meet even before a turn has raised currMaxBetScore.
        currMaxBetScore = texasTable.bigBlind;
        yield return Wait.For(PlayerStartCall());
        nextPlayingState = gamePlayerList.Count < 2 || hasGameOver || CheckHasAllFold() ? GameState.FoldOver : GameState.Flop;
    }

    /// <summary>
    /// Plays the flop or the turn, with the following street given by the caller. When at most one
    /// seat is not all in, there is no betting left and the flow goes through RiverOver to the
    /// showdown.
    /// </summary>
    private IEnumerator<Wait> Street(GameState next)
    {
        if (CheckHasAllIn())
        {
            nextPlayingState = GameState.RiverOver;
            yield break;
        }

        yield return Wait.For(PlayerStartCall());
        nextPlayingState = gamePlayerList.Count < 2 || hasGameOver || CheckHasAllFold() ? GameState.FoldOver : next;
    }

    /// <summary>
    /// Unlike the earlier streets, this one does not look at hasGameOver: the end of the hand is
    /// expected here and leads to Compare unless the folds decided it.
    /// </summary>
    private IEnumerator<Wait> River()
    {
        if (CheckHasAllIn())
        {
            nextPlayingState = GameState.RiverOver;
            yield break;
        }

        yield return Wait.For(PlayerStartCall());
        if (CheckHasAllFold())
        {
            DisableActionTip();
            nextPlayingState = GameState.FoldOver;
        }
        else
        {
            nextPlayingState = GameState.Compare;
        }
    }

    private IEnumerator<Wait> RiverOver()
    {
        yield return Wait.Seconds(RiverOverPause);
        nextPlayingState = GameState.Compare;
    }

    /// <summary>One betting round: each turn as the server announces it, until a card opens or the hand ends.</summary>
    private IEnumerator<Wait> PlayerStartCall()
    {
        hasDealNewCard = false;
        // A resumed bet can exceed the big blind: 300 against 100 makes 300 the bet to meet. It is
        // then zeroed, so it counts for one round only.
        currMaxBetScore = Math.Max(currMaxBetScore, resumedMaxBet);
        resumedMaxBet = 0;
        var lastSeen = -1;
        while (true)
        {
            // Starts a turn only when the location changes, and looks again after each turn, so a
            // location announced while a seat was still being shown is played before the round may
            // end.
            while (currThinkLocID != lastSeen)
            {
                lastSeen = currThinkLocID;
                if (gamePlayerList.Find(seat => seat.mPlayer.ID == lastSeen) is not { } seat)
                {
                    Log.Info($"no player:{lastSeen}");
                    // lastSeen already holds the unknown location, so it is logged once and the
                    // round goes on waiting.
                    continue;
                }

                // Only the player's own seat needs the bet to meet, the seats still acting and the
                // reach of the others.
                if (seat.mPlayer.ID == texasTable.mainLocID && mainPlayer is { IsDestroyed: false } own)
                {
                    var (count, reach) = GetRemainPlayerCountAndMaxScore();
                    yield return Wait.For(own.ThinkAction(currMaxBetScore, count, reach));
                }
                else
                {
                    yield return Wait.For(seat.ThinkAction(0));
                }

                // The seat may have been destroyed or folded while its turn ran, and then its bet
                // must not raise the mark.
                if (!seat.IsDestroyed && !seat.isFold && seat.mPlayer.currBetScore > currMaxBetScore)
                {
                    currMaxBetScore = seat.mPlayer.currBetScore;
                }
            }

            // Checked only when no new turn is waiting. The reset after the loop arms
            // CollectPlayerBet for the next state and clears the old turn, so the next round does
            // not replay it.
            if (hasGameOver || hasDealNewCard || gamePlayerList.Count <= 1)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        (IsCollectPlayerBet, currMaxBetScore, currThinkLocID) = (true, 0, -1);
    }

    /// <summary>
    /// Pays a single winner without showing cards. Several winners go on to Compare, and an empty
    /// result goes straight to the clean-up in CalculateWin.
    /// </summary>
    private IEnumerator<Wait> FoldOver()
    {
        yield return Wait.Until(() => winPlayerInfo is not null);
        if (winPlayerInfo!.Length > 1)
        {
            nextPlayingState = GameState.Compare;
            yield break;
        }

        if (winPlayerInfo.Length == 0)
        {
            nextPlayingState = GameState.CalculateWin;
            yield break;
        }

        // Keeps CalculateWin from showing this win a second time as a showdown result.
        isFoldOver = true;
        var winner = winPlayerInfo[0];
        // If the winner's location is not among the seats, the first seat that has not folded
        // takes the win.
        var seat = gamePlayerList.Find(seat => seat.mPlayer.ID == winner.LocationId) ?? gamePlayerList.Find(seat => !seat.isFold);
        if (seat is null)
        {
            Log.Error("winPlayer not Founded");
            nextPlayingState = GameState.CalculateWin;
            yield break;
        }

        seat.hasWinScore = true;
        yield return Wait.Seconds(FoldOverPause);
        seat.ShowActionTip(ActionLabels.Winner);
        seat.winCredit = winner.WinCredit;
        var table = gameControl.table;
        table.ShowPot(PotShown.AfterWinner(table.TotalPoolCredit, winner.WinCredit));
        yield return Wait.For(seat.ChipFlyToPlayer());
        yield return Wait.Seconds(1);
        nextPlayingState = GameState.CalculateWin;
    }

    private IEnumerator<Wait> Compare()
    {
        yield return Wait.Until(() => winPlayerInfo is not null);
        if (gamePlayerList.Count == 0)
        {
            nextPlayingState = GameState.CalculateWin;
            yield break;
        }

        // Gives the winners their cards and results before CompareCard runs for them and before
        // CalculateWin reads resultStr.
        CalculateWinnerLevelType();
        foreach (var seat in gamePlayerList)
        {
            seat.DisableFoldPoker();
        }

        foreach (var winner in winPlayerInfo!)
        {
            if (gamePlayerList.Find(seat => seat.mPlayer.ID == winner.LocationId) is { } seat)
            {
                yield return Wait.For(seat.CompareCard());
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(Breath);
        nextPlayingState = GameState.CalculateWin;
    }

    /// <summary>
    /// Takes each winner's cards from the server's result, then rates them with the common cards; a
    /// winner without a seat is logged and passed over.
    /// </summary>
    private void CalculateWinnerLevelType()
    {
        foreach (var winner in winPlayerInfo!)
        {
            if (gamePlayerList.Find(seat => seat.mPlayer.ID == winner.LocationId) is not { } seat)
            {
                Log.Error($"winPlayer is null :{winner.LocationId}");
                continue;
            }

            (seat.hasWinScore, seat.selfCards) = (true, winner.CardIds);
            CalculateSelfLevelType(seat);
        }
    }

    /// <summary>
    /// Shows the winning hands only after a showdown, as a win by folds was already shown in
    /// FoldOver, then clears the seats for the next hand.
    /// </summary>
    private IEnumerator<Wait> CalculateWin()
    {
        if (gamePlayerList.Count > 0 && winPlayerInfo is { Length: > 0 } && !CheckHasAllFold() && !isFoldOver)
        {
            DisableActionTip();
            yield return Wait.For(ShowWinResultHL());
        }

        yield return Wait.Seconds(Breath);
        ClearPlayerInfo();
        // FoldOver and Compare wait for this to be filled, so an old result would let them through
        // at once.
        winPlayerInfo = null;
        nextPlayingState = GameState.WaitStart;
    }

    /// <summary>
    /// Winners are lit one after another, each waiting for the one before. The listener gets fresh
    /// arrays, so it holds none of the seat's own lists.
    /// </summary>
    private IEnumerator<Wait> ShowWinResultHL()
    {
        foreach (var winner in winPlayerInfo!)
        {
            if (gamePlayerList.Find(seat => seat.mPlayer.ID == winner.LocationId) is not { } seat)
            {
                continue;
            }

            (seat.hasWinScore, seat.winCredit) = (true, winner.WinCredit);
            seat.ShowActionTip(seat.resultStr);
            OnUpdateTablePokerHL?.Invoke(seat.resultStr, [.. seat.winPokerIndexList], [.. seat.resultDetailList], seat.winCredit);
            yield return Wait.For(seat.ShowPlayerWinPokerHL(0));
        }

        yield return Wait.Seconds(Breath);
    }
}
