using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// The 15 seconds that a house-banked game gives for a bet or a decision, on a <see cref="CountdownBar"/>. The whole seconds
/// show in a text of the game's own; the last five tick and turn the bar red. It stops once less than a second is left.
/// </summary>
public sealed class HouseCountdown : Component
{
    public const int baseCountDown_15 = 15;

    private const int Urgent = 5;

    private bool confirmExitCountDown;
    private int baseCountDown;
    private string showTimes = "{1}";

    public required CountdownBar Bar { get; init; }

    /// <summary>The localisation key of the text around the seconds, with {0} where they go.</summary>
    public required string ResetTimeKey { get; init; }

    public required Action Tick { get; init; }

    /// <summary>Seconds left; exactly 0 once the countdown has run out or was stopped.</summary>
    public float timeCountDown { get; private set; }

    public bool IsRunning { get; private set; }

    public void StartCountDown(float seconds)
    {
        Bar.Show(share: 1);
        (timeCountDown, baseCountDown) = (seconds, (int)seconds);
        Run(CountDown());
    }

    public void EndCountDown() => confirmExitCountDown = true;

    protected override void OnStart()
    {
        showTimes = LocalizationManager.GetText(ResetTimeKey).Replace("{0}", "<color={0}><size=30>{1}</size></color>");
        ShowSeconds("white", 0);
        Bar.Show(share: 0);
    }

    private IEnumerator<Wait> CountDown()
    {
        (confirmExitCountDown, IsRunning) = (false, true);
        var shown = 0;
        while ((int)timeCountDown >= 1 && !confirmExitCountDown)
        {
            timeCountDown -= Clock.Delta;
            var seconds = (int)timeCountDown;
            if (seconds != shown)
            {
                shown = seconds;
                if (seconds <= Urgent)
                {
                    Tick();
                }

                ShowSeconds(seconds <= Urgent ? "red" : "white", seconds);
            }

            Bar.Show(Math.Max(0, timeCountDown / baseCountDown), isUrgent: seconds <= Urgent);
            yield return Wait.NextFrame;
        }

        (timeCountDown, IsRunning) = (0, false);
        ShowSeconds("white", 0);
        Bar.Show(share: 0);
    }

    private void ShowSeconds(string colour, int seconds) => Bar.Text.Text = string.Format(showTimes, colour, seconds);
}
