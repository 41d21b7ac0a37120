namespace Korvani.GameNetwork;

/// <summary>The tabs of the lobby; <c>Init</c> means that none has been chosen yet.</summary>
public enum GameType
{
    Init = 0,
    All = 1,
    Favorites = 2,
    Poker = 3,
    Slot = 4,
    Table = 5,
    Others = 6,
}
