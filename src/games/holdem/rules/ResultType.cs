namespace Korvani.Game.Holdem;

/// <summary>A hand's level, best first: a lower value is a better hand.</summary>
public enum ResultType
{
    LEVEL_STRAIGHT_FLUSH = 0,
    LEVEL_ARTICLE_4 = 1,
    LEVEL_FULL_HOUSE = 2,
    LEVEL_FLUSH = 3,
    LEVEL_STRAIGHT = 4,
    LEVEL_ARTICLE_3 = 5,
    LEVEL_TWO_PAIR = 6,
    LEVEL_PAIR = 7,
    LEVEL_HIGH = 8,
}
