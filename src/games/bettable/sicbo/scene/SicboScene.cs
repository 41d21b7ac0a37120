using System.Globalization;
using Korvani.Game.Dice;

namespace Korvani.Game.Sicbo;

/// <summary>
/// The Sicbo table: small, pairs, triples and big along the top, the fourteen totals below, the six single faces at the
/// bottom. The lobby asks for it as "Sicbo".
/// </summary>
public static class SicboScene
{
    private const float Narrow = 75;
    private const float HistoryTab = 110;

    private static readonly TextStyle HistoryStyle = Theme.Amount with { Size = 28, LineHeight = 1, Align = Anchor.TopLeft };

    /// <summary>The colour of a triple in the history, as the text's colour tag names it.</summary>
    public const string weiSaiColor = "#7ef0b0";

    // The pair and triple captions stand in a band over their cells, the totals' captions in a band over the totals.
    private static readonly GridFelt Felt = new GridFelt()
        .Strip(30)
        .Row(136, [(0, 180), (1, Narrow), (2, Narrow), (3, Narrow), (7, Narrow), (8, Narrow), (9, Narrow), (28, 140),
            (10, Narrow), (11, Narrow), (12, Narrow), (4, Narrow), (5, Narrow), (6, Narrow), (13, 180)])
        .Strip(30)
        .Row(110, [.. Enumerable.Range(14, 14).Select(spot => (spot, 100f))])
        .Row(148, [.. Enumerable.Range(29, 6).Select(spot => (spot, 1400f / 6))]);

    private static TableSetup Setup { get; } = new()
    {
        Cloth = Cloth.Blue,
        Layout = Felt.Layout("sicbo-felt"),
        FeltAt = new(0, -152),
        Spots = limits => [.. SicboTable.BetSpotList(limits).Select(row => row.betSpot)],
        LightsOf = spot => [spot],
        ChipDiameter = 58,
        UnitsPerMetre = DiceArt.Scale,
        Labels =
        [
            ("Sicbo.betText0", Felt.Part(0, 0.1f, 0.55f)), ("Sicbo.betText1", Felt.Part(13, 0.1f, 0.55f)),
            ("RFBGame.betText2", Felt.Part(28, 0.04f, 0.52f)),
            ("RFBGame.betText4", Felt.Caption(0, 1, 3)), ("RFBGame.betText3", Felt.Caption(0, 7, 9)),
            ("RFBGame.betText3", Felt.Caption(0, 10, 12)), ("RFBGame.betText4", Felt.Caption(0, 4, 6)),
            ("Sicbo.betText2", Felt.Caption(1, 14, 15)), ("Sicbo.betText2", Felt.Caption(1, 26, 27)),
        ],
        Figures = [.. Figures()],
        Prints = [.. Prints()],
        FeatureAt = DiceScene.FeatureAt,
        Rules =
        [
            ("Sicbo.betText0", "4 - 10   1 : 1\n11 - 17   1 : 1\n1 1 1 ... 6 6 6   —"),
            ("RFBGame.betText4", "1 1 · 2 2 ... 6 6   12 : 1"),
            ("RFBGame.betText3", "1 1 1 ... 6 6 6   190 : 1\n? ? ?   31 : 1"),
            ("Sicbo.betText2", string.Join('\n', Enumerable.Range(4, 14).Select(total =>
                $"{total}   {SicboTable.Paid((SicBoResult)(total + 10)) - 1} : 1"))),
        ],
        FaceRule = (DiceArt.PipFaces, "1 : 1 · 2 : 1 · 12 : 1"),
    };

    public static Scene Scene { get; } = new(nameof(GameScense.Sicbo), root => DiceScene.Build(
        root, Setup, DiceArt.PipFaces, SicboGame.On, HistoryRow));

    private static IEnumerable<(string Text, Rect Place)> Figures()
    {
        yield return ("1 : 1", Felt.Part(0, 0.6f, 0.95f));
        yield return ("1 : 1", Felt.Part(13, 0.6f, 0.95f));
        yield return ("31 : 1", Felt.Part(28, 0.55f, 0.95f));
        for (var total = 4; total <= 17; total++)
        {
            var spot = total + 10;
            yield return (total.ToString(CultureInfo.InvariantCulture), Felt.Part(spot, 0.05f, 0.55f));
            yield return ($"{SicboTable.Paid((SicBoResult)spot) - 1}:1", Felt.Part(spot, 0.55f, 0.95f));
        }

        // The total, pair and triple cells are narrow: their odds go without spaces.
        for (var spot = 1; spot <= 12; spot++)
        {
            yield return (spot <= 6 ? "12:1" : "190:1", Felt.Part(spot, 0.72f, 0.97f, 9));
        }

        for (var face = 1; face <= 6; face++)
        {
            yield return ("1:1 · 2:1 · 12:1", Felt.Part(face + 28, 0.7f, 0.95f));
        }
    }

    private static IEnumerable<(Picture Picture, Rect Place)> Prints()
    {
        for (var face = 1; face <= 6; face++)
        {
            var pair = Felt[face];
            var triple = Felt[face + 6];
            yield return (DiceArt.PipFaces[face - 1], Square(pair.Center + new Vector2(0, 36), 34));
            yield return (DiceArt.PipFaces[face - 1], Square(pair.Center + new Vector2(0, 0), 34));
            for (var i = 0; i < 3; i++)
            {
                yield return (DiceArt.PipFaces[face - 1], Square(triple.Center + new Vector2(0, 44 - (i * 30)), 30));
            }

            yield return (DiceArt.PipFaces[face - 1], Square(Felt[face + 28].Center + new Vector2(0, 16), 86));
        }
    }

    private static Rect Square(Vector2 centre, float side) => new(centre - new Vector2(side / 2), centre + new Vector2(side / 2));

    /// <summary>The three faces and their total, red for big, yellow for small, and the triple's own colour.</summary>
    public static string HistoryText(int code)
    {
        // A code is printed digit by digit as it stands, whatever its digits are.
        var (d1, d2, d3) = DiceCode.Unpack(code);
        var total = d1 + d2 + d3;
        var colour = d1 == d2 && d2 == d3 ? weiSaiColor : total > 10 ? "red" : "yellow";
        return string.Create(CultureInfo.InvariantCulture, $"<color={colour}>{d1}  {d2}  {d3}\t{total}</color>");
    }

    private static void HistoryRow(SpaceNode row, int code)
    {
        var text = row.Text("Faces", HistoryStyle, HistoryText(code), 1);
        text.TabStop = HistoryTab;
        text.Node.Position = new Vector3(-text.Size.X / 2, text.Size.Y / 2, 0);
    }
}
