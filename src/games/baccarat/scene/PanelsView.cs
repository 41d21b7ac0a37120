namespace Korvani.Game.Baccarat;

/// <summary>What opens over the table: the roads, the rules, the waiting panel and the tips.</summary>
internal static class PanelsView
{
    private const float RoadScale = 0.86f;

    public static Template<RoadPanel> Roads { get; } = new(parent =>
    {
        var node = parent.Child("RoadPanel");
        var panel = node.Panel("Panel", 1860, 880, "Baccarat.Roads").At(0, -30).EasingIn();
        var board = panel.Child("Board").At(0, -40).Scaled(RoadScale);
        board.Image("Board", GameRoute.Board).Sized(RouteState.BoardSize).At(RouteState.BoardCentre);
        PredictionLabels(board);
        var route = board.Attach(new GameRoute { Marks = board.Child("Marks") });
        var back = panel.Button("Return", Theme.SecondaryButton, "Baccarat.Return").Sized(260, 84).At(700, 350);
        return node.Attach(new RoadPanel { Route = route, ReturnButton = back });
    });

    public static Template<RulesPage> Rules { get; } = new(parent => RulesPage.Build(parent)
        .Block("Baccarat.RulesHandTitle", "Baccarat.RulesHand")
        .Block("Baccarat.RulesDrawTitle", "Baccarat.RulesDraw")
        .Block("Baccarat.RulesPayTitle", "Baccarat.RulesPay")
        .Block("Baccarat.RulesTableTitle", "Baccarat.RulesTable"));

    public static Template<Tip> StartStop { get; } = new(parent => Banner(parent, "StartStopTip", Theme.SecondaryButton, "Baccarat.PlaceBet"));

    /// <summary>By <see cref="WinType"/>.</summary>
    public static IReadOnlyList<Template<Tip>> Wins { get; } =
    [
        new(parent => Banner(parent, "PlayerWin", Theme.SecondaryButton, "Baccarat.PlayerWins")),
        new(parent => Banner(parent, "BankerWin", Theme.GoldButton, "Baccarat.BankerWins")),
        new(parent => Banner(parent, "TieWin", Theme.PrimaryButton, "Baccarat.TieWins")),
    ];

    public static Template<Tip> WinCredit { get; } = new(parent =>
    {
        var node = parent.Plate("WinCreditTip", 620, 72).At(TableLayout.CreditTips).EasingIn();
        var text = node.Label("Text", Theme.Strong with { Size = 32, Align = Anchor.Left }).Sized(300, 56).At(-140, 0);
        var amount = node.Label("Amount", Theme.Amount with { Size = 40, Color = Theme.Gold, Align = Anchor.Right })
            .Sized(280, 56).At(150, 0);
        return node.Attach(new Tip { Text = text, Amount = amount });
    });

    public static (Node Panel, Label Text) Waiting(Node parent)
    {
        var plate = parent.Plate("Waiting", TableLayout.Waiting.Width, TableLayout.Waiting.Height).At(0, TableLayout.Waiting.Y);
        plate.Image("Glow", HouseArt.Glow).Sized(90).At(-300, 0).Tinted(Theme.Gold).Glowing().Pulsing(1.2f);
        var text = plate.Label("Text", Theme.Strong with { Size = 34 }).Sized(600, 70).At(30, 0);
        plate.Active = false;
        return (plate, text);
    }

    private static Tip Banner(Node parent, string name, Skin skin, string text)
    {
        var node = parent.Child(name).At(TableLayout.Tips);
        node.Sunburst("Rays", 700, Theme.Gold.WithAlpha(0.5f));
        var ribbon = node.Ribbon("Ribbon", text, skin).Sized(760, 140);
        ribbon.EasingIn();
        var label = ribbon.Find<Label>()!;
        label.Style = Theme.Title with { Size = 60 };
        return node.Attach(new Tip { Text = label });
    }

    /// <summary>
    /// Names the two groups of prediction marks above the bead plate, on the road panel and the table list's preview: the
    /// Player's label ends just left of its marks and the Banker's starts just right of its own, which leaves each label
    /// the room of the strip's end rather than the gap between the groups.
    /// </summary>
    /// <param name="board">The board, in the roads' units.</param>
    /// <param name="size">The letters' size, and the labels' room, in the board's units.</param>
    public static void PredictionLabels(Node board, float size = 30, float width = 160)
    {
        const float gap = 30;
        var height = size * 1.45f;
        var (first, last) = (RouteState.predictionPos.X, RouteState.predictionPos.X + RouteState.bigSpace + 2 * RouteState.smallSpace);
        board.Text("AskPlayer", Theme.Strong with { Size = size, Align = Anchor.Right, Color = RoadArt.PlayerRed }, "Baccarat.AskPlayer")
            .Sized(width, height).At(first - gap - (width / 2), RouteState.predictionPos.Y);
        board.Text("AskBanker", Theme.Strong with { Size = size, Align = Anchor.Left, Color = RoadArt.BankerYellow }, "Baccarat.AskBanker")
            .Sized(width, height).At(last + gap + (width / 2), RouteState.predictionPos.Y);
    }
}
