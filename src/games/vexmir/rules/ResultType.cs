namespace Korvani.Game.Vexmir;

/// <summary>The symbols on the strips. The number is also the symbol's text in a game record.</summary>
public enum ResultType
{
    /// <summary>Stands in for every symbol of a way, but starts none.</summary>
    Wild = 1,

    /// <summary>The scatter: pays on the stake and owes a free-game choice.</summary>
    Ingots = 2,
    Phoenix = 3,
    Lion = 4,
    Fish = 5,
    WuGui = 6,

    /// <summary>On the first and last reels of a free game it also opens a red packet.</summary>
    HongBao = 7,
    Symbol_A = 8,
    Symbol_K = 9,
    Symbol_Q = 10,
    Symbol_J = 11,
    Symbol_10 = 12,
    Symbol_9 = 13,
}
