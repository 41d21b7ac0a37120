namespace Korvani.Game.FishPrawnCrab;

/// <summary>
/// One fish-prawn-crab spot as the table takes stakes: its bet family (1 to 8) and its payout rows, the row chosen by
/// how the dice match (<see cref="FpcTable.GetSampleCount"/>).
/// </summary>
public readonly record struct BetSpotfpc(BetSpot betSpot, int groupID, IReadOnlyDictionary<int, int[]> oddsDic);
