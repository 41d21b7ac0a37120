namespace Korvani.Game.Sylvaro;

/// <summary>The tunes that a win counts up to, each for wins up to a number of coins, and how long each lasts.</summary>
public static class WinTunes
{
    private const float ShortestSeconds = 0.3f;
    private const float SecondsPerStep = 0.2f;

    /// <summary>The most coins that each tune but the last is for; the last takes every larger win.</summary>
    public static IReadOnlyList<int> Steps { get; } =
        [5, 10, 15, 20, 25, 30, 35, 40, 50, 60, 80, 100, 150, 200, 250, 300, 350, 400, 450, 500, 600, 700, 800, 900, 1000, 1200, 1400];

    public static int Count => Steps.Count + 1;

    /// <summary>The tune for a win in money. The coins are rounded first, since a quotient of floats can miss a step.</summary>
    public static int IndexOf(float win, float creditValue)
    {
        var coins = Math.Round(win / (double)creditValue, 2);
        return Steps.TakeWhile(step => step < coins).Count();
    }

    public static float Seconds(int index) => ShortestSeconds + SecondsPerStep * index;
}
