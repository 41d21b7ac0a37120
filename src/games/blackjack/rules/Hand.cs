namespace Korvani.Game.BlackJack;

/// <summary>Card values and hand totals. An ace counts 1, or 11 where that does not bust the hand.</summary>
public static class Hand
{
    public const int Blackjack = 21;
    public const int Ten = 10;

    /// <summary>The dealer draws on this total or less.</summary>
    public const int DealerDrawsTo = 16;

    private const int SoftAce = 10;

    /// <summary>1 for an ace, the rank up to nine, 10 for tens and court cards; 0 for no card (-1).</summary>
    public static int GetTrueValue(int card) => card < 1 ? 0 : Math.Min(Ten, (card - 1) % Card.King + 1);

    /// <summary>The hard total, every ace 1, and the soft total with one ace 11, or 0 where that does not apply.</summary>
    public static (int Hard, int Soft) TotalPoints(IEnumerable<int> cards)
    {
        var values = cards.Select(GetTrueValue).ToList();
        var hard = values.Sum();
        var soft = values.Contains(1) && hard + SoftAce <= Blackjack ? hard + SoftAce : 0;
        return (hard, soft);
    }

    /// <summary>"21", one total, or both as "7/17". The dealer stands on a soft 17 or more, so it shows alone.</summary>
    public static string ShowPoints(int points, int pointsA, bool isDealer = false) =>
        points == Blackjack || pointsA == Blackjack ? $"{Blackjack}"
        : pointsA == 0 ? $"{points}"
        : isDealer && pointsA > DealerDrawsTo ? $"{pointsA}"
        : $"{points}/{pointsA}";

    public static string GetCards(IEnumerable<int> cards) => string.Join(',', cards);
}
