/*
 * Carries a spin from waiting for a start, through the reels and the server's answer, to its win
 * and any free games. Enter launches the work of a state, and that work names its successor in
 * nextPlayingState. Two states wait for an outside event instead: the pick game ends through
 * OnCoinPickJacpotFinished, and a new series starts when the player presses the button of the free
 * game tip. Paths that finish a spin go through EnterSelectBet, which clears the stake and may
 * launch the next spin at once.
 */
namespace Korvani.Game.Corvanda;

// The work of each state.
public sealed partial class SlotsGameflow
{
    private const float LinkPollSeconds = 1;
    private const float TriggerJingleSeconds = 1;

    /// <summary>The result that started the series; empty for a series resumed from an earlier visit.</summary>
    private string backFGResultStr = "";

    protected override void Enter(GamePlayingState state)
    {
        switch (state)
        {
            case GamePlayingState.SelectBet:
                Run(SelectBet());
                break;
            case GamePlayingState.StartRoll:
                Run(StartRoll());
                break;
            case GamePlayingState.CalculateWin:
                Run(CalculateWin());
                break;
            case GamePlayingState.CoinPickJacpot:
                CoinPickJacpot();
                break;
            case GamePlayingState.Finish:
                Run(Finish());
                break;
            case GamePlayingState.FreeGameSelect:
                Run(FreeGameSelect());
                break;
            case GamePlayingState.NoNet:
                CheckNetReset();
                break;
        }
    }

    private IEnumerator<Wait> SelectBet()
    {
        touchTip.ShowTip(true);
        // LaunchSpin sets the flag. For free games and automatic play EnterSelectBet has launched
        // already, so the wait ends at once; clearing the flag makes the next visit wait again.
        yield return Wait.Until(() => isSelectStart);
        isSelectStart = false;
        nextPlayingState = GamePlayingState.StartRoll;
    }

    private IEnumerator<Wait> StartRoll()
    {
        touchTip.ShowTip(false);
        FrameRate.RaiseAsBatteryAllows();
        // During a series both meters are left alone: the win meter keeps the running total, and
        // the credit meter hides the series' wins until the end.
        if (!isPlayingFreeGame)
        {
            playData.ResetWinText(0);
            playData.UpdatePlayCredit(playerCredit);
        }

        yield return Wait.For(rollManager.StartRoll());
        while (!gameServer.IsReady)
        {
            yield return Wait.Seconds(LinkPollSeconds);
        }

        // A record that is still on its way may yet be booked, so only the server's answer settles the spin.
        yield return Wait.For(recording);
        nextPlayingState = globalData.IsGetGameRecord ? GamePlayingState.CalculateWin : GamePlayingState.NoNet;
    }

    private IEnumerator<Wait> CalculateWin()
    {
        // Counting starts before the win animation, so the two run side by side. A jackpot spin is
        // credited only after the pick game.
        if (totalWin > 0 && !hasWinFuzi)
        {
            UpdateWinScore();
        }

        yield return Wait.For(slotManager.ShowWinAni());
        FrameRate.Lower();
        if (hasWinFuzi)
        {
            nextPlayingState = GamePlayingState.CoinPickJacpot;
            yield break;
        }

        yield return CountUpEnded();
        nextPlayingState = GamePlayingState.Finish;
    }

    private void CoinPickJacpot()
    {
        if (player.UseTestMode)
        {
            CreditWin();
            // CreditWin adds a series win to both sums, so the difference hides it. With 130 in
            // credit, 30 of it from the series, a win of 50 gives 180 - 80 = 100 on the meter.
            // Outside a series featureTotalWin is 0.
            playData.UpdatePlayCredit(playerCredit - featureTotalWin);
            nextPlayingState = GamePlayingState.Finish;
            return;
        }

        buttonControl.StopAuto();
        jacpot = Template_CoinPickJacpot.Instantiate(Overlay);
        jacpot.OnCoinPickJacpotFinished += OnCoinPickJacpotFinished;
    }

    private void OnCoinPickJacpotFinished()
    {
        jacpot?.Node.Destroy();
        // TouchMoveToStart ignores touches while this is set; clearing it lets a touch skip the
        // count-up that follows.
        jacpot = null;
        Run(WaitCoinPickJpWinScoreFinish());
    }

    private IEnumerator<Wait> WaitCoinPickJpWinScoreFinish()
    {
        UpdateWinScore();
        yield return CountUpEnded();
        playData.StopWinCreditAni();
        soundManager.PlayOneShot(GameSoundEffect.BgMusic);
        nextPlayingState = GamePlayingState.Finish;
    }

    private IEnumerator<Wait> Finish()
    {
        // Tested before the end of the series, because a last free game can win more; LaunchSpin
        // has then already added them to freeGameCount.
        if (hasWinFreeGame)
        {
            soundManager.PlayOneShot(GameSoundEffect.WinFreeGame);
            yield return Wait.Seconds(TriggerJingleSeconds);
            nextPlayingState = GamePlayingState.FreeGameSelect;
            yield break;
        }

        // The count drops when a free game launches, so 0 here means that the last one has just
        // been played.
        if (isPlayingFreeGame && freeGameCount == 0)
        {
            yield return Wait.For(EndFreeGames());
        }

        EnterSelectBet();
    }

    private IEnumerator<Wait> EndFreeGames()
    {
        // Cleared first, since ShowBackground and EnterSelectBet below both go by it.
        isPlayingFreeGame = false;
        freeGameTip.ShowFreeGameTip(FreeTipType.Win);
        soundManager.PlayOneShot(GameSoundEffect.FreeWin);
        featureTotalWin = 0;
        playData.UpdatePlayCredit(playerCredit);
        // No longer matches the buttons' level, so the next start replaces the free strips with
        // normal ones.
        slotGoldCount = 0;
        if (player.UseTestMode)
        {
            buttonControl.StartAuto();
        }
        else
        {
            yield return Wait.Seconds(FreeGameTip.TipSeconds);
        }

        freeGameTip.ShowFreeGameTip(FreeTipType.Finish);
        yield return Wait.Seconds(FreeGameTip.SecondsUntilHidden);
        slotManager.DisableRollAni();
        if (backFGResultStr != "")
        {
            // Puts the triggering spin back as the current one, so totalWin below is that spin's
            // win. Only the display changes; the credit already holds it.
            spin = slotManager.ResetNormalResult(backFGResultStr);
            playData.ResetWinText(totalWin);
        }

        ShowBackground();
        soundManager.PlayOneShot(GameSoundEffect.BgMusic);
    }

    private IEnumerator<Wait> FreeGameSelect()
    {
        hasWinFreeGame = false;
        if (isPlayingFreeGame)
        {
            freeGameTip.ShowFreeGameTip(FreeTipType.Add);
            yield return Wait.Seconds(FreeGameTip.TipSeconds);
            EnterSelectBet();
            yield break;
        }

        isPlayingFreeGame = true;
        // Has to be saved now, while spin is still the trigger; each free game replaces it.
        backFGResultStr = resultStr;
        buttonControl.StopAuto();
        UpdateFreeGameSlotData();
        soundManager.PlayOneShot(GameSoundEffect.WaitEnterFreeGame);
        ShowBackground();
        // No next state is set. The tip's button leads to EnterSelectBet, and until then bet is
        // still set, which makes StartBtnClicked ignore other starts.
        freeGameTip.ShowFreeGameTip(FreeTipType.Enter);
    }

    /// <summary>Takes back a refused spin: its stake or free game is returned, and all that it won is void.</summary>
    private void CheckNetReset()
    {
        // Undoes EnterSelectBet and LaunchSpin. With 5 free games left, the launch made it 4 and a
        // new award came on top; adding 1 and subtracting the award gives 5 again. All of this
        // must precede EnterSelectBet, which zeroes bet and may launch another spin.
        if (isPlayingFreeGame)
        {
            freeGameCount++;
        }
        else
        {
            playerCredit += bet;
            playData.UpdatePlayCredit(playerCredit);
        }

        if (hasWinFreeGame)
        {
            freeGameCount -= SpinResult.FreeGamesAwarded;
        }

        hasWinFreeGame = false;
        spin = null;
        EnterSelectBet();
        Log.Info("Server Reconnect");
    }

    /// <summary>
    /// Holds at once when nothing is counting. The skip flag stays set until LaunchSpin clears it.
    /// </summary>
    private Wait CountUpEnded() => Wait.Until(() => isWinCreditAniSkip || !playData.IsCounting);
}
