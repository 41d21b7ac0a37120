using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>The colours in which a slot's theme has the shared pieces drawn. The defaults are the house's.</summary>
public sealed record SlotStyle
{
    /// <summary>The button that spins.</summary>
    public Skin Primary { get; init; } = Theme.PrimaryButton;

    /// <summary>The bet buttons, and ribbons.</summary>
    public Skin Keys { get; init; } = Theme.SecondaryButton;

    /// <summary>Lobby, help, sound and the like.</summary>
    public Skin Quiet { get; init; } = Theme.QuietButton;

    public Skin Ground { get; init; } = Theme.Ground;

    public Skin Inset { get; init; } = Theme.Inset;

    public TextStyle Title { get; init; } = Theme.Title;

    /// <summary>Captions, and the counts of a pay table.</summary>
    public Color Caption { get; init; } = Theme.Sand;

    /// <summary>Win frames, halos and the win itself.</summary>
    public Color Highlight { get; init; } = Theme.Gold;
}
