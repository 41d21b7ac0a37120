/*
 * Builds the template of the table list, which TableView hands to GameControl together with the
 * node the list belongs under. Running the template makes the cover, the panel, the tabs with one
 * paged row each and a scaled road preview, then attaches a DealerSelect that is given these
 * parts. The entries come from a second template, passed on as ItemTemplate, so none exist yet
 * when the panel is built. Tabs, rows and backgrounds are matched by index alone.
 */
namespace Korvani.Game.Baccarat;

/// <summary>The table list: an opaque panel over the whole table, with its tabs, entries, road preview and lobby button.</summary>
internal static class ListView
{
    /// <summary>
    /// Scales the whole preview node, so the board, its labels and its marks shrink together. A
    /// change here needs the inverse change to PreviewLetters to keep the letters' size on the
    /// canvas.
    /// </summary>
    private const float PreviewScale = 0.5f;

    /// <summary>The preview's labels, in the board's units: 26 units of the canvas, the smallest size that text may take.</summary>
    private const float PreviewLetters = 52;
    private static readonly Vector2 ItemSize = new(390, 300);
    /// <summary>
    /// The order is the tab index, which the rows and TableArt.TabBackgrounds share; the length
    /// also sets how many rows are built.
    /// </summary>
    private static readonly string[] TabKeys = ["Baccarat.TabSmall", "Baccarat.TabLarge", "Baccarat.TabSqueeze"];

    private static readonly Template<DealerSelectItem> Item = new(parent =>
    {
        var node = parent.Child("Table").Sized(ItemSize);
        var glow = node.Image("HighLight", TableArt.SpotGlow.Sliced(new Insets(40))).Stretched(-10).Glowing();
        glow.Node.Active = false;
        node.Plate("Plate", ItemSize.X - 20, ItemSize.Y - 20);
        var button = node.PlainButton("Button").Stretched();
        var number = node.Label("Number", Theme.Title with { Size = 60 }).Sized(340, 72).At(0, 92);
        var squeeze = node.Label("Squeeze", Theme.Strong with { Size = 26 }).Sized(340, 36).At(0, 40);
        // The labels land at y -6, -46 and -86, and their position here decides which range each
        // one is handed over as: baccarat, pair, then score.
        var ranges = new[] { 0f, -40, -80 }.Select((y, index) =>
            node.Label($"Range{index}", Theme.Body with { Size = 26 }).Sized(340, 36).At(0, y - 6)).ToArray();
        return node.Attach(new DealerSelectItem
        {
            Number = number,
            Squeeze = squeeze,
            BaccaratRange = ranges[0],
            PairRange = ranges[1],
            ScoreRange = ranges[2],
            HighLight = glow.Node,
            Button = button,
        });
    });

    public static Template<DealerSelect> Template { get; } = new(parent =>
    {
        var node = parent.Child("DealerSelect");
        node.Cover("Cover").Alpha = 1;
        node.HouseBackdrop(wide: true);
        var panel = node.Panel("Panel", 1820, 1010, "Baccarat.SelectTable").At(0, -20);
        var background = panel.Image("Background", TableArt.TabBackgrounds[DealerSelect.SqueezeTab]).Sized(1700, 400).At(0, 150);
        // Centres fall at -380, 0 and 380, so tabs 330 wide leave gaps of 50 between them.
        var tabs = TabKeys.Select((key, index) =>
            panel.Button($"Tab{index}", index == 1 ? Theme.SecondaryButton : Theme.PrimaryButton, key, silent: true)
                .Sized(330, 84).At(-380 + 380 * index, 394)).ToList();
        var lists = Enumerable.Range(0, TabKeys.Length).Select(index =>
        {
            var dots = panel.PageDots($"Dots{index}").At(0, -78);
            var row = panel.PagedRow($"List{index}", dots).Sized(1640, 330).At(0, 150);
            // Each row starts hidden along with its dots, so nothing shows until a row is
            // activated.
            dots.Active = row.Node.Active = false;
            // The dots are the row's sibling under the panel, not its child, so hiding the row
            // alone would leave them on screen.
            row.Node.Attach(new ActiveWith { Other = dots });
            return row;
        }).ToList();

        // As large as the room under the list allows, on the board that reads at this size.
        var preview = panel.Child("Preview").At(-350, -285).Scaled(PreviewScale);
        preview.Image("Board", GameRoute.SmallBoard).Sized(RouteState.BoardSize).At(RouteState.BoardCentre);
        PanelsView.PredictionLabels(preview, PreviewLetters, 260);
        var marks = preview.Child("Marks");
        // Attached to the scaled node, so the marks are placed in the board's own units, just as
        // on the full road panel.
        var route = preview.Attach(new GameRoute { Marks = marks });
        var enter = panel.Button("Enter", Theme.GoldButton, silent: true).Sized(520, 110).At(600, -300);
        enter.Caption.Style = Theme.Title with { Size = 40 };
        var lobby = TableView.LobbyButton(panel).At(Anchor.TopRight, 40, 40);
        return node.Attach(new DealerSelect
        {
            DealerListObjs = lists,
            betBtns = tabs,
            BgSprites = TableArt.TabBackgrounds,
            Background = background,
            ItemTemplate = Item,
            EnterButton = enter,
            LobbyButton = lobby,
            Route = route,
            Audio = node.Attach(new AudioChannel()),
        });
    });

    /// <summary>Shows and hides a tab's page dots with its list.</summary>
    private sealed class ActiveWith : Component
    {
        public required Node Other { get; init; }

        protected override void OnActivate() => Other.Active = true;

        protected override void OnDeactivate() => Other.Active = false;
    }
}
