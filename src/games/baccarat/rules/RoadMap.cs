/*
 * Replays a shoe in the constructor, oldest hand first. Each hand goes to the bead plate, then the
 * big road, then the derived roads, and this order matters: the derived roads read the grid,
 * column lengths and win lists that the big-road step has just updated. Those fields carry over
 * from hand to hand, so a step moved or skipped changes the colours of later marks. Once the hands
 * are placed, the final state is read, without altering it, to work out what a further win for
 * either side would show.
 */
namespace Korvani.Game.Baccarat;

/// <summary>
/// The roads of one shoe, built hand by hand from a table's history: the bead plate, the big road, the three roads derived
/// from it, and what those would show after a Player or a Banker win. A road that runs out of columns takes no more marks.
/// </summary>
public sealed class RoadMap
{
    public const int Columns = 43;
    public const int Cells = 6;

    /// <summary>The bead plate holds 15 full columns and the top of a 16th.</summary>
    public const int MostMainMarks = 91;

    /// <summary>
    /// States of a big-road cell. R_Null has to stay 0, the value a new array is filled with.
    /// R_UnKnown marks the drawn cell of a win that follows a tie in its column, and becomes
    /// R_NoEmpty when the column closes.
    /// </summary>
    private const int R_Null = 0;
    private const int R_BankerPlayer = 1;
    private const int R_Tie = -1;
    private const int R_UnKnown = 2;
    private const int R_NoEmpty = 3;
    private const int LastCell = Cells - 1;

    private readonly int[,] bigRouteStateNum = new int[Columns, Cells];
    private readonly int[] totalBigRouteColumnNum = new int[Columns];
    private readonly List<List<int>> bigRouteStateList = [];
    /// <summary>
    /// One entry for each Player or Banker win in the open column; OpenColumn copies it to
    /// bigRouteStateList before clearing it.
    /// </summary>
    private readonly List<int> singleColumnList = [];
    /// <summary>
    /// Marks finds a road here by its distance from RouteType.mike, so the order must follow the
    /// enum.
    /// </summary>
    private readonly DerivedRoad[] derived = [new(RouteType.mike, 1), new(RouteType.path, 2), new(RouteType.cockroach, 3)];
    private readonly List<RouteMark> main = [];
    private readonly List<RouteMark> big = [];
    private readonly List<Prediction> predictions = [];
    private WinType lastBigWinType = WinType.Tie;
    /// <summary>
    /// One less than the wins in the open column. It starts at -1 so that the first win brings it
    /// to 0, and the win that opens the next column raises it to the closed column's full length.
    /// </summary>
    private int bigRouteColumnCount = -1;
    private bool hasPlayerBankerInfirstColumn;
    private bool bHasReplacTie;
    private bool isBigRoadFull;

    /// <summary>The roads of the hands since the newest shoe change, from a history that holds the newest hand first.</summary>
    public RoadMap(IReadOnlyList<BaccaratSimpleResult> history)
    {
        // With the newest hand first, the first match is the latest shoe change. Take leaves out
        // that entry and all older ones; a match at index 0 leaves no hands and empty roads.
        var shoeChange = history.ToList().FindIndex(static result => result.IsShuffingGame);
        var shoe = shoeChange < 0 ? history : history.Take(shoeChange).ToList();
        for (var index = shoe.Count - 1; index >= 0; index--)
        {
            Add(shoe[index]);
        }

        if (derived[0].IsStarted && !isBigRoadFull)
        {
            Predict(WinType.Player);
            Predict(WinType.Banker);
        }
    }

    public IReadOnlyList<Prediction> Predictions => predictions;

    /// <summary>The marks of a road, oldest first.</summary>
    public IReadOnlyList<RouteMark> Marks(RouteType road) => road switch
    {
        RouteType.main => main,
        RouteType.big => big,
        _ => derived[road - RouteType.mike].Marks,
    };

    /// <summary>The length of each closed big-road column, ties not counted.</summary>
    public IReadOnlyList<int> ColumnLengths => totalBigRouteColumnNum;

    public static WinType WinOf(BaccaratSimpleResult hand) =>
        hand.PlayerTotal > hand.BankerTotal ? WinType.Player : hand.PlayerTotal == hand.BankerTotal ? WinType.Tie : WinType.Banker;

    private static int FirstFreeTop(int[,] grid, int otherwise)
    {
        for (var column = 0; column < Columns; column++)
        {
            if (grid[column, 0] == R_Null)
            {
                return column;
            }
        }

        return otherwise;
    }

    /// <summary>
    /// Reads outside the grid count as empty, so callers can look several columns left, or one cell
    /// up or down, without checking bounds.
    /// </summary>
    private static int At(int[,] grid, int column, int cell) =>
        column is >= 0 and < Columns && cell is >= 0 and < Cells ? grid[column, cell] : R_Null;

    private static int At(int[] lengths, int column) => column is >= 0 and < Columns ? lengths[column] : 0;

    private void Add(BaccaratSimpleResult hand)
    {
        var win = WinOf(hand);
        if (main.Count < MostMainMarks)
        {
            // Count is read before the mark is added, so it is the new mark's index: with 6 marks
            // present, the seventh gets column 1, cell 0.
            main.Add(new RouteMark(RouteType.main, win)
            {
                Column = main.Count / Cells,
                Cell = main.Count % Cells,
                HasBankerPair = hand.BankerHasPair,
                HasPlayerPair = hand.PlayerHasPair,
            });
        }

        // Stays set after the first hand that finds no column. A later change of winner might
        // still find a free top, and placing it would leave a gap in the sequence.
        if (isBigRoadFull)
        {
            return;
        }

        if (AddToBigRoad(win, hand) is not { } newest)
        {
            isBigRoadFull = true;
            return;
        }

        foreach (var road in derived)
        {
            AddToDerivedRoad(road, win, newest, big.Count > 1 ? big[^2] : newest);
        }
    }

    /// <summary>Places a hand on the big road; null when there is no column left for it.</summary>
    private RouteMark? AddToBigRoad(WinType t, BaccaratSimpleResult hand)
    {
        var previous = big.Count > 0 ? big[^1] : null;
        var mark = new RouteMark(RouteType.big, t) { HasBankerPair = hand.BankerHasPair, HasPlayerPair = hand.PlayerHasPair };
        var p = previous ?? mark;
        var (x, y) = (0, 0);
        var opensColumn = false;
        if (previous is not null)
        {
            (x, y) = (p.Column, p.Cell + 1);
            // The bottom check must come first, as it keeps y within the grid for the lookup. A
            // run that has turned right goes on right, even where the cell below is free.
            if (y > LastCell || p.IsStartRightMove || bigRouteStateNum[x, y] != R_Null || (t != WinType.Tie && t != lastBigWinType))
            {
                if (t == WinType.Tie || t == lastBigWinType)
                {
                    (mark.IsStartRightMove, x, y) = (true, x + 1, p.Cell);
                }
                else
                {
                    opensColumn = true;
                    // Searches for a free top rather than taking the next column after the last
                    // mark, because a tail along the bottom may reach under columns still free at
                    // the top.
                    x = FirstFreeTop(bigRouteStateNum, Columns);
                    y = 0;
                }
            }
        }

        if (x >= Columns)
        {
            return null;
        }

        // Has to run before OpenColumn, which stores this count as the closed column's length.
        if (t != WinType.Tie)
        {
            bigRouteColumnCount++;
        }

        if (opensColumn)
        {
            OpenColumn(p, x);
        }

        if (t != WinType.Tie && x == 0)
        {
            hasPlayerBankerInfirstColumn = true;
        }

        if (t == WinType.Tie)
        {
            // A tie takes a drawn cell but copies the previous mark's true cell and order, so the
            // next win carries on as if the tie were not there.
            bigRouteStateNum[x, y] = R_Tie;
            (mark.TrueColumn, mark.TrueCell, mark.ColumnOrderIndex) = (p.TrueColumn, p.TrueCell, p.ColumnOrderIndex);
            bHasReplacTie = true;
        }
        else
        {
            PlaceTrueCell(mark, p, x, y);
            mark.ColumnOrderIndex = p.ColumnOrderIndex + 1;
            singleColumnList.Add(R_BankerPlayer);
            lastBigWinType = t;
        }

        (mark.Column, mark.Cell) = (x, y);
        big.Add(mark);
        return mark;
    }

    private void OpenColumn(RouteMark previous, int x)
    {
        // The opening win takes its order from this mark plus one, so the reset makes it number 1.
        previous.ColumnOrderIndex = 0;
        bHasReplacTie = false;
        for (var column = Math.Max(x - 1, 0); column < Columns; column++)
        {
            for (var cell = 0; cell < Cells; cell++)
            {
                // Closing the column makes these cells solid: PlaceTrueCell may step down onto
                // R_UnKnown after a right turn, but not onto R_NoEmpty.
                if (bigRouteStateNum[column, cell] == R_UnKnown)
                {
                    bigRouteStateNum[column, cell] = R_NoEmpty;
                }
            }
        }

        bigRouteStateList.Add([.. singleColumnList]);
        singleColumnList.Clear();
        // x is at least 1 here, since the shoe's first mark already holds the top of column 0. If
        // that mark was a tie, column 0 closes with length 0.
        totalBigRouteColumnNum[x - 1] = bigRouteColumnCount;
        bigRouteColumnCount = 0;
    }

    /// <summary>After a tie in the column, a hand's true cell follows the previous hand's, below it or else to its right.</summary>
    private void PlaceTrueCell(RouteMark mark, RouteMark previous, int x, int y)
    {
        if (!bHasReplacTie)
        {
            bigRouteStateNum[x, y] = R_BankerPlayer;
            (mark.TrueColumn, mark.TrueCell) = (x, y);
            return;
        }

        // For a win at (3,0), a tie at (3,1) and a win drawn at (3,2), the drawn cell becomes
        // R_UnKnown and the true cell (3,1) changes from R_Tie to R_BankerPlayer.
        bigRouteStateNum[x, y] = R_UnKnown;
        var (column, cell) = (previous.TrueColumn, previous.TrueCell);
        var below = At(bigRouteStateNum, column, cell + 1);
        var goesDown = cell < LastCell && (!previous.IsStartRightMove || (below != R_BankerPlayer && below != R_NoEmpty));
        (mark.TrueColumn, mark.TrueCell) = goesDown ? (column, cell + 1) : (column + 1, cell);
        // The true column can pass the right edge while the drawn one still fits; the mark keeps
        // that position, but nothing is written.
        if (mark.TrueColumn < Columns)
        {
            bigRouteStateNum[mark.TrueColumn, mark.TrueCell] = R_BankerPlayer;
        }
    }

    private void AddToDerivedRoad(DerivedRoad road, WinType t, RouteMark e, RouteMark p)
    {
        var k = road.Offset;
        if (!road.IsStarted)
        {
            // With offset 1, a road starts at the second win of column 1 or the top of column 2.
            // When ties took column 0, hasPlayerBankerInfirstColumn stays false and the start
            // moves one column right.
            road.IsStarted = (hasPlayerBankerInfirstColumn
                    && ((e.TrueColumn == k && e.TrueCell == 1 && At(bigRouteStateNum, k, 1) == R_BankerPlayer)
                        || (e.Column == k + 1 && e.Cell == 0)))
                || (e.TrueColumn == k + 1 && e.TrueCell == 1 && At(bigRouteStateNum, k + 1, 1) == R_BankerPlayer)
                || (e.Column == k + 2 && e.Cell == 0);
        }

        if (t != WinType.Tie && road.IsStarted && !road.IsFull)
        {
            road.Add(ColourOf(road, e, p));
        }
    }

    /// <summary>
    /// Below the top, a win is red if the compared column has a win level with it, blue if it is
    /// one past that column's end, and red further down. Beside a column of 3 wins, with no ties or
    /// tails, wins 2 and 3 are red, win 4 is blue and win 5 is red.
    /// </summary>
    private int ColourOf(DerivedRoad road, RouteMark e, RouteMark p)
    {
        var k = road.Offset;
        if (e.Cell == 0)
        {
            // Compares the column just closed with the one k before it: lengths 4 and 4 give red,
            // 4 and 2 give blue.
            var top = At(totalBigRouteColumnNum, e.Column - 1 - k) != At(totalBigRouteColumnNum, e.Column - 1) ? RouteMark.Blue : RouteMark.Red;
            // A fresh column cannot have run straight down yet; the mark says something was placed out of turn.
            if (top == RouteMark.Blue && road.Road == RouteType.mike && e.StraightDown[k])
            {
                Log.Info($"Error>>>{e.Column};{e.Cell}");
            }

            return top;
        }

        var (r, s) = (e.GetTrueColumn(), e.GetTrueCell());
        var compared = bigRouteStateList.Count >= k ? bigRouteStateList[^k] : [];
        var d = e.ColumnOrderIndex;
        // The grid test fails for marks that turned right, so the win list is also checked by
        // order: the d-th win matches when the compared column has at least d entries.
        if ((!e.IsStartRightMove && At(bigRouteStateNum, r - k, s) == R_BankerPlayer)
            || (d - 1 < compared.Count && d >= 1 && compared[d - 1] == R_BankerPlayer))
        {
            return RouteMark.Red;
        }

        if (!e.StraightDown[k] && e.Column >= k && e.Cell >= 2)
        {
            // Carried on from the previous mark, so once a run is past the compared column's end
            // the next win need not find it again.
            e.StraightDown[k] = p.StraightDown[k]
                || (!e.IsStartRightMove && At(bigRouteStateNum, r - k, s - 1) != R_BankerPlayer)
                || compared.Count < d - 1;
        }

        return e.StraightDown[k] ? RouteMark.Red : RouteMark.Blue;
    }

    private void Predict(WinType t)
    {
        var e = big[^1];
        var (x, y) = (e.TrueColumn, e.TrueCell);
        if (x < 2 || x >= Columns)
        {
            return;
        }

        // A copy, because the trial win closes the open column only for this prediction and
        // ColumnLengths exposes the real array.
        var lengths = (int[])totalBigRouteColumnNum.Clone();
        var withinColumn = t == lastBigWinType;
        if (withinColumn)
        {
            (x, y) = y < LastCell ? (x, y + 1) : (x + 1, y);
        }
        else
        {
            x = FirstFreeTop(bigRouteStateNum, x);
            y = 0;
            // The open column's length as if it closed now: 3 wins leave the counter at 2, which
            // gives 3.
            lengths[x - 1] = bigRouteColumnCount + 1;
        }

        foreach (var road in derived.Where(static road => road.IsStarted))
        {
            var k = road.Offset;
            // Follows the rules of ColourOf, but takes the compared column from the grid alone: an
            // occupied cell level with the trial win is red, and only the cell just above occupied
            // is blue.
            var colour = !withinColumn
                ? At(lengths, x - 1 - k) != At(lengths, x - 1) ? RouteMark.Blue : RouteMark.Red
                : At(bigRouteStateNum, x - k, y) == R_BankerPlayer || e.StraightDown[k] ? RouteMark.Red
                : At(bigRouteStateNum, x - k, y - 1) == R_BankerPlayer ? RouteMark.Blue : RouteMark.Red;
            predictions.Add(new Prediction(t, road.Road, colour));
        }
    }

    /// <summary>A road of red and blue marks that compares big-road columns some places apart.</summary>
    private sealed class DerivedRoad(RouteType road, int offset)
    {
        private readonly int[,] grid = new int[Columns, Cells];
        /// <summary>
        /// Not read until the first mark has replaced it, as Add compares colours only when there
        /// are marks.
        /// </summary>
        private int lastColour = (int)WinType.Tie;

        // The column where the current tail along the bottom started: 0 for none, -1 for column 0.
        private int tailStart;

        public RouteType Road => road;

        public int Offset => offset;

        public List<RouteMark> Marks { get; } = [];

        public bool IsStarted { get; set; }

        public bool IsFull { get; private set; }

        public void Add(int colour)
        {
            var (x, y) = (0, 0);
            if (Marks.Count > 0)
            {
                var q = Marks[^1];
                if (colour == lastColour && q.Cell < LastCell && grid[q.Column, q.Cell + 1] == R_Null)
                {
                    (x, y) = (q.Column, q.Cell + 1);
                }
                else if (colour == lastColour)
                {
                    (x, y) = (q.Column + 1, q.Cell);
                    // Keeps the first turn only, so the next colour opens beside the column where
                    // the run began: a run that fills column 4 and tails off to column 7 is
                    // followed by a mark at the top of column 5.
                    tailStart = tailStart != 0 ? tailStart : q.Column != 0 ? q.Column : -1;
                }
                else if (tailStart != 0)
                {
                    (x, tailStart) = (Math.Max(tailStart, 0) + 1, 0);
                }
                else
                {
                    x = q.Column + 1;
                }
            }

            if (x >= Columns)
            {
                // AddToDerivedRoad checks this and stops. Without it, a change of colour after a
                // long tail could jump back to a free column with a mark missing in between.
                IsFull = true;
                return;
            }

            grid[x, y] = R_BankerPlayer;
            lastColour = colour;
            Marks.Add(new RouteMark(road, WinType.Tie) { Colour = colour, Column = x, Cell = y });
        }
    }
}
