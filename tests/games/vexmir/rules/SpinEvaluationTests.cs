/*
 * Checks how a grid of symbols becomes wins, totals and free-game state. The grid is cut from the
 * reel strips or parsed from text, reel by reel with the top row first. Evaluate sets the bet on
 * the shared data, runs SpinEvaluation and returns its wins, while totals and flags are read from
 * data. What one call leaves there carries over to the next in the same test; xUnit gives each
 * test its own instance.
 */
namespace Korvani.Game.Vexmir.Tests;

public class SpinEvaluationTests
{
    private readonly VexmirGlobalData data = new();

    [Fact]
    public void The_first_stops_of_five_reels_pay_their_ways_and_are_recorded_reel_by_reel()
    {
        var info = ResultInfo.Of([.. ReelStrips.Of(6 - 1).Select(strip => ReelStrips.RowsAt(strip, 0))], betReelsCount: 5);

        var wins = Evaluate(info, reels: 5);

        Assert.Equal("8,13,7,13,8,2,10,1,12,11,13,1,8,11,5,", info.ToString());
        Assert.Equal(22.00f, data.gameBetInfo.totalWin);
        Assert.Equal([[5], [4]], data.winResultDic.Values);
        // Symbol_A is 8 and the Wild is 1: rows 0, 1 and 0 of reels 1, 2 and 5 join the Wilds on
        // reels 3 and 4 in one way. Symbol_9 is 13 and ends at reel 4, where the 13 in row 1 and
        // the Wild in row 2 make two ways, both through reel 3's Wild.
        Assert.Equal(
            [(ResultType.Symbol_A, 5, 1, 1, "0,1,1,2,0"), (ResultType.Symbol_9, 4, 2, 2, "1,0,1,1 1,0,1,2")],
            wins.Select(win => (win.resultType, win.winRollsNum, win.winLinesCount, win.winWildLinesCount,
                string.Join(' ', win.winRollResult))));
    }

    [Fact]
    public void A_symbol_on_two_rows_of_the_first_reel_is_one_win_with_the_ways_of_both()
    {
        var wins = Evaluate(ResultInfo.Parse("13,13,8, 13,4,4, 13,4,4, 4,4,4, 4,4,4", betReelsCount: 5), reels: 5);

        Assert.Equal([(ResultType.Symbol_9, 3, 2)], wins.Select(win => (win.resultType, win.winRollsNum, win.winLinesCount)));
        Assert.Equal(["0,0,0", "1,0,0"], wins[0].winRollResult);
    }

    [Theory]
    [InlineData(new[] { 13, 0, 4, 0, 0 }, "13,10,2,13,8,2,5,8,2,11,13,1,8,11,5,", 12.50)]
    [InlineData(new[] { 28, 28, 27, 26, 33 }, "13,7,12,8,2,13,1,12,10,13,1,11,11,5,8,", 2.00)] // the last stop wraps to the first
    public void A_stop_shows_the_strip_upward_from_the_bottom_row(int[] stops, string symbols, float win)
    {
        // The stop itself lands on the bottom row. Stop 33 of reel 5 shows 11,5,8: the 8 is the
        // strip's last symbol, and the 5 and 11 above it are its first two.
        var info = ResultInfo.Of([.. ReelStrips.Of(5).Select((strip, reel) => ReelStrips.RowsAt(strip, stops[reel]))], 5);

        Evaluate(info, reels: 5);

        Assert.Equal((symbols, win), (info.ToString(), data.gameBetInfo.totalWin));
    }

    [Fact]
    public void An_unbought_reel_counts_only_its_middle_row_and_a_free_spin_multiplies_the_wild_ways()
    {
        // Three reels bought: the Lions at the top and bottom of reel 4 do not extend the win.
        var info = ResultInfo.Parse("8,4,9, 4,1,10, 4,12,4, 4,10,4, 11,5,6", betReelsCount: 3);

        var wins = Evaluate(info, reels: 3, creditValue: 0.05f);

        // One Lion, then a Lion or Wild, then two Lions give 1 × 2 × 2 = 4 ways, two of them
        // through the Wild.
        Assert.Equal((ResultType.Lion, 3, 4, 2), (wins[0].resultType, wins[0].winRollsNum, wins[0].winLinesCount,
            wins[0].winWildLinesCount));
        Assert.Equal(["1,0,0", "1,0,2", "1,1,0", "1,1,2"], wins[0].winRollResult);
        Assert.Equal(7.00f, data.gameBetInfo.totalWin);

        data.freeGame.isFreeGame = true;
        data.freeGame.selectfreeRecordID = 1;
        Evaluate(info, reels: 3, creditValue: 0.05f, draws: [1]);
        // Each way is worth 1.75. The two plain ways stay at 3.50 and the two Wild ways are
        // tripled to 10.50, which makes 14.00.
        Assert.Equal(
            (true, 3, 14.00f), (data.freeGame.hasWinMultiCard, data.freeGame.doubelBonusValue, data.gameBetInfo.totalWin));
    }

    [Theory]
    [InlineData("2,8,8, 9,9,2, 9,9,2, 9,9,9, 9,9,9", 1, 3, 0.50)] // Ingots on unbought reels count on any row
    [InlineData("2,8,8, 2,9,9, 2,9,9, 9,9,9, 2,9,9", 5, 3, 12.50)] // reel 5 without reel 4 adds nothing
    [InlineData("2,8,8, 2,9,9, 2,9,9, 2,9,9, 2,9,9", 6, 5, 125.00)] // the extra bet is not part of the stake paid on
    [InlineData("2,2,2, 2,1,9, 1,9,9, 1,9,9, 2,9,9", 5, 0, 0)] // the Wild stands in for no Ingots, and Ingots start no way
    public void The_scatter_pays_on_the_reels_stake_and_owes_a_choice(string symbols, int kind, int reels, float win)
    {
        // Kind 6 means five reels plus the extra bet, so the grid itself is parsed with at most
        // five.
        var wins = Evaluate(ResultInfo.Parse(symbols, Math.Min(kind, 5)), kind);

        Assert.Equal(win, data.gameBetInfo.totalWin);
        Assert.Equal(reels > 0, data.gameResult.hasWinIngots);
        Assert.Equal(reels > 0 ? 1 : 0, data.freeGame.winfreeCount);
        Assert.Equal(reels, wins.FirstOrDefault(w => w.resultType == ResultType.Ingots)?.winRollsNum ?? 0);
    }

    [Fact]
    public void A_red_packet_on_the_first_and_last_reels_of_a_free_spin_adds_its_prize_but_not_under_the_extra_bet()
    {
        var info = ResultInfo.Parse("9,7,9, 9,8,8, 9,9,9, 10,10,10, 11,11,7", betReelsCount: 5);
        data.freeGame.isFreeGame = true;

        Evaluate(info, reels: 5, draws: [2]);

        Assert.Equal(new Dictionary<int, int> { [0] = 1, [4] = 2 }, data.freeGame.winHongBaoRollsIndexDic);
        // The 9s make 2 × 1 × 3 = 6 ways worth 6.00, and the packets add 25.00.
        Assert.Equal(
            (10, 25.00f, 31.00f), (data.freeGame.freeBonusPrize, data.freeGame.totalFreeBonus, data.gameBetInfo.totalWin));

        data.freeGame.ResetHongbaoBonus();
        // With nothing scripted, any draw here would throw on the empty queue. The spin is still a
        // free one, so only the extra bet keeps the prize away.
        Evaluate(info, reels: 6);
        Assert.False(data.freeGame.hasWinHongBaoBonus);
        Assert.Equal(6.00f, data.gameBetInfo.totalWin);
    }

    private List<WinRolls> Evaluate(ResultInfo info, int reels, float creditValue = 0.1f, int[]? draws = null)
    {
        if (reels > 5)
        {
            data.gameBetInfo.Switch5ReelsExtra();
        }
        else
        {
            data.gameBetInfo.SwitchBetReels(reels);
        }

        // The kind and the needed bet follow from the reels chosen above, so they are set after
        // the switch.
        data.betTypeID = data.gameBetInfo.BetKind;
        data.ulvessaCreditValue = creditValue;
        data.gameBetInfo.CheckNeedBet(creditValue);
        // Cleared so that the count a test reads comes from this evaluation alone.
        data.freeGame.winfreeCount = 0;
        var scripted = new Queue<int>(draws ?? []);
        var evaluation = new SpinEvaluation(data, new UlvessaALG(_ => scripted.Dequeue()));
        evaluation.CheckResult(info);
        return evaluation.winRollsShow;
    }
}
