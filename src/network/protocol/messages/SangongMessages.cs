namespace Korvani.GameNetwork;

/// <summary>Records a game; <c>Result</c> holds the banker's three cards, ";", then the player's.</summary>
public sealed record C2S_SangongSingleInsertGameMsg(
    int Ante,
    int ResultType,
    string Result,
    float WinCredit,
    float LostCredit,
    float EndCredit) : Request<S2C_SangongSingleInsertGameReplyMsg>(NetMessageId.SangongSingleInsertGame);

/// <summary>The recorded game's number.</summary>
public sealed record S2C_SangongSingleInsertGameReplyMsg(long GameId) : IGameMessage(NetMessageId.SangongSingleInsertGameReply);
