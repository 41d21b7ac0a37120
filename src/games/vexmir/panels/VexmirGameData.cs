/*
 * Keeps the credit, bet and win labels in step with VexmirGlobalData and runs the count-up after a
 * win. Bet changes arrive through OnUpdateBetCredit, which works out the cost again, and states
 * arrive through OnUpdateGameState. CalculateWin leads to CountWin, which picks a tune by the size
 * of the win and starts ShowWinDigit for the length of the sound. That routine shares
 * isWinCreditAniSkip with the buttons: they set it to cut the count short, and the routine sets it
 * when the count is over.
 */
namespace Korvani.Game.Vexmir;

/// <summary>
/// Shows the credit, the bet and the win, picks the win tune and counts the win up over its length. The end of the
/// count-up is what lets the flow leave the win. It also keeps the bet and the stored credit exact.
/// </summary>
public sealed class VexmirGameData : Component
{
    private const int LastTuneCoins = 1400;

    /// <summary>Each tune's largest win in coins, read from its name.</summary>
    private static readonly int[] TuneCoins =
        [.. Enum.GetNames<GameSoundEffect>().Select(name => int.Parse(name["Wintunes".Length..]))];

    private readonly VexmirGlobalData GlobalData = VexmirGlobalData.GetInstance();
    private GameState lastState = GameState.Null;

    public required Label credit { get; init; }

    public required Label bet { get; init; }

    public required Label win { get; init; }

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private BetInfo betInfo => GlobalData.gameBetInfo;

    /// <summary>The first tune whose wins reach the given one, in coins.</summary>
    public static GameSoundEffect TuneOf(float win, float creditValue)
    {
        // A win of 20 at a coin value of 0.01 is 2000 coins, above the limit, and gets
        // Wintunes50000. Up to the limit the index found is cast to the enum, so its members must
        // run from 0 without gaps, in ascending order of the number in their names.
        var coins = win / creditValue;
        return coins > LastTuneCoins
            ? GameSoundEffect.Wintunes50000
            : (GameSoundEffect)Array.FindIndex(TuneCoins, tune => tune >= coins);
    }

    /// <summary>Two decimals above 0, and "0" otherwise.</summary>
    public static string NumberText(float value) => value > 0 ? Money.Text(value) : "0";

    public void SetCredit()
    {
        // The stored credit itself is rounded and kept from going below 0, not just the text, so
        // float drift does not build up from spin to spin.
        GlobalData.playerCredit = Math.Max(0, Money.Round(GlobalData.playerCredit));
        credit.Text = NumberText(GlobalData.playerCredit);
    }

    /// <summary>Shows an amount on the win display, as the gamble does between its cards.</summary>
    public void SetGambleWin(float amount) => win.Text = NumberText(amount);

    protected override void OnStart()
    {
        Gameflow.OnUpdateGamePlayingState += OnUpdateGameState;
        Gameflow.OnUpdateBetCredit += OnUpdateBetCredit;
        win.Text = "0";
        OnUpdateBetCredit();
    }

    private void OnUpdateBetCredit()
    {
        // Must run before needBetShow is read, as it brings the cost in line with the current coin
        // value.
        betInfo.CheckNeedBet(GlobalData.ulvessaCreditValue);
        bet.Text = NumberText(betInfo.needBetShow);
        SetCredit();
    }

    private void OnUpdateGameState(GameState state)
    {
        var freeGame = GlobalData.freeGame;
        // Read before lastState is overwritten on the next line.
        var wasRefused = lastState == GameState.NoNet;
        lastState = state;
        switch (state)
        {
            case GameState.SelectBet:
                // A refused spin's stake is back, and the player should see it.
                if (wasRefused)
                {
                    SetCredit();
                }

                var gamble = GlobalData.winGamble;
                // A gamble has just ended, won or taken: the credit is shown, the win display
                // emptied and the gamble cleared so that the next SelectBet does not repeat this.
                if (gamble.win > 0 || gamble.isSelectTakeWin)
                {
                    SetCredit();
                    win.Text = "0";
                    gamble.Clear();
                }

                if (GlobalData.isTakeWin)
                {
                    SetCredit();
                    GlobalData.isTakeWin = false;
                }

                betInfo.Reset();
                break;
            case GameState.StartRoll when !freeGame.isFreeGame && !freeGame.hasWinFreeGame:
                // A paid spin begins: the credit appears with the stake already taken off.
                SetCredit();
                win.Text = "0";
                break;
            case GameState.StartRoll:
                // A free spin keeps the running total of the series on display.
                win.Text = NumberText(freeGame.totalFreeWin);
                break;
            case GameState.CalculateWin:
                CountWin();
                break;
        }
    }

    private void CountWin()
    {
        // Also the signal that the start button's routine waits for before it lets the player
        // skip.
        betInfo.needAddWin = betInfo.totalWin;
        if (!GlobalData.isTestAutoRepeat && betInfo.needAddWin > 0)
        {
            win.Text = NumberText(betInfo.needAddWin);
        }

        if (betInfo.totalWin <= 0)
        {
            return;
        }

        var tune = TuneOf(betInfo.totalWin, GlobalData.ulvessaCreditValue);
        // In free games, or with isPlayJinAni, the tune is not started here, but the count-up
        // still needs a length, so one is chosen below in either case.
        if (!GlobalData.freeGame.isFreeGame && !GlobalData.isPlayJinAni)
        {
            Gameflow.UpdateGameSoundEffect(tune);
        }

        var seconds = GlobalData.isPlayJinAni
            ? Gameflow.GetButtonSoundLength(GlobalData.jinbiSoundEffect)
            : Gameflow.GetWinSoundLength(tune);
        Run(ShowWinDigit(seconds));
    }

    private IEnumerator<Wait> ShowWinDigit(float volumeLength)
    {
        var start = Clock.Now;
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        var freeGame = GlobalData.freeGame;
        // Held for the whole count, so a later change to the bet's figures does not move the
        // target.
        var needAddWin = betInfo.needAddWin;
        while (true)
        {
            float shown;
            if (GlobalData.isWinCreditAniSkip)
            {
                shown = needAddWin;
                Gameflow.UpdateGameSoundEffect(GameSoundEffect.Wintunes5);
            }
            else
            {
                var elapsed = (float)(Clock.Now - start);
                // The count rises in proportion to time: a win of 2.00 over 4 seconds shows 0.50
                // after 1 second. Past the length it is set to the exact win, so the end test
                // below is sure to be met.
                shown = elapsed > volumeLength ? needAddWin : Money.Round(needAddWin / volumeLength * elapsed);
            }

            // totalFreeWin already includes this spin, so a total of 10 with a win of 2 counts
            // from 8 to 10.
            var before = freeGame.isFreeGame ? freeGame.totalFreeWin - needAddWin : 0;
            win.Text = NumberText(shown + before);
            if (GlobalData.isTestAutoRepeat)
            {
                GlobalData.isWinCreditAniSkip = true;
            }

            if (GlobalData.isWinCreditAniSkip || shown == needAddWin)
            {
                // Set after a full count as well as a skipped one, so the flag says that the count
                // is over.
                GlobalData.isWinCreditAniSkip = true;
                win.Text = NumberText(freeGame.isFreeGame ? freeGame.totalFreeWin : needAddWin);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
