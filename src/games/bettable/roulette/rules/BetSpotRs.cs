namespace Korvani.Game.Roulette;

/// <summary>
/// One roulette spot as the table takes stakes: its id and limits, its numbers as written, the straight-up spot of
/// each of them (whose highlights light with it), and its payout with the stake included.
/// </summary>
public readonly record struct BetSpotRs(BetSpot betSpot, string betNumbers, int[] betNumbersArr, int odds);
