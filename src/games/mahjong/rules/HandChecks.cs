namespace Korvani.Game.Mahjong;

/// <summary>
/// The claim and winning tests of one seat. The winning test works on a 4 by 10 map of counts (suit by point, the last
/// column the row's total) that the robot changes in place, so it allocates nothing and leaves the map as it found it.
/// </summary>
public sealed class HandChecks(PlayerMahjongData playerData)
{
    public const int Rows = 4;
    public const int Columns = 10;
    public const int Total = 9;
    private const int Honours = 3;
    private const int HonourFaces = 7;

    private static readonly (int Row, int Column)[] Orphans =
    [
        (0, 0), (0, 8), (1, 0), (1, 8), (2, 0), (2, 8), .. Enumerable.Range(0, HonourFaces).Select(point => (Honours, point)),
    ];

    public PlayerMahjongData PlayerData { get; } = playerData;

    public static int[,] MjConvertToMap(IEnumerable<MahjongData?> tiles)
    {
        var map = new int[Rows, Columns];
        foreach (var tile in tiles)
        {
            if (tile is not null)
            {
                map[(int)tile.Type, (int)tile.Point]++;
                map[(int)tile.Type, Total]++;
            }
        }

        return map;
    }

    /// <summary>Turns the counts of seen tiles into counts of unseen ones, in place.</summary>
    public static int[,] ConvertKnowToUnknownMap(int[,] map)
    {
        for (var row = 0; row < Rows; row++)
        {
            map[row, Total] = 0;
            for (var column = 0; column < (row == Honours ? HonourFaces : Total); column++)
            {
                if (map[row, column] > 4)
                {
                    throw new InvalidOperationException("ERROR");
                }

                map[row, column] = 4 - map[row, column];
                map[row, Total] += map[row, column];
            }
        }

        return map;
    }

    public bool HasPeng(MahjongData mj) => PlayerData.StandingList.Count(mj.Matches) >= 2;

    public bool HasDianGang(MahjongData mj) => PlayerData.StandingList.Count(mj.Matches) == 3;

    public bool HasMingGang(MahjongData mj) => PlayerData.MeldList.Exists(meld => meld.MahjongList[0].Matches(mj));

    /// <summary>Takes the first face, in list order, of which the list holds four, and gives those tiles.</summary>
    public static List<MahjongData>? AnGang(List<MahjongData?> tiles)
    {
        var first = tiles.Find(tile => tile is not null && tiles.Count(tile.Matches) == 4);
        if (first is null)
        {
            return null;
        }

        List<MahjongData> four = [.. tiles.Where(first.Matches).Select(tile => tile!)];
        tiles.RemoveAll(first.Matches);
        return four;
    }

    /// <summary>The concealed kongs the seat may declare now, counting the tile just drawn.</summary>
    public List<MeldData> HasAnGang()
    {
        List<MahjongData?> copy = [.. PlayerData.StandingList];
        if (PlayerData.PandingTile is { } pending)
        {
            copy.Add(pending);
        }

        List<MeldData> kongs = [];
        for (var i = 0; i < 3 && AnGang(copy) is { } four; i++)
        {
            kongs.Add(new MeldData(MjMeldType.AN_GANG, four));
        }

        return kongs;
    }

    public HuType HasHu(MahjongData mj) => CheckHasHu(MjConvertToMap([.. PlayerData.StandingList, mj]));

    public static HuType CheckHasHu(int[,] map)
    {
        var isOrphanShape = map[Honours, Total] >= HonourFaces
            && map[0, Total] <= 3 && map[1, Total] <= 3 && map[2, Total] <= 3;
        if (isOrphanShape && Check13YaoHu(map))
        {
            return HuType.Yao13;
        }

        return CheckNormalHu(map) ? HuType.NomralHu : HuType.NoHu;
    }

    /// <summary>One of each terminal and honour, and a second of one of them.</summary>
    public static bool Check13YaoHu(int[,] map)
    {
        var pairs = 0;
        foreach (var (row, column) in Orphans)
        {
            var count = map[row, column];
            if (count is 0 or > 2)
            {
                return false;
            }

            pairs += count == 2 ? 1 : 0;
        }

        return pairs == 1;
    }

    /// <summary>Sets and exactly one pair; melds laid down take no part.</summary>
    public static bool CheckNormalHu(int[,] map)
    {
        var pairRow = -1;
        for (var row = 0; row < Rows; row++)
        {
            switch (map[row, Total] % 3)
            {
                case 1:
                    return false;
                case 2 when pairRow >= 0:
                    return false;
                case 2:
                    pairRow = row;
                    break;
            }
        }

        // Without a row of remainder 2 the hand has 3n tiles, and row 0 can then never pass with a pair taken out.
        pairRow = Math.Max(pairRow, 0);
        for (var row = 0; row < Rows; row++)
        {
            if (row != pairRow && !CheckRowNoEye(map, row, row == Honours))
            {
                return false;
            }
        }

        for (var column = 0; column < Total; column++)
        {
            if (map[pairRow, column] < 2)
            {
                continue;
            }

            map[pairRow, column] -= 2;
            map[pairRow, Total] -= 2;
            var isWin = CheckRowNoEye(map, pairRow, pairRow == Honours);
            map[pairRow, column] += 2;
            map[pairRow, Total] += 2;
            if (isWin)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Whether one row splits wholly into triplets and, unless forbidden, runs.</summary>
    public static bool CheckRowNoEye(int[,] map, int row, bool isFanType)
    {
        if (map[row, Total] == 0)
        {
            return true;
        }

        var c = 0;
        while (map[row, c] == 0)
        {
            c++;
        }

        bool result;
        if (map[row, c] >= 3)
        {
            // Three runs from the lowest face are the same tiles as three triplets, so a triplet is always safe.
            map[row, c] -= 3;
            map[row, Total] -= 3;
            result = CheckRowNoEye(map, row, isFanType);
            map[row, c] += 3;
            map[row, Total] += 3;
            return result;
        }

        if (isFanType || c >= 7 || map[row, c + 1] == 0 || map[row, c + 2] == 0)
        {
            return false;
        }

        Run(map, row, c, -1);
        result = CheckRowNoEye(map, row, isFanType);
        Run(map, row, c, +1);
        return result;
    }

    private static void Run(int[,] map, int row, int c, int step)
    {
        map[row, c] += step;
        map[row, c + 1] += step;
        map[row, c + 2] += step;
        map[row, Total] += 3 * step;
    }
}
