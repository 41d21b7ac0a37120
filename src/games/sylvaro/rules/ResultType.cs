namespace Korvani.Game.Sylvaro;

/// <summary>The symbols, by the numbers that the records carry.</summary>
public enum ResultType
{
    /// <summary>Stands in for every symbol on a line; the free games add more of it as pearls.</summary>
    Wild = 1,

    /// <summary>The scatter: on the first three reels it wins free games.</summary>
    Ingots = 2,
    Vexmir = 3,
    Chicken = 4,
    Tiger = 5,
    Fish = 6,
    Bat = 7,
    SymbolA = 8,
    SymbolK = 9,
    SymbolQ = 10,
    SymbolJ = 11,
    Symbol10 = 12,
    Symbol9 = 13,
}
