namespace Korvani.Game.Sylvaro;

/// <summary>What a run of a symbol from the left pays, in multiples of the line bet.</summary>
public static class PayTable
{
    private static readonly (int Count, int Odds)[] Ingots = [(3, 4)];
    private static readonly (int Count, int Odds)[] Vexmir = [(2, 10), (3, 40), (4, 200), (5, 1000)];
    private static readonly (int Count, int Odds)[] Animals = [(2, 4), (3, 40), (4, 150), (5, 500)];
    private static readonly (int Count, int Odds)[] Creatures = [(3, 20), (4, 100), (5, 400)];
    private static readonly (int Count, int Odds)[] HighCards = [(3, 20), (4, 50), (5, 400)];
    private static readonly (int Count, int Odds)[] MiddleCards = [(3, 10), (4, 30), (5, 200)];
    private static readonly (int Count, int Odds)[] LowCards = [(3, 10), (4, 20), (5, 200)];

    /// <summary>
    /// Every symbol but the wild, in the order of the pay tiles after the first row. The scatter's row is not used to
    /// pay it.
    /// </summary>
    public static IReadOnlyList<(ResultType Symbol, IReadOnlyDictionary<int, int> Odds)> sylvaroOddsList { get; } =
    [
        Row(ResultType.Ingots, Ingots),
        Row(ResultType.Vexmir, Vexmir),
        Row(ResultType.Chicken, Animals),
        Row(ResultType.Tiger, Animals),
        Row(ResultType.Fish, Creatures),
        Row(ResultType.Bat, Creatures),
        Row(ResultType.SymbolA, HighCards),
        Row(ResultType.SymbolK, HighCards),
        Row(ResultType.SymbolQ, MiddleCards),
        Row(ResultType.SymbolJ, MiddleCards),
        Row(ResultType.Symbol10, LowCards),
        Row(ResultType.Symbol9, LowCards),
    ];

    /// <summary>The symbols that pay for a run of two; the others need three.</summary>
    public static bool PaysForTwo(ResultType symbol) => symbol <= ResultType.Tiger;

    /// <summary>0 for a symbol or a count that the table does not list.</summary>
    public static int GetWinLineOddsValue(ResultType symbol, int count) =>
        sylvaroOddsList.FirstOrDefault(row => row.Symbol == symbol).Odds?.GetValueOrDefault(count) ?? 0;

    private static (ResultType, IReadOnlyDictionary<int, int>) Row(ResultType symbol, (int Count, int Odds)[] odds) =>
        (symbol, odds.ToDictionary(entry => entry.Count, entry => entry.Odds));
}
