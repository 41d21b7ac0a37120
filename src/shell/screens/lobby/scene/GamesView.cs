/*
 * Builds the games area of the lobby and returns the GameIconControl that is given its parts.
 * Build chooses a paged row or a scrolling grid by the screen, fills its content with a card per
 * lobby entry, and adds a shadow and glints to each. The tab row comes last, and the control
 * receives it together with the view and its pages.
 */
using System.Numerics;
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the games and their tabs: pages of five under the tabs, or on a phone three columns above them.</summary>
internal static class GamesView
{
    /// <summary>
    /// The tabs stand in this order; the string names the picture in the tabs folder.
    /// </summary>
    private static readonly (GameType Type, string Icon)[] Tabs =
    [
        (GameType.All, "all"), (GameType.Favorites, "favourites"), (GameType.Slot, "slot"),
        (GameType.Poker, "poker"), (GameType.Table, "table"), (GameType.Others, "others"),
    ];

    private static readonly ParticleStyle Glints = new()
    {
        Pictures = [HouseArt.Sparkle],
        Seconds = (0.7f, 1.2f),
        Size = (30, 70),
        Spin = (-60, 60),
        Growth = new Curve((0, 0), (0.4f, 1), (1, 0)),
    };

    public static GameIconControl Build(Node panel)
    {
        var root = panel.Child("Games").Stretched();
        var view = GlobalData.IsLargeScreen ? Pages(root) : Columns(root);
        foreach (var entry in LobbyEntry.All)
        {
            var art = CardView.Build(view.Content, entry).iconImage.Node;
            // The shadow is a sibling of the picture under the card's body, so it has to go to the
            // back or it would cover the picture.
            var shadow = art.Parent!.Image("Shadow", HouseArt.Glow).Sized(460, 90).At(Anchor.Bottom, 0, -44).Tinted(Color.Black);
            shadow.Node.SendToBack();
            // The glints stop 120 above the card's foot, clear of the name, whose box reaches up
            // to 91.
            art.Child("Glints").Stretched(new Insets(20, 24, 20, 120)).Attach(new Particles(Glints) { Rate = Glimmer(entry) });
        }

        // Columns attaches no ScrollPage, so on a phone this may be null.
        var pages = view.Node.Get<ScrollPage>();
        return root.Attach(new GameIconControl { View = view, Scrollor = pages, GameTypeButtons = TabRow(root) });
    }

    // Each card at a pace of its own, or they would all glint at once.
    private static float Glimmer(LobbyEntry entry) => 0.45f + (int)entry.Id % 7 * 0.07f;

    /// <summary>
    /// Five cards of 320 take 1600 of the 1808, which leaves 208 for the space around them.
    /// </summary>
    private static ScrollView Pages(Node root)
    {
        var dots = root.PageDots("Dots").At(0, -402);
        var pages = root.PagedRow("List", dots).Sized(1808, 660).At(0, -76);

        // The list reaches over the dots, to leave room for the cards' shadows.
        dots.BringToFront();
        return pages.scrollRect;
    }

    /// <summary>
    /// Three cards of 320 with two gaps of 14 make the grid 988 wide.
    /// </summary>
    private static ScrollView Columns(Node root)
    {
        var view = root.Child("List").Stretched(new Insets(30, 350, 30, 200));
        var grid = view.Grid("Content", columns: 3, CardView.FullSize, spacing: new Vector2(14, 18)).At(Anchor.Top, 0, 0);
        grid.Get<GridLayout>()!.Padding = new Insets(0, 20);
        root.Image("Edge", HouseArt.Divider).Sized(1060, 30).At(Anchor.Top, 0, -335);
        return view.Attach(new ScrollView { Content = grid });
    }

    /// <summary>
    /// On a phone the row starts 44 above the bottom and is 150 high, a button of 130 and twice the
    /// padding of 10. It ends at 194, just under the 200 that Columns keeps free, so change these
    /// together.
    /// </summary>
    private static Node TabRow(Node root)
    {
        var row = GlobalData.IsLargeScreen ? root.Row("Tabs").At(0, 296) : root.Row("Tabs", Anchor.Bottom).At(0, 44);
        row.Attach(new Image { Picture = Theme.Inset.Plate });
        row.Get<LineLayout>()!.Padding = new Insets(12, 10);
        foreach (var (type, icon) in Tabs)
        {
            Tab(row, type, LobbyArt.Tab(icon));
        }

        return row;
    }

    private static void Tab(Node row, GameType type, Picture picture)
    {
        var isLarge = GlobalData.IsLargeScreen;
        var button = row.PlainButton(type.ToString()).Sized(isLarge ? new Vector2(264, 80) : new Vector2(166, 130));
        var mark = button.Face.Image("Mark", Theme.SecondaryButton.Key).Stretched(-2).EasingIn().Node;
        // The line is a child of the mark, so switching the mark as LineBar shows or hides both.
        mark.Box("Line", Theme.Gold, radius: 2).Sized(90, 4).At(Anchor.Bottom, 0, isLarge ? 13 : 21);
        var icon = button.Face.Image("Icon", picture);
        var name = button.Face.Text("Name", Theme.Strong with { Size = isLarge ? 32 : 28 }, $"Lobby.Tab{type}");
        if (isLarge)
        {
            // The icon and the name are centred as a pair. For a name 100 wide the icon spans -78
            // to -32 and the name -22 to 78. The cap of 172 widens that to -114 to 114, still
            // inside the button's 264.
            var width = Math.Min(name.TextSize.X, 172);
            icon.Sized(46).At(-width / 2 - 5, 2);
            name.Sized(width, 64).At(28, 2);
        }
        else
        {
            icon.Sized(52).At(0, 26);
            name.Sized(134, 42).At(0, -20);
        }

        button.Clicked += button.Node.Attach(new GameTypeButton
        {
            GameType = type,
            LineBar = mark,
            Icon = icon,
            NameText = name,
            GameTypeSelected = Theme.Cream,
            GameTypeNotSelected = Theme.Sand,
        }).OnClicked;
    }
}
