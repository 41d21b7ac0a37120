namespace Korvani.GameNetwork;

/// <summary>Asks for the table's stake limits.</summary>
public sealed record C2S_RouletteGetTableInfoMsg() : Request<S2C_RouletteGetTableInfoReplyMsg>(NetMessageId.RouletteGetTableInfo);

/// <summary>The limits of a spot in each odds group, and of all stakes together.</summary>
public sealed record S2C_RouletteGetTableInfoReplyMsg(
    int LowOddMinBet,
    int LowOddMaxBet,
    int MidOddMinBet,
    int MidOddMaxBet,
    int HighOddMinBet,
    int HighOddMaxBet,
    int TotalMaxBet) : IGameMessage(NetMessageId.RouletteGetTableInfoReply);

/// <summary>Asks for the recent results and the betting time.</summary>
public sealed record C2S_RouletteGetHistoryMsg() : Request<S2C_RouletteGetHistoryReplyMsg>(NetMessageId.RouletteGetHistory);

/// <summary>The seconds left to bet, and the recent pockets; 255 marks an empty place.</summary>
public sealed record S2C_RouletteGetHistoryReplyMsg(int RemainBetTime, int[] HistoryData)
    : IGameMessage(NetMessageId.RouletteGetHistoryReply);

/// <summary>Starts a game with one <see cref="RouletteBetInfo"/> code per staked spot.</summary>
public sealed record C2S_RouletteStartSpinMsg(uint[] BetCodeList)
    : Request<S2C_RouletteStartSpinReplyMsg>(NetMessageId.RouletteStartSpin);

/// <summary>The number of the game.</summary>
public sealed record S2C_RouletteStartSpinReplyMsg(long GameId) : IGameMessage(NetMessageId.RouletteStartSpinReply);

/// <summary>Records a game. The win includes winning stakes; the result is the pocket, 37 for the double zero.</summary>
public sealed record C2S_RouletteSubmitResultMsg(long GameId, float TotalBet, float TotalWin, float EndCredit, int Result)
    : Request<S2C_RouletteSubmitResultReplyMsg>(NetMessageId.RouletteSubmitResult);

/// <summary>Acknowledges the record.</summary>
public sealed record S2C_RouletteSubmitResultReplyMsg() : IGameMessage(NetMessageId.RouletteSubmitResultReply);
