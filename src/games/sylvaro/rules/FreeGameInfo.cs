namespace Korvani.Game.Sylvaro;

/// <summary>The state of a series of free games, from the spin that wins it to its end.</summary>
public sealed class FreeGameInfo
{
    /// <summary>The games in a series without the extra bet, and what one further award makes of them.</summary>
    public const int NormalGames = 10;
    public const int NormalGamesAfterAward = 15;

    /// <summary>The spin just evaluated won free games.</summary>
    public bool isWinFreeGame { get; set; }

    public bool isfreeGame { get; set; }

    /// <summary>Games still to play after the one in progress.</summary>
    public int lastFreeGameCount { get; set; }

    /// <summary>The number of the game in progress, from 1.</summary>
    public int currFreeGameIndex { get; set; }

    public int totalFreeCount { get; set; }

    /// <summary>Won in the series, the win of the spin that awarded it included.</summary>
    public float freeTotalWin { get; set => field = Money.Round(value); }

    /// <summary>The games that one more award adds with the extra bet; 0 once it has been given.</summary>
    public int extraFreeAgainCount { get; set; }

    /// <summary>The pearls drawn for the game in progress.</summary>
    public int extraPeralBonusCount { get; set; }

    /// <summary>The pearl counts that a draw chooses among; empty for one pearl each game.</summary>
    public List<int> extraBonusList { get; private set; } = [];

    /// <summary>The pearls put on the reels in this series so far.</summary>
    public int totalExtraPeralBonusCount { get; set; }

    /// <summary>The one further award of the series has been given.</summary>
    public bool hasWinExtraFreeGame { get; set; }

    public FreeGameSelectType freeType { get; set; }

    /// <summary>What a further award adds, and the pearls for each count of games that the extra bet offers.</summary>
    private static readonly Dictionary<int, (int Award, FreeGameSelectType Type, int[] Pearls)> ExtraChoices = new()
    {
        [5] = (1, FreeGameSelectType.SelectFreeCount5, [4, 7]),
        [8] = (3, FreeGameSelectType.SelectFreeCount8, [2, 3]),
        [13] = (5, FreeGameSelectType.SelectFreeCount13, []),
    };

    /// <summary>The counts of games, from the most, that the extra bet lets the player choose.</summary>
    public static IReadOnlyList<int> ExtraCounts { get; } = [13, 8, 5];

    /// <summary>Leaves the series: everything but <see cref="freeTotalWin"/> starts afresh.</summary>
    public void Init()
    {
        (isWinFreeGame, isfreeGame, hasWinExtraFreeGame) = (false, false, false);
        (lastFreeGameCount, currFreeGameIndex, totalFreeCount) = (0, 0, 0);
        (extraFreeAgainCount, extraPeralBonusCount, totalExtraPeralBonusCount) = (0, 0, 0);
        extraBonusList = [];
        freeType = FreeGameSelectType.SelectFreeCount10;
    }

    public void SelectExtraFreeCount(int count)
    {
        extraBonusList = [];
        totalFreeCount = count;
        if (ExtraChoices.TryGetValue(count, out var choice))
        {
            (extraFreeAgainCount, freeType) = (choice.Award, choice.Type);
            extraBonusList.AddRange(choice.Pearls);
        }
    }

    /// <summary>Takes up the series of an earlier visit. A further award that it had won counts in the games played.</summary>
    public void Restore(FreeGamePowerOff lastGame, bool isBetExtra)
    {
        isfreeGame = lastGame.freeRemainCount != 0;
        isWinFreeGame = !isfreeGame;
        hasWinExtraFreeGame = lastGame.hasWinFreeAgain;
        totalExtraPeralBonusCount = lastGame.PeralBonusCount;
        if (!isfreeGame)
        {
            return;
        }

        totalFreeCount = lastGame.totalFreeCount;
        lastFreeGameCount = lastGame.freeRemainCount;
        if (totalFreeCount != NormalGames)
        {
            SelectExtraFreeCount(totalFreeCount);
        }

        if (hasWinExtraFreeGame)
        {
            var award = FurtherAward(isBetExtra);
            totalFreeCount = isBetExtra ? totalFreeCount + award : NormalGamesAfterAward;
            extraFreeAgainCount = 0;
        }

        currFreeGameIndex = totalFreeCount - lastFreeGameCount;
    }

    /// <summary>The games that the one further award adds, with or without the extra bet.</summary>
    public int FurtherAward(bool isBetExtra) => isBetExtra ? extraFreeAgainCount : NormalGamesAfterAward - NormalGames;

    /// <summary>Gives the further award, once a series. True when it was given now.</summary>
    public bool GiveFurtherAward(bool isBetExtra)
    {
        if (hasWinExtraFreeGame)
        {
            return false;
        }

        hasWinExtraFreeGame = true;
        var award = FurtherAward(isBetExtra);
        totalFreeCount = isBetExtra ? totalFreeCount + award : NormalGamesAfterAward;
        lastFreeGameCount += award;
        extraFreeAgainCount = 0;
        return true;
    }

    /// <summary>
    /// The pearls of the next game with the extra bet: one without candidates, else one of two, by weights that the
    /// award still to come chooses; after the award always the first.
    /// </summary>
    /// <param name="chooseByWeights">Draws an index by weights that sum to 1, or 0 when they are all 0.</param>
    public int DrawPearls(Func<float[], int> chooseByWeights)
    {
        if (extraBonusList.Count == 0)
        {
            return 1;
        }

        float[] weights = extraFreeAgainCount switch
        {
            3 => [0.6f, 0.4f],
            1 => [0.65f, 0.35f],
            _ => [0, 0],
        };
        return extraBonusList[Math.Max(0, chooseByWeights(weights))];
    }
}
