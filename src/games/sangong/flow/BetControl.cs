/*
 * Keeps the scene's credit and the ante, and takes both through one round. Panel events attached
 * in OnCreate set the ante through InstantiateBetChip and start a game through
 * SetSwitchButtonPanel(1), which raises stopBet and so shuts out further changes to the bet.
 * GameControl then awaits GameActionCreditRecord and ResultCreditTips, calls ClearBetChip, and
 * reopens betting with SetSwitchButtonPanel(0). That order matters, because the record and the
 * payout both read basicCredit, which ClearBetChip sets to 0. Until a result is booked, the lock
 * is taken only from the credit on display, not from playerCredit.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Sangong;

/// <summary>
/// The money of a game: the scene's own credit, the ante and the nine times of it that a game locks, the one record that the
/// server must accept before the cards show, and the payout. A refused record is sent again once the server answers again.
/// </summary>
public sealed class BetControl : Component, IHouseBet
{
    public const float minBet = 5;
    public const float maxBet = 1000;
    public const int maxOdds = 9;

    private const float WinShare = 0.95f;
    private const float ChipScale = 1.3f;

    /// <summary>
    /// Index 0 is the stake, made by the first accepted ante; index 1 is the win or loss chip that
    /// ResultCreditTips adds. ClearBetChip picks each chip's way out by this index, so the order
    /// must hold.
    /// </summary>
    private readonly List<BetChip> betChipLists = [];

    private GameServer server = null!;
    private GamePlayer player = null!;
    private HouseLink link = null!;
    private string nopValueTxt = "投注不可打開";
    private string necValueTxt = "積分不足";
    private string placeBetValueTxt = "請投注";
    private string stopBetValueTxt = "停止投注";
    private string requestErrorTxt = "請求异常";

    public required Template<Label> StartStopBetTipsTemplate { get; init; }

    public required Template<BetChip> BetChipTemplate { get; init; }

    public required Node BetFolder { get; init; }

    public required Label txtBetCreditTips { get; init; }

    /// <summary>The stake's place on the felt, which pulses while it waits for an ante.</summary>
    public required Animator BetAreaGo { get; init; }

    public required Node RulePanel { get; init; }

    public required ScrollView RuleList { get; init; }

    /// <summary>What the ante pays at odds 9, 7, 5, 3, 2 and 1.</summary>
    public required IReadOnlyList<Label> OddsTexts { get; init; }

    public long GameId { get; private set; }

    public float playerCredit { get; private set; }

    public float winCredit { get; private set; }

    public float basicCredit { get; private set; }

    /// <summary>
    /// Copied from basicCredit when betting closes. It outlives ClearBetChip, so the repeat and
    /// max-or-double buttons can use it in the next round; it is 0 until a first game starts.
    /// </summary>
    public float lastBet { get; private set; }

    public bool stopBet { get; private set; }

    public bool startGame { get; private set; }

    public bool openCountDown { get; set; }

    /// <summary>
    /// An ante of 10 locks 90. A lock of 0 means that no ante is on the table, which GameControl
    /// tests before it lets the player leave.
    /// </summary>
    public float LockCredit => basicCredit * maxOdds;

    float IHouseBet.Stake => LockCredit;

    public bool UseTestMode => player.UseTestMode;

    private ResultInfo? resultInfo;

    private AudioClipControl acc => field ??= Node.Get<AudioClipControl>()!;

    private GameInfo gameInfo => field ??= Node.Find<GameInfo>()!;

    private ControlPanel_Bottom cPanelBottom => field ??= Node.Find<ControlPanel_Bottom>()!;

    private ButtonControl buttonControl => field ??= Node.Find<ButtonControl>()!;

    public void OnGameButtonClicked(SangongGameButtonType buttonType)
    {
        acc.PlayAudioClip(AudioClipControl.ButtonClip);
        switch (buttonType)
        {
            case SangongGameButtonType.Help:
                OnHelp();
                break;
            case SangongGameButtonType.ClearAll:
                Run(OnClearBet());
                break;
            case SangongGameButtonType.StartGame:
                Run(OnStartGame());
                break;
            case SangongGameButtonType.MinBet:
                OnMinBet();
                break;
            case SangongGameButtonType.MaxBet:
                OnMaxBetOrDoubleBet();
                break;
            case SangongGameButtonType.RepeatBet:
                OnRepeatBet();
                break;
        }
    }

    public void SetBasicCreditValue(int value)
    {
        InstantiateBetChip(basicCredit + value);
        acc.PlayAudioClip(AudioClipControl.BetAction);
    }

    /// <summary>Sets the ante, which the credit must cover nine times over, strictly.</summary>
    public void InstantiateBetChip(float value)
    {
        if (stopBet)
        {
            return;
        }

        // The credit must exceed nine times the value: 10 is refused at a credit of 90 and taken
        // at 91. The second test covers values under minBet, which the clamp below raises: 0
        // passes the first test at a credit of 30, but is refused because the minimum ante needs
        // 45.
        if (playerCredit <= maxOdds * value || playerCredit < maxOdds * minBet)
        {
            ShowMessage(necValueTxt);
            return;
        }

        // With credit enough, 990 plus a chip of 50 stops at 1000; a repeat while lastBet is still
        // 0 becomes 5.
        basicCredit = Math.Clamp(value, minBet, maxBet);
        txtBetCreditTips.Text = $"{basicCredit:G}";
        if (betChipLists.Count == 0)
        {
            betChipLists.Add(BetChipTemplate.Instantiate(BetFolder));
        }

        betChipLists[0].SetValue(LockCredit);
        betChipLists[0].SetSize(ChipScale);
        UpdateCredit(false, 0);
        SetOddsTips();
    }

    /// <summary>
    /// A refused value leaves the earlier ante as it was, so OnStartGame goes on with that one, or
    /// asks for a bet if there is none. The other two one-tap bets work the same way.
    /// </summary>
    public void OnMinBet()
    {
        InstantiateBetChip(minBet);
        Run(OnStartGame());
    }

    public void OnMaxBetOrDoubleBet()
    {
        InstantiateBetChip(BetButtons.MaxOrDouble(lastBet, playerCredit, maxBet));
        Run(OnStartGame());
    }

    public void OnRepeatBet()
    {
        InstantiateBetChip(lastBet);
        Run(OnStartGame());
    }

    public void OnHelp()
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

    /// <summary>Hides the rules, to open at their first lines next time.</summary>
    public void OnCloseHelp_Click()
    {
        if (RulePanel.Active)
        {
            RulePanel.Active = false;
            (RuleList.Offset, RuleList.Velocity) = (0, 0);
        }
    }

    public void ShowMessage(string text) => Node.ShowToast(text);

    public void ShowStartStopBetTips(bool isStartBet) =>
        StartStopBetTipsTemplate.Instantiate(Node).Text = isStartBet ? placeBetValueTxt : stopBetValueTxt;

    /// <summary>
    /// Type 1 closes betting and type 0 opens it for the next game; other values do nothing. Type 0
    /// returns only after the cover is off the buttons, so a caller that waits for it finds betting
    /// open.
    /// </summary>
    public IEnumerator<Wait> SetSwitchButtonPanel(int type)
    {
        if (type == 1)
        {
            (lastBet, stopBet) = (basicCredit, true);
            Run(SetBetAreaButtonInteractable(false));
            Run(PlayAnimator_Button(true));
            startGame = true;
            yield return Wait.NextFrame;
        }
        else if (type == 0)
        {
            (stopBet, startGame) = (false, false);
            UpdateCredit(false, winCredit);
            ClearBetChip();
            cPanelBottom.Buttons.SetBetButton(playerCredit, minBet, maxBet, lastBet, maxOdds);
            Run(PlayAnimator_Button(false));
            yield return Wait.For(SetBetAreaButtonInteractable(true));
        }
    }

    /// <summary>Sends the game's record until the server accepts it. No card shows before then.</summary>
    public IEnumerator<Wait> GameActionCreditRecord(ResultInfo ri, string info)
    {
        // Works out the win or loss that ResultCreditTips books later, and sends the credit as it
        // will stand then. With an ante of 10, odds of 3 and a credit of 200, a win is 28.5 and
        // the credit sent is 228.5; a loss is 30 and the credit sent is 170.
        var ante = basicCredit;
        var isLost = ri.win == WinType.Banker;
        var (win, lost) = isLost ? (0f, ante * ri.odds) : (ante * ri.odds * WinShare, 0f);
        var resultType = ri.pcType is >= PokerCombinationType.Points and <= PokerCombinationType.BigSangong ? (int)ri.pcType : 0;
        var record = new C2S_SangongSingleInsertGameMsg((int)ante, resultType, info, win, lost, playerCredit + win - lost);
        yield return Wait.For(link.Record(record, IsAccepted, () => requestErrorTxt));

        bool IsAccepted()
        {
            // A missing reply or an id below 1 counts as not accepted, and GameId then keeps its
            // earlier value.
            if (server.GetReplyMessage<S2C_SangongSingleInsertGameReplyMsg>() is not { GameId: >= 1 } reply)
            {
                return false;
            }

            GameId = reply.GameId;
            return true;
        }
    }

    /// <summary>Pays the result into the scene's credit and moves the chips; a win pays 95 % of ante times odds.</summary>
    public IEnumerator<Wait> ResultCreditTips(ResultInfo ri)
    {
        resultInfo = ri;
        var isWon = ri.win == WinType.Player;
        var win = isWon ? basicCredit * ri.odds * WinShare : -(basicCredit * ri.odds);
        var lockCredit = LockCredit;
        UpdateCredit(true, win);
        // A loss to a big sangong adds no second chip: the stake stays whole and ClearBetChip
        // sends it off with Hidden.
        if (!isWon && ri.pcType == PokerCombinationType.BigSangong)
        {
            yield return Wait.Seconds(0.5f);
            yield break;
        }

        var chip = BetChipTemplate.Instantiate(BetFolder);
        betChipLists.Add(chip);
        chip.SetSize(ChipScale);
        if (isWon)
        {
            chip.SetValue(win);
            chip.WinShow();
            yield return Wait.Seconds(0.1f);
            acc.PlayAudioClip(AudioClipControl.BetAction);
            yield return Wait.Seconds(0.4f);
            betChipLists[0].SetChipHL();
        }
        else
        {
            // Splits the lock between two chips: with an ante of 10 and odds of 3, win is -30, so
            // the stake drops from 90 to 60 and the moving chip shows 30.
            betChipLists[0].SetValue(lockCredit + win);
            chip.SetValue(-win);
            chip.LoseMove();
            yield return Wait.Seconds(0.1f);
            acc.PlayAudioClip(AudioClipControl.BetIn);
            yield return Wait.Seconds(0.4f);
        }
    }

    /// <summary>
    /// Runs after a result, on the clear button and again when betting opens; a repeated call finds
    /// no chips and only resets the texts.
    /// </summary>
    public void ClearBetChip()
    {
        basicCredit = 0;
        txtBetCreditTips.Text = "0";
        var isWon = resultInfo?.win == WinType.Player;
        var isBigLoss = resultInfo is { win: WinType.Banker, pcType: PokerCombinationType.BigSangong };
        // A win sends both chips to the player's side; a loss, or a clear without a result, sends
        // them towards the banker.
        foreach (var (index, chip) in betChipLists.Index())
        {
            acc.PlayAudioClip(AudioClipControl.BetOut);
            if (resultInfo is null)
            {
                chip.InitHidden_Destroy(false);
            }
            else if (index == 1)
            {
                chip.GenerateHidden_Destroy(isWon);
            }
            else if (isBigLoss)
            {
                chip.Hidden();
            }
            else
            {
                chip.InitHidden_Destroy(isWon);
            }
        }

        betChipLists.Clear();
        SetOddsTips();
        // Dropped only after the loop, which reads it. If it were kept, it would steer the next
        // clear of an ante that was never played.
        resultInfo = null;
    }

    public IEnumerator<Wait> UseTestMode_StartBet()
    {
        if (UseTestMode && playerCredit >= minBet)
        {
            yield return Wait.Seconds(1);
            OnMinBet();
        }
    }

    /// <summary>With true, books a result; with false, shows the ante's lock taken from the credit.</summary>
    public void UpdateCredit(bool value, float win)
    {
        // True adds win to the credit, so it must run once per result. False changes no field:
        // with a credit of 500 and an ante of 10 it shows a bet of 90 and a credit of 410.
        if (value)
        {
            (winCredit, playerCredit) = (win, Money.Round(playerCredit + win));
            gameInfo.UpdateCreditNumbers(0, win, playerCredit);
        }
        else
        {
            gameInfo.UpdateCreditNumbers(LockCredit, win, playerCredit - LockCredit);
        }
    }

    protected override void OnCreate()
    {
        // Without a link the method ends here: the credit stays 0 and the panel's events are not
        // attached.
        if (HouseLink.Connect(Node) is not { } connected)
        {
            return;
        }

        (link, server, player) = (connected, connected.Server, GlobalData.PlayerData);
        playerCredit = player.Credit;
        buttonControl.OnChipSelectedValue += SetBasicCreditValue;
        buttonControl.OnGameButtonClicked += OnGameButtonClicked;
    }

    protected override void OnStart()
    {
        // Adds nothing to the credit, but rounds it and puts it on the display.
        UpdateCredit(true, 0);
        nopValueTxt = LocalizationManager.GetText("SangongSingle.NotOpen");
        necValueTxt = LocalizationManager.GetText("SangongSingle.NotCredits");
        placeBetValueTxt = LocalizationManager.GetText("SangongSingle.PlaceYourBet");
        stopBetValueTxt = LocalizationManager.GetText("SangongSingle.NoMoreBet");
        requestErrorTxt = LocalizationManager.GetText("SangongSingle.RequestError");
    }

    protected override void OnDestroy()
    {
        // Keeps ButtonControl from calling into a destroyed component. Removing a handler that was
        // not attached does nothing.
        buttonControl.OnChipSelectedValue -= SetBasicCreditValue;
        buttonControl.OnGameButtonClicked -= OnGameButtonClicked;
    }

    private void SetOddsTips()
    {
        // Must match the order of OddsTexts, since Zip pairs by position; an ante of 10 gives 90,
        // 70, 50, 30, 20 and 10.
        int[] odds = [9, 7, 5, 3, 2, 1];
        foreach (var (text, times) in OddsTexts.Zip(odds))
        {
            text.Text = $"{basicCredit * times:G}";
        }
    }

    private IEnumerator<Wait> OnStartGame()
    {
        if (stopBet)
        {
            yield break;
        }

        if (basicCredit > 0)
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

        // Zeroed before UpdateCredit, which would otherwise still take the lock from the credit it
        // shows.
        basicCredit = 0;
        txtBetCreditTips.Text = "0";
        UpdateCredit(false, 0);
        openCountDown = false;
        gameInfo.Countdown.EndCountDown();
        ClearBetChip();
        yield return Wait.Seconds(0.3f);
    }

    private IEnumerator<Wait> SetBetAreaButtonInteractable(bool value)
    {
        // Closing puts the cover on at once; opening first waits a second, so the buttons stay
        // covered while the animation starts.
        if (!value)
        {
            BetAreaGo.Play("BetArea");
            cPanelBottom.SetImageTaycastTarget(true);
            yield break;
        }

        BetAreaGo.Play("BetArea Show");
        yield return Wait.Seconds(1);
        cPanelBottom.SetImageTaycastTarget(false);
    }

    private IEnumerator<Wait> PlayAnimator_Button(bool isClosing)
    {
        if (isClosing)
        {
            ShowStartStopBetTips(false);
            yield return Wait.Seconds(0.2f);
            yield break;
        }

        yield return Wait.Seconds(lastBet > 0 ? 0.5f : 1);
        ShowStartStopBetTips(true);
        yield return Wait.Seconds(0.5f);
    }
}
