namespace Korvani.Game.Vexmir;

/// <summary>The buttons of the panel, each named so in the scene.</summary>
public enum GameButtonType
{
    Start,
    AutoStart,
    Reels1,
    Reels2,
    Reels3,
    Reels4,
    Reels5,
    Reels5Extra,

    /// <summary>Cycles the bet base; after a win it opens the gamble.</summary>
    BetDouble,
    Help,

    /// <summary>Cycles the coin value.</summary>
    ChangeBet,
}
