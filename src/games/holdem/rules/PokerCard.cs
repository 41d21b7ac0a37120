namespace Korvani.Game.Holdem;

/// <summary>A suit, in the order the table ranks them for display.</summary>
public enum PokerColor
{
    Spades = 0,
    Hearts = 1,
    Phillips = 2,
    Block = 3,
    Unknown = 4,
}

/// <summary>
/// A card by its hold'em number 1..52: diamonds, clubs, hearts and spades in blocks of thirteen, each running from the
/// deuce (point 1) to the ace (point 13).
/// </summary>
public readonly record struct PokerCard(int Id, int point, PokerColor color)
{
    public const int AcePoint = 13;

    public static PokerCard Of(int id) => new(id, id % 13 == 0 ? AcePoint : id % 13, (PokerColor)(3 - (id - 1) / 13));
}
