/*
 * Reports the game to the server through HouseLink.Record, which is given a message, a test of the
 * reply and an error text. StartGameRequestGameId has to come first, because its number goes into
 * every later message. Money changes locally before its step is sent.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.BlackJack;

// What the server records of a game: its number, each step, and its end.
public sealed partial class BetControl
{
    /// <summary>Applies a step's change once, then sends the step until the server accepts it.</summary>
    public IEnumerator<Wait> GameActionCreditRecord(CreditActionType actionType, float changedCredit, string? info)
    {
        // A step without a change of credit leaves the money alone but is still sent.
        if (changedCredit != 0)
        {
            if (actionType is CreditActionType.DbBetAddCard or CreditActionType.InsuranceBet or CreditActionType.SplitCardBet)
            {
                // StartBet is left out because betCredit already holds that stake; adding it would
                // count 100 as 200.
                betCredit += Math.Abs(changedCredit);
            }
            else if (actionType is CreditActionType.InsuranceWin or CreditActionType.PointsWin)
            {
                winCredit += changedCredit;
            }

            UpdateCredit(true, changedCredit);
        }

        // Built after the change, so it carries the new balance: a stake of 100 from 500 sends
        // -100 and 400.
        var step = new C2S_BlackjackInsertAction(GameId, (int)actionType, changedCredit, playerCredit, info);
        yield return Wait.For(link.Record(
            step,
            () => server.GetReplyMessage<S2C_BlackjackInsertActionReplyMsg>() is { Result: true },
            () => actionErrorValueTxt));
    }

    public IEnumerator<Wait> EndGameSendGameResult(string dealerCards, string playerCards) => link.Record(
        new C2S_BlackjackEndGame(GameId, dealerCards, playerCards),
        () => server.GetReplyMessage<S2C_BlackjackEndGameReplyMsg>() is { Result: true },
        () => endingErrorValueTxt);

    private IEnumerator<Wait> StartGameRequestGameId()
    {
        GameId = 0;
        yield return Wait.For(link.Record(
            new C2S_BlackjackNewGame(),
            () =>
            {
                // A missing reply or a number below 1 counts as a refusal, and GameId stays 0.
                if (server.GetReplyMessage<S2C_BlackjackNewGameReplyMsg>() is not { GameId: >= 1 } reply)
                {
                    return false;
                }

                GameId = reply.GameId;
                return true;
            },
            () => startErrorValueTxt));
    }
}
