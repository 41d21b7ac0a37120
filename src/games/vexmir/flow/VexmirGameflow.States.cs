/*
 * Runs one routine for each state of the spin cycle; each waits for the player, the reels or the
 * server and then picks the next state itself. The usual path is SelectBet, StartRoll,
 * CalculateWin, Finish and back, with turns into Gamble, FreeGameSelect or, for a refused spin,
 * NoNet. SelectBet saves in beforeSpin and spinStake what CheckNetReset needs to undo a refusal.
 * Panels answer through shared flags, such as bFinishedCurrGameState, which the routines poll.
 */
namespace Korvani.Game.Vexmir;

// The work of each state.
public sealed partial class VexmirGameflow
{
    /// <summary>What a spin that the server refuses must give back: the choices and free games owed before it.</summary>
    private (int winfreeCount, bool hasWinFreeGame) beforeSpin;

    /// <summary>The stake of the spin under way; a swipe may already have paid for the next one.</summary>
    private float spinStake;

    /// <summary>
    /// A state without a case, such as the initial Null, starts nothing. Every path through a
    /// routine has to end in a state change, or the cycle stops there.
    /// </summary>
    protected override void Enter(GameState state)
    {
        switch (state)
        {
            case GameState.SelectBet:
                Run(SelectBet());
                break;
            case GameState.StartRoll:
                Run(StartRoll());
                break;
            case GameState.CalculateWin:
                Run(CalculateWin());
                break;
            case GameState.Finish:
                Run(Finish());
                break;
            case GameState.Gamble:
                Run(GambleSelect());
                break;
            case GameState.FreeGameSelect:
                Run(FreeGameSelect());
                break;
            case GameState.NoNet:
                Run(CheckNetReset());
                break;
        }
    }

    private IEnumerator<Wait> SelectBet()
    {
        yield return Wait.Until(() => gameServer.IsReady && (GlobalData.isSelectStart || freeGame.isFreeGame));
        GlobalData.isWinCreditAniSkip = false;
        FrameRate.RaiseAsBatteryAllows();
        // Saved before the state changes, because the reels decide the new spin as soon as they
        // start and may alter these values.
        beforeSpin = (freeGame.winfreeCount, freeGame.hasWinFreeGame);
        spinStake = freeGame.isFreeGame ? 0 : bet.totalBet;
        UpdateGameStateToOtherModule(GameState.StartRoll);
        GlobalData.isSelectStart = false;
    }

    private IEnumerator<Wait> StartRoll()
    {
        yield return Wait.For(rollManager.StartRoll());
        while (!gameServer.IsReady)
        {
            yield return Wait.Seconds(LinkPollSeconds);
        }

        // A record that is still on its way may yet be booked, so only the server's answer settles the spin.
        yield return Wait.For(spinRecord);
        // SendSpinRecord cleared this flag and only the server's reply can set it, so false means
        // the spin was not booked and its result must not be shown.
        if (!GlobalData.isGetGameRecordId)
        {
            SetState(GameState.NoNet);
            yield break;
        }

        yield return Wait.For(rollManager.ShowResult());
        UpdateGameStateToOtherModule(GameState.CalculateWin);
    }

    private IEnumerator<Wait> CalculateWin()
    {
        FrameRate.Lower();
        var isOver = bet.totalWin <= 0;
        if (!isOver && freeGame.isFreeGame && freeGame.hasWinMultiCard)
        {
            yield return Wait.Seconds(MultiplierSeconds);
        }

        var isHongBaoPending = () => freeGame.hasWinHongBaoBonus && !GlobalData.isHongBaoAniFinished;
        // A spin without a win passes at once. A win waits until isWinCreditAniSkip is set and no
        // hongbao animation is pending, or until the player asks for the gamble, which waits for
        // neither.
        yield return Wait.Until(() => isOver || (GlobalData.isWinCreditAniSkip && !isHongBaoPending())
            || GlobalData.winGamble.isSelectGamble);
        if (!isOver && !(GlobalData.isWinCreditAniSkip && !isHongBaoPending()))
        {
            GlobalData.isEnableGambleButton = true;
            SetState(GameState.Gamble);
            yield break;
        }

        SetState(GameState.Finish);
    }

    private IEnumerator<Wait> Finish()
    {
        while (true)
        {
            // The order of the tests matters: a finished series is closed first, then come an owed
            // choice, the gamble and the next spin. With winfreeCount 1 and lastFreeGameCount 3
            // the remaining games are played first; at 1 and 0 the choice opens. After
            // EndFreeGames the loop goes on, so the other tests still get their turn.
            if (freeGame.isFreeGame && freeGame.winfreeCount == 0 && freeGame.lastFreeGameCount == 0)
            {
                yield return Wait.For(EndFreeGames());
            }
            else if (freeGame.winfreeCount > 0 && freeGame.lastFreeGameCount == 0)
            {
                SetState(GameState.FreeGameSelect);
                yield break;
            }
            else if (GlobalData.winGamble.isSelectGamble)
            {
                GlobalData.isEnableGambleButton = true;
                SetState(GameState.Gamble);
                yield break;
            }
            else if (GlobalData.hasAutoRepeat || GlobalData.isSelectStart || freeGame.isFreeGame || GlobalData.isTakeWin)
            {
                SetState(GameState.SelectBet);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> EndFreeGames()
    {
        GlobalData.hasAutoRepeat = GlobalData.isTestAutoRepeat;
        // Raised before Clear, because the win panel reads the series' totals when it hears true.
        OnUpdateFreeGameFinishState?.Invoke(true);
        GameSound.PlayButtonSound(ButtonSoundEffect.Snd_End, loop: false);
        yield return Wait.Seconds(SeriesEndSeconds);
        freeGame.Clear();
        OnUpdateFreeGameFinishState?.Invoke(false);
        yield return Wait.NextFrame;
    }

    private IEnumerator<Wait> GambleSelect()
    {
        gambleObj ??= GambleTemplate.Instantiate(Overlay);
        yield return Wait.Until(() => GlobalData.winGamble.isSelectTakeWin);
        gambleObj.Lock();
        yield return Wait.Seconds(TakeWinSeconds);
        GlobalData.winGamble.win = gambleObj.Pot.Amount;
        if (GlobalData.winGamble.win == 0)
        {
            // The gamble lost the whole win, so the reels stop showing it.
            rollManager.StopWinAni();
        }

        gambleObj.Node.Destroy();
        gambleObj = null;
        // The panel took the win off the credit when it opened, so the whole pot is paid here. A
        // credit of 1000 that includes a win of 200 drops to 800; a pot of 400 then makes it 1200,
        // a lost one leaves 800.
        GlobalData.playerCredit = Money.Round(GlobalData.playerCredit + GlobalData.winGamble.win);
        SetState(GameState.SelectBet);
    }

    private IEnumerator<Wait> FreeGameSelect()
    {
        bet.totalBet = 0;
        freeGame.selectItem = FreeGameSelectItem.Null;
        // Cleared before the panel exists, because the panel sets it when its reveal ends. The
        // owed choice is counted down by VexmirFreeGameControl when it hears of this state, not
        // here.
        bFinishedCurrGameState = false;
        if (freeGameObj is null)
        {
            freeGameObj = freeGameTemplate.Instantiate(Overlay);
            GameSound.PlayButtonSound(ButtonSoundEffect.Snd_SL, loop: true);
        }

        yield return Wait.Until(() => bFinishedCurrGameState);
        bFinishedCurrGameState = false;
        if (GlobalData.gameResult.hasWinIngots)
        {
            freeGame.featureWin = bet.totalWin;
        }

        freeGame.selectfreeRecordID = RecordCodes.GetFreeGameSelectRecordID(freeGame, bet.isBet5ReelExtra, ulvessaAlg);
        freeGame.ResetLuckyBag();
        freeGameObj.Node.Destroy();
        freeGameObj = null;
        yield return Wait.Seconds(SecondsAfterChoice);
        PlayFreeGameMusic();
        SetState(GameState.SelectBet);
    }

    /// <summary>Takes back a refused spin: its stake, or its free game, and all that it won.</summary>
    private IEnumerator<Wait> CheckNetReset()
    {
        yield return Wait.Until(() => gameServer.IsReady);
        // The refused spin has already used up its free game, so this makes the next StartRoll
        // skip the countdown: 8 became 7, and stays 7 for the replay.
        isNetDisconnected = true;
        GlobalData.playerCredit = Money.Round(GlobalData.playerCredit + spinStake);
        // When a start is already waiting, totalBet belongs to the next spin and must stay.
        if (!GlobalData.isSelectStart)
        {
            bet.totalBet = 0;
        }

        (freeGame.winfreeCount, freeGame.hasWinFreeGame) = beforeSpin;
        GlobalData.gameResult.hasWinIngots = false;
        GlobalData.winResultDic.Clear();
        SetState(GameState.SelectBet);
        Log.Info("Server Reconnect");
    }

    private void PlayFreeGameMusic() => GameSound.PlayButtonSound(
        freeGame.selectItem is FreeGameSelectItem.Red15 or FreeGameSelectItem.Blue8
            ? ButtonSoundEffect.Snd_FG1
            : ButtonSoundEffect.Snd_FG2,
        loop: true);
}
