namespace Korvani.Game.Vexmir.Tests;

/// <summary>Checks the strips, pays and draws against returns worked out apart from the game, over every stop of every reel.</summary>
public class ReturnTests
{
    private static readonly int[] StakeCoins = [1, 3, 7, 15, 25, 30];

    [Theory]
    [InlineData(1, 67.03, 145.4)]
    [InlineData(2, 67.03, 145.4)]
    [InlineData(3, 66.34, 145.4)]
    [InlineData(4, 66.17, 145.4)]
    [InlineData(5, 66.78, 145.4)]
    [InlineData(6, 52.27, 130.3)]
    public void Paid_spins_return_what_the_tables_promise(int betKind, double percent, double spinsPerTrigger)
    {
        var reels = new Spins(betKind);
        var stake = StakeCoins[betKind - 1];

        Assert.Equal(percent, 100 * (reels.Ways(pure: false) + reels.Scatter * Math.Min(stake, 25)) / stake, 2);
        Assert.Equal(spinsPerTrigger, 1 / reels.Trigger, 1);
    }

    /// <summary>
    /// A free spin pays its pure ways, its Wild ways at the drawn multiplier, the red packet on the stake and the scatter; a
    /// scatter in the series owes one more choice, taken here as the same option.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 89.72, 89.31, 89.15, 89.02, 88.75 })]
    [InlineData(2, new[] { 89.48, 88.81, 88.21, 88.42, 88.03 })]
    [InlineData(3, new[] { 89.05, 88.63, 87.69, 87.81, 87.18 })]
    [InlineData(4, new[] { 88.81, 88.26, 87.81, 87.61, 87.16 })]
    [InlineData(5, new[] { 89.08, 88.40, 87.90, 87.83, 87.23 })]
    public void Each_free_game_option_brings_the_total_return_the_tables_promise(int betKind, double[] percents)
    {
        var reels = new Spins(betKind);
        var stake = StakeCoins[betKind - 1];
        var paid = reels.Ways(pure: false) + reels.Scatter * stake;
        var wildWays = reels.Ways(pure: false) - reels.Ways(pure: true);
        var redPacket = reels.RedPacket * MeanDraw(draws => draws.GetRedPocketMultipier()) * stake;

        var totals = Enum.GetValues<FreeGameSelectItem>().Take(percents.Length).Select(option =>
        {
            var games = RecordCodes.extraFreeCount[(int)option] - RecordCodes.PlainGamesLess;
            var multiplier = MeanDraw(draws => draws.GetFreeGameMultipier(betKind, (int)option + 1, default));
            var spin = reels.Ways(pure: true) + wildWays * multiplier + redPacket + reels.Scatter * stake;
            var series = games * spin / (1 - games * reels.Trigger);
            return Math.Round(100 * (paid + reels.Trigger * series) / stake, 2);
        });

        Assert.Equal(percents, totals);
    }

    /// <summary>The mean of a weighted draw, read by making it pick each of its choices in turn.</summary>
    private static double MeanDraw(Func<UlvessaALG, int> draw)
    {
        float[] weights = [];
        var values = new List<int> { draw(new UlvessaALG(offered => { weights = offered; return 0; })) };
        values.AddRange(Enumerable.Range(1, weights.Length - 1).Select(pick => draw(new UlvessaALG(_ => pick))));
        return weights.Zip(values, (weight, value) => (double)weight * value).Sum();
    }

    /// <summary>Each reel stops independently, so a way's expected count is a product of the reels' expected counts.</summary>
    private sealed class Spins
    {
        private readonly int bought;
        private readonly List<List<List<ResultType>>> stops;

        public Spins(int betKind)
        {
            bought = Math.Min(betKind, ReelStrips.Reels);
            stops = [.. ReelStrips.Of(betKind).Select(strip => Enumerable.Range(0, ReelStrips.Stops(strip))
                .Select(stop => ReelStrips.RowsAt(strip, stop).ToList()).ToList())];
            var ingots = Enumerable.Range(0, ReelStrips.Reels)
                .Select(reel => Chance(reel, rows => rows.Contains(ResultType.Ingots))).ToList();
            Trigger = ingots[0] * ingots[1] * ingots[2];
            Scatter = Trigger * ((1 - ingots[3]) * PayTable.Pay(ResultType.Ingots, 3)
                + ingots[3] * (1 - ingots[4]) * PayTable.Pay(ResultType.Ingots, 4)
                + ingots[3] * ingots[4] * PayTable.Pay(ResultType.Ingots, 5));
            RedPacket = Chance(0, rows => rows.Contains(ResultType.HongBao))
                * Chance(ReelStrips.Reels - 1, rows => rows.Contains(ResultType.HongBao));
        }

        /// <summary>The chance that a spin wins free games.</summary>
        public double Trigger { get; }

        /// <summary>The mean scatter pay, in stakes.</summary>
        public double Scatter { get; }

        /// <summary>The chance of a red packet on the first and the last reel.</summary>
        public double RedPacket { get; }

        /// <summary>The mean pay of the ways in coins, or of those without a Wild in them.</summary>
        public double Ways(bool pure) => stops[0].Sum(rows => rows.Distinct().Where(symbol => symbol != ResultType.Ingots)
            .Sum(symbol =>
            {
                var product = (double)rows.Count(cell => cell == symbol);
                var total = 0.0;
                for (var reel = 1; reel < ReelStrips.Reels; reel++)
                {
                    product *= stops[reel].Average(cells => Counted(reel, cells)
                        .Count(cell => cell == symbol || (!pure && cell == ResultType.Wild)));
                    var endsHere = reel + 1 < ReelStrips.Reels
                        ? Chance(reel + 1, cells => !Counted(reel + 1, cells).Any(c => c == symbol || c == ResultType.Wild))
                        : 1;
                    total += reel + 1 >= PayTable.MinReels ? product * endsHere * PayTable.Pay(symbol, reel + 1) : 0;
                }

                return total;
            })) / stops[0].Count;

        private double Chance(int reel, Func<List<ResultType>, bool> holds) =>
            stops[reel].Count(holds) / (double)stops[reel].Count;

        private List<ResultType> Counted(int reel, List<ResultType> rows) =>
            reel < bought ? rows : [rows[ResultInfo.MiddleRow]];
    }
}
