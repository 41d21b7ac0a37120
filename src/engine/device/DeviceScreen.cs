using System.Drawing;

namespace Tramello.Engine;

/// <summary>The window seen as a device's screen, measured in canvas units. A window not wider than high is a phone.</summary>
public sealed class DeviceScreen
{
    private const float LongSide = 1920;
    private const float ShortSide = 1080;
    private const float PhoneShortEdgeInches = 2.7f;
    private const float TabletShortEdgeInches = 5;

    private readonly bool isPhone;

    public DeviceScreen(int windowWidth, int windowHeight)
    {
        isPhone = windowWidth <= windowHeight;
        Orientation = isPhone ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;
        Resize(windowWidth, windowHeight);
    }

    /// <summary>A phone was turned: the host swaps the window's sides.</summary>
    public event Action? Turned;

    public float Width { get; private set; }

    public float Height { get; private set; }

    public float DotsPerInch => Math.Min(Width, Height) / (isPhone ? PhoneShortEdgeInches : TabletShortEdgeInches);

    /// <summary>A window has no notches, so all of it is safe.</summary>
    public RectangleF SafeArea => new(0, 0, Width, Height);

    /// <summary>Turns a phone at once; on a large screen the wish is only recorded.</summary>
    public ScreenOrientation Orientation
    {
        get;
        set
        {
            var turns = isPhone && (value == ScreenOrientation.Portrait) == (Width > Height) && Width > 0;
            field = value;
            if (turns)
            {
                (Width, Height) = (Height, Width);
                Turned?.Invoke();
            }
        }
    }

    public void Resize(int windowWidth, int windowHeight)
    {
        var longer = Math.Max(windowWidth, windowHeight);
        var shorter = Math.Min(windowWidth, windowHeight);
        var unitsPerPixel = Math.Max(LongSide / longer, ShortSide / shorter);
        Width = MathF.Round(windowWidth * unitsPerPixel);
        Height = MathF.Round(windowHeight * unitsPerPixel);
    }
}
