namespace Korvani.Game.Corvanda;

/// <summary>The states of the spin cycle.</summary>
public enum GamePlayingState
{
    /// <summary>The server refused the spin, which is taken back.</summary>
    NoNet,
    SelectBet,
    StartRoll,
    CalculateWin,
    CoinPickJacpot,
    Finish,

    /// <summary>Free games have been won and are announced.</summary>
    FreeGameSelect,

    /// <summary>The scene has opened and waits for the player's last game.</summary>
    Null,
}
