/*
 * Assembles one scene in two passes. Build first creates the visible parts under the machine and
 * the overlay, using the view builders, and then attaches the game's components and hands them
 * those parts. Most components receive their labels, nodes and templates as properties here, so a
 * part has to exist before the component that takes it. Pieces that are not needed at once, such
 * as the help, the coin shower and the gamble, are passed as templates that make them on demand.
 */
namespace Korvani.Game.Sylvaro;

/// <summary>Builds the whole game in a theme and a layout.</summary>
internal static class SylvaroView
{
    private const float ShowerCoinsPerSecond = 30;
    private const float GoodLuckSeconds = 0.8f;

    public static void Build(Node root, SylvaroTheme theme, SylvaroLayout layout)
    {
        var style = theme.Style;
        // The order matters: the first picture is the one shown at the start, the second is
        // registered as its alternative, and SylvaroGameBg gets the same array.
        var backgrounds = new[] { theme.Art(layout.Fitting("background")), theme.Art(layout.Fitting("background-extra")) };
        var background = root.Backdrop("Background", backgrounds[0]);
        background.Alternatives = [backgrounds[1]];
        var machine = root.Child("Machine");
        var overlay = root.Overlay();

        machine.Deck(style, layout.DeckTop);
        machine.Image("TitleShade", HouseArt.Glow).In(layout.Title).Scaled(2).Tinted(Color.Black);
        machine.Image("Title", theme.Art("title")).In(layout.Title);
        var tiles = PayTableView.Build(machine, theme, layout);
        // Position and scale are set on the parent node, so the frame, lines and markers inside it
        // move and shrink with the reels.
        var reels = ReelsView.Build(machine.Child("Reels").At(layout.Reels).Scaled(layout.ReelScale), theme, layout);
        var tips = AddTips(machine, layout);
        var meters = (Credit: machine.SlotMeter("Credit", style, "Slot.Credit", layout.Credit),
            Bet: machine.SlotMeter("Bet", style, "Slot.Bet", layout.Bet),
            Win: machine.SlotMeter("Win", style, "Slot.Win", layout.Win));
        meters.Win.Value.Tinted(style.Highlight);
        var lobby = machine.LobbyButton(style.Quiet, silent: true).In(layout.Lobby);
        // Made before the buttons because ButtonsView needs it. It hangs on the overlay, outside
        // the scaled reels node, and so takes only their position.
        var strip = overlay.StartStrip(style).At(layout.Reels);
        var buttons = ButtonsView.Build(machine, theme, layout, strip);
        var lineTexts = LinesView.Build(machine, theme, layout);
        var goodLuck = AddGoodLuck(overlay, style, layout);
        var sky = overlay.Child("Sky").Sized(layout.Canvas).Attach(new UIScalerControl()).Node;
        var panels = overlay.Child("Panels");

        root.Attach(new RandGenerator());
        // SylvaroSound looks up the gameflow in OnStart, when it subscribes to its sound events,
        // and not while it is being created.
        root.Attach(new SylvaroSound(theme.Sounds));
        root.Attach(new SylvaroGameflow
        {
            GambleTemplate = GambleTemplate(overlay, style, layout),
            FreeGameSelectTemplate = PanelsView.FreeGameChoice(overlay, theme, layout),
            FreeFinishTemplate = PanelsView.SeriesEnd(theme),
            PanelParent = panels,
        });
        reels.Node.Attach(new SylvaroReelManager
        {
            reelControl = reels.Reels,
            perLineObj = reels.Lines,
            JinBiTemplate = new(parent => Shower(parent)),
            JinBiParent = sky,
        });
        machine.Attach(new SylvaroGameData { credit = meters.Credit.Value, totalBet = meters.Bet.Value, totalWin = meters.Win.Value });
        buttons.Node.Attach(buttons.Panel);
        machine.Attach(new SylvaroGameTip { tipText = tips[0], playText = tips[1], winText = tips[2] });
        machine.Attach(new SylvaroUIControl
        {
            FreeBonusTemplate = PanelsView.PearlBadge(theme),
            FreeBonusWaterTemplate = PanelsView.Water(theme),
            bonusTipTransform = machine.Child("PearlBadge").In(layout.Pearls),
            LineMarkers = reels.Markers,
            LinesLeftRightText = lineTexts.Counts,
            LinesLeftRightWord = lineTexts.Words,
            mainFrameText = lineTexts.Caption,
        });
        // PayTableView returns this component unattached, as ButtonsView does its panel; it joins
        // its node only here.
        tiles.Node.Attach(tiles.Show);
        overlay.Child("Help").Stretched().Attach(new SylvaroGameRules { HelpTemplate = new(parent => HelpView.Build(parent, theme, layout)) });
        root.Attach(new SylvaroGameBg
        {
            bgSprList = backgrounds,
            Background = background,
            switchBtnObj = lobby,
            IdleReturn = lobby.Node.Attach(new IdleReturn()),
        });
        goodLuck.Node.Attach(new SylvaroButtonAni { gookLuckObj = goodLuck });
    }

    private static Label[] AddTips(Node machine, SylvaroLayout layout)
    {
        var styles = new[]
        {
            Theme.Body with { Size = 28, Color = Theme.Gold, Bold = true },
            Theme.Strong with { Size = 30 },
            Theme.Body with { Size = 28, Color = Theme.Cream },
        };
        // Styles go by line number, and Build hands the labels on in the same order: tip, play,
        // win.
        return [.. layout.Tips.Select((place, line) => machine.Label($"Tip{line}", styles[line]).In(place))];
    }

    private static Animator AddGoodLuck(Node overlay, SlotStyle style, SylvaroLayout layout)
    {
        var banner = overlay.Ribbon("GoodLuck", "Slot.GoodLuck", style.Keys).Sized(560, 110)
            .At(layout.Reels.X, layout.Reels.Y + 40);
        // The banner is opaque from 0.12 to 0.6 seconds and then fades until the end, so
        // GoodLuckSeconds has to stay above 0.6 to keep the keys in order.
        var animator = banner.Attach(new Animator().With("Show", new Animation(GoodLuckSeconds)
            .Scale(banner, (0, 0.6f), (0.2f, 1.08f, Ease.OutBack), (0.3f, 1))
            .Alpha(banner, (0, 0), (0.12f, 1), (0.6f, 1), (GoodLuckSeconds, 0))));
        banner.Active = false;
        // The fade ends at alpha 0, and this also switches the node off, as it was before the
        // first run.
        animator.Finished += _ => banner.Active = false;
        return animator;
    }

    private static Node Shower(Node parent)
    {
        var shower = parent.CoinShower("CoinShower");
        shower.Rate = ShowerCoinsPerSecond;
        return shower.Node;
    }

    private static Template<SylvaroGamble> GambleTemplate(Node overlay, SlotStyle style, SylvaroLayout layout)
    {
        // Prepared once, while the scene is built; each use of the template then only instantiates
        // the parts.
        var parts = GambleView.Prepare(overlay, style, layout.IsWide);
        return new(parent =>
        {
            // Read inside the callback, so that the amount is worked out from the data as it
            // stands when a gamble opens, not when the scene is built.
            var data = SylvaroGlobalData.GetInstance();
            var made = parts.Instantiate(parent);
            return made.Node.Attach(new SylvaroGamble(made, SylvaroGamble.AmountToGamble(data), data.gambleResultList));
        });
    }
}
