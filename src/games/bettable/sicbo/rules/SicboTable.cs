namespace Korvani.Game.Sicbo;

/// <summary>
/// The 35 spots of the Sicbo table, one per <see cref="SicBoResult"/>, and the rule that lists the bets that three
/// dice win. Payouts include the stake. A triple loses Big and Small, but wins its pair and its total.
/// </summary>
public static class SicboTable
{
    public const int Num_BetSpot = 35;

    public const int PaidOdds = 2;

    private const int TwiceOdds = 3;
    private const int ThriceOdds = 13;

    /// <summary>Per row: the spot's odds group and its payout values.</summary>
    private static readonly (int OddsGroup, int[] Odds)[] Rows =
    [
        (3, [2, 2, 2]),
        (2, [9, 11, 13]), (2, [9, 11, 13]), (2, [9, 11, 13]),
        (2, [9, 11, 13]), (2, [9, 11, 13]), (2, [9, 11, 13]),
        (1, [151, 181, 191]), (1, [151, 181, 191]), (1, [151, 181, 191]),
        (1, [151, 181, 191]), (1, [151, 181, 191]), (1, [151, 181, 191]),
        (3, [2, 2, 2]),
        (1, [51, 61, 63]), (1, [19, 31, 32]), (1, [15, 18, 19]), (1, [13, 13, 13]),
        (1, [9, 9, 9]), (1, [7, 7, 8]), (1, [7, 7, 7]), (1, [7, 7, 7]),
        (1, [7, 7, 8]), (1, [9, 9, 9]), (1, [13, 13, 13]), (1, [15, 18, 19]),
        (1, [19, 31, 32]), (1, [51, 61, 63]),
        (1, [25, 31, 32]),
        (3, [2, 2, 2]), (3, [2, 2, 2]), (3, [2, 2, 2]),
        (3, [2, 2, 2]), (3, [2, 2, 2]), (3, [2, 2, 2]),
    ];

    public static List<BetSpotSicbo> BetSpotList(TableLimits limits) =>
        [.. Rows.Select((row, id) => new BetSpotSicbo(limits.Spot(id, row.OddsGroup), row.Odds))];

    /// <summary>The bets that the dice win, each once: triple bets, pair, single faces, total, big or small.</summary>
    public static List<SicBoResult> CalculateWin(int r1, int r2, int r3)
    {
        var won = new List<SicBoResult>();
        var isTriple = r1 == r2 && r2 == r3;
        if (isTriple)
        {
            won.AddRange([AnyOne(r1), (SicBoResult)(r1 + 6), SicBoResult.RoundAll]);
        }

        if (r1 == r2 || r2 == r3 || r1 == r3)
        {
            won.Add((SicBoResult)(r1 == r2 || r2 == r3 ? r2 : r3));
        }

        if (!isTriple)
        {
            foreach (var face in new[] { r1, r2, r3 }.Where(face => face is >= 1 and <= 6).Distinct())
            {
                won.Add(AnyOne(face));
            }
        }

        var total = r1 + r2 + r3;
        if (total is >= 4 and <= 17)
        {
            won.Add((SicBoResult)(total + 10));
            if (!isTriple)
            {
                won.Add(total > 10 ? SicBoResult.Big : SicBoResult.Small);
            }
        }

        return won;
    }

    /// <summary>What a spot pays per unit staked, the stake included; a single face pays more when it shows again.</summary>
    public static int Paid(SicBoResult spot) => Rows[(int)spot].Odds[PaidOdds];

    /// <summary>How many of the faces show the face of a single-face spot.</summary>
    public static int GetSampleCount(int spotID, IEnumerable<int> faces) => faces.Count(face => face + 28 == spotID);

    /// <summary>Pays every staked winning spot; a single face pays more when it shows twice or three times.</summary>
    public static Payout Pay(int[] spotCredit, int[] sorted)
    {
        var won = CalculateWin(sorted[0], sorted[1], sorted[2]);
        return Payout.Of(spotCredit, (spot, stake) => won.Contains((SicBoResult)spot) ? stake * Odds(spot, sorted) : null);
    }

    private static int Odds(int spot, int[] sorted) =>
        spot >= (int)SicBoResult.AnyOne1
            ? GetSampleCount(spot, sorted) switch
            {
                3 => ThriceOdds,
                2 => TwiceOdds,
                1 => Rows[spot].Odds[PaidOdds],
                _ => 0,
            }
            : Rows[spot].Odds[PaidOdds];

    private static SicBoResult AnyOne(int face) => (SicBoResult)(face + 28);
}
