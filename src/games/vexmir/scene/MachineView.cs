/*
 * Assembles a complete game scene under one root. Build lays out the machine and an overlay for
 * what appears above it, then attaches the components that run the game, passing each the nodes it
 * controls. AddPayTable and AddReels build the two large parts, and the reels call Animate for
 * their cells, which adds the theme's winning effects. Free games, gambling, help, money and coins
 * are handed over as templates.
 */
namespace Korvani.Game.Vexmir;

/// <summary>Builds the whole game in a theme and a layout.</summary>
internal static class MachineView
{
    /// <summary>The cells are as high as the reels' motion expects.</summary>
    private static readonly ReelShape Shape = new(ReelStrips.Rows, CellWidth: 250, CellHeight: 231);

    /// <summary>
    /// Highest count first, while the help page lists its counts from three up.
    /// </summary>
    private static readonly int[] Counts = [5, 4, 3];

    public static void Build(Node root, VexmirTheme theme, MachineLayout layout)
    {
        var style = theme.Style;
        var normal = theme.Background(layout.IsWide, isExtra: false);
        // Falls back to the normal picture, so the backdrop and VexmirGameBg get a pair in every
        // theme.
        var extra = theme.HasExtraBackground ? theme.Background(layout.IsWide, isExtra: true) : normal;
        var background = root.Backdrop("Background", normal);
        background.Alternatives = [extra];
        var machine = root.Child("Machine");
        var overlay = root.Overlay();

        machine.Deck(style, layout.DeckTop);
        machine.Image("Title", theme.Title).In(layout.Title);

        var odds = AddPayTable(machine, theme, layout);
        var effects = overlay.Child("Effects");
        // The reels' node sits at layout.Reels, so places inside AddReels are relative to that
        // point, not to the canvas.
        var reels = AddReels(machine.Child("Reels").At(layout.Reels), theme, layout, effects);
        var tips = machine.Child("Tips");
        // The line picks the height from layout.TipY, so the three tips below need three entries
        // there.
        Label Tip(string name, int line, Color color) => tips.Label(name, Theme.Strong with { Size = 26, Color = color })
            .In(new Place(layout.Reels.X, layout.TipY[line], layout.TipWidth, 32));
        var gameTip = new VexmirGameTip
        {
            playingTip = Tip("PlayTip", 0, Theme.Cream),
            winTip = Tip("WinTip", 1, style.Highlight),
            freeTip = Tip("FreeTip", 2, style.Caption),
        };
        var credit = machine.SlotMeter("Credit", style, "Slot.Credit", layout.Credit).Value;
        var bet = machine.SlotMeter("Bet", style, "Slot.Bet", layout.Bet).Value;
        var win = machine.SlotMeter("Win", style, "Slot.Win", layout.Win).Value.Tinted(style.Highlight);

        // Lies over the reels in the overlay but belongs to the buttons, which receive it on the
        // next line.
        var strip = overlay.StartStrip(style).At(layout.Reels);
        var buttons = ButtonsView.Build(machine, style, layout, strip);
        var lobby = machine.LobbyButton(style.Quiet, silent: true).In(layout.Lobby);
        lobby.Node.Get<SwitchGameBtn>();

        root.Attach(new RandGenerator());
        root.Attach(new VexmirGameSound(theme.Sounds));
        root.Attach(gameTip);
        root.Attach(new VexmirGameData { credit = credit, bet = bet, win = win });
        root.Attach(buttons);
        root.Attach(odds);
        // A theme without an extra background shows the same picture twice and marks the second
        // state by tinting it to 0.8 grey.
        root.Attach(new VexmirGameBg
        {
            bgSpr = background,
            bgSprList = (normal, extra),
            bgColors = theme.HasExtraBackground ? (Color.White, Color.White) : (Color.White, Color.Grey(0.8f)),
            buttonSwitchObj = lobby,
            idleReturn = lobby.Node.Attach(new IdleReturn()),
        });
        root.Attach(new VexmirButtonAni { gookLuckObj = AddGoodLuck(overlay, style) });
        root.Attach(new VexmirHelp { HelpTemplate = new(parent => HelpView.Build(parent, theme, layout)), Overlay = overlay });
        root.Attach(FreeGameView.Control(machine, overlay, theme, layout));
        root.Attach(new VexmirGameflow
        {
            GambleTemplate = GambleTemplate(overlay, style, layout.IsWide),
            freeGameTemplate = FreeGameView.Prepare(theme, layout),
            Overlay = overlay,
        });
        // The reels' manager goes on the machine node, while the other game components sit on the
        // root.
        machine.Attach(reels);
    }

    /// <summary>
    /// The gamble view is prepared once, while the scene is built; each use of the template then
    /// instantiates it and opens a VexmirGamble on the copy.
    /// </summary>
    private static Template<VexmirGamble> GambleTemplate(Node overlay, SlotStyle style, bool isWide)
    {
        var parts = GambleView.Prepare(overlay, style, isWide);
        return new(parent => VexmirGamble.Open(parts.Instantiate(parent)));
    }

    /// <summary>
    /// Makes one tile per entry of OddsList. The tiles keep that order, so a tile's index is also
    /// its row in the pay table.
    /// </summary>
    private static VexmirOddsShow AddPayTable(Node machine, VexmirTheme theme, MachineLayout layout)
    {
        var table = machine.Child("PayTable");
        table.Image("Plate", theme.Style.Inset.Plate).In(layout.PayPlate);
        var first = layout.FirstTile;
        return new VexmirOddsShow
        {
            oddsTiles =
            [
                .. PayTable.OddsList.Select((_, row) =>
                {
                    // Row 0 is Ingots, and each later row the next ResultType; the order of
                    // OddsList has to follow the enum.
                    var symbol = ResultType.Ingots + row;
                    var (line, column) = Math.DivRem(row, layout.TileColumns);
                    var place = first with { X = first.X + column * (first.Width + 8), Y = first.Y - line * (first.Height + 6) };
                    var tile = table.OddsTile($"{symbol}", theme.Style, place, Counts);
                    tile.oddsImg.Show(theme.Symbols[symbol]);
                    return tile;
                }),
            ],
        };
    }

    /// <summary>
    /// Builds the reels and returns their manager. Window, frame and covers lie in the scaled node;
    /// markers and the money's end point lie in the unscaled one and need converted places.
    /// </summary>
    private static RollManager AddReels(Node node, VexmirTheme theme, MachineLayout layout, Node effects)
    {
        var scaled = node.Child("Scaled").Scaled(layout.ReelScale);
        var window = scaled.Child("Window");
        // The drawing repeats the cell size in plain numbers: 693 is three cells of 231, with
        // lines at 231 and 462, and 244 is the width of 250 less 3 on each side. A change to Shape
        // has to be made here too.
        var bed = Picture.Composed($"{theme.Scene}-bed", Shape.CellWidth, Shape.CellHeight * 3, VexmirTheme.ArtFolder, () => $"""
            <rect x="3" width="244" height="693" rx="10" fill="#{theme.ReelBed:x6}"/>
            <rect x="3" width="244" height="693" rx="10" fill="url(#vignette)" opacity=".8"/>
            <path d="M3 231h244M3 462h244" stroke="#fff" stroke-opacity=".08" stroke-width="2"/>
            """);
        var columns = window.Reels(ReelStrips.Reels, Shape, theme.Style, bed, theme.Symbols.All, cell => Animate(cell, theme));
        // Stands out 28 beyond the window on each side, and goes to the back so that it doesn't
        // hide the symbols.
        var frame = scaled.Image("Frame", theme.Frame).Sized(window.Width + 56, window.Height + 56);
        frame.Node.SendToBack();
        var covers = columns.Select(column => AddCover(scaled, node, theme, layout, column)).ToList();
        // Win is measured from the canvas and this node from the reels, hence the subtraction;
        // wide gives 160 - 120 = 40 and -410 - 62 = -472.
        var endMarker = node.Child("MoneyEnd").At(layout.Win.X - layout.Reels.X, layout.Win.Y - layout.Reels.Y);
        return new RollManager
        {
            rollControl = [.. columns.Select(column => column.Node.Attach(new Roller(column, theme.Symbols, theme.WildLook)))],
            rollGray = covers,
            flowerSprList = theme.MarkersChange ? (Marker(theme, true), Marker(theme, false)) : null,
            moneyTemplate = new(parent => Money(parent, theme)),
            jinbiTemplate = new(parent =>
            {
                // CoinShower gives back the inner Coins element, so its parent, the sized node, is
                // returned as the root of the template.
                var shower = parent.Child("CoinShower").Sized(layout.Canvas).CoinShower("Coins");
                shower.Rate = 60;
                return shower.Node.Parent!;
            }),
            endTransform = endMarker,
            Effects = effects,
            HongBaoSeconds = theme.HongBaoSeconds,
        };
    }

    /// <summary>
    /// Makes the grey boxes and the marker of one reel. The result keeps the order of the columns,
    /// which RollManager gets as rollGray.
    /// </summary>
    private static ReelCover AddCover(Node scaled, Node node, VexmirTheme theme, MachineLayout layout, ReelColumn column)
    {
        var x = column.Node.X;
        // Two boxes, one cell above and one below the middle; the middle row has none. They lie in
        // the scaled node and use plain cell sizes.
        Node Grey(string name, float y) => scaled.Box(name, Color.Hex(0x303238).WithAlpha(0.78f), radius: 8)
            .In(new Place(x, y, Shape.CellWidth - 8, Shape.CellHeight - 8)).Hidden().Node;
        // The first reel gets a marker but no grey boxes, so users of ReelCover must expect null
        // there.
        var isFirst = column.Index == 0;
        // The marker isn't inside the scaled node, so the column's x is scaled by hand: 250
        // becomes 215 at 0.86. Its height turns from canvas to reel coordinates, 398 - 62 = 336
        // when wide.
        var marker = node.Image($"Marker{column.Index + 1}", Marker(theme, true))
            .In(new Place(x * layout.ReelScale, layout.MarkerY - layout.Reels.Y, 64));
        return new ReelCover(
            isFirst ? null : Grey($"Image{column.Index}", Shape.CellHeight),
            isFirst ? null : Grey($"Image 1.{column.Index}", -Shape.CellHeight),
            marker.Node,
            marker);
    }

    /// <summary>
    /// Scenery.Defs supplies the accent gradient that the bought marker refers to, so it has to be
    /// part of the same drawing. The state is in the name to keep the two pictures apart.
    /// </summary>
    private static Picture Marker(VexmirTheme theme, bool isBought) =>
        Picture.Composed($"{theme.Scene}-marker-{isBought}", 64, 64, VexmirTheme.ArtFolder, () => theme.Scenery.Defs() + $"""
            <circle cx="32" cy="34" r="26" fill="#000" opacity=".35"/>
            <circle cx="32" cy="32" r="26" fill="{(isBought ? "url(#gold)" : "#5a5a60")}" stroke="#2a1404" stroke-width="3"/>
            <circle cx="32" cy="32" r="16" fill="{(isBought ? "url(#accent)" : "#3a3a40")}" stroke="#2a1404" stroke-width="2"/>
            """);

    private static Node Money(Node parent, VexmirTheme theme)
    {
        var note = parent.Image("Money", Picture.Composed($"{theme.Scene}-money", 120, 80, VexmirTheme.ArtFolder, () => """
            <rect x="6" y="10" width="108" height="60" rx="6" fill="url(#jade)" stroke="#0a2a18" stroke-width="3"/>
            <circle cx="60" cy="40" r="18" fill="url(#goldBall)" stroke="#6b3705" stroke-width="2"/>
            <path d="M14 18h92M14 62h92" stroke="#fff" stroke-opacity=".4" stroke-width="2"/>
            """)).Sized(120, 80);
        note.Node.Attach(new Animator().With("Fly", new Animation(0.8f)
            .Scale(note, (0, 0.6f), (0.3f, 1.3f, Ease.OutBack), (0.8f, 0.8f))
            .Rotation(note, (0, -10), (0.8f, 20))));
        return note.Node;
    }

    /// <summary>
    /// Fades in within 0.2 seconds, holds until 1.2 and is gone at 1.6; the animator is returned
    /// for VexmirButtonAni to use.
    /// </summary>
    private static Animator AddGoodLuck(Node overlay, SlotStyle style)
    {
        var ribbon = overlay.Ribbon("GoodLuck", "Slot.GoodLuck", style.Keys).Sized(560, 110).At(0, 120).Hidden();
        return ribbon.Attach(new Animator().With("Show", new Animation(1.6f)
            .Alpha(ribbon, (0, 0), (0.2f, 1), (1.2f, 1), (1.6f, 0))
            .Scale(ribbon, (0, 0.7f), (0.25f, 1, Ease.OutBack), (1.6f, 1.05f))));
    }

    /// <summary>
    /// Prepares a cell for the three symbols that move. Each loop starts and ends with the same
    /// scale and angle, so it repeats without a jump.
    /// </summary>
    private static void Animate(ReelCell cell, VexmirTheme theme)
    {
        AddEffects(cell.Node, theme);
        var symbol = cell.View.Symbol;
        cell.Animator
            .With(Roller.IngotsAnimation, new Animation(1) { Loops = true }
                .Scale(symbol, (0, 1), (0.2f, 1.2f, Ease.OutBack), (0.6f, 1.08f), (1, 1)))
            .With(Roller.WildAnimation, new Animation(1.2f) { Loops = true }
                .Scale(symbol, (0, 1), (0.3f, 1.16f, Ease.OutBack), (0.8f, 1.06f), (1.2f, 1))
                .Rotation(symbol, (0, 0), (0.3f, 6), (0.6f, -6), (0.9f, 0)))
            .With(Roller.HongBaoAnimation, new Animation(0.9f) { Loops = true }
                .Rotation(symbol, (0, 0), (0.15f, -10), (0.3f, 10), (0.45f, -6), (0.6f, 0))
                .Scale(symbol, (0, 1), (0.45f, 1.15f), (0.9f, 1)));
    }

    /// <summary>The theme's effects of a winning cell, hidden until it wins.</summary>
    private static void AddEffects(Node cell, VexmirTheme theme)
    {
        var side = Shape.CellHeight;
        // WildLook.Animated has no case: such a theme adds no effect nodes, and its Wild moves
        // only by the animation set up in Animate.
        switch (theme.WildLook)
        {
            case WildLook.Frame:
                cell.Image(Roller.LongName, SlotArt.WinFrame).Stretched(-6).Glowing().Pulsing(1.05f, 0.6f).Hidden();
                // Small and towards the corner: 231 * 0.32 is about 74 from the middle, and the
                // flower is 180 * 0.4 = 72 wide.
                Blossom(cell, theme, new Vector2(side * 0.32f, side * 0.32f), 0.4f);
                break;
            case WildLook.Blossom:
                Blossom(cell, theme, Vector2.Zero, 1.2f);
                break;
            case WildLook.Bubbles:
                var bubbles = cell.Image(Roller.FishName, Bubbles(theme)).Sized(side).Hidden();
                // Alpha is 0 at both ends of the loop, which hides the jump from 30 back to -30.
                bubbles.Node.Attach(new Animator().With("Rise", new Animation(1.4f) { Loops = true }
                    .Y(bubbles, (0, -30), (1.4f, 30))
                    .Alpha(bubbles, (0, 0), (0.3f, 1), (1.1f, 1), (1.4f, 0))));
                var sparkle = cell.Image(Roller.IngotName, HouseArt.Glow).Sized(side * 1.1f).Tinted(theme.Style.Highlight)
                    .Glowing().Pulsing(1.2f, 0.8f).Hidden();
                // The glow is larger than the cell, 231 * 1.1 = 254.1, and goes behind the symbol
                // so as not to cover it.
                sparkle.Node.SendToBack();
                break;
        }
    }

    /// <summary>
    /// Both looks that use a flower give it the name Roller.HuaName, whatever its size. A full turn
    /// and the return to 0.9 let the loop close smoothly.
    /// </summary>
    private static void Blossom(Node cell, VexmirTheme theme, Vector2 at, float scale)
    {
        var hua = cell.Image(Roller.HuaName, theme.Flower).At(at).Sized(180 * scale).Hidden();
        hua.Node.Attach(new Animator().With("Open", new Animation(2) { Loops = true }
            .Rotation(hua, (0, 0), (2, 360))
            .Scale(hua, (0, 0.9f), (1, 1.1f), (2, 0.9f))));
    }

    /// <summary>
    /// Each triple is a bubble's x, y and radius in a square as large as the cell is high.
    /// </summary>
    private static Picture Bubbles(VexmirTheme theme) =>
        Picture.Composed($"{theme.Scene}-bubbles", 231, 231, VexmirTheme.ArtFolder, () => string.Concat(
            new[] { (40, 180, 14), (70, 120, 9), (190, 160, 16), (170, 80, 10), (120, 40, 12), (30, 60, 7), (205, 30, 8) }
                .Select(bubble => $"""<circle cx="{bubble.Item1}" cy="{bubble.Item2}" r="{bubble.Item3}" fill="#bfe8ff" """ +
                    $"""fill-opacity=".25" stroke="#e8f8ff" stroke-width="2.5"/>""")));
}
