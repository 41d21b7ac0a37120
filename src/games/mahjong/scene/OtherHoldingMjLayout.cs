namespace Korvani.Game.Mahjong;

/// <summary>A robot's hand: small upright backs along its side of the table, its drawn tile set apart, and its melds first.</summary>
public sealed class OtherHoldingMjLayout : Component
{
    private const float MeldGap = 10;
    private const float SideOpenPitch = 40;

    private readonly List<Mahjong> userHandMj = [];
    private readonly List<MeldMahjong> meldMahjongList = [];
    private MjMeldType? lastMeldType;
    private bool isLaidOpen;

    public required MjDirection MjDir { get; init; }

    public required PendingIndicator pendingIndicator { get; init; }

    /// <summary>A test aid: the hand lies face up from the start.</summary>
    public bool bMjLieForTest { get; init; }

    public bool hasPendingTile { get; private set; }

    public Vector2 pendingMJPos { get; private set; }

    /// <summary>The hand as shown, the drawn tile last.</summary>
    public IReadOnlyList<Mahjong> Tiles => userHandMj;

    private GameControl Control => field ??= Node.FindAbove<GameControl>()!;

    private float Pitch => Mahjong.GetDeltaWHD(MjShowState.STAND, MjDir, MjSize.SMALL) is var e
        && MjDir is MjDirection.UP ? e.X : e.Y;

    public void ResetLayout()
    {
        userHandMj.ForEach(tile => tile.Node.Destroy());
        userHandMj.Clear();
        meldMahjongList.ForEach(meld => meld.Node.Destroy());
        meldMahjongList.Clear();
        lastMeldType = null;
        isLaidOpen = false;
        hasPendingTile = false;
    }

    /// <summary>Rebuilds the hand from the standing tiles; the right-hand seat shows them the other way round.</summary>
    public void StartInitHandMj(IReadOnlyList<MahjongData> standing)
    {
        hasPendingTile = false;
        userHandMj.ForEach(tile => tile.Node.Destroy());
        userHandMj.Clear();
        var n = standing.Count;
        for (var i = 0; i < n; i++)
        {
            var tile = Mahjong.Build(Node);
            Draw(tile, standing[MjDir == MjDirection.RIGHT ? n - 1 - i : i].Id);
            tile.Node.Position = Place(i);
            userHandMj.Add(tile);
        }
    }

    public void UpdateMeldMahjongList(IReadOnlyList<MeldData> melds)
    {
        var k = meldMahjongList.Count;
        meldMahjongList.ForEach(meld => meld.Node.Destroy());
        meldMahjongList.Clear();
        var (start, along) = SeatGeometry.Hand(MjDir);
        var length = MeldLength;
        foreach (var (meld, i) in melds.Select((meld, i) => (meld, i)))
        {
            var view = MeldMahjong.Build(Node);
            view.UpdateMeldMahjong(meld.MahjongList[^1].Id, meld.Type, MjDir, MjSize.SMALL);
            view.Node.Position = start + along * (length * i + length / 2 - Pitch / 2);
            meldMahjongList.Add(view);
        }

        if (melds.Count > 0 && (melds.Count != k || melds[^1].Type != lastMeldType))
        {
            var newest = meldMahjongList[^1].Node;
            pendingIndicator.UpdateIndicatorPos(newest.WorldPosition + Towards(newest.Size));
        }

        lastMeldType = melds.Count > 0 ? melds[^1].Type : null;
        for (var i = 0; i < userHandMj.Count; i++)
        {
            userHandMj[i].Node.Position = Place(i);
        }
    }

    /// <summary>Shows the drawn tile set apart, dropping onto its place while the hand is on.</summary>
    public void UpdatePendingTile(MahjongData mjData)
    {
        var tile = Mahjong.Build(Node);
        Draw(tile, mjData.Id);
        userHandMj.Add(tile);
        hasPendingTile = true;
        var (_, along) = SeatGeometry.Hand(MjDir);
        var place = Place(userHandMj.Count - 1) + along * (Pitch * 0.6f);
        tile.Node.Position = place;
        pendingMJPos = tile.Node.WorldPosition;
        if (Control.State < PlayingState.GameOver)
        {
            var up = new Vector2(0, 100);
            tile.Node.Position = place + up;
            tile.Node.MoveTo(place, 0.2f, Ease.Linear)
                .Then(() => tile.Node.MoveTo(place + new Vector2(0, 20), 0.1f, Ease.Linear)
                .Then(() => tile.Node.MoveTo(place, 0.1f, Ease.Linear)));
        }
    }

    /// <summary>The robot discards: the last tile of the hand goes, the drawn one when there is one.</summary>
    public void DisablePendingMj()
    {
        if (userHandMj.Count > 0)
        {
            userHandMj[^1].UpdateMahjongShow(false);
        }
    }

    /// <summary>Lays the hand open at the end, or stands it up again.</summary>
    public void ShowMJEnd(bool isSetMjLie)
    {
        isLaidOpen = isSetMjLie;
        foreach (var tile in userHandMj)
        {
            Draw(tile, tile.MahjongId);
        }

        for (var i = 0; i < userHandMj.Count; i++)
        {
            // A drawn tile still dropping would land where the upright hand had it, inside the open one.
            userHandMj[i].Node.StopTweens();
            userHandMj[i].Node.Position = Place(i) + (hasPendingTile && i == userHandMj.Count - 1
                ? SeatGeometry.Hand(MjDir).Along * (Pitch * 0.6f) : Vector2.Zero);
        }
    }

    /// <summary>The place of hand tile i of a hand without melds, where the deal puts it.</summary>
    public Vector2 DealPlace(int i) => Place(i);

    public Vector2 GetPendingMjPos() => pendingMJPos != Vector2.Zero ? pendingMJPos
        : userHandMj.Count == 0 ? Node.WorldPosition
        : (MjDir == MjDirection.RIGHT ? userHandMj[0] : userHandMj[^1]).Node.WorldPosition;

    private float MeldLength => (MjDir == MjDirection.UP ? MeldMahjong.Extent(MjDir, MjSize.SMALL).X
        : MeldMahjong.Extent(MjDir, MjSize.SMALL).Y) + MeldGap;

    // A side seat's open hand overlaps a little, so that it keeps to the length of the upright one.
    private float TilePitch => !isLaidOpen ? Pitch : MjDir == MjDirection.UP
        ? Mahjong.GetDeltaWHD(MjShowState.LIE, MjDir, MjSize.SMALL).X : SideOpenPitch;

    private Vector2 Place(int i)
    {
        var (start, along) = SeatGeometry.Hand(MjDir);
        return start + along * (MeldLength * meldMahjongList.Count + TilePitch * i);
    }

    private void Draw(Mahjong tile, int id) => tile.UpdateRenderer(
        id, MjDir, isLaidOpen || bMjLieForTest ? MjShowState.LIE : MjShowState.STAND, MjSize.SMALL, isCanClick: false);

    // The marker stands on the table's side of a meld.
    private Vector2 Towards(Vector2 size) => MjDir switch
    {
        MjDirection.RIGHT => new(-size.X / 2 - 30, 0),
        MjDirection.UP => new(0, -size.Y / 2 - 30),
        _ => new(size.X / 2 + 30, 0),
    };
}
