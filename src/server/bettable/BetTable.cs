using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>What sets one bet table apart: how long its history is, what marks an empty place, and what a result can be.</summary>
internal sealed record BetTable(GameScense Scene, int HistoryLength, int EmptyPlace, Func<int, bool> IsResult)
{
    /// <summary>A pocket, 37 being the double zero.</summary>
    public static readonly BetTable Roulette = new(GameScense.Roulette, HistoryLength: 20, EmptyPlace: 255, result => result is >= 0 and <= 37);

    public static readonly BetTable Sicbo = new(GameScense.Sicbo, HistoryLength: 14, EmptyPlace: 999, IsDice);

    public static readonly BetTable FishPrawnCrab = new(GameScense.FishPrawnCrab, HistoryLength: 14, EmptyPlace: 999, IsDice);

    /// <summary>Three faces as decimal digits, d1 x 100 + d2 x 10 + d3.</summary>
    private static bool IsDice(int code) => code is >= 111 and <= 666 && IsFace(code / 100) && IsFace(code / 10 % 10) && IsFace(code % 10);

    private static bool IsFace(int digit) => digit is >= 1 and <= 6;
}
