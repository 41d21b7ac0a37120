namespace Korvani.Game.Dice;

/// <summary>Builds a dice table: the shaker behind the felt, the history board beside it, and the dice game's flow.</summary>
public static class DiceScene
{
    /// <summary>The history's rows, in canvas units of the standing board.</summary>
    public const float RowPitch = 31;

    /// <summary>World units per unit of the simulated shaker.</summary>
    private const float ShakerScale = 1.45f;

    private static readonly Vector2 ShakerAt = new(-60, 430);
    private static readonly Vector2 BoardAt = new(-835, 215);
    private static readonly Vector2 BoardSize = new(230, 520);

    public static Vector2 FeatureAt => ShakerAt;

    /// <param name="root">The scene's root.</param>
    /// <param name="setup">The table's felt and rules.</param>
    /// <param name="faces">The die faces, face f at f - 1.</param>
    /// <param name="game">The game, calling on the voice channel it is given.</param>
    /// <param name="row">Fills a history row, standing in the table's space, with one result code.</param>
    public static void Build(
        Node root, TableSetup setup, IReadOnlyList<Picture> faces, Func<AudioChannel, DiceGame> game, Action<SpaceNode, int> row)
    {
        var table = TableView.Build(root, setup);
        var shaker = table.World.Child("Dice").Attach(new DiceShaker { audioSource = table.World.Attach(new AudioChannel()) });
        ShakerView.Build(table.World, table.Space.Things, shaker, faces, TableSpace.OnTable(ShakerAt), ShakerScale);
        root.Attach(new DiceGameflow
        {
            game = game(table.Voice),
            gameflow = table.Gameflow,
            betControl = table.Betting,
            betChip = table.Chips,
            diceShaker = shaker,
            history = HistoryBoard(table, row),
            resultTemplate = (holder, dice) => ResultDisplay(holder, dice, faces),
        });
    }

    private static DiceHistory HistoryBoard(TableParts table, Action<SpaceNode, int> fill)
    {
        var board = table.World.Plate("History", BoardSize.X, BoardSize.Y, Theme.Inset).At(BoardAt);
        board.Text("Heading", Theme.Caption, "RFBGame.history").Sized(200, 36).At(Anchor.Top, 0, -12);
        var glow = board.Image("Glow", HouseArt.Glow).Stretched(-24).Tinted(Theme.Gold).Glowing().Node;
        var range = TableView.LimitsBoard(table);
        var plane = table.Space.Stand(board);

        // The first row's middle, just in front of the board's face.
        var front = table.Space.InFront(plane, "HistoryRows");
        var rows = front.Child("Rows");
        rows.Position = new Vector3(BoardAt + new Vector2(0, (BoardSize.Y / 2) - 62), -1);
        table.Root.Attach(new ZoomedAway { Control = table.Gameflow.cameraControl, Board = board, Standing = [plane, front] });
        return board.Attach(new DiceHistory
        {
            gameflow = table.Gameflow,
            RowHolder = rows,
            resultTemplate = (row, code, place) =>
            {
                row.Position = new Vector3(0, -place * RowPitch, 0);
                fill(row, code);
            },
            betRangeText = range,
            HLAni = glow,
        });
    }

    private static Animator ResultDisplay(Node holder, int[] dice, IReadOnlyList<Picture> faces)
    {
        holder.At(0, 320);
        holder.Plate("Plate", 430, 170, Theme.Ground);
        for (var i = 0; i < dice.Length; i++)
        {
            holder.Image($"result{i + 1}", faces[dice[i] - 1]).Sized(120).At((i - 1) * 136, 0);
        }

        return holder.Attach(new Animator()
            .With("moveIn", new Animation(0.4f)
                .Scale(holder, (0, 0.3f), (0.4f, 1, Ease.OutBack)).Alpha(holder, (0, 0), (0.2f, 1)))
            .With("moveOut", new Animation(0.5f)
                .Scale(holder, (0, 1), (0.5f, 0.3f, Ease.InBack)).Alpha(holder, (0, 1), (0.5f, 0))));
    }
}
