/*
 * Lays out the help page as two grids on one panel, with a divider between them. Build picks the
 * plan for the layout, and InGrid turns a running index into a cell for both grids. The rules are
 * complete once built, while the pay tiles get their place and counts here but no symbol;
 * GameOddsRule receives them together with the symbol set and the close button.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the help page: the pays above, and the rules below, each beside a picture.</summary>
internal static class HelpView
{
    private static readonly int[] Counts = [3, 4, 5];

    /// <summary>
    /// The level picks the look of the symbol beside the text. Phoenix is shown at the lowest
    /// level, the look PayTableView gives to locked symbols, because its rule is about the levels.
    /// </summary>
    private static readonly (ResultType Symbol, int Level, string Text)[] Rules =
    [
        (ResultType.Coins, GoldLevel.Max, "Corvanda.Help_Ways"),
        (ResultType.Luo, GoldLevel.Max, "Corvanda.Help_Scatter"),
        (ResultType.Fuzi, GoldLevel.Max, "Corvanda.Help_Wild"),
        (ResultType.Phoenix, GoldLevel.Min, "Corvanda.Help_Levels"),
    ];

    /// <summary>
    /// FirstPay and FirstRule are the top left cells of their grids, and their width and height are
    /// also the step to the next cell. Resizing one therefore moves its neighbours.
    /// </summary>
    private static readonly Plan Wide = new(
        Size: new(1760, 980), FirstPay: new(-585, 310, 390, 160), PayColumns: 4,
        FirstRule: new(-400, -210, 800, 140), RuleColumns: 2);

    private static readonly Plan Tall = new(
        Size: new(1040, 1640), FirstPay: new(-304, 620, 304, 176), PayColumns: 3,
        FirstRule: new(0, -160, 900, 164), RuleColumns: 1);

    public static GameOddsRule Build(Node parent, GameTheme theme, MachineLayout layout)
    {
        var plan = layout.IsWide ? Wide : Tall;
        var (page, panel, close) = parent.HelpPage(theme.Style, plan.Size.X, plan.Size.Y);
        // Sits 24 above the top edge of the first rule: -210 + 70 + 24 = -116 on the wide page,
        // -160 + 82 + 24 = -54 on the tall one.
        panel.Image("Divider", HouseArt.Divider).At(0, plan.FirstRule.Y + plan.FirstRule.Height / 2 + 24);
        foreach (var (index, (symbol, level, text)) in Rules.Index())
        {
            var rule = panel.Child("Rule").In(InGrid(plan.FirstRule, plan.RuleColumns, index));
            rule.Symbol("Symbol", theme.Symbols.LookOf(symbol, level)).Sized(112).At(Anchor.Left, 10, 0);
            rule.Text("Text", Theme.Body with { Size = 30, Align = Anchor.Left }, text)
                .Stretched(new Insets(140, 4, 14, 4)).Wraps = true;
        }

        // Tiles are made by position alone, so Rows keeps the order of PayTable.Symbols, and a
        // tile's index is its link to its symbol.
        return page.Attach(new GameOddsRule
        {
            Rows = [.. PayTable.Symbols.Select((_, index) => AddRow(panel, theme, plan, index))],
            Symbols = theme.Symbols,
            ExitButton = close,
        });
    }

    private static OddsTile AddRow(Node panel, GameTheme theme, Plan plan, int index)
    {
        var place = InGrid(plan.FirstPay, plan.PayColumns, index);
        // The plate is 12 smaller than its cell both ways, which leaves the gap between
        // neighbours.
        var plate = panel.Plate($"Row{index + 1}", place.Width - 12, place.Height - 12, theme.Style.Inset).At(place.X, place.Y);
        return plate.OddsTile("Odds", theme.Style, new Place(0, 0, plate.Width - 28, plate.Height - 20), Counts);
    }

    /// <summary>
    /// Fills rows from the left and then downwards; y grows upwards, so rows subtract. Index 5 in
    /// the wide pay grid is column 1, row 1: x = -585 + 390 = -195, y = 310 - 160 = 150. The
    /// integer division has to come before the product with the height.
    /// </summary>
    private static Place InGrid(Place first, int columns, int index) =>
        first with { X = first.X + index % columns * first.Width, Y = first.Y - index / columns * first.Height };

    private sealed record Plan(Vector2 Size, Place FirstPay, int PayColumns, Place FirstRule, int RuleColumns);
}
