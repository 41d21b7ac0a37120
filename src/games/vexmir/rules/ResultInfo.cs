namespace Korvani.Game.Vexmir;

/// <summary>The fifteen symbols of a spin, and those of them that count for its ways.</summary>
public sealed class ResultInfo
{
    public const int MiddleRow = 1;

    /// <summary>By reel, top first.</summary>
    public List<ResultType>[] rollResult { get; } =
        [.. Enumerable.Range(0, ReelStrips.Reels).Select(_ => new List<ResultType>())];

    /// <summary>All rows of a bought reel; only the middle row of another.</summary>
    public List<ResultType>[] rollResultReally { get; } =
        [.. Enumerable.Range(0, ReelStrips.Reels).Select(_ => new List<ResultType>())];

    /// <summary>A spin's symbols, reel by reel and from the top.</summary>
    public static ResultInfo Of(IReadOnlyList<IReadOnlyList<ResultType>> reels, int betReelsCount)
    {
        var info = new ResultInfo();
        foreach (var (reel, rows) in reels.Index())
        {
            info.SetReel(reel, rows, isBought: reel < betReelsCount);
        }

        return info;
    }

    /// <summary>Reads the symbols of a record's result string.</summary>
    public static ResultInfo Parse(string resultStr, int betReelsCount) => Of(
        [.. resultStr.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(number => (ResultType)int.Parse(number)).Chunk(ReelStrips.Rows)],
        betReelsCount);

    public void SetReel(int reel, IReadOnlyList<ResultType> rows, bool isBought)
    {
        rollResult[reel].Clear();
        rollResultReally[reel].Clear();
        foreach (var (row, symbol) in rows.Index())
        {
            rollResult[reel].Add(symbol);
            if (isBought || row == MiddleRow)
            {
                rollResultReally[reel].Add(symbol);
            }
        }
    }

    /// <summary>Each symbol's number and a comma, reel by reel and from the top.</summary>
    public override string ToString() => string.Concat(rollResult.SelectMany(rows => rows).Select(symbol => $"{(int)symbol},"));
}
