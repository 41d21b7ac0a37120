/*
 * Builds the pay table's tiles, the box of active symbols and the box of the wild, then gives the
 * parts that change to their controllers. Tiles fixes the order, and AddTile derives a tile's
 * column and row from its index in that list. The same pair of symbol and locked flag becomes the
 * tile's key in SlotsGameOddsShow. The two plans differ in coordinates, while the ribbon with the
 * number of ways appears on the wide layout alone.
 */
namespace Korvani.Game.Corvanda;

/// <summary>
/// Builds the pay table, with the rows of active symbols and the wild: beside the reels, or above them on a phone.
/// </summary>
internal static class PayTableView
{
    /// <summary>
    /// Tiles per column. The plans have four columns, so the grid holds 16 tiles; a seventeenth
    /// would read past Columns and throw.
    /// </summary>
    private const int Rows = 4;
    /// <summary>
    /// Nearly the distance between columns: 190 within a wide plate, which leaves a gap of 2, and
    /// 188 on the tall one, where tiles touch.
    /// </summary>
    private const float TileWidth = 188;

    private static readonly int[] Counts = [5, 4, 3];

    /// <summary>Column by column, four to each.</summary>
    private static readonly (ResultType Symbol, bool IsLocked)[] Tiles =
    [
        .. PayTable.Premiums.Select(symbol => (symbol, false)),
        .. PayTable.Premiums.Select(symbol => (symbol, true)),
        (ResultType.Luo, false),
        .. PayTable.Symbols.Where(symbol => symbol is >= ResultType.Coins and < ResultType.Luo).Select(symbol => (symbol, false)),
    ];

    private static readonly Plan Wide = new(
        Plates: [new(-744, -10, 400, 548), new(744, -10, 400, 548)],
        Columns: [-836, -646, 652, 842], TopRow: 206, RowHeight: 92,
        ActiveSymbols: new(-744, -198, 360, 150), Wild: new(744, -198, 360, 140));

    private static readonly Plan Tall = new(
        Plates: [new(0, 630, 1056, 356)],
        Columns: [-420, -232, -44, 144], TopRow: 753, RowHeight: 82,
        ActiveSymbols: new(380, 714, 264, 150), Wild: new(380, 548, 264, 150));

    public static void Build(Node machine, GameTheme theme, MachineLayout layout)
    {
        var plan = layout.IsWide ? Wide : Tall;
        var table = machine.Child("PayTable");
        // The plates come first so that the tiles and boxes added later lie over them.
        foreach (var plate in plan.Plates)
        {
            table.Image("Plate", theme.Style.Inset.Plate).In(plate);
        }

        if (layout.IsWide)
        {
            // One row is chosen on each reel, so the number of ways is the rows raised to the
            // power of the reels.
            var ways = LocalizationManager.GetText("Corvanda.Data_Ways", Math.Pow(SymbolGrid.Rows, SymbolGrid.Reels));
            // Negating the title's x mirrors the ribbon to the other side of the reels, from -742
            // to 742 at the same height.
            table.Image("Ways", theme.Style.Keys.Ribbon).In(layout.Title with { X = -layout.Title.X, Width = 380, Height = 92 })
                .Node.Label("Text", theme.Style.Title with { Size = 44 }, ways).Stretched(new Insets(70, 10, 70, 16));
        }

        AddActiveSymbols(table.Child("ActiveSymbols").In(plan.ActiveSymbols), theme);
        // ToDictionary throws on a repeated key, so a symbol may occur in Tiles once as locked and
        // once as not. A premium symbol that also fell into the range from Coins up to Luo would
        // break the build.
        table.Attach(new SlotsGameOddsShow
        {
            oddsTiles = Tiles.Index().ToDictionary(entry => entry.Item, entry => AddTile(table, theme, plan, entry.Index)),
            FuImg = AddWild(table.Child("Wild").In(plan.Wild), theme),
        });
    }

    private static OddsTile AddTile(Node table, GameTheme theme, Plan plan, int index)
    {
        var (symbol, isLocked) = Tiles[index];
        // Index 6 gives column 1 and row 2. On the wide plan that is x = -646 and y = 206 - 2 * 92
        // = 22, with a height of 92 - 6 = 86.
        var (column, row) = Math.DivRem(index, Rows);
        var place = new Place(plan.Columns[column], plan.TopRow - row * plan.RowHeight, TileWidth, plan.RowHeight - 6);
        var tile = table.OddsTile(isLocked ? $"Locked{symbol}" : $"{symbol}", theme.Style, place, Counts);
        // A locked tile shows the symbol's lowest look, an open one its highest.
        tile.oddsImg.Show(theme.Symbols.LookOf(symbol, isLocked ? GoldLevel.Min : GoldLevel.Max));
        return tile;
    }

    private static void AddActiveSymbols(Node box, GameTheme theme)
    {
        const float Side = 56;
        // One slot for each premium symbol and one for the coins. With four premiums this is 360 /
        // 5 = 72 on the wide plan and 264 / 5 = 52.8 on the tall one.
        var pitch = box.Width / (PayTable.Premiums.Count + 1);
        Shade(box, theme).Text("Caption", Theme.Caption with { Size = 20, Color = theme.Style.Caption }, "Corvanda.ActiveSymbols")
            .Sized(box.Width - 16, 30).At(Anchor.Top, 0, -3);
        box.Attach(new ActiveSymbolControl
        {
            gold5Img = Row("Gold5", [.. PayTable.Premiums, ResultType.Coins], GoldLevel.Max, y: 14),
            goldOtherImg = Row("Other", PayTable.Premiums, GoldLevel.Min, y: -44),
        });

        // Subtracting 2 centres five slots. The row without the coins uses the same offsets, so
        // its symbols stand right under their partners and the last slot stays empty. The smaller
        // of side and pitch stops overlap: 56 on the wide plan, 52.8 on the tall one.
        List<Node> Row(string name, IEnumerable<ResultType> symbols, int level, float y) =>
        [
            .. symbols.Select((symbol, index) => box.Symbol($"{name}{symbol}", theme.Symbols.LookOf(symbol, level))
                .In(new Place((index - 2) * pitch, y, Math.Min(Side, pitch))).Node),
        ];
    }

    private static Flash AddWild(Node box, GameTheme theme)
    {
        // The symbol takes a third of the box and starts 10 from its left edge, as 10 - side is
        // its middle. It ends at side + 10, and the words start 8 further on.
        var side = box.Width / 3;
        var wild = Shade(box, theme).Symbol("Symbol", theme.Symbols.LookOf(ResultType.Fuzi)).In(new Place(10 - side, 0, side));
        var words = box.Child("Words").Stretched(new Insets(side + 18, 8, 6, 8));
        words.Text("Name", theme.Style.Title with { Size = 36 }, "Slot.Wild").Along(Anchor.Top, 46);
        words.Text("Hint", Theme.Body with { Size = 22, LineHeight = 1.2f }, "Corvanda.WildHint")
            .Stretched(new Insets(0, 46, 0, 0)).Wraps = true;
        return wild.Node.Flashing(theme.Style, side / 3);
    }

    /// <summary>
    /// Puts the tint on the box itself and returns the same node, so that calls can be chained.
    /// </summary>
    private static Node Shade(Node box, GameTheme theme)
    {
        box.Attach(new Box { Color = theme.Style.Caption.WithAlpha(0.1f), Radius = 14 });
        return box;
    }

    private sealed record Plan(Place[] Plates, float[] Columns, float TopRow, float RowHeight, Place ActiveSymbols, Place Wild);
}
