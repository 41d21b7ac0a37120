/*
 * Loads the hold'em pictures once, as static properties, and draws the felt from an outline and
 * generated SVG markings. The card boxes on the felt are computed from TableLayout, so they follow
 * the common cards, while the other markings are plain numbers in the picture's coordinates.
 */
namespace Korvani.Game.Holdem;

/// <summary>The hold'em pictures: the oval felt and what stands on it, and the lobby's table cards.</summary>
internal static class TableArt
{
    private const string Folder = "games/holdem/art";

    // The rail runs around an oval whose ends are half circles, in the picture's coordinates (y down).
    private const string Outline = "M-480 -340H480A320 320 0 0 1 480 300H-480A320 320 0 0 1 -480 -340Z";

    public static Picture Felt { get; } = TablePictures.Table(Cloth.Green, Outline, Markings(), folder: Folder);

    public static Picture Chair { get; } = Load("chair");

    public static Picture SitIcon { get; } = Load("sit-icon");

    public static Picture DealerButton { get; } = Load("dealer-button");

    public static Picture SeatFrame { get; } = Load("seat-frame");

    public static Picture ThinkRing { get; } = Load("think-ring");

    /// <summary>
    /// The ends are sliced off at 24, so one picture serves widths from the 110 of a bet to the 520
    /// of the prompt.
    /// </summary>
    public static Picture Bubble { get; } = Load("bubble").Sliced(new Insets(24, 0, 24, 0));

    /// <summary>
    /// Sliced like the normal bubble, so either fits the raise selector's amount.
    /// </summary>
    public static Picture AllInBubble { get; } = Load("bubble-all-in").Sliced(new Insets(24, 0, 24, 0));

    public static Picture CardGlow { get; } = Load("card-glow");

    public static Picture Pot { get; } = Load("pot");

    public static Picture TableCard { get; } = Load("table-card");

    public static Picture CreateCard { get; } = Load("create-card");

    /// <summary>The normal bet chips and the all-in chip.</summary>
    public static IReadOnlyList<Picture> BetChips { get; } = [ChipPictures.Of(10), ChipPictures.Of(100), ChipPictures.Of(1000)];

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the pictures it
    /// gathers; placed higher, it would pick up nulls.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } =
        [Felt, Chair, SitIcon, DealerButton, SeatFrame, ThinkRing, Bubble, AllInBubble, CardGlow, Pot, TableCard, CreateCard, .. BetChips];

    private static Picture Load(string name) => Picture.Svg($"{Folder}/{name}");

    private static string Markings()
    {
        // The picture's y runs down and the layout's runs up, hence the minus sign. The extra 14
        // leaves 7 around each card: 126 by 176 becomes 140 by 190.
        var (step, width, height, y) = (TableLayout.CommonCardStep, TableLayout.CommonCardSize.X + 14, TableLayout.CommonCardSize.Y + 14,
            -TableLayout.CommonCardY);
        // k runs from -2 to 2. The leftmost box starts at -292 - 70 = -362, and a step of 146
        // leaves gaps of 6.
        var boxes = string.Concat(Enumerable.Range(-2, 5).Select(k =>
            $"""<rect x="{k * step - width / 2}" y="{y - height / 2}" width="{width}" height="{height}" rx="12"/>"""));
        // The ellipses at y -196 lie under the pot, which TableLayout puts at 196; moving the pot
        // means changing them by hand.
        return $"""
            <g fill="none" stroke="#f6e2a8" stroke-opacity=".28" stroke-width="3">
              <path d="M-440 -270H440A250 250 0 0 1 440 230H-440A250 250 0 0 1 -440 -270Z" stroke-dasharray="4 12"/>
              <path d="M-455 -285H455A265 265 0 0 1 455 245H-455A265 265 0 0 1 -455 -285Z"/>
            </g>
            <g fill="#03281a" fill-opacity=".35" stroke="#f6e2a8" stroke-opacity=".3" stroke-width="2.5">{boxes}</g>
            <g fill="none" stroke="#f6e2a8" stroke-opacity=".22" stroke-width="2.5">
              <ellipse cx="0" cy="-196" rx="120" ry="46"/><ellipse cx="0" cy="-196" rx="104" ry="36" stroke-dasharray="5 8"/>
            </g>
            <g transform="translate(0 150)" fill="#f6e2a8" fill-opacity=".16">
              <use href="#rosette" transform="scale(1.6)"/>
              <path d="M-300 0h210M90 0h210" stroke="#f6e2a8" stroke-opacity=".2" stroke-width="2"/>
            </g>
            """;
    }
}
