using Korvani.GameNetwork;

namespace Korvani.Game.Sylvaro;

/// <summary>
/// Runs the cycle of the fifty-line slot. Each state it enters starts a routine at the next fixed step; the other parts
/// of the scene hear of each change at once, and of bets, wins and sounds through the other events.
/// </summary>
public sealed partial class SylvaroGameflow : Component
{
    private const float PearlDrawSeconds = 2;
    private const float ChoiceShownSeconds = 2;
    private const float SeriesTotalSeconds = 2;
    private const float LinkPollSeconds = 1;

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();
    private GameState currGameState = GameState.Init;
    private bool isStartGame;
    private bool isSelectFreeGame;
    private bool isNetReconnected;
    private Node? gambleObj;
    private Node? freeGameObj;
    private Node? freeWinObj;

    public event GeneralHandler<GameState>? OnUpdateGameState;

    /// <summary>The bet has changed; the first to hear turns its coins into money.</summary>
    public event GeneralCmdHandler? OnUpdateBetCredit;

    public event GeneralCmdHandler? OnUpdateWinCredit;

    public event GeneralCmdHandler? OnUpdateGUIButton;

    public event GeneralCmdHandler? OnUpdateHelpClick;

    /// <summary>A series of an earlier visit has been taken up, with its bet.</summary>
    public event GeneralCmdHandler? OnUpdateFreeGamePowerOff;

    public event GeneralCmdHandler? OnUpdateFreeGameFinish;

    public event GeneralHandler<GeneralSoundEffect>? OnUpdateGeneralSoundEffect;

    public event GeneralHandler<int>? OnUpdateWinSoundEffect;

    public event GeneralHandler<ButtonSoundEffect>? OnUpdateButtonSoundEffect;

    public required Template<SylvaroGamble> GambleTemplate { get; init; }

    public required Template<SylvaroFreeGame> FreeGameSelectTemplate { get; init; }

    public required Template<FreeGameEnd> FreeFinishTemplate { get; init; }

    /// <summary>Where the three panels open.</summary>
    public required Node PanelParent { get; init; }

    /// <summary>A spin is to start, asked for by the player, by auto play or by the series.</summary>
    public bool isSelectStart { get; private set; }

    private SylvaroReelManager reelManager => field ??= Scenes.Require<SylvaroReelManager>();

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    private static GamePlayer player => Tramello.Shell.GlobalData.PlayerData;

    public void UpdateSetStartRoll()
    {
        isSelectStart = true;
        GlobalData.isWinDigitAniSkip = true;
        UpdateGUIButton();
    }

    public void UpdateStartFreeGame() => isSelectFreeGame = true;

    public void UpdateEnableGamble()
    {
        GlobalData.gambleInfo.isSelectGamble = true;
        GlobalData.isWinDigitAniSkip = true;
    }

    public void UpdateBetCredit() => OnUpdateBetCredit?.Invoke();

    public void UpdateWinCredit() => OnUpdateWinCredit?.Invoke();

    public void UpdateGUIButton() => OnUpdateGUIButton?.Invoke();

    public void UpdateHelpClick() => OnUpdateHelpClick?.Invoke();

    public void UpdateGeneralSoundEffect(GeneralSoundEffect clip) => OnUpdateGeneralSoundEffect?.Invoke(clip);

    public void UpdateWinSoundEffect(int tune) => OnUpdateWinSoundEffect?.Invoke(tune);

    public void UpdateButtonSoundEffect(ButtonSoundEffect clip) => OnUpdateButtonSoundEffect?.Invoke(clip);

    protected override void OnCreate()
    {
        if (Tramello.Shell.GlobalData.ServerOrBeginAfresh() is not { } found)
        {
            return;
        }

        server = found;
        GlobalData.playerCredit = player.Credit;
        Tramello.Shell.GlobalData.SetRunningScene(Scenes.ActiveName);
        Log.Info($"Running {Tramello.Shell.GlobalData.RunningScene}");
    }

    protected override void OnStart() => Run(GetGameRecord());

    protected override void OnStep()
    {
        if (!isStartGame || GlobalData.gameState == currGameState)
        {
            return;
        }

        currGameState = GlobalData.gameState;
        var routine = currGameState switch
        {
            GameState.NoNet => CheckNetReset(),
            GameState.SelectBet => SelectBet(),
            GameState.StartRoll => StartRoll(),
            GameState.CalculateWin => CalculateWin(),
            GameState.Finish => Finish(),
            GameState.FreeGameSelect => FreeGameSelect(),
            GameState.FreeGameFinish => FreeGameFinish(),
            GameState.Gamble => Gamble(),
            _ => null,
        };
        if (routine is not null)
        {
            Run(routine);
        }
    }

    protected override void OnDestroy() => SylvaroGlobalData.DeleteInstance();

    /// <summary>Enters a state with its bookkeeping, and tells the scene.</summary>
    private void UpdateGameStateToOther(GameState state)
    {
        GlobalData.gameState = state;
        var (bet, free) = (GlobalData.betInfo, GlobalData.freeGameInfo);
        if (state == GameState.CalculateWin)
        {
            if (free.isfreeGame)
            {
                free.freeTotalWin += bet.totalWin;
                if (free.isWinFreeGame)
                {
                    free.GiveFurtherAward(bet.isBetExtra);
                }
            }

            GlobalData.playerCredit += bet.totalWin;
        }
        else if (state == GameState.SelectBet)
        {
            // A game replayed after a lost link keeps its counters, and the series goes on even from its last game.
            if (free.isfreeGame && (free.lastFreeGameCount > 0 || isNetReconnected))
            {
                if (!isNetReconnected)
                {
                    free.lastFreeGameCount--;
                    free.currFreeGameIndex++;
                }

                isSelectStart = true;
            }
            else
            {
                free.freeTotalWin = 0;
            }

            free.isWinFreeGame = false;
            isNetReconnected = false;
        }

        OnUpdateGameState?.Invoke(state);
    }

    /// <summary>Enters a state that needs no bookkeeping.</summary>
    private void SetGameState(GameState state)
    {
        GlobalData.gameState = state;
        OnUpdateGameState?.Invoke(state);
    }
}
