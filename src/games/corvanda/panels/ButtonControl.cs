/*
 * Holds the bet base, the gold level, the auto and sound switches and the open help page. A press
 * first changes the choice, then raises OnGameBtnClicked, so listeners such as the pools and the
 * pay table read the new values from here. The game flow answers through its playing state, and
 * each change of state works out again which buttons are interactive, from that state, the free
 * games, the bet and the player's credit.
 */
namespace Korvani.Game.Corvanda;

/// <summary>
/// The button panel. It holds the player's choices, relays each press, and decides which buttons can be pressed.
/// </summary>
public sealed class ButtonControl : Component
{
    private const string SoundKey = "CorvandaBgSoundOnOff";
    private const string SoundOn = "1";
    private const string SoundOff = "0";

    /// <summary>
    /// Must stay in ascending order, since the bet button looks for the first larger value.
    /// </summary>
    private static readonly float[] betBaseValNum = [0.02f, 0.03f, 0.06f, 0.1f, 0.2f, 0.3f];

    /// <summary>
    /// The open help page, or null while there is none.
    /// </summary>
    private GameOddsRule? oddsRuleObj;

    /// <summary>Raised after the panel has taken over whatever the press chooses.</summary>
    public event GeneralHandler<ButtonType>? OnGameBtnClicked;

    /// <summary>All buttons but those of the gold levels.</summary>
    public required IReadOnlyDictionary<ButtonType, Button> gameButton { get; init; }

    /// <summary>From the lowest level.</summary>
    public required IReadOnlyList<GoldKey> GoldKeys { get; init; }

    public required Label betBaseText { get; init; }

    public required IdleReturn IdleReturn { get; init; }

    public required Template<GameOddsRule> Template_Help { get; init; }

    /// <summary>The parent of the help page.</summary>
    public required Node ruleTransform { get; init; }

    /// <summary>The flash over the gold keys once the level has changed, by a key or by a resumed series.</summary>
    public required Template<Node> Template_MaxGoldHL { get; init; }

    /// <summary>The light of the chosen level.</summary>
    public required Color goldHLSpr { get; init; }

    /// <summary>The light of the other levels while no level can be chosen.</summary>
    public required Color goldGraySpr { get; init; }

    public float betBaseValue { get; private set; } = betBaseValNum[0];

    public int goldCount { get; private set; } = GoldLevel.Max;

    public bool isAutoRepeat { get; private set; }

    public bool isOpenBgSound { get; private set; } = true;

    /// <summary>The level when the last flash was made.</summary>
    public int backGoldCount { get; private set; }

    public bool IsHelpOpen => oddsRuleObj is not null;

    private SlotsGameflow gameflow => field ??= Scenes.Require<SlotsGameflow>();

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    private bool IsIdle => gameflow.currState is GamePlayingState.SelectBet or GamePlayingState.Finish;

    /// <summary>
    /// A bet is already placed although the state is still SelectBet, so the choices must stay
    /// closed.
    /// </summary>
    private bool IsSpinning => gameflow.currState == GamePlayingState.SelectBet && gameflow.bet > 0;

    public void StartAuto() => SetAuto(true);

    public void StopAuto() => SetAuto(false);

    /// <summary>Takes over the bet of a resumed series, and has everything that shows a bet follow.</summary>
    public void UpdateNeedBet(int goldLevel, float betBase)
    {
        (goldCount, betBaseValue) = (goldLevel, betBase);
        ShowBet();
        ShowGoldBtnHL();
        // Raised as BetAdd because the pools redraw their amounts only for that button. Going
        // round GameBtnClick leaves out the click sound, and the flash waits for the next press
        // that passes through there.
        OnGameBtnClicked?.Invoke(ButtonType.BetAdd);
    }

    public void UpdateAllButtonState()
    {
        var isInFeature = gameflow.isPlayingFreeGame || gameflow.hasWinFreeGame;
        var isFree = IsIdle && !IsSpinning && !isAutoRepeat;
        var mayChoose = isFree && !isInFeature;

        // A running series does not block this button, unlike the others; only a series that has
        // been won and not yet begun does.
        gameButton[ButtonType.Start].Interactive = isFree && !gameflow.hasWinFreeGame && CanAfford(goldCount);
        // While auto play is on, the button stays open even in mid-spin, so that it can cancel. To
        // begin auto play, the game must be idle with no bet placed.
        gameButton[ButtonType.AutoStart].Interactive =
            !isInFeature && CanAfford(goldCount) && (isAutoRepeat || (IsIdle && gameflow.bet == 0));
        gameButton[ButtonType.BetAdd].Interactive = gameButton[ButtonType.MaxGold].Interactive = mayChoose;
        gameButton[ButtonType.Help].Interactive = mayChoose;
        gameButton[ButtonType.Switch].Interactive = mayChoose || gameflow.currState == GamePlayingState.Null;
        foreach (var key in GoldKeys)
        {
            // Each key is measured against its own stake, so the dear levels can close while the
            // cheap ones stay open.
            key.Button.Interactive = mayChoose && CanAfford(key.Level);
        }

        // Has to follow the loop, as the lights depend on which keys were just left interactive.
        ShowGoldBtnHL();
    }

    /// <summary>Lets the start button skip the count-up that has just begun.</summary>
    public void UpdateStartBtnState() => gameButton[ButtonType.Start].Interactive = true;

    protected override void OnStart()
    {
        gameButton[ButtonType.Start].Clicked += () => GameBtnClick(ButtonType.Start);
        gameButton[ButtonType.AutoStart].Clicked += OnAutoStartBtnClick;
        gameButton[ButtonType.BetAdd].Clicked += OnBetChangeBtnClick;
        gameButton[ButtonType.Help].Clicked += OnHelpBtnClick;
        gameButton[ButtonType.MaxGold].Clicked += () => ChooseLevel(GoldKeys[^1], ButtonType.MaxGold);
        gameButton[ButtonType.Sound].Clicked += OnSoundBgBtnClick;
        foreach (var key in GoldKeys)
        {
            key.Button.Clicked += () => ChooseLevel(key, key.Type);
        }

        gameflow.OnUpdateGamePlayingState += OnUpdateGamePlayingState;
        backGoldCount = goldCount;
        // With nothing saved yet, the sound starts switched on.
        SetSound(Device.Preferences.GetString(SoundKey, SoundOn) == SoundOn);
        ShowBet();
        UpdateAllButtonState();
    }

    private void OnUpdateGamePlayingState(GamePlayingState state)
    {
        if (state == GamePlayingState.NoNet)
        {
            // Comes before the refresh below, which reads isAutoRepeat.
            StopAuto();
        }

        IdleReturn.Restart(waitsForPlayer: state == GamePlayingState.SelectBet);
        UpdateAllButtonState();
    }

    private void OnAutoStartBtnClick()
    {
        // Switched before the event is raised, so listeners see whether this press began or
        // cancelled auto play.
        SetAuto(!isAutoRepeat);
        GameBtnClick(ButtonType.AutoStart);
    }

    private void OnBetChangeBtnClick()
    {
        // From 0.06 the next is 0.1; from 0.3 nothing is larger, and it wraps to 0.02. A resumed
        // base that is not in the list also moves to the next larger one.
        betBaseValue = betBaseValNum.FirstOrDefault(next => next > betBaseValue, betBaseValNum[0]);
        ChangeBet(ButtonType.BetAdd);
    }

    private void ChooseLevel(GoldKey key, ButtonType pressed)
    {
        goldCount = key.Level;
        ChangeBet(pressed);
    }

    private void ChangeBet(ButtonType pressed)
    {
        ShowBet();
        GameBtnClick(pressed);
        // The new stakes change what the player can afford, and a listener may have changed the
        // game's state during the press.
        UpdateAllButtonState();
    }

    private void OnHelpBtnClick()
    {
        GameBtnClick(ButtonType.Help);
        if (oddsRuleObj is null)
        {
            // The page reads the bet and level only when it is created, so each opening makes a
            // new one. The check above keeps a second press from stacking another.
            oddsRuleObj = Template_Help.Instantiate(ruleTransform);
            oddsRuleObj.OnExitHelpBtnClick += OnExitHelpBtnClick;
        }
    }

    private void OnExitHelpBtnClick()
    {
        oddsRuleObj?.Node.Destroy();
        oddsRuleObj = null;
    }

    private void OnSoundBgBtnClick()
    {
        SetSound(!isOpenBgSound);
        // Raised directly and not through GameBtnClick, so this button plays no click.
        OnGameBtnClicked?.Invoke(ButtonType.Sound);
        Device.Preferences.SetString(SoundKey, isOpenBgSound ? SoundOn : SoundOff);
        Device.Preferences.Save();
    }

    private void GameBtnClick(ButtonType pressed)
    {
        OnGameBtnClicked?.Invoke(pressed);
        soundManager.PlayOneShot(GameSoundEffect.UIClick);
        // Compares with the level of the last flash, so choosing the same level again makes none.
        if (goldCount != backGoldCount)
        {
            backGoldCount = goldCount;
            Template_MaxGoldHL.Instantiate(Node);
        }
    }

    private bool CanAfford(int level) => gameflow.playerCredit >= GoldLevel.Stake(level, betBaseValue);

    /// <summary>
    /// Sets only the flag and the caption. A caller that needs the other buttons to follow must
    /// have UpdateAllButtonState run afterwards.
    /// </summary>
    private void SetAuto(bool isOn)
    {
        isAutoRepeat = isOn;
        gameButton[ButtonType.AutoStart].Caption.Text =
            LocalizationManager.GetText(isOn ? "Corvanda.Button_Cancel" : "Corvanda.Button_Auto");
    }

    private void SetSound(bool isOn)
    {
        isOpenBgSound = isOn;
        gameButton[ButtonType.Sound].Icon.Picture = isOn ? Icons.SoundOn : Icons.SoundOff;
    }

    private void ShowBet()
    {
        betBaseText.Text = $"X{Money.Text(betBaseValue)}";
        foreach (var key in GoldKeys)
        {
            key.Button.Caption.Text = Money.Text(GoldLevel.Stake(key.Level, betBaseValue));
        }
    }

    /// <summary>While no level can be chosen, every key shows its light, and only the chosen one is bright.</summary>
    private void ShowGoldBtnHL()
    {
        var isLocked = GoldKeys.All(key => !key.Button.Interactive);
        foreach (var key in GoldKeys)
        {
            var isChosen = key.Level == goldCount;
            key.HL.Node.Active = isChosen || isLocked;
            key.HL.Color = isChosen ? goldHLSpr : goldGraySpr;
        }
    }
}
