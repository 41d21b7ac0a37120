namespace Korvani.Game.RSF;

/// <summary>
/// What one staked spot brought at the payout. A winning spot whose payout is 0 still counts its stake as a winning
/// one, and its chips go like lost ones.
/// </summary>
public readonly record struct SpotOutcome(int Spot, int Stake, bool IsWinner, int Win)
{
    public bool KeepsChips => IsWinner && Win > 0;
}
