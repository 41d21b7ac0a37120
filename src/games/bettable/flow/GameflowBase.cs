using System.Globalization;

namespace Korvani.Game.RSF;

/// <summary>
/// The endless cycle of one bet table: a new game, a timed betting phase, the report of the stakes, the camera move to the
/// wheel or the shaker, the physical result, the payout and a pause. A state asked for is announced at once, while
/// <see cref="playingState"/> still holds the state being left; its routine starts at the next fixed step. The running
/// game's flow steers the cycle only through <see cref="hasFinishedModelAction"/>.
/// </summary>
public sealed class GameflowBase : Component
{
    public const int DefaultTableMaxBet = 5000;
    public const int DefaultTableMinBet = 5;
    public const int DefaultCountDown = 30;

    private const float TabletAspect = 1.5f;
    private const float HalfBattery = 0.5f;

    public GamePlayingState playingState { get; private set; } = GamePlayingState.Null;

    public GamePlayingState nextPlayingState { get; private set; } = GamePlayingState.Init;

    /// <summary>Betting is over for this game: confirmed with a stake down, or closed at bet stop.</summary>
    public bool confirmExitBet { get; set; }

    public bool isGameRulesOpened { get; set; }

    /// <summary>The dice's knocks are armed for this model action.</summary>
    public bool isPlayColliderSound { get; set; }

    public bool isPlayingIpad { get; private set; }

    /// <summary>Set by the game's flow once the wheel or the dice have given their result.</summary>
    public bool hasFinishedModelAction { get; set; }

    /// <summary>The full frame rate of the current game.</summary>
    public int frame { get; private set; } = 30;

    public long gameID { get; set; }

    /// <summary>
    /// From a game's stake report until its record is queued with its own id. During a long outage the record of one game
    /// may still wait while the next game's stakes go out, so the games are counted.
    /// </summary>
    public bool isRecordPending => recordsPending > 0;

    private int recordsPending;

    public void RecordStarted() => recordsPending++;

    /// <summary>A game's record is queued, or will never be, since its game ended without one.</summary>
    public void RecordSettled()
    {
        recordsPending--;
        OnRecordQueued?.Invoke();
    }

    public int tableMaxBet { get; set; } = DefaultTableMaxBet;

    public int tableMinBet { get; set; } = DefaultTableMinBet;

    /// <summary>The smallest stake of one spot by odds group: 0 high, 1 mid, 2 low odds. 0 until the limits come.</summary>
    public int[] spotMinBet { get; } = new int[3];

    public int[] spotMaxBet { get; } = new int[3];

    /// <summary>The table's past results in the game's result codes, oldest first.</summary>
    public List<int> historyRecord { get; } = [];

    public int baseCountDown { get; set; } = DefaultCountDown;

    public GameInfoBase gameInfo { get; private set; } = null!;

    public GameServer server { get; private set; } = null!;

    public GamePlayer player { get; private set; } = null!;

    public required RSFTips tipsControl { get; init; }

    public required BetTimer betTimer { get; init; }

    public required GameCameraControl cameraControl { get; init; }

    /// <summary>The spot limits as a table takes them.</summary>
    public TableLimits Limits => new(spotMinBet, spotMaxBet);

    /// <summary>Raised at every state request, before the state's routine starts.</summary>
    public event GeneralHandler<GamePlayingState>? OnGamePlayingStateUpdated;

    /// <summary>Raised when a game's record has gone to the link's queue.</summary>
    public event GeneralCmdHandler? OnRecordQueued;

    /// <summary>Raised once per game at the end of bet stop: the game's flow reports the stakes.</summary>
    public event GeneralCmdHandler? OnUpdateGameRecord;

    /// <summary>The screen is less than one and a half times as wide as high.</summary>
    public static bool IsTabletAspect(float width, float height) => width / height < TabletAspect;

    /// <summary>60 frames while charging with more than half the battery (a full one on the charger does not count).</summary>
    public static int FullFrameRate(BatteryState battery) =>
        battery.IsCharging && battery.Level < 1 && battery.Level > HalfBattery ? 60 : 30;

    public void UpdateGameState(GamePlayingState state)
    {
        nextPlayingState = state;
        OnGamePlayingStateUpdated?.Invoke(state);
    }

    protected override void OnCreate()
    {
        if (GlobalData.ServerOrBeginAfresh() is not { } found)
        {
            return;
        }

        server = found;
        player = GlobalData.PlayerData;
        gameInfo = Scenes.Require<GameInfoBase>();
        gameInfo.playerCurrCredit = player.Credit;
    }

    protected override void OnStart()
    {
        var viewport = Viewport.Current.PixelSize;
        if (IsTabletAspect(viewport.X, viewport.Y))
        {
            isPlayingIpad = true;
            cameraControl.State = CameraState.CameraToTableN;
        }
    }

    protected override void OnStep()
    {
        if (nextPlayingState == playingState)
        {
            return;
        }

        playingState = nextPlayingState;
        if (StateRoutine(playingState) is { } routine)
        {
            Run(routine);
        }
    }

    private IEnumerator<Wait>? StateRoutine(GamePlayingState state) => state switch
    {
        GamePlayingState.Init => Init(),
        GamePlayingState.Start_New_Game => StartNewGame(),
        GamePlayingState.Bet_Start => BetStart(),
        GamePlayingState.Bet_Time => BetTime(),
        GamePlayingState.Bet_Stop => BetStop(),
        GamePlayingState.Switch_Camera_To_Feature => SwitchCameraToFeature(),
        GamePlayingState.Model_Action => ModelAction(),
        GamePlayingState.Speak_Result => After(1, GamePlayingState.Switch_Camera_To_Normal),
        GamePlayingState.Switch_Camera_To_Normal => SwitchCameraToNormal(),
        GamePlayingState.Calculate_Score => CalculateScore(),
        GamePlayingState.Finish => After(2, GamePlayingState.Start_New_Game),
        _ => null,
    };

    private IEnumerator<Wait> After(float seconds, GamePlayingState next)
    {
        yield return Wait.Seconds(seconds);
        UpdateGameState(next);
    }

    private IEnumerator<Wait> Init() => After(0.1f, GamePlayingState.Start_New_Game);

    private IEnumerator<Wait> StartNewGame()
    {
        frame = FullFrameRate(Device.Battery);
        App.TargetFrameRate = frame / 2;
        UpdateGameState(GamePlayingState.Bet_Start);
        yield break;
    }

    private IEnumerator<Wait> BetStart()
    {
        tipsControl.ShowTips(LocalizationManager.GetText("RFBGame.tip0"));
        return After(1, GamePlayingState.Bet_Time);
    }

    private IEnumerator<Wait> BetTime()
    {
        betTimer.StartTimer(baseCountDown);

        // A countdown that the server gave as 0 or less ends at once.
        while (betTimer.RestTime > 0 && !confirmExitBet && !player.UseTestMode)
        {
            yield return Wait.NextFrame;
        }

        UpdateGameState(GamePlayingState.Bet_Stop);
    }

    private IEnumerator<Wait> BetStop()
    {
        betTimer.StopTimer();
        tipsControl.ShowTips(LocalizationManager.GetText("RFBGame.tip1"));
        yield return Wait.Seconds(2);
        if (!server.IsReady)
        {
            // The link keeps the report queued, so one frame is all that is worth waiting.
            yield return Wait.NextFrame;
        }

        OnUpdateGameRecord?.Invoke();
        UpdateGameState(GamePlayingState.Switch_Camera_To_Feature);
    }

    private IEnumerator<Wait> SwitchCameraToFeature()
    {
        App.TargetFrameRate = frame;
        cameraControl.State = CameraState.CameraToSaiZhong;
        UpdateGameState(GamePlayingState.Model_Action);
        yield break;
    }

    private IEnumerator<Wait> ModelAction()
    {
        while (!hasFinishedModelAction)
        {
            yield return Wait.NextFrame;
        }

        hasFinishedModelAction = false;
        UpdateGameState(GamePlayingState.Speak_Result);
    }

    private IEnumerator<Wait> SwitchCameraToNormal()
    {
        yield return Wait.Seconds(3);
        cameraControl.State = isPlayingIpad ? CameraState.CameraToTableN : CameraState.CameraToTable2;
        yield return Wait.Seconds(1);
        UpdateGameState(GamePlayingState.Calculate_Score);
    }

    private IEnumerator<Wait> CalculateScore()
    {
        if (gameInfo.totalWin > 0)
        {
            var win = gameInfo.totalWin.ToString("G7", CultureInfo.InvariantCulture);
            tipsControl.ShowTips(LocalizationManager.GetText("RFBGame.tip2") + win);
        }

        return After(5, GamePlayingState.Finish);
    }
}
