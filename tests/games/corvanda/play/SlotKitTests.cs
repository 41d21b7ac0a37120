/*
 * Covers what surrounds a spin: the swipe that starts it, the hint and lower frame rate after a
 * quiet spell, the network notice, and scaling to the screen. Time passes only through the rig's
 * waits, so the checks can stand just before and just after a limit.
 */
using System.Drawing;
using Tramello.Server;

namespace Korvani.Game.Corvanda.Tests;

public sealed class SlotKitTests
{
    /// <summary>
    /// Strokes in window pixels, y down: at 1280 x 720 a pixel is one and a half canvas units, in the upright phone's
    /// window two, so the same stroke must decide alike in both.
    /// </summary>
    [Theory]
    [InlineData(0, 90, true, false)]
    [InlineData(-100, 400, true, false)]
    [InlineData(0, 75, false, false)]
    [InlineData(130, 200, false, false)]
    [InlineData(0, -200, false, false)]
    [InlineData(0, 90, true, true)]
    [InlineData(0, 75, false, true)]
    public void Only_a_stroke_that_runs_well_downwards_on_the_screen_spins(float across, float down, bool spins, bool isPhone)
    {
        using var machine = new Machine(options: isPhone ? new RigOptions { Size = RigOptions.Phone } : null);
        machine.Rig.ScriptDraws(Machine.Blank);
        var from = new Vector2(0, 200);
        // The canvas has y upwards, hence the minus sign, and dividing by the scale turns window
        // pixels into canvas units. A straight stroke must be longer than 75 pixels, and 90 are
        // enough; 130 across is too slanted for 200 down.
        machine.Rig.Drag(from, from + (new Vector2(across, -down) / Viewport.Current.Scale));
        machine.Rig.Wait(10);

        Assert.Equal(spins ? 1 : 0, machine.Records.Count);
    }

    [Fact]
    public void A_swipe_over_the_help_page_does_not_spin()
    {
        using var machine = new Machine();
        machine.Rig.Click("Help");
        // 400 canvas units straight down would spin at either scale if the page were closed.
        machine.Rig.Drag(new Vector2(0, 200), new(0, -200));
        machine.Rig.Wait(1);

        Assert.Empty(machine.Records);
    }

    [Fact]
    public void After_fifteen_quiet_seconds_the_hint_shows_and_the_frame_rate_falls()
    {
        using var machine = new Machine();
        // A click starts the quiet time afresh, so the checks fall at 14.5 and 15.5 seconds.
        machine.Rig.ClickAt(default);
        machine.Rig.Wait(14.5f);
        Assert.Equal((false, 60), (machine.Rig.Sees("SwipeHint"), App.TargetFrameRate));
        machine.Rig.Wait(1);
        Assert.Equal((true, 15), (machine.Rig.Sees("SwipeHint"), App.TargetFrameRate));

        machine.Round(Machine.Blank);
        Assert.False(machine.Rig.Sees("SwipeHint"));
    }

    [Fact]
    public void The_network_notice_stands_until_the_link_is_back_and_keeps_the_hint_away_until_the_next_spin()
    {
        using var machine = new Machine();
        machine.Rig.Server.Faults.Inject(NetMessageId.SlotGameInsertRecord, Fault.DropBeforeBooking, FaultSwitches.Always);
        machine.Play.Spin(Machine.Blank);
        machine.Rig.WaitFor("NetNotice");

        machine.Rig.Server.Faults.Clear();
        machine.Play.FinishRound();
        Assert.False(machine.Rig.Sees("NetNotice"));
        // Sixteen seconds would normally bring the hint, as they do after the next spin below.
        machine.Rig.Wait(16);
        Assert.False(machine.Rig.Sees("SwipeHint"));

        machine.Round(Machine.Blank);
        machine.Rig.Wait(16);
        Assert.True(machine.Rig.Sees("SwipeHint"));
    }

    /// <summary>
    /// The shower grows by 16:9 over the screen's longer side to its shorter, but never shrinks:
    /// 1024 x 768 gives 1.7778 / 1.3333 = 1.3333, and 540 x 810 gives 1.7778 / 1.5 = 1.1852. The
    /// wider 1300 x 600 stays at 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1, 1)]
    [InlineData(1024, 768, 1.3f, 1.3333f)]
    [InlineData(1300, 600, 1, 1)]
    [InlineData(540, 810, 1, 1.1852f)]
    public void Tips_and_the_coin_shower_grow_on_squarer_screens(int width, int height, float tips, float shower)
    {
        using var machine = new Machine(options: new() { Size = new Size(width, height) });

        Assert.Equal(tips, machine.Rig.WaitFor("FreeGameTips").Scale.X, 0.001f);
        Assert.Equal(shower, machine.Rig.WaitFor("Sky").Scale.X, 0.001f);
    }
}
