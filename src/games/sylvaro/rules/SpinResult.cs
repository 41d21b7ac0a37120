namespace Korvani.Game.Sylvaro;

/// <summary>
/// Twenty symbols, reel by reel and from the top, with all that they win for a bet: each line at most once, for its
/// first symbol's run from the left, and the scatter once.
/// </summary>
public sealed class SpinResult
{
    private const int ScatterReels = 3;
    private const float ScatterPay = 4;

    private readonly List<WinLine> winLineList = [];
    private readonly List<float> winLineValueList = [];
    private readonly List<int> winResultIndexList = [];
    private readonly Dictionary<ResultType, List<int>> winResultDic = [];

    private SpinResult(IReadOnlyList<int> symbols) => Symbols = symbols;

    public IReadOnlyList<int> Symbols { get; }

    /// <summary>By line number.</summary>
    public IReadOnlyList<WinLine> WinLines => winLineList;

    /// <summary>What each of <see cref="WinLines"/> pays, in money.</summary>
    public IReadOnlyList<float> WinLineValues => winLineValueList;

    /// <summary>The cells, from 0, that take part in any win.</summary>
    public IReadOnlyList<int> WinCells => winResultIndexList;

    /// <summary>Each symbol that won on a line, with the different runs it won with, in the order met.</summary>
    public IReadOnlyDictionary<ResultType, List<int>> WinCounts => winResultDic;

    public bool IsWinFreeGame { get; private set; }

    public float ScatterWins { get; private set; }

    public float TotalWin { get; private set; }

    /// <summary>Each symbol's number and a comma, reel by reel and from the top, as a record carries it.</summary>
    public string ResultStr => string.Concat(Symbols.Select(symbol => $"{symbol},"));

    /// <summary>The symbols that five reels show when they stop at <paramref name="stops"/> on their strips.</summary>
    public static int[] AtStops(IReadOnlyList<IReadOnlyList<int>> strips, IReadOnlyList<int> stops) =>
        [.. Enumerable.Range(0, ReelStrips.Reels).SelectMany(reel => ReelStrips.Window(strips[reel], stops[reel]))];

    /// <param name="bet">Priced: its <see cref="BetInfo.needBet"/> is money.</param>
    public static SpinResult Evaluate(IReadOnlyList<int> symbols, BetInfo bet, float creditValue)
    {
        var result = new SpinResult(symbols);
        result.CheckWinResultList(bet.betLinesCount);
        result.CheckWinLineCount();
        result.CalculateTotalWin(bet, creditValue);
        return result;
    }

    private ResultType this[int cell] => (ResultType)Symbols[cell];

    private void CheckWinResultList(int betLinesCount)
    {
        for (var row = 0; row < ReelStrips.Rows; row++)
        {
            var symbol = this[row];
            if (symbol == ResultType.Ingots)
            {
                CheckScatter(row);
                continue;
            }

            var end = Math.Min(PayLines.checkLinesIndex[row + 1], betLinesCount);
            for (var line = PayLines.checkLinesIndex[row]; line < end; line++)
            {
                CheckLine(line, symbol);
            }
        }
    }

    private void CheckScatter(int row)
    {
        var cells = Enumerable.Range(1, ScatterReels - 1)
            .Select(reel => Enumerable.Range(reel * ReelStrips.Rows, ReelStrips.Rows).FirstOrDefault(
                cell => this[cell] == ResultType.Ingots, -1))
            .ToList();
        if (cells.Contains(-1))
        {
            return;
        }

        IsWinFreeGame = true;
        winResultIndexList.AddRange([row, .. cells]);
    }

    private void CheckLine(int line, ResultType symbol)
    {
        var run = Enumerable.Range(0, ReelStrips.Reels)
            .TakeWhile(reel => this[PayLines.CellOf(line, reel)] is var shown && (shown == symbol || shown == ResultType.Wild))
            .Count();
        if (run < 2 || (run == 2 && !PayTable.PaysForTwo(symbol)))
        {
            return;
        }

        winLineList.Add(new WinLine(line + 1, symbol, run));
        foreach (var cell in Enumerable.Range(0, run).Select(reel => PayLines.CellOf(line, reel)))
        {
            if (!winResultIndexList.Contains(cell))
            {
                winResultIndexList.Add(cell);
            }
        }
    }

    private void CheckWinLineCount()
    {
        foreach (var symbol in Enumerable.Range(0, ReelStrips.Rows).Select(row => this[row]).Distinct())
        {
            var counts = winLineList.Where(win => win.winResultType == symbol).Select(win => win.winRollCount).Distinct().ToList();
            if (counts.Count > 0)
            {
                winResultDic[symbol] = counts;
            }
        }
    }

    private void CalculateTotalWin(BetInfo bet, float creditValue)
    {
        var total = 0f;
        foreach (var win in winLineList.OrderBy(win => win.winLineID))
        {
            var value = bet.betPerLineValue * PayTable.GetWinLineOddsValue(win.winResultType, win.winRollCount) * creditValue;
            winLineValueList.Add(value);
            total += value;
        }

        if (IsWinFreeGame)
        {
            ScatterWins = (bet.needBet - bet.ExtraPart(creditValue)) * ScatterPay;
            total += ScatterWins;
        }

        TotalWin = Money.Round(total);
    }
}
