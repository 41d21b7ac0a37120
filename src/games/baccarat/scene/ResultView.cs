/*
 * Builds the area where a hand is shown and attaches the ShowGameResult that runs it. The two
 * total meters are made at once, while cards and the squeeze screen are only templates, to be made
 * when a hand needs them. Cards belong to the row on the table, but the squeeze screen is given
 * the separate overlay node.
 */
namespace Korvani.Game.Baccarat;

/// <summary>The card row with the two totals, and the squeeze screen.</summary>
internal static class ResultView
{
    /// <summary>Where dealt cards come from: the shoe, past the top right of the table.</summary>
    private static readonly Vector2 Shoe = new(820, 640);

    /// <summary>
    /// TableView preloads the card pictures at this same size, so both must keep reading it from
    /// here.
    /// </summary>
    public static Vector2 CardSize { get; } = CardPictures.Size * TableLayout.CardScale;

    public static ShowGameResult Build(Node table, Node overlay)
    {
        var row = table.Child("Cards").At(0, TableLayout.CardRowY);
        var player = Total(table, "PlayerTotal", "Baccarat.Player", TableLayout.PlayerTotal, RoadArt.PlayerRed);
        var banker = Total(table, "BankerTotal", "Baccarat.Banker", TableLayout.BankerTotal, RoadArt.BankerYellow);
        var cards = new Template<UIPoker>(parent =>
        {
            var view = CardView.Build(parent, "Card", CardSize);
            // Each trigger starts the state of the same name. Turning begins at 1.2 times the
            // card's size and settles to 1 over 0.45, while disappearing shrinks it to 0.9; both
            // scale the card's body, not its node, so the node's own placement is left alone.
            var animator = view.Node.Attach(new Animator()
                .With("Idle", new Animation(0.1f))
                .With(UIPoker.TurnAround, new Animation(0.45f).Scale(view.Body, (0, 1.2f), (0.45f, 1, Ease.OutBack)))
                .With(UIPoker.Disppear, new Animation(0.45f).Scale(view.Body, (0, 1), (0.45f, 0.9f)))
                .On(UIPoker.TurnAround, UIPoker.TurnAround)
                .On(UIPoker.Disppear, UIPoker.Disppear));
            return view.Node.Attach(new UIPoker { View = view, Animator = animator, Audio = view.Node.Attach(new AudioChannel()), Shoe = Shoe });
        });
        var squeeze = new Template<SqueezeResult>(parent =>
        {
            var view = SqueezeView.Build(parent, "Baccarat.Player", "Baccarat.Banker");
            return view.Node.Attach(new SqueezeResult(view));
        });
        return row.Attach(new ShowGameResult
        {
            CardTemplate = cards,
            SqueezeTemplate = squeeze,
            Overlay = overlay,
            playerTotalText = player,
            bankerTotalText = banker,
            Audio = row.Attach(new AudioChannel()),
        });
    }

    /// <summary>
    /// Returns only the value label, because the caption is final once coloured for its side; the
    /// value starts at 0.
    /// </summary>
    private static Label Total(Node table, string name, string caption, Place place, Color colour)
    {
        var meter = table.Meter(name, caption).In(place);
        meter.Caption.Style = meter.Caption.Style with { Color = colour, Size = 30 };
        (meter.Value.Style, meter.Value.Text) = (Theme.Amount with { Size = 64, Color = Theme.Cream }, "0");
        return meter.Value;
    }
}
