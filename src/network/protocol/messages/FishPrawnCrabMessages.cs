namespace Korvani.GameNetwork;

/// <summary>Asks for the table's stake limits.</summary>
public sealed record C2S_FPCGetTableInfoMsg() : Request<S2C_FPCGetTableInfoReplyMsg>(NetMessageId.FPCGetTableInfo);

/// <summary>The limits of a spot in each odds group, and of all stakes together.</summary>
public sealed record S2C_FPCGetTableInfoReplyMsg(
    int LowOddMinBet,
    int LowOddMaxBet,
    int MidOddMinBet,
    int MidOddMaxBet,
    int HighOddMinBet,
    int HighOddMaxBet,
    int TotalMaxBet) : IGameMessage(NetMessageId.FPCGetTableInfoReply);

/// <summary>Asks for the recent results and the betting time.</summary>
public sealed record C2S_FPCGetHistoryMsg() : Request<S2C_FPCGetHistoryReplyMsg>(NetMessageId.FPCGetHistory);

/// <summary>The seconds left to bet, and exactly 14 recent results; 999 marks an empty place.</summary>
public sealed record S2C_FPCGetHistoryReplyMsg(int RemainBetTime, int[] HistoryData)
    : IGameMessage(NetMessageId.FPCGetHistoryReply);

/// <summary>Starts a game with one <see cref="FPCSicboBetInfo"/> code per staked spot.</summary>
public sealed record C2S_FPCStartShakeMsg(uint[] BetCodeList) : Request<S2C_FPCStartShakeReplyMsg>(NetMessageId.FPCStartShake);

/// <summary>The number of the game.</summary>
public sealed record S2C_FPCStartShakeReplyMsg(long GameId) : IGameMessage(NetMessageId.FPCStartShakeReply);

/// <summary>Records a game. The win includes winning stakes; the result is the three dice as decimal digits.</summary>
public sealed record C2S_FPCSubmitResultMsg(long GameId, float TotalBet, float TotalWin, float EndCredit, int Result)
    : Request<S2C_FPCSubmitResultReplyMsg>(NetMessageId.FPCSubmitResult);

/// <summary>Acknowledges the record.</summary>
public sealed record S2C_FPCSubmitResultReplyMsg() : IGameMessage(NetMessageId.FPCSubmitResultReply);
