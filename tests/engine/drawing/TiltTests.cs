/*
 * Checks the perspective tilt of 2D nodes, first as plain arithmetic on points and then through
 * hit testing on a live node. Both tests share one constant tilt. Each also demands that undoing
 * the tilt gives back the starting point within a thousandth of a unit.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class TiltTests : EngineTest
{
    private static readonly Tilt Slant = new(Degrees: 40, Distance: 1500, Pivot: new Vector2(0, -100));

    [Theory]
    [InlineData(300, 400, true)]
    [InlineData(-700, -450, false)]
    public void A_tilt_makes_what_lies_beyond_its_pivot_recede_and_what_lies_before_it_come_near(float x, float y, bool recedes)
    {
        var point = new Vector2(x, y);
        var seen = Slant.Apply(point);

        Assert.Equal(recedes, MathF.Abs(seen.X) < MathF.Abs(x));
        Assert.Equal(point, Slant.Undo(seen), new Vector2Comparer(1e-3f));
        Assert.Equal(Slant.Pivot, Slant.Apply(Slant.Pivot));
    }

    [Fact]
    public void A_press_finds_a_tilted_node_where_it_is_seen_and_not_where_it_would_stand()
    {
        var table = Root.Child("Table");
        table.Tilt = Slant;
        var far = table.Child("Far").Sized(120).At(300, 400).Blocking();

        Assert.Equal(far, Input.HitTest(far.SeenPosition));
        // The node is 120 high, so a point 50 above its centre is still inside the untilted
        // square, and only the tilt makes it a miss.
        Assert.Null(Input.HitTest(far.WorldPosition + new Vector2(0, 50)));
        Assert.Equal(new Vector2(20, 10), far.FromSeen(Slant.Apply(far.ToWorld(new Vector2(20, 10)))), new Vector2Comparer(1e-3f));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        public int GetHashCode(Vector2 obj) => 0;
    }
}
