/*
 * Checks where nodes end up on the canvas, whose origin is its centre and whose Y axis points up.
 * Window sizes, nested rows and grids, and a change of parent are covered. Layout takes effect in
 * a frame, so tests that depend on it run Player.Frames before they read any bounds.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(3840, 2160, 1920, 1080)]
    [InlineData(960, 720, 1920, 1440)]
    [InlineData(1440, 540, 2880, 1080)]
    public void The_canvas_fits_inside_any_window_and_anchors_follow_its_edges(int width, int height, float across, float up)
    {
        var corner = Root.Child("Corner").At(Anchor.TopLeft, 10, -20).Sized(100, 50).Attach(new Button())
            .WhenClicked(Note("hit"));
        var bar = Root.Child("Bar").Along(Anchor.Bottom, 80).Child("Inner").Stretched(new Insets(10, 0, 30, 20));

        Host.Stage.Viewport.PixelSize = new Vector2(width, height);
        Player.Frames();

        // The top edge is at up / 2; 20 down and 50 of height put the bottom at up / 2 - 70.
        AssertBounds(corner, 10 - across / 2, up / 2 - 70, 100, 50);
        AssertBounds(bar, 10 - across / 2, 20 - up / 2, across - 40, 60);
        // (60, 45) is the button's centre counted from the top left corner. At a width of 1280 the
        // scale is 2/3, which gives pixel (40, 30).
        var pixel = new Vector2(60, 45) * width / across;
        Host.Stage.Input.Post(new InputEvent.PointerPressed(pixel));
        Host.Stage.Input.Post(new InputEvent.PointerReleased(pixel));
        Player.Frames();
        Expect("hit");
    }

    [Fact]
    public void Rows_columns_and_grids_nest_and_skip_hidden_children()
    {
        var column = Root.Column("Column", Anchor.Top, spacing: 10);
        var row = column.Row("Row", spacing: 20);
        row.Child("A").Sized(100, 40);
        row.Child("Hidden").Sized(500).Hidden();
        var b = row.Child("B").Sized(60, 80).Pivoted(Anchor.BottomLeft);
        var grid = column.Grid("Grid", 2, new Vector2(50), new Vector2(4));
        var cells = Enumerable.Range(0, 3).Select(i => grid.Child($"Cell{i}")).ToList();

        Player.Frames();

        // The row is 100 + 20 + 60 = 180 wide without the hidden child, so it starts at -90 and B
        // at 30.
        AssertBounds(b, 30, 460, 60, 80);
        // The grid's top is 540 - 80 - 10 = 450, and the second row's bottom is 450 - 50 - 4 - 50
        // = 346.
        AssertBounds(cells[2], -52, 346, 50, 50);
    }

    [Fact]
    public void A_node_moved_under_a_turned_and_scaled_parent_stays_in_place()
    {
        var parent = Root.Child("Parent").At(100, 0).Rotated(90).Scaled(2);
        var node = Root.Child("Node").At(100, 50);

        node.MoveUnder(parent);

        // The offset (0, 50) turned back by 90 degrees is (50, 0), and halving it for the scale
        // gives (25, 0).
        Assert.True(Vector2.Distance(new Vector2(25, 0), node.Position) < 0.001f);
    }

    private static void AssertBounds(IPlaceable item, float left, float bottom, float width, float height)
    {
        var bounds = item.Node.WorldBounds;
        float[] measures = [bounds.Min.X, bounds.Min.Y, bounds.Width, bounds.Height];
        Assert.Equal([left, bottom, width, height], measures.Select(value => MathF.Round(value)));
    }
}
