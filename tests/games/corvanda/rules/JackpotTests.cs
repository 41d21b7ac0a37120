/*
 * Checks the jackpot arithmetic without a running game: the chance to enter, the choice of a pool,
 * reading the server's pool string and the sequence of coins. Pools builds a set with one bet base
 * and the same accumulated amount in each pool, so the expected numbers follow from the base
 * amounts alone.
 */
namespace Korvani.Game.Corvanda.Tests;

public class JackpotTests
{
    [Theory]
    [InlineData(5, 0.0057131)]
    [InlineData(4, 0.0066135)]
    [InlineData(3, 0.0054998)]
    [InlineData(2, 0.0032208)]
    public void The_entry_chance_ignores_the_bet_base_and_falls_as_pools_grow(int level, double chance)
    {
        Assert.Equal(chance, Pools(betBase: 0.02f).EntryChance(level, 0.02f), tolerance: 1e-7);
        Assert.Equal(chance, Pools(betBase: 0.3f).EntryChance(level, 0.3f), tolerance: 1e-7);
        // With 10 more in each pool, the chance must fall by over a tenth.
        Assert.True(Pools(betBase: 0.02f, accumulated: 10).EntryChance(level, 0.02f) < 0.9 * chance);
    }

    /// <summary>
    /// A pool's share is in inverse proportion to its amount. At level five, 1/40 + 1/75 + 1/1500 +
    /// 1/4000 = 0.03925, and MINI's 0.025 of that is 63.69 percent: draws up to 6369. At level four
    /// GRAND drops out, and the highest draw falls to MAJOR.
    /// </summary>
    [Theory]
    [InlineData(5, 6369, JpType.MINI)]
    [InlineData(5, 6370, JpType.MINOR)]
    [InlineData(5, 9767, JpType.MAJOR)]
    [InlineData(5, 9937, JpType.GRAND)]
    [InlineData(4, 9999, JpType.MAJOR)]
    [InlineData(2, 9999, JpType.MINI)]
    public void Smaller_pools_are_likelier_and_locked_ones_never_come(int level, int draw, JpType expected) =>
        Assert.Equal(expected, Pools(betBase: 0.02f).Choose(level, draw));

    [Fact]
    public void The_pool_string_runs_from_mini_to_grand_and_must_hold_four_numbers()
    {
        var accumulated = JackpotPools.ParseAccumulated("100;200;300;400;ignored")!;

        // JackpotPools.All runs from GRAND to MINI, the reverse of the string, and hundredths
        // become whole units.
        Assert.Equal([4f, 3f, 2f, 1f], JackpotPools.All.Select(jackpot => accumulated[jackpot]));
        Assert.All([null, "", "1;2;3", "1;2;x;4"], text => Assert.Null(JackpotPools.ParseAccumulated(text)));
    }

    /// <summary>
    /// The longest game shows two coins of each other unlocked pool before the third winning one: 3
    /// + 2 x 3 = 9 at level five, 3 + 2 = 5 at level three.
    /// </summary>
    [Theory]
    [InlineData(JpType.GRAND, 5, 9)]
    [InlineData(JpType.MINOR, 3, 5)]
    [InlineData(JpType.MINI, 2, 3)]
    public void Only_the_jackpot_that_was_won_gets_three_coins(JpType won, int level, int mostPicks)
    {
        // A fixed seed makes the 500 games repeatable.
        var random = new Random(1);
        var lengths = new List<int>();
        for (var game = 0; game < 500; game++)
        {
            var picks = new CoinPicks(won, level, random.Next);
            var coins = new List<JpType>();
            while (!picks.IsComplete)
            {
                coins.Add(picks.Pick());
            }

            Assert.Equal([won], coins.CountBy(coin => coin).Where(kind => kind.Value >= 3).Select(kind => kind.Key));
            lengths.Add(coins.Count);
        }

        Assert.Equal((3, mostPicks), (lengths.Min(), lengths.Max()));
    }

    private static JackpotPools Pools(float betBase, float accumulated = 0)
    {
        var pools = new JackpotPools();
        foreach (var jackpot in JackpotPools.All)
        {
            pools.Set(jackpot, accumulated, betBase);
        }

        return pools;
    }
}
