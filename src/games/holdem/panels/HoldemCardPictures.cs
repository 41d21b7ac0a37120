namespace Korvani.Game.Holdem;

/// <summary>
/// The house deck's faces by hold'em card number. Hold'em counts each block of thirteen from the deuce to the ace, in the
/// suits diamonds, clubs, hearts, spades; the house deck counts from the ace to the king.
/// </summary>
public static class HoldemCardPictures
{
    private static readonly Suit[] Blocks = [Suit.Diamonds, Suit.Clubs, Suit.Hearts, Suit.Spades];

    /// <summary>The faces by hold'em number, with the back at 0.</summary>
    public static IReadOnlyList<Picture> ByNumber { get; } =
        [CardPictures.Back, .. Enumerable.Range(1, Card.DeckSize).Select(number => CardPictures.Of(CardOf(number)))];

    public static Card CardOf(int number)
    {
        var point = PokerCard.Of(number).point;
        return new Card(point == PokerCard.AcePoint ? Card.Ace : point + 1, Blocks[(number - 1) / 13]);
    }

    public static Picture Of(int number) => ByNumber[number is >= 1 and <= Card.DeckSize ? number : 0];
}
