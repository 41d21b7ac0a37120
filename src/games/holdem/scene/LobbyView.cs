/*
 * Supplies the lobby's views as templates, each of which builds its nodes under the parent it is
 * given and returns the component or control that drives them. The components receive their labels
 * and buttons through initialisers, so a view is fully built before its component is attached. The
 * carousel nests further pieces: each table card holds chairs, a number plaque and a preview with
 * seat badges. Loading is the exception, a plain method that builds its overlay straight away.
 */
using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>Builds the table lobby's pieces: the header, the carousel of tables, the create card and dialog, the overlay.</summary>
internal static class LobbyView
{
    private static readonly TextStyle Figures = Theme.Strong with { Size = 30, Color = Theme.Gold };

    /// <summary>
    /// A method rather than a property, because a template is given just its parent while the
    /// component also needs the tips layer; the lambda captures it.
    /// </summary>
    public static Template<TableBaseScoreSelect> Header(Node tips) => new(parent =>
    {
        var header = parent.Child("TableSelectMain").Stretched();
        // The bar is 120 high and its centre lies 60 below the top anchor, which puts it flush
        // with the upper edge.
        var bar = header.Image("BG", HouseArt.Well).Sized(1920, 120).At(Anchor.Top, 0, -60).Node;
        var player = bar.Child("Player").At(-690, 0);
        var badge = player.Plate("Bg", 460, 92);
        badge.Image("Head", PlayerPicture.PictureList[0]).Sized(72).At(-180, 0);
        var name = badge.Label("name", Theme.Body with { Size = 28, Align = Anchor.Left }).Sized(320, 36).At(40, 18);
        var credit = badge.Label("credit", Figures with { Align = Anchor.Left }).Sized(320, 36).At(40, -18);
        var stakes = bar.Child("CarryingScore").At(40, 0);
        stakes.Text("Caption", Theme.Caption, "TexasPoker.Blinds").Sized(200, 30).At(0, 30);
        var filter = stakes.Plate("Filter", 300, 60).At(0, -10);
        var baseScore = filter.Label("BaseScore", Figures).Sized(240, 44);
        // The plate reaches 150 to each side and the 70-wide buttons start at 165, which leaves a
        // gap of 15.
        var sub = stakes.RoundButton("Sub", Theme.QuietButton, icon: Icons.Minus).Sized(70).At(-200, -10);
        var add = stakes.RoundButton("Add", Theme.QuietButton, icon: Icons.Plus).Sized(70).At(200, -10);
        var info = stakes.Label("CarryingScore", Theme.Hint with { Size = 24 }).Sized(300, 30).At(420, -10);
        var help = bar.RoundButton("Help", Theme.QuietButton, icon: Icons.Help).Sized(84).At(760, 0);
        bar.LobbyButton(Theme.SecondaryButton).Sized(84).At(880, 0);
        return header.Attach(new TableBaseScoreSelect
        {
            Template_HelpObj = Rules,
            playerNameText = name,
            playerCreditText = credit,
            baseScoreText = baseScore,
            carryingScoreText = info,
            AddButton = add,
            SubButton = sub,
            HelpButton = help,
            tipTransform = tips,
        });
    });

    /// <summary>
    /// Returns the bare cover node with no component attached; the Close button is not handed back.
    /// </summary>
    private static Template<Node> Rules { get; } = new(parent =>
    {
        var cover = parent.Cover("Rules").Node;
        var panel = cover.Panel("Panel", 1200, 760, "TexasPoker.RulesTitle").EasingIn();
        var text = panel.Text("Text", Theme.Body with { Size = 30, Align = Anchor.TopLeft }, "TexasPoker.Rules").Stretched(new Insets(90, 150, 90, 150));
        text.Wraps = true;
        panel.Button("Close", Theme.PrimaryButton, "General.OK").At(0, -300);
        return cover;
    });

    public static Template<Button> CreateButton { get; } = new(parent =>
    {
        var button = parent.PictureButton("CreateTable", TableArt.CreateCard).Sized(TableLayout.CreateCardSize).At(0, TableLayout.CarouselY);
        button.Face.Text("Caption", Theme.Title with { Size = 40 }, "TexasPoker.CreateTable").Sized(340, 60).At(0, -150);
        // The hint is a sibling of the button, not a child, so removing the returned button alone
        // leaves the hint on the parent.
        parent.Text("NoTable", Theme.Hint with { Size = 30 }, "TexasPoker.NoTable").Sized(900, 44).At(0, TableLayout.CarouselY + 290);
        return button;
    });

    public static Template<ScrollCenterPage> Carousel { get; } = new(parent =>
    {
        var view = parent.Child("TableSelect").Sized(1920, TableLayout.CarouselHeight).At(0, TableLayout.CarouselY);
        // The row runs from the view's left edge; its cards are placed along it by their distance from that edge.
        var content = view.Child("Content").Sized(1920, TableLayout.CarouselHeight).At(Anchor.Left, 0, 0);
        var scroll = view.Attach(new ScrollView { Content = content, Axis = Axis.Horizontal });
        // An empty node holds position 0 of the row, so the first table card starts one pitch in.
        OnRow(content.Child("Table00"), 0);
        // ToList makes the four cards here and once. Left lazy, the query would build them after
        // the create card, and again on each enumeration.
        var cards = Enumerable.Range(1, 4).Select(k => TableCard(content, $"Table0{k}", k * InfintyLayoutGroup.Pitch)).ToList();
        var create = content.PictureButton("Table001", TableArt.CreateCard).Sized(TableLayout.CreateCardSize);
        // The create card stands CreateCardOffset beyond the fourth table card, which is at 4 *
        // Pitch.
        OnRow(create.Node, 4 * InfintyLayoutGroup.Pitch + InfintyLayoutGroup.CreateCardOffset);
        create.Face.Text("Caption", Theme.Title with { Size = 40 }, "TexasPoker.CreateTable").Sized(340, 60).At(0, -150);
        var row = content.Attach(new InfintyLayoutGroup { scrollRect = scroll });
        return view.Attach(new ScrollCenterPage { scrollRect = scroll, infinityLayoutGroup = row, Cards = cards, CreateCard = create });
    });

    private static void OnRow(Node node, float x)
    {
        // Both anchors go to the left edge so that x is a distance from the start of the row, the
        // measure the cards' pitch is counted in.
        node.AnchorMin = node.AnchorMax = Anchor.Left;
        node.Position = new Vector2(x, 0);
    }

    private static ScrollChildItem TableCard(Node content, string name, float x)
    {
        var button = content.PictureButton(name, TableArt.TableCard).Sized(TableLayout.TableCardSize);
        var card = button.Node;
        OnRow(card, x);
        var chairs = card.Child("Chair");
        // Chairs and the preview's seat places both come from TableLayout.CardChairs in the same
        // order, so an index means the same seat in either list.
        var chairImages = TableLayout.CardChairs.Select((at, slot) => chairs.Image($"{slot}", TableArt.Chair).Sized(66).At(at).Node).ToList();
        var plaque = card.Image("Plaque", TableArt.Bubble).Sized(120, 48).At(-320, 190);
        var id = plaque.Node.Label("ID", Theme.Strong with { Size = 26, Color = Theme.Gold }).Stretched(new Insets(12, 2, 12, 6));
        // Preview runs inside this initialiser, after the chairs and the plaque, so its node is
        // added to the card after theirs.
        return card.Attach(new ScrollChildItem { detail = Preview(card), IdText = id, Chairs = chairImages, Button = button });
    }

    private static TableSelectDetail Preview(Node card)
    {
        var detail = card.Child("Detail").Stretched();
        // A plate of its own keeps the stakes clear of the felt's card marks.
        detail.Plate("Info", 440, 96).At(0, 15);
        // The stakes at 34 and the buy-in range at -4 lie 19 above and below the plate's centre at
        // 15; moving the plate means moving both.
        var stakes = detail.Child("baseScore").At(0, 34);
        stakes.Text("Caption", Theme.Caption with { Size = 22 }, "TexasPoker.Blinds").Sized(200, 28).At(-110, 0);
        var blinds = stakes.Label("credit", Figures with { Size = 28, Align = Anchor.Left }).Sized(200, 34).At(90, 0);
        var entry = detail.Child("entryfee").At(0, -4);
        entry.Text("Caption", Theme.Caption with { Size = 22 }, "TexasPoker.BuyInRange").Sized(200, 28).At(-110, 0);
        var buyIn = entry.Label("credit", Figures with { Size = 28, Align = Anchor.Left }).Sized(200, 34).At(90, 0);
        var anchors = detail.Child("SeatPosition");
        var places = TableLayout.CardChairs.Select((at, slot) => anchors.Child($"{slot}").At(at)).ToList();
        // The badges are left unplaced here; the component gets them together with the seat
        // places. ToList matters again, as each badge adds nodes when it is made.
        var badges = Enumerable.Range(0, 9).Select(slot =>
        {
            var plate = detail.Plate($"Player{slot}", 150, 58);
            var name = plate.Label("Name", Theme.Body with { Size = 20 }).Sized(136, 26).At(0, 12);
            var credit = plate.Label("Credit", Theme.Strong with { Size = 20, Color = Theme.Gold }).Sized(136, 26).At(0, -13);
            return plate.Attach(new PlayerBadge { Name = name, Credit = credit });
        }).ToList();
        // The button's top edge is at -74 + 35 = -39, just under the plate's lower edge at 15 - 48
        // = -33.
        var play = detail.Button("Play", Theme.PrimaryButton, "TexasPoker.Play").Sized(220, 70).At(0, -74);
        return detail.Attach(new TableSelectDetail
        {
            baseScoreText = blinds,
            carryScoreText = buyIn,
            playersObj = badges,
            playerPosTrans = places,
            PlayButton = play,
        });
    }

    public static Template<TableCreate> CreateDialog { get; } = new(parent =>
    {
        var cover = parent.Cover("CreateTableDetail").Node;
        var panel = cover.Panel("Panel", 980, 720, "TexasPoker.CreateTable").EasingIn();
        (Label Digit, Button Add, Button Sub) Stepper(string name, string caption, float y)
        {
            // The plate centred at 150 spans 20 to 280, and the buttons at -20 and 320 sit 170 to
            // either side of that centre, 5 clear of its edges.
            var row = panel.Child(name).At(0, y);
            row.Text("Caption", Theme.Caption with { Size = 28, Align = Anchor.Left }, caption).Sized(300, 44).At(-250, 0);
            var plate = row.Plate("Plate", 260, 66).At(150, 0);
            var digit = plate.Label("Digit", Figures).Sized(230, 44);
            var sub = row.RoundButton("sub", Theme.QuietButton, icon: Icons.Minus).Sized(70).At(-20, 0);
            var add = row.RoundButton("add", Theme.QuietButton, icon: Icons.Plus).Sized(70).At(320, 0);
            // The tuple gives add before sub although sub is built first; the button arrays below
            // keep add at index 0 and sub at index 1.
            return (digit, add, sub);
        }

        var blind = Stepper("base", "TexasPoker.Blinds", 160);
        var carry = Stepper("carry", "TexasPoker.BuyInRange", 70);
        var count = Stepper("count", "TexasPoker.Seats", -20);
        // The credit keeps the steppers' spacing of 90 but is built by hand, since it is a figure
        // without buttons.
        var creditRow = panel.Child("Credit").At(0, -110);
        creditRow.Text("Caption", Theme.Caption with { Size = 28, Align = Anchor.Left }, "TexasPoker.Credit").Sized(300, 44).At(-250, 0);
        var credit = creditRow.Label("Score", Figures with { Align = Anchor.Left }).Sized(300, 44).At(150, 0);
        var create = panel.Button("Create", Theme.PrimaryButton, "TexasPoker.Create").At(0, -240);
        var close = panel.RoundButton("Exit", Theme.SecondaryButton, icon: Icons.Close).Sized(80).At(Anchor.TopRight, -40, -40);
        return cover.Attach(new TableCreate
        {
            baseScoreText = blind.Digit,
            maxInText = carry.Digit,
            playerCountText = count.Digit,
            playerCreditText = credit,
            baseScoreBtn = [blind.Add, blind.Sub],
            maxInBtn = [carry.Add, carry.Sub],
            playerCountBtn = [count.Add, count.Sub],
            comfirmBtn = create,
            exitBtn = close,
        });
    });

    /// <summary>The overlay that covers the lobby while it waits.</summary>
    public static (Node Overlay, Label Text) Loading(Node tips)
    {
        var overlay = tips.Cover("Loading").Node;
        var ring = overlay.Image("Spinner", TableArt.ThinkRing).Sized(120).At(0, 40).Tinted(Theme.Gold);
        ring.FillDirection = FillDirection.Clockwise;
        // Fills three tenths of the ring, leaving an open arc whose turning can be seen.
        ring.Fill = 0.3f;
        // One full turn a cycle at an even pace: -360 looks the same as 0, so the loop restarts
        // without a visible jump.
        ring.Node.Attach(new Animator().With("Spin", new Animation(1) { Loops = true }.Rotation(ring, (0, 0), (1, -360, Ease.Linear)))).Play("Spin");
        var text = overlay.Label("Text", Theme.Strong with { Size = 34 }).Sized(800, 50).At(0, -60);
        return (overlay, text);
    }
}
