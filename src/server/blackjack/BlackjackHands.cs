/*
 * Scores the hands of an ended game from the text of their cards and gives one short string for
 * the log. Cards turns each text into card numbers or null, and one null makes the whole result
 * "?". Otherwise each player hand is set against the dealer's total, and the results are joined
 * with "+".
 */
namespace Tramello.Server;

/// <summary>Reads the hands of an ended game, to log what they return. The client's own payout is what is booked.</summary>
internal static class BlackjackHands
{
    private const int Blackjack = 21;

    /// <summary>What each hand returns as a multiple of its stake, such as "2.5" or "0+2"; "?" for an unreadable hand.</summary>
    public static string Return(string dealerCards, string playerCards)
    {
        var dealer = Cards(dealerCards);
        var hands = playerCards.Split(';').Select(Cards).ToList();
        if (dealer is null || hands.Any(hand => hand is null))
        {
            return "?";
        }

        var isSplit = hands.Count > 1;
        var dealerTotal = Total(dealer);
        var dealerNatural = IsNatural(dealer);
        return string.Join('+', hands.Select((hand, index) => Of(hand!, isSplit, index == 0)));

        // The order of the arms matters: a dealer's natural is settled before any total, and a
        // player over 21 loses even if the dealer is over too. An ace and a ten after a split is a
        // plain 21, worth 2, not 2.5.
        string Of(List<int> hand, bool split, bool isFirst) => (Total(hand), !split && IsNatural(hand)) switch
        {
            (_, true) when dealerNatural => "1",
            _ when dealerNatural => isFirst ? "0" : "-",
            (_, true) => "2.5",
            ( > Blackjack, _) => "0",
            _ when dealerTotal > Blackjack => "2",
            var (total, _) when total == dealerTotal => "1",
            var (total, _) => total > dealerTotal ? "2" : "0",
        };
    }

    private static List<int>? Cards(string hand)
    {
        var cards = hand.Split('#')[0].Split(',', StringSplitOptions.RemoveEmptyEntries);
        // 0 stands for a card that is no number from 1 to 52, so one bad card voids the hand.
        var numbers = cards.Select(card => int.TryParse(card, out var number) && number is >= 1 and <= 52 ? number : 0).ToList();
        return numbers.Count > 0 && !numbers.Contains(0) ? numbers : null;
    }

    /// <summary>
    /// Cards run in thirteens: 14 gives 13 % 13 + 1 = 1, an ace, and 26 gives 13, cut to 10.
    /// </summary>
    private static int Value(int card) => Math.Min(10, (card - 1) % 13 + 1);

    private static int Total(List<int> hand)
    {
        var hard = hand.Sum(Value);
        // One ace at most can count 11, as two would make 22. Ace and 6 make 17; with a 9 added
        // they stay at 16.
        return hand.Any(card => Value(card) == 1) && hard + 10 <= Blackjack ? hard + 10 : hard;
    }

    private static bool IsNatural(List<int> hand) => hand.Count == 2 && Total(hand) == Blackjack;
}
