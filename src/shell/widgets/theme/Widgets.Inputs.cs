using Tramello.Engine;

namespace Tramello.Shell;

// Fields, toggles, sliders and bars.
public static partial class Widgets
{
    private const float TrackHeight = 32;

    /// <summary>A well to type in, 640 x 96 until sized, with an optional sign at its left.</summary>
    public static InputField Field(this Node parent, string name, string? placeholder = null, Picture? icon = null)
    {
        var well = parent.Image(name, HouseArt.Well).Sized(640, 96).Node;
        var margins = new Insets(icon is null ? 30 : 92, 8, 30, 10);
        var style = Theme.Body with { Size = 40, Align = Anchor.Left };
        if (icon is not null)
        {
            well.Image("Icon", icon).Sized(48).At(Anchor.Left, 26, 1);
        }

        return well.Attach(new InputField
        {
            Label = well.Label("Text", style).Stretched(margins),
            Placeholder = well.Label("Placeholder", style with { Size = 34, Color = Theme.Muted }, Localised(placeholder))
                .Stretched(margins),
        });
    }

    /// <summary>A tick box with a text at its right, 360 x 64 until sized.</summary>
    public static Toggle Toggle(this Node parent, string name, string? text = null)
    {
        var node = parent.Child(name).Sized(360, 64);
        var box = node.Image("Box", HouseArt.CheckBox).At(32, 0).Node;
        box.AnchorMin = box.AnchorMax = Anchor.Left;
        var caption = node.Label("Caption", Theme.Body with { Size = 32, Align = Anchor.Left }, Localised(text))
            .Stretched(new Insets(74, 0, 0, 0));
        var toggle = node.Attach(new Toggle { Mark = box.Image("Mark", HouseArt.CheckMark).Node });
        toggle.StateChanged += state =>
        {
            ShowState(box, state);
            caption.Alpha = state == ControlState.Disabled ? 0.5f : 1;
            if (state == ControlState.Pressed)
            {
                HouseSounds.Play(HouseSounds.Click);
            }
        };
        return toggle;
    }

    /// <summary>A level slider, 480 x 64 until sized.</summary>
    public static Slider Slider(this Node parent, string name, Skin? skin = null)
    {
        var node = parent.Child(name).Sized(480, 64);
        var track = node.ProgressBar("Track", skin);
        (track.Node.AnchorMin, track.Node.AnchorMax, track.Node.OwnSize) = (Anchor.Left, Anchor.Right, new(0, TrackHeight));
        var knob = node.Image("Knob", HouseArt.Knob).Node;

        // At either end half the knob lies beyond the track; it takes the press there for the slider.
        knob.TakesPointer = true;
        var slider = node.Attach(new Slider { Handle = knob, Bar = track.Bar });
        slider.StateChanged += state =>
        {
            ShowState(knob, state);
            track.Node.Greyed = state == ControlState.Disabled;
        };
        return slider;
    }

    /// <summary>An empty bar, 480 x 32 until sized.</summary>
    public static ProgressBar ProgressBar(this Node parent, string name, Skin? skin = null)
    {
        var track = parent.Image(name, HouseArt.Track).Sized(480, TrackHeight).Node;
        var bar = track.Image("Bar", (skin ?? Theme.PrimaryButton).Bar).Stretched();
        bar.Fill = 0;
        return new ProgressBar(track, bar);
    }
}
