namespace Korvani.Game.Dice;

/// <summary>Three faces sorted ascending, as decimal digits: 1, 2, 3 is 123. Records and histories carry this code.</summary>
public static class DiceCode
{
    /// <summary>The server's mark of an empty history place.</summary>
    public const int EmptyPlace = 999;

    public static int[] Sorted(IReadOnlyList<int> faces) => [.. faces.Take(3).Order()];

    public static int Pack(IReadOnlyList<int> sorted) => (sorted[0] * 100) + (sorted[1] * 10) + sorted[2];

    public static (int First, int Second, int Third) Unpack(int code) => (code / 100, (code / 10) - (code / 100 * 10), code % 10);

    public static bool IsFace(int face) => face is >= 1 and <= 6;
}
