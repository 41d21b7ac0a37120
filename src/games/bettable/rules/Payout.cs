namespace Korvani.Game.RSF;

/// <summary>The outcome of every staked spot, in ascending spot order.</summary>
public sealed record Payout(IReadOnlyList<SpotOutcome> Spots)
{
    /// <summary>The payout, stakes of winning spots included.</summary>
    public int TotalWin => Spots.Sum(spot => spot.Win);

    /// <summary>What the win chip shows: the payout less the stakes of the winning spots.</summary>
    public int NetGain => TotalWin - Spots.Where(spot => spot.IsWinner).Sum(spot => spot.Stake);

    public bool HasWinner => Spots.Any(spot => spot.IsWinner);

    /// <summary>Pays every staked spot: a loser by null, a winner by its payout.</summary>
    public static Payout Of(int[] spotCredit, Func<int, int, int?> payoutOf)
    {
        var spots = new List<SpotOutcome>();
        for (var spot = 0; spot < spotCredit.Length; spot++)
        {
            var stake = spotCredit[spot];
            if (stake >= 1)
            {
                var win = payoutOf(spot, stake);
                spots.Add(new SpotOutcome(spot, stake, win is not null, win ?? 0));
            }
        }

        return new Payout(spots);
    }
}
