namespace Korvani.Game.Mahjong;

/// <summary>
/// A robot seat's mind, from what the seat can see: its own tiles, the tiles seen on the table and the wall's length. A
/// discard is planned by searching discards and draws with the winning test: first for a hand one tile from a win, then
/// for one two draws away, else by how isolated each tile is. Its thresholds adapt to its gains and losses, hand to hand.
/// </summary>
public sealed class RobotPlayer
{
    private const float FactorA = -0.0686f;
    private const float FactorB = 5.0f;
    private const int PengSearchWall = 40;

    private readonly RunningData runningData;
    private readonly HandChecks checks;
    private readonly List<MahjongData> listForThink = [];
    private readonly List<Vector4[]> pathList = [];
    private int[,] standingMap = new int[HandChecks.Rows, HandChecks.Columns];
    private int[,] unknownMap = new int[HandChecks.Rows, HandChecks.Columns];
    private int remainCount;
    private int maxThinkDeep = 2;
    private int thinkDeep;
    private Vector4[] path = [];

    public RobotPlayer(MjDirection direction, GameDataManager table, RunningData runningData)
    {
        PlayerDirection = direction;
        MjManager = table;
        this.runningData = runningData;
        PlayerData = table.GetPlayer(direction);
        checks = new HandChecks(PlayerData);
    }

    public MjDirection PlayerDirection { get; }

    public GameDataManager MjManager { get; }

    public PlayerMahjongData PlayerData { get; }

    /// <summary>The current plan: the face to discard (type, point), its value and its safety.</summary>
    public Vector4 mjTodiscard { get; private set; }

    public float safeQ { get; private set; }

    /// <summary>The plan's value, plus 100 for a hand one draw from a win and 10 for two draws.</summary>
    public float huRank { get; private set; }

    /// <summary>The wall counts as long while it holds more tiles than this.</summary>
    public float criteriaB { get; private set; } = 25;

    /// <summary>How readily a win on another robot's discard is taken.</summary>
    public float passHuFactor { get; private set; } = 1.7f;

    private bool IsWallLong => criteriaB < remainCount || runningData.GameType == MahjongGameType.TwoPlayerPengGang;

    public MahjongData? ThinkDiscardOne()
    {
        if (MjManager.InitList.Count == 0)
        {
            return PlayerData.PandingTile;
        }

        PrepareForThink();
        ThinkToDiscard();
        var (type, point) = ((int)mjTodiscard.X, (int)mjTodiscard.Y);
        return listForThink.Find(tile => (int)tile.Type == type && (int)tile.Point == point);
    }

    /// <summary>Picks one of the offered actions, whose last is always a pass.</summary>
    /// <param name="isRobbingKong">The tile is another seat's added kong: a win on it is always taken.</param>
    public GameAction ThinkAction(List<GameAction> actionList, MahjongData mj, bool isRobbingKong)
    {
        try
        {
            return Decide([.. actionList], mj, isRobbingKong);
        }
        catch (Exception error) when (error is InvalidOperationException or IndexOutOfRangeException or ArgumentException)
        {
            Log.Warning($"ThinkAction Error:{error.Message}");
            return GameAction.Pass;
        }
    }

    /// <summary>Learns from a change of the seat's own credit, the amount after commission.</summary>
    public void AdjustCriteria(MjDirection dir, CreditChangeType type, float amount, MahjongData? mj)
    {
        if (type == 0)
        {
            return;
        }

        if (amount > 0)
        {
            criteriaB = Math.Max(criteriaB * 0.9f, 10);
            passHuFactor = Math.Min(passHuFactor * 1.01f, 2.0f);
        }
        else
        {
            criteriaB = Math.Min(criteriaB * 1.1f, 30);
            passHuFactor = Math.Max(passHuFactor * 0.99f, 1.3f);
        }
    }

    /// <summary>Whether the human's standing tiles are one tile from a win, however many of that tile are still unseen.</summary>
    public bool ThinkReadyHu()
    {
        if (PlayerDirection != MjDirection.DOWN)
        {
            return false;
        }

        listForThink.Clear();
        listForThink.AddRange(PlayerData.StandingList);
        standingMap = HandChecks.MjConvertToMap(listForThink);
        for (var row = 0; row < HandChecks.Rows; row++)
        {
            for (var column = 0; column < HandChecks.Total; column++)
            {
                Change(standingMap, row, column, +1);
                var isWin = HandChecks.CheckHasHu(standingMap) != HuType.NoHu;
                Change(standingMap, row, column, -1);
                if (isWin)
                {
                    return true;
                }
            }
        }

        return false;
    }

    private GameAction Decide(List<GameAction> actions, MahjongData mj, bool isRobbingKong)
    {
        var strongest = actions[^2];
        if (PlayerDirection == MjDirection.DOWN)
        {
            return strongest;
        }

        if (strongest == GameAction.GenericHu)
        {
            var onTurn = MjManager.CurrentDirection;
            if (onTurn == PlayerDirection || onTurn == MjDirection.DOWN || isRobbingKong)
            {
                return strongest;
            }

            // On another robot's discard a hand with many winning tiles left may hope for a self-drawn win instead.
            var d = huRank - 101;
            var t = passHuFactor * (FactorB + FactorA * MjManager.InitList.Count);
            if (d <= t)
            {
                Log.Info($"Hu {d} : {t}");
                return strongest;
            }

            if (actions.Count < 3)
            {
                Log.Info("PASS for Hu");
                return GameAction.Pass;
            }

            Log.Info("PASS for Hu1");
            actions.Remove(GameAction.GenericHu);
            strongest = actions[^2];
        }

        return strongest == GameAction.Peng ? ThinkPeng(mj) : strongest;
    }

    private GameAction ThinkPeng(MahjongData mj)
    {
        var (savedSafeQ, savedHuRank, savedPlan) = (safeQ, huRank, mjTodiscard);
        PrepareForThink();
        var (row, column) = ((int)mj.Type, (int)mj.Point);
        Change(unknownMap, row, column, -1);
        Change(standingMap, row, column, -2);
        if (unknownMap[row, column] < 0 || standingMap[row, column] < 0)
        {
            Log.Warning("think peng error");
            return GameAction.Pass;
        }

        ThinkToDiscard();
        var isBetter = huRank > savedHuRank || (savedHuRank < 100 && unknownMap[row, column] == 1);
        if (remainCount > PengSearchWall)
        {
            return isBetter ? GameAction.Peng : GameAction.Pass;
        }

        if (safeQ != 0 && isBetter)
        {
            return GameAction.Peng;
        }

        (safeQ, huRank, mjTodiscard) = (savedSafeQ, savedHuRank, savedPlan);
        return GameAction.Pass;
    }

    private void PrepareForThink()
    {
        listForThink.Clear();
        if (PlayerData.PandingTile is { } pending)
        {
            listForThink.Add(pending);
        }

        listForThink.AddRange(PlayerData.StandingList);
        standingMap = HandChecks.MjConvertToMap(listForThink);
        unknownMap = HandChecks.ConvertKnowToUnknownMap(HandChecks.MjConvertToMap([.. listForThink, .. MjManager.DiscardedList]));
        remainCount = MjManager.InitList.Count;
    }

    private void ThinkToDiscard()
    {
        if (FindCandidatesByHu() is { } hu)
        {
            EvaluateHuCandidates(hu);
            if (huRank > 0)
            {
                return;
            }
        }

        if (FindCandidatesByReadyHu() is { } ready)
        {
            EvaluateReadyHuCandidates(ready);
            if (huRank > 0)
            {
                return;
            }
        }

        EvaluateMjIsolationCandidates(FindCandidatesByMjIsolation());
    }

    private void Search(int depth)
    {
        maxThinkDeep = depth;
        path = new Vector4[2 * depth];
        pathList.Clear();
        thinkDeep = 0;
        FindHuPathList();
    }

    private void FindHuPathList()
    {
        var d = thinkDeep++;
        for (var i = 0; i < HandChecks.Rows; i++)
        {
            for (var j = 0; j < HandChecks.Total; j++)
            {
                if (standingMap[i, j] <= 0)
                {
                    continue;
                }

                Change(standingMap, i, j, -1);
                path[2 * d] = new(i, j, 0, 0);
                for (var k = 0; k < HandChecks.Rows; k++)
                {
                    for (var l = 0; l < HandChecks.Total; l++)
                    {
                        if ((k == i && l == j) || unknownMap[k, l] == 0)
                        {
                            continue;
                        }

                        Change(standingMap, k, l, +1);
                        path[2 * d + 1] = new(k, l, 0, 0);
                        if (thinkDeep < maxThinkDeep)
                        {
                            FindHuPathList();
                        }
                        else if (HandChecks.CheckHasHu(standingMap) != HuType.NoHu)
                        {
                            pathList.Add([.. path]);
                        }

                        Change(standingMap, k, l, -1);
                    }
                }

                Change(standingMap, i, j, +1);
            }
        }

        thinkDeep--;
    }

    /// <summary>Discards that leave the hand one draw from a win, each valued by the unseen tiles that would win.</summary>
    private List<Vector4>? FindCandidatesByHu()
    {
        Search(1);
        if (pathList.Count == 0)
        {
            return null;
        }

        List<Vector4> candidates = [];
        foreach (var found in pathList)
        {
            var (discard, drawn) = (found[0], found[1]);
            if (candidates.Count == 0 || candidates[^1].X != discard.X || candidates[^1].Y != discard.Y)
            {
                candidates.Add(new(discard.X, discard.Y, 0, 0));
            }

            candidates[^1] += new Vector4(0, 0, Unknown(drawn), 0);
        }

        return candidates;
    }

    /// <summary>Discards that leave the hand two draws from a win, valued by a likelihood of drawing both.</summary>
    private List<Vector4>? FindCandidatesByReadyHu()
    {
        Search(2);
        if (pathList.Count == 0)
        {
            return null;
        }

        float a = MjManager.InitList.Count;
        float r = UnknownTotal();
        var q = 0.25f * a;
        var p = a / r;
        List<Vector4> candidates = [];
        Vector4? previous = null;
        foreach (var found in pathList)
        {
            if (previous is not { } last || last.X != found[0].X || last.Y != found[0].Y)
            {
                candidates.Add(new(found[0].X, found[0].Y, 0, 0));
            }

            previous = found[0];
            var g = 1f;
            foreach (var drawn in (ReadOnlySpan<Vector4>)[found[1], found[3]])
            {
                g *= q * (p * (Unknown(drawn) / r));
            }

            candidates[^1] += new Vector4(0, 0, g, 0);
        }

        return candidates;
    }

    /// <summary>Every face held, valued higher the fewer runs and pairs it could still belong to.</summary>
    private List<Vector4> FindCandidatesByMjIsolation()
    {
        float e = UnknownTotal();
        List<Vector4> candidates = [];
        for (var i = 0; i < HandChecks.Rows; i++)
        {
            for (var j = 0; j < HandChecks.Total; j++)
            {
                var n = standingMap[i, j];
                if (n <= 0)
                {
                    continue;
                }

                var s = 0f;
                if (i < 3)
                {
                    float Near(int point) => standingMap[i, point] > 0 ? 1 : unknownMap[i, point] / e;
                    s += j >= 2 ? Near(j - 2) * Near(j - 1) : 0;
                    s += j is >= 1 and <= 7 ? Near(j - 1) * Near(j + 1) : 0;
                    s += j <= 6 ? Near(j + 1) * Near(j + 2) : 0;
                }

                float u = unknownMap[i, j];
                s = n switch
                {
                    1 => s + u / e * (u - 1) / e,
                    2 => s + u / e + 0.5f,
                    _ => s + 1,
                };
                candidates.Add(new(i, j, 5 - s, 0));
            }
        }

        return candidates;
    }

    /// <summary>Adds to each candidate's safety: how recently and how often its face was seen, and how many are held.</summary>
    private List<Vector4> CalCandidateSafeQ(List<Vector4> candidates)
    {
        var seen = MjManager.DiscardedList;
        for (var index = 0; index < candidates.Count; index++)
        {
            var candidate = candidates[index];
            var (type, point) = ((int)candidate.X, (int)candidate.Y);
            var sum = 0f;
            for (var position = 1; position <= seen.Count; position++)
            {
                var tile = seen[^position];
                if ((int)tile.Type == type && (int)tile.Point == point)
                {
                    sum += position switch
                    {
                        <= 8 => 1.0f,
                        <= 20 => 0.7f,
                        <= 40 => 0.3f,
                        _ => 0.2f,
                    };
                }
            }

            var held = listForThink.Count(tile => (int)tile.Type == type && (int)tile.Point == point);
            candidate.W = sum + (held - 1) * 0.2f + candidate.W;
            candidates[index] = candidate;
        }

        return candidates;
    }

    private void EvaluateHuCandidates(List<Vector4> candidates)
    {
        CalCandidateSafeQ(candidates);
        huRank = 0;
        SortDescending(candidates, candidate => candidate.Z);
        UpdateThinkOuput(candidates[0], 100);
        if (!IsWallLong && candidates.FindIndex(candidate => candidate.W != 0) is var safe and >= 0)
        {
            UpdateThinkOuput(candidates[safe], 100);
        }
    }

    private void EvaluateReadyHuCandidates(List<Vector4> candidates)
    {
        CalCandidateSafeQ(candidates);
        huRank = 0;
        if (IsWallLong)
        {
            SortDescending(candidates, candidate => candidate.Z);
            UpdateThinkOuput(candidates[0], 10);
            return;
        }

        SortDescending(candidates, candidate => candidate.W);
        if (candidates[0].W != 0)
        {
            UpdateThinkOuput(candidates[0], 10);
        }
    }

    private void EvaluateMjIsolationCandidates(List<Vector4> candidates)
    {
        CalCandidateSafeQ(candidates);
        SortDescending(candidates, IsWallLong ? candidate => candidate.Z : candidate => candidate.W);
        UpdateThinkOuput(candidates[0], 0);
    }

    private void UpdateThinkOuput(Vector4 candidate, int rankBase)
    {
        mjTodiscard = candidate;
        safeQ = candidate.W;
        huRank = candidate.Z + rankBase;
    }

    /// <summary>
    /// Highest first. Two or three entries go by compare-and-swap, more by insertion sort; in each the first entry is the
    /// earliest of the highest, and the order of the rest decides which safe entry a short wall takes.
    /// </summary>
    public static void SortDescending(List<Vector4> list, Func<Vector4, float> key)
    {
        void Order(int first, int second)
        {
            if (key(list[second]) > key(list[first]))
            {
                (list[first], list[second]) = (list[second], list[first]);
            }
        }

        switch (list.Count)
        {
            case 2:
                Order(0, 1);
                break;
            case 3:
                Order(0, 1);
                Order(0, 2);
                Order(1, 2);
                break;
            default:
                for (var i = 1; i < list.Count; i++)
                {
                    var entry = list[i];
                    var j = i - 1;
                    for (; j >= 0 && key(list[j]) < key(entry); j--)
                    {
                        list[j + 1] = list[j];
                    }

                    list[j + 1] = entry;
                }

                break;
        }
    }

    private float Unknown(Vector4 face) => unknownMap[(int)face.X, (int)face.Y];

    private float UnknownTotal()
    {
        var total = 0;
        for (var row = 0; row < HandChecks.Rows; row++)
        {
            total += unknownMap[row, HandChecks.Total];
        }

        return total;
    }

    private static void Change(int[,] map, int row, int column, int by)
    {
        map[row, column] += by;
        map[row, HandChecks.Total] += by;
    }
}
