namespace Korvani.Game.Baccarat;

/// <summary>The least and the most that one spot takes.</summary>
public readonly record struct SpotLimits(int MinBet, int MaxBet)
{
    /// <summary>The limits of a spot's family at a table.</summary>
    public static SpotLimits Of(BaccaratDealerInfo table, SpotFamily family) => family switch
    {
        SpotFamily.Baccarat => new(table.BaccaratMinBet, table.BaccaratMaxBet),
        SpotFamily.Pair => new(table.PairMinBet, table.PairMaxBet),
        _ => new(table.ScoreMinBet, table.ScoreMaxBet),
    };
}
