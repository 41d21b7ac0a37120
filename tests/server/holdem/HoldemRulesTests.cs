namespace Tramello.Server.Tests;

public sealed class HoldemRulesTests
{
    // Diamonds 1..13, clubs 14..26, hearts 27..39, spades 40..52, each from the deuce to the ace.
    private const int AceSpades = 52;
    private const int KingSpades = 51;
    private const int AceHearts = 39;
    private const int KingHearts = 38;

    [Fact]
    public void Every_five_card_hand_falls_in_its_category_as_often_as_counted()
    {
        var counts = new long[9];
        var hand = new int[5];
        for (var a = 1; a <= 52; a++)
        {
            for (var b = a + 1; b <= 52; b++)
            {
                for (var c = b + 1; c <= 52; c++)
                {
                    for (var d = c + 1; d <= 52; d++)
                    {
                        for (var e = d + 1; e <= 52; e++)
                        {
                            (hand[0], hand[1], hand[2], hand[3], hand[4]) = (a, b, c, d, e);
                            counts[HoldemCards.Category(HoldemCards.Strength(hand))]++;
                        }
                    }
                }
            }
        }

        Assert.Equal([1302540, 1098240, 123552, 54912, 10200, 5108, 3744, 624, 40], counts);
    }

    [Theory]
    [InlineData(new[] { AceSpades, AceHearts, 4, 21, 44, 2, 3 }, new[] { KingSpades, KingHearts, 4, 21, 44, 2, 3 }, 1)]
    [InlineData(new[] { 13, 14, 2, 3, 17, 38, 37 }, new[] { 31, 14, 2, 3, 17, 38, 37 }, -1)] // the wheel loses to six-high
    [InlineData(new[] { AceSpades, 20, 1, 2, 3, 17, 38 }, new[] { AceHearts, 21, 1, 2, 3, 17, 38 }, 0)] // both play the wheel
    [InlineData(new[] { AceSpades, 8, 51, 38, 25, 4, 5 }, new[] { AceHearts, 7, 51, 38, 25, 4, 5 }, 1)] // kicker decides
    [InlineData(new[] { 40, 41, 42, 43, 52, 1, 2 }, new[] { 44, 31, 42, 43, 52, 1, 2 }, 1)] // steel wheel beats a straight
    public void Hands_compare_by_category_then_deciding_ranks_then_kickers(int[] first, int[] second, int expected)
    {
        Assert.Equal(expected, Math.Sign(HoldemCards.Strength(first).CompareTo(HoldemCards.Strength(second))));
    }

    [Fact]
    public void Side_pots_go_to_the_best_hand_among_their_payers_and_the_uncalled_bet_returns_free()
    {
        // Aces, kings and queens all in for 100, 300 and 500.
        var settled = HoldemPots.Settle([100, 300, 500], [300, 200, 100], smallBlind: 0);

        Assert.Equal([285, 380, 200], [settled.Won(0), settled.Won(1), settled.Won(2)]);
        Assert.Equal(35, settled.HouseShare);
        Assert.False(settled.IsWinner(2));
    }

    [Fact]
    public void A_raise_that_everyone_folds_to_wins_the_blinds_less_the_share_and_its_own_bet_back()
    {
        // Blinds 10 and 20 at seats 1 and 2; seat 0 raises 500 and both fold.
        var settled = HoldemPots.Settle([500, 10, 20], [1, null, null], smallBlind: 1);

        Assert.Equal([528, 0, 0], [settled.Won(0), settled.Won(1), settled.Won(2)]);
        Assert.Equal(2, settled.HouseShare);
    }

    [Fact]
    public void A_split_gives_odd_chips_from_the_small_blind_upwards_and_folded_chips_stay_in_the_pot()
    {
        var settled = HoldemPots.Settle([40, 41, 40, 20], [7, null, 7, 7], smallBlind: 2);

        // The main pot of 80 splits three ways with two odd chips, seat 2 first, then 3; the 60 above it goes two ways.
        Assert.Equal([26 + 30, 0, 27 + 30, 27], settled.Gross);
        Assert.Equal(1, settled.Returned[1]);
        Assert.Equal(141, Enumerable.Range(0, 4).Sum(settled.Won) + settled.HouseShare);
    }
}
