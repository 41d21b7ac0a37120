/*
 * Builds one scene in two passes: Build first lays out the visible nodes through helpers such as
 * Row, Ante and PayTable, then attaches the components that run the game and hands them those
 * nodes. What comes and goes during play, such as cards, chips, bubbles and banners, is passed as
 * templates that call back into the helpers here. The order matters, since the labels, the rules
 * page and the audio control must exist before the components that take them. The felt is SVG text
 * with y down, while nodes are placed with y up, so a spot on both has opposite signs.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Sangong;

/// <summary>Builds the sangong table: the banker's row above the player's, the ante, the pays, and the bottom panel.</summary>
public static class SangongView
{
    /// <summary>
    /// The prefix of the text keys, dot included. PokerCombinationInfo writes the same prefix out
    /// in full, so a change here must be made there too.
    /// </summary>
    private const string Keys = "SangongSingle.";
    private const float BannerY = -290;

    // Over the table, and under the dialogs and toasts.
    private const int OverlayLayer = 50;

    private static readonly Vector2 CardSize = new(ShowGameResult.pokerWidth, ShowGameResult.pokerHeight);
    /// <summary>
    /// Gives both the chips of the panel and, by position, the value that each click reports.
    /// </summary>
    private static readonly int[] ChipValues = [1, 5, 10, 50, 100];
    /// <summary>
    /// Highest first, matching the odds that PokerCombinationInfo gives: 9, 7 and 5 for the
    /// sangongs, 3 for nine points, 2 for eight, 1 for the rest. The place in this list also picks
    /// the text key of the line.
    /// </summary>
    private static readonly int[] Odds = [9, 7, 5, 3, 2, 1];

    // The rail, and what is printed on the felt, with y down.
    private const string Outline = "M -800 -470 H 800 Q 900 -470 900 -370 V 300 Q 900 400 800 400 H -800 Q -900 400 -900 300"
        + " V -370 Q -900 -470 -800 -470 Z";

    /// <summary>
    /// The space at the end is needed, because a stroke-width attribute follows straight after it
    /// in the markup.
    /// </summary>
    private const string Print = """fill="none" stroke="#f4cf7a" stroke-opacity=".55" """;

    /// <summary>A gold line inside the rail, three card places for each hand, the ante's ring, and the house's emblem on
    /// either side of the banker.</summary>
    private static readonly string Markings = string.Concat(
    [
        $"""<path d="M -780 -420 H 780 Q 850 -420 850 -350 V 280 Q 850 350 780 350 H -780 Q -850 350 -850 280 V -350 Q -850 -420 -780 -420 Z" {Print}stroke-width="3"/>""",
        $"""<path d="M -764 -404 H 764 Q 834 -404 834 -334 V 264 Q 834 334 764 334 H -764 Q -834 334 -834 264 V -334 Q -834 -404 -764 -404 Z" {Print}stroke-width="1.5" stroke-dasharray="10 8"/>""",
        .. new[] { -250, 90 }.Select(y => CardPlaces(y)),
        """<circle cx="-640" cy="90" r="120" fill="#000" opacity=".18"/>""",
        $"""<circle cx="-640" cy="90" r="120" {Print}stroke-width="4" stroke-dasharray="14 10"/>""",
        $"""<circle cx="-640" cy="90" r="134" {Print}stroke-width="1.5"/>""",
        Emblem(-640, -270),
        Emblem(725, -300),
    ]);

    /// <summary>
    /// The y is the centre of the hand. Places 136 wide at a step of 137 leave a gap of 1 and span
    /// -205 to 205, which leaves 31 on either side inside the frame.
    /// </summary>
    private static string CardPlaces(int y) => string.Concat(
    [
        $"""<rect x="-236" y="{y - 119}" width="472" height="238" rx="24" fill="#000" opacity=".12"/>""",
        $"""<rect x="-236" y="{y - 119}" width="472" height="238" rx="24" {Print}stroke-width="2.5"/>""",
        .. new[] { -137, 0, 137 }.Select(x =>
            $"""<rect x="{x - 68}" y="{y - 96}" width="136" height="192" rx="12" fill="#000" opacity=".1" stroke="#f4cf7a" stroke-opacity=".35" stroke-width="2"/>"""),
    ]);

    /// <summary>Three fanned cards under a crown, in a double ring with a wreath of dots.</summary>
    private static string Emblem(int x, int y) => $"""
        <g transform="translate({x} {y})" opacity=".6">
          <circle r="96" fill="#000" opacity=".14"/>
          <circle r="96" {Print}stroke-width="4"/><circle r="84" {Print}stroke-width="1.5"/>
          <circle r="90" fill="none" stroke="#f4cf7a" stroke-opacity=".7" stroke-width="5" stroke-dasharray="1 13.14" stroke-linecap="round"/>
          {string.Concat(new[] { -22, 0, 22 }.Select(degrees =>
              $"""<rect x="-24" y="-38" width="48" height="68" rx="6" transform="rotate({degrees} 0 40)" fill="#0b6068" stroke="#f4cf7a" stroke-opacity=".85" stroke-width="3"/>"""))}
          <path d="M 0 -10 L 9 4 L 0 18 L -9 4 Z" fill="#f4cf7a" fill-opacity=".85"/>
          <path d="M -30 -50 L -22 -68 L -11 -56 L 0 -74 L 11 -56 L 22 -68 L 30 -50 Z" fill="#f4cf7a" fill-opacity=".85"/>
        </g>
        """;

    public static Scene Scene { get; } = new(nameof(GameScense.SangongSingle), Build);

    private static void Build(Node root)
    {
        // The size must stay the one that Poker builds its cards with, or the pictures loaded here
        // are not the ones shown.
        root.Preload(CardPictures.ByNumber, CardSize);
        root.Preload(ChipPictures.All);
        SqueezeView.Preload(root);
        SqueezeView.PreloadFaces(root);
        root.Image("Table", TablePictures.Table(Cloth.Teal, Outline, Markings));
        var table = root.Child("Table");
        var overlay = root.Child("Overlay");
        overlay.Layer = OverlayLayer;

        var lobby = HouseTableView.BackButton(table);
        var gameInfo = new GameInfo { Meters = HouseTableView.Meters(table, Keys, AudioClipControl.CountDownLast5) };
        // The rows sit on the printed card places: 250 and -90 here are -250 and 90 in Markings.
        // Move both together.
        var bankerRow = Row(table, "BankerPanel", 250, "Banker", 128);
        var playerRow = Row(table, "PlayerPanel", -90, "Player", -128);
        var (pt, odds9, odds7, odds5) = OddsNote(table);
        var (betFolder, anteText, betArea) = Ante(table);
        var oddsTexts = PayTable(table);
        var panel = BottomPanel(table, out var relay);
        var banners = table.Child("Banners");
        var rules = RulesPage.Build(overlay, Theme.Ground, silent: true);
        rules.Node.Active = false;
        foreach (var block in Enumerable.Range(1, 4))
        {
            rules.Block($"{Keys}RuleTitle{block}", $"{Keys}Rule{block}");
        }

        // One channel serves the audio control and, through Poker, the dealing sound of the cards,
        // so this must come before the card template that captures it.
        var acc = root.Attach(new AudioClipControl { audioPlayer = root.Attach(new AudioChannel()) });
        root.Attach(new RandGenerator());
        // The banner template returns the label inside the banner rather than its node. The help
        // panel is hidden by now, and its close button is tied to this component further down.
        var bet = root.Attach(new BetControl
        {
            StartStopBetTipsTemplate = new(_ => Banner("BetTips", "PlaceYourBet", Theme.SecondaryButton).Find<Label>()!),
            BetChipTemplate = new(parent => Chip(parent)),
            BetFolder = betFolder,
            txtBetCreditTips = anteText,
            BetAreaGo = betArea,
            RulePanel = rules.Node,
            RuleList = rules.List,
            OddsTexts = oddsTexts,
        });
        root.Attach(new ShowGameResult
        {
            BankerPanel = bankerRow,
            PlayerPanel = playerRow,
            PointsTipsTemplate = new(Bubble),
            UIPokerTemplate = new(parent => Poker(parent, acc)),
            SqueezeResultTemplate = new(parent =>
            {
                // The parent is ignored: the squeeze view goes on the overlay, so that it is drawn
                // over the table and its banners.
                var view = SqueezeView.Build(overlay, $"{Keys}Player", $"{Keys}Banker");
                return view.Node.Attach(new SqueezeResult(view));
            }),
            OpenSqueezePoker = false,
            PT = pt,
            Odds9 = odds9,
            Odds7 = odds7,
            Odds5 = odds5,
        });
        var flow = root.Attach(new GameControl
        {
            SwitchGameBtn = lobby.Node.Attach(new SwitchGameBtn()),
            PlayerWinTipsTemplate = new(_ => Banner("PlayerWins", "PlayerWins", Theme.PrimaryButton)),
            BankerWinTipsTemplate = new(_ => Banner("BankerWins", "BankerWins", Theme.SecondaryButton)),
        });
        table.Attach(gameInfo);
        table.Attach(panel);
        table.Attach(relay);
        rules.Close.WhenClicked(bet.OnCloseHelp_Click);
        lobby.WhenClicked(flow.OnSwichGameButtonClicked);

        // The three banners share one place and one parent, whatever parent the template is given.
        Node Banner(string name, string key, Skin skin) => HouseTableView.Banner(banners, name, $"{Keys}{key}", skin, BannerY);
    }

    /// <summary>
    /// The caption's offset is from the centre of the row. At 128 it lies 23 beyond the half height
    /// of 105, above the banker's row and, with -128, below the player's.
    /// </summary>
    private static Node Row(Node table, string name, float y, string caption, float captionY)
    {
        var row = table.Child(name).At(0, y).Sized(444, 210);
        row.Text("Caption", Theme.Caption with { Size = 26 }, $"{Keys}{caption}").Sized(300, 36).At(0, captionY);
        return row;
    }

    /// <summary>
    /// The plate fills the gap between the rows: it spans 50 to 114, where the banker's row ends at
    /// 145 and the player's begins at 15. The labels are returned as 9, 7, 5 but stand from left to
    /// right as 7, 9, 5.
    /// </summary>
    private static (Node Plate, Label Odds9, Label Odds7, Label Odds5) OddsNote(Node table)
    {
        var note = table.Plate("PT", 1000, 64).At(0, 82);
        Label Text(int odds, float x) =>
            note.Text($"Odds{odds}", Theme.Strong with { Size = 35, Color = Theme.Gold }, $"{Keys}Note{odds}")
                .Sized(270, 48).At(x, 0);
        return (note, Text(9, -5), Text(7, -325), Text(5, 320));
    }

    private static (Node Folder, Label Ante, Animator Area) Ante(Node table)
    {
        // Centred on the printed ring at (-640, 90) and as wide as its diameter, 240. The chips'
        // folder is a child of this node, so chips land around the ring's centre.
        var area = table.Child("BetArea").At(-640, -90).Sized(240);
        var glow = area.Image("Glow", HouseArt.Glow).Sized(300).Tinted(Theme.Gold).Glowing();
        // The loop ends on the alpha it starts with, 0.15, so it repeats without a jump. The
        // second animation is a single fade from 0.4 to nothing.
        var animator = area.Attach(new Animator()
            .With("BetArea Show", new Animation(1.2f) { Loops = true }.Alpha(glow, (0, 0.15f), (0.6f, 0.7f), (1.2f, 0.15f)))
            .With("BetArea", new Animation(0.3f).Alpha(glow, (0, 0.4f), (0.3f, 0))));
        area.Text("Caption", Theme.Caption with { Size = 26 }, $"{Keys}Ante").Sized(220, 36).At(0, 150);
        var ante = table.Label("AnteText", Theme.Amount with { Size = 40, Color = Theme.Gold }, "0")
            .Sized(220, 50).At(-640, -250);
        return (area.Child("Chips"), ante, animator);
    }

    private static Label[] PayTable(Node table)
    {
        var plate = table.Plate("PayTable", 400, 380).At(725, -60);
        plate.Text("Title", Theme.Caption with { Size = 26 }, $"{Keys}PayTitle").Sized(370, 40).At(0, 160);
        // The labels come back in the order of Odds, which is how BetControl receives them. Names
        // go by the odds but text keys by the line, so the first line is Hand9 with the key Hand1.
        return [.. Odds.Index().Select(line =>
        {
            var y = 105 - line.Index * 52;
            plate.Text($"Hand{line.Item}", Theme.Body with { Size = 28, Align = Anchor.Left }, $"{Keys}Hand{line.Index + 1}")
                .Sized(240, 44).At(-65, y);
            return plate.Label($"Odds{line.Item}", Theme.Amount with { Size = 30, Color = Theme.Gold, Align = Anchor.Right }, "0")
                .Sized(120, 44).At(125, y);
        })];
    }

    private static ControlPanel_Bottom BottomPanel(Node table, out ButtonControl relay)
    {
        // The local copy is needed because a lambda cannot capture an out parameter. The clicks
        // are tied to this object before Build attaches it to the table.
        var buttonControl = relay = new ButtonControl();
        // The cast goes by number, so the panel's button types and SangongGameButtonType must stay
        // numbered alike.
        var (_, buttons, chips) = HouseTableView.BetPanel(
            table, Keys, ChipValues, type => buttonControl.OnButtonClicked((SangongGameButtonType)type));
        // Pairs by position and stops at the shorter list. Each turn has its own value, so each
        // handler keeps the value of its own chip.
        foreach (var (chip, value) in chips.Zip(ChipValues))
        {
            chip.WhenClicked(() => buttonControl.OnChipSelected(value));
        }

        return new ControlPanel_Bottom { Buttons = buttons, ChipButtons = chips };
    }

    private static BetChip Chip(Node parent)
    {
        var node = parent.Child("BetChip");
        // The halo is 150 wide behind a chip of 112, so it shows as a rim of 19. It starts hidden,
        // and BetChip gets its node to switch it.
        var light = node.Image("HL", ChipPictures.Halo).Sized(150).Glowing();
        light.Node.Active = false;
        return node.Attach(new BetChip { View = ChipView.Build(node, "Chip", 0, 112), ChipHL = light.Node });
    }

    private static PointsTips Bubble(Node parent)
    {
        var node = parent.Child("PointsTips").Sized(150, 64);
        var background = node.Image("Background", Theme.Inset.Plate).Stretched();
        // The insets leave 130 by 52 of the bubble for the text.
        var text = node.Label("Text", Theme.Strong with { Size = 30 }).Stretched(new Insets(10, 6, 10, 6));
        // The background starts with the first plate of the list.
        return node.Attach(new PointsTips
        {
            ImageBg = background,
            sprite = [Theme.Inset.Plate, Theme.GoldButton.Plate, Theme.PrimaryButton.Plate],
            text = text,
        });
    }

    private static UIPoker Poker(Node parent, AudioClipControl acc)
    {
        // The component sits on the card view's own node, so UIPoker moves and destroys the whole
        // card through its Node.
        var view = CardView.Build(parent, "Poker", CardSize);
        return view.Node.Attach(new UIPoker { View = view, Audio = acc.audioPlayer });
    }
}
