namespace Korvani.Game.Vexmir;

/// <summary>The states of a spin cycle.</summary>
public enum GameState
{
    /// <summary>The last spin was not booked; waiting to recover.</summary>
    NoNet,
    SelectBet,

    /// <summary>The reels spin while the spin's record is on its way.</summary>
    StartRoll,
    CalculateWin,

    /// <summary>After the win: waiting for what comes next.</summary>
    Finish,
    Gamble,
    FreeGameSelect,
    Null,
}
