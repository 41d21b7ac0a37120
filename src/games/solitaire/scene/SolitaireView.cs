/*
 * Lays out the whole solitaire scene and hands its nodes to the components that run it. Build
 * preloads pictures and sounds, has InfoColumn and ToolColumn make the side columns, then attaches
 * the panel manager, the board and the game control. Tile, the pop-up methods and the panel
 * methods are passed on as templates, to be run with a parent node when a copy is wanted.
 * Components receive labels, buttons and images directly, while the parts of a panel are found by
 * node name, so a renamed panel node needs a matching change there.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Solitaire;

/// <summary>
/// Builds the solitaire: a calm lake behind the board in the middle, the level and the scores on the left, the clock and
/// the tools on the right, and the panels that ask the player what next.
/// </summary>
public static class SolitaireView
{
    /// <summary>
    /// Put before a name to form its localisation key: "Level" becomes "Solitaire.Level". Several
    /// node names double as keys, so renaming such a node calls for a new text too.
    /// </summary>
    private const string Keys = "Solitaire.";
    private const string Art = "games/solitaire/art";
    /// <summary>
    /// Read by Build for the board node and by Offsets for the centring, so both follow one change.
    /// </summary>
    private const float BoardScale = 0.95f;
    /// <summary>
    /// Distance of either column from the middle: the meters use it negated, the tools and the time
    /// bar as it is.
    /// </summary>
    private const float ColumnX = 812;
    private const float ColumnWidth = 250;

    // Over the board and its flying tiles, and under the dialogs and toasts.
    private const int PanelLayer = 50;

    // The board's own, so that a rising pop-up keeps its place in the drawing order but is drawn by itself: under the board,
    // which keeps its drawing, it would have every tile drawn again in each frame of its rise.
    private const int PopUpLayer = 0;

    /// <summary>
    /// These three sizes serve both the preloading in Build and the nodes that show the pictures,
    /// so that a picture is prepared at the size it is drawn at.
    /// </summary>
    private const float RemovalGlowSize = 190;
    private const float PopUpClockSize = 56;
    private const float PopUpCoinSize = 60;

    /// <summary>A tile's face, and the body with its edge towards the lower right.</summary>
    private static readonly Vector2 FaceSize = new(93, 128);
    /// <summary>
    /// The face plus 10 each way for the edge. Half of that, 5, makes up FaceOffset, so the three
    /// values must change together.
    /// </summary>
    private static readonly Vector2 BodySize = new(103, 138);
    private static readonly Vector2 FaceOffset = new(-5, 5);

    /// <summary>
    /// Static initialisers run from top to bottom, so HiddenFace has to stay above Faces, which
    /// takes its reference while being built; placed below, it would put a null at the end of the
    /// list.
    /// </summary>
    private static readonly Picture TileBody = Picture.Svg($"{Art}/tile");
    private static readonly Picture HiddenFace = Picture.Svg($"{Art}/hidden");
    private static readonly Picture Highlight = Picture.Svg($"{Art}/highlight");
    private static readonly Picture BonusTip = Picture.Svg($"{Art}/bonus");
    private static readonly Picture Background = Picture.Svg($"{Art}/background");
    private static readonly Picture HintIcon = Picture.Svg($"{Art}/hint");
    private static readonly Picture GrayIcon = Picture.Svg($"{Art}/gray");
    private static readonly Picture NextTrackIcon = Picture.Svg($"{Art}/next-track");
    private static readonly Picture ClockIcon = Picture.Svg($"{Art}/clock");

    /// <summary>The faces in <see cref="SolMahjongType"/> order, the hidden face last.</summary>
    public static IReadOnlyList<Picture> Faces { get; } =
    [
        .. TileFaces.Characters, .. TileFaces.Bamboo, .. TileFaces.Dots, .. TileFaces.Winds, .. TileFaces.Dragons,
        .. TileFaces.Seasons, .. TileFaces.Flowers, HiddenFace,
    ];

    /// <summary>Each face on its body as one picture, so that a board of 144 tiles draws 144 pictures.</summary>
    public static IReadOnlyList<Picture> Tiles { get; } = [.. Faces.Select((face, i) => Picture.Painted(
        $"SolitaireTile{i}", BodySize.X, BodySize.Y, canvas =>
        {
            // Painted before the canvas is moved and scaled, so the body fills the whole picture.
            // The face is then fitted to the face width and centred in height: one of 186 by 200
            // is scaled by 0.5 to 93 by 100 and moved down by (128 - 100) / 2 = 14. The move
            // precedes the scaling, so it counts in the body's units.
            TileBody.Paint(canvas);
            var scale = FaceSize.X / face.Size.X;
            canvas.Translate(0, (FaceSize.Y - (face.Size.Y * scale)) / 2);
            canvas.Scale(scale);
            face.Paint(canvas);
        }))];

    public static Scene Scene { get; } = new(nameof(GameScense.ZuvadudeZiruduz), Build) { Canvas = Scene.Landscape };

    /// <summary>The shift that centres each level's tiles on the board, by their bounding box.</summary>
    public static IReadOnlyList<Vector2> Offsets(MjLayoutData levels) => [.. levels.layoutList.Select(level =>
    {
        // FaceOffset is added because the faces, not the bodies with their edges, are to be
        // centred. A level needs at least one tile, as Aggregate throws on an empty list.
        var places = level.Select(e => MahjongBoard.Place((int)e.Y - 2, (int)e.Z - 2, (int)e.X) + FaceOffset).ToList();
        var (low, high) = (places.Aggregate(Vector2.Min) - FaceSize / 2, places.Aggregate(Vector2.Max) + FaceSize / 2);
        // Half the sum of the corners is the middle of the box, and the shift is its opposite.
        // Tile centres from (-200, -100) to (300, 100) give a box from (-246.5, -164) to (346.5,
        // 164), a middle of (50, 0) and a shift of (-47.5, 0).
        return -(low + high) / 2 * BoardScale;
    })];

    private static void Build(Node root)
    {
        // At the sizes they show at, or the first board is drawn from other sizes and cannot be kept; the store rounds the
        // board's slight shrinking up to the pictures' own size.
        root.Preload(Tiles, BodySize);
        root.Preload([HouseArt.Glow], new Vector2(RemovalGlowSize));
        root.Preload([ClockIcon], new Vector2(PopUpClockSize));
        root.Preload([HouseArt.Coin], new Vector2(PopUpCoinSize));
        // The clock is listed a second time because the time bar shows it at 52, not at the
        // pop-up's 56.
        root.Preload([Highlight, BonusTip, HintIcon, GrayIcon, NextTrackIcon, ClockIcon]);
        AudioChannel.Preload(SolitaireSounds.All);
        root.Backdrop("Background", Background);
        // Created before the board, yet drawn over it, because the layer and not the order of
        // creation decides.
        var panels = root.Child("Panels");
        panels.Layer = PanelLayer;
        // One instance for the board and for Offsets, so that the shift at an index belongs to the
        // level at the same index.
        var levels = new MjLayoutData();

        root.Attach(new RandGenerator());
        // The two columns create their nodes at once but return their components unattached; these
        // join the root further down, when the board node exists.
        var meters = InfoColumn(root);
        var tools = ToolColumn(root);
        // The tiles stand still between moves, and 144 pictures cost far more to draw than one.
        var boardNode = root.Child("Board").Scaled(BoardScale);
        boardNode.KeepsDrawing = true;
        root.Attach(meters);
        root.Attach(tools);
        // The entries take the methods themselves, which need a parent node to run, so no panel is
        // built at this point.
        panels.Attach(new MjSelectPanelManager
        {
            mjSelectPanelList = [new(StartPanel), new(TimeOutPanel), new(NoMovePanel), new(LevelEndPanel)],
        });
        // The audio channel inside the initialiser joins the node before the board does, since the
        // argument is evaluated before the outer Attach runs.
        boardNode.Attach(new MahjongBoard
        {
            LayoutData = levels,
            MjTileTemplate = Tile,
            soundClips = SolitaireSounds.Board,
            addTimeTemplate = new(AddTimePopUp),
            addScoreTemplate = new(AddCreditPopUp),
            audioSource = boardNode.Attach(new AudioChannel()),
            layoutOffsetXYList = Offsets(levels),
            TileSize = FaceSize,
        });
        root.Attach(new MjGameControl { soundBgClips = SolitaireSounds.Music, soundGameClips = SolitaireSounds.Jingles });
    }

    private static SolMjGameMeters InfoColumn(Node root)
    {
        // Five meters of 116 with four gaps of 22 come to a height of 668.
        var column = root.Column("Info", spacing: 22).At(-ColumnX, 0);
        Label Meter(string name) => column.Meter(name, $"{Keys}{name}").Sized(ColumnWidth, 116).Value;
        var level = Meter("Level");
        var best = Meter("Best");
        var score = Meter("Score");
        var left = Meter("TilesLeft");
        var credit = Meter("Credit");
        // The with expression makes a changed copy, so the style that the other meters use stays
        // as it is.
        credit.Style = credit.Style with { Color = Theme.Gold };
        // Stands on the right above the tools, but is built here because it goes to the same
        // component as the labels.
        var bar = CountdownBar.Build(root, "TimeBar", ColumnWidth - 60).At(ColumnX, 420);
        bar.Node.Image("Clock", ClockIcon).Sized(52).At(-ColumnWidth / 2 + 6, 18);
        // Despite its name, resetScoreText receives the label of the TilesLeft meter.
        return new SolMjGameMeters
        {
            layoutlevelText = level,
            highestScoreText = best,
            currScoreText = score,
            resetScoreText = left,
            playerCreditText = credit,
            countDownBar = bar,
            countDownClip = SolitaireSounds.CountDown,
            audioSources = root.Attach(new AudioChannel()),
        };
    }

    private static MjGameButton ToolColumn(Node root)
    {
        // The positions below count from this node, so Hint at 210 stands 170 above the root's
        // middle.
        var column = root.Child("Tools").At(ColumnX, -40).Sized(ColumnWidth, 700);
        var hint = Tool(column, "Hint", HintIcon, 210, out var hintCount);
        var undo = Tool(column, "Undo", Icons.Undo, 40, out var undoCount);
        var gray = Tool(column, "Gray", GrayIcon, -130, out var grayCount);
        var music = column.RoundButton("Music", Theme.QuietButton, icon: Icons.SoundOn, silent: true).Sized(96).At(-64, -290);
        var next = column.RoundButton("NextTrack", Theme.QuietButton, icon: NextTrackIcon, silent: true).Sized(96).At(64, -290);
        var exit = column.Button("Exit", Theme.SecondaryButton, $"{Keys}Exit", silent: true).Sized(230, 84).At(0, -400);
        // The lobby and demo buttons take up the same room as the round tools: this one reaches
        // from 90 to 210, Hint from 152 to 268. The two sets therefore cannot be shown side by
        // side.
        var lobby = column.RoundButton("BackToLobby", Theme.QuietButton, icon: Icons.Home).Sized(120).At(0, 150);
        lobby.Node.Attach(new SwitchGameBtn());
        var demo = column.Button("Demo", Theme.GoldButton, $"{Keys}Demo", Icons.Play, silent: true).Sized(230, 90).At(0, -20);
        // The first picture in musicBtnSprList is the one the music button starts with, so keep
        // SoundOn in front.
        var bar = new MjGameButton
        {
            gameButtons = [hint, undo, gray, music, next],
            countForDispelText = hintCount,
            countForUndoText = undoCount,
            countForGrayText = grayCount,
            musicIcon = music.Icon,
            musicBtnSprList = [Icons.SoundOn, Icons.SoundOff],
            switchBtnObj = lobby,
            exitBtnObj = exit,
            showDemoObj = demo,
        };
        // Wired last, since the handlers are methods of the component that needed the buttons
        // first. Exit and Demo get no handler here; they go to the component as objects.
        hint.WhenClicked(bar.OnShowDispelTip);
        undo.WhenClicked(bar.OnUndoClick);
        gray.WhenClicked(bar.OnShowGrayClick);
        music.WhenClicked(bar.OnMusicChangeClick);
        next.WhenClicked(bar.OnMjBgChangeClick);
        return bar;
    }

    // A round tool with its caption beneath and the uses left on a badge.
    private static Button Tool(Node column, string name, Picture icon, float y, out Label count)
    {
        // The tools stand 170 apart. The button reaches 58 down and its caption, centred at -78,
        // ends at -93, which leaves 19 before the next button begins at -112.
        var button = column.RoundButton(name, Theme.PrimaryButton, icon: icon, silent: true).Sized(116).At(0, y);
        button.Node.Text("Caption", Theme.Caption with { Size = 22, Color = Theme.Cream }, $"{Keys}{name}")
            .Sized(ColumnWidth, 30).At(0, -78);
        var badge = button.Face.Image("Badge", Theme.SecondaryButton.Round).Sized(44).At(44, 40);
        // The caller gets this label to write the uses left; until then it reads 3.
        count = badge.Node.Label("Count", Theme.Strong with { Size = 24 }, "3").Stretched(4);
        return button;
    }

    /// <summary>
    /// Makes the view of one tile for the board. The face starts without a picture, and the view is
    /// given the whole Tiles list to choose from.
    /// </summary>
    private static MjTileView Tile(Node group, SolMahjongTile tile)
    {
        var node = group.Child($"Tile{tile.mahjongID}").Sized(BodySize);
        var face = node.Image("foceImage").Stretched();
        var button = face.Node.Attach(new Button());
        // The face size plus 30 each way, hence a rim of 15 around the face, and centred on the
        // face rather than on the body.
        var light = node.Image("HL", Highlight).Sized(123, 158).At(FaceOffset).Node;
        var effect = node.Image("removeEffect", HouseArt.Glow).Sized(RemovalGlowSize).Tinted(Theme.Gold).Glowing().Node;
        // In the corner, so that the face still reads.
        var tip = node.Image("ClearTip", BonusTip).Sized(76).At(FaceOffset + new Vector2(30, 44)).Pulsing(1.18f, 0.8f).Node;
        // The turning starts and ends at 0, and its last key falls on the animation's full length,
        // so the tile comes to rest upright.
        var shake = node.Attach(new Animator().With(MjTileView.ShakeState, new Animation(0.36f)
            .Rotation(node, (0, 0), (0.06f, 7), (0.15f, -6), (0.24f, 4), (0.3f, -2), (0.36f, 0))));
        // LayerShade brightens with height, so that lower layers look deeper: layer 0 gets 0.64,
        // layer 3 gets 0.91, and from layer 4 on it is held at 1.
        return node.Attach(new MjTileView
        {
            Tile = tile,
            mjImg = face,
            mjHLImg = light,
            btn = button,
            removeEffectObj = effect,
            removeTipObj = tip,
            shakeAni = shake,
            mjTileSprList = Tiles,
            LayerShade = Color.Grey(Math.Min(1, 0.64f + 0.09f * tile.layer)),
        });
    }

    /// <summary>
    /// Two nodes, so that the returned one can be placed anywhere while the inner one rises 70
    /// relative to it.
    /// </summary>
    private static Node AddTimePopUp(Node board)
    {
        var popUp = board.Child("AddTime");
        popUp.Layer = PopUpLayer;
        var rising = popUp.Child("Rising").Sized(200, 64);
        rising.Image("Clock", ClockIcon).Sized(PopUpClockSize).At(-56, 0);
        rising.Text("Text", Theme.Strong with { Size = 36, Color = Theme.Good }, $"{Keys}AddTime").Sized(130, 50).At(40, 0);
        rising.MoveTo(new Vector2(0, 70), 0.5f);
        return popUp;
    }

    private static Node AddCreditPopUp(Node board)
    {
        var popUp = board.Child("AddCredit");
        popUp.Layer = PopUpLayer;
        var rising = popUp.Child("Rising").Sized(220, 70);
        rising.Image("Coin", HouseArt.Coin).Sized(PopUpCoinSize).At(-62, 0);
        // Left without text, unlike the fixed caption of the time pop-up: the amount must be
        // written into it after the pop-up is made.
        rising.Label("credit", Theme.Amount with { Size = 40, Color = Theme.Gold }).Sized(140, 56).At(40, 0);
        rising.MoveTo(new Vector2(0, 90), 0.5f, Ease.OutBack);
        return popUp;
    }

    // The template's root holds the dimming cover and the panel, whose parts the panel manager finds under "Panel".
    private static Node Question(Node parent, string name, string title, float height, bool rays = false, bool dims = true)
    {
        // Children are added from back to front: the dimming, the rays, then the panel.
        var cover = parent.Child(name).Stretched();
        if (dims)
        {
            cover.Cover("Dim");
        }

        if (rays)
        {
            cover.Sunburst("Rays", 1100, Theme.Gold);
        }

        // Returns the inner panel for the caller to fill, not the cover around it.
        return cover.Panel("Panel", 860, height, $"{Keys}{title}").EasingIn();
    }

    /// <summary>
    /// The amount sits at Credit/word/text and starts empty. The entry line of the start panel
    /// repeats these offsets, so that both rows line up.
    /// </summary>
    private static void CreditLine(Node panel, float y)
    {
        var credit = panel.Child("Credit").At(0, y).Sized(520, 70);
        credit.Text("Caption", Theme.Caption with { Size = 26, Align = Anchor.Right }, $"{Keys}Credit").Sized(220, 40).At(-140, 0);
        credit.Plate("word", 260, 64).At(120, 0)
            .Label("text", Theme.Amount with { Size = 38, Color = Theme.Gold }).Stretched(new Insets(12, 6, 12, 6));
    }

    private static Button Choice(Node panel, string name, Skin skin, string text, float x, float y, bool priced = false)
    {
        var button = panel.Button(name, skin, $"{Keys}{text}", silent: true).Sized(priced ? 300 : 260, 92).At(x, y);
        if (priced)
        {
            // The price hangs from the button's lower edge: centred at -62 and 44 high, it reaches
            // down to -84, while the button ends at -46. Rows beneath must leave room for it; in
            // NoMovePanel it ends at -124 and the next buttons begin at -154.
            var price = button.Face.Image("Price", Theme.Inset.Plate).Sized(110, 44).At(0, -62).Node;
            price.Image("Coin", HouseArt.Coin).Sized(32).At(-32, 0);
            price.Label("Amount", Theme.Strong with { Size = 26, Color = Theme.Gold }).Sized(60, 36).At(16, 0);
        }

        return button;
    }

    private static Node StartPanel(Node parent)
    {
        // The lobby and the demonstration stay within reach beside it.
        var panel = Question(parent, "StartPanel", "Title", 620, dims: false);
        // Paragraph is handed the finished text and not a key, so the language is settled when the
        // panel is built.
        panel.Child("Face").At(0, 120).Sized(720, 150)
            .Paragraph("Rules", Theme.Body with { Size = 30, Align = Anchor.Center }, 700, Localised("Rules")).Stretched();
        var entry = panel.Child("rujufen").At(0, 0).Sized(520, 70);
        entry.Text("Caption", Theme.Caption with { Size = 26, Align = Anchor.Right }, $"{Keys}Entry").Sized(220, 40).At(-140, 0);
        var price = entry.Image("Image", Theme.Inset.Plate).Sized(260, 64).At(120, 0).Node;
        price.Image("Coin", HouseArt.Coin).Sized(44).At(-90, 0);
        price.Label("Amount", Theme.Amount with { Size = 38, Color = Theme.Gold }).Sized(150, 54).At(20, 0);
        CreditLine(panel, -85);
        Choice(panel, "Start", Theme.PrimaryButton, "Start", 0, -205);
        // A template must return the cover, because the parts are looked up under "Panel" from
        // there. Question has just put the panel into it, so the parent cannot be null.
        return panel.Parent!;
    }

    private static Node TimeOutPanel(Node parent)
    {
        var panel = Question(parent, "TimeOutPanel", "TimeUp", 560);
        panel.Text("Text", Theme.Body with { Size = 34, Align = Anchor.Center }, $"{Keys}MoreTime").Sized(720, 120).At(0, 100);
        CreditLine(panel, -10);
        Choice(panel, "yes", Theme.PrimaryButton, "Yes", -170, -160, priced: true);
        Choice(panel, "no", Theme.SecondaryButton, "No", 170, -160);
        return panel.Parent!;
    }

    private static Node NoMovePanel(Node parent)
    {
        var panel = Question(parent, "NoMovePanel", "NoMove", 700);
        panel.Text("Text", Theme.Body with { Size = 32, Align = Anchor.Center }, $"{Keys}NoMoveText").Sized(720, 90).At(0, 170);
        CreditLine(panel, 85);
        Choice(panel, "StartBtn", Theme.PrimaryButton, "NewDeal", -170, -40, priced: true);
        Choice(panel, "ShuffleBtn", Theme.GoldButton, "ReShuffle", 170, -40, priced: true);
        Choice(panel, "SolutionBtn", Theme.QuietButton, "Solution", -170, -200);
        Choice(panel, "no", Theme.SecondaryButton, "End", 170, -200);
        return panel.Parent!;
    }

    private static Node LevelEndPanel(Node parent)
    {
        var panel = Question(parent, "LevelEndPanel", "LevelCleared", 500, rays: true);
        // Each name serves as node name and as key, so Level and Score share their texts with the
        // meters on the left.
        foreach (var (name, y) in new[] { ("Level", 90f), ("Score", -10f), ("Count", -110f) })
        {
            var line = panel.Child(name).At(0, y).Sized(600, 80);
            line.Text("Caption", Theme.Caption with { Size = 28, Align = Anchor.Right }, $"{Keys}{name}").Sized(280, 44).At(-160, 0);
            line.Plate("Plate", 240, 74).At(110, 0);
            line.Label("text", Theme.Amount with { Size = 44, Color = Theme.Gold }).Sized(220, 60).At(110, 0);
        }

        return panel.Parent!;
    }

    private static string Localised(string key) => LocalizationManager.GetText($"{Keys}{key}");
}
