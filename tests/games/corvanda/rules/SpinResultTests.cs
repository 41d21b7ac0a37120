/*
 * Checks slot-spin scoring: SymbolGrid supplies the symbols, SpinResult.Evaluate turns them into
 * wins, jackpot cells and free games, and WinTier.Of ranks a win against the bet base. The grid
 * text runs reel by reel, three symbols to a reel, and 13 is the wild.
 */
namespace Korvani.Game.Corvanda.Tests;

public class SpinResultTests
{
    [Fact]
    public void Each_symbol_of_the_first_reel_pays_once_for_all_its_ways()
    {
        var grid = SymbolGrid.AtStops(ReelStrips.Normal(5), [26, 24, 36, 16, 16]);

        var result = SpinResult.Evaluate(grid, goldLevel: 5, betBase: 0.02f);

        // Ingots (4) run over four reels: one on the first, the wild on the second, one on the
        // third and two on the fourth, so 1 x 1 x 1 x 2 = 2 ways.
        Assert.Equal("4,3,3,3,13,5,4,10,3,10,4,4,9,12,1,", grid.ToString());
        Assert.Equal(
            [(ResultType.Ingots, 4, 2, 2.00f), (ResultType.Tortoise, 3, 4, 3.20f)],
            result.Wins.Select(win => (win.Symbol, win.Reels, win.Ways, win.Credits)));
        Assert.Equal([new(0, 0), new(1, 1), new(2, 0), new(3, 1), new(3, 2)], result.Wins[0].Cells);
        Assert.Equal([new Cell(1, 1)], result.FuziCells);
        Assert.Equal(5.20f, result.TotalWin);
        Assert.Equal(80.20f, result.WithJackpot(JpType.MINOR, 75).TotalWin);
    }

    [Theory]
    [InlineData("1,1,1, 1,1,1, 1,1,1, 1,1,1, 1,1,1", 5, 243 * 1000, false)]
    [InlineData("1,1,1, 1,1,1, 1,1,1, 1,1,1, 1,1,1", 4, 243 * 50, false)] // locked, so it pays like a card
    [InlineData("2,6,7, 13,13,8, 2,9,9, 5,5,5, 2,2,2", 4, 2 * 50, false)] // two wilds count twice; a gap ends the way
    [InlineData("12,6,7, 13,8,8, 13,9,9, 5,5,5, 5,5,5", 1, 40 + 5 + 5, true)] // wilds stand in for Luo too
    [InlineData("6,6,7, 12,8,8, 12,9,9, 12,5,5, 12,5,5", 5, 0, false)] // Luo must start on the first reel
    public void Ways_pay_from_the_left(string symbols, int goldLevel, int units, bool freeGames)
    {
        var result = SpinResult.Evaluate(SymbolGrid.Parse(symbols), goldLevel, betBase: 1);

        Assert.Equal((units, freeGames), (result.TotalWin, result.WinsFreeGames));
        Assert.True(goldLevel > 1 || result.FuziCells.Count == 0, "wilds do not count towards a jackpot at level 1");
    }

    /// <summary>
    /// Tiers go by win over bet base: 0.18 / 0.02 is 9 and reaches none, 0.30 / 0.03 is 10 and
    /// reaches tier 1.
    /// </summary>
    [Theory]
    [InlineData(0.04f, 0.02f, 0)]
    [InlineData(0.18f, 0.02f, 0)]
    [InlineData(0.30f, 0.03f, 1)]
    [InlineData(15.00f, 0.3f, 3)]
    [InlineData(39.98f, 0.02f, 7)]
    [InlineData(4000f, 0.02f, 8)]
    public void A_win_takes_the_highest_tier_that_it_reaches(float win, float betBase, int tier) =>
        Assert.Equal(tier, WinTier.Of(win, betBase));
}
