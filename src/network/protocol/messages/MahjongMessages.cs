namespace Korvani.GameNetwork;

/// <summary>The credit change that a mahjong record reports; a loss is the negative of the matching win.</summary>
public enum MahjongActionType
{
    WinMingGang = 1,
    WinAnGang = 2,
    WinDianGang = 3,
    WinZimoHu = 4,
    WinChuchongHu = 5,
    WinQiangGangHu = 6,
    WinDianGangHu = 7,
    WinMultiHu = 8,
    WinQiangGangMultiHu = 9,
    WinHorse = 10,
    LostMingGang = -1,
    LostAnGang = -2,
    LostDianGang = -3,
    LostZimoHu = -4,
    LostChuchongHu = -5,
    LostQiangGangHu = -6,
    LostDianGangHu = -7,
    LostMultiHu = -8,
    LostQiangGangMultiHu = -9,
    LostHorse = -10,
    DisconnectPenalty = -20,
}

/// <summary>Starts a hand, and registers what a disconnect during it costs.</summary>
public sealed record C2S_MahjongStartNewGameMsg(int CreditBase, int HorseCount, float DisconnectPenalty)
    : Request<S2C_MahjongStartNewGameReplyMsg>(NetMessageId.MahjongStartNewGame);

/// <summary>The hand's number.</summary>
public sealed record S2C_MahjongStartNewGameReplyMsg(int GameId) : IGameMessage(NetMessageId.MahjongStartNewGameReply);

/// <summary>Records a change of credit; <c>Info</c> names the tile concerned.</summary>
public sealed record C2S_MahjongInsertActionMsg(
    MahjongActionType ActionType,
    int GameId,
    string Info,
    float CreditChange,
    float EndCredit) : Request<S2C_MahjongInsertActionReplyMsg>(NetMessageId.MahjongInsertAction);

/// <summary>Whether the change was recorded.</summary>
public sealed record S2C_MahjongInsertActionReplyMsg(bool Result) : IGameMessage(NetMessageId.MahjongInsertActionReply);

/// <summary>Sets what a disconnect costs now; 0 once the hand has ended.</summary>
public sealed record C2S_MahjongSetPenaltyMsg(float DisconnectPenalty)
    : Request<S2C_MahjongSetPenaltyReplyMsg>(NetMessageId.MahjongSetDisconnectPenalty);

/// <summary>Whether the penalty was stored.</summary>
public sealed record S2C_MahjongSetPenaltyReplyMsg(bool Result) : IGameMessage(NetMessageId.MahjongSetDisconnectPenaltyReply);
