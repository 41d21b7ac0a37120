namespace Korvani.Game.Vexmir;

/// <summary>
/// The strips of each way of betting, by symbol number. Each ends with a copy of its first two symbols, so that three rows
/// can be read from any stop without wrapping; the stops are the positions before that copy.
/// </summary>
public static class ReelStrips
{
    public const int Reels = 5;
    public const int Rows = 3;

    /// <summary>By bet kind less one: one to five reels bought, then five reels with the extra bet.</summary>
    private static readonly int[][][] Sets =
    [
        [
            [5, 8, 9, 6, 11, 12, 3, 11, 6, 13, 4, 9, 7, 12, 13, 6, 10, 4, 11, 10, 7, 12, 9, 4, 8, 12, 2, 11, 13, 5, 8],
            Reel2, Reel3, Reel4, Reel5,
        ],
        [
            [6, 10, 4, 11, 10, 7, 12, 9, 4, 8, 12, 2, 11, 13, 5, 8, 9, 6, 11, 12, 3, 11, 6, 13, 4, 9, 7, 12, 13, 6, 10],
            Reel2, Reel3, Reel4, Reel5,
        ],
        [
            [10, 11, 6, 8, 3, 11, 7, 9, 12, 8, 4, 11, 12, 2, 11, 12, 7, 11, 12, 5, 13, 12, 6, 11, 12, 6, 11, 12, 4, 10, 11],
            [10, 5, 9, 2, 13, 9, 7, 10, 8, 5, 13, 11, 1, 13, 12, 3, 13, 7, 10, 6, 13, 7, 8, 13, 2, 10, 13, 4, 8, 10, 5],
            Reel3, Reel4, Reel5,
        ],
        [
            [13, 6, 8, 3, 12, 7, 13, 6, 10, 4, 12, 13, 7, 12, 9, 4, 11, 8, 2, 11, 13, 5, 8, 9, 6, 10, 11, 5, 10, 13, 6],
            Reel2, Reel3, Reel4, Reel5,
        ],
        [
            [7, 13, 8, 10, 4, 11, 13, 7, 12, 9, 4, 8, 12, 2, 10, 13, 3, 8, 9, 6, 12, 11, 3, 10, 13, 5, 8, 9, 12, 7, 13],
            [2, 8, 13, 4, 8, 10, 5, 9, 2, 13, 9, 7, 10, 8, 5, 13, 11, 1, 13, 12, 3, 13, 5, 8, 6, 13, 7, 8, 13, 2, 8],
            [12, 1, 10, 12, 2, 8, 5, 12, 6, 11, 2, 13, 6, 9, 12, 4, 10, 13, 3, 10, 5, 13, 7, 9, 2, 8, 3, 10, 12, 1],
            [1, 13, 11, 4, 9, 5, 12, 3, 13, 7, 8, 2, 10, 5, 12, 4, 8, 9, 6, 8, 11, 2, 12, 7, 9, 13, 11, 1, 13],
            [
                5, 11, 8, 13, 6, 12, 8, 7, 10, 8, 5, 9, 6, 11, 13, 7, 12, 9, 6, 8, 10, 4, 11, 13, 2, 10, 8, 4, 12, 5, 8, 9, 3, 8,
                5, 11,
            ],
        ],
        [
            [8, 9, 6, 12, 11, 3, 8, 7, 10, 13, 3, 8, 9, 5, 11, 13, 7, 12, 9, 4, 8, 12, 2, 10, 13, 5, 8, 9],
            [3, 10, 5, 8, 6, 13, 7, 12, 13, 2, 10, 12, 4, 8, 10, 3, 9, 2, 11, 7, 9, 6, 8, 5, 13, 11, 1, 13, 12, 3, 10],
            [9, 2, 8, 5, 12, 6, 11, 2, 13, 6, 9, 12, 4, 10, 13, 3, 10, 12, 1, 10, 12, 2, 8, 3, 10, 5, 13, 7, 9, 2],
            [6, 8, 11, 2, 12, 7, 9, 13, 11, 1, 13, 11, 4, 9, 5, 11, 3, 8, 7, 11, 2, 10, 5, 11, 4, 8, 11, 6, 8],
            [
                10, 4, 11, 13, 7, 12, 10, 6, 11, 12, 2, 10, 8, 5, 9, 8, 13, 6, 12, 8, 7, 11, 8, 4, 12, 5, 8, 11, 3, 8, 5, 9, 6, 8,
                10, 4,
            ],
        ],
    ];

    // The reels that several ways of betting share.
    private static int[] Reel2 =>
        [5, 13, 11, 1, 13, 12, 3, 10, 5, 8, 6, 13, 7, 12, 13, 2, 10, 12, 4, 8, 10, 3, 9, 2, 11, 7, 9, 6, 8, 5, 13];

    private static int[] Reel3 =>
        [5, 13, 7, 9, 2, 8, 3, 10, 12, 1, 10, 12, 2, 8, 5, 12, 6, 11, 2, 13, 6, 9, 12, 4, 10, 13, 3, 10, 5, 13];

    private static int[] Reel4 =>
        [5, 12, 4, 8, 9, 6, 8, 11, 2, 12, 7, 9, 13, 11, 1, 13, 11, 4, 9, 5, 12, 3, 13, 7, 8, 2, 10, 5, 12];

    private static int[] Reel5 =>
        [5, 11, 8, 13, 6, 12, 8, 7, 10, 8, 5, 9, 6, 8, 10, 4, 11, 13, 7, 12, 9, 6, 11, 13, 2, 10, 8, 4, 12, 5, 8, 9, 3, 8, 5, 11];

    /// <summary>The five strips of a bet kind, 1 to 6.</summary>
    public static IReadOnlyList<ResultType[]> Of(int betTypeID) =>
        [.. Sets[betTypeID - 1].Select(strip => strip.Select(symbol => (ResultType)symbol).ToArray())];

    /// <summary>How many stops a stored strip has.</summary>
    public static int Stops(IReadOnlyList<ResultType> strip) => strip.Count - 2;

    /// <summary>The rows at a stop, top first: the stop itself is the bottom row.</summary>
    public static ResultType[] RowsAt(IReadOnlyList<ResultType> strip, int stop) =>
        [.. Enumerable.Range(0, Rows).Select(row => strip[(stop + Rows - 1 - row) % Stops(strip)])];
}
