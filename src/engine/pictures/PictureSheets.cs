using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Small pictures copied side by side onto shared sheets. Skia draws many pictures of one sheet in one call, where each
/// picture of its own costs a call and a change of texture, and a software card pays dearly for those. Main thread only.
/// </summary>
internal sealed class PictureSheets
{
    private readonly List<PictureSheet> sheets = [];

    private const int Side = 1024;
    private const int MostSheets = 4;

    /// <summary>The longest side that goes on a sheet: larger pictures are few, and each is a call's worth anyway.</summary>
    private const int LargestSide = 128;

    public static bool Suits(SKSizeI size) => size.Width <= LargestSide && size.Height <= LargestSide;

    /// <summary>Copies pictures' pixels onto the sheets, and shows each changed sheet anew, before anything draws from it.</summary>
    public void Add(List<PicturePixels> arrived)
    {
        foreach (var pixels in arrived)
        {
            if (pixels.Image.AlphaType == SKAlphaType.Opaque || pixels.Sheet is not null)
            {
                // Opaque pictures are drawn without blending, which a sheet would lose.
                continue;
            }

            var isPlaced = false;
            for (var i = 0; i < sheets.Count && !isPlaced; i++)
            {
                isPlaced = sheets[i].TryAdd(pixels);
            }

            if (!isPlaced && sheets.Count < MostSheets)
            {
                sheets.Add(new PictureSheet(Side));
                sheets[^1].TryAdd(pixels);
            }
        }

        foreach (var sheet in sheets)
        {
            sheet.Show();
        }
    }

    /// <summary>Lets go of the sheets, whose pictures are then drawn from their own pixels.</summary>
    public void Clear()
    {
        sheets.ForEach(static sheet => sheet.Dispose());
        sheets.Clear();
    }
}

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
