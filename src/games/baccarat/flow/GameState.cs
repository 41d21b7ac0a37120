namespace Korvani.Game.Baccarat;

/// <summary>The states of a player at a baccarat table.</summary>
public enum GameState
{
    /// <summary>The scene has just started.</summary>
    Init = 0,

    /// <summary>The table list is open.</summary>
    SelectDealer = 1,

    /// <summary>Joining the table's current round.</summary>
    StartNewGame = 2,

    Betting = 3,

    /// <summary>The player has confirmed the stakes.</summary>
    ConfirmedBet = 4,

    /// <summary>The server has stopped betting: fetch the cards, pay, record.</summary>
    StopBet = 5,

    /// <summary>The hand is dealt and paid out.</summary>
    ShowResult = 6,

    /// <summary>Joined too late for the running round; waiting for it to close.</summary>
    WaitNextGame = 7,

    /// <summary>An error is shown and the credit is taken from the server again.</summary>
    ShowError = 8,

    /// <summary>Leaving for the lobby.</summary>
    SwichGame = 9,
}
