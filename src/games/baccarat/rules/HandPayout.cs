namespace Korvani.Game.Baccarat;

/// <summary>What a hand did to the stakes: each family's return, stakes included, and the spots that were staked.</summary>
public sealed record HandPayout(float TotalBet, float BaccaratWin, float PairWin, float ScoreWin, IReadOnlyList<SpotPayout> Spots)
{
    public float TotalWin => BaccaratWin + PairWin + ScoreWin;

    /// <summary>One code a staked spot, as the round's record carries them.</summary>
    public uint[] BetCodes => [.. Spots.Select(spot => new BaccaratBetInfo(spot.Spot, (int)spot.Stake).Code)];
}

/// <summary>A staked spot's stake and return.</summary>
public readonly record struct SpotPayout(BetSpotType Spot, float Stake, float Return, bool IsWin);
