namespace Korvani.Game.Roulette;

/// <summary>One row of the fixed table: the numbers as written, the numbers, their straight-up spots, payout, odds group.</summary>
public sealed record RouletteRow(string betNumbers, int[] Numbers, int[] StraightUps, int odds, int OddsGroup)
{
    public bool Covers(int number) => Array.IndexOf(Numbers, number) >= 0;
}
