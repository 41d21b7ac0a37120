/*
 * Turns button presses and touches on the start strip into bets, paid spins and requests in the
 * shared VexmirGlobalData, and relabels and enables the buttons as the flow's states change. A
 * press enters through OnClick, which runs its action and then plays a sound and refreshes the
 * enable rules; a touch goes to StartRoll without that step. Start, auto and the reel buttons meet
 * in GameStartToRoll, which takes the stake and sets isSelectStart. Three modes hold what start,
 * bet and auto mean at the moment, and UpdateGamePlayingState moves them along with the flow.
 */
namespace Korvani.Game.Vexmir;

/// <summary>
/// The eleven buttons and the start strip. They set the bet and the requests that the flow reads, and follow the flow's
/// states with their labels and enable rules; the state itself is the flow's.
/// </summary>
public sealed class VexmirGameButton : Component
{
    /// <summary>
    /// Indexed by the shared betbaseIndex, which also offsets the bet sound from
    /// ButtonSoundEffect.Bet1, so a longer list needs matching sounds after it in that enum.
    /// </summary>
    private static readonly int[] betBaseNum = [1, 2, 4, 6, 8];
    /// <summary>
    /// Must stay in ascending order: ClickChangeBetBtn takes the first larger entry as the next
    /// value and wraps at the last one.
    /// </summary>
    private static readonly float[] baseCreditList = [0.01f, 0.02f, 0.05f, 0.1f];

    private readonly VexmirGlobalData gameGlobalData = VexmirGlobalData.GetInstance();
    /// <summary>
    /// StartRoll, BetDouble and AutoStart branch on these modes, so a mode and its caption must
    /// change together, through the Set...Mode methods. Each begins at its enum's zero value:
    /// Start, BetDouble and Auto.
    /// </summary>
    private StartBtnType currStartBtnType;
    private BetBtnType currBetBtnType;
    private AutoBtnType autoBtnType;

    /// <summary>
    /// Raised in place of the button's own action when auto, a reel button or the bet button is
    /// pressed while the rules are open.
    /// </summary>
    public event GeneralCmdHandler? OnQuitHelp;

    public event GeneralCmdHandler? OnHelpClicked;

    private enum StartBtnType
    {
        Start,
        TakeWin,
    }

    private enum BetBtnType
    {
        BetDouble,
        Gamble,
    }

    private enum AutoBtnType
    {
        Auto,
        TakeWin,
    }

    /// <summary>By <see cref="GameButtonType"/>.</summary>
    public required IReadOnlyList<Button> vexmirBtn { get; init; }

    /// <summary>The coin value, in hundredths of a credit.</summary>
    public required Label creditValueText { get; init; }

    /// <summary>Marks the reel button of the bet.</summary>
    public required IReadOnlyList<Node> HLTrans { get; init; }

    public required TouchStart touchTip { get; init; }

    /// <summary>The auto button offers to take the win, which the credit shows only once it is taken.</summary>
    public bool isAutoTakeWin => autoBtnType == AutoBtnType.TakeWin;

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private VexmirGameBg gameBg => field ??= Scenes.Require<VexmirGameBg>();

    private RollManager rollManager => field ??= Scenes.Require<RollManager>();

    private BetInfo bet => gameGlobalData.gameBetInfo;

    private GameState state => Gameflow.currState;

    /// <summary>
    /// Credit equal to the bet is enough. needBetShow is worked out again when VexmirGameData hears
    /// of a bet change, so UpdateBetCredit has to follow a change of bet before this is read.
    /// </summary>
    private bool isCreditShort => gameGlobalData.playerCredit < bet.needBetShow;

    private bool isHelpOpen => gameGlobalData.isGameRulesGuiOpened;

    private bool isAuto => gameGlobalData.hasAutoRepeat;

    protected override void OnCreate()
    {
        foreach (var (type, button) in vexmirBtn.Index())
        {
            // The position in vexmirBtn becomes the button's type, so the list must follow the
            // order of GameButtonType. Each pass of the loop has its own variable, so the handler
            // keeps its own position.
            button.Clicked += () => OnClick((GameButtonType)type);
        }
    }

    protected override void OnStart()
    {
        Gameflow.OnUpdateGamePlayingState += UpdateGamePlayingState;
        Gameflow.OnUpdateFreeGameFinishState += OnUpdateFeaturedFinished;
        Gameflow.OnUpdateButton += UpdateGuiButtonState;
        touchTip.OnGameStartBtnClicked += TouchMoveToStart;
        touchTip.ShowTip(true);
        SetHkBlanceNumber();
        // The events report later changes only, so the first enable state is set here.
        UpdateGuiButtonState();
    }

    private void OnClick(GameButtonType type)
    {
        // Until the last visit has been taken up, and once the player leaves, presses mean nothing.
        if (gameBg.isSwitchGame || state == GameState.Null)
        {
            return;
        }

        switch (type)
        {
            case GameButtonType.Start:
                StartRoll();
                break;
            case GameButtonType.AutoStart:
                AutoStart();
                break;
            case >= GameButtonType.Reels1 and <= GameButtonType.Reels5:
                // Turns the button into a reel count: Reels1 gives 1 and Reels5 gives 5.
                SelecRolls(type - GameButtonType.Reels1 + 1);
                break;
            case GameButtonType.Reels5Extra:
                SelectRolls5Extra();
                break;
            case GameButtonType.BetDouble:
                BetDouble();
                // Tested after the call, because BetDouble may have changed the mode. Leaving here
                // replaces the common press sound with the one for the bet now chosen, so this
                // path has to refresh the buttons itself.
                if (currBetBtnType == BetBtnType.BetDouble)
                {
                    Gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Bet1 + gameGlobalData.betbaseIndex);
                    UpdateGuiButtonState();
                    return;
                }

                break;
            case GameButtonType.Help:
                OnHelpClicked?.Invoke();
                break;
            case GameButtonType.ChangeBet:
                ClickChangeBetBtn();
                break;
        }

        Gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Button_Start);
        UpdateGuiButtonState();
    }

    private void TouchMoveToStart()
    {
        // The strip bypasses OnClick and so repeats its guards. It also ignores the gamble, where
        // StartRoll would end the gamble and take the win, which is left to the start button.
        if (state is not (GameState.Gamble or GameState.Null) && !gameBg.isSwitchGame)
        {
            StartRoll();
        }
    }

    private void StartRoll()
    {
        if (isHelpOpen)
        {
            return;
        }

        // The mode is TakeWin from the Gamble state until the next state that resets it, and start
        // then answers the gamble instead of paying for a spin.
        if (currStartBtnType == StartBtnType.TakeWin)
        {
            Gameflow.UpdateGamble();
            return;
        }

        // Pressing start during the count-up ends it, and the same press goes on to pay for the
        // next spin.
        if (bet.totalWin > 0 && state == GameState.CalculateWin)
        {
            gameGlobalData.isWinCreditAniSkip = true;
        }

        GameStartToRoll();
    }

    /// <summary>Pays for the next spin, which the flow starts as soon as it can.</summary>
    private void GameStartToRoll()
    {
        var freeGame = gameGlobalData.freeGame;
        // isSelectStart means a spin is already paid for, so a second press cannot take the stake
        // twice. Free spins, and the wait for ones just won, take no stake.
        if (freeGame.isFreeGame || freeGame.hasWinFreeGame || gameGlobalData.isSelectStart)
        {
            return;
        }

        bet.totalBet = 0;
        bet.StartBet();
        // With 1.00 of credit a bet of 1.00 passes and leaves 0. When the credit falls short,
        // nothing is taken and no spin is requested.
        if (gameGlobalData.playerCredit < bet.totalBet)
        {
            return;
        }

        gameGlobalData.playerCredit = Money.Round(gameGlobalData.playerCredit - bet.totalBet);
        // Set before the buttons are refreshed, because the enable rules read it: the bet button
        // and the lobby button are off while a paid spin is waiting.
        gameGlobalData.isSelectStart = true;
        Gameflow.UpdateGUIButton();
    }

    private void AutoStart()
    {
        if (isHelpOpen)
        {
            OnQuitHelp?.Invoke();
            return;
        }

        if (autoBtnType == AutoBtnType.TakeWin)
        {
            // isTakeWin makes VexmirGameData redraw the credit at the next SelectBet, and the skip
            // flag ends a count-up that is still running.
            gameGlobalData.isTakeWin = gameGlobalData.isWinCreditAniSkip = true;
            SetBetMode(BetBtnType.BetDouble);
            SetAutoMode(AutoBtnType.Auto);
        }
        else if (!isAuto && !isCreditShort)
        {
            // Set before SetAutoMode, whose caption depends on it. In SelectBet the first spin is
            // paid for at once; in other states the next SelectBet does it, and a running count-up
            // is cut short to get there sooner.
            gameGlobalData.hasAutoRepeat = true;
            if (state == GameState.SelectBet)
            {
                GameStartToRoll();
            }

            if (bet.totalWin > 0 && state == GameState.CalculateWin)
            {
                gameGlobalData.isWinCreditAniSkip = true;
            }

            SetAutoMode(AutoBtnType.Auto);
        }
        else
        {
            // Reached when auto is on, or when it is off and the credit is short. With a win on
            // the table the button then offers to take it rather than to start auto again.
            gameGlobalData.hasAutoRepeat = false;
            SetAutoMode(bet.totalWin > 0 ? AutoBtnType.TakeWin : AutoBtnType.Auto);
        }
    }

    /// <summary>A reel button both buys its reels and spins, when the credit covers the new bet.</summary>
    private void SelecRolls(int reels) => SwitchBet(() => bet.SwitchBetReels(reels));

    private void SelectRolls5Extra() => SwitchBet(bet.Switch5ReelsExtra);

    private void SwitchBet(Action change)
    {
        if (isHelpOpen)
        {
            OnQuitHelp?.Invoke();
        }
        else
        {
            // The order matters: the bet changes first, UpdateBetCredit then has its cost and
            // display worked out, the reels follow, and the spin is paid for last, at the new
            // price.
            change();
            Gameflow.UpdateBetCredit();
            rollManager.SwitchRolls();
            GameStartToRoll();
        }

        ShowReelBtnHL();
    }

    private void BetDouble()
    {
        if (isHelpOpen)
        {
            OnQuitHelp?.Invoke();
        }
        else if (currBetBtnType == BetBtnType.BetDouble)
        {
            // Steps the bet through 1, 2, 4, 6, 8 and back to 1: from index 4, (4 + 1) % 5 is 0.
            gameGlobalData.betbaseIndex = (gameGlobalData.betbaseIndex + 1) % betBaseNum.Length;
            bet.betBase = betBaseNum[gameGlobalData.betbaseIndex];
            Gameflow.UpdateBetCredit();
            // The mode stays the same; the call is there to write the new bet base into the
            // caption.
            SetBetMode(BetBtnType.BetDouble);
        }
        else
        {
            // The button was offering the gamble. The count-up is ended and the captions go back
            // to normal before the flow is asked to go on.
            gameGlobalData.isWinCreditAniSkip = true;
            SetAutoMode(AutoBtnType.Auto);
            SetBetMode(BetBtnType.BetDouble);
            Gameflow.UpdateGamble();
        }
    }

    /// <summary>0.1 → 0.01 → 0.02 → 0.05 → 0.1. A larger value that a resumed record brought stays.</summary>
    private void ClickChangeBetBtn()
    {
        var value = gameGlobalData.ulvessaCreditValue;
        // The second argument of FirstOrDefault is its fallback. From 0.02 the first larger entry
        // is 0.05; from 0.5 nothing is larger, so 0.5 comes back unchanged.
        gameGlobalData.ulvessaCreditValue = value == baseCreditList[^1]
            ? baseCreditList[0]
            : baseCreditList.FirstOrDefault(candidate => candidate > value, value);
        Gameflow.UpdateBetCredit();
        SetHkBlanceNumber();
    }

    private void SetHkBlanceNumber() => creditValueText.Text = $"{Money.Hundredths(gameGlobalData.ulvessaCreditValue)}";

    private void UpdateGamePlayingState(GameState newState)
    {
        // The gamble covers the machine, but its win is taken with the start button.
        vexmirBtn[(int)GameButtonType.Start].Node.Layer = newState == GameState.Gamble ? SlotLayers.Overlay + 1 : null;
        switch (newState)
        {
            case GameState.NoNet:
                // A lost connection ends auto play, so it does not go on by itself at the next
                // SelectBet.
                gameGlobalData.hasAutoRepeat = false;
                UpdateGuiButtonState();
                break;
            case GameState.SelectBet:
                touchTip.ShowTip(true);
                // Auto play pays for its next spin here, or stops when the credit no longer covers
                // the bet. This comes before SetAutoMode so that the caption shows the outcome.
                if (isAuto && isCreditShort)
                {
                    gameGlobalData.hasAutoRepeat = false;
                }
                else if (isAuto)
                {
                    GameStartToRoll();
                }

                SetStartMode(StartBtnType.Start);
                SetBetMode(BetBtnType.BetDouble);
                SetAutoMode(AutoBtnType.Auto);
                SetHkBlanceNumber();
                ShowReelBtnHL();
                UpdateGuiButtonState();
                break;
            case GameState.StartRoll:
                touchTip.ShowTip(false);
                // During free spins the buttons keep the state they already have.
                if (!gameGlobalData.freeGame.isFreeGame)
                {
                    UpdateGuiButtonState();
                }

                break;
            case GameState.CalculateWin:
                if (bet.totalWin > 0)
                {
                    // The start and bet buttons are not switched on here but a moment later, by
                    // the routine.
                    Run(UpdateStartButton());
                }

                // The gamble is offered for a win in a paid spin that brought no free games. While
                // auto runs, its button keeps its caption so that it can still stop the run.
                if (!gameGlobalData.freeGame.isFreeGame && gameGlobalData.freeGame.winfreeCount == 0 && bet.totalWin > 0)
                {
                    SetBetMode(BetBtnType.Gamble);
                    if (!isAuto)
                    {
                        SetAutoMode(AutoBtnType.TakeWin);
                    }
                }

                break;
            case GameState.Finish:
                touchTip.ShowTip(true);
                if (isAuto && isCreditShort)
                {
                    gameGlobalData.hasAutoRepeat = false;
                }

                if (!isAuto)
                {
                    SetStartMode(StartBtnType.Start);
                }

                // Same mode again: the caption is rewritten because auto may have just been
                // switched off above.
                SetAutoMode(autoBtnType);
                UpdateGuiButtonState();
                break;
            case GameState.Gamble:
                touchTip.ShowTip(false);
                SetStartMode(StartBtnType.TakeWin);
                UpdateGuiButtonState();
                break;
            case GameState.FreeGameSelect:
                touchTip.ShowTip(false);
                gameGlobalData.hasAutoRepeat = false;
                SetStartMode(StartBtnType.Start);
                SetAutoMode(AutoBtnType.Auto);
                // The rule for start is false in FreeGameSelect, so this call switches it off.
                UpdateGuiButtonState(GameButtonType.Start);
                break;
        }
    }

    /// <summary>Start, which now skips the count-up, and the gamble become available a moment into a win.</summary>
    private IEnumerator<Wait> UpdateStartButton()
    {
        const float Delay = 0.25f;
        var start = Clock.Now;
        while (state == GameState.CalculateWin)
        {
            // needAddWin is filled by VexmirGameData when it handles the same state, so the
            // routine polls for it rather than relying on the order of the handlers. If the state
            // moves on first, the loop ends and changes nothing.
            if (bet.needAddWin > 0 && Clock.Now - start > Delay)
            {
                SetStartMode(StartBtnType.Start);
                UpdateGuiButtonState(GameButtonType.Start);
                UpdateGuiButtonState(GameButtonType.BetDouble);
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private void OnUpdateFeaturedFinished(bool isShown)
    {
        // When the summary of a series closes, its total can be gambled or taken like a single
        // win.
        if (!isShown && gameGlobalData.freeGame.totalFreeWin > 0)
        {
            SetBetMode(BetBtnType.Gamble);
            SetAutoMode(AutoBtnType.TakeWin);
            UpdateGuiButtonState();
        }
    }

    private void UpdateGuiButtonState()
    {
        foreach (var type in Enum.GetValues<GameButtonType>())
        {
            UpdateGuiButtonState(type);
        }
    }

    private void UpdateGuiButtonState(GameButtonType type)
    {
        var isIdle = state is GameState.SelectBet or GameState.Finish;
        // Start stays on through CalculateWin, even in auto or free games, so that a count-up can
        // be skipped; short credit blocks it only while idle. Auto stays on during an auto spin so
        // that it can be stopped. The reel buttons wait out a winning count-up. Help and the coin
        // value, in the last arm, need an idle game with the rules closed.
        var isEnabled = type switch
        {
            GameButtonType.Start => ((!isAuto && !gameGlobalData.freeGame.isFreeGame) || state == GameState.CalculateWin)
                && state is not (GameState.FreeGameSelect or GameState.StartRoll)
                && (gameGlobalData.isEnableGambleButton || state != GameState.Gamble)
                && (!isCreditShort || !isIdle),
            GameButtonType.AutoStart => !(isAuto && state == GameState.SelectBet) && state != GameState.Gamble && !isCreditShort,
            >= GameButtonType.Reels1 and <= GameButtonType.Reels5Extra => !isAuto
                && !(state == GameState.CalculateWin && bet.totalWin > 0)
                && state is not (GameState.StartRoll or GameState.Gamble),
            GameButtonType.BetDouble => !isAuto && state is not (GameState.Gamble or GameState.StartRoll)
                && !gameGlobalData.isSelectStart,
            _ => !isAuto && !isHelpOpen && isIdle,
        };
        var freeGame = gameGlobalData.freeGame;
        // Free games pick no bets, so only start is left to its own rule.
        if (type != GameButtonType.Start && (freeGame.isFreeGame || freeGame.hasWinFreeGame))
        {
            isEnabled = false;
        }

        if (type == GameButtonType.Reels5Extra && !VexmirGlobalData.isVexmirEnableExtraBonus)
        {
            isEnabled = false;
        }

        // In the Null state no button can be pressed, whatever the rules above say, which matches
        // the guard in OnClick.
        vexmirBtn[(int)type].Interactive = isEnabled && state != GameState.Null;
    }

    private void ShowReelBtnHL()
    {
        foreach (var (index, light) in HLTrans.Index())
        {
            // The last light belongs to the extra bet; otherwise three reels light index 2.
            light.Active = bet.isBet5ReelExtra ? index == HLTrans.Count - 1 : index == bet.betReelsCount - 1;
        }
    }

    private void SetStartMode(StartBtnType mode)
    {
        currStartBtnType = mode;
        Label(GameButtonType.Start).Text = LocalizationManager.GetText(
            mode == StartBtnType.Start ? "Sylvaro.StartBtn0" : "Sylvaro.StartBtn1");
    }

    private void SetBetMode(BetBtnType mode)
    {
        currBetBtnType = mode;
        Label(GameButtonType.BetDouble).Text = mode == BetBtnType.BetDouble
            ? LocalizationManager.GetText("Sylvaro.BetBtn0", bet.betBase)
            : LocalizationManager.GetText("Sylvaro.BetBtn1");
    }

    private void SetAutoMode(AutoBtnType mode)
    {
        // Stored first; the caption then reads isAuto too, so callers that change hasAutoRepeat
        // must do it before calling this.
        autoBtnType = mode;
        Label(GameButtonType.AutoStart).Text = LocalizationManager.GetText(mode == AutoBtnType.TakeWin
            ? "Sylvaro.AutoBtn2"
            : isAuto ? "Sylvaro.AutoBtn0" : "Sylvaro.AutoBtn1");
    }

    private Label Label(GameButtonType type) => vexmirBtn[(int)type].Caption;
}
