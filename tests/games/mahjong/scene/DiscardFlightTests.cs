namespace Korvani.Game.Mahjong.Tests;

public sealed class DiscardFlightTests
{
    [Theory]
    // Across the table the tile runs evenly in x and comes in level over its slot.
    [InlineData(MjDirection.DOWN, 100, -450, 0, -150, 0.5f, 50, -225)]
    [InlineData(MjDirection.DOWN, 100, -450, 0, -150, 0.9f, 10, -153)]
    [InlineData(MjDirection.UP, -200, 450, 0, 150, 0.5f, -100, 225)]
    // On a side seat it runs evenly in y.
    [InlineData(MjDirection.RIGHT, 860, -100, 500, 0, 0.5f, 590, -50)]
    [InlineData(MjDirection.LEFT, -860, 100, -500, 0, 0.5f, -590, 50)]
    // Level with the slot on the curve's axis, it flies straight.
    [InlineData(MjDirection.DOWN, 0, -450, 0, -150, 0.5f, 0, -300)]
    [InlineData(MjDirection.RIGHT, 860, 0, 500, 0, 0.25f, 770, 0)]
    public void A_discard_flies_on_a_parabola_whose_vertex_is_its_slot(
        MjDirection dir, float startX, float startY, float endX, float endY, float t, float x, float y)
    {
        var point = DiscardMjLayout.FlightPoint(dir, new(startX, startY), new(endX, endY), t);
        Assert.Equal(x, point.X, 3);
        Assert.Equal(y, point.Y, 3);
        Assert.Equal(new Vector2(startX, startY), DiscardMjLayout.FlightPoint(dir, new(startX, startY), new(endX, endY), 0));
        Assert.Equal(new Vector2(endX, endY), DiscardMjLayout.FlightPoint(dir, new(startX, startY), new(endX, endY), 1));
    }
}
