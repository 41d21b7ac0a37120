namespace Korvani.Game.Holdem.TexasPoker;

/// <summary>The states of a hand as the table follows it.</summary>
public enum GameState
{
    Init = 0,
    WaitStart = 1,
    GameStart = 2,
    Preflop = 3,
    Flop = 4,
    Turn = 5,
    River = 6,
    FoldOver = 7,
    RiverOver = 8,
    Compare = 9,
    CalculateWin = 10,
}

/// <summary>What a seat shows that it did.</summary>
public enum Action
{
    BottomAnte = 0,
    SmallBlind = 1,
    BigBlind = 2,
    Fold = 3,
    Check = 4,
    Call = 5,
    Raise = 6,
    AllIn = 7,
    StandUp = 8,
    LeaveRoom = 9,
    WaitStart = 10,
    Null = 11,
}

/// <summary>The buttons of the own action panel, by the names of their nodes.</summary>
public enum ButtonType
{
    Fold = 0,
    Call = 1,
    Raise = 2,
    Help = 3,
    Leave = 4,
    Stand = 5,
    Stand1 = 6,
    Num = 7,
}

/// <summary>The table's sounds, by their place in the sound player's list.</summary>
public enum GameSoundEffect
{
    Bet = 0,
    CountDownStart = 1,
    Win = 2,
    DealCard = 3,
    FoldCard = 4,
    Check = 5,
    RaiseScroll = 6,
    UIClick = 7,
    Error = 8,
    End = 9,
}
