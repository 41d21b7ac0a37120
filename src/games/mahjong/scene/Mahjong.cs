namespace Korvani.Game.Mahjong;

/// <summary>
/// Draws one tile: its body, by back colour, show state and side, and its face. The node takes the tile's scaled extent,
/// so only the body takes taps.
/// </summary>
public sealed class Mahjong : Component
{
    private static readonly float[] sizeFactor = [1.1f, 0.9f, 0.65f, 0.55f, 0.47f, 0.4f];

    // The face sits in the ivory part: higher on an upright tile, whose coloured back shows above it.
    private static readonly Vector2 StandingFace = new(0, -8);
    private static readonly Vector2 LyingFace = new(0, 10);

    public required Image backBgImg { get; init; }

    public required Image foreBgImg { get; init; }

    public MjDirection MahjongDirection { get; private set; }

    public MjShowState MahjongState { get; private set; }

    public MjSize MahjongSize { get; private set; } = MjSize.SMALL;

    public int MahjongId { get; private set; } = 2;

    /// <summary>Own hand only: the next tap chooses this tile.</summary>
    public bool isActivated { get; set; }

    public MjBackgroundColor bgColor { get; private set; }

    private GameDataManager? dataManager => field ??= Node.FindAbove<GameControl>()?.Flow.Table;

    /// <summary>The extent of a tile of this state, side and size class.</summary>
    public static Vector3 GetDeltaWHD(MjShowState state, MjDirection dir, MjSize size)
    {
        var isSideways = dir is MjDirection.RIGHT or MjDirection.LEFT;
        Vector3 extent = state switch
        {
            MjShowState.STAND => isSideways ? new(73, 90, 48) : new(131, 155, 28),
            MjShowState.LIE or MjShowState.COVER => isSideways ? new(155, 131, 28) : new(131, 155, 28),
            _ => Vector3.Zero,
        };
        return extent * sizeFactor[(int)size];
    }

    public Vector3 GetDeltaWHD() => GetDeltaWHD(MahjongState, MahjongDirection, MahjongSize);

    public Vector2 GetCurrMahjongRect() => new(GetDeltaWHD().X, GetDeltaWHD().Y);

    public void UpdateRenderer(int id, MjDirection dir, MjShowState state, MjSize size, bool isCanClick)
    {
        (MahjongId, MahjongDirection, MahjongState, MahjongSize) = (id, dir, state, size);
        if (Node.Get<Button>() is { } button)
        {
            button.Interactive = isCanClick;
        }

        // The backs take the colour of the human's streak of deals.
        bgColor = (MjBackgroundColor)Math.Min(dataManager?.winGameCount ?? 0, 3);
        var colour = (int)bgColor;
        var isSideways = dir is MjDirection.RIGHT or MjDirection.LEFT;
        var f = sizeFactor[(int)size];
        Node.Size = GetCurrMahjongRect();
        backBgImg.Node.Rotation = 0;
        backBgImg.Node.Size = TileArt.BodySize * f;
        (backBgImg.Picture, var faceShown) = state switch
        {
            MjShowState.COVER => (TileArt.Covered[colour], false),
            MjShowState.LIE => (TileArt.Lying[colour], true),
            _ when dir == MjDirection.DOWN => (TileArt.Standing[colour], true),
            _ when isSideways => (TileArt.Side[colour], false),
            _ => (TileArt.StandingBack[colour], false),
        };
        if (state == MjShowState.STAND && isSideways)
        {
            backBgImg.Node.Size = TileArt.SideSize * f;
            backBgImg.Node.Rotation = dir == MjDirection.RIGHT ? 0 : 180;
        }
        else if (state != MjShowState.STAND && isSideways)
        {
            // A lying tile on a side seat is turned a quarter towards it.
            backBgImg.Node.Rotation = dir == MjDirection.RIGHT ? 90 : -90;
        }
        else if (state != MjShowState.STAND && dir == MjDirection.UP)
        {
            backBgImg.Node.Rotation = 180;
        }

        var hasFace = faceShown && id is >= 0 and < GameDataManager.TotalMjCount;
        foreBgImg.Node.Active = hasFace;
        if (hasFace)
        {
            foreBgImg.Picture = TileArt.Faces[id / 4];
            foreBgImg.Node.Size = TileArt.FaceSize * f;
            // A lying face turns with its tile, so that it reads upright to the seat that laid it.
            foreBgImg.Node.Rotation = state == MjShowState.LIE ? (int)dir * 90 : 0;
            var offset = (state == MjShowState.LIE ? LyingFace : StandingFace) * f;
            foreBgImg.Node.Position = state == MjShowState.LIE ? Rotate(offset, (int)dir * 90) : offset;
        }
    }

    public void UpdateMahjongShow(bool bState) => backBgImg.Node.Visible = foreBgImg.Node.Visible = bState;

    public void SetMahjongDisable()
    {
        Tint(new Color(1, 1, 1, 0.3f));
        if (Node.Get<Button>() is { } button)
        {
            button.Interactive = false;
        }
    }

    public void SetMahjongEnable()
    {
        Tint(Color.White);
        if (Node.Get<Button>() is { } button)
        {
            button.Interactive = true;
        }
    }

    public void SetMahjongGray() => Tint(new Color(0.65f, 0.65f, 0.65f, 1));

    public void SetMahjongNormal() => Tint(Color.White);

    /// <summary>Builds a tile's node: the body, and the face in front of it.</summary>
    public static Mahjong Build(Node parent, string name = "Mahjong(Clone)")
    {
        var node = parent.Child(name);
        var back = node.Image("Back");
        var face = node.Image("Face");
        return node.Attach(new Mahjong { backBgImg = back, foreBgImg = face });
    }

    private void Tint(Color color) => backBgImg.Color = foreBgImg.Color = color;

    private static Vector2 Rotate(Vector2 v, float degrees)
    {
        var r = degrees * MathF.PI / 180;
        return new(v.X * MathF.Cos(r) - v.Y * MathF.Sin(r), v.X * MathF.Sin(r) + v.Y * MathF.Cos(r));
    }
}
