/*
 * Builds the screen on which coins are turned over to win a jackpot. Prepare runs with the scene:
 * it preloads the pictures and returns a template, and Build makes the game when that template is
 * used. Build lays out the coins and a tray of spots for each jackpot, then hands them to
 * CoinPickJacpot with a recipe for the win panel. Pools are matched by position with
 * JackpotPools.All, so the order of the places in a plan matters.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the jackpot's pick game, which takes the whole screen.</summary>
internal static class PickGameView
{
    /// <summary>
    /// AddCoin centres the grid for 12 coins in 4 columns, with 1.5 and 1 written into its sums.
    /// Change the numbers together.
    /// </summary>
    private const int Coins = 12;
    private const int Columns = 4;
    private const float CoinPitch = 228;
    private const float SpotSide = 84;

    private static readonly ParticleStyle Sparks = new()
    {
        Pictures = [HouseArt.Sparkle],
        Seconds = (0.4f, 0.8f),
        Size = (20, 48),
        Speed = (40, 160),
    };

    private static readonly Plan Wide = new(
        Title: new(0, 452, 480, 150), Heading: 326, Board: -118,
        Pools: [new(-730, 130), new(730, 130), new(-730, -230), new(730, -230)]);

    private static readonly Plan Tall = new(
        Title: new(0, 830, 640, 200), Heading: 70, Board: -400,
        Pools: [new(-250, 620), new(250, 620), new(-250, 340), new(250, 340)]);

    /// <summary>The game's template, whose pictures are made ready with the scene.</summary>
    public static Template<CoinPickJacpot> Prepare(Node overlay, GameTheme theme, MachineLayout layout)
    {
        // Different jackpots have different coin faces, none of which is visible at first, so they
        // are preloaded along with the back.
        var faces = JackpotPools.All.Select(jackpot => theme.LookOf(jackpot).Coin);
        overlay.Preload([theme.Art("pick-back"), SlotArt.Ripple, .. faces]);
        return new(parent => Build(parent.Child("PickGame").Stretched().Blocking(), theme, layout));
    }

    private static CoinPickJacpot Build(Node game, GameTheme theme, MachineLayout layout)
    {
        var plan = layout.IsWide ? Wide : Tall;
        game.Backdrop("Background", theme.Art(layout.Fitting("background-free"))).Tinted(Color.Grey(0.7f));
        game.Image("Title", theme.Art("title")).In(plan.Title);
        var board = game.Panel("Board", 1030, 800, skin: theme.Style.Ground).At(0, plan.Board);
        // The ribbon makes its own label, which is found again to set the theme's title style; the
        // exclamation mark relies on the ribbon having one.
        game.Ribbon("Heading", "Corvanda.PickCoins", theme.Style.Keys).In(new Place(0, plan.Heading, 1030, 104))
            .Find<Label>()!.Style = theme.Style.Title with { Size = 46 };
        return game.Attach(new CoinPickJacpot
        {
            GoldObj = [.. Enumerable.Range(0, Coins).Select(index => AddCoin(board, theme, index))],
            JpDataObj = JackpotPools.All.Zip(plan.Pools).ToDictionary(
                pool => pool.First,
                pool => AddPool(game.Child($"{pool.First}").At(pool.Second), theme, pool.First, layout.IsWide)),
            Template_JpWinTemplate = (jackpot, win) => new(parent => AddWinPanel(parent, theme, jackpot, win)),
        });
    }

    private static JpGoldButton AddCoin(Node board, GameTheme theme, int index)
    {
        const float Turn = CoinPickJacpot.TurnSeconds;
        // Columns lie at -342, -114, 114 and 342, rows at 228, 0 and -228. Index 6 is column 2,
        // row 1, so it stands at (114, 0).
        var place = board.Child("Place").At((index % Columns - 1.5f) * CoinPitch, (1 - index / Columns) * CoinPitch);
        var ripple = place.Image("Ripple", SlotArt.Ripple).Glowing().Hidden();
        // A one-second loop: the ring grows from 0.85 to 1.3, stays opaque for the first half and
        // fades out in the second, so the jump back to the start is not seen.
        ripple.Node.Attach(new Animator().With("Ripple", new Animation(1) { Loops = true }
            .Scale(ripple, (0, 0.85f), (1, 1.3f, Ease.OutQuad))
            .Alpha(ripple, (0.5f, 1), (1, 0))));

        var back = theme.Art("pick-back");
        var coin = place.Child($"Gold{index}").Sized(back.Size).Blocking();
        var face = coin.Image("Face", back);
        // Turning sets the width to |cos(2.5π · t / Turn)|, which is full at the start and zero at
        // 0.2, 0.6 and 1 of the time. The coin thus ends edge-on, where a change of picture is
        // hidden, and Revealing widens it from 0.2 to 1. Name is null for a theme that does not
        // name its coins.
        return coin.Attach(new JpGoldButton
        {
            Face = face,
            Name = theme.NamesItsCoins ? face.Node.Label("Name", Theme.Strong with { Size = 32 }).At(0, -66) : null,
            Ripple = ripple,
            Sparkle = coin.Child("Sparkle").Sized(200).Attach(new Particles(Sparks) { Rate = 12 }).Hidden().Node,
            Animator = coin.Attach(new Animator()
                .With("Rest", new Animation(0))
                .With(JpGoldButton.Turning, new Animation(Turn).Pose(time =>
                    face.Node.Scale = new Vector2(Math.Abs(float.CosPi(2.5f * time / Turn)), 1)))
                .With(JpGoldButton.Revealing, new Animation(0.2f).ScaleX(face, (0, 0.2f), (0.2f, 1, Ease.OutBack)))),
        });
    }

    /// <summary>
    /// With showsAmount the heading bears the jackpot's name, and the window's label is passed on
    /// so that its text can change. Without it the heading reads JACKPOT, the window keeps the
    /// name, and PickPool gets null for the label.
    /// </summary>
    private static PickPool AddPool(Node pool, GameTheme theme, JpType jackpot, bool showsAmount)
    {
        var look = theme.LookOf(jackpot);
        var tray = pool.Plate("Spot", 316, 140, theme.Style.Inset).At(0, -104);
        var face = pool.Child("Face").Sized(408, 144);
        var window = PoolsView.AddFace(face, theme, jackpot, showsAmount ? jackpot.ShortName() : "JACKPOT");
        var text = window.Label("Text", Theme.Amount with { Size = 52 }, jackpot.ShortName());
        // The spots are centred by subtracting 1 from the index, which suits three: they lie at
        // -94, 0 and 94. Another CoinsToWin would need another offset.
        return new PickPool(look, showsAmount ? text : null, [.. Enumerable.Range(0, CoinPicks.CoinsToWin).Select(AddSpot)]);

        // Lays a dim coin and a hidden bright one on the same place and returns the bright one.
        // Showing that node covers the dim coin, so a spot is lit without swapping pictures.
        Node AddSpot(int index)
        {
            var place = new Place((index - 1) * (SpotSide + 10), -14, SpotSide);
            tray.Image("Empty", look.Coin).In(place).Tinted(Color.Grey(0.5f).WithAlpha(0.35f));
            return tray.Image("Lit", look.Coin).In(place).EasingIn().Hidden().Node;
        }
    }

    private static Node AddWinPanel(Node game, GameTheme theme, JpType jackpot, float win)
    {
        var look = theme.LookOf(jackpot);
        var panel = game.Child("JackpotWin").Stretched();
        var plaque = FreeGameTipsView.AddPlaque(panel, theme, look.Color);
        plaque.Image("BG", HouseArt.Glow).In(new Place(0, -30, 1000, 560)).Tinted(look.Color).Glowing();
        var name = plaque.Label("JpName", theme.Style.Title with { Size = 76, LineHeight = 1.05f }, jackpot.FullName());
        // The name moves 100 to the right to make room for the coin at -220, and stays in the
        // middle when the theme shows no coin.
        name.In(new Place(theme.NamesItsCoins ? 0 : 100, 16, 460, 190));
        if (!theme.NamesItsCoins)
        {
            plaque.Image("CoinPickImg", look.Coin).At(-220, 16);
        }

        plaque.Label("Win", Theme.Title with { Size = 130 }, Money.Text(win)).In(new Place(0, -156, 660, 160)).Pulsing();
        panel.CoinShower("Coins", theme.Art("flying-coin")).Rate = 24;
        // The shower was added after the plaque and would fall in front of it; this lifts the
        // plaque and its texts over the coins.
        plaque.BringToFront();
        return panel;
    }

    private sealed record Plan(Place Title, float Heading, float Board, Vector2[] Pools);
}
