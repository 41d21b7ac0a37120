using SkiaSharp;

namespace Tramello.Engine;

/// <summary>One sheet, filled shelf by shelf, from the top left.</summary>
internal sealed class PictureSheet(int side) : IDisposable
{
    private readonly SKBitmap bitmap = new(side, side, SKColorType.Rgba8888, SKAlphaType.Premul);
    private int x;
    private int y;
    private int shelf;
    private bool isChanged;

    /// <summary>The sheet as last shown; null until something is on it. Valid until the next pictures arrive.</summary>
    public SKImage? Image { get; private set; }

    public bool TryAdd(PicturePixels pixels)
    {
        var (width, height) = (pixels.Image.Width, pixels.Image.Height);
        if (x + width > side)
        {
            (x, y, shelf) = (0, y + shelf, 0);
        }

        if (y + height > side)
        {
            return false;
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        pixels.Image.ReadPixels(info, bitmap.GetPixels() + (y * bitmap.RowBytes) + (x * info.BytesPerPixel), bitmap.RowBytes);
        (pixels.Sheet, pixels.SheetSpot) = (this, new SKPointI(x, y));
        (x, shelf, isChanged) = (x + width, Math.Max(shelf, height), true);
        return true;
    }

    /// <summary>Makes the sheet's image anew if pictures were added. A copy, as Skia may still read the last one.</summary>
    public void Show()
    {
        if (isChanged)
        {
            Image?.Dispose();
            Image = SKImage.FromPixelCopy(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
            isChanged = false;
        }
    }

    public void Dispose()
    {
        Image?.Dispose();
        bitmap.Dispose();
    }
}
