/*
 * Prepares the free-game messages and a curtain of two doors, and draws the plaque they stand on.
 * Build runs with the scene: it preloads pictures and hands FreeGameTip templates, whose nodes are
 * made later under the parent each template is given. The start, add and win tips go through
 * AddTip, which takes its backdrop from AddPlaque. PickGameView uses AddPlaque too, for its
 * jackpot panel.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the announcements of the free games, and the doors.</summary>
internal static class FreeGameTipsView
{
    public static void Build(Node overlay, GameTheme theme, MachineLayout layout)
    {
        var tips = overlay.Child("FreeGameTips");
        // Gives "door" on a wide canvas and "door-tall" on a tall one, so a theme's folder needs
        // both.
        var door = theme.Art(layout.Fitting("door"));
        tips.Preload([door, theme.Art("plaque")]);
        if (layout.IsWide)
        {
            tips.Attach(new AdjustSlotPanel());
        }

        // The win tip is a function from the total to a template, because its figure is not known
        // while the scene is built. The start and add tips read theirs from SpinResult.
        tips.Attach(new FreeGameTip
        {
            Template_FreeGameTipStart = new(parent => AddStartTip(parent, theme)),
            Template_FreeGameTipAdd =
                new(parent => AddTip(parent, "AddTip", theme, "Slot.FreeGames", $"+{SpinResult.FreeGamesAwarded}")),
            Template_FreeGameTipWin = total => new(parent => AddTip(parent, "WinTip", theme, "Slot.TotalWin", Money.Text(total))),
            Template_FreeGameOpen = new(parent => AddCurtain(parent, door, layout)),
        });
    }

    /// <summary>Dims the game, and eases the theme's plaque in before turning rays. Returns the plaque.</summary>
    public static Node AddPlaque(Node tip, GameTheme theme, Color rays)
    {
        // Added from back to front, so the rays turn over the dimmed game and behind the plaque.
        tip.Cover("Cover");
        tip.Sunburst("Rays", 1500, rays);
        return tip.Image("Plaque", theme.Art("plaque")).At(0, 30).EasingIn().Node;
    }

    private static Node AddTip(Node parent, string name, GameTheme theme, string heading, string figure)
    {
        var tip = parent.Child(name);
        var plaque = AddPlaque(tip, theme, theme.Style.Highlight.WithAlpha(0.7f));
        plaque.Text("Heading", theme.Style.Title with { Size = 80 }, heading).In(new Place(0, 36, 720, 110));
        plaque.Label("Figure", Theme.Title with { Size = 170 }, figure).In(new Place(0, -110, 680, 210)).Pulsing();
        return tip;
    }

    private static Node AddStartTip(Node parent, GameTheme theme)
    {
        var tip = AddTip(parent, "StartTip", theme, "Slot.FreeGames", $"{SpinResult.FreeGamesAwarded}");
        // The button hangs on the tip and not on the plaque, so it takes no part in the plaque's
        // easing and its place counts from the tip's middle.
        var start = tip.Button("StartFreeGames", theme.Style.Primary, "Slot.Start").In(new Place(0, -250, 420, 124)).Pulsing();
        start.Caption.Style = theme.Style.Primary.Lettering with { Size = 54 };
        return tip;
    }

    private static Curtain AddCurtain(Node parent, Picture door, MachineLayout layout)
    {
        var curtain = parent.Child("Curtain").Sized(layout.Canvas);
        // Right is the same picture mirrored by a horizontal scale of -1, so a theme draws one
        // door for each layout.
        return curtain.Attach(new Curtain
        {
            Left = curtain.Image("Left", door).Blocking().Node,
            Right = curtain.Image("Right", door).Scaled(-1, 1).Blocking().Node,
        });
    }
}
