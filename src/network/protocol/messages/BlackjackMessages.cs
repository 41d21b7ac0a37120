namespace Korvani.GameNetwork;

/// <summary>Asks for the number of a new game.</summary>
public sealed record C2S_BlackjackNewGame() : Request<S2C_BlackjackNewGameReplyMsg>(NetMessageId.BlackjackStartGame);

/// <summary>The new game's number.</summary>
public sealed record S2C_BlackjackNewGameReplyMsg(long GameId) : IGameMessage(NetMessageId.BlackjackStartGameReply);

/// <summary>Records one step of a game; <c>Info</c> holds the cards dealt and is null for a money step.</summary>
public sealed record C2S_BlackjackInsertAction(long GameId, int ActionId, float CreditChanged, float EndCredit, string? Info)
    : Request<S2C_BlackjackInsertActionReplyMsg>(NetMessageId.BlackjackInsertAction);

/// <summary>Whether the step was recorded.</summary>
public sealed record S2C_BlackjackInsertActionReplyMsg(bool Result) : IGameMessage(NetMessageId.BlackjackInsertActionReply);

/// <summary>Closes a game. A hand is written "card,card#total"; split hands are joined by ";".</summary>
public sealed record C2S_BlackjackEndGame(long GameId, string DealerCards, string PlayerCards)
    : Request<S2C_BlackjackEndGameReplyMsg>(NetMessageId.BlackjackEndGame);

/// <summary>Whether the game was closed.</summary>
public sealed record S2C_BlackjackEndGameReplyMsg(bool Result) : IGameMessage(NetMessageId.BlackjackEndGameReply);
