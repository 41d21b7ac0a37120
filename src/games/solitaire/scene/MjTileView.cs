namespace Korvani.Game.Solitaire;

/// <summary>
/// One tile as the player sees it: its face or the hidden face, the selection light, the grey tint, the bonus tip and the
/// removal glow. It reports taps on a free or selected tile, shakes when a blocked one is tapped, and walks back home on undo.
/// </summary>
public sealed class MjTileView : Component
{
    public const string ShakeState = "Shake";

    /// <summary>Seconds of the walk back home on undo.</summary>
    public const float UndoSeconds = 0.3f;

    private static readonly Color GrayTint = new(0.5f, 0.5f, 0.5f, 1);

    public required SolMahjongTile Tile { get; init; }

    public required Image mjImg { get; init; }

    public required Node mjHLImg { get; init; }

    public required Button btn { get; init; }

    public required Node removeEffectObj { get; init; }

    public required Node removeTipObj { get; init; }

    public required Animator shakeAni { get; init; }

    /// <summary>One picture of the tile per face, the hidden face last.</summary>
    public required IReadOnlyList<Picture> mjTileSprList { get; init; }

    /// <summary>How dark the layer sits, so that height reads at a glance.</summary>
    public required Color LayerShade { get; init; }

    /// <summary>Home in the drawing group.</summary>
    public Vector2 pos { get; private set; }

    public bool isDie { get; set; }

    public bool isSelected { get; private set; }

    /// <summary>Marked as the bonus tile while its tip shows.</summary>
    public bool isSpecialMj { get; set; }

    public event GeneralHandler<MjTileView>? OnMjTileSelected;

    /// <summary>Places the tile by its grid place: a column step is half a face, each layer lifts it up and to the left.</summary>
    public void SetMahjongPos(Vector2 at)
    {
        pos = at;
        Node.LocalPosition = at;
    }

    /// <summary>Shows the dealt face, or the hidden face while the tile keeps it.</summary>
    public void ShowFace() => mjImg.Picture = mjTileSprList[Tile.isUnknownMj ? (int)SolMahjongType.Unknow : (int)Tile.type];

    public void SetMahjongSelected(bool selected)
    {
        isSelected = selected;
        mjHLImg.Active = selected;
    }

    public void ShowGray()
    {
        if (Tile.bActive)
        {
            CancelGray();
            return;
        }

        mjImg.Color = GrayTint;
    }

    public void CancelGray()
    {
        mjImg.Color = Color.White;
    }

    public void SetButtonClick(bool tappable) => btn.Interactive = tappable;

    /// <summary>Marks the tile as the bonus tile for a while.</summary>
    public void SetBonusEff(float seconds)
    {
        isSpecialMj = true;
        removeTipObj.Active = true;
        Run(HideBonusAfter(seconds), BonusKey);
    }

    /// <summary>Back home as a plain resting tile, over the time of an undo or at once.</summary>
    public void PlayUndoAni() => Run(WalkHome(), MotionKey);

    /// <summary>A live tile at home again, as the solution replay starts from.</summary>
    public void Reset()
    {
        Stop(MotionKey);
        Tile.bActive = false;
        Rest();
        Node.LocalPosition = pos;
    }

    /// <summary>Lifts the tile over the board for its flight and lights its removal glow. It takes no taps while it flies.</summary>
    public void TakeOff(int flightLayer)
    {
        isDie = true;
        removeEffectObj.Active = true;
        btn.Interactive = false;
        btn.Node.TakesPointer = false;
        Node.Layer = flightLayer;
        ClearBonus();
    }

    /// <summary>Gone below the board: nothing of it is drawn any more.</summary>
    public void Land()
    {
        SetMahjongSelected(false);
        removeEffectObj.Active = false;
        Node.Visible = false;
    }

    protected override void OnCreate()
    {
        btn.WhenClicked(OnTap);
        removeEffectObj.Active = false;
        removeTipObj.Active = false;
        mjHLImg.Active = false;
        btn.Interactive = false;
        Node.Shade = LayerShade;
        CancelGray();
    }

    private static readonly RoutineKey BonusKey = new();
    private static readonly RoutineKey MotionKey = new();

    private void OnTap()
    {
        if (isDie)
        {
            return;
        }

        if (Tile.bActive || isSelected)
        {
            OnMjTileSelected?.Invoke(this);
            return;
        }

        shakeAni.Play(ShakeState);
    }

    private IEnumerator<Wait> HideBonusAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ClearBonus();
    }

    private void ClearBonus()
    {
        Stop(BonusKey);
        isSpecialMj = false;
        removeTipObj.Active = false;
    }

    private IEnumerator<Wait> WalkHome()
    {
        Node.Visible = true;
        var (from, start) = (Node.LocalPosition, Clock.Time);
        while (Clock.Time - start < UndoSeconds)
        {
            Node.LocalPosition = Vector2.Lerp(from, pos, (Clock.Time - start) / UndoSeconds);
            yield return Wait.NextFrame;
        }

        Rest();
        Node.LocalPosition = pos;
    }

    // Whatever a removal or a bonus left on the tile goes: it rests plainly at home.
    private void Rest()
    {
        isDie = false;
        btn.Node.TakesPointer = true;
        Node.Visible = true;
        Node.Layer = null;
        Node.Rotation = 0;
        SetMahjongSelected(false);
        removeEffectObj.Active = false;
        ClearBonus();
        CancelGray();
    }
}
