/*
 * Lays out one help page: a plate with a drawing of the pay lines, three rules with a symbol each,
 * and the gamble with a card back. The drawing is generated as SVG from PayLines.Rows, the same
 * table that wins are checked against, so the help follows any change to a line. Build only places
 * things, with one set of coordinates for wide screens and one for phones.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Builds the help: the fifty lines beside the rules of the scatter, the free games and the gamble.</summary>
internal static class HelpView
{
    private const int LinesPerRow = 10;
    private const float Cell = 9;
    private const float Gap = 2;
    /// <summary>
    /// Five cells of 9 with gaps of 2, plus 8 between diagrams, make 63; the height is 4 x 11 + 22
    /// = 66, which leaves room for the number. Fifty lines in rows of ten thus fill 630 x 330.
    /// </summary>
    private const float DiagramWidth = 5 * (Cell + Gap) + 8;
    private const float DiagramHeight = 4 * (Cell + Gap) + 22;

    private static readonly string[] Rules = ["Sylvaro.HelpWild", "Sylvaro.HelpScatter", "Sylvaro.HelpFreeGames"];

    private static readonly Picture Lines = Picture.Composed(
        "sylvaro-lines", LinesPerRow * DiagramWidth, PayLines.Count / LinesPerRow * DiagramHeight, "games/sylvaro/art", LinesSvg);

    public static Node Build(Node parent, SylvaroTheme theme, SylvaroLayout layout)
    {
        var (width, height) = layout.IsWide ? (1760f, 980f) : (1040f, 1680f);
        var (page, panel, _) = parent.HelpPage(theme.Style, width, height);
        var lines = layout.IsWide ? new Place(-420, 60, 820, 640) : new Place(0, 420, 960, 748);
        panel.Plate("LinesPlate", lines.Width + 20, lines.Height + 20, theme.Style.Inset).At(lines.X, lines.Y);
        // Places are centred with y upwards. On a wide screen the drawing runs from 310 above the
        // plate's centre to 250 below it, which leaves the strip from 254 to 314 below for the
        // text.
        panel.Image("Lines", Lines).In(lines with { Height = lines.Height - 80, Y = lines.Y + 30 });
        panel.Text("LinesText", Theme.Body with { Size = 28 }, "Sylvaro.HelpLines")
            .In(new Place(lines.X, lines.Y - lines.Height / 2 + 36, lines.Width - 40, 60)).Wraps = true;

        var first = layout.IsWide ? new Place(440, 260, 780, 190) : new Place(0, -80, 960, 190);
        SymbolLook[] pictures =
            [theme.LookOf(ResultType.Wild), theme.LookOf(ResultType.Ingots), new(theme.Symbols.Pearls[(int)PeralColorState.Purple])];
        // Zip pairs by position and drops any surplus without an error, so a new rule needs its
        // picture at the same index.
        foreach (var (index, (text, picture)) in Rules.Zip(pictures).Index())
        {
            var rule = panel.Child($"Rule{index}").In(first with { Y = first.Y - index * (first.Height + 12) });
            rule.Symbol("Symbol", picture).Sized(150, 128).At(Anchor.Left, 10, 0);
            rule.Text("Text", Theme.Body with { Size = 28, Align = Anchor.Left }, text)
                .Stretched(new Insets(180, 4, 10, 4)).Wraps = true;
        }

        // The fourth slot, after the three rules: 260 - 3 x 202 = -346 on a wide screen. The 3 has
        // to follow the length of Rules.
        var gamble = first with { Y = first.Y - 3 * (first.Height + 12) };
        var card = panel.Child("Gamble").In(gamble);
        card.Image("Card", CardPictures.Back).Sized(96, 134).At(Anchor.Left, 40, 0);
        card.Text("Text", Theme.Body with { Size = 28, Align = Anchor.Left }, "Sylvaro.HelpGamble")
            .Stretched(new Insets(180, 4, 10, 4)).Wraps = true;
        return page;
    }

    /// <summary>Each line on a small grid of the window, with its number above.</summary>
    private static string LinesSvg() => string.Concat(PayLines.Rows.Select((rows, line) =>
    {
        var (x0, y0) = (line % LinesPerRow * DiagramWidth + 4, line / LinesPerRow * DiagramHeight + 18);
        var cells = string.Concat(Enumerable.Range(0, 20).Select(cell =>
        {
            // Cells count down each reel in turn: cell 6 is reel 1, row 2.
            var (reel, row) = Math.DivRem(cell, 4);
            var isOn = rows[reel] == row;
            return $"""<rect x="{x0 + reel * (Cell + Gap)}" y="{y0 + row * (Cell + Gap)}" width="{Cell}" height="{Cell}" rx="2" fill="{(isOn ? "url(#gold)" : "#ffffff")}" fill-opacity="{(isOn ? 1 : 0.14)}"/>""";
        }));
        return $"""<text x="{x0 + 2.5 * (Cell + Gap)}" y="{y0 - 4}" font-size="13" font-weight="bold" fill="#fff3dc" text-anchor="middle">{line + 1}</text>{cells}""";
    }));
}
