/*
 * Builds one BetSpot for each entry of TableLayout.Spots, at the same places where TableArt prints
 * the frames on the felt. Main spots and points spots go under different parent nodes and get
 * different text layouts, but share the glow, button and chip place. Names, colours and point
 * ranges are derived from the BetSpotType member names, so renaming a member changes what is
 * shown. TableView passes the finished list to BetControl.
 */
namespace Korvani.Game.Baccarat;

/// <summary>The spots on the felt, each with its name, odds and limits, a glow for a win and a place for the chip.</summary>
internal static class SpotsView
{
    private static readonly TextStyle MainName = Theme.Title with { Size = 46 };
    private static readonly TextStyle PairName = Theme.Title with { Size = 34 };
    private static readonly TextStyle CellName = Theme.Strong with { Size = 26, Align = Anchor.Left };
    private static readonly TextStyle Odds = Theme.Strong with { Size = 26, Color = Theme.Gold };
    private static readonly TextStyle Range = Theme.Body with { Size = 21, Color = Theme.Sand };

    /// <summary>The spots under two groups, the main ones and the points ones, in <see cref="TableLayout.Spots"/> order.</summary>
    public static List<BetSpot> Build(Node main, Node score)
    {
        List<BetSpot> spots = [];
        // The returned list keeps the order of the layout table, and each node is named after its
        // spot.
        foreach (var (spot, place) in TableLayout.Spots)
        {
            var isMain = TableLayout.IsMain(spot);
            var node = (isMain ? main : score).Child(spot.ToString()).In(place);
            var glow = node.Image("HighLight", TableArt.SpotGlow.Sliced(new Insets(40))).Stretched(-12).Glowing();
            // The glow fades from 1 to 0.55 and back within 0.5; starting and ending at the same
            // value keeps the loop free of a jump.
            glow.Node.Attach(new Animator().With("Shine", new Animation(0.5f) { Loops = true }
                .Alpha(glow, (0, 1), (0.25f, 0.55f), (0.5f, 1)))).Play("Shine");
            // Hidden until something activates the node, which BetSpot receives as HighLight.
            glow.Node.Active = false;
            var button = node.PlainButton("Button", silent: true).Stretched();
            var (odds, range) = isMain ? MainTexts(node, spot, place) : CellTexts(node, spot, place);
            // Cells are only 66 high against 150 for a main spot, so their chips are drawn
            // smaller.
            var chips = node.Child("Chips").At(ChipPlace(spot, place)).Scaled(isMain ? 0.8f : 0.62f);
            spots.Add(node.Attach(new BetSpot
            {
                SpotType = spot,
                RangeText = range,
                OddsText = odds,
                HighLight = glow.Node,
                ChipPlace = chips,
                Button = button,
            }));
        }

        return spots;
    }

    /// <summary>Where a stake's chip lies: clear of the spot's name and odds.</summary>
    private static Vector2 ChipPlace(BetSpotType spot, Place place) => spot switch
    {
        BetSpotType.Player_Pair or BetSpotType.Banker_Pair => new(place.Width / 2 - 42, -36),
        _ when TableLayout.IsMain(spot) => new(place.Width / 2 - 62, -22),
        _ => new(place.Width / 2 - 40, 0),
    };

    /// <summary>
    /// Stacks name, odds and range in the middle of a tall spot. Both value labels are left empty
    /// here and returned for BetSpot to fill.
    /// </summary>
    private static (Label Odds, Label Range) MainTexts(Node node, BetSpotType spot, Place place)
    {
        // Pair spots are 240 wide against 320 or more for the other main spots, hence the smaller
        // name.
        var isPair = spot is BetSpotType.Player_Pair or BetSpotType.Banker_Pair;
        var name = node.Text("Name", isPair ? PairName : MainName, NameKey(spot)).Sized(place.Width - 24, 56).At(0, 36);
        name.Style = name.Style with { Gradient = [Color.White, ColourOf(spot)] };
        var odds = node.Label("Odds", Odds).Sized(place.Width - 24, 34).At(0, -14);
        var range = node.Label("Range", Range).Sized(place.Width - 24, 30).At(0, -50);
        return (odds, range);
    }

    /// <summary>
    /// Fits the texts into a low cell: name above odds at the left, limits further right. With a
    /// width of 330 the left labels are centred at -77 and so start at -152, 13 inside the cell's
    /// edge.
    /// </summary>
    private static (Label Odds, Label Range) CellTexts(Node node, BetSpotType spot, Place place)
    {
        // The translated side and the range are joined into plain text while building, so the
        // label holds a finished string and not a key. Player_0_3 gives the text of
        // Baccarat.Player followed by 0-3.
        var text = $"{LocalizationManager.GetText(NameKey(spot))} {RangeOf(spot)}";
        node.Label("Name", CellName with { Color = ColourOf(spot) }, text).Sized(150, 34).At(-place.Width / 2 + 88, 13);
        var odds = node.Label("Odds", Odds with { Size = 24, Align = Anchor.Left }).Sized(150, 30).At(-place.Width / 2 + 88, -15);
        var range = node.Label("Range", Range with { Size = 20 }).Sized(120, 28).At(place.Width / 2 - 120, -16);
        return (odds, range);
    }

    /// <summary>
    /// The pair arms must come first, since Player_Pair also starts with Player and would otherwise
    /// get the side's plain name. Whatever matches no arm, such as TIE_4_6, is a tie.
    /// </summary>
    private static string NameKey(BetSpotType spot) => spot switch
    {
        BetSpotType.Player_Pair => "Baccarat.PlayerPair",
        BetSpotType.Banker_Pair => "Baccarat.BankerPair",
        _ when spot.ToString().StartsWith("Player", StringComparison.Ordinal) => "Baccarat.Player",
        _ when spot.ToString().StartsWith("Banker", StringComparison.Ordinal) => "Baccarat.Banker",
        _ => "Baccarat.Tie",
    };

    /// <summary>
    /// Takes the last three characters, so Banker_7_9 becomes 7_9 and then 7-9. Only names that end
    /// in such a range give a sensible result, which is why just the points cells call it.
    /// </summary>
    private static string RangeOf(BetSpotType spot) => spot.ToString()[^3..].Replace('_', '-');

    /// <summary>
    /// Goes through NameKey so that a side's main, pair and points spots share one colour. A key
    /// changed there must be changed here too, or its spots fall through to the tie colour.
    /// </summary>
    private static Color ColourOf(BetSpotType spot) => NameKey(spot) switch
    {
        "Baccarat.Player" or "Baccarat.PlayerPair" => Color.Hex(0xff7a6e),
        "Baccarat.Banker" or "Baccarat.BankerPair" => Color.Hex(0xffe04a),
        _ => Color.Hex(0x7dffb0),
    };
}
