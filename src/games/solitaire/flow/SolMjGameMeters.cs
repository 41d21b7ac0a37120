namespace Korvani.Game.Solitaire;

/// <summary>
/// Shows the numbers of <see cref="SolMjGameData"/> in the side columns and runs the level's countdown, which ticks in
/// its last five seconds and sounds once when the time is up.
/// </summary>
public sealed class SolMjGameMeters : Component
{
    private const int RedBelow = 10;
    private const int TickFrom = 5;
    private static readonly Color Urgent = new(1, 0, 0, 1);

    private static readonly RoutineKey StartCountDownKey = new();

    public required Label layoutlevelText { get; init; }

    public required Label highestScoreText { get; init; }

    public required Label currScoreText { get; init; }

    public required Label resetScoreText { get; init; }


    public required Label playerCreditText { get; init; }

    /// <summary>The time bar with its seconds.</summary>
    public required CountdownBar countDownBar { get; init; }

    /// <summary>The tick of the last seconds, then the time-up sound.</summary>
    public required Sound[] countDownClip { get; init; }

    public required AudioChannel audioSources { get; init; }

    public SolMjGameData Data { get; } = new();

    public bool IsCounting { get; private set; }

    public void SetCountDown(int seconds)
    {
        Data.countDownTime = seconds;
        ShowCountDown();
    }

    /// <summary>Runs the clock from the given seconds; 0 or less stops it.</summary>
    public void StartCountDownTime(int seconds)
    {
        SetCountDown(seconds);
        Stop(StartCountDownKey);
        IsCounting = false;
        if (seconds > 0)
        {
            Run(StartCountDown(), StartCountDownKey);
        }
    }

    public void AddCountDownTime(bool isHuaPai)
    {
        Data.AddCountDownTime(isHuaPai);
        ShowCountDown();
    }

    public void SetGameLevel(int level) => layoutlevelText.Text = $"{level + 1}";

    public void UpdateGameScore()
    {
        highestScoreText.Text = $"{Data.highestScore}";
        currScoreText.Text = $"{Data.currScore}";
        resetScoreText.Text = $"{Data.resetScore}";
    }

    public void UpdatePlayerCredit() => playerCreditText.Text = Money.Text(Data.playerCredit);

    protected override void OnStart()
    {
        countDownBar.Show(share: 1);
        audioSources.Loop = false;
    }

    private IEnumerator<Wait> StartCountDown()
    {
        IsCounting = true;
        while (true)
        {
            if (Data.countDownTime <= 0)
            {
                Data.countDownTime = 0;
                audioSources.PlayOneShot(countDownClip[1]);
                ShowCountDown();
                IsCounting = false;
                yield break;
            }

            ShowCountDown();
            if (Data.countDownTime <= TickFrom)
            {
                audioSources.PlayOneShot(countDownClip[0]);
            }

            yield return Wait.Seconds(1);
            Data.countDownTime--;
        }
    }

    private void ShowCountDown()
    {
        var urgent = Data.countDownTime < RedBelow;
        countDownBar.Text.Text = $"{Data.countDownTime}";
        countDownBar.Text.Color = urgent ? Urgent : Color.White;
        countDownBar.Show(Math.Clamp(Data.countDownTime / Data.timeforCountDown, 0, 1), urgent);
    }
}
