namespace Korvani.Game.Corvanda;

/// <summary>The symbols, by the numbers that game records carry. Each theme gives them its own pictures.</summary>
public enum ResultType
{
    Phoenix = 1,
    Ship,
    Tortoise,
    Ingots,
    Coins,
    S_A,
    S_K,
    S_Q,
    S_J,
    S_10,
    S_9,

    /// <summary>Pays per way like any symbol, and awards free games.</summary>
    Luo,

    /// <summary>The wild, on reels 2 to 4. From gold level 2 it may win a jackpot.</summary>
    Fuzi,
}
