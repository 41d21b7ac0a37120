/*
 * Turns the flow's states and the shared flags into what the player can press. OnUpdateGameState
 * answers each announced state by changing button faces where needed and then having the affected
 * buttons judged again. A judgement passes from the rule in UpdateGuiButtonState through the
 * common bars of UpdateButtonState to EnableButton or DisableButton, which also set the phone's
 * veils and lights. The rules read the shared data and the start button's face, so both must be up
 * to date before a rule is applied. Two routines poll flags whose changes no state announces, and
 * end once their state is left.
 */
namespace Korvani.Game.Sylvaro;

// Which buttons may be pressed, and how the panel follows the flow's states.
public sealed partial class SylvaroGameButton
{
    /// <summary>
    /// Leaves out the extra bet, which has no light of its own: on a phone the light of each button
    /// listed here is used without a null check.
    /// </summary>
    private static readonly ButtonType[] LineButtons =
        [ButtonType.Lines1, ButtonType.Lines10, ButtonType.Lines20, ButtonType.Lines30, ButtonType.Lines50];

    /// <summary>
    /// The flow stores the new state in the shared data before it raises the event, so the rules
    /// called from here, which read it there, already judge by the new one.
    /// </summary>
    private void OnUpdateGameState(GameState state)
    {
        // In these two panels the start button takes the win or starts the ten games, beside the panel that covers the rest.
        var start = vexmirBtn[ButtonType.Start].Button.Node;
        start.Layer = start.Parent!.Find("StartGlow")!.Layer =
            state is GameState.Gamble or GameState.FreeGameSelect ? SlotLayers.Overlay + 1 : null;
        switch (state)
        {
            case GameState.NoNet:
                isStartGame = false;
                gameGlobalData.hasAutoRepeat = false;
                UpdateAllButtonState();
                break;
            case GameState.SelectBet:
                touchTip.ShowTip(true);
                ResetFaces();
                // The take-win face is left from a gamble, during which the other buttons were
                // locked, so they are judged again here. The face goes back first, because Start's
                // rule lets take-win pass without credit.
                if (startBtnType == StartBtnType.TakeWin)
                {
                    UpdateStartButtonSprite(StartBtnType.Start);
                    UpdateGuiButtonState();
                    if (!gameGlobalData.freeGameInfo.isfreeGame)
                    {
                        UpdateGuiButtonState(ButtonType.Start);
                    }
                }

                AutoRepeat();
                UpdateGuiButtonState(ButtonType.AutoStart);
                if (gameGlobalData.freeGameInfo.isfreeGame)
                {
                    // Locked directly, because Start's rule would open it: SelectBet does not bar
                    // it, and a series stands in for credit.
                    DisableButton(ButtonType.Start);
                }

                break;
            case GameState.StartRoll:
                touchTip.ShowTip(false);
                UpdateGuiButtonState();
                // The rule runs when the delay ends, so it judges by the state, credit and auto
                // flag of that moment.
                After(AutoStartSeconds, () => UpdateGuiButtonState(ButtonType.AutoStart));
                break;
            case GameState.CalculateWin:
                isStartGame = false;
                UpdateStartButtonSprite(StartBtnType.Start);
                UpdateGuiButtonState(ButtonType.Start);
                UpdateGuiButtonState(ButtonType.AutoStart);
                break;
            case GameState.Finish:
                OnFinish();
                break;
            case GameState.FreeGameSelect:
                touchTip.ShowTip(false);
                UpdateGuiButtonState(ButtonType.Start);
                break;
            case GameState.Gamble:
                touchTip.ShowTip(false);
                ResetFaces();
                UpdateStartButtonSprite(StartBtnType.TakeWin);
                UpdateGuiButtonState();
                // Raised before the routine starts, since FollowGamble takes the value it finds as
                // its baseline and judges Start again only when the flag departs from it.
                gameGlobalData.isEnableGambleButton = true;
                Run(FollowGamble());
                break;
        }
    }

    private void OnFinish()
    {
        var (isSeries, hasWin) = (gameGlobalData.freeGameInfo.isfreeGame, Bet.totalWin > 0);
        // In auto play or a series, a spin without a win leaves Start locked as CalculateWin left
        // it; with a win it is judged again.
        if ((!gameGlobalData.hasAutoRepeat && !isSeries) || hasWin)
        {
            UpdateGuiButtonState(ButtonType.Start);
        }

        // A spin that has just won free games counts as in free games, so its win is not offered
        // for a gamble here.
        if (hasWin && !gameGlobalData.IsInFreeGames && !gameGlobalData.hasAutoRepeat)
        {
            UpdateGambleButtonSprite(GambleBtnType.Gamble);
            UpdateAutoButtonSprite(AutoBtnType.TakeWin);
        }

        UpdateGuiButtonState();
        Run(ShowTipAfterWin());
    }

    /// <summary>Once the count-up of a win is over, the strip hints again at the next spin.</summary>
    private IEnumerator<Wait> ShowTipAfterWin()
    {
        // After a spin without a win the condition below is not met, and the loop just runs until
        // the state changes.
        while (gameGlobalData.gameState == GameState.Finish)
        {
            if (!gameGlobalData.freeGameInfo.isWinFreeGame && Bet.totalWin > 0 && gameGlobalData.isWinDigitAniSkip)
            {
                touchTip.ShowTip(true);
                yield break;
            }

            yield return Wait.Seconds(TipCheckSeconds);
        }
    }

    /// <summary>Offers take-win whenever the gamble panel allows or forbids it.</summary>
    private IEnumerator<Wait> FollowGamble()
    {
        var wasEnabled = gameGlobalData.isEnableGambleButton;
        while (gameGlobalData.gameState == GameState.Gamble)
        {
            if (gameGlobalData.isEnableGambleButton != wasEnabled)
            {
                wasEnabled = gameGlobalData.isEnableGambleButton;
                // Only Start's rule reads this flag. Choosing a card clears it and locks Start; if
                // the player may gamble again, the panel sets it and Start reopens.
                UpdateGuiButtonState(ButtonType.Start);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Goes by the series' total, not the last spin's win. The free-game flags must be cleared
    /// beforehand, or the rules keep every button but Start locked.
    /// </summary>
    private void UpdateFreeFinishButton()
    {
        if (gameGlobalData.freeGameInfo.freeTotalWin > 0)
        {
            UpdateGambleButtonSprite(GambleBtnType.Gamble);
            UpdateAutoButtonSprite(AutoBtnType.TakeWin);
        }

        UpdateAllButtonState();
    }

    private void OnUpdateFreeGamePowerOff()
    {
        var index = Array.IndexOf(betDigitNum, gameGlobalData.freeGamePowerOff.betBaseValue);
        // A remembered value that is not among the steps gives -1, and the present step is kept.
        if (index >= 0)
        {
            betBaseIndex = index;
        }

        UpdateGambleButtonSprite(gambleBtnType);
        // Must come before the rules: locking the lines lights all five, and this call would put
        // out the four not chosen.
        ShowReelBtnHL();
        UpdateGuiButtonState();
    }

    /// <summary>
    /// Start's face is not reset here; the states change it themselves.
    /// </summary>
    private void ResetFaces()
    {
        if (gambleBtnType != GambleBtnType.Bet)
        {
            UpdateGambleButtonSprite(GambleBtnType.Bet);
        }

        if (autoBtnType != AutoBtnType.Auto)
        {
            UpdateAutoButtonSprite(AutoBtnType.Auto);
        }
    }

    private void UpdateAllButtonState()
    {
        UpdateGuiButtonState();
        UpdateGuiButtonState(ButtonType.Start);
    }

    /// <summary>Every button but Start.</summary>
    private void UpdateGuiButtonState()
    {
        foreach (var type in new[] { ButtonType.Gamble, ButtonType.AutoStart, ButtonType.Lines1, ButtonType.Help, ButtonType.ChangeBet })
        {
            UpdateGuiButtonState(type);
        }
    }

    /// <summary>Applies a button's rule; the first line button's stands for all of them and the extra bet.</summary>
    private void UpdateGuiButtonState(ButtonType type)
    {
        // Until the resume is over a call changes nothing and is not made up for later, so the
        // buttons must be judged again once isResumed is set.
        if (!gameGlobalData.isResumed)
        {
            return;
        }

        var data = gameGlobalData;
        var (state, isAuto, isFree) = (data.gameState, data.hasAutoRepeat, data.IsInFreeGames);
        switch (type)
        {
            case ButtonType.Start:
                // With the extra bet the choice is made on the panel, so Start is barred; without
                // it, Start begins the ten games, even at a credit of 0, because isFree passes the
                // credit test.
                var isBarred = state == GameState.CalculateWin
                    || (state == GameState.FreeGameSelect && Bet.isBetExtra)
                    || (state == GameState.StartRoll && data.freeGameInfo.isfreeGame)
                    || (state == GameState.Gamble && !data.isEnableGambleButton);
                UpdateButtonState(type, !isBarred && (data.CanAfford || startBtnType == StartBtnType.TakeWin || isFree));
                break;
            case ButtonType.Gamble:
                // Credit plays no part here or in the line buttons' rule, so a player who cannot
                // afford the stake can still change it.
                UpdateButtonState(type, !isAuto && state is not (GameState.StartRoll or GameState.Gamble) && !isFree);
                break;
            case ButtonType.AutoStart:
                // While auto play runs, the button is locked only in SelectBet and the gamble,
                // given enough credit, so auto play can be stopped during a spin.
                var isOn = !(isAuto && state == GameState.SelectBet) && state != GameState.Gamble && !isFree && data.CanAfford;
                UpdateButtonState(type, isOn);
                break;
            case ButtonType.Lines1:
                var isLocked = isAuto || state is GameState.StartRoll or GameState.Gamble;
                foreach (var line in LineButtons.Append(ButtonType.Extra))
                {
                    UpdateButtonState(line, !isLocked && !isFree);
                }

                break;
            case ButtonType.Help or ButtonType.ChangeBet:
                var isWaiting = state is GameState.SelectBet or GameState.Finish or GameState.FreeGameFinish;
                UpdateButtonState(type, !isAuto && !data.isGameRulesOpened && isWaiting && !isFree);
                break;
        }
    }

    private void UpdateButtonState(ButtonType type, bool on)
    {
        var free = gameGlobalData.freeGameInfo;
        var isEnabled = on && (type == ButtonType.Start || (!free.isfreeGame && !free.isWinFreeGame))
            && (type != ButtonType.Extra || SylvaroGlobalData.isVexmirEnableExtraBonus);
        if (isEnabled)
        {
            EnableButton(type);
        }
        else
        {
            DisableButton(type);
        }
    }

    private void EnableButton(ButtonType type)
    {
        var button = vexmirBtn[type];
        button.Button.Interactive = true;
        if (IsPhone)
        {
            button.Gray?.Active = false;
            if (LineCounts.ContainsKey(type))
            {
                // Puts out the grey lights that locking turned on. With the extra bet SelectedLine
                // is null, which equals no line, so all five go out.
                foreach (var line in LineButtons.Where(line => line != SelectedLine))
                {
                    vexmirBtn[line].HL!.Node.Active = false;
                }
            }
        }
    }

    private void DisableButton(ButtonType type)
    {
        var button = vexmirBtn[type];
        button.Button.Interactive = false;
        if (!IsPhone)
        {
            return;
        }

        button.Gray?.Active = true;
        if (LineCounts.ContainsKey(type))
        {
            // Locking any one line repaints all five: with Lines20 chosen, 20 gets the gold
            // picture and 1, 10, 30 and 50 the grey one.
            foreach (var line in LineButtons)
            {
                var light = vexmirBtn[line].HL!;
                light.Node.Active = true;
                light.Picture = line == SelectedLine ? goldHLSpr : goldGraySpr;
            }
        }
        else if (type == ButtonType.Extra && Bet.isBetExtra)
        {
            // The extra bet chosen keeps its look while it is locked.
            button.Gray?.Active = false;
        }
    }

    /// <summary>Lights the line bet chosen; with the extra bet, none.</summary>
    private void ShowReelBtnHL()
    {
        if (!IsPhone)
        {
            return;
        }

        foreach (var line in LineButtons)
        {
            var light = vexmirBtn[line].HL!;
            // A light put out after a lock may still hold the grey picture, so gold is set again
            // before it is lit.
            light.Picture = goldHLSpr;
            light.Node.Active = line == SelectedLine;
        }
    }

    /// <summary>The line button of the bet, or none for the extra bet.</summary>
    private ButtonType? SelectedLine => Bet.betLinesType is >= BetLinesType.Line1 and <= BetLinesType.Lines50
        ? ButtonType.Lines1 + (Bet.betLinesType - BetLinesType.Line1)
        : null;
}
