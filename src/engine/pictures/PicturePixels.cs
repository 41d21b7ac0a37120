using SkiaSharp;

namespace Tramello.Engine;

/// <summary>A picture at one size, with its core in pixels.</summary>
internal sealed record PicturePixels(SKImage Image, Core Core)
{
    /// <summary>The sheet that also holds these pixels, if any; set on the main thread.</summary>
    public PictureSheet? Sheet { get; set; }

    /// <summary>Where on the sheet the pixels' top left lies.</summary>
    public SKPointI SheetSpot { get; set; }

    /// <summary>An image that holds the pixels, and where in it they lie: on a sheet once it shows, else the pixels' own.</summary>
    public (SKImage Image, SKPointI Spot) Source => Sheet?.Image is { } sheet ? (sheet, SheetSpot) : (Image, default);
}
