namespace Korvani.Game.Vexmir.Tests;

/// <summary>Checks the strips and pays against returns worked out apart from the game, over every stop of every reel.</summary>
public class ReturnTests
{
    [Theory]
    [InlineData(1, 67.03, 145.4)]
    [InlineData(2, 67.03, 145.4)]
    [InlineData(3, 66.34, 145.4)]
    [InlineData(4, 66.17, 145.4)]
    [InlineData(5, 66.78, 145.4)]
    [InlineData(6, 52.27, 130.3)]
    public void Paid_spins_return_what_the_tables_promise(int betKind, double percent, double spinsPerTrigger)
    {
        var strips = ReelStrips.Of(betKind);
        var bought = Math.Min(betKind, ReelStrips.Reels);
        var stakeCoins = new[] { 1, 3, 7, 15, 25, 30 }[betKind - 1];
        var stops = strips.Select(strip => Enumerable.Range(0, ReelStrips.Stops(strip))
            .Select(stop => ReelStrips.RowsAt(strip, stop).ToList()).ToList()).ToList();

        // Each reel stops independently, so a way's expected count is a product of the reels' expected counts.
        double Chance(int reel, Func<int, List<ResultType>, bool> holds) =>
            stops[reel].Count(rows => holds(reel, rows)) / (double)stops[reel].Count;
        double MeanMatches(int reel, ResultType symbol) => stops[reel].Average(rows =>
            Counted(reel, rows).Count(cell => cell == symbol || cell == ResultType.Wild));
        IEnumerable<ResultType> Counted(int reel, List<ResultType> rows) => reel < bought ? rows : [rows[ResultInfo.MiddleRow]];

        var ways = stops[0].Sum(rows => rows.Distinct().Where(symbol => symbol != ResultType.Ingots).Sum(symbol =>
        {
            var onFirst = rows.Count(cell => cell == symbol);
            var total = 0.0;
            var product = (double)onFirst;
            for (var reel = 1; reel < ReelStrips.Reels; reel++)
            {
                product *= MeanMatches(reel, symbol);
                var stopsHere = reel + 1 < ReelStrips.Reels
                    ? Chance(reel + 1, (next, cells) => !Counted(next, cells).Any(c => c == symbol || c == ResultType.Wild))
                    : 1;
                total += reel + 1 >= PayTable.MinReels ? product * stopsHere * PayTable.Pay(symbol, reel + 1) : 0;
            }

            return total;
        })) / stops[0].Count;

        var ingots = Enumerable.Range(0, ReelStrips.Reels)
            .Select(reel => Chance(reel, (_, rows) => rows.Contains(ResultType.Ingots))).ToList();
        var trigger = ingots[0] * ingots[1] * ingots[2];
        var scatter = trigger * ((1 - ingots[3]) * 5 + ingots[3] * (1 - ingots[4]) * 10 + ingots[3] * ingots[4] * 50);
        var scatterCoins = Math.Min(stakeCoins, 25);

        Assert.Equal(percent, 100 * (ways + scatter * scatterCoins) / stakeCoins, 2);
        Assert.Equal(spinsPerTrigger, 1 / trigger, 1);
    }
}
