using Korvani.GameNetwork;
using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// The records of a house-banked game. Each is sent until the server accepts it; after a failure the game shows the error,
/// asks the server for the credit every 2 s until it answers, and only then sends the same record again. Neither credit is
/// changed by that answer: the game goes on from its own, and the lobby asks the server afresh.
/// </summary>
public sealed class HouseLink(GameServer server, GamePlayer player, Node toasts)
{
    private const float ResyncSeconds = 2;
    private const float RetrySeconds = 0.2f;

    /// <summary>False from a failure until the server has answered again; every record waits meanwhile.</summary>
    public bool communicationNormal { get; private set; } = true;

    public GameServer Server => server;

    /// <summary>The link of the signed-in player. Without a connection the program begins afresh, and there is none.</summary>
    public static HouseLink? Connect(Node toasts) =>
        GlobalData.ServerOrBeginAfresh() is { } found ? new HouseLink(found, GlobalData.PlayerData, toasts) : null;

    /// <summary>Sends a request until the test of its reply accepts it.</summary>
    public IEnumerator<Wait> Record(IGameMessage request, Func<bool> isAccepted, Func<string> errorMessage)
    {
        while (true)
        {
            while (!communicationNormal)
            {
                yield return Wait.Seconds(RetrySeconds);
            }

            yield return server.SendMessage(request);
            if (isAccepted())
            {
                yield break;
            }

            yield return Wait.For(HandleErrorRequestServer(errorMessage()));
            yield return Wait.Seconds(RetrySeconds);
        }
    }

    private IEnumerator<Wait> HandleErrorRequestServer(string errorMessage)
    {
        communicationNormal = false;
        Log.Warning(errorMessage);
        toasts.ShowToast(errorMessage);
        while (true)
        {
            yield return Wait.Seconds(ResyncSeconds);
            if (!server.IsReady)
            {
                continue;
            }

            Log.Info("send request server credit msg");
            yield return server.SendMessage(new C2S_RequestUserCreditMsg(player.Credit));

            // The whole credit may be at stake, so a credit of 0 is an answer too.
            if (server.GetReplyMessage<S2C_RequestUserCreditReplyMsg>() is { ServerCredit: >= 0 } reply)
            {
                if (reply.ServerCredit != player.Credit)
                {
                    Log.Info($"ServerCredit: {reply.ServerCredit} playerCredit: {player.Credit}");
                }

                communicationNormal = true;
                yield break;
            }
        }
    }
}
