namespace Korvani.Game.Fish;

/// <summary>One offer of a free game: so many free bullets, each win multiplied.</summary>
public readonly record struct FreeGameOffer(int Bullets, int Multiplier);

/// <summary>The three offers each free-game fish opens.</summary>
public static class FreeGameOffers
{
    private static readonly int[,] fgCount =
    {
        { 50, 2 }, { 25, 4 }, { 10, 10 },
        { 50, 4 }, { 25, 8 }, { 10, 20 },
        { 50, 10 }, { 25, 20 }, { 10, 50 },
    };

    public static FreeGameOffer Offer(int freeGameTypeIndex, int offer)
    {
        var row = (freeGameTypeIndex * 3) + offer;
        return new FreeGameOffer(fgCount[row, 0], fgCount[row, 1]);
    }
}
