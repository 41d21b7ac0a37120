using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// One hand's betting, with no clock: blinds, turns in order, the legal actions, streets, and the share-out. Seats are
/// numbered as at the table; a seat not dealt in is left out of every turn.
/// </summary>
public sealed class HoldemHand
{
    private readonly int bigBlind;
    private readonly int[] chips;
    private readonly int[] bets;
    private readonly int[] paid;
    private readonly bool[] isDealt;
    private readonly bool[] isFolded;
    private readonly bool[] hasActed;
    private readonly TxHoldemLocationState[] states;

    /// <param name="chips">Each seat's chips before the blinds.</param>
    /// <param name="dealt">The seats in the hand, each with its two cards.</param>
    /// <param name="board">The five common cards, turned up later.</param>
    public HoldemHand(int smallBlind, int[] chips, IReadOnlyDictionary<int, int[]> dealt, int[] board, int smallBlindSeat)
    {
        var count = chips.Length;
        bigBlind = 2 * smallBlind;
        this.chips = [.. chips];
        bets = new int[count];
        paid = new int[count];
        isDealt = [.. Enumerable.Range(0, count).Select(dealt.ContainsKey)];
        isFolded = new bool[count];
        hasActed = new bool[count];
        states = [.. Enumerable.Range(0, count).Select(seat => isDealt[seat] ? TxHoldemLocationState.WaitOthers : TxHoldemLocationState.WaitStart)];
        HoleCards = dealt;
        Board = board;
        SmallBlindSeat = smallBlindSeat;

        // Heads-up the button is the big blind, so the small blind is simply the next dealt seat after it.
        BigBlindSeat = NextDealt(smallBlindSeat);
        Put(smallBlindSeat, Math.Min(smallBlind, this.chips[smallBlindSeat]));
        Put(BigBlindSeat, Math.Min(bigBlind, this.chips[BigBlindSeat]));
        Actor = NextToAct(BigBlindSeat);
        if (Actor >= 0)
        {
            states[Actor] = TxHoldemLocationState.Thinking;
        }
    }

    public IReadOnlyDictionary<int, int[]> HoleCards { get; }

    public int[] Board { get; }

    public int SmallBlindSeat { get; }

    public int BigBlindSeat { get; }

    /// <summary>Common cards turned up: 0, 3, 4 or 5.</summary>
    public int OpenCards { get; private set; }

    /// <summary>The seat whose turn it is, or -1 once the betting round is over.</summary>
    public int Actor { get; private set; }

    public int SeatCount => chips.Length;

    public int MaxBet => bets.Max();

    /// <summary>Every chip put in this hand, bets in front included.</summary>
    public int Pot => paid.Sum();

    public bool IsDealt(int seat) => isDealt[seat];

    public bool IsFolded(int seat) => isFolded[seat];

    public bool IsLive(int seat) => isDealt[seat] && !isFolded[seat];

    public int Chips(int seat) => chips[seat];

    public int Bet(int seat) => bets[seat];

    public int Paid(int seat) => paid[seat];

    public TxHoldemLocationState State(int seat) => states[seat];

    /// <summary>Only one live seat is left.</summary>
    public bool IsWonByFolds => LiveSeats.Count() == 1;

    /// <summary>No more betting can happen in this hand: the rest of the board is simply turned up.</summary>
    public bool IsRunOut => !IsWonByFolds && Actor < 0 && LiveSeats.Count(seat => chips[seat] > 0) < 2;

    private IEnumerable<int> LiveSeats => Enumerable.Range(0, SeatCount).Where(IsLive);

    /// <summary>What the seat on turn must add to call.</summary>
    public int ToCall(int seat) => MaxBet - bets[seat];

    /// <summary>The smallest and largest raise, as the chips this action adds.</summary>
    public (int Least, int Most) RaiseRange(int seat)
    {
        var call = ToCall(seat);
        var least = bigBlind < 2 * call ? 2 * call : bigBlind + call;
        var reach = LiveSeats.Where(other => other != seat).Select(other => bets[other] + chips[other]).DefaultIfEmpty(0).Max();
        return (least, Math.Min(chips[seat], reach - bets[seat]));
    }

    /// <summary>Takes the action of the seat on turn when it is legal, and passes the turn on.</summary>
    public bool Act(int seat, TxHoldemThinkAction action, int amount)
    {
        if (!CanAct(seat, action, amount))
        {
            return false;
        }

        var isRaise = amount > ToCall(seat);
        switch (action)
        {
            case TxHoldemThinkAction.Fold:
                isFolded[seat] = true;
                states[seat] = TxHoldemLocationState.Folded;
                break;
            default:
                Put(seat, amount);
                states[seat] = chips[seat] == 0 ? TxHoldemLocationState.AllIn
                    : action == TxHoldemThinkAction.Call ? TxHoldemLocationState.LastCall : TxHoldemLocationState.WaitOthers;
                break;
        }

        if (isRaise && action != TxHoldemThinkAction.Fold)
        {
            // A raise reopens the round for everyone else.
            Array.Clear(hasActed);
        }

        hasActed[seat] = true;
        Actor = NextToAct(seat);
        if (Actor >= 0)
        {
            states[Actor] = TxHoldemLocationState.Thinking;
        }

        return true;
    }

    /// <summary>What a turn that ran out of time does: check when free, else fold.</summary>
    public TxHoldemThinkAction TimeOut(int seat)
    {
        var action = ToCall(seat) == 0 ? TxHoldemThinkAction.Check : TxHoldemThinkAction.Fold;
        Act(seat, action, 0);
        return action;
    }

    /// <summary>Folds a seat that left, on its turn or not.</summary>
    public void Forfeit(int seat)
    {
        if (seat == Actor)
        {
            Act(seat, TxHoldemThinkAction.Fold, 0);
        }
        else if (IsLive(seat) && !IsWonByFolds)
        {
            // A winner by folds who leaves before the pay-out keeps the pot; its chips are paid to its credit.
            isFolded[seat] = true;
            states[seat] = TxHoldemLocationState.FoldedAndLeave;
            if (Actor >= 0 && IsWonByFolds)
            {
                states[Actor] = TxHoldemLocationState.WaitOthers;
                Actor = -1;
            }
        }

        states[seat] = TxHoldemLocationState.FoldedAndLeave;
    }

    /// <summary>A seat that left took its chips with it; what it bet stays in the pot.</summary>
    public void TakeChips(int seat) => chips[seat] = 0;

    /// <summary>Closes the betting round and turns up the next street; betting starts again after the small blind.</summary>
    public void NextStreet()
    {
        OpenCards = OpenCards == 0 ? 3 : OpenCards + 1;
        Array.Clear(bets);
        Array.Clear(hasActed);
        foreach (var seat in LiveSeats.Where(seat => states[seat] != TxHoldemLocationState.AllIn))
        {
            states[seat] = TxHoldemLocationState.WaitOthers;
        }

        Actor = LiveSeats.Count(seat => chips[seat] > 0) < 2 ? -1 : NextToAct(SmallBlindSeat - 1 + SeatCount);
        if (Actor >= 0)
        {
            states[Actor] = TxHoldemLocationState.Thinking;
        }
    }

    /// <summary>The share-out, once the hand is over.</summary>
    public Settlement Settle()
    {
        var strength = Enumerable.Range(0, SeatCount).Select(seat => IsLive(seat) && !IsWonByFolds
            ? HoldemCards.Strength([.. HoleCards[seat], .. Board])
            : IsLive(seat) ? 1 : (int?)null).ToArray();
        return HoldemPots.Settle(paid, strength, SmallBlindSeat);
    }

    /// <summary>Whether the seat is on turn and the action is legal for it.</summary>
    public bool CanAct(int seat, TxHoldemThinkAction action, int amount) => seat == Actor && IsLegal(seat, action, amount);

    private bool IsLegal(int seat, TxHoldemThinkAction action, int amount)
    {
        var call = ToCall(seat);
        var (least, most) = RaiseRange(seat);
        return action switch
        {
            TxHoldemThinkAction.Fold => true,
            TxHoldemThinkAction.Check => call == 0 && amount == 0,
            TxHoldemThinkAction.Call => call > 0 && amount == call && amount <= chips[seat],
            TxHoldemThinkAction.AllIn => amount == chips[seat] && amount > 0,
            TxHoldemThinkAction.Raise => amount > call && amount <= most && (amount >= least || amount == most),
            _ => false,
        };
    }

    private void Put(int seat, int amount)
    {
        chips[seat] -= amount;
        bets[seat] += amount;
        paid[seat] += amount;
        if (chips[seat] == 0)
        {
            states[seat] = TxHoldemLocationState.AllIn;
        }
    }

    private int NextDealt(int seat)
    {
        for (var step = 1; step <= SeatCount; step++)
        {
            var next = (seat + step) % SeatCount;
            if (isDealt[next])
            {
                return next;
            }
        }

        return seat;
    }

    /// <summary>The next live seat after this one that can still bet and has something to answer, or -1.</summary>
    private int NextToAct(int seat)
    {
        if (IsWonByFolds)
        {
            return -1;
        }

        var maxBet = MaxBet;
        for (var step = 1; step <= SeatCount; step++)
        {
            var next = (seat + step) % SeatCount;
            if (IsLive(next) && chips[next] > 0 && (!hasActed[next] || bets[next] < maxBet))
            {
                // A lone seat with chips facing no bet from anyone who could still answer has nothing to decide.
                var others = LiveSeats.Count(other => other != next && chips[other] > 0);
                if (others == 0 && bets[next] >= maxBet)
                {
                    return -1;
                }

                return next;
            }
        }

        return -1;
    }
}
