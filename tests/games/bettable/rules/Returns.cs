namespace Korvani.Game.RSF.Tests;

/// <summary>What one credit staked on a spot brings back on average, over every outcome equally likely.</summary>
internal static class Returns
{
    public static IEnumerable<int[]> AllThrows() =>
        from a in Enumerable.Range(1, 6)
        from b in Enumerable.Range(1, 6)
        from c in Enumerable.Range(1, 6)
        select new[] { a, b, c }.Order().ToArray();

    public static double Percent<T>(int spots, int spot, IEnumerable<T> outcomes, Func<int[], T, Payout> pay)
    {
        var stakes = new int[spots];
        stakes[spot] = 1;
        var all = outcomes.ToList();
        return Math.Round(100.0 * all.Sum(outcome => pay(stakes, outcome).TotalWin) / all.Count, 2);
    }
}
