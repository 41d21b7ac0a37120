using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class HoldemHouseTests
{
    [Theory]
    [InlineData(new[] { 52, 39 }, 0.80, 0.90)] // a pair of aces against one hand
    [InlineData(new[] { 6, 14 }, 0.25, 0.40)] // seven and deuce of two suits
    public void A_hand_s_chance_comes_from_random_deals_against_the_live_seats(int[] own, double least, double most)
    {
        Assert.InRange(HoldemHouse.Equity(own, [], opponents: 1, new Random(3)), least, most);
    }

    [Fact]
    public void A_house_player_never_folds_a_free_check_calls_with_the_odds_and_lets_a_weak_hand_go_against_a_big_bet()
    {
        var random = new Random(5);
        for (var round = 0; round < 100; round++)
        {
            var free = Deal([52, 39], [500, 500], second: [6, 14]);
            free.Act(0, TxHoldemThinkAction.Call, 5);
            Assert.NotEqual(TxHoldemThinkAction.Fold, HoldemHouse.Decide(free, 1, random).Action);
        }

        var folds = 0;
        var aceCalls = 0;
        for (var round = 0; round < 100; round++)
        {
            var weak = Deal([52, 39], [500, 500], second: [6, 14]);
            weak.Act(0, TxHoldemThinkAction.Raise, 495);
            folds += HoldemHouse.Decide(weak, 1, random).Action == TxHoldemThinkAction.Fold ? 1 : 0;

            var strong = Deal([6, 14], [500, 500], second: [52, 39]);
            strong.Act(0, TxHoldemThinkAction.Raise, 495);
            aceCalls += HoldemHouse.Decide(strong, 1, random).Action is TxHoldemThinkAction.Call or TxHoldemThinkAction.AllIn ? 1 : 0;
        }

        Assert.True(folds > 80, $"folded {folds} times");
        Assert.Equal(100, aceCalls);
    }

    /// <summary>Heads-up, seat 0 the small blind of 5 and first to act.</summary>
    private static HoldemHand Deal(int[] first, int[] chips, int[]? second = null) =>
        new(5, chips, new Dictionary<int, int[]> { [0] = first, [1] = second ?? [52, 39] }, [20, 33, 46, 8, 11], smallBlindSeat: 0);
}
