/*
 * Assembles the blackjack table as a tree of nodes and hands its pieces to the components that run
 * the game. Build makes the fixed pieces through the private helpers first, then attaches the
 * components that receive them, and wires the clicks last, once the handlers' owners exist. Cards,
 * bubbles, chips, gestures and banners are not built up front: the controls get factories that
 * make them on demand. The bet panel and the action buttons share one ButtonControl, which
 * receives their clicks as BlackJackGameButtonType values. Show and hide motions are Animator
 * clips, and the pieces they reveal start in their hidden pose.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.BlackJack;

/// <summary>Builds the blackjack table: the dealer's row, the payout note, the insurance strip, the hands and the bet.</summary>
public static class BlackjackView
{
    private const string Keys = "Blackjack.";
    private const float BannerY = 64;
    private const float PanelY = HouseTableView.PanelY;
    /// <summary>
    /// Positions in the scene have y up, so this lies 226 below the shown panel. The bet panel and
    /// the action panel both slide between these two heights.
    /// </summary>
    private const float HiddenPanelY = PanelY - 226;
    private const float SlideSeconds = 0.45f;

    // Over the table, and under the dialogs and toasts.
    private const int OverlayLayer = 50;

    private const string Art = "games/blackjack/art";

    // The half-round felt, its dealer's edge straight along the top, with y down.
    private const string Outline = "M -900 -470 H 900 V -60 A 900 460 0 0 1 -900 -60 Z";

    /// <summary>
    /// Written with y down, like the outline. The mask paints white where the lines may show; its
    /// circle has no fill of its own and so stays black, which cuts a gap of radius 104 around the
    /// stake's ring of radius 88.
    /// </summary>
    private const string Markings =
        // Two gold lines inside the rail, broken where the stake's ring stands on them.
        """<mask id="stakeGap"><rect x="-900" y="-470" width="1800" height="870" fill="#fff"/>"""
        + """<circle cx="0" cy="305" r="104"/></mask><g mask="url(#stakeGap)" fill="none" stroke="#f4cf7a">"""
        + """<path d="M -830 -400 H 830 V -60 A 830 390 0 0 1 -830 -60 Z" stroke-opacity=".5" stroke-width="3"/>"""
        + """<path d="M -814 -384 H 814 V -60 A 814 374 0 0 1 -814 -60 Z" stroke-opacity=".45" stroke-width="1.5" """
        + """stroke-dasharray="10 8"/></g>"""
        + """<rect x="-600" y="-358" width="1200" height="212" rx="20" fill="#000" opacity=".14" stroke="#f4cf7a" """
        + """stroke-width="3" stroke-opacity=".5"/>"""
        + """<path d="M-380 -82Q0 -26 380 -82L380 -46Q0 10 -380 -46Z" fill="#000" opacity=".16" stroke="#f4cf7a" """
        + """stroke-width="3" stroke-opacity=".55"/>"""
        + """<circle cx="0" cy="305" r="88" fill="#000" opacity=".18" stroke="#f4cf7a" stroke-width="4" """
        + """stroke-opacity=".65" stroke-dasharray="14 10"/>""";

    /// <summary>
    /// Taken from ShowGameResult so that the preloaded pictures, the cards and the peeking card
    /// share the size its layout uses.
    /// </summary>
    private static readonly Vector2 CardSize = new(ShowGameResult.pokerWidth, ShowGameResult.pokerHeight);
    /// <summary>
    /// One point for two uses: the stack of backs is drawn here, and each UIPoker gets it as
    /// ShoeAt. Moving it moves both, and the discards with them, since they stand at its mirror
    /// image.
    /// </summary>
    private static readonly Vector2 Shoe = new(760, 300);
    /// <summary>
    /// The order matters: the chip button at an index gets the value at the same index.
    /// </summary>
    private static readonly int[] ChipValues = [1, 5, 10, 50, 100];

    private static readonly Picture HitGesture = Picture.Svg($"{Art}/hit");
    private static readonly Picture SplitGesture = Picture.Svg($"{Art}/split");
    private static readonly Picture InsuranceStrip = Picture.Svg($"{Art}/insurance");

    /// <summary>
    /// The scene's name is the text of the identifier itself, "BlackJack", so renaming that
    /// identifier renames the scene.
    /// </summary>
    public static Scene Scene { get; } = new(nameof(GameScense.BlackJack), Build);

    private static void Build(Node root)
    {
        // Pixels are prepared for one size, so the cards have to be drawn at CardSize to profit
        // from this.
        root.Preload(CardPictures.ByNumber, CardSize);
        root.Preload(ChipPictures.All);
        root.Preload([HitGesture, SplitGesture]);
        root.Image("Table", TablePictures.Table(Cloth.Green, Outline, Markings));
        var table = root.Child("Table");
        var overlay = root.Child("Overlay");
        overlay.Layer = OverlayLayer;

        // Its click is wired only at the end of Build, because the handler belongs to the
        // GameControl, which itself needs this button's node.
        var lobby = HouseTableView.BackButton(table);
        var gameInfo = new GameInfo { Meters = HouseTableView.Meters(table, Keys, AudioClipControl.CountDownLast5) };
        AddShoe(table);
        var banker = table.Child("BankerPanel").At(0, 265).Sized(1200, 186);
        var (pt, bjOdds, insureOdds, otherOdds) = OddsNote(table);
        var insurance = Insurance(table);
        var player = table.Child("PlayerPanel").At(0, -135).Sized(1200, 186);
        var player2 = table.Child("PlayerPanel_2").At(0, -185).Sized(1200, 186);
        var gestures = table.Child("GestureFolder").At(0, -150);
        var (betArea, betLight) = BetArea(table);
        var banners = table.Child("Banners");
        var relay = ChipsAndButtons(table, out var bottom);
        var actions = ActionPanel(table, relay);
        var rules = RulesPage.Build(overlay, Theme.Ground, silent: true);
        // The page is built in full but starts switched off; BetControl gets its node as
        // RulePanel.
        rules.Node.Active = false;
        // The second argument is a count, so the blocks run from 1 to 7. Block 3, for one, takes
        // its texts from "Blackjack.RuleTitle3" and "Blackjack.Rule3"; an added block needs both
        // keys.
        foreach (var block in Enumerable.Range(1, 7))
        {
            rules.Block($"{Keys}RuleTitle{block}", $"{Keys}Rule{block}");
        }

        // The inner Attach runs first, so the channel is already on the root when the control is
        // attached. The card factory below passes the same channel to every card.
        var acc = root.Attach(new AudioClipControl { audioPlayer = root.Attach(new AudioChannel()) });
        root.Attach(new RandGenerator());
        table.Attach(gameInfo);
        table.Attach(bottom);
        table.Attach(actions);
        table.Attach(relay);
        // Banner factories ignore the parent they are offered and build under the Banners node.
        // This one hands out the banner's label rather than its node, so the search must find a
        // Label inside the banner.
        var bet = root.Attach(new BetControl
        {
            StartStopBetTipsTemplate = new(_ => Banner("BetTips", "PlaceYourBet", Theme.SecondaryButton).Find<Label>()!),
            BetAreaButton = betArea,
            BetChipTemplate = new(Chip),
            BetButtonHL = betLight,
            InsuranceArea = insurance,
            RulePanel = rules.Node,
        });
        // These factories build under whatever parent they are called with. Poker also needs the
        // audio control, which is why it is wrapped in a lambda while the others are passed as
        // they are.
        root.Attach(new ShowGameResult
        {
            BankerPanel = banker,
            PlayerPanel = player,
            PlayerPanel_2 = player2,
            PointsTipsTemplate = new(Bubble),
            UIPokerTemplate = new(parent => Poker(parent, acc)),
            SplitCardGestureTemplate = new(GestureHint),
            CheckPokerCardTemplate = new(Peek),
            GestureFolder = gestures,
            pokerInitPx = 0,
            PT = pt,
            BjOdds = bjOdds,
            InsureOdds = insureOdds,
            OtherOdds = otherOdds,
        });
        // The SwitchGameBtn is attached while the initializer runs, before the GameControl itself.
        // It is not wired to the click here: the lobby button calls the flow, which holds this
        // component.
        var flow = root.Attach(new GameControl
        {
            SwitchGameBtn = lobby.Node.Attach(new SwitchGameBtn()),
            PlayerWinTipsTemplate = new(_ => Banner("PlayerWins", "PlayerWins", Theme.PrimaryButton)),
            BankerWinTipsTemplate = new(_ => Banner("DealerWins", "DealerWins", Theme.SecondaryButton)),
            TieWinTipsTemplate = new(_ => Banner("Push", "Push", Theme.GoldButton)),
        });
        betArea.WhenClicked(bet.OnBetAreaButton_Click);
        rules.Close.WhenClicked(bet.OnCloseHelp_Click);
        lobby.WhenClicked(flow.OnSwichGameButtonClicked);

        // Puts each banner at the same spot under one parent and adds the key prefix, so callers
        // give only the last part of the key.
        Node Banner(string name, string key, Skin skin) => HouseTableView.Banner(banners, name, $"{Keys}{key}", skin, BannerY);
    }

    /// <summary>A stack of backs beside the dealer, where the cards come from, and the played cards on the other side.</summary>
    private static void AddShoe(Node table)
    {
        // The discards mirror the shoe: x and the tilt change sign, and there are three backs
        // instead of four.
        Stack("Shoe", Shoe, 4, 14);
        Stack("Discards", Shoe with { X = -Shoe.X }, 3, -14);

        void Stack(string name, Vector2 at, int cards, float degrees)
        {
            var stack = table.Child(name).At(at.X, at.Y);
            foreach (var layer in Enumerable.Range(0, cards))
            {
                // Each back lies 3 further to the side its stack leans to and 4 higher than the
                // one before. The shoe's fourth back is therefore at (9, 12), and the third
                // discard at (-6, 8).
                stack.Image("Back", CardPictures.Back).Sized(CardSize * 0.8f).At(layer * 3 * Math.Sign(degrees), layer * 4)
                    .Node.Rotation = degrees;
            }
        }
    }

    private static (Node Plate, Label Bj, Label Insure, Label Other) OddsNote(Node table)
    {
        var plate = table.Plate("PT", 1200, 58).At(0, 128);
        Label Text(string name, string key, float x, float width, float size) =>
            plate.Text(name, Theme.Strong with { Size = size, Color = Theme.Gold }, $"{Keys}{key}").Sized(width, 46).At(x, 0);
        // The labels are placed by their centres and nearly touch: insurance ends at -210, the
        // blackjack odds fill -200 to 260, and the others start at 282.5. A wider one needs its
        // neighbours moved.
        return (plate, Text("BjOdds", "BjOdds", 30, 460, 36), Text("InsureOdds", "InsureOdds", -410, 400, 28),
            Text("OtherOdds", "OtherOdds", 440, 315, 28));
    }

    private static InsuranceArea Insurance(Node table)
    {
        var area = table.Child("InsuranceArea").At(0, 58).Sized(760, 96);
        var strip = area.Image("Strip", InsuranceStrip).Stretched();
        // The strip begins in the pose from which the show clip fades, so that its first frame
        // makes no jump.
        strip.Color = InsuranceArea.HiddenPose;
        // On ties a trigger to the clip it plays. Here one constant names both, so the clip and
        // its trigger have to change together.
        var ani = area.Attach(new Animator()
            .With(InsuranceArea.ShowTrigger, Fade(InsuranceArea.HiddenPose, InsuranceArea.ShownPose))
            .With(InsuranceArea.HiddenTrigger, Fade(InsuranceArea.ShownPose, InsuranceArea.HiddenPose))
            .On(InsuranceArea.ShowTrigger, InsuranceArea.ShowTrigger)
            .On(InsuranceArea.HiddenTrigger, InsuranceArea.HiddenTrigger));
        area.Active = false;
        return area.Attach(new InsuranceArea { Strip = strip, ani = ani });

        // The track runs from share 0 to share 1 of the way between the two colours, so swapping
        // the arguments gives the opposite fade.
        Animation Fade(Color from, Color to) => new Animation(SlideSeconds).Tint(strip, from, to, (0, 0), (SlideSeconds, 1));
    }

    private static (Button Area, Animator Light) BetArea(Node table)
    {
        // The stake's ring is drawn at y 305 with y down, which is -305 here. The two have to move
        // together.
        var folder = table.Child("BetArea").At(0, -305);
        var glow = folder.Image("BetButtonHL", HouseArt.Glow).Sized(260).Tinted(Theme.Gold).Glowing();
        // The loop ends at the alpha it starts with, 0.2, after a peak of 0.85 halfway, so it
        // repeats without a jump.
        var light = glow.Node.Attach(new Animator()
            .With("Pulse", new Animation(1.2f) { Loops = true }.Alpha(glow, (0, 0.2f), (0.6f, 0.85f), (1.2f, 0.2f))));
        glow.Node.Active = false;
        var area = folder.PlainButton("BetAreaButton", silent: true).Sized(184);
        area.Face.Text("Caption", Theme.Caption with { Size = 26 }, $"{Keys}Bet").Sized(150, 36);
        // The area starts closed to clicks and its glow switched off; whoever opens the betting
        // has to turn both on.
        area.Interactive = false;
        return (area, light);
    }

    private static ButtonControl ChipsAndButtons(Node table, out ControlPanel_Bottom bottom)
    {
        // The panel's callback needs the relay, and the relay needs the chips made from the
        // panel's buttons, so the variable is declared first and filled in below. The callback
        // must not run before that, or it would meet null.
        ButtonControl? relay = null;
        var (panel, buttons, chipButtons) =
            HouseTableView.BetPanel(table, Keys, ChipValues, type => relay!.OnButtonClicked((BlackJackGameButtonType)type));
        // ToList runs the selection once, here. Left lazy, it would attach another Chip and
        // another click handler each time the sequence was walked.
        var chips = chipButtons.Select((button, index) =>
        {
            var selector = button.Node.Attach(new Chip { chipValue = ChipValues[index] });
            button.WhenClicked(selector.OnCheckChip);
            return selector;
        }).ToList();
        relay = new ButtonControl { listChips = chips };
        // Only hiding has a trigger. The show clip has none, so it has to be reached by its state
        // name.
        var ani = panel.Attach(new Animator()
            .With(ControlPanel_Bottom.ShowState, new Animation(SlideSeconds)
                .Y(panel, (0, HiddenPanelY), (SlideSeconds, PanelY, Ease.OutCubic)))
            .With("ControlPanel_Hidden", new Animation(SlideSeconds)
                .Y(panel, (0, PanelY), (SlideSeconds, HiddenPanelY, Ease.InCubic)))
            .On(ControlPanel_Bottom.HiddenTrigger, "ControlPanel_Hidden"));
        bottom = new ControlPanel_Bottom { Buttons = buttons, ani = ani };
        return relay;
    }

    private static CardButton ActionPanel(Node table, ButtonControl relay)
    {
        var panel = table.Child("CardButton").At(0, HiddenPanelY).Sized(1600, 150);
        var plate = panel.Image("Plate", Theme.Ground.Plate).Stretched();
        plate.Color = CardButton.HiddenPose;
        // Together with the plate's colour and the low position, this matches the last frame of
        // the hide clip, so the panel looks the same before its first showing as after a hiding.
        panel.Alpha = 0;

        // Each button only reports its type to the relay. They are 290 wide and 310 apart, which
        // leaves gaps of 20 and fills -765 to 765 of the panel's 1600.
        Button Action(string name, string key, BlackJackGameButtonType type, float x, Skin skin) =>
            panel.Button(name, skin, $"{Keys}{key}", silent: true).Sized(290, 104).At(x, 0)
                .WhenClicked(() => relay.OnButtonClicked(type));

        var split = Action("Split", "ButtonSplit", BlackJackGameButtonType.SplitCard, -620, Theme.GoldButton);
        var stand = Action("Stand", "ButtonStand", BlackJackGameButtonType.StopCard, -310, Theme.SecondaryButton);
        var hit = Action("Hit", "ButtonHit", BlackJackGameButtonType.AddCard, 0, Theme.PrimaryButton);
        var doubled = Action("Double", "ButtonDouble", BlackJackGameButtonType.DbAddCard, 310, Theme.GoldButton);
        var insure = Action("Insure", "ButtonInsure", BlackJackGameButtonType.Insurance, 620, Theme.QuietButton);
        // Rest has no length and no tracks, so it changes nothing. The other two clips mirror each
        // other: each starts at the position, alpha and tint where the other ends.
        var ani = panel.Attach(new Animator()
            .With("Rest", new Animation(0))
            .With(CardButton.ShowTrigger, new Animation(SlideSeconds)
                .Y(panel, (0, HiddenPanelY), (SlideSeconds, PanelY, Ease.OutCubic))
                .Alpha(panel, (0, 0), (SlideSeconds, 1))
                .Tint(plate, CardButton.HiddenPose, Color.White, (0, 0), (SlideSeconds, 1)))
            .With(CardButton.HiddenTrigger, new Animation(SlideSeconds)
                .Y(panel, (0, PanelY), (SlideSeconds, HiddenPanelY, Ease.InCubic))
                .Alpha(panel, (0, 1), (SlideSeconds, 0))
                .Tint(plate, Color.White, CardButton.HiddenPose, (0, 0), (SlideSeconds, 1)))
            .On(CardButton.ShowTrigger, CardButton.ShowTrigger)
            .On(CardButton.HiddenTrigger, CardButton.HiddenTrigger));
        // The clips stand still until the animator is enabled, which is not done here.
        ani.Enabled = false;
        return new CardButton
        {
            btSplitCard = split,
            btStopCard = stand,
            btAddCard = hit,
            btDoubleBet = doubled,
            btInsurance = insure,
            PanelImage = plate,
            ani = ani,
        };
    }

    private static BetChip Chip(Node parent)
    {
        var node = parent.Child("BetChip");
        var light = node.Image("HL", ChipPictures.Halo).Sized(140).Glowing();
        light.Node.Active = false;
        return node.Attach(new BetChip { View = ChipView.Build(node, "Chip", 0, 100), ChipHL = light.Node });
    }

    private static PointsTips Bubble(Node parent)
    {
        var node = parent.Child("PointsTips").Sized(PointsTips.normalWidth, PointsTips.normalHeight);
        var background = node.Image("Background", Theme.Inset.Plate).Stretched();
        var text = node.Label("Text", Theme.Strong with { Size = 28 }).Stretched(new Insets(8, 4, 8, 4));
        // The first plate is the one the background already shows; keep the two in step when
        // reordering. The two text bubble factories differ only in their pair of plates.
        return node.Attach(new PointsTips
        {
            sprite = [Theme.Inset.Plate, Theme.SecondaryButton.Plate, Theme.GoldButton.Plate, Theme.PrimaryButton.Plate],
            ImageBg = background,
            text = text,
            TextTipsRef = new(bubble => TextBubble(bubble, Theme.GoldButton.Plate, Theme.SecondaryButton.Plate)),
            TextTipsRef_2 = new(bubble => TextBubble(bubble, Theme.PrimaryButton.Plate, Theme.QuietButton.Plate)),
        });
    }

    private static TextTips TextBubble(Node parent, Picture first, Picture second)
    {
        var node = parent.Child("TextTips").Sized(240, 56);
        var background = node.Image("Background", first).Stretched();
        var text = node.Label("Text", Theme.Strong with { Size = 28 }).Stretched(new Insets(12, 4, 12, 4));
        // The bubble starts with the first picture, and both are kept in the order given, so the
        // caller's argument order decides which plate is which.
        return node.Attach(new TextTips { sprite = [first, second], imgBg = background, text = text });
    }

    private static Gesture GestureHint(Node parent)
    {
        var node = parent.Child("Gesture");
        var image = node.Image("Hand", HitGesture);
        image.Fit = ImageFit.Contain;
        image.Sized(210, 210);
        // The clip writes the node's own y, up 24 and back within a second. An offset in y belongs
        // on the parent, since one set on this node would be overwritten.
        node.Attach(new Animator().With("Tap", new Animation(1) { Loops = true }
            .Y(node, (0, 0), (0.5f, 24, Ease.InOutCubic), (1, 0))));
        return node.Attach(new Gesture { sprite = [HitGesture, SplitGesture], imgBg = image });
    }

    /// <summary>The hole card lifted at its near corner, which the dealer looks under.</summary>
    private static Animator Peek(Node parent)
    {
        // The edge rises to a fifth of the turn in one second, is held for 0.2 and sinks back by
        // 2.5. Face keeps its default, the back, so the part that rolls over shows no rank.
        var node = parent.Child("CheckPokerCard").Sized(CardSize);
        var card = node.Attach(new PeelingCard());
        var ani = node.Attach(new Animator().With(ShowGameResult.PeekState, new Animation(2.5f)
            .Track(share => card.Progress = share, (0, 0), (1, 0.2f, Ease.OutCubic), (1.2f, 0.2f), (2.5f, 0))));
        ani.Enabled = false;
        return ani;
    }

    private static UIPoker Poker(Node parent, AudioClipControl acc)
    {
        // A new card lies face down, as CardView builds it, until its number is shown.
        var view = CardView.Build(parent, "Poker", CardSize);
        return view.Node.Attach(new UIPoker { View = view, Audio = acc.audioPlayer, ShoeAt = Shoe });
    }
}
