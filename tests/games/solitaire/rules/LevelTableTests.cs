/*
 * Holds the level data against a table of known figures, checks a few telling places, and plays
 * the recorded solution of many deals on each level. The tests share one MjLayoutData, and every
 * deal gets a new board. Level numbers count from 1 in the table and the messages, while
 * layoutList and layerID count from 0.
 */
namespace Korvani.Game.Solitaire.Tests;

public class LevelTableTests
{
    private static readonly MjLayoutData Levels = new();

    /// <summary>Per level: tiles on layers 0 to 5, the last row and column, tiles on odd rows and columns, the top group.</summary>
    public static TheoryData<int, int[], int, int, int, int, int> Table => new()
    {
        { 1, [68, 34, 24, 14, 4, 0], 14, 26, 16, 4, 36 },
        { 2, [73, 48, 17, 5, 1, 0], 12, 28, 5, 4, 41 },
        { 3, [86, 39, 12, 6, 1, 0], 14, 28, 64, 18, 37 },
        { 4, [64, 42, 19, 13, 6, 0], 14, 22, 38, 30, 44 },
        { 5, [67, 37, 22, 14, 4, 0], 10, 28, 36, 4, 40 },
        { 6, [87, 36, 16, 4, 1, 0], 14, 28, 4, 1, 38 },
        { 7, [53, 41, 33, 12, 5, 0], 12, 16, 20, 20, 36 },
        { 8, [38, 38, 38, 22, 6, 2], 11, 28, 55, 0, 42 },
        { 9, [34, 34, 34, 34, 8, 0], 14, 21, 31, 68, 43 },
        { 10, [63, 41, 24, 12, 4, 0], 12, 24, 0, 0, 48 },
        { 11, [40, 32, 32, 32, 8, 0], 13, 17, 72, 72, 37 },
        { 12, [64, 42, 24, 14, 0, 0], 12, 26, 36, 56, 38 },
        { 13, [60, 42, 28, 14, 0, 0], 14, 20, 0, 0, 34 },
        { 14, [60, 26, 21, 20, 14, 3], 12, 20, 28, 20, 36 },
        { 15, [46, 46, 40, 12, 0, 0], 11, 14, 94, 68, 31 },
        { 16, [53, 51, 30, 10, 0, 0], 13, 22, 86, 34, 36 },
        { 17, [54, 54, 20, 10, 6, 0], 12, 20, 20, 0, 35 },
        { 18, [74, 43, 20, 7, 0, 0], 14, 26, 48, 64, 43 },
        { 19, [56, 56, 32, 0, 0, 0], 14, 24, 0, 30, 42 },
        { 20, [54, 54, 36, 0, 0, 0], 10, 16, 0, 0, 32 },
        { 21, [56, 44, 32, 12, 0, 0], 14, 14, 0, 0, 30 },
        { 22, [52, 52, 28, 10, 2, 0], 10, 22, 8, 6, 35 },
        { 23, [42, 42, 34, 22, 4, 0], 14, 18, 16, 0, 37 },
        { 24, [57, 57, 30, 0, 0, 0], 12, 20, 0, 0, 38 },
        { 25, [54, 54, 36, 0, 0, 0], 14, 26, 4, 26, 46 },
        { 26, [43, 35, 35, 27, 4, 0], 10, 14, 0, 0, 33 },
        { 27, [90, 54, 0, 0, 0, 0], 14, 28, 0, 0, 45 },
        { 28, [66, 44, 30, 4, 0, 0], 10, 20, 0, 16, 33 },
    };

    /// <summary>
    /// Level 1, for instance, has 68 + 34 + 24 + 14 + 4 = 144 tiles, the number a deal needs. An
    /// odd row or column means a tile set half a tile out of line with the even ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(Table))]
    public void Each_level_keeps_its_row_of_the_table_and_sits_in_order_without_overlap_on_full_support(
        int level, int[] layers, int lastRow, int lastColumn, int oddRows, int oddColumns, int topGroup)
    {
        // Takes off the offset of two in the stored rows and columns, so that they start at 0 and
        // odd and even read as in the table.
        var places = Levels.layoutList[level - 1].Select(e => (Layer: (int)e.X, Row: (int)e.Y - 2, Column: (int)e.Z - 2)).ToList();

        Assert.Equal(layers, Enumerable.Range(0, 6).Select(layer => places.Count(p => p.Layer == layer)));
        Assert.Equal((0, lastRow, 0, lastColumn),
            (places.Min(p => p.Row), places.Max(p => p.Row), places.Min(p => p.Column), places.Max(p => p.Column)));
        Assert.Equal((oddRows, oddColumns), (places.Count(p => p.Row % 2 == 1), places.Count(p => p.Column % 2 == 1)));
        Assert.Equal(topGroup, places.Max(p => MjLayoutData.Group(p.Row, p.Column, p.Layer)));
        Assert.All(places.Index(), entry =>
        {
            var (i, p) = entry;
            // Two tiles on one layer overlap when their rows and their columns both differ by at
            // most one. Comparing the index rather than the place keeps a tile from being held
            // against itself, yet still catches two tiles in the same place.
            Assert.DoesNotContain(places.Index(), other => other.Index != i && other.Item.Layer == p.Layer
                && Math.Abs(other.Item.Row - p.Row) <= 1 && Math.Abs(other.Item.Column - p.Column) <= 1);
            if (p.Layer > 0)
            {
                var below = places.Where(q => q.Layer == p.Layer - 1).ToList();
                // Each of the four cells must be covered from below, though different tiles may do
                // it: a tile at row 1, column 1 can rest on the corners of four tiles.
                Assert.All(Cells(p), cell => Assert.Contains(below, q => Cells(q).Contains(cell)));
            }
        });

        // Listed by layer, row and column, but for the one tile of level 13 that the deal meets out of turn.
        var order = places.Select(p => (p.Layer, p.Row, p.Column)).ToList();
        // Tuples compare by layer first, then row, then column.
        var sorted = order.Order().ToList();
        if (level == 13)
        {
            // Moves the tile at column 0 of row 14 to just behind column 16. The target is looked
            // up after the removal, because taking a tile out shifts those behind it; the
            // assertion then confirms that column 20 comes next.
            var odd = sorted.IndexOf((0, 14, 0));
            sorted.RemoveAt(odd);
            sorted.Insert(sorted.IndexOf((0, 14, 16)) + 1, (0, 14, 0));
            Assert.Equal((0, 14, 20), sorted[sorted.IndexOf((0, 14, 0)) + 1]);
        }

        Assert.Equal(sorted, order);
    }

    [Fact]
    public void The_telling_places_stand_where_they_should()
    {
        // Takes the level number counted from 1. The places below are in stored form, with rows
        // and columns two higher.
        Vector3[] Level(int level) => Levels.layoutList[level - 1];

        Assert.Equal(28, Levels.layoutList.Count);
        Assert.Equal([new(0, 2, 3), new(0, 2, 5), new Vector3(0, 2, 7)], Level(15)[..3]);
        // Stored row 2 is the first row. All its bottom tiles sit on odd columns, starting with 3
        // - 2 = 1.
        Assert.All(Level(15).Where(e => e.X == 0 && e.Y == 2), e => Assert.Equal(1, (int)(e.Z - 2) % 2));
        Assert.Equal([new(1, 16, 26), new(1, 16, 28), new Vector3(1, 16, 30)], Level(27)[^3..]);
        Assert.Equal([new(5, 4, 16), new Vector3(5, 11, 16)], Level(8).Where(e => e.X == 5));
        Assert.Equal([new(5, 8, 10), new(5, 8, 12), new Vector3(5, 8, 14)], Level(14).Where(e => e.X == 5));
    }

    [Fact]
    public void Every_level_deals_at_the_first_try_and_its_solution_clears_it()
    {
        for (var level = 0; level < MjLayoutData.LevelCount; level++)
        {
            // Counts the deals of this level that reached the attempt cap or needed more than one
            // deal.
            var stopped = 0;
            for (var seed = 0; seed < 100; seed++)
            {
                var board = new MahjongLayout(Levels, new Random(seed)) { layerID = level };
                board.InitMjLayout();
                stopped += board.LastDealAttempts < MahjongLayout.AttemptCap && board.DealsTried == 1 ? 0 : 1;
                // Checked for every seed, including those counted as stopped: such a deal must
                // still end with a full solution.
                Assert.Equal(144, board.showSloQueue.Distinct().Count());
                var solution = new Queue<SolMahjongTile>(board.showSloQueue);
                while (solution.Count > 0)
                {
                    var (first, second) = (solution.Dequeue(), solution.Dequeue());
                    Assert.True(board.CheckMahjongCanSelected(first) && board.CheckMahjongCanSelected(second));
                    Assert.True(MahjongLayout.CheckMahjongSameType(first, second));
                    board.mjTileList.Remove(first);
                    board.mjTileList.Remove(second);
                }
            }

            // One seed in a hundred may miss the first try; a second fails the level.
            Assert.True(stopped <= 1, $"Level {level + 1} stopped at the cap {stopped} times in 100");
        }
    }

    /// <summary>
    /// The four cells a tile covers, from its top left corner: row 2, column 4 gives (2, 4), (3,
    /// 4), (2, 5) and (3, 5).
    /// </summary>
    private static (int, int)[] Cells((int Layer, int Row, int Column) p) =>
        [(p.Row, p.Column), (p.Row + 1, p.Column), (p.Row, p.Column + 1), (p.Row + 1, p.Column + 1)];
}
