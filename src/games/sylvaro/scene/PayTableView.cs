namespace Korvani.Game.Sylvaro;

/// <summary>Builds the eleven pay tiles over the reels, from the title's own symbol to the nine.</summary>
internal static class PayTableView
{
    /// <returns>The table's node, and the component that it is to carry.</returns>
    public static (Node Node, SylvaroOddsShow Show) Build(Node machine, SylvaroTheme theme, SylvaroLayout layout)
    {
        var table = machine.Child("PayTable");
        var symbols = PayTable.sylvaroOddsList.Skip(1).Select(row => row.Symbol);
        var tiles = symbols.Zip(layout.Tiles).ToDictionary(tile => tile.First, tile =>
        {
            var (symbol, place) = tile;
            table.Image("Plate", theme.Style.Inset.Plate).In(place);
            var counts = SylvaroOddsShow.CountsOf(symbol);
            var inner = new Place(place.X, place.Y, place.Width - 18, place.Height - 14);
            var odds = table.OddsTile($"{symbol}", theme.Style, inner, counts);
            odds.oddsImg.Show(theme.LookOf(symbol));
            return odds;
        });
        return (table, new SylvaroOddsShow { oddsTiles = tiles });
    }
}
