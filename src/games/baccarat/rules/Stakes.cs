namespace Korvani.Game.Baccarat;

/// <summary>
/// The chips on a table's spots: placed under the table's limits and the player's credit, undone, cleared, repeated from the
/// last hand, and paid.
/// </summary>
public sealed class Stakes
{
    private static readonly SpotLimits DefaultMain = new(5, 1000);
    private static readonly SpotLimits DefaultSide = new(5, 100);

    private readonly float[] stakes = new float[SpotOdds.Spots.Count + 1];
    private readonly SpotLimits[] limits = new SpotLimits[SpotOdds.Spots.Count + 1];
    private readonly float[] lastBetRecord = new float[SpotOdds.Spots.Count + 1];
    private readonly Stack<(BetSpotType Spot, float Credit)> betRecordStack = [];

    public Stakes()
    {
        foreach (var spot in SpotOdds.Spots)
        {
            limits[(int)spot] = SpotOdds.FamilyOf(spot) == SpotFamily.Baccarat ? DefaultMain : DefaultSide;
        }
    }

    public float PlayerCredit { get; set; }

    /// <summary>The staked total.</summary>
    public float BetCredit { get; private set; }

    /// <summary>The last hand's total return.</summary>
    public float WinCredit { get; private set; }

    public bool AllowBet { get; set; }

    public bool HasCommission { get; set; }

    public float LastTotalBet { get; private set; }

    public float Remaining => PlayerCredit - BetCredit;

    public float this[BetSpotType spot] => stakes[(int)spot];

    public SpotLimits LimitsOf(BetSpotType spot) => limits[(int)spot];

    public float OddsOf(BetSpotType spot) => SpotOdds.OddsOf(spot, HasCommission);

    /// <summary>Takes a table's limits, and forgets the undo steps and the last bet.</summary>
    public void Init(BaccaratDealerInfo table)
    {
        foreach (var spot in SpotOdds.Spots)
        {
            limits[(int)spot] = SpotLimits.Of(table, SpotOdds.FamilyOf(spot));
        }

        betRecordStack.Clear();
        Array.Clear(lastBetRecord);
        LastTotalBet = 0;
    }

    /// <summary>
    /// Stakes a chip on a spot: at least the spot's minimum on an empty spot, and never beyond the credit or the maximum.
    /// Gives whether the tap was taken; one that adds nothing still counts, and can be undone.
    /// </summary>
    public bool Place(BetSpotType spot, float chipValue)
    {
        var opposite = spot switch { BetSpotType.Player => BetSpotType.Banker, BetSpotType.Banker => BetSpotType.Player, _ => spot };
        if (!AllowBet || (opposite != spot && this[opposite] > 0))
        {
            return false;
        }

        var (stake, limit) = (this[spot], LimitsOf(spot));
        if (stake == 0 && Remaining < limit.MinBet)
        {
            return false;
        }

        var asked = stake == 0 ? Math.Max(chipValue, limit.MinBet) : chipValue;
        var added = MathF.Floor(Math.Min(asked, Math.Min(Remaining, limit.MaxBet - stake)));
        stakes[(int)spot] += added;
        BetCredit += added;
        WinCredit = 0;
        betRecordStack.Push((spot, added));
        return true;
    }

    /// <summary>Takes every stake off, and keeps them for a rebet.</summary>
    public void ClearAllBet()
    {
        RecordCurrentBet();
        Array.Clear(stakes);
        BetCredit = 0;
        betRecordStack.Clear();
    }

    /// <summary>Takes the last tap back; stakes that came from a rebet go all at once.</summary>
    public void UndoLastBet()
    {
        if (betRecordStack.TryPop(out var last))
        {
            stakes[(int)last.Spot] -= last.Credit;
            BetCredit -= last.Credit;
        }
        else if (BetCredit != 0)
        {
            ClearAllBet();
        }
    }

    /// <summary>Stakes the last bet again, when the credit covers it.</summary>
    public bool RebetAll()
    {
        if (LastTotalBet > PlayerCredit)
        {
            return false;
        }

        lastBetRecord.CopyTo(stakes, 0);
        (WinCredit, BetCredit) = (0, LastTotalBet);
        return true;
    }

    /// <summary>Closes the betting and pays the hand. The stakes stay on the spots until <see cref="Collect"/>.</summary>
    public HandPayout StopBetAndCalWin(GameResult hand)
    {
        AllowBet = false;
        betRecordStack.Clear();
        if (BetCredit > 0)
        {
            LastTotalBet = BetCredit;
        }

        var (totalBet, returns, spots) = (0f, new float[3], new List<SpotPayout>());
        foreach (var spot in SpotOdds.Spots.Where(spot => this[spot] != 0))
        {
            var (stake, odds) = (this[spot], OddsOf(spot));
            var payout = new SpotPayout(spot, stake, SpotOdds.Return(spot, odds, stake, hand), SpotOdds.Judge(spot, odds, hand).IsWin);
            totalBet += stake;
            returns[(int)SpotOdds.FamilyOf(spot)] += payout.Return;
            spots.Add(payout);
        }

        WinCredit = returns.Sum();
        RecordCurrentBet();
        return new HandPayout(totalBet, returns[0], returns[1], returns[2], spots);
    }

    /// <summary>Sweeps the paid hand off the table.</summary>
    public void Collect()
    {
        Array.Clear(stakes);
        BetCredit = 0;
    }

    private void RecordCurrentBet()
    {
        if (BetCredit > 0)
        {
            stakes.CopyTo(lastBetRecord, 0);
            LastTotalBet = BetCredit;
        }
    }
}
