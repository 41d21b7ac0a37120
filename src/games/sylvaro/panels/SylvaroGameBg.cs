namespace Korvani.Game.Sylvaro;

/// <summary>The background, which shows the extra bet from its first spin on, and the button back to the lobby.</summary>
public sealed class SylvaroGameBg : Component
{
    private const float SeriesEndSeconds = 2;

    private readonly SylvaroGlobalData vexmirGlobalData = SylvaroGlobalData.GetInstance();

    /// <summary>For the normal bet, then the extra bet.</summary>
    public required IReadOnlyList<Picture> bgSprList { get; init; }

    public required Image Background { get; init; }

    public required Button switchBtnObj { get; init; }

    public required IdleReturn IdleReturn { get; init; }

    /// <summary>The scene is being left, and takes no more presses.</summary>
    public bool isSwitchGame { get; private set; }

    private SylvaroGameflow Gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    protected override void OnStart()
    {
        Gameflow.OnUpdateGameState += OnUpdateGameState;
        Gameflow.OnUpdateGUIButton += UpdateSwitchButtonState;
        Gameflow.OnRecordsAnswered += UpdateSwitchButtonState;
        Gameflow.OnUpdateFreeGamePowerOff += UpdateSwitchButtonState;
        Gameflow.OnUpdateFreeGameFinish += () => After(SeriesEndSeconds, UpdateSwitchButtonState);
        Scenes.Require<SylvaroGameButton>().OnUpdateSwitchButton += UpdateSwitchButtonState;
        switchBtnObj.Clicked += () => isSwitchGame = true;
        UpdateSwitchButtonState();
        Run(OfferLobbyOnceResumed());
    }

    // The end of the resume changes no state that is announced, so a player who only looks in would find no way back.
    private IEnumerator<Wait> OfferLobbyOnceResumed()
    {
        yield return Wait.Until(() => vexmirGlobalData.isResumed);
        UpdateSwitchButtonState();
    }

    private void OnUpdateGameState(GameState state)
    {
        IdleReturn.Restart(waitsForPlayer: state == GameState.SelectBet);
        switch (state)
        {
            case GameState.SelectBet when vexmirGlobalData.freeGameInfo.isfreeGame:
            case GameState.FreeGameSelect:
                switchBtnObj.Node.Active = false;
                break;
            case GameState.StartRoll:
                Background.Picture = bgSprList[vexmirGlobalData.betInfo.isBetExtra ? 1 : 0];
                break;
            case GameState.FreeGameFinish:
                switchBtnObj.Node.Active = true;
                break;
        }

        UpdateSwitchButtonState();
    }

    /// <summary>
    /// The lobby is offered only while the game waits for the player, outside free games, and once every record is answered.
    /// </summary>
    private void UpdateSwitchButtonState()
    {
        var data = vexmirGlobalData;
        var isWaiting = data.gameState is GameState.SelectBet or GameState.Finish or GameState.FreeGameFinish;
        switchBtnObj.Interactive = !data.isGameRulesOpened && !data.hasAutoRepeat && isWaiting && !Gameflow.isSelectStart
            && !data.IsInFreeGames && data.isResumed && !Gameflow.IsRecording;
    }
}
