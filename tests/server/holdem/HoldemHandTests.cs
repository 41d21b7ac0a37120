using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class HoldemHandTests
{
    private const TxHoldemThinkAction Fold = TxHoldemThinkAction.Fold;
    private const TxHoldemThinkAction Check = TxHoldemThinkAction.Check;
    private const TxHoldemThinkAction Call = TxHoldemThinkAction.Call;
    private const TxHoldemThinkAction Raise = TxHoldemThinkAction.Raise;
    private const TxHoldemThinkAction AllIn = TxHoldemThinkAction.AllIn;

    [Fact]
    public void The_small_blind_facing_the_big_calls_five_and_raises_from_fifteen_to_all_it_can_reach()
    {
        var hand = Deal(5, [1000, 1000], smallBlind: 0);

        Assert.Equal(0, hand.Actor);
        Assert.Equal(5, hand.ToCall(0));
        Assert.Equal((15, 995), hand.RaiseRange(0));
        Assert.False(hand.Act(0, Raise, 14));
        Assert.False(hand.Act(0, Check, 0));
        Assert.False(hand.Act(1, Call, 0));
        Assert.True(hand.Act(0, Raise, 995));
        Assert.Equal(TxHoldemLocationState.AllIn, hand.State(0));
    }

    [Fact]
    public void A_raise_to_the_largest_reach_is_taken_below_the_least_raise_and_any_raise_reopens_the_round()
    {
        // The big blind can reach only 35 in all, so the small blind can add no more than 25 though the least raise is 30.
        var capped = Deal(10, [1000, 35], smallBlind: 0);
        Assert.Equal((30, 25), capped.RaiseRange(0));
        Assert.False(capped.Act(0, Raise, 24));
        Assert.True(capped.Act(0, Raise, 25));
        Assert.True(capped.Act(1, Call, 15));
        Assert.Equal(-1, capped.Actor);
        Assert.True(capped.IsRunOut);

        var reopened = Deal(5, [500, 500, 500], smallBlind: 1);
        Assert.True(reopened.Act(0, Call, 10));
        Assert.True(reopened.Act(1, Call, 5));
        Assert.True(reopened.Act(2, Raise, 10));
        Assert.Equal(0, reopened.Actor);
        Assert.True(reopened.Act(0, Call, 10));
        Assert.True(reopened.Act(1, Call, 10));
        Assert.Equal(-1, reopened.Actor);
    }

    [Fact]
    public void The_big_blind_gets_its_option_and_later_streets_start_at_the_small_blind_also_heads_up()
    {
        var three = Deal(5, [500, 500, 500], smallBlind: 1);
        Assert.Equal(0, three.Actor);
        Assert.True(three.Act(0, Call, 10));
        Assert.True(three.Act(1, Call, 5));
        Assert.Equal(2, three.Actor);
        Assert.True(three.Act(2, Check, 0));
        Assert.Equal(-1, three.Actor);
        three.NextStreet();
        Assert.Equal((3, 1, 0), (three.OpenCards, three.Actor, three.Bet(0)));
        Assert.Equal(30, three.Pot);

        var two = Deal(5, [500, 500], smallBlind: 1);
        Assert.Equal((1, 0), (two.Actor, two.BigBlindSeat));
        Assert.True(two.Act(1, Call, 5));
        Assert.True(two.Act(0, Check, 0));
        two.NextStreet();
        Assert.Equal(1, two.Actor);
    }

    [Fact]
    public void A_turn_that_times_out_checks_when_free_and_folds_otherwise_and_a_last_fold_ends_the_hand()
    {
        var hand = Deal(5, [500, 500, 500], smallBlind: 0);
        Assert.Equal(Fold, hand.TimeOut(2));
        Assert.Equal(TxHoldemLocationState.Folded, hand.State(2));
        Assert.True(hand.Act(0, Call, 5));
        Assert.Equal(Check, hand.TimeOut(1));
        hand.NextStreet();
        Assert.True(hand.Act(0, Raise, 10));
        hand.Forfeit(1);

        Assert.True(hand.IsWonByFolds);
        Assert.Equal(-1, hand.Actor);
        var settled = hand.Settle();
        Assert.Equal(10 + 20 - 1, settled.Won(0));

        // The winner by folds who leaves before the hand is paid still takes the pot.
        hand.Forfeit(0);
        Assert.Equal(10 + 20 - 1, hand.Settle().Won(0));
    }

    [Fact]
    public void Seats_not_dealt_in_are_passed_over()
    {
        var cards = new Dictionary<int, int[]> { [1] = [1, 2], [3] = [3, 4] };
        var hand = new HoldemHand(5, [100, 100, 100, 100], cards, [20, 21, 22, 23, 24], smallBlindSeat: 3);

        Assert.Equal(1, hand.BigBlindSeat);
        Assert.Equal(3, hand.Actor);
        Assert.Equal(TxHoldemLocationState.WaitStart, hand.State(0));
        Assert.False(hand.Act(0, Fold, 0));
    }

    private static HoldemHand Deal(int blind, int[] chips, int smallBlind)
    {
        var cards = Enumerable.Range(0, chips.Length).ToDictionary(seat => seat, seat => new[] { 2 * seat + 1, 2 * seat + 2 });
        return new HoldemHand(blind, chips, cards, [40, 41, 45, 47, 50], smallBlind);
    }
}
