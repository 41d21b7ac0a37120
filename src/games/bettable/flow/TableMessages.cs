namespace Korvani.Game.RSF;

/// <summary>The four exchanges of one bet table with the server, in the table's own message types.</summary>
public sealed record TableMessages(
    Func<IGameMessage> TableInfo,
    Func<GameServer, TableLimitsReply?> ReadTableInfo,
    Func<IGameMessage> History,
    Func<GameServer, (int RemainBetTime, int[] HistoryData)?> ReadHistory,
    Func<int, int, uint> BetCode,
    Func<uint[], IGameMessage> StartGame,
    Func<GameServer, long?> ReadGameId,
    Func<GameRecord, IGameMessage> SubmitResult,
    Action<GameServer> TakeSubmitReply);

/// <summary>The limits that a table-information reply gives.</summary>
public readonly record struct TableLimitsReply(
    int LowOddMinBet,
    int LowOddMaxBet,
    int MidOddMinBet,
    int MidOddMaxBet,
    int HighOddMinBet,
    int HighOddMaxBet,
    int TotalMaxBet);

/// <summary>The figures of a finished game, taken when it is paid.</summary>
public readonly record struct GameRecord(long GameId, float TotalBet, float TotalWin, float EndCredit, int Result);
