namespace Korvani.Game.RSF;

/// <summary>One bet spot of the running game: its row in the game's spot list, and the limits of its odds group.</summary>
public readonly record struct BetSpot
{
    public readonly int spotID;
    public readonly int maxBet;
    public readonly int minBet;

    public BetSpot(int id, int min, int max)
    {
        spotID = id;
        minBet = min;
        maxBet = max;
    }
}
