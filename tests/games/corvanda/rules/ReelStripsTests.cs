/*
 * Works out the return of the reel strips exactly, by going through every stop instead of
 * simulating spins. Windows lists what a reel can show, MatchCounts and MissChance reduce that to
 * figures for one symbol, and TriggerChance and UnitsPerSpin combine them over the reels. Changing
 * a strip or a pay moves these figures, and with them the return that the jackpot chance relies
 * on.
 */
namespace Korvani.Game.Corvanda.Tests;

public class ReelStripsTests
{
    [Theory]
    [InlineData(5, 81.91, 142.9)]
    [InlineData(4, 82.25, 142.9)]
    [InlineData(3, 82.16, 142.9)]
    [InlineData(2, 82.67, 142.9)]
    [InlineData(1, 95.93, 169.0)]
    public void Each_level_returns_what_the_jackpot_chance_assumes(int level, double percent, double spinsPerTrigger)
    {
        var (normal, free) = (ReelStrips.Normal(level), ReelStrips.Free(level));

        // Free games can win more free games, so the series is a geometric sum. If one in 142.9
        // triggered again, ten games would become 10 / (1 - 10 / 142.9), about 10.75.
        var gamesPerSeries = SpinResult.FreeGamesAwarded / (1 - SpinResult.FreeGamesAwarded * TriggerChance(free));
        var units = UnitsPerSpin(normal, level) + TriggerChance(normal) * gamesPerSeries * UnitsPerSpin(free, level);

        Assert.Equal(percent, 100 * units / GoldLevel.BetUnits(level), tolerance: 0.01);
        Assert.Equal(spinsPerTrigger, 1 / TriggerChance(normal), tolerance: 0.1);
    }

    [Fact]
    public void No_reel_shows_two_special_symbols_and_the_outer_reels_show_no_wild()
    {
        var sets = Enumerable.Range(1, 5).SelectMany(level => new[] { ReelStrips.Normal(level), ReelStrips.Free(level) });
        foreach (var strips in sets)
        {
            // Luo and Fuzi rank above the paying symbols, so the comparison catches both.
            Assert.All(strips.SelectMany(Windows), window => Assert.InRange(window.Count(s => s >= ResultType.Luo), 0, 1));
            Assert.DoesNotContain(ResultType.Fuzi, strips[0].Concat(strips[4]));
        }
    }

    /// <summary>
    /// The strip is a ring: a stop on its last symbol also shows the first two.
    /// </summary>
    private static IEnumerable<ResultType[]> Windows(ResultType[] strip) =>
        strip.Select((first, stop) => new[] { first, strip[(stop + 1) % strip.Length], strip[(stop + 2) % strip.Length] });

    /// <summary>
    /// The wild counts as the symbol: a window of 3, wild, 5 holds two matches for 3.
    /// </summary>
    private static List<int> MatchCounts(ResultType[] strip, ResultType symbol) =>
        [.. Windows(strip).Select(window => window.Count(shown => shown == symbol || shown == ResultType.Fuzi))];

    private static double MissChance(ResultType[] strip, ResultType symbol) =>
        MatchCounts(strip, symbol).Average(count => count == 0 ? 1 : 0);

    /// <summary>
    /// A series needs Luo on the first three reels; the other two do not matter.
    /// </summary>
    private static double TriggerChance(IReadOnlyList<ResultType[]> strips) =>
        strips.Take(3).Aggregate(1.0, (chance, strip) => chance * (1 - MissChance(strip, ResultType.Luo)));

    /// <summary>Exact, since the reels are independent: the mean ways over n reels, where the next reel misses.</summary>
    private static double UnitsPerSpin(IReadOnlyList<ResultType[]> strips, int level) => (
        from symbol in PayTable.Symbols
        from reels in Enumerable.Range(3, 3)
        let ways = strips.Take(reels).Aggregate(1.0, (product, strip) => product * MatchCounts(strip, symbol).Average())
        let endsHere = reels == 5 ? 1 : MissChance(strips[reels], symbol)
        select PayTable.Pay(symbol, reels, level) * ways * endsHere).Sum();
}
