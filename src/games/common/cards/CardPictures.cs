/*
 * Composes the card faces as SVG text from shared art and keeps them in a list indexed by card
 * number, with the back at 0. Compose picks the middle of a face by rank (an ace, a pattern of
 * pips or a court figure) and adds the corner in both directions. The drawing helpers return
 * fragments of markup in one coordinate space of 240 by 336, whose centre is (120, 168).
 */
using System.Numerics;

namespace Korvani.Game.Common;

/// <summary>The deck of every card game: 52 faces, composed from four pips and three figures, and a back.</summary>
public static class CardPictures
{
    private const string Folder = "games/common/cards/art";
    /// <summary>
    /// Turns about the centre of the card, so it has to follow any change of Size.
    /// </summary>
    private const string HalfTurn = "rotate(180 120 168)";

    // Pips of the ranks 2 to 10 as (column, row), both from -1 to 1. Those below the middle are printed upside down.
    private static readonly (int Column, float Row)[][] PipLayouts =
    [
        [(0, -1), (0, 1)],
        [(0, -1), (0, 0), (0, 1)],
        [.. Sides(-1, 1)],
        [.. Sides(-1, 1), (0, 0)],
        [.. Sides(-1, 0, 1)],
        [.. Sides(-1, 0, 1), (0, -0.5f)],
        [.. Sides(-1, 0, 1), (0, -0.5f), (0, 0.5f)],
        [.. Sides(-1, -0.34f, 0.34f, 1), (0, 0)],
        [.. Sides(-1, -0.34f, 0.34f, 1), (0, -0.67f), (0, 0.67f)],
    ];

    // By suit: the court's robes, light and dark, and their trim.
    private static readonly (string Light, string Dark, string Trim)[] Robes =
    [
        ("#3f7fe0", "#122a78", "#d8262c"),
        ("#2fb87a", "#06503a", "#d8262c"),
        ("#f0463a", "#8a0a18", "#1c8f66"),
        ("#ff9a2a", "#b03a08", "#2456b8"),
    ];

    /// <summary>
    /// Static initializers run from top to bottom, and building ByNumber reads this and Back, so
    /// both have to stay above it.
    /// </summary>
    public static Vector2 Size { get; } = new(240, 336);

    public static Picture Back { get; } = Picture.Svg($"{Folder}/back");

    /// <summary>A blurred card shape, to lay under a card and a little larger than it.</summary>
    public static Picture Shadow { get; } = Picture.Svg($"{Folder}/shadow");

    /// <summary>The pictures by card number, with the back at 0.</summary>
    public static IReadOnlyList<Picture> ByNumber { get; } =
        [Back, .. Enumerable.Range(1, Card.DeckSize).Select(number => Compose(Card.FromNumber(number)))];

    public static Picture Of(Card card) => ByNumber[card.Number];

    /// <summary>
    /// A left and a right pip for each row: Sides(-1, 1) gives the four corner pips of a 4.
    /// </summary>
    private static IEnumerable<(int, float)> Sides(params float[] rows) => rows.SelectMany(row => new[] { (-1, row), (1, row) });

    /// <summary>
    /// Index and suit make a name that differs for each card, such as "10Hearts". The ink is set on
    /// the group, so text and pips inherit it unless they bring their own fill.
    /// </summary>
    private static Picture Compose(Card card) => Picture.Composed($"{card.Index}{card.Suit}", Size.X, Size.Y, Folder, () =>
        $"""<use href="#cardStock"/><g fill="url(#{(card.IsRed ? "redInk" : "blackInk")})">"""
        + (card.IsCourt ? Court(card) : card.Rank == Card.Ace ? Ace(card) : Pips(card))
        + BothWaysUp(Corner(card))
        + "</g>");

    /// <summary>
    /// The 10 is the only index with two characters, so it is narrowed to 0.8 and its digits drawn
    /// closer together.
    /// </summary>
    private static string Corner(Card card) =>
        $"""<text transform="translate(31 57) scale({(card.Rank == 10 ? 0.8f : 1)} 1)" font-family="Noto Serif" font-size="58" """
        + $"""font-weight="bold" text-anchor="middle" letter-spacing="{(card.Rank == 10 ? -4 : 0)}">{card.Index}</text>"""
        + Pip(card.Suit, 29, card.Rank is Card.Jack or Card.Queen ? 92 : 83, 0.32f);

    private static string Ace(Card card) => """<use href="#aceWreath"/>""" + Pip(card.Suit, 120, 168, 1);

    private static string Pips(Card card)
    {
        // Only ranks 2 to 10 may come here, as the layouts start at 2. For a 7 the scale is 0.5
        // and the odd pip, at row -0.5, lands at (120, 115).
        var scale = card.Rank switch { <= 3 => 0.68f, <= 6 => 0.56f, <= 8 => 0.5f, _ => 0.46f };
        return string.Concat(PipLayouts[card.Rank - 2].Select(pip =>
            Pip(card.Suit, 120 + pip.Column * 38, 168 + pip.Row * 106, scale, upsideDown: pip.Row > 0)));
    }

    private static string Court(Card card)
    {
        // Robes is indexed by the enum's value, so its rows must keep the order of Suit. The
        // figure depends on rank alone; the suit's colours enter through the two gradients.
        var (light, dark, trim) = Robes[(int)card.Suit];
        var figure = card.Rank switch { Card.Jack => "general", Card.Queen => "empress", _ => "emperor" };
        return $"""
            <defs>
              <linearGradient id="robe" x2=".5" y2="1">
                <stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/>
              </linearGradient>
              <linearGradient id="trim"><stop stop-color="{trim}"/><stop offset="1" stop-color="{trim}"/></linearGradient>
            </defs>
            <use href="#courtGround"/>
            {BothWaysUp($"""<g clip-path="url(#courtHalf)"><use href="#{figure}" transform="translate(141 91)"/></g>""")}
            <use href="#courtFrame"/>
            {Pip(card.Suit, 120, 168, 0.22f)}
            """;
    }

    /// <summary>
    /// The half is written out twice, so it should not define ids of its own.
    /// </summary>
    private static string BothWaysUp(string half) => $"""{half}<g transform="{HalfTurn}">{half}</g>""";

    /// <summary>
    /// A negative scale mirrors both axes, which is a half turn about the pip's own point. The
    /// suit's enum name is part of the reference, as in "#pipHearts", so the art must use the same
    /// names.
    /// </summary>
    private static string Pip(Suit suit, float x, float y, float scale, bool upsideDown = false) =>
        $"""<use href="#pip{suit}" transform="translate({x} {y}) scale({(upsideDown ? -scale : scale)})"/>""";
}
