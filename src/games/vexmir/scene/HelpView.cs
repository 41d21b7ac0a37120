/*
 * Builds the help page from top to bottom: a grid of pay plates, one for each entry of
 * PayTable.OddsList, then the rules in the height that is left. Sizes follow from the page size
 * and the number of pays, so a longer pay table squeezes the rules.
 */
namespace Korvani.Game.Vexmir;

/// <summary>Builds the rules: the pays, then the bet, the free-game options, the red packet and the gamble.</summary>
internal static class HelpView
{
    /// <summary>
    /// Label i of a tile shows pays[i], so this order has to match the order within each entry of
    /// OddsList.
    /// </summary>
    private static readonly int[] Counts = [3, 4, 5];

    private static readonly (ResultType Symbol, string Text)[] Rules =
    [
        (ResultType.Symbol_A, "Ulvessa.Help_Reels"),
        (ResultType.Ingots, "Ulvessa.Help_Scatter"),
        (ResultType.Wild, "Ulvessa.Help_Options"),
        (ResultType.HongBao, "Ulvessa.Help_HongBao"),
        (ResultType.Symbol_K, "Ulvessa.Help_Gamble"),
    ];

    public static Node Build(Node parent, VexmirTheme theme, MachineLayout layout)
    {
        var (width, height) = layout.IsWide ? (1780f, 1000f) : (1040f, 1700f);
        var (page, panel, _) = parent.HelpPage(theme.Style, width, height);
        var (payColumns, payWidth, payHeight) = layout.IsWide ? (6, 286f, 150f) : (3, 330f, 150f);
        var payTop = height / 2 - 190;
        foreach (var (row, pays) in PayTable.OddsList.Index())
        {
            var (line, column) = Math.DivRem(row, payColumns);
            var x = (column - (payColumns - 1) / 2f) * payWidth;
            var plate = panel.Plate($"Row{row + 1}", payWidth - 12, payHeight - 12, theme.Style.Inset)
                .At(x, payTop - line * payHeight);
            var tile = plate.OddsTile("Odds", theme.Style, new Place(0, 0, plate.Width - 24, plate.Height - 20), Counts);
            // Entries of OddsList stand in the order of ResultType, starting at Ingots.
            tile.oddsImg.Show(theme.Symbols[ResultType.Ingots + row]);
            foreach (var (text, label) in tile.oddsText.Index())
            {
                label.Text = $"{pays[text]}";
            }
        }

        // The division drops any remainder. Twelve pays on the wide page make two lines: 310 - 300
        // + 10 = 20.
        var rulesTop = payTop - (PayTable.OddsList.Count / payColumns) * payHeight + 10;
        // Shares the space down to 40 above the page's lower edge; from 20 on the wide page, (20 +
        // 500 - 40) / 5 = 96.
        var ruleHeight = (rulesTop + height / 2 - 40) / Rules.Length;
        foreach (var (index, (symbol, text)) in Rules.Index())
        {
            var rule = panel.Child("Rule").In(new Place(0, rulesTop - (index + 0.5f) * ruleHeight, width - 120, ruleHeight - 6));
            rule.Symbol("Symbol", theme.Symbols[symbol]).Sized(Math.Min(96, ruleHeight - 10)).At(Anchor.Left, 10, 0);
            // The left inset of 124 clears the symbol, which starts at 10 and is at most 96 wide.
            rule.Text("Text", Theme.Body with { Size = layout.IsWide ? 26 : 28, Align = Anchor.Left }, text)
                .Stretched(new Insets(124, 2, 10, 2)).Wraps = true;
        }

        return page;
    }
}
