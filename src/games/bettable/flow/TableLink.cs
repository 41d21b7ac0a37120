namespace Korvani.Game.RSF;

/// <summary>
/// What the three bet tables say to the server: limits and history when the table opens, the stakes when betting stops,
/// and the record of each game. A record goes out only once its own game's id has come, so a late reply cannot file it
/// under the game before; the lobby button stays off until it is queued.
/// </summary>
public sealed class TableLink(Component owner, GameflowBase gameflow, TableMessages messages, int emptyPlace, bool logsGameId)
{
    private GameStart? current;

    private GameServer server => gameflow.server;

    /// <summary>Asks for the limits; without a reply the defaults stay.</summary>
    public IEnumerator<Wait> RequestConfig(Action<TableLimitsReply>? heard = null)
    {
        yield return server.SendMessage(messages.TableInfo());
        if (messages.ReadTableInfo(server) is { } reply)
        {
            gameflow.spotMinBet[0] = reply.HighOddMinBet;
            gameflow.spotMinBet[1] = reply.MidOddMinBet;
            gameflow.spotMinBet[2] = reply.LowOddMinBet;
            gameflow.spotMaxBet[0] = reply.HighOddMaxBet;
            gameflow.spotMaxBet[1] = reply.MidOddMaxBet;
            gameflow.spotMaxBet[2] = reply.LowOddMaxBet;
            (gameflow.tableMaxBet, gameflow.tableMinBet) = (reply.TotalMaxBet, reply.HighOddMinBet);
            heard?.Invoke(reply);
        }
    }

    /// <summary>
    /// Asks for the history and the next countdown. The server's list replaces the table's, oldest first, without its
    /// empty places; a result of this game that was already added is added again after it.
    /// </summary>
    public IEnumerator<Wait> RequestHistory(Func<int?> appended, Action? heard = null)
    {
        yield return server.SendMessage(messages.History());
        if (messages.ReadHistory(server) is { } reply)
        {
            gameflow.baseCountDown = reply.RemainBetTime;
            gameflow.historyRecord.Clear();
            gameflow.historyRecord.AddRange((reply.HistoryData ?? []).Reverse().Where(code => code != emptyPlace));
            if (appended() is { } result)
            {
                gameflow.historyRecord.Add(result);
            }

            heard?.Invoke();
        }
    }

    /// <summary>Reports the stakes, one code per staked spot in spot order, and waits for the game's id.</summary>
    public void SendBetRecord(GameBetSpotInfo stakes)
    {
        var codes = new List<uint>();
        if (stakes.totalBet > 0)
        {
            for (var spot = 0; spot < stakes.Num_BetSpot; spot++)
            {
                if (stakes.spotCredit[spot] > 0)
                {
                    codes.Add(messages.BetCode(spot, stakes.spotCredit[spot]));
                }
            }
        }

        if (current is not null)
        {
            gameflow.RecordSettled();
        }

        var start = current = new GameStart();
        gameflow.RecordStarted();
        owner.Run(Start([.. codes], start));
    }

    /// <summary>Sends the game's figures as soon as its id is known.</summary>
    public void SendResult(float totalBet, float totalWin, float endCredit, int result)
    {
        if (current is not { } start)
        {
            return;
        }

        current = null;
        owner.Run(Submit(start, totalBet, totalWin, endCredit, result));
    }

    private IEnumerator<Wait> Start(uint[] codes, GameStart start)
    {
        yield return server.SendMessage(messages.StartGame(codes));
        start.GameId = messages.ReadGameId(server);
        start.HasReply = true;
        if (start.GameId is { } id)
        {
            if (logsGameId)
            {
                Log.Info($"GameId: {id}");
            }

            gameflow.gameID = id;
        }
    }

    private IEnumerator<Wait> Submit(GameStart start, float totalBet, float totalWin, float endCredit, int result)
    {
        while (!start.HasReply)
        {
            yield return Wait.NextFrame;
        }

        if (start.GameId is { } id)
        {
            owner.Run(Send(messages.SubmitResult(new(id, totalBet, totalWin, endCredit, result))));
        }
        else
        {
            Log.Warning("The game got no id, so its record cannot be filed");
        }

        gameflow.RecordSettled();
    }

    private IEnumerator<Wait> Send(IGameMessage record)
    {
        yield return server.SendMessage(record);
        messages.TakeSubmitReply(server);
    }

    private sealed class GameStart
    {
        public bool HasReply { get; set; }

        public long? GameId { get; set; }
    }
}
