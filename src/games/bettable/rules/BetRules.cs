namespace Korvani.Game.RSF;

/// <summary>
/// What a tap on a spot and the stake buttons may do to the stakes and the table's credit. A refused action changes
/// nothing and says so only in the log. The credit never falls below 0 through a stake.
/// </summary>
/// <param name="stakes">The game's stakes.</param>
/// <param name="spots">The running game's spot list; empty while the table limits are unknown.</param>
/// <param name="log">Takes the refusal lines.</param>
public sealed class BetRules(GameBetSpotInfo stakes, Func<IReadOnlyList<BetSpot>> spots, Action<string> log)
{
    /// <summary>The table's credit, as a float like every credit that the table shows.</summary>
    public float Credit { get; set; }

    /// <summary>The largest total of all stakes of one game.</summary>
    public int TableMaxBet { get; set; } = 5000;

    public GameBetSpotInfo Stakes => stakes;

    /// <summary>Stakes one chip on the spot, raised to its minimum or cut to its maximum and the credit left.</summary>
    public bool Bet(BetSpot spot, int chip)
    {
        if (spot.spotID < 0)
        {
            return false;
        }

        var staked = stakes.spotCredit[spot.spotID];
        if (chip + staked > spot.maxBet)
        {
            return false;
        }

        var amount = chip + staked < spot.minBet ? spot.minBet : chip;
        if (Credit < amount && Credit + staked >= spot.minBet)
        {
            amount = (int)MathF.Floor(Credit);
        }

        if (amount < 1 || Credit < amount)
        {
            log("NotEnoughCredit");
            return false;
        }

        amount = Math.Min(amount, spot.maxBet);
        if (staked + amount > spot.maxBet)
        {
            amount = spot.maxBet - staked;
        }

        if (stakes.totalBet + amount > TableMaxBet)
        {
            log("OverTableMaxBet");
            return false;
        }

        stakes.AddOneBet(spot.spotID, amount);
        Take(amount);
        return true;
    }

    /// <summary>Doubles every stake, when each spot, the credit and the table allow it.</summary>
    public bool Double()
    {
        if (!CanDoubleBet())
        {
            log("isCanDoubleBet false");
            return false;
        }

        Take(stakes.DoubleBet());
        return true;
    }

    /// <summary>Puts the last cleared stakes back, when none is down and the credit covers them.</summary>
    public bool Repeat()
    {
        if (stakes.totalBet != 0 || stakes.totalBetBak < 1 || Credit < stakes.totalBetBak)
        {
            return false;
        }

        Take(stakes.RepeatBet());
        return true;
    }

    /// <summary>Takes back the newest bet, double or repeat.</summary>
    public bool Undo()
    {
        if (stakes.totalBet <= 0)
        {
            return false;
        }

        Credit += stakes.UndoBet();
        return true;
    }

    /// <summary>Takes every stake back into the credit; Repeat can put them down again.</summary>
    public bool Clear()
    {
        if (stakes.totalBet <= 0)
        {
            return false;
        }

        Credit += stakes.ClearAll();
        return true;
    }

    private bool CanDoubleBet()
    {
        if (stakes.totalBet < 1)
        {
            return false;
        }

        var list = spots();
        for (var spot = 0; spot < stakes.Num_BetSpot && spot < list.Count; spot++)
        {
            if (stakes.spotCredit[spot] * 2 > list[spot].maxBet)
            {
                return false;
            }
        }

        return Credit >= stakes.totalBet && stakes.totalBet * 2 <= TableMaxBet;
    }

    private void Take(int amount) => Credit = Math.Max(0, Credit - amount);
}
