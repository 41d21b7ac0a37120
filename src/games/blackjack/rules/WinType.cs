namespace Korvani.Game.BlackJack;

/// <summary>How a hand was settled. A hand left at <see cref="Null"/> pays nothing, like a lost one.</summary>
public enum WinType
{
    Null = 0,

    /// <summary>The player's natural, paid 3 to 2.</summary>
    P21 = 1,
    Player = 2,
    Banker = 3,
    Tie = 4,
}

/// <summary>The hand that the player is playing.</summary>
public enum PlayerPokerCard
{
    PokerCard_1 = 1,
    PokerCard_2 = 2,
}

/// <summary>The owner of a card or a points bubble: hand 1, hand 2 after a split, or the dealer.</summary>
public enum CardType
{
    Null = -1,
    PlayerCard_1 = 0,
    PlayerCard_2 = 1,
    BankerCard = 2,
}
