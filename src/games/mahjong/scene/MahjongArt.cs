/*
 * Draws the mahjong table's pictures from SVG markup and offers them as static properties. Static
 * initialisers run in text order, so the markup, cloth and colour fields must stay above the lists
 * that read them. Most pictures are composed directly, while the calls and horses share a helper
 * each. The markup refers to ids such as gold, petal and horse that it does not define itself, so
 * those names must be kept. MahjongView preloads everything through All and then places the
 * pictures by property or list index.
 */
namespace Korvani.Game.Mahjong;

/// <summary>The table's own pictures: the felts, the compass, the wall badges, the calls, the marker and the horses.</summary>
public static class MahjongArt
{
    /// <summary>
    /// A constant, so it is ready whatever the order of the static initialisers. The felts and the
    /// composed pictures take it alike.
    /// </summary>
    private const string Folder = "games/mahjong/art";

    // The rail, with y down, and the printed ring and discard fields.
    private const string Outline = "M -820 -500 H 820 Q 920 -500 920 -400 V 400 Q 920 500 820 500 H -820 Q -920 500 -920 400"
        + " V -400 Q -920 -500 -820 -500 Z";

    // The printed felt: a faint coin lattice, the darker playing square that holds the discards, and a ring of petals
    // about the compass.
    private static readonly string Markings = $"""
        <rect x="-960" y="-560" width="1920" height="1120" fill="url(#lattice)" opacity=".07"/>
        <rect x="-700" y="-432" width="1400" height="784" rx="46" fill="#000" opacity=".13"/>
        <g fill="none" stroke="#f4cf7a">
          <rect x="-700" y="-432" width="1400" height="784" rx="46" stroke-width="3.5" stroke-opacity=".55"/>
          <rect x="-684" y="-416" width="1368" height="752" rx="34" stroke-width="1.4" stroke-opacity=".4" stroke-dasharray="16 9"/>
          <circle cx="0" cy="-40" r="172" stroke-width="4" stroke-opacity=".5"/><circle cx="0" cy="-40" r="184" stroke-width="1.5" stroke-opacity=".45"/>
          <circle cx="0" cy="-40" r="262" stroke-width="1.5" stroke-opacity=".3"/>
          <rect x="-850" y="-470" width="1700" height="860" rx="70" stroke-width="3" stroke-opacity=".35"/>
        </g>
        <g fill="#f4cf7a" opacity=".24" transform="translate(0 -40)">
          {string.Concat(Enumerable.Range(0, 24).Select(i => $"<use href=\"#petal\" transform=\"rotate({i * 15})\"/>"))}
        </g>
        <g fill="#f4cf7a" opacity=".5">
          <use href="#knot" transform="translate(-690 -422)"/><use href="#knot" transform="translate(690 -422) scale(-1 1)"/>
          <use href="#knot" transform="translate(-690 342) scale(1 -1)"/><use href="#knot" transform="translate(690 342) scale(-1 -1)"/>
        </g>
        <g fill="#000" opacity=".12"><circle cx="0" cy="-40" r="160"/></g>
        """;

    /// <summary>
    /// The order here is the order of Tables: index 0 is green, which MahjongView shows first, and
    /// index 3 is teal. Moved below Tables, this field would still be null when Tables reads it,
    /// and loading the class would fail.
    /// </summary>
    private static readonly Cloth[] Cloths = [Cloth.Green, Cloth.Blue, Cloth.Red, Cloth.Teal];

    /// <summary>
    /// The position of an entry gives both the index in WallBadges and the picture's name, so the
    /// first becomes wallBadge0. Light is the top of the badge's gradient; Dark is its foot and
    /// also the outline of the two small tiles.
    /// </summary>
    private static readonly (string Light, string Body, string Dark)[] BadgeColours =
    [
        ("#3fc48a", "#14865a", "#053d28"), ("#5b9bf0", "#1f56b4", "#0a2254"),
        ("#ffb98a", "#e0784a", "#7a2e12"), ("#ffe28a", "#d4a02c", "#6e4a06"),
    ];

    /// <summary>The felt in the four colours of the human's streak.</summary>
    public static IReadOnlyList<Picture> Tables { get; } =
        [.. Cloths.Select(cloth => TablePictures.Table(cloth, Outline, Markings, folder: Folder))];

    /// <summary>The plaque behind the count of the wall, in the colours of the tile backs.</summary>
    public static IReadOnlyList<Picture> WallBadges { get; } = [.. BadgeColours.Select((colour, i) => Picture.Composed(
        $"wallBadge{i}", 220, 96, Folder, () => $"""
            <defs><linearGradient id="badge" x2="0" y2="1"><stop stop-color="{colour.Light}"/>
              <stop offset="1" stop-color="{colour.Dark}"/></linearGradient></defs>
            <rect x="4" y="8" width="214" height="86" rx="20" fill="#000" opacity=".4"/>
            <rect x="2" y="2" width="214" height="86" rx="20" fill="url(#gold)"/>
            <rect x="7" y="7" width="204" height="76" rx="16" fill="url(#badge)"/>
            <g transform="translate(22 16)">
              <rect width="44" height="58" rx="7" fill="#f6efd8" stroke="{colour.Dark}" stroke-width="3"/>
              <rect x="8" y="-6" width="44" height="58" rx="7" fill="#f6efd8" stroke="{colour.Dark}" stroke-width="3"/>
            </g>
            <rect x="14" y="10" width="190" height="18" rx="9" fill="#fff" opacity=".25"/>
            """))];

    /// <summary>
    /// Later shapes cover earlier ones: the gold disc of radius 150 lies under a face of radius
    /// 138, which leaves a rim 12 wide. CompassLight is drawn on the same 320 canvas and fills the
    /// bottom sector between about radius 70 and 138, so the inner ring and the face must change
    /// together with its path.
    /// </summary>
    public static Picture Compass { get; } = Picture.Composed("compass", 320, 320, Folder, () => """
        <defs>
          <radialGradient id="face"><stop stop-color="#3a0a12"/><stop offset=".8" stop-color="#1c0407"/>
            <stop offset="1" stop-color="#000"/></radialGradient>
        </defs>
        <circle cx="164" cy="168" r="150" fill="#000" opacity=".45"/>
        <circle cx="160" cy="160" r="150" fill="url(#gold)"/>
        <circle cx="160" cy="160" r="138" fill="url(#face)"/>
        <circle cx="160" cy="160" r="70" fill="none" stroke="url(#gold)" stroke-width="5"/>
        <path d="M160 30 L170 92 L160 84 L150 92 Z M160 290 L170 228 L160 236 L150 228 Z" fill="#c8141e" opacity=".8"/>
        """);

    /// <summary>East, south, west and north, each apart, so that they stay upright as the compass turns.</summary>
    public static Picture[] CompassWinds { get; } = [.. "東南西北".Select((wind, i) => Picture.Composed($"compassWind{i}", 56, 56, Folder, () => $"""
        <text x="28" y="43" fill="url(#gold)" font-family="Noto Serif CJK TC" font-weight="bold" font-size="44"
            text-anchor="middle">{wind}</text>
        """))];

    /// <summary>The light over the seat on turn, drawn for the bottom seat and turned for the others.</summary>
    public static Picture CompassLight { get; } = Picture.Composed("compassLight", 320, 320, Folder, () => """
        <defs><radialGradient id="lit" cx=".5" cy=".85" r=".5"><stop stop-color="#fff3b0"/>
          <stop offset="1" stop-color="#ffb000" stop-opacity="0"/></radialGradient></defs>
        <path d="M 62 258 A 138 138 0 0 0 258 258 L 210 210 A 70 70 0 0 1 110 210 Z" fill="url(#lit)"/>
        """);

    /// <summary>The calls, in gold on a burst of light.</summary>
    public static Picture Peng { get; } = Call("peng", '碰', "#1f9a5c");

    /// <summary>
    /// Only the name, glyph and disc colour differ from the other calls. The shared canvas lets
    /// MahjongView stack all three in one place and show one.
    /// </summary>
    public static Picture Gang { get; } = Call("gang", '槓', "#1f56b4");

    /// <summary>
    /// The initialiser uses only its arguments and the constant folder, so its place among the
    /// properties does not matter.
    /// </summary>
    public static Picture Hu { get; } = Call("hu", '胡', "#c8141e");

    /// <summary>The sign that the human's hand waits for one tile.</summary>
    public static Picture Ready { get; } = Picture.Composed("ready", 120, 120, Folder, () => """
        <circle cx="62" cy="64" r="54" fill="#000" opacity=".4"/>
        <circle cx="60" cy="60" r="54" fill="url(#gold)"/><circle cx="60" cy="60" r="46" fill="#0d6b45"/>
        <text x="60" y="78" font-family="Noto Serif CJK TC" font-weight="bold" font-size="50" text-anchor="middle"
            fill="#fff3dc">聽</text>
        """);

    /// <summary>The gold arrow over the newest discard or meld.</summary>
    public static Picture Marker { get; } = Picture.Composed("marker", 48, 60, Folder, () => """
        <path d="M6 4 H42 V26 H34 L24 56 L14 26 H6 Z" fill="#000" opacity=".35" transform="translate(2 3)"/>
        <path d="M6 4 H42 V26 H34 L24 56 L14 26 H6 Z" fill="url(#gold)" stroke="#6a3c04" stroke-width="2.5"/>
        <path d="M10 8 H38 V14 H10 Z" fill="#fff" opacity=".5"/>
        """);

    /// <summary>A prancing horse in gold for a won horse, in grey for none.</summary>
    public static IReadOnlyList<Picture> HorseSprites { get; } = [Horse("horseWon", "url(#gold)"), Horse("horseLost", "#8c8490")];

    /// <summary>
    /// Each read builds a new list, here of 21 pictures. MahjongView.Build preloads from it, so a
    /// picture added to the class but left out here would not be preloaded with the rest.
    /// </summary>
    public static IEnumerable<Picture> All =>
        [.. Tables, .. WallBadges, Compass, .. CompassWinds, CompassLight, Peng, Gang, Hu, Ready, Marker, .. HorseSprites];

    /// <summary>
    /// The burst reaches radius 128 on a canvas whose half width is 130, so it fades out just
    /// inside the edge. Despite its name, ring fills the disc; the rim around it is gold. The glyph
    /// is drawn twice, first in faint black 4 units right and down as a shadow, then in gold, and
    /// the order keeps the shadow beneath.
    /// </summary>
    private static Picture Call(string name, char glyph, string ring) => Picture.Composed(name, 260, 260, Folder, () => $"""
        <defs><radialGradient id="burst"><stop stop-color="#fff6c8"/><stop offset=".45" stop-color="#ffc850" stop-opacity=".7"/>
          <stop offset="1" stop-color="#ff9000" stop-opacity="0"/></radialGradient></defs>
        <circle cx="130" cy="130" r="128" fill="url(#burst)"/>
        <circle cx="130" cy="130" r="84" fill="{ring}" stroke="url(#gold)" stroke-width="10"/>
        <text x="134" y="166" font-family="Noto Serif CJK TC" font-weight="bold" font-size="104" text-anchor="middle"
            fill="#000" opacity=".35">{glyph}</text>
        <text x="130" y="162" font-family="Noto Serif CJK TC" font-weight="bold" font-size="104" text-anchor="middle"
            fill="url(#gold)" stroke="#5a2e00" stroke-width="2">{glyph}</text>
        """);

    /// <summary>
    /// The fill goes into the markup as it stands, so it may be a plain colour or a gradient
    /// reference such as url(#gold). By the rules of SVG it reaches the horse's shape only where
    /// that shape sets no fill of its own. The black copy comes first, to lie under the other as a
    /// shadow.
    /// </summary>
    private static Picture Horse(string name, string fill) => Picture.Composed(name, 160, 160, Folder, () => $"""
        <g transform="translate(4 6)" opacity=".35"><use href="#horse" fill="#000"/></g>
        <use href="#horse" fill="{fill}" stroke="#3a2206" stroke-width="3" stroke-linejoin="round"/>
        <path d="M62 40 Q70 30 84 32" fill="none" stroke="#fff" stroke-width="3" opacity=".5"/>
        """);
}
