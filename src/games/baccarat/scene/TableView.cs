/*
 * Assembles the whole table scene under one root: Build preloads the art and sounds, creates the
 * area nodes, has each helper or view fill its own, and finally attaches BetControl and
 * GameControl with references to the parts. No game logic runs here; the two controls take over
 * from there and share one audio channel. The helpers return just the labels, buttons and
 * components that the controls need. Several of these travel in positional records of same-typed
 * values, where order is the only thing that tells them apart.
 */
namespace Korvani.Game.Baccarat;

/// <summary>Builds the baccarat table: felt, top bar, card row, spots, history box, controls, and what opens over them.</summary>
internal static class TableView
{
    /// <summary>
    /// Same order as the HistoryObjs in HistoryBox: the simple, normal and score views.
    /// </summary>
    private static readonly string[] HistoryTabKeys = ["Baccarat.HistorySimple", "Baccarat.HistoryNormal", "Baccarat.HistoryScore"];

    /// <summary>
    /// The entry point that BaccaratScenes registers for the scene. Parts must exist before the
    /// component that refers to them, so the views are built first, then BetControl, then
    /// GameControl, which holds it.
    /// </summary>
    public static void Build(Node root)
    {
        // Uses the size that ResultView gives its cards, so the pictures are prepared as they will
        // be drawn.
        root.Preload(CardPictures.ByNumber, ResultView.CardSize);
        root.Preload([.. ChipPictures.All, .. RoadArt.All, TableArt.SpotGlow, GameRoute.Board, .. TableArt.TabBackgrounds]);
        SqueezeView.Preload(root);
        AudioChannel.Preload([.. BaccaratSounds.All, .. TableSounds.All]);
        // The felt is the first child and the table list's parent the last, which lets the opaque
        // list cover the table.
        root.Image("Background", TableArt.Table);

        var info = root.Child("GameInfo");
        var meters = TopBar(info);
        // Main and points spots have separate parents because GameControl takes them as separate
        // entries in Groups.
        var main = root.Child("NormalBetArea");
        var score = root.Child("ScoreBetArea");
        var spots = SpotsView.Build(main, score);
        var controls = root.Child("ControlPanel");
        var history = root.Child("HistoryPanel");
        var gameHistory = HistoryBox(history);
        var cardArea = root.Child("CardArea");
        // Kept apart from the card area, since it carries the backdrop as well as the squeeze
        // screen.
        var overlay = root.Child("Overlay");
        var show = ResultView.Build(cardArea, overlay);
        var (waiting, waitingText) = PanelsView.Waiting(cardArea);

        var chips = ChipRow(controls);
        var buttons = Buttons(controls);
        // Starts hidden; GameControl receives the node and not the cover itself, so showing it is
        // a matter of its Active flag.
        var backdrop = overlay.Cover("Backdrop").Node;
        backdrop.Active = false;
        var tips = root.Child("Tips");
        var listParent = root.Child("TableList");

        // One channel on the root, given to both controls below, while the chips, history, timer
        // and cards each have their own.
        var audio = root.Attach(new AudioChannel());
        root.Attach(new RandGenerator());
        var betControl = root.Attach(new BetControl
        {
            betSpots = spots,
            chipSelect = chips,
            BetText = meters.Bet,
            WinText = meters.Return,
            CreditText = meters.Credit,
            RebetUndoButton = buttons.RebetUndo,
            CommissionButton = buttons.Commission,
            Audio = audio,
        });
        root.Attach(new GameControl
        {
            BetControl = betControl,
            BetTimer = meters.Timer,
            GameHistory = gameHistory,
            ShowGameResult = show,
            DealerSelectTemplate = ListView.Template,
            ListParent = listParent,
            RoadPanelTemplate = PanelsView.Roads,
            RulesTemplate = PanelsView.Rules,
            TipsParent = tips,
            Backdrop = backdrop,
            StartStopTip = PanelsView.StartStop,
            WinTips = PanelsView.Wins,
            WinCreditTip = PanelsView.WinCredit,
            Groups = [info, main, score, controls, history],
            PlayerCountText = meters.Players,
            ConfirmedCountText = meters.Confirmed,
            SqueezeText = meters.Squeeze,
            WaitingPanel = waiting,
            WaitingText = waitingText,
            Controls = buttons,
            Audio = audio,
        });
    }

    /// <summary>
    /// Builds the meters, the squeeze mark and the countdown, and returns only what changes during
    /// play.
    /// </summary>
    private static TopMeters TopBar(Node info)
    {
        // Keeps the meter's value label and drops the meter, as captions stay fixed.
        Label Value(string name, string caption, Place place) => info.Meter(name, caption).In(place).Value;
        var players = Value("Players", "Baccarat.Players", TableLayout.Players);
        var confirmed = Value("Confirmed", "Baccarat.Confirmed", TableLayout.Confirmed);
        // The two head counts read 0 from the start, which is why they are made ahead of the money
        // meters in the return below.
        players.Text = confirmed.Text = "0";
        var squeeze = info.Plate("SqueezeMark", TableLayout.Squeeze.Width, TableLayout.Squeeze.Height).At(TableLayout.Squeeze.X, TableLayout.Squeeze.Y);
        var squeezeText = squeeze.Label("Text", Theme.Strong with { Size = 30, Color = Theme.Gold }).Stretched(new Insets(14, 10, 14, 10));
        var bar = CountdownBar.Build(info, "Countdown").At(TableLayout.Countdown);
        var timer = bar.Node.Attach(new BetTimer { Bar = bar, Audio = bar.Node.Attach(new AudioChannel()) });
        // Must follow the order of TopMeters: six of the seven values are labels, so two swapped
        // ones would still compile and show their figures in the wrong place.
        return new TopMeters(
            Value("Credit", "Baccarat.Credit", TableLayout.Credit), Value("Bet", "Baccarat.Bet", TableLayout.Bet),
            Value("Return", "Baccarat.Won", TableLayout.Return), players, confirmed, squeezeText, timer);
    }

    private static ChipSelect ChipRow(Node controls)
    {
        var row = controls.Child("Chips");
        // Made once for the whole row and before the chips; 104 * 1.34 is about 139, so it stands
        // out some 18 around a chip.
        var halo = row.Image("HighLight", ChipPictures.Halo).Sized(TableLayout.ChipDiameter * 1.34f).Glowing();
        // Five chips, with centres from -860 to -412 in steps of 112. The list's order is their
        // order from left to right.
        var chips = Enumerable.Range(0, 5).Select(index =>
        {
            var view = ChipView.Build(row, $"Chip{index}", 0, TableLayout.ChipDiameter)
                .At(TableLayout.FirstChip + new Vector2(TableLayout.ChipStep * index, 0));
            var button = view.Node.Attach(new Button());
            return view.Node.Attach(new Chip { View = view, Button = button });
        }).ToList();
        // ChipSelect gets the single halo along with all the chips, so one highlight serves
        // whichever is chosen.
        return row.Attach(new ChipSelect { chips = chips, HighLightObj = halo.Node, Audio = row.Attach(new AudioChannel()) });
    }

    /// <summary>
    /// Creates the control buttons in the order of the GameControl.Buttons constructor. All eight
    /// are of one type, so an argument in the wrong position would bind a caption to another
    /// button's action without a compile error.
    /// </summary>
    private static GameControl.Buttons Buttons(Node controls)
    {
        Button Pill(string name, Skin skin, string text, Place place) => controls.Button(name, skin, text, silent: true).In(place);
        return new GameControl.Buttons(
            Pill("Confirm", Theme.GoldButton, "Baccarat.ConfirmBet", TableLayout.Confirm),
            Pill("Clear", Theme.SecondaryButton, "Baccarat.Clear", TableLayout.Clear),
            Pill("RebetUndo", Theme.QuietButton, "Baccarat.ReBet", TableLayout.RebetUndo),
            Pill("Commission", Theme.QuietButton, "Baccarat.NoCommission", TableLayout.Commission),
            controls.KeyButton("Roads", Theme.QuietButton, "Baccarat.RoadsButton", silent: true).In(TableLayout.Roads),
            controls.KeyButton("Rules", Theme.QuietButton, "Baccarat.RulesButton", silent: true).In(TableLayout.Rules),
            Pill("ChangeTable", Theme.QuietButton, "Baccarat.ChangeTable", TableLayout.ChangeTable),
            LobbyButton(controls).In(TableLayout.Lobby));
    }

    /// <summary>The way back to the lobby, which the flow takes once it has left the table.</summary>
    public static Button LobbyButton(Node parent)
    {
        var button = parent.RoundButton("BackToLobby", Theme.SecondaryButton, icon: Icons.Home, silent: true);
        // The switch component sits on the button's own node, so the button in the table list,
        // built through this same method, behaves like the one on the table.
        button.Node.Attach(new SwitchGameBtn());
        return button;
    }

    /// <summary>
    /// Builds the three history views on top of each other in one box, with their tabs beside it,
    /// and attaches the GameHistory that owns them.
    /// </summary>
    private static GameHistory HistoryBox(Node parent)
    {
        var box = parent.Plate("History", TableLayout.History.Width, TableLayout.History.Height).At(TableLayout.History.X, TableLayout.History.Y);
        // Cuts off whatever reaches past the box, which is needed because the cells' origins at x
        // -602 and y 194 lie outside its half size of 585 by 78.
        box.Clips = true;
        var simple = box.Child("Simple");
        simple.Child("Cells").At(-530, 0);
        var normal = box.Child("Normal");
        // 36 columns of 32 make 1152, which fits the box's 1170; the labels run from -577 to 575.
        Headers(normal, count: 36, spacing: 32, first: -561);
        normal.Child("Cells").At(-602, 194);
        var score = box.Child("Score");
        // 30 wider columns of 38.6 make 1158, so this view shows fewer results in the same box.
        // Count, spacing and first have to change together.
        Headers(score, count: 30, spacing: 38.6f, first: -559.35f);
        score.Child("Cells").At(-598, 194);
        // The tabs stand at y -210, -262 and -314; 48 high at steps of 52, they leave gaps of 4
        // and together match the box's height.
        var tabs = HistoryTabKeys.Select((key, index) =>
            parent.KeyButton($"Tab{index}", Theme.QuietButton, key, silent: true).Sized(150, 48)
                .At(TableLayout.HistoryTabs + new Vector2(0, 52 - 52 * index))).ToList();
        // The index links a button to its view, so both lists must keep the same order.
        return parent.Attach(new GameHistory
        {
            HistoryObjs = [simple, normal, score],
            Buttons = tabs,
            Audio = parent.Attach(new AudioChannel()),
        });
    }

    /// <summary>Column labels that alternate Banker and Player, with thin lines between them.</summary>
    private static void Headers(Node panel, int count, float spacing, float first)
    {
        // Indexed by k % 2 together with the colours, so even columns are Banker and odd ones
        // Player.
        var letters = new[] { "Baccarat.BankerB", "Baccarat.PlayerP" };
        var colours = new[] { RoadArt.BankerYellow, RoadArt.PlayerRed };
        for (var k = 0; k < count; k++)
        {
            panel.Text($"Label{k}", Theme.Strong with { Size = 20, Color = colours[k % 2] }, letters[k % 2]).Sized(spacing, 22).At(first + spacing * k, 60);
            // A line follows each complete Banker and Player pair, except after the last column,
            // where nothing is left to divide: 36 columns get 17 lines.
            if (k < count - 1 && k % 2 == 1)
            {
                // Half a step past the label lies midway between two columns: for k = 1 with
                // spacing 32, -561 + 48 = -513, between the labels at -529 and -497.
                panel.Box($"Line{k}", Theme.Sand.WithAlpha(0.35f)).Sized(2, 140).At(first + spacing * (k + 0.5f), -4);
            }
        }
    }

    /// <summary>
    /// Carries the top bar's parts from TopBar to Build, which hands them on to BetControl and
    /// GameControl by name.
    /// </summary>
    private sealed record TopMeters(
        Label Credit, Label Bet, Label Return, Label Players, Label Confirmed, Label Squeeze, BetTimer Timer);
}
