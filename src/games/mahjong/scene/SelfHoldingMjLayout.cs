namespace Korvani.Game.Mahjong;

/// <summary>
/// The human's hand along the bottom: the melds on the left, the standing tiles in a row, the drawn tile half a tile apart.
/// Two taps on a tile, or a drag, choose the discard; when the time runs out the hand chooses one itself.
/// </summary>
public sealed class SelfHoldingMjLayout : Component
{
    /// <summary>A drag further than this, sideways or up and down, is a discard (one world unit is 160).</summary>
    public static readonly Vector2 DiscardDrag = new(128, 48);

    public const float Left = -880;

    private const float MeldPitch = 290;
    private const float MeldGap = 24;
    private static readonly Vector2 RaiseShift = new(14, 20);
    private const float AfterRaiseShift = 28;

    private readonly List<Mahjong> standingList = [];
    private readonly List<MeldMahjong> meldMahjongList = [];
    // The tile last raised by a tap, remembered by id; a drag lowers it without forgetting it.
    private int raisedId = -1;
    private bool isRaisedShown;
    private MjMeldType? lastMeldType;

    public required Node standLayout { get; init; }

    public required Node meldLayout { get; init; }

    public required PendingIndicator pendingIndicator { get; init; }

    public required AudioChannel Audio { get; init; }

    public float mjWidth { get; private set; } = 117.9f;

    public bool isHasPendingMj { get; private set; }

    public bool isWaitDiscard { get; set; }

    public bool isDiscarding { get; private set; }

    public bool hasReplaceDragMj { get; private set; }

    public MahjongData? SelectedMjData { get; private set; }

    public Vector2 discardPos { get; private set; }

    public IReadOnlyList<Mahjong> Tiles => standingList;

    private Mahjong? isSelectingMahjong => standingList.Find(tile => !tile.IsDestroyed && tile.MahjongId == raisedId);

    private Mahjong? currSelectMj { get => field is { IsDestroyed: false } ? field : null; set; }

    private GameControl Control => field ??= Node.FindAbove<GameControl>()!;

    /// <summary>A new hand: no tiles and no melds.</summary>
    public void ResetLayout()
    {
        ClearTiles();
        meldMahjongList.ForEach(meld => meld.Node.Destroy());
        meldMahjongList.Clear();
        lastMeldType = null;
        raisedId = -1;
        isRaisedShown = false;
    }

    /// <summary>Rebuilds the row from the standing tiles; a raised tile stays raised.</summary>
    public void InitStandingList(IReadOnlyList<MahjongData> standing)
    {
        ClearTiles();
        isDiscarding = false;
        isRaisedShown = raisedId >= 0;
        foreach (var tile in standing)
        {
            InitOneMahjong(tile.Id);
        }

        PlaceAll();
    }

    /// <summary>Redraws the melds; the marker moves to the newest when one was added or a peng became a kong.</summary>
    public void UpdateMeldMahjongList(IReadOnlyList<MeldData> melds)
    {
        var k = meldMahjongList.Count;
        meldMahjongList.ForEach(meld => meld.Node.Destroy());
        meldMahjongList.Clear();
        foreach (var (meld, i) in melds.Select((meld, i) => (meld, i)))
        {
            var view = MeldMahjong.Build(meldLayout);
            view.UpdateMeldMahjong(meld.MahjongList[^1].Id, meld.Type, MjDirection.DOWN, MjSize.SMALL_MEDIUM);
            view.Node.Position = new(Left + MeldPitch * i + view.Node.Width / 2, 0);
            meldMahjongList.Add(view);
        }

        if (melds.Count > 0 && (melds.Count != k || melds[^1].Type != lastMeldType))
        {
            var newest = meldMahjongList[^1].Node;
            pendingIndicator.UpdateIndicatorPos(newest.WorldPosition + new Vector2(0, newest.Height / 2 + 30));
        }

        lastMeldType = melds.Count > 0 ? melds[^1].Type : null;
        PlaceAll();
    }

    /// <summary>Shows the drawn tile 0.1 s later, dropping into place.</summary>
    public void UpdatePendingTile(MahjongData mahjongData)
    {
        CancelDelayed(PendingKey);
        After(0.1f, () => UpdatePendingMj(mahjongData), PendingKey);
    }

    /// <summary>The place of standing tile i of a hand without melds, where the deal puts it.</summary>
    public Vector2 DealPlace(int i) => Slot(i, shifted: false);

    /// <summary>Where the discard's flight begins: where a drag let go, else the tile's own place.</summary>
    public Vector2 GetPendingMjPos() =>
        discardPos != Vector2.Zero ? discardPos : standingList.Count > 0 ? standingList[^1].Node.WorldPosition : Node.WorldPosition;

    /// <summary>Waits for the human's discard, choosing one when the time runs out; the choice is left in <see cref="SelectedMjData"/>.</summary>
    public IEnumerator<Wait> WaitSelectMahjong(float timer)
    {
        discardPos = Vector2.Zero;
        SelectedMjData = null;
        var deadline = Clock.Now + Math.Max(timer, 0);
        while (SelectedMjData is null)
        {
            if (Clock.HasReached(deadline))
            {
                PickAtTimeOut();
                break;
            }

            yield return Wait.NextFrame;
        }

        if (hasReplaceDragMj)
        {
            standingList.ForEach(tile => tile.Node.Get<DragEvent>()!.EndDrag());
            hasReplaceDragMj = false;
        }

        UpdateDiscard();
        raisedId = -1;
        isRaisedShown = false;
    }

    /// <summary>The human's next discard is waited for: a drawn tile, or a peng, lets the tiles be dragged.</summary>
    public void AllowDiscard() => isWaitDiscard = true;

    private static readonly RoutineKey PendingKey = new();

    private void ClearTiles()
    {
        standingList.ForEach(tile => tile.Node.Destroy());
        standingList.Clear();
        isHasPendingMj = false;
    }

    private Mahjong InitOneMahjong(int id)
    {
        var tile = Mahjong.Build(standLayout);
        var button = tile.Node.Attach(new Button());
        tile.UpdateRenderer(id, MjDirection.DOWN, MjShowState.STAND, IsLarge(id) ? MjSize.LARGE : MjSize.MEDIUM, isCanClick: true);
        button.WhenClicked(() => UpdateSelectMahjong(tile));
        var drag = tile.Node.Attach(new DragEvent { Tile = tile });
        drag.OnEnter += OnPointerEnter;
        drag.OnDragStart += OnDragStart;
        drag.OnDragEnd += OnDragEnd;
        drag.OnShortDrag += sender => UpdateSelectMahjong(sender.Tile);
        mjWidth = Mahjong.GetDeltaWHD(MjShowState.STAND, MjDirection.DOWN, MjSize.MEDIUM).X;
        standingList.Add(tile);
        return tile;
    }

    private void UpdatePendingMj(MahjongData mahjongData)
    {
        if (standingList.Count >= 14)
        {
            standingList[^1].Node.Destroy();
            standingList.RemoveAt(standingList.Count - 1);
        }

        var tile = InitOneMahjong(mahjongData.Id);
        isHasPendingMj = true;
        PlaceAll();
        isWaitDiscard = true;
        if (hasReplaceDragMj)
        {
            currSelectMj?.Node.Get<DragEvent>()!.EndDrag();
            hasReplaceDragMj = false;
        }

        // At the end of a hand the tile is simply put in place.
        if (Control.State < PlayingState.GameOver)
        {
            var target = tile.Node.Position;
            tile.Node.Position = target + new Vector2(0, 200);
            tile.Node.MoveTo(target, 0.3f, Ease.Linear)
                .Then(() => tile.Node.MoveTo(target + new Vector2(0, 50), 0.1f, Ease.Linear)
                .Then(() => tile.Node.MoveTo(target, 0.1f, Ease.Linear)));
        }
    }

    private bool IsLarge(int id) => isRaisedShown && id == raisedId;

    /// <summary>
    /// The place of tile i: after the melds, one tile width apart; the drawn tile half a tile further. Shifted, the raised
    /// tile stands up and those after it in the row make room.
    /// </summary>
    private Vector2 Slot(int i, bool shifted)
    {
        var start = Left + (meldMahjongList.Count > 0 ? MeldPitch * meldMahjongList.Count + MeldGap : 0);
        var x = start + mjWidth * (i + 0.5f) + (isHasPendingMj && i == standingList.Count - 1 ? mjWidth / 2 : 0);
        if (!shifted)
        {
            return new(x, 0);
        }

        var raised = standingList.FindIndex(tile => IsLarge(tile.MahjongId));
        return raised < 0 || i < raised ? new(x, 0) : i == raised ? new Vector2(x, 0) + RaiseShift : new(x + AfterRaiseShift, 0);
    }

    private void PlaceAll()
    {
        for (var i = 0; i < standingList.Count; i++)
        {
            Redraw(standingList[i]);
            standingList[i].Node.Position = Slot(i, shifted: true);
        }
    }

    private void Redraw(Mahjong tile)
    {
        tile.Node.StopTweens();
        tile.UpdateRenderer(tile.MahjongId, MjDirection.DOWN, MjShowState.STAND, IsLarge(tile.MahjongId) ? MjSize.LARGE : MjSize.MEDIUM,
            isCanClick: true);
    }

    /// <summary>A tapped tile stands up, and the tiles of higher id make room, unless it is the last of the row.</summary>
    private void Raise(Mahjong tapped)
    {
        (raisedId, isRaisedShown) = (tapped.MahjongId, true);
        var isLast = standingList[^1] == tapped;
        for (var i = 0; i < standingList.Count; i++)
        {
            var tile = standingList[i];
            Redraw(tile);
            var shift = tile == tapped ? RaiseShift
                : !isLast && tile.MahjongId > tapped.MahjongId ? new Vector2(AfterRaiseShift, 0) : Vector2.Zero;
            tile.Node.Position = Slot(i, shifted: false) + shift;
        }
    }

    private void UpdateSelectMahjong(Mahjong tile)
    {
        if (hasReplaceDragMj || tile.IsDestroyed)
        {
            return;
        }

        if (tile.MahjongSize == MjSize.LARGE)
        {
            tile.isActivated = true;
        }

        // A tile lowered by a drag stands up again at its next tap.
        if (!IsLarge(tile.MahjongId))
        {
            standingList.ForEach(other => other.isActivated = false);
            Raise(tile);
            Audio.PlayOneShot(MahjongSounds.Select);
        }

        if (!isDiscarding && tile.isActivated)
        {
            Choose(tile, tile.Node.WorldPosition);
        }
    }

    private void OnPointerEnter(DragEvent sender) =>
        sender.bSetCanDrag = Control.Flow.Table.CurrentDirection == MjDirection.DOWN && isWaitDiscard;

    private void OnDragStart(DragEvent sender, Vector2 position)
    {
        if (hasReplaceDragMj)
        {
            return;
        }

        hasReplaceDragMj = true;
        isRaisedShown = false;
        PlaceAll();

        sender.Tile.SetMahjongDisable();
        currSelectMj = sender.Tile;
        dragStartPos = position;
    }

    private Vector2 dragStartPos;

    private void OnDragEnd(DragEvent sender, Vector2 position)
    {
        sender.Tile.SetMahjongEnable();
        var moved = position - dragStartPos;
        if (Math.Abs(moved.X) > DiscardDrag.X || Math.Abs(moved.Y) > DiscardDrag.Y)
        {
            Choose(sender.Tile, position);
        }

        hasReplaceDragMj = false;
    }

    private void Choose(Mahjong tile, Vector2 from)
    {
        SelectedMjData = new MahjongData(tile.MahjongId);
        currSelectMj = tile;
        discardPos = from;
    }

    // The raised tile first, then the one last touched, then the rightmost: the drawn tile when there is one.
    private void PickAtTimeOut()
    {
        var pick = standingList.Find(tile => tile.MahjongSize == MjSize.LARGE) ?? isSelectingMahjong ?? currSelectMj
            ?? standingList[^1];
        Choose(pick, pick.Node.WorldPosition);
    }

    // The chosen tile leaves the row, and the drawn tile moves to its sorted place.
    private void UpdateDiscard()
    {
        isWaitDiscard = false;
        isDiscarding = true;
        standingList.ForEach(tile => tile.Node.Get<DragEvent>()!.bSetCanDrag = false);
        if (currSelectMj is not { } chosen)
        {
            return;
        }

        chosen.isActivated = false;
        var d = standingList.IndexOf(chosen);
        if (d == standingList.Count - 1)
        {
            chosen.UpdateMahjongShow(false);
            return;
        }

        var pending = isHasPendingMj ? standingList[^1] : null;
        isRaisedShown = false;
        chosen.Node.Destroy();
        standingList.RemoveAt(d);
        if (pending is null)
        {
            PlaceAll();
            return;
        }

        // The drawn tile rises, crosses over the row, and drops into its place.
        standingList.Remove(pending);
        var m = standingList.FindIndex(tile => tile.MahjongId > pending.MahjongId);
        m = m < 0 ? standingList.Count : m;
        standingList.Insert(m, pending);
        isHasPendingMj = false;
        var from = pending.Node.Position;
        PlaceAll();
        var landing = pending.Node.Position;
        pending.Node.Position = from;
        if (m == standingList.Count - 1)
        {
            pending.Node.MoveTo(landing, 0.3f, Ease.Linear);
            return;
        }

        var lift = new Vector2(0, 200);
        pending.Node.MoveTo(from + lift, 0.2f, Ease.Linear)
            .Then(() => pending.Node.MoveTo(landing + lift, 0.3f, Ease.Linear)
            .Then(() => pending.Node.MoveTo(landing, 0.2f, Ease.Linear)));
    }
}
