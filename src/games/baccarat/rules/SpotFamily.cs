namespace Korvani.Game.Baccarat;

/// <summary>The kinds of spot, each with its own stake limits and its own line among the returns.</summary>
public enum SpotFamily
{
    /// <summary>Player, Banker and Tie.</summary>
    Baccarat,

    /// <summary>A pair in either side's first two cards.</summary>
    Pair,

    /// <summary>A side, or a tie, won on a range of points.</summary>
    Score,
}
