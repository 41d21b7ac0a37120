namespace Korvani.Game.Vexmir;

/// <summary>A theme's pictures of the thirteen symbols, and of its Wild in each free-game option, if it has those.</summary>
public sealed class SymbolSet(IReadOnlyList<SymbolLook> looks, IReadOnlyList<SymbolLook> freeWilds)
{
    public SymbolLook this[ResultType symbol] => looks[symbol - ResultType.Wild];

    public IEnumerable<SymbolLook> All => [.. looks, .. freeWilds];

    /// <summary>The Wild of a series. A theme without free-game Wilds keeps its own.</summary>
    public SymbolLook FreeWild(FreeGameSelectItem option) =>
        option < FreeGameSelectItem.Null && freeWilds.Count > 0 ? freeWilds[(int)option] : this[ResultType.Wild];
}
