/*
 * Draws the past hands of a table as circles, as columns of marks or as columns of totals.
 * UpdateHistoryData replaces gameHistoryList and OnHistoryTypeChicked changes the panel; both then
 * go through Draw, which empties the panels and rebuilds the chosen one from that list. Positions
 * are counted back from the newest hand, which lands furthest right. The column views get their
 * grouping from HistoryColumn.Build.
 */
namespace Korvani.Game.Baccarat;

/// <summary>
/// The history box: past hands of the table, kept across shoes, in one of three panels. The newest hand blinks in every
/// drawing but the first.
/// </summary>
public sealed class GameHistory : Component
{
    public const string ScoreHistoryText = "scoreHistoryText";
    public const string Blink = "Blink";

    private const int SimpleMost = 30;
    private const float SimpleSpacing = 36.55f;
    private const int NormalColumns = 18;
    private const int NormalHands = 216;
    private const float NormalColumnWidth = 64.1f;
    private const int ScoreColumns = 15;
    private const int ScoreHands = 180;
    private const float ScoreColumnWidth = 77.2f;
    private const float FirstRow = -158;
    private const float RowHeight = 20;
    private const float CircleSize = 33;
    private const float MarkSize = 18;

    private static readonly TextStyle Digits = new() { Size = 19, Bold = true, LineHeight = 1 };

    /// <summary>
    /// Newest first, so index 0 is the hand that blinks in the simple view.
    /// </summary>
    private readonly List<BaccaratSimpleResult> gameHistoryList = [];
    /// <summary>
    /// Read by Blinking, and false until the first history has been drawn.
    /// </summary>
    private bool bShowHistoryLatestAni;

    /// <summary>The panels by <see cref="GameHistoryType"/>, each with a part named "Cells" for what is drawn.</summary>
    public required IReadOnlyList<Node> HistoryObjs { get; init; }

    public required IReadOnlyList<Button> Buttons { get; init; }

    public required AudioChannel Audio { get; init; }

    public GameHistoryType currHistoryType { get; private set; }

    /// <summary>Takes the table's history, newest first; changes of shoe are left out, so earlier shoes stay.</summary>
    public void UpdateHistoryData(BaccaratSimpleResult[] results)
    {
        gameHistoryList.Clear();
        gameHistoryList.AddRange(results.Where(result => !result.IsShuffingGame));
        Draw(currHistoryType);
        // Set after Draw on purpose: set before it, the circles or marks of the first history
        // would blink too.
        bShowHistoryLatestAni = true;
    }

    public void OnHistoryTypeChicked(GameHistoryType type)
    {
        Audio.PlayOneShot(HouseSounds.Click);
        HistoryObjs[(int)type].BringToFront();
        currHistoryType = type;
        Draw(type);
    }

    protected override void OnCreate()
    {
        for (var type = 0; type < Buttons.Count; type++)
        {
            var chosen = (GameHistoryType)type;
            Buttons[type].Clicked += () => OnHistoryTypeChicked(chosen);
        }
    }

    private static Node Cells(Node panel) => panel.Find("Cells")!;

    /// <summary>
    /// The colour follows the winner of the hand, not the half of the column in which the mark
    /// stands.
    /// </summary>
    private static Color ColourOf(BaccaratSimpleResult hand) => RoadArt.Of(RoadMap.WinOf(hand));

    private void Draw(GameHistoryType type)
    {
        // Every panel is emptied, not just the one about to show, so hidden panels hold no stale
        // hands and a switch always redraws from the list.
        HistoryObjs.ToList().ForEach(panel => Cells(panel).DestroyChildren());
        for (var index = 0; index < HistoryObjs.Count; index++)
        {
            HistoryObjs[index].Visible = index == (int)type;
        }

        switch (type)
        {
            case GameHistoryType.Simple:
                InitSimpleRecord();
                break;
            case GameHistoryType.Normal:
                InitNormalRecord();
                break;
            default:
                InitScoreRecord();
                break;
        }
    }

    private void InitSimpleRecord()
    {
        var cells = Cells(HistoryObjs[(int)GameHistoryType.Simple]);
        var n = Math.Min(gameHistoryList.Count, SimpleMost);
        for (var i = 0; i < n; i++)
        {
            // Hand 0 gets the largest x. With 40 hands n is 30, so the newest lies at 36.55 * 29 =
            // 1059.95 and the thirtieth at 0; with a single hand it lies at 0.
            var circle = cells.Image("Circle", RoadArt.Bead).Sized(CircleSize).Tinted(ColourOf(gameHistoryList[i]))
                .At(SimpleSpacing * (n - 1 - i), 0);
            if (i == 0)
            {
                Blinking(circle);
            }
        }
    }

    private void InitNormalRecord()
    {
        var cells = Cells(HistoryObjs[(int)GameHistoryType.Normal]);
        var columns = HistoryColumn.Build(gameHistoryList, NormalHands);
        // From here on column 0 counts as the newest: it is drawn furthest right, and the cut to
        // NormalColumns drops columns from the old end.
        columns.Reverse();
        var c = Math.Min(columns.Count, NormalColumns);
        for (var j = 0; j < c; j++)
        {
            // With three columns, j = 0, 1, 2 give 128.2, 64.1 and 0. The Banker and Player halves
            // are then offset from this left edge.
            var x = NormalColumnWidth * (c - 1 - j);
            var marks = Half(cells, columns[j].bankerRowList, x + 41).Concat(Half(cells, columns[j].playerRowList, x + 73.05f));
            // The Player half is joined last, so the last mark is the lowest Player one if there
            // is any, otherwise the lowest Banker one. Three Banker and two Player marks make the
            // second Player mark blink; an empty column gives null and nothing blinks.
            if (j == 0 && (columns[j].playerRowList.Count > 0 ? marks.Last() : marks.LastOrDefault()) is { } newest)
            {
                Blinking(newest);
            }
        }
    }

    /// <summary>
    /// Builds a real list, so the marks are created once, here. A lazy query would draw them again
    /// whenever the caller looked for the last one. Row m lies 20 units below the row before: m = 3
    /// is at -158 - 60 = -218.
    /// </summary>
    private static List<Image> Half(Node cells, List<BaccaratSimpleResult> hands, float x) =>
        [.. hands.Select((hand, m) => cells.Image("Mark", RoadArt.Bead).Sized(MarkSize).Tinted(ColourOf(hand)).At(x, FirstRow - RowHeight * m))];

    private void InitScoreRecord()
    {
        var cells = Cells(HistoryObjs[(int)GameHistoryType.Score]);
        var columns = HistoryColumn.Build(gameHistoryList, ScoreHands);
        columns.Reverse();
        var c = Math.Min(columns.Count, ScoreColumns);
        for (var j = 0; j < c; j++)
        {
            var d = ScoreColumnWidth * (c - 1 - j);
            var bankerHalf = ScoreHalf(cells, columns[j].bankerRowList, d + 29);
            var playerHalf = ScoreHalf(cells, columns[j].playerRowList, d + 67.6f);
            // Takes the last hand of the Player half, or of the Banker half when the former is
            // empty. What is picked is a pair of digit nodes, so both totals of the hand animate
            // together.
            if (j == 0 && (playerHalf.Count > 0 ? playerHalf : bankerHalf).LastOrDefault() is { } newest)
            {
                newest.ForEach(digit => digit.Get<Animator>()!.Enabled = true);
                // The active state of the "Tie" box, set in Digit, tells whether the two totals
                // were equal; a tied hand gets no Play call here.
                if (newest[0].Find("Tie") is not { Active: true })
                {
                    newest.ForEach(digit => digit.Get<Animator>()!.Play(ScoreHistoryText));
                }
            }
        }
    }

    /// <summary>
    /// Each hand yields its Player total at x and its Banker total 19.3 to the right, whichever
    /// half it is in.
    /// </summary>
    private static List<List<Node>> ScoreHalf(Node cells, List<BaccaratSimpleResult> hands, float x) =>
        [.. hands.Select((hand, m) => new List<Node>
        {
            Digit(cells, hand.PlayerTotal, RoadArt.PlayerRed, hand, new Vector2(x, FirstRow - RowHeight * m)),
            Digit(cells, hand.BankerTotal, RoadArt.BankerYellow, hand, new Vector2(x + 19.3f, FirstRow - RowHeight * m)),
        })];

    private static Node Digit(Node cells, int total, Color colour, BaccaratSimpleResult hand, Vector2 at)
    {
        var cell = cells.Child("Digit").Sized(19, 19).At(at);
        // A tie is read from the totals, so 6 to 6 gets the green box and an animator enabled from
        // the start; other digits wait for InitScoreRecord to enable theirs.
        var isTie = hand.PlayerTotal == hand.BankerTotal;
        cell.Box("Tie", RoadArt.TieGreen.WithAlpha(0.45f), radius: 4).Stretched().Node.Active = isTie;
        cell.Label("Text", Digits with { Color = colour }, $"{total}").Stretched();
        cell.Attach(new Animator().With(ScoreHistoryText, new Animation(0.8f) { Loops = true }
            .Scale(cell, (0, 1), (0.4f, 1.35f), (0.8f, 1)))).Enabled = isTie;
        return cell;
    }

    private void Blinking(Image mark)
    {
        if (bShowHistoryLatestAni)
        {
            // Fades from full to 0.15 opacity and back, ending where it began so that the loop has
            // no jump.
            mark.Node.Attach(new Animator().With(Blink, new Animation(0.9f) { Loops = true }
                .Alpha(mark, (0, 1), (0.45f, 0.15f), (0.9f, 1)))).Play(Blink);
        }
    }
}
