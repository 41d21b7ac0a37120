using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>
/// Adds pieces in the house style under a node. Texts are localisation keys, and a skin recolours a piece:
/// <code>
/// var bar = root.Row("ButtonBar", Anchor.Bottom, spacing: 16);
/// var credit = bar.Meter("Credit", "General.Credit");
/// var start = bar.Button("Start", Theme.PrimaryButton, text: "Slot.Start");
/// </code>
/// </summary>
public static partial class Widgets
{
    /// <summary>More than any window shows of a canvas.</summary>
    private const float BeyondTheWindow = 12000;

    private const float EaseInSeconds = 0.28f;

    private static readonly ParticleStyle RisingLanterns = new()
    {
        Pictures = [HouseArt.SkyLantern],
        Seconds = (9, 15),
        Size = (36, 96),
        Speed = (14, 34),
        Direction = (72, 100),
        Fade = new Curve((0, 0), (0.15f, 1), (0.7f, 0.9f), (1, 0)),
        Growth = new Curve((0, 1), (1, 0.6f)),
    };

    /// <summary>A label with the text of a localisation key.</summary>
    public static Label Text(this Node parent, string name, TextStyle style, string text) =>
        parent.Label(name, style, Localised(text));

    /// <summary>An ornate frame that keeps the pointer from what lies beneath. Keep its content 60 from the edges.</summary>
    public static Node Panel(
        this Node parent, string name, float width, float height, string? title = null, Skin? skin = null, Skin? ribbon = null)
    {
        var panel = parent.Image(name, (skin ?? Theme.Ground).Panel).Sized(width, height).Blocking().Node;
        if (title is not null)
        {
            panel.Ribbon("Title", title, ribbon).Sized(Math.Min(width - 200, 720), 108).At(Anchor.Top, 0, 34);
        }

        return panel;
    }

    /// <summary>A plaque with a heading, 640 x 108 until sized.</summary>
    public static Node Ribbon(this Node parent, string name, string text, Skin? skin = null)
    {
        var ribbon = parent.Image(name, (skin ?? Theme.SecondaryButton).Ribbon).Sized(640, 108).Node;
        ribbon.Text("Text", Theme.Title with { Size = 46 }, text).Stretched(new Insets(84, 12, 84, 18));
        return ribbon;
    }

    /// <summary>A plain inset with a thin rim.</summary>
    public static Node Plate(this Node parent, string name, float width, float height, Skin? skin = null) =>
        parent.Image(name, (skin ?? Theme.Inset).Plate).Sized(width, height).Node;

    /// <summary>A value under a caption, 320 x 116 until sized.</summary>
    public static Meter Meter(this Node parent, string name, string caption, Skin? skin = null)
    {
        var plate = parent.Plate(name, 320, 116, skin);

        // The value comes first: it is what a reader of the meter finds.
        var value = plate.Label("Value", Theme.Amount).Stretched(new Insets(18, 40, 18, 10));
        var heading = plate.Child("Heading").Along(Anchor.Top, 46).Text("Caption", Theme.Caption, caption);
        return new Meter(plate, heading.Stretched(new Insets(14, 10, 14, 0)), value);
    }

    /// <summary>Dims the whole window and keeps the pointer from it, however small the parent is.</summary>
    public static Box Cover(this Node parent, string name) => parent.Box(name, Theme.Dim).Sized(BeyondTheWindow).Blocking();

    /// <summary>The palace by night, with lanterns rising, in the form that suits the screen unless one is asked for.</summary>
    public static Node HouseBackdrop(this Node parent, bool? wide = null)
    {
        var isWide = wide ?? Device.Screen.Width > Device.Screen.Height;
        var backdrop = parent.Backdrop("Backdrop", isWide ? HouseArt.WideBackdrop : HouseArt.TallBackdrop).Node;
        backdrop.Child("Lanterns").Stretched(new Insets(60, 100, 60, 200)).Attach(new Particles(RisingLanterns) { Rate = 1.2f });
        return backdrop;
    }

    /// <summary>Has a piece grow and fade into view whenever it is activated.</summary>
    public static T EasingIn<T>(this T item)
        where T : IPlaceable
    {
        item.Node.Attach(new Animator().With("Appear", new Animation(EaseInSeconds)
            .Scale(item, (0, 0.88f), (EaseInSeconds, 1, Ease.OutBack))
            .Alpha(item, (0, 0), (EaseInSeconds / 2, 1))));
        return item;
    }

    /// <summary>Slowly turning rays of light, to stand behind a prize.</summary>
    public static Image Sunburst(this Node parent, string name, float diameter, Color color)
    {
        const float SecondsATurn = 40;
        var rays = parent.Image(name, HouseArt.Rays).Scaled(diameter / HouseArt.Rays.Size.X).Tinted(color).Glowing();
        rays.Node.Attach(new Animator().With("Turn", new Animation(SecondsATurn) { Loops = true }
            .Rotation(rays, (0, 0), (SecondsATurn, -360, Ease.Linear))));
        return rays;
    }

    /// <summary>The battery's level and charging mark, 72 x 36.</summary>
    public static BatteryShow Battery(this Node parent, string name)
    {
        var shell = parent.Image(name, HouseArt.Battery).Node;
        var bar = shell.Child("Cell").Stretched(new Insets(7, 8, 14, 8)).Box("Level", Theme.Good, radius: 3).Stretched();
        var mark = shell.Image("Charging", HouseArt.Charging).At(-3, 0).Hidden();
        return shell.Attach(new BatteryShow { batteryCapcity = bar, chargeState = mark.Node });
    }

    private static string Localised(string? key) => key is null ? "" : LocalizationManager.GetText(key);
}
