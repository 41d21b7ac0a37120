using Korvani.GameNetwork;

namespace Korvani.Game.Common;

/// <summary>
/// What the server is told of one spin, free game or gamble. The free-game code and the credit are those after it.
/// </summary>
public sealed record SlotRecord(
    SlotGameBetInfo BetInfo,
    uint FreeGameCode,
    float Bet,
    float Win,
    float EndCredit,
    string ResultStr,
    JackpotType Jackpot = JackpotType.NoJackpot);
