namespace Korvani.Game.Vexmir;

/// <summary>
/// Runs the spin cycle. The reels decide a spin the moment they start; the flow sends it, waits for the server's answer,
/// credits the win, and opens the gamble and the free-game choice. It changes the state; the other parts read it.
/// </summary>
public sealed partial class VexmirGameflow() : Gameflow<GameState>(GameState.Null)
{
    private const float TakeWinSeconds = 0.5f;
    private const float SecondsAfterChoice = 0.5f;
    private const float MultiplierSeconds = 3.5f;
    private const float SeriesEndSeconds = 2;
    private const float LinkPollSeconds = 1;

    public required Template<VexmirGamble> GambleTemplate { get; init; }

    public required Template<VexmirFreeGame> freeGameTemplate { get; init; }

    /// <summary>The parent of the two panels.</summary>
    public required Node Overlay { get; init; }

    /// <summary>Raised with true when a series of free games ends, and with false 2 s later.</summary>
    public event GeneralHandler<bool>? OnUpdateFreeGameFinishState;

    public event GeneralCmdHandler? OnUpdateBetCredit;

    public event GeneralCmdHandler? OnUpdateButton;

    public VexmirGlobalData GlobalData { get; } = VexmirGlobalData.GetInstance();

    public UlvessaALG ulvessaAlg { get; private set; } = null!;

    public VexmirGamble? gambleObj { get; private set; }

    public VexmirFreeGame? freeGameObj { get; private set; }

    /// <summary>Set by the option panel when its reveal has ended.</summary>
    public bool bFinishedCurrGameState { get; set; }

    /// <summary>Set when the flow recovers from a refused spin, so that the free game that it took is played again.</summary>
    public bool isNetDisconnected { get; private set; }

    private FreeGame freeGame => GlobalData.freeGame;

    private BetInfo bet => GlobalData.gameBetInfo;

    private VexmirGameSound GameSound => field ??= Scenes.Require<VexmirGameSound>();

    private RollManager rollManager => field ??= Scenes.Require<RollManager>();

    /// <summary>
    /// The gamble button: arms the gamble, or, once it is open, leaves it. The credit must cover the stake of a spin.
    /// </summary>
    public void UpdateGamble()
    {
        var gamble = GlobalData.winGamble;
        if (gamble.isSelectGamble)
        {
            gamble.isSelectTakeWin = true;
            gambleObj?.Lock();
        }
        else if (GlobalData.playerCredit >= Math.Min(bet.totalBet, VexmirGlobalData.Vexmir_GambleBetMaximun))
        {
            gamble.isSelectGamble = true;
        }

        Log.Info($"UpdateGamble:{gamble.isSelectTakeWin}");
    }

    public void UpdateGUIButton() => OnUpdateButton?.Invoke();

    public void UpdateBetCredit() => OnUpdateBetCredit?.Invoke();

    public void UpdateButtonSoundEffect(ButtonSoundEffect clip) => GameSound.PlayButtonSound(clip);

    public void UpdateGameSoundEffect(GameSoundEffect tune) => GameSound.PlayGameSound(tune);

    public void UpdateGneralSoundEffect(VexmirGeneralSoundEffect clip) => GameSound.OnPlayGeneralSound(clip);

    public void StopButtonSoundEffect() => GameSound.StopButtonSound();

    public float GetButtonSoundLength(ButtonSoundEffect clip) => GameSound.GetButtonSoundLength(clip);

    public float GetGeneralSoundLength(VexmirGeneralSoundEffect clip) => GameSound.GetGeneralSoundLength(clip);

    public float GetWinSoundLength(GameSoundEffect tune) => GameSound.GetGameSoundLength(tune);

    protected override void OnStart()
    {
        ulvessaAlg = new UlvessaALG(Scenes.Require<RandGenerator>().RandomOneByCost);
        Log.Info("rtpIndex:0");
        GlobalData.playerCredit = player.Credit;

        // The displays started before the flow, and must show the credit that it has just taken.
        UpdateBetCredit();
        OnUpdateGamePlayingState += state => GlobalData.gameState = state;
        Run(CheckPowerOffGameRecordReply());
    }

    protected override void OnDestroy() => VexmirGlobalData.DeleteInstance();

    /// <summary>Goes to a state, with the bookkeeping that belongs to entering it.</summary>
    private void UpdateGameStateToOtherModule(GameState state)
    {
        if (state == GameState.CalculateWin)
        {
            if (freeGame.IsOwed)
            {
                if (freeGame.bonusFreeGameCount > 0)
                {
                    freeGame.bonusFreeTotalCount += freeGame.bonusFreeGameCount;
                    freeGame.lastFreeGameCount += freeGame.bonusFreeGameCount;
                }

                freeGame.totalFreeWin = Money.Round(freeGame.totalFreeWin + bet.totalWin);
            }

            GlobalData.playerCredit = Money.Round(GlobalData.playerCredit + bet.totalWin);
        }
        else if (state == GameState.StartRoll)
        {
            GlobalData.betTypeID = bet.BetKind;
            if (freeGame.isFreeGame && freeGame.lastFreeGameCount > 0 && !isNetDisconnected)
            {
                freeGame.lastFreeGameCount--;
            }

            isNetDisconnected = false;
        }

        SetState(state);
    }

    /// <summary>Goes to a state at once, so that every part hears of it in this frame.</summary>
    private void SetState(GameState state)
    {
        nextPlayingState = state;
        OnStep();
    }
}
