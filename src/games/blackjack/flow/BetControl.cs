/*
 * Runs the table's betting round and holds its money. SetSwitchButtonPanel(0) resets the table,
 * obtains a game number and opens the bet area; chip and panel presses then set the bet through
 * InstantiateBetChip. OnStartGame leads to SetSwitchButtonPanel(1), which closes betting and
 * records the stake. Until that record the bet is only set aside in betCredit, and playerCredit
 * still contains it. stopBet guards the betting methods, while the decisions that follow are
 * guarded by their own pair of flags.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.BlackJack;

/// <summary>
/// The money and the buttons of the table: the scene's own credit, the one bet, the decisions offered on the action buttons,
/// and the record of every step with the server, which must accept each before the game goes on. Nothing is paid twice: a
/// refused step is sent again as it was, once the server answers again.
/// </summary>
public sealed partial class BetControl : Component, IHouseBet
{
    public const float minBet = 5;
    public const float maxBet = 1000;

    private const float InsuranceShare = 0.5f;
    private const float InsuranceReturn = 3;
    private const float AnswerSeconds = 0.3f;
    private const float SplitChipX = 80;

    /// <summary>
    /// The bet's chip is at index 0 and a split hand's at index 1; win chips are appended at
    /// settlement.
    /// </summary>
    private readonly List<BetChip> betChipLists = [];
    private readonly List<BetChip> insuranceChipLists = [];

    private GameServer server = null!;
    private GamePlayer player = null!;
    private HouseLink link = null!;
    private ResultInfo? resultInfo;
    private float currentChipValue;
    /// <summary>
    /// False until the first chip value arrives, so that first selection makes no sound.
    /// </summary>
    private bool isPlayChip;
    /// <summary>
    /// This text and those below hold until OnStart replaces them with the localized ones.
    /// </summary>
    private string nopValueTxt = "投注不可打開";
    private string necValueTxt = "積分小於最小注";
    private string placeBetValueTxt = "請投注";
    private string stopBetValueTxt = "停止投注";
    private string noValueTxt = "否";
    private string insureValueTxt = "保險";
    private string splitValueTxt = "分牌";
    private string startErrorValueTxt = "開始發牌出錯";
    private string actionErrorValueTxt = "動作請求出錯";
    private string endingErrorValueTxt = "結束牌局出錯";

    public event GeneralHandler<BlackJackGameState>? OnChangeGameState;

    public required Template<Label> StartStopBetTipsTemplate { get; init; }

    public required Button BetAreaButton { get; init; }

    public required Template<BetChip> BetChipTemplate { get; init; }

    public required Animator BetButtonHL { get; init; }

    /// <summary>The insurance strip, whose image shows by its colour whether it is shown or hidden.</summary>
    public required InsuranceArea InsuranceArea { get; init; }

    public required Node RulePanel { get; init; }

    public long GameId { get; private set; }

    /// <summary>
    /// The balance after all recorded steps. A bet that is still being placed has not been taken
    /// from it.
    /// </summary>
    public float playerCredit { get; private set; }

    public float winCredit { get; private set; }

    public float BetCredit => betCredit;

    float IHouseBet.Stake => betCredit;

    /// <summary>
    /// The opening stake of the latest started game, zero before the first. Doubling, splitting and
    /// insurance leave it unchanged, so it stays the unit for their prices.
    /// </summary>
    public float lastBet { get; private set; }

    public bool stopBet { get; private set; }

    public bool startGame { get; private set; }

    public bool openCountDown { get; set; }

    public bool bpCountDownIsEnabled { get; set; }

    public bool bpButtonIsEnabled { get; set; }

    /// <summary>
    /// While betting, the bet on the felt; once the game runs, everything staked, with doubles,
    /// splits and insurance added.
    /// </summary>
    private float betCredit;

    /// <summary>
    /// The insurance stake of this round, zero if none was bought. The payout needs it, so it is
    /// reset only when the next round opens.
    /// </summary>
    private float insuranceCredit;

    private bool IsDecisionOpen => bpButtonIsEnabled && bpCountDownIsEnabled;

    private Node ChipFolder => BetAreaButton.Node.Parent!;

    /// <summary>
    /// Looked up on first use and then kept, as are the components below.
    /// </summary>
    private AudioClipControl acc => field ??= Node.Get<AudioClipControl>()!;

    private GameInfo gameInfo => field ??= Node.Find<GameInfo>()!;

    private ControlPanel_Bottom controlPanel => field ??= Node.Find<ControlPanel_Bottom>()!;

    /// <summary>
    /// Inactive nodes are searched too, so the buttons are found even while they are hidden.
    /// </summary>
    private CardButton cardButton => field ??= Node.Find<CardButton>(includeInactive: true)!;

    private ButtonControl buttonControl => field ??= Node.Find<ButtonControl>()!;

    public void UpdateChipValue(int value)
    {
        currentChipValue = value;
        if (isPlayChip)
        {
            acc.PlayAudioClip(AudioClipControl.SelectChip);
        }

        isPlayChip = true;
    }

    public void OnGameButtonClicked(BlackJackGameButtonType buttonType)
    {
        acc.PlayAudioClip(AudioClipControl.ButtonClip);

        // Help or another panel button must not take away the buttons of a decision that is open.
        if (!IsDecisionOpen || buttonType >= BlackJackGameButtonType.SplitCard)
        {
            // Relies on the order of the enum: values from SplitCard upward count as decisions, so
            // a new panel button must have a lower value.
            cardButton.SetAllCardButton(false);
        }

        switch (buttonType)
        {
            case BlackJackGameButtonType.Help:
                OnHelp();
                break;
            case BlackJackGameButtonType.ClearAll:
                Run(OnClearBet());
                break;
            case BlackJackGameButtonType.StartGame:
                Run(OnStartGame());
                break;
            case BlackJackGameButtonType.MinBet:
                OnMinBet();
                break;
            case BlackJackGameButtonType.MaxBetOrDb:
                OnMaxBetOrDoubleBet();
                break;
            case BlackJackGameButtonType.RepeatBet:
                OnRepeatBet();
                break;
            case BlackJackGameButtonType.SplitCard:
                Run(OnSplitCard());
                break;
            case BlackJackGameButtonType.StopCard:
                Run(Answer(BlackJackGameState.StopCard));
                break;
            case BlackJackGameButtonType.AddCard:
                Run(Answer(BlackJackGameState.AddCard));
                break;
            case BlackJackGameButtonType.DbAddCard:
                Run(OnDoubleBetAddCard());
                break;
            case BlackJackGameButtonType.Insurance:
                Run(OnBuyInsurance());
                break;
        }
    }

    public void OnBetAreaButton_Click()
    {
        // Adds the chosen chip to the bet already lying there: a 100 chip on a bet of 50 asks for
        // 150, which InstantiateBetChip then limits.
        InstantiateBetChip(currentChipValue + (betChipLists.Count > 0 ? betChipLists[0].betValue : 0));
        acc.PlayAudioClip(AudioClipControl.BetAction);
    }

    public void OnCloseHelp_Click() => RulePanel.Active = false;

    /// <summary>Sets the bet, within the limits and the credit: a bet beyond the credit takes the whole of it.</summary>
    public void InstantiateBetChip(float value)
    {
        if (stopBet)
        {
            return;
        }

        var credit = playerCredit;
        if (value >= credit || credit < minBet)
        {
            if (credit < minBet)
            {
                // Credit below the minimum leaves any earlier bet as it was.
                ShowMessage(necValueTxt);
                return;
            }

            // A bet is whole here: asking for 1000 with 730.5 gives 730, and asking for 6000 with
            // 5000 gives 1000. Credit is at least minBet at this point, so rounding down cannot go
            // below it.
            value = Math.Min(MathF.Floor(credit), maxBet);
        }
        else
        {
            value = Math.Clamp(value, minBet, maxBet);
        }

        // One chip stands for the whole bet; later calls only change its value.
        if (betChipLists.Count == 0)
        {
            betChipLists.Add(BetChipTemplate.Instantiate(ChipFolder));
        }

        betChipLists[0].SetValue(value);
        // Sets the bet aside without debiting it, so it can be changed or cleared freely until the
        // game starts.
        UpdateCredit(false, value);
        SetBetButtonHL(false);
    }

    /// <summary>
    /// Tells whether the remaining credit covers n more stakes of the opening size.
    /// </summary>
    public bool CheckPlayerCreditAndBetCredit(float n) => playerCredit >= lastBet * n;

    /// <summary>
    /// Type 0 opens a betting round and type 1 closes it and starts the game; other values do
    /// nothing.
    /// </summary>
    public IEnumerator<Wait> SetSwitchButtonPanel(int type)
    {
        if (type == 0)
        {
            (bpCountDownIsEnabled, bpButtonIsEnabled, stopBet, startGame) = (false, false, false, false);
            // Comes before winCredit is zeroed, so the display is still handed the last win while
            // the new round opens.
            UpdateCredit(false, 0);
            (winCredit, betCredit, insuranceCredit) = (0, 0, 0);
            ClearBetChip();
            ClearInsuranceBetChip();
            controlPanel.Buttons.SetBetButton(playerCredit, minBet, maxBet, lastBet);
            yield return Wait.For(PlayAnimator_Button(false));
            // Waited for before the bet area opens, because the steps recorded later carry this
            // game number.
            yield return Wait.For(StartGameRequestGameId());
            Run(SetBetAreaButtonInteractable(true));
            yield return Wait.NextFrame;
        }
        else if (type == 1)
        {
            (stopBet, lastBet) = (true, betCredit);
            // This and the animation run alongside the server record. stopBet is already true, so
            // a second press during the waits finds betting closed.
            Run(SetBetAreaButtonInteractable(false));
            Run(PlayAnimator_Button(true));
            // The stake leaves playerCredit here: 500 with a bet of 100 becomes 400, and betCredit
            // stays at 100.
            yield return Wait.For(GameActionCreditRecord(CreditActionType.StartBet, -betCredit, null));
            // Set only once the server has accepted the opening stake.
            startGame = true;
            yield return Wait.NextFrame;
        }
    }

    public IEnumerator<Wait> UseTestMode_StartBet()
    {
        if (player.UseTestMode && playerCredit >= minBet)
        {
            yield return Wait.Seconds(1);
            OnMinBet();
        }
    }

    protected override void OnCreate()
    {
        // Without a connection neither the credit nor the button handlers are set up.
        if (HouseLink.Connect(Node) is not { } connected)
        {
            return;
        }

        (link, server, player) = (connected, connected.Server, GlobalData.PlayerData);
        playerCredit = player.Credit;
        buttonControl.OnChipSelectedValue += UpdateChipValue;
        buttonControl.OnGameButtonClicked += OnGameButtonClicked;
    }

    protected override void OnStart()
    {
        // A change of zero leaves the amount as it is, apart from rounding, and fills the display
        // for the first time.
        UpdateCredit(true, 0);
        nopValueTxt = LocalizationManager.GetText("Blackjack.NotOpen");
        necValueTxt = LocalizationManager.GetText("Blackjack.NotCredits");
        placeBetValueTxt = LocalizationManager.GetText("Blackjack.PlaceYourBet");
        stopBetValueTxt = LocalizationManager.GetText("Blackjack.NoMoreBet");
        noValueTxt = LocalizationManager.GetText("Blackjack.ButtonNo");
        insureValueTxt = LocalizationManager.GetText("Blackjack.ButtonInsure");
        splitValueTxt = LocalizationManager.GetText("Blackjack.ButtonSplit");
        startErrorValueTxt = LocalizationManager.GetText("Blackjack.StartError");
        actionErrorValueTxt = LocalizationManager.GetText("Blackjack.ActionError");
        endingErrorValueTxt = LocalizationManager.GetText("Blackjack.EndingError");
    }

    protected override void OnDestroy()
    {
        buttonControl.OnChipSelectedValue -= UpdateChipValue;
        buttonControl.OnGameButtonClicked -= OnGameButtonClicked;
    }

    private void ShowMessage(string text) => Node.ShowToast(text);

    /// <summary>
    /// With isChange the value is a signed movement, added to playerCredit. Without it the value is
    /// the new bet, which replaces betCredit.
    /// </summary>
    private void UpdateCredit(bool isChange, float value)
    {
        if (isChange)
        {
            playerCredit = Money.Round(playerCredit + value);
            gameInfo.UpdateCreditNumbers(betCredit, winCredit, playerCredit);
        }
        else
        {
            betCredit = Math.Abs(value);
            // Shows the credit as if the bet were already paid: 500 with a bet of 100 displays
            // 400. The figure therefore does not jump when the stake is really debited.
            gameInfo.UpdateCreditNumbers(betCredit, winCredit, playerCredit - betCredit);
        }
    }

    private void OnMinBet()
    {
        // The minimum, maximum and repeat buttons each set the bet and start the game in one
        // press.
        InstantiateBetChip(minBet);
        Run(OnStartGame());
    }

    private void OnMaxBetOrDoubleBet()
    {
        InstantiateBetChip(BetButtons.MaxOrDouble(lastBet, playerCredit, maxBet));
        Run(OnStartGame());
    }

    private void OnRepeatBet()
    {
        // Before the first game lastBet is 0, which InstantiateBetChip raises to the minimum of 5.
        InstantiateBetChip(lastBet);
        Run(OnStartGame());
    }

    private IEnumerator<Wait> OnStartGame()
    {
        if (stopBet)
        {
            yield break;
        }

        // Zero means that no bet lies on the felt, so the player is prompted and betting stays
        // open.
        if (betCredit > 0)
        {
            OnCloseHelp_Click();
            yield return Wait.For(SetSwitchButtonPanel(1));
        }
        else
        {
            ShowMessage(placeBetValueTxt);
        }
    }

    private IEnumerator<Wait> OnClearBet()
    {
        if (stopBet)
        {
            yield break;
        }

        // Nothing was debited yet, so setting the bet to zero is enough to show the full credit
        // again.
        UpdateCredit(false, 0);
        openCountDown = false;
        gameInfo.Countdown.EndCountDown();
        ClearBetChip();
        ClearInsuranceBetChip();
        yield return Wait.Seconds(0.3f);
        // A new bet may have been laid during the pause; SetBetButtonHL checks for chips and then
        // leaves the highlight off.
        SetBetButtonHL(true);
    }

    private void OnHelp()
    {
        if (stopBet)
        {
            return;
        }

        // The rules open only over an empty bet area; with a chip down the player gets a message
        // instead.
        if (betChipLists.Count > 0)
        {
            ShowMessage(nopValueTxt);
        }
        else if (!RulePanel.Active)
        {
            RulePanel.Active = true;
        }
    }

    private void SetBetButtonHL(bool value)
    {
        // The highlight invites a first chip, so it is refused while any chip lies on the felt.
        if (value && !BetButtonHL.Node.Active && betChipLists.Count == 0)
        {
            BetButtonHL.Node.Active = true;
        }
        else if (!value && BetButtonHL.Node.Active)
        {
            BetButtonHL.Node.Active = false;
        }
    }

    private void ShowStartStopBetTips(bool isStartBet) =>
        StartStopBetTipsTemplate.Instantiate(Node).Text = isStartBet ? placeBetValueTxt : stopBetValueTxt;

    /// <summary>
    /// Swaps the betting panel and the card buttons, with pauses so that one moves before the
    /// other. Closing announces the stop first; opening announces the call for bets last.
    /// </summary>
    private IEnumerator<Wait> PlayAnimator_Button(bool isClosing)
    {
        if (isClosing)
        {
            ShowStartStopBetTips(false);
            yield return Wait.Seconds(0.2f);
            controlPanel.PlayAnimator(false);
            yield return Wait.Seconds(1);
            cardButton.PlayAnimator(true);
            yield break;
        }

        // Without an earlier game the panels were never swapped, so the first round only waits.
        if (lastBet > 0)
        {
            cardButton.PlayAnimator(false);
            yield return Wait.Seconds(1);
            controlPanel.PlayAnimator(true);
            yield return Wait.Seconds(0.5f);
        }
        else
        {
            yield return Wait.Seconds(1);
        }

        ShowStartStopBetTips(true);
        yield return Wait.Seconds(0.5f);
    }

    private IEnumerator<Wait> SetBetAreaButtonInteractable(bool value)
    {
        if (!value)
        {
            // Locking happens without any wait, whereas unlocking below is delayed by 0.2 seconds.
            controlPanel.SetImageTaycastTarget(true);
            BetAreaButton.Interactive = false;
            SetBetButtonHL(false);
            yield break;
        }

        yield return Wait.Seconds(0.2f);
        controlPanel.SetImageTaycastTarget(false);
        BetAreaButton.Interactive = true;
        SetBetButtonHL(true);
    }
}
