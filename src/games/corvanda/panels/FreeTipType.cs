namespace Korvani.Game.Corvanda;

/// <summary>The announcements of a series of free games, in the order they come.</summary>
public enum FreeTipType
{
    /// <summary>The doors close, and open on the start tip.</summary>
    Enter,
    Start,

    /// <summary>A free game has won more of them.</summary>
    Add,

    /// <summary>What the series has won.</summary>
    Win,

    /// <summary>The doors close, and open on the normal game.</summary>
    Finish,
}
