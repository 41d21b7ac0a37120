/*
 * Exercises the debug console: the hidden button that reveals it, the log lines it shows and sends
 * to the server, its length limit and the screenshot viewer. The constructor waits for the lobby
 * scene and then fetches the DebugShow component, whose text the tests read or preset directly.
 * Opening the console by hand takes seven taps on the hidden button first, then one on the toggle.
 */
namespace Tramello.Shell.Tests;

public sealed class ConsoleTests : IDisposable
{
    private readonly Rig rig = new();
    private readonly DebugShow console;

    public ConsoleTests()
    {
        rig.WaitForScene("SelectingGame_PAD");
        rig.Wait(1);
        console = Scenes.Require<DebugShow>();
    }

    public void Dispose() => rig.Dispose();

    [Fact]
    public void Only_seven_taps_in_a_series_reveal_the_toggle_and_the_frame_rate()
    {
        // Twelve taps reveal nothing because the 10.5 seconds between the sixes end the first
        // series. The later gap of 9.5 seconds doesn't, so the single tap after it counts as the
        // seventh.
        Tap(6);
        rig.Wait(10.5f);
        Tap(6);
        Assert.False(rig.Sees("ConsoleToggle") || rig.Sees("FrameRate"));

        App.TargetFrameRate = 25;
        rig.Wait(9.5f);
        Tap(1);

        Assert.True(rig.CanClick("ConsoleToggle"));
        // The target of 25 set above is the upper bound; one frame less is tolerated.
        Assert.InRange(rig.ReadNumber("FrameRate"), 24, 25);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_line_goes_to_the_server_and_an_error_opens_the_console_in_test_mode(bool testMode)
    {
        GlobalData.PlayerData.UseTestMode = testMode;
        Log.Warning("careful");
        // Two writes make one line: the text is held until a line break comes, then sent with
        // another one added.
        Console.Write("two ");
        Console.Write("halves\n");
        Assert.False(rig.Sees("Console"));

        Log.Error("broken");
        rig.Frames();

        // Takes the last three messages, since starting up may have logged lines of its own.
        var sent = rig.Requests<C2S_ClientLogMsg>()[^3..];
        Assert.Equal([new(LogType.Info, "careful\n"), new(LogType.Info, "two halves\n\n")], sent[..2]);
        Assert.Equal(LogType.Error, sent[2].Type);
        // (?s) lets the dot cross line breaks, so the class name may stand anywhere in the stack
        // trace below the message.
        Assert.Matches($"(?s)^broken\n.*{nameof(ConsoleTests)}", sent[2].Message);
        Assert.EndsWith(string.Concat(sent.Select(line => line.Message)), console.DebugText.Text);
        Assert.Equal(testMode, rig.Sees("Console"));
    }

    [Theory]
    [InlineData(9, 10_000)]
    [InlineData(19, 8_010)]
    [InlineData(5_009, 9_000)]
    public void The_oldest_text_is_dropped_beyond_ten_thousand_characters(int lineLength, int left)
    {
        // Each line adds its length and a line break. 9,990 + 10 just fits; 9,990 + 20 = 10,010
        // shrinks by 2,000 to 8,010; 9,990 + 5,010 = 15,000 shrinks by 6,000 to 9,000. The cuts
        // are thus multiples of 2,000.
        console.DebugText.Text = new string('.', 9_990);

        Log.Info(new string('x', lineLength));

        Assert.Equal(left, console.DebugText.Text.Length);
        Assert.EndsWith("x\n", console.DebugText.Text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_pause_quits_only_while_the_console_is_open(int toggles, bool quits)
    {
        Tap(7);
        // One tap leaves the console open and two close it again, so the same pause is tried in
        // both states.
        Tap(toggles, "ConsoleToggle");

        rig.Host.Stage.SetPaused(true);
        rig.Host.Stage.SetPaused(false);
        rig.Frames();

        Assert.Equal(quits, rig.Host.Stage.QuitRequested);
    }

    [Fact]
    public void The_screenshot_viewer_closes_by_its_fourth_button_and_opens_again()
    {
        Tap(7);
        rig.Click("ConsoleToggle");

        // The second round shows that closing the viewer leaves it, and the button that opens it,
        // usable.
        for (var visit = 0; visit < 2; visit++)
        {
            rig.Click("OpenScreenshots");
            rig.Click("Viewer/Button4");
            Assert.False(rig.Sees("Viewer"));
        }
    }

    private void Tap(int times, string button = "HiddenButton")
    {
        for (var tap = 0; tap < times; tap++)
        {
            rig.Click(button);
        }
    }
}
