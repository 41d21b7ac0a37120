/*
 * Checks the codes that a game record carries and that a series can be restored from them.
 * RecordCodes writes the bet and the free game state, and FreeGamePowerOff reads them back from
 * the server's last game reply, from which FreeGameInfo.Restore takes up the series. Writer and
 * reader must agree on types, remaining games and pearls.
 */
namespace Korvani.Game.Sylvaro.Tests;

public class RecordCodesTests
{
    [Theory]
    [InlineData(10, 3, 0.02f, SlotGameBetType.Bet10Lines, 2u)]
    [InlineData(1, 1, 0.01f, SlotGameBetType.Bet1Line, 1u)]
    [InlineData(60, 8, 0.1f, SlotGameBetType.Bet50LinesExtra, 10u)]
    public void A_spin_names_its_lines_multiplier_and_credit_value(
        int lines, int multiplier, float creditValue, SlotGameBetType type, uint hundredths)
    {
        var bet = new BetInfo { betBaseValue = multiplier };
        bet.ChooseRecordedLines(lines);

        Assert.Equal(new SlotGameBetInfo(type, (uint)multiplier, hundredths), RecordCodes.SpinBet(bet, creditValue));
        // The names cross here: a gamble on Phillips is booked as BetSpades.
        Assert.Equal(SlotGameBetType.BetSpades, RecordCodes.GambleBet(GambleSelectItem.Phillips, bet, creditValue).BetType);
    }

    /// <summary>
    /// Where an award is won, its games are already in the remaining count: 0 left + 5 for ten
    /// games, or 2 left + 3 for eight games, both 5. When the award was taken before, a further
    /// scatter adds nothing and the count stays 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, 0, false, 0u, 0u, 0u)] // a base spin without the scatter
    [InlineData(false, true, 10, 0, false, 2u, 0u, 0u)] // the spin that wins a series
    [InlineData(true, false, 13, 12, false, 5u, 12u, 0u)]
    [InlineData(true, true, 10, 0, true, 1u, 0u, 1u)] // the scatter in the last game after the award wins nothing new
    [InlineData(true, true, 10, 0, false, 1u, 5u, 1u)] // the award counts in its own record
    [InlineData(true, true, 8, 2, false, 4u, 5u, 1u)]
    public void A_record_tells_enough_to_take_up_the_series(
        bool isfreeGame, bool isWinFreeGame, int games, int left, bool hasAward, uint type, uint remaining, uint extra)
    {
        var free = new FreeGameInfo { isfreeGame = isfreeGame, isWinFreeGame = isWinFreeGame, hasWinExtraFreeGame = hasAward };
        free.SelectExtraFreeCount(games);
        free.lastFreeGameCount = left;
        free.totalExtraPeralBonusCount = 7;

        var code = RecordCodes.FreeGameCode(free, isBetExtra: games != 10);

        // Outside a series the whole code is 0, so even the 7 pearls set above do not show in it.
        var expected = type == 0 ? 0 : new Slot50LinesFreeGameInfo((Slot50LinesFreeGameType)type, remaining, extra, 7).Code;
        Assert.Equal(expected, code);
    }

    [Fact]
    public void The_last_game_brings_back_the_bet_and_the_series()
    {
        var reply = new S2C_SlotRequestLastInfoReplyMsg(
            GameId: 41,
            BetCode: new SlotGameBetInfo(SlotGameBetType.Bet50LinesExtra, 2, 5).Code,
            FreeGameCode: new Slot50LinesFreeGameInfo(Slot50LinesFreeGameType.Extra13Games, 4, 0, 9).Code,
            LastBet: 0,
            JackpotStr: "");

        var lastGame = FreeGamePowerOff.Get50LinesGameRecordReply(reply);

        // The reply's own LastBet is 0, so the bet of 6.00 has to come from the code: 60 lines * 2
        // * 0.05.
        Assert.Equal((60, 2, 0.05f, 6.00f), (lastGame.betLineCount, lastGame.betBaseValue, lastGame.baseCreditValue, lastGame.bet));
        Assert.Equal((13, 4, 9, false), (lastGame.totalFreeCount, lastGame.freeRemainCount, lastGame.PeralBonusCount, lastGame.hasWinFreeGame));
        var free = new FreeGameInfo();
        free.Restore(lastGame, isBetExtra: true);
        // Thirteen games with four left put the index at 9.
        Assert.Equal((13, 9, FreeGameSelectType.SelectFreeCount13), (free.totalFreeCount, free.currFreeGameIndex, free.freeType));

        var unchosen = reply with { FreeGameCode = new Slot50LinesFreeGameInfo(Slot50LinesFreeGameType.ExtraUnknown, 0, 0, 0).Code };
        // A series whose length was not yet chosen counts as unfinished although it has 0 games
        // remaining, whereas a code of 0 means that no series is open.
        Assert.True(FreeGamePowerOff.Get50LinesGameRecordReply(unchosen).IsUnfinished);
        Assert.False(FreeGamePowerOff.Get50LinesGameRecordReply(reply with { FreeGameCode = 0 }).IsUnfinished);
    }
}
