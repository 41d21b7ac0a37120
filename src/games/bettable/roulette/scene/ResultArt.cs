/*
 * Composes the three 200 by 200 badges from one template, differing only in picture name and in
 * the fill of the inner disc.
 */
namespace Korvani.Game.Roulette;

/// <summary>The badge that shows a spin's number: red, black, or green for the zeros.</summary>
public static class ResultArt
{
    public static Picture Red { get; } = Badge("red", "rouletteRed");

    public static Picture Black { get; } = Badge("black", "rouletteBlack");

    public static Picture Green { get; } = Badge("green", "rouletteGreen");

    /// <summary>
    /// The fill goes bare into url(#...), so it must be a paint's id. Painting order matters:
    /// shadow, metal rim, coloured disc, then highlight.
    /// </summary>
    private static Picture Badge(string name, string fill) =>
        Picture.Composed($"result-{name}", 200, 200, "games/bettable", () => $"""
        <circle cx="100" cy="106" r="92" fill="#000" opacity=".5"/>
        <circle cx="100" cy="100" r="94" fill="url(#metal)"/>
        <circle cx="100" cy="100" r="82" fill="url(#{fill})" stroke="#3a1a04" stroke-width="3"/>
        <ellipse cx="100" cy="58" rx="56" ry="28" fill="#fff" opacity=".18"/>
        """);
}
