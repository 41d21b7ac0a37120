namespace Korvani.Game.Sylvaro;

/// <summary>The states of a spin's cycle. Each but the first starts a routine of the flow.</summary>
public enum GameState
{
    Init,

    /// <summary>A spin ended without the server's acknowledgement.</summary>
    NoNet,

    /// <summary>Waiting for a spin to be started; also the step between two free games.</summary>
    SelectBet,

    /// <summary>The spin is decided and recorded, and the reels turn.</summary>
    StartRoll,

    /// <summary>The win is added to the credit.</summary>
    CalculateWin,

    /// <summary>The win is shown, waiting for the next step.</summary>
    Finish,
    FreeGameSelect,

    /// <summary>The free games have ended and their total is shown.</summary>
    FreeGameFinish,
    Gamble,
}
