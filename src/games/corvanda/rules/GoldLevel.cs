namespace Korvani.Game.Corvanda;

/// <summary>What the five gold levels cost and buy. Each level above the first unlocks one symbol and one jackpot.</summary>
public static class GoldLevel
{
    public const int Min = 1;
    public const int Max = 5;

    private static readonly int[] betCredit = [8, 18, 38, 68, 88];

    /// <summary>The stake of a level, in units of the bet base.</summary>
    public static int BetUnits(int level) => betCredit[level - 1];

    public static float Stake(int level, float betBase) => Money.Round(betBase * BetUnits(level));

    /// <summary>A locked symbol is drawn in its lesser form and pays like a card.</summary>
    public static bool Locks(int level, ResultType symbol) => (int)symbol <= Max - level;

    public static bool Locks(int level, JpType jackpot) => (int)jackpot <= Max - level;
}
