/*
 * Builds the win panel's nodes once and hands them to a WinResultPanel attached to the same plate.
 * Three siblings lie on the plate: the idle text, the free-game counter and the win details with
 * map, symbols and amounts. Nothing here switches between them; this code only lays them out and
 * passes on the references.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the panel under the reels, with its three views.</summary>
internal static class WinPanelView
{
    /// <summary>
    /// Step between cells of the win map. Cells are 4 smaller, so 21 wide, and centre on reel 2,
    /// row 1: reel 0, row 0 lies at (-50, 25).
    /// </summary>
    private const float MapPitch = 25;
    private const float SymbolSide = 68;

    public static void Build(Node machine, GameTheme theme, MachineLayout layout)
    {
        var style = theme.Style;
        var plate = machine.Image("WinPanel", style.Inset.Plate).In(layout.WinPanel).Node;
        var greeting = layout.IsWide ? "Slot.GoodLuck" : "Corvanda.Idle";
        var normal = plate.Text("Normal", style.Title with { Size = 42 }, greeting).Stretched(16);

        var free = plate.Child("FreeGame");
        free.Text("Caption", Theme.Strong, "Corvanda.FreeGamesLeft").In(new Place(-70, 0, 400, 70));

        var details = plate.Child("Panel");
        var map = details.Child("winWay").At(-272, 0);
        var words = Theme.Body with { Size = 28, Color = style.Caption };
        // Ways and Bonus share this place, so showing both would overlap them; Pays moves it up to
        // Y 18.
        var lowerLine = new Place(244, -23, 200, 40);
        plate.Attach(new WinResultPanel
        {
            Symbols = theme.Symbols,
            normalTrans = normal.Node,
            freeTrans = free,
            freeText = free.Label("remain", style.Title with { Size = 72 }).At(200, 2),
            panelTrans = details,
            winIndexImg = SymbolGrid.AllCells.ToDictionary(cell => cell, cell => map.Box("Cell", Color.White, radius: 4)
                .In(new Place((cell.Reel - 2) * MapPitch, (1 - cell.Row) * MapPitch, MapPitch - 4))),
            bgColor = style.Caption.WithAlpha(0.25f),
            winRollImg = [.. Enumerable.Range(0, SymbolGrid.Reels)
                .Select(reel => details.Symbol($"winRoll{reel + 1}").In(new Place(-164 + reel * SymbolSide, 0, SymbolSide)))],
            winCreditText =
                details.Label("Pays", Theme.Amount with { Size = 36, Color = style.Highlight }).In(lowerLine with { Y = 18 }),
            winWaysText = details.Label("Ways", words).In(lowerLine),
            winJpTipText = details.Text("Bonus", words, "Corvanda.Bonus").In(lowerLine),
        });
    }
}
