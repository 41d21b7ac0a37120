/*
 * Settles scripted blackjack games on ResultInfo and Payout and checks the end strings and the
 * credit. The nested Table stands in for the game screen: its constructor deals, Do applies one
 * move, and End plays the dealer and pays. The order matters, since cards come from one shoe and
 * each draw takes the next. End is called once, after the last move.
 */
namespace Korvani.Game.BlackJack.Tests;

public class SettlementTests
{
    /// <summary>
    /// After a split, hand 1 keeps the second card dealt and hand 2 the first. In the row with 26,
    /// hand 1 makes 21 with an ace but is paid even money: 980 + 20 for it + 10 for the push of
    /// hand 2 = 1010.
    /// </summary>
    public static TheoryData<int[], string, string, string, float> Games => new()
    {
        // cards in drawing order, the player's moves, the dealer's and the player's end strings, the credit after a bet of 10
        { [1, 9, 13, 9], "", "9,9#18", "1,13#21", 1015 },
        { [10, 1, 9, 13], "insure", "1,13#21", "10,9#19", 1000 },
        { [8, 6, 21, 10, 10, 3, 9, 10, 12], "split hit double", "6,10,12#26", "21,10,9#27;8,3,10#21", 1010 },
        { [10, 6, 8, 1], "stand", "6,1#17", "10,8#18", 1010 },
        { [5, 10, 6, 1, 10], "double", "10,1#21", "5,6,10#21", 980 },
        { [13, 10, 26, 11, 1, 10], "split stand", "10,11#20", "26,1#21;13,10#20", 1010 },
        { [1, 10, 13, 9], "", "10,9#19", "1,13#21", 1015 },
        { [1, 10, 13, 1], "", "10,1#21", "1,13#21", 1000 },
        { [9, 6, 9, 10, 10, 12, 5, 7], "split hit stand", "6,10,7#23", "9,10,5#24;9,12#19", 1000 },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_is_settled_and_paid_as_its_cards_fall(
        int[] cards, string moves, string dealer, string player, float credit)
    {
        var table = new Table(cards);
        // Rows without a decision have an empty string, which gives no moves.
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            table.Do(move);
        }

        Assert.Equal((dealer, player), table.End());
        Assert.Equal(credit, table.Credit);
    }

    [Fact]
    public void A_bust_split_hand_against_a_bust_dealer_stays_unsettled()
    {
        var table = new Table([9, 6, 9, 10, 10, 12, 5, 7]);
        table.Do("split");
        table.Do("hit");
        table.Do("stand");
        table.End();

        // Hand 1 went bust at 24 and gets no winner, although the dealer busts too. Hand 2 wins
        // with 19.
        Assert.Equal((WinType.Null, WinType.Player), (table.Ri.pc1_win, table.Ri.pc2_win));
    }

    /// <summary>Plays the cards through a game's record as the table does, with a bet of 10 out of 1000.</summary>
    private sealed class Table
    {
        private const float Bet = 10;

        private readonly Shoe shoe;
        private float stake1 = Bet;
        private float stake2;
        private float insurance;

        public Table(int[] cards)
        {
            var (places, next) = (Shoe.PlacesOf(cards), 0);
            // The shoe wants more cards than a row scripts, so the rest come from rising places
            // above 200, which do not repeat.
            shoe = new Shoe((_, _) => next < places.Length ? places[next++] : 200 + next++);
            Ri = new ResultInfo(shoe[0], shoe[2], shoe[1], shoe[3]);
            // The dealer's second card stays out of the total until End, as it is still hidden
            // while the player decides.
            Ri.AddCardTotalPointsPlayerCard_1(shoe[0]);
            Ri.AddCardTotalPointsBankerCard(shoe[1]);
            Ri.AddCardTotalPointsPlayerCard_1(shoe[2]);
        }

        public ResultInfo Ri { get; }

        public float Credit { get; private set; } = 1000 - Bet;

        public void Do(string move)
        {
            switch (move)
            {
                case "insure":
                    insurance = Bet / 2;
                    Credit -= insurance;
                    // Taking insurance settles at once whether it wins, by looking at the hidden
                    // card.
                    Ri.buyInsuranceWin = Ri.CheckBankerHiddenCard();
                    break;
                case "split":
                    var (c1, c2) = (shoe.Next(), shoe.Next());
                    Ri.PlayerSplitCard(c1, c2);
                    Ri.AddCardTotalPointsPlayerCard_1(c1);
                    Ri.AddCardTotalPointsPlayerCard_2(c2);
                    (stake2, Credit) = (Bet, Credit - Bet);
                    // Hand 1 may reach 21 with its first new card and then gets no move of its
                    // own.
                    PassOnAt21();
                    break;
                case "hit":
                    Take();
                    break;
                case "double":
                    if (Ri.IsPlayingHand2)
                    {
                        stake2 *= 2;
                    }
                    else
                    {
                        stake1 *= 2;
                    }

                    // A hand is doubled from its first stake, so the added amount is one more Bet.
                    Credit -= Bet;
                    Take();
                    break;
                case "stand":
                    // Standing on hand 1 of a split makes hand 2 the active one for the next move.
                    Ri.playerPokerCardState = PlayerPokerCard.PokerCard_2;
                    break;
            }
        }

        public (string Dealer, string Player) End()
        {
            Ri.AddCardTotalPointsBankerCard(shoe[3]);
            while (Ri.BankerDraws)
            {
                Ri.AddCardTotalPointsBankerCard(shoe.Next());
            }

            Ri.Settle();
            var payout = Payout.Of(Ri, stake1, stake2, insurance);
            // The payout holds the stakes of winning and pushed hands, so only this sum is added
            // to what Do has taken off.
            Credit += payout.Insurance + payout.Hands;
            return (Ri.GetDealerBankerOrPlayerCards(CardType.BankerCard), Ri.GetDealerBankerOrPlayerCards(CardType.PlayerCard_1));
        }

        // A split hand that busts or reaches 21 hands the play on to hand 2.
        private void Take()
        {
            Ri.AddCardToActiveHand(shoe.Next());
            PassOnAt21();
        }

        private void PassOnAt21()
        {
            // An unsplit hand has no hand 2 to pass to. On hand 2 the assignment changes nothing.
            if (Ri.splitCard && Ri.ActivePoints >= Hand.Blackjack)
            {
                Ri.playerPokerCardState = PlayerPokerCard.PokerCard_2;
            }
        }
    }
}
