using System.Numerics;
using Tramello.Engine;

namespace Tramello.Shell;

// Buttons. A text is a localisation key; for any other, set the text of the button's Caption.
public static partial class Widgets
{
    private const float PressSeconds = 0.08f;
    private const float HoverSheen = 0.22f;

    extension(Button button)
    {
        /// <summary>The label of a house button.</summary>
        public Label Caption => button.Node.Find<Label>(includeInactive: true)!;

        /// <summary>The sign of a house button that was built with one.</summary>
        public Image Icon => button.Face.Find("Icon")!.Get<Image>()!;

        /// <summary>The part that moves when pressed. Whatever else the button shows goes under it.</summary>
        public Node Face => button.Node.Children[0];
    }

    /// <summary>A pill, 320 x 96 until sized. A silent button leaves the sound of its click to the game.</summary>
    public static Button Button(
        this Node parent, string name, Skin skin, string? text = null, Picture? icon = null, bool silent = false) =>
        parent.PictureButton(name, skin.Pill, silent).Sized(320, 96).Lettered(skin.Lettering, text, icon, margin: 30);

    /// <summary>A key with rounded corners, 120 x 96 until sized.</summary>
    public static Button KeyButton(
        this Node parent, string name, Skin skin, string? text = null, Picture? icon = null, bool silent = false) =>
        parent.PictureButton(name, skin.Key, silent).Lettered(skin.Lettering, text, icon, margin: 14);

    /// <summary>A round button, 96 across until sized.</summary>
    public static Button RoundButton(
        this Node parent, string name, Skin skin, string? text = null, Picture? icon = null, bool silent = false) =>
        parent.PictureButton(name, skin.Round, silent).Sized(96).Lettered(skin.Lettering, text, icon, margin: 18);

    /// <summary>Any picture as a button that lights up, gives way and greys out like the others.</summary>
    public static Button PictureButton(this Node parent, string name, Picture picture, bool silent = false)
    {
        var button = parent.PlainButton(name, silent).Sized(picture.Size);
        button.Face.Attach(new Image { Picture = picture });
        var sheen = button.Face.Attach(new Image { Picture = picture, Glows = true, Alpha = 0 });
        button.StateChanged += state => sheen.Alpha = state == ControlState.Hovered ? HoverSheen : 0;
        return button;
    }

    /// <summary>A button with an empty face and no size yet.</summary>
    public static Button PlainButton(this Node parent, string name, bool silent = false)
    {
        var node = parent.Child(name);
        var face = node.Child("Face").Stretched();
        var button = node.Attach(new Button());
        button.StateChanged += state => ShowState(face, state);
        return silent ? button : button.WhenClicked(() => HouseSounds.Play(HouseSounds.Click));
    }

    private static Button Lettered(this Button button, TextStyle style, string? text, Picture? icon, float margin)
    {
        const float IconWidth = 48;
        var isPaired = text is not null && icon is not null;
        if (icon is not null)
        {
            var sign = button.Face.Image("Icon", icon);
            sign.Fit = ImageFit.Contain;
            _ = isPaired ? sign.Sized(IconWidth).At(Anchor.Left, margin, 1) : sign.Spanning(0.25f, 0.76f);
        }

        button.Face.Label("Caption", style, Localised(text))
            .Stretched(new Insets(isPaired ? margin + IconWidth + 6 : margin, 8, margin, 12));
        return button;
    }

    private static Image Spanning(this Image image, float from, float to)
    {
        image.Stretched();
        (image.Node.AnchorMin, image.Node.AnchorMax) = (new Vector2(from), new Vector2(to));
        return image;
    }

    private static void ShowState(Node face, ControlState state)
    {
        var (scale, brightness) = state switch
        {
            ControlState.Hovered => (1.03f, 1),
            ControlState.Pressed => (0.95f, 0.8f),
            ControlState.Disabled => (1, 0.62f),
            _ => (1f, 1f),
        };
        (face.Shade, face.Greyed) = (Color.Grey(brightness), state == ControlState.Disabled);
        face.ScaleTo(scale, PressSeconds);
    }
}
