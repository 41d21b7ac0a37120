using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>What sets one bet table's history apart: how long it is, and what marks an empty place.</summary>
internal sealed record BetTable(GameScense Scene, int HistoryLength, int EmptyPlace)
{
    public static readonly BetTable Roulette = new(GameScense.Roulette, HistoryLength: 20, EmptyPlace: 255);

    public static readonly BetTable Sicbo = new(GameScense.Sicbo, HistoryLength: 14, EmptyPlace: 999);

    public static readonly BetTable FishPrawnCrab = new(GameScense.FishPrawnCrab, HistoryLength: 14, EmptyPlace: 999);
}
