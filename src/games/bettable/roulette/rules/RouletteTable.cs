namespace Korvani.Game.Roulette;

/// <summary>
/// The 161 bet spots of the double-zero table: the numbers each covers (37 is the double zero), its payout with the
/// stake included, and its odds group (1 high, 2 mid, 3 low). Rows 0 to 49 are the layout's own spots, whose ids are
/// also the indexes of their highlights; the rest lie between the numbers. Fixed, so it holds before the limits come.
/// </summary>
public static class RouletteTable
{
    public const int Num_BetSpot = 161;

    /// <summary>The layout spots, each with a highlight of its own.</summary>
    public const int Num_HL = 50;

    public const int Red = 46;

    public const int Black = 47;

    private const int Streets = 12;

    private static readonly string[] LayoutNumbers =
    [
        "0", "3", "6", "9", "12", "15", "18", "21", "24", "27", "30", "33", "36",
        "3,6,9,12,15,18,21,24,27,30,33,36",
        "2,5,8,11,14,17,20,23,26,29,32,35",
        "35", "32", "29", "26", "23", "20", "17", "14", "11", "8", "5", "2", "37",
        "1", "4", "7", "10", "13", "16", "19", "22", "25", "28", "31", "34",
        "1,4,7,10,13,16,19,22,25,28,31,34",
        "25,26,27,28,29,30,31,32,33,34,35,36",
        "13,14,15,16,17,18,19,20,21,22,23,24",
        "1,2,3,4,5,6,7,8,9,10,11,12",
        "1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18",
        "1,3,5,7,9,11,13,15,17,19,21,23,25,27,29,31,33,35",
        "1,3,5,7,9,12,14,16,18,19,21,23,25,27,30,32,34,36",
        "2,4,6,8,10,11,13,15,17,20,22,24,26,28,29,31,33,35",
        "2,4,6,8,10,12,14,16,18,20,22,24,26,28,30,32,34,36",
        "19,20,21,22,23,24,25,26,27,28,29,30,31,32,33,34,35,36",
    ];

    private static readonly string[] ZeroArea =
        ["37,0", "0,3", "0,2,3", "0,2", "37,0,2", "37,2", "37,1,2", "37,1", "37,0,1,2,3"];

    /// <summary>The nine spots of each street, as offsets from its first number; the last street has only three.</summary>
    private static readonly int[][] StreetSpots =
    [
        [0, 1, 2], [0, 1], [1, 2], [2, 5], [1, 2, 4, 5], [1, 4], [0, 1, 3, 4], [0, 3], [0, 1, 2, 3, 4, 5],
    ];

    private static readonly Dictionary<int, (int Odds, int OddsGroup)> ByCount = new()
    {
        [1] = (36, 1), [2] = (18, 1), [3] = (12, 2), [4] = (9, 2), [5] = (7, 2), [6] = (6, 2), [12] = (3, 3), [18] = (2, 3),
    };

    /// <summary>Every row, row i being spot id i.</summary>
    public static readonly IReadOnlyList<RouletteRow> Rows = BuildRows();

    /// <summary>The straight-up spot of a number, which is also the index of its own highlight.</summary>
    public static int StraightUp(int number) => number switch
    {
        0 => 0,
        WheelOrder.DoubleZero => 27,
        _ when number % 3 == 0 => number / 3,
        _ when number % 3 == 2 => 15 + ((35 - number) / 3),
        _ => 28 + ((number - 1) / 3),
    };

    /// <summary>The rows with the limits of their odds groups, as the table takes stakes.</summary>
    public static List<BetSpotRs> BetSpotList(TableLimits limits) =>
        [.. Rows.Select((row, id) => new BetSpotRs(limits.Spot(id, row.OddsGroup), row.betNumbers, row.StraightUps, row.odds))];

    /// <summary>Pays stake x odds on every staked spot that covers the number.</summary>
    public static Payout Pay(int[] spotCredit, int number) =>
        Payout.Of(spotCredit, (spot, stake) => Rows[spot].Covers(number) ? (int)(stake * (float)Rows[spot].odds) : null);

    /// <summary>The colour group of a number in the history: red, black, or neither for the zeros.</summary>
    public static bool IsRed(int number) => Rows[Red].Covers(number);

    public static bool IsBlack(int number) => Rows[Black].Covers(number);

    private static List<RouletteRow> BuildRows()
    {
        var texts = new List<string>(LayoutNumbers.Concat(ZeroArea));
        for (var street = 0; street < Streets - 1; street++)
        {
            texts.AddRange(StreetSpots.Select(offsets => Join(3 * street + 1, offsets)));
        }

        texts.AddRange(StreetSpots.Take(3).Select(offsets => Join(34, offsets)));
        return [.. texts.Select(Row)];
    }

    private static string Join(int first, int[] offsets) => string.Join(',', offsets.Select(offset => first + offset));

    private static RouletteRow Row(string numbers)
    {
        int[] covered = [.. numbers.Split(',').Select(int.Parse)];
        var (odds, group) = ByCount[covered.Length];
        return new RouletteRow(numbers, covered, [.. covered.Select(StraightUp)], odds, group);
    }
}
