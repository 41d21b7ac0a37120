namespace Korvani.Game.Sylvaro;

/// <summary>The kinds of bet. A spin's record carries the number as its bet type.</summary>
public enum BetLinesType
{
    Null,
    Line1,
    Lines10,
    Lines20,
    Lines30,
    Lines50,

    /// <summary>Fifty lines and ten coins more a multiplier step, for the choice of free games.</summary>
    Lines50Extra,
}
