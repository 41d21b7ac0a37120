/*
 * Lays out the favourites editor: a grid with a card for each lobby entry, over a row with Back
 * and Save. Back leads to the main panel through its GameSelectButton, and the click on Save goes
 * to an EditFavorites component, which also holds the button because Save starts hidden.
 */
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the favourites editor, which shows every card at once.</summary>
internal static class EditFavoritesView
{
    public static void Build(Node root)
    {
        // Ten columns of 176 with nine gaps of 2 take 1778 of the 1900; five of 185.6 with four
        // gaps take 936 of the 1060.
        var (size, columns, scale) = GlobalData.IsLargeScreen
            ? (new Vector2(1900, 930), 10, 0.55f)
            : (new Vector2(1060, 1680), 5, 0.58f);
        root.Cover("Cover");
        var panel = root.Panel("Panel", size.X, size.Y, "Lobby.ChooseFavorites").At(0, -10).EasingIn();
        var grid = panel.Grid("Cards", columns, CardView.FullSize * scale, spacing: new Vector2(2, 12)).At(Anchor.Top, 0, -104);
        foreach (var entry in LobbyEntry.All)
        {
            CardView.Build(grid, entry, scale);
        }

        var buttons = panel.Row("Buttons", Anchor.Bottom, spacing: 40).At(0, 64);
        var back = buttons.Button("Back", Theme.QuietButton, "Lobby.Back", Icons.Back);
        back.Node.Attach(new GameSelectButton { NextUI = SelectGameUI.SelectGame });
        var save = buttons.Button("Save", Theme.PrimaryButton, "Lobby.Save", Icons.Tick).Hidden();
        save.Clicked += root.Attach(new EditFavorites { SaveButton = save }).OnSaveClick;
    }
}
