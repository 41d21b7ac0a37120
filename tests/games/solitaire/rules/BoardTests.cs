/*
 * Checks the rules of the mahjong board: which tiles are free, which faces match, and what
 * dealing, hiding, redealing, undoing and bonus picking leave behind. A board is either dealt by
 * InitMjLayout from the level data or filled by hand through the Tile helpers, and a seeded Random
 * makes each deal repeatable. Deals leave their solution in showSloQueue, where two neighbouring
 * entries form one pair. The tests take tiles out of mjTileList themselves to play it, so the
 * queue and the list must be kept in step by the test.
 */
namespace Korvani.Game.Solitaire.Tests;

public class BoardTests
{
    private static readonly MjLayoutData Levels = new();

    // The tile under test sits at layer 0, row 2, column 4; the others are (layer, row, column).
    [Theory]
    [InlineData(true, "0 3 2")] // a neighbour on one side only
    [InlineData(false, "0 2 2", "0 3 6")] // neighbours on both sides, half a tile out of line
    [InlineData(true, "0 2 2", "0 4 6")] // the right one two rows lower does not touch
    [InlineData(false, "1 3 5")] // covered by half a tile from the layer above
    [InlineData(true, "1 2 6")] // the layer above, beside it
    [InlineData(true, "2 2 4")] // only the layer directly above covers
    public void A_tile_is_free_unless_held_on_both_sides_or_covered_from_the_layer_above(bool free, params string[] others)
    {
        var board = new MahjongLayout(Levels, new Random(1));
        var tile = Tile(0, 0, 2, 4);
        board.mjTileList.Add(tile);
        // Ids start at 1 because the tile under test has 0. "0 3 6" becomes layer 0, row 3, column
        // 6, which touches the right side of the tile at row 2, column 4, since a tile spans two
        // rows and two columns.
        board.mjTileList.AddRange(others.Select((place, i) => Tile(i + 1, [.. place.Split(' ').Select(int.Parse)])));

        Assert.Equal(free, board.CheckMahjongCanSelected(tile));
    }

    /// <summary>
    /// The ordinary cases fit four consecutive numbers to a face: 20 and 23 both give 5 when
    /// divided by four, while 3 and 4 give 0 and 1. The last two cases stand on the borders,
    /// between seasons and flowers and between the last ordinary face and the seasons.
    /// </summary>
    [Theory]
    [InlineData(20, 23, true)] // two copies of one face
    [InlineData(3, 4, false)]
    [InlineData(136, 139, true)] // any two seasons
    [InlineData(141, 143, true)] // any two flowers
    [InlineData(139, 140, false)]
    [InlineData(135, 136, false)]
    public void Tiles_match_by_face_with_seasons_and_flowers_each_a_group(int a, int b, bool match)
    {
        var (p, q) = (Tile(0, 0, 0, 0), Tile(1, 0, 0, 4));
        p.SetMahjongImg(a);
        q.SetMahjongImg(b);

        // Matching must not depend on the order of the two tiles, and a tile must not match
        // itself, or one tile picked twice would count as a pair.
        Assert.Equal(match, MahjongLayout.CheckMahjongSameType(p, q));
        Assert.Equal(match, MahjongLayout.CheckMahjongSameType(q, p));
        Assert.False(MahjongLayout.CheckMahjongSameType(p, p));
    }

    [Fact]
    public void Every_deal_of_the_first_level_records_a_solution_that_clears_it_with_a_free_pair_at_every_step()
    {
        // Keeps the largest number of attempts over the 200 seeds; the lower bound of 72 checked
        // at the end is the number of pairs in 144 tiles.
        var most = 0;
        for (var seed = 0; seed < 200; seed++)
        {
            var board = new MahjongLayout(Levels, new Random(seed));
            board.InitMjLayout();
            most = Math.Max(most, board.LastDealAttempts);
            Assert.Equal(144, board.mjTileList.Count);
            // Sorted, the points must be exactly 0 to 143, so no number is dealt twice or left
            // out.
            Assert.Equal(Enumerable.Range(0, 144), board.mjInitTileList.Select(tile => tile.points).Order());
            Assert.Equal(board.mjInitTileList.Select(tile => tile.points), board.mjInitData);
            Assert.Equal(144, board.showSloQueue.Distinct().Count());

            // Played from a copy, so that the board's own record stays whole. The order matters: a
            // later pair may be free only once the earlier ones are gone.
            var solution = new Queue<SolMahjongTile>(board.showSloQueue);
            while (solution.Count > 0)
            {
                Assert.True(board.FindCheckPair() > 0);
                var (first, second) = (solution.Dequeue(), solution.Dequeue());
                Assert.True(board.CheckMahjongCanSelected(first) && board.CheckMahjongCanSelected(second));
                Assert.True(MahjongLayout.CheckMahjongSameType(first, second));
                board.mjTileList.Remove(first);
                board.mjTileList.Remove(second);
            }

            // An empty board has no pair to find.
            Assert.Equal(0, board.FindCheckPair());
        }

        Assert.InRange(most, 72, 300);
    }

    [Fact]
    public void A_new_level_has_38_free_tiles_and_hides_four_blocked_faces_until_they_come_free()
    {
        var board = new MahjongLayout(Levels, new Random(3));
        board.InitMjLayout();
        board.HideFaces();

        Assert.Equal(38, board.mjTileList.Count(board.CheckMahjongCanSelected));
        // Listed at once, because isUnknownMj changes as the board is played; a lazy query would
        // be empty at the end and the last assertion would prove nothing.
        var hidden = board.mjTileList.Where(tile => tile.isUnknownMj).ToList();
        Assert.Equal(4, hidden.Count);
        Assert.DoesNotContain(hidden, board.CheckMahjongCanSelected);

        // Stops as soon as the four faces are shown. If the board ran empty first, the assertion
        // after the loop would still catch a face left hidden.
        while (board.mjTileList.Count > 0 && hidden.Any(tile => tile.isUnknownMj))
        {
            var pair = board.showSloQueue.Take(2).ToList();
            board.showSloQueue.Dequeue();
            board.showSloQueue.Dequeue();
            pair.ForEach(tile => board.mjTileList.Remove(tile));
            // The tiles were taken out of the list directly, so Refresh has to run before bActive
            // and isUnknownMj are read for the new position.
            board.Refresh();
            Assert.All(board.mjTileList.Where(tile => tile.isUnknownMj), tile => Assert.False(tile.bActive));
        }

        Assert.DoesNotContain(hidden, tile => tile.isUnknownMj);
    }

    [Fact]
    public void The_pair_search_finds_disjoint_pairs_and_nothing_when_no_free_tiles_match()
    {
        var board = new MahjongLayout(Levels, new Random(1));
        // Four touching tiles in one row, at columns 0, 2, 4 and 6, so the middle two are held on
        // both sides.
        board.mjTileList.AddRange([Tile(0, 0, 0, 0, 0), Tile(1, 0, 0, 2, 8), Tile(2, 0, 0, 4, 12), Tile(3, 0, 0, 6, 4)]);
        Assert.Equal(0, board.FindCheckPair()); // only the two ends are free, and they differ

        // Number 1 shares its face with number 0, and row 4 is clear of row 0, so this tile is
        // free and pairs with tile 0.
        board.mjTileList.Add(Tile(4, 0, 4, 0, 1));
        Assert.Equal(1, board.FindCheckPair());
        Assert.Equal([0, 4], board.canPairList[0].Select(tile => tile.mahjongID));
    }

    [Fact]
    public void A_redeal_keeps_the_faces_and_leaves_a_board_it_cannot_clear_as_it_was()
    {
        var board = new MahjongLayout(Levels, new Random(2));
        board.InitMjLayout();
        // Takes 48 tiles, or 24 whole pairs, in solution order, which leaves 96 tiles that can
        // still be cleared.
        for (var removed = 0; removed < 48; removed++)
        {
            board.mjTileList.Remove(board.showSloQueue.Dequeue());
        }

        var faces = board.mjTileList.Select(tile => tile.points).Order().ToList();
        // A copy taken before the redeal: the queue must afterwards name the same tiles in the
        // same order, whichever faces they now carry.
        var solution = board.showSloQueue.ToList();
        Assert.True(board.ReShuffle());
        Assert.Equal(faces, board.mjTileList.Select(tile => tile.points).Order());
        Assert.Equal(solution, board.showSloQueue);

        board.mjTileList.Clear();
        // 4 and 5 are one face and both tiles are free, so the redeal succeeds; the points are
        // sorted because they may have changed places.
        board.mjTileList.AddRange([Tile(0, 0, 0, 0, 4), Tile(1, 0, 0, 2, 5)]);
        Assert.True(board.ReShuffle());
        Assert.Equal([4, 5], board.mjTileList.Select(tile => tile.points).Order());

        board.mjTileList.Clear();
        // The second tile lies on top of the first, so the two are never free together and the
        // redeal must fail. The points are compared unsorted here, since nothing may have moved.
        board.mjTileList.AddRange([Tile(0, 0, 0, 0, 4), Tile(1, 1, 0, 0, 5)]);
        Assert.False(board.ReShuffle());
        Assert.Equal([4, 5], board.mjTileList.Select(tile => tile.points));
    }

    [Fact]
    public void Undo_puts_the_last_pair_back_drops_the_selection_and_finds_the_moves_again()
    {
        var board = new MahjongLayout(Levels, new Random(4));
        var data = new SolMjGameData { currScore = 4 };
        // Tile 2, on layer 1 at column 1, covers half of tile 0 and half of tile 1. It has to
        // leave with tile 3 before the lower pair can be played.
        board.mjTileList.AddRange([Tile(0, 0, 0, 0, 0), Tile(1, 0, 0, 2, 1), Tile(2, 1, 0, 1, 8), Tile(3, 0, 4, 0, 9)]);
        Assert.False(board.Undo(data));

        board.RemovePair(board.mjTileList[2], board.mjTileList[3]);
        board.RemovePair(board.mjTileList[0], board.mjTileList[1]);
        Assert.Equal(0, board.FindCheckPair());
        // Stands for a tile the player had selected, which Undo must drop.
        board.pairList.Add(Tile(9, 0, 0, 0));

        Assert.True(board.Undo(data));
        Assert.Empty(board.pairList);
        Assert.True(board.CheckHasCanPaired());
        // Undo takes two points from the score of 4 and records them in resetScore.
        Assert.Equal((2, 2), (data.currScore, data.resetScore));
        Assert.True(board.Undo(data));
        Assert.Equal([0, 1, 2, 3], board.mjTileList.Select(tile => tile.mahjongID).Order());
        // The second Undo brings tile 2 back, which covers tile 0 again; with both removals
        // undone, a third call has nothing left and returns false.
        Assert.False(board.CheckMahjongCanSelected(board.mjTileList.Single(tile => tile.mahjongID == 0)));
        Assert.False(board.Undo(data));
    }

    [Fact]
    public void A_bonus_goes_only_to_a_free_tile_whose_partners_are_all_blocked()
    {
        var board = new MahjongLayout(Levels, new Random(1));
        // Tile 0 is free and its match, tile 1, is held between two neighbours. Tiles 2 and 3 also
        // match but are both free, so neither qualifies.
        board.mjTileList.AddRange([Tile(0, 0, 0, 0, 4), Tile(1, 0, 0, 2, 5), Tile(2, 0, 0, 4, 0), Tile(3, 0, 4, 0, 1)]);

        Assert.Equal([0], board.BonusCandidates().Select(tile => tile.mahjongID));
        board.mjTileList.RemoveAt(0); // its partner comes free, and still has no match in sight
        Assert.Equal([1], board.BonusCandidates().Select(tile => tile.mahjongID));
    }

    /// <summary>
    /// The face goes in through SetMahjongImg, and tests read the same number back from points.
    /// </summary>
    private static SolMahjongTile Tile(int id, int layer, int row, int column, int points = 0)
    {
        var tile = new SolMahjongTile { mahjongID = id, layer = layer, row = row, column = column };
        tile.SetMahjongImg(points);
        return tile;
    }

    /// <summary>
    /// Expects layer, row and column in that order, and leaves the face at 0.
    /// </summary>
    private static SolMahjongTile Tile(int id, int[] place) => Tile(id, place[0], place[1], place[2]);
}
