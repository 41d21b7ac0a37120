namespace Korvani.Game.Mahjong;

/// <summary>Where each seat's hand and discards lie on the 1920 x 1080 table, around the compass.</summary>
public static class SeatGeometry
{
    public static readonly Vector2 Centre = new(0, 40);

    /// <summary>How far the first discard row lies from the centre: further sideways, where the table is wider.</summary>
    private const float DiscardGapAcross = 150;
    private const float DiscardGapSideways = 300;

    /// <summary>The first tile of each robot hand, and the way the hand runs from it.</summary>
    public static (Vector2 Start, Vector2 Along) Hand(MjDirection dir) => dir switch
    {
        MjDirection.RIGHT => (new(860, -330), Vector2.UnitY),
        MjDirection.UP => (new(330, 455), -Vector2.UnitX),
        MjDirection.LEFT => (new(-860, 170), -Vector2.UnitY),
        _ => (new(SelfHoldingMjLayout.Left, -450), Vector2.UnitX),
    };

    /// <summary>The place of a discard: row 0 nearest the compass, each row further out and wider, so that they make a trapezoid.</summary>
    public static Vector2 Discard(MjDirection dir, int row, int index, int places, Vector2 tile)
    {
        var offset = index - (places - 1) / 2f;
        return dir switch
        {
            MjDirection.DOWN => Centre + new Vector2(offset * tile.X, -(DiscardGapAcross + tile.Y * (row + 0.5f))),
            MjDirection.UP => Centre + new Vector2(-offset * tile.X, DiscardGapAcross + tile.Y * (row + 0.5f)),
            MjDirection.RIGHT => Centre + new Vector2(DiscardGapSideways + tile.X * (row + 0.5f), offset * tile.Y),
            _ => Centre + new Vector2(-(DiscardGapSideways + tile.X * (row + 0.5f)), -offset * tile.Y),
        };
    }

    /// <summary>Where a robot's discard is shown large while it flies.</summary>
    public static Vector2 ShownDiscard(MjDirection dir) => dir switch
    {
        MjDirection.RIGHT => new(640, 60),
        MjDirection.UP => new(0, 330),
        _ => new(-640, 60),
    };
}
