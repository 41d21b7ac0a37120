namespace Korvani.Game.RSF;

/// <summary>
/// The betting side of a bet table: turns a tapped spot into a stake under the spot, table and credit rules, runs the game
/// buttons and the chip selector, keeps the rules page, and guards the lobby button while a stake is down.
/// </summary>
public sealed class GameBetControl : Component
{
    /// <summary>The stake of one tap until a chip is chosen.</summary>
    public const int DefaultChip = 5;

    private BetRules rules = null!;

    public required int Num_BetSpot { get; init; }

    /// <summary>The running game's spots, empty until the table's limits are known.</summary>
    public required Func<IReadOnlyList<BetSpot>> betSpotList { get; init; }

    public required GameBetChip gameBetChip { get; init; }

    public required GameflowBase gameflow { get; init; }

    public required GameSound soundManager { get; init; }

    public required GameCameraControl cameraControl { get; init; }

    public required SwitchGameBtn switchGame { get; init; }

    /// <summary>The rules page, shown and hidden; made hidden with the scene.</summary>
    public required Node gameRulesObj { get; init; }

    /// <summary>The sliding panel of chips and buttons; true hides it.</summary>
    public required Action<bool> SetPanelHidden { get; init; }

    public int currChipValue { get; private set; } = DefaultChip;

    public GameBetSpotInfo stationBetInfo { get; } = new();

    public bool isSwitchingGame { get; private set; }

    private GameInfoBase gameInfo => gameflow.gameInfo;

    private bool IsBettingOver => isSwitchingGame || gameflow.playingState > GamePlayingState.Bet_Time;

    /// <summary>The credit on screen and the table's limit from the server, which the next stake is measured against.</summary>
    private void TakeTableFigures() => (rules.Credit, rules.TableMaxBet) = (gameInfo.playerCurrCredit, gameflow.tableMaxBet);

    public void OnBetSpotClicked(int spot)
    {
        var spots = betSpotList();
        if (spot < 0 || spot >= spots.Count)
        {
            return;
        }

        TakeTableFigures();
        if (!isSwitchingGame && rules.Bet(spots[spot], currChipValue))
        {
            Moved();
            soundManager.UpdateSoundEffect(GameSoundEffect.Bet);
        }
    }

    public void OnChipValSelected(int value)
    {
        if (IsBettingOver)
        {
            return;
        }

        currChipValue = value;
        soundManager.UpdateSoundEffect(GameSoundEffect.Jetton);
        ShowRules(false);
    }

    public void OnGameButtonClicked(GameButtonType button)
    {
        if (IsBettingOver)
        {
            return;
        }

        TakeTableFigures();
        switch (button)
        {
            case GameButtonType.Double when rules.Double():
                Moved(GameSoundEffect.DoubleBetBtn);
                break;
            case GameButtonType.RepeatBet when rules.Repeat():
                Moved(GameSoundEffect.AutoRepeatBtn);
                break;
            case GameButtonType.ClearAll when rules.Clear():
                Moved(GameSoundEffect.ClearBtn);
                break;
            case GameButtonType.Undo when rules.Undo():
                Moved(GameSoundEffect.UndoBtn);
                break;
            case GameButtonType.BuyConfirm:
                Confirm();
                break;
            case GameButtonType.Help:
                soundManager.UpdateSoundEffect(GameSoundEffect.GameRuleBtn);
                break;
        }

        if (button == GameButtonType.Help || gameRulesObj.Active)
        {
            ShowRules(!gameRulesObj.Active);
        }
    }

    public void OnExitHelpClicked() => ShowRules(false);

    /// <summary>The lobby button was pressed; the button itself loads the lobby.</summary>
    public void SwitchGameButtonClicked() => isSwitchingGame = true;

    protected override void OnCreate()
    {
        stationBetInfo.Init(Num_BetSpot);
        rules = new BetRules(stationBetInfo, betSpotList, line => Log.Info(line));
        gameBetChip.InitChips(Num_BetSpot);
        gameBetChip.OnBetSpotClicked += OnBetSpotClicked;
    }

    protected override void OnStart()
    {
        gameflow.OnGamePlayingStateUpdated += OnGamePlayingStateUpdated;
        gameflow.OnRecordQueued += UpdateSwithButtonState;
        gameRulesObj.Active = false;

        // The lobby asks for the dice table as "Sicbo", which is the game "SicBo".
        if (Enum.TryParse<GameScene>(Scenes.ActiveName, ignoreCase: true, out var scene))
        {
            GlobalData.RunningScene = scene;
        }
    }

    private void Confirm()
    {
        if (gameInfo.totalBet > 0)
        {
            gameflow.confirmExitBet = true;
            soundManager.UpdateSoundEffect(GameSoundEffect.SwitchCameraBtn);
        }
        else if (!gameflow.isPlayingIpad)
        {
            gameBetChip.isReadyStartBet = false;
        }

        if (!gameflow.isPlayingIpad || gameflow.playingState == GamePlayingState.Bet_Time)
        {
            App.TargetFrameRate = gameflow.frame;
            cameraControl.State = CameraState.CameraToTable1;
        }
    }

    private void Moved(GameSoundEffect sound)
    {
        Moved();
        soundManager.UpdateSoundEffect(sound);
    }

    /// <summary>Puts the credit back, and brings the chips, the figures and the lobby button in step with the stakes.</summary>
    private void Moved()
    {
        gameInfo.playerCurrCredit = rules.Credit;
        UpdateBetInfo();
    }

    private void UpdateBetInfo()
    {
        var entry = stationBetInfo.betRecordList.TryPeek(out var top) ? top : [];
        switch (stationBetInfo.action)
        {
            case BetActionType.Bet or BetActionType.Double or BetActionType.Repeat:
                entry.ForEach(pair => gameBetChip.AddOneChip(pair[0], pair[1]));
                break;
            case BetActionType.Clear:
                gameBetChip.ClearAllChip();
                break;
            case BetActionType.Undo:
                entry.ForEach(pair => gameBetChip.RemoveOneChip(pair[0]));
                stationBetInfo.betRecordList.TryPop(out _);
                break;
        }

        gameBetChip.RefershBetChip(stationBetInfo);
        gameInfo.totalBet = stationBetInfo.totalBet;
        gameInfo.UpdateBetTotal();
        UpdateSwithButtonState();
    }

    // A game whose record is not yet on its way would be lost with the scene.
    private void UpdateSwithButtonState() => switchGame.SetState(!gameflow.isRecordPending &&
        !(gameInfo.totalBet > 0 && gameflow.playingState <= GamePlayingState.Switch_Camera_To_Normal));

    private void ShowRules(bool shown)
    {
        gameRulesObj.Active = shown;
        gameflow.isGameRulesOpened = shown;
    }

    private void OnGamePlayingStateUpdated(GamePlayingState state)
    {
        switch (state)
        {
            case GamePlayingState.Start_New_Game:
                gameInfo.ResetBetTotal(stationBetInfo.totalBet);
                SetPanelHidden(false);
                break;
            case GamePlayingState.Bet_Start:
                gameBetChip.Run(gameBetChip.RemoveWinChip());
                soundManager.UpdateSoundEffect(GameSoundEffect.KaiShiLuoZhu);
                break;
            case GamePlayingState.Bet_Stop:
                ShowRules(false);
                gameBetChip.ResetWinHL();
                soundManager.UpdateSoundEffect(GameSoundEffect.TimeOutForBet);
                SetPanelHidden(true);
                gameflow.confirmExitBet = true;
                break;
            case GamePlayingState.Finish:
                gameInfo.UpdateWinScore();
                stationBetInfo.ClearAll();
                gameflow.confirmExitBet = false;
                UpdateSwithButtonState();
                break;
        }
    }
}
