/*
 * Runs the bet countdown on a headless host and checks its text, marker and remaining seconds over
 * simulated time. The constructor builds a scene with the bar and the timer, and each test then
 * sets a time and waits.
 */
using Tramello.Shell;

namespace Korvani.Game.Baccarat.Tests;

public sealed class BetTimerTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly Driver player;
    /// <summary>
    /// Assigned by the scene's build callback, so it is usable only after the host has built the
    /// scene.
    /// </summary>
    private BetTimer timer = null!;

    public BetTimerTests()
    {
        // The expected texts are English, so the language is loaded before the scene is built.
        LocalizationManager.Load(DeviceLanguage.English);
        host = new HeadlessHost([new Scene("Timer", root =>
        {
            var bar = CountdownBar.Build(root, "Countdown");
            timer = bar.Node.Attach(new BetTimer { Bar = bar, Audio = bar.Node.Attach(new AudioChannel()) });
        })]);
        player = new Driver(host);
        player.Frames();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_text_and_the_bar_move_at_whole_seconds_only_and_the_count_goes_on_below_zero()
    {
        timer.Bar.Text.Text = "earlier";
        timer.SetRemainTime(20);
        var start = timer.Bar.Marker.X;

        player.Wait(0.9f);
        Assert.Equal(("earlier", 0f), (timer.Bar.Text.Text, timer.Bar.Marker.X - start));
        player.Wait(0.2f);
        Assert.Equal("19 s left", timer.Bar.Text.Text);
        // The marker moves 9 units for each second below 30, so 19 seconds left give 11 * 9 = 99.
        Assert.Equal(99, timer.Bar.Marker.X - start, tolerance: 0.01f);

        player.Wait(19);
        Assert.Equal((0, 270f), (timer.remainTime, timer.Bar.Marker.X - start));
        Assert.True(timer.Bar.Marker.Visible);
        player.Wait(3);
        Assert.Equal(-3, timer.remainTime);
        Assert.False(timer.Bar.Marker.Visible);
        Assert.Equal("0 s left", timer.Bar.Text.Text);
    }

    [Fact]
    public void A_set_restarts_the_bar_from_its_start_and_a_long_time_leaves_it_there_until_30_seconds()
    {
        timer.SetRemainTime(5);
        player.Wait(3);
        timer.SetRemainTime(40);
        var start = timer.Bar.Marker.X;

        player.Wait(9.5f);
        Assert.Equal(0, timer.Bar.Marker.X - start);
        player.Wait(2);
        // After 11.5 seconds 29 are left, one below 30, hence 9.
        Assert.Equal(9, timer.Bar.Marker.X - start, tolerance: 0.01f);
    }
}
