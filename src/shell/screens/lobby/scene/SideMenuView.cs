/*
 * Builds the side menu in its closed state and exposes its labels and buttons for SelectGameView
 * to pass on and wire. The constructor makes the cover, the panel with its SideMenu component, the
 * player's head and the entries, in that order. No click is handled here, so a new entry needs a
 * property in this class and a line in SelectGameView.Connect.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The side menu as built: the player at its head, and its entries below.</summary>
internal sealed class SideMenuView
{
    private const float Width = 560;

    /// <summary>The middle of the cloth, left of the menu's rail.</summary>
    private const float Middle = -5;

    public SideMenuView(Node root)
    {
        // The cover is built before the panel so that the panel lies over it; what remains
        // uncovered acts as the Outside button.
        var background = root.Cover("SettingBackground").Hidden();
        Outside = background.Node.Attach(new Button());
        // The panel starts hidden and a full width, 560, to the left of its place.
        var panel = root.Image("SideMenu", LobbyArt.Menu).Along(Anchor.Left, Width).At(-Width, 0).Blocking().Hidden().Node;
        Menu = root.Attach(new SideMenu { SettingBackground = background, SettingPanel = panel });
        Close = panel.RoundButton("Close", Theme.QuietButton, icon: Icons.Close).Sized(84).At(Anchor.TopRight, -26, -14);
        PlayerPicture.Build(panel, "Picture", 190).At(Anchor.Top, Middle, -44);
        Name = panel.Label("Name", Theme.Strong with { Size = 42 }).Sized(480, 60).At(Anchor.Top, Middle, -244);
        Phone = panel.Label("Phone", Theme.Strong with { Size = 30, Color = Theme.Gold })
            .Sized(480, 44).At(Anchor.Top, Middle, -304);

        var entries = panel.Column("Entries", Anchor.Top, spacing: 14).At(Middle, -440);
        Profile = Entry(entries, "Profile", GoldIcons.Profile);
        Transfer = Entry(entries, "Transfer", GoldIcons.Transfer);
        Support = Entry(entries, "Support", GoldIcons.Support);
        SignOut = Entry(entries, "SignOut", GoldIcons.SignOut);
        // It starts hidden, and SelectingGame is given its node as UnRegButton.
        Unregister = Entry(entries, "Unregister", GoldIcons.Unregister).Hidden();
    }

    public SideMenu Menu { get; }

    public Label Name { get; }

    public Label Phone { get; }

    /// <summary>The rest of the screen.</summary>
    public Button Outside { get; }

    public Button Close { get; }

    public Button Profile { get; }

    public Button Transfer { get; }

    public Button Support { get; }

    public Button SignOut { get; }

    public Button Unregister { get; }

    /// <summary>
    /// The name serves as the node's name and as part of the text key, so "SignOut" reads
    /// Lobby.SignOut.
    /// </summary>
    private static Button Entry(Node entries, string name, Picture icon)
    {
        var button = entries.PictureButton(name, Theme.Inset.Plate).Sized(480, 96);
        button.Face.Image("Icon", icon).Sized(52).At(Anchor.Left, 28, 0);
        // The insets keep the caption clear of the icon, which ends at 28 + 52 = 80, and of the
        // arrow, which takes 24 + 32 = 56 on the right.
        button.Face.Text("Caption", Theme.Body with { Align = Anchor.Left }, $"Lobby.{name}")
            .Stretched(new Insets(102, 8, 64, 8));
        button.Face.Image("Arrow", Icons.Right).Sized(32).At(Anchor.Right, -24, 0).Tinted(Theme.Sand);
        return button;
    }
}
