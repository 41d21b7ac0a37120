/*
 * Checks that a failing callback does not stop the ones after it, and that lines logged elsewhere
 * reach listeners in a frame. Log.Written only notes what is delivered, so its order shows in
 * Events.
 */
namespace Tramello.Engine.Tests;

public sealed class LogTests : EngineTest
{
    [Fact]
    public void An_exception_ends_only_its_callback_is_logged_and_fails_the_run()
    {
        Log.Written += entry => Events.Add(entry.Kind.ToString());
        Root.Attach(new Probe { Framed = () => throw new FormatException() });
        Root.Attach(new Probe { Framed = Note("next") });

        Assert.Throws<FormatException>(() => Player.Frames());

        Expect("Exception next");
    }

    [Fact]
    public void A_line_logged_on_another_thread_is_delivered_by_the_next_frame()
    {
        Log.Written += entry => Events.Add(entry.Text);
        var thread = new Thread(() => Log.Info("afar"));
        thread.Start();
        // Once joined, the line has certainly been logged, so the empty list shows that delivery
        // waits.
        thread.Join();

        Expect("");
        Player.Frames();
        Expect("afar");
    }
}
