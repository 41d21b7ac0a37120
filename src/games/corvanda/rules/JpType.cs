namespace Korvani.Game.Corvanda;

/// <summary>The four jackpots, largest first.</summary>
public enum JpType
{
    GRAND = 1,
    MAJOR,
    MINOR,
    MINI,
}
