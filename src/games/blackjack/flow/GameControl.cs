using Korvani.GameNetwork;

namespace Korvani.Game.BlackJack;

/// <summary>
/// Runs one game after another: the bet, the deal, the insurance and the peek under an ace, the player's hands, the dealer,
/// the payout. Every card is recorded with the server before it shows. Between games it returns an idle player to the lobby.
/// </summary>
public sealed partial class GameControl : Component
{
    private const float IdleSeconds = 300;
    private const int n = Shoe.Decks;

    private double timeout;
    private string nopValueTxt = "投注不可打開";
    private bool insuranceEnabled;
    private Shoe? shoe;

    /// <summary>The back button, which leaves only when this controller lets it.</summary>
    public required SwitchGameBtn SwitchGameBtn { get; init; }

    public required Template<Node> PlayerWinTipsTemplate { get; init; }

    public required Template<Node> BankerWinTipsTemplate { get; init; }

    public required Template<Node> TieWinTipsTemplate { get; init; }

    public BlackJackGameState CurrentGameState { get; private set; }

    public BlackJackGameState NextGameState { get; private set; } = BlackJackGameState.Init;

    public ResultInfo? resultInfo { get; private set; }

    private BetControl betControl => field ??= Node.Get<BetControl>()!;

    private ShowGameResult showGameResult => field ??= Node.Get<ShowGameResult>()!;

    private GameInfo gameInfo => field ??= Node.Find<GameInfo>()!;

    private HouseCountdown countdown => gameInfo.Countdown;

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    public void UpdateGameState(BlackJackGameState state) => Run(SetUpdateGameState(state));

    public void SetClearInsuranceBet(bool value)
    {
        if (value)
        {
            betControl.ClearInsuranceBetChip();
            resultInfo!.buyInsuranceWin = false;
        }
    }

    /// <summary>The back button, which is refused while a stake is on the table.</summary>
    public void OnSwichGameButtonClicked()
    {
        if (betControl.BetCredit != 0)
        {
            ShowMessage(nopValueTxt);
            return;
        }

        StopRoutines();
        UpdateGameState(BlackJackGameState.SwichGame);
    }

    public void ShowMessage(string msg) => Node.ShowToast(msg);

    /// <summary>Draws the game's cards afresh from a full shoe.</summary>
    public void SetResulCards() => shoe = new Shoe(randGenerator.GetNumRang);

    protected override void OnCreate()
    {
        betControl.OnChangeGameState += UpdateGameState;
        showGameResult.SetClearInsuranceBet += SetClearInsuranceBet;
    }

    protected override void OnStart()
    {
        timeout = Clock.Now;
        nopValueTxt = LocalizationManager.GetText("Blackjack.NotOpen");
    }

    protected override void OnDestroy()
    {
        betControl.OnChangeGameState -= UpdateGameState;
        showGameResult.SetClearInsuranceBet -= SetClearInsuranceBet;
    }

    protected override void OnFrame()
    {
        // Not once the stake is taken: its game is about to be dealt, or its record is still being sent.
        if (Clock.Now - timeout > IdleSeconds && CurrentGameState <= BlackJackGameState.SwichGame && betControl.BetCredit == 0)
        {
            Run(SwichGame());
            timeout = Clock.Now;
            return;
        }

        if (CurrentGameState == NextGameState)
        {
            return;
        }

        timeout = Clock.Now;
        CurrentGameState = NextGameState;
        if (Routine(CurrentGameState) is { } routine)
        {
            Run(routine);
        }
    }

    private IEnumerator<Wait>? Routine(BlackJackGameState state) => state switch
    {
        BlackJackGameState.Init => SetUpdateGameState(BlackJackGameState.StartNewGame),
        BlackJackGameState.StartNewGame => StartNewGame(),
        BlackJackGameState.WaitBet =>
            HouseBetting.WaitBet(betControl, countdown, () => UpdateGameState(BlackJackGameState.ShowResult)),
        BlackJackGameState.SwichGame => SwichGame(),
        BlackJackGameState.ShowResult => Deal(),
        BlackJackGameState.Insurance => InsuranceAnswer(bought: true),
        BlackJackGameState.SplitCard => Split(),
        BlackJackGameState.AddCard => Hit(),
        BlackJackGameState.DbAddCard => Double(),
        BlackJackGameState.StopCard when insuranceEnabled => InsuranceAnswer(bought: false),
        BlackJackGameState.StopCard => Stand(),
        BlackJackGameState.BankerCard => DealerAndSettlement(),
        _ => null,
    };

    /// <summary>A decision's answer waits for the hints to close, and stops the countdown once it has taken effect.</summary>
    private IEnumerator<Wait> SetUpdateGameState(BlackJackGameState state)
    {
        if (state > BlackJackGameState.ShowResult)
        {
            if (state != CurrentGameState)
            {
                Run(StopCountDownOnArrival());
            }

            yield return Wait.For(showGameResult.CloseAllTips());
        }

        NextGameState = state;
    }

    private IEnumerator<Wait> StopCountDownOnArrival()
    {
        while (NextGameState != CurrentGameState)
        {
            yield return Wait.NextFrame;
        }

        countdown.EndCountDown();
    }

    private IEnumerator<Wait> StartNewGame()
    {
        App.TargetFrameRate = Device.Battery.IsCharging && Device.Battery.Level > 0.5f ? 30 : 15;
        yield return Wait.For(betControl.SetSwitchButtonPanel(0));
        UpdateGameState(BlackJackGameState.WaitBet);
        Run(betControl.UseTestMode_StartBet());
    }

    private IEnumerator<Wait> SwichGame()
    {
        SwitchGameBtn.BackToSelectGame();
        yield break;
    }
}
