/*
 * Raises an event that carries the tab's game type when the tab is clicked, and recolours the tab
 * when SetButtonState is called. A click by itself leaves the look as it was, so whoever handles
 * the event must set the state of the tabs.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>One tab of the lobby.</summary>
public sealed class GameTypeButton : Component
{
    public event GeneralHandler<GameType>? OnButtonClicked;

    public required GameType GameType { get; init; }

    /// <summary>What marks the open tab.</summary>
    public required Node LineBar { get; init; }

    public required Image Icon { get; init; }

    public required Label NameText { get; init; }

    public required Color GameTypeSelected { get; init; }

    public required Color GameTypeNotSelected { get; init; }

    public void OnClicked() => OnButtonClicked?.Invoke(GameType);

    public void SetButtonState(bool selected)
    {
        LineBar.Active = selected;
        Icon.Color = NameText.Color = selected ? GameTypeSelected : GameTypeNotSelected;
    }
}
