namespace Korvani.Game.Sangong;

/// <summary>The kinds of hand, from the lowest. They are compared by number.</summary>
public enum PokerCombinationType
{
    Points = 1,

    /// <summary>Three court cards, not all of one rank.</summary>
    MixedSangong = 2,

    /// <summary>Three of a rank from the ace to the ten.</summary>
    SmallSangong = 3,

    /// <summary>Three jacks, queens or kings.</summary>
    BigSangong = 4,
}

/// <summary>The suits from the lowest, which break a tie of highest ranks.</summary>
public enum PokerColorType
{
    Square = 1,
    PlumBlossom = 2,
    RedHeart = 3,
    Spades = 4,
}

/// <summary>The side that won. One deck never gives a tie.</summary>
public enum WinType
{
    Null = 0,
    Player = 1,
    Banker = 2,
}
