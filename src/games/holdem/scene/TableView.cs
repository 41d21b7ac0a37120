/*
 * Builds the whole table under one node and attaches three components to it: Table, TexasGameflow
 * and, last, the GameControl that refers to both. The nodes are made from back to front: felt,
 * chairs, anchors, common cards, pot, text lines, then the parents for players and panels. Seats,
 * tips, the button panel and the raise selector are not built here but passed on as templates.
 * Whatever belongs to a seat is kept in slot order, 0 to 8, as in TableLayout.Seats.
 */
using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>Builds the table that the lobby opens: felt, chairs and anchors, common cards, pot, seats and their panels.</summary>
internal static class TableView
{
    public const float OpenSeconds = 0.5f;
    public const float GatherSeconds = 0.3f;

    /// <summary>
    /// These names are both node names and the keys used below. FlopPosition holds the places of
    /// the face-down pairs beside the seats, and FlopPokerPosition the places where folded pairs
    /// end.
    /// </summary>
    private static readonly string[] AnchorGroups = ["SeatPosition", "chipPosition", "bankerPosition", "FlopPosition", "FlopPokerPosition"];
    private static readonly TextStyle LineStyle = Theme.Body with { Size = 22, Color = Theme.Sand, Align = Anchor.Left };

    public static Template<GameControl> Template(Node tips, SoundManager sounds) => new(parent =>
    {
        var node = parent.Child("Table").Stretched();
        // The felt is the first child, so that everything added later is drawn over it.
        node.Image("Background", TableArt.Felt);
        var chairs = node.Child("Chair");
        // ToList creates the chairs at this point, and the list index is the slot. Each chair
        // stands 20 above its seat's anchor.
        var chairImages = TableLayout.Seats.Select((at, slot) => chairs.Image($"chair{slot}", TableArt.Chair).Sized(150).At(at + new Vector2(0, 20))).ToList();
        var groups = AnchorGroups.ToDictionary(name => name, name => node.Child(name));
        // Each group gets one child per slot, named by its number and added in slot order, so the
        // child's index is the slot too.
        for (var slot = 0; slot < TableLayout.Seats.Length; slot++)
        {
            groups["SeatPosition"].Child($"{slot}").At(TableLayout.Seats[slot]);
            // The own seat at (0, -330) goes 0.54 of the way to (0, 40), which puts its bet at y
            // -130.2; other seats use a share of 0.36.
            groups["chipPosition"].Child($"{slot}").At(TableLayout.Bet(slot));
            // The button goes 0.26 of the way to the middle and then 70 aside, at a right angle to
            // that way. For slot 4 this gives (-70, -233.8).
            groups["bankerPosition"].Child($"{slot}").At(TableLayout.DealerButton(slot));
            // Slots up to 4 have the pair on their left, the others on their right: slot 1 at
            // (660, 272) gets (550, 262).
            groups["FlopPosition"].Child($"{slot}").At(TableLayout.FaceDown(slot));
            groups["FlopPokerPosition"].Child($"{slot}").At(TableLayout.FoldEnd(slot));
        }

        // Both lists run from left to right, so one index finds a card's face and its animator.
        var (cards, animators) = CommonCards(node.Child("Poker"));
        var jackpot = node.Child("Jackpot").At(TableLayout.Pot);
        var potImage = jackpot.Image("Image", TableArt.Pot).Sized(96, 80).At(-78, 4);
        var pot = jackpot.Label("Value", Theme.Amount with { Size = 40, Color = Theme.Gold, Outline = new Outline(Theme.Ink, 3) }, "0").Sized(200, 50).At(40, 0);
        var id = node.Label("Id", LineStyle with { Size = 20, Color = Theme.Muted }).In(TableLayout.IdLine);
        var fee = node.Label("BetTipText", LineStyle).In(TableLayout.FeeLine);
        var players = node.Child("Player");
        var panels = node.Child("Panels");
        // The Table gets the anchor groups by role, along with the templates it makes its tips,
        // sit icons and highlights from.
        var table = node.Attach(new Table
        {
            Template_HelpTipObj = HelpPanel.Template,
            Template_ButtonObj = ButtonPanel(sounds),
            Template_SitIconObj = SitIcon,
            Template_WinHL = new(at => at.Image("HL", TableArt.CardGlow).Sized(TableLayout.CommonCardSize * 1.19f).Node),
            Template_TipAction = Tip("TipAction", TableLayout.Prompt, Theme.Gold),
            Template_TipResultType = Tip("TipResultType", TableLayout.ResultTip, Theme.Good),
            Template_BankerIcon = new(at => at.Image("BankerIcon", TableArt.DealerButton).Sized(60).Node),
            seatIconTrans = chairs,
            seatTrans = groups["SeatPosition"],
            chipTrans = groups["chipPosition"],
            bankerTrans = groups["bankerPosition"],
            foldPokerTrans = groups["FlopPosition"],
            foldPokerEndTrans = groups["FlopPokerPosition"],
            resultImg = cards,
            resultImgAni = animators,
            allChairsImg = chairImages,
            creditJpText = pot,
            JackpotImage = potImage.Node,
            tableTipText = fee,
            tableIDText = id,
            PanelParent = panels,
            soundManager = sounds,
        });
        var gameflow = node.Attach(new TexasGameflow());
        // This component is attached last because it takes the Table and the flow as references,
        // and it is what the template returns.
        return node.Attach(new GameControl
        {
            Template_CarryingScore = BuyInDialog.Template,
            Template_PlayerObj = SeatView.Template(sounds),
            PlayerParent = players,
            tipTransform = tips,
            table = table,
            gameflow = gameflow,
            soundManager = sounds,
        });
    });

    private static (List<Image> Cards, List<Animator> Animators) CommonCards(Node poker)
    {
        var cards = new List<Image>();
        var animators = new List<Animator>();
        // The cards stand at x -292 to 292 in steps of 146, the same sum that places the boxes on
        // the felt; both must change together.
        for (var k = 0; k < 5; k++)
        {
            // The slot stays in place and carries the animator, while the face inside it moves,
            // scales and fades.
            var slot = poker.Child($"result{k + 1}").Sized(TableLayout.CommonCardSize)
                .At((k - 2) * TableLayout.CommonCardStep, TableLayout.CommonCardY);
            var card = slot.Image("Face", CardPictures.Back).Stretched();
            cards.Add(card);
            // Opening widens the card to 1.08 at 0.35 s and settles at 1 by 0.5 s, while it drops
            // from 40 to 0. Track writes only the height and keeps the current width, so it does
            // not disturb ScaleX; gathering shrinks both axes to 0.5.
            animators.Add(slot.Attach(new Animator()
                // Opening sets every property that gathering changes, or a card gathered once would open unseen.
                .With(Table.OpenState, new Animation(OpenSeconds)
                    .ScaleX(card, (0, 0), (OpenSeconds * 0.7f, 1.08f), (OpenSeconds, 1))
                    .Track(height => card.Node.Scale = card.Node.Scale with { Y = height }, (0, 1))
                    .Alpha(card, (0, 1))
                    .Y(card, (0, 40), (OpenSeconds * 0.7f, 0, Ease.OutCubic)))
                .With(Table.FoldState, new Animation(GatherSeconds).Scale(card, (0, 1), (GatherSeconds, 0.5f)).Alpha(card, (0, 1), (GatherSeconds, 0)))));
            // The face starts at its slot's zero, where the drop of the opening also ends.
            card.Node.Position = Vector2.Zero;
        }

        return (cards, animators);
    }

    /// <summary>
    /// The component sits on the button's own node, so removing that node removes the icon with its
    /// seat text.
    /// </summary>
    private static Template<SitIcon> SitIcon { get; } = new(parent =>
    {
        var button = parent.PictureButton("SitIcon", TableArt.SitIcon).Sized(104);
        var seat = button.Node.Label("Seat", Theme.Body);
        return button.Node.Attach(new SitIcon { Button = button, SeatText = seat });
    });

    /// <summary>A tip on a bubble; the template hands back its text, whose parent is the tip.</summary>
    private static Template<Label> Tip(string name, Place place, Color colour) => new(parent =>
    {
        var tip = parent.Image(name, TableArt.Bubble).In(place).Node;
        return tip.Label("Text", Theme.Strong with { Size = 28, Color = colour }).Stretched(new Insets(22, 4, 22, 8));
    });

    private static Template<PlayerButtonControl> ButtonPanel(SoundManager sounds) => new(parent =>
    {
        var panel = parent.Child("ButtonPanel").Stretched();
        // The node is named after the button type, and the caption is set afterwards. The buttons
        // are built silent, and the panel's control receives the sound manager.
        Button Pill(TexasPoker.ButtonType type, Skin skin, string text, Place place)
        {
            var button = panel.Button(type.ToString(), skin, silent: true).In(place);
            button.Caption.Text = text;
            return button;
        }

        Button Round(TexasPoker.ButtonType type, Picture icon, Vector2 at) =>
            panel.RoundButton(type.ToString(), Theme.QuietButton, icon: icon, silent: true).Sized(88).At(at);

        // The list is indexed by the value of ButtonType below, so its order must follow that
        // enum; an entry moved or inserted would make stand1BtnObj point to another button.
        List<Button> buttons =
        [
            Pill(TexasPoker.ButtonType.Fold, Theme.SecondaryButton, ActionLabels.Of(TexasPoker.Action.Fold)!, TableLayout.Fold),
            Pill(TexasPoker.ButtonType.Call, Theme.PrimaryButton, PlayerButtonControl.CheckLabel, TableLayout.Call),
            Pill(TexasPoker.ButtonType.Raise, Theme.GoldButton, PlayerButtonControl.RaiseLabel, TableLayout.Raise),
            Round(TexasPoker.ButtonType.Help, Icons.Help, TableLayout.Help),
            Round(TexasPoker.ButtonType.Leave, Icons.SignOut, TableLayout.Leave),
            Round(TexasPoker.ButtonType.Stand, Icons.Person, TableLayout.Stand),
            panel.Button(nameof(TexasPoker.ButtonType.Stand1), Theme.QuietButton, "TexasPoker.StandUp", silent: true).In(TableLayout.Stand1),
        ];
        // The captions are taken from the same list and keep its order, so one index serves
        // buttonText and gameButton. The raise selector gets this panel as its parent.
        return panel.Attach(new PlayerButtonControl
        {
            SelectScore_Template = RaiseSelector(sounds),
            gameButton = buttons,
            buttonText = [.. buttons.Select(button => button.Caption)],
            stand1BtnObj = buttons[(int)TexasPoker.ButtonType.Stand1].Node,
            SelectorParent = panel,
            soundManager = sounds,
        });
    });

    private static Template<RaiseScoreSelect> RaiseSelector(SoundManager sounds) => new(parent =>
    {
        var panel = parent.Plate("SelectScore", TableLayout.Selector.Width, TableLayout.Selector.Height).At(TableLayout.Selector.X, TableLayout.Selector.Y);
        // The plate takes the pointer itself, so a press between its controls does not reach what
        // lies beneath.
        panel.TakesPointer = true;
        var figures = Theme.Strong with { Size = 26, Color = Theme.Cream };
        // The slider reaches 200 to each side and these figures begin at 214, which leaves 14
        // between them; they end at 310, inside the plate's half width of 320.
        var min = panel.Child("Min").At(-262, -12).Label("score", figures).Sized(96, 34);
        var max = panel.Child("Max").At(262, -12).Label("score", figures).Sized(96, 34);
        var sliderNode = panel.Child("Slider").At(0, -14);
        var slider = sliderNode.Slider("Bar").Sized(400, 56);
        // The place is relative to the slider's node: -14 + 52 = 38 on the plate. The bubble thus
        // spans 15 to 61, just above the bar and 11 over the plate's upper edge of 50.
        var back = sliderNode.Image("Back", TableArt.Bubble).Sized(190, 46).At(0, 52);
        var amount = back.Node.Label("Text", Theme.Strong with { Size = 26, Color = Theme.Gold }).Stretched(new Insets(14, 2, 14, 6));
        // Both bubble pictures are handed over with the image that shows one of them; it starts
        // with the normal one.
        return panel.Attach(new RaiseScoreSelect
        {
            allInImg = TableArt.AllInBubble,
            normalImg = TableArt.Bubble,
            scoreSlider = slider,
            minScoreText = min,
            maxScoreText = max,
            currScoreText = amount,
            currScoreBack = back,
            soundManager = sounds,
        });
    });
}
