using Korvani.GameNetwork;

namespace Korvani.Game.Sylvaro;

/// <summary>How the game's bets and free games are written in its records.</summary>
public static class RecordCodes
{
    public static SlotGameBetInfo SpinBet(BetInfo bet, float creditValue) =>
        new((SlotGameBetType)bet.betLinesType, (uint)bet.betBaseValue, Hundredths(creditValue));

    /// <summary>By the choice's number, as the server expects.</summary>
    public static SlotGameBetInfo GambleBet(GambleSelectItem choice, BetInfo bet, float creditValue) =>
        new(SlotGameBetType.BetRed + (int)choice, (uint)bet.betBaseValue, Hundredths(creditValue));

    /// <summary>
    /// 0 outside free games. The spin that wins a series says so with no games left; a spin in a series that wins the
    /// further award already counts the added games, so that a visit that ends there loses none of them.
    /// </summary>
    public static uint FreeGameCode(FreeGameInfo free, bool isBetExtra)
    {
        if (!free.isfreeGame && !free.isWinFreeGame)
        {
            return 0;
        }

        var isAwardedNow = free.isfreeGame && free.isWinFreeGame && !free.hasWinExtraFreeGame;
        var type = (free.isfreeGame, free.freeType) switch
        {
            (true, FreeGameSelectType.SelectFreeCount5) => Slot50LinesFreeGameType.Extra5Games,
            (true, FreeGameSelectType.SelectFreeCount8) => Slot50LinesFreeGameType.Extra8Games,
            (true, FreeGameSelectType.SelectFreeCount13) => Slot50LinesFreeGameType.Extra13Games,
            (false, _) => Slot50LinesFreeGameType.ExtraUnknown,
            _ => Slot50LinesFreeGameType.Normal10Games,
        };
        var remaining = free.lastFreeGameCount + (isAwardedNow ? free.FurtherAward(isBetExtra) : 0);
        return new Slot50LinesFreeGameInfo(
            type, (uint)remaining, free.hasWinExtraFreeGame || isAwardedNow ? 1u : 0, (uint)free.totalExtraPeralBonusCount).Code;
    }

    /// <summary>In single precision, where 0.01 x 100 is 1 as it should be.</summary>
    private static uint Hundredths(float creditValue) => (uint)(creditValue * 100f);
}
