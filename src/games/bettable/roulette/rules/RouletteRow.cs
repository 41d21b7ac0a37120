namespace Korvani.Game.Roulette;

/// <summary>
/// One row of the fixed table: the numbers as written and as numbers, their straight-up spots, payout and odds group.
/// </summary>
public sealed record RouletteRow(string betNumbers, int[] Numbers, int[] StraightUps, int odds, int OddsGroup)
{
    public bool Covers(int number) => Array.IndexOf(Numbers, number) >= 0;
}
