namespace Korvani.Game.Mahjong;

/// <summary>
/// A seat's discards in rows of 5, 7 and 9 before the compass. When a row opens, every tile of the area takes that row's
/// smaller size; discards after the 21st share one extra place. Each discard flies there from the hand.
/// </summary>
public sealed class DiscardMjLayout : Component
{
    private const float FlightSeconds = 0.3f;

    private static readonly int[] RowPlaces = [5, 7, 9];
    private static readonly MjSize[] RowSizes = [MjSize.SMALL_MEDIUM, MjSize.SMALL_MEDIUM_LARGE, MjSize.SMALL_MEDIUM_SMALL];

    private readonly List<Mahjong> discardList = [];
    private Mahjong? nextDiscardMj;
    private Mahjong? flying;
    private Mahjong? discardShowMj;

    public required MjDirection direction { get; init; }

    public required PendingIndicator pendingIndicator { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>Where this seat's discards fly from.</summary>
    public required Func<Vector2> FlightStart { get; init; }

    public int count => discardList.Count;

    /// <summary>The confirmed discards, oldest first.</summary>
    public IReadOnlyList<Mahjong> Tiles => discardList;

    public MjSize mjSize => RowSizes[Math.Min(Row(count), 2)];

    /// <summary>A new hand: no discards.</summary>
    public void ReadyToStartGame()
    {
        pendingIndicator.SetIndicatorAlpha(false);
        pendingIndicator.UpdateIndicatorState(false);
        discardList.ForEach(tile => tile.Node.Destroy());
        discardList.Clear();
        nextDiscardMj?.Node.Destroy();
        nextDiscardMj = null;
    }

    /// <summary>Flies the discard to its place, shows it there and points the marker at it.</summary>
    public void AddDiscardMahjong(MahjongData mahjongData)
    {
        nextDiscardMj?.Node.Destroy();
        var slot = nextDiscardMj = Mahjong.Build(Node);
        Arrange();
        slot.UpdateRenderer(mahjongData.Id, direction, MjShowState.LIE, mjSize, isCanClick: false);
        slot.Node.Position = PlaceOf(count);
        slot.UpdateMahjongShow(false);
        pendingIndicator.UpdateIndicatorState(false);
        Run(Show(slot, mahjongData.Id));
    }

    /// <summary>Nobody claimed the discard: it stays.</summary>
    public void ConfirmDiscard()
    {
        if (nextDiscardMj is { IsDestroyed: false } slot)
        {
            slot.UpdateMahjongShow(true);
            discardList.Add(slot);
            nextDiscardMj = null;
        }
    }

    /// <summary>The discard was claimed: its place is free for the seat's next.</summary>
    /// <remarks>A claim comes as the flight ends, so the flight still lands and is heard; only its place stays empty.</remarks>
    public void CancelDiscard()
    {
        nextDiscardMj?.Node.Destroy();
        nextDiscardMj = null;
        pendingIndicator.UpdateIndicatorState(false);
    }

    public void SetPendingIndicatorAlpha(bool isState) => pendingIndicator.SetIndicatorAlpha(isState);

    /// <summary>
    /// A point of a discard's flight, t from 0 to 1: along a parabola through the start whose vertex is the slot, so the
    /// tile comes in level; across the table it runs with x, on the side seats with y. A start level with the slot on the
    /// curve's axis has no such parabola and flies straight.
    /// </summary>
    public static Vector2 FlightPoint(MjDirection dir, Vector2 start, Vector2 end, float t)
    {
        var straight = Vector2.Lerp(start, end, t);
        if (dir is MjDirection.DOWN or MjDirection.UP)
        {
            var run = start.X - end.X;
            var a = run == 0 ? 0 : (start.Y - end.Y) / (run * run);
            return a == 0 ? straight : new(straight.X, end.Y + a * (straight.X - end.X) * (straight.X - end.X));
        }

        var rise = start.Y - end.Y;
        var b = rise == 0 ? 0 : (start.X - end.X) / (rise * rise);
        return b == 0 ? straight : new(end.X + b * (straight.Y - end.Y) * (straight.Y - end.Y), straight.Y);
    }

    private static int Row(int index) => index < 5 ? 0 : index < 12 ? 1 : 2;

    private IEnumerator<Wait> Show(Mahjong slot, int id)
    {
        yield return Wait.NextFrame;
        flying = Mahjong.Build(Node.Parent!, "Flying");
        flying.UpdateRenderer(id, direction, MjShowState.LIE, MjSize.SMALL, isCanClick: false);
        flying.Node.WorldPosition = FlightStart();
        if (direction != MjDirection.DOWN)
        {
            discardShowMj = Mahjong.Build(Node.Parent!, "Shown");
            discardShowMj.UpdateRenderer(id, MjDirection.DOWN, MjShowState.STAND, MjSize.SMALL_MEDIUM_LARGE, isCanClick: false);
            discardShowMj.Node.Position = SeatGeometry.ShownDiscard(direction);
        }

        var (start, end) = (flying.Node.WorldPosition, slot.Node.WorldPosition);
        var node = flying.Node;
        yield return Wait.For(node.Tween(FlightSeconds, t => node.WorldPosition = FlightPoint(direction, start, end, t)));
        flying.Node.Destroy();

        // A claimed discard has no place, and the marker stays on the claimer's meld.
        if (!slot.IsDestroyed)
        {
            slot.UpdateMahjongShow(true);
            pendingIndicator.UpdateIndicatorPos(slot.Node.WorldPosition + new Vector2(0, slot.Node.Height / 2 + 24));
        }

        Audio.PlayOneShot(MahjongSounds.Discard);
        yield return Wait.Seconds(0.2f);
        discardShowMj?.Node.Destroy();
    }

    // Every tile takes the size of the newest row, and its place in the trapezoid.
    private void Arrange()
    {
        for (var i = 0; i < discardList.Count; i++)
        {
            var tile = discardList[i];
            tile.UpdateRenderer(tile.MahjongId, direction, MjShowState.LIE, mjSize, isCanClick: false);
            tile.Node.Position = PlaceOf(i);
        }
    }

    private Vector2 PlaceOf(int index)
    {
        var size = Mahjong.GetDeltaWHD(MjShowState.LIE, direction, mjSize);
        var tile = new Vector2(size.X, size.Y);
        var row = Row(index);
        var first = row == 0 ? 0 : row == 1 ? 5 : 12;
        // Every discard after the 21st lands on one extra place at the end of the last row.
        var place = Math.Min(index - first, RowPlaces[row]);
        return SeatGeometry.Discard(direction, row, place, RowPlaces[row], tile);
    }
}
