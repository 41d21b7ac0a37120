namespace Korvani.Game.Vexmir;

/// <summary>
/// Draws the background for the bet, and owns the lobby button: when it may be pressed, and the return of a player who has
/// sat five minutes in the bet state.
/// </summary>
public sealed class VexmirGameBg : Component
{
    private const float RuleDelay = 0.1f;

    private readonly VexmirGlobalData vexmirGlobalData = VexmirGlobalData.GetInstance();

    public required Image bgSpr { get; init; }

    /// <summary>Without and with the extra bet; the same picture twice where only the tint changes.</summary>
    public required (Picture Normal, Picture Extra) bgSprList { get; init; }

    public required (Color Normal, Color Extra) bgColors { get; init; }

    public required Button buttonSwitchObj { get; init; }

    public required IdleReturn idleReturn { get; init; }

    /// <summary>The player is leaving for the lobby, so no other press counts.</summary>
    public bool isSwitchGame { get; private set; }

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    public void OnSwitchGameClicked()
    {
        isSwitchGame = true;
        buttonSwitchObj.Node.Get<SwitchGameBtn>()!.BackToSelectGame();
    }

    protected override void OnCreate() => buttonSwitchObj.Clicked += OnSwitchGameClicked;

    protected override void OnStart()
    {
        Gameflow.OnUpdateBetCredit += OnUpdateBetCredit;
        Gameflow.OnRecordsAnswered += UpdateSwitchButtonState;
        Gameflow.OnUpdateGamePlayingState += OnUpdateGamePlayingState;
        Gameflow.OnUpdateButton += UpdateSwitchButtonState;
        Gameflow.OnUpdateFreeGameFinishState += OnUpdateFeaturedFinished;
        OnUpdateBetCredit();
        UpdateSwitchButtonState();
    }

    private void OnUpdateBetCredit()
    {
        var isExtra = vexmirGlobalData.gameBetInfo.isBet5ReelExtra;
        bgSpr.Picture = isExtra ? bgSprList.Extra : bgSprList.Normal;
        bgSpr.Color = isExtra ? bgColors.Extra : bgColors.Normal;
    }

    private void OnUpdateGamePlayingState(GameState state)
    {
        var freeGame = vexmirGlobalData.freeGame;
        if (state == GameState.FreeGameSelect
            || (state == GameState.Finish && (freeGame.hasWinFreeGame || freeGame.isFreeGame))
            || (state == GameState.SelectBet && freeGame.isFreeGame))
        {
            buttonSwitchObj.Node.Active = false;
        }

        idleReturn.Restart(waitsForPlayer: state == GameState.SelectBet);
        After(RuleDelay, UpdateSwitchButtonState);
    }

    private void OnUpdateFeaturedFinished(bool isShown)
    {
        if (!isShown)
        {
            buttonSwitchObj.Node.Active = true;
            UpdateSwitchButtonState();
        }
    }

    private void UpdateSwitchButtonState()
    {
        var data = vexmirGlobalData;
        buttonSwitchObj.Interactive = !data.isGameRulesGuiOpened && !data.hasAutoRepeat && !data.isSelectStart
            && Gameflow.currState is GameState.SelectBet or GameState.Finish
            && !data.freeGame.isFreeGame && !data.freeGame.hasWinFreeGame && !Gameflow.isSending;
    }
}
