using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Turns a picture into pixels, through the disk cache. Runs on worker threads.</summary>
internal static class Rasteriser
{
    private const int BytesAPixel = 4;
    private const int AlphaByte = 3;

    /// <summary>Null for a picture that cannot be drawn, which is reported.</summary>
    public static PicturePixels? Make(Picture picture, SKSizeI size, PictureCache? cache)
    {
        try
        {
            using var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            var key = cache is null ? null : picture.Source.Fingerprint();
            if (key is null || !cache!.TryRead(key, bitmap))
            {
                Paint(picture, bitmap);
                if (key is not null)
                {
                    cache!.Write(key, bitmap);
                }
            }

            // A picture known to be opaque is drawn without blending, which matters for backgrounds.
            var core = FindCore(bitmap);
            var isOpaque = core == new Core(bitmap.Info.Rect, IsSolid: true);
            var info = isOpaque ? bitmap.Info.WithAlphaType(SKAlphaType.Opaque) : bitmap.Info;
            return new PicturePixels(SKImage.FromPixelCopy(info, bitmap.GetPixels()), core);
        }
        catch (Exception error)
        {
            var failure = new InvalidDataException($"The picture {picture.Name} cannot be drawn: {error.Message}", error);
            App.Post(() => Stage.Current.Report(failure));
            return null;
        }
    }

    private static void Paint(Picture picture, SKBitmap bitmap)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(bitmap.Width / picture.Size.X, bitmap.Height / picture.Size.Y);
        picture.Paint(canvas);
    }

    /// <summary>Grows a rectangle from the middle, side by side, for as long as it stays as solid or as empty.</summary>
    private static Core FindCore(SKBitmap bitmap)
    {
        var pixels = bitmap.GetPixelSpan();
        var (width, height) = (bitmap.Width, bitmap.Height);
        var alpha = pixels[(height / 2 * width + width / 2) * BytesAPixel + AlphaByte];
        if (alpha is not (0 or byte.MaxValue))
        {
            return default;
        }

        SKRectI area = SKRectI.Create(width / 2, height / 2, 1, 1), before;
        do
        {
            before = area;
            area.Left -= area.Left > 0 && IsEven(pixels, area.Left - 1, area.Top, area.Height, width) ? 1 : 0;
            area.Right += area.Right < width && IsEven(pixels, area.Right, area.Top, area.Height, width) ? 1 : 0;
            area.Top -= area.Top > 0 && IsEven(pixels, area.Left, area.Top - 1, area.Width, 1) ? 1 : 0;
            area.Bottom += area.Bottom < height && IsEven(pixels, area.Left, area.Bottom, area.Width, 1) ? 1 : 0;
        }
        while (area != before);

        // Smoothing mixes each pixel with its neighbours, so the outermost ones do not count.
        var inner = area == bitmap.Info.Rect ? area : SKRectI.Inflate(area, -1, -1);
        return inner is { Width: > 0, Height: > 0 } ? new Core(inner, IsSolid: alpha > 0) : default;

        bool IsEven(ReadOnlySpan<byte> bytes, int x, int y, int count, int stride)
        {
            for (var i = 0; i < count; i++)
            {
                if (bytes[(y * width + x + i * stride) * BytesAPixel + AlphaByte] != alpha)
                {
                    return false;
                }
            }

            return true;
        }
    }
}
