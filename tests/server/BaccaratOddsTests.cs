/*
 * Checks the baccarat drawing rule and the payouts by full calculation, not by sampling.
 * EightDeckOutcomes feeds sequences of ranks to BaccaratShoe.Deal and weights each with ChanceOf.
 * Outcomes keeps the result, worked out on first use and shared by the tests, because the walk
 * covers a great many card orders. The tests then add up the chances of some hands, or weight what
 * BaccaratOdds.Return gives for a spot.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class BaccaratOddsTests
{
    private const int Ranks = 13;
    private const int CardsOfARank = 32;

    /// <summary>Every hand that eight decks can deal, with its chance, grouped by what decides the spots.</summary>
    private static readonly Lazy<List<(BaccaratHand Hand, double Chance)>> Outcomes = new(EightDeckOutcomes);

    [Fact]
    public void Eight_decks_and_the_drawing_rule_give_the_known_chances_of_each_side()
    {
        Assert.Equal(0.446247, Chance(hand => hand.PlayerTotal > hand.BankerTotal), 6);
        Assert.Equal(0.458597, Chance(hand => hand.BankerTotal > hand.PlayerTotal), 6);
        Assert.Equal(0.095156, Chance(hand => hand.BankerTotal == hand.PlayerTotal), 6);
    }

    /// <summary>
    /// Some shares can be checked by hand: a pair falls with chance 31/415 and returns twelve
    /// stakes, 89.639 percent; a tie returns nine, 9 x 9.5156 = 85.640.
    /// </summary>
    [Theory]
    [InlineData(BaccaratBetSpot.Player, true, 98.765)]
    [InlineData(BaccaratBetSpot.Banker, true, 98.942)]
    [InlineData(BaccaratBetSpot.Banker, false, 98.542)]
    [InlineData(BaccaratBetSpot.TIE, true, 85.640)]
    [InlineData(BaccaratBetSpot.Player_Pair, true, 89.639)]
    [InlineData(BaccaratBetSpot.Banker_Pair, true, 89.639)]
    [InlineData(BaccaratBetSpot.Player_0_3, true, 90.100)]
    [InlineData(BaccaratBetSpot.TIE_0_3, true, 90.169)]
    [InlineData(BaccaratBetSpot.Banker_0_3, true, 90.079)]
    [InlineData(BaccaratBetSpot.Player_4_6, true, 90.068)]
    [InlineData(BaccaratBetSpot.TIE_4_6, true, 90.097)]
    [InlineData(BaccaratBetSpot.Banker_4_6, true, 90.023)]
    [InlineData(BaccaratBetSpot.Player_7_9, true, 89.914)]
    [InlineData(BaccaratBetSpot.TIE_7_9, true, 90.020)]
    [InlineData(BaccaratBetSpot.Banker_7_9, true, 90.092)]
    public void Each_spot_returns_its_known_share_of_the_stakes(BaccaratBetSpot spot, bool hasCommission, double percent)
    {
        const int Stake = 100;
        // Return counts in hundredths. With a stake of 100, the expected return in whole units is
        // already the percentage.
        var returned = Outcomes.Value.Sum(outcome =>
            outcome.Chance * BaccaratOdds.Return(spot, Stake, outcome.Hand, hasCommission).Hundredths / 100.0);

        Assert.Equal(percent, returned, 2);
    }

    private static double Chance(Func<BaccaratHand, bool> holds) =>
        Outcomes.Value.Where(outcome => holds(outcome.Hand)).Sum(outcome => outcome.Chance);

    /// <summary>Deals every order of ranks, as many cards as the rule asks for, each with its chance from eight decks.</summary>
    private static List<(BaccaratHand, double)> EightDeckOutcomes()
    {
        const int FirstCards = 4;
        var byOutcome = new Dictionary<ushort, (BaccaratHand Hand, double Chance)>();
        // Holds the sequence being tried, at most six cards. Entries from the current length
        // onwards are leftovers of earlier branches and must not be read.
        var ranks = new int[6];
        void Walk(int length)
        {
            var (used, needsMore) = (0, false);
            int Next()
            {
                // Past the end of the sequence it hands out a dummy ace, so that Deal can finish,
                // and notes the shortage. That hand is thrown away and the sequence tried again
                // with each rank added.
                needsMore |= used == length;
                return used < length ? ranks[used++] : 1;
            }

            // A round takes four cards at least, so shorter sequences are lengthened without
            // asking Deal.
            var hand = length < FirstCards ? null : BaccaratShoe.Deal(Next);
            if (hand is null || needsMore)
            {
                for (var rank = 1; rank <= Ranks; rank++)
                {
                    ranks[length] = rank;
                    Walk(length + 1);
                }

                return;
            }

            // Hands with equal codes, that is equal totals and pairs, are added up under the first
            // one found. This holds only while a payout depends on nothing else in the hand.
            var known = byOutcome.GetValueOrDefault(hand.Code, (hand, 0));
            byOutcome[hand.Code] = (known.Hand, known.Chance + ChanceOf(ranks.AsSpan(0, length)));
        }

        Walk(0);
        return [.. byOutcome.Values];
    }

    /// <summary>
    /// Multiplies the chances of drawing without putting back: two fives in a row are 32/416 x
    /// 31/415. Ranks from 1 to 13 index the counts directly, hence the extra element.
    /// </summary>
    private static double ChanceOf(ReadOnlySpan<int> ranks)
    {
        var (chance, used) = (1.0, new int[Ranks + 1]);
        for (var card = 0; card < ranks.Length; card++)
        {
            chance *= (double)(CardsOfARank - used[ranks[card]]++) / (Ranks * CardsOfARank - card);
        }

        return chance;
    }
}
