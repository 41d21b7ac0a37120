/*
 * Assembles the mahjong scene in code, from the felt up to the pop-up panels, and connects it to
 * the game's logic. Build runs the whole assembly: it preloads pictures and sounds, makes the
 * shared parts, has helper methods build each area, and hands the results to one GameControl. The
 * helpers return just the labels, buttons or components that others need. One RunningData, one
 * Stakes, one AudioChannel and one PendingIndicator are shared among the parts, so they are made
 * before their users. Panels that come and go are passed as templates, which build their nodes
 * under a given parent, and buttons are wired once the component that handles them exists.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Mahjong;

/// <summary>Builds the mahjong table: the felt, the four seats around the compass, the meters and the panels.</summary>
public static class MahjongView
{
    /// <summary>
    /// Prefix of this game's text keys, so Exit becomes Mahjong.Exit. The credit meter is an
    /// exception and takes its caption from a General key.
    /// </summary>
    private const string Keys = "Mahjong.";

    // Over the table, and under the dialogs and toasts.
    private const int OverlayLayer = 50;

    /// <summary>
    /// Scene y grows upwards, unlike the markup in MahjongArt, so this lies to the right and below
    /// the middle, above the player's hand at y -450.
    /// </summary>
    private static readonly Vector2 ClaimButtons = new(560, -250);

    /// <summary>
    /// The name is taken from the enum member, so renaming that member renames the scene too.
    /// </summary>
    public static Scene Scene { get; } = new(nameof(GameScense.Mahjong), Build);

    /// <summary>
    /// The order matters: the parts come first, then GameControl, which takes them in its
    /// initialiser, and last the click handlers, which are methods of that GameControl.
    /// </summary>
    private static void Build(Node root)
    {
        root.Preload(TileArt.All);
        root.Preload(MahjongArt.All);
        AudioChannel.Preload(MahjongSounds.All);
        // Starts on the green felt. GameControl receives this image as well as the full list of
        // felts.
        var tableBg = root.Image("Table", MahjongArt.Tables[0]);
        var table = root.Child("Tabletop").Stretched();
        var overlay = root.Child("Overlay").Stretched();
        overlay.Layer = OverlayLayer;
        var audio = root.Attach(new AudioChannel());
        // No reference is kept, because HorsePanel looks the generator up in the scene when it is
        // built. Without this line that lookup would have nothing to find.
        root.Attach(new RandGenerator());
        // Stakes wraps this same object and GameControl receives both, so the stakes chosen in the
        // set-up panel and the running game rest on one set of data.
        var settings = new RunningData();
        var stakes = new Stakes(settings);

        var compass = Compass(table, audio);
        // The marker and its arrow are separate nodes, so the marker can be moved to a tile while
        // the arrow keeps bobbing within it.
        var marker = table.Child("PendingIndicator");
        var arrow = marker.Image("Indicator", MahjongArt.Marker).At(0, 10);
        // The arrow rises from 10 to 22 and is back at 10 after 0.8 seconds. Equal ends keep the
        // loop from jumping, and 10 is also where the arrow is first placed.
        arrow.Node.Attach(new Animator().With("Bob", new Animation(0.8f) { Loops = true }
            .Y(arrow, (0, 10), (0.4f, 22), (0.8f, 10))));
        // There is one indicator for all four seats, so it has to exist before the seats are
        // built.
        var indicator = marker.Attach(new PendingIndicator { indicator = arrow });
        // Enum.GetValues gives the directions in ascending numeric order, so the players stand in
        // that order. MahjongSounds.SeatVoice uses the same numbers to find a seat's clips.
        var players = Enum.GetValues<MjDirection>().Select(dir => Seat(table, dir, indicator, audio)).ToArray();
        var (creditText, baseText, horseText) = Meters(table);
        var (badge, wallCount) = WallBadge(table);
        var rulesButton = table.RoundButton("Rules", Theme.GoldButton, icon: Icons.Help).At(Anchor.TopRight, -276, -30);
        var exit = table.Button("ExitButton", Theme.SecondaryButton, $"{Keys}Exit").Sized(200, 80).At(Anchor.TopRight, -392, -38);
        // Hidden at first. The caption is set as literal text rather than through a text key.
        var pause = table.Button("Pause", Theme.QuietButton).Sized(260, 70).At(Anchor.BottomRight, -20, 20).Hidden();
        pause.Caption.Text = "PAUSE = False";
        // These two buttons sit in the set-up panel but are handled by GameControl, which does not
        // exist yet, so they are handed out and wired below.
        var setup = SetUp(overlay, stakes, out var lobby, out var setupRules);
        var rules = Rules(overlay);

        // The set-up and rules pages are built already and passed as objects, while the effects,
        // tips, result, claim, kong and horse panels go in as factories. Picture lists are spread
        // into new collections.
        var flow = root.Attach(new GameControl
        {
            SingleGameConfigObj = setup,
            CreditText = creditText,
            HorseCountText = horseText,
            CreditBaseText = baseText,
            RemainMjCountText = wallCount,
            WallBadge = badge,
            mjStandSprList = [.. MahjongArt.WallBadges],
            mjTableBg = tableBg,
            tableColorList = [.. MahjongArt.Tables],
            StartGameEffectTemplate = new(StartEffect),
            GameOverTipsTemplate = new(Tip),
            ResultScreenTemplate = new(Summary),
            ActionButtonTemplate = new(parent => ClaimPanel(parent)),
            AnGangSelectTemplate = new(KongChooser),
            ChoseHorseTemplate = new(parent => HorsePanel(parent, audio)),
            WarningDialogTemplate = Popups.Dialog,
            GameRules = rules.Node,
            PauseButton = pause,
            ExitButton = exit,
            LobbyButton = lobby.Node.Attach(new SwitchGameBtn()),
            Overlay = overlay,
            compassTimer = compass,
            audioSound = audio,
            players = players,
            runningData = settings,
            Stakes = stakes,
        });
        exit.WhenClicked(flow.OnExitGameClick);
        pause.WhenClicked(flow.OnPauseClicked);
        // This button, the one in the set-up panel and the page's own close button share a
        // handler, so the handler cannot assume that the page is closed when it is called.
        rulesButton.WhenClicked(flow.OnGameRulesButtonClicked);
        setupRules.WhenClicked(flow.OnGameRulesButtonClicked);
        rules.Close.WhenClicked(flow.OnGameRulesButtonClicked);
        lobby.WhenClicked(flow.OnSwichGameButtonClicked);
    }

    /// <summary>
    /// Lights and winds are children of the face and turn with it. The countdown hangs on the outer
    /// node instead, so its digits stay upright when the face is turned.
    /// </summary>
    private static CompassTimer Compass(Node table, AudioChannel audio)
    {
        var node = table.Child("Compass").At(SeatGeometry.Centre);
        var face = node.Image("Face", MahjongArt.Compass).Sized(300).Node;
        var lights = Enumerable.Range(0, 4).Select(i =>
        {
            var light = face.Image($"Light{i}", MahjongArt.CompassLight).Sized(300).Glowing();
            // The picture shows the light at the bottom, so index 0 needs no turn and the others
            // get 90, 180 and 270 degrees.
            light.Node.Rotation = i * 90;
            light.Node.Attach(new Animator().With("Glow", new Animation(1) { Loops = true }
                .Alpha(light, (0, 0.55f), (0.5f, 1), (1, 0.55f))));
            // All four lights start off; CompassTimer receives them by index.
            light.Node.Active = false;
            return light.Node;
        }).ToArray();
        // East on the dealer's side, the others anticlockwise, as the seats follow.
        Vector2[] windPlaces = [new(0, -112), new(112, 0), new(0, 112), new(-112, 0)];
        // Each wind takes the place at its own index, so the two lists must keep the same order,
        // and a wind without a place would throw.
        var winds = MahjongArt.CompassWinds.Select((wind, i) => face.Image($"Wind{i}", wind).Sized(52).At(windPlaces[i]).Node).ToArray();
        var count = node.Label("Countdown", Theme.Amount with { Size = 64, Color = Theme.Gold }, "").Sized(130, 80);
        return node.Attach(new CompassTimer
        {
            DirectionObj = face,
            DirectionFlashObjs = lights,
            WindObjs = winds,
            CountDownText = count,
            Audio = audio,
        });
    }

    /// <summary>
    /// Builds one seat with exactly one kind of hand: DOWN gets the player's own layout and the
    /// ready sign, any other direction gets the layout for opponents. The null-forgiving uses of
    /// other below rely on this, since other is null only when self is set.
    /// </summary>
    private static Player Seat(Node table, MjDirection dir, PendingIndicator indicator, AudioChannel audio)
    {
        var seat = table.Child($"Seat{dir}");
        var discards = seat.Child("Discards");
        var popUps = seat.Child("PopUps").At(PopUpPlace(dir));
        SelfHoldingMjLayout? self = null;
        OtherHoldingMjLayout? other = null;
        Node? ready = null;
        if (dir == MjDirection.DOWN)
        {
            var hand = seat.Child("Hand").At(0, -450);
            self = hand.Attach(new SelfHoldingMjLayout
            {
                standLayout = hand.Child("Standing"),
                meldLayout = hand.Child("Melds"),
                pendingIndicator = indicator,
                Audio = audio,
            });
            ready = seat.Image("ReadyHu", MahjongArt.Ready).Sized(100).At(-880, -320).Hidden().Node;
        }
        else
        {
            other = seat.Child("Hand").Attach(new OtherHoldingMjLayout { MjDir = dir, pendingIndicator = indicator });
        }

        // The flights pass over the hand, whose tiles are rebuilt as they land.
        var dealing = (self is null ? seat : self.Node).Child("Dealing").Attach(new DealingAnim
        {
            Direction = dir,
            HandPlace = self is null ? other!.DealPlace : self.DealPlace,
        });
        // FlightStart is a function, so the start of a flight is read from the hand when asked for
        // and not fixed while the table is built. The local self or other is captured for this.
        var discardLayout = discards.Attach(new DiscardMjLayout
        {
            direction = dir,
            pendingIndicator = indicator,
            Audio = audio,
            FlightStart = () => self?.GetPendingMjPos() ?? other!.GetPendingMjPos(),
        });
        // Player receives both layouts, one of them null, and ReadyHuObj is null for every seat
        // but DOWN, so its code must test before using them.
        return seat.Attach(new Player
        {
            Direction = dir,
            discardLayout = discardLayout,
            selfHoldingLayout = self,
            otherHoldingLayout = other,
            dealAnimation = dealing,
            PopUps = popUps,
            PengGangHuTemplate = new(CallPopUp),
            ScoreTemplate = new(parent => parent.Label("Score", Theme.Amount with { Size = 56, Outline = new Outline(Theme.Ink, 4) })
                .Sized(260, 70)),
            Audio = audio,
            ReadyHuObj = ready,
        });
    }

    /// <summary>
    /// Offsets from the seat's node that put calls and scores on that player's side of the table.
    /// The last arm takes any remaining direction, so an unexpected value lands on the left instead
    /// of throwing.
    /// </summary>
    private static Vector2 PopUpPlace(MjDirection dir) => dir switch
    {
        MjDirection.DOWN => new(0, -250),
        MjDirection.RIGHT => new(640, 60),
        MjDirection.UP => new(0, 330),
        _ => new(-640, 60),
    };

    /// <summary>
    /// All three calls lie on one spot and start inactive, so nothing shows until the user of the
    /// template activates one.
    /// </summary>
    private static Node CallPopUp(Node parent)
    {
        var node = parent.Child("Call");
        node.Image("Peng", MahjongArt.Peng).Sized(240).Node.Active = false;
        node.Image("Gang", MahjongArt.Gang).Sized(240).Node.Active = false;
        node.Image("Hu", MahjongArt.Hu).Sized(240).Node.Active = false;
        // The scale is set on the parent, so whichever call is shown springs from 0.4 to full
        // size, passing it slightly because of OutBack.
        node.Scaled(0.4f).ScaleTo(1, 0.3f, Ease.OutBack);
        return node;
    }

    /// <summary>
    /// Returns only the value labels, as the captions do not change. The meters are 100 high and
    /// set 110 apart, which leaves gaps of 10.
    /// </summary>
    private static (Label Credit, Label Base, Label Horses) Meters(Node table)
    {
        var column = table.Child("Meters").At(Anchor.TopLeft, 165, -80);
        var credit = column.Meter("Credit", "General.Credit").Sized(270, 100).At(0, 0);
        var stake = column.Meter("Stake", $"{Keys}Stake").Sized(270, 100).At(0, -110);
        var horses = column.Meter("Horses", $"{Keys}Horses").Sized(270, 100).At(0, -220);
        foreach (var meter in new[] { credit, stake, horses })
        {
            meter.Value.Style = Theme.Amount with { Size = 40, Color = Theme.Gold };
        }

        return (credit.Value, stake.Value, horses.Value);
    }

    private static (Image Badge, Label Count) WallBadge(Node table)
    {
        var badge = table.Image("WallBadge", MahjongArt.WallBadges[0]).Sized(220, 96).At(Anchor.TopRight, -30, -30);
        // The offset of 36 clears the tiles drawn at the badge's left: the label spans about 91 to
        // 201 of the 220 units, and the tiles end near 74. The text starts at 136, four of each of
        // the 34 tile faces.
        var count = badge.Node.Label("Count", Theme.Amount with { Size = 46 }, "136").Sized(110, 70).At(36, 0);
        return (badge, count);
    }

    /// <summary>
    /// Built once and kept inactive, so opening the page only needs its node switched on.
    /// </summary>
    private static RulesPage Rules(Node overlay)
    {
        var rules = RulesPage.Build(overlay, Theme.Ground);
        rules.Node.Active = false;
        // Block 1 reads Mahjong.RuleTitle1 and Mahjong.Rule1, and so on up to 4. Another block
        // needs both texts and a higher count here.
        foreach (var block in Enumerable.Range(1, 4))
        {
            rules.Block($"{Keys}RuleTitle{block}", $"{Keys}Rule{block}");
        }

        return rules;
    }

    /// <summary>
    /// Builds the labels first, since SingleGameConfig takes them when it is made, and then wires
    /// the steppers, the rate button and Start to that component. The lobby and rules buttons leave
    /// through out parameters, unwired.
    /// </summary>
    private static SingleGameConfig SetUp(Node overlay, Stakes stakes, out Button lobby, out Button rules)
    {
        var node = overlay.Child("SetUp");
        node.Cover("Cover");
        // Narrow enough, with its buttons inside the frame, to leave the table's side panels in view.
        var panel = node.Panel("Panel", 1300, 760, $"{Keys}SetUp").EasingIn();
        lobby = panel.LobbyButton(Theme.SecondaryButton).At(Anchor.TopLeft, 44, 44);
        rules = panel.RoundButton("Rules", Theme.GoldButton, icon: Icons.Help).At(Anchor.TopRight, 44, 44);
        // Rows follow at steps of 110. Credit and the needed credit are only displayed, so their
        // row nodes are discarded; the other two are kept to receive stepper buttons.
        var credit = Row(panel, "Credit", $"{Keys}YourCredit", 200, out _);
        var baseText = Row(panel, "Base", $"{Keys}CreditBase", 90, out var baseRow);
        var horseText = Row(panel, "HorseCount", $"{Keys}HorseCount", -20, out var horseRow);
        var needed = Row(panel, "Needed", $"{Keys}CreditForStart", -130, out _);
        panel.Text("Commission", Theme.Hint with { Size = 26, Align = Anchor.Left }, $"{Keys}Commission")
            .Sized(330, 40).At(-385, -205);
        var commText = panel.Label("CommissionValue", Theme.Hint with { Size = 26 }, "5%").Sized(220, 40).At(-70, -205);
        var start = panel.Button("Start", Theme.PrimaryButton, $"{Keys}Start").Sized(360, 100).At(0, -290);
        var detail = panel.Plate("Rates", 400, 440).At(412, 30);
        detail.Text("Title", Theme.Caption, $"{Keys}RateTitle").Sized(360, 40).At(0, 170);
        // Five lines run from y 120 down to -144 in steps of 66, inside a plate that reaches 220
        // either way. Array index 0 holds the first rate.
        var rates = Enumerable.Range(1, 5).Select(i =>
        {
            var y = 120 - (i - 1) * 66;
            detail.Text($"Name{i}", Theme.Body with { Size = 26, Align = Anchor.Left }, $"{Keys}Rate{i}").Sized(236, 44).At(-66, y);
            return detail.Label($"Rate{i}", Theme.Amount with { Size = 30, Color = Theme.Gold, Align = Anchor.Right }, "")
                .Sized(90, 44).At(128, y);
        }).ToArray();
        // The rates stay hidden until asked for; the help button in the base row calls ShowDetail.
        detail.Active = false;
        var config = node.Attach(new SingleGameConfig
        {
            Stakes = stakes,
            CurrentCredit = credit,
            CreditBaseText = baseText,
            HorseCountText = horseText,
            commPercentText = commText,
            CreditForStartText = needed,
            RateTexts = rates,
            StartButton = start,
            DetailFrame = detail,
        });
        Stepper(baseRow, "Base", config.OnCreditBaseAddClick);
        Stepper(horseRow, "Horse", config.OnHorseCountAddClick);
        baseRow.RoundButton("Detail", Theme.GoldButton, icon: Icons.Help).Sized(72).At(380, 0).WhenClicked(config.ShowDetail);
        start.WhenClicked(config.OnStartClicked);
        return config;
    }

    private static Label Row(Node panel, string name, string caption, float y, out Node row)
    {
        // The row spans -600 to 160 across the panel, which leaves room for the rates plate
        // starting at 212.
        row = panel.Child(name).Sized(760, 90).At(-220, y);
        row.Text("Caption", Theme.Body with { Size = 32, Align = Anchor.Left }, caption).Sized(330, 60).At(-215, 0);
        var plate = row.Plate("Plate", 220, 76).At(150, 0);
        return plate.Label("Value", Theme.Amount with { Size = 38, Color = Theme.Gold }, "").Stretched(8);
    }

    /// <summary>
    /// Each click passes -1 or 1 to step. No limit is kept here, so the range is up to the handler.
    /// The buttons flank the value plate, which spans 40 to 260 in the row, with 2 units to spare
    /// on each side.
    /// </summary>
    private static void Stepper(Node row, string name, Action<int> step)
    {
        row.KeyButton($"{name}Down", Theme.QuietButton, icon: Icons.Minus).Sized(76).At(0, 0).WhenClicked(() => step(-1));
        row.KeyButton($"{name}Up", Theme.QuietButton, icon: Icons.Plus).Sized(76).At(300, 0).WhenClicked(() => step(1));
    }

    /// <summary>
    /// Starts the growth and returns at once, while the animation still runs. Nothing here removes
    /// the node, so that is left to the user of the template.
    /// </summary>
    private static Node StartEffect(Node parent)
    {
        var node = parent.Child("HandStarts");
        node.Sunburst("Rays", 700, Theme.Gold.WithAlpha(0.5f));
        node.Ribbon("Ribbon", $"{Keys}HandStarts").Sized(640, 108);
        node.Scaled(0.6f).ScaleTo(1, 0.35f, Ease.OutBack);
        return node;
    }

    private static Node Tip(Node parent)
    {
        var ribbon = parent.Image("Tip", Theme.SecondaryButton.Ribbon).Sized(640, 120).At(0, 40).EasingIn();
        // The label has no text yet. The insets of 84 leave 472 of the ribbon's 640 units for it,
        // so a long tip has to fit in that width.
        ribbon.Node.Label("Text", Theme.Title with { Size = 56 }).Stretched(new Insets(84, 12, 84, 18));
        return ribbon.Node;
    }

    /// <summary>
    /// The row starts empty. ActionButtons gets a template for its buttons, and the row spaces them
    /// 18 apart.
    /// </summary>
    private static ActionButtons ClaimPanel(Node parent)
    {
        var row = parent.Row("ClaimButtons", spacing: 18).At(ClaimButtons);
        return row.Attach(new ActionButtons
        {
            ButtonTemplate = new(node => node.RoundButton("Claim", Theme.GoldButton).Sized(130).EasingIn()
                .Pulsing(1.05f, 0.8f)),
        });
    }

    private static GangMahjongSelect KongChooser(Node parent)
    {
        var node = parent.Child("KongChooser").At(0, -150);
        node.Plate("Plate", 760, 220);
        node.Text("Title", Theme.Caption, $"{Keys}ChooseKong").Sized(600, 40).At(0, 80);
        // Only the frame and title are made here; the row for the choices is handed over empty.
        return node.Attach(new GangMahjongSelect { Row = node.Child("Row").At(0, -20) });
    }

    private static ChooseHorses HorsePanel(Node parent, AudioChannel audio)
    {
        var node = parent.Child("Horses");
        node.Cover("Cover");
        var panel = node.Panel("Panel", 1000, 560, $"{Keys}HorsesTitle").EasingIn();
        // Relies on the panel's node carrying an Image. The exclamation mark only quiets the
        // compiler, so without one Background would be null.
        var background = panel.Get<Image>()!;
        var tip = panel.Label("Tip", Theme.Body with { Size = 32 }, "").Sized(800, 50).At(0, 140);
        var left = panel.Label("Left", Theme.Caption with { Size = 28 }, "").Sized(600, 44).At(0, -170);
        var count = panel.Label("Countdown", Theme.Amount with { Size = 48, Color = Theme.Gold }, "").Sized(120, 60)
            .At(Anchor.TopRight, -90, -110);
        // Draw is bound to the scene's RandGenerator while the panel is being built, so the
        // generator must be attached by then.
        return node.Attach(new ChooseHorses
        {
            Row = panel.Child("Row").At(0, -20),
            TipText = tip,
            SelectMaCountText = left,
            CountDownText = count,
            Background = background,
            Audio = audio,
            Draw = Scenes.Require<RandGenerator>().GetNumRang,
        });
    }

    private static GameSummary Summary(Node parent)
    {
        // The panel and its cover hide together, so that the table can be seen; the buttons stay.
        var node = parent.Child("Summary");
        var result = node.Child("Result").Stretched();
        result.Cover("Cover");
        var panel = result.Panel("Panel", 1200, 820, $"{Keys}Summary").EasingIn();
        var detail = panel.Child("Detail").Stretched();
        var winner = detail.Label("Winner", Theme.Title with { Size = 52 }, "").Sized(700, 70).At(0, 230);
        // The name serves as the node's name and as the end of the caption key, so Line("Hu", 150)
        // reads Mahjong.Hu. Renaming a line therefore needs a matching text.
        Label Line(string name, float y)
        {
            var row = detail.Child(name).Sized(700, 60).At(-150, y);
            row.Text("Caption", Theme.Body with { Size = 32, Align = Anchor.Left }, $"{Keys}{name}").Sized(380, 56).At(-150, 0);
            return row.Label("Value", Theme.Amount with { Size = 38, Color = Theme.Gold, Align = Anchor.Right }, "0")
                .Sized(240, 56).At(200, 0);
        }

        var hu = Line("Hu", 150);
        var gang = Line("Gang", 85);
        var horse = Line("Horse", 20);
        var comm = Line("Commission", -45);
        // The other lines are 65 apart; this one is set 75 lower, which parts the score from the
        // items above it.
        var score = Line("Score", -120);
        var side = detail.Plate("Side", 380, 420).At(380, 40);
        // Kong and horse details fill the same side plate, so only one should show at a time. This
        // one is visible at first and the other hidden.
        var gangDetails = side.Child("GangDetails").Stretched();
        // Six lines run from y 150 down to -140 in steps of 58. Captions count from 1 but the
        // array from 0, so the text for Mahjong.Kong1 is at index 0.
        var gangTexts = Enumerable.Range(1, 6).Select(i =>
        {
            var y = 150 - (i - 1) * 58;
            gangDetails.Text($"Name{i}", Theme.Body with { Size = 24, Align = Anchor.Left }, $"{Keys}Kong{i}").Sized(200, 44)
                .At(-78, y);
            return gangDetails.Label($"Text0{i}", Theme.Body with { Size = 24, Align = Anchor.Right }, "0").Sized(140, 44).At(92, y);
        }).ToArray();
        var horseDetails = side.Child("HorseDetails").Stretched().Hidden();
        // Starts with the grey horse at index 1; GameSummary also receives both sprites, with the
        // gold one at index 0.
        var horseImage = horseDetails.Image("Horse", MahjongArt.HorseSprites[1]).Sized(150).At(0, 110);
        var windTip = horseDetails.Label("WindTip", Theme.Body with { Size = 26 }, "").Sized(360, 44).At(0, 10);
        var hdly = horseDetails.Text("HDLYText", Theme.Caption with { Size = 28 }, $"{Keys}LastTile").Sized(360, 44).At(0, -40);
        var horseRow = horseDetails.Child("Row").At(0, -120);
        var gangButton = detail.Button("GangDetail", Theme.QuietButton, $"{Keys}KongDetails").Sized(170, 70).At(290, -215)
            .Hidden();
        var horseButton = detail.Button("HorseDetail", Theme.QuietButton, $"{Keys}HorseDetails").Sized(170, 70).At(470, -215)
            .Hidden();
        // A child of the outer node, not of the result, so it can still be clicked while the
        // result is hidden. Its caption is also given to GameSummary, which can then change the
        // wording.
        var switchView = node.Button("SwitchView", Theme.QuietButton).Sized(260, 80).At(-380, -320);
        switchView.Caption.Text = "查看牌局";
        var again = node.Button("Again", Theme.PrimaryButton, $"{Keys}Again").Sized(280, 90).At(0, -320);
        var end = node.Button("End", Theme.SecondaryButton, $"{Keys}End").Sized(240, 90).At(330, -320);
        var summary = node.Attach(new GameSummary
        {
            WinDealerText = winner,
            HuText = hu,
            GangText = gang,
            HorseText = horse,
            CommText = comm,
            ScoreText = score,
            SwitchViewText = switchView.Caption,
            horseWindTip = windTip,
            HDLYText = hdly,
            GangDetailTexts = gangTexts,
            GangDetails = gangDetails,
            HorseDetails = horseDetails,
            HorseRow = horseRow,
            ResultDetailObj = result,
            horseDetailBtnObj = horseButton.Node,
            gangDetailBtnObj = gangButton.Node,
            horseImage = horseImage,
            jiangMaSprList = [.. MahjongArt.HorseSprites],
        });
        // Wired last because the handlers belong to the summary, which needed the labels and nodes
        // above to be created.
        again.WhenClicked(summary.OnStartGameAgain);
        end.WhenClicked(summary.OnEndGame);
        switchView.WhenClicked(summary.OnSwitchViewClicked);
        gangButton.WhenClicked(summary.OnGangDetailClick);
        horseButton.WhenClicked(summary.OnHorseDetailClick);
        return summary;
    }
}
