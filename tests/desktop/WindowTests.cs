/*
 * Checks that input and window events reach an empty scene through the real window.
 * VirtualScreen.Do acts on the X screen from outside, as a user or window manager would, while
 * Touch and Tell put SDL events straight into the queue and then run frames. The scene takes
 * notice only while the player runs frames, so tests wait for a condition wherever an event
 * arrives in its own time.
 */
using System.Drawing;
using System.Numerics;
using SDL;
using SkiaSharp;

namespace Tramello.Desktop.Tests;

/// <summary>An empty scene in the real window, on a virtual screen, with real X input.</summary>
public sealed class WindowTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly HeadlessServices machine = new();
    private readonly RealWindow window;
    private readonly Driver player;

    public WindowTests()
    {
        // Comes before the window, which is built on the installed device. The test keeps machine
        // so that it can change the battery's state later.
        Device.Install(DeviceSetup.InMemory() with { Services = machine });
        window = new RealWindow(screen, new Size(960, 540), [new Scene("Empty", _ => { })], seed: 1);
        player = new Driver(window);
        player.Wait(0.3f);
    }

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
    }

    [Fact]
    public async Task Twenty_clicks_of_ten_milliseconds_at_ten_frames_a_second_are_twenty_presses()
    {
        (machine.Battery, App.TargetFrameRate) = (new BatteryState(0.5f, IsCharging: false), 10);
        var (clicks, presses) = (0, 0);
        Scenes.Root.Child("Button").Sized(200).Attach(new Button()).WhenClicked(() => clicks++);
        player.MoveTo(Vector2.Zero);
        var (firstFrame, start) = (Clock.Frame, Clock.Now);

        // A click takes about 20 ms, so twenty take some 0.4 s, or only about four frames at ten a
        // second. To count twenty presses, the input has to be spread over later frames and not
        // merged.
        object[] click = ["mousedown", 1, "sleep", 0.01, "mouseup", 1, "sleep", 0.01];
        var clicking = Task.Run(() => VirtualScreen.Do([.. Enumerable.Repeat(click, 20).SelectMany(words => words)]));
        // Runs frames until five in a row bring no press after the clicks have all been sent. A
        // press sets the count back to 0, so presses that are still queued are not cut off.
        for (var quiet = 0; quiet < 5; quiet = Input.Pointer.WasPressed || !clicking.IsCompleted ? 0 : quiet + 1)
        {
            player.Frames();
            presses += Input.Pointer.WasPressed ? 1 : 0;
        }

        Assert.Equal((20, 20), (clicks, presses));
        // Shows that the frames really were slow. At a higher rate each click would have a frame
        // to itself and the test would prove nothing.
        Assert.InRange((Clock.Frame - firstFrame) / (Clock.Now - start), 1, 11);
        // Brings out an exception from the clicking task, which would otherwise go unseen.
        await clicking;
    }

    [Fact]
    public void A_resized_window_draws_its_pictures_sharp_and_takes_clicks_where_they_show()
    {
        // The second path names no fill, which in SVG means black, so the picture has one sharp
        // edge in its middle.
        var halves = Picture.Composed("halves", 4, 4, "", () => """<path d="M0 0h2v4H0z" fill="#fff"/><path d="M2 0h2v4H2z"/>""");
        var clicks = 0;
        var button = Scenes.Root.Image("Halves", halves).Sized(200).At(Anchor.TopRight, 0, 0).Node.Attach(new Button());
        button.WhenClicked(() => clicks++);
        var outside = new ScreenWindow(screen);
        player.Wait(0.3f);

        VirtualScreen.Do("windowmove", outside.Id, 0, 0, "windowsize", "--sync", outside.Id, 2400, 1080);

        player.WaitUntil(() =>
        {
            // The button covers the last 200 pixels, from 2200 to 2400, with its middle at 2300.
            // Pure white and pure black side by side there rule out a small picture that was
            // stretched, as its edge would be grey.
            using var shot = outside.Grab();
            return (shot.GetPixel(2299, 100), shot.GetPixel(2300, 100)) == (SKColors.White, SKColors.Black);
        });
        player.Click(button);
        player.WaitUntil(() => clicks == 1);
        Assert.Equal((2400, 1080), (Device.Screen.Width, Device.Screen.Height));
    }

    [Fact]
    public void Keys_text_the_clipboard_and_the_wheel_reach_the_scene()
    {
        var node = Scenes.Root.Child("Field").Sized(600, 100).At(0, 400);
        var field = node.Attach(new InputField { Label = node.Label("Text", TextStyle.Plain).Stretched() });
        var list = Scenes.Root.ScrollList("List", Axis.Vertical).Sized(300);
        list.Content.Child("Long").Sized(300, 3000);

        // Pressed while no field is selected, so the text must show up in the input itself.
        VirtualScreen.Do("key", "7");
        player.WaitUntil(() => Input.Typed is [InputEvent.TextEntered { Text: "7" }]);

        player.Click(field);
        // Typing has to wait for the selection, or the first letters would miss the field.
        player.WaitUntil(() => Input.Selected == node);
        player.Type("Ab1x");
        player.Press(Key.Backspace);
        // The text passes through these stages: "Ab1x", "Ab1" after Backspace, and "Ab1龍" after
        // the paste. Enter then ends the selection.
        SDL3.SDL_SetClipboardText("龍");
        VirtualScreen.Do("key", "ctrl+v");
        player.Press(Key.Enter);
        player.WaitUntil(() => Input.Selected is null);
        Assert.Equal("Ab1龍", field.Text);

        // The content is 3000 high in a list of 300, so there is room to scroll. A negative turn
        // moves towards the end and raises the offset.
        player.Wheel(list, -2);
        player.WaitUntil(() => list.Offset > 0);
    }

    [Fact]
    public void Only_the_left_button_presses_and_a_finger_presses_as_it_does_and_leaves_nothing_under_it()
    {
        var clicks = 0;
        var button = Scenes.Root.Child("Button").Sized(200).Attach(new Button());
        button.WhenClicked(() => clicks++);
        player.MoveTo(Vector2.Zero);

        // In X, button 3 is the right one and 2 the middle one.
        VirtualScreen.Do("click", 3, "click", 2);
        player.Frames(3);
        Assert.Equal(0, clicks);

        Touch(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN);
        Touch(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP);
        player.WaitUntil(() => clicks == 1);
        // A mouse would still be over the button after its click, but a lifted finger is nowhere.
        Assert.Null(Input.Pointer.Over);
    }

    [Fact]
    public void Minimising_pauses_but_losing_focus_does_not_and_closing_quits_even_then()
    {
        Tell(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
        Assert.False(App.IsPaused);

        Tell(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        // The clock has to stand still over the next frames, which are run although the app is
        // paused.
        var pausedAt = Clock.Now;
        player.Frames(3);
        Assert.Equal((true, pausedAt), (App.IsPaused, Clock.Now));

        Tell(SDL_EventType.SDL_EVENT_WINDOW_RESTORED);
        player.WaitUntil(() => Clock.Now > pausedAt);

        // Minimised again, so that the request to quit arrives during a pause.
        Tell(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED);
        Tell(SDL_EventType.SDL_EVENT_QUIT);
        Assert.True(window.Stage.QuitRequested);
    }

    /// <summary>A finger at the middle of the window, which the system hands on as the mouse, marked as a touch.</summary>
    private unsafe void Touch(SDL_EventType what)
    {
        var happened = new SDL_Event();
        happened.button = new SDL_MouseButtonEvent
        {
            type = what,
            which = SDL3.SDL_TOUCH_MOUSEID,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = what == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            x = 480,
            y = 270,
        };
        // SDL copies the event into its queue, so the local variable may go out of use afterwards.
        // The frame that follows takes the event up.
        SDL3.SDL_PushEvent(&happened);
        player.Frames();
    }

    /// <summary>Stands in for the window manager, which a virtual screen lacks.</summary>
    private unsafe void Tell(SDL_EventType what)
    {
        var happened = new SDL_Event { type = (uint)what };
        SDL3.SDL_PushEvent(&happened);
        player.Frames();
    }
}
