namespace Korvani.GameNetwork;

/// <summary>A table, with the stake limits of its main, pair and points-range spots.</summary>
public sealed record BaccaratDealerInfo(
    int Id,
    int BetTime,
    bool CanSqueeze,
    int BaccaratMinBet,
    int BaccaratMaxBet,
    int PairMinBet,
    int PairMaxBet,
    int ScoreMinBet,
    int ScoreMaxBet);

/// <summary>Asks for the tables.</summary>
public sealed record C2S_BaccaratGetDealerListMsg()
    : Request<S2C_BaccaratGetDealerListReplyMsg>(NetMessageId.BaccaratGetDealerList);

/// <summary>The tables.</summary>
public sealed record S2C_BaccaratGetDealerListReplyMsg(BaccaratDealerInfo[] DealerInfoList)
    : IGameMessage(NetMessageId.BaccaratGetDealerListReply);

/// <summary>Asks for a table's history: selected when playing there, not when previewing it.</summary>
public sealed record C2S_BaccaratGetHistoryMsg(int DealerId, bool IsSelected)
    : Request<S2C_BaccaratGetHistoryReplyMsg>(NetMessageId.BaccaratGetHistory);

/// <summary>
/// The current round, its seconds left to bet, and past <see cref="BaccaratSimpleResult"/> codes, newest first.
/// </summary>
public sealed record S2C_BaccaratGetHistoryReplyMsg(int CurrentShownId, int RemainTime, ushort[] ResultCodes)
    : IGameMessage(NetMessageId.BaccaratGetHistoryReply);

/// <summary>Push: betting has ended for a round.</summary>
public sealed record S2C_BaccaratStopBetMsg(int ShownId, int DealerId) : IGameMessage(NetMessageId.BaccaratStopBet);

/// <summary>Push: who is at the table, and how long betting lasts.</summary>
public sealed record S2C_BaccaratInfoUpdateMsg(int GameId, int TotalPlayerCount, int UnconfirmedCount, int RemainBetTime)
    : IGameMessage(NetMessageId.BaccaratInfoUpdate);

/// <summary>Asks for the cards of a table's last round.</summary>
public sealed record C2S_BaccaratGetLastResultMsg(int DealerId)
    : Request<S2C_BaccaratGetLastResulReplyMsg>(NetMessageId.BaccaratGetLastResult);

/// <summary>Three card numbers (1 to 52) a hand, -1 for a third card not dealt.</summary>
public sealed record S2C_BaccaratGetLastResulReplyMsg(bool Result, int[] PlayerCards, int[] BankerCards)
    : IGameMessage(NetMessageId.BaccaratGetLastResultReply);

/// <summary>Records the player's round, with one <see cref="BaccaratBetInfo"/> code per staked spot.</summary>
public sealed record C2S_BaccaratSubmitBetInfoMsg(
    int GameShownId,
    int DealerId,
    float TotalBet,
    float TotalWin,
    uint[] BetCodeList,
    float CurrentCredit,
    bool HasCommission) : Request<S2C_BaccaratSubmitBetInfoReplyMsg>(NetMessageId.BaccaratSubmitBetInfo);

/// <summary>Whether the round was recorded.</summary>
public sealed record S2C_BaccaratSubmitBetInfoReplyMsg(bool Result) : IGameMessage(NetMessageId.BaccaratSubmitBetInfoReply);

/// <summary>Confirms the player's bets, or withdraws the confirmation.</summary>
public sealed record C2S_BaccaratBetConfirmMsg(int DealerId, bool IsConfirmed)
    : Request<S2C_BaccaratBetConfirmReplyMsg>(NetMessageId.BaccaratBetConfirm);

/// <summary>How many players have yet to confirm, and whether this confirmation was taken.</summary>
public sealed record S2C_BaccaratBetConfirmReplyMsg(int UnconfirmedCount, bool Result)
    : IGameMessage(NetMessageId.BaccaratBetConfirmReply);

/// <summary>Leaves a table.</summary>
public sealed record C2S_BaccaratLeaveTableMsg(int DealerId)
    : Request<S2C_BaccaratLeaveTableReplyMsg>(NetMessageId.BaccaratLeaveTable);

/// <summary>Acknowledges the leaving.</summary>
public sealed record S2C_BaccaratLeaveTableReplyMsg() : IGameMessage(NetMessageId.BaccaratLeaveTableReply);
