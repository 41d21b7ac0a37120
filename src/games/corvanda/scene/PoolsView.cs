/*
 * Builds the jackpot meters and the bowl, and supplies two pieces that other views use. Build
 * pairs the jackpots with the layout's places and gives the meters to JpDataControl under their
 * jackpot. AddFace draws the framed pool for the meters here and for the trays of the pick game;
 * it measures the node it gets, so that node must have its size beforehand. FlyingCoin returns a
 * template that MachineView passes to SlotsManager.
 */
namespace Korvani.Game.Corvanda;

/// <summary>Builds the four pools and the bowl between them.</summary>
internal static class PoolsView
{
    /// <summary>The middle of a pool's dark window, as a share of the meter's height above its middle.</summary>
    private const float WindowShare = -0.14f;
    /// <summary>
    /// Sets the width of the digit wheel from the type size: 44 * 0.572 is about 25.2. It has to
    /// match the digits of the amount's font, or the wheel would cut them or leave gaps.
    /// </summary>
    private const float DigitWidthInEms = 0.572f;

    private static readonly TextStyle Amount = Theme.Amount with { Size = 44 };

    public static void Build(Node machine, GameTheme theme, MachineLayout layout)
    {
        var pools = machine.Child("Pools");
        pools.Attach(new JpDataControl
        {
            Meters = JackpotPools.All.Zip(layout.Pools)
                .ToDictionary(pool => pool.First, pool => AddMeter(pools, theme, pool.First, pool.Second)),
        });
        AddBowl(machine.Child("Bowl").In(layout.Bowl), theme);
    }

    /// <summary>A pool's rim in its jackpot's colour, under a heading, and the window for its amount.</summary>
    public static Node AddFace(Node face, GameTheme theme, JpType jackpot, string heading)
    {
        // Inset by 5% of the width and 8% of the height so that the colour stays within the rim
        // drawn over it. On a meter of 326 by 115 that is 16.3 and 9.2.
        face.Box("Colour", theme.LookOf(jackpot).Color, radius: 20)
            .Stretched(new Insets(face.Width * 0.05f, face.Height * 0.08f));
        face.Image("Rim", theme.Art("pool")).Stretched();
        face.Label("Name", Theme.Strong with { Size = face.Height * 0.25f, LetterSpacing = 0.06f }, heading)
            .At(0, face.Height * 0.25f);
        // Returned empty, because callers fill it differently: the meter adds an amount and a
        // digit wheel, the pick game a single label.
        return face.Child("Window").At(0, face.Height * WindowShare);
    }

    public static Template<JinbiBezier> FlyingCoin(Node parent, GameTheme theme)
    {
        var picture = theme.Art("flying-coin");
        parent.Preload([picture]);
        return new(under =>
        {
            var coin = under.Image("FlyingCoin", picture).Node;
            // The coin shrinks to 0.55 of its size. The animator goes to JinbiBezier as Arrival,
            // so the flight decides when it plays.
            var arrival =
                coin.Attach(new Animator().With("Shrink", new Animation(1).Scale(coin, (0, 1), (1, 0.55f, Ease.InQuad))));
            return coin.Attach(new JinbiBezier { Arrival = arrival });
        });
    }

    private static PoolMeter AddMeter(Node pools, GameTheme theme, JpType jackpot, Place place)
    {
        var meter = pools.Child($"{jackpot}").In(place);
        var face = meter.Child("Face").Stretched();
        var window = AddFace(face, theme, jackpot, jackpot.ShortName());
        var amount = window.Label("Amount", Amount);
        // Clipped to about one digit. The current and the next digit are labels in the same box
        // and style as the amount, so a digit can roll past without showing outside the box.
        var wheel = window.Child("Wheel").Sized(Amount.Size * DigitWidthInEms, Amount.Size * 1.15f).Clipping();
        return new PoolMeter(
            face,
            amount,
            wheel.Attach(new ScrollText { Current = wheel.Label("Current", Amount), Next = wheel.Label("Next", Amount) }),
            meter.Image("Lock", SlotArt.Padlock).In(new Place(-place.Width * 0.42f, -8, 58, 71)).Hidden().Node);
    }

    private static void AddBowl(Node node, GameTheme theme)
    {
        // The order is the bowl's order of states, with the first as the starting picture. The
        // same list goes to the image and to TreasureBowl, so an index means the same to both.
        List<Picture> states = [theme.Art("bowl-0"), theme.Art("bowl-1"), theme.Art("bowl-2")];
        node.Image("Shade", HouseArt.Glow).Sized(node.Size * 2.6f).Tinted(Color.Black);
        var rays = node.Child("Rays").At(0, -100);
        rays.Sunburst("Sunburst", 900, theme.Style.Highlight);
        var bowl = node.Image("pen", states[0]).Stretched();
        bowl.Alternatives = states;
        // Resting lasts no time and sets every property the other two change. That undoes Opening,
        // which ends with the bowl at twice its size, 130 lower and with the rays lit. Opening
        // also shakes the bowl by 4t · sin(10πt) degrees: five swings a second that grow to 7
        // degrees at 1.75 seconds and reach zero at 2.
        var animator = new Animator()
            .With(TreasureBowl.Resting, new Animation(0)
                .Scale(bowl, (0, 1)).Rotation(bowl, (0, 0)).Y(bowl, (0, 0)).Alpha(rays, (0, 0)))
            .With(TreasureBowl.Swaying, new Animation(0.6f)
                .Scale(bowl, (0, 1), (0.2f, 1.14f), (0.6f, 1))
                .Rotation(bowl, (0, 0), (0.15f, 7), (0.35f, -6), (0.6f, 0)))
            .With(TreasureBowl.Opening, new Animation(2)
                .Scale(bowl, (0, 1), (1.5f, 1.5f), (1.75f, 2, Ease.OutBack))
                .Y(bowl, (0, 0), (1.5f, -130))
                .Alpha(rays, (0, 0), (1, 1))
                .Pose(time => bowl.Node.Rotation = 4 * time * float.SinPi(10 * time)));
        var coins = node.CoinFountain("Coins", theme.Art("flying-coin"));
        // Moves the fountain to the layer of the winning symbols, so its depth follows that layer
        // and not the bowl's place among the machine's nodes.
        coins.Node.Layer = SlotLayers.WinningSymbols;
        node.Attach(animator);
        node.Attach(new TreasureBowl { treasurebowlImg = bowl, bowlSprList = states, bowlAni = animator, Coins = coins });
    }
}
