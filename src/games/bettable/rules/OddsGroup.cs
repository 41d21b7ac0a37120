namespace Korvani.Game.RSF;

/// <summary>The table limits of one odds group, by the group number of a spot table (1 high, 2 mid, 3 low odds).</summary>
public readonly record struct TableLimits(int[] SpotMinBet, int[] SpotMaxBet)
{
    public BetSpot Spot(int id, int oddsGroup) => new(id, SpotMinBet[oddsGroup - 1], SpotMaxBet[oddsGroup - 1]);
}
