namespace Korvani.Game.BlackJack;

/// <summary>A hand that points at where to act: at a hand to hit, or at the pair to split.</summary>
public sealed class Gesture : Component
{
    /// <summary>Hit, then split.</summary>
    public required IReadOnlyList<Picture> sprite { get; init; }

    public required Image imgBg { get; init; }

    public void SetGestureValue(float x, int picture)
    {
        Node.X = x;
        imgBg.Picture = sprite[picture];
    }

    public void FaidOut()
    {
        Node.FadeTo(0, 0.3f);
        Node.Destroy(0.5f);
    }
}
