namespace Korvani.Game.Corvanda;

/// <summary>Two doors that slide shut over the whole window, and open again.</summary>
public sealed class Curtain : Component
{
    private const float SlideSeconds = 0.5f;

    public required Node Left { get; init; }

    public required Node Right { get; init; }

    public void Close() => Node.Tween(SlideSeconds, share => SetGap(1 - share));

    /// <summary>Opens the doors, and removes them.</summary>
    public void Open() => Node.Tween(SlideSeconds, SetGap).Then(Node.Destroy);

    protected override void OnCreate()
    {
        var room = Viewport.Current.Size / Node.Size;
        Node.Scale = new Vector2(Math.Max(room.X, room.Y));
        SetGap(1);
    }

    private void SetGap(float share)
    {
        Right.X = Right.Width * (0.5f + share);
        Left.X = -Right.X;
    }
}
