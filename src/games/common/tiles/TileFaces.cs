/*
 * Builds each tile face as an SVG picture from three kinds of carving: a written character, a
 * shared drawing referred to by id, or a pattern that repeats one mark by a layout table. The
 * suits, winds, dragons, seasons and flowers choose the carving, and Face frames it and adds the
 * corner text. Carvings use coordinates from a point near the tile's middle, with y down, so the
 * tables hold negative numbers for left and up.
 */
using System.Numerics;

namespace Korvani.Game.Common;

/// <summary>
/// The carved and painted faces of the mahjong tiles, without the body, which each game draws from its own angle. A small
/// figure or letter in the corner helps players who do not read Chinese.
/// </summary>
public static class TileFaces
{
    /// <summary>
    /// Face hands this to Picture.Composed as the source of the shared definitions, so ids such as
    /// "dot", "stick" and "cutEdge" must match the ones there.
    /// </summary>
    private const string Folder = "games/common/tiles/art";
    private const string Red = "#c8141e";
    private const string Green = "#0a7a44";
    private const string Blue = "#16388f";
    /// <summary>
    /// Indexed by rank - 1, so the order is the value: rank 5 reads index 4.
    /// </summary>
    private const string Numerals = "一二三四伍六七八九";

    // The ranks 2 to 9: the size of a dot, and each dot's place and colour.
    private static readonly (float Scale, (float X, float Y, string Ink)[] Dots)[] DotLayouts =
    [
        (1.08f, [(0, -25, Green), (0, 25, Blue)]),
        (0.80f, [(22, -34, Blue), (0, 0, Red), (-22, 34, Green)]),
        (0.86f, [(-19, -23, Blue), (19, -23, Green), (-19, 23, Green), (19, 23, Blue)]),
        (0.74f, [(-22, -30, Blue), (22, -30, Green), (0, 0, Red), (-22, 30, Green), (22, 30, Blue)]),
        (0.70f, [.. Row(-34, Green, -16, 16), .. Row(5, Red, -16, 16), .. Row(35, Red, -16, 16)]),
        (0.58f, [(25, -39, Green), (0, -29, Green), (-25, -19, Green), .. Row(14, Red, -14, 14), .. Row(39, Red, -14, 14)]),
        (0.60f, [.. new[] { -38, -12.7f, 12.7f, 38 }.SelectMany(y => Row(y, Blue, -15, 15))]),
        (0.60f, [.. Row(-32, Blue, -26, 0, 26), .. Row(0, Red, -26, 0, 26), .. Row(32, Green, -26, 0, 26)]),
    ];

    // The ranks 2 to 9 likewise. The eight is drawn whole, since its sticks lean.
    private static readonly (float Scale, (float X, float Y, string Ink)[] Sticks)[] StickLayouts =
    [
        (1, [(0, -25, Green), (0, 25, Blue)]),
        (1, [(0, -25, Blue), .. Row(25, Green, -19, 19)]),
        (1, [(-18, -25, Blue), (18, -25, Green), (-18, 25, Green), (18, 25, Blue)]),
        (1, [(-25, -25, Green), (25, -25, Blue), (0, 0, Red), (-25, 25, Blue), (25, 25, Green)]),
        (1, [.. Row(-25, Green, -24, 0, 24), .. Row(25, Blue, -24, 0, 24)]),
        (0.7f, [(0, -34, Red), .. Row(0, Green, -24, 24), (0, 0, Blue), .. Row(34, Green, -24, 24), (0, 34, Blue)]),
        (1, []),
        (0.7f, [.. Column(-24, Green), .. Column(0, Red), .. Column(24, Blue)]),
    ];

    /// <summary>
    /// Face centres carvings with literal offsets, which do not follow a change made here.
    /// </summary>
    public static Vector2 Size { get; } = new(96, 128);

    /// <summary>One to nine, from index 0, as are the other two suits.</summary>
    public static IReadOnlyList<Picture> Characters { get; } = Suit("Characters", rank =>
        Glyph(Numerals[rank - 1], -13, 48, Blue) + Glyph('萬', 47, 56, Red));

    /// <summary>
    /// The layouts begin at rank 2, hence the - 2: rank 9 reads index 7, the last one. Rank 1 must
    /// branch off first, as it would read index -1.
    /// </summary>
    public static IReadOnlyList<Picture> Dots { get; } = Suit("Dots", rank =>
        rank == 1 ? Piece("greatDot") : Pattern("dot", DotLayouts[rank - 2]));

    /// <summary>
    /// Rank 8 never reads its empty layout, but that entry has to stay, since it keeps rank 9 at
    /// index 7.
    /// </summary>
    public static IReadOnlyList<Picture> Bamboo { get; } = Suit("Bamboo", rank =>
        rank == 1 ? Piece("peacock") : rank == 8 ? Piece("eightSticks") : Pattern("stick", StickLayouts[rank - 2]));

    /// <summary>East, south, west and north.</summary>
    public static IReadOnlyList<Picture> Winds { get; } =
        [.. "東南西北".Zip("ESWN", (glyph, letter) => Face($"Wind{letter}", $"{letter}", () => Glyph(glyph, 29, 80, "#141a38")))];

    /// <summary>Red, green and white.</summary>
    public static IReadOnlyList<Picture> Dragons { get; } =
    [
        Face("RedDragon", "", () => Glyph('中', 29, 90, Red)),
        Face("GreenDragon", "", () => Glyph('發', 27, 80, Green)),
        Face("WhiteDragon", "", () => Piece("whiteDragon")),
    ];

    /// <summary>Spring, summer, autumn and winter.</summary>
    public static IReadOnlyList<Picture> Seasons { get; } = Illustrated("春夏秋冬", Red, "spring", "summer", "autumn", "winter");

    /// <summary>Plum, orchid, bamboo and chrysanthemum.</summary>
    public static IReadOnlyList<Picture> Flowers { get; } =
        Illustrated("梅蘭竹菊", Blue, "plum", "orchid", "bambooSpray", "chrysanthemum");

    /// <summary>
    /// Marks at one height, one for each x. Row(5, Red, -16, 16) gives (-16, 5) and (16, 5), both
    /// red.
    /// </summary>
    private static IEnumerable<(float, float, string)> Row(float y, string ink, params float[] xs) => xs.Select(x => (x, y, ink));

    /// <summary>
    /// Takes x first, where Row takes y. The three marks are 34 apart, around the middle.
    /// </summary>
    private static (float, float, string)[] Column(float x, string ink) => [(x, -34, ink), (x, 0, ink), (x, 34, ink)];

    /// <summary>
    /// Rank 1 lands at index 0. The rank is part of the picture's name and also the figure in its
    /// corner.
    /// </summary>
    private static Picture[] Suit(string name, Func<int, string> carving) =>
        [.. Enumerable.Range(1, 9).Select(rank => Face($"{name}{rank}", $"{rank}", () => carving(rank)))];

    /// <summary>
    /// Each piece is both the picture's name and the id of its drawing. Characters pair with pieces
    /// by position, so there must be at least as many of them. The character is centred at x = 48 -
    /// 27 = 21, near the top left, and the corner text is left empty.
    /// </summary>
    private static Picture[] Illustrated(string glyphs, string ink, params string[] pieces) =>
    [
        .. pieces.Select((piece, i) => Face(piece, "", () =>
            Piece(piece) + $"""<g transform="translate(-27 0)">{Glyph(glyphs[i], -36, 28, ink)}</g>""")),
    ];

    /// <summary>
    /// The origin moves to (48, 68): the middle across, but 4 below the middle of the height. The
    /// carving is drawn twice, first through the filter and then plain on top, so the filtered copy
    /// shows only where it reaches past the plain one or through its gaps. The corner text lies
    /// outside that group and stays unfiltered.
    /// </summary>
    private static Picture Face(string name, string corner, Func<string> carving) =>
        Picture.Composed(name, Size.X, Size.Y, Folder, () => $"""
            <defs><g id="carving" transform="translate(48 68)">{carving()}</g></defs>
            <use href="#carving" filter="url(#cutEdge)"/><use href="#carving"/>
            <text x="3" y="17" font-family="Noto Sans" font-weight="bold" font-size="19" fill="#8a5a2a">{corner}</text>
            """);

    private static string Piece(string id) => $"""<use href="#{id}"/>""";

    /// <summary>
    /// The scale applies before the translation, so it resizes a mark about its own origin and
    /// leaves the spacing alone. The ink reaches only those parts of the shared drawing that set no
    /// fill themselves. Later marks cover earlier ones where they overlap.
    /// </summary>
    private static string Pattern(string id, (float Scale, (float X, float Y, string Ink)[] Marks) layout) =>
        string.Concat(layout.Marks.Select(mark =>
            $"""<use href="#{id}" fill="{mark.Ink}" transform="translate({mark.X} {mark.Y}) scale({layout.Scale})"/>"""));

    /// <summary>
    /// Centred across on x = 0, with the baseline measured from the carving's origin: -13 ends up
    /// at y = 55 on the tile. The outline in the same ink thickens the strokes in proportion to the
    /// size, by a width of 1.6 at size 80.
    /// </summary>
    private static string Glyph(char glyph, float baseline, float size, string ink) =>
        $"""<text y="{baseline}" font-family="Noto Serif CJK TC" font-weight="bold" font-size="{size}" text-anchor="middle" """
        + $"""fill="{ink}" stroke="{ink}" stroke-width="{size / 50}" stroke-linejoin="round">{glyph}</text>""";
}
