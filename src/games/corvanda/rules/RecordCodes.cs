/*
 * Converts between the game's values and the codes in its records; a won jackpot takes the place
 * of the gold bet type, so BetInfo also writes the level as the multiplier, from which GoldLevelOf
 * can recover it.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Corvanda;

/// <summary>How the game's bets, free games and jackpots are written in its records.</summary>
public static class RecordCodes
{
    public static SlotGameBetInfo BetInfo(int goldLevel, float betBase, bool wonJackpot) => new(
        wonJackpot ? SlotGameBetType.BetJackpot : SlotGameBetType.Bet1Gold + (goldLevel - GoldLevel.Min),
        Multiplier: (uint)goldLevel,
        BaseCreditx100: (uint)Money.Hundredths(betBase));

    public static int GoldLevelOf(SlotGameBetInfo bet)
    {
        // Bet1Gold + 2 gives level 3. A type beyond the five gold bets uses the multiplier, and
        // the clamp keeps the result from 1 to 5.
        var level = bet.BetType - SlotGameBetType.Bet1Gold + GoldLevel.Min;
        return Math.Clamp(level > GoldLevel.Max ? (int)bet.Multiplier : level, GoldLevel.Min, GoldLevel.Max);
    }

    public static uint FreeGameCode(int remainGames) =>
        new SlotUlvessaFreeGameInfo(UlvessaFreeGameType.Normal10Games, UlvessaBonusType.x2_3_5, 0, (uint)remainGames).Code;

    /// <summary>Records number the jackpots from the smallest.</summary>
    public static JackpotType Jackpot(JpType? won) =>
        won is { } jackpot ? JackpotType.Mini + (JpType.MINI - jackpot) : JackpotType.NoJackpot;
}
