namespace Korvani.Game.Mahjong;

/// <summary>The one marker of the table: it points down at the newest discard, or at the newest meld.</summary>
public sealed class PendingIndicator : Component
{
    public required Image indicator { get; init; }

    public void UpdateIndicatorPos(Vector2 endPos)
    {
        indicator.Node.Active = true;
        Node.WorldPosition = endPos;
    }

    public void UpdateIndicatorState(bool bState) => indicator.Node.Active = bState;

    public void SetIndicatorAlpha(bool istrue) => indicator.Color = new Color(1, 1, 1, istrue ? 0.5f : 1);

    protected override void OnCreate() => indicator.Node.Active = false;
}
