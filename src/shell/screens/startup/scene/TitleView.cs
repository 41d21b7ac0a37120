/*
 * Lays out the backdrop, the emblem and a footer under the given root, and returns the footer's
 * label for the caller to write to. Build picks positions and scale from the shape of the root.
 * BuildEmblem hangs the emblem's parts on one node, so that placing or scaling this node carries
 * them along.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The title screen that both start-up scenes show: the house's emblem over the palace, and a status line.</summary>
internal static class TitleView
{
    private const float WheelSecondsATurn = 14;

    private static readonly ParticleStyle Glints = new()
    {
        Pictures = [HouseArt.Sparkle],
        Seconds = (0.6f, 1.1f),
        Size = (36, 84),
        Spin = (-40, 40),
        Growth = new Curve((0, 0.2f), (0.5f, 1), (1, 0.2f)),
    };

    /// <summary>Builds the screen and returns its status line, which starts empty.</summary>
    public static Label Build(Node root)
    {
        // A square root counts as tall. Wide puts the emblem at 80 with scale 1.15, tall at 380
        // with scale 0.9.
        var isWide = root.Width > root.Height;
        root.HouseBackdrop();
        BuildEmblem(root.Child("Emblem").At(0, isWide ? 80 : 380), isWide ? 1.15f : 0.9f);

        var footer = root.Child("Footer").At(Anchor.Bottom, 0, isWide ? 130 : 330);
        footer.Image("Shade", HouseArt.Glow).Scaled(11, 2.2f).Tinted(Color.Black);
        footer.Image("Divider", HouseArt.Divider).At(0, -50);
        return footer.Label("Status", Theme.Strong with { Size = 40 }).Sized(980, 72);
    }

    private static void BuildEmblem(Node emblem, float scale)
    {
        emblem.Scaled(scale);
        emblem.Sunburst("Rays", 1500, Theme.Gold.WithAlpha(0.4f)).At(0, 90);
        var wheel = emblem.Image("Wheel", StartUpArt.Wheel).At(0, 90);
        // Linear easing over a full 360 degrees makes the end of a turn meet its start, so the
        // loop runs evenly.
        wheel.Node.Attach(new Animator().With("Turn", new Animation(WheelSecondsATurn) { Loops = true }
            .Rotation(wheel, (0, 0), (WheelSecondsATurn, 360, Ease.Linear))));
        emblem.Image("Pieces", StartUpArt.Pieces).At(0, 130);
        emblem.Image("Hoard", StartUpArt.Hoard).At(0, -205);
        emblem.Image("Plaque", StartUpArt.Plaque).At(0, -18);
        emblem.Image("Logo", HouseArt.Logo).Sized(1080, 360).At(0, 10);
        emblem.Child("Glints").Sized(940, 460).At(0, -60).Attach(new Particles(Glints) { Rate = 4 });
    }
}
