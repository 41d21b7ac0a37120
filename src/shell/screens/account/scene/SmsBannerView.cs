/*
 * Builds the banner in the top right corner, from the number and code that SmsBanner.Show passes
 * in after removing any earlier banner.
 */
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Builds the banner of a simulated text message, in colours that set it apart from the game.</summary>
internal static class SmsBannerView
{
    private static readonly Skin Skin = new(new Enamel(0x2c4a7c, 0x1b3056, 0x0e1a34), Metal.Silver);

    public static void Build(Node root, string number, string code)
    {
        var (width, height) = GlobalData.IsLargeScreen ? (450, 270) : (520, 270);
        var banner = root.Plate("SmsBanner", width, height, Skin).At(Anchor.TopRight, -28, -28).EasingIn();
        banner.Layer = Layers.Toast;
        banner.Image("Sign", GoldIcons.Message).Sized(48).At(Anchor.TopLeft, 26, -24);
        // The width follows the banner's: 450 - 110 = 340 from 88 ends at 428, 22 short of the
        // right edge.
        banner.Text("Title", Theme.Strong with { Size = 32, Align = Anchor.Left }, "Account.SmsTitle")
            .Sized(width - 110, 52).At(Anchor.TopLeft, 88, -20);
        var text = LocalizationManager.GetText("Account.SmsText", number);
        banner.Label("Text", Theme.Body with { Size = 28, LineHeight = 1.25f }, text).Sized(width - 50, 80).At(0, 14);
        banner.Label("Code", Theme.Amount with { Size = 72, Color = Theme.Gold, LetterSpacing = 0.2f }, code)
            .Sized(width - 50, 84).At(Anchor.Bottom, 0, 20);
        // This component fades the banner out and destroys it once no password form is left, and
        // Show finds an earlier banner by it.
        banner.Attach(new SmsBanner());
        HouseSounds.Play(HouseSounds.Notice);
    }
}
