namespace Korvani.Game.Vexmir;

/// <summary>Coins per way and bet base for a win on 3, 4 and 5 reels. The scatter pays on the stake instead.</summary>
public static class PayTable
{
    public const int MinReels = 3;

    /// <summary>Row r is symbol r + 2: Ingots first, the nine last. The Wild has no row.</summary>
    public static IReadOnlyList<int[]> OddsList { get; } =
    [
        [5, 10, 50],
        [50, 100, 1000],
        [35, 100, 800],
        [30, 100, 800],
        [20, 50, 300],
        [15, 35, 300],
        [10, 30, 200],
        [10, 20, 200],
        [10, 15, 100],
        [10, 15, 100],
        [5, 15, 100],
        [5, 10, 100],
    ];

    public static int Pay(ResultType symbol, int reels) => OddsList[symbol - ResultType.Ingots][reels - MinReels];
}
