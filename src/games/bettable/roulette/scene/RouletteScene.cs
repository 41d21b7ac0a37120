/*
 * Assembles the roulette table in Build. TableView first makes the common table from Setup; the
 * wheel's control and view, the stamper, the history board and the announcer are then added to its
 * parts. RouletteGameflow is attached last and receives them all, so it is the place where they
 * are joined.
 */
namespace Korvani.Game.Roulette;

/// <summary>The roulette table: the wheel behind the layout, the history board beside it.</summary>
public static class RouletteScene
{
    /// <summary>World units per unit of the simulated wheel.</summary>
    private const float WheelSize = 0.5f;

    /// <summary>
    /// FeltAt and WheelAt must stay above Setup, whose initialiser reads them; static initialisers
    /// run in textual order.
    /// </summary>
    private static readonly Vector2 FeltAt = new(0, -152);
    private static readonly Vector2 WheelAt = new(-90, 420);
    private static readonly Vector2 HistoryAt = new(-840, 215);
    private static readonly Vector2 HistorySize = new(230, 520);

    /// <summary>
    /// Setup is initialised after this property, so Build must not run before the class has
    /// finished initialising.
    /// </summary>
    public static Scene Scene { get; } = new(nameof(GameScense.Roulette), Build);

    private static TableSetup Setup { get; } = new()
    {
        Cloth = Cloth.Green,
        Layout = RouletteFelt.Layout,
        FeltAt = FeltAt,
        Spots = limits => [.. RouletteTable.BetSpotList(limits).Select(row => row.betSpot)],
        LightsOf = LightsOf,
        ChipDiameter = RouletteFelt.ChipDiameter * 1.25f,
        UnitsPerMetre = RouletteFelt.UnitsPerMetre,
        Labels = RouletteFelt.Labels,
        Figures = RouletteFelt.Numbers,
        FeatureAt = WheelAt,
        Rules =
        [
            ("", string.Join('\n',
                "1 · 2 · 3 ... 36, 0, 00   35 : 1", "17 | 20   17 : 1", "16 · 17 · 18   11 : 1", "16 | 17 | 19 | 20   8 : 1",
                "00 · 0 · 1 · 2 · 3   6 : 1", "16 ... 21   5 : 1")),
            ("Roulette.betText7", "{Roulette.betText4} · {Roulette.betText5} · {Roulette.betText6}   2 : 1\n{Roulette.betText7}   2 : 1"),
            ("", "{Roulette.betText0} · {Roulette.betText3} · {Roulette.betText1} · {Roulette.betText2} · " +
                "<color=#e8343c>◆</color> · <color=#101010>◆</color>   1 : 1"),
        ],
    };

    /// <summary>A layout spot covering several numbers lights itself; every spot lights its numbers.</summary>
    public static IEnumerable<int> LightsOf(int spot)
    {
        // A number's straight-up spot is its own id, so the length test keeps it from being listed
        // twice. Spot 43, the first dozen, gives 43, then 28, 26, 1 for the numbers 1, 2, 3 and so
        // on. Spot 51, between 0 and 3, has no highlight of its own and gives only 0 and 1.
        var row = RouletteTable.Rows[spot];
        return spot < RouletteTable.Num_HL && row.Numbers.Length > 1 ? row.StraightUps.Prepend(spot) : row.StraightUps;
    }

    private static void Build(Node root)
    {
        var table = TableView.Build(root, Setup);
        // One control is shared: WheelView draws from its model and the game flow gets the same
        // object, so the picture and the game follow one simulation.
        var control = table.World.Child("Rotor").Attach(new RouletteControl
        {
            gameflow = table.Gameflow,
            AudioPlayer = table.World.Attach(new AudioChannel()),
        });
        WheelView.Build(table.World, table.Space.Things, control, TableSpace.OnTable(WheelAt), WheelSize);
        var stamper = StamperView.Build(table.World, table.Space.Things, WheelAt + new Vector2(300, -150));
        var history = HistoryBoard(table);
        var sound = root.Attach(new RsSoundManager { musicAudio = table.Voice });
        // ResultTemplate is passed as a method, so a badge is built in whatever holder the caller
        // supplies.
        root.Attach(new RouletteGameflow
        {
            gameflow = table.Gameflow,
            betControl = table.Betting,
            betChip = table.Chips,
            rsControl = control,
            sound = sound,
            ResultTemplate = ResultBadge,
            resultSprList = [ResultArt.Red, ResultArt.Black, ResultArt.Green],
            goStamper = stamper,
            history = history,
        });
    }

    private static HistoryPanel HistoryBoard(TableParts table)
    {
        var board = table.World.Plate("History", HistorySize.X, HistorySize.Y, Theme.Inset).At(HistoryAt);
        board.Text("Heading", Theme.Caption, "RFBGame.history").Sized(200, 36).At(Anchor.Top, 0, -12);

        // The numbers stand in three columns by colour, set on tab stops by the space's text.
        var plane = table.Space.Stand(board);
        var column = table.Space.InFront(plane, "HistoryNumbers")
            .Text("Numbers", Theme.Amount with { Size = 26, LineHeight = 1.04f, Align = Anchor.TopLeft }, "", 1);
        column.TabStop = 62;
        // The text is placed from HistoryAt, not relative to the board, so both must use that
        // constant to move together. The offset puts its top left corner 35 units in from the
        // board's left edge and 56 below its top.
        column.Node.Position = new Vector3(HistoryAt + new Vector2(-80, (HistorySize.Y / 2) - 56), -1);
        var range = TableView.LimitsBoard(table);
        // The plane and the numbers stand in the space apart from the board, so they are listed
        // separately to be handled with it.
        table.Root.Attach(new ZoomedAway { Control = table.Gameflow.cameraControl, Board = board, Standing = [plane, column.Node] });
        return board.Attach(new HistoryPanel { SampleText = column, betRangeText = range, gameflow = table.Gameflow });
    }

    /// <summary>
    /// Returns the image and label so the caller can set the colour and number; the label starts
    /// without text and the image starts red.
    /// </summary>
    private static (Image Background, Label Number, Animator Animation) ResultBadge(Node holder)
    {
        holder.At(0, 0);
        var background = holder.Image("Badge", ResultArt.Red).Sized(200);
        var number = holder.Label("Number", Theme.Title with { Size = 84 }).Sized(160, 110);
        // Both animations act on the holder, so badge and number move as one. Entering grows from
        // 0.2 to full size in 0.4 seconds; leaving shrinks to 0.1 and fades out in 0.6. Only the
        // entry is started here.
        var animator = holder.Attach(new Animator()
            .With("resultEnter", new Animation(0.4f).Scale(holder, (0, 0.2f), (0.4f, 1, Ease.OutBack)))
            .With("resultLeave", new Animation(0.6f)
                .Scale(holder, (0, 1), (0.6f, 0.1f, Ease.InBack)).Alpha(holder, (0, 1), (0.6f, 0))));
        animator.Play("resultEnter");
        return (background, number, animator);
    }
}
