using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>A plate with a seconds text over a bar that burns down from the left. The game keeps the time.</summary>
public sealed record CountdownBar(Node Node, Label Text, Image Bar, Node Marker) : IPlaceable
{
    private const float Margin = 30;

    /// <summary>A full bar of some length, on a plate 60 wider and 96 high. The text reads markup.</summary>
    public static CountdownBar Build(Node parent, string name, float length = 270, Skin? skin = null)
    {
        var plate = parent.Plate(name, length + 2 * Margin, 96, skin);
        var text = plate.Label("Seconds", Theme.Amount with { Size = 28, Color = Theme.Cream }).Sized(length, 42).At(0, 18);
        text.Markup = true;

        var (track, bar) = plate.ProgressBar("Track").Sized(length, 26).At(0, -20);
        (bar.FillDirection, bar.Alternatives) = (FillDirection.Left, [Theme.SecondaryButton.Bar]);
        var marker = track.Child("Marker");
        marker.Image("Glow", HouseArt.Glow).Sized(84).Tinted(Theme.Gold).Glowing();
        marker.Image("Spark", HouseArt.Sparkle).Sized(44).Pulsing(1.25f);

        var countdown = new CountdownBar(plate, text, bar, marker);
        countdown.Show(share: 1);
        return countdown;
    }

    /// <summary>Shows the share of the time that is left: in jade, or in red when it is nearly up.</summary>
    public void Show(float share, bool isUrgent = false)
    {
        (Bar.Fill, Bar.Picture) = (share, (isUrgent ? Theme.SecondaryButton : Theme.PrimaryButton).Bar);
        Marker.X = (0.5f - Bar.Fill) * Bar.Node.Width;
    }
}
