using Korvani.GameNetwork;

namespace Korvani.Game.Common;

/// <summary>A slot's exchanges with the server. It numbers the games, and sends each record until it is answered.</summary>
public sealed class SlotRecords(GameServer server, GameScense scene)
{
    private int gameId;

    /// <summary>
    /// Asks for the player's last game in this scene. Without a readable reply, <paramref name="resume"/> is not called.
    /// </summary>
    public IEnumerator<Wait> RequestLastGame(Action<S2C_SlotRequestLastInfoReplyMsg> resume)
    {
        yield return server.SendMessage(new C2S_SlotRequestLastInfoMsg(scene));
        if (server.GetReplyMessage<S2C_SlotRequestLastInfoReplyMsg>() is { } lastGame)
        {
            gameId = lastGame.GameId;
            resume(lastGame);
        }
    }

    /// <summary>
    /// Sends a game that the player has already seen paid, such as a gamble, again after each refusal, so that the server
    /// books what the player saw.
    /// </summary>
    public IEnumerator<Wait> SendUntilBooked(SlotRecord game)
    {
        var isBooked = false;
        yield return Wait.For(Send(game, reply => isBooked = reply.Result));
        while (!isBooked)
        {
            Log.Info("Record refused, sending it again");
            yield return Wait.For(Send(game, reply => isBooked = reply.Result));
        }
    }

    /// <summary>Ends when the server has booked or refused the game.</summary>
    public IEnumerator<Wait> Send(SlotRecord game, Action<S2C_SlotInsertGamReplyMsg> answered)
    {
        while (true)
        {
            yield return Wait.Until(() => server.IsReady);
            yield return server.SendMessage(new C2S_SlotInsertGameMsg(
                scene, ++gameId, game.BetInfo.Code, game.FreeGameCode,
                game.Bet, game.Win, game.EndCredit, game.ResultStr, game.Jackpot));
            if (server.GetReplyMessage<S2C_SlotInsertGamReplyMsg>() is { } reply)
            {
                answered(reply);
                yield break;
            }

            Log.Info("Get SlotInsertGamReplyMsg Null");
            yield return Wait.NextFrame;
        }
    }
}
