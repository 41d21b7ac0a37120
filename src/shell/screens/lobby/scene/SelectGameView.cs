/*
 * Puts the lobby's main panel together under one root: games, top bar, logo and side menu, then
 * the SelectingGame component that works on them. The parts come first because the component's
 * members refer to them, and the clicks are wired last because their handlers are its methods. The
 * order of building also sets what lies on top, so the menu comes after the rest.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the lobby's main panel: the games, the top bar and the side menu.</summary>
internal static class SelectGameView
{
    private const float BarHeight = 132;

    /// <summary>The middle of the bar's cloth, above its rail and shadow.</summary>
    private const float BarMiddle = 10;

    public static void Build(Node root)
    {
        var games = GamesView.Build(root);
        var bar = root.Image("TopBar", LobbyArt.TopBar).Along(Anchor.Top, BarHeight).Node;
        var open = bar.RoundButton("Menu", Theme.SecondaryButton, icon: Icons.Menu).At(Anchor.Left, 20, BarMiddle);
        var name = Player(bar);
        var (credit, addCredit) = Purse(bar);
        Logo(root);
        var menu = new SideMenuView(root);
        // PlayerName takes two labels, so that the bar and the head of the side menu can show the
        // same name.
        var panel = root.Attach(new SelectingGame
        {
            PlayerName = [name, menu.Name],
            PhoneNumber = menu.Phone,
            PlayerCreditObj = credit,
            SettingButtonObj = menu.Profile.Node,
            IAPButtonObj = addCredit.Node,
            UnRegButton = menu.Unregister.Node,
            Games = games,
            Menu = menu.Menu,
        });
        open.Clicked += panel.OnSettingClicked;
        addCredit.Clicked += panel.OnAddValueClicked;
        Connect(menu, panel);
    }

    private static Label Player(Node bar)
    {
        PlayerPicture.Build(bar, "Picture", 96).At(Anchor.Left, 130, BarMiddle);
        return bar.Label("PlayerName", Theme.Strong with { Align = Anchor.Left })
            .Sized(GlobalData.IsLargeScreen ? 440 : 350, 70).At(Anchor.Left, 244, BarMiddle);
    }

    /// <summary>
    /// The add button is returned hidden; SelectingGame receives its node as IAPButtonObj, through
    /// which it can be shown.
    /// </summary>
    private static (Label Credit, Button Add) Purse(Node bar)
    {
        var plate = bar.Plate("Purse", 390, 76).At(Anchor.Right, -44, BarMiddle);
        plate.Image("Coin", HouseArt.Coin).Sized(88).At(Anchor.Left, -30, 0);
        var credit = plate.Label("PlayerCredit", Theme.Amount with { Size = 44, Color = Theme.Gold })
            .Stretched(new Insets(66, 6, 66, 6));
        var add = plate.RoundButton("AddCredit", Theme.PrimaryButton, icon: Icons.Plus).Sized(90).At(Anchor.Right, 28, 0);
        return (credit, add.Hidden());
    }

    private static void Logo(Node root)
    {
        // The crest is built before the logo, so that the logo lies over it.
        if (GlobalData.IsLargeScreen)
        {
            root.Image("Crest", LobbyArt.Crest).At(Anchor.Top, 0, 0);
        }

        // One factor scales both sides of the logo, which keeps its proportions.
        var (scale, y) = GlobalData.IsLargeScreen ? (0.52f, 2) : (0.72f, -122);
        root.Image("Logo", HouseArt.Logo).Sized(HouseArt.Logo.Size * scale).At(Anchor.Top, 0, y);
    }

    /// <summary>
    /// A click beside the menu and one on Close lead to the same handler. The buttons of the top
    /// bar are wired in Build.
    /// </summary>
    private static void Connect(SideMenuView menu, SelectingGame panel)
    {
        menu.Outside.Clicked += panel.OnExitSettingClicked;
        menu.Close.Clicked += panel.OnExitSettingClicked;
        menu.Profile.Clicked += panel.OnChangeInfoClicked;
        menu.Transfer.Clicked += panel.OnExchangeCreditClicked;
        menu.Support.Clicked += panel.OnSupportClicked;
        menu.SignOut.Clicked += panel.OnLogoutClicked;
        menu.Unregister.Clicked += panel.OnUnregisterClicked;
    }
}
