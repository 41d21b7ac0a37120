namespace Korvani.Game.Sylvaro;

/// <summary>A theme's pictures of what the reels show.</summary>
/// <param name="Symbols">By symbol number; entry 0 is unused.</param>
/// <param name="FreeTiles">The plates of ordinary symbols in free games: with the normal bet, then the extra bet.</param>
/// <param name="Pearls">The pearls of the extra free games, white, green and purple.</param>
/// <param name="PearlTints">Colour the white pearl over a winning wild, where the theme shows no coloured one there.</param>
public sealed record SymbolArt(
    IReadOnlyList<SymbolLook> Symbols,
    IReadOnlyList<Picture> FreeTiles,
    IReadOnlyList<Picture> Pearls,
    IReadOnlyList<Color>? PearlTints);
