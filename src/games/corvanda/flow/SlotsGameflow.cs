namespace Korvani.Game.Corvanda;

/// <summary>
/// Runs the spin cycle and holds the credit. A spin is decided, paid for and sent to the server the moment it starts; the
/// reels stop once the server has booked it, and only then is its win credited.
/// </summary>
public sealed partial class SlotsGameflow() : Gameflow<GamePlayingState>(GamePlayingState.Null)
{
    private SpinResult? spin;
    private CoinPickJacpot? jacpot;
    private bool isSelectStart;
    private bool isWinCreditAniSkip;

    /// <summary>The gold level whose strips the reels hold; 0 has them reloaded at the next spin.</summary>
    private int slotGoldCount = GoldLevel.Max;

    public required Template<CoinPickJacpot> Template_CoinPickJacpot { get; init; }

    /// <summary>The parent of the pick game.</summary>
    public required Node Overlay { get; init; }

    public required Image BgImg { get; init; }

    public required Picture NormalBackground { get; init; }

    public required Picture FreeGameBackground { get; init; }

    public float playerCredit { get; private set => field = Money.Round(value); }

    /// <summary>The stake of the spin in progress, also in free games; 0 between spins.</summary>
    public float bet { get; private set; }

    /// <summary>The spin has won free games that have not been announced yet.</summary>
    public bool hasWinFreeGame { get; private set; }

    public bool isPlayingFreeGame { get; private set; }

    /// <summary>Free games still to play after the one in progress.</summary>
    public int freeGameCount { get; private set; }

    public float featureTotalWin { get; private set => field = Money.Round(value); }

    public bool hasWinFuzi => spin?.Jackpot is not null;

    public JpType winJacpotType => spin?.Jackpot ?? default;

    public float jpWin => spin?.JackpotWin ?? 0;

    public float totalWin => spin?.TotalWin ?? 0;

    public string resultStr => spin?.Grid.ToString() ?? "";

    private bool IsShowingWin => totalWin > 0 && currState is GamePlayingState.CalculateWin or GamePlayingState.CoinPickJacpot;

    /// <summary>The win belongs to a series of free games, and shows in the credit only when that ends.</summary>
    private bool IsFeatureWin => isPlayingFreeGame || hasWinFreeGame;

    private ButtonControl buttonControl => field ??= Scenes.Require<ButtonControl>();

    private SlotsManager slotManager => field ??= Scenes.Require<SlotsManager>();

    private RollManager rollManager => field ??= Scenes.Require<RollManager>();

    private GamePlayData playData => field ??= Scenes.Require<GamePlayData>();

    private FreeGameTip freeGameTip => field ??= Scenes.Require<FreeGameTip>();

    private TouchStart touchTip => field ??= Scenes.Require<TouchStart>();

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    protected override void OnStart()
    {
        buttonControl.OnGameBtnClicked += OnGameBtnClicked;
        touchTip.OnGameStartBtnClicked += TouchMoveToStart;
        freeGameTip.OnFreeGameStartBtnClick += OnFreeGameStartBtnClick;
        playerCredit = player.Credit;
        playData.UpdatePlayCredit(playerCredit);
        Run(CheckPowerOffGameRecordReply());
    }

    private void OnGameBtnClicked(ButtonType button)
    {
        switch (button)
        {
            case ButtonType.Start when IsShowingWin:
                isWinCreditAniSkip = true;
                playData.StopWinCreditAni();
                break;
            case ButtonType.Start:
            case ButtonType.AutoStart when buttonControl.isAutoRepeat:
            case >= ButtonType.Gold5 and <= ButtonType.Gold1:
                StartBtnClicked();
                break;
        }
    }

    private void TouchMoveToStart()
    {
        if (currState != GamePlayingState.Null && jacpot is null && !buttonControl.IsHelpOpen)
        {
            OnGameBtnClicked(ButtonType.Start);
        }
    }

    private void OnFreeGameStartBtnClick()
    {
        soundManager.PlayOneShot(GameSoundEffect.FreeBgMusic);
        EnterSelectBet();
    }

    /// <summary>Ends the spin in progress. The next free game or automatic spin is launched at once.</summary>
    private void EnterSelectBet()
    {
        bet = 0;
        if (isPlayingFreeGame && freeGameCount > 0)
        {
            freeGameCount--;
            StartBtnClicked();
        }
        else if (buttonControl.isAutoRepeat)
        {
            StartBtnClicked();
        }

        nextPlayingState = GamePlayingState.SelectBet;
    }

    private void StartBtnClicked()
    {
        if (bet != 0)
        {
            return;
        }

        if (slotGoldCount != buttonControl.goldCount)
        {
            slotGoldCount = buttonControl.goldCount;
            rollManager.UpdateSlotData(ReelStrips.Normal(slotGoldCount), slotGoldCount);
        }

        if (TakeStake())
        {
            LaunchSpin();
        }
        else
        {
            buttonControl.StopAuto();
        }
    }

    private bool TakeStake()
    {
        var charge = isPlayingFreeGame ? 0 : playData.bet;
        if (playerCredit < charge)
        {
            return false;
        }

        playerCredit -= charge;
        bet = playData.bet;
        return true;
    }

    private void LaunchSpin()
    {
        buttonControl.UpdateAllButtonState();
        spin = slotManager.GetSlotData();
        hasWinFreeGame = spin.WinsFreeGames;
        if (hasWinFreeGame)
        {
            freeGameCount += SpinResult.FreeGamesAwarded;
        }

        isWinCreditAniSkip = false;
        isSelectStart = true;
        SendCorvandaGameRecord();
    }

    /// <summary>
    /// Starts the count-up and credits the win. The wins of a series, its trigger included, count on from each other.
    /// </summary>
    private void UpdateWinScore()
    {
        playData.UpdateWinText(totalWin, countFrom: featureTotalWin, creditBefore: IsFeatureWin ? null : playerCredit);
        CreditWin();
        buttonControl.UpdateStartBtnState();
    }

    private void CreditWin()
    {
        playerCredit += totalWin;
        if (IsFeatureWin)
        {
            featureTotalWin += totalWin;
        }
    }

    private void UpdateFreeGameSlotData() => rollManager.UpdateSlotData(ReelStrips.Free(slotGoldCount), slotGoldCount);

    private void ShowBackground() => BgImg.Picture = isPlayingFreeGame ? FreeGameBackground : NormalBackground;
}
