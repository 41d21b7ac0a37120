/*
 * Checks the geometry of the level data: the first level in detail, then the support under raised
 * tiles in all levels. A place is a Vector3 with the layer in X, the row in Y and the column in Z.
 */
namespace Korvani.Game.Solitaire.Tests;

public class LayoutTests
{
    [Fact]
    public void The_first_level_has_its_tiles_on_each_layer_in_distinct_places_within_the_drawing_groups()
    {
        var level = new MjLayoutData().layoutList[0];
        // Stored rows and columns are two higher than those counted here: (0, 2, 6) becomes layer
        // 0, row 0, column 4.
        var places = level.Select(e => ((int)e.X, (int)e.Y - 2, (int)e.Z - 2)).ToList();

        Assert.Equal(144, places.Distinct().Count());
        Assert.Equal([68, 34, 24, 14, 4, 0], Enumerable.Range(0, 6).Select(layer => places.Count(p => p.Item1 == layer)));
        Assert.Equal((0, 14, 0, 26), (places.Min(p => p.Item2), places.Max(p => p.Item2), places.Min(p => p.Item3), places.Max(p => p.Item3)));
        Assert.Equal((16, 4), (places.Count(p => p.Item2 % 2 == 1), places.Count(p => p.Item3 % 2 == 1)));
        Assert.Equal(36, places.Max(p => MjLayoutData.Group(p.Item2, p.Item3, p.Item1)));
        Assert.Equal([new(0, 2, 6), new(0, 2, 8), new(0, 2, 10), new Vector3(0, 2, 12), new(0, 4, 10)], level[..5]);
        Assert.Equal([new(4, 7, 15), new(4, 9, 14), new(4, 9, 16), new Vector3(4, 11, 15)], level[^4..]);
    }

    [Fact]
    public void Every_place_above_the_bottom_rests_on_the_layer_below()
    {
        foreach (var level in new MjLayoutData().layoutList)
        {
            var places = level.Select(e => ((int)e.X, (int)e.Y, (int)e.Z)).ToHashSet();
            foreach (var (layer, row, column) in places.Where(p => p.Item1 > 0))
            {
                // A tile spans two rows and two columns, so a difference of at most one in both
                // means the tiles overlap. One such tile below is enough here.
                Assert.Contains(places, p => p.Item1 == layer - 1 && Math.Abs(p.Item2 - row) <= 1 && Math.Abs(p.Item3 - column) <= 1);
            }
        }
    }
}
