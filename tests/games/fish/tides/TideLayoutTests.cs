/*
 * Checks that the road and flow tides place their fish as the seed dictates, by repeating the
 * draws or comparing with known positions, and that the lane shuffle asks its comparer in a fixed
 * order.
 */
namespace Korvani.Game.Fish.Tests;

public class TideLayoutTests
{
    [Fact]
    public void The_road_lines_its_first_pair_across_both_edges_from_the_tides_seed()
    {
        var random = new SeededRandom(7);
        var r1 = (float)random.NextDouble();
        // Thrown away to keep the sequence in step: the bottom place uses the third number, not
        // the second.
        random.NextDouble();
        var r1Second = (float)random.NextDouble();

        var top = ScenePrelude_Road.RoadsidePlace(isUpper: true, isLower: false, r1, margin: 0.1f, offset: 60);
        var bottom = ScenePrelude_Road.RoadsidePlace(isUpper: false, isLower: true, r1Second, margin: 0.1f, offset: 60);

        Assert.Equal(-284.45f, top.X, 0.01f);
        Assert.Equal(562.5f + 60, top.Y);
        Assert.Equal(-392.01f, bottom.X, 0.01f);
        Assert.Equal(-562.5f - 60, bottom.Y);
    }

    [Fact]
    public void The_flow_hands_out_its_lanes_in_order_then_shuffles_them_with_the_seed()
    {
        var lines = new FlowLines(new SeededRandom(7), spaceToLeftRight: 0.5f);

        var xs = Enumerable.Range(1, 12).Select(_ => lines.GetRndLineX()).ToArray();

        Assert.Equal(74.04f, xs[0], 0.01f);
        Assert.Equal(300.90f, xs[10], 0.01f);
        Assert.Equal(34.07f, xs[11], 0.01f);
        // Lanes start at 0.5, so lane 0 is centred on 0.5 + lane / 2 and a draw may stray half a
        // lane either way.
        var lane = (FlowLines.Span - 1) / FlowLines.NumRndLineOneScreen;
        Assert.All(xs[..10].Index(), drawn => Assert.InRange(drawn.Item - (0.5f + (lane * (drawn.Index + 0.5f))), -lane / 2, lane / 2));
    }

    [Theory]
    [InlineData(new[] { -1, -1, -1 }, new float[] { 3, 2, 1, 4 })] // answers of -1 move each element to the front
    [InlineData(new[] { 0, 1, 0 }, new float[] { 1, 2, 3, 4 })] // 0 or 1 leaves each in place after one draw
    public void The_lane_shuffle_is_an_insertion_sort_whose_answers_come_in_a_fixed_order(int[] answers, float[] sorted)
    {
        var list = new List<float> { 1, 2, 3, 4 };
        var asked = 0;

        // The comparer ignores the elements and answers from the script, then 1 once it runs out.
        // With three answers of -1, the first puts 2 before 1, the other two carry 3 past both,
        // and 4 meets a 1 and stays: 3, 2, 1, 4.
        FlowLines.Sort(list, (_, _) => asked < answers.Length ? answers[asked++] : 1);

        Assert.Equal(sorted, list);
    }
}
