namespace Korvani.Game.RSF;

/// <summary>The last change of the stakes, which tells the table chips what to add or take away.</summary>
public enum BetActionType
{
    Bet = 0,
    Double = 1,
    Repeat = 2,
    Undo = 3,
    Clear = 4,
    Null = 5,
}
