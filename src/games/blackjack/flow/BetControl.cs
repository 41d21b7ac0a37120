using Korvani.GameNetwork;

namespace Korvani.Game.BlackJack;

/// <summary>
/// The money and the buttons of the table: the scene's own credit, the one bet, the decisions offered on the action buttons,
/// and the record of every step with the server, which must accept each before the game goes on. Nothing is paid twice: a
/// refused step is sent again as it was, once the server answers again.
/// </summary>
public sealed class BetControl : Component, IHouseBet
{
    public const float minBet = 5;
    public const float maxBet = 1000;

    private const float InsuranceShare = 0.5f;
    private const float InsuranceReturn = 3;
    private const float AnswerSeconds = 0.3f;
    private const float SplitChipX = 80;

    private readonly List<BetChip> betChipLists = [];
    private readonly List<BetChip> insuranceChipLists = [];

    private GameServer server = null!;
    private GamePlayer player = null!;
    private HouseLink link = null!;
    private ResultInfo? resultInfo;
    private float currentChipValue;
    private bool isPlayChip;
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

    public float playerCredit { get; private set; }

    public float winCredit { get; private set; }

    public float BetCredit => betCredit;

    float IHouseBet.Stake => betCredit;

    public float lastBet { get; private set; }

    public bool stopBet { get; private set; }

    public bool startGame { get; private set; }

    public bool openCountDown { get; set; }

    public bool bpCountDownIsEnabled { get; set; }

    public bool bpButtonIsEnabled { get; set; }

    private float betCredit;

    private float insuranceCredit;

    private bool IsDecisionOpen => bpButtonIsEnabled && bpCountDownIsEnabled;

    private Node ChipFolder => BetAreaButton.Node.Parent!;

    private AudioClipControl acc => field ??= Node.Get<AudioClipControl>()!;

    private GameInfo gameInfo => field ??= Node.Find<GameInfo>()!;

    private ControlPanel_Bottom controlPanel => field ??= Node.Find<ControlPanel_Bottom>()!;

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
                ShowMessage(necValueTxt);
                return;
            }

            value = Math.Min(MathF.Floor(credit), maxBet);
        }
        else
        {
            value = Math.Clamp(value, minBet, maxBet);
        }

        if (betChipLists.Count == 0)
        {
            betChipLists.Add(BetChipTemplate.Instantiate(ChipFolder));
        }

        betChipLists[0].SetValue(value);
        UpdateCredit(false, value);
        SetBetButtonHL(false);
    }

    public bool CheckPlayerCreditAndBetCredit(float n) => playerCredit >= lastBet * n;

    public IEnumerator<Wait> SetSwitchButtonPanel(int type)
    {
        if (type == 0)
        {
            (bpCountDownIsEnabled, bpButtonIsEnabled, stopBet, startGame) = (false, false, false, false);
            UpdateCredit(false, 0);
            (winCredit, betCredit, insuranceCredit) = (0, 0, 0);
            ClearBetChip();
            ClearInsuranceBetChip();
            controlPanel.Buttons.SetBetButton(playerCredit, minBet, maxBet, lastBet);
            yield return Wait.For(PlayAnimator_Button(false));
            yield return Wait.For(StartGameRequestGameId());
            Run(SetBetAreaButtonInteractable(true));
            yield return Wait.NextFrame;
        }
        else if (type == 1)
        {
            (stopBet, lastBet) = (true, betCredit);
            Run(SetBetAreaButtonInteractable(false));
            Run(PlayAnimator_Button(true));
            yield return Wait.For(GameActionCreditRecord(CreditActionType.StartBet, -betCredit, null));
            startGame = true;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Offers a decision on the action buttons; a stand offer turns them all off.</summary>
    public void SetButtonTextAndInteractable(BlackJackGameButtonType bType, ResultInfo ri)
    {
        resultInfo = ri;
        if (bType == BlackJackGameButtonType.StopCard)
        {
            cardButton.SetAllCardButton(false);
            return;
        }

        CardButton.SetButtonInteractable(cardButton.btAddCard, true);
        CardButton.SetButtonInteractable(cardButton.btStopCard, true);
        switch (bType)
        {
            case BlackJackGameButtonType.Insurance:
                CardButton.SetButtonInteractable(cardButton.btInsurance, true);
                cardButton.btInsurance.Caption.Text = $"{insureValueTxt} {lastBet * InsuranceShare:G}";
                CardButton.SetButtonInteractable(cardButton.btAddCard, false);
                cardButton.btStopCard.Caption.Text = noValueTxt;
                break;
            case BlackJackGameButtonType.DbAddCard:
                CardButton.SetButtonInteractable(cardButton.btDoubleBet, playerCredit >= lastBet);
                break;
            case BlackJackGameButtonType.SplitCard:
                CardButton.SetButtonInteractable(cardButton.btSplitCard, true);
                cardButton.btSplitCard.Caption.Text = $"{splitValueTxt} {lastBet:G}";
                CardButton.SetButtonInteractable(cardButton.btDoubleBet, true);
                break;
        }

        Run(UseTestMode_ButtonClicked(bType));
    }

    /// <summary>Applies a step's change once, then sends the step until the server accepts it.</summary>
    public IEnumerator<Wait> GameActionCreditRecord(CreditActionType actionType, float changedCredit, string? info)
    {
        if (changedCredit != 0)
        {
            if (actionType is CreditActionType.DbBetAddCard or CreditActionType.InsuranceBet or CreditActionType.SplitCardBet)
            {
                betCredit += Math.Abs(changedCredit);
            }
            else if (actionType is CreditActionType.InsuranceWin or CreditActionType.PointsWin)
            {
                winCredit += changedCredit;
            }

            UpdateCredit(true, changedCredit);
        }

        var step = new C2S_BlackjackInsertAction(GameId, (int)actionType, changedCredit, playerCredit, info);
        yield return Wait.For(link.Record(
            step, () => server.GetReplyMessage<S2C_BlackjackInsertActionReplyMsg>() is { Result: true }, () => actionErrorValueTxt));
    }

    public IEnumerator<Wait> EndGameSendGameResult(string dealerCards, string playerCards) => link.Record(
        new C2S_BlackjackEndGame(GameId, dealerCards, playerCards),
        () => server.GetReplyMessage<S2C_BlackjackEndGameReplyMsg>() is { Result: true },
        () => endingErrorValueTxt);

    /// <summary>Pays the settled hands and the insurance, records the winnings, and shows them in chips.</summary>
    public IEnumerator<Wait> WinCreditTips(ResultInfo ri)
    {
        resultInfo = ri;
        var stake1 = betChipLists[0].betValue;
        var stake2 = betChipLists.Count >= 2 ? betChipLists[1].betValue : 0;
        winCredit = 0;
        var payout = Payout.Of(ri, stake1, stake2, insuranceCredit);
        if (payout.Insurance == 0)
        {
            ClearInsuranceBetChip();
        }

        if (payout.Insurance > 0)
        {
            yield return Wait.For(GameActionCreditRecord(CreditActionType.InsuranceWin, payout.Insurance, null));
        }

        if (payout.Hands > 0)
        {
            yield return Wait.For(GameActionCreditRecord(CreditActionType.PointsWin, payout.Hands, null));
        }

        var madeChip = false;
        madeChip |= InitializeWinBetChip(payout.Insurance - insuranceCredit, 380);
        madeChip |= InitializeWinBetChip(payout.Hand1 - stake1, ri.splitCard ? 200 : -150);
        madeChip |= InitializeWinBetChip(payout.Hand2 - stake2, -200);
        if (madeChip)
        {
            yield return Wait.Seconds(0.5f);
        }

        if (payout.Hand2 > 0)
        {
            betChipLists[1].SetChipHL();
        }

        if (payout.Hand1 > 0)
        {
            betChipLists[0].SetChipHL();
        }

        if (payout.Insurance > 0 && insuranceChipLists.Count > 0)
        {
            insuranceChipLists[0].SetChipHL();
        }

        if (winCredit > 0)
        {
            if (payout.Hand1 == 0)
            {
                HideBetChip(CardType.PlayerCard_1);
            }

            if (payout.Hand2 == 0 && ri.splitCard && betChipLists.Count >= 2)
            {
                HideBetChip(CardType.PlayerCard_2);
            }

            if (!madeChip)
            {
                yield return Wait.Seconds(0.1f);
            }
        }
        else if (!(ri.pc1_Bust && (ri.pc2_Bust || betChipLists.Count < 2)))
        {
            ClearBetChip();
            yield return Wait.Seconds(0.2f);
        }
    }

    public void HideBetChip(CardType cardType)
    {
        var index = cardType switch { CardType.PlayerCard_1 => 0, CardType.PlayerCard_2 => 1, _ => -1 };
        if (index >= 0 && index < betChipLists.Count)
        {
            acc.PlayAudioClip(AudioClipControl.BetOut);
            betChipLists[index].Hidden();
        }
    }

    public void ClearAllBetChip()
    {
        ClearBetChip();
        ClearInsuranceBetChip();
    }

    public void ClearInsuranceBetChip() => Clear(insuranceChipLists);

    /// <summary>Shows or hides the insurance strip, only from one of its two rest poses.</summary>
    public void InsuranceAreaHiddeOrShow(bool value)
    {
        if (value)
        {
            InsuranceArea.Show();
        }
        else
        {
            InsuranceArea.Hide();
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
            gameInfo.UpdateCreditNumbers(betCredit, winCredit, playerCredit - betCredit);
        }
    }

    private void OnMinBet()
    {
        InstantiateBetChip(minBet);
        Run(OnStartGame());
    }

    private void OnMaxBetOrDoubleBet()
    {
        var doubled = 2 * lastBet;
        InstantiateBetChip(lastBet > 0 && playerCredit - doubled >= 0 && doubled < maxBet ? doubled : maxBet);
        Run(OnStartGame());
    }

    private void OnRepeatBet()
    {
        InstantiateBetChip(lastBet);
        Run(OnStartGame());
    }

    private IEnumerator<Wait> OnStartGame()
    {
        if (stopBet)
        {
            yield break;
        }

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

        UpdateCredit(false, 0);
        openCountDown = false;
        gameInfo.Countdown.EndCountDown();
        ClearBetChip();
        ClearInsuranceBetChip();
        yield return Wait.Seconds(0.3f);
        SetBetButtonHL(true);
    }

    private void OnHelp()
    {
        if (stopBet)
        {
            return;
        }

        if (betChipLists.Count > 0)
        {
            ShowMessage(nopValueTxt);
        }
        else if (!RulePanel.Active)
        {
            RulePanel.Active = true;
        }
    }

    /// <summary>Closes the decision at once, so that a second press or the time-out finds it closed.</summary>
    private bool TakeDecision()
    {
        if (!IsDecisionOpen)
        {
            return false;
        }

        (bpButtonIsEnabled, bpCountDownIsEnabled) = (false, false);
        return true;
    }

    private IEnumerator<Wait> Answer(BlackJackGameState state)
    {
        if (!TakeDecision())
        {
            yield break;
        }

        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(state);
    }

    private IEnumerator<Wait> OnSplitCard()
    {
        if (!TakeDecision())
        {
            yield break;
        }

        yield return Wait.For(GameActionCreditRecord(CreditActionType.SplitCardBet, -lastBet, null));
        acc.PlayAudioClip(AudioClipControl.BetIn);
        betChipLists[0].SlideTo(SplitChipX);
        var second = BetChipTemplate.Instantiate(ChipFolder);
        second.SetPosition(-SplitChipX);
        second.SetValue(lastBet);
        betChipLists.Add(second);
        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(BlackJackGameState.SplitCard);
    }

    private IEnumerator<Wait> OnDoubleBetAddCard()
    {
        if (!TakeDecision())
        {
            yield break;
        }

        yield return Wait.For(GameActionCreditRecord(CreditActionType.DbBetAddCard, -lastBet, null));
        var chip = resultInfo is { IsPlayingHand2: true } ? betChipLists[1] : betChipLists[0];
        chip.SetValue(2 * lastBet);
        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(BlackJackGameState.DbAddCard);
    }

    private IEnumerator<Wait> OnBuyInsurance()
    {
        if (!TakeDecision())
        {
            yield break;
        }

        insuranceCredit = betCredit * InsuranceShare;
        yield return Wait.For(GameActionCreditRecord(CreditActionType.InsuranceBet, -insuranceCredit, null));
        acc.PlayAudioClip(AudioClipControl.BetAction);
        var chip = BetChipTemplate.Instantiate(InsuranceArea.Node);
        chip.SetValue(insuranceCredit);
        insuranceChipLists.Add(chip);
        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(BlackJackGameState.Insurance);
    }

    /// <summary>Test auto-play: stands above 16, hits from 13, and below that takes the offer; it hits where it cannot double.</summary>
    private IEnumerator<Wait> UseTestMode_ButtonClicked(BlackJackGameButtonType bType)
    {
        if (!player.UseTestMode)
        {
            yield break;
        }

        yield return Wait.Seconds(AnswerSeconds);
        var total = resultInfo!.ActivePoints;
        var choice = bType switch
        {
            BlackJackGameButtonType.AddCard or BlackJackGameButtonType.DbAddCard when total > 16 => BlackJackGameButtonType.StopCard,
            BlackJackGameButtonType.AddCard or BlackJackGameButtonType.DbAddCard when total >= 13 => BlackJackGameButtonType.AddCard,
            BlackJackGameButtonType.DbAddCard when !cardButton.btDoubleBet.Interactive => BlackJackGameButtonType.AddCard,
            _ => bType,
        };
        OnGameButtonClicked(choice);
    }

    private bool InitializeWinBetChip(float win, float x)
    {
        if (win <= 0)
        {
            return false;
        }

        var chip = BetChipTemplate.Instantiate(ChipFolder);
        betChipLists.Add(chip);
        chip.SetPosition(x);
        chip.SetValue(win);
        chip.WinShow();
        acc.PlayAudioClip(AudioClipControl.BetAction);
        return true;
    }

    private void ClearBetChip() => Clear(betChipLists);

    private void Clear(List<BetChip> chips)
    {
        foreach (var chip in chips)
        {
            if (!chip.IsAnimating)
            {
                acc.PlayAudioClip(AudioClipControl.BetOut);
            }

            chip.Destroy();
        }

        chips.Clear();
    }

    private void SetBetButtonHL(bool value)
    {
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

    private IEnumerator<Wait> StartGameRequestGameId()
    {
        GameId = 0;
        yield return Wait.For(link.Record(
            new C2S_BlackjackNewGame(),
            () =>
            {
                if (server.GetReplyMessage<S2C_BlackjackNewGameReplyMsg>() is not { GameId: >= 1 } reply)
                {
                    return false;
                }

                GameId = reply.GameId;
                return true;
            },
            () => startErrorValueTxt));
    }
}
