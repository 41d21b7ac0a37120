namespace Korvani.Game.Roulette;

/// <summary>
/// The numbers of the wheel's 38 pockets by sector. Sector i is centred i x 360 / 38 degrees from the wheel's +x axis
/// towards +z; 37 is the double zero.
/// </summary>
public static class WheelOrder
{
    public const int Pockets = 38;

    public const int DoubleZero = 37;

    /// <summary>What a reading outside the table gives; a finite position never does.</summary>
    public const int NoPocket = 255;

    public static readonly IReadOnlyList<int> Numbers =
    [
        36, 24, 3, 15, 34, 22, 5, 17, 32, 20, 7, 11, 30, 26, 9, 28, 0, 2, 14,
        35, 23, 4, 16, 33, 21, 6, 18, 31, 19, 8, 12, 29, 25, 10, 27, 37, 1, 13,
    ];

    private const float DegreesPerRadian = 57.29578f;

    /// <summary>The pocket under a ball at (x, z) in the wheel's frame; a half sector goes to the even neighbour.</summary>
    public static int GetResult(float x, float z)
    {
        var degrees = MathF.Atan2(z, x) * DegreesPerRadian;
        var sector = (360 + degrees) * Pockets / 360;
        var index = (int)MathF.Round(sector, MidpointRounding.ToEven) % Pockets;
        return index is >= 0 and < Pockets ? Numbers[index] : NoPocket;
    }

    /// <summary>How a number is written: the double zero as "00".</summary>
    public static string Text(int number) => number == DoubleZero ? "00" : number.ToString();
}
