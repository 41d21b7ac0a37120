namespace Korvani.GameNetwork;

/// <summary>The spots of a baccarat table; those that end in a range are bets on the points.</summary>
public enum BaccaratBetSpot
{
    Null = 0,
    Player = 1,
    Banker = 2,
    TIE = 3,
    Player_Pair = 4,
    Banker_Pair = 5,
    Player_0_3 = 6,
    TIE_0_3 = 7,
    Banker_0_3 = 8,
    Player_4_6 = 9,
    TIE_4_6 = 10,
    Banker_4_6 = 11,
    Player_7_9 = 12,
    TIE_7_9 = 13,
    Banker_7_9 = 14,
}

/// <summary>One stake on one baccarat spot.</summary>
public readonly record struct BaccaratBetInfo(BaccaratBetSpot BetSpot, int BetCredit)
{
    public BaccaratBetInfo(uint code)
        : this((BaccaratBetSpot)BetCodes.Spot(code), BetCodes.Stake(code))
    {
    }

    public uint Code => BetCodes.Pack((int)BetSpot, BetCredit);
}

/// <summary>One stake on one roulette spot.</summary>
public readonly record struct RouletteBetInfo(int BetSpotId, int BetCredit)
{
    public RouletteBetInfo(uint code)
        : this(BetCodes.Spot(code), BetCodes.Stake(code))
    {
    }

    public uint Code => BetCodes.Pack(BetSpotId, BetCredit);
}

/// <summary>One stake on one Sicbo or fish-prawn-crab spot.</summary>
public readonly record struct FPCSicboBetInfo(int BetSpotId, int BetCredit)
{
    public FPCSicboBetInfo(uint code)
        : this(BetCodes.Spot(code), BetCodes.Stake(code))
    {
    }

    public uint Code => BetCodes.Pack(BetSpotId, BetCredit);
}

/// <summary>The layout that all bet codes share. A stake is whole credits, and callers keep it within its 24 bits.</summary>
internal static class BetCodes
{
    private static readonly BitField StakeBits = new(First: 0, Width: 24);
    private static readonly BitField SpotBits = new(First: 24, Width: 8);

    public static uint Pack(int spot, int stake) => SpotBits.Shift(spot) + StakeBits.Shift(stake);

    public static int Spot(uint code) => (int)SpotBits.Read(code);

    public static int Stake(uint code) => (int)StakeBits.Read(code);
}
