/*
 * Checks the 3D space: picking by ray, the camera's projection, flat nodes mounted on a plane,
 * timed movement, mesh bounds and text laid out in cells. Most tests build their own Space, while
 * those involving time or the pointer also use the stage from the base class. Player.Wait only
 * lets time pass; space.Animate must follow it before moving nodes or the camera are read. Vectors
 * are compared by distance through the two small comparers at the end.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class SpaceTests : EngineTest
{
    private static readonly CameraPose Seat = new(new Vector3(0, 6, -9), new Vector3(0, 0, 1), 40);

    [Fact]
    public void A_ray_picks_the_nearest_named_box_and_among_boxes_it_enters_together_the_one_centred_nearest()
    {
        var space = new Space();
        var table = space.Root.Child("Table").At(0, 1, 0);
        var spot = table.Child("Spot").At(2, 0, 0);
        spot.PickBox = Bounds.Around(Vector3.Zero, new Vector3(1, 0.1f, 1));
        var wide = table.Child("Wide").At(0, 0, 0);
        wide.PickBox = Bounds.Around(Vector3.Zero, new Vector3(6, 0.1f, 1));
        var lid = table.Child("Lid").At(-2, 1, 0);
        lid.PickBox = Bounds.Around(Vector3.Zero, new Vector3(1, 0.1f, 1));

        // Spot and Wide have their tops at the same height, so the ray enters both at once. Spot's
        // centre is 0.2 away from the ray and Wide's is 2.2, so Spot wins.
        Assert.Equal(spot, space.Pick(new Vector3(2.2f, 5, 0), -Vector3.UnitY));
        Assert.Equal(wide, space.Pick(new Vector3(0.4f, 5, 0), -Vector3.UnitY));
        // Lid lies one unit above Wide, so the ray enters it first and the distance to the centres
        // does not matter.
        Assert.Equal(lid, space.Pick(new Vector3(-2, 5, 0), -Vector3.UnitY));
        Assert.Equal(wide, space.Pick(new Vector3(-2, 5, 0), -Vector3.UnitY, node => node.Name != "Lid"));
        Assert.Null(space.Pick(new Vector3(9, 5, 0), -Vector3.UnitY));

        table.Turned(Vector3.UnitY, 90);
        // A quarter turn about Y carries local X = 2 to world Z = -2, so the boxes have to be
        // tested in the turned frame of their node. Lid ends up at Z = 2.
        Assert.Equal(spot, space.Pick(new Vector3(0, 5, -2), -Vector3.UnitY));
        lid.Active = false;
        Assert.Equal(wide, space.Pick(new Vector3(0, 5, 2), -Vector3.UnitY));
    }

    [Fact]
    public void A_point_seen_through_the_camera_is_picked_by_the_ray_through_that_point()
    {
        var space = new Space();
        space.Camera.Pose = Seat;
        var die = space.Root.Child("Shaker").At(1, 0, 3).Child("Die").At(0.5f, 0.2f, 0);
        die.PickBox = Bounds.Around(Vector3.Zero, new Vector3(0.24f));

        var seen = space.Camera.Project(die.WorldPosition)!.Value;
        var (origin, direction) = space.Camera.RayThrough(seen);

        Assert.Equal(die, space.Pick(seen));
        // The cross product of two unit vectors has the sine of the angle between them as its
        // length, so a value near 0 means the ray runs through the die.
        Assert.Equal(0, Vector3.Cross(direction, Vector3.Normalize(die.WorldPosition - origin)).Length(), 1e-4f);
        // Y grows upwards in the projected view, so the farther point on the ground comes out
        // higher. A point behind the camera has no projection and gives null.
        Assert.True(space.Camera.Project(new Vector3(0, 0, 8))!.Value.Y > space.Camera.Project(new Vector3(0, 0, 2))!.Value.Y);
        Assert.Null(space.Camera.Project(new Vector3(0, 6, -20)));
        Assert.Equal(die, space.Find("Shaker/Die"));
        Assert.Null(space.Find("Shaker/Cup"));
    }

    [Fact]
    public void Nodes_mounted_on_a_plane_are_seen_where_the_camera_sees_it_and_take_presses_there_as_the_camera_glides()
    {
        var space = new Space();
        space.Camera.Pose = Seat;
        var plane = space.Root.Child("Felt").At(0, 0, 2).LaidFlat();
        var felt = Root.Child("Felt");
        felt.Mount = space.Mount(plane, 0.01f);
        var spot = felt.Child("Spot").Sized(60).At(200, 100).Blocking();

        void Check()
        {
            // One canvas unit is 0.01 on the plane, so the spot at (200, 100) lies 2 along X and 1
            // along Z from the plane's origin.
            var expected = space.Camera.Project(plane.WorldMatrix.Translation + new Vector3(2, 0, 1))!.Value;
            Assert.Equal(expected, spot.SeenPosition, new Near(1e-2f));
            Assert.Equal(spot, Input.HitTest(spot.SeenPosition));
            // A local point is taken to the canvas, through the mount to the screen and back
            // again, which must return the same local point.
            Assert.Equal(new Vector2(10, -5), spot.FromSeen(felt.Mount!.Apply(spot.ToWorld(new Vector2(10, -5)))), new Near(1e-2f));
        }

        Check();
        var far = spot.SeenPosition;
        space.Camera.MoveTo(Seat with { Eye = new Vector3(2, 4, -4) }, 0.5f);
        Player.Wait(0.25f);
        space.Animate();
        Assert.True(space.Camera.IsMoving);
        Check();
        Player.Wait(0.5f);
        space.Animate();
        Assert.False(space.Camera.IsMoving);
        Check();
        // Guards the checks above: they would also pass if the camera had never left its seat.
        Assert.NotEqual(far, spot.SeenPosition);
    }

    [Fact]
    public void A_node_moves_by_time_or_by_speed_and_arrives_exactly()
    {
        var space = new Space();
        var chip = space.Root.Child("Chip");
        chip.MoveTo(new Vector3(4, 0, 0), 2);
        Player.Wait(1);
        space.Animate();
        Assert.Equal(2, chip.Position.X, 0.1f);

        // The first move is only half done, so it is stopped before the position is set by hand.
        chip.StopMoving();
        chip.Position = new Vector3(4, 0, 0);
        chip.MoveAt(new Vector3(4, 0, 6), speed: 3);
        Player.Wait(1);
        space.Animate();
        Assert.Equal(new Vector3(4, 0, 3), chip.Position, new Near3(0.1f));
        Player.Wait(1.1f);
        space.Animate();
        // Six units at speed 3 take two seconds. After 2.1 the end must be hit exactly, without a
        // tolerance.
        Assert.Equal(new Vector3(4, 0, 6), chip.Position);
        Assert.False(chip.IsMoving);
    }

    [Fact]
    public void Mesh_bounds_hold_the_shape_and_follow_its_node()
    {
        var bowl = Mesh.Lathe([new(0, 0), new(2.2f, 0.3f), new(3, 0.55f), new(2.9f, 1.2f)], 38);
        var die = Mesh.RoundedBox(new Vector3(0.24f), 0.03f);
        var ball = Mesh.Sphere(0.09f);

        // A ring of 38 sides cannot have corners on both the X and the Z axis, as 38 is not
        // divisible by four. One extent may therefore reach only 3 * cos(180° / 38), about 2.99,
        // which the tolerance allows.
        Assert.Equal(new Vector3(-3, 0, -3), bowl.Bounds.Min, new Near3(0.02f));
        Assert.Equal(new Vector3(3, 1.2f, 3), bowl.Bounds.Max, new Near3(0.02f));
        Assert.Equal(new Vector3(0.24f), die.Bounds.Size, new Near3(1e-4f));
        Assert.Equal(new Vector3(0.18f), ball.Bounds.Size, new Near3(1e-3f));
        Assert.All(die.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 1e-4f));

        var node = new Space().Root.Child("Die").At(1, 2, 3);
        node.Mesh = die;
        node.Scale = new Vector3(2);
        // Half the die is 0.12, doubled by the scale to 0.24, and that is taken from the position
        // (1, 2, 3).
        Assert.Equal(new Vector3(0.76f, 1.76f, 2.76f), node.WorldBounds.Min, new Near3(1e-4f));
        // The single vertex has index 0, so the index 1 points past the end and the constructor
        // must refuse it.
        Assert.Throws<ArgumentException>(() => new Mesh([new(Vector3.Zero, Vector3.UnitY, default, Color.White)], [0, 0, 1]));
    }

    [Theory]
    [InlineData("17\t<color=red>18</color>", "17|<color=red>18</color>", "0,0 1,0")]
    [InlineData("a\r\nb\nc\rd", "a|b|c|d", "0,0 0,1 0,2 0,3")]
    [InlineData("<color=#ffd54f>12\t3\r\n4</color>\t5", "<color=#ffd54f>12|<color=#ffd54f>3|<color=#ffd54f>4</color>|5",
        "0,0 1,0 0,1 1,1")]
    public void Space_text_splits_at_tabs_and_every_line_end_and_keeps_open_colour_tags(string text, string cells, string places)
    {
        var split = SpaceText.Split(text).ToList();

        // A colour still open at a cut is opened again in the next cell, so each cell can be drawn
        // alone. The closing tag stays only where it was written, and \r\n counts as one line end.
        Assert.Equal(cells, string.Join('|', split.Select(cell => cell.Text)));
        Assert.Equal(places, string.Join(' ', split.Select(cell => $"{cell.Column},{cell.Line}")));
    }

    [Fact]
    public void Space_text_sets_columns_on_tab_stops_and_sizes_its_card()
    {
        var space = new Space();
        var text = space.Root.Text("History", TextStyle.Plain with { Size = 20, LineHeight = 1.5f }, "1\t2\r\n333", 0.01f);
        text.Node.Position = Vector3.Zero;

        Assert.Equal([new Vector2(0, 0), new Vector2(text.TabStop, 0), new Vector2(0, 30)], text.Cells.Select(cell => cell.At));
        // The second line starts at 20 * 1.5 = 30 and the last line adds only its own size of 20,
        // which makes 50.
        Assert.Equal(50, text.Size.Y, 0.01f);
        Assert.Equal(text.Size * 0.01f, new Vector2(text.Node.Mesh!.Bounds.Size.X, text.Node.Mesh.Bounds.Size.Y), new Near(1e-4f));

        text.Text = "";
        // Empty text leaves no mesh at all, so code that reads the mesh must allow for null.
        Assert.Null(text.Node.Mesh);
    }

    private sealed class Near(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }

    private sealed class Near3(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal, so they must share a hash code; a constant
        /// is the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
