using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// How a house player decides, seeing only its own cards and the board: it estimates its chance against the live seats
/// from random deals, calls when that beats the pot's odds, raises with a strong hand, bluffs now and then, and never
/// folds when it may check.
/// </summary>
public static class HoldemHouse
{
    private const int Deals = 200;
    private const double RaiseEquity = 0.65;
    private const double BluffChance = 0.08;

    public static (TxHoldemThinkAction Action, int Amount) Decide(HoldemHand hand, int seat, Random random)
    {
        var call = hand.ToCall(seat);
        var chips = hand.Chips(seat);
        var opponents = Enumerable.Range(0, hand.SeatCount).Count(other => other != seat && hand.IsLive(other));
        var equity = Equity(hand.HoleCards[seat], hand.Board.Take(hand.OpenCards).ToArray(), opponents, random);
        var isBluff = random.NextDouble() < BluffChance;
        var (least, most) = hand.RaiseRange(seat);
        if ((equity > RaiseEquity || isBluff) && most > call)
        {
            var pot = hand.Pot + call;
            var wanted = call + (int)(pot * (0.5 + 0.5 * random.NextDouble()));
            var amount = Math.Clamp(wanted, Math.Min(least, most), most);
            return amount == chips ? (TxHoldemThinkAction.AllIn, amount) : (TxHoldemThinkAction.Raise, amount);
        }

        if (call == 0)
        {
            return (TxHoldemThinkAction.Check, 0);
        }

        var odds = (double)call / (hand.Pot + call);
        if (equity > odds)
        {
            return call >= chips ? (TxHoldemThinkAction.AllIn, chips) : (TxHoldemThinkAction.Call, call);
        }

        return (TxHoldemThinkAction.Fold, 0);
    }

    /// <summary>The share of random deals that this hand wins, a tie counting by its part.</summary>
    public static double Equity(int[] own, int[] board, int opponents, Random random)
    {
        var known = own.Concat(board).ToHashSet();
        var rest = Enumerable.Range(1, HoldemCards.DeckSize).Where(card => !known.Contains(card)).ToArray();
        var needed = 5 - board.Length + 2 * opponents;
        var won = 0.0;
        var cards = new int[7];
        for (var deal = 0; deal < Deals; deal++)
        {
            random.Shuffle(rest);
            var full = board.Concat(rest.Take(5 - board.Length)).ToArray();
            own.CopyTo(cards, 0);
            full.CopyTo(cards, 2);
            var mine = HoldemCards.Strength(cards);
            var best = 0;
            var ties = 0;
            for (var other = 0; other < opponents && needed <= rest.Length; other++)
            {
                cards[0] = rest[5 - board.Length + 2 * other];
                cards[1] = rest[6 - board.Length + 2 * other];
                var theirs = HoldemCards.Strength(cards);
                ties = theirs == best ? ties + 1 : theirs > best ? 0 : ties;
                best = Math.Max(best, theirs);
            }

            won += mine > best ? 1 : mine == best ? 1.0 / (ties + 2) : 0;
        }

        return won / Deals;
    }
}
