/*
 * Assembles the playable machine under one root node. Build first makes the background, the
 * machine and the overlay, then lets the other views fill them, and last attaches the controllers
 * to the root, because those need the nodes made before. The overlay carries what must appear over
 * the machine: flying coins, the start strip, the coin shower, the tips and the pick game.
 * AddReels builds the reel window and gives its cells the two symbol animations that Roller names.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the whole game in a theme and a layout.</summary>
internal static class MachineView
{
    /// <summary>
    /// Shrinks the whole reel node, frame included: a cell of 220 is shown 198 wide.
    /// </summary>
    private const float ReelScale = 0.9f;

    private static readonly ReelShape Shape = new(SymbolGrid.Rows, CellWidth: 220, CellHeight: 220);

    public static void Build(Node root, GameTheme theme, MachineLayout layout)
    {
        // Both backgrounds are fetched once and shared, so the image and SlotsGameflow, which is
        // given the pair along with the image, hold the same pictures.
        var (normal, free) = (theme.Art(layout.Fitting("background")), theme.Art(layout.Fitting("background-free")));
        var background = root.Backdrop("Background", normal);
        background.Alternatives = [free];
        var machine = root.Child("Machine");
        // Created right after the machine and before either is filled, so its place in front does
        // not depend on the order of the calls below.
        var overlay = root.Overlay();

        machine.Deck(theme.Style, layout.DeckTop);
        machine.Image("TitleShade", HouseArt.Glow).In(layout.Title).Scaled(2).Tinted(Color.Black);
        machine.Image("Title", theme.Art("title")).In(layout.Title);
        PayTableView.Build(machine, theme, layout);
        AddReels(machine.Child("Reels").At(layout.Reels).Scaled(ReelScale), theme);
        PoolsView.Build(machine, theme, layout);
        WinPanelView.Build(machine, theme, layout);
        var meters = machine.Meters(theme.Style, layout.Credit, layout.Bet, layout.Win);
        ButtonsView.Build(machine, overlay, theme, layout);

        // One node serves both as the place where the coin's picture is preloaded and as the
        // JinbiTransform of SlotsManager.
        var flyingCoins = overlay.Child("FlyingCoins");
        overlay.StartStrip(theme.Style).At(layout.Reels);
        var sky = overlay.Child("Sky").Sized(layout.Canvas).Attach(new UIScalerControl()).Node;
        FreeGameTipsView.Build(overlay, theme, layout);

        root.Attach(new RandGenerator());
        root.Attach(new SlotsSoundManager(theme.Sounds));
        root.Attach(new GamePlayData { Meters = meters, bigJinbi = sky.CoinShower("CoinShower") });
        root.Attach(new SlotsManager
        {
            Template_JinbiFly = PoolsView.FlyingCoin(flyingCoins, theme),
            JinbiTransform = flyingCoins,
            BowlGreetsCoins = theme.BowlGreetsCoins,
        });
        root.Attach(new SlotsGameflow
        {
            Template_CoinPickJacpot = PickGameView.Prepare(overlay, theme, layout),
            Overlay = overlay,
            BgImg = background,
            NormalBackground = normal,
            FreeGameBackground = free,
        });
    }

    private static void AddReels(Node node, GameTheme theme)
    {
        var columns =
            node.Child("Window").Reels(SymbolGrid.Reels, Shape, theme.Style, theme.Art("reel-bed"), theme.Symbols.All, Animate);
        node.Image("Frame", theme.Art("frame"));
        // The rollers are attached to the nodes of their columns and listed from the first reel
        // on, in the order in which Reels returned the columns.
        node.Attach(new RollManager
        {
            rollControl = [.. columns.Select(column => column.Node.Attach(new Roller(column, theme.Symbols)))],
        });
    }

    /// <summary>
    /// Handed to Reels as a callback to equip a cell. The names must be Roller's own constants.
    /// Scale tracks return to 1 and rotation tracks to 0 before the 1.5 seconds are over, so a
    /// symbol ends as it started; the first animation swings by 12, -11, 8, -6 and 3 degrees before
    /// it settles at 1.2 seconds.
    /// </summary>
    private static void Animate(ReelCell cell)
    {
        var symbol = cell.View.Symbol;
        cell.Animator
            .With(Roller.LuoAnimation, new Animation(1.5f)
                .Scale(symbol, (0, 1), (0.15f, 1.25f, Ease.OutBack), (1.1f, 1.15f), (1.5f, 1))
                .Rotation(symbol, (0, 0), (0.15f, 12), (0.35f, -11), (0.55f, 8), (0.75f, -6), (0.95f, 3), (1.2f, 0)))
            .With(Roller.FuziAnimation, new Animation(1.5f)
                .Scale(symbol, (0, 1), (0.25f, 1.28f, Ease.OutBack), (0.55f, 1.1f), (0.85f, 1.22f), (1.4f, 1))
                .Rotation(symbol, (0, 0), (0.25f, -4), (0.55f, 3), (0.9f, 0)));
    }
}
