namespace Korvani.Game.Vexmir;

/// <summary>The bet: reels bought, the bet base, and the stake and win of the running spin.</summary>
public sealed class BetInfo
{
    public const int ExtraCoinsPerBase = 5;

    /// <summary>Coins per bet base for one to five reels bought.</summary>
    private static readonly int[] ReelCoins = [1, 3, 7, 15, 25];

    public int betReelsCount { get; private set; } = ReelStrips.Reels;

    public int betBase { get; set; } = 1;

    public int betMin { get; private set; } = ReelCoins[^1];

    /// <summary>Coins of the next spin.</summary>
    public int needBet { get; private set; }

    /// <summary>Credits of the next spin.</summary>
    public float needBetShow { get; private set; }

    /// <summary>Credits staked on the running spin.</summary>
    public float totalBet { get; set; }

    public bool isBet5ReelExtra { get; private set; }

    public float totalWin { get; set; }

    /// <summary>What the win display still counts up.</summary>
    public float needAddWin { get; set; }

    /// <summary>1 to 5 reels bought, or 6 for five reels with the extra bet.</summary>
    public int BetKind => isBet5ReelExtra ? 6 : betReelsCount;

    public void SwitchBetReels(int reels)
    {
        betReelsCount = reels;
        if (reels is >= 1 and <= ReelStrips.Reels)
        {
            betMin = ReelCoins[reels - 1];
        }

        isBet5ReelExtra = false;
    }

    public void Switch5ReelsExtra()
    {
        SwitchBetReels(ReelStrips.Reels);
        isBet5ReelExtra = true;
    }

    /// <summary>Must follow every change of reels, bet base, extra bet or coin value.</summary>
    public void CheckNeedBet(float creditValue)
    {
        needBet = betBase * betMin + (isBet5ReelExtra ? betBase * ExtraCoinsPerBase : 0);
        needBetShow = needBet * creditValue;
    }

    public void StartBet() => totalBet = needBetShow;

    /// <summary>The last win is over once the bet state is entered again.</summary>
    public void Reset() => totalWin = 0;
}
