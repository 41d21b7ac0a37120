namespace Korvani.Game.Sylvaro;

/// <summary>The accounts of the gambles on one win, from the choice to gamble to the payment of what is at hand.</summary>
public sealed class GambleInfo
{
    /// <summary>The player asked to gamble the win.</summary>
    public bool isSelectGamble { get; set; }

    /// <summary>The gambling is over; the flow pays out.</summary>
    public bool isSelectTakeWin { get; set; }

    /// <summary>What the panel holds: the stake on the next card and what is held back beside it.</summary>
    public GamblePot? Pot { get; set; }

    /// <summary>The last gamble, for its record.</summary>
    public GambleResult? Last { get; set; }
}
