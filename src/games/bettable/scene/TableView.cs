/*
 * Assembles a bet table's scene from a TableSetup and wires its components together. Build lays
 * the 3D table, the printed felt, the standing things and the overlay over one another, then makes
 * the flow, chip and betting components, handing each the ones it needs, and connects the clicks
 * last. LimitsBoard is a separate call that works on the TableParts returned by Build. A spot is
 * known throughout by its index in the layout's list, which anchors, pick boxes and bets share.
 * The class itself holds no changing state; that lives in the components and in the closures they
 * are given.
 */
using System.Text.RegularExpressions;

namespace Korvani.Game.RSF;

/// <summary>
/// Builds what the three tables share: the felt with its touch boxes and highlights, the figures, the countdown, the tip
/// banner, the sliding panel of chips and buttons, the rules page, and the cycle's components.
/// </summary>
public static partial class TableView
{
    /// <summary>
    /// Heights of the panel's centre. The tray is 150 high, so it spans -530 to -380 when shown and
    /// -715 to -565 when hidden.
    /// </summary>
    private const float PanelShown = -455;
    private const float PanelHidden = -640;
    /// <summary>
    /// Diameter of a selector chip in the panel; chips on the felt take theirs from the setup.
    /// </summary>
    private const float ChipSize = 100;

    /// <summary>A table chip's thickness in world units, which is also how far up each chip of a stack stands.</summary>
    private const float ChipThickness = 0.033f;

    /// <summary>The views reach past the canvas, so that a window of another shape still shows the room.</summary>
    private static readonly Vector2 ViewSize = new(2560, 1440);

    /// <summary>The point of the table that the whole-table poses look at, and how steeply.</summary>
    private static readonly Vector2 TableMiddle = new(0, 90);

    /// <summary>
    /// Measured from straight above, as TableSpace.Seat uses it: 0 would look straight down, and a
    /// larger angle brings the camera lower and nearer the player's side.
    /// </summary>
    private const float TableDegrees = 38;

    /// <summary>
    /// The board's centre in canvas units before it is stood up. At 150 high its lower edge lies at
    /// y 175, and TableSpace.Stand raises the board from that line.
    /// </summary>
    private static readonly Vector2 LimitsAt = new(790, 250);

    /// <summary>
    /// A rounded rectangle from -960 to 960 and -500 to 500. At 0.01 world units per canvas unit
    /// these are the rail's half width 9.6 and half depth 5.0, so the outline runs under the middle
    /// of the rail; change the two together.
    /// </summary>
    private const string TableOutline =
        "M-900 -500H900A60 60 0 0 1 960 -440V440A60 60 0 0 1 900 500H-900A60 60 0 0 1 -960 440V-440A60 60 0 0 1 -900 -500Z";

    /// <summary>
    /// The setup's layout, its spot list and LightsOf must number the spots alike, because a touch
    /// yields just an index that is used in all of them.
    /// </summary>
    public static TableParts Build(Node root, TableSetup setup)
    {
        root.Attach(new RandGenerator());
        var space = new TableSpace(TablePictures.Table(setup.Cloth, TableOutline));
        // The space is split between two views so that the 2D felt can lie between them: this one
        // draws the table and rail beneath it, the later one draws what stands in front.
        root.Child("Table").Sized(ViewSize).Attach(new SpaceView { Space = space.Space, Branch = space.Table, Still = true, Smoothing = 2 });

        // The layout lies on the table, seen through the same camera as the wheel or the shaker behind it.
        var world = root.Child("World");
        world.Mount = space.Space.Mount(space.Felt, 1);
        var felt = BuildFelt(world, setup);
        var spotBoxes = AddSpotBoxes(space, setup);
        var things = root.Child("Things").Sized(ViewSize);
        things.Attach(new SpaceView { Space = space.Space, Branch = space.Things });
        var overlay = root.Child("Overlay").Stretched();

        // Effects, voice and countdown ticker have a channel each, so stopping the voice before
        // its next call does not cut off the others.
        var effects = root.Attach(new AudioChannel());
        var sound = root.Attach(new GameSound { gameSound = BetTableSounds.Effects, musicAudio = effects });
        var voice = root.Attach(new AudioChannel());
        var info = BuildFigures(overlay);
        var camera = root.Attach(new GameCameraControl());
        var countdown = CountdownBar.Build(overlay, "Countdown", length: 420).At(Anchor.TopLeft, 160, -22);
        var ticker = countdown.Node.Attach(new AudioChannel());
        var timer = countdown.Node.Attach(new BetTimer { TimeBar = countdown, Ticker = ticker });
        var tips = overlay.Child("Tips").At(setup.TipAt).Attach(new RSFTips { TipsTemplate = Tip });
        var gameflow = root.Attach(new GameflowBase { tipsControl = tips, betTimer = timer, cameraControl = camera });
        world.Attach(new TableCamera { Control = camera, Camera = space.Space.Camera, Poses = Poses(setup) });

        // The lights are built under Things, which does not carry the felt's offset, so FeltAt is
        // passed along.
        var lights = SpotLights.Build(space.Things, setup.Layout.Lights, setup.FeltAt);
        // Anchors are children of the felt, so a spot's centre needs no offset. ToList creates the
        // nodes once, here; a lazy sequence would create them again each time it was read.
        var anchors = setup.Layout.Spots
            .Select((place, i) => felt.Child($"{GameBetChip.AnchorPrefix}{i}").At(place.Centre)).ToList();
        var points = world.Child("Points");
        // ChipView measures in canvas units and the solid in world units: a diameter of 60 becomes
        // 0.6.
        var diameter = setup.ChipDiameter * TableSpace.PerCanvas;
        // One shape serves all the chips that the template below builds.
        var chipShape = ChipSolid.Cylinder(diameter, ChipThickness);
        // PickSpot casts into the space, accepts just the nodes that are keys of spotBoxes, and
        // turns the one found into its spot index, or -1 when none is hit.
        var chips = felt.Attach(new GameBetChip
        {
            chipTransform = anchors,
            spotHL = lights,
            LightsOf = setup.LightsOf,
            ChipTemplate = (parent, amount) =>
            {
                // A table chip is a 2D view on its parent with a solid in the Things branch, both
                // made to the same diameter.
                var chip = ChipView.Build(parent, "Chip", amount, setup.ChipDiameter);
                chip.Node.Attach(new ChipSolid { View = chip, Branch = space.Things, Shape = chipShape, Diameter = diameter });
                return chip;
            },
            chipHeight = ChipThickness,
            UnitsPerMetre = setup.UnitsPerMetre,
            winChipTransform = points.Child("WinChip").At(setup.FeatureAt + new Vector2(0, -360)),
            flyChipTransform = points.Child("FlyChip").At(setup.FeatureAt),
            removeTransform = points.Child("Remove").At(0, -900),
            gameflow = gameflow,
            soundManager = sound,
            cameraControl = camera,
            PickSpot = seen => space.Space.Pick(seen, spotBoxes.ContainsKey) is { } box ? spotBoxes[box] : -1,
            Felt = felt,
        });

        var (panel, buttons, chipRow) = BuildPanel(overlay);
        var lobby = overlay.LobbyButton(Theme.QuietButton, silent: true).At(Anchor.TopLeft, 30, -24);
        var rules = BuildRules(overlay, setup);
        // Stays null while the first minimum bet is 0, that is, before the limits are filled in.
        // Until then each request gets an empty list and tries again; afterwards the list built
        // first is kept.
        IReadOnlyList<BetSpot>? spots = null;
        var betting = root.Attach(new GameBetControl
        {
            Num_BetSpot = setup.Layout.Spots.Count,
            betSpotList = () => (spots ??= gameflow.spotMinBet[0] != 0 ? setup.Spots(gameflow.Limits) : null) ?? [],
            gameBetChip = chips,
            gameflow = gameflow,
            soundManager = sound,
            cameraControl = camera,
            switchGame = lobby.Node.Get<SwitchGameBtn>()!,
            gameRulesObj = rules.Node,
            SetPanelHidden = hidden => panel.MoveTo(new Vector2(0, hidden ? PanelHidden : PanelShown), 0.4f),
        });
        // Comes last because it joins handlers of the betting control to buttons that must all
        // exist by now.
        Bind(betting, buttons, chipRow, rules, lobby);
        return new TableParts(root, world, felt, overlay, gameflow, chips, betting, sound, voice, space);
    }

    /// <summary>
    /// Stands the table's limits board at the felt's far right, clear of the figures above it in every pose, and returns
    /// the label for its two amounts.
    /// </summary>
    public static Label LimitsBoard(TableParts table)
    {
        var limits = table.World.Plate("Limits", 250, 150, Theme.Inset).At(LimitsAt);
        limits.Text("Heading", Theme.Caption, "RFBGame.tableBet").Sized(220, 36).At(Anchor.Top, 0, -10);
        limits.Text("Min", Theme.Hint, "RFBGame.tableBetMin").Sized(90, 40).At(-60, 4);
        limits.Text("Max", Theme.Hint, "RFBGame.tableBetMax").Sized(90, 40).At(-60, -40);
        // One label holds both amounts: its centre, -18, is midway between the captions at 4 and
        // -40.
        var range = limits.Label("Range", Theme.Amount with { Size = 30, LineHeight = 1.2f }).Sized(120, 90).At(50, -18);
        // Stand works out the plane from the board's size and position, so the board must be sized
        // and placed before this call.
        table.Space.Stand(limits);
        return range;
    }

    /// <summary>A named box over each spot of the layout, which a ray from the camera picks.</summary>
    private static Dictionary<SpaceNode, int> AddSpotBoxes(TableSpace space, TableSetup setup)
    {
        // Keyed by node, since a pick returns the node that was hit and the caller needs its spot
        // index.
        var boxes = new Dictionary<SpaceNode, int>();
        for (var spot = 0; spot < setup.Layout.Spots.Count; spot++)
        {
            var place = setup.Layout.Spots[spot];
            var box = space.Felt.Child($"{GameBetChip.AnchorPrefix}{spot}");
            // The space's felt plane covers the whole layout, not just the printed felt, so FeltAt
            // is added here, unlike for the anchors: FeltAt (0, 40) and centre (100, -20) give
            // (100, 20).
            box.Position = new Vector3(setup.FeltAt + place.Centre, 0);
            box.PickBox = Bounds.Around(Vector3.Zero, new Vector3(place.Size, 1));
            boxes[box] = spot;
        }

        return boxes;
    }

    private static Node BuildFelt(Node world, TableSetup setup)
    {
        // The printed layout is drawn in perspective, which costs much, and stays the same while the camera rests.
        var felt = world.Child("Felt").Sized(setup.Layout.Size).At(setup.FeltAt);
        felt.KeepsDrawing = true;
        felt.Image("Printing", setup.Layout.Picture).Stretched().Blocking();
        foreach (var (key, place) in setup.Labels)
        {
            // Text takes a translation key. The label is inset by 6 at each side and 1 above and
            // below, so a place of 200 by 40 leaves 188 by 38.
            felt.Text("Label", Theme.Strong with { Size = 28, Color = Theme.Cream }, key)
                .Sized(place.Size - new Vector2(12, 2)).At(place.Center);
        }

        foreach (var (picture, place) in setup.Prints)
        {
            felt.Image("Print", picture).Sized(place.Size).At(place.Center);
        }

        foreach (var (text, place) in setup.Figures)
        {
            // Label prints the string as it stands, with no lookup.
            felt.Label("Figure", Theme.Strong with { Size = 40, Color = Color.White }, text).Sized(place.Size).At(place.Center);
        }

        return felt;
    }

    private static GameInfoBase BuildFigures(Node overlay)
    {
        var row = overlay.Row("Figures", Anchor.TopRight, spacing: 14).At(Anchor.TopRight, -24, -22);
        UINumber Figure(string name, string caption)
        {
            var meter = row.Meter(name, caption).Sized(240, 100);
            // The negative inset lets the glow reach 20 past each edge of the meter, 280 by 140 in
            // all.
            var glow = meter.Node.Image("Glow", HouseArt.Glow).Stretched(-20).Tinted(Theme.Gold).Glowing().Node;
            return meter.Node.Attach(new UINumber { ValueText = meter.Value, HighLight = glow });
        }

        var credit = Figure("Credit", "General.Credit");
        var bet = Figure("Bet", "General.Bet");
        var win = Figure("Win", "General.Win");
        return overlay.Attach(new GameInfoBase { CreditNumber = credit, BetNumber = bet, WinNumber = win });
    }

    /// <summary>
    /// Builds the banner for RSFTips and returns its label with a switch that fades the whole
    /// holder, slower out than in.
    /// </summary>
    private static (Label Text, Action<bool> SetHidden) Tip(Node holder)
    {
        var plate = holder.Plate("Banner", 900, 110, Theme.Ground);
        var text = plate.Label("Text", Theme.Title with { Size = 48 }).Stretched(new Insets(40, 14, 40, 14));
        return (text, hidden => holder.FadeTo(hidden ? 0 : 1, hidden ? 0.6f : 0.2f));
    }

    private static (Node Panel, Dictionary<GameButtonType, Button> Buttons, List<UIChips> Chips) BuildPanel(Node overlay)
    {
        var panel = overlay.Child("Panel").At(0, PanelShown);
        panel.Plate("Tray", 1500, 150, Theme.Ground);
        var chipRow = panel.Row("Chips", spacing: 26).At(-380, 0);
        // ToList builds the chips once, so Bind subscribes to the same instances that stand in the
        // row.
        var chips = GameBetChip.chipNormal.Select(value =>
        {
            // Each holder must be a direct child of the row: UIChips.OnClicked finds the other
            // chips among its parent's children to dim them.
            var holder = chipRow.Child($"Chip{value}").Sized(ChipSize);
            var chip = ChipView.Build(holder, "Face", value, ChipSize);
            chip.Body.Picture = ChipPictures.Of(value);
            holder.Attach(new Button());
            // Every chip starts dimmed; one is marked when its OnClicked runs.
            holder.Shade = UIChips.notSelectColor;
            return holder.Attach(new UIChips { ChipValue = value, Chip = chip });
        }).ToList();

        var keys = panel.Row("Buttons", spacing: 16).At(390, 0);
        // Bind connects exactly the buttons in this dictionary, passing the key to the betting
        // control, so a new button needs an entry here.
        var buttons = new Dictionary<GameButtonType, Button>
        {
            [GameButtonType.Double] = Doubling(keys),
            [GameButtonType.RepeatBet] = keys.RoundButton("Repeat", Theme.QuietButton, icon: Icons.Repeat, silent: true),
            [GameButtonType.Undo] = keys.RoundButton("Undo", Theme.QuietButton, icon: Icons.Undo, silent: true),
            [GameButtonType.ClearAll] = keys.RoundButton("Clear", Theme.QuietButton, icon: Icons.Trash, silent: true),
            [GameButtonType.Help] = keys.RoundButton("Help", Theme.QuietButton, icon: Icons.Help, silent: true),
            [GameButtonType.BuyConfirm] =
                keys.RoundButton("Confirm", Theme.PrimaryButton, icon: Icons.Tick, silent: true).Sized(118),
        };
        return (panel, buttons, chips);
    }

    /// <summary>A round button marked with the sign for twice.</summary>
    private static Button Doubling(Node keys)
    {
        var button = keys.RoundButton("Double", Theme.QuietButton, silent: true);
        button.Face.Label("Times", Theme.Strong with { Size = 40 }, "×2").Stretched();
        return button;
    }

    private static RulesPage BuildRules(Node overlay, TableSetup setup)
    {
        var page = RulesPage.Build(overlay, silent: true);
        foreach (var (heading, lines) in setup.Rules)
        {
            // The odds are figures and signs, the same in every language; the heading and the bets named in braces are
            // translated. A block may go without a heading.
            if (heading.Length > 0)
            {
                var title = page.Content.Child("Heading").Sized(RulesPage.Width, 76);
                title.Text("Text", Theme.Title with { Size = 40, Align = Anchor.Left }, heading).Stretched(new Insets(6, 8, 6, 8));
            }

            // "{General.Bet} 1:1" becomes the text for General.Bet followed by " 1:1". Names are
            // looked up once, as the page is built.
            Odds(page, BetName().Replace(lines, name => LocalizationManager.GetText(name.Groups[1].Value)));
        }

        // The single-face bet has no name of its own: the faces head its block.
        if (setup.FaceRule is var (pictures, odds))
        {
            // The pattern matches only when FaceRule has a value, so a table without one skips
            // this block.
            var faces = page.Content.Row("Faces", spacing: 14).Sized(RulesPage.Width, 76);
            foreach (var face in pictures)
            {
                faces.Image("Face", face).Sized(64);
            }

            // These lines skip the name replacement, so braces in them would be printed.
            Odds(page, odds);
        }

        return page;
    }

    /// <summary>
    /// Group 1 is the key without its braces. It needs letters, a dot, then letters or digits;
    /// "{Bet}" has no dot and stays as written.
    /// </summary>
    [GeneratedRegex(@"\{([A-Za-z]+\.[A-Za-z0-9]+)\}")]
    private static partial Regex BetName();

    /// <summary>
    /// The width is 12 less than the page's, matching the headings' inset of 6 at each side.
    /// </summary>
    private static void Odds(RulesPage page, string lines) =>
        page.Content.Paragraph("Odds", Theme.Body with { Size = 32, Align = Anchor.TopLeft }, RulesPage.Width - 12, lines);

    private static void Bind(
        GameBetControl betting, Dictionary<GameButtonType, Button> buttons, List<UIChips> chips, RulesPage rules, Button lobby)
    {
        foreach (var (type, button) in buttons)
        {
            // Each pass of the loop has its own type, so each handler keeps the key of its button.
            button.WhenClicked(() => betting.OnGameButtonClicked(type));
        }

        foreach (var chip in chips)
        {
            // Relies on BuildPanel having put a Button on the same node as the UIChips. A press
            // marks the chip first, then raises OnChipClicked, which hands its value to the
            // betting control.
            chip.Node.Get<Button>()!.WhenClicked(chip.OnClicked);
            chip.OnChipClicked += betting.OnChipValSelected;
        }

        rules.Close.WhenClicked(betting.OnExitHelpClicked);
        lobby.WhenClicked(betting.SwitchGameButtonClicked);
    }

    /// <summary>
    /// TableCamera looks poses up by state without a check, so a state missing here would throw
    /// once the camera holder takes it. Zoom divides the distance of 28.4: 1.5 brings the camera to
    /// about 18.9, and 0.9 takes it back to about 31.6.
    /// </summary>
    private static Dictionary<CameraState, CameraPose> Poses(TableSetup setup) => new()
    {
        [CameraState.CameraToBetSpot] = TableSpace.Seat(setup.FeltAt + new Vector2(0, 60), 1.12f),
        [CameraState.CameraToTable1] = TableSpace.Seat(TableMiddle, 0.95f, TableDegrees),
        [CameraState.CameraToSaiZhong] = TableSpace.Seat(setup.FeatureAt + new Vector2(0, -40), 1.5f, degrees: 50),
        [CameraState.CameraToTable2] = TableSpace.Seat(TableMiddle, 0.95f, TableDegrees),
        [CameraState.CameraToTableN] = TableSpace.Seat(TableMiddle, 0.9f, TableDegrees),
    };
}
