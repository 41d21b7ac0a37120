namespace Korvani.Game.Sylvaro;

/// <summary>The pay table over the reels. After a win it flashes, about every second, the symbols and the runs that won.</summary>
public sealed class SylvaroOddsShow : Component
{
    private const float FlashSeconds = 1;

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();

    /// <summary>By symbol, from the title's own; each text is a count of symbols, from the most.</summary>
    public required IReadOnlyDictionary<ResultType, OddsTile> oddsTiles { get; init; }

    /// <summary>The counts that each tile shows, from the most.</summary>
    public static IReadOnlyList<int> CountsOf(ResultType symbol) =>
        [.. PayTable.sylvaroOddsList.First(row => row.Symbol == symbol).Odds.Keys.OrderDescending()];

    protected override void OnStart()
    {
        foreach (var (symbol, tile) in oddsTiles)
        {
            foreach (var (text, count) in tile.oddsText.Zip(CountsOf(symbol)))
            {
                text.Text = $"{PayTable.GetWinLineOddsValue(symbol, count)}";
            }
        }

        Run(ShowVexmirOdds());
    }

    private IEnumerator<Wait> ShowVexmirOdds()
    {
        while (true)
        {
            if (GlobalData.winResultDic.Count > 0 && GlobalData.gameState != GameState.StartRoll)
            {
                foreach (var (symbol, counts) in GlobalData.winResultDic)
                {
                    if (oddsTiles.TryGetValue(symbol, out var tile))
                    {
                        foreach (var (text, count) in CountsOf(symbol).Index().Where(entry => counts.Contains(entry.Item)))
                        {
                            tile.Show(text);
                        }
                    }
                }

                yield return Wait.Seconds(FlashSeconds);
            }

            yield return Wait.NextFrame;
        }
    }
}
