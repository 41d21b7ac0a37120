/*
 * Follows the game state and the reel manager's win events. Each state change either writes a line
 * once or starts a routine that holds its line while the state lasts and then ends by itself. The
 * win line is written only while isShowWinTip is set: StartRoll sets it, and the free game choice
 * and the gamble clear it. Texts are looked up by key, and the random hints and praises build
 * their key from a number.
 */
using System.Globalization;

namespace Korvani.Game.Sylvaro;

/// <summary>Writes the three tip lines: a hint or praise, what the player can do next, and what the win display shows.</summary>
public sealed class SylvaroGameTip : Component
{
    private const int HintPercent = 30;
    private const int Hints = 4;
    private const int FirstHint = 3;
    private const int Praises = 12;
    private const float BlinkSeconds = 0.5f;
    private const float SeriesEndSeconds = 2;

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();
    /// <summary>
    /// Lets WriteWin through. It is false until the first spin, so nothing is written to the win
    /// line before then.
    /// </summary>
    private bool isShowWinTip;
    private string sceneIndex = "";

    public required Label tipText { get; init; }

    public required Label playText { get; init; }

    public required Label winText { get; init; }

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    private SylvaroReelManager reelManager => field ??= Scenes.Require<SylvaroReelManager>();

    private GameState State => GlobalData.gameState;

    protected override void OnStart()
    {
        Gameflow.OnUpdateGameState += OnUpdateGameState;
        Gameflow.OnUpdateFreeGameFinish += OnUpdateFreeGameFinish;
        reelManager.OnUpdateShowWinLine += win => WriteWin("Sylvaro.winLineTipStr0", win.Line, Amount(win.Win));
        reelManager.OnUpdateShowWinTotal += OnUpdateShowWinTotal;
        reelManager.OnUpdateShowScatterWin += win => WriteWin("Sylvaro.winLineTipStr3", Amount(win));
        // The state handlers write nothing until the first change of state, so the opening line is
        // set here.
        playText.Text = GlobalData.CanAfford ? Text("Sylvaro.tipRollStr7") : ShortOfCredit();
        if (Tramello.Shell.GlobalData.RunningScene == GameScene.Castorel)
        {
            sceneIndex = "1";
        }
    }

    private static string Amount(float money) => money.ToString("0.00", CultureInfo.InvariantCulture);

    private static string Text(string key, params object[] values) => LocalizationManager.GetText(key, values);

    private void OnUpdateGameState(GameState state)
    {
        switch (state)
        {
            case GameState.StartRoll:
                ShowStartRollTip();
                isShowWinTip = true;
                break;
            case GameState.CalculateWin:
                Run(ShowWinTip());
                break;
            case GameState.Finish:
                Run(ShowPlayTip());
                break;
            case GameState.FreeGameSelect:
                ClearForPanel("Sylvaro.freeGameStr2");
                break;
            case GameState.Gamble:
                ClearForPanel("Sylvaro.gambleStr0");
                Run(ShowGambleFinished());
                break;
        }
    }

    private void ShowStartRollTip()
    {
        winText.Text = tipText.Text = "";
        // About 30 spins in 100 bring a hint; the others leave the line empty.
        if (Rng.Range(0, 100) < HintPercent)
        {
            var hint = Rng.Range(FirstHint, FirstHint + Hints);
            // Only odd hints have a variant for the scene. With sceneIndex "1", hint 3 reads
            // tipRollStr31, while hint 4 stays tipRollStr4; with it empty, hint 3 reads
            // tipRollStr3.
            tipText.Text = Text($"Sylvaro.tipRollStr{hint}{(hint % 2 == 1 ? sceneIndex : "")}");
        }

        var free = GlobalData.freeGameInfo;
        playText.Text = free.isfreeGame
            ? Text("Sylvaro.freeGameStr0", free.currFreeGameIndex, free.totalFreeCount)
            : Text("Sylvaro.tipPlayStr2");
    }

    /// <summary>Praise for a win above the stake, until the next spin.</summary>
    private IEnumerator<Wait> ShowWinTip()
    {
        tipText.Text = "";
        // A win that only returns the stake gets no praise: 5 won on a stake of 5 ends here, 6
        // goes on.
        if (GlobalData.betInfo.totalBet >= GlobalData.betInfo.totalWin)
        {
            yield break;
        }

        var praise = Text($"Sylvaro.tipWinStr{Rng.Range(0, Praises)}");
        // The praise is drawn once, before the loop, so the text does not change from frame to
        // frame. It stays after the loop ends, until another state clears the line.
        while (State is GameState.CalculateWin or GameState.Finish)
        {
            tipText.Text = praise;
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ShowPlayTip()
    {
        // Credit, bet and auto play are read anew in each pass, so the line follows a change of
        // bet without a new state. Every branch must wait at least a frame, or the loop would
        // never hand back control.
        while (State is GameState.Finish or GameState.SelectBet)
        {
            if (GlobalData.IsInFreeGames)
            {
                // Leaves the line alone, so the count of free games written at the start of the
                // spin stays visible.
                yield return Wait.NextFrame;
            }
            else if (!GlobalData.CanAfford)
            {
                // Blinks: half a second with the text, half a second without.
                playText.Text = ShortOfCredit();
                yield return Wait.Seconds(BlinkSeconds);
                playText.Text = "";
                yield return Wait.Seconds(BlinkSeconds);
                yield return Wait.NextFrame;
            }
            else if (GlobalData.hasAutoRepeat)
            {
                // Auto play takes the win and spins on by itself: there is nothing to invite.
                playText.Text = "";
                yield return Wait.NextFrame;
            }
            else
            {
                // An open win gets a different invitation from a spin without one.
                playText.Text = Text(GlobalData.betInfo.totalWin > 0 ? "Sylvaro.tipPlayStr1" : "Sylvaro.tipPlayStr0");
                yield return Wait.NextFrame;
            }
        }
    }

    private void ClearForPanel(string key)
    {
        tipText.Text = winText.Text = "";
        playText.Text = Text(key);
        // Win events that still arrive from the reels are dropped from here until the next
        // StartRoll, so they cannot fill the line just cleared.
        isShowWinTip = false;
    }

    private IEnumerator<Wait> ShowGambleFinished()
    {
        // The gamble text stays up until the game waits for a bet again.
        yield return Wait.Until(() => State == GameState.SelectBet);
        playText.Text = Text("Sylvaro.tipPlayStr0");
    }

    private void OnUpdateFreeGameFinish()
    {
        playText.Text = Text("Sylvaro.freeGameStr1");
        Run(ShowFreeFinishTip());
    }

    private IEnumerator<Wait> ShowFreeFinishTip()
    {
        yield return Wait.Seconds(SeriesEndSeconds);
        // If the game has moved on during the wait, the loop does not run and the newer text
        // stays. Otherwise the line is rewritten each frame, which also covers what others write
        // to it in these states.
        while (State is GameState.FreeGameFinish or GameState.SelectBet)
        {
            playText.Text = Text("Sylvaro.tipPlayStr1");
            yield return Wait.NextFrame;
        }
    }

    private void OnUpdateShowWinTotal((bool FreeGames, int Lines, float Win) shown)
    {
        // In free games a total without winning lines needs a text with only the amount: 0 lines
        // and 12.5 give "12.50" to winLineTipStr3. With 3 lines, winLineTipStr1 gets both 3 and
        // "12.50".
        if (shown.FreeGames && shown.Lines == 0)
        {
            WriteWin("Sylvaro.winLineTipStr3", Amount(shown.Win));
        }
        else
        {
            WriteWin(shown.FreeGames ? "Sylvaro.winLineTipStr1" : "Sylvaro.winLineTipStr2", shown.Lines, Amount(shown.Win));
        }
    }

    private void WriteWin(string key, params object[] values)
    {
        if (isShowWinTip)
        {
            winText.Text = Text(key, values);
        }
    }

    /// <summary>
    /// Tells an empty credit from one that is merely too small: 0 gives tipRollStr0, 0.01 gives
    /// tipRollStr1.
    /// </summary>
    private string ShortOfCredit() => Text(GlobalData.playerCredit != 0 ? "Sylvaro.tipRollStr1" : "Sylvaro.tipRollStr0");
}
