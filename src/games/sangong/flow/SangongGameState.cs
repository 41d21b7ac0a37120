namespace Korvani.Game.Sangong;

/// <summary>The states of a game, in the order they are numbered.</summary>
public enum SangongGameState
{
    Null = 0,
    Init = 1,
    SwichGame = 2,
    StartNewGame = 3,
    WaitBet = 4,

    /// <summary>The cards are being shown; the show's routine goes on by itself.</summary>
    Waiting = 5,
    ShowPoker = 6,
    ShowResult = 7,
    ShowError = 8,
}

/// <summary>The buttons of the bottom panel.</summary>
public enum SangongGameButtonType
{
    Help = 0,
    ClearAll = 1,
    StartGame = 2,
    MinBet = 3,
    MaxBet = 4,
    RepeatBet = 5,
}

/// <summary>The kind of the winning hand, as the server records it; the values of <see cref="PokerCombinationType"/>.</summary>
public enum CreditActionType
{
    Null = 0,
    PointsWin = 1,
    mixedsgWin = 2,
    smallSgWin = 3,
    bigSgWin = 4,
}

/// <summary>The owner of a row of cards and its points bubble.</summary>
public enum CardType
{
    Null = -1,
    PlayerCard = 1,
    BankerCard = 2,
}
