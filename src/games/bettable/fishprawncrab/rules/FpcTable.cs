namespace Korvani.Game.FishPrawnCrab;

/// <summary>
/// The 38 spots of the fish-prawn-crab table and the rule that lists what three picture dice win. Fish and chicken are
/// red, prawn and crab green, gourd and ingot blue; a colour bet means exactly that many dice of the colour.
/// </summary>
public static class FpcTable
{
    public const int Num_BetSpot = 38;

    /// <summary>The payout value that the game pays and prints: the third of each three.</summary>
    public const int oddsID = 2;

    public const int TwoFacesGroup = 7;
    public const int SingleFaceGroup = 8;

    private const int Red = 11;
    private const int Green = 12;
    private const int Blue = 13;

    private static readonly int[][] Single = [[2, 2, 2], [3, 3, 3], [4, 6, 13]];
    private static readonly int[][] TwoFaces = [[6, 6, 6], [8, 8, 8]];

    /// <summary>Per row: bet family, odds group, payout rows.</summary>
    private static readonly (int Group, int OddsGroup, int[][] Odds)[] Rows =
    [
        (1, 2, [[2, 2, 2]]), (1, 2, [[2, 2, 2]]), (1, 2, [[2, 2, 2]]),
        (2, 2, [[4, 4, 4]]), (2, 2, [[4, 4, 4]]), (2, 2, [[4, 4, 4]]),
        (3, 2, [[16, 19, 21]]), (3, 2, [[16, 19, 21]]), (3, 2, [[16, 19, 21]]),
        (4, 1, [[151, 181, 191]]), (4, 1, [[151, 181, 191]]), (4, 1, [[151, 181, 191]]),
        (4, 1, [[151, 181, 191]]), (4, 1, [[151, 181, 191]]), (4, 1, [[151, 181, 191]]),
        (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces),
        (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces),
        (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces), (7, 2, TwoFaces),
        (5, 2, [[8, 8, 8]]),
        (6, 1, [[25, 31, 32]]),
        (8, 3, Single), (8, 3, Single), (8, 3, Single), (8, 3, Single), (8, 3, Single), (8, 3, Single),
    ];

    public static List<BetSpotfpc> BetSpotList(TableLimits limits) =>
        [.. Rows.Select((row, id) => new BetSpotfpc(limits.Spot(id, row.OddsGroup), row.Group, Keys(row.Odds)))];

    /// <summary>The printed odds of each bet family, by payout row: the paid value less the stake.</summary>
    public static IReadOnlyList<int> PrintedOdds(int group) =>
        [.. Rows.First(row => row.Group == group).Odds.Select(odds => odds[oddsID] - 1)];

    /// <summary>The winning bets, each once, in the order that the table lights them.</summary>
    public static List<FpcResult> CalculateWin(int r1, int r2, int r3)
    {
        var won = new List<FpcResult>();
        if (r1 == r2 && r2 == r3)
        {
            won.AddRange(
                [(FpcResult)(r1 + 31), (FpcResult)(r1 + 8), ThreeOf(Colour(r1)), FpcResult.RoundAll, FpcResult.RoundThree]);
            return won;
        }

        if (r1 == r2 || r2 == r3 || r1 == r3)
        {
            var paired = CheckSampleRValue(r1, r2, r3);
            won.AddRange(paired >= Red ? [ThreeOf(paired), FpcResult.RoundThree] : [TwoOf(Colour(paired))]);
        }

        foreach (var face in new[] { r1, r2, r3 })
        {
            var single = isSingelColor(face, r1, r2, r3);
            if (single is >= 1 and <= 6 && !won.Contains(ThreeOf(Colour(single))))
            {
                AddOnce(won, OneOf(Colour(single)));
            }
            else if (single >= Red)
            {
                AddOnce(won, TwoOf(single));
            }

            if (face is >= 1 and <= 6)
            {
                AddOnce(won, (FpcResult)(face + 31));
            }
        }

        int[] faces = [r1, r2, r3];
        for (var a = 1; a <= 5; a++)
        {
            for (var b = a + 1; b <= 6; b++)
            {
                if (faces.Contains(a) && faces.Contains(b))
                {
                    won.Add(CheckTwoRValue(a, b));
                }
            }
        }

        return won;
    }

    /// <summary>
    /// Which payout row a spot takes, counted from 1: for two faces 2 when one of them shows twice, for a single face
    /// the dice showing it.
    /// </summary>
    public static int GetSampleCount(int spotID, IReadOnlyList<int> faces)
    {
        if (spotID is >= (int)FpcResult.AnyTwo12 and <= (int)FpcResult.AnyTwo56)
        {
            return faces.Sum(face => FindSameCount(face, faces)) == 5 ? 2 : 1;
        }

        return FindSameCount(spotID - 31, faces);
    }

    public static int FindSameCount(int r, IReadOnlyList<int> faces) => faces.Count(face => face == r);

    public static Payout Pay(int[] spotCredit, int[] sorted)
    {
        var won = CalculateWin(sorted[0], sorted[1], sorted[2]);
        return Payout.Of(spotCredit, (spot, stake) => won.Contains((FpcResult)spot) ? stake * Odds(spot, sorted) : null);
    }

    private static int Odds(int spot, int[] sorted)
    {
        var (group, _, odds) = Rows[spot];
        var key = group is TwoFacesGroup or SingleFaceGroup ? GetSampleCount(spot, sorted) - 1 : 0;
        return key >= 0 && key < odds.Length ? odds[key][oddsID] : 0;
    }

    /// <summary>A pair's face, or 10 plus the colour when the third die shares the pair's colour.</summary>
    private static int CheckSampleRValue(int r1, int r2, int r3)
    {
        var (pair, third) = r1 == r2 ? (r1, r3) : r2 == r3 ? (r2, r1) : r1 == r3 ? (r1, r2) : (0, 0);
        return pair != 0 && Colour(third) == Colour(pair) ? Colour(pair) : pair;
    }

    /// <summary>0 unless the face shows once; 10 plus its colour when its partner shows once; else the face.</summary>
    private static int isSingelColor(int x, int r1, int r2, int r3)
    {
        int[] faces = [r1, r2, r3];
        if (FindSameCount(x, faces) != 1)
        {
            return 0;
        }

        return FindSameCount(Partner(x), faces) == 1 ? Colour(x) : x;
    }

    private static FpcResult CheckTwoRValue(int a, int b) =>
        Enum.Parse<FpcResult>($"AnyTwo{a}{b}");

    private static int Colour(int face) => face switch
    {
        1 or 6 => Red,
        2 or 5 => Green,
        3 or 4 => Blue,
        _ => 0,
    };

    private static int Partner(int face) => 7 - face;

    private static FpcResult OneOf(int colour) => colour switch
    {
        Red => FpcResult.AnyOneRed,
        Green => FpcResult.AnyOneGreen,
        _ => FpcResult.AnyOneBlue,
    };

    private static FpcResult TwoOf(int colour) => colour switch
    {
        Red => FpcResult.AnyTwoRed,
        Green => FpcResult.AnyTwoGreen,
        _ => FpcResult.AnyTwoBlue,
    };

    private static FpcResult ThreeOf(int colour) => colour switch
    {
        Red => FpcResult.ThreeRed,
        Green => FpcResult.ThreeGreen,
        _ => FpcResult.ThreeBlue,
    };

    private static void AddOnce(List<FpcResult> won, FpcResult bet)
    {
        if (!won.Contains(bet))
        {
            won.Add(bet);
        }
    }

    private static Dictionary<int, int[]> Keys(int[][] odds) =>
        odds.Select((row, key) => (row, key)).ToDictionary(pair => pair.key, pair => pair.row);
}
