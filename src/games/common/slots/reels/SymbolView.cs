namespace Korvani.Game.Common;

/// <summary>Shows a symbol, on the reels or anywhere else.</summary>
public sealed record SymbolView(Node Node, Image Base, Image Symbol) : IPlaceable
{
    public void Show(SymbolLook look) => (Base.Picture, Symbol.Picture) = (look.Base, look.Symbol);
}
