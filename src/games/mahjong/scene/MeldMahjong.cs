namespace Korvani.Game.Mahjong;

/// <summary>One peng or kong laid down: three tiles side by side, and a kong's fourth on top of the middle one.</summary>
public sealed class MeldMahjong : Component
{
    public required Mahjong[] meldMahjong { get; init; }

    public MjMeldType meldType { get; private set; }

    public MjDirection mjDirection { get; private set; }

    public MjSize mjSize { get; private set; }

    /// <summary>The extent of a meld of the given side and size class, along the side and across it.</summary>
    public static Vector2 Extent(MjDirection dir, MjSize size)
    {
        var tile = Mahjong.GetDeltaWHD(MjShowState.LIE, dir, size);
        return dir is MjDirection.DOWN or MjDirection.UP ? new(tile.X * 3, tile.Y) : new(tile.X, tile.Y * 3);
    }

    public static MeldMahjong Build(Node parent)
    {
        var node = parent.Child("Meld");
        return node.Attach(new MeldMahjong { meldMahjong = [.. Enumerable.Range(0, 4).Select(_ => Mahjong.Build(node, "Tile"))] });
    }

    public void UpdateMeldMahjong(int Id, MjMeldType _meldType, MjDirection _dir, MjSize _mjSize)
    {
        (meldType, mjDirection, mjSize) = (_meldType, _dir, _mjSize);
        var tile = Mahjong.GetDeltaWHD(MjShowState.LIE, _dir, _mjSize);
        var isAlongX = _dir is MjDirection.DOWN or MjDirection.UP;
        var step = isAlongX ? new Vector2(tile.X, 0) : new Vector2(0, -tile.Y);
        Node.Size = Extent(_dir, _mjSize);
        for (var i = 0; i < 4; i++)
        {
            var view = meldMahjong[i];
            view.Node.Active = i < 3 || _meldType is not (MjMeldType.CHI or MjMeldType.PENG);
            var state = _meldType == MjMeldType.AN_GANG && i < 3 ? MjShowState.COVER : MjShowState.LIE;
            view.UpdateRenderer(Id, _dir, state, _mjSize, isCanClick: false);

            // The fourth tile of a kong lies on the middle one, a little towards the table's centre.
            view.Node.Position = i < 3 ? step * (i - 1) : Lift(_dir, tile);
        }
    }

    private static Vector2 Lift(MjDirection dir, Vector3 tile) => dir switch
    {
        MjDirection.DOWN => new(0, tile.Y * 0.22f),
        MjDirection.UP => new(0, -tile.Y * 0.22f),
        MjDirection.RIGHT => new(-tile.X * 0.22f, 0),
        _ => new(tile.X * 0.22f, 0),
    };
}
