namespace Korvani.Game.Mahjong;

/// <summary>
/// Drags a ghost of a hand tile under the finger. A drag counts only once it has gone 20 units: less is a shaky tap, which the
/// ghost's offset would otherwise turn into a discard.
/// </summary>
public sealed class DragEvent : Component, IDragHandler, IHoverHandler
{
    public const float StartDistance = 20;

    // The ghost sits above and left of the finger, so that the finger does not hide it.
    private static readonly Vector2 GhostOffset = new(-30, 40);

    private bool isStarted;

    public event Action<DragEvent, Vector2>? OnDragStart;

    public event Action<DragEvent, Vector2>? OnDragEnd;

    /// <summary>Raised when the pointer comes onto the tile.</summary>
    public event Action<DragEvent>? OnEnter;

    /// <summary>Raised for a drag too short to count, which the hand takes as a tap.</summary>
    public event Action<DragEvent>? OnShortDrag;

    public bool bSetCanDrag { get; set; }

    public Vector2 dragPos { get; private set; }

    public Mahjong? cloneMj { get; private set; }

    public required Mahjong Tile { get; init; }

    public void OnPointerEnter(Pointer pointer) => OnEnter?.Invoke(this);

    public void OnDragBegin(Pointer pointer) => isStarted = false;

    public void OnDrag(Pointer pointer)
    {
        if (!bSetCanDrag)
        {
            return;
        }

        if (!isStarted)
        {
            if (Vector2.Distance(pointer.Position, pointer.PressPosition) < StartDistance)
            {
                return;
            }

            isStarted = true;
            cloneMj = Mahjong.Build(Node.Parent!, "Mahjong(Clone)(Clone)");
            cloneMj.UpdateRenderer(Tile.MahjongId, MjDirection.DOWN, MjShowState.STAND, MjSize.MEDIUM, isCanClick: false);
            cloneMj.Node.Layer = 1;
            OnDragStart?.Invoke(this, Node.WorldPosition);
        }

        cloneMj!.Node.WorldPosition = pointer.Position + GhostOffset;
        dragPos = cloneMj.Node.WorldPosition;
    }

    void IDragHandler.OnDragEnd(Pointer pointer)
    {
        if (!isStarted)
        {
            OnShortDrag?.Invoke(this);
            return;
        }

        isStarted = false;
        OnDragEnd?.Invoke(this, dragPos);
        EndDrag();
    }

    /// <summary>Removes the ghost, if there is one.</summary>
    public void EndDrag()
    {
        cloneMj?.Node.Destroy();
        cloneMj = null;
    }

    protected override void OnDestroy() => EndDrag();
}
