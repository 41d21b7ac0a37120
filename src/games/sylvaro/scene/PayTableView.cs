namespace Korvani.Game.Sylvaro;

/// <summary>Builds the eleven pay tiles, from the title's own symbol to the nine: beside the reels, or above them on a phone.</summary>
internal static class PayTableView
{
    private const float Padding = 8;
    private const float CountShare = 0.28f;
    private const float SymbolShare = 0.32f;
    private const float PayDigitWidths = 2.8f;

    /// <returns>The table's node, and the component that it is to carry.</returns>
    public static (Node Node, SylvaroOddsShow Show) Build(Node machine, SylvaroTheme theme, SylvaroLayout layout)
    {
        var table = machine.Child("PayTable");
        var symbols = PayTable.sylvaroOddsList.Skip(1).Select(row => row.Symbol);
        var tiles = symbols.Zip(layout.Tiles).ToDictionary(tile => tile.First, tile => AddTile(table, theme, tile.First, tile.Second));
        return (table, new SylvaroOddsShow { oddsTiles = tiles });
    }

    /// <summary>The symbol on the left, and its pays beside it: in one column, or in two when there are four.</summary>
    private static OddsTile AddTile(Node table, SylvaroTheme theme, ResultType symbol, Place place)
    {
        var style = theme.Style;
        var tile = table.Image($"{symbol}", style.Inset.Plate).In(place).Node;
        var side = Math.Min(place.Height - Padding * 2, place.Width * SymbolShare);
        var picture = tile.Symbol("Symbol", theme.LookOf(symbol)).In(new Place((side - place.Width) / 2 + Padding, 0, side, side * 0.85f));
        picture.Node.Flashing(style, side / 4);

        var counts = SylvaroOddsShow.CountsOf(symbol);
        var columns = counts.Count > 3 ? 2 : 1;
        var rows = (counts.Count + columns - 1) / columns;
        var area = new Place((side + Padding) / 2, 0, place.Width - side - Padding * 3, place.Height - Padding * 2);
        var (width, height) = (area.Width / columns, area.Height / Math.Max(rows, 3));
        // Room for four digits of pay beside each count.
        var size = Math.Min(height * 0.78f, width * (1 - CountShare) / PayDigitWidths);
        var text = Theme.Body with { Size = Math.Max(Label.SmallestSize, size), Bold = true, LineHeight = 1 };
        var pays = counts.Select((count, index) =>
        {
            var (column, row) = (index / rows, index % rows);
            var x = area.X - area.Width / 2 + (column + 0.5f) * width;
            var y = ((rows - 1) / 2f - row) * height;
            tile.Label($"Count{count}", text with { Color = style.Caption.WithAlpha(0.85f), Align = Anchor.Left }, $"{count}")
                .In(new Place(x - width * (0.5f - CountShare / 2), y, width * CountShare, height));
            var pay = tile.Label($"Pay{count}", text with { Align = Anchor.Left })
                .In(new Place(x + width * CountShare / 2, y, width * (1 - CountShare), height));
            pay.Node.Flashing(style, height / 2);
            return pay;
        }).ToList();
        return tile.Attach(new OddsTile { oddsImg = picture, oddsText = pays });
    }
}
