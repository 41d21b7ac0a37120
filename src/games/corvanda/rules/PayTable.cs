namespace Korvani.Game.Corvanda;

/// <summary>What one way of a symbol pays, in units of the bet base.</summary>
public static class PayTable
{
    public const int MinReels = 3;

    /// <summary>Every symbol pays in the same proportion over 3, 4 and 5 reels.</summary>
    private static readonly int[] ReelFactors = [1, 2, 10];

    /// <summary>The symbols that a low gold level locks, best first.</summary>
    public static IReadOnlyList<ResultType> Premiums { get; } =
        [ResultType.Phoenix, ResultType.Ship, ResultType.Tortoise, ResultType.Ingots];

    /// <summary>All symbols but the wild, which has no pay of its own.</summary>
    public static IReadOnlyList<ResultType> Symbols { get; } = [.. Enum.GetValues<ResultType>().Except([ResultType.Fuzi])];

    public static int Pay(ResultType symbol, int reels, int goldLevel) =>
        ThreeReelPay(symbol, goldLevel) * ReelFactors[reels - MinReels];

    private static int ThreeReelPay(ResultType symbol, int goldLevel) => symbol switch
    {
        _ when GoldLevel.Locks(goldLevel, symbol) => 5,
        ResultType.Phoenix => 100,
        ResultType.Ship => 50,
        ResultType.Tortoise => 40,
        ResultType.Ingots => 25,
        ResultType.Coins => 10,
        ResultType.Luo => 5 * GoldLevel.BetUnits(goldLevel),
        _ => 5,
    };
}
