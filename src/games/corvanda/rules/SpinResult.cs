namespace Korvani.Game.Corvanda;

/// <summary>A grid with all that it wins on the 243 ways, and the jackpot if one was drawn for it.</summary>
public sealed record SpinResult
{
    public const int FreeGamesAwarded = 10;

    private SpinResult(SymbolGrid grid, IReadOnlyList<SymbolWin> wins, IReadOnlyList<Cell> fuziCells)
    {
        Grid = grid;
        Wins = wins;
        FuziCells = fuziCells;
    }

    public SymbolGrid Grid { get; }

    /// <summary>The wins in the order they are shown: by their row on the first reel, then the jackpot.</summary>
    public IReadOnlyList<SymbolWin> Wins { get; private init; }

    /// <summary>The wilds that count towards the jackpot; none at the first gold level.</summary>
    public IReadOnlyList<Cell> FuziCells { get; }

    public JpType? Jackpot { get; private init; }

    public float JackpotWin => Jackpot is null ? 0 : Wins[^1].Credits;

    public float TotalWin => Money.Round(Wins.Sum(win => win.Credits));

    public bool WinsFreeGames => Wins.Any(win => win.Symbol == ResultType.Luo);

    public static SpinResult Evaluate(SymbolGrid grid, int goldLevel, float betBase)
    {
        var wins = Enumerable.Range(0, SymbolGrid.Rows)
            .Select(row => grid[new Cell(0, row)])
            .Distinct()
            .Select(symbol => CaluateWin(grid, symbol, goldLevel, betBase))
            .OfType<SymbolWin>();
        return new SpinResult(grid, [.. wins], goldLevel > GoldLevel.Min ? [.. grid.CellsOf(ResultType.Fuzi)] : []);
    }

    public SpinResult WithJackpot(JpType jackpot, float pool) => this with
    {
        Jackpot = jackpot,
        Wins = [.. Wins, new SymbolWin(ResultType.Fuzi, FuziCells, FuziCells.Count, Money.Round(pool))],
    };

    private static SymbolWin? CaluateWin(SymbolGrid grid, ResultType symbol, int goldLevel, float betBase)
    {
        var matchesByReel = Enumerable.Range(0, SymbolGrid.Reels)
            .Select(reel => grid.Matches(symbol, reel).ToList())
            .TakeWhile(matches => matches.Count > 0)
            .ToList();
        if (matchesByReel.Count < PayTable.MinReels)
        {
            return null;
        }

        var ways = matchesByReel.Aggregate(1, (product, matches) => product * matches.Count);
        var units = ways * PayTable.Pay(symbol, matchesByReel.Count, goldLevel);
        return new SymbolWin(symbol, [.. matchesByReel.SelectMany(matches => matches)], ways, Money.Round(units * betBase));
    }
}
