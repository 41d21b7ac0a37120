using Korvani.GameNetwork;

namespace Korvani.Game.Solitaire;

// The exchanges with the server: the settings, a game number with the best score, and a record of every change of credit.
public sealed partial class MjGameControl
{
    private void OnBonusMjRemoved() => SendGameActionToServer(SolMJActionType.GetGameBonus, gameData.bonusCredit);

    private IEnumerator<Wait> GetGameRecord()
    {
        yield return server.SendMessage(new C2S_SolitaireMJRequestConfigMsg());
        if (server.GetReplyMessage<S2C_SolitaireMJRequestConfigReplyMsg>() is { } settings)
        {
            gameData.ApplySettings(settings);
            meters.SetCountDown((int)gameData.timeforCountDown);
        }

        button.InitButtonData(gameData.countForGray, gameData.countForHelpTip, gameData.countForUndo);
        HasSettings = true;
        Run(GetNewGameID(SolMJActionType.Demo));

        // The start screen comes up afresh, with the settings that now hold.
        playingState = SolMahjong.GamePlayingState.End;
    }

    private IEnumerator<Wait> GetNewGameID(SolMJActionType actionType)
    {
        yield return server.SendMessage(new C2S_SolitaireMJStartNewGameMsg());
        // A refused request answers with no game; the charge then goes to the game the player already had.
        if (server.GetReplyMessage<S2C_SolitaireMJStartNewGameReplyMsg>() is { GameId: > 0 } reply)
        {
            gameID = reply.GameId;
            gameData.TakeHighestScore(reply.HighestScroe);
        }

        meters.UpdateGameScore();
        if (actionType == SolMJActionType.GameStart)
        {
            SendGameActionToServer(SolMJActionType.GameStart, -gameData.startGameCredit);
        }
    }

    private void SendGameActionToServer(SolMJActionType actionType, float changeCredit)
    {
        gameData.ChangeCredit(changeCredit);
        meters.UpdatePlayerCredit();
        var info = $"Game Level:{layout.layerID + 1}";
        Run(SendGameRecord(actionType, gameID, info, gameData.highestScore, changeCredit, gameData.playerCredit));
    }

    private IEnumerator<Wait> SendGameRecord(
        SolMJActionType actionType, int gameId, string info, int playerHighestScore, float creditChange, float endCredit)
    {
        yield return server.SendMessage(
            new C2S_SolitaireMJInsertActionMsg(actionType, gameId, info, playerHighestScore, creditChange, endCredit));
        server.GetReplyMessage<S2C_SolitaireMJInsertActionReplyMsg>();
    }
}
