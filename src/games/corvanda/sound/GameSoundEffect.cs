namespace Korvani.Game.Corvanda;

/// <summary>The game's clips.</summary>
public enum GameSoundEffect
{
    BgMusic,
    UIClick,
    FlyFuIcon,
    WinJp,
    EnterJp,
    CoinPickClick,
    CoinPickFinish,
    CoinPickWin1,
    CoinPickWin2,
    CoinPickWin3,
    CoinPickWin4,
    JpBgMusic,
    WinFreeGame,
    WaitEnterFreeGame,
    FreeWin,
    FreeBgMusic,
    Roll,
    Luo,
    Win1,
    Win2,
    Win3,
    Win4,
    Win5,
    Win6,
    Win7,
    Win8,
    Win9,

    /// <summary>No clip: marks that no win tune is playing.</summary>
    End,
}
