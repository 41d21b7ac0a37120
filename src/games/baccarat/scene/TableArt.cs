/*
 * Composes the felt and the tab backgrounds as SVG and holds the glow picture that spots and list
 * entries share. The felt's markings are generated from TableLayout.Spots, the same table that
 * SpotsView uses for the live spots, so printed frames and buttons move together. Layout places
 * are centres with y up, while the pictures use top left corners with y down, and Spot converts
 * between them.
 */
namespace Korvani.Game.Baccarat;

/// <summary>The felt with its printed spots, and the pictures that only this table has.</summary>
internal static class TableArt
{
    private const string Folder = "games/baccarat/art";

    // The rail runs along the canvas below the top bar, in the picture's coordinates (y down).
    private const string Outline = "M-780 -408H780A150 150 0 0 1 930 -258V330A150 150 0 0 1 780 480H-780A150 150 0 0 1 -930 330V-258A150 150 0 0 1 -780 -408Z";

    /// <summary>
    /// Composed once, when the class is first used, from the spot places as they stand then.
    /// </summary>
    public static Picture Table { get; } = TablePictures.Table(Cloth.Green, Outline, Markings(), folder: Folder);

    /// <summary>The table list's background, by tab: small stakes, large stakes, squeeze.</summary>
    public static IReadOnlyList<Picture> TabBackgrounds { get; } =
        [TabBackground("tab-small", "#0d5a44", "#04261c"), TabBackground("tab-large", "#6a1420", "#2a0509"),
         TabBackground("tab-squeeze", "#1d3f7a", "#081634")];

    /// <summary>
    /// ListView and SpotsView both slice it with insets of 40, so its corners must fit within that
    /// border.
    /// </summary>
    public static Picture SpotGlow { get; } = Picture.Svg($"{Folder}/spot-glow");

    /// <summary>
    /// The spots come last and so are painted over the decoration. The circles and the dashed frame
    /// have fixed numbers: a cy of -300 is the height of TableLayout.CardRowY and has to be changed
    /// by hand along with it.
    /// </summary>
    private static string Markings()
    {
        var spots = string.Concat(TableLayout.Spots.Select(spot => Spot(spot.Spot, spot.Place)));
        return $"""
            <g opacity=".16" fill="none" stroke="#f6e2a8" stroke-width="3">
              <circle cx="0" cy="-300" r="150"/><circle cx="0" cy="-300" r="126" stroke-dasharray="6 10"/>
            </g>
            <g fill="none" stroke="#f0cf7e" stroke-opacity=".5" stroke-width="2">
              <rect x="-620" y="-400" width="1240" height="230" rx="26" stroke-dasharray="3 9"/>
            </g>
            {spots}
            """;
    }

    private static string Spot(BetSpotType spot, Place place)
    {
        // Tests the member name's prefix, so pairs and points cells take their side's tint; the
        // last arm catches the TIE members.
        var (fill, opacity) = spot.ToString() switch
        {
            var name when name.StartsWith("Player", StringComparison.Ordinal) => ("#ff3b3b", ".22"),
            var name when name.StartsWith("Banker", StringComparison.Ordinal) => ("#ffd21e", ".2"),
            _ => ("#36ff8a", ".18"),
        };
        // Turns a centre into a top left corner and flips y. Player_Pair at (-700, 118), sized 240
        // by 150, gives x = -700 - 120 = -820 and y = -118 - 75 = -193.
        var (x, y) = (place.X - place.Width / 2, -place.Y - place.Height / 2);
        var radius = TableLayout.IsMain(spot) ? 22 : 12;
        return $"""
            <rect x="{x}" y="{y}" width="{place.Width}" height="{place.Height}" rx="{radius}" fill="{fill}" fill-opacity="{opacity}"/>
            <rect x="{x}" y="{y}" width="{place.Width}" height="{place.Height}" rx="{radius}" fill="none" stroke="#000"
                stroke-opacity=".35" stroke-width="5" transform="translate(0 3)"/>
            <rect x="{x}" y="{y}" width="{place.Width}" height="{place.Height}" rx="{radius}" fill="none" stroke="url(#gold)"
                stroke-width="3.5"/>
            """;
    }

    /// <summary>
    /// The inner border runs from 6 to 1694, so its stroke of 5 stays inside the picture's 1700.
    /// The name tells the three pictures apart, so each needs its own.
    /// </summary>
    private static Picture TabBackground(string name, string light, string dark) => Picture.Composed(name, 1700, 420, Folder, () => $"""
        <defs>
          <radialGradient id="tabGround" cx=".5" cy=".35" r=".8">
            <stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/>
          </radialGradient>
        </defs>
        <rect width="1700" height="420" rx="28" fill="url(#tabGround)"/>
        <rect width="1700" height="420" rx="28" fill="url(#waves)" opacity=".35"/>
        <rect x="6" y="6" width="1688" height="408" rx="24" fill="none" stroke="url(#gold)" stroke-width="5"/>
        """);
}
