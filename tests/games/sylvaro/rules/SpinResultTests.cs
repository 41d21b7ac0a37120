/*
 * Checks how a spin is paid, on stops of the real strips and on grids written out by hand. Stops
 * turns five reel stops into the twenty symbols that SpinResult.Evaluate reads, and Bet builds the
 * stake. The credit value goes in twice, through the bet and as the last argument of Evaluate, and
 * the tests keep both equal. The last test plays no spin but works the expected return out from
 * the strips and the pay table.
 */
namespace Korvani.Game.Sylvaro.Tests;

public class SpinResultTests
{
    [Fact]
    public void Each_line_pays_once_for_the_run_of_its_first_symbol()
    {
        var symbols = Stops(14, 41, 45, 30, 25);

        var result = SpinResult.Evaluate(symbols, Bet(50), 0.05f);

        Assert.Equal([18, 22, 28, 41, 42, 43, 45, 47, 50], result.WinLines.Select(win => win.winLineID));
        Assert.Equal(26.80f, result.TotalWin);
        Assert.Equal(result.WinLines.Count, result.WinLineValues.Count);
        Assert.False(result.IsWinFreeGame);
        Assert.Equal(1.00f, SpinResult.Evaluate(symbols, Bet(20), 0.05f).TotalWin);
        Assert.Equal(0, SpinResult.Evaluate(symbols, Bet(10), 0.05f).TotalWin);
    }

    [Fact]
    public void The_top_of_every_strip_pays_each_line_its_highest_odds()
    {
        var result = SpinResult.Evaluate(Stops(0, 0, 0, 0, 0), Bet(50), 0.05f);

        Assert.Equal(50, result.WinLines.Count);
        Assert.Equal(2500.00f, result.TotalWin);
        Assert.Equal([5], result.WinCounts[ResultType.Vexmir]);
        Assert.Equal(20, result.WinCells.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_scatter_pays_four_times_the_stake_of_the_lines_alone(bool isBetExtra)
    {
        var bet = Bet(50, isBetExtra);

        var result = SpinResult.Evaluate(Stops(6, 8, 8, 5, 5), bet, 0.05f);

        Assert.True(result.IsWinFreeGame);
        Assert.Empty(result.WinLines);
        // Fifty lines at 0.05 stake 2.50, and four times that is 10.00; the extra bet's own coins
        // do not raise it.
        Assert.Equal((10.00f, 10.00f), (result.ScatterWins, result.TotalWin));
        Assert.Equal(3, result.WinCells.Count);
    }

    [Theory]
    [InlineData("4,0,0,0, 1,0,0,0, 1,0,0,0, 1,0,0,0, 1,0,0,0", 1, 500)] // wilds carry the first symbol to five
    [InlineData("4,0,0,0, 1,0,0,0, 9,0,0,0, 4,0,0,0, 4,0,0,0", 1, 4)] // a gap ends the run at two
    [InlineData("8,0,0,0, 1,0,0,0, 9,0,0,0, 8,0,0,0, 8,0,0,0", 1, 0)] // two of a card pay nothing
    [InlineData("2,0,0,0, 2,0,0,0, 2,0,0,0, 2,0,0,0, 0,0,0,0", 1, 4)] // the scatter forms no line
    [InlineData("0,0,0,6, 0,0,0,6, 0,0,6,0, 0,0,0,6, 0,0,0,6", 10, 0)] // line 40 is not bought with ten
    [InlineData("0,0,0,6, 0,0,0,6, 0,0,6,0, 0,0,0,6, 0,0,0,6", 50, 400 + 20)] // line 40 and three on line 46
    public void Runs_count_from_the_left_on_the_lines_bought(string grid, int lines, int coins)
    {
        var symbols = grid.Split(',').Select(symbol => int.Parse(symbol.Trim())).ToArray();

        var result = SpinResult.Evaluate(symbols, Bet(lines, creditValue: 1), 1);

        // A credit value of 1 makes TotalWin read in coins: four scatters with one line bought pay
        // 4 × 1.
        Assert.Equal(coins, result.TotalWin);
    }

    [Fact]
    public void A_stop_is_the_bottom_row_and_the_strip_reads_upwards()
    {
        var result = SpinResult.Evaluate(Stops(5, 0, 0, 0, 0), Bet(50), 0.05f);

        Assert.StartsWith("6,13,2,10,3,3,3,3,", result.ResultStr);
        Assert.EndsWith(",", result.ResultStr);
        Assert.Equal(20, result.ResultStr.Count(c => c == ','));
    }

    [Fact]
    public void Pearls_join_the_run_behind_the_strips_own_wild()
    {
        var strip = ReelStrips.resultNumExtraList[1];

        var pearled = ReelStrips.WithPearls(ReelStrips.WithPearls(strip, 2), 1);

        Assert.Equal(strip.Length + 3, pearled.Length);
        // The strip's own wild and the three pearls make four 1s in a row, so a second call
        // lengthens the same run.
        Assert.Equal([11, 1, 1, 1, 1, 11], pearled[41..47]);
        Assert.Equal([1, 1, 3], ReelStrips.WithPearls(ReelStrips.resultNumExtraList[0], 2)[..3]);
    }

    [Fact]
    public void Base_spins_return_what_the_tables_promise()
    {
        var strips = ReelStrips.resultNumExtraList;
        var perLine = PayTable.sylvaroOddsList.Where(row => row.Symbol != ResultType.Ingots).Sum(row =>
            Enumerable.Range(2, 4).Sum(run => PayTable.GetWinLineOddsValue(row.Symbol, run) * RunChance(row.Symbol, run)));
        var trigger = strips.Take(3).Aggregate(1.0, (chance, strip) =>
            chance * Enumerable.Range(0, strip.Length).Average(stop => ReelStrips.Window(strip, stop).Contains(2) ? 1 : 0));

        // The scatter adds 4 / 131.84, about 3.03 of the 65.624 percent; the count of lines
        // cancels out.
        Assert.Equal(65.624, 100 * (perLine + PayLines.Count * 4 * trigger / PayLines.Count), tolerance: 0.001);
        Assert.Equal(131.84, 1 / trigger, tolerance: 0.01);

        double RunChance(ResultType symbol, int run)
        {
            // With every stop taken as equally likely, a line's cell shows a symbol as often as
            // the strip holds it. Wilds count from the second reel on; the next line resets the
            // first reel to the symbol alone.
            var chances = strips.Select(strip => strip.Average(shown => shown == (int)symbol || shown == 1 ? 1.0 : 0)).ToList();
            chances[0] = strips[0].Average(shown => shown == (int)symbol ? 1.0 : 0);
            // A run of exactly three needs the fourth reel, chances[3], to miss; a run of five has
            // no next reel.
            var ends = run == ReelStrips.Reels ? 1 : 1 - chances[run];
            return chances.Take(run).Aggregate(1.0, (product, chance) => product * chance) * ends;
        }
    }

    private static int[] Stops(params int[] stops) => SpinResult.AtStops(ReelStrips.resultNumExtraList, stops);

    private static BetInfo Bet(int lines, bool isBetExtra = false, float creditValue = 0.05f)
    {
        var bet = new BetInfo();
        if (isBetExtra)
        {
            bet.Bet50Extra();
        }
        else
        {
            bet.CheckNeedBet(lines);
        }

        bet.PriceAt(creditValue);
        return bet;
    }
}
