namespace Korvani.Game.Common;

/// <summary>The drag area of one card. The card follows an upward drag, and once past half way finishes by itself.</summary>
public sealed class SqueezePokerControl : Component, IDragHandler
{
    /// <summary>The drag that would turn the card all the way.</summary>
    public const float FullDrag = 500;

    /// <summary>How long the whole turn takes at speed 1.</summary>
    private const float TurnSeconds = 4;

    private const float Gain = 50;
    private const float AutoSpeed = 3;
    private const float PointOfNoReturn = 0.5f;
    private const float CountsAsOpen = 0.95f;

    private float pulled;
    private bool isAuto;

    public required PeelingCard PokerObj { get; init; }

    /// <summary>The hint that shows how to drag.</summary>
    public required Node SqueezeExample { get; init; }

    public bool IsDone => PokerObj.Progress > CountsAsOpen;

    /// <summary>Aces count 1, tens and court cards nothing.</summary>
    public int Points { get; private set; }

    /// <param name="hintAfter">Seconds until the hint appears; null for a card without one.</param>
    public void Init(int cardId, float? hintAfter)
    {
        PokerObj.Face = CardPictures.ByNumber[cardId];
        Points = Card.FromNumber(cardId).Points;
        if (hintAfter is { } seconds)
        {
            After(seconds, () => SqueezeExample.Active = true);
        }
    }

    public void SetAuto() => isAuto = true;

    void IDragHandler.OnDrag(Pointer pointer) => pulled = Math.Clamp(pointer.Position.Y - pointer.PressPosition.Y, 0, FullDrag);

    // A flick that went past half way opens the card, even if the card had not caught up with it yet.
    void IDragHandler.OnDragEnd(Pointer pointer) => (isAuto, pulled) = (isAuto || pulled / FullDrag > PointOfNoReturn, 0);

    protected override void OnFrame()
    {
        var turned = PokerObj.Progress;
        var step = Clock.Delta / TurnSeconds;
        isAuto |= turned > PointOfNoReturn;
        SqueezeExample.Visible = !isAuto && pulled == 0;

        // In a long frame the gain would carry the card beyond the finger, and perhaps past half way.
        PokerObj.Progress = isAuto
            ? Math.Min(1, turned + AutoSpeed * step)
            : float.Lerp(turned, pulled / FullDrag, Math.Min(1, Gain * step));
    }
}
