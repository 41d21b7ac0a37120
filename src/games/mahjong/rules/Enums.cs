namespace Korvani.Game.Mahjong;

public enum MjType
{
    WAN = 0,
    TONG = 1,
    SUO = 2,

    /// <summary>The winds and the red, green and white honours.</summary>
    FAN = 3,
}

/// <summary>The point within a suit; for the honours East, South, West, North, red, green and white.</summary>
public enum MjPoint
{
    ONE_EAST = 0,
    TWO_SOUTH = 1,
    THREE_WEST = 2,
    FOUR_NORTH = 3,
    FIVE_CENTER = 4,
    SIX_FA = 5,
    SEVEN_BAI = 6,
    EIGHT_SEASON = 7,
    NINE_FLOWER = 8,
}

public enum MjState
{
    INIT = 0,
    HOLDING = 1,
    DISCARDED = 2,
}

/// <summary>The seat on screen; <see cref="DOWN"/> is the human, and play passes to the next value.</summary>
public enum MjDirection
{
    DOWN = 0,
    RIGHT = 1,
    UP = 2,
    LEFT = 3,
}

/// <summary>A seat's wind for the hand; the dealer is East.</summary>
public enum WindPosition
{
    East = 0,
    South = 1,
    West = 2,
    North = 3,
}

public enum MjMeldType
{
    CHI = 0,
    PENG = 1,
    MING_GANG = 2,
    AN_GANG = 3,
    DIAN_GANG = 4,
}

public enum HuType
{
    NoHu = 0,

    /// <summary>Sets and one pair.</summary>
    NomralHu = 1,

    /// <summary>Thirteen orphans.</summary>
    Yao13 = 2,
}

public enum GameAction
{
    Pass = 0,
    GenericHu = 1,
    Peng = 2,
    MingGang = 3,
    AnGang = 4,
    DianGang = 5,
    ZimoHu = 6,
    ChuchongHu = 7,
    MultiHu = 8,
    QiangGangHu = 9,
    QiangGangMultiHu = 10,
    HorseChosen = 11,
    DealToStanding = 12,
    DealToPending = 13,
    Discard = 14,
    ConfirmDiscard = 15,
    NoWinerGameEnd = 16,
    NewGame = 17,
}

/// <summary>The counters of a hand's results, read by the summary.</summary>
public enum GameResultNumber
{
    LostChuChongHu = 0,
    LostZimoHu = 1,
    LostMultiHu = 2,
    LostQiangGangMultiHu = 3,
    LostQiangGangHu = 4,
    WinChuChongHu = 5,
    WinZimoHu = 6,
    WinMultiHu = 7,
    WinQiangGangMultiHu = 8,
    WinQiangGangHu = 9,
    LostDianGang = 10,
    LostAnGang = 11,
    LostMingGang = 12,
    WinDianGang = 13,
    WinAnGang = 14,
    WinMingGang = 15,
    LostHorse = 16,
    WinHorse = 17,
}

public enum PlayingState
{
    SingleGameSelect = 0,
    StartingGame = 1,
    DealOneMahjong = 2,
    ThinkNewMahjong = 3,
    ThinkDiscardOne = 4,
    OtherThinkTheDiscard = 5,
    OtherThinkMingGang = 6,
    MingGangConfirm = 7,
    NoWinerGameEnd = 8,
    ChoseHorse = 9,
    GameOver = 10,
    ShowSummary = 11,
    Pending = 12,
}

public enum MahjongGameType
{
    FourPlayerPengGang = 0,
    TwoPlayerPengGang = 1,
    FourPlayerGeneral = 2,
    TwoPlayerGeneral = 3,
}
