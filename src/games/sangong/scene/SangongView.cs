using Korvani.GameNetwork;

namespace Korvani.Game.Sangong;

/// <summary>Builds the sangong table: the banker's row above the player's, the ante, the pays, and the bottom panel.</summary>
public static class SangongView
{
    private const string Keys = "SangongSingle.";
    private const float BannerY = -290;

    // Over the table, and under the dialogs and toasts.
    private const int OverlayLayer = 50;

    private static readonly Vector2 CardSize = new(ShowGameResult.pokerWidth, ShowGameResult.pokerHeight);
    private static readonly int[] ChipValues = [1, 5, 10, 50, 100];
    private static readonly int[] Odds = [9, 7, 5, 3, 2, 1];

    // The rail, and the places of the cards and the ante printed on the felt, with y down.
    private const string Outline = "M -800 -470 H 800 Q 900 -470 900 -370 V 300 Q 900 400 800 400 H -800 Q -900 400 -900 300"
        + " V -370 Q -900 -470 -800 -470 Z";

    private static readonly string Markings = string.Concat(new[] { -250, 90 }.Select(y =>
        $"""<rect x="-222" y="{y - 105}" width="444" height="210" rx="18" fill="#000" opacity=".16" stroke="#f4cf7a" """
        + """stroke-width="3" stroke-opacity=".55"/>"""))
        + """<circle cx="-640" cy="90" r="120" fill="#000" opacity=".18" stroke="#f4cf7a" stroke-width="4" """
        + """stroke-opacity=".6" stroke-dasharray="14 10"/>""";

    public static Scene Scene { get; } = new(nameof(GameScense.SangongSingle), Build);

    private static void Build(Node root)
    {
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

        var acc = root.Attach(new AudioClipControl { audioPlayer = root.Attach(new AudioChannel()) });
        root.Attach(new RandGenerator());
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

        Node Banner(string name, string key, Skin skin) => HouseTableView.Banner(banners, name, $"{Keys}{key}", skin, BannerY);
    }

    private static Node Row(Node table, string name, float y, string caption, float captionY)
    {
        var row = table.Child(name).At(0, y).Sized(444, 210);
        row.Text("Caption", Theme.Caption with { Size = 26 }, $"{Keys}{caption}").Sized(300, 36).At(0, captionY);
        return row;
    }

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
        var area = table.Child("BetArea").At(-640, -90).Sized(240);
        var glow = area.Image("Glow", HouseArt.Glow).Sized(300).Tinted(Theme.Gold).Glowing();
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
        var buttonControl = relay = new ButtonControl();
        var (_, buttons, chips) = HouseTableView.BetPanel(
            table, Keys, ChipValues, type => buttonControl.OnButtonClicked((SangongGameButtonType)type));
        foreach (var (chip, value) in chips.Zip(ChipValues))
        {
            chip.WhenClicked(() => buttonControl.OnChipSelected(value));
        }

        return new ControlPanel_Bottom { Buttons = buttons, ChipButtons = chips };
    }

    private static BetChip Chip(Node parent)
    {
        var node = parent.Child("BetChip");
        var light = node.Image("HL", ChipPictures.Halo).Sized(150).Glowing();
        light.Node.Active = false;
        return node.Attach(new BetChip { View = ChipView.Build(node, "Chip", 0, 112), ChipHL = light.Node });
    }

    private static PointsTips Bubble(Node parent)
    {
        var node = parent.Child("PointsTips").Sized(150, 64);
        var background = node.Image("Background", Theme.Inset.Plate).Stretched();
        var text = node.Label("Text", Theme.Strong with { Size = 30 }).Stretched(new Insets(10, 6, 10, 6));
        return node.Attach(new PointsTips
        {
            ImageBg = background,
            sprite = [Theme.Inset.Plate, Theme.GoldButton.Plate, Theme.PrimaryButton.Plate],
            text = text,
        });
    }

    private static UIPoker Poker(Node parent, AudioClipControl acc)
    {
        var view = CardView.Build(parent, "Poker", CardSize);
        return view.Node.Attach(new UIPoker { View = view, Audio = acc.audioPlayer });
    }
}
