/*
 * Presents a spin's win once the flow reaches CalculateWin. ShowWinState starts two independent
 * routines: ShowWinAni blinks the winning lines and symbols, then cycles through the lines until
 * stopped, while CheckPlayJinbiAni waits for the Finish state before it showers coins. StopWinAni
 * ends the first and restores the reels, and StartRoll calls it before each spin. Flags and the
 * march's length pass through GlobalData.
 */
namespace Korvani.Game.Sylvaro;

// The win display: all winning lines together, then line by line, the scatter, the symbols' own sounds and the coin shower.
public sealed partial class SylvaroReelManager
{
    private const float StepSeconds = 0.5f;
    /// <summary>
    /// Even, as LineSteps is: each step toggles the symbols, so an even count leaves them shown for
    /// the next phase.
    /// </summary>
    private const int AllLinesSteps = 6;
    private const int LineSteps = 4;
    private const float SoundDelay = 0.2f;
    private const float ScatterSeconds = 2;
    private const float CoinShowerStakes = 30;

    private static readonly RoutineKey ShowWinAniKey = new();

    private void ShowWinState()
    {
        if (GlobalData.betInfo.totalWin > 0 && Result is { } result)
        {
            Run(ShowWinAni(result), ShowWinAniKey);
            // Started without the key, so StopWinAni leaves it running; it ends by its own clock
            // or a skip.
            Run(CheckPlayJinbiAni());
        }
    }

    /// <summary>Takes the win off the reels: its lines, highlights and pearls.</summary>
    public void StopWinAni()
    {
        // Stopped first, so that no later blink step undoes the reset of reels and lines below.
        Stop(ShowWinAniKey);
        foreach (var reel in reelControl)
        {
            reel.StopHLAni();
        }

        HideLines();
    }

    private IEnumerator<Wait> ShowWinAni(SpinResult result)
    {
        var lines = result.WinLines;
        OnUpdateShowWinTotal?.Invoke((result.IsWinFreeGame, lines.Count, GlobalData.betInfo.totalWin));
        if (result.IsWinFreeGame)
        {
            foreach (var reel in reelControl.Take(3))
            {
                reel.PlayIngotsAni();
            }

            // A further award inside a running series plays the scatter animation without the
            // trigger sound.
            if (!GlobalData.freeGameInfo.isfreeGame)
            {
                PlaySpecialSound(GeneralSoundEffect.Snd_Trigger);
            }
        }

        if (lines.Any(win => win.winResultType == ResultType.Vexmir))
        {
            PlaySpecialSound(GeneralSoundEffect.Vexmir);
        }

        // Without lines, and with no free games won, the endless loop below would never reach a
        // wait.
        if (lines.Count == 0)
        {
            yield break;
        }

        // Each step comes half a second after the last: lines and symbols go dark together and come back together.
        var isShown = true;
        ShowLines(lines, isShown);
        for (var step = 0; step < AllLinesSteps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            isShown = !isShown;
            ShowLines(lines, isShown);
            foreach (var reel in reelControl)
            {
                reel.ShowHLAni(RowsOf(result.WinCells, reel));
            }
        }

        while (true)
        {
            foreach (var (index, win) in lines.Index())
            {
                // Six toggles leave the lines lit, so the first pass must clear them before one is
                // shown alone.
                HideLines();
                OnUpdateShowWinLine?.Invoke((win.winLineID, result.WinLineValues[index]));
                yield return Wait.For(ShowSingleLine(win));
            }

            if (result.IsWinFreeGame)
            {
                OnUpdateShowScatterWin?.Invoke(result.ScatterWins);
                yield return Wait.Seconds(ScatterSeconds);
            }
        }
    }

    private IEnumerator<Wait> ShowSingleLine(WinLine win)
    {
        var drawing = perLineObj[win.winLineID - 1];
        drawing.Active = true;
        for (var step = 0; step < LineSteps; step++)
        {
            yield return Wait.Seconds(StepSeconds);
            drawing.Active = !drawing.Active;
            foreach (var reel in reelControl.Take(win.winRollCount))
            {
                reel.ShowHLAni(PayLines.Rows[win.winLineID - 1][reel.RollId - 1]);
            }
        }

        drawing.Active = false;
    }

    private void ShowLines(IEnumerable<WinLine> lines, bool isShown)
    {
        foreach (var win in lines)
        {
            perLineObj[win.winLineID - 1].Active = isShown;
        }
    }

    /// <summary>
    /// Cells are numbered down each reel in turn, from 0. With three rows, cell 4 would give 4 / 3
    /// = 1, the second reel, and 4 % 3 = 1, its middle row.
    /// </summary>
    private static IEnumerable<int> RowsOf(IEnumerable<int> cells, SylvaroReel reel) =>
        cells.Where(cell => cell / ReelStrips.Rows == reel.RollId - 1).Select(cell => cell % ReelStrips.Rows);

    private void HideLines()
    {
        foreach (var line in perLineObj)
        {
            line.Active = false;
        }
    }

    /// <summary>The count-up waits for a symbol's own sound, which starts a moment after the display.</summary>
    private void PlaySpecialSound(GeneralSoundEffect clip)
    {
        GlobalData.isPlaySpecialSound = true;
        After(SoundDelay, () => gameflow.UpdateGeneralSoundEffect(clip));
    }

    /// <summary>A win of thirty stakes or more brings a shower of coins to a march, which the count-up then keeps time with.</summary>
    private IEnumerator<Wait> CheckPlayJinbiAni()
    {
        var bet = GlobalData.betInfo;
        // Exactly thirty stakes qualifies: a stake of 0.50 needs a win of 15.00.
        if (bet.totalWin < bet.needBet * CoinShowerStakes)
        {
            yield break;
        }

        var march = bet.betBaseValue switch
        {
            1 or 2 => ButtonSoundEffect.March3,
            3 => ButtonSoundEffect.March2,
            _ => ButtonSoundEffect.March1,
        };
        // Length and flag are set ahead of the wait, so they are already there when Finish comes.
        var length = GlobalData.jinbiSoundLength = sound.GetButtonSoundLength(march);
        GlobalData.isPlayJinBiAni = true;
        yield return Wait.Until(() => GlobalData.gameState == GameState.Finish);
        gameflow.UpdateButtonSoundEffect(march);
        var shower = JinBiTemplate.Instantiate(JinBiParent);
        // Timed from Finish, when the march starts, not from the start of the win display.
        var end = Clock.Now + length;
        yield return Wait.Until(() => Clock.Now > end || GlobalData.isWinDigitAniSkip);
        shower.Destroy();
        sound.StopSound(SylvaroSound.ButtonChannel);
        GlobalData.isPlayJinBiAni = false;
    }
}
