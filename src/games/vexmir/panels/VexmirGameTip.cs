/*
 * Keeps three text lines in step with the flow: the play line, the win line and the free-game
 * line. OnUpdateGameState sets some texts directly and starts routines for those that change over
 * time. The routines watch the flow's current state to know when to stop, so a line can go on
 * changing after the state that started it. The scene is read once at the start and chooses
 * between variants of some texts.
 */
using Tramello.Shell;

namespace Korvani.Game.Vexmir;

/// <summary>
/// Writes the three lines under the reels: what to play, what was won (or a hint while the reels spin), and how the free
/// games stand.
/// </summary>
public sealed class VexmirGameTip : Component
{
    private const int WinTexts = 12;
    /// <summary>
    /// The positions match the cases 0, 1 and 2 in ShowWinTip, so the first hint comes up about
    /// eight times in ten.
    /// </summary>
    private static readonly float[] SpinHintWeights = [0.8f, 0.1f, 0.1f];

    /// <summary>The line's newest routine replaces the one before, which would only write over it in the same frame.</summary>
    private static readonly RoutineKey WinLine = new();

    private readonly VexmirGlobalData GlobalData = VexmirGlobalData.GetInstance();
    /// <summary>
    /// Becomes part of some text keys, so each value from 0 to 3 needs its own text wherever the
    /// key ends in it.
    /// </summary>
    private int sceneIndex;

    public required Label playingTip { get; init; }

    public required Label winTip { get; init; }

    public required Label freeTip { get; init; }

    private VexmirGameflow gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    private FreeGame freeGame => GlobalData.freeGame;

    private BetInfo bet => GlobalData.gameBetInfo;

    protected override void OnStart()
    {
        freeTip.Text = winTip.Text = "";
        // Read from the scene itself, which the flow may not have named yet.
        sceneIndex = Enum.Parse<GameScene>(Scenes.ActiveName.Replace(Tramello.Shell.GlobalData.LargeScreenSuffix, "")) switch
        {
            GameScene.Galdrin => 1,
            GameScene.Brimwell => 2,
            GameScene.Helmora => 3,
            _ => 0,
        };
        gameflow.OnUpdateGamePlayingState += OnUpdateGameState;
        gameflow.OnUpdateFreeGameFinishState += FeatureCompletedShow;
        ShowPlayStartTip();
    }

    private static string Text(string key, params object[] values) => LocalizationManager.GetText(key, values);

    private void OnUpdateGameState(GameState state)
    {
        switch (state)
        {
            // With free spins left the count stays on display between them.
            case GameState.SelectBet when freeGame.lastFreeGameCount == 0:
                freeTip.Text = "";
                break;
            case GameState.StartRoll:
                // The series is the chosen spins plus the ones won on the way. With 10 chosen, 5
                // added and 12 left, the line is given 3 played out of 15.
                var series = freeGame.selectFreeGameCount + freeGame.bonusFreeTotalCount;
                freeTip.Text = freeGame.isFreeGame
                    ? Text("Ulvessa.tipfreeGameStr0", series - freeGame.lastFreeGameCount, series,
                        freeGame.selectFreeGameCount, freeGame.bonusFreeTotalCount)
                    : "";
                Run(ShowFinishTip());
                StartWinTip();
                break;
            case GameState.CalculateWin:
                if (freeGame.hasWinHongBaoBonus)
                {
                    Run(ShowHongBaoTip());
                }

                // Started at StartRoll as well, where it writes the line and ends in its first
                // pass; from here it goes on through the wait for the next spin.
                Run(ShowFinishTip());
                StartWinTip();
                break;
            // When ingots were won, the announcement on the win line is left standing.
            case GameState.Finish when !GlobalData.gameResult.hasWinIngots:
                winTip.Text = "";
                break;
            case GameState.Gamble:
                Run(ShowGambleTip());
                break;
            case GameState.FreeGameSelect:
                Run(ShowFreeGameTip());
                break;
        }
    }

    private void StartWinTip()
    {
        Stop(WinLine);
        Run(ShowWinTip(), WinLine);
    }

    /// <summary>
    /// Shows the closing text while the summary of the series is up and empties the line when it
    /// goes.
    /// </summary>
    private void FeatureCompletedShow(bool isShown) => freeTip.Text = isShown ? Text("Ulvessa.tipfreeGameStr1") : "";

    private void ShowPlayStartTip() => playingTip.Text = bet.isBet5ReelExtra
        ? Text("Ulvessa.tipPlayStr3", bet.betBase,
            Money.Round(GlobalData.ulvessaCreditValue * bet.betBase * BetInfo.ExtraCoinsPerBase))
        : Text("Ulvessa.tipPlayStr2", bet.betBase);

    /// <summary>After a series the win on offer is the series', whatever its last free spin won.</summary>
    private void ShowPlayFinishedTip() => playingTip.Text =
        Text(bet.totalWin > 0 || freeGame.totalFreeWin > 0 ? "Ulvessa.tipPlayStr1" : "Ulvessa.tipPlayStr0");

    /// <summary>While the game waits, the play line alternates each second; it settles when the next spin is set up.</summary>
    private IEnumerator<Wait> ShowFinishTip()
    {
        var isChange = false;
        while (true)
        {
            // Outside a series the line alternates. When free games are won but not yet running,
            // neither branch applies and the line keeps its text.
            if (freeGame.lastFreeGameCount == 0 && freeGame.winfreeCount == 0)
            {
                if (GlobalData.playerCredit < bet.needBetShow)
                {
                    // Tells credit below a single coin from credit that would still cover one.
                    // With 0.03 left, a coin value of 0.05 gives tipRollStr0 and a coin value of
                    // 0.02 gives tipRollStr1.
                    var isBelowCoin = GlobalData.playerCredit < GlobalData.ulvessaCreditValue;
                    playingTip.Text = Text(!isChange ? "Ulvessa.tipRollStr6"
                        : isBelowCoin ? "Ulvessa.tipRollStr0" : "Ulvessa.tipRollStr1");
                }
                else if (isChange)
                {
                    ShowPlayFinishedTip();
                }
                else
                {
                    ShowPlayStartTip();
                }

                isChange = !isChange;
            }
            else if (freeGame.isFreeGame)
            {
                if (isChange)
                {
                    // The three numbers belong to the bonus type the player chose for this series.
                    var set = FreeGame.winWildBonusAreList[(int)freeGame.selectBonusType];
                    playingTip.Text = Text($"Ulvessa.tipPlayStr4{sceneIndex}", set[0], set[1], set[2]);
                }
                else
                {
                    ShowPlayStartTip();
                }

                isChange = !isChange;
            }

            // Tested after the line is written, so each run writes at least once. Outside free
            // games the play text then replaces whichever alternate was showing, including the
            // short-credit ones.
            if (gameflow.currState is GameState.SelectBet or GameState.StartRoll)
            {
                if (!freeGame.isFreeGame)
                {
                    ShowPlayStartTip();
                }

                yield break;
            }

            // The state is looked at once a second, so the line may settle up to a second after
            // the state changes.
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> ShowWinTip()
    {
        // A spin that starts replaces the last one's words with a hint at once.
        winTip.Text = "";
        // Ingots come before an ordinary win. The praise for a win needs more than the stake back:
        // a win of 0.50 on a bet of 1.00 gets none.
        if (GlobalData.gameResult.hasWinIngots)
        {
            winTip.Text = Text("Ulvessa.tipWinfreeGame1");
        }
        else if (GlobalData.gameResult.hasWinRoll && bet.totalWin > bet.totalBet && gameflow.currState != GameState.StartRoll)
        {
            winTip.Text = Text($"Sylvaro.tipWinStr{randGenerator.GetNumRang(0, WinTexts)}");
        }

        // A run started by a win stays alive until the next spin, so that it can announce the
        // free-game choice if that state comes.
        while (true)
        {
            if (gameflow.currState == GameState.FreeGameSelect)
            {
                winTip.Text = Text("Ulvessa.tipWinfreeGame0");
            }
            else if (gameflow.currState == GameState.StartRoll)
            {
                // Scene 1 has its own version of the second hint and the others share one, while
                // the third has one for each scene index. An index outside the list leaves the
                // line as it is.
                winTip.Text = randGenerator.RandomOneByCost(SpinHintWeights) switch
                {
                    0 => Text("Ulvessa.tipRollStr2"),
                    1 => Text($"Ulvessa.tipRollStr3{(sceneIndex == 1 ? 1 : 0)}"),
                    2 => Text($"Ulvessa.tipRollStr4{sceneIndex}"),
                    _ => winTip.Text,
                };
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ShowGambleTip()
    {
        winTip.Text = Text("Sylvaro.gambleStr0");
        // The gamble is over once the flow is back in SelectBet; until then the first text stays.
        yield return Wait.Until(() => gameflow.currState == GameState.SelectBet);
        winTip.Text = Text("Sylvaro.gambleStr2");
        yield return Wait.Seconds(1);
        // A spin may have started during that second and put its own hint on the line, which must
        // not be erased.
        if (gameflow.currState == GameState.SelectBet)
        {
            winTip.Text = "";
        }
    }

    private IEnumerator<Wait> ShowFreeGameTip()
    {
        freeTip.Text = Text("Ulvessa.tipfreeGameStr2");
        // The prompt stays until the player has picked an item, however long that takes.
        yield return Wait.Until(() => freeGame.selectItem != FreeGameSelectItem.Null);
        freeTip.Text = "";
    }

    private IEnumerator<Wait> ShowHongBaoTip()
    {
        // The amounts are read after the pause, so the line shows them as they stand then. The
        // pause also lets this text replace what the spin had put on the free-game line.
        yield return Wait.Seconds(1);
        freeTip.Text = Text("Ulvessa.tipfreeGameStr3", freeGame.freeBonusPrize, bet.needBetShow, freeGame.totalFreeBonus);
    }
}
