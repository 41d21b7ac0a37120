/*
 * Runs a spin's cycle as one coroutine per state, each waiting for its conditions and then naming
 * the next state. The usual path is SelectBet, StartRoll, CalculateWin, Finish and back, with
 * detours from Finish to the free games and the gamble. A spin that the server did not confirm
 * goes to NoNet, and CheckNetReset gives back its stake. The routines talk to the rest of the game
 * through flags in GlobalData, and the one that waits for a flag often clears it.
 */
using System.Globalization;

namespace Korvani.Game.Sylvaro;

// The routine of each state, which ends by changing the state.
public sealed partial class SylvaroGameflow
{
    private IEnumerator<Wait> SelectBet()
    {
        var (bet, free) = (GlobalData.betInfo, GlobalData.freeGameInfo);
        if (free.isfreeGame && bet.isBetExtra)
        {
            // Once a game: a draw made again while the link is down would add pearls that no reel shows.
            free.extraPeralBonusCount = free.DrawPearls(randGenerator.RandomOneByCost);
            free.totalExtraPeralBonusCount += free.extraPeralBonusCount;
            yield return Wait.Seconds(PearlDrawSeconds);
        }

        // A start asked for while the link is down is kept, as the flag is cleared only after both
        // conditions hold.
        yield return Wait.Until(() => server.IsReady && isSelectStart);
        FrameRate.RaiseAsBatteryAllows();
        isSelectStart = false;
        SetGameState(GameState.StartRoll);
    }

    private IEnumerator<Wait> StartRoll()
    {
        // Finish holds back until this flag is set again, so it must be cleared before the new win
        // is shown.
        GlobalData.isWinDigitAniSkip = false;
        yield return Wait.Until(() => reelManager.hasFinishedReel);
        while (!server.IsReady)
        {
            yield return Wait.Seconds(LinkPollSeconds);
        }

        // A record still on its way may yet be booked, so only the server's answer settles the spin.
        yield return Wait.For(recording!);
        // SendGameRecord cleared this flag before sending, so it is true only if the answer
        // confirmed the spin. The record must have been sent before this state is entered, or
        // there is no routine to wait for.
        if (GlobalData.isGetGameRecordId)
        {
            UpdateGameStateToOther(GameState.CalculateWin);
        }
        else
        {
            SetGameState(GameState.NoNet);
        }
    }

    private IEnumerator<Wait> CalculateWin()
    {
        FrameRate.Lower();
        var bet = GlobalData.betInfo;
        // The stake of a base spin is now settled, and zero keeps CheckNetReset from returning it.
        // In free games the bet stays for the games to come.
        if (!GlobalData.freeGameInfo.isfreeGame)
        {
            bet.totalBet = 0;
        }

        if (bet.totalWin > 0)
        {
            yield return Wait.Until(() => GlobalData.isWinDigitAniStart);
            GlobalData.isWinDigitAniStart = false;
        }
        else
        {
            // Without a win there is nothing to count up, so Finish may move on at once.
            GlobalData.isWinDigitAniSkip = true;
        }

        SetGameState(GameState.Finish);
    }

    private IEnumerator<Wait> Finish()
    {
        var free = GlobalData.freeGameInfo;
        if (free.isWinFreeGame)
        {
            GlobalData.hasAutoRepeat = false;
        }

        while (true)
        {
            if (GlobalData.isWinDigitAniSkip)
            {
                if (!free.isfreeGame && free.isWinFreeGame)
                {
                    SetGameState(GameState.FreeGameSelect);
                    yield break;
                }

                if (free.isfreeGame && free.lastFreeGameCount == 0)
                {
                    SetGameState(GameState.FreeGameFinish);
                    yield break;
                }

                // A free game with 5 left goes on by itself even after a win, while a base win of
                // 20 stays in the loop until the player gambles, starts again or auto repeat takes
                // over.
                if (GlobalData.betInfo.totalWin == 0 || free.lastFreeGameCount > 0)
                {
                    UpdateGameStateToOther(GameState.SelectBet);
                    yield break;
                }
            }

            if (GlobalData.gambleInfo.isSelectGamble)
            {
                SetGameState(GameState.Gamble);
                yield break;
            }

            // A start may cut the win display short, but auto repeat waits for its end. The flag
            // is not cleared here, so the same request also starts the next spin in SelectBet.
            if (isSelectStart || (GlobalData.hasAutoRepeat && GlobalData.isWinDigitAniSkip))
            {
                UpdateGameStateToOther(GameState.SelectBet);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FreeGameSelect()
    {
        freeGameObj ??= FreeGameSelectTemplate.Instantiate(PanelParent).Node;
        // The panel stays for this time even if the choice is made sooner.
        yield return Wait.Seconds(ChoiceShownSeconds);
        yield return Wait.Until(() => isSelectFreeGame);
        isSelectFreeGame = false;
        freeGameObj.Destroy();
        freeGameObj = null;
        UpdateGameStateToOther(GameState.SelectBet);
    }

    private IEnumerator<Wait> FreeGameFinish()
    {
        var free = GlobalData.freeGameInfo;
        if (freeWinObj is null)
        {
            var end = FreeFinishTemplate.Instantiate(PanelParent);
            var plain = free.freeTotalWin.ToString(CultureInfo.InvariantCulture);
            // Whole totals show no decimals, others two: 12 gives "12" and 12.5 gives "12.50". The
            // invariant culture makes the point certain.
            end.Credits.Text = plain.Contains('.') ? free.freeTotalWin.ToString("0.00", CultureInfo.InvariantCulture) : plain;
            freeWinObj = end.Node;
        }

        // Raised before Init, while the figures of the series are still there. The total alone is
        // carried over the reset.
        OnUpdateFreeGameFinish?.Invoke();
        var total = free.freeTotalWin;
        free.Init();
        free.freeTotalWin = total;
        yield return Wait.Seconds(SeriesTotalSeconds);
        if (GlobalData.isTestAutoRepeat)
        {
            GlobalData.hasAutoRepeat = true;
        }

        freeWinObj.Destroy();
        freeWinObj = null;
        yield return Wait.Until(() => GlobalData.gambleInfo.isSelectGamble || isSelectStart || GlobalData.hasAutoRepeat);
        if (GlobalData.gambleInfo.isSelectGamble)
        {
            SetGameState(GameState.Gamble);
        }
        else
        {
            UpdateGameStateToOther(GameState.SelectBet);
        }
    }

    private IEnumerator<Wait> Gamble()
    {
        gambleObj ??= GambleTemplate.Instantiate(PanelParent).Node;
        yield return Wait.Until(() => GlobalData.gambleInfo.isSelectTakeWin);
        gambleObj.Destroy();
        gambleObj = null;
        GlobalData.betInfo.totalWin = 0;
        // Read before ResetGamble; without a pot it counts as 0.
        var kept = GlobalData.gambleInfo.Pot?.Amount ?? 0;
        if (kept == 0)
        {
            // The gamble lost the whole win, so the reels stop showing it.
            reelManager.StopWinAni();
        }

        GlobalData.playerCredit += kept;
        UpdateWinCredit();
        GlobalData.ResetGamble();
        UpdateGameStateToOther(GameState.SelectBet);
    }

    /// <summary>Takes back a spin that the server refused: the stake of a base spin, or the free game, to be played again.</summary>
    private IEnumerator<Wait> CheckNetReset()
    {
        yield return Wait.Until(() => server.IsReady);
        isNetReconnected = true;
        var bet = GlobalData.betInfo;
        if (!GlobalData.freeGameInfo.isfreeGame && bet.totalBet != 0)
        {
            GlobalData.playerCredit += bet.totalBet;
            // Zeroed along with the refund, so that a stake is returned once: a credit of 95 after
            // a bet of 5 goes back to 100 and stays there.
            bet.totalBet = 0;
        }

        UpdateGameStateToOther(GameState.SelectBet);
        Log.Info("Server Reconnect");
    }
}
