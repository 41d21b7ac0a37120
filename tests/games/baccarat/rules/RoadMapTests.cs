/*
 * Checks the road maps drawn from a shoe's history: the main, big and three derived roads, their
 * column lengths and their predictions. Tests write hands as letters, oldest first; Hands turns
 * them into the newest-first history that RoadMap takes. Cells and Colours flatten the marks into
 * strings of column and cell, so a whole road is compared at once.
 */
namespace Korvani.Game.Baccarat.Tests;

public class RoadMapTests
{
    [Fact]
    public void The_worked_shoe_draws_every_road_and_predicts_both_sides()
    {
        var roads = new RoadMap(Hands("BBPBBBPPTPBBP"));

        Assert.Equal(
            "0,0 0,1 1,0 2,0 2,1 2,2 3,0 3,1 3,2 3,3 4,0 4,1 5,0",
            Cells(roads.Marks(RouteType.big)));
        Assert.Equal("B0,0 B0,1 R1,0 B2,0 R3,0 R3,1 R3,2 R3,3 B4,0", Colours(roads.Marks(RouteType.mike)));
        Assert.Equal("R0,0 B1,0 B1,1 B1,2 R2,0 B3,0 R4,0 B5,0", Colours(roads.Marks(RouteType.path)));
        Assert.Equal("R0,0 B1,0 B1,1 B1,2 B1,3", Colours(roads.Marks(RouteType.cockroach)));
        // The fourth streak is P P T P. It fills four cells of the big road but has length 3,
        // because ties are drawn and not counted.
        Assert.Equal([2, 1, 3, 3, 2], roads.ColumnLengths.Take(5));
        Assert.Equal(
            "Player R R R, Banker B B B",
            string.Join(", ", roads.Predictions.GroupBy(p => p.Side).Select(side =>
                $"{side.Key} {string.Join(' ', side.Select(p => p.Colour == RouteMark.Red ? 'R' : 'B'))}")));
    }

    /// <summary>
    /// In the last case the seventh banker win finds its column's six cells full and goes to 1,5.
    /// The player win after it still opens column 1 at its top cell.
    /// </summary>
    [Theory]
    [InlineData("BTB", "0,0 0,1 0,2")]
    [InlineData("BTTBP", "0,0 0,1 0,2 0,3 1,0")]
    [InlineData("TTP", "0,0 0,1 1,0")]
    [InlineData("BBBBBBBP", "0,0 0,1 0,2 0,3 0,4 0,5 1,5 1,0")]
    public void Ties_take_cells_of_their_own_and_long_streaks_turn_right(string hands, string cells)
    {
        var roads = new RoadMap(Hands(hands));

        Assert.Equal(cells, Cells(roads.Marks(RouteType.big)));
    }

    [Fact]
    public void Leading_ties_start_the_derived_roads_a_column_later()
    {
        // The ties fill column 0 of the big road, so P is in column 1 and B in column 2, and no
        // mark is due yet. One more hand, of either side, gives the first.
        Assert.Empty(new RoadMap(Hands("TTPB")).Marks(RouteType.mike));
        Assert.Single(new RoadMap(Hands("TTPBP")).Marks(RouteType.mike));
        Assert.Single(new RoadMap(Hands("TTPBB")).Marks(RouteType.mike));
        // The length counts the whole streak, including the hand drawn to the right of the full
        // column.
        Assert.Equal(7, new RoadMap(Hands("BBBBBBBP")).ColumnLengths[0]);
    }

    [Fact]
    public void Only_the_hands_since_the_newest_shoe_change_are_drawn_and_the_bead_plate_stops_at_91()
    {
        BaccaratSimpleResult[] history = [Hand('P'), new(BaccaratSimpleResult.ShoeChangeCode), Hand('B'), Hand('B')];
        Assert.Equal([WinType.Player], new RoadMap(history).Marks(RouteType.main).Select(mark => mark.Win));
        // When the shoe change is itself the newest entry, no hand has followed it and the road is
        // empty.
        Assert.Empty(new RoadMap([new(BaccaratSimpleResult.ShoeChangeCode), Hand('B')]).Marks(RouteType.main));
        Assert.Empty(new RoadMap([]).Predictions);

        // The slice leaves 92 hands, one more than the plate holds. The last mark has index 90,
        // and 90 / 6 puts it in column 15, cell 0.
        var main = new RoadMap(Hands(string.Concat(Enumerable.Repeat("PBT", 31))[..92])).Marks(RouteType.main);
        Assert.Equal(RoadMap.MostMainMarks, main.Count);
        Assert.Equal((15, 0), (main[^1].Column, main[^1].Cell));
    }

    [Fact]
    public void A_shoe_too_long_for_the_grid_stops_the_roads_at_their_last_column()
    {
        // Eighty alternating wins ask for a column each, more than the grid has.
        var roads = new RoadMap(Hands(string.Concat(Enumerable.Repeat("PB", 40))));

        Assert.Equal(RoadMap.Columns, roads.Marks(RouteType.big).Count);
        Assert.Equal(RoadMap.Columns - 1, roads.Marks(RouteType.big)[^1].Column);
        Assert.All([RouteType.mike, RouteType.path, RouteType.cockroach], road =>
            Assert.True(roads.Marks(road).Max(mark => mark.Column) < RoadMap.Columns));
        Assert.Empty(roads.Predictions);
    }

    /// <summary>Hands written oldest first, as a history that holds the newest first.</summary>
    internal static BaccaratSimpleResult[] Hands(string oldestFirst) => [.. oldestFirst.Reverse().Select(Hand)];

    /// <summary>
    /// The player's points come first. Any letter other than P or B gives a tie.
    /// </summary>
    private static BaccaratSimpleResult Hand(char winner) => winner switch
    {
        'P' => new(8, 3, false, false),
        'B' => new(2, 7, false, false),
        _ => new(5, 5, false, false),
    };

    private static string Cells(IEnumerable<RouteMark> marks) => string.Join(' ', marks.Select(mark => $"{mark.Column},{mark.Cell}"));

    private static string Colours(IEnumerable<RouteMark> marks) =>
        string.Join(' ', marks.Select(mark => $"{(mark.Colour == RouteMark.Red ? 'R' : 'B')}{mark.Column},{mark.Cell}"));
}
