namespace Korvani.Game.Sylvaro;

/// <summary>All that tells one title of this engine from the other: its pictures, colours and sounds.</summary>
/// <param name="folder">The folder of its pictures under art/.</param>
public sealed class SylvaroTheme(string folder)
{
    /// <summary>The file names of the symbols, by number from 1.</summary>
    private static readonly string[] SymbolFiles =
        ["wild", "ingots", "emblem", "rooster", "tiger", "fish", "bat", "rank-a", "rank-k", "rank-q", "rank-j", "rank-10", "rank-9"];

    private static readonly string[] PearlFiles = ["pearl-white", "pearl-green", "pearl-purple"];

    public required SlotStyle Style { get; init; }

    public required SylvaroClips Sounds { get; init; }

    /// <summary>Tints the white pearl that glows over a winning wild, where the theme does not show its coloured ones.</summary>
    public IReadOnlyList<Color>? PearlTints { get; init; }

    /// <summary>
    /// Beside the reels of a wide screen, a marker for each line count, of which the one bet is lit; without them, the
    /// number and the word.
    /// </summary>
    public bool MarksLineCounts { get; init; }

    /// <summary>The colours of the fifty line drawings, in turn.</summary>
    public required IReadOnlyList<Color> LineColours { get; init; }

    public SymbolArt Symbols => field ??= new SymbolArt(
        [default, .. SymbolFiles.Select(name => new SymbolLook(Art($"symbols/{name}")))],
        [Art("tile-free"), Art("tile-extra")],
        [.. PearlFiles.Select(Art)],
        PearlTints);

    public SymbolLook LookOf(ResultType symbol) => Symbols.Symbols[(int)symbol];

    public Picture Art(string name) => Picture.Svg($"games/sylvaro/art/{folder}/{name}");

    /// <summary>The shared pictures of both titles.</summary>
    public static Picture Shared(string name) => Picture.Svg($"games/sylvaro/art/{name}");
}
