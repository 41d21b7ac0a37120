namespace Korvani.Game.RSF;

/// <summary>
/// The betting countdown: a bar that burns down with the time left and a seconds text, red and ticking in the last
/// five seconds. The clock stands still within a frame, so the text first moves a frame after the start.
/// </summary>
public sealed class BetTimer : Component
{
    private const float Urgent = 5;

    private static readonly RoutineKey Counting = new();

    public required CountdownBar TimeBar { get; init; }

    public required AudioChannel Ticker { get; init; }

    public float RestTime { get; private set; }

    public float totalTime { get; private set; }

    public float startTime { get; private set; }

    /// <summary>Whether the bar shows the last seconds in red.</summary>
    public bool IsRed { get; private set; }

    public void StartTimer(float seconds) => Run(Countdown(seconds), Counting);

    /// <summary>Empties the bar and shows 0 seconds; the time left and the colour stay.</summary>
    public void StopTimer()
    {
        Stop(Counting);
        TimeBar.Show(0, IsRed);
        ShowSeconds(0);
    }

    private IEnumerator<Wait> Countdown(float length)
    {
        (totalTime, startTime, RestTime) = (length, Clock.Time, length);
        var shown = (int)MathF.Floor(length);
        IsRed = false;
        while (RestTime > 0)
        {
            RestTime = Math.Max(0, length - (Clock.Time - startTime));
            TimeBar.Show(RestTime / length, IsRed);
            if (RestTime < shown)
            {
                shown = (int)MathF.Floor(RestTime);
                if (RestTime < Urgent)
                {
                    IsRed = true;
                    TimeBar.Show(RestTime / length, IsRed);
                    Ticker.Play(TableSounds.Tick);
                }

                ShowSeconds(shown);
            }

            yield return Wait.NextFrame;
        }
    }

    private void ShowSeconds(int seconds)
    {
        var caption = LocalizationManager.GetText("RFBGame.CountDownTime");
        var format = $"{caption}: {LocalizationManager.GetText("RFBGame.ResetTime")}";
        TimeBar.Text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, seconds);
    }
}
