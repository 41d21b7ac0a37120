namespace Korvani.Game.BlackJack;

/// <summary>The states of a game, as numbered. Those above <see cref="ShowResult"/> answer a decision.</summary>
public enum BlackJackGameState
{
    Null = 0,
    Init = 1,
    StartNewGame = 2,
    WaitBet = 3,
    SwichGame = 4,

    /// <summary>A routine of the flow, or the player's answer, is under way.</summary>
    Waiting = 5,
    ShowResult = 6,
    ShowError = 7,
    Insurance = 8,
    SplitCard = 9,
    AddCard = 10,
    DbAddCard = 11,
    StopCard = 12,
    BankerCard = 13,
}

/// <summary>Every button of the table, and the sets of action buttons that a decision offers.</summary>
public enum BlackJackGameButtonType
{
    Help = 0,
    ClearAll = 1,
    StartGame = 2,
    MinBet = 3,
    MaxBetOrDb = 4,
    RepeatBet = 5,
    SplitCard = 6,
    StopCard = 7,
    AddCard = 8,
    DbAddCard = 9,
    Insurance = 10,
}

/// <summary>The steps of a game that the server records: money first, then dealt cards.</summary>
public enum CreditActionType
{
    Null = 0,
    StartBet = 1,
    InsuranceBet = 2,
    SplitCardBet = 3,
    DbBetAddCard = 4,
    InsuranceWin = 5,
    PointsWin = 6,
    StartPoker = 7,
    PlayerSplitPoker = 8,
    PlayerAddPoker = 9,
    P1_AddPoker = 10,
    P2_AddPoker = 11,
    BankerAddPoker = 12,
}

/// <summary>What a gesture hint points at.</summary>
public enum GestureType
{
    SplitCard = 0,

    /// <summary>Hit, on hand 2.</summary>
    AddCardLeft = 1,

    /// <summary>Hit, on hand 1.</summary>
    AddCardRight = 2,
}

/// <summary>The bubbles over a points bubble.</summary>
public enum TextTipsType
{
    TwentyOne = 0,
    BrokenCard = 1,
    Insurance = 2,
    SplitCard = 3,
}
