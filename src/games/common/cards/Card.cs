namespace Korvani.Game.Common;

/// <summary>The suits, in the order of their blocks in the numbered deck.</summary>
public enum Suit
{
    Spades,
    Clubs,
    Hearts,
    Diamonds,
}

/// <summary>A playing card. Ranks run from the ace, 1, to the king, 13.</summary>
public readonly record struct Card(int Rank, Suit Suit)
{
    public const int Ace = 1;
    public const int Jack = 11;
    public const int Queen = 12;
    public const int King = 13;
    public const int DeckSize = 52;

    /// <summary>The place in the deck, from 1 to 52, by which records and messages name the card.</summary>
    public int Number => (int)Suit * King + Rank;

    /// <summary>What the card counts in baccarat and sangong: its rank up to nine, and nothing above.</summary>
    public int Points => Rank <= 9 ? Rank : 0;

    public bool IsCourt => Rank >= Jack;

    public bool IsRed => Suit is Suit.Hearts or Suit.Diamonds;

    /// <summary>The rank as it is printed in the corner.</summary>
    public string Index => Rank switch
    {
        Ace => "A",
        Jack => "J",
        Queen => "Q",
        King => "K",
        _ => $"{Rank}",
    };

    public static Card FromNumber(int number) => new((number - 1) % King + 1, (Suit)((number - 1) / King));
}
