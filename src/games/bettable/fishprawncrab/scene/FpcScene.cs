using Korvani.Game.Dice;

namespace Korvani.Game.FishPrawnCrab;

/// <summary>
/// The fish-prawn-crab table: the colour bets and the triples along the top, the fifteen pairs of symbols, the six
/// triples of a symbol, and the six single symbols at the bottom.
/// </summary>
public static class FpcScene
{
    private const float ColourCell = 116;
    private const float HistorySymbol = 40;
    private const float HistoryPitch = 56;

    /// <summary>Red, green and blue, the colours of the symbols.</summary>
    private static readonly string[] Colours = ["#e02a24", "#2ea84a", "#2a6ee0"];

    // Each caption band stands above the cells that it names.
    private static readonly GridFelt Felt = new GridFelt(524)
        .Strip(32)
        .Row(100, [(2, ColourCell), (1, ColourCell), (0, ColourCell), (5, ColourCell), (4, ColourCell), (3, ColourCell),
            (8, ColourCell), (7, ColourCell), (6, ColourCell), (30, 176), (31, 180)])
        .Strip(32)
        .Row(128, [.. Enumerable.Range(15, 15).Select(spot => (spot, 1400f / 15))])
        .Strip(32)
        .Row(80, [.. Enumerable.Range(9, 6).Select(spot => (spot, 1400f / 6))])
        .Row(120, [.. Enumerable.Range(32, 6).Select(spot => (spot, 1400f / 6))]);

    private static TableSetup Setup { get; } = new()
    {
        Cloth = Cloth.Red,
        Layout = Felt.Layout("fish-prawn-crab-felt"),
        // The felt's near edge stays clear of the chip tray in every pose.
        FeltAt = new(0, -96),
        Spots = limits => [.. FpcTable.BetSpotList(limits).Select(row => row.betSpot)],
        LightsOf = spot => [spot],
        ChipDiameter = 58,
        UnitsPerMetre = DiceArt.Scale,
        Labels =
        [
            ("RFBGame.betText0", Felt.Caption(0, 2, 0)), ("RFBGame.betText1", Felt.Caption(0, 5, 3)),
            ("RFBGame.betText2", Felt.Part(31, 0.08f, 0.45f)), ("RFBGame.betText4", Felt.Caption(1, 15, 29)),
            ("RFBGame.betText3", Felt.Caption(2, 9, 14)),
        ],
        Figures = [.. Figures()],
        Prints = [.. Prints()],
        FeatureAt = DiceScene.FeatureAt,
        // The felt reaches higher than the other tables', so the tip stands over the shaker's foot rather than its top captions.
        TipAt = new(0, 118),
        Rules =
        [
            ("RFBGame.betText0", $"{EachColour(1)}   {Odds(1)}"),
            ("RFBGame.betText1", $"{EachColour(2)}   {Odds(2)}"),
            ("RFBGame.betText3", $"{EachColour(3)}   {Odds(3)}\n{AnyColour}   {Odds(5)}\n{Odds(4)}"),
            ("RFBGame.betText2", Odds(6)),
            ("RFBGame.betText4", Odds(7)),
        ],
        FaceRule = (SymbolArt.Symbols, Odds(FpcTable.SingleFaceGroup)),
    };

    public static Scene Scene { get; } = new(nameof(GameScense.FishPrawnCrab), root => DiceScene.Build(
        root, Setup, SymbolArt.Faces, FpcGame.On, HistoryRow));

    /// <summary>The felt's figure of a colour bet, for the rules page: that many dots of each colour.</summary>
    private static string EachColour(int dice) =>
        string.Join(" · ", Colours.Select(colour => $"<color={colour}>{new string('●', dice)}</color>"));

    /// <summary>The three dots of the felt's bet on three dice of any one colour.</summary>
    private static string AnyColour => string.Concat(Colours.Select(colour => $"<color={colour}>●</color>"));

    private static string Odds(int group) => string.Join(" · ", FpcTable.PrintedOdds(group).Select(odds => $"{odds} : 1"));

    private static IEnumerable<(string Text, Rect Place)> Figures()
    {
        var groups = FpcTable.BetSpotList(new([1, 1, 1], [1, 1, 1]));
        foreach (var spot in Enumerable.Range(0, FpcTable.Num_BetSpot))
        {
            var group = groups[spot].groupID;
            var printed = FpcTable.PrintedOdds(group);
            switch (group)
            {
                // A pair's cell is narrow: its two odds, plain and with one face twice, stand one above the other.
                case FpcTable.TwoFacesGroup:
                    yield return ($"{printed[0]}:1", Felt.Part(spot, 0.48f, 0.71f, 8));
                    yield return ($"{printed[1]}:1", Felt.Part(spot, 0.71f, 0.94f, 8));
                    break;
                // A triple's odds share its cell with three symbols, and a single face's three odds share theirs: they
                // go without spaces.
                case 4:
                    var part = Felt.Part(spot, 0.12f, 0.88f);
                    yield return ($"{printed[0]}:1", new Rect(new(part.Max.X - 84, part.Min.Y), part.Max));
                    break;
                case FpcTable.SingleFaceGroup:
                    yield return (string.Join(" · ", printed.Select(odds => $"{odds}:1")), Felt.Part(spot, 0.68f, 0.95f));
                    break;
                default:
                    yield return (Odds(group), Felt.Part(spot, 0.58f, 0.94f));
                    break;
            }
        }
    }

    private static IEnumerable<(Picture Picture, Rect Place)> Prints()
    {
        for (var colour = 0; colour < Colours.Length; colour++)
        {
            for (var count = 1; count <= 3; count++)
            {
                var cell = Felt[(3 * (count - 1)) + (2 - colour)];
                for (var die = 0; die < count; die++)
                {
                    var across = (die - ((count - 1) / 2f)) * 32;
                    yield return (Dot(Colours[colour]), Square(cell.Center + new Vector2(across, 18), 28));
                }
            }

            var anyColour = Felt[(int)FpcResult.RoundThree].Center;
            yield return (Dot(Colours[colour]), Square(anyColour + new Vector2((colour - 1) * 36, 18), 30));
        }

        for (var a = 1; a <= 5; a++)
        {
            for (var b = a + 1; b <= 6; b++)
            {
                var cell = Felt[(int)Enum.Parse<FpcResult>($"AnyTwo{a}{b}")];
                yield return (SymbolArt.Symbols[a - 1], Square(cell.Center + new Vector2(-21, 28), 52));
                yield return (SymbolArt.Symbols[b - 1], Square(cell.Center + new Vector2(21, 28), 52));
            }
        }

        for (var face = 1; face <= 6; face++)
        {
            var triple = Felt[face + 8];
            for (var i = 0; i < 3; i++)
            {
                yield return (SymbolArt.Symbols[face - 1], Square(triple.Center + new Vector2(-88 + (i * 37), 0), 52));
            }

            yield return (SymbolArt.Symbols[face - 1], Square(Felt[face + 31].Center + new Vector2(0, 20), 80));
        }
    }

    private static Picture Dot(string colour) =>
        Picture.Composed($"dot-{colour.TrimStart('#')}", 40, 40, "games/bettable", () => $"""
        <circle cx="20" cy="22" r="16" fill="#000" opacity=".4"/>
        <circle cx="20" cy="20" r="16" fill="{colour}" stroke="#1c0a06" stroke-width="3"/>
        <ellipse cx="15" cy="14" rx="7" ry="4" fill="#fff" opacity=".45"/>
        """);

    private static Rect Square(Vector2 centre, float side) => new(centre - new Vector2(side / 2), centre + new Vector2(side / 2));

    private static void HistoryRow(SpaceNode row, int code)
    {
        var (d1, d2, d3) = DiceCode.Unpack(code);
        int[] faces = [d1, d2, d3];
        for (var i = 0; i < faces.Length; i++)
        {
            // A digit that is no face, from a server's history, leaves its place blank.
            if (DiceCode.IsFace(faces[i]))
            {
                row.Sprite($"Face{i}", SymbolArt.Symbols[faces[i] - 1], new Vector2(HistorySymbol)).At((i - 1) * HistoryPitch, 0, 0);
            }
        }
    }
}
