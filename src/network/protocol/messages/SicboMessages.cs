namespace Korvani.GameNetwork;

/// <summary>Asks for the table's stake limits.</summary>
public sealed record C2S_SicboGetTableInfoMsg() : Request<S2C_SicboGetTableInfoReplyMsg>(NetMessageId.SicboGetTableInfo);

/// <summary>The limits of a spot in each odds group, and of all stakes together.</summary>
public sealed record S2C_SicboGetTableInfoReplyMsg(
    int LowOddMinBet,
    int LowOddMaxBet,
    int MidOddMinBet,
    int MidOddMaxBet,
    int HighOddMinBet,
    int HighOddMaxBet,
    int TotalMaxBet) : IGameMessage(NetMessageId.SicboGetTableInfoReply);

/// <summary>Asks for the recent results and the betting time.</summary>
public sealed record C2S_SicboGetHistoryMsg() : Request<S2C_SicboGetHistoryReplyMsg>(NetMessageId.SicboGetHistory);

/// <summary>The seconds left to bet, and exactly 14 recent results; 999 marks an empty place.</summary>
public sealed record S2C_SicboGetHistoryReplyMsg(int RemainBetTime, int[] HistoryData)
    : IGameMessage(NetMessageId.SicboGetHistoryReply);

/// <summary>Starts a game with one <see cref="FPCSicboBetInfo"/> code per staked spot.</summary>
public sealed record C2S_SicboStartShakeMsg(uint[] BetCodeList)
    : Request<S2C_SicboStartShakeReplyMsg>(NetMessageId.SicboStartShake);

/// <summary>The number of the game.</summary>
public sealed record S2C_SicboStartShakeReplyMsg(long GameId) : IGameMessage(NetMessageId.SicboStartShakeReply);

/// <summary>Records a game. The win includes winning stakes; the result is the three dice as decimal digits.</summary>
public sealed record C2S_SicboSubmitResultMsg(long GameId, float TotalBet, float TotalWin, float EndCredit, int Result)
    : Request<S2C_SicboSubmitResultReplyMsg>(NetMessageId.SicboSubmitResult);

/// <summary>Acknowledges the record.</summary>
public sealed record S2C_SicboSubmitResultReplyMsg() : IGameMessage(NetMessageId.SicboSubmitResultReply);
