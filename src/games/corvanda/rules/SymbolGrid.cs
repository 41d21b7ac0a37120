namespace Korvani.Game.Corvanda;

/// <summary>The fifteen symbols that a spin shows.</summary>
public sealed class SymbolGrid
{
    public const int Reels = 5;
    public const int Rows = 3;

    private readonly ResultType[] symbols;

    private SymbolGrid(IEnumerable<ResultType> symbols) => this.symbols = [.. symbols];

    /// <summary>Reel by reel, and from the top.</summary>
    public static IReadOnlyList<Cell> AllCells { get; } =
        [.. Enumerable.Range(0, Reels * Rows).Select(i => new Cell(i / Rows, i % Rows))];

    public ResultType this[Cell cell] => symbols[cell.Reel * Rows + cell.Row];

    /// <summary>A stop is the strip position in the bottom row; later positions stand above it.</summary>
    public static SymbolGrid AtStops(IReadOnlyList<ResultType[]> strips, IReadOnlyList<int> stops) =>
        new(AllCells.Select(cell => strips[cell.Reel][(stops[cell.Reel] + Rows - 1 - cell.Row) % strips[cell.Reel].Length]));

    /// <summary>Reads the text that <see cref="ToString"/> writes.</summary>
    public static SymbolGrid Parse(string resultStr) =>
        new(resultStr.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(number => (ResultType)int.Parse(number)));

    /// <summary>The cells that hold a symbol, reel by reel and from the top.</summary>
    public IEnumerable<Cell> CellsOf(ResultType symbol) => AllCells.Where(cell => this[cell] == symbol);

    /// <summary>The cells of one reel that hold a symbol or the wild.</summary>
    public IEnumerable<Cell> Matches(ResultType symbol, int reel) =>
        AllCells.Where(cell => cell.Reel == reel && (this[cell] == symbol || this[cell] == ResultType.Fuzi));

    /// <summary>The result string of a game record: each symbol's number and a comma, reel by reel and from the top.</summary>
    public override string ToString() => string.Concat(symbols.Select(symbol => $"{(int)symbol},"));
}
