/*
 * Holds a card's entry and look, and hands clicks to whichever panel subscribed, GameIconControl
 * or EditFavorites.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>One card of the lobby or of the favourites editor.</summary>
public sealed class GameIcon : Component
{
    private static readonly Color disSelected = Color.Grey(0.55f);

    public event GeneralHandler<GameIcon>? OnIconClicked;

    public required LobbyEntry Entry { get; init; }

    public required Image iconImage { get; init; }

    public required Node FavoriteIcon { get; init; }

    public GameIconId Id => Entry.Id;

    public void OnClicked() => OnIconClicked?.Invoke(this);

    public bool SetFavorite(bool isFavorite)
    {
        iconImage.Color = isFavorite ? Color.White : disSelected;
        // Returns the mark just set, so that EditFavorites can store it in the same statement.
        return FavoriteIcon.Active = isFavorite;
    }
}
