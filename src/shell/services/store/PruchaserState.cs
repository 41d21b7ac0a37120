namespace Korvani.Game;

/// <summary>Where the store stands. After it has opened, the state tells of the running or the last purchase.</summary>
public enum PruchaserState
{
    NotInit = 0,
    Standby = 1,
    Pruchasing = 2,
    Success = 3,
    Error = 4,
}
