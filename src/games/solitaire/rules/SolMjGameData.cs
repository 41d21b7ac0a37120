using Korvani.GameNetwork;

namespace Korvani.Game.Solitaire;

/// <summary>The numbers of a solitaire game: credit, scores, the level's clock and the settings the server hands out.</summary>
public sealed class SolMjGameData
{
    /// <summary>No level is given less time than this, whatever the server says.</summary>
    public const float ShortestCountDown = 30;

    public float playerCredit { get; private set; }

    public int highestScore { get; private set; }

    public int currScore { get; set; }

    /// <summary>Tiles left on the board.</summary>
    public int resetScore { get; set; }

    public int countDownTime { get; set; }

    public int bonusCount { get; set; }

    /// <summary>Paid continuations of the current level.</summary>
    public int tryCount { get; set; }

    public float timeforCountDown { get; private set; } = ShortestCountDown;

    public float timeforNormalTiles { get; private set; } = 5;

    public float timeforSpecialTiles { get; private set; } = 10;

    public float timeforShowBonus { get; private set; } = 10;

    public float startGameCredit { get; private set; } = 2;

    public float bonusCredit { get; private set; } = 0.1f;

    public int countForHelpTip { get; private set; } = 3;

    public int countForUndo { get; private set; } = 3;

    public int countForGray { get; private set; } = 3;

    public int countForBonus { get; private set; }

    /// <summary>Whether the credit covers a start or a paid continuation.</summary>
    public bool CanPay => playerCredit >= startGameCredit;

    public void ApplySettings(S2C_SolitaireMJRequestConfigReplyMsg settings)
    {
        timeforCountDown = Math.Max(settings.CountDownTime, ShortestCountDown);
        timeforNormalTiles = settings.TimeForNormalTiles;
        timeforSpecialTiles = settings.TimeForSpecialTiles;
        timeforShowBonus = settings.TimeForBonus;
        countForHelpTip = settings.CountForHelpTip;
        countForGray = settings.CountForShowGray;
        countForUndo = settings.CountForUndo;
        countForBonus = settings.CountForBonus;
        startGameCredit = settings.CreditForStartGame;
        bonusCredit = settings.CreditForBonus;
    }

    /// <summary>Rounded to hundredths at every change, so that sums of prices and bonuses compare as they read.</summary>
    public void ChangeCredit(float change) => playerCredit = Money.Round(playerCredit + change);

    public void SetCredit(float credit) => playerCredit = Money.Round(credit);

    /// <summary>The server's best score never lowers the one already reached in this scene.</summary>
    public void TakeHighestScore(int score) => highestScore = Math.Max(highestScore, score);

    /// <summary>A removed pair that takes the score past the best raises the best by its two points.</summary>
    public void RaiseHighestScore()
    {
        if (currScore > highestScore)
        {
            highestScore += 2;
        }
    }

    /// <summary>Adds the time of a removed pair, up to a full clock. A clock that has run out stays out.</summary>
    public void AddCountDownTime(bool isHuaPai)
    {
        if (countDownTime <= 0)
        {
            return;
        }

        countDownTime += (int)(isHuaPai ? timeforSpecialTiles : timeforNormalTiles);
        if (countDownTime >= timeforCountDown)
        {
            countDownTime = (int)timeforCountDown;
        }
    }
}
