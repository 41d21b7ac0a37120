namespace Korvani.Game.Mahjong;

/// <summary>The compass in the table's centre: it turns to the dealer, lights the seat on turn and counts down a choice.</summary>
public sealed class CompassTimer : Component
{
    private const int AlarmSeconds = 3;

    private static readonly RoutineKey Countdown = new();

    public required Node DirectionObj { get; init; }

    /// <summary>The four seat highlights, counted from the dealer's seat.</summary>
    public required Node[] DirectionFlashObjs { get; init; }

    /// <summary>The wind names, turned back against the compass so that they read upright.</summary>
    public required Node[] WindObjs { get; init; }

    public required Label CountDownText { get; init; }

    public required AudioChannel Audio { get; init; }

    public MjDirection dealerDirection { get; private set; }

    public void StartTimer(int timeLimit)
    {
        Stop(Countdown);
        Run(CountDown(timeLimit), Countdown);
    }

    /// <summary>Stops the countdown; its text keeps its last value.</summary>
    public void StopTimer() => Stop(Countdown);

    public void UpdateDealerDirection(MjDirection dealerDir)
    {
        dealerDirection = dealerDir;
        DirectionObj.Rotation = (int)dealerDir * 90;
        foreach (var wind in WindObjs)
        {
            wind.Rotation = -DirectionObj.Rotation;
        }
    }

    public void SetThinkingDirection(MjDirection dir)
    {
        foreach (var (flash, i) in DirectionFlashObjs.Select((flash, i) => (flash, i)))
        {
            flash.Active = i == ((int)dir - (int)dealerDirection + 4) % 4;
        }
    }

    private IEnumerator<Wait> CountDown(int t)
    {
        while (true)
        {
            if (t <= 0)
            {
                CountDownText.Text = "00";
                Audio.PlayOneShot(MahjongSounds.TimeOut);
                yield break;
            }

            if (t <= AlarmSeconds)
            {
                Audio.PlayOneShot(MahjongSounds.Alarm);
            }

            CountDownText.Text = t.ToString("D2", CultureInfo.InvariantCulture);
            yield return Wait.Seconds(1);
            t--;
        }
    }
}
