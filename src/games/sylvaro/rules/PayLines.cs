namespace Korvani.Game.Sylvaro;

/// <summary>
/// The fifty lines, each as its row on every reel from the left, rows from 0 at the top. Each starts and ends in one
/// row, so they come in four groups by the row on the first reel.
/// </summary>
public static class PayLines
{
    public const int Count = 50;

    public static IReadOnlyList<int[]> Rows { get; } =
    [
        [0, 0, 0, 0, 0], // 1
        [0, 0, 1, 0, 0], // 2
        [0, 1, 1, 1, 0], // 3
        [0, 1, 2, 1, 0], // 4
        [0, 1, 0, 1, 0], // 5
        [0, 0, 0, 1, 0], // 6
        [0, 1, 0, 0, 0], // 7
        [0, 0, 1, 1, 0], // 8
        [0, 1, 1, 0, 0], // 9
        [0, 0, 2, 0, 0], // 10
        [0, 0, 2, 1, 0], // 11
        [0, 1, 2, 0, 0], // 12
        [1, 1, 1, 1, 1], // 13
        [1, 1, 2, 1, 1], // 14
        [1, 1, 0, 1, 1], // 15
        [1, 2, 2, 2, 1], // 16
        [1, 0, 0, 0, 1], // 17
        [1, 2, 1, 2, 1], // 18
        [1, 0, 1, 0, 1], // 19
        [1, 1, 1, 2, 1], // 20
        [1, 1, 1, 0, 1], // 21
        [1, 2, 1, 1, 1], // 22
        [1, 0, 1, 1, 1], // 23
        [1, 2, 0, 2, 1], // 24
        [1, 0, 2, 0, 1], // 25
        [2, 2, 2, 2, 2], // 26
        [2, 2, 3, 2, 2], // 27
        [2, 2, 1, 2, 2], // 28
        [2, 3, 3, 3, 2], // 29
        [2, 1, 1, 1, 2], // 30
        [2, 3, 2, 3, 2], // 31
        [2, 1, 2, 1, 2], // 32
        [2, 2, 2, 3, 2], // 33
        [2, 2, 2, 1, 2], // 34
        [2, 3, 2, 2, 2], // 35
        [2, 1, 2, 2, 2], // 36
        [2, 3, 1, 3, 2], // 37
        [2, 1, 3, 1, 2], // 38
        [3, 3, 3, 3, 3], // 39
        [3, 3, 2, 3, 3], // 40
        [3, 2, 2, 2, 3], // 41
        [3, 2, 1, 2, 3], // 42
        [3, 2, 3, 2, 3], // 43
        [3, 3, 3, 2, 3], // 44
        [3, 2, 3, 3, 3], // 45
        [3, 3, 2, 2, 3], // 46
        [3, 2, 2, 3, 3], // 47
        [3, 3, 1, 3, 3], // 48
        [3, 3, 1, 2, 3], // 49
        [3, 2, 1, 3, 3], // 50
    ];

    /// <summary>The first line of each row's group, and then the end of the last group.</summary>
    public static IReadOnlyList<int> checkLinesIndex { get; } = [0, 12, 25, 38, 50];

    /// <summary>The cell, from 0, that a line crosses on a reel: four cells a reel, reel by reel and from the top.</summary>
    public static int CellOf(int line, int reel) => reel * ReelStrips.Rows + Rows[line][reel];
}
