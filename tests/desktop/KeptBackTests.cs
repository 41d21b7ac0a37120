using Size = System.Drawing.Size;
using SkiaSharp;

namespace Tramello.Desktop.Tests;

/// <summary>The still graphics at the back, kept in pixels of their own on the card, read back from the screen.</summary>
public sealed class KeptBackTests : IDisposable
{
    private readonly VirtualScreen screen = new();
    private readonly RealWindow window;
    private readonly Driver player;
    private readonly Layered layered = new() { Enabled = false };

    public KeptBackTests()
    {
        Device.Install(DeviceSetup.InMemory() with { Services = new HeadlessServices() });
        window = new RealWindow(screen, new Size(960, 540), [new Scene("Room", root =>
        {
            root.Attach(layered);
            root.Image("Back", Picture.Composed("back", 40, 40, "", () => """
                <defs><linearGradient id="g"><stop stop-color="#204080"/><stop offset="1" stop-color="#80c040"/>
                </linearGradient></defs>
                <path d="M0 0h40v40H0z" fill="url(#g)"/><circle cx="20" cy="20" r="12" fill="#ffffff" fill-opacity="0.4"/>
                """)).Sized(1700, 900);
            root.Box("Panel", Color.Black.WithAlpha(0.5f), radius: 30).Sized(900, 500).Node.Rotation = 7;
            root.Label("Title", TextStyle.Plain with { Size = 70, Color = Color.Hex(0xffd040) }, "KEPT 88.80").Sized(800, 120);
            root.Box("Plate", new Color(0.9f, 0.2f, 0.1f, 0.4f)).Sized(300, 300).At(300, -100);
            // Its edges lie halfway across rows of pixels, where the row an edge falls in depends on which way rows are laid.
            root.Box("Rule", Color.Hex(0xe0c0ff)).Sized(600, 2).At(0, -300);
        })], seed: 1);
        player = new Driver(window);
    }

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
    }

    [Fact]
    public void Graphics_kept_at_the_back_show_on_the_screen_as_drawn_layer_by_layer()
    {
        player.Wait(1);
        using var kept = new ScreenWindow(screen).Grab();
        using var keptCapture = Capture();
        layered.Enabled = true;
        player.Wait(0.5f);
        using var drawn = new ScreenWindow(screen).Grab();
        using var drawnCapture = Capture();

        Assert.Equal((0, 0), (Differing(kept, drawn), Differing(keptCapture, drawnCapture)));
        Assert.NotEqual(SKColors.Black, drawn.GetPixel(480, 270));
    }

    private static SKBitmap Capture()
    {
        using var image = Renderer.Current.Capture();
        return SKBitmap.FromImage(image);
    }

    // A smoothed edge drawn into other pixels than the window's may round a level apart; a pixel further off is misdrawn.
    private static int Differing(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels).Count(pixel =>
        Math.Abs(pixel.First.Red - pixel.Second.Red) > 1 || Math.Abs(pixel.First.Green - pixel.Second.Green) > 1
        || Math.Abs(pixel.First.Blue - pixel.Second.Blue) > 1 || Math.Abs(pixel.First.Alpha - pixel.Second.Alpha) > 1);

    /// <summary>Cannot be kept, so that while it draws, everything behind it is drawn layer by layer.</summary>
    private sealed class Layered : Graphic
    {
        protected override void Draw(Painter painter)
        {
        }
    }
}
