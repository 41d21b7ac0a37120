namespace Korvani.Game.Common;

/// <summary>The house's chips, seen from above. The inlay is blank: <see cref="ChipView"/> prints an amount on it.</summary>
public static class ChipPictures
{
    private static readonly Picture Pattern = Picture.Svg("games/common/chips/art/chip");

    private static readonly (int Least, Picture Picture)[] Bands =
    [
        (1, Clay("#f4f1ea", "#a9a8b4", spots: "#2456b8")),
        (5, Pattern),
        (10, Clay("#3f8cf4", "#12348c")),
        (25, Clay("#2fc07e", "#06583a")),
        (50, Clay("#ffa12e", "#b8480a")),
        (100, Clay("#474a5c", "#0c0c14")),
        (500, Clay("#ae5cf0", "#4a148e")),
        (1000, Clay("#ffe070", "#b47c0e", spots: "#8f1016")),
    ];

    /// <summary>A ring of light that marks the chosen chip; a third larger than the chip.</summary>
    public static Picture Halo { get; } = Picture.Svg("games/common/chips/art/halo");

    public static IReadOnlyList<Picture> All { get; } = [.. Bands.Select(band => band.Picture)];

    /// <summary>The chip of the highest denomination that the amount covers.</summary>
    public static Picture For(float amount)
    {
        var band = Bands.Length - 1;
        while (band > 0 && Bands[band].Least > amount)
        {
            band--;
        }

        return Bands[band].Picture;
    }

    /// <summary>The chip of one of the house's denominations.</summary>
    public static Picture Of(int denomination) => Bands.First(band => band.Least == denomination).Picture;

    private static Picture Clay(string light, string dark, string spots = "#fffaf0") =>
        Pattern.Recolour(("#f0403a", light), ("#8c0a18", dark), ("#fffaf0", spots));
}
