namespace Korvani.Game.Holdem;

/// <summary>The raise selector: a slider from the least raise to the most, held at the most when the range is 4 or less.</summary>
public sealed class RaiseScoreSelect : Component
{
    private const int LockedRange = 4;

    public int minScore = 2;
    public int maxScore = 100;
    public int playerScore;
    public int currSelectScore;

    public required Picture allInImg { get; init; }

    public required Picture normalImg { get; init; }

    public required Slider scoreSlider { get; init; }

    public required Label minScoreText { get; init; }

    public required Label maxScoreText { get; init; }

    public required Label currScoreText { get; init; }

    /// <summary>The background of the chosen amount.</summary>
    public required Image currScoreBack { get; init; }

    public required SoundManager soundManager { get; init; }

    protected override void OnCreate() => scoreSlider.Changed += OnValueChanged;

    /// <summary>The least raise, which depends on the own call, and the most that the own chips and the others can meet.</summary>
    public static (int Min, int Max) Range(int bigBlind, int cellScore, int remainScore, int otherPlayerRemainScoreMax)
    {
        var max = Math.Min(remainScore, otherPlayerRemainScoreMax);
        var min = cellScore == 0 ? bigBlind : bigBlind < 2 * cellScore ? 2 * cellScore : bigBlind + cellScore;
        return (min, max);
    }

    public void SetMinMaxScore(int bigBlind, int cellScore, int remainScore, int otherPlayerRemainScoreMax)
    {
        playerScore = remainScore;
        (minScore, maxScore) = Range(bigBlind, cellScore, remainScore, otherPlayerRemainScoreMax);
        currSelectScore = minScore;
        minScoreText.Text = HoldemText.Whole(minScore);
        maxScoreText.Text = HoldemText.Whole(maxScore);
        maxScoreText.Node.Active = true;

        // The slider is set while it takes no moves, so that only the player's moves are heard.
        scoreSlider.Interactive = false;
        if (maxScore - minScore <= LockedRange)
        {
            scoreSlider.Value = scoreSlider.Max;
            currSelectScore = maxScore;
            minScoreText.Text = HoldemText.Whole(maxScore);
            maxScoreText.Node.Active = false;
            ShowSelection();
            return;
        }

        scoreSlider.Value = scoreSlider.Min;
        scoreSlider.Interactive = true;
        ShowSelection();
    }

    public void OnValueChanged(float value)
    {
        if (!scoreSlider.Interactive)
        {
            return;
        }

        currSelectScore = (int)(minScore + (maxScore - minScore) * value);
        ShowSelection();
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.RaiseScroll);
    }

    private void ShowSelection()
    {
        var isAllIn = currSelectScore >= maxScore && maxScore == playerScore;
        currScoreBack.Picture = isAllIn ? allInImg : normalImg;
        currScoreText.Text = currSelectScore >= maxScore
            ? isAllIn ? "全押" : $"加注{HoldemText.Whole(maxScore)}"
            : HoldemText.Whole(currSelectScore);
    }
}
