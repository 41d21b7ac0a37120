namespace Korvani.GameNetwork;

/// <summary>What a solitaire record reports.</summary>
public enum SolMJActionType
{
    GameStart = 1,
    UsedUndo = 2,
    UsedHighLight = 3,
    GameOver = 4,
    Demo = 5,
    TimeOverToYes = 6,
    TryAgainToYes = 7,
    GetGameBonus = 8,
    GameLevelCompleted = 9,
    ShowSolution = 10,
    TryAgainToReShuffle = 11,
}

/// <summary>Asks for the solitaire settings.</summary>
public sealed record C2S_SolitaireMJRequestConfigMsg()
    : Request<S2C_SolitaireMJRequestConfigReplyMsg>(NetMessageId.SolMahjongRequestConfig);

/// <summary>The times in seconds, the uses of each tool per game, the entry charge and the bonus.</summary>
public sealed record S2C_SolitaireMJRequestConfigReplyMsg(
    float CountDownTime,
    float TimeForNormalTiles,
    float TimeForSpecialTiles,
    float TimeForShowGray,
    float TimeForBonus,
    int CountForHelpTip,
    int CountForShowGray,
    int CountForUndo,
    int CountForBonus,
    float CreditForStartGame,
    float CreditForBonus) : IGameMessage(NetMessageId.SolMahjongRequestConfigReply);

/// <summary>Asks for the number of a new game.</summary>
public sealed record C2S_SolitaireMJStartNewGameMsg()
    : Request<S2C_SolitaireMJStartNewGameReplyMsg>(NetMessageId.SolMahjongStartNewGame);

/// <summary>The game's number, and the player's best score.</summary>
public sealed record S2C_SolitaireMJStartNewGameReplyMsg(int GameId, int HighestScroe)
    : IGameMessage(NetMessageId.SolMahjongStartNewGameReply);

/// <summary>Records an event of a game with its change of credit.</summary>
public sealed record C2S_SolitaireMJInsertActionMsg(
    SolMJActionType ActionType,
    int GameId,
    string Info,
    int HighestScore,
    float CreditChange,
    float EndCredit) : Request<S2C_SolitaireMJInsertActionReplyMsg>(NetMessageId.SolMahjongInsertAction);

/// <summary>Whether the event was recorded.</summary>
public sealed record S2C_SolitaireMJInsertActionReplyMsg(bool Result) : IGameMessage(NetMessageId.SolMahjongInsertActionReply);
