namespace Korvani.Game.Corvanda;

/// <summary>Sorts wins into nine sizes, each with its own tune and length of count-up.</summary>
public static class WinTier
{
    public const int Top = 8;

    /// <summary>The least win of each tier, in units of the bet base. Smaller wins also take the first.</summary>
    private static readonly int[] winOdds = [5, 10, 20, 50, 100, 250, 500, 1000, 2000];

    public static int Of(float win, float betBase)
    {
        // In hundredths, because in single precision a win that meets a threshold exactly can fall just short of it.
        var units = Money.Hundredths(win) / Money.Hundredths(betBase);
        return Math.Max(0, Array.FindLastIndex(winOdds, least => units >= least));
    }
}
