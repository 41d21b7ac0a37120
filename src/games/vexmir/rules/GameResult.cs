namespace Korvani.Game.Vexmir;

/// <summary>What the last spin won, and its symbols as its record carries them.</summary>
public sealed class GameResult
{
    /// <summary>Any win: ways, scatter or red packet.</summary>
    public bool hasWinRoll { get; set; }

    /// <summary>The scatter won free games.</summary>
    public bool hasWinIngots { get; set; }

    public string resultStr { get; set; } = "";
}
