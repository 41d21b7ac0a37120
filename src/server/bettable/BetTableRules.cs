namespace Tramello.Server;

/// <summary>
/// The stake limits of the bet tables, the same for roulette, Sicbo and fish-prawn-crab, and the betting time that each
/// history reply hands out as the next countdown.
/// </summary>
public sealed record BetTableRules
{
    public int HighOddMinBet { get; init; } = 5;

    public int HighOddMaxBet { get; init; } = 100;

    public int MidOddMinBet { get; init; } = 5;

    public int MidOddMaxBet { get; init; } = 500;

    public int LowOddMinBet { get; init; } = 10;

    public int LowOddMaxBet { get; init; } = 1000;

    public int TotalMaxBet { get; init; } = 5000;

    public int BetSeconds { get; init; } = 30;

    /// <summary>A table builds its spots only once the high-odds minimum is above 0, so 0 would leave it unplayable.</summary>
    internal void Check()
    {
        if (HighOddMinBet < 1 || MidOddMinBet < 1 || LowOddMinBet < 1 || BetSeconds < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(ServerOptions.BetTables), this, "A minimum stake is below 1");
        }
    }
}
