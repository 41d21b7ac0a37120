namespace Korvani.Game.Vexmir;

/// <summary>The free games owed, chosen and running, and what the current free spin drew.</summary>
public sealed class FreeGame
{
    public bool isFreeGame { get; set; }

    /// <summary>Free games were won, and the series has not started yet.</summary>
    public bool hasWinFreeGame { get; set; }

    /// <summary>Option choices still to make.</summary>
    public int winfreeCount { get; set; }

    /// <summary>Free games left in the series.</summary>
    public int lastFreeGameCount { get; set; }

    /// <summary>All won since the series was triggered, the trigger included.</summary>
    public float totalFreeWin { get; set; }

    /// <summary>The triggering spin's win.</summary>
    public float featureWin { get; set; }

    public FreeGameSelectItem selectItem { get; set; } = FreeGameSelectItem.Null;

    public int selectFreeGameCount { get; set; }

    public WinWildBonusType selectBonusType { get; set; }

    public bool hasWinHongBaoBonus { get; set; }

    public int freeBonusPrize { get; set; }

    public float totalFreeBonus { get; set; }

    public bool hasWinMultiCard { get; set; }

    public int doubelBonusValue { get; set; }

    /// <summary>Extra free games drawn on this spin.</summary>
    public int bonusFreeGameCount { get; set; }

    /// <summary>Extra free games of the whole series.</summary>
    public int bonusFreeTotalCount { get; set; }

    /// <summary>Reel index, 0 or 4, to the row of its red packet.</summary>
    public Dictionary<int, int> winHongBaoRollsIndexDic { get; } = [];

    /// <summary>The multipliers of each <see cref="WinWildBonusType"/>, read from its name.</summary>
    public static IReadOnlyList<int[]> winWildBonusAreList { get; } =
    [
        .. Enum.GetNames<WinWildBonusType>().Select(name => name.Split('_').Skip(1).Select(int.Parse).ToArray()),
    ];

    /// <summary>Chooses the weights of the series' draws.</summary>
    public int selectfreeRecordID { get; set; }

    /// <summary>Games won but not yet played, or a choice still owed.</summary>
    public bool IsOwed => isFreeGame || winfreeCount != 0 || lastFreeGameCount != 0;

    /// <summary>Ends a series. The games left, the series' win and its multiplier set stay.</summary>
    public void Clear()
    {
        winfreeCount = 0;
        isFreeGame = hasWinFreeGame = false;
        bonusFreeGameCount = bonusFreeTotalCount = 0;
        selectItem = FreeGameSelectItem.Null;
        featureWin = 0;
        selectFreeGameCount = selectfreeRecordID = 0;
        hasWinHongBaoBonus = false;
    }

    /// <summary>Before an option is chosen.</summary>
    public void Reset()
    {
        selectfreeRecordID = bonusFreeTotalCount = 0;
        selectItem = FreeGameSelectItem.Null;
        hasWinHongBaoBonus = false;
    }

    public void ResetTotalFreeWin()
    {
        if (!isFreeGame && totalFreeWin > 0)
        {
            totalFreeWin = 0;
        }
    }

    /// <summary>Starts the series once its option is chosen.</summary>
    public void ResetLuckyBag()
    {
        if (hasWinFreeGame)
        {
            bonusFreeGameCount = 0;
            isFreeGame = true;
            hasWinFreeGame = false;
        }
    }

    public void ResetHongbaoBonus()
    {
        freeBonusPrize = 0;
        totalFreeBonus = 0;
        hasWinHongBaoBonus = false;
    }

    public void ResetWildBonus()
    {
        if (hasWinMultiCard)
        {
            doubelBonusValue = bonusFreeGameCount = 0;
            hasWinMultiCard = false;
        }
    }
}
