/*
 * Plays a million blackjack games on the rule classes alone, without a screen or server, and
 * compares three averages with expected values. Each AutoRound gets a fresh Shoe and runs once:
 * deal, insurance, the player's hands, the dealer's draws, then settlement and payout. Stakes are
 * in units of the first bet.
 */
namespace Korvani.Game.BlackJack.Tests;

public class ReturnTests
{
    private const int Games = 1_000_000;

    /// <summary>Test auto-play, with insurance always bought and credit for every double and split, over a million games.</summary>
    [Fact]
    public void Auto_play_naturals_and_insurance_return_what_the_rules_give()
    {
        // The fixed seed makes each run see the same games, so a failure can be repeated.
        var random = new Random(11);
        var (naturals, insured, insuranceReturn, returned) = (0, 0, 0.0, 0.0);
        for (var game = 0; game < Games; game++)
        {
            var round = new AutoRound(new Shoe(random.Next));
            returned += round.Play();
            naturals += round.Ri.player21Points ? 1 : 0;
            if (round.Ri.bankerCardA)
            {
                (insured, insuranceReturn) = (insured + 1, insuranceReturn + round.InsuranceReturn);
            }
        }

        // With 24 aces and 96 ten-valued cards in 312, a natural has the chance 2 * 24 * 96 / (312
        // * 311) = 4.749%.
        Assert.Equal(4.749, 100.0 * naturals / Games, 0.05);
        // Insurance brings three times its stake when one of the 96 tens lies under the ace: 3 *
        // 96 / 311 = 92.60%. Dividing by 0.5 relates the return to the insurance stake.
        Assert.Equal(92.60, 100 * insuranceReturn / insured / 0.5, 1.5); // some 77,000 offers
        Assert.Equal(83.6, 100 * returned / Games, 0.3);
    }

    /// <summary>One game as the table's test auto-play plays it: it stands above 16, hits from 13, and doubles below.</summary>
    private sealed class AutoRound(Shoe shoe)
    {
        private float stake1 = 1;
        private float stake2;

        /// <summary>
        /// The player holds the first and third card, the dealer the second and fourth.
        /// </summary>
        public ResultInfo Ri { get; } = new(shoe[0], shoe[2], shoe[1], shoe[3]);

        public float InsuranceReturn { get; private set; }

        /// <summary>What the game returns of its first bet, insurance included.</summary>
        public float Play()
        {
            Ri.AddCardTotalPointsPlayerCard_1(shoe[0]);
            Ri.AddCardTotalPointsBankerCard(shoe[1]);
            Ri.AddCardTotalPointsPlayerCard_1(shoe[2]);
            var insurance = Ri.bankerCardA ? 0.5f : 0;
            Ri.buyInsuranceWin = Ri.bankerCardA && Ri.CheckBankerHiddenCard();
            // Only a natural under an ace ends the game before the hands are played. One under a
            // ten comes out later, after any double or split.
            if (!Ri.buyInsuranceWin && !Ri.player21Points)
            {
                PlayHands();
            }

            // The hidden card joins the dealer's total only now, before the check whether the
            // dealer draws.
            Ri.AddCardTotalPointsBankerCard(shoe[3]);
            while (Ri.BankerDraws)
            {
                Ri.AddCardTotalPointsBankerCard(shoe.Next());
            }

            Ri.Settle();
            var payout = Payout.Of(Ri, stake1, stake2, insurance);
            InsuranceReturn = payout.Insurance;
            // Stakes beyond the first bet are taken off again. A split with hand 2 doubled stakes
            // 3; if both hands win, 6 comes back and 6 - 2 = 4 is returned.
            return payout.Insurance + payout.Hands - insurance - (stake1 + stake2 - 1);
        }

        private void PlayHands()
        {
            if (!Ri.playerPair)
            {
                PlayHand(canDouble: true);
                return;
            }

            var (c1, c2) = (shoe.Next(), shoe.Next());
            Ri.PlayerSplitCard(c1, c2);
            Ri.AddCardTotalPointsPlayerCard_1(c1);
            Ri.AddCardTotalPointsPlayerCard_2(c2);
            stake2 = 1;
            if (Ri.Pc1_Points < Hand.Blackjack)
            {
                PlayHand(canDouble: true);
            }

            // The state decides which hand ActivePoints and AddCardToActiveHand refer to, so it
            // must change before hand 2 is played.
            Ri.playerPokerCardState = PlayerPokerCard.PokerCard_2;
            if (Ri.Pc2_Points < Hand.Blackjack)
            {
                PlayHand(canDouble: true);
            }
        }

        private void PlayHand(bool canDouble)
        {
            while (Ri.ActivePoints is var total && total <= 16 && total < Hand.Blackjack)
            {
                // Doubling is open only on the first decision of a hand and takes exactly one
                // card. After a hit, a total below 13 draws again.
                if (total < 13 && canDouble)
                {
                    if (Ri.IsPlayingHand2)
                    {
                        stake2 *= 2;
                    }
                    else
                    {
                        stake1 *= 2;
                    }

                    Ri.AddCardToActiveHand(shoe.Next());
                    return;
                }

                Ri.AddCardToActiveHand(shoe.Next());
                canDouble = false;
            }
        }
    }
}
