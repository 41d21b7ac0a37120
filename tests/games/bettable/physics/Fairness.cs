namespace Korvani.Game.RSF.Tests;

/// <summary>Pearson's chi-square against equally likely outcomes, and the limit it stays under at a level.</summary>
internal static class Fairness
{
    /// <summary>The normal quantile of the 1% upper tail, for the long runs.</summary>
    public const double OnePercent = 2.3263;

    /// <summary>
    /// The normal quantile of the one-in-a-million upper tail, for the suite's short sample. The same seeds throw alike
    /// within a process but not from one process to the next, so that sample differs at every run: at this level it
    /// still fails a gross bias, and fails by chance once in a million runs, not once in a hundred.
    /// </summary>
    public const double OneInAMillion = 4.7534;

    public static double ChiSquare(IEnumerable<int> outcomes, int kinds)
    {
        var counts = new int[kinds];
        var total = 0;
        foreach (var outcome in outcomes)
        {
            counts[outcome]++;
            total++;
        }

        var expected = (double)total / kinds;
        return counts.Sum(count => (count - expected) * (count - expected) / expected);
    }

    /// <summary>The critical value for kinds - 1 degrees of freedom at a tail's normal quantile, by the Wilson-Hilferty cube.</summary>
    public static double Limit(int kinds, double tail)
    {
        var freedom = kinds - 1.0;
        var spread = 2 / (9 * freedom);
        return freedom * Math.Pow(1 - spread + (tail * Math.Sqrt(spread)), 3);
    }

    /// <summary>Each outcome paired with the one before it, as one of kinds x kinds cells.</summary>
    public static IEnumerable<int> WithPrevious(IReadOnlyList<int> outcomes, int kinds) =>
        outcomes.Skip(1).Select((outcome, i) => (outcomes[i] * kinds) + outcome);

    /// <summary>How far each outcome lies from the one before it, around a ring of kinds.</summary>
    public static IEnumerable<int> StepFromPrevious(IReadOnlyList<int> outcomes, int kinds) =>
        outcomes.Skip(1).Select((outcome, i) => (outcome - outcomes[i] + kinds) % kinds);

    /// <summary>A count of rounds shared out among seeded runs, one per thread, each run's rounds in order.</summary>
    public static List<List<T>> InParallel<T>(int count, int threads, Func<int, int, List<T>> run) =>
        [.. Enumerable.Range(0, threads).AsParallel().AsOrdered().WithDegreeOfParallelism(threads)
            .Select(thread => run(100 + thread, (count / threads) + (thread < count % threads ? 1 : 0)))];
}
