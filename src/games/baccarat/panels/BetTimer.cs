namespace Korvani.Game.Baccarat;

/// <summary>
/// The betting countdown, by the wall clock: its seconds text, and a bar that burns down over the last 30 s, ticking in the
/// last five. The text and the bar change at whole seconds only, never at the moment of a set.
/// </summary>
public sealed class BetTimer : Component
{
    private const int BarSeconds = 30;
    private const int TickFrom = 5;

    private WallCountdown countdown;
    private int setRemianTime;

    public required CountdownBar Bar { get; init; }

    public required AudioChannel Audio { get; init; }

    /// <summary>Whole seconds left as last shown; it goes on falling below 0.</summary>
    public int remainTime { get; private set; }

    public void SetRemainTime(int seconds)
    {
        remainTime = setRemianTime = seconds;
        countdown = new WallCountdown(setRemianTime);
        Bar.Marker.Visible = true;
        Bar.Show(share: 1);
        Enabled = true;
    }

    protected override void OnFrame()
    {
        var left = countdown.Left;
        if (left == remainTime)
        {
            return;
        }

        remainTime = left;
        if (left < 0)
        {
            Bar.Marker.Visible = false;
            return;
        }

        Bar.Text.Text = LocalizationManager.GetText("Baccarat.RestTime", left);
        if (left <= BarSeconds)
        {
            Bar.Show((float)left / BarSeconds, isUrgent: left <= TickFrom);
        }

        if (left is >= 1 and <= TickFrom)
        {
            Audio.PlayOneShot(TableSounds.Tick);
        }
    }
}
