namespace Korvani.Game.Corvanda;

/// <summary>
/// The display of one pool: its amount down to the tenths, the wheel that stands for the hundredths, and its lock.
/// </summary>
public sealed record PoolMeter(Node Face, Label Amount, ScrollText Wheel, Node Lock)
{
    private static readonly Color LockedShade = Color.Grey(0.55f);

    public void Show(float credits)
    {
        Amount.Text = Money.GroupedText(credits)[..^1];
        Amount.Node.X = -Wheel.Node.Width / 2;
        Wheel.Node.X = Amount.TextSize.X / 2;
    }

    public void ShowLock(bool isLocked) => (Lock.Active, Face.Shade) = (isLocked, isLocked ? LockedShade : Color.White);
}
