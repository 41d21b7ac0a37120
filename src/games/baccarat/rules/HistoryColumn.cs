namespace Korvani.Game.Baccarat;

/// <summary>
/// One column of the history box: up to six hands in its Banker half, then up to six in its Player half. A Banker win after
/// the Player half has begun opens the next column; a tie joins the half being filled.
/// </summary>
public sealed record HistoryColumn(List<BaccaratSimpleResult> bankerRowList, List<BaccaratSimpleResult> playerRowList)
{
    public const int HalfLength = 6;

    /// <summary>The columns of the newest hands, oldest first, from a history that holds the newest first.</summary>
    public static List<HistoryColumn> Build(IReadOnlyList<BaccaratSimpleResult> newestFirst, int mostHands)
    {
        List<HistoryColumn> columns = [];
        if (newestFirst.Count == 0)
        {
            return columns;
        }

        columns.Add(Empty());
        foreach (var hand in newestFirst.Take(mostHands).Reverse())
        {
            var r = columns[^1];
            var half = RoadMap.WinOf(hand) switch
            {
                WinType.Banker => r.bankerRowList.Count == HalfLength || r.playerRowList.Count > 0 ? null : r.bankerRowList,
                WinType.Player => r.playerRowList.Count == HalfLength ? null : r.playerRowList,
                _ when r.playerRowList.Count == HalfLength => null,
                _ when r.playerRowList.Count > 0 => r.playerRowList,
                _ => r.bankerRowList.Count == HalfLength ? null : r.bankerRowList,
            };
            if (half is null)
            {
                columns.Add(r = Empty());
                half = RoadMap.WinOf(hand) == WinType.Tie && columns[^2].playerRowList.Count == HalfLength
                    ? r.playerRowList
                    : RoadMap.WinOf(hand) == WinType.Player ? r.playerRowList : r.bankerRowList;
            }

            half.Add(hand);
        }

        return columns;
    }

    private static HistoryColumn Empty() => new([], []);
}
