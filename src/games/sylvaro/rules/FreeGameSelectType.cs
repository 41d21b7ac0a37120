namespace Korvani.Game.Sylvaro;

/// <summary>The series of free games that a player can have.</summary>
public enum FreeGameSelectType
{
    SelectFreeCount10,
    SelectFreeCount5,
    SelectFreeCount8,
    SelectFreeCount13,
}
