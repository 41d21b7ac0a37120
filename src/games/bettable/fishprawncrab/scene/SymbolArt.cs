namespace Korvani.Game.FishPrawnCrab;

/// <summary>The six symbols on the picture dice: fish and chicken in red, prawn and crab in green, gourd and ingot in blue.</summary>
public static class SymbolArt
{
    private static readonly string[] Names = ["fish", "prawn", "gourd", "ingot", "crab", "chicken"];

    /// <summary>Face f at index f - 1, printed on a die.</summary>
    public static IReadOnlyList<Picture> Faces { get; } =
        [.. Names.Select(name => Picture.Svg($"games/bettable/fishprawncrab/art/{name}-die"))];

    /// <summary>The symbols alone, for the felt and the history.</summary>
    public static IReadOnlyList<Picture> Symbols { get; } =
        [.. Names.Select(name => Picture.Svg($"games/bettable/fishprawncrab/art/{name}"))];
}
