/*
 * Runs the player's action buttons and reports presses through OnGameButtonClicked. For the own
 * turn ThinkButtonShow takes the stakes, gets labels, prompt and call amount from TurnOffer and
 * shows the three turn buttons. Raise works in two presses: the first opens the selector, the
 * second stores its amount in callScore and reports it. ShowTurnButtons(false) ends the turn's
 * state by stopping the test call and closing the selector. The event carries just the button
 * type, so the amount stays in callScore.
 */
namespace Korvani.Game.Holdem;

/// <summary>
/// The own action panel: Fold, Call and Raise for the own turn with the amounts it allows, the raise selector, and Help,
/// Leave, Stand and the table's own stand button.
/// </summary>
public sealed class PlayerButtonControl : Component
{
    public const string RaiseLabel = "加注";
    public const string CheckLabel = "讓牌";

    /// <summary>
    /// The higher rate applies while the selector is open; CloseSelector puts the table rate back.
    /// </summary>
    private const int SelectorFrameRate = 60;
    private const int TableFrameRate = 30;
    private const float TestCallSeconds = 2;

    private static readonly RoutineKey TestCall = new();

    public RaiseScoreSelect? scoreSelect;
    /// <summary>
    /// Holds the call amount from ThinkButtonShow until a confirmed raise overwrites it;
    /// RestoreCallScore puts the call back.
    /// </summary>
    public int callScore;
    public int bigBlindScore;
    public int playerScore;
    /// <summary>
    /// The others' largest remaining amount less the own bet: 500 with 20 already bet gives 480. It
    /// caps the raise selector.
    /// </summary>
    public int otherPlayerRemainScoreMax;
    public string thinkTipStr = "";

    /// <summary>What a Call press puts in this turn, which a refused raise must not replace.</summary>
    private int amountToCall;

    public GeneralHandler<TexasPoker.ButtonType>? OnGameButtonClicked;
    public GeneralHandler<string>? OnShowActionTip;

    public required Template<RaiseScoreSelect> SelectScore_Template { get; init; }

    /// <summary>By <see cref="TexasPoker.ButtonType"/>.</summary>
    public required IReadOnlyList<Button> gameButton { get; init; }

    public required IReadOnlyList<Label> buttonText { get; init; }

    public required Node stand1BtnObj { get; init; }

    /// <summary>Where the raise selector opens.</summary>
    public required Node SelectorParent { get; init; }

    public required SoundManager soundManager { get; init; }

    private Button Fold => gameButton[(int)TexasPoker.ButtonType.Fold];

    private Button Call => gameButton[(int)TexasPoker.ButtonType.Call];

    private Button Raise => gameButton[(int)TexasPoker.ButtonType.Raise];

    protected override void OnCreate()
    {
        // Stand stays disabled until SetStandUpBtnState enables it.
        gameButton[(int)TexasPoker.ButtonType.Stand].Interactive = false;
        ShowTurnButtons(false);
        stand1BtnObj.Active = false;
        Fold.Clicked += OnFoldButtonClick;
        Call.Clicked += OnCallButtonClick;
        Raise.Clicked += OnRaiseButtonClick;
        gameButton[(int)TexasPoker.ButtonType.Help].Clicked += OnHelpButtonClick;
        gameButton[(int)TexasPoker.ButtonType.Leave].Clicked += OnLeaveTableButtonClick;
        gameButton[(int)TexasPoker.ButtonType.Stand].Clicked += OnStandUpButtonClick;
        gameButton[(int)TexasPoker.ButtonType.Stand1].Clicked += OnStand1BtnClick;
    }

    /// <summary>Prepares the own turn's buttons and prompt, and gives the amount to call.</summary>
    public int ThinkButtonShow(int maxBetScore, int bigBlind, int playerBetScore, int remainScore, int remainPlayerCount, int remainScoreMax)
    {
        (bigBlindScore, playerScore, otherPlayerRemainScoreMax) = (bigBlind, remainScore, remainScoreMax - playerBetScore);
        // This also disables Raise, so it has to run before the offer decides below whether
        // raising is allowed.
        ShowTurnButtons(true);
        buttonText[(int)TexasPoker.ButtonType.Raise].Text = RaiseLabel;
        var offer = TurnOffer.Of(maxBetScore, playerBetScore, remainScore, remainPlayerCount, otherPlayerRemainScoreMax);
        (callScore, thinkTipStr) = (offer.CallScore, offer.Prompt);
        buttonText[(int)TexasPoker.ButtonType.Call].Text = offer.CallLabel;
        Raise.Interactive = offer.MayRaise;
        // Copied now because a confirmed raise will replace callScore.
        amountToCall = callScore;
        OnShowActionTip?.Invoke(thinkTipStr);
        if (GlobalData.PlayerData.UseTestMode)
        {
            // Runs under a key so that ShowTurnButtons(false) can cancel it when the turn ends
            // first.
            Run(CallInTest(), TestCall);
        }

        return callScore;
    }

    private IEnumerator<Wait> CallInTest()
    {
        yield return Wait.Seconds(TestCallSeconds);
        // The buttons may have been hidden during the wait, in which case there is no turn left to
        // call in.
        if (Call.Node.Active)
        {
            OnCallButtonClick();
        }
    }

    /// <summary>After the server refused a raise, a Call press puts in the call again, not the raise.</summary>
    public int RestoreCallScore() => callScore = amountToCall;

    public void UpdateWaitActionTip()
    {
        thinkTipStr = "請等待下一輪投注";
        OnShowActionTip?.Invoke(thinkTipStr);
        // Also closes an open selector, since its limits belong to the turn that is over.
        ShowTurnButtons(false);
    }

    public void UpdateGameStateButton(bool state) => ShowTurnButtons(state);

    private void ShowTurnButtons(bool state)
    {
        // The three are shown together, but Raise comes up disabled even for true; ThinkButtonShow
        // is what enables it.
        Fold.Node.Active = Call.Node.Active = Raise.Node.Active = state;
        Raise.Interactive = false;
        if (!state)
        {
            Stop(TestCall);
            CloseSelector();
        }
    }

    public void SetStandUpBtnState(bool state) => gameButton[(int)TexasPoker.ButtonType.Stand].Interactive = state;

    public void SetTableStandBtnState(bool state) => stand1BtnObj.Active = state;

    private void CloseSelector()
    {
        // Without a selector the frame rate and the Raise label were not changed, so there is
        // nothing to undo.
        if (scoreSelect is null)
        {
            return;
        }

        App.TargetFrameRate = TableFrameRate;
        scoreSelect.Node.Destroy();
        scoreSelect = null;
        buttonText[(int)TexasPoker.ButtonType.Raise].Text = RaiseLabel;
    }

    public void OnFoldButtonClick()
    {
        OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Fold);
        CloseSelector();
    }

    public void OnCallButtonClick()
    {
        OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Call);
        CloseSelector();
    }

    public void OnRaiseButtonClick()
    {
        if (scoreSelect is null)
        {
            App.TargetFrameRate = SelectorFrameRate;
            scoreSelect = SelectScore_Template.Instantiate(SelectorParent);
            // callScore must still be the call here, because the least raise derives from it: big
            // blind 10 and call 20 give a minimum of 40.
            scoreSelect.SetMinMaxScore(bigBlindScore, callScore, playerScore, otherPlayerRemainScoreMax);
            buttonText[(int)TexasPoker.ButtonType.Raise].Text = "確認";
            return;
        }

        // Read before CloseSelector, which destroys the selector and clears the field.
        callScore = scoreSelect.currSelectScore;
        CloseSelector();
        // Reported after callScore is set, so a handler that reads it finds the raise amount.
        OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Raise);
    }

    public void OnHelpButtonClick() => OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Help);

    public void OnLeaveTableButtonClick()
    {
        OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Leave);
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.UIClick);
    }

    public void OnStandUpButtonClick()
    {
        OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Stand);
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.UIClick);
        // The table's own stand button offers the same step, so a press on either one hides it.
        stand1BtnObj.Active = false;
    }

    public void OnStand1BtnClick()
    {
        OnGameButtonClicked?.Invoke(TexasPoker.ButtonType.Stand1);
        stand1BtnObj.Active = false;
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.UIClick);
    }
}
