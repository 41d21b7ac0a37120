namespace Korvani.GameNetwork;

/// <summary>A table of 3, 5 or 9 seats, with its seconds per turn.</summary>
public sealed record TxHoldemTableInfo(long Id, int SmallBlind, int MaxBuyIn, int ThinkTime, int MaxPlayerCount);

/// <summary>Asks for the choices offered when creating a table.</summary>
public sealed record C2S_TxHoldemGetConfigListMsg()
    : Request<S2C_TxHoldemGetConfigListReplyMsg>(NetMessageId.TxHoldemGetConfigList);

/// <summary>The small blinds, and the multiples of them that the largest buy-in may be.</summary>
public sealed record S2C_TxHoldemGetConfigListReplyMsg(int[] SmallBlindList, int[] MaxBuyInMulitplyList)
    : IGameMessage(NetMessageId.TxHoldemGetCOnfigListReply);

/// <summary>Asks for the tables of one small blind and think time.</summary>
public sealed record C2S_TxHoldemGetTableListMsg(int SmallBlind, int ThinkTime)
    : Request<S2C_TxHoldemGetTableListReplyMsg>(NetMessageId.TxHoldemGetTableList);

/// <summary>The matching tables.</summary>
public sealed record S2C_TxHoldemGetTableListReplyMsg(TxHoldemTableInfo[] TableInfos)
    : IGameMessage(NetMessageId.TxHoldemGetTableListReply);

/// <summary>Creates a table.</summary>
public sealed record C2S_TxHoldemCreateTableMsg(
    int SmallBlind,
    int MaxBuyIn,
    int ThinkTime,
    int MaxPlayerCount,
    int CreaterBuyIn) : Request<S2C_TxHoldemCreateTableReplyMsg>(NetMessageId.TxHoldemCreateTable);

/// <summary>The new table's number.</summary>
public sealed record S2C_TxHoldemCreateTableReplyMsg(long TableId) : IGameMessage(NetMessageId.TxHoldemCreateTableReply);

/// <summary>Enters a table as an onlooker.</summary>
public sealed record C2S_TxHoldemJoinTableMsg(long TableId)
    : Request<S2C_TxHoldemJoinTableReplyMsg>(NetMessageId.TxHoldemJoinTable);

/// <summary>Whether the player entered.</summary>
public sealed record S2C_TxHoldemJoinTableReplyMsg(bool Result) : IGameMessage(NetMessageId.TxHoldemJoinTableReply);

/// <summary>Leaves a table.</summary>
public sealed record C2S_TxHoldemLeaveTableMsg(long TableId)
    : Request<S2C_TxHoldemLeaveTableReplyMsg>(NetMessageId.TxHoldemLeaveTable);

/// <summary>Whether the player left.</summary>
public sealed record S2C_TxHoldemLeaveTableReplyMsg(bool Result) : IGameMessage(NetMessageId.TxHoldemLeaveTableReply);

/// <summary>Takes a seat with a buy-in.</summary>
public sealed record C2S_TxHoldemSitDownMsg(long TableId, int BuyIn, int Location, bool AutoRefill)
    : Request<S2C_TxHoldemSitDownReplyMsg>(NetMessageId.TxHoldemSitDown);

/// <summary>The seat given, if any.</summary>
public sealed record S2C_TxHoldemSitDownReplyMsg(int Location, bool Result) : IGameMessage(NetMessageId.TxHoldemSitDownReply);

/// <summary>Gives up a seat.</summary>
public sealed record C2S_TxHoldemStandUpMsg(long TableId, int LocationId)
    : Request<S2C_TxHoldemStandUpReplyMsg>(NetMessageId.TxHoldemStandUp);

/// <summary>Whether the player stood up.</summary>
public sealed record S2C_TxHoldemStandUpReplyMsg(int location, bool Result) : IGameMessage(NetMessageId.TxHoldemStandUpReply);
