namespace Korvani.Game.Corvanda;

/// <summary>
/// A theme's pictures of the thirteen symbols, and of the four that can be locked, in the order of their numbers.
/// </summary>
public sealed class SymbolSet(IReadOnlyList<SymbolLook> full, IReadOnlyList<SymbolLook> locked)
{
    public IEnumerable<SymbolLook> All => full.Concat(locked);

    public SymbolLook LookOf(ResultType symbol, int goldLevel = GoldLevel.Max) =>
        (GoldLevel.Locks(goldLevel, symbol) ? locked : full)[(int)symbol - 1];
}
