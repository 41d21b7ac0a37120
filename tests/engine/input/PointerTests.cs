/*
 * Drives pointer and keyboard input through a headless stage and checks what buttons, lists,
 * sliders and text fields make of it. Input is either posted raw to the stage, in window pixels,
 * or played by Player in canvas units around the centre. Handlers write words into the shared
 * Events log, and Expect compares that log with one line of text. A second Expect in the same test
 * names only what was logged after the first.
 */
using System.Numerics;

namespace Tramello.Engine.Tests;

public sealed class PointerTests : EngineTest
{
    [Fact]
    public void No_press_is_lost_however_many_fall_into_one_frame()
    {
        var (clicks, seen) = (0, 0);
        Button("Button").Clicked += () => clicks++;
        Root.Attach(new Probe { Framed = () => seen += Input.Pointer.WasPressed ? 1 : 0 });
        // All forty events are queued before any frame runs. Twenty frames must then show twenty
        // presses, so the queue has to hand out one press a frame instead of merging them.
        for (var i = 0; i < 20; i++)
        {
            Host.Stage.Input.Post(new InputEvent.PointerPressed(new Vector2(960, 540)));
            Host.Stage.Input.Post(new InputEvent.PointerReleased(new Vector2(960, 540)));
        }

        Player.Frames(20);

        Assert.Equal((20, 20), (clicks, seen));
    }

    [Fact]
    public void A_drag_comes_after_enter_has_a_step_and_is_no_click()
    {
        Root.Child("Tile").Sized(400).Blocking().Attach(new Listener(Events));

        Host.Stage.Input.Post(new InputEvent.PointerPressed(new Vector2(960, 540)));
        Player.ReleaseAt(new Vector2(100, 0));
        // The release lies 100 units away but still on the 400 wide tile, so it is the distance
        // travelled that turns the press into a drag and suppresses the click.
        Expect("enter press begin drag release end");
        Player.Drag(Vector2.Zero, new Vector2(5, 5));
        // Moving by (5, 5) is too little to begin a drag, so the click survives. There is no
        // second enter because the pointer never left the tile.
        Expect("press release click");
    }

    [Fact]
    public void A_click_goes_to_what_is_on_top_even_if_it_is_transparent_or_disabled()
    {
        var low = Button("Low").WhenClicked(Note("low"));
        var high = Button("High").WhenClicked(Note("high"));
        high.Node.Box("Glass", Color.Clear).Stretched().Node.Alpha = 0;
        Action[] changes =
        [
            () => { },
            () => high.Interactive = false,
            () => low.Node.Layer = 1,
            () => (low.Node.Layer, high.Node.Visible) = (null, false),
            () => Root.Child("Cover").Stretched().Blocking(),
        ];

        // The changes add up, since none is undone. In turn the click reaches high through its
        // transparent glass, is swallowed by the disabled high, reaches low once its layer lifts
        // it, reaches low again when high is hidden instead, and is swallowed by the cover.
        foreach (var change in changes)
        {
            change();
            Player.ClickAt(Vector2.Zero);
            Events.Add("|");
        }

        Expect("high | | low | low | |");
    }

    [Fact]
    public void A_press_released_elsewhere_or_on_a_destroyed_button_is_no_click()
    {
        var button = Button("Button").WhenClicked(Note("click"));
        button.StateChanged += state => Events.Add(state.ToString());

        Player.Drag(Vector2.Zero, new Vector2(500, 0), steps: 1);
        Expect("Hovered Pressed Normal");
        Player.PressAt(Vector2.Zero);
        // The button goes away between press and release, so the release has to cope with a
        // pressed target that no longer exists.
        button.Node.Destroy();
        Player.ReleaseAt(Vector2.Zero);
        Assert.DoesNotContain("click", Events);
    }

    [Fact]
    public void A_list_scrolls_by_drag_momentum_and_wheel_and_hides_its_far_rows_from_the_pointer()
    {
        var list = Root.ScrollList("List", Axis.Vertical).Sized(200, 300);
        var rows = Enumerable.Range(0, 30).Select(i => list.Content.Child($"Row{i}").Sized(200, 100).Attach(new Button()))
            .ToList();
        rows.ForEach(row => row.Clicked += Note(row.Node.Name));
        Player.Frames();
        // Row 4 starts 400 units down in a list only 300 high, so it is outside the view and must
        // not take a click.
        Assert.False(Player.CanClick(rows[4]));

        Player.Drag(list, new Vector2(0, 100));
        var released = list.Offset;
        Player.Wait(3);
        // The offset may exceed the 100 dragged by a little, as momentum can already act before
        // the drag returns. The rest of the glide is measured after the wait.
        Assert.InRange(released, 100, 120);
        Assert.True(list.Offset > released + 100);

        Player.Wheel(list, 100);
        Player.Drag(list, new Vector2(0, -140));
        // The wheel brings the list back near its start, so the 140 drag pulls it past the first
        // row. It must then settle on exactly 0 by itself.
        Assert.True(list.Offset < 0);
        Player.Wait(2);
        Assert.Equal(0, list.Offset, 0.01f);
        Player.Click(rows[1]);
        Expect("Row1");
    }

    [Fact]
    public void A_slider_follows_the_pointer_in_whole_steps_within_its_range()
    {
        var node = Root.Child("Slider").Sized(400, 40);
        var slider = node.Attach(new Slider { Handle = node.Child("Handle"), Min = 10, Max = 20, WholeNumbers = true });

        Player.ClickAt(new Vector2(-90, 0));
        // The track runs from -200 to 200, so -90 is 0.275 of the way, or 12.75, which rounds to
        // 13. The handle sits at the rounded value, 0.3 of the way, which is -80.
        Assert.Equal((13, -80), (slider.Value, MathF.Round(slider.Handle.WorldPosition.X)));
        Player.Drag(slider, new Vector2(900, 200));
        Assert.Equal(20, slider.Value);
    }

    [Fact]
    public void A_field_edits_at_its_caret_masks_and_limits_and_finishes_on_enter()
    {
        var node = Root.Child("Field").Sized(600, 80);
        var field = node.Attach(new InputField { Label = node.Label("Text", TextStyle.Plain).Stretched(), MaxLength = 5 });
        field.Finished += Events.Add;

        Player.Type("lost");
        Player.Click(field);
        Player.Type("ab😀\n");
        Player.Press(Key.Backspace);
        Player.Press(Key.Left);
        Host.Stage.Input.Post(new InputEvent.TextComposing("ni"));
        Player.Frames();
        // "lost" was typed before the field had focus and is dropped, as is the newline. Backspace
        // removes the whole emoji, and text still being composed shows in the label at the caret
        // without entering Text.
        Assert.Equal(("ab", "anib"), (field.Text, field.Label.Text));
        Player.Type("你1234");
        Player.Press(Key.Enter);
        // Only three of the five typed characters fit beside "ab" under the limit of 5, and they
        // go in at the caret between a and b.
        Expect("a你12b");

        (field.IsMasked, field.Text) = (true, "1234567");
        Assert.Equal(("12345", "•••••"), (field.Text, field.Label.Text));
    }

    private static Button Button(string name) => Root.Child(name).Sized(200).Attach(new Button());

    private sealed class Listener(List<string> events) : Component, IHoverHandler, IPressHandler, IDragHandler
    {
        public void OnPointerEnter(Pointer pointer) => events.Add("enter");

        public void OnPress(Pointer pointer) => events.Add("press");

        public void OnRelease(Pointer pointer) => events.Add("release");

        public void OnClick(Pointer pointer) => events.Add("click");

        public void OnDragBegin(Pointer pointer) => events.Add("begin");

        public void OnDrag(Pointer pointer) => events.Add("drag");

        public void OnDragEnd(Pointer pointer) => events.Add("end");
    }
}
