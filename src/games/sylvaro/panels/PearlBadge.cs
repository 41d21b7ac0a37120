namespace Korvani.Game.Sylvaro;

/// <summary>How many pearls the free game brings, tinted by the choice that brings them.</summary>
public sealed class PearlBadge : Component
{
    public required Image color { get; init; }

    public required Label Text { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Few pearls, and many, each with the theme's own picture of the badge.</summary>
    public required IReadOnlyList<Picture> peralBonusSprList { get; init; }

    public void Show(int pearls)
    {
        Node.Active = true;
        if (pearls is 2 or 3 or 4 or 7)
        {
            SetPeralImgColor(pearls is 4 or 7 ? 1 : 0);
        }

        Text.Text = $"{pearls}";
        Animator.Restart();
    }

    private void SetPeralImgColor(int colorIndex) => color.Picture = peralBonusSprList[colorIndex];
}
