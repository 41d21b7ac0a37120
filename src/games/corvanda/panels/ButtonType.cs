namespace Korvani.Game.Corvanda;

/// <summary>The twelve buttons.</summary>
public enum ButtonType
{
    Start,
    AutoStart,

    /// <summary>Steps to the next bet base.</summary>
    BetAdd,
    Help,

    /// <summary>A gold button chooses its level and spins.</summary>
    Gold5,
    Gold4,
    Gold3,
    Gold2,
    Gold1,

    /// <summary>Back to the lobby.</summary>
    Switch,

    /// <summary>Chooses the top level without spinning.</summary>
    MaxGold,
    Sound,
}
