/*
 * Runs the rounds as a state machine stepped by OnFrame. Routines and the back button write the
 * wanted state to NextGameState; OnFrame copies it to CurrentGameState and starts that state's
 * routine. A round goes StartNewGame, WaitBet, ShowPoker, Waiting, ShowResult and back to
 * StartNewGame, with BetControl keeping the money and ShowGameResult the cards. OnFrame and
 * SetUpdateGameState also compare states by number, so the order of the enum is part of the logic.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Sangong;

/// <summary>
/// Runs one game after another: the ante, six cards from one deck, the record that the server must accept before any card
/// shows, the deal and the squeeze, the payout. It takes the player back to the lobby after five idle minutes between games.
/// </summary>
public sealed class GameControl : Component
{
    private const float IdleSeconds = 300;
    private const int Decks = 1;

    private double timeout;
    private string nopValueTxt = "投注不可打開";
    private int[] cards = [];

    /// <summary>The back button, which leaves only when this controller lets it.</summary>
    public required SwitchGameBtn SwitchGameBtn { get; init; }

    public required Template<Node> PlayerWinTipsTemplate { get; init; }

    public required Template<Node> BankerWinTipsTemplate { get; init; }

    public SangongGameState CurrentGameState { get; private set; }

    /// <summary>
    /// Differs from CurrentGameState, which begins at Null, so OnFrame has a change to act on from
    /// the start.
    /// </summary>
    public SangongGameState NextGameState { get; private set; } = SangongGameState.Init;

    public ResultInfo? resultInfo { get; private set; }

    private BetControl betControl => field ??= Node.Get<BetControl>()!;

    private ShowGameResult showGameResult => field ??= Node.Get<ShowGameResult>()!;

    private GameInfo gameInfo => field ??= Node.Find<GameInfo>()!;

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    public IEnumerator<Wait> SetUpdateGameState(SangongGameState state)
    {
        // Only ShowResult and ShowError are numbered above ShowPoker; they also end the countdown,
        // once OnFrame has taken the state over.
        if (state > SangongGameState.ShowPoker && state != CurrentGameState)
        {
            Run(UpStateEndCountDown());
        }

        NextGameState = state;
        yield return Wait.NextFrame;
    }

    /// <summary>The back button, which is refused while an ante is on the table.</summary>
    public void OnSwichGameButtonClicked()
    {
        if (betControl.LockCredit > 0)
        {
            ShowMessage(nopValueTxt);
            return;
        }

        // Comes first, since a routine still waiting, such as StartNewGame, would later overwrite
        // the state set below.
        StopRoutines();
        Run(SetUpdateGameState(SangongGameState.SwichGame));
    }

    public void ShowMessage(string msg) => Node.ShowToast(msg);

    /// <summary>Six different cards of one deck: the banker's are the first, third and fifth.</summary>
    public void SetResulCards()
    {
        cards = new int[6];
        for (var i = 0; i < cards.Length; i++)
        {
            // An unfilled slot holds 0, so starting at 0 makes the loop draw at least once, then
            // again until the number is new to the array.
            var card = 0;
            while (cards.Contains(card))
            {
                card = randGenerator.GetNumRang(1, Decks * Card.DeckSize + 1);
            }

            cards[i] = card;
        }

        // A remainder of 0 stands for the last card, so Card.DeckSize stays itself and does not
        // become 0. With Decks above 1, two different draws could map to the same card, since the
        // loop compares the draws.
        cards = [.. cards.Select(card => card % Card.DeckSize is 0 ? Card.DeckSize : card % Card.DeckSize)];
    }

    protected override void OnStart()
    {
        timeout = Clock.Now;
        nopValueTxt = LocalizationManager.GetText("SangongSingle.NotOpen");
    }

    protected override void OnFrame()
    {
        // A game under way never times out: with an ante on the table the countdown starts it within 15 seconds.
        if (Clock.Now - timeout > IdleSeconds && CurrentGameState <= SangongGameState.WaitBet)
        {
            Run(SwichGame());
            // Restarted so that an exit SwichGame refuses is tried again after another 300
            // seconds, not on the next frame.
            timeout = Clock.Now;
            return;
        }

        if (CurrentGameState == NextGameState)
        {
            return;
        }

        timeout = Clock.Now;
        // Taken over before the switch, so one change starts one routine. States without a case,
        // such as Waiting, last until something asks for another.
        CurrentGameState = NextGameState;
        switch (CurrentGameState)
        {
            case SangongGameState.Init:
                Run(SetUpdateGameState(SangongGameState.StartNewGame));
                break;
            case SangongGameState.SwichGame:
                Run(SwichGame());
                break;
            case SangongGameState.StartNewGame:
                Run(StartNewGame());
                break;
            case SangongGameState.WaitBet:
                Run(HouseBetting.WaitBet(
                    betControl, gameInfo.Countdown, () => Run(SetUpdateGameState(SangongGameState.ShowPoker))));
                break;
            case SangongGameState.ShowPoker:
                Run(ShowPoker());
                break;
            case SangongGameState.ShowResult:
                Run(ShowResult());
                break;
        }
    }

    private IEnumerator<Wait> UpStateEndCountDown()
    {
        while (NextGameState != CurrentGameState)
        {
            yield return Wait.NextFrame;
        }

        gameInfo.Countdown.EndCountDown();
    }

    private IEnumerator<Wait> StartNewGame()
    {
        App.TargetFrameRate = Device.Battery.IsCharging && Device.Battery.Level > 0.5f ? 30 : 15;
        // Awaited so that the buttons are open before WaitBet begins.
        yield return Wait.For(betControl.SetSwitchButtonPanel(0));
        Run(SetUpdateGameState(SangongGameState.WaitBet));
        Run(betControl.UseTestMode_StartBet());
    }

    private IEnumerator<Wait> ShowPoker()
    {
        SetResulCards();
        var result = resultInfo = new ResultInfo(cards[0], cards[2], cards[4], cards[1], cards[3], cards[5]);
        // Lists both hands, the banker's first, in a form such as 3,17,40;8,22,51.
        var info = $"{string.Join(',', result.bPci.pokers)};{string.Join(',', result.pPci.pokers)}";
        yield return Wait.For(betControl.GameActionCreditRecord(result, info));
        // Reached only after the record was accepted. Leaving ShowPoker does not end this routine,
        // which goes on to deal while OnFrame rests in Waiting.
        NextGameState = SangongGameState.Waiting;
        yield return Wait.For(showGameResult.StartShowPokerCard(result));
        yield return Wait.For(SetUpdateGameState(SangongGameState.ShowResult));
    }

    private IEnumerator<Wait> ShowResult()
    {
        var result = resultInfo!;
        (result.win == WinType.Banker ? showGameResult.bankerPointsTips : showGameResult.playerPointsTips)?.SetWinTips();
        // Must finish before ClearBetChip, which zeroes the ante that the payout is worked out
        // from.
        yield return Wait.For(betControl.ResultCreditTips(result));
        if (result.win == WinType.Player)
        {
            PlayerWinTipsTemplate.Instantiate(Node);
            yield return Wait.Seconds(0.6f);
        }
        else
        {
            BankerWinTipsTemplate.Instantiate(Node);
            yield return Wait.Seconds(0.5f);
        }

        yield return Wait.Seconds(2);
        betControl.ClearBetChip();
        yield return Wait.For(showGameResult.Finish());
        yield return Wait.For(SetUpdateGameState(SangongGameState.StartNewGame));
    }

    private IEnumerator<Wait> SwichGame()
    {
        // Tested here too, because the idle timer starts this routine without passing the back
        // button's check.
        if (betControl.LockCredit == 0 && CurrentGameState is not (SangongGameState.ShowPoker or SangongGameState.ShowResult))
        {
            SwitchGameBtn.BackToSelectGame();
        }

        yield break;
    }
}
