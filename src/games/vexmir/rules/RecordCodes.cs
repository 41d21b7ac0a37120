/*
 * Translates the live bet and free-game state into the compact values of a record, and a record
 * back into that state. SpinBet, GambleBet and FreeGameCode only read what they are given, while
 * Resume writes the bet and series into the shared data. Both directions map enums by their
 * distance from a first member, so the game's enums and the record's must keep the same order.
 * GetFreeGameSelectRecordID stores a mystery draw in the free-game state, so later spins of the
 * series reuse it.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Vexmir;

/// <summary>How the game writes its bets and free games in records, and reads them back to resume.</summary>
public static class RecordCodes
{
    public const int PlainGamesLess = 5;

    /// <summary>Games of each option with the extra bet, and five fewer without it, up to the one offered only with it.</summary>
    public static readonly int[] extraFreeCount = [25, 20, 15, 13, 10, 6];

    /// <summary>
    /// Kinds count from 1, so kind 3 lands two members after Bet1Real. The credit value travels as
    /// whole hundredths, which Resume divides by 100 again.
    /// </summary>
    public static SlotGameBetInfo SpinBet(BetInfo bet, float creditValue) =>
        new(SlotGameBetType.Bet1Real + (bet.BetKind - 1), (uint)bet.betBase, (uint)Money.Hundredths(creditValue));

    public static SlotGameBetInfo GambleBet(GambleSelectItem choice, BetInfo bet, float creditValue) =>
        new(SlotGameBetType.BetRed + (int)choice, (uint)bet.betBase, (uint)Money.Hundredths(creditValue));

    /// <summary>
    /// 0 outside a series with no choice owed. The games counted are those left after this spin, its own extras included,
    /// so that a series resumed after it loses none.
    /// </summary>
    public static uint FreeGameCode(FreeGame freeGame, bool isExtra)
    {
        // A choice still owed keeps the code non-zero even when no series is running.
        if (!freeGame.isFreeGame && freeGame.winfreeCount < 1)
        {
            return 0;
        }

        var remainGames = freeGame.lastFreeGameCount + freeGame.bonusFreeGameCount;
        if (freeGame.lastFreeGameCount == 0 && remainGames == 0)
        {
            // With no games left, Resume returns before it reads the type or the multiplier set,
            // so only the count of choices matters here. If the last game won 2 extras,
            // remainGames is 2 and the chosen option is written below instead.
            return new SlotUlvessaFreeGameInfo(
                UlvessaFreeGameType.NormalUnknown, UlvessaBonusType.x2_3_5, (uint)freeGame.winfreeCount, 0).Code;
        }

        return new SlotUlvessaFreeGameInfo(
            ChosenType(freeGame.selectItem, isExtra),
            UlvessaBonusType.x2_3_5 + (int)freeGame.selectBonusType,
            (uint)freeGame.winfreeCount,
            (uint)remainGames).Code;
    }

    /// <summary>Chooses the weights of a series' draws. It is not sent.</summary>
    public static int GetFreeGameSelectRecordID(FreeGame freeGame, bool isExtra, UlvessaALG draws) =>
        (freeGame.selectItem, isExtra) switch
        {
            (FreeGameSelectItem.Purple_Random, true) => freeGame.selectfreeRecordID is not 0 and var id
                ? id
                : freeGame.selectfreeRecordID = draws.GetMysteryChoice(),
            (_, true) => (int)freeGame.selectItem + UlvessaALG.FeatureIdBase,
            _ => (int)freeGame.selectItem + 1,
        };

    /// <summary>Takes up the bet and the series of an earlier visit, as its last record left them.</summary>
    public static void Resume(VexmirGlobalData data, SlotGameBetInfo bet, SlotUlvessaFreeGameInfo code, UlvessaALG draws)
    {
        // The counts are taken over first because they decide how much of the record is used.
        var freeGame = data.freeGame;
        freeGame.winfreeCount = (int)code.RemainChoice;
        freeGame.lastFreeGameCount = (int)code.RemainGames;
        if (freeGame.winfreeCount == 0 && freeGame.lastFreeGameCount == 0)
        {
            return;
        }

        data.gameBetInfo.betBase = (int)bet.Multiplier;
        data.ulvessaCreditValue = bet.BaseCreditx100 / 100f;
        // Any other bet type leaves the reels bought as they are.
        if (bet.BetType is >= SlotGameBetType.Bet1Real and <= SlotGameBetType.Bet5Reals)
        {
            data.gameBetInfo.SwitchBetReels(bet.BetType - SlotGameBetType.Bet1Real + 1);
        }
        else if (bet.BetType == SlotGameBetType.Bet5RealsExtra)
        {
            data.gameBetInfo.Switch5ReelsExtra();
        }

        // Runs once the bet base, credit value and reels are all in place.
        data.gameBetInfo.CheckNeedBet(data.ulvessaCreditValue);
        Log.Info($"Resumed credit value {data.ulvessaCreditValue}");
        freeGame.isFreeGame = true;
        if (freeGame.lastFreeGameCount == 0)
        {
            // Only a choice is owed, so there is no option, set or record id to restore.
            return;
        }

        // Read after the switch of reels above, which sets what the record id depends on.
        var isExtra = data.gameBetInfo.isBet5ReelExtra;
        (freeGame.selectItem, freeGame.selectFreeGameCount) = code.ChosenType switch
        {
            UlvessaFreeGameType.ExtraXGames => (FreeGameSelectItem.Purple_Random, freeGame.lastFreeGameCount),
            UlvessaFreeGameType.Extra6Games => (FreeGameSelectItem.Green6, extraFreeCount[5]),
            >= UlvessaFreeGameType.Extra25Games and <= UlvessaFreeGameType.Extra10Games and var type =>
                Chosen(type - UlvessaFreeGameType.Extra25Games, extra: true),
            >= UlvessaFreeGameType.Normal20Games and <= UlvessaFreeGameType.Normal5Games and var type =>
                Chosen(type - UlvessaFreeGameType.Normal20Games, extra: false),
            _ => (freeGame.selectItem, freeGame.selectFreeGameCount),
        };
        if (code.BonuseType is >= UlvessaBonusType.x2_3_5 and <= UlvessaBonusType.x15_30_40)
        {
            freeGame.selectBonusType = (WinWildBonusType)(code.BonuseType - UlvessaBonusType.x2_3_5);
        }

        // Needs selectItem from above. Red15 gives 12 with the extra bet and 2 without. A mystery
        // option without a stored id draws a new one, but the multipliers still follow the
        // restored selectBonusType.
        freeGame.selectfreeRecordID = GetFreeGameSelectRecordID(freeGame, isExtra, draws);
        if (freeGame.selectFreeGameCount < freeGame.lastFreeGameCount)
        {
            // More games left than the option grants must include extras: Black10 with the extra
            // bet grants 15, so 17 left gives 2.
            freeGame.bonusFreeTotalCount = freeGame.lastFreeGameCount - freeGame.selectFreeGameCount;
        }

        Log.Info($"Resumed {freeGame.selectItem}: {freeGame.lastFreeGameCount} of {freeGame.selectFreeGameCount} left");
    }

    /// <summary>
    /// The option is both the enum number and the index of its count: 2 without the extra bet gives
    /// Black10 and 15 - 5 = 10 games.
    /// </summary>
    private static (FreeGameSelectItem, int) Chosen(int option, bool extra) =>
        ((FreeGameSelectItem)option, extraFreeCount[option] - (extra ? 0 : PlainGamesLess));

    /// <summary>
    /// The reverse of the switch in Resume; the first arm relies on the five common options
    /// standing first in the enum.
    /// </summary>
    private static UlvessaFreeGameType ChosenType(FreeGameSelectItem item, bool isExtra) => item switch
    {
        <= FreeGameSelectItem.Yellow5 =>
            (isExtra ? UlvessaFreeGameType.Extra25Games : UlvessaFreeGameType.Normal20Games) + (int)item,
        FreeGameSelectItem.Green6 => UlvessaFreeGameType.Extra6Games,
        FreeGameSelectItem.Purple_Random => UlvessaFreeGameType.ExtraXGames,
        _ => UlvessaFreeGameType.NormalUnknown,
    };
}
