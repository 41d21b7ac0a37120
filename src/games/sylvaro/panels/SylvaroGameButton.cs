/*
 * Turns presses into bets, stakes and calls to the flow. OnCreate wires each button to
 * OnButtonClick, which drops presses during a game switch, handles the Gamble button apart and
 * passes the rest on by type. The Start, line, extra and auto buttons can all end in StartBet,
 * which books the stake in Bet.totalBet; while that is not zero, the bet cannot be changed. The
 * Start, Gamble and Auto buttons each have a mode that decides both the caption and what a press
 * does. StartPanel subscribes to the flow first, then waits for the resume before it refreshes the
 * buttons.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>
/// The button panel. It keeps the bet, pays the stake of each spin out of the game's credit, and decides which buttons
/// can be pressed; the flow decides what follows.
/// </summary>
public sealed partial class SylvaroGameButton : Component
{
    private const float BetSettleSeconds = 0.1f;
    private const float AutoStartSeconds = 0.25f;
    /// <summary>
    /// As long as the wait of the same name in SylvaroGameTip, so that the buttons and the tip move
    /// on together after a series.
    /// </summary>
    private const float SeriesEndSeconds = 2;
    private const float TipCheckSeconds = 1;

    /// <summary>
    /// The base values that the Gamble button steps through in its Bet mode. The index is also
    /// added to ButtonSoundEffect.Bet1, so each entry needs a sound at the same offset.
    /// </summary>
    private static readonly int[] betDigitNum = [1, 2, 3, 5, 8];

    /// <summary>
    /// Read by the default case of OnButtonClick. A button type with neither a case there nor an
    /// entry here would throw when pressed.
    /// </summary>
    private static readonly Dictionary<ButtonType, int> LineCounts = new()
    {
        [ButtonType.Lines1] = 1,
        [ButtonType.Lines10] = 10,
        [ButtonType.Lines20] = 20,
        [ButtonType.Lines30] = 30,
        [ButtonType.Lines50] = 50,
    };

    private readonly SylvaroGlobalData gameGlobalData = SylvaroGlobalData.GetInstance();
    private StartBtnType startBtnType;
    private GambleBtnType gambleBtnType;
    private AutoBtnType autoBtnType;
    /// <summary>
    /// A second lock beside Bet.totalBet: StartBet refuses while it is set, even if the stake is
    /// zero.
    /// </summary>
    private bool isStartGame;
    private int betBaseIndex;

    /// <summary>A press closed the help and did nothing else.</summary>
    public event GeneralCmdHandler? OnQuitHelp;

    /// <summary>The game waits for the player again, so the lobby button may be offered.</summary>
    public event GeneralCmdHandler? OnUpdateSwitchButton;

    /// <summary>
    /// Start, Gamble and AutoStart must be present, as they are read by key. A button's gray node
    /// and light may be null, and OnCreate then skips them.
    /// </summary>
    public required IReadOnlyDictionary<ButtonType, PanelButton> vexmirBtn { get; init; }

    public required TouchStart touchTip { get; init; }

    /// <summary>The credit value, in whole units and in hundredths.</summary>
    public required Label hkBalanceS { get; init; }

    public required Label hkBalanceC { get; init; }

    /// <summary>The light of the line bet chosen, and of those that stand locked beside it.</summary>
    public required Picture goldHLSpr { get; init; }

    public required Picture goldGraySpr { get; init; }

    /// <summary>Forces a series of free games; shown only in test mode.</summary>
    public required Button FreeGameTest { get; init; }

    /// <summary>The win may be gambled now.</summary>
    public bool IsOfferingGamble => gambleBtnType == GambleBtnType.Gamble;

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    private SylvaroGameBg gameBG => field ??= Scenes.Require<SylvaroGameBg>();

    /// <summary>
    /// The layout is told from the Start button: one with a gray node counts as a phone layout.
    /// </summary>
    private bool IsPhone => vexmirBtn[ButtonType.Start].Gray is not null;

    private BetInfo Bet => gameGlobalData.betInfo;

    protected override void OnCreate()
    {
        foreach (var (type, button) in vexmirBtn)
        {
            // The loop variable is new in each round, so every handler keeps its own type.
            button.Button.Clicked += () => OnButtonClick(type);
            if (button.Gray is { } gray)
            {
                gray.Active = false;
            }

            if (button.HL is { } light)
            {
                light.Picture = goldHLSpr;
                light.Node.Active = false;
            }
        }

        ShowReelBtnHL();
        FreeGameTest.Node.Active = GlobalData.PlayerData.UseTestMode;
        FreeGameTest.Clicked += () => Scenes.Require<SylvaroReelManager>().OnFreeGameTestClick();
    }

    protected override void OnStart() => Run(StartPanel());

    /// <summary>
    /// Subscribes and sets the three button modes before the wait, so that what the flow reports
    /// during the resume already finds the panel listening and its captions in step with its modes.
    /// </summary>
    private IEnumerator<Wait> StartPanel()
    {
        Gameflow.OnUpdateGameState += OnUpdateGameState;
        Gameflow.OnUpdateFreeGameFinish += () => After(SeriesEndSeconds, UpdateFreeFinishButton);
        Gameflow.OnUpdateFreeGamePowerOff += OnUpdateFreeGamePowerOff;
        Gameflow.OnUpdateGUIButton += UpdateAllButtonState;
        // SylvaroGameData prices the bet on this same event. The short delay lets the other
        // listeners finish before the buttons are worked out from the new bet.
        Gameflow.OnUpdateBetCredit += () => After(BetSettleSeconds, UpdateAllButtonState);
        touchTip.OnGameStartBtnClicked += TouchToStart;
        touchTip.ShowTip(true);
        SetHkBlanceNumber();
        UpdateGambleButtonSprite(GambleBtnType.Bet);
        UpdateAutoButtonSprite(AutoBtnType.Auto);
        UpdateStartButtonSprite(StartBtnType.Start);

        // Until the server has told what the last visit left, nothing may be staked.
        yield return Wait.Until(() => gameGlobalData.isResumed);
        // Written a second time because the credit value may have changed during the wait.
        SetHkBlanceNumber();
        UpdateAllButtonState();
    }

    private void OnButtonClick(ButtonType type)
    {
        if (gameBG.isSwitchGame)
        {
            return;
        }

        if (type == ButtonType.Gamble)
        {
            ClickGamble();
            // The sound is chosen after ClickGamble, because the press has then moved the index.
            // Going from base value 1 to 2 makes the index 1 and plays Bet1 + 1.
            Gameflow.UpdateButtonSoundEffect(
                gambleBtnType == GambleBtnType.Gamble ? ButtonSoundEffect.Button_Start : ButtonSoundEffect.Bet1 + betBaseIndex);
            return;
        }

        Gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Button_Start);
        switch (type)
        {
            case ButtonType.Start:
                ClickStartPlay();
                break;
            case ButtonType.AutoStart:
                ClickAutoRepeat();
                break;
            case ButtonType.Extra:
                SelectBetLines(null);
                break;
            case ButtonType.Help:
                Gameflow.UpdateHelpClick();
                UpdateGuiButtonState();
                break;
            case ButtonType.ChangeBet:
                ClickChangeBet();
                break;
            default:
                SelectBetLines(LineCounts[type]);
                break;
        }
    }

    /// <summary>
    /// A touch on the tip acts as a press on Start, except in the gamble state, where it must not
    /// choose to take the win.
    /// </summary>
    private void TouchToStart()
    {
        if (gameGlobalData.gameState != GameState.Gamble)
        {
            ClickStartPlay();
        }
    }

    /// <summary>
    /// One press has several meanings, and the first that fits wins: take the win, start the chosen
    /// free games, cut short the count-up in a series, or pay for a spin. The order matters, since
    /// a stake may only be taken when none of the others applies.
    /// </summary>
    private void ClickStartPlay()
    {
        if (gameGlobalData.isGameRulesOpened)
        {
            return;
        }

        if (startBtnType == StartBtnType.TakeWin)
        {
            gameGlobalData.gambleInfo.isSelectTakeWin = true;
        }
        else if (gameGlobalData.gameState == GameState.FreeGameSelect)
        {
            // With the extra bet, a press in this state does nothing.
            if (!Bet.isBetExtra)
            {
                Gameflow.UpdateStartFreeGame();
            }
        }
        else if (gameGlobalData.IsInFreeGames)
        {
            // ShowWinDigit in SylvaroGameData reads this flag each frame and jumps to the full
            // win.
            gameGlobalData.isWinDigitAniSkip = true;
        }
        else if (gameGlobalData.CanAfford)
        {
            StartBet();
        }
    }

    /// <summary>Pays for a spin, once: a stake is refused while another is booked, or before the resume is over.</summary>
    private void StartBet()
    {
        // The credit is not checked here, so each caller must ask CanAfford first.
        if (isStartGame || Bet.totalBet != 0 || !gameGlobalData.isResumed)
        {
            return;
        }

        isStartGame = true;
        // The stake is booked before the credit falls and before the flow is told, so whatever the
        // flow sets off already finds the bet locked. With a credit of 100 and a needed bet of 5,
        // totalBet becomes 5 and the credit 95; a second press then sees the 5 and pays nothing.
        Bet.totalBet = Bet.needBet;
        gameGlobalData.playerCredit -= Bet.totalBet;
        Gameflow.UpdateSetStartRoll();
        DisableButton(ButtonType.Start);
    }

    /// <summary>Chooses lines, or the extra bet for none, and spins at once if the credit allows.</summary>
    private void SelectBetLines(int? lines)
    {
        if (QuitsHelp() || IsStakeBooked)
        {
            return;
        }

        if (lines is { } count)
        {
            Bet.CheckNeedBet(count);
        }
        else
        {
            Bet.Bet50Extra();
        }

        // Must come before the credit check and StartBet: SylvaroGameData reprices the bet on
        // OnUpdateBetCredit, and the stake is taken from needBet.
        Gameflow.UpdateBetCredit();
        if (gameGlobalData.CanAfford)
        {
            StartBet();
        }

        // Also reached when the credit is too small to spin, as the new choice of lines stays.
        ShowReelBtnHL();
    }

    private void ClickGamble()
    {
        if (QuitsHelp() || IsStakeBooked)
        {
            return;
        }

        // In Gamble mode the press enters the gamble and leaves the base value alone.
        if (gambleBtnType == GambleBtnType.Gamble)
        {
            Gameflow.UpdateEnableGamble();
            Gameflow.UpdateBetCredit();
            return;
        }

        // Wraps at the end: from index 4, value 8, (4 + 1) % 5 gives 0 and the value 1.
        betBaseIndex = (betBaseIndex + 1) % betDigitNum.Length;
        Bet.betBaseValue = betDigitNum[betBaseIndex];
        Bet.Reapply();
        Gameflow.UpdateBetCredit();
        // The mode stays the same; the call is needed because the caption contains the base value
        // just changed.
        UpdateGambleButtonSprite(GambleBtnType.Bet);
        UpdateGuiButtonState(ButtonType.Start);
        UpdateGuiButtonState(ButtonType.AutoStart);
    }

    private void ClickChangeBet()
    {
        if (IsStakeBooked)
        {
            return;
        }

        var values = SylvaroGlobalData.CreditValues;
        var current = gameGlobalData.fiftyLinesCreditValue;
        // Takes the next larger value, and the first after the last. Were the values 0.5, 1 and 2,
        // then 0.5 would give 1, and 2 would give 0.5. This needs the list in ascending order. A
        // value above the whole list finds nothing larger and stays.
        gameGlobalData.fiftyLinesCreditValue = current == values[^1] ? values[0] : values.FirstOrDefault(value => value > current, current);
        Bet.Reapply();
        Gameflow.UpdateBetCredit();
        SetHkBlanceNumber();
    }

    /// <summary>A stake taken, but not yet drawn, keeps its bet.</summary>
    private bool IsStakeBooked => Bet.totalBet != 0;

    /// <summary>
    /// Only one of the two labels shows, switched through its parent node, which must exist. A
    /// value of 0.5 shows as 50 in the hundredths label; exactly 1 already shows as 1 in the unit
    /// label.
    /// </summary>
    private void SetHkBlanceNumber()
    {
        var creditValue = gameGlobalData.fiftyLinesCreditValue;
        var inHundredths = creditValue < 1;
        hkBalanceC.Node.Parent!.Active = inHundredths;
        hkBalanceS.Node.Parent!.Active = !inHundredths;
        var shown = inHundredths ? creditValue * 100f : creditValue;
        (inHundredths ? hkBalanceC : hkBalanceS).Text = shown.ToString("G", System.Globalization.CultureInfo.InvariantCulture);
    }

    private void ClickAutoRepeat()
    {
        if (QuitsHelp())
        {
            return;
        }

        if (autoBtnType == AutoBtnType.TakeWin)
        {
            TakeWin();
            return;
        }

        // The button toggles auto play. The other branch is taken to stop it, but also when it was
        // off and the credit is too small to start.
        if (!gameGlobalData.hasAutoRepeat && gameGlobalData.CanAfford)
        {
            StartBet();
            // Set even if StartBet refused because a stake is booked: auto play can be switched on
            // during a spin without paying twice, and AutoRepeat stakes the next one.
            gameGlobalData.hasAutoRepeat = true;
        }
        else
        {
            gameGlobalData.hasAutoRepeat = false;
            // Stopping auto play with a win still open hands the choice back to the player: gamble
            // the win or take it.
            if (Bet.totalWin > 0 && gameGlobalData.gameState is GameState.Finish or GameState.FreeGameSelect
                    or GameState.FreeGameFinish or GameState.Gamble)
            {
                UpdateGambleButtonSprite(GambleBtnType.Gamble);
                UpdateAutoButtonSprite(AutoBtnType.TakeWin);
            }

            UpdateGuiButtonState();
        }

        if (!gameGlobalData.freeGameInfo.isfreeGame)
        {
            // Same mode again, but the caption also depends on hasAutoRepeat, which has just
            // changed.
            UpdateAutoButtonSprite(autoBtnType);
        }
    }

    /// <summary>Ends the count-up and gives up the gamble; the win is already in the credit.</summary>
    private void TakeWin()
    {
        gameGlobalData.isWinDigitAniSkip = true;
        Gameflow.UpdateWinCredit();
        Gameflow.UpdateGUIButton();
        UpdateGambleButtonSprite(GambleBtnType.Bet);
        UpdateAutoButtonSprite(AutoBtnType.Auto);
    }

    /// <summary>The next spin of auto play, when the game waits for one.</summary>
    private void AutoRepeat()
    {
        if (gameGlobalData.hasAutoRepeat && gameGlobalData.CanAfford)
        {
            StartBet();
        }
        else
        {
            // Cleared before the refresh, since the caption is chosen from this flag. Auto play
            // thus ends by itself once the credit no longer covers the bet.
            gameGlobalData.hasAutoRepeat = false;
            UpdateGuiButtonState();
            OnUpdateSwitchButton?.Invoke();
        }

        if (!gameGlobalData.freeGameInfo.isfreeGame)
        {
            UpdateAutoButtonSprite(autoBtnType);
        }
    }

    /// <summary>With the help open, a press only closes it.</summary>
    private bool QuitsHelp()
    {
        if (gameGlobalData.isGameRulesOpened)
        {
            OnQuitHelp?.Invoke();
        }

        return gameGlobalData.isGameRulesOpened;
    }

    /// <summary>
    /// Sets mode and caption together. ClickStartPlay acts on the mode, so setting the field alone
    /// would leave a caption that promises something else.
    /// </summary>
    private void UpdateStartButtonSprite(StartBtnType type)
    {
        startBtnType = type;
        Label(ButtonType.Start, type == StartBtnType.Start ? "Sylvaro.StartBtn0" : "Sylvaro.StartBtn1");
    }

    private void UpdateGambleButtonSprite(GambleBtnType type)
    {
        gambleBtnType = type;
        vexmirBtn[ButtonType.Gamble].Button.Caption.Text = type == GambleBtnType.Bet
            ? LocalizationManager.GetText("Sylvaro.BetBtn0", Bet.betBaseValue)
            : LocalizationManager.GetText("Sylvaro.BetBtn1");
    }

    /// <summary>
    /// Two modes give three captions: TakeWin has its own, and Auto has one for auto play running
    /// and one for it stopped. Call it again after each change of hasAutoRepeat.
    /// </summary>
    private void UpdateAutoButtonSprite(AutoBtnType type)
    {
        autoBtnType = type;
        Label(ButtonType.AutoStart, type == AutoBtnType.TakeWin ? "Sylvaro.AutoBtn2"
            : gameGlobalData.hasAutoRepeat ? "Sylvaro.AutoBtn0" : "Sylvaro.AutoBtn1");
    }

    private void Label(ButtonType type, string key) => vexmirBtn[type].Button.Caption.Text = LocalizationManager.GetText(key);
}
