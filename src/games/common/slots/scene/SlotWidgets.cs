using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>Adds the pieces that every slot machine has, in a theme's <see cref="SlotStyle"/>.</summary>
public static partial class SlotWidgets
{
    /// <summary>A symbol of no size yet.</summary>
    public static SymbolView Symbol(this Node parent, string name, SymbolLook look = default)
    {
        var node = parent.Child(name);
        return new SymbolView(node, node.Image("Di", look.Base).Stretched(), node.Image("Image", look.Symbol).Stretched());
    }

    /// <summary>Lets a piece flash, in a halo that reaches beyond it by a margin.</summary>
    public static Flash Flashing(this Node node, SlotStyle style, float margin)
    {
        var halo = node.Image("Halo", HouseArt.Glow).Stretched(-margin).Tinted(style.Highlight).Glowing();
        return node.Attach(new Flash { Halo = halo.Node });
    }

    /// <summary>A symbol with its pays to the right, one line for each of the counts.</summary>
    public static OddsTile OddsTile(this Node parent, string name, SlotStyle style, Place place, IReadOnlyList<int> counts)
    {
        const float SymbolShare = 0.44f;
        var tile = parent.Child(name).In(place);
        var side = Math.Min(place.Height, place.Width * SymbolShare);
        var symbol = tile.Symbol("Symbol").In(new Place((side - place.Width) / 2, 0, side));
        symbol.Node.Flashing(style, side / 3);

        var lineHeight = side / Math.Max(3, counts.Count);
        var text = Theme.Body with { Size = Math.Max(Label.SmallestSize, lineHeight * 0.8f), Bold = true, LineHeight = 1 };
        var payWidth = place.Width - side - text.Size * 1.3f;
        var pays = new List<Label>();
        foreach (var (line, count) in counts.Index())
        {
            var y = ((counts.Count - 1) / 2f - line) * lineHeight;
            tile.Label($"Count{count}", text with { Color = style.Caption.WithAlpha(0.8f) }, $"{count}")
                .At(side + text.Size * 0.55f - place.Width / 2, y);
            pays.Add(tile.Label($"Pay{count}", text with { Align = Anchor.Left })
                .In(new Place((place.Width - payWidth) / 2, y, payWidth, lineHeight)));
            pays[^1].Node.Flashing(style, lineHeight);
        }

        return tile.Attach(new OddsTile { oddsImg = symbol, oddsText = pays });
    }

    /// <summary>
    /// Darkens the background from a height downwards, under a bright edge, as a ground for meters and buttons.
    /// </summary>
    public static Node Deck(this Node parent, SlotStyle style, float top)
    {
        const float BeyondTheWindow = 8000;
        var deck = parent.Box("Deck", Color.Black.WithAlpha(0.68f)).Sized(BeyondTheWindow).Pivoted(Anchor.Top).At(0, top).Node;
        deck.Box("Edge", style.Caption).Along(Anchor.Top, 3);
        return deck;
    }

    public static Meter SlotMeter(this Node parent, string name, SlotStyle style, string caption, Place place)
    {
        var meter = parent.Meter(name, caption, style.Inset).In(place);
        meter.Caption.Color = style.Caption;
        return meter;
    }

    /// <summary>The three meters, named "Credit", "Bet" and "Win".</summary>
    public static SlotMeters Meters(this Node parent, SlotStyle style, Place credit, Place bet, Place win) =>
        parent.Attach(new SlotMeters
        {
            playerCreditText = parent.SlotMeter("Credit", style, "Slot.Credit", credit).Value,
            betText = parent.SlotMeter("Bet", style, "Slot.Bet", bet).Value,
            winText = parent.SlotMeter("Win", style, "Slot.Win", win).Value.Tinted(style.Highlight),
        });

    /// <summary>A titled panel that eases in.</summary>
    public static Node SlotPanel(this Node parent, string name, SlotStyle style, float width, float height, string title)
    {
        var panel = parent.Panel(name, width, height, title, style.Ground, style.Keys).EasingIn();
        panel.Find<Label>()!.Style = style.Title with { Size = 46 };
        return panel;
    }

    /// <summary>
    /// A series' total win over the dimmed game: turning rays, and the figure, "Panel/Num", pulsing in gold on a titled
    /// panel.
    /// </summary>
    public static Label SeriesTotal(this Node root, SlotStyle style, float width, float height)
    {
        root.Cover("Cover");
        root.Sunburst("Rays", 1500, style.Highlight.WithAlpha(0.6f));
        var panel = root.SlotPanel("Panel", style, width, height, "Slot.TotalWin");
        return panel.Label("Num", Theme.Title with { Size = 150 }).In(new Place(0, -40, width - 100, 200)).Pulsing();
    }

    /// <summary>The large round button, named "Start". It glows while it can be pressed; the game plays its click.</summary>
    public static Button SpinButton(this Node parent, SlotStyle style, Place place)
    {
        var glow = parent.Image("StartGlow", HouseArt.Glow).At(place.X, place.Y).Sized(place.Width * 1.9f)
            .Tinted(style.Highlight).Glowing().Pulsing(1.12f, seconds: 1.6f);
        var button = parent.RoundButton("Start", style.Primary, "Slot.Spin", silent: true).In(place);
        button.Caption.Style = style.Primary.Lettering with { Size = place.Width * 0.26f };
        button.StateChanged += state => glow.Node.Active = state != ControlState.Disabled;
        return button;
    }

    /// <summary>The start strip, whose hint and notice appear in its middle: place it over the reels.</summary>
    public static TouchStart StartStrip(this Node parent, SlotStyle style)
    {
        var strip = parent.Child("StartStrip");
        var hint = strip.Child("SwipeHint").EasingIn().Hidden();
        var hand = hint.Image("Hand", SlotArt.Swipe);
        hand.Node.Attach(new Animator().With("Swipe", new Animation(1.6f) { Loops = true }
            .Y(hand, (0.2f, 110), (1.1f, -10))
            .Alpha(hand, (0, 0), (0.25f, 1), (1.2f, 1), (1.5f, 0))));
        hint.Plate("Caption", 520, 84, style.Inset).At(0, -200).Text("Text", Theme.Strong, "Slot.SwipeToSpin").Stretched(14);

        var notice = strip.Plate("NetNotice", 860, 116, style.Inset).At(0, -284).EasingIn().Hidden();
        notice.Image("Sign", SlotArt.NoLink).At(Anchor.Left, 26, 0);
        notice.Text("Text", Theme.Strong, "Slot.Reconnecting").Stretched(new Insets(136, 14, 30, 14));
        return strip.Attach(new TouchStart { startTip = hint, netTip = notice });
    }

    /// <summary>A titled panel over the dimmed game, and its button "Close". Destroying the page removes it all.</summary>
    public static (Node Page, Node Panel, Button Close) HelpPage(this Node parent, SlotStyle style, float width, float height)
    {
        var page = parent.Child("HelpPage");
        page.Cover("Cover");
        var panel = page.SlotPanel("Panel", style, width, height, "Slot.PayTable").At(0, -10);
        return (page, panel, panel.RoundButton("Close", style.Keys, icon: Icons.Close).At(Anchor.TopRight, 14, 14));
    }

    /// <summary>A node that covers the window and is drawn over the machine and its winning symbols.</summary>
    public static Node Overlay(this Node root)
    {
        var overlay = root.Child("Overlay").Stretched();
        overlay.Layer = SlotLayers.Overlay;
        return overlay;
    }
}
