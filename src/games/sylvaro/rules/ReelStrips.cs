namespace Korvani.Game.Sylvaro;

/// <summary>The five base strips, by symbol number, each read upwards from its stop and wrapping at its end.</summary>
public static class ReelStrips
{
    public const int Reels = 5;
    public const int Rows = 4;

    public static IReadOnlyList<int[]> resultNumExtraList { get; } =
    [
        [3, 3, 3, 3, 3, 10, 2, 13, 6, 8, 5, 11, 2, 9, 4, 8, 6, 9, 5, 11, 4, 10, 7, 8, 4, 12, 6, 9, 7, 12, 5, 10, 6, 13, 4, 10, 6, 8, 7, 12, 2, 11, 13, 11, 12],
        [3, 3, 3, 3, 3, 10, 6, 13, 2, 11, 5, 13, 7, 9, 4, 13, 7, 9, 5, 11, 4, 9, 7, 8, 4, 11, 6, 9, 7, 13, 5, 10, 6, 13, 4, 9, 6, 13, 5, 9, 2, 11, 1, 11, 12],
        [3, 3, 3, 3, 3, 10, 5, 13, 2, 8, 5, 10, 6, 9, 4, 8, 6, 8, 5, 9, 4, 10, 7, 8, 4, 12, 6, 9, 7, 12, 5, 10, 6, 8, 4, 10, 6, 8, 7, 12, 2, 9, 7, 10, 9, 7, 9, 1, 11, 12],
        [3, 3, 3, 3, 3, 8, 5, 13, 6, 4, 11, 7, 5, 12, 4, 9, 6, 13, 5, 12, 4, 8, 5, 12, 4, 10, 5, 11, 4, 10, 7, 13, 1, 9, 11],
        [3, 3, 3, 3, 3, 10, 7, 13, 6, 8, 10, 4, 12, 7, 10, 8, 4, 12, 6, 9, 5, 13, 10, 4, 11, 5, 10, 1, 9, 11],
    ];

    /// <summary>
    /// The four symbols that a strip shows from the top when it stops at <paramref name="stop"/>: the stop is the bottom row.
    /// </summary>
    public static IEnumerable<int> Window(IReadOnlyList<int> strip, int stop) =>
        Enumerable.Range(0, Rows).Select(row => strip[(stop + Rows - 1 - row) % strip.Count]);

    /// <summary>
    /// A copy of a strip with <paramref name="pearls"/> more wilds in one run right after its last wild, or at its start
    /// when it has none.
    /// </summary>
    public static int[] WithPearls(IReadOnlyList<int> strip, int pearls)
    {
        var after = strip.ToList().LastIndexOf((int)ResultType.Wild) + 1;
        return [.. strip.Take(after), .. Enumerable.Repeat((int)ResultType.Wild, pearls), .. strip.Skip(after)];
    }
}
