namespace Korvani.GameNetwork;

/// <summary>What a seat is doing.</summary>
public enum TxHoldemLocationState
{
    NoPlayer = 0,
    WaitStart = 1,
    ReadyToStart = 2,
    WaitOthers = 3,
    Thinking = 4,
    AllIn = 5,
    Folded = 6,
    LastCall = 7,
    FoldedAndLeave = 8,
}

/// <summary>What a player does in a turn, one bit per action.</summary>
[Flags]
public enum TxHoldemThinkAction
{
    Check = 1,
    Call = 2,
    Fold = 4,
    AllIn = 8,
    Raise = 16,
}

/// <summary>One seat: its player, the chips left and the bet of this betting round.</summary>
public sealed record TxHoldemPlayerInfo(
    string Name,
    float RemainCredit,
    float CurrentAnte = 0,
    TxHoldemLocationState CurrentState = TxHoldemLocationState.NoPlayer);

/// <summary>One winner of a hand.</summary>
public sealed record TxHoldemWinerInfo(int LocationId, float WinCredit, int[] CardIds);

/// <summary>Push: a hand is about to start; a seated client accepts it at once.</summary>
public sealed record S2C_TxHoldemStartGameMsg(long GameId) : IGameMessage(NetMessageId.TxHoldemStartGame);

/// <summary>Accepts a hand, named by the low 32 bits of its number.</summary>
public sealed record C2S_TxHoldemAcceptStartGameMsg(long TableId, int LocationId, int GameId)
    : Request<S2C_TxHoldemAcceptStartGameReplyMsg>(NetMessageId.TxHoldemAcceptStartGame);

/// <summary>Whether the player is in the hand.</summary>
public sealed record S2C_TxHoldemAcceptStartGameReplyMsg(bool Result) : IGameMessage(NetMessageId.TxHoldemAcceptStartGameReply);

/// <summary>Push: the player's hole cards. No hand starts when its number is 0 or less.</summary>
public sealed record S2C_TxHoldemStartGameDataMsg(long GameId, int[] CardIds, int SmallBlindLoction, float InitAnte)
    : IGameMessage(NetMessageId.TxHoldemStartGameData);

/// <summary>Push: the table has changed, and the client should ask for its state.</summary>
public sealed record S2C_TxHoldemTableStateUpdatedMsg() : IGameMessage(NetMessageId.TxHoldemTableStateUpdated);

/// <summary>Asks for a table's state.</summary>
public sealed record C2S_TxHoldemGetTableStateMsg(long TableId)
    : Request<S2C_TxHoldemGetTableStateReplyMsg>(NetMessageId.TxHoldemGetTableState);

/// <summary>Every seat in order, the common cards (0 while closed), the pot and the turn.</summary>
public sealed record S2C_TxHoldemGetTableStateReplyMsg(
    bool Result,
    TxHoldemPlayerInfo[] PlayerInfos,
    int[] CommonCards,
    int PoolCredit,
    int ThinkingLocation,
    int RemainThinkTime,
    int SmallBlindLocationId) : IGameMessage(NetMessageId.TxHoldemGetTableStateReply);

/// <summary>Push: a seat's turn starts; its action must repeat the <c>ThinkId</c>.</summary>
public sealed record S2C_TxHoldemStartThinkingMsg(long GameId, int LocationId, int ThinkId)
    : IGameMessage(NetMessageId.TxHoldemStartThinking);

/// <summary>The player's action, with the low 32 bits of the hand's number.</summary>
public sealed record C2S_TxHoldemFinishThinkingMsg(
    long TableId,
    int LocationId,
    int GameId,
    TxHoldemThinkAction Action,
    int ActionValue,
    int ThinkId) : Request<S2C_TxHoldemFinishThinkingReplyMsg>(NetMessageId.TxHoldemFinishThinking);

/// <summary>Whether the action was taken.</summary>
public sealed record S2C_TxHoldemFinishThinkingReplyMsg(bool Result) : IGameMessage(NetMessageId.TxHoldemFinishThinkingReply);

/// <summary>Push: the action of the player whose turn was announced last.</summary>
public sealed record S2C_TxHoldemOtherFinishThinkMsg(TxHoldemThinkAction Action, int ActionValue)
    : IGameMessage(NetMessageId.TxHoldemOtherFinishThink);

/// <summary>Push: the common cards now, 0 for one still closed.</summary>
public sealed record S2C_TxHoldemOpenCommonCard(int levelType, int[] CommonCards)
    : IGameMessage(NetMessageId.TxHoldemOpenOneCommonCard);

/// <summary>Push: the hand is over.</summary>
public sealed record S2C_TxHoldemGameOver(float[] LocationCredit, TxHoldemWinerInfo[] WinerInfoList)
    : IGameMessage(NetMessageId.TxHoldemGameOver);
