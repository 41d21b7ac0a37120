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

    /// <summary>
    /// With the extra bet a free spin whose ways win with a Wild standing in draws 0 to 3 further games, and the mystery
    /// option draws its count and multiplier set once a series.
    /// </summary>
    [Fact]
    public void Each_free_game_option_with_the_extra_bet_brings_the_total_return_the_tables_promise()
    {
        const int extra = 6;
        var reels = new Spins(extra);
        var (stake, scatterStake) = (StakeCoins[extra - 1], StakeCoins[extra - 1] - BetInfo.ExtraCoinsPerBase);
        var paid = reels.Ways(pure: false) + reels.Scatter * scatterStake;
        var wildWays = reels.Ways(pure: false) - reels.Ways(pure: true);
        var wildWin = reels.WildWinChance();
        double Spin(double multiplier) => reels.Ways(pure: true) + wildWays * multiplier + reels.Scatter * scatterStake;
        double Games(int chosen, int recordId) =>
            chosen / (1 - wildWin * MeanDraw(draws => draws.GetFreeGameBonusCount(recordId)));
        double Total(double games, double gamesTimesSpin) =>
            Math.Round(100 * (paid + reels.Trigger * gamesTimesSpin / (1 - reels.Trigger * games)) / stake, 2);

        var chosen = Enumerable.Range(0, RecordCodes.extraFreeCount.Length).Select(option =>
        {
            var recordId = UlvessaALG.FeatureIdBase + option;
            var games = Games(RecordCodes.extraFreeCount[option], recordId);
            return Total(games, games * Spin(MeanDraw(draws => draws.GetFreeGameMultipier(extra, recordId, default))));
        });

        List<float[]> weights = [];
        new UlvessaALG(offered => { weights.Add(offered); return 0; }).GetMysteryChoice();
        var mysteries = (from count in Enumerable.Range(0, weights[0].Length)
                         from set in Enumerable.Range(0, weights[1].Length)
                         let recordId = new Queue<int>([count, set]) is var picks ? new UlvessaALG(_ => picks.Dequeue()).GetMysteryChoice() : 0
                         let games = Games(UlvessaALG.MysteryCounts[count], recordId)
                         let multiplier = MeanDraw(draws => draws.GetFreeGameMultipier(extra, recordId, (WinWildBonusType)set))
                         select (Weight: (double)weights[0][count] * weights[1][set], Games: games, Pay: games * Spin(multiplier)))
            .ToList();
        var mystery = Total(mysteries.Sum(m => m.Weight * m.Games), mysteries.Sum(m => m.Weight * m.Pay));

        Assert.Equal([89.46, 89.82, 89.57, 89.79, 89.50, 89.63, 92.67], [.. chosen, mystery]);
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

        /// <summary>
        /// The chance that some symbol wins ways with a Wild on one of its reels. Every winning symbol runs through reels 2 and
        /// 3; a Wild on reel 4 carries them all on, and one on reel 5 counts only for a symbol that reel 4 itself holds.
        /// </summary>
        public double WildWinChance()
        {
            static bool HasWild(List<ResultType> cells) => cells.Contains(ResultType.Wild);
            var (third, fourth) = (stops[3].Select(cells => Counted(3, cells)).ToList(), stops[4].Select(cells => Counted(4, cells)));
            var (wildThird, wildFourth) = (third.Count(HasWild) / (double)third.Count, fourth.Count(HasWild) / (double)stops[4].Count);
            var total = 0.0;
            foreach (var first in stops[0])
            {
                foreach (var second in stops[1].Select(cells => Counted(1, cells)))
                {
                    foreach (var middle in stops[2].Select(cells => Counted(2, cells)))
                    {
                        var winners = first.Distinct().Where(symbol => symbol != ResultType.Ingots
                            && second.Any(c => c == symbol || c == ResultType.Wild) && middle.Any(c => c == symbol || c == ResultType.Wild))
                            .ToList();
                        total += winners.Count == 0 ? 0
                            : HasWild(second) || HasWild(middle) ? 1
                            : wildThird + wildFourth * third.Count(cells => !HasWild(cells) && cells.Any(winners.Contains)) / third.Count;
                    }
                }
            }

            return total / (stops[0].Count * stops[1].Count * stops[2].Count);
        }

        private double Chance(int reel, Func<List<ResultType>, bool> holds) =>
            stops[reel].Count(holds) / (double)stops[reel].Count;

        private List<ResultType> Counted(int reel, List<ResultType> rows) =>
            reel < bought ? rows : [rows[ResultInfo.MiddleRow]];
    }
}
