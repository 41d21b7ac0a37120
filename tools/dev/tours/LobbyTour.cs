/*
 * Visits the lobby's states one after another, first as a guest, then as a registered player, then
 * in demo play. Walk holds the order, and most pictures go through Shoot, which lets the screen
 * settle first. WalkMenu ends signed out, because the DemoPlay button that follows is clicked from
 * there. WalkLoading comes last, as it leaves the loading panel switched off.
 */
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>The lobby's main panel with its tabs and side menu, the favourites editor and the loading panel.</summary>
internal static class LobbyTour
{
    private const float Settled = 1.5f;

    public static void Walk(Rig rig)
    {
        rig.SignIn();
        rig.Wait(8);
        rig.Shot("all");
        // Waits for the list before turning the wheel. A large screen gets one notch and a small
        // one ten.
        rig.Wheel(rig.WaitFor("Games/List"), GlobalData.IsLargeScreen ? -1 : -10);
        Shoot(rig, "scrolled");
        foreach (var tab in (GameType[])[GameType.Slot, GameType.Poker, GameType.Table, GameType.Others])
        {
            rig.Click($"Tabs/{tab}");
            Shoot(rig, $"tab-{tab.ToString().ToLowerInvariant()}");
        }

        WalkFavourites(rig);
        WalkMenu(rig);
        rig.Click("DemoPlay");
        rig.WaitForLobby();
        Shoot(rig, "demo");
        WalkLoading(rig);
    }

    /// <summary>
    /// Marks three games in the editor and saves, so that the favourites tab has cards to show.
    /// </summary>
    private static void WalkFavourites(Rig rig)
    {
        rig.Click("Tabs/Favorites");
        rig.ClickCard(nameof(GameIconId.EditFavorites));
        foreach (var game in (GameScense[])[GameScense.Galdrin, GameScense.Roulette, GameScense.Nalvio])
        {
            rig.Click($"Cards/{game}");
        }

        Shoot(rig, "edit-favourites");
        rig.Click("Save");
        rig.WaitForLobby();
        Shoot(rig, "tab-favourites");
    }

    // Only a registered player without credit is offered every entry.
    private static void WalkMenu(Rig rig)
    {
        // The guest has to sign out before a player can be registered.
        rig.ChooseFromMenu("SignOut");
        rig.Register();
        // Leaves less than one credit, and opens the panel again before the menu is looked at.
        rig.ServerCredit = 0.5f;
        rig.ForcePanel(SelectGameUI.SelectGame);
        rig.WaitForLobby();
        rig.Click("TopBar/Menu");
        Shoot(rig, "menu");
        rig.Click("SideMenu/Unregister");
        Shoot(rig, "unregister");
        rig.Click("Dialog/No");
        rig.Click("SideMenu/SignOut");
    }

    // Without a window a scene loads within two frames, so the panel is held back from starting.
    private static void WalkLoading(Rig rig)
    {
        var lobby = Scenes.Require<SelectGameUIControl>();
        // The game is chosen before the switch, and the panel can be fetched only after it. Its
        // bar is then set to 0.6 by hand, which holds because the panel is disabled.
        lobby.SelectedGameScene = GameScense.Corvanda;
        lobby.SwitchUI(SelectGameUI.LoadGame);
        var panel = Scenes.Require<LoadGameScene>();
        (panel.Enabled, panel.ProgressBar.Fill) = (false, 0.6f);
        Shoot(rig, "loading");
    }

    private static void Shoot(Rig rig, string state)
    {
        rig.Wait(Settled);
        rig.Shot(state);
    }
}
