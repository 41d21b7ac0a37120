/*
 * Runs the game as a state machine: OnFrame compares playingState with nextPlayingState and, when
 * they differ, stops the old state's routine, closes its panel and starts the routine of the new
 * one. State routines do not call one another; they call Request and end, and the change follows
 * at the next OnFrame. The player's answers arrive as flags on selectPanel and as isExitGame,
 * which the routines poll and clear. layerID, tryCount and isNotNeedShuffle carry the outcome of
 * one state into the next. Exchanges with the server run without StateKey, so they outlive the
 * state that began them.
 */
using Korvani.GameNetwork;
using static Korvani.Game.Solitaire.SolMahjong;

namespace Korvani.Game.Solitaire;

/// <summary>
/// Runs the solitaire: the settings from the server, the start screen and the demonstration, the price of a start, the
/// levels one after another, and what follows when the time runs out or no pair is left. Every change of credit is
/// reported to the server; the game keeps its own copy of the credit, which the lobby fetches again afterwards.
/// </summary>
public sealed partial class MjGameControl : Component
{
    private const float PanelSeconds = 10;
    private const float PassSeconds = 2;
    private const float EndSeconds = 1;
    private const int PlayingFrameRate = 30;
    private const int WaitingFrameRate = 15;
    private const int LastLevel = MjLayoutData.LevelCount - 1;

    /// <summary>
    /// OnFrame stops whatever runs under this key at each change of state, so work that must
    /// outlast a state has to run without it.
    /// </summary>
    private static readonly RoutineKey StateKey = new();
    private static readonly RoutineKey DemoKey = new();

    /// <summary>The background pieces.</summary>
    public required Sound[] soundBgClips { get; init; }

    /// <summary>Time-out and no-move, game over, level passed.</summary>
    public required Sound[] soundGameClips { get; init; }

    /// <summary>
    /// Begins at End while nextPlayingState begins at Logo, and that difference makes the first
    /// OnFrame start a routine. GetGameRecord sets it back to End for the same effect: the
    /// requested state is then entered again.
    /// </summary>
    public GamePlayingState playingState { get; private set; } = GamePlayingState.End;

    public GamePlayingState nextPlayingState { get; private set; } = GamePlayingState.Logo;

    public int gameID { get; private set; }

    public bool isExitGame { get; private set; }

    /// <summary>The settings exchange has ended, so that a start is charged at the price that holds.</summary>
    public bool HasSettings { get; private set; }

    /// <summary>
    /// True until WaitGameStart first runs; it lets PlayDemoAni go on to the start screen without
    /// waiting for a press.
    /// </summary>
    private bool bFirstEnter = true;
    private bool hasShowDemo;
    private int demoID;
    /// <summary>
    /// Set when a paid retry keeps the board on the table: StartNewGame then skips the deal, and
    /// clears the flag once play has begun.
    /// </summary>
    private bool isNotNeedShuffle;
    private int currMusicIndex;
    private Node? panel;
    private GameServer server = null!;
    private AudioChannel audioSourceBg = null!;

    private MahjongBoard layout => field ??= Scenes.Require<MahjongBoard>();

    private MjSelectPanelManager selectPanel => field ??= Scenes.Require<MjSelectPanelManager>();

    private SolMjGameMeters meters => field ??= Scenes.Require<SolMjGameMeters>();

    /// <summary>
    /// The same object that the meters show. A value changed here appears on screen only when the
    /// matching method of the meters is called.
    /// </summary>
    private SolMjGameData gameData => meters.Data;

    private MjGameButton button => field ??= Scenes.Require<MjGameButton>();

    private RandGenerator random => field ??= Scenes.Require<RandGenerator>();

    public void OnConfrimExitGame(bool isExit) => isExitGame = isExit;

    protected override void OnCreate()
    {
        if (GlobalData.ServerOrBeginAfresh() is not { } found)
        {
            return;
        }

        server = found;
        gameData.SetCredit(GlobalData.PlayerData.Credit);
        meters.UpdatePlayerCredit();
        meters.SetGameLevel(0);
        meters.UpdateGameScore();
    }

    /// <summary>
    /// Each event taken here is given back in OnDestroy; a new one needs both lines, or its sender
    /// would go on calling a destroyed component.
    /// </summary>
    protected override void OnStart()
    {
        audioSourceBg = Node.Attach(new AudioChannel { Loop = true });
        layout.OnBonusMjRemoved += OnBonusMjRemoved;
        selectPanel.OnConfrimExitGame += OnConfrimExitGame;
        button.OnGameButtonClicked += OnGameButtonClicked;
        Run(GetGameRecord());
    }

    protected override void OnDestroy()
    {
        layout.OnBonusMjRemoved -= OnBonusMjRemoved;
        selectPanel.OnConfrimExitGame -= OnConfrimExitGame;
        button.OnGameButtonClicked -= OnGameButtonClicked;
    }

    protected override void OnFrame()
    {
        if (playingState == nextPlayingState)
        {
            return;
        }

        // One state's routine at a time: a state entered again retires the routine and panel that it had.
        playingState = nextPlayingState;
        Stop(StateKey);
        ClosePanel();
        Run(Routine(playingState), StateKey);
    }

    /// <summary>
    /// End has no arm of its own and falls to GameOver, as would a new state added without an arm.
    /// </summary>
    private IEnumerator<Wait> Routine(GamePlayingState state) => state switch
    {
        GamePlayingState.Logo => PlayLogoAni(),
        GamePlayingState.Demo => PlayDemoAni(),
        GamePlayingState.WaitStart => WaitGameStart(),
        GamePlayingState.GameStart => StartNewGame(),
        GamePlayingState.TimeOut => GameTimeOut(),
        GamePlayingState.NoClear => GameNeedShuffle(),
        GamePlayingState.ShowSoluation => ShowSolutionAni(),
        GamePlayingState.Pass => GamePass(),
        _ => GameOver(),
    };

    /// <summary>
    /// Only notes the wish. Of several requests before the next OnFrame the last one counts, and a
    /// request for the state already running does nothing.
    /// </summary>
    private void Request(GamePlayingState state) => nextPlayingState = state;

    private IEnumerator<Wait> PlayLogoAni()
    {
        Request(GamePlayingState.Demo);
        yield break;
    }

    /// <summary>
    /// Waits for the first entry, a press or a request for the start screen. While a demonstration
    /// runs, a press only sets demoPairCount to 0; Demonstration itself asks for WaitStart once the
    /// board reports that it has finished.
    /// </summary>
    private IEnumerator<Wait> PlayDemoAni()
    {
        if (hasShowDemo)
        {
            // A key of its own keeps the demonstration going after this routine has ended.
            Run(Demonstration(), DemoKey);
        }

        while (true)
        {
            if (bFirstEnter || Input.Pointer.WasPressed || nextPlayingState == GamePlayingState.WaitStart)
            {
                layout.demoPairCount = 0;
                if (!hasShowDemo)
                {
                    Request(GamePlayingState.WaitStart);
                }

                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Demonstration()
    {
        layout.ShowDemo(demoID);
        // ShowDemo has already taken the current number; the next demonstration shows the
        // following level, and after LastLevel comes 0 again.
        demoID = demoID == LastLevel ? 0 : demoID + 1;
        yield return Wait.Until(layout.IsDemoFinished);
        yield return Wait.Seconds(1);
        // Must be false before WaitStart begins, or WaitGameStart would see it and go straight
        // back to Demo.
        hasShowDemo = false;
        layout.Clear();
        button.SetDemoButton(true);
        Request(GamePlayingState.WaitStart);
    }

    private IEnumerator<Wait> WaitGameStart()
    {
        FrameRate.Lower();
        button.SetButtonShow(false);

        // The clock of the ended game went out at 0; the start screen shows the time a level gives.
        meters.SetCountDown((int)gameData.timeforCountDown);
        bFirstEnter = false;
        panel = selectPanel.InitSelectPanel(SelectPanelType.LayoutStart);
        while (true)
        {
            if (selectPanel.isSelectStartGame)
            {
                // Cleared even if the start is then refused: a press made before the settings are
                // in, or without enough credit, is dropped and the panel stays open for another.
                selectPanel.isSelectStartGame = false;
                if (HasSettings && gameData.CanPay)
                {
                    ClosePanel();
                    button.SetButtonShow(true);
                    // Only a start from this screen goes back to the first level and a score of 0.
                    // GamePass also leads to GameStart, but without these two lines.
                    layout.layerID = 0;
                    gameData.currScore = 0;
                    // Runs beside the game, which does not wait for the reply. The price is
                    // charged after the reply, so that its record bears the new game's number if
                    // one was given.
                    Run(GetNewGameID(SolMJActionType.GameStart));
                    Request(GamePlayingState.GameStart);
                    yield break;
                }
            }
            else if (hasShowDemo)
            {
                ClosePanel();
                Request(GamePlayingState.Demo);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Plays one level and looks once a second at how it stands. The order of the checks matters:
    /// an empty board counts as passed even when the clock is at 0, and it must be caught before
    /// CheckHasCanPaired, because it has no pair left either.
    /// </summary>
    private IEnumerator<Wait> StartNewGame()
    {
        App.TargetFrameRate = PlayingFrameRate;
        if (!isNotNeedShuffle)
        {
            layout.StartNewGame();
            meters.SetGameLevel(layout.layerID);
        }

        var first = true;
        while (true)
        {
            if (layout.hasfinishBuilding)
            {
                // Waits for the finished board, so building takes nothing from the playing time.
                // It has to come before the checks below: on a retry after a time-out
                // countDownTime is still 0, and without a fresh clock the level would end again at
                // once.
                if (first)
                {
                    first = false;
                    isNotNeedShuffle = false;
                    currMusicIndex = random.GetNumRang(0, soundBgClips.Length);
                    PlayGamesound(true, soundBgClips[currMusicIndex]);
                    layout.SetMjTileState(true);
                    button.EnableButton();
                    button.InitButtonData(gameData.countForGray, gameData.countForHelpTip, gameData.countForUndo);
                    meters.StartCountDownTime((int)gameData.timeforCountDown);
                }

                if (layout.Rules.mjTileList.Count == 0)
                {
                    button.DisableButton();
                    Request(GamePlayingState.Pass);
                    yield break;
                }

                if (gameData.countDownTime == 0)
                {
                    StopPlay();
                    Request(GamePlayingState.TimeOut);
                    yield break;
                }

                if (!layout.Rules.CheckHasCanPaired())
                {
                    StopPlay();
                    Request(GamePlayingState.NoClear);
                    yield break;
                }
            }

            // Stands outside the test for a finished board, so an exit confirmed during building
            // counts too. One confirmed just as the time runs out or the pairs do stays pending,
            // and IsDeclined can take it on the question panel.
            if (isExitGame)
            {
                audioSourceBg.Stop();
                isExitGame = false;
                Request(GamePlayingState.End);
                yield break;
            }

            yield return Wait.Seconds(1);
        }
    }

    /// <summary>
    /// Leaves the clock alone; after a blocked board it is GameNeedShuffle that stops it.
    /// </summary>
    private void StopPlay()
    {
        layout.SetMjTileState(false);
        button.DisableButton();
    }

    /// <summary>
    /// Offers the same board again for another start price. A yes keeps the tiles, lets
    /// StartNewGame set a fresh clock, and raises tryCount, which costs the player the bonus in
    /// GamePass.
    /// </summary>
    private IEnumerator<Wait> GameTimeOut()
    {
        FrameRate.Lower();
        PlayGamesound(false, soundGameClips[0]);
        panel = selectPanel.InitSelectPanel(SelectPanelType.CountTimeDown);
        var shown = Clock.Now;
        while (true)
        {
            if (selectPanel.isSelectReStart)
            {
                selectPanel.isSelectReStart = false;
                ClosePanel();
                isNotNeedShuffle = true;
                gameData.tryCount++;
                SendGameActionToServer(SolMJActionType.TimeOverToYes, -gameData.startGameCredit);
                Request(GamePlayingState.GameStart);
                yield break;
            }

            if (IsDeclined(shown))
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Offers three ways on from a board without pairs. A re-shuffle costs the start price and the
    /// bonus. The solution costs nothing, but leads to End. A new start costs the price and deals
    /// the same level afresh, since layerID is unchanged, with tryCount at 0 so that the bonus can
    /// be won.
    /// </summary>
    private IEnumerator<Wait> GameNeedShuffle()
    {
        PlayGamesound(false, soundGameClips[0]);
        FrameRate.Lower();
        // Play stopped with time left, so the clock is still running; 0 halts it without the
        // time-up sound.
        meters.StartCountDownTime(0);
        panel = selectPanel.InitSelectPanel(SelectPanelType.NeedReShuffle);
        var shown = Clock.Now;
        while (true)
        {
            if (selectPanel.isSelectShuffle)
            {
                selectPanel.isSelectShuffle = false;
                ClosePanel();
                gameData.tryCount++;
                SendGameActionToServer(SolMJActionType.TryAgainToReShuffle, -gameData.startGameCredit);
                layout.ReShuffle();
                Request(GamePlayingState.GameStart);
                // ReShuffle has already prepared the board, so StartNewGame must not deal over it.
                // The flag may follow the request, because the next state starts only at a later
                // OnFrame.
                isNotNeedShuffle = true;
                yield break;
            }

            if (selectPanel.isShowSolution)
            {
                selectPanel.isShowSolution = false;
                ClosePanel();
                // StopPlay switched the whole bar off; exit alone comes back, as the way out of
                // ShowSolutionAni.
                button.SetExitButtonState(true);
                Request(GamePlayingState.ShowSoluation);
                yield break;
            }

            if (selectPanel.isSelectStartGame)
            {
                selectPanel.isSelectStartGame = false;
                ClosePanel();
                SendGameActionToServer(SolMJActionType.TryAgainToYes, -gameData.startGameCredit);
                gameData.tryCount = 0;
                layout.Clear();
                Request(GamePlayingState.GameStart);
                yield break;
            }

            if (IsDeclined(shown))
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ShowSolutionAni()
    {
        layout.StartShowSolution(true);
        while (true)
        {
            if (layout.IsSolutionOver())
            {
                Request(GamePlayingState.End);
                yield break;
            }

            if (TakeExit())
            {
                layout.StartShowSolution(false);
                Request(GamePlayingState.End);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Leads to the next level without a charge: GetNewGameID is given Demo, for which it fetches a
    /// number but sends no price.
    /// </summary>
    private IEnumerator<Wait> GamePass()
    {
        meters.StartCountDownTime(0);
        PlayGamesound(false, soundGameClips[2]);
        panel = selectPanel.InitSelectPanel(SelectPanelType.LayoutEnd);
        layout.Clear();
        if (layout.layerID == LastLevel)
        {
            layout.layerID = 0;
            Log.Info("全部通关");
        }
        else
        {
            layout.layerID++;
        }

        // A level passed after a paid retry brings no bonus: one retry makes tryCount 1. The
        // report goes out before GetNewGameID runs, so it still bears the finished game's number.
        if (gameData.tryCount == 0)
        {
            SendGameActionToServer(SolMJActionType.GameLevelCompleted, gameData.bonusCredit);
        }

        yield return Wait.Seconds(PassSeconds);
        ClosePanel();
        Run(GetNewGameID(SolMJActionType.Demo));
        Request(GamePlayingState.GameStart);
        // Reset only after the test above has used it, so the next level can earn its bonus again.
        gameData.tryCount = 0;
    }

    // The end leaves nothing behind for the next game: no exit still pending, no board held back for a re-deal.
    private IEnumerator<Wait> GameOver()
    {
        button.DisableButton();
        PlayGamesound(false, soundGameClips[1]);
        meters.StartCountDownTime(0);
        gameData.tryCount = 0;
        isExitGame = false;
        isNotNeedShuffle = false;
        selectPanel.CloseExitPanel();
        layout.Clear();
        if (HasSettings)
        {
            // A change of 0 leaves the credit as it is and still reports the end.
            SendGameActionToServer(SolMJActionType.GameOver, 0);
        }

        yield return Wait.Seconds(EndSeconds);
        Request(GamePlayingState.WaitStart);
    }

    // Declined, left alone too long, or left by the exit button: the game ends.
    private bool IsDeclined(double shown)
    {
        // TakeExit comes last because it clears the flag it finds. A panel shown at second 100 is
        // still open at 110 and counts as declined just after.
        if (!selectPanel.isSelectEnd && Clock.Now - shown <= PanelSeconds && !TakeExit())
        {
            return false;
        }

        selectPanel.isSelectEnd = false;
        ClosePanel();
        Request(GamePlayingState.End);
        return true;
    }

    private bool TakeExit()
    {
        if (!isExitGame)
        {
            return false;
        }

        isExitGame = false;
        return true;
    }

    /// <summary>
    /// A second call does nothing, as panel is null by then; a routine can therefore close its
    /// panel early although OnFrame does so again.
    /// </summary>
    private void ClosePanel()
    {
        panel?.Destroy();
        panel = null;
    }

    /// <summary>
    /// Music acts only during play; in other states the changed switch is read when the next clip
    /// is set. Demo only raises a flag, which WaitGameStart turns into a change of state. The tools
    /// and Exit have no effect here.
    /// </summary>
    private void OnGameButtonClicked(SolMJGameButtonType type)
    {
        switch (type)
        {
            case SolMJGameButtonType.Music when playingState == GamePlayingState.GameStart:
                if (button.isOpenBgSound)
                {
                    audioSourceBg.Play();
                }
                else
                {
                    audioSourceBg.Stop();
                }

                break;
            case SolMJGameButtonType.BgMusic:
                ChangeBgMusic();
                break;
            case SolMJGameButtonType.Demo when HasSettings:
                hasShowDemo = true;
                button.SetDemoButton(false);
                break;
        }
    }

    /// <summary>
    /// Sets the clip even when the music is off, so that switching it on during play finds the
    /// right piece.
    /// </summary>
    private void PlayGamesound(bool isloop, Sound clip)
    {
        audioSourceBg.Loop = isloop;
        audioSourceBg.Stop();
        audioSourceBg.Clip = clip;
        if (button.isOpenBgSound)
        {
            audioSourceBg.Play();
        }
    }

    private void ChangeBgMusic()
    {
        audioSourceBg.Stop();
        // With 3 pieces the index runs 0, 1, 2 and then 0 again.
        currMusicIndex = (currMusicIndex + 1) % soundBgClips.Length;
        audioSourceBg.Loop = true;
        audioSourceBg.Clip = soundBgClips[currMusicIndex];
        if (button.isOpenBgSound)
        {
            audioSourceBg.Play();
        }
    }
}
