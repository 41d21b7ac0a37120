/*
 * Turns presses on the bar into events and decides which buttons can be pressed. MjGameControl
 * opens and closes the bar through EnableButton, DisableButton and SetButtonShow, and hands in the
 * uses with InitButtonData. A press on a tool goes through UseTool, which counts down and raises
 * OnGameButtonClicked. Undo is special: a routine checks once a second whether it may be offered.
 * OnFrame measures the time since the last press and leaves through the same SwitchGame as the
 * lobby button.
 */
namespace Korvani.Game.Solitaire;

/// <summary>
/// The button bar: hint, undo and grey-out with their uses left, the music switch, the next track, exit, the demonstration
/// and the way back to the lobby, which it also takes by itself after five idle minutes on the start screen.
/// </summary>
public sealed class MjGameButton : Component
{
    private const float IdleSeconds = 300;
    private const int FullBoard = MjLayoutData.TileCount;

    private static readonly RoutineKey CheckMjCanUndoKey = new();

    /// <summary>The hint, undo, grey-out, music and next-track buttons, in <see cref="SolMJGameButtonType"/> order.</summary>
    public required Button[] gameButtons { get; init; }

    public required Label countForDispelText { get; init; }

    public required Label countForUndoText { get; init; }

    public required Label countForGrayText { get; init; }

    /// <summary>The music button's icon, with the music-on and music-off pictures.</summary>
    public required Image musicIcon { get; init; }

    public required Picture[] musicBtnSprList { get; init; }

    public required Button switchBtnObj { get; init; }

    public required Button exitBtnObj { get; init; }

    public required Button showDemoObj { get; init; }

    public int countForDispel { get; private set; } = 3;

    public int countForUndo { get; private set; } = 3;

    public int countForGray { get; private set; } = 3;

    public bool isOpenBgSound { get; private set; } = true;

    /// <summary>The lobby is on its way: nothing starts any more.</summary>
    public bool isSwitchGame { get; private set; }

    public event GeneralHandler<SolMJGameButtonType>? OnGameButtonClicked;

    private double timerOut;

    private MjGameControl gameControl => field ??= Scenes.Require<MjGameControl>();

    private SolMjGameMeters meters => field ??= Scenes.Require<SolMjGameMeters>();

    /// <summary>
    /// The order is grey-out, hint, undo, not that of the bar; all three are ints, so swapped
    /// arguments would still compile.
    /// </summary>
    public void InitButtonData(int gray, int hint, int undo)
    {
        (countForGray, countForDispel, countForUndo) = (gray, hint, undo);
        ShowCounts();
    }

    /// <summary>
    /// Enabling undo does not light it at once but starts CheckMjCanUndo, which decides. The old
    /// routine is stopped first, so that only one runs.
    /// </summary>
    public void SetButtonState(bool enabled, SolMJGameButtonType type)
    {
        if (type == SolMJGameButtonType.Undo && enabled)
        {
            Stop(CheckMjCanUndoKey);
            Run(CheckMjCanUndo(), CheckMjCanUndoKey);
            return;
        }

        gameButtons[(int)type].Interactive = enabled;
    }

    /// <summary>
    /// Casts each type to an index, so gameButtons needs its five entries in enum order. Tools go
    /// on whatever their counts; one with no uses left goes off at its next press.
    /// </summary>
    public void EnableButton()
    {
        for (var type = SolMJGameButtonType.ShowDispelTip; type <= SolMJGameButtonType.BgMusic; type++)
        {
            SetButtonState(true, type);
        }

        exitBtnObj.Interactive = true;
    }

    public void DisableButton()
    {
        // The undo routine has to stop, or it could light the button again while the state is
        // still GameStart.
        Stop(CheckMjCanUndoKey);
        for (var type = SolMJGameButtonType.ShowDispelTip; type <= SolMJGameButtonType.BgMusic; type++)
        {
            SetButtonState(false, type);
        }

        exitBtnObj.Interactive = false;
    }

    /// <summary>The tools in play, or the lobby and demonstration buttons on the start screen.</summary>
    public void SetButtonShow(bool show)
    {
        foreach (var button in gameButtons)
        {
            button.Node.Active = show;
        }

        exitBtnObj.Node.Active = show;
        switchBtnObj.Node.Active = !show;
        showDemoObj.Node.Active = !show;
        // Coming back to the start screen also undoes DisableSwitchBtn. The demonstration button
        // is only shown or hidden here; SetDemoButton decides whether it reacts.
        switchBtnObj.Interactive = !show;
    }

    public void SetExitButtonState(bool interactive) => exitBtnObj.Interactive = interactive;

    public void SetDemoButton(bool interactive) => showDemoObj.Interactive = interactive;

    public void DisableSwitchBtn() => switchBtnObj.Interactive = false;

    public void OnShowDispelTip() => countForDispel = UseTool(countForDispel, countForDispelText, SolMJGameButtonType.ShowDispelTip);

    public void OnUndoClick() => countForUndo = UseTool(countForUndo, countForUndoText, SolMJGameButtonType.Undo);

    public void OnShowGrayClick() => countForGray = UseTool(countForGray, countForGrayText, SolMJGameButtonType.ShowGray);

    public void OnMusicChangeClick()
    {
        // Flipped before the event, because MjGameControl reads it in its handler to choose
        // between playing and stopping.
        isOpenBgSound = !isOpenBgSound;
        musicIcon.Picture = musicBtnSprList[isOpenBgSound ? 0 : 1];
        OnGameButtonClicked?.Invoke(SolMJGameButtonType.Music);
    }

    public void OnMjBgChangeClick() => OnGameButtonClicked?.Invoke(SolMJGameButtonType.BgMusic);

    protected override void OnStart()
    {
        timerOut = Clock.Now;
        DisableButton();
        SetButtonShow(false);
        // This only raises the event; MjGameControl ends a game when the select panel reports the
        // confirmed exit.
        exitBtnObj.WhenClicked(() => OnGameButtonClicked?.Invoke(SolMJGameButtonType.Exit));
        showDemoObj.WhenClicked(() => OnGameButtonClicked?.Invoke(SolMJGameButtonType.Demo));
        switchBtnObj.WhenClicked(SwitchGame);
    }

    protected override void OnFrame()
    {
        if (Input.Pointer.WasPressed)
        {
            timerOut = Clock.Now;
        }

        // The idle time runs from the last press in whatever state it was made: with a press at
        // second 1000 and the start screen reached at 1290, the lobby is due just after 1300.
        if (gameControl.playingState == SolMahjong.GamePlayingState.WaitStart && Clock.Now - timerOut > IdleSeconds)
        {
            timerOut = Clock.Now;
            // With the lobby button disabled nothing is loaded, and the time just reset gives
            // another full wait before the next try.
            if (switchBtnObj.Interactive)
            {
                SwitchGame();
            }
        }
    }

    /// <summary>
    /// Takes one use and returns what is left. From 3 it shows 2, raises the event and returns 2;
    /// from 1 it does the same with 0 and then disables the button; at 0 it only disables it. The
    /// caller stores the result afterwards, so a handler of the event still reads the old count.
    /// </summary>
    private int UseTool(int count, Label text, SolMJGameButtonType type)
    {
        if (count > 0)
        {
            count--;
            text.Text = $"{count}";
            OnGameButtonClicked?.Invoke(type);
            if (count > 0)
            {
                return count;
            }
        }

        SetButtonState(false, type);
        return count;
    }

    private void ShowCounts()
    {
        countForDispelText.Text = $"{countForDispel}";
        countForUndoText.Text = $"{countForUndo}";
        countForGrayText.Text = $"{countForGray}";
    }

    // Undo is there only once a pair has gone, and while uses remain.
    private IEnumerator<Wait> CheckMjCanUndo()
    {
        var undo = gameButtons[(int)SolMJGameButtonType.Undo];
        while (true)
        {
            if (gameControl.playingState == SolMahjong.GamePlayingState.GameStart)
            {
                // A full board means that there is nothing to take back, also after an undo has
                // restored the first pair. With no uses left neither branch applies, and the
                // button stays off as UseTool left it.
                if (meters.Data.resetScore >= FullBoard)
                {
                    undo.Interactive = false;
                }
                else if (countForUndo > 0)
                {
                    undo.Interactive = true;
                }
            }

            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Disables the button before loading, so that neither a second press nor the idle check starts
    /// another load.
    /// </summary>
    private void SwitchGame()
    {
        isSwitchGame = true;
        switchBtnObj.Interactive = false;
        Scenes.LoadAsync(GlobalData.LobbyScene);
    }
}
