namespace Korvani.Game.Vexmir;

/// <summary>
/// Evaluates a spin into the shared data: ways from the first reel with the Wild standing in, the Ingots scatter with its
/// free-game choice, and in free games the wild multiplier and the red packet.
/// </summary>
public sealed class SpinEvaluation(VexmirGlobalData data, UlvessaALG draws)
{
    /// <summary>A win of this many stakes is a big win.</summary>
    public const int BigWinStakes = 30;

    private const int FirstReel = 0;
    private const int LastReel = ReelStrips.Reels - 1;

    private readonly Dictionary<ResultType, int> winRollsDic = [];
    private readonly SortedDictionary<ResultType, float> winRollsValue = [];

    /// <summary>The wins by symbol number, so the scatter comes first.</summary>
    public List<WinRolls> winRollsShow { get; } = [];

    private FreeGame freeGame => data.freeGame;

    public void CheckResult(ResultInfo info)
    {
        winRollsDic.Clear();
        winRollsShow.Clear();
        data.gameResult.hasWinRoll = data.gameResult.hasWinIngots = false;
        freeGame.winHongBaoRollsIndexDic.Clear();
        data.winResultDic.Clear();
        // A symbol on several rows of the first reel is one win, whose ways count every row.
        foreach (var symbol in info.rollResult[FirstReel].Where(symbol => symbol != ResultType.Ingots).Distinct())
        {
            var reels = WinReels(info, symbol);
            if (reels >= PayTable.MinReels)
            {
                winRollsDic[symbol] = CalculateWinCount(info, symbol, reels);
                data.winResultDic.TryAdd(symbol, [reels]);
            }
        }

        data.gameResult.hasWinRoll = winRollsDic.Count > 0;
        if (freeGame.isFreeGame && !data.gameBetInfo.isBet5ReelExtra)
        {
            CheckWinHongBaoBonuse(info);
        }

        data.gameResult.hasWinRoll |= CheckWinFreeGame(info);
        CalculateTotalWin();
        winRollsShow.Sort((a, b) => a.resultType.CompareTo(b.resultType));
    }

    /// <summary>Reels 2 and 3 must match; then the win runs on while reels match.</summary>
    private static int WinReels(ResultInfo info, ResultType symbol)
    {
        var reels = 1;
        while (reels < ReelStrips.Reels && info.rollResultReally[reels].Any(cell => cell == symbol || cell == ResultType.Wild))
        {
            reels++;
        }

        return reels;
    }

    private int CalculateWinCount(ResultInfo info, ResultType symbol, int reels)
    {
        var ways = 1;
        var pureWays = 1;
        IEnumerable<string> winRollResult = [""];
        for (var reel = 0; reel < reels; reel++)
        {
            var counted = info.rollResultReally[reel];
            var isBought = counted.Count == ReelStrips.Rows;
            var rows = counted.Index()
                .Where(cell => cell.Item == symbol || cell.Item == ResultType.Wild)
                .Select(cell => isBought ? cell.Index : ResultInfo.MiddleRow)
                .ToList();
            ways *= rows.Count;
            pureWays *= counted.Count(cell => cell == symbol);
            freeGame.hasWinMultiCard |= freeGame.isFreeGame && counted.Contains(ResultType.Wild);
            winRollResult = [.. winRollResult.SelectMany(way => rows.Select(row => reel == 0 ? $"{row}" : $"{way},{row}"))];
        }

        winRollsShow.Add(new WinRolls(symbol, reels, ways, ways - pureWays, [.. winRollResult]));
        return ways;
    }

    /// <summary>Ingots count on every row of every reel, bought or not, and the Wild does not stand in for them.</summary>
    private bool CheckWinFreeGame(ResultInfo info)
    {
        var reels = 0;
        while (reels < ReelStrips.Reels && info.rollResult[reels].Contains(ResultType.Ingots))
        {
            reels++;
        }

        if (reels < PayTable.MinReels)
        {
            return false;
        }

        data.gameResult.hasWinIngots = freeGame.hasWinFreeGame = true;
        freeGame.winfreeCount++;
        var way = string.Join(',', info.rollResult.Take(reels).Select(rows => rows.IndexOf(ResultType.Ingots)));
        winRollsShow.Add(new WinRolls(ResultType.Ingots, reels, 1, 0, [way]));
        data.winResultDic[ResultType.Ingots] = [reels];
        return true;
    }

    private void CheckWinHongBaoBonuse(ResultInfo info)
    {
        var first = info.rollResult[FirstReel].IndexOf(ResultType.HongBao);
        var last = info.rollResult[LastReel].IndexOf(ResultType.HongBao);
        if (first >= 0 && last >= 0)
        {
            freeGame.winHongBaoRollsIndexDic[FirstReel] = first;
            freeGame.winHongBaoRollsIndexDic[LastReel] = last;
            freeGame.hasWinHongBaoBonus = data.gameResult.hasWinRoll = true;
        }
    }

    /// <summary>Products are whole coins, turned into credits once each; the sum is rounded to hundredths.</summary>
    private void CalculateTotalWin()
    {
        var bet = data.gameBetInfo;
        bet.totalWin = 0;
        winRollsValue.Clear();
        if (!data.gameResult.hasWinRoll)
        {
            return;
        }

        if (freeGame.hasWinMultiCard)
        {
            freeGame.doubelBonusValue =
                draws.GetFreeGameMultipier(data.betTypeID, freeGame.selectfreeRecordID, freeGame.selectBonusType);
            if (bet.isBet5ReelExtra)
            {
                freeGame.bonusFreeGameCount = draws.GetFreeGameBonusCount(freeGame.selectfreeRecordID);
            }
        }

        foreach (var symbol in winRollsDic.Keys)
        {
            var win = winRollsShow.First(win => win.resultType == symbol);
            var ways = freeGame.hasWinMultiCard
                ? win.winLinesCount - win.winWildLinesCount + win.winWildLinesCount * freeGame.doubelBonusValue
                : win.winLinesCount;
            winRollsValue[symbol] = data.ulvessaCreditValue * (PayTable.Pay(symbol, win.winRollsNum) * ways * bet.betBase);
        }

        if (data.gameResult.hasWinIngots)
        {
            // The scatter pays on the reels' stake, never on the extra bet.
            var stake = bet.needBet - (bet.isBet5ReelExtra ? BetInfo.ExtraCoinsPerBase * bet.betBase : 0);
            var reels = winRollsShow[^1].winRollsNum;
            winRollsValue[ResultType.Ingots] = data.ulvessaCreditValue * (PayTable.Pay(ResultType.Ingots, reels) * stake);
        }

        var totalWin = 0f;
        if (freeGame.hasWinHongBaoBonus)
        {
            freeGame.freeBonusPrize = draws.GetRedPocketMultipier();
            freeGame.totalFreeBonus = data.ulvessaCreditValue * (freeGame.freeBonusPrize * bet.needBet);
            totalWin = freeGame.totalFreeBonus;
        }

        foreach (var value in winRollsValue.Values)
        {
            totalWin += value;
        }

        bet.totalWin = Money.Round(totalWin);
    }
}
