namespace Korvani.GameNetwork;

/// <summary>The jackpot level that a slot game won.</summary>
public enum JackpotType
{
    NoJackpot = 0,
    Mini = 1,
    Minor = 2,
    Major = 3,
    Grand = 4,
}

/// <summary>Asks for the player's last game in a slot scene, to resume it and to number the next.</summary>
public sealed record C2S_SlotRequestLastInfoMsg(GameScense GameScense)
    : Request<S2C_SlotRequestLastInfoReplyMsg>(NetMessageId.SlotGameRequestLastInfo);

/// <summary>The last game's number, bet and free-game state, and the jackpot pools.</summary>
public sealed record S2C_SlotRequestLastInfoReplyMsg(
    int GameId,
    uint BetCode,
    uint FreeGameCode,
    float LastBet,
    string JackpotStr) : IGameMessage(NetMessageId.SlotGameRequestLastInfoReply);

/// <summary>Records a slot game. The free-game state and the credit are those after the game.</summary>
public sealed record C2S_SlotInsertGameMsg(
    GameScense GameScense,
    int ShowedGameId,
    uint BetCode,
    uint FreeGameCode,
    float Bet,
    float Win,
    float CurrentCredit,
    string ResultStr,
    JackpotType WinJackpot) : Request<S2C_SlotInsertGamReplyMsg>(NetMessageId.SlotGameInsertRecord);

/// <summary>Whether the game was recorded, and the jackpot pools after it.</summary>
public sealed record S2C_SlotInsertGamReplyMsg(bool Result, string JackpotStr)
    : IGameMessage(NetMessageId.SlotGameInsertRecordReply);
