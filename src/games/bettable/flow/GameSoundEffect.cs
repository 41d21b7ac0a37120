namespace Korvani.Game.RSF;

/// <summary>The table's sound effects, by their place in <see cref="GameSound.gameSound"/>.</summary>
public enum GameSoundEffect
{
    Bet = 0,
    CountTime = 1,
    CountBell = 2,
    ChipWin = 3,
    Win = 4,
    Jetton = 5,
    AutoRepeatBtn = 6,
    DoubleBetBtn = 7,
    UndoBtn = 8,
    ClearBtn = 9,
    GameRuleBtn = 10,
    SwitchCameraBtn = 11,
    SwitchGameBtn = 12,
    ChipFly = 13,
    KaiShiLuoZhu = 14,
    TimeOutForBet = 15,
    Num = 16,
}
