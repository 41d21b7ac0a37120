namespace Korvani.Game.RSF;

/// <summary>
/// The stakes of one game: the stake on every spot, an undo stack with one entry per bet, double or repeat, and the
/// stakes of the last clearing, which Repeat puts back. Amounts are whole credits; the results are what the credit moves by.
/// </summary>
public sealed class GameBetSpotInfo
{
    public int Num_BetSpot;
    public BetActionType action = BetActionType.Null;
    public readonly Stack<List<int[]>> betRecordList = new();
    public int[] spotCredit = [];
    public int[] spotCreditBak = [];
    public int totalBet;
    public int totalBetBak;
    public int totalWin;

    public void Init(int spots)
    {
        Num_BetSpot = spots;
        spotCredit = new int[spots];
        spotCreditBak = new int[spots];
    }

    public bool AddOneBet(int spot, int amount)
    {
        spotCredit[spot] += amount;
        betRecordList.Push([[spot, amount]]);
        action = BetActionType.Bet;
        totalBet += amount;
        return true;
    }

    public int DoubleBet()
    {
        var entry = new List<int[]>();
        for (var spot = 0; spot < Num_BetSpot; spot++)
        {
            if (spotCredit[spot] > 0)
            {
                entry.Add([spot, spotCredit[spot]]);
                spotCredit[spot] *= 2;
            }
        }

        betRecordList.Push(entry);
        action = BetActionType.Double;
        var added = totalBet;
        totalBet *= 2;
        return added;
    }

    public int RepeatBet()
    {
        var entry = new List<int[]>();
        for (var spot = 0; spot < Num_BetSpot; spot++)
        {
            if (spotCreditBak[spot] > 0)
            {
                spotCredit[spot] = spotCreditBak[spot];
                entry.Add([spot, spotCredit[spot]]);
            }
        }

        betRecordList.Push(entry);
        action = BetActionType.Repeat;
        totalBet = totalBetBak;
        return totalBetBak;
    }

    /// <summary>Takes back the newest entry's stakes. The entry stays on the stack until its chips are off the table.</summary>
    public int UndoBet()
    {
        if (!betRecordList.TryPeek(out var entry))
        {
            return 0;
        }

        action = BetActionType.Undo;
        var returned = 0;
        foreach (var pair in entry)
        {
            spotCredit[pair[0]] -= pair[1];
            totalBet -= pair[1];
            returned += pair[1];
        }

        return returned;
    }

    public int ClearAll()
    {
        if (totalBet > 0)
        {
            totalBetBak = totalBet;
            Array.Copy(spotCredit, spotCreditBak, Num_BetSpot);
            Array.Clear(spotCredit);
        }

        totalWin = 0;
        totalBet = 0;
        betRecordList.Clear();
        action = BetActionType.Clear;
        return totalBetBak;
    }
}
