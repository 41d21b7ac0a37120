/*
 * Tests small parts of the shell, such as the event relay, the slider and the battery bar, each
 * alone in an empty scene. A test builds its widget under the scene's root, or sets the current
 * viewport, then moves the pointer or passes time through the driver and reads the resulting
 * state. Times and positions are chosen close to the point where the behaviour changes.
 */
using System.Numerics;

namespace Tramello.Shell.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly EmptyScene scene = new();

    private Driver Player => scene.Player;

    public void Dispose() => scene.Dispose();

    [Fact]
    public void A_relay_names_its_node_and_leaves_the_buttons_own_click_alone()
    {
        var heard = new List<string>();
        foreach (var (name, x) in ((string, float)[])[("left", -300), ("right", 300)])
        {
            var tile = Scenes.Root.KeyButton(name, Theme.QuietButton).At(x, 0).WhenClicked(() => heard.Add("button"));
            UIButtonEvent.GetListener(tile.Node).onPointerEnter += (go, _) => heard.Add($"enter {go.Name}");
            // Asking again for the same node's listener gives the relay already attached, so both
            // handlers share one component.
            UIButtonEvent.GetListener(tile.Node).onPointerClick += (go, _) => heard.Add($"click {go.Name}");
            Assert.Single(tile.Node.FindAll<UIButtonEvent>());
        }

        Player.MoveTo(new(-300, 0));
        Player.Click("right");
        // The button's own handler runs before the relay reports the click, and moving to the
        // right tile to click it also counts as entering it.
        Assert.Equal(["enter left", "enter right", "button", "click right"], heard);
    }

    [Fact]
    public void A_slider_at_its_end_is_dragged_by_the_half_of_its_knob_beyond_the_track()
    {
        var slider = Scenes.Root.Slider("Level").Sized(400, 56);
        Player.Frames();
        var knob = slider.Handle.WorldBounds;
        Assert.True(knob.Min.X < slider.Node.WorldBounds.Min.X);

        // The press lands left of the track, on the part of the knob that sticks out. The track
        // runs from -200 to 200, so letting go at 100 gives (100 + 200) / 400 = 0.75.
        Player.PressAt(new(knob.Min.X + 4, 0));
        Player.MoveTo(new(0, 0));
        Player.MoveTo(new(100, 0));
        Player.ReleaseAt(new(100, 0));
        Assert.Equal(0.75f, slider.Value, 2);
    }

    [Fact]
    public void A_click_is_heard_to_its_end_although_it_removes_the_button()
    {
        var button = Scenes.Root.Button("Close", Theme.QuietButton);
        // The node is destroyed while its click is still being handled; the click sound must play
        // all the same.
        button.Clicked += button.Node.Destroy;
        Player.Click(button);
        Assert.True(Scenes.Require<AudioChannel>().IsPlaying);
    }

    [Theory]
    [InlineData(2048, 1536, true, 0.4f)]
    [InlineData(2560, 1600, true, 1)]
    [InlineData(2560, 1600, false, 0)]
    public void A_table_is_scaled_like_the_nearest_known_screen(int width, int height, bool isInTable, float match)
    {
        Viewport.Current.PixelSize = new Vector2(width, height);
        // The same 2560 by 1600 screen gives 1 in a table and 0 outside one, so the flag counts as
        // well as the size.
        new CanvasSetting().UpdateCanvasScaler(isInTable);
        Assert.Equal(match, Viewport.Current.Match);
    }

    [Fact]
    public void The_battery_bar_changes_colour_below_a_half_and_a_fifth()
    {
        var services = new HeadlessServices();
        Device.Install(DeviceSetup.InMemory() with { Services = services });
        var battery = Scenes.Root.Battery("Battery");
        (BatteryState Reported, float Bar, Color Color, bool Mark)[] steps =
        [
            (new(0.5f, false), 0.5f, battery.GoodColor, false),
            (new(0.2f, true), 0.2f, battery.WarnColor, true),
            (new(-1, false), 0.19f, battery.LowColor, true),
        ];
        // Exactly 0.5 still has the good colour and exactly 0.2 the middle one. A reported level
        // of -1 is shown as 0.19, in the low colour and with the charge mark on, though its flag
        // is false.
        foreach (var (reported, level, color, mark) in steps)
        {
            services.Battery = reported;
            Player.Wait(1.1f);
            var bar = battery.batteryCapcity;
            Assert.Equal((level, color, mark), (bar.Node.AnchorMax.X, bar.Color, battery.chargeState.Active));
        }
    }

    [Fact]
    public void An_effect_removes_itself_after_its_share_of_the_clip()
    {
        var effect = Scenes.Root.Child("Effect");
        effect.Attach(new Animator().With("Melt", new Animation(2)));
        effect.Attach(new AnimPlayOnce { ratio = 0.5f });
        // Half of a clip of 2 seconds is 1 second, so the effect is still there at 0.9 and gone at
        // 1.1.
        Player.Wait(0.9f);
        Assert.False(effect.IsDestroyed);
        Player.Wait(0.2f);
        Assert.True(effect.IsDestroyed);
    }
}
