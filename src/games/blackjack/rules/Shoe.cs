namespace Korvani.Game.BlackJack;

/// <summary>
/// A game's cards, drawn afresh from a full six-deck shoe: 36 distinct places in it, which as card numbers may repeat. The
/// player's first card, the up card, the player's second and the hole card come first; every later card in the order needed.
/// </summary>
public sealed class Shoe
{
    public const int Decks = 6;
    public const int Drawn = 36;

    private readonly Func<int, int, int> draw;
    private readonly List<int> positions = [];

    /// <param name="draw">Gives a whole number from its first bound up to but excluding its second.</param>
    public Shoe(Func<int, int, int> draw)
    {
        this.draw = draw;
        while (positions.Count < Drawn)
        {
            DrawPosition();
        }

        cardIndex = 3;
    }

    /// <summary>The card numbers, in the order of use.</summary>
    public IEnumerable<int> cards => positions.Select(NumberAt);

    /// <summary>The index of the last card used.</summary>
    public int cardIndex { get; private set; }

    public int this[int index] => NumberAt(positions[index]);

    /// <summary>For tests: the places in the shoe that deal these cards in order, a repeated card from another deck.</summary>
    public static int[] PlacesOf(params int[] cards) =>
        [.. cards.Select((card, index) => card + Card.DeckSize * cards.Take(index).Count(earlier => earlier == card))];

    /// <summary>The next card. A very long game goes on into further places of the same shoe.</summary>
    public int Next()
    {
        if (++cardIndex == positions.Count)
        {
            DrawPosition();
        }

        return this[cardIndex];
    }

    private static int NumberAt(int position) => position % Card.DeckSize is 0 ? Card.DeckSize : position % Card.DeckSize;

    private void DrawPosition()
    {
        int position;
        do
        {
            position = draw(1, Decks * Card.DeckSize + 1);
        }
        while (positions.Contains(position));
        positions.Add(position);
    }
}
